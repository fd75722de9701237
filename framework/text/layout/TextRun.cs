namespace Pelko.Text;

/// <summary>How a run of text is painted.</summary>
/// <param name="Blink">The frames for which the run shows and then hides; 0 is steady.</param>
internal readonly record struct RunInk(int Color, int? Border, int Blink);

/// <summary>Characters of one line that share a font and an ink.</summary>
public sealed class TextRun : TextBlock
{
    private readonly RunInk ink;

    /// <summary>Marks the text as one that drawing must not translate, or is empty.</summary>
    private readonly string guard;
    private string shown = "";
    private int blinkCnt_;

    // While its characters stand side by side in the text laid out, a run is only a slice of it, cut out when first
    // read: a count that changes every frame is then laid out without a string for each of its characters.
    private string? source;
    private int start;
    private int count;
    private string? text = "";

    internal TextRun(Font font, RunInk ink, bool isVerbatim)
        : base(font)
    {
        this.ink = ink;
        guard = isVerbatim ? Language.Verbatim : "";
    }

    public string Text => text ??= start == 0 && count == source!.Length ? source : source!.Substring(start, count);

    public int Color => ink.Color;

    public bool IsLit => ink.Blink < 1 || blinkCnt_ < ink.Blink;

    public override int Length => text?.Length ?? count;

    /// <summary>Adds the characters at an index of the text being laid out.</summary>
    internal void Append(string from, int index, int length, float advance)
    {
        if (text is { Length: 0 })
        {
            (source, start, count, text) = (from, index, length, null);
        }
        else if (text is null && ReferenceEquals(from, source) && index == start + count)
        {
            count += length;
        }
        else
        {
            text = string.Concat(Text, from.AsSpan(index, length));
            source = null;
        }

        Width += advance;
    }

    internal override void Frame() => blinkCnt_ = ink.Blink > 0 ? (blinkCnt_ + 1) % (2 * ink.Blink) : 0;

    private protected override void Paint(Graphics g, float x, float y, int characters, int drawCount, int? ink)
    {
        if (!IsLit)
        {
            return;
        }

        if (shown.Length != guard.Length + characters)
        {
            shown = guard.Length == 0 && characters == Text.Length ? Text : string.Concat(guard, Text.AsSpan(0, characters));
        }

        if (ink is { } only)
        {
            g.SetColor(only);
            Font.Draw(g, shown, x, y);
            return;
        }

        g.SetColor(this.ink.Color);
        if (this.ink.Border is { } border)
        {
            g.PushFont(Font);
            g.DrawStringBold(shown, x, y, border);
            g.PopFont();
        }
        else
        {
            Font.Draw(g, shown, x, y);
        }
    }
}
