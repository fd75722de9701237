/*
 * Tests segments against segments, circles and rectangles, and works out crossings and
 * perpendicular feet of endless lines. The PointF methods do most of the work; float and Vector3D
 * overloads convert their arguments and call them, the latter through Ground and OnGround. Segment
 * tests come in two kinds: CheckHitLine solves for the crossing point, while CheckHitLinePlane
 * answers only yes or no, from bounding boxes and sides. The circle tests share EntryTime, which
 * reports a miss as NaN so that the callers' range check rejects it.
 */
namespace Pelko.Utilities;

// Segments and lines.
public static partial class PelkoMath
{
    /// <summary>
    /// One buffer serves all calls, so its content lasts only until the next hit; callers receive a
    /// copy.
    /// </summary>
    private static readonly int[] checkHitLine_tmp = new int[2];
    private static readonly float[] checkHitLineF_tmp = new float[2];

    /// <summary>Where segment AB meets segment CD, ends included. Parallel segments never do.</summary>
    public static Hit CheckHitLine(PointF a, PointF b, PointF c, PointF d)
    {
        (PointF ab, PointF cd, PointF ac) = (b - a, d - c, c - a);
        // Zero for parallel segments. The divisions then give an infinity or NaN, neither of which
        // passes the 0 to 1 check, so no separate test is needed.
        float denominator = ab.Cross(cd);
        // The position along AB, while the other quotient is the position along CD. For A (0, 0),
        // B (4, 0), C (1, -1) and D (1, 1) they are 2 / 8 = 0.25 and 4 / 8 = 0.5, and the segments
        // meet at (1, 0).
        float t = ac.Cross(cd) / denominator;
        if ((ac.Cross(ab) / denominator, t) is not ( >= 0 and <= 1, >= 0 and <= 1))
        {
            return false;
        }

        // An upright or level segment gives its coordinate exactly.
        return new Hit(cd.X == 0 ? c.X : a.X + (ab.X * t), cd.Y == 0 ? c.Y : a.Y + (ab.Y * t), a.H, 1);
    }

    public static bool CheckHitLine(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, float[]? cross = null)
    {
        Hit hit = CheckHitLine(new PointF(ax, ay), new PointF(bx, by), new PointF(cx, cy), new PointF(dx, dy));
        if (hit.IsHit && cross is not null)
        {
            (checkHitLineF_tmp[0], checkHitLineF_tmp[1]) = (hit.CrossPoint.X, hit.CrossPoint.Y);
            // The caller's array sets the amount: two elements receive x and y, one receives x
            // alone, and more than two make the copy throw. On a miss the array is left as it was.
            Array.Copy(checkHitLineF_tmp, cross, cross.Length);
        }

        return hit.IsHit;
    }

    public static bool CheckHitLine(int ax, int ay, int bx, int by, int cx, int cy, int dx, int dy, int[]? cross = null)
    {
        // The products stay in whole numbers, so that far-off cells cross where they do and not where floats round them.
        (int across, int along) = ((bx - ax) * (dy - cy), (by - ay) * (dx - cx));
        // Equal products mean parallel directions, or a segment without length, and would make the
        // denominator zero.
        if (across == along)
        {
            return false;
        }

        // Being a float, it keeps the divisions below from being whole-number ones, which would
        // cut each position to 0 or 1 within the segment.
        float denominator = across - along;
        // Here s runs along CD and t along AB. For (0, 0) to (5, 5) against (0, 5) to (5, 0) both
        // are -25 / -50 = 0.5, and the crossing at 2.5 is cut to (2, 2).
        float s = (((by - ay) * (cx - ax)) - ((bx - ax) * (cy - ay))) / denominator;
        float t = (((cx - ax) * (dy - cy)) - ((cy - ay) * (dx - cx))) / denominator;
        if ((s, t) is not ( >= 0 and <= 1, >= 0 and <= 1))
        {
            return false;
        }

        (checkHitLine_tmp[0], checkHitLine_tmp[1]) = (cx == dx ? cx : ax == bx ? ax : (int)(ax + ((bx - ax) * t)), cy == dy ? cy : ay == by ? ay : (int)(ay + ((by - ay) * t)));
        if (cross is not null)
        {
            Array.Copy(checkHitLine_tmp, cross, cross.Length);
        }

        return true;
    }

