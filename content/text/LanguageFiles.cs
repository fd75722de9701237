using Glimmerfold.Content.Tables;
using static System.FormattableString;

namespace Glimmerfold.Content;

/// <summary>The files that turn on the language button, and the templates from which players make packs for other languages.</summary>
internal static class LanguageFiles
{
    private const string Configuration = """
        [config]
        version = 1

        [global settings]
        flag = switch | create
        """;

    /// <summary>The name under which the framework looks for its own texts.</summary>
    private const string FrameworkTexts = "lib.language";

    /// <summary>The character codes of the line and field separators.</summary>
    private const string Separators = "10,9";

    public static void AddTo(Package package, IEnumerable<GameTable> tables, Translations translations)
    {
        Entry[] entries =
        [
            .. Entries(FrameworkTexts, Pelko.Text.Language.BUILTIN_TRANSLATE_TABLE.Concat(Pelko.Text.Language.BUILTIN_SOFTLABEL_TABLE).Select(row => (row[0], row[1]))),
            .. Entries("text", translations.Texts),
            .. Entries("softkey", translations.SoftKeys),
            .. tables.SelectMany(Entries),
        ];
        var languages = new Archive();
        languages.Add("config.inf", Configuration);
        package.Add("language.dat", languages);
        package.Add("language_pack_template_en.txt", Template(entries, entry => entry.English));
        package.Add("language_pack_template_ja.txt", Template(entries, entry => entry.Japanese));
        package.Add("language_pack_format.txt", string.Join('\n', entries.Select(entry => $"{entry.File},{Separators}").Distinct()));
    }

    private static IEnumerable<Entry> Entries(string file, IEnumerable<(string Japanese, string English)> rows) =>
        rows.Select((row, line) => new Entry(file, Invariant($"{line}-1"), row.English, row.Japanese));

    private static IEnumerable<Entry> Entries(GameTable table) =>
        from line in table.Lines.Index()
        from field in line.Item.Index()
        where field.Item.Source is not null
        select new Entry(table.Name.ToLowerInvariant(), Invariant($"{line.Index}-{field.Index}"), field.Item.English, field.Item.Japanese);

    /// <summary>A numbered line for each text. One that recurs in a file is listed once, with all its positions.</summary>
    private static string Template(Entry[] entries, Func<Entry, string> language) => string.Join('\n', entries
        .GroupBy(entry => entry with { Position = "" }, entry => entry.Position)
        .Select((text, number) => Invariant($"{number},{text.Key.File},{string.Join('&', text)},{language(text.Key).ReplaceLineEndings("<br>")}")));

    private sealed record Entry(string File, string Position, string English, string Japanese);
}
