/*
 * Wraps a short implicitly and parses through Radix: "ffff" in base 16 is -1, while "65535" in
 * base 10 overflows.
 */
namespace Pelko.JavaLib;

/// <summary>A boxed short, and its parser.</summary>
public sealed class JShort(short value) : JBox<short>(value)
{
    public const short MAX_VALUE = short.MaxValue, MIN_VALUE = short.MinValue;

    public static implicit operator JShort(short value) => new(value);

    public static short ParseShort(string s, int radix = 10) => Radix.Parse<short>(s, radix);

    public short ShortValue() => Value;
}
