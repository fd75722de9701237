/*
 * Holds an integer rectangle as a corner and an extent, and works out the far edges and the centre
 * from them on each read. Emptiness is a separate flag set at construction: the conditions, == and
 * Contains consult it, while Set and Deserialize replace the four numbers and leave it alone.
 */
namespace Pelko.Utilities;

/// <summary>A rectangle in whole numbers. An empty one stands for no value and equals null.</summary>
public struct Rect(int x, int y, int width, int height, bool empty = false) : ISerializable
{
    public static readonly Rect Null = new(0, 0, 0, 0, true);

    public int X = x;
    public int Y = y;
    public int Width = width;
    public int Height = height;

    public bool IsEmpty { get; } = empty;

    /// <summary>
    /// Moves the whole rectangle, since Width stays, whereas setting Right stretches it. To place
    /// both edges, set Left first: from X 10 and Width 5, Left = 12 and then Right = 20 gives Width
    /// 8.
    /// </summary>
    public int Left { readonly get => X; set => X = value; }

    public int Top { readonly get => Y; set => Y = value; }

    public int Right { readonly get => X + Width; set => Width = value - X; }

    public int Bottom { readonly get => Y + Height; set => Height = value - Y; }

    public readonly Point Center => new(X + (Width / 2), Y + (Height / 2));

    private readonly (int, int, int, int) Coordinates => (X, Y, Width, Height);

    public static bool operator true(Rect a) => !a.IsEmpty;

    public static bool operator false(Rect a) => a.IsEmpty;

    public static bool operator !(Rect a) => a.IsEmpty;

    /// <summary>
    /// When b is null or empty, the answer is whether a is empty, whatever its numbers. Otherwise a
    /// must hold a value and all four numbers must match.
    /// </summary>
    public static bool operator ==(Rect a, Rect? b) => b is { IsEmpty: false } other ? !a.IsEmpty && a.Coordinates == other.Coordinates : a.IsEmpty;

    public static bool operator !=(Rect a, Rect? b) => !(a == b);

    public static Rect operator *(Rect r, int w) => new(r.X * w, r.Y * w, r.Width * w, r.Height * w);

    /// <summary>
    /// Integer division drops the fraction toward zero, so 5 / 2 gives 2 and -3 / 2 gives -1. A
    /// zero divisor throws.
    /// </summary>
    public static Rect operator /(Rect r, int w) => new(r.X / w, r.Y / w, r.Width / w, r.Height / w);

    public static RectF operator *(Rect r, float w) => new(r.X * w, r.Y * w, r.Width * w, r.Height * w);

    public static RectF operator /(Rect r, float w) => new(r.X / w, r.Y / w, r.Width / w, r.Height / w);

    public void Set(int x, int y, int width, int height) => (X, Y, Width, Height) = (x, y, width, height);

    /// <summary>The left and top edges are inside, the right and bottom edges outside.</summary>
    public readonly bool Contains(int x, int y) => !IsEmpty && X <= x && x < Right && Y <= y && y < Bottom;

    public readonly void Serialize(OutputStream stream) => Geometry.Serialize(stream, IsEmpty, X, Y, Width, Height);

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        Width = StreamUtil.ReadInt(stream);
        Height = StreamUtil.ReadInt(stream);
    }

    /// <summary>
    /// Stricter than ==, as two empty rectangles must agree in their numbers too. Equal rectangles
    /// therefore share a hash code, which is built from the numbers alone.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is Rect other && IsEmpty == other.IsEmpty && Coordinates.Equals(other.Coordinates);

    public override readonly int GetHashCode() => Coordinates.GetHashCode();

    public override readonly string ToString() => Geometry.Describe(IsEmpty, $"( X:{X} Y:{Y} Width:{Width} Height:{Height} )");
}
