namespace Pelko.Utilities;

/// <summary>The margins of four sides in floats. An empty one stands for no value and equals null.</summary>
public struct PaddingF(float left, float top, float right, float bottom, bool empty = false) : ISerializable
{
    public static readonly PaddingF Null = new(0, 0, 0, 0, true);

    public float Left = left;
    public float Top = top;
    public float Right = right;
    public float Bottom = bottom;

    public PaddingF(float all)
        : this(all, all, all, all)
    {
    }

    public bool IsEmpty { get; } = empty;

    public readonly SizeF Size => new(Left + Right, Top + Bottom);

    private readonly (float, float, float, float) Coordinates => (Left, Top, Right, Bottom);

    public static bool operator true(PaddingF a) => !a.IsEmpty;

    public static bool operator false(PaddingF a) => a.IsEmpty;

    public static bool operator !(PaddingF a) => a.IsEmpty;

    public static bool operator ==(PaddingF a, PaddingF? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(PaddingF a, PaddingF? b) => !(a == b);

    public static implicit operator PaddingF(Padding a) => new(a.Left, a.Top, a.Right, a.Bottom, a.IsEmpty);

    public static explicit operator Padding(PaddingF a) => new((int)a.Left, (int)a.Top, (int)a.Right, (int)a.Bottom, a.IsEmpty);

    public void Set(float left, float top, float right, float bottom) => (Left, Top, Right, Bottom) = (left, top, right, bottom);

    public void Set(float all) => Set(all, all, all, all);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, Left, Top, Right, Bottom);

    public void Deserialize(InputStream stream)
    {
        Left = StreamUtil.ReadFloat(stream);
        Top = StreamUtil.ReadFloat(stream);
        Right = StreamUtil.ReadFloat(stream);
        Bottom = StreamUtil.ReadFloat(stream);
    }

    public override readonly bool Equals(object? obj) => obj is PaddingF other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( Left:{Left:G7} Top:{Top:G7} Right:{Right:G7} Bottom:{Bottom:G7} )");
}
