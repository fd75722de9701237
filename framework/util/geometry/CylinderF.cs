namespace Pelko.Utilities;

/// <summary>An upright cylinder in floats. An empty one stands for no value and equals null.</summary>
public struct CylinderF(float x, float y, float h, float radius, float height, bool empty = false) : ISerializable
{
    public CircleF Circle = new(x, y, h, radius);
    public float Height = height;

    public CylinderF(CircleF circle, float height)
        : this(0, 0, 0, 0, height) => Circle = circle;

    public bool IsEmpty { get; } = empty;

    public float X { readonly get => Circle.X; set => Circle.X = value; }

    public float Y { readonly get => Circle.Y; set => Circle.Y = value; }

    public float H { readonly get => Circle.H; set => Circle.H = value; }

    public float Radius { readonly get => Circle.Radius; set => Circle.Radius = value; }

    private readonly (float, float, float, float, float) Coordinates => (X, Y, H, Radius, Height);

    public static bool operator true(CylinderF a) => !a.IsEmpty;

    public static bool operator false(CylinderF a) => a.IsEmpty;

    public static bool operator !(CylinderF a) => a.IsEmpty;

    public static bool operator ==(CylinderF a, CylinderF? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(CylinderF a, CylinderF? b) => !(a == b);

    public static implicit operator CylinderF(Cylinder a) => new(a.X, a.Y, a.H, a.Radius, a.Height, a.IsEmpty);

    public static explicit operator Cylinder(CylinderF a) => new((int)a.X, (int)a.Y, (int)a.H, (int)a.Radius, (int)a.Height, a.IsEmpty);

    public void Set(float x, float y, float h, float radius, float height) => Set(new CircleF(x, y, h, radius), height);

    public void Set(CircleF circle, float height) => (Circle, Height) = (circle, height);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, H, Radius, Height);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        H = StreamUtil.ReadFloat(stream);
        Radius = StreamUtil.ReadFloat(stream);
        Height = StreamUtil.ReadFloat(stream);
    }

    // Field by field as plain values compare, so the nested values' own flags count here, unlike in ==.
    public override readonly bool Equals(object? obj) => obj is CylinderF other && IsEmpty == other.IsEmpty && Circle.Equals(other.Circle) && Height.Equals(other.Height);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X:G7} Y:{Y:G7} H:{H:G7} Height:{Height:G7} Radius:{Radius:G7} )");
}
