namespace Pelko.Persistence;

/// <summary>The source of masks. They never leave memory, so they take nothing from the game's repeatable random numbers.</summary>
public static class XConfig
{
    // With these bits on, no mask leaves even a single byte as it is.
    private const int ForcedBits = 0x22;

    public static int NextInt() => Random.Shared.Next();

    public static long NextLong() => NextInt();

    internal static int NextMask() => NextInt() | ForcedBits;

    internal static object? Unmask(object? value) => value switch
    {
        XByte number => number.Value,
        XShort number => number.Value,
        XInt number => number.Value,
        XLong number => number.Value,
        XFloat number => number.Value,
        XDouble number => number.Value,
        _ => value,
    };
}
