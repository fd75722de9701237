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

    public NumberElement Padded(int padding) => this.Set(e => e.Padding = padding);

    public NumberElement OnLine(int line) => this.Set(e => e.Line = line);

    public NumberElement OnLine(Func<int> line) => this.Bind(e => e.Line = line());

    public NumberElement Cell(int width, int height) => this.Set(e => e.CellSize = new Pos(width, height));

    public NumberElement Anchored(int anchor) => this.Set(e => e.Anchor = anchor);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        var anchor = Anchor ?? Screens.Anchor.Of(PlaceX, PlaceY);
        var source = digits.Group.Load();
        if (number is not null)
        {
            NumImage.Draw(g, digits.Id, number(), box.X, box.Y, Padding, anchor, source, pose.Scale, CellSize.x, CellSize.y, Line, -1);
        }
        else
        {
            NumImage.Draw(g, digits.Id, text!(), box.X, box.Y, Padding, anchor, source, pose.Scale, CellSize.x, CellSize.y, Line);
        }
    }
}
