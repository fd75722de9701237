/*
 * Paints a colour gradient in the element's box, then outlines around it. The gradient is shrunk
 * by the number of outlines so that the two do not overlap; with none it fills the whole box.
 */
namespace Glimmerfold.Screens;

/// <summary>Bands of colour from the top down, or from the left, inside optional outlines.</summary>
public sealed class GradientElement(int from, int to, int step) : Element
{
    public int From { get; set; } = from;

    public int To { get; set; } = to;

    public bool IsHorizontal { get; set; }

    public int[] Outlines { get; set; } = [];

    public GradientElement Horizontal() => this.Set(e => e.IsHorizontal = true);

    public GradientElement Framed(params int[] outlines) => this.Set(e => e.Outlines = outlines);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        // Each outline takes one unit on every side: two around a 100 by 40 box leave 96 by 36 for
        // the gradient, starting 2 in.
        var inset = Outlines.Length;
        var (x, y, width, height) = (box.X + inset, box.Y + inset, box.Width - 2 * inset, box.Height - 2 * inset);
        if (IsHorizontal)
        {
            MyFormEditor.Shape.FillGradationRectH(g, x, y, width, height, From, To, step);
        }
        else
        {
            MyFormEditor.Shape.FillGradationRectV(g, x, y, width, height, From, To, step);
        }

        MyFormEditor.Shape.DrawRect(g, box.X, box.Y, box.Width, box.Height, Outlines);
    }
}
