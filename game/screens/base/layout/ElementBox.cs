namespace Glimmerfold.Screens;

/// <summary>A rectangle in drawing coordinates.</summary>
public readonly record struct ElementBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static ElementBox Of(MyFormEditor.Rect rect) => new(rect.x, rect.y, rect.width, rect.height);

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;

    /// <summary>Where to draw a flipped picture so that it fills this box. A flip turns about the middle of the unscaled source.</summary>
    public ElementBox ForFlip(int flipMode, ElementBox source) => flipMode switch
    {
        Graphics.FLIP_HORIZONTAL => this with { X = Right - source.Width },
        Graphics.FLIP_VERTICAL => this with { Y = Bottom - source.Height },
        _ => this,
    };

    /// <summary>The part that lies inside another box.</summary>
    public ElementBox Within(ElementBox other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        return new ElementBox(left, top, Math.Min(Right, other.Right) - left, Math.Min(Bottom, other.Bottom) - top);
    }
}