    /// <summary>Where the segment enters the circle. One that starts inside does not.</summary>
    public static Hit CheckHitLineCircle(PointF p1, PointF p2, CircleF circle)
    {
        PointF direction = p2 - p1;
        // The direction keeps its full length, so times from 0 to 1 cover exactly the segment.
        float t = EntryTime(p1 - circle.Position, direction.X, direction.Y, circle.Radius);
        return t is >= 0 and <= 1 ? new Hit(p1 + (direction * t), t) : false;
    }

    /// <summary>
    /// Here vec1 is the displacement from pos1 and not an end point, and its Y plays no part.
    /// </summary>
    public static bool CheckHitLineCircle(Vector3D pos1, Vector3D vec1, Vector3D pos2, float r, Vector3D? cross = null)
    {
        float t = EntryTime(Ground(pos1) - Ground(pos2), vec1.GetX(), vec1.GetZ(), r);
        if (t is not (>= 0 and <= 1))
        {
            return false;
        }

        // Written only on a hit, with the height set to 0.
        cross?.Set(pos1.GetX() + (t * vec1.GetX()), 0, pos1.GetZ() + (t * vec1.GetZ()));
        return true;
    }

    public static bool CheckHitLineRect(PointF p1, PointF p2, float rcx, float rcy, float rcw, float rch)
    {
        var rect = new RectF(rcx, rcy, rcw, rch);
        (PointF topLeft, PointF topRight) = (new(rect.Left, rect.Top), new(rect.Right, rect.Top));
        (PointF bottomLeft, PointF bottomRight) = (new(rect.Left, rect.Bottom), new(rect.Right, rect.Bottom));
        // The edge tests alone would miss a segment lying wholly inside, which crosses no edge, so
        // the two ends are checked first.
        return CheckHitPointRect(p1, rect) || CheckHitPointRect(p2, rect)
            || CheckHitLinePlane(p1, p2, topLeft, topRight) || CheckHitLinePlane(p1, p2, bottomLeft, bottomRight)
            || CheckHitLinePlane(p1, p2, topLeft, bottomLeft) || CheckHitLinePlane(p1, p2, topRight, bottomRight);
    }

    public static bool CheckHitLineRect(Vector3D p1, Vector3D p2, float rcx, float rcy, float rcw, float rch) => CheckHitLineRect(Ground(p1), Ground(p2), rcx, rcy, rcw, rch);

    /// <summary>Whether the bounding boxes of two segments touch.</summary>
    public static bool CheckLineCrossRough(PointF a1, PointF a2, PointF b1, PointF b2) => SpansTouch(a1.X, a2.X, b1.X, b2.X) && SpansTouch(a1.Y, a2.Y, b1.Y, b2.Y);

