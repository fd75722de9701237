using System.Numerics;

namespace Glimmerfold.Utilities;

// A returned array is shared and holds until the next call of the same method.
public static partial class Util
{
    private const float NegligibleLengthSq = 0.001f;

    private static readonly float[] getTriangleCenter_tmp = new float[2];
    private static readonly float[] getNormalVector_tmp = new float[2];
    private static readonly float[] rotatePoint_result = new float[2];
    private static readonly int[] getCrossPlane_result = new int[2];

    public static float GetDistanceSq(float x1, float y1, float x2, float y2) => (x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1);

    public static float[] GetTriangleCenter(float x1, float y1, float x2, float y2, float x3, float y3) =>
        getTriangleCenter_tmp.Holding(x1 + ((x2 - x1) + (x3 - x1)) / 3, y1 + ((y2 - y1) + (y3 - y1)) / 3);

    public static float[] GetNormalVector(float x1, float y1, float x2, float y2) => getNormalVector_tmp.Holding(y2 - y1, x1 - x2);

    /// <summary>The foot of a point on a line, measured on the 2:1 isometric ground; null when the line is a point.</summary>
    public static int[]? GetCrossIsometriPlane(int a1x, int a1y, int a2x, int a2y, int px, int py)
    {
        int dx = a2x / 2 - a1x / 2;
        int dy = a2y - a1y;
        if (dx == 0 && dy == 0)
        {
            return null;
        }

        float t = ((float)(py - a1y) * dy + (float)(px / 2 - a1x / 2) * dx) / ((float)dx * dx + (float)dy * dy);
        return getCrossPlane_result.Holding((a1x / 2 + (int)(dx * t)) * 2, a1y + (int)(dy * t));
    }

    /// <summary>The angle between two vectors, or 0 when either has no direction.</summary>
    public static float VecToAngle(float x1, float y1, float z1, float x2, float y2, float z2)
    {
        var a = new Vector3(x1, y1, z1);
        var b = new Vector3(x2, y2, z2);
        float cosine = Vector3.Dot(a, b) / (a.Length() * b.Length());
        bool measurable = a.LengthSquared() >= NegligibleLengthSq && b.LengthSquared() >= NegligibleLengthSq && !float.IsNaN(cosine);
        return measurable ? FastMath.Acos(Math.Clamp(cosine, -1, 1)) : 0;
    }

    public static float GetVectorScaleSq(float[] vec) => vec.Sum(component => component * component);

    public static float GetVectorScale(float[] vec) => GetVectorScaleSq(vec) is > 0 and var squared ? MathF.Sqrt(squared) : 0;

    /// <summary>The same angle from 0 up to, but not including, 360.</summary>
    public static T AdjustAngle<T>(T angle)
        where T : INumber<T>
    {
        T turn = T.CreateChecked(FullTurn);
        T rest = angle % turn;
        return rest < T.Zero ? rest + turn : rest;
    }

    public static float[] RotatePoint(float x, float y, float angle)
    {
        float sin = FastMath.Sin(angle);
        float cos = FastMath.Cos(angle);
        return rotatePoint_result.Holding(cos * x - sin * y, cos * y + sin * x);
    }

    /// <summary>The shortest signed step from v1 to v2 on a circle of size max.</summary>
    public static T GetCircularDifference<T>(T v1, T v2, T max)
        where T : INumber<T>
    {
        T half = max / (T.One + T.One);
        T step = (v2 - v1) % max;
        if (step > half)
        {
            return step - max;
        }

        return step < -half ? step + max : step;
    }

    /// <summary>Fills a shared result array, so that per-frame helpers need not allocate.</summary>
    internal static T[] Holding<T>(this T[] result, params ReadOnlySpan<T> values)
    {
        values.CopyTo(result);
        return result;
    }
}
