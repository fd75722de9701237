/*
 * Reduces vertices to a rectangle in x and y, leaving depth out, by growing an empty one corner by
 * corner, so that shapes can be compared cheaply.
 */
namespace Pelko.Engine;

/// <summary>The area a shape's corners span, edges included; shapes that merely touch share no pixel.</summary>
public readonly record struct ShapeBounds(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>
    /// Minimums above maximums make this the neutral start for Union, and it overlaps nothing; Of
    /// returns it for no vertices.
    /// </summary>
    public static readonly ShapeBounds None = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public static ShapeBounds Of(ReadOnlySpan<Vertex> vertices)
    {
        ShapeBounds bounds = None;
        foreach (ref readonly Vertex vertex in vertices)
        {
            bounds = bounds.Union(new ShapeBounds(vertex.Position.X, vertex.Position.Y, vertex.Position.X, vertex.Position.Y));
        }

        return bounds;
    }

    /// <summary>
    /// Strict comparisons: x spans 0 to 10 and 10 to 20 fail at 10 &lt; 10.
    /// </summary>
    public bool Overlaps(in ShapeBounds other) => MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;

    public ShapeBounds Union(in ShapeBounds other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));
}
