namespace Pelko.Drawing;

/// <summary>A mutable rectangle of whole pixels. The right and bottom edges lie just outside it.</summary>
public sealed class Rectangle : Edges<int>
{
    public Rectangle()
    {
    }

    public Rectangle(int left, int top, int right, int bottom) => Set(left, top, right, bottom);

    public Rectangle(Rectangle rc) => Set(rc);

    public PixelRect ToRect() => new(left, top, Width(), Height());
}
