namespace Pelko.Utilities;

/// <summary>The margins of four sides in whole numbers. An empty one stands for no value and equals null.</summary>
public struct Padding(int left, int top, int right, int bottom, bool empty = false) : ISerializable
{
    public static readonly Padding Null = new(0, 0, 0, 0, true);

    public int Left = left;
    public int Top = top;
    public int Right = right;
    public int Bottom = bottom;

    public Padding(int all)
        : this(all, all, all, all)
    {
    }

    public bool IsEmpty { get; } = empty;

    public readonly Size Size => new(Left + Right, Top + Bottom);

    private readonly (int, int, int, int) Coordinates => (Left, Top, Right, Bottom);

    public static bool operator true(Padding a) => !a.IsEmpty;

    public static bool operator false(Padding a) => a.IsEmpty;

    public static bool operator !(Padding a) => a.IsEmpty;

    public static bool operator ==(Padding a, Padding? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Padding a, Padding? b) => !(a == b);

    public void Set(int left, int top, int right, int bottom) => (Left, Top, Right, Bottom) = (left, top, right, bottom);

    public void Set(int all) => Set(all, all, all, all);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, Left, Top, Right, Bottom);

    public void Deserialize(InputStream stream)
    {
        Left = StreamUtil.ReadInt(stream);
        Top = StreamUtil.ReadInt(stream);
        Right = StreamUtil.ReadInt(stream);
        Bottom = StreamUtil.ReadInt(stream);
    }

    public override readonly bool Equals(object? obj) => obj is Padding other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( Left:{Left} Top:{Top} Right:{Right} Bottom:{Bottom} )");
}
