using static Pelko.Text.JapaneseLetters;

namespace Glimmerfold.Screens;

/// <summary>Fits text to a box: it shrinks down to the smallest legible size, wraps, and is then cut with a mark.</summary>
public static class TextFit
{
    /// <summary>The smallest letters, in drawing units, that stay legible in the smallest window.</summary>
    public const int SmallestSize = 6;

    /// <summary>Ends a text that was cut.</summary>
    public const string CutMark = "...";

    /// <summary>Hears each text as it is cut, whole and cut, so that a check can tell a cut name from words that end in dots of their own.</summary>
    public static Action<string, string>? Cutting { get; set; }

    /// <summary>The largest size, up to <paramref name="size"/>, at which the text is at most <paramref name="width"/> wide.</summary>
    public static int ForLine(Graphics g, string text, int size, int width)
    {
        while (size > SmallestSize && IsWiderThan(g, text, size, width))
        {
            size--;
        }

        return size;
    }

    /// <summary>Whether the line runs past the width, by more than the noise of its letters' summed advances.</summary>
    public static bool IsWiderThan(Graphics g, string text, int size, int width) => WidthAt(g, text, size) > width + AdvanceNoise;

    /// <summary>
    /// The text, cut and marked if it is still wider than <paramref name="width"/> at <paramref name="size"/>. Its last
    /// <paramref name="keptEnd"/> characters, as a count after a name, stay whole after the mark.
    /// </summary>
    public static string CutLine(Graphics g, string text, int size, int width, int keptEnd = 0)
    {
        // The same noise as the fitting allows, or a line that it kept on one line is cut by a hair.
        if (HasMarkup(text) || !IsWiderThan(g, text, size, width))
        {
            return text;
        }

        var (head, end) = keptEnd is > 0 && keptEnd < text.Length ? (text[..^keptEnd], text[^keptEnd..]) : (text, "");
        // The space between a name and its count stays after the mark.
        (head, end) = (head.TrimEnd(), head[head.TrimEnd().Length..] + end);
        return Longest(head, cut => WidthAt(g, cut + end, size) <= width, end);
    }

    /// <summary>
    /// The text in two lines that each fit <paramref name="width"/> at <paramref name="size"/>, broken at a space where it has
    /// one and else between two characters that a line may part, the lines as even as they can be; none when no such break fits.
    /// Where its last <paramref name="keptEnd"/> characters, as a count after a title, can stand on a line of their own, they do.
    /// </summary>
    public static string? InTwoLines(Graphics g, string text, int size, int width, int keptEnd = 0)
    {
        if (HasMarkup(text) || text.Contains('\n', StringComparison.Ordinal))
        {
            return null;
        }

        if (keptEnd is > 0 && keptEnd < text.Length && text[..^keptEnd].TrimEnd() is { Length: > 0 } head && text[^keptEnd..].TrimStart() is { Length: > 0 } end
            && !IsWiderThan(g, head, size, width) && !IsWiderThan(g, end, size, width))
        {
            return head + "\n" + end;
        }

        var spaced = text.Contains(' ', StringComparison.Ordinal);
        // A word in katakana, or a run of kanji, is parted only where no other break fits; a Japanese title with a space in it parts at the space first.
        return (spaced ? InTwoLines(g, text, size, width, spacesOnly: true, keepsKanaWords: true) : null)
            ?? InTwoLines(g, text, size, width, spacesOnly: false, keepsKanaWords: true) ?? InTwoLines(g, text, size, width, spacesOnly: false, keepsKanaWords: false);
    }

