/*
 * Holds a short, sign-extended to a long, in a MaskedWord and narrows it again when Value is read.
 * Its own operators convert only to and from short; the wider masked types define those that take
 * it in, and XFloat and XDouble those that narrow to it.
 */
namespace Pelko.Persistence;

/// <summary>A short that is held in memory only under a mask. The default value reads 0.</summary>
public struct XShort : IMaskedNumber<XShort, short>
{
    private MaskedWord? word_;

    public XShort(short value) => Value = value;

    public short Value
    {
        readonly get => (short)(word_?.Value ?? 0);
        set => word_ = new MaskedWord(value);
    }

    public static implicit operator short(XShort s) => s.Value;

    public static implicit operator XShort(short s) => new(s);

    /// <summary>
    /// Adding 1 makes an int, so the cast back is needed: 32767 gives 32768, which wraps to -32768
    /// unless overflow is checked.
    /// </summary>
    public static XShort operator ++(XShort z) => new((short)(z.Value + 1));

    public static XShort operator --(XShort z) => new((short)(z.Value - 1));

    public readonly bool Equals(short other) => Value.Equals(other);

    public override readonly bool Equals(object? obj) => Value.Equals(XConfig.Unmask(obj));

    public readonly int CompareTo(short other) => Value.CompareTo(other);

    public readonly int CompareTo(object? obj) => Value.CompareTo(XConfig.Unmask(obj));

    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format) => Value.ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    public override readonly string ToString() => JString.ValueOf(Value);
}
