using System.Text;

namespace Pelko.Text;

public static partial class Language
{
    /// <summary>
    /// Ten times a pack that translates every text of the template. A larger one is refused unread: parsing it would
    /// hold the frames for seconds and take hundreds of megabytes.
    /// </summary>
    public const int MaxPackBytes = 2 << 20;

    internal const string NotAPackMessage = "The file is not a language pack.";

    private const string TooLargeMessage = "The language pack is too large.";

    /// <summary>A refusal that a Japanese game tells in Japanese, as it tells a pack's own faults.</summary>
    internal static InvalidDataException Refusal(string english, string japanese) => new(english) { Data = { [PackTags.JapaneseMessage] = japanese } };

    internal static InvalidDataException NotAPack() => Refusal(NotAPackMessage, "このファイルは言語パックではありません。");

    private static InvalidDataException TooLarge() => Refusal(TooLargeMessage, "言語パックが大きすぎます。");

    /// <exception cref="InvalidDataException">The header names no language, or the pack is too large.</exception>
    public static LanguagePackInfo GetLanguagePackInfo(byte[]? data) => data is null ? new LanguagePackInfo() : LanguagePackInfo.Read(WithinLimit(data));

    /// <summary>The player's own pack from the data folder, or nothing; one past the limit is refused without being read.</summary>
    /// <exception cref="InvalidDataException">The file is larger than a pack can be.</exception>
    public static byte[]? ReadCustomLanguagePack()
    {
        // The storage keeps the data folder's files under the root folder's name.
        string folder = Path.Join(Storage.GetFolder(Storage.MEDIA_DATAFOLDER), Config.ROOT_FOLDER.Replace("/", "", StringComparison.Ordinal));
        if (new FileInfo(Path.Join(folder, CUSTOM_LANG_FILE)) is { Exists: true, Length: > MaxPackBytes })
        {
            throw TooLarge();
        }

        return Storage.Read(Storage.MEDIA_DATAFOLDER, false, CUSTOM_LANG_FILE);
    }

    /// <summary>The name under which a well-known language is listed, whatever its pack calls it.</summary>
    public static string? GetTitle(string code) => code.ToLowerInvariant() switch
    {
        ['j', 'a', ..] => PackIdentity.Japanese.Title,
        "en" or "en-us" => PackIdentity.English.Title,
        ['z', 'h', '-', 'c', 'n', ..] or ['z', 'h', '-', 's', 'g', ..] => "中文(简体)",
        ['z', 'h', ..] => "中文(繁體)",
        ['k', 'o', ..] => "한국어",
        _ => null,
    };

    /// <summary>Makes a pack active, or ends it when there is no data. A failure changes nothing.</summary>
    public static void LoadLanguagePack(byte[]? data, byte[]? partialData) => Atomically(() =>
    {
        WithinLimit(partialData ?? []);
        WithinLimit(data ?? []);
        // The language now in force names the defaults, not the file left from the last choice: leaving a pack for Japanese would otherwise call Japanese "en-US".
        var builtIn = PackIdentity.BuiltIn(Japanese());
        var pack = data is null
            ? null
            : new LanguagePack(new PackTemplate(ResourceFiles.Require(PackTemplate.EnglishFile)), builtIn, partialData is null ? [data] : [partialData, data]);
        state = state with { Pack = pack, Identity = pack?.Identity ?? builtIn, PackTables = TranslateBuiltInTables(pack) };

        // The archive reader now serves the tables rewritten by the pack. Japanese is the source language and needs none.
        if (pack is null && Japanese())
        {
            ClearSoftLabelTable();
            ClearTextTable();
        }
        else
        {
            InstallTables(ResourceFiles.Require(TablesArchive));
        }

        // An automatic scale is measured in the unscaled font.
        SetFontScale(100);
        SetFontScale(pack?.GetFontScale() ?? 100);
    });

