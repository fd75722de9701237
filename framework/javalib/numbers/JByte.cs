/*
 * Wraps an sbyte implicitly and leaves parsing to Radix, where base 16 reads a bit pattern: "ff"
 * gives -1.
 */
namespace Pelko.JavaLib;

/// <summary>A boxed signed byte, and its parser.</summary>
public sealed class JByte(sbyte value) : JBox<sbyte>(value)
{
    public const sbyte MAX_VALUE = sbyte.MaxValue, MIN_VALUE = sbyte.MinValue;

    public static implicit operator JByte(sbyte value) => new(value);

    public static sbyte ParseByte(string s, int radix = 10) => Radix.Parse<sbyte>(s, radix);

    public sbyte ByteValue() => Value;
}
