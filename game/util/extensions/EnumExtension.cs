namespace Glimmerfold.Utilities;

/// <summary>Membership tests for enumerations.</summary>
public static class EnumExtension
{
    public static bool IsAny<T>(this T source, params ReadOnlySpan<T> values)
        where T : struct, Enum => values.Contains(source, EqualityComparer<T>.Default);
}
