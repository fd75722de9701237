namespace Pelko.Resources;

public sealed partial class Image
{
    public static ColorF ColorLerpUnclamped(ColorF c1, ColorF c2, float value) => new(
        c1.R + (c2.R - c1.R) * value,
        c1.G + (c2.G - c1.G) * value,
        c1.B + (c2.B - c1.B) * value,
        c1.A + (c2.A - c1.A) * value);

    public static ITexture2D Resize(ITexture2D tex, int newWidth, int newHeight, TextureFilter filter) =>
        ThreadedScale(tex, newWidth, newHeight, filter != TextureFilter.Point);

    /// <summary>Scales a bare texture. Textures have a fixed size, so the result is a new one and the old is freed.</summary>
    public static ITexture2D ThreadedScale(ITexture2D tex, int newWidth, int newHeight, bool useBilinear)
    {
        var old = tex.Pixels;
        int margin = useBilinear ? 1 : 0;
        float ratioX = (float)(old.Width - margin) / newWidth;
        float ratioY = (float)(old.Height - margin) / newHeight;
        // Rows are stepped from the bottom, as a texture counts them; the picture in memory counts from the top.
        var scaled = CreateLike(tex, newWidth, newHeight, (x, y) =>
        {
            float fromBottom = (newHeight - 1 - y) * ratioY;
            return useBilinear
                ? old.SampleBilinear(x * ratioX, old.Height - 1 - fromBottom)
                : old.Sample((int)(x * ratioX), old.Height - 1 - (int)fromBottom);
        });
        tex.Dispose();
        return scaled;
    }

    public void Resize(int width, int height) => Resize(width, height, 0, 0, width_, height_);

    /// <summary>Rebuilds the picture at a new size from a rectangle of its old self.</summary>
    public void Resize(int width, int height, int srcX, int srcY, int srcWidth, int srcHeight)
    {
        if (atlasRegion_ is not null)
        {
            throw new InvalidOperationException("アトラス化されています");
        }

        UiThread.Run(() =>
        {
            if (GetTexture2D() is { Pixels: var old } texture)
            {
                CountArea((width * height) - (texture.Width * texture.Height));
                // Each new pixel takes the old one under its top left corner, so an enlargement repeats every row and column alike.
                Hold(CreateLike(texture, width, height, (x, y) => old.Sample(srcX + x * srcWidth / width, srcY + y * srcHeight / height)));
            }
        });
    }

    private static ITexture2D CreateLike(ITexture model, int width, int height, Func<int, int, ColorF> colorAt) =>
        CreateTexture(PixelBufferExtensions.Generate(width, height, colorAt), (Format)model.Format, (Filter)model.Filter);
}
