namespace Pelko.Text;

/// <summary>One numbered text of a pack template: where it stands in a data file, its source and its translation.</summary>
public sealed class LangPackRecord(int id, string file, string? text)
{
    /// <summary>The <see cref="File"/> of the framework's own texts.</summary>
    public const string BuiltInFile = "lib.language";

    public int Id { get; } = id;

    /// <summary>The data file's name in lower case, without folder or extension.</summary>
    public string File { get; } = file;

    /// <summary>The places of the first field, counted from 0.</summary>
    public List<Position> Positions { get; } = [];

    /// <summary>The source text, one entry for each consecutive field that the record covers.</summary>
    public List<string> From { get; } = text is null ? [] : [text];

    public List<string> To { get; set; } = [];

    /// <summary>The translation was taken over from a shipped pack.</summary>
    public bool RefOther { get; set; }

    /// <summary>The record whose translation this one's formula builds on.</summary>
    public LangPackRecord? RefRecord { get; set; }

    public void AddPosition(int line, int segment) => Positions.Add(new Position(line, segment));

    public readonly record struct Position(int Line, int Segment);
}
