namespace Glimmerfold.Utilities;

/// <summary>Limits for floats.</summary>
public static class FloatExtension
{
    /// <summary>The lower limit is tested first, so crossed limits are no error.</summary>
    public static float Clamp(this float source, float min, float max) => source < min ? min : source.ClampMax(max);

    public static float ClampMax(this float source, float max) => Math.Min(source, max);

    public static float ClampMin(this float source, float min) => Math.Max(source, min);
}
