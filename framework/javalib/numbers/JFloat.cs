using System.Globalization;

namespace Pelko.JavaLib;

/// <summary>A boxed float, and its parser.</summary>
public sealed class JFloat(double value) : JBox<float>((float)value)
{
    public const float MAX_VALUE = float.MaxValue, MIN_VALUE = float.MinValue;
    public const float NaN = float.NaN, NEGATIVE_INFINITY = float.NegativeInfinity, POSITIVE_INFINITY = float.PositiveInfinity;

    public static implicit operator JFloat(float value) => new(value);

    // Data and replies are written with a dot: with the device culture a German phone would read "0.5" as five.
    public static float ParseFloat(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static JFloat ValueOf(string s) => ParseFloat(s);

    public static bool IsInfinite(float v) => float.IsInfinity(v);

    public static bool IsNaN(float v) => float.IsNaN(v);

    public bool IsInfinite() => IsInfinite(Value);

    public bool IsNaN() => IsNaN(Value);

    public float FloatValue() => Value;
}
