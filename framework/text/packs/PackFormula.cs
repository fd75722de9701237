using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Text;

/// <summary>
/// Cells that build on other records' translations: "=#12" is that record's whole translation, and
/// "=MID(#12,1,-2)&amp;'+2'" joins pieces of text.
/// </summary>
internal static partial class PackFormula
{
    private static readonly char[] Wrappers = ['(', ')', '\'', '"'];

    public static bool IsFormula(string value) => AnyFormula().IsMatch(value);

    /// <summary>One pass in number order. What is still a formula after it stays as plain text.</summary>
    public static void EvaluateAll(PackTemplate template)
    {
        foreach (var record in template.Records.OrderBy(record => record.Id))
        {
            for (int field = 0; field < record.To.Count; field++)
            {
                string value = record.To[field];
                if (Reference().IsMatch(value))
                {
                    record.To = FindRecord(value, template)?.To ?? record.To;
                    break;
                }

                // Spaces before the "=" go with it: read as part of the first piece, they would turn the whole formula into nothing.
                if (IsFormula(value))
                {
                    record.To[field] = string.Concat(Part().Matches(value.TrimStart().TrimStart('=')).Select(part => Evaluate(part, template)));
                }
            }
        }
    }

    private static LangPackRecord? FindRecord(string text, PackTemplate template) =>
        RecordNumber().Match(text) is { Success: true } key && PackText.IsRecordKey(key.Value, out int number) ? template.Find(number) : null;

    private static string Evaluate(Match part, PackTemplate template)
    {
        string content = part.Groups["content"].Value.Trim().Trim(Wrappers);
        if (!part.Groups["mid"].Success)
        {
            return content;
        }

        if (content.Split(',', StringSplitOptions.TrimEntries) is not [var source, var from, .. var rest])
        {
            throw new FormatException($"A formula lacks arguments: {part.Value}");
        }

        source = FindRecord(source, template)?.To.FirstOrDefault() ?? source;
        long start = Number(from, part) + (from is ['-', ..] ? source.Length : -1);
        string length = rest.FirstOrDefault() ?? "-0";
        long count = Number(length, part) + (length is ['-', ..] ? source.Length - start : 0);

        // Counted in longs, so that no start or count of a translator's can wrap round into the text.
        return start >= 0 && count >= 0 && start + count <= source.Length
            ? source.Substring((int)start, (int)count)
            : throw new FormatException($"A formula reaches outside its text: {part.Value}");
    }

    private static long Number(string text, Match part) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out long number)
            ? number
            : throw new FormatException($"A formula has a bad number: {part.Value}");

    [GeneratedRegex(@"^\s*=.*#[0-9]")]
    private static partial Regex AnyFormula();

    [GeneratedRegex(@"^\s*=\s*#[0-9]+\s*$")]
    private static partial Regex Reference();

    [GeneratedRegex("#[0-9]+")]
    private static partial Regex RecordNumber();

    [GeneratedRegex(@"\G[ \u3000]*(?:(?<mid>MID)[ \u3000]*(?<content>.[^)]*\))|&[ \u3000]*(?<content>.[^']*'))", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Part();
}
