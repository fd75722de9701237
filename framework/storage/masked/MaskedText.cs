namespace Pelko.Persistence;

/// <summary>A mask and the characters it hides. The pair never changes, so no reader can mix two writes.</summary>
internal sealed class MaskedText
{
    private readonly char bitmask_ = (char)XConfig.NextMask();
    private readonly char[] value_;

    public MaskedText(string text)
    {
        value_ = text.ToCharArray();
        Generate(value_, value_);
    }

    public int Length => value_.Length;

    public char this[int index] => Generate(value_[index]);

    public char Generate(char value) => (char)(value ^ bitmask_);

    public void Generate(ReadOnlySpan<char> from, Span<char> to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            to[i] = Generate(from[i]);
        }
    }

    public override string ToString() => string.Create(Length, this, static (plain, text) => text.Generate(text.value_, plain));
}
