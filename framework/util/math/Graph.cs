using System.Numerics;

namespace Pelko.Utilities;

/// <summary>Curves for animation. Table values depend on their exact rounding.</summary>
public static class Graph
{
    private const float EdgingScale = 314.15927f;
    private const long LerpScale = 100_000_000;
    private const int BezierOne = 4096;

    /// <summary>The value at a frame on the way from v0 to v1. An edging of 0 is linear, 100 eases out and -100 eases in.</summary>
    public static int Easing(int v0, int v1, int length, int frame, int edging) => Ease(v0, v1, length, frame, edging);

    /// <inheritdoc cref="Easing(int, int, int, int, int)"/>
    public static long Easing(long v0, long v1, long length, long frame, int edging) => Ease(v0, v1, length, frame, edging);

    /// <inheritdoc cref="Easing(int, int, int, int, int)"/>
    public static float Easing(float v0, float v1, float length, float frame, float edging) => Ease(v0, v1, length, frame, edging);

    /// <summary>The value after some steps that shrink by one weight each. It stops one step short of v2.</summary>
    public static int Lerp(int v1, int v2, int length, int frame)
    {
        long steps = Math.Min(frame, length - 1);
        if (steps < 1)
        {
            return v1;
        }

        long perWeight = ((long)v2 - v1) * LerpScale / (length * (length + 1L) / 2);
        long weights = (length * steps) - (steps * (steps - 1) / 2);
        return (int)(((v1 * LerpScale) + (perWeight * weights)) / LerpScale);
    }

    /// <summary>The point of a quadratic curve at t, from 0 to 4096.</summary>
    public static int[] Bezier(int x1, int y1, int x2, int y2, int x3, int y3, int t, int[]? result = null)
    {
        result ??= new int[2];
        (result[0], result[1]) = ((int)Blend<long>(x1, x2, x3, t), (int)Blend<long>(y1, y2, y3, t));
        return result;
    }

    public static float[] BezierF(float x1, float y1, float x2, float y2, float x3, float y3, int t, float[]? result = null)
    {
        result ??= new float[2];
        (result[0], result[1]) = (Blend(x1, x2, x3, t), Blend(y1, y2, y3, t));
        return result;
    }

    private static T Ease<T>(T v0, T v1, T length, T frame, float edging)
        where T : INumber<T>
    {
        if (frame < T.Zero || frame >= length)
        {
            return frame < T.Zero ? v0 : v1;
        }

        float progress = float.CreateTruncating(frame) / float.CreateTruncating(length);
        float bend = edging / EdgingScale * FastMath.Sin(progress * MathF.PI * 180f / MathF.PI);
        float value = float.CreateTruncating(v0) + (float.CreateTruncating(v1 - v0) * (progress + bend));
        return T.Clamp(T.CreateSaturating(value), T.Min(v0, v1), T.Max(v0, v1));
    }

    private static T Blend<T>(T start, T control, T end, int position)
        where T : INumber<T>
    {
        T t = T.CreateTruncating(position);
        T u = T.CreateTruncating(BezierOne - position);
        return ((t * (t * end)) + (((control + control) * t * u) + (u * (u * start)))) / T.CreateTruncating(BezierOne * BezierOne);
    }
}
