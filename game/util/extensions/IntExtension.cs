namespace Glimmerfold.Utilities;

/// <summary>Limits for ints.</summary>
public static class IntExtension
{
    /// <summary>The lower limit is tested first, so crossed limits are no error.</summary>
    public static int Clamp(this int source, int min, int max) => source < min ? min : source.ClampMax(max);

    public static int ClampMax(this int source, int max) => Math.Min(source, max);

    public static int ClampMin(this int source, int min) => Math.Max(source, min);

    public static bool IsAny(this int source, params ReadOnlySpan<int> values) => values.Contains(source);

    public static bool IsNone(this int source, params ReadOnlySpan<int> values) => !source.IsAny(values);
}
