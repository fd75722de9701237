/*
 * Gives one generic Abs, Max and Min for the number types, and passes the double functions to
 * Math, whose angles are in radians.
 */
using System.Numerics;

namespace Pelko.JavaLib;

/// <summary>Arithmetic that never throws: the smallest integer is its own absolute value.</summary>
public static class JMath
{
    public const double E = Math.E, PI = Math.PI;

    /// <summary>
    /// Negating the smallest int wraps round to itself, so a caller can still get a negative
    /// result.
    /// </summary>
    public static T Abs<T>(T a)
        where T : INumber<T> => a >= T.Zero ? a : -a;

    /// <summary>
    /// Comparing with NaN is false, so b is returned: Max(NaN, 1) is 1.
    /// </summary>
    public static T Max<T>(T a, T b)
        where T : INumber<T> => a >= b ? a : b;

    public static T Min<T>(T a, T b)
        where T : INumber<T> => a <= b ? a : b;

    public static double Ceil(double a) => Math.Ceiling(a);

    public static double Floor(double a) => Math.Floor(a);

    public static double Cos(double a) => Math.Cos(a);

    public static double Sin(double a) => Math.Sin(a);

    public static double Tan(double a) => Math.Tan(a);

    public static double Sqrt(double a) => Math.Sqrt(a);

    public static double ToDegrees(double angrad) => angrad * 180.0 / PI;

    public static double ToRadians(double angdeg) => angdeg * PI / 180.0;
}
