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

    private static IReadOnlySet<string>? latinOfJapanese_;

    /// <summary>
    /// The words in Latin letters that the game's Japanese writes as Japanese does, as the BGM of a setting or the EXP of a gain: those
    /// in a Japanese text of the translations, of the tables' Japanese columns or of the code. A text of the code in Latin letters alone
    /// is English left untranslated, not Japanese.
    /// </summary>
    public static IReadOnlySet<string> LatinOfJapanese()
    {
        if (latinOfJapanese_ is null)
        {
            var code = ((string[])["game", "framework"]).SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*.cs", SearchOption.AllDirectories))
                .SelectMany(file => JapaneseLiteral().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value));
            var translations = Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "text"), "*.tsv").SelectMany(File.ReadLines)
                .Where(line => !line.StartsWith('#')).Select(line => line.Split('\t')).Where(cells => cells.Length >= 2)
                .Where(cells => JapaneseLetter().IsMatch(cells[0]) || cells[0].Trim() != cells[1].Trim()).Select(cells => cells[0]);
            var tables = Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "tables"), "*.table", SearchOption.AllDirectories).SelectMany(file => ReadJapanese(File.ReadLines(file)));
            latinOfJapanese_ = JapaneseLatin(code.Concat(translations).Concat(tables).Concat(WrittenSoEverywhere));
        }

        return latinOfJapanese_;
    }

    /// <summary>
    /// The words of the badges that the game pictures in kana on a Japanese screen, as its GET and NEW RECORD stamps: the same words
    /// written in Latin letters there, as a "1 個GET!", are English left in, however many Japanese texts write them so.
    /// </summary>
    private static readonly string[] PicturedInKana = ["GET", "NEW", "RECORD", "FULL", "LEVEL"];

    /// <summary>The Latin words that Japanese texts write as Japanese does, less those that the game pictures in kana.</summary>
    public static HashSet<string> JapaneseLatin(IEnumerable<string> japaneseTexts)
    {
        var words = LatinWords(japaneseTexts);
        words.ExceptWith(PicturedInKana);
        return words;
    }

    /// <summary>The version mark and the names of the platforms that a screen names, which Japanese writes in Latin letters too.</summary>
    private static readonly string[] WrittenSoEverywhere = ["ver", "Android", "iOS"];

    /// <summary>The runs of two or more Latin letters in the texts, markup taken out.</summary>
    public static HashSet<string> LatinWords(IEnumerable<string> texts) =>
        new(texts.Select(text => Markup().Replace(text.Replace("\\n", " ", StringComparison.Ordinal), " ")).SelectMany(text => LatinRun().Matches(text).Select(match => match.Value)), StringComparer.Ordinal);

    /// <summary>The values of each column named with ".ja".</summary>
    private static IEnumerable<string> ReadJapanese(IEnumerable<string> lines)
    {
        string[]? header = null;
        var japanese = new List<int>();
        foreach (var line in lines.Where(line => line.Contains('|', StringComparison.Ordinal) && !line.TrimStart().StartsWith('#')))
        {
            var cells = line.Split('|').Select(cell => cell.Trim()).ToArray();
            if (header is null)
            {
                header = cells;
                japanese = [.. Enumerable.Range(0, cells.Length).Where(column => cells[column].EndsWith(".ja", StringComparison.Ordinal))];
                continue;
            }

            foreach (var column in japanese.Where(column => column < cells.Length))
            {
                yield return cells[column];
            }
        }
    }

    [GeneratedRegex(@"""([^""\n]*[\u3041-\u30FA\u4E00-\u9FFF][^""\n]*)""")]
    private static partial Regex JapaneseLiteral();

    [GeneratedRegex(@"[\u3041-\u30FA\u4E00-\u9FFF]")]
    private static partial Regex JapaneseLetter();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>A word of two or more Latin letters; a code of letters and digits, as a data code, is no word.</summary>
    [GeneratedRegex("(?<![A-Za-z0-9])[A-Za-z]{2,}(?![A-Za-z0-9])")]
    public static partial Regex LatinRun();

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
