using System.Text;
using Pelko.Engine;
using Pelko.Skia;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glimmerfold.Desktop;

/// <summary>
/// The letters drawn so far, each at the exact pixel size it was asked for, on shelves in one texture. All sizes share
/// the texture so that any labels can share a draw call. When it is full it starts again from empty, at twice the side
/// until it is as large as it may be: most windows' letters fit the smallest, and the device clears all of it.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    public const int LargestSide = 2048;
    private const int FirstSide = 1024;

    private const TextureUnit Unit = TextureUnit.Texture0 + GlPipeline.GlyphUnit;

    private readonly GL gl;
    private readonly GlBatch batch;
    private readonly uint texture;
    private readonly Dictionary<Key, Glyph> glyphs = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public unsafe GlyphAtlas(GL gl, GlBatch batch)
    {
        this.gl = gl;
        this.batch = batch;
        texture = gl.GenTexture();

        // It stays bound to its own unit for good.
        gl.ActiveTexture(Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        Allocate(FirstSide);
        GlTexture.SetSampling(gl, TextureFilter.Point, TextureWrap.Clamp);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    /// <summary>The texture's width and height, by which its coordinates are divided.</summary>
    public int Side { get; private set; }

    public Glyph Find(SkiaTypeface typeface, Rune letter, in TextStyle style)
    {
        var key = new Key(typeface, letter, style.Size, style.Style);
        if (!glyphs.TryGetValue(key, out Glyph glyph))
        {
            using SKFont font = typeface.CreateFont(letter, style);
            glyph = Add(font, letter.ToString());
            glyphs.Add(key, glyph);
        }

        return glyph;
    }

    public void Dispose() => gl.DeleteTexture(texture);

    private Glyph Add(SKFont font, string letter)
    {
        font.MeasureText(letter, out SKRect ink);
        SKRectI bounds = SKRectI.Ceiling(ink, outwards: true);
        if (bounds.Width <= 0 || bounds.Height <= 0 || Math.Max(bounds.Width, bounds.Height) > LargestSide)
        {
            return default;
        }

        using var coverage = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(letter, -bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);

        PixelRect area = Reserve(bounds.Width, bounds.Height);
        Upload(area, coverage.GetPixelSpan());
        return new Glyph(area, bounds.Left, bounds.Top);
    }

    private PixelRect Reserve(int width, int height)
    {
        if (shelfX + width > Side)
        {
            StartShelf(shelfY + shelfHeight);
        }

        if (shelfY + height > Side || width > Side)
        {
            // Labels that are still waiting or held for the screen refer to the letters about to be overwritten, and to the old side.
            batch.Flush();
            batch.Settle();
            glyphs.Clear();
            StartShelf(0);
            if (Side < LargestSide)
            {
                gl.ActiveTexture(Unit);
                Allocate(Side * 2);
                gl.ActiveTexture(TextureUnit.Texture0);
            }
        }

        var area = new PixelRect(shelfX, shelfY, width, height);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return area;
    }

    /// <summary>Gives the texture bound to the atlas's unit an empty picture of that side.</summary>
    private unsafe void Allocate(int side)
    {
        Side = side;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)side, (uint)side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
    }

    private void StartShelf(int y) => (shelfX, shelfY, shelfHeight) = (0, y, 0);

    private void Upload(PixelRect area, ReadOnlySpan<byte> coverage)
    {
        gl.ActiveTexture(Unit);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Red, PixelType.UnsignedByte, coverage);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>A letter's place in the atlas, and the offset of its top left corner from the pen on the baseline.</summary>
    public readonly record struct Glyph(PixelRect Area, int Left, int Top);

    private readonly record struct Key(SkiaTypeface Typeface, Rune Letter, int Size, FontStyle Style);
}
