/*
 * Wraps a signed byte in an immutable MaskedWord, which the getter unmasks and the setter replaces
 * with a new one under a fresh mask. Copies of the struct share a word, yet setting one leaves the
 * others alone. Operators, comparisons and formatting all work on the unmasked Value.
 */
namespace Pelko.Persistence;

/// <summary>A signed byte that is held in memory only under a mask. The default value reads 0.</summary>
public struct XByte : IMaskedNumber<XByte, sbyte>
{
    private MaskedWord? word_;

    public XByte(sbyte value) => Value = value;

    public sbyte Value
    {
        // A default struct has no word yet, hence the fallback to 0.
        readonly get => (sbyte)(word_?.Value ?? 0);
        set => word_ = new MaskedWord(value);
    }

    public static implicit operator sbyte(XByte s) => s.Value;

    public static implicit operator XByte(sbyte s) => new(s);

    /// <summary>
    /// In an unchecked context 200 is kept as -56, and the conversion to byte gives 200 again.
    /// </summary>
    public static implicit operator XByte(byte s) => new((sbyte)s);

    public static implicit operator XByte(int s) => new((sbyte)s);

    public static implicit operator byte(XByte s) => (byte)s.Value;

    public static bool operator ==(XByte a, sbyte b) => a.Value == b;

    public static bool operator !=(XByte a, sbyte b) => a.Value != b;

    public static bool operator ==(sbyte a, XByte b) => a == b.Value;

    public static bool operator !=(sbyte a, XByte b) => a != b.Value;

    public static XByte operator ++(XByte z) => new((sbyte)(z.Value + 1));

    public static XByte operator --(XByte z) => new((sbyte)(z.Value - 1));

    public readonly bool Equals(sbyte other) => Value.Equals(other);

    /// <summary>
    /// Unmask turns a boxed XByte into a boxed sbyte, the only type sbyte.Equals accepts: 5 equals
    /// a masked 5, but not the int 5.
    /// </summary>
    public override readonly bool Equals(object? obj) => Value.Equals(XConfig.Unmask(obj));

    public readonly int CompareTo(sbyte other) => Value.CompareTo(other);

    /// <summary>
    /// A null sorts first; another type, even a plain int, throws ArgumentException.
    /// </summary>
    public readonly int CompareTo(object? obj) => Value.CompareTo(XConfig.Unmask(obj));

    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format) => Value.ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    public override readonly string ToString() => JString.ValueOf(Value);
}