    public static bool CheckLineCrossRough(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        CheckLineCrossRough(new(a1x, a1y), new(a2x, a2y), new(b1x, b1y), new(b2x, b2y));

    /// <summary>Whether each segment reaches both sides of the other's line.</summary>
    public static bool CheckLineCrossLeftRight(PointF a1, PointF a2, PointF b1, PointF b2) => Straddles(a1, a2, b1, b2) && Straddles(b1, b2, a1, a2);

    public static bool CheckLineCrossLeftRight(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        CheckLineCrossLeftRight(new(a1x, a1y), new(a2x, a2y), new(b1x, b1y), new(b2x, b2y));

    /// <summary>
    /// Both tests are needed. For (0, 0) to (1, 0) and (2, 0) to (3, 0) all side products are 0,
    /// which counts as crossing, and only the boxes tell them apart. Unlike CheckHitLine, this
    /// accepts segments that overlap on one line.
    /// </summary>
    public static bool CheckHitLinePlane(PointF a1, PointF a2, PointF b1, PointF b2) => CheckLineCrossRough(a1, a2, b1, b2) && CheckLineCrossLeftRight(a1, a2, b1, b2);

    public static bool CheckHitLinePlane(Vector3D a1, Vector3D a2, Vector3D b1, Vector3D b2) => CheckHitLinePlane(Ground(a1), Ground(a2), Ground(b1), Ground(b2));

    public static bool CheckHitLinePlane(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        CheckHitLinePlane(new PointF(a1x, a1y), new PointF(a2x, a2y), new PointF(b1x, b1y), new PointF(b2x, b2y));

    /// <summary>Where two endless lines cross. Parallel ones give infinities or NaN.</summary>
    public static void GetCrossLine(float v1x, float v1y, float v2x, float v2y, float v3x, float v3y, float v4x, float v4y, out float cx, out float cy)
    {
        (float a1, float b1, float a2, float b2) = (v2y - v1y, v1x - v2x, v4y - v3y, v3x - v4x);
        // Each line is written as a * x + b * y + c = 0, with c chosen so that its first point
        // fits. The lines through (0, 0), (2, 2) and (0, 2), (2, 0) give c1 = 0, c2 = 4 and a
        // denominator of 8, so they cross at (8 / 8, 8 / 8) = (1, 1).
        float c1 = -(a1 * v1x) - (b1 * v1y);
        float c2 = -(a2 * v3x) - (b2 * v3y);
        float denominator = (b1 * a2) - (a1 * b2);
        cx = ((c1 * b2) - (b1 * c2)) / denominator;
        cy = ((a1 * c2) - (c1 * a2)) / denominator;
    }

    public static PointF GetCrossLine(PointF v1, PointF v2, PointF v3, PointF v4)
    {
        GetCrossLine(v1.X, v1.Y, v2.X, v2.Y, v3.X, v3.Y, v4.X, v4.Y, out float x, out float y);
        return new PointF(x, y);
    }

    public static Vector3D GetCrossLine(Vector3D v1, Vector3D v2, Vector3D v3, Vector3D v4) => OnGround(GetCrossLine(Ground(v1), Ground(v2), Ground(v3), Ground(v4)));

    public static Vector3D GetCrossLine(float v1x, float v1y, float v2x, float v2y, float v3x, float v3y, float v4x, float v4y) =>
        OnGround(GetCrossLine(new PointF(v1x, v1y), new PointF(v2x, v2y), new PointF(v3x, v3y), new PointF(v4x, v4y)));

    /// <summary>The foot of the perpendicular from p onto the line; a miss when its two points coincide.</summary>
    public static Hit GetCrossPlane(PointF a1, PointF a2, PointF p)
    {
        PointF direction = a2 - a1;
        // The fraction along the direction is not limited to 0 to 1, so the foot may lie beyond
        // either point: for (0, 0), (4, 0) and p (6, 3) it is 24 / 16 = 1.5, giving (6, 0).
        return direction.Length2 == 0 ? false : new Hit(a1 + (direction * ((p - a1).Dot(direction) / direction.Length2)), 1);
    }

    /// <summary>
    /// A miss, when the two line points coincide on the ground, becomes null.
    /// </summary>
    public static Vector3D? GetCrossPlane(Vector3D a1, Vector3D a2, Vector3D p) =>
        GetCrossPlane(Ground(a1), Ground(a2), Ground(p)) is { IsHit: true } foot ? OnGround(foot.CrossPoint) : null;

    /// <summary>
    /// The sign of the cross product tells the side. A point on the line gives 0, as do coinciding
    /// line points and NaN.
    /// </summary>
    public static int GetLineSide(float px, float py, float x1, float y1, float x2, float y2) =>
        new PointF(x2 - x1, y2 - y1).Cross(new PointF(px - x1, py - y1)) switch { > 0 => 1, < 0 => -1, _ => 0 };

    // Rejects only when both ends lie beyond one end of the span, so a coordinate that is not a number never rejects.
    private static bool SpansTouch(float a1, float a2, float b1, float b2)
    {
        (float low, float high) = a1 >= a2 ? (a2, a1) : (a1, a2);
        return !((b1 > high && b2 > high) || (b1 < low && b2 < low));
    }

    /// <summary>
    /// The two cross products have opposite signs when the points lie on different sides. A point
    /// on the line makes the product 0, so touching counts.
    /// </summary>
    private static bool Straddles(PointF from, PointF to, PointF p1, PointF p2) => (to - from).Cross(p1 - from) * (to - from).Cross(p2 - from) <= 0;

    // The nearer crossing along the direction; a miss, or a direction without extent, makes it NaN.
    private static float EntryTime(PointF offset, float x, float y, float radius)
    {
        // The squared distance to the centre equals the squared radius where a * t * t + b * t + c
        // = 0.
        float a = (x * x) + (y * y);
        if (a == 0)
        {
            return float.NaN;
        }

        float b = 2 * ((offset.Y * y) + (x * offset.X));
        float c = offset.Length2 - (radius * radius);
        // With a positive, subtracting the root gives the earlier crossing; a negative value under
        // the root yields NaN. For offset (-5, 0), direction (10, 0) and radius 1 it is (100 - 20)
        // / 200 = 0.4, which is x = -1.
        return (-b - FastMath.Sqrt((b * b) - (4 * a * c))) / (2 * a);
    }
}
