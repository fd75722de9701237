using System.Text;
using Pelko.Engine;

namespace Pelko.Skia;

/// <summary>Walks over a text and stops at each letter that has ink. Measuring and drawing share it, so they always agree.</summary>
internal ref struct TextPen(ReadOnlySpan<char> text, SkiaTypeface typeface, int size)
{
    // Puts the square of a full-width letter exactly between the top of the line and one size below it.
    private const float Ascent = 0.88f;
    private const float LinePitch = 1.15f;

    private SpanRuneEnumerator runes = text.EnumerateRunes();
    private float nextX;

    public readonly Rune Letter => runes.Current;

    /// <summary>Where the letter starts, in whole pixels from the text's left edge.</summary>
    public int X { get; private set; }

    /// <summary>The baseline of the letter, in whole pixels from the text's top edge.</summary>
    public int Baseline { get; private set; } = (int)MathF.Round(size * Ascent);

    /// <summary>The width of the widest line so far.</summary>
    public float Width { get; private set; }

    /// <summary>The height of the lines so far, with room for descenders.</summary>
    public int Height { get; private set; } = (int)MathF.Round(size * LinePitch);

    public bool MoveNext()
    {
        while (runes.MoveNext())
        {
            if (Letter.Value == '\n')
            {
                StartLine();
                continue;
            }

            X = (int)MathF.Round(nextX);
            nextX += typeface.Advance(Letter) * size;
            Width = Math.Max(Width, nextX);
            if (!Rune.IsWhiteSpace(Letter) && !Rune.IsControl(Letter))
            {
                return true;
            }
        }

        return false;
    }

    public void MoveToEnd()
    {
        while (MoveNext())
        {
        }
    }

    private void StartLine()
    {
        int pitch = (int)MathF.Round(size * LinePitch);
        nextX = 0;
        Baseline += pitch;
        Height += pitch;
    }
}
