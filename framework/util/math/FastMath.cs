/*
 * Wraps the double-precision maths functions for floats, converting between degrees and radians on
 * the way, and adds plain arithmetic and a fixed-point conversion that scales by 4096.
 */
namespace Pelko.Utilities;

/// <summary>Float arithmetic with angles in degrees, and 20.12 fixed point.</summary>
public static class FastMath
{
    private const float FixedOne = 4096f;

    public static float Sin(float a) => (float)Math.Sin(JMath.ToRadians(a));

    public static float Cos(float a) => (float)Math.Cos(JMath.ToRadians(a));

    /// <summary>
    /// NaN and infinities give 0 here, while Sin and Cos pass them on as NaN.
    /// </summary>
    public static float Tan(float a) => float.IsFinite(a) ? (float)Math.Tan(JMath.ToRadians(a)) : 0;

    /// <summary>
    /// Input outside -1 to 1 throws, whereas Acos returns NaN for it. NaN matches neither range
    /// pattern and so needs its own arm.
    /// </summary>
    public static float Asin(float a) => a switch
    {
        < -1 or > 1 => throw new ArithmeticException($"asin OutOfRange:{JString.ValueOf(a)} / [-1, 1]"),
        float.NaN => throw new ArgumentException(null, nameof(a)),
        _ => (float)JMath.ToDegrees(Math.Asin(a)),
    };

    public static float Acos(float a) => (float)JMath.ToDegrees(Math.Acos(a));

    public static float Atan(float a) => (float)JMath.ToDegrees(Math.Atan(a));

    /// <summary>The angle of the line through (a, b), x first. It stays within 0 to 180: opposite directions agree.</summary>
    public static float Atan2(float a, float b) => (float)JMath.ToDegrees(Math.Atan2(b, a)) + (b < 0 ? 180 : 0);

    public static float Sqrt(float x) => MathF.Sqrt(x);

    public static float Abs(float a) => a < 0 ? -a : a;

    public static float Add(float x, float y) => x + y;

    public static float Sub(float x, float y) => x - y;

    public static float Mul(float x, float y) => x * y;

    public static float Div(float x, float y) => x / y;

    /// <summary>
    /// The fraction left after scaling is cut toward zero: 1.5 gives 6144 and 0.0001 gives 0. A
    /// product of magnitude above 2^31 throws.
    /// </summary>
    public static int FloatToInnerInt(float v) => Abs(v * FixedOne) > int.MaxValue ? throw new ArgumentException(null, nameof(v)) : (int)(v * FixedOne);

    public static float InnerIntToFloat(int v) => v / FixedOne;
}
