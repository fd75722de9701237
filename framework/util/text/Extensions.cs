namespace Pelko.Utilities;

/// <summary>Fractions and fixed-point texts of floating-point numbers.</summary>
public static class Extensions
{
    public static float GetDecimals(this float v) => v - (long)v;

    public static double GetDecimals(this double v) => v - (long)v;

    public static string ToString(this float v, int figures, int decimals) => ToString((double)v, figures, decimals);

    /// <summary>The whole part padded with blanks to <paramref name="figures"/> places, and the decimals cut off, not rounded.</summary>
    public static string ToString(this double v, int figures, int decimals)
    {
        // One sign in front of the whole text: a minus on each part would read "-1.-25" and lose the sign below one.
        long whole = (long)Math.Abs(v);
        long fraction = decimals < 1 ? 0 : (long)(Math.Abs(v).GetDecimals() * Math.Pow(10, decimals));
        string sign = v < 0 && (whole, fraction) != (0, 0) ? "-" : "";
        string text = StringUtil.FormatString($"{sign}{whole}", figures);
        return decimals < 1 ? text : $"{text}.{StringUtil.FormatString($"{fraction}", decimals, '0')}";
    }
}
