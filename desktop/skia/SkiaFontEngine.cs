/*
 * Measures text and turns it into pixel buffers with Skia. Measuring and drawing both step a
 * TextPen over the text with the same typeface and size, so the drawn letters match the measured
 * extent. Rasterizing takes the extent, draws the letters as coverage only, then applies the
 * colour. One default typeface, picked when the engine is constructed, stands in wherever a style
 * has no Skia typeface of its own.
 */
using Pelko.Engine;
using SkiaSharp;

namespace Pelko.Skia;

/// <summary>
/// Text in the Japanese font that ships beside the game, or else in the system's Japanese interface font. Either serves
/// every language. Layouts are measured with the shipped one, so it is the same on every system.
/// </summary>
internal sealed class SkiaFontEngine : IFontEngine
{
    private const string DefaultName = "Fonts/default";

    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Fonts");

    private static readonly string[] PreferredFamilies = ["VL PGothic", "Yu Gothic UI", "Meiryo UI", "Hiragino Sans", "Noto Sans CJK JP"];

    private readonly SkiaTypeface defaultTypeface = new(FindSystemTypeface());

    public ITypeface? Load(string name) => name == DefaultName ? defaultTypeface : null;

    public SkiaTypeface TypefaceOf(in TextStyle style) => style.Font as SkiaTypeface ?? defaultTypeface;

    public float Measure(ReadOnlySpan<char> text, in TextStyle style)
    {
        var pen = new TextPen(text, TypefaceOf(style), style.Size);
        pen.MoveToEnd();
        return pen.Width;
    }

    public PixelBuffer Rasterize(ReadOnlySpan<char> text, in TextStyle style, int color, int outline = 0)
    {
        var extent = new TextPen(text, TypefaceOf(style), style.Size);
        extent.MoveToEnd();
        // The outline needs room on both sides: a text 40.3 wide with outline 2 gives 41 + 4 = 45
        // pixels. The minimum of 1 keeps empty text from asking for a bitmap without pixels.
        int width = Math.Max(1, (int)MathF.Ceiling(extent.Width) + 2 * outline);
        int height = Math.Max(1, extent.Height + 2 * outline);
        using var coverage = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        DrawLetters(coverage, text, style, outline);
        return Colorize(coverage, color);
    }

    /// <summary>The first font file in the folder that can be read, in the order of their names.</summary>
    internal static SKTypeface? FindShippedTypeface(string folder) => !Directory.Exists(folder) ? null
        : Directory.EnumerateFiles(folder, "*.ttf").Order(StringComparer.Ordinal).Select(SKTypeface.FromFile).FirstOrDefault(typeface => typeface is not null);

    private static SKTypeface FindSystemTypeface()
    {
        if (FindShippedTypeface(ShippedFolder) is { } shipped)
        {
            return shipped;
        }

        foreach (string family in PreferredFamilies)
        {
            // The font manager may answer with a substitute family, so the name is compared before
            // the match is accepted.
            if (SKFontManager.Default.MatchFamily(family) is { } typeface && typeface.FamilyName == family)
            {
                return typeface;
            }
        }

        return SKFontManager.Default.MatchCharacter('あ') ?? SKTypeface.Default;
    }

    private static PixelBuffer Colorize(SKBitmap coverage, int color)
    {
        var picture = new PixelBuffer(coverage.Width, coverage.Height);
        ReadOnlySpan<byte> ink = coverage.GetPixelSpan();
        // One index serves both buffers because Alpha8 has one byte per pixel; this relies on rows
        // without padding.
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            // The unsigned shift keeps alphas of 128 and above positive. Coverage 128 with colour
            // alpha 128 gives 16384 / 255 = 64.
            int alpha = ink[i] * (color >>> 24) / 255;
            picture.Pixels[i] = (alpha << 24) | (color & 0xFFFFFF);
        }

        return picture;
    }

    private void DrawLetters(SKBitmap coverage, ReadOnlySpan<char> text, in TextStyle style, int outline)
    {
        using var canvas = new SKCanvas(coverage);
        // A stroke is centred on the letter's edge, so twice the outline as width reaches exactly
        // the outline outwards.
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();

        SkiaTypeface typeface = TypefaceOf(style);
        var pen = new TextPen(text, typeface, style.Size);
        while (pen.MoveNext())
        {
            using SKFont font = typeface.CreateFont(pen.Letter, style);
            canvas.DrawText(pen.Letter.ToString(), outline + pen.X, outline + pen.Baseline, SKTextAlign.Left, font, ink);
        }
    }
}
