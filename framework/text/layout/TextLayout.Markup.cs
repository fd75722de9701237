using System.Text.RegularExpressions;

namespace Pelko.Text;

// What all layouts share: the icons and the replace words. And the removal of tags.
public partial class TextLayout
{
    private const int MostRememberedTexts = 512;

    private static readonly Dictionary<string, Pictograph> pictographList_ = [];
    private static readonly Dictionary<string, string> replaceTable_ = [];

    /// <summary>Outlines and shadows ask for the same colourless texts in every frame.</summary>
    private static readonly Dictionary<string, string> colorlessTexts = [];
    private static bool pictographVisible_ = true;

    /// <summary>Registers an icon, or overwrites the one of that key in place, so that holders of it see the change.</summary>
    public static Pictograph AddPictograph(string key, Seb seb, int frame, int wait, int x, int y, int margin)
    {
        if (!pictographList_.TryGetValue(key, out var icon))
        {
            return pictographList_[key] = new Pictograph(key, seb, frame, wait, x, y, margin);
        }

        icon.Seb = seb;
        icon.Frame = frame;
        icon.Wait = Math.Max(1, wait);
        icon.X = x;
        icon.Y = y;
        icon.Margin = margin;
        icon.Transform = new();
        return icon;
    }

    public static Pictograph? GetPictograph(string key) => pictographList_.GetValueOrDefault(key);

    public static void RemovePictograph(string key) => pictographList_.Remove(key);

    public static void ClearPictographs() => pictographList_.Clear();

    public static void SetPictographVisible(bool visible) => pictographVisible_ = visible;

    public static bool IsPictographVisible() => pictographVisible_;

    public static void SetReplaceWord(string from, string to)
    {
        replaceTable_[from] = to;
        ClearCache();
    }

    /// <summary>Fills a text's numbered placeholders from tab-separated arguments, then applies the replace words.</summary>
    public static string Replace(string text, string? args)
    {
        text = Language.FillPlaceholders(text, args);
        foreach (var (word, replacement) in replaceTable_)
        {
            text = text.Replace(word, replacement, StringComparison.Ordinal);
        }

        return text;
    }

    public static string RemoveTag(string text) => AnyTag().Replace(text, "");

    public static string RemovePositionTag(string text) => PositionTag().Replace(text, "");

    public static string RemoveColorTag(string text)
    {
        if (!text.Contains('<', StringComparison.Ordinal))
        {
            return text;
        }

        if (!colorlessTexts.TryGetValue(text, out string? colorless))
        {
            if (colorlessTexts.Count >= MostRememberedTexts)
            {
                colorlessTexts.Clear();
            }

            colorless = ColorTag().Replace(text, "");
            colorlessTexts[text] = colorless;
        }

        return colorless;
    }

    [GeneratedRegex(@"</?(co|si|st|bl|po|pic|bo|br)(=[a-zA-Z0-9\-\+,]+)?>")]
    private static partial Regex AnyTag();

    [GeneratedRegex("<(po=[a-zA-Z0-9]+|/po)>")]
    private static partial Regex PositionTag();

    [GeneratedRegex("<(co=[a-zA-Z0-9,]+|/co)>")]
    private static partial Regex ColorTag();
}
