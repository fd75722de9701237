namespace Pelko.Text;

/// <summary>The kinds of Japanese letter that tell where a word ends, which the typesetter, the fitter and the fit check all read alike.</summary>
public static class JapaneseLetters
{
    /// <summary>Hiragana that, after a kanji, most often start a particle rather than the kanji's okurigana.</summary>
    public const string Particles = "はがをにでのともへや";

    /// <summary>A letter of a word in katakana, its long vowel mark included; the middle dot parts two words.</summary>
    public static bool IsKana(char c) => c is >= '\u30A1' and <= '\u30FF' and not '\u30FB' or >= '\uFF66' and <= '\uFF9F';

    public static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u3096';

    /// <summary>A small kana or the long vowel mark, which sounds only with the letter before it: no line opens with one.</summary>
    public static bool OpensNoLine(char c) => "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶー".Contains(c, StringComparison.Ordinal);

    /// <summary>A kanji, or the mark that repeats one.</summary>
    public static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or '\u3005';

    /// <summary>Hiragana after a kanji that is not a particle: the kanji's okurigana.</summary>
    public static bool IsOkurigana(char c) => IsHiragana(c) && !Particles.Contains(c, StringComparison.Ordinal);

    /// <summary>
    /// Whether two letters belong to one word that a kept line does not part: both katakana, both kanji, or a kanji and the
    /// okurigana that follows it. Japanese writes no spaces, and a run of kanji is most often one word, a title or a name (社長,
    /// 撮影所), which read broken, as does a word parted from its okurigana (組合 / せ); a particle after a kanji starts a word of its own.
    /// </summary>
    public static bool InOneWord(char before, char c) => (IsKana(before) && IsKana(c)) || (IsKanji(before) && (IsKanji(c) || IsOkurigana(c)));

    /// <summary>
    /// The polite endings, longest first, that a line's end reads as a word cut in two (なりま / した, で / す). Ours, and small:
    /// Japanese writes no spaces, and these are the words that a talk box ends its sentences with most.
    /// </summary>
    private static readonly string[] PoliteEndings = ["ございます", "ましょう", "でしょう", "ください", "ました", "ません", "でした", "ます", "です", "ませ", "まし", "でし"];

    /// <summary>
    /// Words that our texts write in hiragana alone, as pointing words and adverbs (そこ, ちゃんと): a run of hiragana shows no edge
    /// of a word, and one of these parted (そ / こは) reads as two words that are none. Ours, and small: the ones that our talks
    /// and reviews use.
    /// </summary>
    private static readonly string[] KanaWords =
    [
        "あそこ", "ここ", "そこ", "どこ", "これ", "それ", "あれ", "どれ", "この", "その", "あの", "どの", "こんな", "そんな", "あんな", "どんな",
        "ちゃんと", "ちょっと", "もっと", "ずっと", "きっと", "やっと", "とても", "みんな", "いつも", "まだ", "もう", "たぶん", "やっぱり", "いい",
    ];

    /// <summary>Prefixes of respect, that belong to the word after them (お店, ご覧).</summary>
    private const string Honorifics = "おご";

    private const int LongestOkurigana = 2;

    /// <summary>
    /// Whether a line that broke before an index would part a word: inside a polite ending, after a prefix of respect that would
    /// end its line alone before its word, or where the kana that ends a word begun in kanji would open the line (増え / た).
    /// </summary>
    public static bool PartsWord(string text, int at)
    {
        if (at <= 0 || at >= text.Length)
        {
            return false;
        }

        for (int start = Math.Max(0, at - PoliteEndings[0].Length + 1); start < at; start++)
        {
            if (PoliteEndingAt(text, start) is { } ending && start + ending.Length > at)
            {
                return true;
            }
        }

        for (int start = Math.Max(0, at - LongestKanaWord + 1); start < at; start++)
        {
            if (Array.Exists(KanaWords, word => start + word.Length > at && WordAt(text, start, word)))
            {
                return true;
            }
        }

        // A polite ending may open a line whole (なり / ました): the stem before it is a word of its own.
        if (PoliteEndingAt(text, at) is not null)
        {
            return false;
        }

        char before = text[at - 1];
        char c = text[at];
        if (Honorifics.Contains(before, StringComparison.Ordinal) && (IsKanji(c) || IsKana(c)) && (at < 2 || !IsKanji(text[at - 2])))
        {
            return true;
        }

        // Right after the kanji, the okurigana is the kept words' own rule; here the stem has begun its kana already (増え / たね),
        // and the kana that end it stand before a particle, a polite ending or a mark.
        return IsOkurigana(c) && IsOkurigana(before) && at >= 2 && IsKanji(text[at - 2]) && ClosesWordAfter(text, at);
    }

    /// <summary>Whether one or two kana from an index end a word: a particle, a polite ending, a mark or the end comes after them.</summary>
    private static bool ClosesWordAfter(string text, int at)
    {
        for (int end = at + 1; end <= Math.Min(text.Length, at + LongestOkurigana); end++)
        {
            if (end == text.Length || !IsHiragana(text[end]) || Particles.Contains(text[end], StringComparison.Ordinal) || PoliteEndingAt(text, end) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The longest polite ending that begins at an index, or null.</summary>
    private static string? PoliteEndingAt(string text, int at) => Array.Find(PoliteEndings, ending => WordAt(text, at, ending));

    private static bool WordAt(string text, int at, string word) => at + word.Length <= text.Length && string.CompareOrdinal(text, at, word, 0, word.Length) == 0;

    private const int LongestKanaWord = 4;

    /// <summary>
    /// Whether a line may break before an index at a word's edge: after punctuation or before an opening bracket, after a particle
    /// that follows a noun, or where hiragana, kanji and katakana meet (いい / 組合せ, 映画 / サプライズ), unless the break parts a word.
    /// </summary>
    public static bool IsWordEdge(string text, int at)
    {
        if (at <= 0 || at >= text.Length || OpensNoLine(text[at]) || "、。，．」』）】〕〉》！？".Contains(text[at], StringComparison.Ordinal) || PartsWord(text, at))
        {
            return false;
        }

        char before = text[at - 1];
        char c = text[at];
        return "、。，．」』）】〕〉》！？・ ".Contains(before, StringComparison.Ordinal)
            || "「『（【〔〈《".Contains(c, StringComparison.Ordinal)
            || (Honorifics.Contains(c, StringComparison.Ordinal) && at + 1 < text.Length && (IsKanji(text[at + 1]) || IsKana(text[at + 1])))
            || (PoliteEndingAt(text, at) is not null && (IsKanji(before) || IsKana(before) || IsHiragana(before)))
            || (IsHiragana(before) && (IsKanji(c) || IsKana(c)))
            || (IsKanji(before) && IsKana(c))
            || (IsKana(before) && IsKanji(c))
            || (Particles.Contains(before, StringComparison.Ordinal) && IsHiragana(c) && at >= 2 && (IsKanji(text[at - 2]) || IsKana(text[at - 2])));
    }
}
