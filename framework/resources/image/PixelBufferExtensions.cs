/*
 * Works on packed ARGB pixels, row by row for the copies and through ColorF for sampling and
 * painting. SampleBilinear builds on Sample, whose clamping lets it ask for neighbours beyond an
 * edge.
 */
using System.Threading.Tasks;

namespace Pelko.Resources;

/// <summary>Block copies and sampling of pictures in memory.</summary>
internal static class PixelBufferExtensions
{
    /// <summary>
    /// The area must lie inside the picture, as nothing here clips it.
    /// </summary>
    public static PixelBuffer Crop(this PixelBuffer source, PixelRect area)
    {
        var block = new PixelBuffer(area.Width, area.Height);
        for (int row = 0; row < area.Height; row++)
        {
            source.Row(area.Y + row).Slice(area.X, area.Width).CopyTo(block.Row(row));
        }

        return block;
    }

    /// <summary>
    /// The block must fit into the target at x and y; it is not clipped either.
    /// </summary>
    public static void Paste(this PixelBuffer target, PixelBuffer block, int x, int y)
    {
        for (int row = 0; row < block.Height; row++)
        {
            block.Row(row).CopyTo(target.Row(y + row)[x..]);
        }
    }

    public static void Map(this PixelBuffer picture, Func<int, int> change)
    {
        foreach (ref int pixel in picture.Pixels.AsSpan())
        {
            pixel = change(pixel);
        }
    }

    /// <summary>A pixel's colour; beyond the picture, that of the nearest edge.</summary>
    public static ColorF Sample(this PixelBuffer picture, int x, int y) =>
        ColorF.FromArgb(picture[PelkoMath.Within(x, 0, picture.Width - 1), PelkoMath.Within(y, 0, picture.Height - 1)]);

    public static ColorF SampleBilinear(this PixelBuffer picture, float x, float y)
    {
        // Floor, unlike a plain cast, keeps the weights between 0 and 1 left of the picture too:
        // -0.25 gives pixel -1 and weight 0.75, where a cast would give pixel 0 and weight -0.25.
        int left = (int)MathF.Floor(x);
        int top = (int)MathF.Floor(y);
        var upper = Image.ColorLerpUnclamped(picture.Sample(left, top), picture.Sample(left + 1, top), x - left);
        var lower = Image.ColorLerpUnclamped(picture.Sample(left, top + 1), picture.Sample(left + 1, top + 1), x - left);
        return Image.ColorLerpUnclamped(upper, lower, y - top);
    }

    /// <summary>Paints a new picture pixel by pixel, its rows spread over the processor's cores.</summary>
    public static PixelBuffer Generate(int width, int height, Func<int, int, ColorF> colorAt)
    {
        var picture = new PixelBuffer(width, height);
        // Rows run at the same time, so colorAt must bear calls from several threads. Each row
        // writes only its own pixels, and For returns once all are done.
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                picture[x, y] = colorAt(x, y).ToArgb();
            }
        });
        return picture;
    }
}
