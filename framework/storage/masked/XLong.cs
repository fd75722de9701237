/*
 * Holds a long in a MaskedWord, which takes it at full width, so nothing is converted on the way
 * in or out. XShort and XInt convert to it implicitly because no value is lost, while XFloat and
 * XDouble define explicit operators to it, since those can lose a fraction.
 */
namespace Pelko.Persistence;

/// <summary>A long that is held in memory only under a mask. The default value reads 0.</summary>
public struct XLong : IMaskedNumber<XLong, long>
{
    private MaskedWord? word_;

    public XLong(long value) => Value = value;

    public long Value
    {
        readonly get => word_?.Value ?? 0;
        set => word_ = new MaskedWord(value);
    }

    public static implicit operator long(XLong s) => s.Value;

    public static implicit operator XLong(long s) => new(s);

    public static implicit operator XLong(XShort s) => new(s.Value);

    public static implicit operator XLong(XInt s) => new(s.Value);

    public static XLong operator ++(XLong z) => new(z.Value + 1);

    public static XLong operator --(XLong z) => new(z.Value - 1);

    public readonly bool Equals(long other) => Value.Equals(other);

    public override readonly bool Equals(object? obj) => obj is XLong other && Value == other.Value;

    public readonly int CompareTo(long other) => Value.CompareTo(other);

    /// <summary>
    /// long.CompareTo(object) ranks null lowest and throws ArgumentException on anything but a
    /// boxed long, so Unmask has to give one of the two.
    /// </summary>
    public readonly int CompareTo(object? obj) => Value.CompareTo(XConfig.Unmask(obj));

    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format) => Value.ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    public override readonly string ToString() => JString.ValueOf(Value);
}
