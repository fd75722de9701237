namespace Pelko.Text;

/// <summary>A piece of a laid-out line, positioned from the layout's origin.</summary>
public abstract class TextBlock(Font font)
{
    public Font Font { get; } = font;

    public float X { get; internal set; }

    public float Y { get; internal set; }

    public float Width { get; protected set; }

    public float Bottom => Y + Font.GetHeight();

    /// <summary>The number of steps in which the typewriter reveals the block.</summary>
    public abstract int Length { get; }

    /// <summary>Draws the block's first characters, with the layout's origin at x, y; with an ink, only letters, all in it.</summary>
    internal void Draw(Graphics g, float x, float y, int characters, int drawCount, int? ink = null)
    {
        if (g.CheckLocalMatrix())
        {
            g.PushMatrix(Matrix.TranslateTemporary(X, Y));
            Paint(g, x, y, characters, drawCount, ink);
            g.PopMatrix();
        }
        else
        {
            Paint(g, x + X, y + Y, characters, drawCount, ink);
        }
    }

    /// <summary>The edges of what the block draws, from the layout's origin.</summary>
    internal virtual (float Top, float Bottom) GetExtent(int drawCount) => (Y, Bottom);

    internal virtual void Frame()
    {
    }

    private protected abstract void Paint(Graphics g, float x, float y, int characters, int drawCount, int? ink);
}
