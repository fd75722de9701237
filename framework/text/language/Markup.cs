using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pelko.Text;

/// <summary>Converts between the spellings that a marked-up text can have in the code and in the tables.</summary>
internal static partial class Markup
{
    /// <summary>Japanese keyboards type the yen sign as a backslash.</summary>
    public static string ShowYen(string text) => text.Replace('\\', '¥');

    /// <summary>Half-width katakana, and the marks written with it, in their full-width form.</summary>
    public static string WideKana(string text) => HalfWidthKana().Replace(text, run => run.Value.Normalize(NormalizationForm.FormKC));

    public static string SpellLineBreaks(string text) =>
        text.Replace("\r\n", "<br>", StringComparison.Ordinal).Replace("\n", "<br>", StringComparison.Ordinal);

    /// <summary>The position tag that a text starts with; empty when there is none.</summary>
    public static string GetLeadingPosition(string text) =>
        text.StartsWith("<po=", StringComparison.Ordinal) ? text[..(text.IndexOf('>', StringComparison.Ordinal) + 1)] : "";

    public static string RemoveLeadingPosition(string text) => text[GetLeadingPosition(text).Length..];

    public static string LowerColors(string text) => UpperCaseColor().Replace(text, tag => tag.Value.ToLowerInvariant());

    public static string ToHexColors(string text) => DecimalColor().Replace(LowerColors(text), tag =>
        $"<co={string.Concat(Channels(tag, NumberStyles.Integer).Select(value => value.ToString("x2", CultureInfo.InvariantCulture)))}>");

    public static string ToDecimalColors(string text) =>
        HexColor().Replace(text, tag => $"<co={string.Join(',', Channels(tag, NumberStyles.HexNumber))}>");

    /// <summary>Appends the closing tags of the colour, size and style tags that a text leaves open.</summary>
    public static string CloseScopes(string text)
    {
        var pending = new List<string>();
        foreach (Match tag in ScopeTag().Matches(text))
        {
            if (tag.Groups["open"].Success)
            {
                pending.Add($"</{tag.Groups["open"].Value}>");
            }
            else if (pending.LastIndexOf(tag.Value) is >= 0 and var index)
            {
                pending.RemoveAt(index);
            }
        }

        return text + string.Concat(pending);
    }

    private static IEnumerable<int> Channels(Match tag, NumberStyles style) =>
        tag.Groups.Values.Skip(1).Select(channel => int.Parse(channel.Value, style, CultureInfo.InvariantCulture));

    [GeneratedRegex("<co=[0-9A-Z]+>")]
    private static partial Regex UpperCaseColor();

    [GeneratedRegex(@"<co=\s*([0-9]{1,3})\s*,\s*([0-9]{1,3})\s*,\s*([0-9]{1,3})\s*>")]
    private static partial Regex DecimalColor();

    [GeneratedRegex("<co=([0-9a-f]{2})([0-9a-f]{2})([0-9a-f]{2})>")]
    private static partial Regex HexColor();

    [GeneratedRegex("<(?<open>co|si|st)=|</(?:co|si|st)>")]
    private static partial Regex ScopeTag();

    [GeneratedRegex(@"[\uFF61-\uFF9F]+")]
    private static partial Regex HalfWidthKana();
}
