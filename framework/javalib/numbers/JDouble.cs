using System.Globalization;

namespace Pelko.JavaLib;

/// <summary>A boxed double, and its parser.</summary>
public sealed class JDouble(double value) : JBox<double>(value)
{
    public const double MAX_VALUE = double.MaxValue, MIN_VALUE = double.MinValue;
    public const double NaN = double.NaN, NEGATIVE_INFINITY = double.NegativeInfinity, POSITIVE_INFINITY = double.PositiveInfinity;

    public static implicit operator JDouble(double value) => new(value);

    // Data and replies are written with a dot: with the device culture a German phone would read "0.5" as five.
    public static double ParseDouble(string s) => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static JDouble ValueOf(string s) => ParseDouble(s);

    public static bool IsInfinite(double v) => double.IsInfinity(v);

    public static bool IsNaN(double v) => double.IsNaN(v);

    public bool IsInfinite() => IsInfinite(Value);

    public bool IsNaN() => IsNaN(Value);

    public double DoubleValue() => Value;
}
