namespace Pelko.Engine;

public enum TextureFormat
{
    Argb4444 = 2,
    Rgb24 = 3,
    Argb32 = 5,
    Rgb565 = 7,
}

/// <summary>How a texture is sampled. There are no mipmaps, so trilinear looks like bilinear.</summary>
public enum TextureFilter
{
    Point = 0,
    Bilinear = 1,
    Trilinear = 2,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>A picture that the renderer can draw from. It starts point-filtered and clamped.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    TextureFormat Format { get; }

    TextureFilter Filter { get; set; }

    TextureWrap Wrap { get; set; }

    bool IsDisposed { get; }
}

/// <summary>A texture that keeps its pixels in memory, where they are cheap to read and write.</summary>
public interface ITexture2D : ITexture
{
    PixelBuffer Pixels { get; }

    /// <summary>Reduces <see cref="Pixels"/> to the texture's format and shows them in the draws that follow.</summary>
    void Apply();

    /// <summary>
    /// A copy of a block of the pixels. A device that holds the texture may read the block alone, where reading
    /// <see cref="Pixels"/> would keep a copy of all of them in memory from then on.
    /// </summary>
    PixelBuffer Peek(PixelRect area)
    {
        var block = new PixelBuffer(area.Width, area.Height);
        for (int row = 0; row < area.Height; row++)
        {
            Pixels.Row(area.Y + row).Slice(area.X, area.Width).CopyTo(block.Row(row));
        }

        return block;
    }

    /// <summary>
    /// Copies a block in at a place and shows it in the draws that follow. A device may take the block alone, without a
    /// copy of all the texture's pixels in memory, which for a large texture filled piece by piece is most of its cost.
    /// </summary>
    void Paste(PixelBuffer block, int x, int y)
    {
        for (int row = 0; row < block.Height; row++)
        {
            block.Row(row).CopyTo(Pixels.Row(y + row)[x..]);
        }

        Apply();
    }
}

/// <summary>A texture that can be drawn into, with a depth buffer of at least 24 bits and a stencil. It starts transparent.</summary>
public interface IRenderTarget : ITexture;
