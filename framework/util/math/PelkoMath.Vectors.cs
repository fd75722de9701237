/*
 * Computes angles, normals, dot products, distances and the projection of a point into a view.
 * Angles are in degrees; the VecToAngle forms start from FastMath's inverse functions and extend
 * the result to a full turn. TransPoint and the array form of GetNormalVector2D answer in static
 * arrays, so a caller has to read or copy one result before the next call, and calls must not
 * overlap across threads.
 */
namespace Pelko.Utilities;

// Angles, lengths and projection.
public static partial class PelkoMath
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;
    private const float ViewCentre = 120;

    private static readonly float[] transPoint_tmp1 = new float[3];
    private static readonly float[] getNormalVector2D_tmp = new float[2];

    /// <summary>The direction from 0 up to 360, measured from +z toward +x.</summary>
    public static float VecToAngle(float x, float z)
    {
        if (x == 0)
        {
            return z < 0 ? HalfTurn : 0;
        }

        float angle = FastMath.Atan2(z, x);
        // A vector with x below 0 gets half a turn more, and the remainder folds a sum of exactly
        // 360 back to 0.
        return x < 0 ? (angle + HalfTurn) % FullTurn : angle;
    }

    /// <summary>The angle from the first vector to the second, from 0 up to 360.</summary>
    public static float VecToAngle(float v1x, float v1y, float v2x, float v2y)
    {
        (PointF from, PointF to) = (ToUnit(new PointF(v1x, v1y)), ToUnit(new PointF(v2x, v2y)));
        // Rounding can push the product of two unit vectors just past 1, outside the range of an
        // arc cosine.
        float angle = FastMath.Acos(Math.Clamp(from.Dot(to), -1, 1));
        // An arc cosine stops at 180, so the sign of the cross product tells the far half: 90 with
        // a negative sign becomes 270.
        return from.Cross(to) < 0 ? FullTurn - angle : angle;

        static PointF ToUnit(PointF v) => v.Length2 is > 0.9999f and < 1.0001f ? v : v / v.Length;
    }

    /// <summary>The difference taken the shorter way round.</summary>
    public static float GetDifferenceAngle(float angle1, float angle2)
    {
        float difference = Math.Abs(angle2 - angle1);
        // 350 and 10 differ by 340, and |340 - 360| gives 20. One turn at most is taken off, so
        // the angles should be no more than a turn apart.
        return difference <= HalfTurn ? difference : Math.Abs(difference - FullTurn);
    }

    public static Vector3D GetNormalVector(Vector3D p1, Vector3D p2, Vector3D p3)
    {
        Vector3D normal = p2 - p1;
        normal.Cross(p3 - p1);
        // Throws ArithmeticException when the cross product is zero, as for two equal points.
        // Swapping p2 and p3 turns the normal round.
        normal.Normalize();
        return normal;
    }

    public static PointF GetNormalVector2D(PointF v1, PointF v2) => new PointF(v2.Y - v1.Y, v1.X - v2.X).Normalize();

    /// <summary>The result is a shared array, which the next call overwrites.</summary>
    public static float[] GetNormalVector2D(float x1, float y1, float x2, float y2)
    {
        PointF normal = GetNormalVector2D(new PointF(x1, y1), new PointF(x2, y2));
        (getNormalVector2D_tmp[0], getNormalVector2D_tmp[1]) = (normal.X, normal.Y);
        return getNormalVector2D_tmp;
    }

    public static int DotProduct(int ax, int ay, int bx, int by, int cx, int cy, int dx, int dy) => ((bx - ax) * (dx - cx)) + ((by - ay) * (dy - cy));

    public static int DotProduct(int ax, int ay, int bx, int by, int cx, int cy) => DotProduct(ax, ay, bx, by, ax, ay, cx, cy);

    public static float DotProduct(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy) => DotProduct(bx - ax, by - ay, dx - cx, dy - cy);

    public static float DotProduct(float ax, float ay, float bx, float by, float cx, float cy) => DotProduct(ax, ay, bx, by, ax, ay, cx, cy);

    public static float DotProduct(float v1x, float v1y, float v2x, float v2y) => (v1x * v2x) + (v1y * v2y);

    public static float GetDistance(float x1, float y1, float x2, float y2) => FastMath.Sqrt(GetDistanceSq(x1, y1, x2, y2));

    public static float GetDistanceSq(float x1, float y1, float x2, float y2) => new PointF(x2 - x1, y2 - y1).Length2;

    /// <summary>A point's position in a 240-pixel view and its depth, in a shared array. The matrix is left translated to the point.</summary>
    public static float[] TransPoint(float x, float y, float z, Transform viewMatrix, int viewAngle)
    {
        // At 90 degrees the focus is 120, so a point as far sideways as it is deep lands on the
        // edge at 240. The halving is in whole degrees: 44 and 45 give the same focus.
        float focus = 1 / FastMath.Tan(viewAngle / 2) * ViewCentre;
        // The translated matrix carries its origin to the point's view coordinates, so 0, 0, 0 is
        // applied next. A caller projecting several points has to restore the matrix between them.
        viewMatrix.Translate(x, y, z);
        (float viewX, float viewY, float depth) = viewMatrix.Apply(0, 0, 0);
        transPoint_tmp1[0] = (focus * viewX / depth) + ViewCentre;
        transPoint_tmp1[1] = (focus * viewY / depth) + ViewCentre;
        transPoint_tmp1[2] = depth;
        return transPoint_tmp1;
    }
}