    private static string? InTwoLines(Graphics g, string text, int size, int width, bool spacesOnly, bool keepsKanaWords)
    {
        (string Text, float Widest)? best = null;
        for (var at = 1; at < text.Length; at++)
        {
            // An English word is never parted: only at a space, or in Japanese, which parts between any two characters, may a line break.
            if (text[at] != ' ' && (spacesOnly || NoLineStart.Contains(text[at], StringComparison.Ordinal) || (!IsIdeographic(text[at - 1]) && !IsIdeographic(text[at]))
                || (keepsKanaWords && InOneWord(text[at - 1], text[at]))))
            {
                continue;
            }

            var (first, second) = (text[..at].TrimEnd(), text[at..].TrimStart());
            var widest = Math.Max(WidthAt(g, first, size), WidthAt(g, second, size));
            if (widest <= width + AdvanceNoise && (best is not { } known || widest < known.Widest))
            {
                best = (first + "\n" + second, widest);
            }
        }

        return best?.Text;
    }


    // The advances of a line's letters add up a hair over a whole width ("ストー" at 6 measures 18.000004), which is no reason to cut it.
    private const float AdvanceNoise = 0.01f;

    /// <summary>Kana, ideographs and full-width forms, between any two of which a line may part.</summary>
    private static bool IsIdeographic(char c) => c >= '\u2E80';

    /// <summary>Marks that may not open a line: small kana, the long vowel and closing punctuation.</summary>
    private const string NoLineStart = "ーァィゥェォッャュョヮぁぃぅぇぉっゃゅょゎ、。，．・：；！？!?)）」』】";

    /// <summary>
    /// Lays the text out at the largest size, up to <paramref name="size"/>, at which its lines fit the box. A text
    /// too long for the box at the smallest size is cut and marked.
    /// </summary>
    public static int ForBlock(TextLayout layout, string text, int size, int width, int height, bool mayShrink = true)
    {
        // A word in katakana parts between lines only where no size down to the smallest keeps it whole.
        layout.SetKeepsKanaWords(true);
        for (var whole = size; whole >= (mayShrink ? SmallestSize : size); whole--)
        {
            layout.SetFontSize(whole);
            layout.SetSize(width, height);
            layout.SetText(text);
            if (Fits(layout, whole, width, height))
            {
                return whole;
            }
        }

        layout.SetKeepsKanaWords(false);
        for (; ; size--)
        {
            layout.SetFontSize(size);
            layout.SetSize(width, height);
            layout.SetText(text);
            if (!mayShrink || Fits(layout, size, width, height))
            {
                return size;
            }

            if (size <= SmallestSize)
            {
                if (!HasMarkup(text))
                {
                    layout.SetText(Longest(text, cut =>
                    {
                        layout.SetText(cut);
                        return Fits(layout, size, width, height);
                    }));
                }

                return size;
            }
        }
    }

    // A single line always fits: many boxes are a pixel or two lower than their font. More lines keep to the box, or
    // the last is cut where a Japanese layout clips it. A closing mark hung past a line's end would be cut by the box's side.
    private static bool Fits(TextLayout layout, int size, int width, int height) =>
        layout.GetHeight() <= Math.Max(height, size * 3 / 2 + layout.GetLineSpace()) && layout.GetTextWidthF() <= width + 0.5f;

    /// <summary>Colour tags and placeholders cannot be cut through.</summary>
    private static bool HasMarkup(string text) => text.Contains('<', StringComparison.Ordinal);

    /// <summary>The longest start of the text that, with the mark and the kept end, still fits.</summary>
    private static string Longest(string text, Func<string, bool> fits, string end = "")
    {
        static string Cut(string text, int length) => text[..length].TrimEnd() + CutMark;

        var (shortest, longest) = (0, text.Length - 1);
        while (shortest < longest)
        {
            var middle = (shortest + longest + 1) / 2;
            (shortest, longest) = fits(Cut(text, middle)) ? (middle, longest) : (shortest, middle - 1);
        }

        var cut = Cut(text, shortest) + end;
        Cutting?.Invoke(text + end, cut);
        return cut;
    }

    /// <summary>How wide a line of the text is at a size, in drawing units.</summary>
    public static float WidthAt(Graphics g, string text, int size)
    {
        g.PushFont(size);
        var width = g.LayoutWidthF(text);
        g.PopFont();
        return width;
    }
}