    /// <summary>An archive entry with the active pack's translations in it. The archive reader passes every entry through.</summary>
    public static byte[] ConvertLanguagePack(string file, byte[] data)
    {
        file = file.Replace("\r", "", StringComparison.Ordinal);
        if (state.Pack is not { } pack || !file.EndsWith(".txt", StringComparison.Ordinal))
        {
            return data;
        }

        string key = Path.GetFileNameWithoutExtension(file).ToLowerInvariant();
        return pack.Translates(key) && langPackFormats_?.GetValueOrDefault(key) is { } format && StringUtil.GetString(data) is { } text
            ? Encoding.UTF8.GetBytes(pack.Rewrite(key, text, format))
            : data;
    }

    public static void MakeLangPackTemplate(bool japanese, int version, ref string? file, out string data) =>
        MakeLangPackTemplate(japanese, version, ref file, out data, out _, false);

    /// <summary>Writes the pack from which a translator starts, and names its file.</summary>
    /// <param name="copyData">With separate, the rows that a shipped pack already translates; else null.</param>
    public static void MakeLangPackTemplate(bool japanese, int version, ref string? file, out string orgData, out string? copyData, bool separate)
    {
        var writer = new PackWriter(japanese, Config.DEBUG ? state.Pack : null);
        orgData = writer.Write(version);
        copyData = null;
        Storage.Write(Storage.MEDIA_DATAFOLDER, true, "text.txt", Encoding.UTF8.GetBytes(orgData));
        string? footer = null;
        try
        {
            OptimizeLanguagePack(orgData, writer.TemplateSource, out footer, out string original, out string copy, separate && japanese && state.Pack is null);
            orgData = original;
            copyData = copy.Length > 0 ? copy : null;
        }
        catch (Exception e) when (!Config.DEBUG)
        {
            Log.Info(e);
        }

        file = writer.NameFile(footer);
        Log.Info($"OUTPUT_NAME    file[{file}]");
    }

    /// <summary>Shortens the translator's work: repeated names become formulas, and shipped translations are filled in.</summary>
    public static void OptimizeLanguagePack(
        string data, string templateSource, out string? fileFooter, out string originalText, out string copyText, bool separate)
    {
        fileFooter = null;
        var optimizer = new PackOptimizer(data, new PackTemplate(templateSource));
        try
        {
            (_, originalText, copyText) = optimizer.Run(separate);
        }
        finally
        {
            // A failure after the shipped pack was found still names the file after it.
            fileFooter = optimizer.Footer;
        }
    }

    /// <summary>A pack's records by number, with their translations as written.</summary>
    public static SortedDictionary<int, LangPackRecord> ReadLangPackRecords(string langSource, PackTemplate? template = null)
    {
        var records = new SortedDictionary<int, LangPackRecord>();
        LangPackRecord? current = null;
        foreach (var (key, value) in PackText.CutCleanRows(langSource))
        {
            if (PackText.IsRecordKey(key, out int number))
            {
                if (number < 0)
                {
                    throw new InvalidDataException(FormattableString.Invariant($"A language pack has the record number {number}."));
                }

                records.TryAdd(number, template?.Find(number) ?? new LangPackRecord(number, "", null));
                current = records[number];
                current.To.Add(value);
            }
            else if (key.Length == 0)
            {
                current?.To.Add(value);
            }
        }

        return records;
    }

    private static byte[] WithinLimit(byte[] pack) => pack.Length <= MaxPackBytes ? pack : throw TooLarge();

    private static BuiltInTables? TranslateBuiltInTables(LanguagePack? pack) =>
        pack?.Template.RecordsOf(LangPackRecord.BuiltInFile).ToList() is { Count: > 0 } records
            ? BuiltInTables.Translate(records, new PackTemplate(ResourceFiles.Require(PackTemplate.JapaneseFile)).RecordsOf(LangPackRecord.BuiltInFile))
            : null;

    private static void SetFontScale(int scale)
    {
        Font.SetScale(scale);
        Font.SetOffset(0);
    }
}
