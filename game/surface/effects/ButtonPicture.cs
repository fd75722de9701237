namespace Glimmerfold.Surfaces;

/// <summary>A rectangle of an image, with the size in drawing units at which a button shows it.</summary>
public readonly record struct ButtonPicture(Image Image, float Width, float Height, int U, int V, int SourceWidth, int SourceHeight)
{
    public void Draw(Graphics g, float x, float y, float width, float height) =>
        g.DrawScaledImage(Image, x, y, width, height, U, V, SourceWidth, SourceHeight);
}
