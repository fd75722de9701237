namespace Glimmerfold.Screens;

/// <summary>Translucency as a scope, and cheap outlines and shadows for text.</summary>
public static class GraphicsExtension
{
    /// <summary>Draws translucently until the scope ends. Full opacity leaves the render mode alone.</summary>
    public static BlendScope Blend(this Graphics g, int alpha)
    {
        if (alpha >= 255)
        {
            return default;
        }

        g.PushRenderMode(Graphics.OP_ADD, Math.Max(alpha, 0), 255 - Math.Max(alpha, 0));
        return new BlendScope(g);
    }

    /// <summary>Draws opaque but darkened to this share of its colour until the scope ends. Full opacity leaves the render mode alone.</summary>
    public static BlendScope Darken(this Graphics g, int alpha)
    {
        if (alpha >= 255)
        {
            return default;
        }

        g.PushRenderMode(Graphics.OP_REPL, Math.Max(alpha, 0), 255);
        return new BlendScope(g);
    }

    /// <summary>Adds what is drawn to what lies below, by this share of it, until the scope ends.</summary>
    public static BlendScope Lighten(this Graphics g, int alpha)
    {
        g.PushRenderMode(Graphics.OP_ADD, Math.Clamp(alpha, 0, 255), 255);
        return new BlendScope(g);
    }

    /// <summary>The text in the current colour inside a one-pixel outline.</summary>
    public static void DrawStringBoldLite(this Graphics g, string str, int x, int y, int color, int anchor) =>
        DrawOverCopies(g, null, str, x, y, color, anchor, [(0, -1), (0, 1), (-1, 0), (1, 0)]);

    public static void DrawStringBoldLite(this Graphics g, TextFormat? lf, string str, int x, int y, int color, int anchor) =>
        DrawOverCopies(g, lf, str, x, y, color, anchor, [(0, -1), (0, 1), (-1, 0), (1, 0)]);

    /// <summary>The text in the current colour over a shadow to the lower right.</summary>
    public static void DrawStringBoldFast(this Graphics g, string str, int x, int y, int color, int anchor) =>
        DrawOverCopies(g, null, str, x, y, color, anchor, [(0, 1), (1, 0), (1, 1)]);

    /// <summary>The text in <paramref name="color"/>, or the current colour for -1, over a grey shadow.</summary>
    public static void DrawStringShadow(this Graphics g, string str, int x, int y, int color, int anchor) =>
        DrawStringShadow(g, null, str, x, y, color, anchor);

    public static void DrawStringShadow(this Graphics g, TextFormat? lf, string str, int x, int y, int color, int anchor)
    {
        if (color != -1)
        {
            g.SetColor(color);
        }

        DrawOverCopies(g, lf, str, x, y, AppData.ColorLightGray, anchor, [(0, 1)]);
    }

    private static void DrawOverCopies(Graphics g, TextFormat? lf, string str, int x, int y, int copyColor, int anchor, ReadOnlySpan<(int X, int Y)> offsets)
    {
        var color = g.GetColor();
        g.SetColor(copyColor);
        foreach (var offset in offsets)
        {
            g.DrawString(lf, str, x + offset.X, y + offset.Y, anchor);
        }

        g.SetColor(color);
        g.DrawString(lf, str, x, y, anchor);
    }

    public readonly struct BlendScope(Graphics? g) : IDisposable
    {
        public void Dispose() => g?.PopRenderMode();
    }
}
