namespace Glimmerfold.Screens;

/// <summary>A number, or a text of digits and signs, in picture digits at a point.</summary>
public sealed class NumberElement(SebRef digits, Func<long>? number, Func<string>? text) : Element
{
    /// <summary>Added to each digit's width.</summary>
    public int Padding { get; set; }

    /// <summary>The digits' colour: a layer of their animation.</summary>
    public int Line { get; set; }

    /// <summary>The cell before scaling. -1 takes the animation's own.</summary>
    public Pos CellSize { get; set; } = new(-1, -1);

    public int? Anchor { get; set; }

    /// <summary>The widest the digits may draw; a longer number is drawn smaller.</summary>
    public int? MaxWidth { get; set; }

    public NumberElement Padded(int padding) => this.Set(e => e.Padding = padding);

    public NumberElement OnLine(int line) => this.Set(e => e.Line = line);

    public NumberElement OnLine(Func<int> line) => this.Bind(e => e.Line = line());

    public NumberElement Cell(int width, int height) => this.Set(e => e.CellSize = new Pos(width, height));

    public NumberElement Anchored(int anchor) => this.Set(e => e.Anchor = anchor);

    public NumberElement Fit(int width) => this.Set(e => e.MaxWidth = width);

    /// <summary>How wide the digits were last drawn, so that what stands beside them on their strip can keep clear.</summary>
    public float DrawnWidth { get; private set; }

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        var anchor = Anchor ?? Screens.Anchor.Of(PlaceX, PlaceY);
        var source = digits.Group.Load();
        if (number is not null)
        {
            var value = number();
            Span<char> written = stackalloc char[NumImage.LongestFigure];
            written = written[..NumImage.WriteFigure(value, written)];
            var scale = FittedScale(written, source, pose.Scale);
            var padding = PaddingAt(scale, pose.Scale);
            DrawnWidth = NumImage.Width(digits.Id, written, padding, source, scale, CellSize.x);
            NumImage.DrawFigure(g, digits.Id, value, box.X, box.Y, padding, anchor, source, scale, CellSize.x, CellSize.y, Line);
        }
        else
        {
            var value = text!();
            var scale = FittedScale(value, source, pose.Scale);
            var padding = PaddingAt(scale, pose.Scale);
            DrawnWidth = NumImage.Width(digits.Id, value, padding, source, scale, CellSize.x);
            NumImage.Draw(g, digits.Id, value, box.X, box.Y, padding, anchor, source, scale, CellSize.x, CellSize.y, Line);
        }
    }

    /// <summary>
    /// The largest scale, up to <paramref name="scale"/>, at which the value fits <see cref="MaxWidth"/>. Shrunk, it comes down to
    /// the least scale of the same whole cell: a digit drawn at 79 in a cell of 7 overhung its cell onto the next digit or icon.
    /// </summary>
    public int FittedScale(ReadOnlySpan<char> value, ResourceManager source, int scale)
    {
        var full = scale;
        if (MaxWidth is not { } width)
        {
            return scale;
        }

        while (scale > 1 && WidthAt(value, source, scale, full) > width)
        {
            scale--;
        }

        while (scale < full && scale > 1 && CellAt(source, scale - 1) == CellAt(source, scale) && WidthAt(value, source, scale - 1, full) <= width)
        {
            scale--;
        }

        return scale;
    }

    private int WidthAt(ReadOnlySpan<char> value, ResourceManager source, int scale, int full) =>
        NumImage.Width(digits.Id, value, PaddingAt(scale, full), source, scale, CellSize.x);

    private int CellAt(ResourceManager source, int scale) => NumImage.Width(digits.Id, "0", 0, source, scale, CellSize.x);

    /// <summary>
    /// The padding for digits drawn at <paramref name="scale"/> in place of <paramref name="full"/>: it shrinks with them, or digits
    /// pulled together by a fixed amount would print over each other once a long figure is drawn small enough to fit.
    /// </summary>
    public int PaddingAt(int scale, int full) => full <= 0 || scale >= full ? Padding : Padding * scale / full;
}
