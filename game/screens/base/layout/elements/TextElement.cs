namespace Glimmerfold.Screens;

/// <summary>One line of text at a point. Its children are placed from that point.</summary>
public sealed class TextElement(string text, int fontSize, int color) : WordsElement(text, fontSize, color)
{
    // Wide enough that a caption keeps clear of the studs near a button's ends.
    private const int ButtonPadding = 12;

    // Letters are measured at the window's resolution, so a fit made before the window was resized holds only at the scale it was made at.
    private readonly Dictionary<(string Text, int Size, int Width, int KeptEnd, int Room, float Scale), (int Size, string Text)> fitted_ = [];

    // The height of the box the line was last laid out in: a row's or a cell's inside a list or a grid, whose own box is not that tall.
    private int roomHeight_;

    // The rows of a list show like things in one size: each is drawn no larger than the smallest that any row of the same pass
    // needs, so that one long name shrinks its peers with it rather than reading as something less. A row cut short even at the
    // smallest size keeps the others from shrinking that far.
    private int rowsSize_ = int.MaxValue;
    private int lastPass_ = -1;

    // The room each row had when it was last drawn.
    private readonly Dictionary<int, int?> rowWidths_ = [];

    /// <summary>A wider text is shrunk to this. A caption centred on a button fits the button without being told.</summary>
    public int? MaxWidth { get; set; }

    /// <summary>The colour of a shadow one pixel right of and below the letters, or none.</summary>
    public int? Shadow { get; set; }

    /// <summary>A fitted line still too wide at the smallest size takes a second line where its parent is tall enough for two.</summary>
    public bool MayWrap { get; set; }

    /// <summary>How many of a fitted line's last characters stay whole where it is cut, as the count that follows a title.</summary>
    public int KeptEnd { get; set; }

    /// <summary>
    /// How tall two lines may stand together, where a fitted line takes them as soon as they keep its letters larger than one line
    /// shrunk to its width would; none where it takes a second line only past the smallest size.
    /// </summary>
    public int? TwoLinesHeight { get; set; }

    public TextElement Fit(int width) => this.Set(e => e.MaxWidth = width);

    /// <summary>Shrinks to <paramref name="width"/>, then wraps in two lines, before it is cut.</summary>
    public TextElement FitOrWrap(int width) => this.Set(e => (e.MaxWidth, e.MayWrap) = (width, true));

    /// <summary>
    /// Takes two lines, together no taller than <paramref name="height"/>, wherever they keep larger letters than one line shrunk to
    /// <paramref name="width"/>, as a title in a row that has the height for two: it is cut only where it fits neither way.
    /// </summary>
    public TextElement WrapOrFit(int width, int height) => this.Set(e => (e.MaxWidth, e.MayWrap, e.TwoLinesHeight) = (width, true, height));

    public TextElement Shadowed(int color) => this.Set(e => e.Shadow = color);

    /// <summary>Lines in boxes of their own that stand side by side: each is drawn no larger than the smallest that any of them needed when last drawn.</summary>
    public sealed class Alike
    {
        internal Dictionary<TextElement, int> Needed { get; } = [];
    }

    private Alike? alike_;

    public TextElement AlikeWith(Alike peers) => this.Set(e => e.alike_ = peers);

    protected override ElementBox Measure(in DrawContext context, in Pose pose)
    {
        var parent = context.Parent;
        roomHeight_ = parent.Height;
        return new ElementBox(PlaceX.Resolve(parent.X, parent.Width, 0, pose.X), PlaceY.Resolve(parent.Y, parent.Height, 0, pose.Y), pose.Width, pose.Height);
    }

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        var text = Fill(pose);
        if (text.Length == 0)
        {
            return;
        }

        var anchor = AnchorBits;
        var size = FontSize * pose.Scale / 100;
        var whole = text;
        (var fitted, text) = Fitted(g, text, size);
        // A line that took two lines is at the smallest size as its peers' measure; only one cut short is not.
        fitted = text == whole || text.Contains('\n', StringComparison.Ordinal) ? AlikeInRows(g, pose.Key?.Text ?? Text, fitted, size) : fitted;
        if (alike_ is { } peers)
        {
            // A line cut short even at the smallest size keeps its peers from shrinking that far.
            if (text == whole)
            {
                peers.Needed[this] = fitted;
            }

            fitted = Math.Min(fitted, peers.Needed.Values.DefaultIfEmpty(fitted).Min());
        }

        // A shrunk line stays in the middle of the line it was laid out for.
        var slack = (size - fitted) / 2f;
        var y = box.Y + ((anchor & Graphics.ANCHOR_MIDDLE) != 0 ? 0 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? -slack : slack);
        g.PushFont(fitted);
        if (Shadow is { } shadow)
        {
            DrawShadow(g, text, box.X, y, anchor, shadow);
        }

