namespace Glimmerfold.Playtest;

/// <summary>The English names that the tables give their rows beside a Japanese one.</summary>
public static class TableWords
{
    /// <summary>Shorter names, such as "SF", are also Japanese words.</summary>
    private const int Shortest = 3;

    public static IReadOnlySet<string> Load()
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        var folder = Path.Combine(Repository.Root, "content", "tables");
        foreach (var file in Directory.EnumerateFiles(folder, "*.table", SearchOption.AllDirectories))
        {
            words.UnionWith(Read(File.ReadLines(file)));
        }

        return words;
    }

    /// <summary>The values of each column that has a Japanese twin named with ".ja".</summary>
    public static IEnumerable<string> Read(IEnumerable<string> lines)
    {
        string[]? header = null;
        var english = new List<int>();
        foreach (var line in lines.Where(line => line.Contains('|', StringComparison.Ordinal) && !line.TrimStart().StartsWith('#')))
        {
            var cells = line.Split('|').Select(cell => cell.Trim()).ToArray();
            if (header is null)
            {
                header = cells;
                english = [.. Enumerable.Range(0, cells.Length).Where(column => cells.Contains(cells[column] + ".ja", StringComparer.Ordinal))];
                continue;
            }

            foreach (var column in english.Where(column => column < cells.Length && cells[column].Length >= Shortest && cells[column].Any(char.IsAsciiLetter)))
            {
                yield return cells[column];
            }
        }
    }
}
