using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

/// <summary>The English names that the tables give their rows beside a Japanese one, and the English of the game's own sentences.</summary>
public static partial class TableWords
{
    /// <summary>Fewer letters than this in a piece of a sentence, as "OK" or "Lv", are also written so on a Japanese screen.</summary>
    private const int ShortestPiece = 4;

    private static IReadOnlySet<string>? loaded_;

    /// <summary>Both kinds, read once for the process: every frame of every screen asks.</summary>
    public static IReadOnlySet<string> All()
    {
        if (loaded_ is null)
        {
            var words = new HashSet<string>(Load(), StringComparer.Ordinal);
            var folder = Path.Combine(Repository.Root, "content", "text");
            List<string> written = [.. ((string[])["game", "framework"]).SelectMany(code => Directory.EnumerateFiles(Path.Combine(Repository.Root, code), "*.cs", SearchOption.AllDirectories))
                .SelectMany(file => Literal().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))];
            words.UnionWith(Directory.EnumerateFiles(folder, "*.tsv").SelectMany(file => Sentences(File.ReadLines(file), written)));
            loaded_ = words;
        }

        return loaded_;
    }

    /// <summary>
    /// The pieces of the English translations between their blanks and line breaks, which the game writes as they stand.
    /// A piece that the Japanese also writes, as a brand name or the "Take" on a clapperboard, is no sign of English.
    /// </summary>
    /// <param name="written">The texts that the game's code writes in every language.</param>
    public static IEnumerable<string> Sentences(IEnumerable<string> lines, IEnumerable<string>? written = null)
    {
        var rows = lines.Where(line => !line.StartsWith('#') && line.Contains('\t', StringComparison.Ordinal)).Select(line => line.Split('\t')).Where(cells => cells.Length >= 2).ToList();
        var sources = string.Join('\n', rows.Select(cells => cells[0]).Concat(written ?? []));
        return rows.SelectMany(cells => Blank().Split(cells[1]))
            .Select(piece => piece.Trim(' ', '.', ',', '!', '?', ':', ';', '"', '(', ')', '\u2026'))
            .Where(piece => piece.Count(char.IsAsciiLetter) >= ShortestPiece && !sources.Contains(piece, StringComparison.Ordinal))
            .Distinct(StringComparer.Ordinal);
    }

    [GeneratedRegex(@"<\d+>|\\n|\n")]
    private static partial Regex Blank();

    /// <summary>A string literal of the code, with no Japanese letter in it.</summary>
    [GeneratedRegex(@"""([\x20-\x21\x23-\x7E]*)""")]
    private static partial Regex Literal();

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
