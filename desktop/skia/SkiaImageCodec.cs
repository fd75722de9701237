using System.Runtime.InteropServices;
using Pelko.Engine;
using SkiaSharp;

namespace Pelko.Skia;

/// <summary>Picture files, decoded without premultiplying or colour management so that pixels keep their exact values.</summary>
internal sealed class SkiaImageCodec : IImageCodec
{
    // A damaged header can claim any size; nothing larger would fit a texture.
    private const int MaxSide = 16384;

    public PixelBuffer? Decode(ReadOnlySpan<byte> data)
    {
        using SKData bytes = SKData.CreateCopy(data);
        using SKCodec? codec = SKCodec.Create(bytes);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
        {
            return null;
        }

        using var bitmap = new SKBitmap(Describe(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? ToPixels(bitmap) : null;
    }

    public byte[] EncodePng(PixelBuffer picture)
    {
        using var bitmap = new SKBitmap(Describe(picture.Width, picture.Height));
        MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImageInfo Describe(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    private static PixelBuffer ToPixels(SKBitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, int>(bitmap.GetPixelSpan()).ToArray());
}
