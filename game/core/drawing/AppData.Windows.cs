/*
 * Draws the parts that windows are made of, such as gradients, frames, boxes and scroll bars, and
 * holds helpers for font size, window scaling and the version label. Gradients are filled one
 * pixel row at a time, the ones with alpha through FillRows and a curve that the caller picks.
 * Scroll bars go through DrawVerticalScrollSeb, which has DrawScrollPiece draw the track first and
 * the thumb over it. SetFontSize and ResetFontSize share one static field, so they must be called
 * in that order and not nested.
 */
namespace Glimmerfold.Core;

public partial class AppData
{
    private const int TallWindowHeight = 150;
    private const int FramesPerScrollBar = 6;
    private const int VersionFontSize = 10;

    /// <summary>
    /// The last two digits are the minor part, padded with a zero: 105 gives 1.05.
    /// </summary>
    private static readonly string ver_ = $"ver [{APPLI_VERSION / 100}.{APPLI_VERSION % 100:00}]";
    /// <summary>
    /// Holds a single size for all contexts, so a second SetFontSize before the reset overwrites
    /// the first one's saved size.
    /// </summary>
    private static int bkFontSize_ = 1;

    private delegate float Curve(float v0, float v1, float length, float frame, float edging);

    public static void FillGradientRect(Graphics g, int x, int y, int w, int h, int r1, int g1, int b1, int r2, int g2, int b2, int easing = 0)
    {
        for (int row = 0; row < h; row++)
        {
            g.SetColor(Graph.Easing(r1, r2, h, row, easing), Graph.Easing(g1, g2, h, row, easing), Graph.Easing(b1, b2, h, row, easing));
            g.FillRect(x, y + row, w, 1);
        }
    }

    /// <summary>A vertical gradient that grades the alpha too.</summary>
    public static void FillGradientRect(Graphics g, int x, int y, int w, int h, int color1, int color2, int easing) =>
        FillRows(g, x, y, w, h, color1, color2, easing, Graph.Easing);

    /// <summary>A gradient that reaches the second colour half way down and returns to the first.</summary>
    public static void FillGradientRect2(Graphics g, int x, int y, int w, int h, int color1, int color2, int easing) =>
        FillRows(g, x, y, w, h, color1, color2, easing, Util.Easing2);

    /// <summary>Changes the font size, keeping the old one for <see cref="ResetFontSize"/>.</summary>
    public static void SetFontSize(Graphics g, int size)
    {
        bkFontSize_ = g.GetFont().GetSize();
        SetFontSize(g, g.GetFont(), size);
    }

    public static void SetFontSize(Graphics? g, Font? f, int size) => Lib.SetFontSize(g, f, size);

    public static void ResetFontSize(Graphics g) => SetFontSize(g, g.GetFont(), bkFontSize_);

    /// <summary>The frame of a plain window, which always spans the 240-pixel layout, with its title.</summary>
    public void DrawWindow(Graphics g, int GWidth, int GHeight, int GTop, string? T_S, int center = 0)
    {
        bool tall = GHeight >= TallWindowHeight;
        resCom_.DrawSeb(g, 0, GTop, (int)RESCOM_SEB.WINDOW, tall ? 0 : 1);
        g.SetColor(ColorWhite);
        // The title rises as a tall window grows: a GHeight of 160 puts it at 20 and 200 at 0.
        // Shorter windows have it at 55.
        g.DrawStringBold(T_S, VIEW_W / 2, tall ? 100 - GHeight / 2 : 55, Graphics.GetColorOfRGB(107, 107, 107), Graphics.ANCHOR_CENTER);
    }

    public void DrawBox(Graphics g, int BoxX1, int BoxY1, int BoxX2, int BoxY2, int head = 0)
    {
        g.SetColor(255, 255, 245);
        // The maximum keeps the size from going negative when the corners are less than 2 pixels
        // apart.
        g.FillRect(BoxX1 + 2, BoxY1 + 2, Math.Max(BoxX2 - BoxX1 - 2, 0), Math.Max(BoxY2 - BoxY1 - 2, 0));
        g.SetColor(221, 192, 152);
        DrawEdges(0);
        g.SetColor(235, 229, 229);
        DrawEdges(1);

        // Draws one ring of the border, the outer at inset 0 and the inner at 1. Horizontal lines
        // sit one pixel lower than the given Y values, so the outer ring has them at BoxY1 + 1 and
        // BoxY2 + 1.
        void DrawEdges(int inset)
        {
            g.DrawLine(BoxX1, BoxY1 + 1 + inset, BoxX2, BoxY1 + 1 + inset);
            g.DrawLine(BoxX1, BoxY2 + 1 - inset, BoxX2, BoxY2 + 1 - inset);
            g.DrawLine(BoxX1 + inset, BoxY1, BoxX1 + inset, BoxY2);
            g.DrawLine(BoxX2 - inset, BoxY1, BoxX2 - inset, BoxY2);
        }
    }

