using System.Globalization;
using System.Numerics;

namespace Pelko.JavaLib;

/// <summary>Integers as text in any base from 2 to 36.</summary>
internal static class Radix
{
    private const string Digits = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>Base 16 is read as an unsigned bit pattern, so that "ffffffff" is the colour -1.</summary>
    // Every other base is read in that base too: reading "12" in base 8 as twelve would be a wrong number.
    public static T Parse<T>(string text, int radix)
        where T : IBinaryInteger<T> => radix switch
        {
            10 => T.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture),
            16 => T.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
            _ => T.CreateChecked(ParseSigned(text.AsSpan().Trim(), radix)),
        };

    // Writes in the base asked for; hex in every base would print 255 in base 10 as "ff".
    public static string Format(Int128 value, int radix)
    {
        Validate(radix);
        if (value < 0)
        {
            return "-" + Format(-value, radix);
        }

        return (value >= radix ? Format(value / radix, radix) : "") + Digits[(int)(value % radix)];
    }

    private static Int128 ParseSigned(ReadOnlySpan<char> text, int radix)
    {
        Validate(radix);
        ReadOnlySpan<char> digits = text is ['-' or '+', .. var unsigned] ? unsigned : text;
        Int128 value = digits.IsEmpty ? throw new FormatException() : 0;
        foreach (char character in digits)
        {
            int digit = Digits.AsSpan(0, radix).IndexOf(char.ToLowerInvariant(character));
            value = digit >= 0 ? checked((value * radix) + digit) : throw new FormatException();
        }

        return text[0] == '-' ? -value : value;
    }

    private static void Validate(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Digits.Length);
    }
}
