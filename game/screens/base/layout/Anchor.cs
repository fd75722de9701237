namespace Glimmerfold.Screens;

/// <summary>The nine ways a text hangs from a point or lies in a box.</summary>
public static class Anchor
{
    public const int TopLeft = Graphics.ANCHOR_TOP | Graphics.ANCHOR_LEFT;
    public const int TopCentre = Graphics.ANCHOR_TOP | Graphics.ANCHOR_CENTER;
    public const int TopRight = Graphics.ANCHOR_TOP | Graphics.ANCHOR_RIGHT;
    public const int MiddleLeft = Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_LEFT;
    public const int Centre = Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_CENTER;
    public const int MiddleRight = Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_RIGHT;
    public const int BottomLeft = Graphics.ANCHOR_BOTTOM | Graphics.ANCHOR_LEFT;
    public const int BottomCentre = Graphics.ANCHOR_BOTTOM | Graphics.ANCHOR_CENTER;
    public const int BottomRight = Graphics.ANCHOR_BOTTOM | Graphics.ANCHOR_RIGHT;

    /// <summary>The anchor that matches how an element is aligned in its parent.</summary>
    public static int Of(Place x, Place y) => Graphics.ANCHOR_LEFT << (int)x.Align | Graphics.ANCHOR_TOP << (int)y.Align;
}
