namespace Pelko.Utilities;

// The circles of a triangle ABC, each as (x, y, radius).
public static partial class PelkoMath
{
    private const int BeyondAB = 0, BeyondBC = 1, BeyondCA = 2, Inside = 3;

    public static float GetTriangleArea(float ax, float ay, float bx, float by, float cx, float cy) =>
        Math.Abs(new PointF(bx - ax, by - ay).Cross(new PointF(cx - ax, cy - ay))) / 2;

    public static float[] GetInscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, float[]? vout = null) =>
        Tangent(ax, ay, bx, by, cx, cy, Inside, inscribed: true, vout);

    public static float[] GetEscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, float[]? vout = null) =>
        GetEscribedCircle(ax, ay, bx, by, cx, cy, BeyondAB, vout);

    /// <summary>Side 0 lies beyond AB, 1 beyond BC and 2 beyond CA; any other gives the inscribed circle.</summary>
    public static float[] GetEscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, int side, float[]? vout = null) =>
        Tangent(ax, ay, bx, by, cx, cy, side, inscribed: false, vout);

    // The two circles sum their weights in different orders, and the last bit of the radius shows it.
    private static float[] Tangent(float ax, float ay, float bx, float by, float cx, float cy, int side, bool inscribed, float[]? vout)
    {
        float a = GetDistance(bx, by, cx, cy) * (side == BeyondBC ? -1 : 1);
        float b = GetDistance(cx, cy, ax, ay) * (side == BeyondCA ? -1 : 1);
        float c = GetDistance(ax, ay, bx, by) * (side == BeyondAB ? -1 : 1);
        PointF centre = ((new PointF(ax, ay) * a) + (new PointF(bx, by) * b) + (new PointF(cx, cy) * c)) / (a + b + c);
        return AsArray(centre, 2 * GetTriangleArea(ax, ay, bx, by, cx, cy) / (inscribed ? a + b + c : a + c + b), vout);
    }

    public static float[] GetCircumscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, float[]? vout = null)
    {
        // The sides are rooted first and squared again, as the radius needs them rooted anyway.
        (float a, float b, float c) = (GetDistance(bx, by, cx, cy), GetDistance(cx, cy, ax, ay), GetDistance(ax, ay, bx, by));
        (float a2, float b2, float c2) = (a * a, b * b, c * c);
        float area = GetTriangleArea(ax, ay, bx, by, cx, cy);
        PointF weighted = (new PointF(ax, ay) * (a2 * (b2 + c2 - a2))) + (new PointF(bx, by) * (b2 * (a2 + c2 - b2))) + (new PointF(cx, cy) * (c2 * (a2 + b2 - c2)));
        return AsArray(weighted / (16 * area * area), a * b * c / (area * 4), vout);
    }

    private static float[] AsArray(PointF centre, float radius, float[]? vout)
    {
        vout ??= new float[3];
        (vout[0], vout[1], vout[2]) = (centre.X, centre.Y, radius);
        return vout;
    }
}
