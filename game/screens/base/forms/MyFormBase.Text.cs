using System.Globalization;

namespace Glimmerfold.Screens;

public partial class MyFormBase
{
    private const long TenThousand = 10_000;
    private const long HundredMillion = TenThousand * TenThousand;

    /// <summary>A Japanese source text in the player's language.</summary>
    public static string LT(string text) => Language.LT(text);

    /// <summary>The translation, with its placeholders filled from tab-separated arguments that are translated too.</summary>
    public static string LT(string text, string? arg) => StringUtil.Replace(LT(text), arg);

    public static string LT(string text, long arg) => LT(text, Unit(arg, cs: false));

    public static bool Jp() => Language.Japanese();

    public static bool En() => Language.English();

    public static string Replace(string text, string? arg) => StringUtil.Replace(text, arg);

    public static string Replace(string text, string oldStr, string newStr) => StringUtil.Replace(text, oldStr, newStr);

    public static string Format(string text, int len, char padding = ' ') => StringUtil.FormatString(text, len, padding);

    public static string Format(long value, int len, char padding = ' ') => Format(Unit(value, cs: false), len, padding);

    public static TextFormat LF(string format) => TextFormat.Create(format);

    public static int Color(int r, int g, int b, int a = 255) => Graphics.GetColorOfRGB(r, g, b, a);

    /// <summary>A number's digits, with thousands separators when <paramref name="cs"/> is set.</summary>
    public static string Unit(long value, bool cs) => value.ToString(cs ? "#,0" : "0", CultureInfo.InvariantCulture);

    public static string Comma(long value) => Unit(value, cs: true);

    /// <summary>An amount of money.</summary>
    public static string YEN(long value, bool comma = true) => YEN("G", value, comma);

    public static string YEN(long value, string text, bool comma = true) => YEN(text, value, comma);

    public static string YEN(string text, long value, bool comma = true) => Unit(value, comma) + text;

    /// <summary>A count with its Japanese counter word. Other languages drop the word and show ten-thousands as thousands.</summary>
    public static string UNI(string text, long value, bool comma = true)
    {
        if (Jp())
        {
            return YEN(text, value, comma);
        }

        // Callers pass the unit as written in Japanese, so the ten-thousands mark is looked for untranslated.
        return text.Contains('万', StringComparison.Ordinal) ? YEN("K", value * 10, comma) : Unit(value, comma);
    }

    /// <summary>An amount counted in ten-thousands, written in the Japanese groups of four digits.</summary>
    /// <param name="omit">Leaves out empty groups and their padding.</param>
    public static string YENU(long value, string? text = null, bool omit = false)
    {
        var hundredMillions = value % HundredMillion / TenThousand;
        var rest = value % TenThousand;
        var result = value >= HundredMillion ? LT("<0>兆", value / HundredMillion) : "";
        if (result.Length > 0 && !omit)
        {
            result += LT("<0>億", Format(hundredMillions, 4, '0'));
        }
        else if (hundredMillions > 0)
        {
            result += LT("<0>億", hundredMillions);
        }

        if (result.Length > 0 && omit && rest == 0)
        {
            return result;
        }

        return result + Format(rest, result.Length > 0 && !omit ? 4 : 0, '0') + (text ?? LT("万"));
    }
}
