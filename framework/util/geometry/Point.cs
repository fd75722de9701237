namespace Pelko.Utilities;

/// <summary>A position in whole numbers, on the X/Y plane and at a height H. An empty one stands for no value and equals null.</summary>
public struct Point(int x, int y, int h = 0, bool empty = false) : ISerializable
{
    public static readonly Point Null = new(0, 0, 0, true);

    public int X = x;
    public int Y = y;
    public int H = h;

    public bool IsEmpty { get; } = empty;

    /// <summary>The length on the plane; the height takes no part.</summary>
    public readonly float Length => FastMath.Sqrt(Length2);

    public readonly float Length2 => Dot(this);

    private readonly (int, int, int) Coordinates => (X, Y, H);

    public static bool operator true(Point a) => !a.IsEmpty;

    public static bool operator false(Point a) => a.IsEmpty;

    public static bool operator !(Point a) => a.IsEmpty;

    public static bool operator ==(Point a, Point? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Point a, Point? b) => !(a == b);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y, a.H + b.H);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.H - b.H);

    public static Point operator *(Point a, Point b) => new(a.X * b.X, a.Y * b.Y, a.H * b.H);

    public static Point operator /(Point a, Point b) => new(a.X / b.X, a.Y / b.Y, a.H / b.H);

    public static Point operator +(Point a, int w) => a + new Point(w, w, w);

    public static Point operator -(Point a, int w) => a - new Point(w, w, w);

    public static Point operator *(Point a, int w) => a * new Point(w, w, w);

    public static Point operator /(Point a, int w) => a / new Point(w, w, w);

    public static Point operator +(Point a) => a * 1;

    public static Point operator -(Point a) => a * -1;

    public static Point operator ++(Point a) => new(a.X + 1, a.Y + 1, a.H + 1, a.IsEmpty);

    public static Point operator --(Point a) => new(a.X - 1, a.Y - 1, a.H - 1, a.IsEmpty);

    public void Set(int x, int y, int h = 0) => (X, Y, H) = (x, y, h);

    public readonly int Cross(Point v) => (X * v.Y) - (Y * v.X);

    public readonly int Dot(Point v) => (X * v.X) + (Y * v.Y);

    public readonly PointF Normalize() => Length > 0 ? new PointF(X / Length, Y / Length, H) : this;

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, H);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        H = StreamUtil.ReadInt(stream);
    }

    public override readonly bool Equals(object? obj) => obj is Point other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X} Y:{Y} H:{H} )");
}
