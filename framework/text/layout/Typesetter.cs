using System.Buffers;
using System.Globalization;
using System.Text;
using static Pelko.Text.JapaneseLetters;

namespace Pelko.Text;

/// <summary>One pass over a marked-up text that breaks it into lines of positioned blocks.</summary>
internal sealed partial class Typesetter
{
    private const char FirstCombinable = '\u0100';

    /// <summary>Where the scripts that part between any two characters begin: radicals, kana, ideographs and full-width forms.</summary>
    private const char FirstIdeographic = '\u2E80';

    private static readonly string[] WordMarks = ["<co=", "<si=", "<st=", "<po=", "<bl=", "<pic=", "<bo=", "</", "<br>"];

    private readonly string text;
    private readonly bool isVerbatim;
    private readonly Font baseFont;
    private readonly int baseColor;
    private readonly bool breaksAtSpaces = !Language.IsJapaneseStyleTextLayout();
    private readonly List<TextBlock> blocks = [];

    private TextBox box;
    private TextRun? openRun;
    private int firstOfLine;
    private float lineX;
    private float lineY;
    private int lineHeight;
    private readonly bool wrapsWords;
    private bool isWordStart = true;

    /// <summary>The character placed last on the line, or none at its start and after an icon.</summary>
    private char? lastOnLine;

    /// <summary>Where a line was made to break before a word, so that the word's last kana does not open the next line alone.</summary>
    private readonly HashSet<int> carriedWords;

    /// <summary>Where each line that a full line broke began, with where the line before it began.</summary>
    private readonly List<(int Start, int LineBefore)> wrappedLines = [];

    private int firstIndexOfLine;

    /// <summary>
    /// Lays a text out, and again with an earlier break wherever a line would open with one kana and the mark or the end that
    /// closes it (増え / る。): the word that the kana ends moves to the next line with it; or with a small kana or a long vowel
    /// mark (ち / ょっと), which takes the letter before it along; or where a break parts a polite ending (なりま / した) or
    /// leaves a prefix of respect before its word (お / 店), which moves back to the last edge of a word on its line. An earlier
    /// break that would push the text past the box's last line is not taken: the old one stays.
    /// </summary>
    public static Typesetter Lay(string source, TextBox box, Font font, int color, out TextBlock[] blocks)
    {
        const int Passes = 4;
        var typesetter = new Typesetter(source, box, font, color, []);
        blocks = typesetter.Run();
        for (int pass = 1; pass < Passes && typesetter.CarriedWords() is { Count: > 0 } carried; pass++)
        {
            var again = new Typesetter(source, box, font, color, carried);
            var laid = again.Run();
            if (box.Height != TextLayout.Unbounded && again.Height > box.Height + TextBox.Tolerance && typesetter.Height <= box.Height + TextBox.Tolerance)
            {
                break;
            }

            (typesetter, blocks) = (again, laid);
        }

        return typesetter;
    }

    private Typesetter(string source, TextBox box, Font font, int color, HashSet<int> carried)
    {
        carriedWords = carried;
        text = Language.TranslateText(source, true).Replace("<br>", "\n", StringComparison.Ordinal);
        isVerbatim = source.Contains(Language.Verbatim, StringComparison.Ordinal);
        this.box = box;
        baseFont = font;
        baseColor = color;
        this.font = new Font(font);
        ink = new RunInk(color, null, 0);
        lineHeight = font.GetHeight();
        wrapsWords = breaksAtSpaces && text.Contains(' ', StringComparison.Ordinal);
    }

    public float WidestLine { get; private set; }

    /// <summary>How tall the lines stand, from the top of the first to the foot of the last.</summary>
    public float Height { get; private set; }

    /// <summary>The translated text that the lines are laid out from.</summary>
    public string Text => text;

    public TextBlock[] Run()
    {
        for (int i = 0; i < text.Length;)
        {
            i += text[i] == '<' && ReadMarkup(i) is > 0 and var length ? length : ReadCharacter(i);
        }

        AlignLine();
        Height = lineY + lineHeight;
        float offset = box.AlignText(Height);
        foreach (var block in blocks)
        {
            block.Y += offset;
        }

        return [.. blocks];
    }

