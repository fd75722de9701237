namespace Glimmerfold.Screens;

/// <summary>Text wrapped in a box, shown at once or typed out.</summary>
public sealed class TextBlockElement(string text, int fontSize, int color) : WordsElement(text, fontSize, color)
{
    private readonly Dictionary<int, Block> byRow_ = [];

    public int LineSpace { get; set; }

    public bool IsShadow { get; set; }

    /// <summary>Set for a text that is typed out; 1000 is one character in 50 ms.</summary>
    public int? TypingSpeed { get; set; }

    /// <summary>Whether the screen's buttons and soft keys wait while it is typed.</summary>
    public bool IsAwaited { get; set; } = true;

    /// <summary>Off for a text that is paged or scrolled and so may be taller than its box.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Where lines wrap, short of the box's right end, when something laid over the box leaves its words less room.</summary>
    public int? WrapWidth { get; set; }

    /// <summary>Pixels that the text is scrolled by, or -1.</summary>
    public int Scroll { get; set; } = -1;

    /// <summary>The layout last drawn outside a list, once there is one.</summary>
    public MyTextLayout? Layout => byRow_.GetValueOrDefault(-1)?.Layout;

    public bool IsTyping => TypingSpeed is not null && IsShown && Layout?.IsEnd() == false;

    public override bool IsMotionless => !IsTyping;

    public TextBlockElement Centred() => this.Anchored(Screens.Anchor.Centre);

    public TextBlockElement Spaced(int lineSpace) => this.Set(e => e.LineSpace = lineSpace);

    public TextBlockElement Shadowed(int color) => this.Outlined(color).Set(e => e.IsShadow = true);

    /// <summary>Types the text out whenever it changes. The screen's buttons wait for it, and a click finishes it.</summary>
    public TextBlockElement Typed(int speed = 1000) => this.Set(e => e.TypingSpeed = speed);

    public TextBlockElement WrapsAt(int width) => this.Set(e => e.WrapWidth = width);

    public TextBlockElement Unawaited() => this.Set(e => e.IsAwaited = false);

    public void Flush() => Layout?.Flush();

    /// <summary>Types the text again even if it has not changed.</summary>
    public void Restart() => byRow_.Clear();

    protected internal override void Update()
    {
        if (IsTyping && Pointer.WentUp)
        {
            Flush();
        }
    }

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        var wanted = new Contents(Fill(pose), Math.Min(box.Width, WrapWidth ?? box.Width), box.Height, FontSize, Color, g.GetScale());
        if (!byRow_.TryGetValue(Screen.Row, out var block) || block.Contents != wanted)
        {
            var earlier = block;
            byRow_[Screen.Row] = block = LayOut(wanted);
            // Laid out again for a new window size, the same text types on from where it had reached rather than from its start.
            if (TypingSpeed is not null && earlier is not null && earlier.Contents.Text == wanted.Text)
            {
                block.Layout.TypeOnFrom(earlier.Layout);
            }
        }

        if (wanted.Text.Length == 0)
        {
            return;
        }

        if (TypingSpeed is not null)
        {
            block.Layout.Frame();
        }

        g.PushFont(block.FittedSize);
        block.Layout.Draw(g, box.X, box.Y, Outline, Scroll);
        g.PopFont();
    }

    private Block LayOut(Contents contents)
    {
        // A text that is fitted here shrinks no further than the legible floor, and is cut below it.
        var layout = new MyTextLayout(autoScale: !ShrinksToFit) { isOneCharacterAtATime = TypingSpeed is not null, isShadow = IsShadow };
        layout.SetLineSpace(LineSpace);
        layout.SetColor(contents.Color);
        layout.SetAnchor(Anchor ?? Screens.Anchor.TopLeft);
        var size = TextFit.ForBlock(layout, contents.Text, contents.FontSize, contents.Width, contents.Height, ShrinksToFit);
        if (TypingSpeed is { } speed && contents.Text.Length > 0)
        {
            layout.SetSpeed(speed);
        }
        else
        {
            layout.Flush();
        }

        return new Block(contents, layout, size);
    }

    // The scale is part of what is laid out: letters are measured at the window's resolution, which a resize changes.
    private readonly record struct Contents(string Text, int Width, int Height, int FontSize, int Color, float Scale);

    private sealed record Block(Contents Contents, MyTextLayout Layout, int FittedSize);
}
