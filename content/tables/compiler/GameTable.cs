namespace Glimmerfold.Content.Tables;

/// <summary>A table as the game loads it: lines of tab-separated cells, each led by its row's id.</summary>
internal sealed record GameTable(string Name, IReadOnlyList<Field[]> Lines)
{
    /// <summary>A table whose ids count its rows.</summary>
    public static GameTable Of<T>(string name, IEnumerable<T> rows, Func<T, Field[]> columns) =>
        new(name, [.. rows.Select((row, id) => (Field[])[id, .. columns(row)])]);

    public void AddTo(Archive archive) => archive.Add($"{Name}.txt", Write(field => field.English), Write(field => field.Japanese));

    private string Write(Func<Field, string> language) => string.Join('\n', Lines.Select(line => string.Join('\t', line.Select(language))));
}
