namespace Pelko.Utilities;

/// <summary>A position in floats, on the X/Y plane and at a height H. An empty one stands for no value and equals null.</summary>
public struct PointF(float x, float y, float h = 0, bool empty = false) : ISerializable
{
    public static readonly PointF Null = new(0, 0, 0, true);

    public float X = x;
    public float Y = y;
    public float H = h;

    /// <summary>Maps a y-up vector onto the plane: its z becomes Y and its y the height.</summary>
    public PointF(Vector3D? vec)
        : this(vec?.GetX() ?? 0, vec?.GetZ() ?? 0, vec?.GetY() ?? 0, vec is null)
    {
    }

    public bool IsEmpty { get; } = empty;

    /// <summary>The length on the plane; the height takes no part.</summary>
    public float Length
    {
        readonly get => FastMath.Sqrt(Length2);
        set => this = Normalize() * new PointF(value, value, 1);
    }

    public readonly float Length2 => Dot(this);

    private readonly (float, float, float) Coordinates => (X, Y, H);

    public static bool operator true(PointF a) => !a.IsEmpty;

    public static bool operator false(PointF a) => a.IsEmpty;

    public static bool operator !(PointF a) => a.IsEmpty;

    public static bool operator ==(PointF a, PointF? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(PointF a, PointF? b) => !(a == b);

    public static implicit operator PointF(Point a) => new(a.X, a.Y, a.H, a.IsEmpty);

    public static explicit operator Point(PointF a) => new((int)a.X, (int)a.Y, (int)a.H);

    public static PointF operator +(PointF a, PointF b) => new(a.X + b.X, a.Y + b.Y, a.H + b.H);

    public static PointF operator -(PointF a, PointF b) => new(a.X - b.X, a.Y - b.Y, a.H - b.H);

    public static PointF operator *(PointF a, PointF b) => new(a.X * b.X, a.Y * b.Y, a.H * b.H);

    public static PointF operator /(PointF a, PointF b) => new(a.X / b.X, a.Y / b.Y, a.H / b.H);

    public static PointF operator +(PointF a, float w) => a + new PointF(w, w, w);

    public static PointF operator -(PointF a, float w) => a - new PointF(w, w, w);

    public static PointF operator *(PointF a, float w) => a * new PointF(w, w, w);

    public static PointF operator /(PointF a, float w) => a / new PointF(w, w, w);

    public static PointF operator +(PointF a) => a * 1;

    public static PointF operator -(PointF a) => a * -1;

    public static PointF operator ++(PointF a) => new(a.X + 1, a.Y + 1, a.H + 1, a.IsEmpty);

    public static PointF operator --(PointF a) => new(a.X - 1, a.Y - 1, a.H - 1, a.IsEmpty);

    public void Set(float x, float y, float h = 0) => (X, Y, H) = (x, y, h);

    public readonly float Cross(PointF v) => (X * v.Y) - (Y * v.X);

    public readonly float Dot(PointF v) => (X * v.X) + (Y * v.Y);

    public readonly PointF Normalize() => Length > 0 ? new PointF(X / Length, Y / Length, H) : this;

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, H);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        H = StreamUtil.ReadFloat(stream);
    }

    public override readonly bool Equals(object? obj) => obj is PointF other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X:G7} Y:{Y:G7} H:{H:G7} )");
}
