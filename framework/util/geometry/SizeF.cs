/*
 * Holds a float width and height together with an empty flag that is set at construction and
 * decides conditions and comparison with null. An integer Size converts to it implicitly, so
 * either kind can be passed where this one is expected.
 */
namespace Pelko.Utilities;

/// <summary>A width and a height in floats. An empty one stands for no value and equals null.</summary>
public struct SizeF(float width, float height, bool empty = false) : ISerializable
{
    public float Width = width;
    public float Height = height;

    public bool IsEmpty { get; } = empty;

    private readonly (float, float) Coordinates => (Width, Height);

    public static bool operator true(SizeF a) => !a.IsEmpty;

    public static bool operator false(SizeF a) => a.IsEmpty;

    public static bool operator !(SizeF a) => a.IsEmpty;

    /// <summary>
    /// A null or empty b matches just an empty a. Two sizes that hold values are compared exactly,
    /// so NaN matches nothing.
    /// </summary>
    public static bool operator ==(SizeF a, SizeF? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(SizeF a, SizeF? b) => !(a == b);

    /// <summary>
    /// Passes the flag on, so an empty Size still equals null after conversion. Whole numbers
    /// beyond 2^24 may be rounded.
    /// </summary>
    public static implicit operator SizeF(Size a) => new(a.Width, a.Height, a.IsEmpty);

    public void Set(float width, float height) => (Width, Height) = (width, height);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, Width, Height);

    public void Deserialize(InputStream stream)
    {
        Width = StreamUtil.ReadFloat(stream);
        Height = StreamUtil.ReadFloat(stream);
    }

    public override readonly bool Equals(object? obj) => obj is SizeF other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( Width:{Width:G7} Height:{Height:G7} )");
}
