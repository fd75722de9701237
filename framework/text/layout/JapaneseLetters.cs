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
}
