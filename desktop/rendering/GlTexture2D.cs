using System.Buffers;
using System.Numerics;
using Pelko.Engine;
using Pelko.Utilities;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>
/// A texture whose pixels go to the device when it is next drawn, however often they changed in between. Once they
/// are there, the copy in memory is let go, since nearly every picture is only ever drawn; the first that asks for the
/// pixels again reads them back and keeps them, because what is read or edited once mostly is again.
/// </summary>
internal sealed class GlTexture2D : GlTexture, ITexture2D
{
    /// <summary>The fewest rows that a blank texture keeps on the device at first.</summary>
    internal const int FirstBlankRows = 256;

    private PixelBuffer? pixels;
    private bool isStale = true;
    private bool keepsPixels;

    // A blank picture is clear wherever nothing was pasted, whatever its format.
    private bool isBlank;

    /// <summary>
    /// The picture's rows, from its top, that the device holds; those below are clear. An atlas is made large enough for
    /// all that may come into it, and most of it stays empty for long or for good, as the interface's: it holds only as
    /// many rows as its pieces have reached, doubling as they go lower, so that it never costs the device its whole size.
    /// Past half the picture it grows by an eighth at a time: the lot's page of a late studio reached a little past its
    /// middle row, and the doubling took all of its 16 MB, with the 8 MB before it held beside them while the rows were copied.
    /// </summary>
    private int rows;

    /// <summary>How many parts of the picture's height the rows grow by once they hold more than half of it.</summary>
    internal const int LateSteps = 8;

    public GlTexture2D(GL gl, GlBatch batch, PixelBuffer pixels, TextureFormat format)
        : base(gl, batch, pixels.Width, pixels.Height, format) => (this.pixels, rows) = (pixels, pixels.Height);

    private GlTexture2D(GL gl, GlBatch batch, int width, int height, TextureFormat format, int rows)
        : base(gl, batch, width, height, format) => this.rows = rows;

    /// <summary>
    /// Up to half the picture the device holds a whole number of halvings of it, so that the scale is a power of two and reads
    /// every texel exactly where it did; past half it is the height over the rows held, which still reads each texel from
    /// within a ten-thousandth of a texel of where it did, far inside the half texel that a picture drawn at its pixel leaves.
    /// </summary>
    public override float RowScale => Height / (float)rows;

    /// <inheritdoc/>
    public override bool IsOpaque => !isBlank && Format is TextureFormat.Rgb24 or TextureFormat.Rgb565;

    /// <summary>The rows that the device holds now.</summary>
    internal int HeldRows => rows;

    public PixelBuffer Pixels => pixels ??= ReadBack();

    /// <summary>A transparent texture made on the device alone, with no pixels in memory to send or to let go.</summary>
    public static unsafe GlTexture2D Blank(GL gl, GlBatch batch, int width, int height, TextureFormat format)
    {
        // Only a side that halves evenly all the way down may be held in part; any other is held whole, as before.
        int rows = BitOperations.IsPow2(height) ? Math.Min(height, FirstBlankRows) : height;
        var texture = new GlTexture2D(gl, batch, width, height, format, rows) { isStale = false, isBlank = true };
        texture.Bind();
        texture.MakeRows(rows);
        texture.ClearToTransparent(0, rows);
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
        HoldRows(y + block.Height);
        block.ReduceTo(Format);
        TurnOver(block);
        Bind();
        Gl.TexSubImage2D<int>(TextureTarget.Texture2D, 0, x, rows - y - block.Height, (uint)block.Width, (uint)block.Height, PixelFormat.Bgra, PixelType.UnsignedByte, block.Pixels);
        TurnOver(block);
    }

    /// <summary>
    /// Doubles the rows held on the device until they reach the given row from the top: a texture of the new height takes the
    /// old rows, copied on the device as they are, at its top, and is clear below them.
    /// </summary>
    private void HoldRows(int needed)
    {
        if (needed <= rows)
        {
            return;
        }

        int grown = rows;
        while (grown < needed && grown < Height)
        {
            grown = grown * 2 <= Height / 2 || Height % LateSteps != 0 ? grown * 2 : grown + (Height / LateSteps);
        }

        grown = Math.Min(grown, Height);

        uint old = Handle;
        uint fresh = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, fresh);
        MakeRows(grown);

        // Rows count from the bottom on the device, so the old ones go to the top of the new texture.
        uint reader = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        Gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, old, 0);
        Gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, grown - rows, 0, 0, (uint)Width, (uint)rows);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.DeleteFramebuffer(reader);
        ClearToTransparent(0, grown - rows);
        Gl.DeleteTexture(old);
        rows = grown;
        Adopt(fresh);
    }

    /// <summary>Gives the bound texture an undefined picture of the width and that many rows.</summary>
    private unsafe void MakeRows(int count) =>
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)count, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);

    // The device leaves a texture made without pixels undefined; it is cleared in bands so that no buffer of its whole size is needed.
    private void ClearToTransparent(int from, int to)
    {
        int step = Math.Max(1, Math.Min(to - from, 65536 / Width));
        var band = new int[Width * step];
        for (int y = from; y < to; y += step)
        {
            int count = Math.Min(step, to - y);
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
        rows = Height;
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

        // Rows below those held are clear, as the new picture is.
        int held = PelkoMath.Within(rows - area.Y, 0, area.Height);
        if (held == 0)
        {
            return picture;
        }

        var read = held == area.Height ? picture : new PixelBuffer(area.Width, held);
        uint reader = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        Gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        Gl.ReadPixels(area.X, rows - area.Y - held, (uint)area.Width, (uint)held, PixelFormat.Bgra, PixelType.UnsignedByte, read.Pixels.AsSpan());
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.DeleteFramebuffer(reader);
        TurnOver(read);
        if (read != picture)
        {
            read.Pixels.CopyTo(picture.Pixels, 0);
        }

        return picture;
    }

    private PixelBuffer ReadBack()
    {
        keepsPixels = true;
        var held = new PixelBuffer(Width, rows);
        Bind();
        Gl.GetTexImage<int>(TextureTarget.Texture2D, 0, PixelFormat.Bgra, PixelType.UnsignedByte, held.Pixels);
        TurnOver(held);
        if (rows == Height)
        {
            return held;
        }

        var picture = new PixelBuffer(Width, Height);
        held.Pixels.CopyTo(picture.Pixels, 0);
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
