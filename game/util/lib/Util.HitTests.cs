using Point = System.Numerics.Vector2;

namespace Glimmerfold.Utilities;

// Angles are in degrees, clockwise from straight up. Polygons and segment sets are flat lists of x, y pairs.
public static partial class Util
{
    private const int FullTurn = 360;

    public static bool CheckHitLineArc(
        float x1, float y1, float x2, float y2, float cx, float cy, float cr, float startAngle, float arcAngle, Vector3D? cross = null)
    {
        float first = Math.Min(startAngle, startAngle + arcAngle);
        float sweep = Math.Abs(arcAngle);
        Point start = OnCircle(first, cr);
        Point end = OnCircle(first + sweep, cr);
        return CrossesCircle(new(x1, y1), new(x2, y2), new(cx, cy), cr, ray => sweep >= FullTurn || IsInSector(ray, start, end), cross);
    }

    public static bool CheckHitLineArc(
        float x1, float y1, float x2, float y2, float cx, float cy, float cr,
        float arc1x, float arc1y, float arc2x, float arc2y, Vector3D? cross = null)
    {
        var centre = new Point(cx, cy);
        Point start = new Point(arc1x, arc1y) - centre;
        Point end = new Point(arc2x, arc2y) - centre;
        return CrossesCircle(new(x1, y1), new(x2, y2), centre, cr, ray => IsInSector(ray, start, end), cross);
    }

    /// <summary>Whether two moving circles touch within one step.</summary>
    public static bool CheckHitCircle(
        float x1, float y1, float vx1, float vy1, float radius1,
        float x2, float y2, float vx2, float vy2, float radius2, Vector3D? cross = null) =>
        PelkoMath.CheckHitLineCircle(new Vector3D(x1, 0, y1), new Vector3D(vx1 - vx2, 0, vy1 - vy2), new Vector3D(x2, 0, y2), radius1 + radius2, cross);

    /// <summary>Whether a point lies in a convex polygon of either winding.</summary>
    public static bool IsContainPoint(float[] points, int count, float x, float z)
    {
        var point = new Point(x, z);
        float SideOf(int edge) => Cross(point - Vertex(points, edge), point - Vertex(points, (edge + 1) % count));

        for (int edge = 1; edge < count; edge++)
        {
            if ((SideOf(0) >= 0 && SideOf(edge) < 0) || (SideOf(0) <= 0 && SideOf(edge) > 0))
            {
                return false;
            }
        }

        return true;
    }

    public static bool CheckContainPolygons(float[] points1, int count1, float[] points2, int count2) =>
        AnySegmentsCross(points1, count1, points2, count2, stride: 1)
        || HasVertexInside(points1, count1, points2, count2)
        || HasVertexInside(points2, count2, points1, count1);

    public static bool CheckHitLines(float[] points1, int count1, float[] points2, int count2) =>
        AnySegmentsCross(points1, count1, points2, count2, stride: 2);

    /// <summary>Whether two segments cross or touch.</summary>
    public static bool CheckHitLinePlane(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        PelkoMath.CheckHitLinePlane(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y);

    public static bool CheckHitLinePoint(int x, int y, int x1, int y1, int x2, int y2) =>
        IsBetween(x, x1, x2) && IsBetween(y, y1, y2) && (long)(y - y1) * (x2 - x1) == (long)(y2 - y1) * (x - x1);

    /// <summary>Whether a point is within r of the endless line through (x, y) along (vx, vy).</summary>
    public static bool CheckHitCylinder(float x, float y, float vx, float vy, float r, float px, float py)
    {
        if (vx == 0 && vy == 0)
        {
            return false;
        }

        float t = ((px - x) * vx + (py - y) * vy) / (vx * vx + vy * vy);
        return GetDistanceSq(px, py, x + t * vx, y + t * vy) <= r * r;
    }

    private static bool CrossesCircle(Point from, Point to, Point centre, float radius, Func<Point, bool> accepts, Vector3D? cross)
    {
        Point along = to - from;
        Point offset = from - centre;
        float a = along.LengthSquared();
        float b = 2 * Point.Dot(along, offset);
        float discriminant = b * b - 4 * a * (offset.LengthSquared() - radius * radius);
        if (discriminant < 0)
        {
            return false;
        }

        float root = MathF.Sqrt(discriminant);
        foreach (float t in (ReadOnlySpan<float>)[(-b - root) / (2 * a), (root - b) / (2 * a)])
        {
            Point crossing = from + t * along;
            if (t is >= 0 and <= 1 && accepts(crossing - centre))
            {
                cross?.Set(crossing.X, 0, crossing.Y);
                return true;
            }
        }

        return false;
    }

    private static bool IsInSector(Point ray, Point start, Point end)
    {
        bool afterStart = Cross(start, ray) >= 0;
        bool beforeEnd = Cross(end, ray) <= 0;
        return Cross(start, end) >= 0 ? afterStart && beforeEnd : afterStart || beforeEnd;
    }

    private static bool AnySegmentsCross(float[] points1, int count1, float[] points2, int count2, int stride) =>
        Segments(points1, count1, stride).Any(a => Segments(points2, count2, stride).Any(b =>
            CheckHitLinePlane(a.From.X, a.From.Y, a.To.X, a.To.Y, b.From.X, b.From.Y, b.To.X, b.To.Y)));

    private static IEnumerable<(Point From, Point To)> Segments(float[] points, int count, int stride)
    {
        for (int i = 0; i + 1 < count; i += stride)
        {
            yield return (Vertex(points, i), Vertex(points, i + 1));
        }
    }

    private static bool HasVertexInside(float[] points, int count, float[] polygon, int corners) =>
        corners > 2 && Enumerable.Range(0, count).Select(i => Vertex(points, i)).Any(p => IsContainPoint(polygon, corners, p.X, p.Y));

    private static Point Vertex(float[] points, int index) => new(points[2 * index], points[2 * index + 1]);

    private static Point OnCircle(float angle, float radius) => new(FastMath.Sin(angle) * radius, -FastMath.Cos(angle) * radius);

    private static float Cross(Point u, Point v) => u.X * v.Y - u.Y * v.X;

    private static bool IsBetween(int value, int a, int b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);
}
