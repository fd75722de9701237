/*
 * Holds an int, widened to a long, in a MaskedWord and unmasks it through Value on each use.
 * Arithmetic works on the plain int that the implicit conversion gives, and assigning the result
 * back masks it in a new word.
 */
namespace Pelko.Persistence;

/// <summary>An int that is held in memory only under a mask. The default value reads 0.</summary>
public struct XInt : IMaskedNumber<XInt, int>
{
    private MaskedWord? word_;

    public XInt(int value) => Value = value;

    public int Value
    {
        readonly get => (int)(word_?.Value ?? 0);
        set => word_ = new MaskedWord(value);
    }

    public static implicit operator int(XInt s) => s.Value;

    public static implicit operator XInt(int s) => new(s);

    /// <summary>
    /// C# applies at most one user-defined conversion in a chain, so XShort to XInt needs its own
    /// operator instead of passing through short and int.
    /// </summary>
    public static implicit operator XInt(XShort s) => new(s.Value);

    /// <summary>
    /// int.MaxValue wraps to int.MinValue unless overflow is checked.
    /// </summary>
    public static XInt operator ++(XInt z) => new(z.Value + 1);

    public static XInt operator --(XInt z) => new(z.Value - 1);

    public readonly bool Equals(int other) => Value.Equals(other);

    public override readonly bool Equals(object? obj) => Value.Equals(XConfig.Unmask(obj));

    public readonly int CompareTo(int other) => Value.CompareTo(other);

    public readonly int CompareTo(object? obj) => Value.CompareTo(XConfig.Unmask(obj));

    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format) => Value.ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);

    public override readonly string ToString() => JString.ValueOf(Value);
}
