namespace Glimmerfold.Playtest;

public static partial class Detectors
{
    /// <summary>Marks that close what comes before them, and that a Japanese reader never finds at the start of a line.</summary>
    public const string ClosingMarks = "、。，．」』）】〕〉》！？";

    /// <summary>
    /// A line of a wrapped Japanese text that starts with a closing mark, cut off from the word that it closes, or with a small
    /// kana or a long vowel mark parted from the letter that it sounds with, or with one
    /// kana and the mark or the end that closes it (る。), or with okurigana parted from the kanji that ends the line above.
    /// A line of its own text starts where no earlier piece of that text lies to its left on the same line, below one that it follows.
    /// </summary>
    public static IEnumerable<Finding> LineStarts(Scene scene)
    {
        if (!scene.IsJapanese || scene.IsForDevelopers)
        {
            yield break;
        }

        var texts = Shown(scene, ItemKind.Text).Where(text => !text.IsTyped && !text.IsWorld).ToList();
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in texts.Where(text => text.Text.Length > 0))
        {
            var own = texts.Where(other => other.Owner == text.Owner && other.Order < text.Order).ToList();
            var above = own.Where(other => other.Area.Bottom <= text.Area.Top + Slack && other.Area.Top < text.Area.Top - text.Area.Height / 2).ToList();
            var startsItsLine = !own.Any(other => Math.Abs(other.Area.Top - text.Area.Top) < text.Area.Height / 2 && other.Area.Right <= text.Area.Left + Slack && other.Text != text.Text);
            if (above.Count == 0 || !startsItsLine)
            {
                continue;
            }

            var line = string.Concat(texts.Where(other => other.Owner == text.Owner && other.Order >= text.Order && Math.Abs(other.Area.Top - text.Area.Top) < text.Area.Height / 2)
                .OrderBy(other => other.Area.Left).Select(other => other.Text));
            var lineAbove = above.MaxBy(other => other.Order)!.Text;
            line += StillToType(texts, text, lineAbove + line);
            var why = ClosingMarks.Contains(text.Text[0], StringComparison.Ordinal) || JapaneseLetters.OpensNoLine(text.Text[0]) ? $"with \"{text.Text[0]}\""
                : OpensWithLoneKana(line, lineAbove) && !IsWrittenLine(text, line) ? $"with a kana parted from its word, after \"{Short(lineAbove)}\""
                : PartsOkurigana(scene, above.MaxBy(other => other.Order)!, text, line) && !IsWrittenLine(text, line) ? $"with okurigana parted from its kanji, after \"{Short(lineAbove)}\""
                : null;
            if (why is not null && reported.Add(text.Owner))
            {
                yield return Found(FitKinds.LineStart, scene, text, $"\"{Short(text.Text)}\" starts a line {why}");
            }
        }
    }

    /// <summary>
    /// Whether a line opens with one kana before the mark or the end that closes its word, or with the one or two okurigana of a
    /// kanji that ends the line above.
    /// </summary>
    public static bool OpensWithLoneKana(string line, string lineAbove)
    {
        const int LongestOkurigana = 2;
        var kana = 0;
        while (kana < line.Length && kana <= LongestOkurigana && JapaneseLetters.IsHiragana(line[kana]))
        {
            kana++;
        }

        var isClosed = kana == line.Length || ClosingMarks.Contains(line[kana], StringComparison.Ordinal);
        var afterKanji = lineAbove.Length > 0 && JapaneseLetters.IsKanji(lineAbove[^1]);
        return kana switch
        {
            0 => IsKana(line[0]) && (line.Length == 1 || ClosingMarks.Contains(line[1], StringComparison.Ordinal)),
            1 => isClosed,
            _ => kana <= LongestOkurigana && isClosed && afterKanji,
        };
    }

    /// <summary>
    /// Whether a line opens with the okurigana of a kanji that ends the line above (組合 / せですね), however many kana follow, where
    /// the kanji and their first kana, shrunk to the smallest size, would stand whole on one line of the box. A particle after a
    /// kanji (昼寝 / で) starts a word of its own, and may open a line.
    /// </summary>
    public static bool PartsOkurigana(Scene scene, Item above, Item text, string line)
    {
        var lineAbove = above.Text;
        if (line.Length == 0 || lineAbove.Length == 0 || !JapaneseLetters.IsHiragana(line[0]) || JapaneseLetters.Particles.Contains(line[0], StringComparison.Ordinal) || !JapaneseLetters.IsKanji(lineAbove[^1]))
        {
            return false;
        }

        var kanji = lineAbove.Length - lineAbove.AsSpan().LastIndexOfAnyExcept(KanjiLetters) - 1;
        var width = (above.Area.Width * kanji / lineAbove.Length) + (text.Area.Width / Math.Max(1, text.Text.Length));
        var atFloor = text.Size > 0 ? width * FloorPixels(scene) / text.Size : float.MaxValue;
        return (text.MaxWidth ?? text.Box?.Width) is { } room && atFloor <= room;
    }

    private static readonly System.Buffers.SearchValues<char> KanjiLetters = System.Buffers.SearchValues.Create(
        string.Concat(Enumerable.Range(0x3400, 0x4DBF - 0x3400 + 1).Concat(Enumerable.Range(0x4E00, 0x9FFF - 0x4E00 + 1)).Append(0x3005).Select(code => (char)code)));

    /// <summary>
    /// The rest of the word that a text still typing will write on its last line: a reader sees the line's first letter before the
    /// letters that it sounds with, and judges the break by the word the line will hold, as it stands once typed. What a player
    /// could miss through it: a break seen for the few frames of typing that a later break of the same words mends.
    /// </summary>
    private static string StillToType(List<Item> texts, Item text, string typed)
    {
        if (text.Words is null || texts.Any(other => other.Words == text.Words && other.Order > text.Order && other.Area.Top > text.Area.Top + (text.Area.Height / 2)))
        {
            return "";
        }

        return StillToType(typed, text.Words);
    }

    /// <summary>What a text still typing has yet to write on the line that it types now, the rest of that line's words.</summary>
    private static string StillToType(string typed, LaidOutWords words)
    {
        var whole = words.Text;
        var at = whole.IndexOf(typed, StringComparison.Ordinal);
        if (at < 0)
        {
            return "";
        }

        var rest = whole[(at + typed.Length)..];
        var end = rest.IndexOfAny(['\n', '<']);
        return end < 0 ? rest : rest[..end];
    }

    /// <summary>A line that the text itself starts, after a line feed: the writer's break, not the wrap's.</summary>
    private static bool IsWrittenLine(Item text, string line) =>
        text.Words?.Text is { } whole && (whole.Contains("\n" + line, StringComparison.Ordinal) || whole.Contains("<br>" + line, StringComparison.Ordinal));

}

