namespace Glimmerfold.MyFormEditor;

/// <summary>Boxes, stretched frames and gradients.</summary>
public static class Shape
{
    /// <summary>Nested outlines in every colour but the last, which fills the inside unless it is transparent.</summary>
    public static void DrawBox(Graphics g, float x, float y, float w, float h, params ReadOnlySpan<int> colors)
    {
        if (colors.IsEmpty)
        {
            return;
        }

        var inset = colors.Length - 1;
        DrawRect(g, x, y, w, h, colors[..inset]);
        if (colors[inset] >>> 24 != 0)
        {
            g.SetColor(colors[inset]);
            g.FillRect(x + inset, y + inset, w - 2 * inset, h - 2 * inset);
        }
    }

    /// <summary>One outline for each colour, each a pixel further in.</summary>
    public static void DrawRect(Graphics g, float x, float y, float w, float h, params ReadOnlySpan<int> colors)
    {
        for (var i = 0; i < colors.Length; i++)
        {
            g.SetColor(colors[i]);
            g.DrawRect2(x + i, y + i, w - 2 * i, h - 2 * i);
        }
    }

    /// <summary>The corners first, then the sides and the middle: where a small box makes them overlap, the later ones lie on top.</summary>
    private static readonly (int Column, int Row)[] NineSliceOrder = [(0, 0), (2, 0), (0, 2), (2, 2), (0, 1), (2, 1), (1, 0), (1, 2), (1, 1)];

    /// <summary>Cuts the source into thirds, keeps the corners and stretches the rest. A source width of -1 is the whole picture.</summary>
    public static void DrawNineSlice(Graphics g, Image image, int x, int y, int width, int height, int u = 0, int v = 0, int swidth = -1, int sheight = -1)
    {
        var sliceWidth = (swidth == -1 ? image.Width : swidth) / 3;
        var sliceHeight = (swidth == -1 ? image.Height : sheight) / 3;
        foreach (var (column, row) in NineSliceOrder)
        {
            var (left, across) = Slice(column, sliceWidth, width);
            var (top, down) = Slice(row, sliceHeight, height);
            if (across > 0 && down > 0)
            {
                g.DrawScaledImage(image, x + left, y + top, across, down, u + column * sliceWidth, v + row * sliceHeight, sliceWidth, sliceHeight);
            }
        }
    }

    /// <summary>Where the first, middle or last slice lies when a picture is stretched to <paramref name="length"/>.</summary>
    public static (int Offset, int Length) Slice(int index, int sliceLength, int length) => index switch
    {
        0 => (0, sliceLength),
        1 => (sliceLength, length - 2 * sliceLength),
        _ => (length - sliceLength, sliceLength),
    };

    public static void FillGradationRectV(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step) =>
        FillBands(g, x, y, w, h, startColor, endColor, step, isVertical: true);

    public static void FillGradationRectH(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step) =>
        FillBands(g, x, y, w, h, startColor, endColor, step, isVertical: false);

    private static void FillBands(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step, bool isVertical)
    {
        var length = Math.Min(w, h) < 1 ? 0 : isVertical ? h : w;
        var band = Math.Max(step, 1);
        for (var filled = 0; filled < length; filled += band)
        {
            var percent = filled < length - band ? filled * 100 / length : 100;
            var size = Math.Min(band, length - filled);
            g.SetColor(Mix(startColor >> 16, endColor >> 16, percent), Mix(startColor >> 8, endColor >> 8, percent), Mix(startColor, endColor, percent));
            if (isVertical)
            {
                g.FillRect(x, y + filled, w, size);
            }
            else
            {
                g.FillRect(x + filled, y, size, h);
            }
        }
    }

    private static int Mix(int start, int end, int percent) => (byte)start + ((byte)end - (byte)start) * percent / 100;
}
