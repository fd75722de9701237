namespace Pelko.Utilities;

/// <summary>An upright cylinder in whole numbers. An empty one stands for no value and equals null.</summary>
public struct Cylinder(int x, int y, int h, int radius, int height, bool empty = false) : ISerializable
{
    public static readonly Cylinder Null = new(0, 0, 0, 0, 0, true);

    public Circle Circle = new(x, y, h, radius);
    public int Height = height;

    public Cylinder(Circle circle, int height)
        : this(0, 0, 0, 0, height) => Circle = circle;

    public bool IsEmpty { get; } = empty;

    public int X { readonly get => Circle.X; set => Circle.X = value; }

    public int Y { readonly get => Circle.Y; set => Circle.Y = value; }

    public int H { readonly get => Circle.H; set => Circle.H = value; }

    public int Radius { readonly get => Circle.Radius; set => Circle.Radius = value; }

    private readonly (int, int, int, int, int) Coordinates => (X, Y, H, Radius, Height);

    public static bool operator true(Cylinder a) => !a.IsEmpty;

    public static bool operator false(Cylinder a) => a.IsEmpty;

    public static bool operator !(Cylinder a) => a.IsEmpty;

    public static bool operator ==(Cylinder a, Cylinder? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Cylinder a, Cylinder? b) => !(a == b);

    public void Set(int x, int y, int h, int radius, int height) => Set(new Circle(x, y, h, radius), height);

    public void Set(Circle circle, int height) => (Circle, Height) = (circle, height);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, H, Radius, Height);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        H = StreamUtil.ReadInt(stream);
        Radius = StreamUtil.ReadInt(stream);
        Height = StreamUtil.ReadInt(stream);
    }

    // Field by field as plain values compare, so the nested values' own flags count here, unlike in ==.
    public override readonly bool Equals(object? obj) => obj is Cylinder other && IsEmpty == other.IsEmpty && Circle.Equals(other.Circle) && Height.Equals(other.Height);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X} Y:{Y} H:{H} Height:{Height} Radius:{Radius} )");
}
