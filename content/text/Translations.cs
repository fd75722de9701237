namespace Glimmerfold.Content;

/// <summary>
/// The English of the texts that the code shows, merged from the .tsv files of this folder.
/// A file whose name ends in "softkey.tsv" holds soft-key labels.
/// </summary>
public sealed class Translations
{
    private readonly OrderedDictionary<string, Row> texts = [];
    private readonly OrderedDictionary<string, Row> softKeys = [];
    private readonly List<string> conflicts = [];

    /// <summary>The rows that lost to an earlier, different translation of their key.</summary>
    public IReadOnlyList<string> Conflicts => conflicts;

    public IEnumerable<(string Japanese, string English)> Texts => texts.Values.Select(row => (row.Japanese, row.English));

    public IEnumerable<(string Japanese, string English)> SoftKeys => softKeys.Values.Select(row => (row.Japanese, row.English));

    public static Translations Read(Sources sources)
    {
        var translations = new Translations();
        foreach (string file in sources.Files("text", "*.tsv"))
        {
            var table = file.EndsWith("softkey.tsv", StringComparison.Ordinal) ? translations.softKeys : translations.texts;
            foreach (var (text, place) in Sources.Lines(file))
            {
                translations.Merge(table, Parse(text, place));
            }
        }

        return translations;
    }

    public void AddTo(Archive archive)
    {
        AddTable(archive, "text.txt", texts);
        AddTable(archive, "softkey.txt", softKeys);
    }

    private static Row Parse(string line, SourceLine place) => line.Split('\t') is [{ Length: > 0 } japanese, var english]
        ? new Row(japanese, english, place)
        : throw new ContentException(place, "A row is the Japanese text, one tab and the English text.");

    private static void AddTable(Archive archive, string name, OrderedDictionary<string, Row> table)
    {
        // The game would read an empty file as one malformed row.
        if (table.Count > 0)
        {
            archive.AddEnglish(name, string.Join('\n', table.Values.Select(row => $"{row.Japanese}\t{row.English}")));
        }
    }

    private void Merge(OrderedDictionary<string, Row> table, Row row)
    {
        if (!table.TryAdd(row.Japanese, row) && table[row.Japanese] is var first && first.English != row.English)
        {
            conflicts.Add($"{row.Place}: \"{row.Japanese}\" is \"{row.English}\" here, but \"{first.English}\" wins at {first.Place}");
        }
    }

    private sealed record Row(string Japanese, string English, SourceLine Place);
}
