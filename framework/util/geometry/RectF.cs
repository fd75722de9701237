/*
 * Holds a float rectangle as a corner and an extent, from which the far edges and the centre are
 * derived. It is also the meeting point with the integer Rect: the widening conversion is
 * implicit, the narrowing one needs a cast, and both carry the empty flag across. That flag is set
 * at construction, so Set and Deserialize change only the numbers.
 */
namespace Pelko.Utilities;

/// <summary>A rectangle in floats. An empty one stands for no value and equals null.</summary>
public struct RectF(float x, float y, float width, float height, bool empty = false) : ISerializable
{
    public static readonly RectF Null = new(0, 0, 0, 0, true);

    public float X = x;
    public float Y = y;
    public float Width = width;
    public float Height = height;

    public bool IsEmpty { get; } = empty;

    public float Left { readonly get => X; set => X = value; }

    public float Top { readonly get => Y; set => Y = value; }

    /// <summary>
    /// Setting this edge changes Width and leaves X in place, so a value left of X makes Width
    /// negative and Contains then finds nothing.
    /// </summary>
    public float Right { readonly get => X + Width; set => Width = value - X; }

    public float Bottom { readonly get => Y + Height; set => Height = value - Y; }

    public readonly PointF Center => new(X + (Width / 2), Y + (Height / 2));

    private readonly (float, float, float, float) Coordinates => (X, Y, Width, Height);

    public static bool operator true(RectF a) => !a.IsEmpty;

    public static bool operator false(RectF a) => a.IsEmpty;

    public static bool operator !(RectF a) => a.IsEmpty;

    /// <summary>
    /// Compares the floats exactly, with no tolerance, and a NaN coordinate makes two rectangles
    /// that hold values unequal.
    /// </summary>
    public static bool operator ==(RectF a, RectF? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(RectF a, RectF? b) => !(a == b);

    public static implicit operator RectF(Rect a) => new(a.X, a.Y, a.Width, a.Height, a.IsEmpty);

    /// <summary>
    /// Each number is cut toward zero on its own, so the far edge can shift by more than its own
    /// fraction: X 1.5 and Width 1.5 end at 3, but become X 1 and Width 1, ending at 2.
    /// </summary>
    public static explicit operator Rect(RectF a) => new((int)a.X, (int)a.Y, (int)a.Width, (int)a.Height, a.IsEmpty);

    public static RectF operator *(RectF r, float w) => new(r.X * w, r.Y * w, r.Width * w, r.Height * w);

    public static RectF operator /(RectF r, float w) => new(r.X / w, r.Y / w, r.Width / w, r.Height / w);

    public void Set(float x, float y, float width, float height) => (X, Y, Width, Height) = (x, y, width, height);

    /// <summary>The left and top edges are inside, the right and bottom edges outside.</summary>
    public readonly bool Contains(float x, float y) => !IsEmpty && X <= x && x < Right && Y <= y && y < Bottom;

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, Width, Height);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        Width = StreamUtil.ReadFloat(stream);
        Height = StreamUtil.ReadFloat(stream);
    }

    /// <summary>
    /// Tuple equality treats NaN as equal to NaN, unlike ==, so a rectangle with such a coordinate
    /// can still be found as a dictionary key.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is RectF other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X:G7} Y:{Y:G7} Width:{Width:G7} Height:{Height:G7} )");
}
