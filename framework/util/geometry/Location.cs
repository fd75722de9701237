namespace Pelko.Utilities;

/// <summary>A cell of a grid: column, row and level. An empty one stands for no value and equals null.</summary>
public struct Location(int xi, int yi, int hi = 0, bool empty = false) : ISerializable
{
    public static readonly Location Null = new(0, 0, 0, true);

    public int Xi = xi;
    public int Yi = yi;
    public int Hi = hi;

    public bool IsEmpty { get; } = empty;

    private readonly (int, int, int) Coordinates => (Xi, Yi, Hi);

    public static bool operator true(Location a) => !a.IsEmpty;

    public static bool operator false(Location a) => a.IsEmpty;

    public static bool operator !(Location a) => a.IsEmpty;

    public static bool operator ==(Location a, Location? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Location a, Location? b) => !(a == b);

    public static implicit operator Location(Point a) => new(a.X, a.Y, a.H, a.IsEmpty);

    public static implicit operator Point(Location a) => new(a.Xi, a.Yi, a.Hi, a.IsEmpty);

    public static Location operator +(Location a, Location b) => new(a.Xi + b.Xi, a.Yi + b.Yi, a.Hi + b.Hi);

    public static Location operator -(Location a, Location b) => new(a.Xi - b.Xi, a.Yi - b.Yi, a.Hi - b.Hi);

    public static Location operator *(Location a, Location b) => new(a.Xi * b.Xi, a.Yi * b.Yi, a.Hi * b.Hi);

    public static Location operator /(Location a, Location b) => new(a.Xi / b.Xi, a.Yi / b.Yi, a.Hi / b.Hi);

    public static Location operator +(Location a, int w) => a + new Location(w, w, w);

    public static Location operator -(Location a, int w) => a - new Location(w, w, w);

    public static Location operator *(Location a, int w) => a * new Location(w, w, w);

    public static Location operator /(Location a, int w) => a / new Location(w, w, w);

    public static Location operator +(Location a) => a * 1;

    public static Location operator -(Location a) => a * -1;

    public static Location operator ++(Location a) => new(a.Xi + 1, a.Yi + 1, a.Hi + 1, a.IsEmpty);

    public static Location operator --(Location a) => new(a.Xi - 1, a.Yi - 1, a.Hi - 1, a.IsEmpty);

    public void Set(int xi, int yi, int hi = 0) => (Xi, Yi, Hi) = (xi, yi, hi);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, Xi, Yi, Hi);

    public void Deserialize(InputStream stream)
    {
        Xi = StreamUtil.ReadInt(stream);
        Yi = StreamUtil.ReadInt(stream);
        Hi = StreamUtil.ReadInt(stream);
    }

    public override readonly bool Equals(object? obj) => obj is Location other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( Xi:{Xi} Yi:{Yi} Hi:{Hi} )");
}
