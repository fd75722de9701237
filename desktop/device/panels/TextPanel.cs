using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>A line of text to edit, with a button to accept it and one to back out.</summary>
internal sealed class TextPanel(TextEntryRequest request) : Panel(request.Title, [request.AcceptLabel, request.CancelLabel])
{
    private const int TextSize = 12;
    private const int FieldHeight = 22;
    private const int BlinkMillis = 1000;

    public override TextField Field { get; } = new(request.Text);

    public TextEntryResult Result => new(Choice == 0, Field.Text);

    /// <summary>Where the caret was last drawn, in the picture's pixels.</summary>
    public PixelRect Caret { get; private set; }

    protected override int PreferredWidth => 232;

    protected override int MeasureBody(PanelPainter painter, int width, int mostHeight) => FieldHeight;

    protected override void DrawBody(PanelPainter painter, Box area)
    {
        painter.Fill(area, Ramp.Ink[1]);
        painter.Fill(area.Inset(1), Ramp.Paper[5]);
        painter.Fill(area.Inset(1).TopStrip(1), Ramp.Paper[2]);
        painter.Clip = area.Inset(2);
        DrawLine(painter, area.Inset(5, (FieldHeight - TextSize) / 2));
        painter.Clip = null;
    }

    /// <summary>The word being composed shows at the caret, underlined. A long text slides left to keep the caret in view.</summary>
    private void DrawLine(PanelPainter painter, Box line)
    {
        string text = Field.Text.Insert(Field.Caret, Field.Composition);
        float composedFrom = painter.Measure(text.AsSpan(0, Field.Caret), TextSize);
        float caretAt = painter.Measure(text.AsSpan(0, Field.Caret + Field.Composition.Length), TextSize);
        float left = line.X - Math.Max(caretAt - line.Width, 0);
        if (Field.IsAllSelected)
        {
            painter.Fill(new Box(left, line.Y, caretAt, line.Height).Inset(-1), Ramp.Brass[4]);
        }

        painter.Text(text, left, line.Y, TextSize, Ramp.Ink[1]);
        painter.Fill(new Box(left + composedFrom, line.Bottom + 1, caretAt - composedFrom, 1), Ramp.Plum[2]);

        var caret = new Box(left + caretAt, line.Y - 1, 1, line.Height + 2);
        Caret = painter.ToPixels(caret);
        if (!Field.IsAllSelected && painter.Time.TotalMilliseconds % BlinkMillis < 0.65 * BlinkMillis)
        {
            painter.Fill(caret, Ramp.Red[2]);
        }
    }
}
