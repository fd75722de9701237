namespace Glimmerfold.MyFormEditor;

/// <summary>A rectangle in whole pixels. A negative size extends it to the left or upward.</summary>
public class Rect(int x, int y, int width, int height)
{
    public int x = x;
    public int y = y;
    public int width = width;
    public int height = height;

    public Rect()
        : this(0, 0, 0, 0)
    {
    }

    public Rect(Rect other)
        : this(other.x, other.y, other.width, other.height)
    {
    }

    public void Set(int x, int y, int width, int height) => (this.x, this.y, this.width, this.height) = (x, y, width, height);

    public int GetX() => width < 0 ? x + width : x;

    public int GetY() => height < 0 ? y + height : y;

    public int GetWidth() => Math.Abs(width);

    public int GetHeight() => Math.Abs(height);

    /// <summary>True strictly inside: a point on an edge misses.</summary>
    public bool IsHit(int x, int y) => MyMath.IsHit(this, x, y, 0, 0);

    public bool Contains(int x, int y) => x >= GetX() && x < GetX() + GetWidth() && y >= GetY() && y < GetY() + GetHeight();

    /// <summary>Reads the position as the bottom-right pixel and answers the rectangle by its top left.</summary>
    public Rect ToUpLeftAnchor() => new(x - width + 1, y - height + 1, width, height);

    public Rect ToDownRightAnchor() => new(x + width - 1, y + height - 1, width, height);

    public void Serialize(OutputStream stream)
    {
        foreach (var value in (ReadOnlySpan<int>)[x, y, width, height])
        {
            StreamUtil.WriteInt(stream, value);
        }
    }

    public void Deserialize(InputStream stream) =>
        Set(StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream));
}
