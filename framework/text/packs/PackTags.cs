using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Text;

/// <summary>
/// What a pack's translations may ask of the text layout, as bounded as the settings are. A pack comes from a stranger:
/// a size, colour, style or blink that no box was made for, or a word left blank where its source shows one, is refused
/// with a message that names the record, and the language stays as it was.
/// </summary>
internal static partial class PackTags
{
    public const int SmallestSize = 6;
    public const int LargestSize = 32;
    public const int LongestBlink = 300;
    public const int LastStyle = 7;

    /// <summary>Where a refusal keeps its Japanese words: it is shown in the language in force then, which a pack's load changes for a while.</summary>
    public const string JapaneseMessage = "JapaneseMessage";

    // A value is quoted in the refusal only so far: it comes from the stranger's file.
    private const int QuotedLength = 16;

    /// <summary>Checks every translated field of the records.</summary>
    /// <exception cref="InvalidDataException">A tag is out of bounds, or a field is blank where its source is not.</exception>
    public static void Check(IEnumerable<LangPackRecord> records)
    {
        foreach (LangPackRecord record in records)
        {
            for (int field = 0; field < record.To.Count; field++)
            {
                Check(record.Id, record.To[field], record.From.ElementAtOrDefault(field));
            }
        }
    }

    public static void Check(int record, string text, string? source)
    {
        foreach (Match tag in Tag().Matches(text))
        {
            if (Wrong(tag.Groups[1].Value, tag.Groups[2].Value) is { } wrong)
            {
                throw Refusal(record, wrong.Japanese, wrong.English);
            }
        }

        if (!IsVisible(text) && source is not null && IsVisible(source))
        {
            throw Refusal(record, "訳が空か、見えない文字だけです", "its translation is blank or shows nothing");
        }

        if (Unshown(text) is { } control)
        {
            throw Refusal(record, FormattableString.Invariant($"制御文字 U+{(int)control:X4} があります"), FormattableString.Invariant($"it holds the control character U+{(int)control:X4}"));
        }

        if (Breaks(text) > MostBreaksFor(source ?? ""))
        {
            throw Refusal(record, $"改行が多すぎます（{MostBreaksFor(source ?? "")}まで）", $"it breaks into more lines than its place holds ({MostBreaksFor(source ?? "")} breaks)");
        }

        if (text.Length > LongestFor(source ?? ""))
        {
            throw Refusal(record, $"訳が長すぎます（{LongestFor(source ?? "")}字まで）", $"its translation is longer than its place can show ({LongestFor(source ?? "")} characters)");
        }
    }

    /// <summary>
    /// The most characters that a translation of the source may have, tags and all: a place was made for its source, and the
    /// longest of the languages takes some four times the characters of the Japanese, with room for a short word's long one.
    /// Past it the text could only be cut or shrunk to nothing, and a megabyte of it held every frame that measured it.
    /// </summary>
    public static int LongestFor(string source) => (LengthFactor * source.Length) + ShortestRoom;

    /// <summary>The line breaks that a translation may have: its source's, twice over, and two more.</summary>
    public static int MostBreaksFor(string source) => (2 * Breaks(source)) + 2;

    private const int LengthFactor = 4;
    private const int ShortestRoom = 40;

    private static int Breaks(string text) => text.Count(static c => c == '\n') + LineBreakTag().Count(text);

    /// <summary>The first character that a text may not hold: a control other than the line break, which a label shows as nothing or worse.</summary>
    public static char? Unshown(string text)
    {
        foreach (char c in text)
        {
            if (c != '\n' && char.IsControl(c))
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>The most characters of a pack's title, which the language list shows on one row.</summary>
    public const int LongestTitle = 40;

    /// <summary>A title that the language list can show on its row.</summary>
    /// <exception cref="InvalidDataException">It is longer than a row, or holds a control character.</exception>
    public static string CheckTitle(string title) => title.Length > LongestTitle || title.Any(char.IsControl)
        ? throw Language.Refusal(
            $"This language pack cannot be used: its title is longer than {LongestTitle} characters or holds a control character.",
            $"この言語パックは使えません。名前が{LongestTitle}字より長いか、制御文字があります。")
        : title;

    [GeneratedRegex("<br>", RegexOptions.IgnoreCase)]
    private static partial Regex LineBreakTag();

    /// <summary>Whether a text shows anything once its tags are taken out: not only spaces, controls, joiners or marks.</summary>
    public static bool IsVisible(string text) => AnyTag().Replace(text, "").Any(static c => !char.IsWhiteSpace(c) && CharUnicodeInfo.GetUnicodeCategory(c) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));

    private static (string Japanese, string English)? Wrong(string name, string value)
    {
        string quoted = value.Length > QuotedLength ? value[..QuotedLength] + "…" : value;
        return name switch
        {
            "co" or "bo" when !IsColour(value) => ($"色「{quoted}」が読めません", $"the colour \"{quoted}\" cannot be read"),
            "si" when !Within(value, SmallestSize, LargestSize) =>
                ($"文字の大きさ「{quoted}」は{SmallestSize}から{LargestSize}までです", $"the size \"{quoted}\" is not from {SmallestSize} to {LargestSize}"),
            "st" when !Within(value, 0, LastStyle) => ($"書体「{quoted}」が読めません", $"the style \"{quoted}\" cannot be read"),
            "bl" when !Within(value, 0, LongestBlink) => ($"点滅「{quoted}」が読めません", $"the blink \"{quoted}\" cannot be read"),
            "po" when !Position().IsMatch(value) => ($"位置「{quoted}」が読めません", $"the position \"{quoted}\" cannot be read"),
            "pic" when !Picture().IsMatch(value) => ($"絵「{quoted}」が読めません", $"the picture \"{quoted}\" cannot be read"),
            _ => null,
        };
    }

    private static InvalidDataException Refusal(int record, string japanese, string english)
    {
        var refusal = new InvalidDataException($"This language pack cannot be used. Record {record}: {english}.");
        refusal.Data[JapaneseMessage] = $"この言語パックは使えません。レコード{record}：{japanese}。";
        return refusal;
    }

    private static bool Within(string value, int least, int most) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most;

    private static bool IsColour(string value) =>
        Hex().IsMatch(value) || value.Split(',') is [var red, var green, var blue] && new[] { red, green, blue }.All(channel => Within(channel.Trim(), 0, 255));

    [GeneratedRegex("<(co|bo|si|st|bl|po|pic)=([^>]*)>")]
    private static partial Regex Tag();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex AnyTag();

    [GeneratedRegex("^[0-9A-Fa-f]{6}$")]
    private static partial Regex Hex();

    [GeneratedRegex("^[lcrtmb]{1,6}$")]
    private static partial Regex Position();

    [GeneratedRegex("^[A-Za-z0-9_.]{1,32}$")]
    private static partial Regex Picture();
}
