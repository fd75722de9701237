namespace Glimmerfold.Screens;

/// <summary>The two arrows that turn a screen's pages: <paramref name="between"/> either side of the game area's centre, their middle at the element's place.</summary>
/// <param name="margins">How far each arrow's region reaches left, up, right and below.</param>
public sealed class PageArrowsElement(int between, (int Left, int Top, int Right, int Bottom) margins) : Element
{
    private const int RegionsAround = 16;

    protected override void Paint(Graphics g, in Pose pose, ElementBox box) =>
        Screen.DrawArrowLR(g, RegionsAround, between, box.Y, true, null, Screen.buttonEffect_, Key.STATE.KEYENTER, margins.Left, margins.Top, margins.Right, margins.Bottom);
}
