namespace Pelko.Resources;

/// <summary>Groups of the drawing context's anchor bits.</summary>
internal static class Anchors
{
    public const int Horizontal = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT;
    public const int Vertical = Graphics.ANCHOR_TOP | Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM;
    public const int TopLeft = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    /// <summary>Whether something placed by this anchor hangs from its top edge.</summary>
    public static bool IsTop(int anchor) => (anchor & (Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM)) == 0;
}
