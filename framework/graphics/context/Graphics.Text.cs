/*
 * Draws strings either plainly on one line or through TextLayout, which handles markup, line
 * spacing and wrapping. DrawString translates first and then picks the path, while DrawString2
 * goes straight to the layout. Outlined text is drawn as copies in the outline colour with the
 * real text last, on top. Colours given for one call reach the plain path through color_, set for
 * the length of a UseColor scope. Localize takes the position and anchor by reference, so code
 * after it must use the adjusted values.
 */
namespace Pelko.Drawing;

// Strings: plain, laid out, wrapped and outlined.
public partial class Graphics
{
    private const int TopLeft = ANCHOR_LEFT | ANCHOR_TOP;
    /// <summary>
    /// Stands in for a null string, so null is drawn as this word instead of being skipped.
    /// </summary>
    private const string NullText = "null";

    public void DrawString(string? str, float x, float y, int anchor = TopLeft) => DrawString(null, str, x, y, anchor);

    public void DrawString(string? str, float x, float y, int anchor, int color) => DrawString(null, str, x, y, anchor, color);

    public void DrawString(long v, float x, float y, int anchor = TopLeft) => DrawString(null, v, x, y, anchor);

    public void DrawString(TextFormat? lf, long v, float x, float y, int anchor = TopLeft) => DrawString(lf, NumberText.Of(v), x, y, anchor);

    public void DrawString(TextFormat? lf, string? str, float x, float y, int anchor, int color)
    {
        using ColorScope scope = UseColor(color);
        DrawString(lf, str, x, y, anchor);
    }

    /// <summary>Draws a string, translated, on one line. Markup and spaced lines go through the layout.</summary>
    public void DrawString(TextFormat? lf, string? str, float x, float y, int anchor = TopLeft)
    {
        // Translated before the tests below, so that they look at the text that will be drawn and
        // not at its source.
        string text = Translate(str);
        if (HasMarkup(text) || (lineSpacing_ != 0 && text.Contains('\n', StringComparison.Ordinal)))
        {
            // Leaves before Localize has run, so the layout gets the format, position and anchor
            // just as the caller gave them.
            DrawString2(lf, PassOn(str, text), x, y, anchor);
            return;
        }

        using var sample = Profiler.BeginSample("DrawString");
        using LocalizedFont localized = Localize(lf, ref x, ref y, ref anchor);
        // The screen path takes the translated text with a separate verbatim flag, while the image
        // path takes the string chosen by PassOn. With neither a screen nor an image nothing is
        // drawn.
        if (isGUI_)
        {
            DrawOnScreen(text, x, y, anchor, Language.IsVerbatim(str));
        }
        else if (render_ is not null)
        {
            QueueOnImage(render_, PassOn(str, text), x, y, anchor);
        }
    }

    /// <summary>
    /// Here off and len come after the position. A range outside the array throws in the string
    /// constructor.
    /// </summary>
    public void DrawChars(char[] data, float x, float y, int off, int len) => DrawString(new string(data, off, len), x, y);

    public void DrawString2(string? str, float x, float y, int anchor = TopLeft) => DrawString2(null, str, x, y, anchor);

    public void DrawString2(string? str, float x, float y, int anchor, int color) => DrawString2(null, str, x, y, anchor, color);

    public void DrawString2(TextFormat? lf, string? str, float x, float y, int anchor, int color)
    {
        using ColorScope scope = UseColor(color);
        DrawString2(lf, str, x, y, anchor);
    }

    /// <summary>Draws a string through the layout, which obeys its markup, without wrapping it.</summary>
    public void DrawString2(TextFormat? lf, string? str, float x, float y, int anchor = TopLeft) =>
        TextLayout.Draw(lf, this, str ?? NullText, x, y, color_, anchor);

    public void DrawStringBold(string? str, float x, float y, int color, int anchor = TopLeft) => DrawStringBold(null, str, x, y, color, anchor);

    /// <summary>Draws a string in the current colour, with an outline in the one given.</summary>
    public void DrawStringBold(TextFormat? lf, string? str, float x, float y, int color, int anchor = TopLeft)
    {
        // The translation is needed here to decide whether the copies go through the layout;
        // DrawStringBold2 always uses it and hands on the string untranslated.
        string text = Translate(str);
        DrawOutlined(lf, PassOn(str, text), x, y, color, anchor, layOut: HasMarkup(text));
    }

    public void DrawStringBold2(string? str, float x, float y, int color, int anchor = TopLeft) => DrawStringBold2(null, str, x, y, color, anchor);

    public void DrawStringBold2(TextFormat? lf, string? str, float x, float y, int color, int anchor = TopLeft) =>
        DrawOutlined(lf, str ?? NullText, x, y, color, anchor, layOut: true);

