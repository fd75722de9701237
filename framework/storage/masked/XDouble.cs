/*
 * Keeps a double as its 64-bit pattern inside a MaskedWord. Conversions, comparisons, hashes and
 * texts read it through Value, which turns the pattern back into a number. Setting Value builds a
 * new word, so a copy of the struct taken earlier keeps its number.
 */
namespace Pelko.Persistence;

/// <summary>A double that is held in memory only under a mask. The default value reads 0.</summary>
public struct XDouble : IMaskedNumber<XDouble, double>
{
    private MaskedWord? word_;

    public XDouble(double value) => Value = value;

    public double Value
    {
        readonly get => BitConverter.Int64BitsToDouble(word_?.Value ?? 0);
        set => word_ = new MaskedWord(BitConverter.DoubleToInt64Bits(value));
    }

    public static implicit operator double(XDouble s) => s.Value;

    public static implicit operator XDouble(double s) => new(s);

    public static implicit operator XDouble(XShort s) => new(s.Value);

    public static implicit operator XDouble(XInt s) => new(s.Value);

    /// <summary>
    /// The cast goes through int, which drops the fraction, and then keeps the low 16 bits: 70000.9
    /// gives 70000, then 4464, unless overflow is checked.
    /// </summary>
    public static explicit operator XShort(XDouble s) => new((short)(int)s.Value);

    public static explicit operator XInt(XDouble s) => new((int)s.Value);

    public static explicit operator XLong(XDouble s) => new((long)s.Value);

    /// <summary>
    /// From 2^53 on, the added 1 can be lost to rounding: 9007199254740992 stays as it is.
    /// </summary>
    public static XDouble operator ++(XDouble z) => new(z.Value + 1);

    public static XDouble operator --(XDouble z) => new(z.Value - 1);

    public readonly bool Equals(double other) => Value.Equals(other);

    /// <summary>
    /// double.Equals(object) matches only a boxed double, so Unmask has to give one for a match.
    /// </summary>
    public override readonly bool Equals(object? obj) => Value.Equals(XConfig.Unmask(obj));

    public readonly int CompareTo(double other) => Value.CompareTo(other);

    public readonly int CompareTo(object? obj) => Value.CompareTo(XConfig.Unmask(obj));

    // Hashed as the runtime hashes the plain number, so 0 and -0, and every NaN, which compare equal, also hash alike.
    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format) => Value.ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    public override readonly string ToString() => JString.ValueOf(Value);
}
