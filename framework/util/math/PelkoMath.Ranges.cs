namespace Pelko.Utilities;

public static partial class PelkoMath
{
    /// <summary>
    /// The value held between two bounds that come from a window's shape, a text's width or the game's state, where a shape that
    /// the bounds were not made for can turn the range over: then the low bound wins, as a place stays at its near side, and no
    /// frame fails for it.
    /// </summary>
    public static int Within(int value, int low, int high) => Math.Max(low, Math.Min(value, high));

    /// <inheritdoc cref="Within(int, int, int)"/>
    public static long Within(long value, long low, long high) => Math.Max(low, Math.Min(value, high));

    /// <inheritdoc cref="Within(int, int, int)"/>
    public static float Within(float value, float low, float high) => Math.Max(low, Math.Min(value, high));
}
