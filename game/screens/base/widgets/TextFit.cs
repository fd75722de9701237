namespace Glimmerfold.Screens;

/// <summary>Finds the font size at which a translation fits a box that was laid out for Japanese.</summary>
public static class TextFit
{
    private const int SmallestSize = 5;

    /// <summary>The largest size, up to <paramref name="size"/>, at which the text is at most <paramref name="width"/> wide.</summary>
    public static int ForLine(Graphics g, string text, int size, int width)
    {
        while (size > SmallestSize && WidthAt(g, text, size) > width)
        {
            size--;
        }

        return size;
    }

    /// <summary>Lays the text out at the largest size, up to <paramref name="size"/>, at which its lines fit the box.</summary>
    public static int ForBlock(TextLayout layout, string text, int size, int width, int height, bool mayShrink = true)
    {
        for (; ; size--)
        {
            layout.SetFontSize(size);
            layout.SetSize(width, height);
            layout.SetText(text);

            // A single line always fits: many boxes are a pixel or two lower than their font.
            if (!mayShrink || size <= SmallestSize || layout.GetHeight() <= Math.Max(height + 2, size * 3 / 2 + layout.GetLineSpace()))
            {
                return size;
            }
        }
    }

    private static float WidthAt(Graphics g, string text, int size)
    {
        g.PushFont(size);
        var width = TextLayout.StringWidthF(g.GetFont(), text);
        g.PopFont();
        return width;
    }
}
