using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>The window's icon at every size that a desktop may show, each a whole multiple of a picture drawn at its own pixel.</summary>
public static class WindowIcons
{
    /// <summary>The sizes that panels, docks, task switchers and title bars ask for, from a small title bar's to a large dock's.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>
    /// Each size from the largest picture whose side divides it, its pixels repeated with hard edges: the 16 and 24
    /// pixel marks stand as they were drawn, and 48 is the 24 doubled, where any other scaling would blur them.
    /// </summary>
    public static List<PixelBuffer> AtEverySize(IEnumerable<PixelBuffer> drawn)
    {
        PixelBuffer[] square = [.. drawn.Where(picture => picture.Width == picture.Height && picture.Width > 0).OrderByDescending(picture => picture.Width)];
        List<PixelBuffer> icons = [];
        foreach (int size in Sizes)
        {
            if (square.FirstOrDefault(picture => size % picture.Width == 0) is { } source)
            {
                icons.Add(Repeated(source, size / source.Width));
            }
        }

        return icons;
    }

    private static PixelBuffer Repeated(PixelBuffer source, int scale)
    {
        if (scale == 1)
        {
            return source;
        }

        var large = new PixelBuffer(source.Width * scale, source.Height * scale);
        for (int y = 0; y < large.Height; y++)
        {
            Span<int> row = large.Row(y), from = source.Row(y / scale);
            for (int x = 0; x < large.Width; x++)
            {
                row[x] = from[x / scale];
            }
        }

        return large;
    }
}