public static partial class Detectors
{
    /// <summary>
    /// A line of an English text that ends inside a word of letters, the rest of the word opening the next line: the text had
    /// a space to break at, or could shrink, and a word too long for its box even at the smallest size is cut, never parted.
    /// Japanese parts between most two characters, but not inside a word in katakana that, shrunk to the smallest size, would
    /// have stood whole on one line of its box.
    /// </summary>
    public static IEnumerable<Finding> BrokenWords(Scene scene)
    {
        if (scene.IsJapanese)
        {
            foreach (var broken in BrokenKanaWords(scene))
            {
                yield return broken;
            }

            yield break;
        }

        var drawings = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Words is not null && !item.IsWorld).GroupBy(item => (item.Owner, item.Words));
        foreach (var drawing in drawings)
        {
            var whole = drawing.Key.Words!.Text;
            var (at, before) = (0, (Item?)null);
            foreach (var line in drawing.OrderBy(item => item.Order))
            {
                // Each line is found in the whole text after the one before it; a line that is not, as one cut with a mark, ends the search.
                var start = line.Text.Length > 0 ? whole.IndexOf(line.Text, at, StringComparison.Ordinal) : -1;
                if (start < 0)
                {
                    break;
                }

                if (before is not null && line.Area.Top >= before.Area.Top + (before.Area.Height / 2) && Visible(line)
                    && IsLetterOfAWord(before.Text[^1]) && IsLetterOfAWord(line.Text[0]) && !whole.AsSpan(at, start - at).ContainsAny(" \n\r\t"))
                {
                    yield return Found(FitKinds.BrokenWord, scene, line, $"\"{Short(before.Text)}\" / \"{Short(line.Text)}\" parts a word of \"{Short(whole)}\"");
                    break;
                }

                (at, before) = (start + line.Text.Length, line);
            }
        }
    }

    private static IEnumerable<Finding> BrokenKanaWords(Scene scene)
    {
        var drawings = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Words is not null && !item.IsWorld && item.Text.Length > 0).GroupBy(item => (item.Owner, item.Words));
        foreach (var drawing in drawings)
        {
            var lines = drawing.OrderBy(item => item.Order).ToList();
            for (var at = 1; at < lines.Count; at++)
            {
                var (before, line) = (lines[at - 1], lines[at]);
                if (line.Area.Top < before.Area.Top + (before.Area.Height / 2) || !Visible(line) || !IsKana(before.Text[^1]) || !IsKana(line.Text[0]))
                {
                    continue;
                }

                // The word's width as drawn, from the share of each line that its letters take, and as it would be at the smallest size.
                var head = before.Text.Length - before.Text.AsSpan().LastIndexOfAnyExcept(KanaLetters) - 1;
                var tail = line.Text.AsSpan().IndexOfAnyExcept(KanaLetters) is var end && end < 0 ? line.Text.Length : end;
                var width = (before.Area.Width * head / before.Text.Length) + (line.Area.Width * tail / line.Text.Length);
                var room = line.MaxWidth ?? line.Box?.Width;
                var atFloor = line.Size > 0 ? width * FloorPixels(scene) / line.Size : float.MaxValue;
                if (room is { } wide && atFloor <= wide)
                {
                    yield return Found(FitKinds.BrokenWord, scene, line, $"\"{Short(before.Text)}\" / \"{Short(line.Text)}\" parts a word in katakana that the smallest size keeps whole");
                    break;
                }

                // A box narrower than the word at the smallest size is no excuse while its row has free room beside it for the word.
                if (room is not null && atFloor <= FreeRoomBeside(scene, before, line))
                {
                    yield return Found(FitKinds.BrokenWord, scene, line, $"\"{Short(before.Text)}\" / \"{Short(line.Text)}\" parts a word in katakana that its row has room for");
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The width from a wrapped text's left edge to the first thing that stands to its right across the rows of its lines, or to
    /// the edge of its plate or its list's row: what the text could have taken had its box been drawn as wide as its row allows.
    /// </summary>
    private static float FreeRoomBeside(Scene scene, Item first, Item last)
    {
        // A text on no plate and in no row has no row to judge: the window's edge is no place that it was meant to reach.
        if ((last.Plate ?? last.ListRow) is not { } row)
        {
            return 0;
        }

        var (left, top, bottom) = (Math.Min(first.Area.Left, last.Area.Left), first.Area.Top, last.Area.Bottom);
        var lines = Math.Max(first.Area.Right, last.Area.Right);
        // A caption printed on a picture, as a genre's name on its ticket, has the picture's room and no more.
        var edge = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Order < first.Order && Visible(item) && item.Area.Left <= left + Slack
            && item.Area.Right >= lines - Slack && item.Area.Top <= top + Slack && item.Area.Bottom >= bottom - Slack).Select(item => item.Area.Right).Append(row.Right).Min();
        // What starts left of the lines' ends holds them or stands beside their left: only what starts past them takes the row's room.
        var beside = scene.Items.Where(item => item.Kind != ItemKind.Touch && item.Owner != last.Owner && Visible(item) && !item.IsWorld
            && item.Area.Top < bottom - Slack && item.Area.Bottom > top + Slack && (item.Ink ?? item.Area).Left >= lines - Slack);
        var right = beside.Select(item => (item.Ink ?? item.Area).Left).DefaultIfEmpty(edge).Min();
        return Math.Min(right, edge) - left - Slack;
    }

    /// <summary>The letters of words in katakana, the long vowel mark included; the middle dot parts two words.</summary>
    private static readonly System.Buffers.SearchValues<char> KanaLetters = System.Buffers.SearchValues.Create(
        string.Concat(Enumerable.Range(0x30A1, 0x30FF - 0x30A1 + 1).Where(code => code != 0x30FB).Select(code => (char)code)));

    private static bool IsKana(char c) => KanaLetters.Contains(c);

    /// <summary>A letter of a script whose words part only at spaces.</summary>
    private static bool IsLetterOfAWord(char c) => char.IsLetter(c) && c < '\u2E80';
}