        g.SetColor(Color);
        using var words = g.HearWords(whole);
        DrawLine(g, text, box.X, y, anchor);
        g.PopFont();
    }

    protected override ElementBox TouchBox(Graphics g, in Pose pose, ElementBox box)
    {
        var anchor = AnchorBits;
        var x = (anchor & Graphics.ANCHOR_CENTER) != 0 ? box.Width / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? box.Width : 0;
        var y = (anchor & Graphics.ANCHOR_MIDDLE) != 0 ? box.Height / 2 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? box.Height : 0;
        return box with { X = box.X - x, Y = box.Y - y };
    }

    private int AnchorBits => Anchor ?? Screens.Anchor.Of(PlaceX, PlaceY);

    private void DrawLine(Graphics g, string text, float x, float y, int anchor)
    {
        var hasMarkup = text.AsSpan().ContainsAny('<', '\n');
        switch (Outline, hasMarkup)
        {
            case ({ } outline, true):
                g.DrawStringBold2(text, x, y, outline, anchor);
                break;
            case ({ } outline, false):
                g.DrawStringBold(text, x, y, outline, anchor);
                break;
            case (null, true):
                g.DrawString2(text, x, y, anchor);
                break;
            default:
                g.DrawString(text, x, y, anchor);
                break;
        }
    }

    /// <summary>The shadow belongs to its text, so whoever listens to the drawing hears the letters once.</summary>
    private static void DrawShadow(Graphics g, string text, float x, float y, int anchor, int shadow)
    {
        var listener = Graphics.Listener;
        Graphics.Listener = null;
        try
        {
            g.SetColor(shadow);
            if (text.AsSpan().ContainsAny('<', '\n'))
            {
                g.DrawString2(text, x + 1, y + 1, anchor);
            }
            else
            {
                g.DrawString(text, x + 1, y + 1, anchor);
            }
        }
        finally
        {
            Graphics.Listener = listener;
        }
    }

    /// <summary>The size for this row: its own fitted size, or the smallest that the rows of this pass need where that is smaller.</summary>
    private int AlikeInRows(Graphics g, string source, int fitted, int size)
    {
        var row = Screen.Row;
        if (row < 0 || MaxWidth is null)
        {
            return fitted;
        }

        // Every row of the pass is measured before the first is drawn: measured as they came, a row that grew longer or came
        // new shrank only itself in its first frame, while the rows drawn before it kept the size of the pass before.
        if (Screen.DrawCount != lastPass_)
        {
            var own = MaxWidth;
            lastPass_ = Screen.DrawCount;
            rowsSize_ = SmallestOfRows(g, source, size, own);
            Screen.Row = row;
            Refresh?.Invoke();
            MaxWidth = own;
        }

        rowWidths_[row] = MaxWidth;
        return Math.Min(fitted, Math.Min(rowsSize_, size));
    }

    /// <summary>The smallest size that a row of the pass shown whole needs; a row cut short or hidden is no measure.</summary>
    private int SmallestOfRows(Graphics g, string source, int size, int? own)
    {
        var smallest = size;
        var (first, end) = Screen.PassRows;
        for (var row = first; row < end; row++)
        {
            Screen.Row = row;
            if (!IsShownInRow())
            {
                continue;
            }

            // A row may have its own room, set by what holds it as it is drawn, or by the line itself, as one that leaves a gain beside its name.
            MaxWidth = rowWidths_.TryGetValue(row, out var room) ? room : own;
            Refresh?.Invoke();

            var text = Words.Fill(source, row);
            if (text.Length > 0 && Fitted(g, text, size) is var (needed, line) && (line == text || line.Contains('\n', StringComparison.Ordinal)))
            {
                smallest = Math.Min(smallest, needed);
            }
        }

        return smallest;
    }

    /// <summary>Whether this line and what holds it inside its row would be drawn in the row being asked about: only their conditions read the row.</summary>
    private bool IsShownInRow() => IsShownInRow(this);

    /// <summary>Asked from the row's outermost element in, as drawing does: an inner condition may read what an outer one guards, as a row that exists.</summary>
    private static bool IsShownInRow(Element element) =>
        (element.Parent is null or ListElement or RepeatElement || IsShownInRow(element.Parent)) && element.Condition?.Invoke() != false;

    /// <summary>The size that fits the line, and the line itself, cut if even the smallest size is too wide.</summary>
    private (int Size, string Text) Fitted(Graphics g, string text, int size)
    {
        const int MostRemembered = 64;
        var onButton = Parent is { Button: not null } && PlaceX.Align == Place.Edge.Centre;
        if ((MaxWidth ?? (onButton ? Parent!.Box.Width - ButtonPadding : 0)) is not (> 0 and var width))
        {
            return (size, text);
        }

        var room = roomHeight_;
        var scale = g.GetScale();
        if (!fitted_.TryGetValue((text, size, width, KeptEnd, room, scale), out var fitted))
        {
            if (fitted_.Count == MostRemembered)
            {
                fitted_.Clear();
            }

            var smaller = TextFit.ForLine(g, text, size, width);
            if (TwoLinesHeight is { } high && TwoLines(g, text, size, smaller, width, high) is { } two)
            {
                fitted_[(text, size, width, KeptEnd, room, scale)] = two;
                return two;
            }

            // A caption in the middle of its button, still too wide at the smallest size, takes a second line where the button has room for it.
            // A line that is told it may wrap does so wherever it stands: a name across the foot of a picture grows upwards over it.
            var line = (PlaceY.Align == Place.Edge.Centre || MayWrap) && TextFit.IsWiderThan(g, text, smaller, width)
                && (MaxWidth is null ? room >= 3 * smaller : MayWrap && room >= 2 * smaller)
                ? TextFit.InTwoLines(g, text, smaller, width)
                : null;
            fitted_[(text, size, width, KeptEnd, room, scale)] = fitted = (smaller, line ?? TextFit.CutLine(g, text, smaller, width, KeptEnd));
        }

        return fitted;
    }

    /// <summary>The line in two at the largest size whose two lines stand within the height, where that is larger than one line's fitted size.</summary>
    private (int Size, string Text)? TwoLines(Graphics g, string text, int size, int oneLine, int width, int height)
    {
        var oneLineFits = !TextFit.IsWiderThan(g, text, oneLine, width);
        for (var twoLines = Math.Min(size, height / 2); twoLines >= TextFit.SmallestSize && (twoLines > oneLine || !oneLineFits); twoLines--)
        {
            if (TextFit.InTwoLines(g, text, twoLines, width, KeptEnd) is { } lines)
            {
                return (twoLines, lines);
            }
        }

        return null;
    }
}
