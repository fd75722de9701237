namespace Pelko.Engine;

/// <summary>Reads and writes picture files. Safe on any thread.</summary>
public interface IImageCodec
{
    /// <summary>Decodes a PNG, JPEG or GIF; null when the bytes are not a whole picture.</summary>
    PixelBuffer? Decode(ReadOnlySpan<byte> data);

    byte[] EncodePng(PixelBuffer picture);
}
