/*
 * Adds to the shared edges a conversion from whole-pixel rectangles and one to corner and size.
 */
namespace Pelko.Drawing;

/// <summary>A mutable rectangle given by its four edges.</summary>
public sealed class RectangleF : Edges<float>
{
    public RectangleF()
    {
    }

    public RectangleF(float left, float top, float right, float bottom) => Set(left, top, right, bottom);

    public RectangleF(RectangleF rc) => Set(rc);

    public RectangleF(Rectangle rc) => Set(rc);

    /// <summary>
    /// Needed because the inherited Set accepts only float edges.
    /// </summary>
    public void Set(Rectangle rc) => Set(rc.left, rc.top, rc.right, rc.bottom);

    public RectF ToRect() => new(left, top, Width(), Height());
}
