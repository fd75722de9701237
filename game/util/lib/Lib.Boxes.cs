/*
 * Draws filled boxes, outlines, gradients, text boxes, buttons and gauges, and packs colours as
 * ARGB ints. Boxes are built from the outside in: RectBox lays outlines one pixel apart, then
 * FillInset fills what they leave, with an inset equal to the number of outlines. Gradients and
 * gauge bars are made of plain filled boxes. Blended fills set the render mode, draw, then reset
 * it, while SetAlpha and SetHalfDarkAlpha leave it set until ClearAlpha. The drawing colour is not
 * put back afterwards.
 */
namespace Glimmerfold.Utilities;

public static partial class Lib
{
    public const int BLACK = unchecked((int)0xFF000000);
    public const int WHITE = unchecked((int)0xFFFFFFFF);
    public const int GAUGE_FLAG_BORDER = 1;

    private const int Opaque = 255;
    private const int HalfOpaque = 128;
    private const int GradationBand = 2;
    private const int Centred = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    /// <summary>
    /// Channels are limited to 0 to 255 before shifting, so an overflow cannot spill into the
    /// neighbour: (300, -5, 16) gives 0xFFFF0010.
    /// </summary>
    public static int GetColorOfRGB(int r, int g, int b, int a = Opaque) => Channel(a) << 24 | Channel(r) << 16 | Channel(g) << 8 | Channel(b);

    /// <summary>
    /// The source's alpha is dropped and the result is opaque.
    /// </summary>
    public static int AddColor(int color, int addR, int addG, int addB)
    {
        var (_, r, g, b) = Graphics.GetColorElements(color);
        return GetColorOfRGB(r + addR, g + addG, b + addB);
    }

    public static void SetAlpha(Graphics g, int alpha)
    {
        // At 0 or less the render mode stays as it was.
        if (alpha > 0)
        {
            Blend(g, Channel(alpha));
        }
    }

    public static void SetHalfDarkAlpha(Graphics g) => g.SetRenderMode(Graphics.OP_REPL, HalfOpaque, 0);

    public static void ClearAlpha(Graphics g) => g.SetRenderMode();

    /// <summary>The colour made opaque and blended by the alpha as given.</summary>
    public static void FillAlpha(Graphics g, int color, int x, int y, int w, int h, int alpha = HalfOpaque)
    {
        Blend(g, alpha);
        FillInset(g, x, y, w, h, 0, color | BLACK);
        ClearAlpha(g);
    }

    /// <param name="force">Has no effect.</param>
    public static void FillAlpha(Graphics g, bool force, int color, int x, int y, int w, int h, int alpha = HalfOpaque) => FillAlpha(g, color, x, y, w, h, alpha);

    /// <summary>
    /// Unlike FillAlpha, this keeps the colour's own alpha byte; the cap at 255 stops the second
    /// weight going below 0.
    /// </summary>
    public static void FillRectAlpha(Graphics g, int x, int y, int w, int h, int color = BLACK, int alpha = HalfOpaque)
    {
        Blend(g, Math.Min(alpha, Opaque));
        FillInset(g, x, y, w, h, 0, color);
        ClearAlpha(g);
    }

    public static void FillBox(Graphics g, int x, int y, int w, int h, int bgColor) => FillInset(g, x, y, w, h, 0, bgColor);

    public static void FillBox2(Graphics g, int x, int y, int w, int h, int borderColor, int bgColor)
    {
        RectBox(g, x, y, w, h, borderColor);
        FillInset(g, x, y, w, h, 1, bgColor);
    }

    public static void FillBox3(Graphics g, int x, int y, int w, int h, int borderColor1, int borderColor2, int bgColor)
    {
        RectBox(g, x, y, w, h, borderColor1, borderColor2);
        FillInset(g, x, y, w, h, 2, bgColor);
    }

    /// <summary>Outlines from the outside in; the last colour fills the rest, unless it is fully transparent.</summary>
    public static void FillBox(Graphics g, int x, int y, int w, int h, ReadOnlySpan<int> colors)
    {
        // An empty list draws nothing; a single colour is the fill with no outline.
        if (colors is not [.. var borders, int fill])
        {
            return;
        }

        RectBox(g, x, y, w, h, borders);
        // The unsigned shift leaves just the alpha byte, 0 to 255, without sign bits.
        if (fill >>> 24 != 0)
        {
            FillInset(g, x, y, w, h, borders.Length, fill);
        }
    }

    public static void RectBox(Graphics g, int x, int y, int w, int h, params ReadOnlySpan<int> colors)
    {
        for (int inset = 0; inset < colors.Length; inset++)
        {
            g.SetColor(colors[inset]);
            // Each outline sits a pixel further in, so both sizes lose 2: a width of 10 goes 10,
            // 8, 6.
            g.DrawRect2(x + inset, y + inset, w - 2 * inset, h - 2 * inset);
        }
    }

    public static void DrawShadowRect2(Graphics g, int x, int y, int w, int h, int borderColor, int shadowColor)
    {
        RectBox(g, x, y, w, h, shadowColor);
        // Drawn second and a pixel smaller, the border covers the shadow's top and left and leaves
        // it showing at the right and bottom.
        RectBox(g, x, y, w - 1, h - 1, borderColor);
    }

