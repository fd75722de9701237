/*
 * Boxes ints and sends parsing and formatting through Radix, so both directions share its rules
 * for bases.
 */
namespace Pelko.JavaLib;

/// <summary>A boxed int, and the conversions between ints and texts.</summary>
public sealed class JInteger(int value) : JBox<int>(value)
{
    public const int MAX_VALUE = int.MaxValue, MIN_VALUE = int.MinValue;

    public static implicit operator JInteger(int value) => new(value);

    public static int ParseInt(string s) => ParseInt(s, 10);

    public static int ParseInt(string s, int radix) => Radix.Parse<int>(s, radix);

    public static JInteger ValueOf(string s, int radix = 10) => ParseInt(s, radix);

    public static string ToString(int i, int radix) => Radix.Format(i, radix);

    /// <summary>
    /// The cast to uint shows the bit pattern instead of a sign: -1 gives 32 ones, while
    /// ToString(-1, 2) gives "-1".
    /// </summary>
    public static string ToBinaryString(int i) => Radix.Format((uint)i, 2);

    public static string ToOctalString(int i) => Radix.Format((uint)i, 8);

    public static string ToHexString(int i) => Radix.Format((uint)i, 16);

    public int IntValue() => Value;
}
