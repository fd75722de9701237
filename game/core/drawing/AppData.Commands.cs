/*
 * Draws menu entries back to front: the bar of an active entry, then its text, then the finger at
 * its right. The two DrawCommand forms with float coordinates place their text through PlaceText
 * and return the same array, so a caller must read or copy one rectangle before it draws the next
 * entry. The form with a TextFormat and DrawSelect each fill an array of their own. Highlight puts
 * the text colour back after filling, which lets the string that follows keep the caller's colour.
 */
namespace Glimmerfold.Core;

// Menu entries with a pointing finger. Each returns its touch area (left, top, width, height) in a shared array.
public partial class AppData
{
    private const int FingerGap = 7;
    private const int FingerDrop = 6;

    private readonly int[] drawCommand_tmp = new int[4];
    private readonly int[] _command_rect = new int[4];
    private readonly int[] drawSelect_tmp = new int[4];

    /// <summary>An entry as wide as its text and a margin.</summary>
    public int[] DrawCommand(Graphics g, string str, float x, float y, int anchor, bool active, int margin, bool cursor, FormBase? form, int frame)
    {
        var (left, top, width, height) = PlaceText(g, str, x, y, anchor);
        if (active)
        {
            // The bar reaches 4 pixels past the margin on both sides, but the touch area doesn't.
            // Text 40 wide at left 100 with margin 5 gets a bar from 91, 58 wide, and a touch area
            // from 95, 50 wide.
            Highlight(g, Graphics.GetColorOfRGB(140, 84, 52), left - margin - 4, top - 2, width + 2 * margin + 8, height + 4);
        }

        g.DrawString(str, left, top);
        DrawFinger(g, left + width + margin, top, cursor, form, frame);
        return drawCommand_tmp.Holding((int)(left - margin), (int)(top - 1), (int)width + 2 * margin, height + 2);
    }

    /// <summary>An entry of a fixed width, centred on x.</summary>
    public int[] DrawCommand(Graphics g, string str, float x, float y, float w, int anchor, bool active, bool cursor, FormBase? form, int frame)
    {
        var (left, top, _, height) = PlaceText(g, str, x, y, anchor);
        if (active)
        {
            // The bar and the touch area are centred on x whatever the anchor is; the anchor
            // places only the text.
            Highlight(g, COLOR_SELECT_BG, x - w / 2, top - 1, w, height + 2);
        }

        g.DrawString(str, left, top);
        DrawFinger(g, x + w / 2, top, cursor, form, frame);
        return drawCommand_tmp.Holding((int)(x - w / 2), (int)(top - 1), (int)w, height + 2);
    }

    /// <summary>An entry that a text format may move and resize outside Japanese.</summary>
    public int[] DrawCommand(
        TextFormat? lf, Graphics g, string str, int x, int y, int anchor, bool active, int margin, bool cursor, FormBase? form, int frame, int? activeColor = null)
    {
        g.PushFont();
        if (lf is not null && !Jp())
        {
            // The size must change before the text is measured below, or the bar, finger and touch
            // area would fit the old font. PopFont undoes it at the end.
            SetFontSize(g, g.GetFont(), lf.GetFont());
            (x, y, anchor) = ((int)lf.GetX(x), (int)lf.GetY(y), lf.GetAnchor(anchor));
        }

        int width = g.StringWidth(str);
        int height = g.GetFontHeight();
        int[] corner = Graphics.GetAnchorPosition(x, y, width, height, anchor);
        (int left, int top) = (corner[0], corner[1]);
        // The bar and the finger show only while the form is on top, but the active text colour
        // below doesn't depend on that.
        if (active && IsTopForm(form))
        {
            Highlight(g, COLOR_COMMAND_BG, left - margin, top - 1, width + 2 * margin, height + 2);
        }

        int color = g.GetColor();
        g.SetColor(active ? activeColor ?? color : color);
        g.DrawString(str, left, top);
        DrawFinger(g, left + width + margin, top, cursor, form, frame);
        g.SetColor(color);
        g.PopFont();
        return _command_rect.Holding(left - margin - 4, top - 2, width + 2 * margin + 8, height + 4);
    }

    /// <summary>A row of a list. The active row's text colour stays set afterwards; a greyed-out row keeps its grey.</summary>
    public int[] DrawSelect(TextFormat? lf, Graphics g, string str, int x, int y, int w, int anchor, bool active, bool cursor, FormBase? form, int frame)
    {
        int height = g.GetFontHeight();
        if (active)
        {
            Highlight(g, COLOR_SELECT_BG, x, y - 1, w, height + 2);
            // Highlight has already restored the caller's colour, so this tests the colour of the
            // row's text and not that of the bar.
            g.SetColor(g.GetColor() == COLOR_FONT_GRAY ? COLOR_FONT_GRAY : COLOR_COMMAND_TEXT);
        }

        // Finds where the anchor would put the corner of a box at 0, 0, then subtracts it to turn
        // the row's top left into an anchor point. For a centring anchor and w 100 the corner is
        // at -50, so the text is drawn at x + 50.
        int[] back = Graphics.GetAnchorPosition(0, 0, w, height, anchor);
        g.DrawString(lf, str, x - back[0], y - back[1], anchor);
        DrawFinger(g, x + w, y, cursor, form, frame);
        return drawSelect_tmp.Holding(x, y, w, height);
    }

    private static (float Left, float Top, float Width, int Height) PlaceText(Graphics g, string text, float x, float y, int anchor)
    {
        float width = g.StringWidthF(text);
        int height = g.GetFontHeight();
        float[] corner = Graphics.GetAnchorPositionF(x, y, width, height, anchor);
        return (corner[0], corner[1], width, height);
    }

    private static void Highlight(Graphics g, int color, float x, float y, float width, float height)
    {
        int textColor = g.GetColor();
        g.SetColor(color);
        g.FillRect(x, y, width, height);
        g.SetColor(textColor);
    }

    private void DrawFinger(Graphics g, float right, float top, bool cursor, FormBase? form, int frame)
    {
        if (cursor && IsTopForm(form))
        {
            resCom_.DrawSeb(g, right + FingerGap, top + FingerDrop, (int)RESCOM_SEB.FINGER_L, frame);
        }
    }
}
