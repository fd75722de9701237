namespace Pelko.Text;

// Widths are in game pixels. Text is measured at the size at which the window shows it and divided back.
public sealed partial class Font
{
    /// <summary>The percentage by which the window magnifies game pixels.</summary>
    internal static float ScreenScale => IApplication.GetCurrentApp()?.GetScaleRatio(false) is > 0 and var ratio ? ratio : 100;

    public int StringWidth(string? text) => StringWidth(null, text);

    // One lookup, as drawing makes: a second would translate a name the player typed, which is shielded from the first only.
    public int StringWidth(TextFormat? lf, string? text) => WholePixels(StringWidthF(lf, text));

    public float StringWidthF(string? text) => StringWidthF(null, text);

    /// <summary>The width of a text once it is translated.</summary>
    public float StringWidthF(TextFormat? lf, string? text) =>
        text is null || isDisposed ? 0 : UiThread.Get((Font: this, lf, text), static call => call.Font.MeasureTranslation(call.lf, call.text));

    public int StringWidth2(string? text) => StringWidth2(null, text);

    public int StringWidth2(TextFormat? lf, string? text) => WholePixels(StringWidthF2(lf, text));

    public float StringWidthF2(string? text) => StringWidthF(null, text);

    /// <summary>The width of a text laid out with its markup.</summary>
    public float StringWidthF2(TextFormat? lf, string? text) =>
        text is null || isDisposed ? 0 : UiThread.Get((Font: this, lf, text), static call => TextLayout.StringWidthF(call.lf, call.Font, call.text));

    internal static int WholePixels(float width) => (int)(width + 0.01f);

    /// <summary>The largest size, within bounds, at which a text in the context's font fits a width; 0 is no limit.</summary>
    internal static int ShrinkToFit(Graphics g, string text, int size, int smallest, float widthMax)
    {
        for (; widthMax > 0 && size > smallest; size--)
        {
            g.PushFont(size);
            bool fits = g.StringWidth(text) <= widthMax;
            g.PopFont();
            if (fits)
            {
                break;
            }
        }

        return size;
    }

    /// <summary>The width of characters exactly as they stand. For the UI thread only.</summary>
    internal float Measure(ReadOnlySpan<char> text) => Measure(text, usedSize_);

    /// <summary>The size that a text format or the reduction for other languages asks for in place of this font's.</summary>
    internal int? GetLocalizedSize(TextFormat? lf)
    {
        if (lf is not null && lf.GetFont() != TextFormat.Keep)
        {
            return Language.Japanese() ? null : lf.GetFont();
        }

        return IsNeedLocalizeScale() ? GetLocalizeScale() : null;
    }

    /// <summary>
    /// The width of a text that is already translated, on the drawing thread. Measuring it through the lookup again
    /// would give the width of whatever another row makes of it.
    /// </summary>
    internal float ShownWidthF(TextFormat? lf, string shown) => isDisposed ? 0 : MeasureShown(lf, shown);

    private float MeasureTranslation(TextFormat? lf, string text)
    {
        string shown = Language.TranslateText(text, true);
        if (shown.Contains('<', StringComparison.Ordinal) && Graphics.PeekAutoTextLayout())
        {
            return TextLayout.StringWidthF(lf, this, text);
        }

        return MeasureShown(lf, shown);
    }

    private float MeasureShown(TextFormat? lf, string shown) => Measure(shown, GetLocalizedSize(lf) is { } size ? GetPixels(size, true) : usedSize_);

    // Spaces are measured as the spaces that are drawn, not as stand-in dots: our font engine keeps a text's end spaces.
    private float Measure(ReadOnlySpan<char> text, int height)
    {
        float scale = ScreenScale;
        int pixels = (int)(scale * height / 100 + 0.001f);
        float width = useFontTexture_
            ? PelkoPlugin.GetFontTextureSize(text.ToString(), pixels * GetFontTextureScale() / 100).Width
            : Host.Current.Fonts.Measure(text, new TextStyle(UpdateGUIFont(), pixels, GetFontStyle()));
        return width * 100 / scale;
    }
}
