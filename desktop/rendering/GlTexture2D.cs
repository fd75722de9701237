using System.Buffers;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>
/// A texture whose pixels go to the device when it is next drawn, however often they changed in between. Once they
/// are there, the copy in memory is let go, since nearly every picture is only ever drawn; the first that asks for the
/// pixels again reads them back and keeps them, because what is read or edited once mostly is again.
/// </summary>
internal sealed class GlTexture2D : GlTexture, ITexture2D
{
    private PixelBuffer? pixels;
    private bool isStale = true;
    private bool keepsPixels;

    public GlTexture2D(GL gl, GlBatch batch, PixelBuffer pixels, TextureFormat format)
        : base(gl, batch, pixels.Width, pixels.Height, format) => this.pixels = pixels;

    private GlTexture2D(GL gl, GlBatch batch, int width, int height, TextureFormat format)
        : base(gl, batch, width, height, format)
    {
    }

    public PixelBuffer Pixels => pixels ??= ReadBack();

    /// <summary>A transparent texture made on the device alone, with no pixels in memory to send or to let go.</summary>
    public static unsafe GlTexture2D Blank(GL gl, GlBatch batch, int width, int height, TextureFormat format)
    {
        var texture = new GlTexture2D(gl, batch, width, height, format) { isStale = false };
        texture.Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
        texture.ClearToTransparent();
        return texture;
    }

    /// <summary>Whether the pixels are held in memory as well as on the device.</summary>
    internal bool HoldsPixels => pixels is not null;

    public void Apply()
    {
        Batch.Release(this);
        Pixels.ReduceTo(Format);
        isStale = true;
    }

    /// <summary>Sends the block alone once the pixels are on the device and no longer held here; until then it joins them.</summary>
    public void Paste(PixelBuffer block, int x, int y)
    {
        if (pixels is not null)
        {
            for (int row = 0; row < block.Height; row++)
            {
                block.Row(row).CopyTo(pixels.Row(y + row)[x..]);
            }

            Apply();
            return;
        }

        Batch.Release(this);
        Changed();
        block.ReduceTo(Format);
        TurnOver(block);
        Bind();
        Gl.TexSubImage2D<int>(TextureTarget.Texture2D, 0, x, Height - y - block.Height, (uint)block.Width, (uint)block.Height, PixelFormat.Bgra, PixelType.UnsignedByte, block.Pixels);
        TurnOver(block);
    }

    // The device leaves a texture made without pixels undefined; it is cleared in bands so that no buffer of its whole size is needed.
    private void ClearToTransparent()
    {
        int rows = Math.Max(1, Math.Min(Height, 65536 / Width));
        var band = new int[Width * rows];
        for (int y = 0; y < Height; y += rows)
        {
            int count = Math.Min(rows, Height - y);
            Gl.TexSubImage2D<int>(TextureTarget.Texture2D, 0, 0, y, (uint)Width, (uint)count, PixelFormat.Bgra, PixelType.UnsignedByte, band.AsSpan(0, Width * count));
        }
    }

    public override void Prepare()
    {
        base.Prepare();
        if (isStale)
        {
            Upload();
            isStale = false;
            pixels = keepsPixels ? pixels : null;
        }
    }

    // Rows run from the bottom on the device. They are turned over in place, sent and turned back, so that an upload
    // needs no second buffer of the picture's size.
    private void Upload()
    {
        PixelBuffer picture = pixels!;
        Changed();
        TurnOver(picture);
        Bind();
        Gl.TexImage2D<int>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, picture.Pixels);
        TurnOver(picture);
    }

    /// <summary>
    /// The block from memory where the pixels are held, and otherwise from the device alone, through a frame buffer of
    /// its own for the read: a look at a few pixels of an atlas, as the lot's sky colour at the top of the window, kept a
    /// copy of the whole 2048 x 2048 atlas in memory, 16 MB, for as long as the game ran.
    /// </summary>
    public PixelBuffer Peek(PixelRect area)
    {
        var picture = new PixelBuffer(area.Width, area.Height);
        if (pixels is not null)
        {
            for (int row = 0; row < area.Height; row++)
            {
                pixels.Row(area.Y + row).Slice(area.X, area.Width).CopyTo(picture.Row(row));
            }

            return picture;
        }

        uint reader = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        Gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        Gl.ReadPixels(area.X, Height - area.Y - area.Height, (uint)area.Width, (uint)area.Height, PixelFormat.Bgra, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.DeleteFramebuffer(reader);
        TurnOver(picture);
        return picture;
    }

    private PixelBuffer ReadBack()
    {
        keepsPixels = true;
        var picture = new PixelBuffer(Width, Height);
        Bind();
        Gl.GetTexImage<int>(TextureTarget.Texture2D, 0, PixelFormat.Bgra, PixelType.UnsignedByte, picture.Pixels);
        TurnOver(picture);
        return picture;
    }

    private static void TurnOver(PixelBuffer picture)
    {
        int[] row = ArrayPool<int>.Shared.Rent(picture.Width);
        Span<int> spare = row.AsSpan(0, picture.Width);
        for (int top = 0, bottom = picture.Height - 1; top < bottom; top++, bottom--)
        {
            picture.Row(top).CopyTo(spare);
            picture.Row(bottom).CopyTo(picture.Row(top));
            spare.CopyTo(picture.Row(bottom));
        }

        ArrayPool<int>.Shared.Return(row);
    }
}
