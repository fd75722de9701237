namespace Pelko.Text;

/// <summary>The lookup tables of the framework's own texts and soft-key labels, in one language.</summary>
internal sealed class BuiltInTables(IEnumerable<string[]> texts, IEnumerable<string[]> softLabels)
{
    public static BuiltInTables English { get; } = new(Language.BUILTIN_TRANSLATE_TABLE, Language.BUILTIN_SOFTLABEL_TABLE);

    // The game writes its katakana full-width: its texts also find the rows that keep the half-width spelling.
    public Dictionary<string, string> Texts { get; } = Language.MakeTextTable(WithWideKana(texts), showYen: true);

    public Dictionary<string, string> SoftLabels { get; } = Language.MakeSoftLabelTable(WithWideKana(softLabels));

    /// <summary>The tables in a pack's language. What the pack does not translate stays English.</summary>
    public static BuiltInTables Translate(IEnumerable<LangPackRecord> packRecords, IEnumerable<LangPackRecord> japaneseRecords)
    {
        var numbersByKey = japaneseRecords.ToLookup(record => record.From[0], record => record.Id);

        // A record serves as many rows as it has positions, so that equal texts can be translated differently.
        var candidates = packRecords.SelectMany(record => record.Positions.Select(_ => record)).ToList();
        string[] TranslateRow(string[] row)
        {
            var record = numbersByKey.Contains(row[0])
                ? numbersByKey[row[0]].Select(id => candidates.Find(candidate => candidate.Id == id)).FirstOrDefault(found => found is not null)
                : candidates.FindLast(candidate => candidate.From[0] == row[1] && candidate.To.Count > 0);
            return record is not null && candidates.Remove(record) && record.To is [var translation, ..] ? [row[0], translation] : row;
        }

        return new BuiltInTables([.. Language.BUILTIN_TRANSLATE_TABLE.Select(TranslateRow)], [.. Language.BUILTIN_SOFTLABEL_TABLE.Select(TranslateRow)]);
    }

    /// <summary>The rows, then a copy of each whose key has half-width katakana under its full-width key. A row of its own wins.</summary>
    private static IEnumerable<string[]> WithWideKana(IEnumerable<string[]> rows)
    {
        var all = rows.ToList();
        return all.Concat(all.Where(row => row.Length > 1 && Markup.WideKana(row[0]) != row[0]).Select(row => (string[])[Markup.WideKana(row[0]), .. row[1..]]));
    }
}
