namespace Pelko.Engine;

/// <summary>A picture in memory: 0xAARRGGBB pixels with straight alpha, row by row from the top.</summary>
public sealed class PixelBuffer
{
    public PixelBuffer(int width, int height)
        : this(width, height, new int[checked(width * height)])
    {
    }

    public PixelBuffer(int width, int height, int[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public int[] Pixels { get; }

    public ref int this[int x, int y] => ref Row(y)[x];

    public Span<int> Row(int y) => Pixels.AsSpan(y * Width, Width);

    /// <summary>Drops what a texture of that format cannot hold: the alpha channel, or the low bits.</summary>
    public void ReduceTo(TextureFormat format)
    {
        if (format == TextureFormat.Argb32)
        {
            return;
        }

        foreach (ref int pixel in Pixels.AsSpan())
        {
            pixel = Reduce(pixel, format);
        }
    }

    // The kept bits are repeated into the lost ones, so that full intensity stays full.
    private static int Reduce(int pixel, TextureFormat format) => format switch
    {
        TextureFormat.Argb4444 => (pixel & ~0x0F0F0F0F) | ((pixel >> 4) & 0x0F0F0F0F),
        TextureFormat.Rgb565 => (0xFF << 24) | (pixel & 0xF8FCF8) | ((pixel >> 5) & 0x070007) | ((pixel >> 6) & 0x000300),
        _ => (0xFF << 24) | pixel,
    };
}