    public static void DrawTextBox(Graphics g, string text, int color, int x, int y, int w, int h, params ReadOnlySpan<int> colors)
    {
        FillBox(g, x, y, w, h, colors);
        g.SetColor(color);
        g.DrawString(text, x + w / 2, y + h / 2, Centred);
    }

    /// <summary>The same for a text with mark-up.</summary>
    public static void DrawTextBox2(Graphics g, string text, int color, int x, int y, int w, int h, params ReadOnlySpan<int> colors)
    {
        FillBox(g, x, y, w, h, colors);
        g.SetColor(color);
        g.DrawString2(text, x + w / 2, y + h / 2, Centred);
    }

    public static void DrawButtonBox(Graphics g, string str, int x, int y, int w, int h, int fontColor, int buttonId, params ReadOnlySpan<int> colors)
    {
        DrawTextBox(g, str, fontColor, x, y, w, h, colors);
        // The touch area is the box just drawn. The flag is joined to the id by OR, so an id that
        // uses the flag's bits could not be told apart.
        GameView.AddTouch(g, Key.STATE.BUTTON, x, y, w, h, buttonId | GameView.VALUE_BUTTON);
    }

    /// <summary>A vertical gradient in bands. What is left at the bottom takes the colour of the last band.</summary>
    public static void FillGradationRectV(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step)
    {
        if (w < 1 || h < 1)
        {
            return;
        }

        // A step of 0 would never move the loop on.
        int band = Math.Max(step, 1);
        int color = startColor | BLACK;
        int top = 0;
        // Stops when at most one band is left: with h 10 and band 4, bands start at 0 and 4, and
        // the last 2 rows repeat the 40 percent colour. When h is no more than a band, the loop
        // does not run and the whole area gets startColor.
        for (; top < h - band; top += band)
        {
            color = Mix(startColor, endColor, top * 100 / h);
            FillBox(g, x, y + top, w, band, color);
        }

        FillBox(g, x, y + top, w, h - top, color);
    }

    public static void DrawGradationBox(Graphics g, int x, int y, int w, int h, int borderColor1, int borderColor2, int startColor, int endColor, int step)
    {
        RectBox(g, x, y, w, h, borderColor1, borderColor2);
        FillGradationRectV(g, x + 2, y + 2, w - 4, h - 4, startColor, endColor, step);
    }

    public static void FillGradationRect2(Graphics g, int x, int y, int w, int h, int color1, int startColor, int endColor)
    {
        RectBox(g, x, y, w, h, color1);
        FillGradationRectV(g, x + 1, y + 1, w - 2, h - 2, startColor, endColor, GradationBand);
    }

    public static void FillGradationRect3(Graphics g, int x, int y, int w, int h, int color1, int color2, int startColor, int endColor) =>
        DrawGradationBox(g, x, y, w, h, color1, color2, startColor, endColor, GradationBand);

    /// <summary>A gauge whose bar is two rows of pixels, one in each colour. The ratio is a percentage.</summary>
    public static void DrawGauge(Graphics g, int x, int y, int width, int height, int ratio, int barColor1, int barColor2, int flag = GAUGE_FLAG_BORDER)
    {
        // The flag's value is 1, so the masked bit serves as the border's width too.
        int inset = flag & GAUGE_FLAG_BORDER;
        if (inset > 0)
        {
            RectBox(g, x, y, width, height, GetColorOfRGB(60, 60, 60));
        }

        FillInset(g, x, y, width, height, inset, GetColorOfRGB(43, 15, 9));
        DrawGauge(g, x + inset, y + inset, width - 2 * inset, 1, ratio, barColor1);
        // The bars take two rows whatever the height; rows below them show the background.
        DrawGauge(g, x + inset, y + inset + 1, width - 2 * inset, 1, ratio, barColor2);
    }

    /// <summary>A bare bar. Any ratio above 0 shows at least a pixel.</summary>
    public static void DrawGauge(Graphics g, int x, int y, int width, int height, int ratio, int color)
    {
        if (ratio > 0)
        {
            // 1 percent of 50 rounds down to 0 and is raised to 1 pixel; above 100 percent the bar
            // stops at the full width.
            FillBox(g, x, y, Math.Min(Math.Max(ratio * width / 100, 1), width), height, color);
        }
    }

    private static int Channel(int value) => Math.Clamp(value, 0, Opaque);

    private static void Blend(Graphics g, int alpha) => g.SetRenderMode(Graphics.OP_ADD, alpha, Opaque - alpha);

    private static int Mix(int startColor, int endColor, int percent)
    {
        var start = Graphics.GetColorElements(startColor);
        var end = Graphics.GetColorElements(endColor);
        // Multiplies before dividing, as percent / 100 in ints would be 0 below 100: from 100 to
        // 50 at 30 percent gives 85.
        int Between(int from, int to) => from + (to - from) * percent / 100;

        return GetColorOfRGB(Between(start.R, end.R), Between(start.G, end.G), Between(start.B, end.B));
    }

    private static void FillInset(Graphics g, int x, int y, int w, int h, int inset, int color)
    {
        g.SetColor(color);
        g.FillRect(x + inset, y + inset, w - 2 * inset, h - 2 * inset);
    }
}
