using System.Diagnostics.CodeAnalysis;

namespace Pelko.Resources;

// Coordinates count from the top left. A picture that is not decoded yet is decoded first. Without a texture, writes do
// nothing and reads give white or the array passed.
public sealed partial class Image
{
    private const int OpaqueAlpha = 255;
    private const int AlphaMask = unchecked((int)0xFF000000);

    /// <summary>Alphas up to this count as fully clear.</summary>
    private const int ClearAlpha = 2;

    public int Alpha { get; private set; } = OpaqueAlpha;

    /// <summary>The 0xRRGGBB colour that <see cref="SetTransparentEnabled"/> cuts out.</summary>
    public int TransparentColor { get; set; }

    public int GetAlpha() => Alpha;

    public int GetTransparentColor() => TransparentColor;

    public void SetTransparentColor(int color) => TransparentColor = color;

    public void SetAlphaType(int alphaType) => alphaType_ = alphaType;

    public ColorF GetPixel(int x, int y) => PlaceInAtlas() is { } place
        ? UiThread.Get(() => place.Atlas!.GetImage().GetPixel(place.X + PelkoMath.Within(x, 0, place.Width - 1), place.Y + PelkoMath.Within(y, 0, place.Height - 1)))
        : LoadedTexture()?.Pixels.Sample(x, y) ?? ColorF.White;

    public ColorF GetPixelBilinear(float x, float y)
    {
        if (PlaceInAtlas() is null)
        {
            return LoadedTexture()?.Pixels.SampleBilinear(x, y) ?? ColorF.White;
        }

        // Blended from this picture's own pixels, never from a neighbour's across its edge in the atlas.
        int left = (int)MathF.Floor(x);
        int top = (int)MathF.Floor(y);
        var upper = ColorLerpUnclamped(GetPixel(left, top), GetPixel(left + 1, top), x - left);
        var lower = ColorLerpUnclamped(GetPixel(left, top + 1), GetPixel(left + 1, top + 1), x - left);
        return ColorLerpUnclamped(upper, lower, y - top);
    }

    public int GetARGBPixel(int x, int y) => GetPixel(x, y).ToArgb();

    public int GetARGBPixelBilinear(float x, float y) => GetPixelBilinear(x, y).ToArgb();

    public int GetRGBPixel(int x, int y) => Opaque(GetARGBPixel(x, y));

    public int GetRGBPixelBilinear(float x, float y) => Opaque(GetARGBPixelBilinear(x, y));

    public void SetPixel(int x, int y, ColorF color) => SetARGBPixel(x, y, color.ToArgb());

    public void SetRGBPixel(int x, int y, int color) => SetARGBPixel(x, y, Opaque(color));

    public void SetARGBPixel(int x, int y, int color) => Clear(x, y, 1, 1, color);

    public void Clear(int color) => Edit(pixels => Array.Fill(pixels.Pixels, color));

    public void Clear(int x, int y, int width, int height, int color) => Edit(pixels =>
    {
        for (int row = y; row < y + height; row++)
        {
            pixels.Row(row).Slice(x, width).Fill(color);
        }
    });

    public void EraseColor(int color) => Clear(color);

    public void EraseColor(int r, int g, int b, int a) => Clear(Graphics.GetColorOfRGB(r, g, b, a));

    [return: NotNullIfNotNull(nameof(pixels))]
    public ColorF[]? GetPixels(int x, int y, int width, int height, ColorF[]? pixels, int off) =>
        ReadBlock(new PixelRect(x, y, width, height), pixels, off, ColorF.FromArgb);

    [return: NotNullIfNotNull(nameof(pixels))]
    public int[]? GetARGBPixels(int x, int y, int width, int height, int[]? pixels, int off) =>
        ReadBlock(new PixelRect(x, y, width, height), pixels, off, argb => argb);

    [return: NotNullIfNotNull(nameof(pixels))]
    public int[]? GetRGBPixels(int x, int y, int width, int height, int[]? pixels, int off) =>
        ReadBlock(new PixelRect(x, y, width, height), pixels, off, Opaque);

    public void SetPixels(int x, int y, int width, int height, ColorF[] pixels, int off) =>
        WriteBlock(new PixelRect(x, y, width, height), pixels, off, color => color.ToArgb());

    public void SetARGBPixels(int x, int y, int width, int height, int[] pixels, int off) =>
        WriteBlock(new PixelRect(x, y, width, height), pixels, off, argb => argb);

    public void SetRGBPixels(int x, int y, int width, int height, int[] pixels, int off) =>
        WriteBlock(new PixelRect(x, y, width, height), pixels, off, Opaque);

    /// <summary>Copies a block out in the renderer's own form; null without a texture.</summary>
    public PixelBuffer? GetNativePixels(int x, int y, int width, int height) => PlaceInAtlas() is { } place
        ? place.Atlas!.GetImage().GetNativePixels(place.X + x, place.Y + y, width, height)
        : UiThread.Get(() => LoadedTexture()?.Pixels.Crop(new PixelRect(x, y, width, height)));

    /// <summary>
    /// Copies a block out as <see cref="GetNativePixels"/> does, but leaves a picture that is only drawn, or its atlas, with
    /// no copy of all its pixels in memory for it: for a look at a few pixels, where that copy would cost far more than they.
    /// </summary>
    public PixelBuffer? PeekNativePixels(int x, int y, int width, int height) => PlaceInAtlas() is { } place
        ? place.Atlas!.GetImage().PeekNativePixels(place.X + x, place.Y + y, width, height)
        : UiThread.Get(() => LoadedTexture()?.Peek(new PixelRect(x, y, width, height)));

