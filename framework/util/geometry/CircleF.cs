namespace Pelko.Utilities;

/// <summary>A circle in floats. An empty one stands for no value and equals null.</summary>
public struct CircleF(float x, float y, float h, float radius, bool empty = false) : ISerializable
{
    public static readonly CircleF Null = new(0, 0, 0, 0, true);

    public PointF Position = new(x, y, h);
    public float Radius = radius;

    public CircleF(PointF position, float radius)
        : this(0, 0, 0, radius) => Position = position;

    public bool IsEmpty { get; } = empty;

    public float X { readonly get => Position.X; set => Position.X = value; }

    public float Y { readonly get => Position.Y; set => Position.Y = value; }

    public float H { readonly get => Position.H; set => Position.H = value; }

    private readonly (float, float, float, float) Coordinates => (X, Y, H, Radius);

    public static bool operator true(CircleF a) => !a.IsEmpty;

    public static bool operator false(CircleF a) => a.IsEmpty;

    public static bool operator !(CircleF a) => a.IsEmpty;

    public static bool operator ==(CircleF a, CircleF? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(CircleF a, CircleF? b) => !(a == b);

    public static implicit operator CircleF(Circle a) => new(a.X, a.Y, a.H, a.Radius, a.IsEmpty);

    public static explicit operator Circle(CircleF a) => new((int)a.X, (int)a.Y, (int)a.H, (int)a.Radius, a.IsEmpty);

    public void Set(float x, float y, float h, float radius) => Set(new PointF(x, y, h), radius);

    public void Set(PointF position, float radius) => (Position, Radius) = (position, radius);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, H, Radius);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        H = StreamUtil.ReadFloat(stream);
        Radius = StreamUtil.ReadFloat(stream);
    }

    // Field by field as plain values compare, so the nested values' own flags count here, unlike in ==.
    public override readonly bool Equals(object? obj) => obj is CircleF other && IsEmpty == other.IsEmpty && Position.Equals(other.Position) && Radius.Equals(other.Radius);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X:G7} Y:{Y:G7} H:{H:G7} Radius:{Radius:G7} )");
}
