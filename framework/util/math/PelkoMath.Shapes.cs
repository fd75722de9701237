/*
 * Tests whether points, rectangles, circles, boxes, triangles and polygons meet. The overloads
 * pass down to a few forms that do the arithmetic; circle against circle, for one, becomes a point
 * against a larger circle. Vector3D arguments go through Ground, which drops the height, except in
 * the box test, which uses PointF's own constructor. The tests keep no state, so calls need no
 * order.
 */
namespace Pelko.Utilities;

// Points and shapes against shapes.
public static partial class PelkoMath
{
    /// <summary>All four edges are outside.</summary>
    public static bool CheckHitPointRect(int x, int y, int rcx, int rcy, int rcw, int rch) => rcx < x && x < rcx + rcw && rcy < y && y < rcy + rch;

    /// <summary>
    /// Strict at both ends: from 0 with width 10, x = 0 and x = 10 both miss, and a rectangle of
    /// zero size holds no point.
    /// </summary>
    public static bool CheckHitPointRect(float x, float y, float rcx, float rcy, float rcw, float rch) => rcx < x && x < rcx + rcw && rcy < y && y < rcy + rch;

    public static bool CheckHitPointRect(Point p, Rect rc) => CheckHitPointRect(p.X, p.Y, rc.X, rc.Y, rc.Width, rc.Height);

    public static bool CheckHitPointRect(PointF p, RectF rc) => CheckHitPointRect(p.X, p.Y, rc.X, rc.Y, rc.Width, rc.Height);

    /// <summary>Touching counts as a hit.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) => x2 <= x1 + w1 && x1 <= x2 + w2 && y1 <= y2 + h2 && y2 <= y1 + h1;

    public static bool CheckHitRect(float x1, float y1, float w1, float h1, float x2, float y2, float w2, float h2) =>
        CheckHitRect(new RectF(x1, y1, w1, h1), new RectF(x2, y2, w2, h2));

    /// <summary>
    /// Each array holds x, y, width and height in that order; a shorter one throws.
    /// </summary>
    public static bool CheckHitRect(int[] rect1, int[] rect2) => CheckHitRect(rect1[0], rect1[1], rect1[2], rect1[3], rect2[0], rect2[1], rect2[2], rect2[3]);

    public static bool CheckHitRect(RectF rect1, RectF rect2) =>
        rect1.Left <= rect2.Right && rect1.Top <= rect2.Bottom && rect1.Right >= rect2.Left && rect1.Bottom >= rect2.Top;

    public static bool CheckHitPointCircle(PointF p, CircleF circle) => (circle.Position - p).Length2 <= circle.Radius * circle.Radius;

    public static bool CheckHitPointCircle(Vector3D pos1, Vector3D pos2, float r) => CheckHitPointCircle(Ground(pos1), new CircleF(Ground(pos2), r));

    /// <summary>
    /// The first circle shrinks to its centre while the second grows by the first's radius: radii 2
    /// and 3 with centres 5 apart give 25 &lt;= 25, a hit.
    /// </summary>
    public static bool CheckHitCircle(CircleF c1, CircleF c2) => CheckHitPointCircle(c1.Position, new CircleF(c2.Position, c1.Radius + c2.Radius));

    public static bool CheckHitCircle(Vector3D pos1, float rad1, Vector3D pos2, float rad2) => CheckHitPointCircle(pos1, pos2, rad1 + rad2);

    public static bool CheckHitPointBox(PointF point, PointF min, PointF max) =>
        min.X <= point.X && point.X <= max.X && min.Y <= point.Y && point.Y <= max.Y && min.H <= point.H && point.H <= max.H;

    public static bool CheckHitPointBox(Vector3D point, Vector3D min, Vector3D max) => CheckHitPointBox(new PointF(point), new PointF(min), new PointF(max));

    /// <summary>Edges and corners are inside.</summary>
    public static bool CheckHitPointTriangle(PointF p, PointF v1, PointF v2, PointF v3)
    {
        (PointF a, PointF b, PointF c) = (v1 - p, v2 - p, v3 - p);
        // One shared sign puts p on the same side of all three edges, whichever the winding. Zero
        // fits both patterns, which lets in a point on an edge.
        return (a.Cross(b), b.Cross(c), c.Cross(a)) is ( >= 0, >= 0, >= 0) or ( <= 0, <= 0, <= 0);
    }

    public static bool CheckHitPointTriangle(Vector3D p, Vector3D v1, Vector3D v2, Vector3D v3) => CheckHitPointTriangle(Ground(p), Ground(v1), Ground(v2), Ground(v3));

    /// <summary>Whether the point lies in a convex polygon of either winding.</summary>
    public static bool IsContainPoint(PointF[] v, float x, float z)
    {
        for (int edge = 1; edge < v.Length; edge++)
        {
            // Edge 0 sets the side that the others must match. A point on the line of edge 0 fails
            // once another edge gives a nonzero side, while a zero on a later edge passes.
            if ((SideOf(0), SideOf(edge)) is ( >= 0, < 0) or ( <= 0, > 0))
            {
                return false;
            }
        }

        return true;

        float SideOf(int edge)
        {
            PointF from = new PointF(x, z) - v[edge];
            // The remainder joins the last vertex back to the first.
            PointF to = new PointF(x, z) - v[(edge + 1) % v.Length];
            return from.Cross(to - from);
        }
    }

    public static bool IsContainPoint(Vector3D[] v, float x, float z) => IsContainPoint(Array.ConvertAll(v, Ground), x, z);

    private static PointF Ground(Vector3D v) => new(v.GetX(), v.GetZ());

    /// <summary>
    /// Undoes Ground except for the height, which comes back as 0.
    /// </summary>
    private static Vector3D OnGround(PointF p) => new(p.X, 0, p.Y);
}
