/*
 * Boxes longs and converts them through Radix. Base 16 is written with a sign but read as a bit
 * pattern: -255 prints as "-ff" and is parsed from "ffffffffffffff01".
 */
namespace Pelko.JavaLib;

/// <summary>A boxed long, and the conversions between longs and texts.</summary>
public sealed class JLong(long value) : JBox<long>(value)
{
    public const long MAX_VALUE = long.MaxValue, MIN_VALUE = long.MinValue;

    public static implicit operator JLong(long value) => new(value);

    public static long ParseLong(string s) => ParseLong(s, 10);

    public static long ParseLong(string s, int radix) => Radix.Parse<long>(s, radix);

    public static string ToString(long i, int radix) => Radix.Format(i, radix);

    public long LongValue() => Value;
}
