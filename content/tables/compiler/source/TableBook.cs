namespace Glimmerfold.Content.Tables;

/// <summary>
/// All the source tables, by name. A wide table is spread over files such as "cast.table" and "cast.lines.table",
/// whose rows are joined by their first column.
/// </summary>
internal sealed class TableBook
{
    private readonly Dictionary<string, List<Row>> tables = [];
    private readonly Dictionary<string, Vocabulary> keys = [];

    public TableBook(Sources sources)
    {
        // The shortest name of a table's files is the one that lists its rows.
        foreach (string file in sources.Files("tables", "*.table").OrderBy(file => Path.GetFileName(file).Length))
        {
            Read(file);
        }
    }

    public IReadOnlyList<Row> this[string table] =>
        tables.GetValueOrDefault(table) ?? throw new ContentException(new SourceLine($"{table}.table", 1), "The table is missing.");

    /// <summary>The keys of a table's rows.</summary>
    public Vocabulary Keys(string table)
    {
        if (!keys.TryGetValue(table, out Vocabulary? vocabulary))
        {
            vocabulary = keys[table] = new Vocabulary($"in {table}.table", this[table].Select(row => row.Key));
        }

        return vocabulary;
    }

    public Row Find(string table, Cell key) => this[table][Keys(table)[key]];

    /// <summary>The rows of a table in which the game counts on exactly so many.</summary>
    public IReadOnlyList<Row> Exactly(int count, string table) =>
        this[table].Count == count ? this[table] : throw this[table][^1].Key.Mistake($"The table must have {count} rows, not {this[table].Count}.");

    /// <summary>The rows of a table that has one for each word of a vocabulary, in its order.</summary>
    public IReadOnlyList<Row> OneForEach(Vocabulary words, string table) =>
        Exactly(words.Count, table).FirstOrDefault(row => words[row.Key] != row.Id) is { } stray
            ? throw stray.Key.Mistake($"\"{stray.Key.Text}\" is out of order.")
            : this[table];

    private void Read(string file)
    {
        Cell[][] lines = [.. Sources.Lines(file).Select(line => new Cell(line.Text, line.Place).Split("|"))];
        string name = Path.GetFileName(file).Split('.')[0];
        bool isFirstFile = tables.TryAdd(name, []);
        foreach (Cell[] cells in lines.Skip(1))
        {
            Cell[] header = lines[0];
            if (cells.Length != header.Length)
            {
                throw cells[^1].Mistake($"The row has {cells.Length} cells, but the header has {header.Length}.");
            }

            if (isFirstFile)
            {
                tables[name].Add(new Row(tables[name].Count, cells[0]));
            }

            Row row = isFirstFile ? tables[name][^1] : Find(name, cells[0]);
            foreach (var (column, cell) in header.Zip(cells).Skip(isFirstFile ? 0 : 1))
            {
                row.Add(column.Text, cell);
            }
        }
    }
}
