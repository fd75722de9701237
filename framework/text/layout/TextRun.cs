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

    internal TextRun(Font font, RunInk ink, bool isVerbatim)
        : base(font)
    {
        this.ink = ink;
        guard = isVerbatim ? Language.Verbatim : "";
    }

    public string Text { get; private set; } = "";

    public int Color => ink.Color;

    public bool IsLit => ink.Blink < 1 || blinkCnt_ < ink.Blink;

    public override int Length => Text.Length;

    internal void Append(ReadOnlySpan<char> character, float advance)
    {
        Text = string.Concat(Text, character);
        Width += advance;
    }

    internal override void Frame() => blinkCnt_ = ink.Blink > 0 ? (blinkCnt_ + 1) % (2 * ink.Blink) : 0;

    private protected override void Paint(Graphics g, float x, float y, int characters, int drawCount)
    {
        if (!IsLit)
        {
            return;
        }

        if (shown.Length != guard.Length + characters)
        {
            shown = string.Concat(guard, Text.AsSpan(0, characters));
        }

        g.SetColor(ink.Color);
        if (ink.Border is { } border)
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