    /// <summary>Places the character at an index, and tells how many code units it took.</summary>
    private int ReadCharacter(int index)
    {
        char c = text[index];
        int length = char.IsSurrogatePair(text, index) ? 2 : 1;
        if (c == '\n')
        {
            BreakLine();
            firstIndexOfLine = index + 1;
        }
        else if (openRun is not null && IsMark(index))
        {
            // A combining mark belongs to the letter before it, whatever script that letter is in, as it does wherever else text is drawn.
            openRun.Append(text, index, length, 0);
        }
        else if (openRun is not null && IsJoined(index))
        {
            length += TakesNextWithIt(index) ? 1 : 0;
            openRun.Append(text, index, length, 0);
        }
        else if (c != '\r')
        {
            PlaceCharacter(index, length);
        }

        return length;
    }

    private void PlaceCharacter(int index, int length)
    {
        char c = text[index];
        var character = text.AsSpan(index, length);
        float advance = font.Measure(character);
        bool overflows = box.BreaksAt(lineX + advance);
        // A closing mark that starts a line reads as a stray, so with the format on it hangs past the end of the line it closes;
        // a comma or a full stop hangs too, since dropping it would lose a letter of the text.
        bool hangs = overflows && box.KeepsPunctuation && ClosingMarks.Contains(c, StringComparison.Ordinal);
        overflows &= !hangs;

        if (c == ' ' && breaksAtSpaces)
        {
            isWordStart = true;
            advance = overflows ? 0 : advance;
        }
        else
        {
            overflows |= WordOverflows(index) || KanaWordOverflows(index);
            // An English line breaks only at a space: a word too long for its box runs past it, for the fit to shrink or cut it whole.
            overflows &= !(breaksAtSpaces && ContinuesWord(c));
            overflows &= !(box.KeepsKanaWords && lastOnLine is { } before && InOneWord(before, c));
        }

        bool isCarried = carriedWords.Contains(index) && lineX > 0;
        if (overflows || isCarried)
        {
            wrappedLines.Add((index, firstIndexOfLine));
            BreakLine();
            firstIndexOfLine = index;
        }

        // A mark with no letter before it on the line is still drawn, on nothing, as a name field draws it.
        if (advance > 0 || IsMark(index))
        {
            openRun ??= Add(new TextRun(HeldFont(), ink, isVerbatim));
            openRun.Append(text, index, length, advance);
            Advance(advance);
            lastOnLine = c;
        }
    }

    /// <summary>Whether a character goes on with the word before it on its line. Japanese, even amid English, parts between any two characters.</summary>
    private bool ContinuesWord(char c) => lastOnLine is { } before && before != ' ' && !IsIdeographic(before) && !IsIdeographic(c);

    private static bool IsIdeographic(char c) => c >= FirstIdeographic;

    /// <summary>The breaks of the last run, and those that it adds where a wrapped line opens with a lone kana.</summary>
    private HashSet<int>? CarriedWords()
    {
        var added = new HashSet<int>(carriedWords);
        foreach (var (start, lineBefore) in wrappedLines)
        {
            if (carriedWords.Contains(start) && IsWrappedKanaLine(lineBefore, start))
            {
                // A break carried from a pass before, which a word carried down on an earlier line has since made needless, left the
                // kana before it alone on a line of their own (使って / い / いよ。): the line goes on to the next break of its own.
                added.Remove(start);
            }
            else if (IsLoneKana(start) && WordEndingAt(start - 1, lineBefore) is { } word)
            {
                // The word's prefix of respect goes down with it; one that opens the line keeps the word there, lone kana and all.
                if (!PartsWord(text, word))
                {
                    added.Add(word);
                }
                else if (LastWordEdge(word, lineBefore) is { } edge)
                {
                    added.Add(edge);
                }
            }
            else if (OpensNoLine(text[start]) && start - 1 > lineBefore)
            {
                // The letter that a small kana or a long vowel sounds with goes down with it.
                added.Add(start - 1);
            }
            else if (PartsWord(text, start) && LastWordEdge(start, lineBefore) is { } wordEdge)
            {
                // The break moves back: one that an earlier pass made here would leave the letters between alone on a line.
                added.Remove(start);
                added.Add(wordEdge);
            }
        }

        return added.SetEquals(carriedWords) ? null : added;
    }

