using System.Buffers;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>A texture whose pixels go to the device when it is next drawn, however often they changed in between.</summary>
internal sealed class GlTexture2D(GL gl, GlBatch batch, PixelBuffer pixels, TextureFormat format)
    : GlTexture(gl, batch, pixels.Width, pixels.Height, format), ITexture2D
{
    private bool isStale = true;

    public PixelBuffer Pixels => pixels;

    public void Apply()
    {
        Batch.Release(this);
        pixels.ReduceTo(Format);
        isStale = true;
    }

    public override void Prepare()
    {
        base.Prepare();
        if (isStale)
        {
            Upload();
            isStale = false;
        }
    }

    private void Upload()
    {
        int[] bottomUp = ArrayPool<int>.Shared.Rent(pixels.Pixels.Length);
        for (int y = 0; y < Height; y++)
        {
            pixels.Row(Height - 1 - y).CopyTo(bottomUp.AsSpan(y * Width));
        }

        Bind();
        Gl.TexImage2D<int>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, bottomUp);
        ArrayPool<int>.Shared.Return(bottomUp);
    }
}
