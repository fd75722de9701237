using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

// Words on a screen that a player would read as a slip: markup left in, a count at odds with its noun, a long figure ungrouped.
public static partial class Detectors
{
    /// <summary>
    /// A text that shows what only the text tables should: a slot for a value ("&lt;0&gt;", "{1}", "%d"), a colour or line mark, or an
    /// escaped line break; on an English screen a one with a plural noun ("1 weeks"), or "a" before a vowel's sound; and in either
    /// language a figure of four digits or more with no thousands separator. Names that the player typed, or that a game made in the
    /// other language gave, are the player's own.
    /// </summary>
    public static IEnumerable<Finding> Wording(Scene scene)
    {
        if (scene.IsForDevelopers)
        {
            yield break;
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in scene.Items.Where(item => item.Kind == ItemKind.Text && !item.IsTyped && item.Glyphs.Count == 0 && item.Text.Length > 0 && Visible(item)))
        {
            var words = WithoutMadeNames(text.Text, scene.MadeNames);
            var (kind, wrong) = RawMarkup().Match(words) is { Success: true } raw ? (FitKinds.RawMarkup, raw.Value)
                : !scene.IsJapanese && Disagreeing(words) is { } slip ? (FitKinds.Agreement, slip)
                : UngroupedFigure().Match(words) is { Success: true } figure ? (FitKinds.Ungrouped, figure.Value)
                : (null, null);
            if (kind is not null && seen.Add(text.Text))
            {
                yield return Found(kind, scene, text, $"\"{Short(text.Text)}\" has \"{wrong}\"");
            }
        }
    }

    /// <summary>
    /// A wrapped Japanese text whose line ends inside a word that a reader takes as one: a polite ending parted (なりま / した,
    /// で / す), a prefix of respect left at a line's end (お / 店), or the kana that end a word begun in kanji opening the next
    /// line (増え / たね); found where the line above had an earlier edge of a word to break at and the box a line to spare for it.
    /// A line that the text itself starts is the writer's.
    /// </summary>
    public static IEnumerable<Finding> PartedWords(Scene scene)
    {
        if (!scene.IsJapanese || scene.IsForDevelopers)
        {
            yield break;
        }

        var drawings = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Words is not null && !item.IsWorld && !item.IsTyped && item.Text.Length > 0 && Visible(item))
            .GroupBy(item => (item.Owner, item.Words));
        foreach (var drawing in drawings)
        {
            // A line drawn in pieces, as one with a coloured word, is read whole.
            var rows = new List<List<Item>>();
            foreach (var piece in drawing.OrderBy(item => item.Order))
            {
                if (rows.Count > 0 && Math.Abs(rows[^1][0].Area.Top - piece.Area.Top) < piece.Area.Height / 2)
                {
                    rows[^1].Add(piece);
                }
                else
                {
                    rows.Add([piece]);
                }
            }

            var lines = rows.Select(row => string.Concat(row.OrderBy(piece => piece.Area.Left).Select(piece => piece.Text))).ToList();
            lines[^1] += StillToType(string.Concat(lines), drawing.Key.Words!);
            for (var at = 1; at < lines.Count; at++)
            {
                var (before, line) = (lines[at - 1], lines[at]);
                var joined = before + line;
                if (JapaneseLetters.PartsWord(joined, before.Length) && Enumerable.Range(1, before.Length - 1).Any(edge => JapaneseLetters.IsWordEdge(joined, edge))
                    && !IsWrittenLine(rows[at][0], line) && HasALineToSpare(rows))
                {
                    yield return Found(FitKinds.PartedWord, scene, rows[at][0], $"\"{Short(before)}\" / \"{Short(line)}\" parts a word that an earlier break keeps whole");
                    break;
                }
            }
        }
    }

    /// <summary>Whether a wrapped text's box has room under its last line for one more, or has no height of its own.</summary>
    private static bool HasALineToSpare(List<List<Item>> rows)
    {
        var (first, last) = (rows[0][0], rows[^1][0]);
        if (first.Box is not { } box)
        {
            return true;
        }

        var pitch = rows.Count > 1 ? (last.Area.Top - first.Area.Top) / (rows.Count - 1) : first.Area.Height;
        return rows[^1].Max(piece => piece.Area.Bottom) + pitch <= box.Bottom + Slack;
    }

    /// <summary>The first count of one with a plural noun, or "a" or "an" before the wrong sound, in English words; null for none.</summary>
    public static string? Disagreeing(string words)
    {
        foreach (Match one in OneWith().Matches(words))
        {
            var noun = one.Groups["noun"].Value.ToLowerInvariant();
            if (IrregularPlurals.Contains(noun) || (noun.Length > 2 && noun.EndsWith('s') && !EndsInS.Contains(noun)))
            {
                return one.Value;
            }
        }

        foreach (Match article in Article().Matches(words))
        {
            // Letters said one by one, as "RP", sound as their names do, which the spelling does not tell.
            if (article.Groups["next"].Value is { Length: > 1 } initials && initials.All(char.IsAsciiLetterUpper))
            {
                continue;
            }

            var next = article.Groups["next"].Value.ToLowerInvariant();
            var vowel = "aeiou".Contains(next[0], StringComparison.Ordinal) ^ SoundsOtherwise.Any(start => next.StartsWith(start, StringComparison.Ordinal));
            if (vowel != (article.Groups["article"].Value.Length == 2))
            {
                return article.Value;
            }
        }

        return null;
    }

    /// <summary>Nouns whose plural takes no s.</summary>
    private static readonly HashSet<string> IrregularPlurals = new(["people", "men", "women", "children"], StringComparer.Ordinal);

    /// <summary>Words after a count that end in s and are no plural.</summary>
    private static readonly HashSet<string> EndsInS = new(["is", "was", "has", "its", "this", "plus", "bonus", "status", "news", "yes", "less", "across"], StringComparer.Ordinal);

    /// <summary>Beginnings whose sound is not what their first letter says: "a unit", "a one-off", "an hour", "an honor".</summary>
    private static readonly string[] SoundsOtherwise = ["one", "once", "uni", "use", "usu", "eu", "ewe", "hour", "honor", "honest", "heir"];

    /// <summary>A slot, a colour or line mark of the tables, a format's slot or an escaped line break.</summary>
    [GeneratedRegex(@"<\d+>|</?co\b[^>]*>|<br>|\{\d+(?::[^}]*)?\}|%[0-9.]*[dsfx]\b|\\[nt]")]
    private static partial Regex RawMarkup();

    /// <summary>A lone one, not part of a larger figure or a fraction, and the word after it.</summary>
    [GeneratedRegex(@"(?<![\d.,/])\b1 (?<noun>[A-Za-z]+)\b")]
    private static partial Regex OneWith();

    /// <summary>"a" or "an" and the word after it; a capital A only opening a sentence, where it is no grade's letter.</summary>
    [GeneratedRegex(@"(?:(?<![A-Za-z'])(?<article>an?)|(?:^|(?<=[.!?]\s))(?<article>An?)) (?<next>[A-Za-z]+)")]
    private static partial Regex Article();

    /// <summary>
    /// Four digits or more in a row, as the game groups every figure from a thousand up; not in a code of letters and digits, a
    /// version or a time, nor before the Japanese words for ten thousand and up, which group a figure themselves.
    /// </summary>
    [GeneratedRegex(@"(?<![\dA-Za-z.:#-])\d{4,}(?![\dA-Za-z.:万億兆])")]
    private static partial Regex UngroupedFigure();
}