    public void DrawText(string? str, float x, float y, int width, int anchor = TopLeft) => DrawText(null, str, x, y, width, anchor);

    /// <summary>Draws text wrapped to a width.</summary>
    public void DrawText(TextFormat? lf, string? str, float x, float y, int width, int anchor = TopLeft) =>
        DrawWrapped(lf, str ?? NullText, x, y, width, outlineColor: null, anchor);

    public void DrawTextBold(string? str, float x, float y, int width, int color, int anchor = TopLeft) => DrawTextBold(null, str, x, y, width, color, anchor);

    public void DrawTextBold(TextFormat? lf, string? str, float x, float y, int width, int color, int anchor = TopLeft) =>
        DrawWrapped(lf, str ?? NullText, x, y, width, color, anchor);

    private static string Translate(string? text) => Language.TranslateText(text ?? NullText, true);

    /// <summary>What a draw hands on to the next one: the player's own words keep the mark that keeps them as typed.</summary>
    private static string PassOn(string? source, string translated) => Language.IsVerbatim(source) ? source : translated;

    /// <summary>
    /// A '&lt;' alone is not enough: PeekAutoTextLayout must agree, and it is asked only when the
    /// text has one.
    /// </summary>
    private static bool HasMarkup(string text) => text.Contains('<', StringComparison.Ordinal) && PeekAutoTextLayout();

    /// <summary>
    /// The scale goes in as a factor: 100 percent gives 1, and 50 gives 0.5.
    /// </summary>
    private OutlineOffsets Outline() => new(outlineWidth_, outlineQuality_ + 1, scale_ / Percent);

    private void DrawOutlined(TextFormat? lf, string text, float x, float y, int outlineColor, int anchor, bool layOut)
    {
        // Passes no format on, because Localize has already applied it for this whole method. It
        // captures x, y and anchor, so it sees them as Localize left them.
        void Draw(string copy, float dx, float dy, int color)
        {
            if (layOut)
            {
                DrawString2(null, copy, x + dx, y + dy, anchor, color);
            }
            else
            {
                DrawString(null, copy, x + dx, y + dy, anchor, color);
            }
        }

        using LocalizedFont localized = Localize(lf, ref x, ref y, ref anchor);
        // Colour tags would override the outline colour inside the copies, so they are taken out.
        // Without the layout the text stays as it is.
        string outline = layOut ? TextLayout.RemoveColorTag(text) : text;
        if (font_.useFontTexture_)
        {
            // A font texture needs a single copy, drawn with this flag on. The finally block keeps
            // the flag from leaking into later text if the draw throws.
            FontTextureBold_ = true;
            try
            {
                Draw(outline, 0, 0, outlineColor);
            }
            finally
            {
                FontTextureBold_ = false;
            }
        }
        else
        {
            foreach (var (dx, dy) in Outline())
            {
                Draw(outline, dx, dy, outlineColor);
            }
        }

        // Must come last to lie over the outline. It reads color_ only now, so it relies on each
        // UseColor scope having put the text colour back.
        Draw(text, 0, 0, color_);
    }

    private void DrawWrapped(TextFormat? lf, string text, float x, float y, int width, int? outlineColor, int anchor)
    {
        const int VerticalBits = ANCHOR_TOP | ANCHOR_MIDDLE | ANCHOR_BOTTOM;
        // With no vertical bit the layout is told to centre in the one-line box, while the shift
        // of y below still goes by the caller's anchor.
        int layoutAnchor = (anchor & VerticalBits) != 0 ? anchor : anchor | ANCHOR_MIDDLE;
        using LocalizedFont localized = Localize(lf, ref x, ref y, ref layoutAnchor);
        // Read after Localize, so that it measures the font that will be drawn with.
        int height = font_.GetHeight();
        // Moves y to the top of a box one font height tall. For a height of 15, middle takes off
        // 7, bottom 15, and top or no vertical bit nothing.
        y -= (int)(height * AnchorShift(anchor).Y);

        void Draw(float dx, float dy, int color) => TextLayout.Draw(this, text, x + dx, y + dy, width, height, color, lineSpacing_, layoutAnchor);

        // Read before the outline is drawn, so nothing those copies do to color_ can change the
        // text's colour.
        int textColor = color_;
        if (outlineColor is { } outline)
        {
            // Pictographs are hidden in the outline copies and drawn only with the text itself.
            // The earlier setting is saved and put back even if a draw throws, since the switch
            // belongs to TextLayout and not to this call.
            bool showsPictographs = TextLayout.IsPictographVisible();
            TextLayout.SetPictographVisible(false);
            try
            {
                foreach (var (dx, dy) in Outline())
                {
                    Draw(dx, dy, outline);
                }
            }
            finally
            {
                TextLayout.SetPictographVisible(showsPictographs);
            }
        }

        Draw(0, 0, textColor);
    }
}
