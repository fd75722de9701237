using System.Globalization;
using System.Text;

namespace Pelko.Text;

/// <summary>
/// The rows of a pack file: a key, a comma and a value, each optionally in double quotes. A key is "@" and a header
/// name, "#" and a record number, or empty for a record's next field.
/// </summary>
internal static class PackText
{
    private const char ByteOrderMark = '\uFEFF';

    public static string DecodeUtf8(byte[] data) => Clean(Encoding.UTF8.GetString(data));

    /// <summary>A header's lines, each ended by a line feed, a carriage return or both, so that a pack saved with carriage returns alone still names its language.</summary>
    public static string[] HeaderLines(byte[] data) =>
        Encoding.UTF8.GetString(data).TrimStart(ByteOrderMark).Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n', '\r');

    /// <summary>Decodes UTF-8 or Shift_JIS.</summary>
    public static string Decode(byte[] data) => Clean(StringUtil.GetString(data) ?? "");

    /// <summary>The rows in order. Lines without a comma are none.</summary>
    public static IEnumerable<(string Key, string Value)> ReadRows(string text) =>
        Clean(text).Split('\n').Select(line => line.Split(',', 2)).Where(cells => cells.Length == 2).Select(cells => (Unquote(cells[0]), Unquote(cells[1])));

    /// <summary>
    /// The rows as a pack is loaded: a key runs to the next comma, across line feeds if need be, and its value to the
    /// line feed after that comma. A line without a comma so joins the next into a row whose key is no record.
    /// </summary>
    /// <exception cref="InvalidDataException">Text is left over in which no comma follows.</exception>
    public static IEnumerable<(string Key, string Value)> CutRows(string text)
    {
        for (int start = 0; start < text.Length;)
        {
            int comma = text.IndexOf(',', start);
            if (comma < 0)
            {
                throw new InvalidDataException("A row of the language pack has no comma.");
            }

            int end = text.IndexOf('\n', comma + 1) is >= 0 and var feed ? feed : text.Length;
            yield return (Unquote(text[start..comma]), Unquote(text[(comma + 1)..end]));
            start = end + 1;
        }
    }

    /// <summary>The rows of a pack's text cut as the loader cuts them, so that what is read of a pack is what would load.</summary>
    public static IEnumerable<(string Key, string Value)> CutCleanRows(string text) => CutRows(Clean(text));

    public static bool IsRecordKey(string key, out int number)
    {
        number = 0;
        return key is ['#', ..] && int.TryParse(key.AsSpan(1), CultureInfo.InvariantCulture, out number);
    }

    public static string Unquote(string cell) => cell is ['"', .. var inner, '"'] ? inner : cell;

    public static string Escape(string text) => text.Replace("\"", "\"\"", StringComparison.Ordinal);

    public static string Unescape(string value) => value.Replace("\"\"", "\"", StringComparison.Ordinal);

    public static string FormatKey(int number) => FormattableString.Invariant($"#{number:D5}");

    public static string FormatRow(string key, string value) => key.Length > 0 ? $"\"{key}\",\"{value}\"" : $",\"{value}\"";

    public static string FormatRecord(int number, IEnumerable<string> values) =>
        string.Join('\n', values.Select((value, field) => FormatRow(field == 0 ? FormatKey(number) : "", value)));

    public static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string Clean(string text) => text.TrimStart(ByteOrderMark).Replace("\r", "", StringComparison.Ordinal);
}
