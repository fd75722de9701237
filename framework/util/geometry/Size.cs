/*
 * Holds an integer width and height together with an empty flag that is set at construction. The
 * flag decides conditions and comparison with null, while Set and Deserialize replace only the two
 * numbers.
 */
namespace Pelko.Utilities;

/// <summary>A width and a height in whole numbers. An empty one stands for no value and equals null.</summary>
public struct Size(int width, int height, bool empty = false) : ISerializable
{
    public static readonly Size Null = new(0, 0, true);

    public int Width = width;
    public int Height = height;

    /// <summary>
    /// A default Size skips the constructor, so it is a real size of 0 by 0 and not empty; Null is
    /// the one that equals null.
    /// </summary>
    public bool IsEmpty { get; } = empty;

    private readonly (int, int) Coordinates => (Width, Height);

    public static bool operator true(Size a) => !a.IsEmpty;

    public static bool operator false(Size a) => a.IsEmpty;

    public static bool operator !(Size a) => a.IsEmpty;

    /// <summary>
    /// Two empty sizes are equal here whatever their numbers, while Equals also compares the
    /// numbers.
    /// </summary>
    public static bool operator ==(Size a, Size? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Size a, Size? b) => !(a == b);

    public void Set(int width, int height) => (Width, Height) = (width, height);

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, Width, Height);

    /// <summary>
    /// Reads in the order in which Serialize passes the values, so the two must change together.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        Width = StreamUtil.ReadInt(stream);
        Height = StreamUtil.ReadInt(stream);
    }

    public override readonly bool Equals(object? obj) => obj is Size other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( Width:{Width} Height:{Height} )");
}
