namespace Pelko.Utilities;

/// <summary>A circle in whole numbers. An empty one stands for no value and equals null.</summary>
public struct Circle(int x, int y, int h, int radius, bool empty = false) : ISerializable
{
    public static readonly Circle Null = new(0, 0, 0, 0, true);

    public Point Position = new(x, y, h);
    public int Radius = radius;

    public Circle(Point position, int radius)
        : this(0, 0, 0, radius) => Position = position;

    public bool IsEmpty { get; } = empty;

    public int X { readonly get => Position.X; set => Position.X = value; }

    public int Y { readonly get => Position.Y; set => Position.Y = value; }

    public int H { readonly get => Position.H; set => Position.H = value; }

    private readonly (int, int, int, int) Coordinates => (X, Y, H, Radius);

    public static bool operator true(Circle a) => !a.IsEmpty;

    public static bool operator false(Circle a) => a.IsEmpty;

    public static bool operator !(Circle a) => a.IsEmpty;

    public static bool operator ==(Circle a, Circle? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Circle a, Circle? b) => !(a == b);

    public void Set(int x, int y, int h, int radius) => Set(new Point(x, y, h), radius);

    public void Set(Point position, int radius) => (Position, Radius) = (position, radius);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, H, Radius);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        H = StreamUtil.ReadInt(stream);
        Radius = StreamUtil.ReadInt(stream);
    }

    // Field by field as plain values compare, so the nested values' own flags count here, unlike in ==.
    public override readonly bool Equals(object? obj) => obj is Circle other && IsEmpty == other.IsEmpty && Position.Equals(other.Position) && Radius.Equals(other.Radius);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X} Y:{Y} H:{H} Radius:{Radius} )");
}