    /// <summary>Copies a block in. It shows after the next <see cref="Apply"/>, so that many blocks cost one upload.</summary>
    public void SetNativePixels(int x, int y, PixelBuffer block) => UiThread.Run(() => LoadedTexture()?.Pixels.Paste(block, x, y));

    public void Apply() => UiThread.Run(() => GetTexture2D()?.Apply());

    /// <summary>Copies a block in and shows it at once, sending only the block where the device can take it alone.</summary>
    public void PasteNativePixels(int x, int y, PixelBuffer block) => UiThread.Run(() => LoadedTexture()?.Paste(block, x, y));

    public void SetFilterMode(Filter filterMode) => UiThread.Run(() => image_?.Filter = ToTextureFilter(filterMode));

    public void SetWrapMode(bool repeat) => UiThread.Run(() => image_?.Wrap = repeat ? TextureWrap.Repeat : TextureWrap.Clamp);

    /// <summary>Gives every pixel the same alpha.</summary>
    public void SetAlpha(int alpha)
    {
        if (image_ is null || alpha == Alpha)
        {
            return;
        }

        Alpha = alpha;
        int bits = Math.Clamp(alpha, 0, OpaqueAlpha) << 24;
        Edit(pixels => pixels.Map(argb => argb & ~AlphaMask | bits));
        if (alpha >= OpaqueAlpha)
        {
            alphaType_ = AlphaTypeUnknown;
        }
        else if (alphaType_ is ALPHATYPE_OPAQUE or ALPHATYPE_ALPHATEST)
        {
            alphaType_ = ALPHATYPE_TRANSPARENT;
        }
    }

    /// <summary>The transparency class, which chooses how the picture is drawn. It is computed once.</summary>
    public int GetAlphaType()
    {
        if (Alpha is >= 0 and < OpaqueAlpha)
        {
            return Alpha == 0 ? ALPHATYPE_ALPHATEST : ALPHATYPE_TRANSPARENT;
        }

        if (alphaType_ == AlphaTypeUnknown && image_ is ITexture2D texture)
        {
            alphaType_ = Classify(texture.Pixels.Pixels);
        }

        // An unloaded picture is not classed for good: its pixels may yet turn out to have holes.
        return alphaType_ == AlphaTypeUnknown ? ALPHATYPE_OPAQUE : alphaType_;
    }

    /// <summary>Cuts out the <see cref="TransparentColor"/>, or makes the whole picture opaque.</summary>
    public void SetTransparentEnabled(bool enabled) => Edit(pixels =>
    {
        if (enabled != IsAlphaFormat((Format)image_!.Format))
        {
            pixels = pixels.Crop(new PixelRect(0, 0, pixels.Width, pixels.Height));
            pixels.Map(Opaque);

            // The new texture keeps the picture's own filter, so pixel art keeps its hard edges, and the old one is let go rather than left to leak.
            Hold(CreateTexture(pixels, enabled ? Format.ARGB32 : Format.RGB24, (Filter)image_.Filter));
        }

        if (enabled)
        {
            pixels.Map(argb => Opaque(argb) == Opaque(TransparentColor) ? argb & ~AlphaMask : argb);
        }

        alphaType_ = !enabled ? ALPHATYPE_OPAQUE : alphaType_ == ALPHATYPE_OPAQUE ? ALPHATYPE_ALPHATEST : alphaType_;
    });

    private static int Opaque(int color) => color | AlphaMask;

    private static int Classify(int[] pixels)
    {
        bool hasClear = false;
        bool hasPartial = false;
        bool hasOpaque = false;
        foreach (int argb in pixels)
        {
            int alpha = argb >>> 24;
            hasClear |= alpha <= ClearAlpha;
            hasPartial |= alpha is > ClearAlpha and < OpaqueAlpha;
            hasOpaque |= alpha == OpaqueAlpha;
        }

        return hasPartial
            ? hasOpaque ? ALPHATYPE_OPATRANS : ALPHATYPE_TRANSPARENT
            : hasClear ? ALPHATYPE_ALPHATEST : ALPHATYPE_OPAQUE;
    }

    /// <summary>
    /// Where the atlas holds this picture's pixels, once it has let go of its own texture: reads are made there, so that
    /// a picture reads the same in an atlas or apart.
    /// </summary>
    private ImageAtlas.AtlasRegion? PlaceInAtlas() =>
        image_ is null && atlasRegion_ is { Valid: true, Atlas: not null } region ? region : null;

    private ITexture2D? LoadedTexture()
    {
        CheckUse();
        return GetTexture2D();
    }

    private void Edit(Action<PixelBuffer> change) => UiThread.Run(() =>
    {
        if (LoadedTexture() is { } texture)
        {
            change(texture.Pixels);
            Apply();
        }
    });

    private T[]? ReadBlock<T>(PixelRect area, T[]? into, int offset, Converter<int, T> convert)
    {
        if (GetNativePixels(area.X, area.Y, area.Width, area.Height) is { } block)
        {
            into ??= new T[offset + block.Pixels.Length];
            Array.ConvertAll(block.Pixels, convert).CopyTo(into, offset);
        }

        return into;
    }

    private void WriteBlock<T>(PixelRect area, T[] from, int offset, Converter<T, int> convert)
    {
        int[] argb = Array.ConvertAll(from[offset..(offset + area.Width * area.Height)], convert);
        Edit(pixels => pixels.Paste(new PixelBuffer(area.Width, area.Height, argb), area.X, area.Y));
    }
}