    /// <summary>Whether a line that a wrap began holds one or two hiragana and nothing else.</summary>
    private bool IsWrappedKanaLine(int lineStart, int next)
    {
        const int LongestOkurigana = 2;
        if (lineStart <= 0 || text[lineStart - 1] == '\n' || next - lineStart > LongestOkurigana)
        {
            return false;
        }

        for (int at = lineStart; at < next; at++)
        {
            if (!IsHiragana(text[at]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where the line before an index last reaches a word's edge after its first letter, or null.</summary>
    private int? LastWordEdge(int start, int lineStart)
    {
        for (int at = start - 1; at > lineStart; at--)
        {
            if (IsWordEdge(text, at))
            {
                return at;
            }
        }

        return null;
    }

    /// <summary>
    /// A kana that stands alone before the mark that closes it, a line's end or the text's end; or okurigana, as many as a
    /// word takes, that would stand so parted from the kanji before them.
    /// </summary>
    private bool IsLoneKana(int index)
    {
        const int LongestOkurigana = 2;
        int end = index;
        while (end < text.Length && end - index < LongestOkurigana && IsHiragana(text[end]))
        {
            end++;
        }

        if (end == index)
        {
            return IsKana(text[index]) && IsClosedAt(index + 1);
        }

        return IsClosedAt(end) && (end == index + 1 || (index > 0 && IsKanji(text[index - 1])));
    }

    /// <summary>Whether a word ends before an index: at a closing mark, a line feed or the end of the text.</summary>
    private bool IsClosedAt(int index) => index == text.Length || text[index] == '\n' || ClosingMarks.Contains(text[index], StringComparison.Ordinal);

    /// <summary>
    /// Where the word that ends at an index begins, after the line's first letter: the okurigana on the line, at most two, with the
    /// kanji or the katakana that they follow; in a run of hiragana alone, the one letter before. A word that opens its line stays.
    /// </summary>
    private int? WordEndingAt(int last, int lineStart)
    {
        const int LongestOkurigana = 2;
        const int LongestWord = 6;
        // A kana after a closing bracket ends what the brackets hold (「題名」で): the quote goes down with it from its opening bracket.
        if (ClosingBrackets.IndexOf(text[last], StringComparison.Ordinal) is >= 0 and var kind)
        {
            int open = text.LastIndexOf(OpeningBrackets[kind], last);
            return open > lineStart ? open : LastWordEdge(last, lineStart);
        }

        int at = last;
        while (at > lineStart && last - at < LongestOkurigana && IsHiragana(text[at]))
        {
            at--;
        }

        if (IsKanji(text[at]) || IsKana(text[at]))
        {
            bool isKanji = IsKanji(text[at]);
            while (at > lineStart && (isKanji ? IsKanji(text[at - 1]) : IsKana(text[at - 1])))
            {
                at--;
            }

            return at > lineStart && last - at < LongestWord ? at : null;
        }

        return IsHiragana(text[last]) && last > lineStart ? last : null;
    }

    /// <summary>Marks that close what comes before them, and that a reader never finds at the start of a line.</summary>
    private const string ClosingMarks = "、。，．」』）】〕〉》！？";

    /// <summary>Brackets that close a quote or an aside, each at the place of the one in <see cref="OpeningBrackets"/> that opens it.</summary>
    private const string ClosingBrackets = "」』）】〕〉》";

    private const string OpeningBrackets = "「『（【〔〈《";

    private void PlaceIcon(TextIcon icon)
    {
        if (box.BreaksAt(lineX + icon.Width))
        {
            BreakLine();
        }

        Add(icon);
        Advance(icon.Width);
        lastOnLine = null;
    }

    /// <summary>Whether the character at an index is a combining mark, which is drawn over the letter before it.</summary>
    private bool IsMark(int index) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _) == OperationStatus.Done
        && Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    /// <summary>A mark that adds no width to the character before it stays with that character.</summary>
    private bool IsJoined(int index) =>
        text[index] >= FirstCombinable
        && text[index - 1] >= FirstCombinable
        && font.Measure(text.AsSpan(index - 1, 2)) == font.Measure(text.AsSpan(index - 1, 1))
        && !char.IsSurrogate(text[index]);

    /// <summary>A joined mark takes a second one after it when the three together are no wider than the first.</summary>
    private bool TakesNextWithIt(int index) =>
        index + 1 < text.Length
        && text[index + 1] >= FirstCombinable
        && !char.IsSurrogate(text[index + 1])
        && font.Measure(text.AsSpan(index - 1, 3)) == font.Measure(text.AsSpan(index - 1, 1));

    /// <summary>At the start of a word, whether the word has to move to the next line.</summary>
    private bool WordOverflows(int index)
    {
        if (!wrapsWords || !isWordStart)
        {
            return false;
        }

        isWordStart = false;
        if (!box.BreaksAt(lineX + MeasureWord(index)))
        {
            return false;
        }

        // A word that already starts a line is not broken before, even after a tag or a dropped space: that would only
        // leave an empty line. A first word too wide for the box stays whole, so the words after it still wrap at spaces.
        return lineX > 0;
    }

    /// <summary>At the first letter of a word in katakana, or of a run of kanji, whether the word has to move to the next line whole.</summary>
    private bool KanaWordOverflows(int index)
    {
        char first = text[index];
        if (!box.KeepsKanaWords || !(IsKana(first) || IsKanji(first)) || (lastOnLine is { } before && InOneWord(before, first)) || lineX == 0)
        {
            return false;
        }

        float width = 0;
        for (int at = index; at < text.Length && (at == index || InOneWord(text[at - 1], text[at])); at++)
        {
            width += font.Measure(text.AsSpan(at, 1));
        }

        return box.BreaksAt(lineX + width);
    }

    private float MeasureWord(int index)
    {
        float width = 0;
        while (index < text.Length && text[index] is not (' ' or '\n'))
        {
            int tagEnd = SkippedInWord(index);
            width += tagEnd < 0 ? font.Measure(text.AsSpan(index, 1)) : 0;
            index = tagEnd < 0 ? index + 1 : tagEnd + 1;
        }

        return width;
    }

    /// <summary>Where a mark that a word's width leaves out ends, or -1 when the '&lt;' at an index counts as a letter.</summary>
    private int SkippedInWord(int index)
    {
        if (text[index] != '<')
        {
            return -1;
        }

        foreach (string mark in WordMarks)
        {
            if (text.AsSpan(index).StartsWith(mark, StringComparison.Ordinal))
            {
                return text.IndexOf('>', index);
            }
        }

        return -1;
    }

    private T Add<T>(T block)
        where T : TextBlock
    {
        block.X = lineX;
        blocks.Add(block);
        return block;
    }

    private void Advance(float width)
    {
        lineX += width;
        WidestLine = Math.Max(WidestLine, lineX);
    }

    private void BreakLine()
    {
        AlignLine();
        firstOfLine = blocks.Count;
        openRun = null;
        lastOnLine = null;
        lineX = 0;
        lineY += box.LineSpace + lineHeight;
        lineHeight = font.GetHeight();
    }

    private void AlignLine()
    {
        float left = box.AlignLine(lineX);
        for (int i = firstOfLine; i < blocks.Count; i++)
        {
            var block = blocks[i];
            block.X += left;
            block.Y = lineY + (lineHeight - block.Font.GetHeight()) / 2;
        }
    }
}