    public void DrawVerticalScroll(Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        DrawVerticalScrollSeb(g, x, y, h - 1, value, maximum, largeChange, RESCOM_SEB.SCROLL_UI, 0);

    public void DrawVerticalScroll2(Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange) =>
        DrawVerticalScrollSeb(g, x, y, h - 2, value, maximum, largeChange, RESCOM_SEB.SCROLL_UI, 0);

    /// <summary>A scroll bar from six frames: top, body and bottom of the track, then of the thumb.</summary>
    public void DrawVerticalScrollSeb(Graphics g, int x, int y, int h, int value, int maximum, int largeChange, RESCOM_SEB seb, int type)
    {
        int firstFrame = type * FramesPerScrollBar;
        DrawScrollPiece(g, seb, firstFrame, x + 1, y, h);

        // maximum is the highest position, hence the + 1. Taking largeChange as a lower bound
        // keeps the thumb within the track's length, and the 1 prevents a division by zero.
        int total = Math.Max(Math.Max(maximum + 1, largeChange), 1);
        int top = h * value / total;
        // Cuts the thumb at the end of the track. With h 200, maximum 99 and largeChange 20 it is
        // 40 long at value 50, but at value 90 it starts at 180 and only 20 are left.
        int length = Math.Min(h * largeChange / total, h - top);
        if (length > 0)
        {
            DrawScrollPiece(g, seb, firstFrame + FramesPerScrollBar / 2, x + 1, y + top, length);
        }
    }

    /// <summary>Shrinks the drawing about the centre when the game area is smaller than the viewport.</summary>
    public void BeginWindow(Graphics g)
    {
        // Must be read before view_.BeginWindow, which can change it; read afterwards, the
        // difference would be 0 and the origin would not move.
        float scaleBefore = g.GetScale();
        view_.BeginWindow(g);
        // Scales are percentages: going from 100 to 80 gives 0.2, which moves the origin by 60 in
        // a game area 300 wide.
        float shrink = (scaleBefore - g.GetScale()) / 100;
        g.SetOrigin(g.GetOriginX() + (int)(view_.GetGameWidth() * shrink), g.GetOriginY() + (int)(view_.GetGameHeight() * shrink));
    }

    public void EndWindow(Graphics g) => view_.EndWindow();

    public void DrawAppliVersion(Graphics g)
    {
        if (Config.DEBUG)
        {
            return;
        }

        g.PushOrigin(0, 0, false);
        g.PushFont(VersionFontSize);
        g.SetColor(ColorWhite);
        g.DrawStringBoldFast(ver_, 2, 2, ColorBlack, 0);
        g.PopFont();
        g.PopOrigin();
    }

    private static void FillRows(Graphics g, int x, int y, int w, int h, int color1, int color2, int easing, Curve curve)
    {
        ColorF from = Graphics.ArgbToColor(color1);
        ColorF to = Graphics.ArgbToColor(color2);
        for (int row = 0; row < h; row++)
        {
            // Runs the curve for one colour part at the current row, so red, green, blue and alpha
            // follow the same easing.
            float At(float first, float second) => curve(first, second, h, row, easing);

            g.SetColor(Graphics.ColorToArgb(new ColorF(At(from.R, to.R), At(from.G, to.G), At(from.B, to.B), At(from.A, to.A))));
            g.FillRect(x, y + row, w, 1);
        }
    }

    private void DrawScrollPiece(Graphics g, RESCOM_SEB seb, int topFrame, int x, int y, int length)
    {
        resCom_.DrawSeb(g, x, y, (int)seb, topFrame);
        resCom_.DrawSeb(g, x, y + length, (int)seb, topFrame + 2);
        // The body is tiled over the length between the two end pieces, and -1 keeps its own
        // width. The bottom piece starts at y + length, so it lies beyond the length given.
        DrawSebRepeat(g, resCom_, x, y, (int)seb, topFrame + 1, -1, length);
    }
}
