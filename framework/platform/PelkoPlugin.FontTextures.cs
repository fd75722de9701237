namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    /// <summary>A picture of the text in one 0xAARRGGBB colour, or null when there is nothing to draw.</summary>
    public static Image? MakeFontTexture(string text, int color, int size) => MakeFontTextureBold(text, color, size, 0, 0);

    /// <summary>The host's glyphs stand for the phone's renderer and the editor's alike; a build for another phone has neither.</summary>
    public static Image? MakeFontTextureBold(string text, int color, int size, int outlineWidth, int ourlineQuality) =>
        IsOnDevice || Config.ENGINE_EDITOR
            ? UiThread.Get(() => ToImage(Host.Current.Fonts.Rasterize(text, new TextStyle(null, size), color, outlineWidth)))
            : null;

    /// <summary>Decodes a big-endian width and height followed by the 0xAARRGGBB pixels, top row first.</summary>
    public static Image? MakeFontTexture(byte[]? data)
    {
        if (data is null or [])
        {
            return null;
        }

        var input = new ByteArrayInputStream(data);
        var (width, height) = (StreamUtil.ReadInt(input), StreamUtil.ReadInt(input));
        var pixels = new List<int>();
        while (pixels.Count < (long)width * height)
        {
            pixels.Add(StreamUtil.ReadInt(input));
        }

        return ToImage(new PixelBuffer(width, height, [.. pixels]));
    }

    public static SizeF GetFontTextureSize(string? text, int size) => string.IsNullOrEmpty(text)
        ? new SizeF(0, 0)
        : UiThread.Get(() => new SizeF(Host.Current.Fonts.Measure(text, new TextStyle(null, size)), size));

    private static Image? ToImage(PixelBuffer picture)
    {
        // A text with nothing to show, or a header of no size, is no picture: the host cannot make a texture of no pixels.
        if (picture.Pixels.Length == 0)
        {
            return null;
        }

        var image = Image.CreateImage(picture.Width, picture.Height, Image.Format.ARGB32, Image.Filter.Default);
        image.SetARGBPixels(0, 0, picture.Width, picture.Height, picture.Pixels, 0);
        image.Apply();
        return image;
    }
}
