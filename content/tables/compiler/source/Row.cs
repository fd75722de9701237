namespace Glimmerfold.Content.Tables;

/// <summary>A row of a source table, with its cells by column name.</summary>
internal sealed class Row(int id, Cell key)
{
    private const string JapaneseSuffix = ".ja";
    private const string AlternativeSeparator = " / ";

    private readonly Dictionary<string, Cell> cells = [];

    /// <summary>The row's place in its table, by which the game knows it.</summary>
    public int Id => id;

    /// <summary>The first cell, by which other rows refer to this one.</summary>
    public Cell Key => key;

    public Cell this[string column] =>
        cells.TryGetValue(column, out Cell cell) ? cell : throw key.Mistake($"\"{key.Text}\" has no \"{column}\".");

    public void Add(string column, Cell cell)
    {
        if (!cells.TryAdd(column, cell))
        {
            throw cell.Mistake($"\"{key.Text}\" already has a \"{column}\".");
        }
    }

    /// <summary>A text in both languages, which must fit a box of so many Latin letters.</summary>
    public Field Text(string column, int room) => Field.Phrase(this[column], this[column + JapaneseSuffix], room);

    /// <summary>A text that some rows do without.</summary>
    public Field OptionalText(string column, int room) => this[column].IsBlank ? "" : Text(column, room);

    /// <summary>Texts separated by slashes, as many in one language as in the other.</summary>
    public Field[] Texts(string column, int room, int least = 1)
    {
        Cell[] english = this[column].Split(AlternativeSeparator);
        Cell[] japanese = this[column + JapaneseSuffix].Split(AlternativeSeparator);
        return english.Length == japanese.Length && english.Length >= least
            ? [.. english.Zip(japanese, (one, other) => Field.Phrase(one, other, room))]
            : throw this[column].Mistake($"There must be at least {least} texts, and as many in Japanese as in English.");
    }

    public Field[] Numbers(params string[] columns) => [.. columns.Select(column => (Field)this[column].Number)];

    /// <summary>The first and the last value of each column's range.</summary>
    public Field[] Ranges(params string[] columns) =>
        [.. columns.Select(column => this[column].Range).SelectMany(range => new Field[] { range.First, range.Last })];

    /// <summary>A cell of so many numbers, none smaller than the one before.</summary>
    public Field[] Ladder(string column, int steps)
    {
        int[] values = [.. this[column].Words.Select(word => word.Number)];
        return values.Length == steps && values.SequenceEqual(values.Order())
            ? [.. values.Select(value => (Field)value)]
            : throw this[column].Mistake($"There must be {steps} rising numbers here.");
    }

    /// <summary>The company rank that opens the row. A blank means that only the story or a find gives it.</summary>
    public int OpeningRank => this["rank"].IsBlank ? Cell.None : this["rank"].Between(0, Words.TopRank);
}
