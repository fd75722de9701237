namespace Glimmerfold.Screens;

/// <summary>The two arrows that turn a screen's pages.</summary>
public sealed class PageArrowsElement(int between) : Element
{
    private static readonly Pos ArrowReach = new(10, 8);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box) => Screen.DrawArrowLR(g, box.X, box.Y, between, ArrowReach);
}
