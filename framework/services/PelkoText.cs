namespace Pelko.Services;

/// <summary>The texts of the service screens in the current language: the translation first, then a table of their own.</summary>
public static class PelkoText
{
    private const string LineBreakTag = "<br>";

    /// <summary>Rows of source text and translation for texts that the translation does not know. The game has none.</summary>
    public static readonly string[][] TRANSLATE_TABLE = [];

    private static bool convertTranslateTable_;

    public static string LT(string text)
    {
        // What the player typed is shown as typed, in any language.
        if (Language.IsVerbatim(text))
        {
            return text;
        }

        string translated = Language.TranslateText(text, true);
        if (translated != text || Language.Japanese())
        {
            return translated;
        }

        if (!convertTranslateTable_)
        {
            foreach (string[] row in TRANSLATE_TABLE)
            {
                for (int cell = 0; cell < row.Length; cell++)
                {
                    row[cell] = row[cell].Replace("\n", LineBreakTag, StringComparison.Ordinal);
                }
            }

            convertTranslateTable_ = true;
        }

        string key = text.Replace("\n", LineBreakTag, StringComparison.Ordinal);
        return Array.Find(TRANSLATE_TABLE, row => row.Length >= 2 && row[0] == key)?[1] ?? text;
    }

    /// <summary>Also fills "&lt;0&gt;", "&lt;1&gt;" and so on from the tab-separated arguments, each translated first.</summary>
    public static string LT(string text, string arg) => StringUtil.Replace(LT(text), arg)!;

    public static string LT(string text, int arg) => LT(text, JString.ValueOf(arg));
}
