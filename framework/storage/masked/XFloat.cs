/*
 * Keeps a float as its 32-bit pattern, widened to the 64 bits that a MaskedWord takes. New values
 * are stored through the Value setter, while conversions, comparisons and texts read through its
 * getter. Without a word the pattern is 0, which is the number 0.
 */
namespace Pelko.Persistence;

/// <summary>A float that is held in memory only under a mask. The default value reads 0.</summary>
public struct XFloat : IMaskedNumber<XFloat, float>
{
    private MaskedWord? word_;

    public XFloat(float value) => Value = value;

    public float Value
    {
        // Widening repeats the sign bit upwards and the cast to int takes the low 32 bits back:
        // -1f goes in as 0xFFFFFFFFBF800000 and comes out as 0xBF800000.
        readonly get => BitConverter.Int32BitsToSingle((int)(word_?.Value ?? 0));
        set => word_ = new MaskedWord(BitConverter.SingleToInt32Bits(value));
    }

    public static implicit operator float(XFloat s) => s.Value;

    public static implicit operator XFloat(float s) => new(s);

    public static implicit operator XFloat(XShort s) => new(s.Value);

    /// <summary>
    /// A float has 24 significant bits, so a larger int may be rounded: 16777217 becomes 16777216.
    /// </summary>
    public static implicit operator XFloat(XInt s) => new(s.Value);

    public static explicit operator XShort(XFloat s) => new((short)(int)s.Value);

    public static explicit operator XInt(XFloat s) => new((int)s.Value);

    public static explicit operator XLong(XFloat s) => new((long)s.Value);

    public static XFloat operator ++(XFloat z) => new(z.Value + 1);

    public static XFloat operator --(XFloat z) => new(z.Value - 1);

    public readonly bool Equals(float other) => Value.Equals(other);

    public override readonly bool Equals(object? obj) => Value.Equals(XConfig.Unmask(obj));

    public readonly int CompareTo(float other) => Value.CompareTo(other);

    /// <summary>
    /// float.CompareTo(object) throws ArgumentException on anything but null or a boxed float.
    /// </summary>
    public readonly int CompareTo(object? obj) => Value.CompareTo(XConfig.Unmask(obj));

    // Hashed as the runtime hashes the plain number, so 0 and -0, and every NaN, which compare equal, also hash alike.
    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format) => Value.ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    public override readonly string ToString() => JString.ValueOf(Value);
}
