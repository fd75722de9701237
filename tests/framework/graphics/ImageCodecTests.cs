/*
 * Round-trips pixels through PNG and expects null, not an exception, for truncated or empty bytes.
 */
using Pelko.Headless;

namespace Pelko.Tests;

public sealed class ImageCodecTests
{
    [Fact]
    public void PngKeepsEveryChannelAndDamagedBytesGiveNothing()
    {
        using var host = new HeadlessHost();
        // Pixel 0 has alpha 0 yet green 255, so premultiplying would lose its colour.
        int[] pixels = [.. Enumerable.Range(0, 256).Select(i => Graphics.GetColorOfRGB(i * 7 % 256, 255 - i, 33, i))];
        byte[] png = host.Images.EncodePng(new PixelBuffer(32, 8, pixels));

        Assert.Equal(pixels, host.Images.Decode(png)!.Pixels);
        Assert.Null(host.Images.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(host.Images.Decode([]));
    }
}
