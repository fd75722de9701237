using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

// Words in the other language than the screen's.
public static partial class Detectors
{
    /// <summary>
    /// Japanese on an English screen, or on a Japanese one an English name from the tables, a piece of the game's English or a word in
    /// Latin letters that the game's Japanese does not write, as a "TOP 5" left in English; in either, a word that asks for a touch of a
    /// desktop's screen. The names that a game made in the other
    /// language gave its people, films and studios stay as they are. A picture of a word, as a GET! stamp, is in the screen's language too.
    /// </summary>
    public static IEnumerable<Finding> WrongLanguage(Scene scene)
    {
        if (scene.IsForDevelopers)
        {
            yield break;
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in scene.Items.Where(item => item.Kind == ItemKind.Text && !item.IsTyped && item.Text.Length > 0))
        {
            var words = WithoutMadeNames(text.Text, scene.MadeNames);
            var wrong = scene.IsJapanese ? EnglishWord(scene, words) ?? (text.Glyphs.Count == 0 ? LatinWord(scene, words) : null) : JapaneseCharacter().Match(words) is { Success: true } match ? match.Value : null;
            wrong ??= TouchWord().Match(words) is { Success: true } touch ? touch.Value : null;
            if (wrong is not null && seen.Add(text.Text))
            {
                yield return Found(FitKinds.WrongLanguage, scene, text, $"\"{Short(text.Text)}\" has \"{wrong}\"");
            }
        }

        var language = scene.IsJapanese ? "ja" : "en";
        foreach (var picture in scene.Items.Where(item => item.Kind == ItemKind.Picture && item.PicturedLanguage is { } pictured && pictured != language && Visible(item)))
        {
            if (seen.Add(picture.Owner))
            {
                yield return Found(FitKinds.WrongLanguage, scene, picture, $"a picture of a word in \"{picture.PicturedLanguage}\"");
            }
        }
    }

    private static string? LatinWord(Scene scene, string text) =>
        TableWords.LatinRun().Matches(text).Select(match => match.Value).FirstOrDefault(word => !scene.LatinOfJapanese.Contains(word));

    /// <summary>The texts drawn on an English screen that hold Japanese besides the names that a game made in Japanese gave.</summary>
    public static IEnumerable<string> JapaneseBesidesMadeNames(IEnumerable<string> texts, IReadOnlyList<string> madeNames) =>
        texts.Where(text => JapaneseCharacter().IsMatch(WithoutMadeNames(text, madeNames)));

    /// <summary>A text with the made names taken out, whole or cut short with an ellipsis to fit its box.</summary>
    private static string WithoutMadeNames(string text, IReadOnlyList<string> names)
    {
        if (names.Count == 0)
        {
            return text;
        }

        // The longest first, so that a name that holds another goes whole.
        text = names.Aggregate(text, (rest, name) => rest.Replace(name, " ", StringComparison.Ordinal));

        // A text still being typed out may end part way through a name.
        var typed = Enumerable.Range(0, text.Length).FirstOrDefault(from => text.Length - from >= 2 && names.Any(name => name.StartsWith(text[from..], StringComparison.Ordinal)), -1);
        if (typed >= 0)
        {
            text = text[..typed] + " ";
        }
        foreach (var ellipsis in (string[])["...", "\u2026"])
        {
            for (var end = text.IndexOf(ellipsis, StringComparison.Ordinal); end > 0; end = text.IndexOf(ellipsis, end + 1, StringComparison.Ordinal))
            {
                var stem = text[..end];
                var start = Enumerable.Range(0, stem.Length).FirstOrDefault(from => names.Any(name => name.StartsWith(stem[from..], StringComparison.Ordinal)), -1);
                if (start >= 0)
                {
                    text = string.Concat(stem[..start], " ", text[(end + ellipsis.Length)..]);
                    end = start;
                }
            }
        }

        return text;
    }

    private static string? EnglishWord(Scene scene, string text)
    {
        if (!LatinRun().IsMatch(text))
        {
            return null;
        }

        foreach (var word in scene.TableWords)
        {
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
            {
                var end = at + word.Length;
                if ((at == 0 || !char.IsAsciiLetter(text[at - 1])) && (end == text.Length || !char.IsAsciiLetter(text[end])))
                {
                    return word;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Words that ask for a touch of the screen, which a desktop's player clicks instead: an English one opens its sentence or names
    /// where to touch, so that a toe may still tap and a dragon be touched in a story.
    /// </summary>
    [GeneratedRegex(@"タッチ|タップ|スワイプ|(?:^|[.!?]\s+)(?:Tap|Touch|Swipe)\b|(?i)\b(?:tap|swipe|touch)(?:ping|ing)? (?:on|here|anywhere|the screen|to (?:go|start|continue|choose|select))\b")]
    private static partial Regex TouchWord();

    [GeneratedRegex(@"[\u3041-\u3096\u30A1-\u30FA\u4E00-\u9FFF\uFF66-\uFF9D]")]
    private static partial Regex JapaneseCharacter();

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex LatinRun();
}
