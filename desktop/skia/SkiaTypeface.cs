using System.Text;
using Pelko.Engine;
using SkiaSharp;

namespace Pelko.Skia;

/// <summary>A system typeface that borrows the letters it lacks from others. Its widths scale exactly with the size.</summary>
internal sealed class SkiaTypeface(SKTypeface primary) : ITypeface
{
    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.25f;

    private readonly Dictionary<Rune, Letter> letters = [];

    public string Name { get; } = primary.FamilyName;

    /// <summary>How far the pen moves for a letter, as a share of the size.</summary>
    public float Advance(Rune rune) => Find(rune).Advance;

    /// <summary>The font that draws a letter. The caller disposes it.</summary>
    public SKFont CreateFont(Rune rune, in TextStyle style) => CreateFont(Find(rune).Typeface, style.Size, style.Style);

    private static SKFont CreateFont(SKTypeface typeface, float size, FontStyle style) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        LinearMetrics = true,
        EmbeddedBitmaps = false,
        Embolden = style == FontStyle.Bold,
        SkewX = style == FontStyle.Italic ? ItalicSkew : 0,
    };

    private Letter Find(Rune rune)
    {
        if (!letters.TryGetValue(rune, out Letter letter))
        {
            letter = Resolve(rune);
            letters.Add(rune, letter);
        }

        return letter;
    }

    private Letter Resolve(Rune rune)
    {
        // Layouts measure a space as a full stop, so it is drawn that wide as well.
        if (rune.Value is ' ' or '\t')
        {
            return Find(new Rune('.'));
        }

        if (Rune.IsControl(rune))
        {
            return new Letter(primary, 0);
        }

        using SKFont font = CreateFont(primary, MeasuringSize, FontStyle.Normal);
        SKTypeface typeface = font.ContainsGlyph(rune.Value) ? primary : SKFontManager.Default.MatchCharacter(rune.Value) ?? primary;
        font.Typeface = typeface;
        return new Letter(typeface, font.MeasureText(rune.ToString()) / MeasuringSize);
    }

    private readonly record struct Letter(SKTypeface Typeface, float Advance);
}
