using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Pelko.Text;

/// <summary>Writes a pack that holds every source text, for a translator to overwrite.</summary>
/// <param name="known">A pack whose translations are written where it has them.</param>
internal sealed partial class PackWriter(bool japanese, LanguagePack? known)
{
    private const string DoNotChange = " - Do not change";
    private const int LibraryRows = 1000;
    private const int LibraryColumns = 2;

    public string TemplateSource { get; } = PackText.Decode(ResourceFiles.Require(japanese ? PackTemplate.JapaneseFile : PackTemplate.EnglishFile));

    public string Write(int version)
    {
        var identity = known?.Identity ?? PackIdentity.BuiltIn(japanese);
        var library = japanese || (Config.DEBUG && known is not null) ? [] : FetchLibrary();
        string[] rows =
        [
            PackText.FormatRow("@title", identity.Title),
            PackText.FormatRow("@language", identity.Code),
            PackText.FormatRow("@scale", "auto"),
            PackText.FormatRow("@appli", Invariant($"{Config.PID}{DoNotChange}")),
            PackText.FormatRow("@version", Invariant($"{version / 100}.{version % 100:D2}{DoNotChange}")),
            PackText.FormatRow("@author", "Your Name"),
            .. new PackTemplate(TemplateSource).Records.Select(record => PackText.FormatRecord(record.Id, GetFields(record, library))),
        ];
        return string.Join('\n', rows);
    }

    public string NameFile(string? footer)
    {
        bool namesCode = known is not null && !known.Identity.Code.Equals(PackIdentity.English.Code, StringComparison.OrdinalIgnoreCase);
        footer ??= japanese ? "ja" : namesCode ? known!.Identity.Code.Replace('-', '_') : null;
        string name = footer is null ? Config.OUTPUT_CSV_NAME : $"{Config.OUTPUT_CSV_NAME}_{footer}";
        return string.Concat(name.Where(c => char.IsAsciiLetterOrDigit(c) || c == '_')) + ".csv";
    }

    /// <summary>The server's translations of the framework's own texts into the device's language.</summary>
    private static List<(string Source, string Translation)> FetchLibrary() => ReadLibrary(RequestLibrary());

    /// <summary>
    /// The rows of the library whose source and translation both came: each payload is one column of numbered lines.
    /// </summary>
    /// <exception cref="InvalidDataException">More than two columns, or a line without a row number below the limit.</exception>
    internal static List<(string Source, string Translation)> ReadLibrary(byte[][] payloads)
    {
        if (payloads.Length > LibraryColumns)
        {
            throw new InvalidDataException("The language library came in more than two parts.");
        }

        var cells = new string?[LibraryRows, LibraryColumns];
        for (int column = 0; column < payloads.Length; column++)
        {
            // An empty column, or the line feed that ends the last line, is no line without a row number.
            string text = PackText.DecodeUtf8(payloads[column]).TrimStart().TrimEnd('\n');
            foreach (string line in text.Length > 0 ? text.Split('\n') : [])
            {
                int comma = line.IndexOf(',', StringComparison.Ordinal);
                bool isNumbered = int.TryParse(line.AsSpan(0, Math.Max(comma, 0)), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int row);
                if (comma < 0 || !isNumbered || row is < 0 or >= LibraryRows)
                {
                    throw new InvalidDataException("A line of the language library has no row number within the table.");
                }

                cells[row, column] = line[(comma + 1)..].Trim('"');
            }
        }

        return [.. Enumerable.Range(0, LibraryRows).Where(row => cells[row, 0] is not null && cells[row, 1] is not null).Select(row => (cells[row, 0]!, cells[row, 1]!))];
    }

    private static byte[][] RequestLibrary()
    {
        try
        {
            return PelkoBase.GetInstance().ConnectLangPackLib();
        }
        catch (IOException e)
        {
            // The library only saves the translator some work.
            Log.Info(e);
            return [];
        }
    }

    private static string TakeTranslation(List<(string Source, string Translation)> library, string text)
    {
        int index = library.FindIndex(row => row.Source == text);
        if (index >= 0)
        {
            text = library[index].Translation;
            library.RemoveAt(index);
        }

        return text;
    }

    [GeneratedRegex(@"^(<po=[^>]*>)+|(</po>)+\z")]
    private static partial Regex OuterPositionTags();

    // A field left empty by its tags keeps its row: dropped, the rows after it would load as fields of the record before.
    private IEnumerable<string> GetFields(LangPackRecord record, List<(string Source, string Translation)> library) =>
        known?.Template.Find(record.Id)?.To is { Count: > 0 } translation
            ? translation.Select(text => QuotesOrPair().Replace(text, "\"\""))
            : record.From
                .Select(text => record.File == LangPackRecord.BuiltInFile && !Config.DEBUG ? TakeTranslation(library, text) : text)
                .Select(text => PackText.Escape(OuterPositionTags().Replace(text, "")));

    /// <summary>A quote of a known translation is doubled, and a pair already doubled stays one pair.</summary>
    [GeneratedRegex("\"\"?")]
    private static partial Regex QuotesOrPair();
}
