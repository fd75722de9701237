/*
 * Holds four public edges and derives the size from them on demand. Nothing orders the edges, so a
 * right edge left of the left one gives a negative width.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pelko.Drawing;

/// <summary>What <see cref="Rectangle"/> and <see cref="RectangleF"/> share.</summary>
public abstract class Edges<T>
    where T : struct, INumber<T>
{
    public T left;
    public T top;
    public T right;
    public T bottom;

    public void Set(T left, T top, T right, T bottom) => (this.left, this.top, this.right, this.bottom) = (left, top, right, bottom);

    public void Set(Edges<T> rc) => Set(rc.left, rc.top, rc.right, rc.bottom);

    public T Width() => right - left;

    public T Height() => bottom - top;

    /// <summary>
    /// Compares edge values, so different subclasses with the same number type can be equal.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is Edges<T> other && left == other.left && top == other.top && right == other.right && bottom == other.bottom;

    // The edges change, so they cannot be hashed.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
