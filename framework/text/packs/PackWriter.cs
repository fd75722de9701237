using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Pelko.Text;

/// <summary>Writes a pack that holds every source text, for a translator to overwrite.</summary>
/// <param name="known">A pack whose translations are written where it has them.</param>
internal sealed partial class PackWriter(bool japanese, LanguagePack? known)
{
    private const string DoNotChange = " - Do not change";

    public string TemplateSource { get; } = PackText.Decode(ResourceFiles.Require(japanese ? PackTemplate.JapaneseFile : PackTemplate.EnglishFile));

    public string Write(int version)
    {
        var identity = known?.Identity ?? PackIdentity.BuiltIn(japanese);
        var library = japanese || Config.DEBUG ? [] : FetchLibrary();
        string[] rows =
        [
            PackText.FormatRow("@title", identity.Title),
            PackText.FormatRow("@language", identity.Code),
            PackText.FormatRow("@scale", "auto"),
            PackText.FormatRow("@appli", Invariant($"{Config.PID}{DoNotChange}")),
            PackText.FormatRow("@version", Invariant($"{version / 100}.{version % 100:D2}{DoNotChange}")),
            PackText.FormatRow("@author", "Your Name"),
            .. new PackTemplate(TemplateSource).Records.Select(record => PackText.FormatRecord(record.Id, GetFields(record, library).Select(PackText.Escape))),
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
    private static List<(string Source, string Translation)> FetchLibrary()
    {
        if (RequestLibrary() is not [var sources, var translations])
        {
            return [];
        }

        var translated = ReadLibraryColumn(translations);
        return [.. ReadLibraryColumn(sources).Where(row => translated.ContainsKey(row.Key)).Select(row => (row.Value, translated[row.Key]))];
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

    private static SortedDictionary<int, string> ReadLibraryColumn(byte[] payload)
    {
        var column = new SortedDictionary<int, string>();
        foreach (var (index, text) in PackText.ReadRows(PackText.DecodeUtf8(payload)))
        {
            column[PackText.ParseNumber(index)] = text.Trim('"');
        }

        return column;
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

    private IEnumerable<string> GetFields(LangPackRecord record, List<(string Source, string Translation)> library) =>
        known?.Template.Find(record.Id)?.To is { Count: > 0 } translation
            ? translation
            : record.From
                .Select(text => record.File == LangPackRecord.BuiltInFile ? TakeTranslation(library, text) : text)
                .Select(text => OuterPositionTags().Replace(text, ""));
}
