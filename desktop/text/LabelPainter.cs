using System.Numerics;
using Pelko.Engine;
using Pelko.Skia;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>Turns labels into one quad a letter, on whole pixels so that they stay sharp.</summary>
internal sealed class LabelPainter(GL gl, GlBatch batch, SkiaFontEngine fonts) : IDisposable
{
    // A little over a half: centred text often falls on half pixels, where rounding errors must not decide.
    private const float Rounding = 0.51f;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GlyphAtlas atlas = new(gl, batch);

    public void Draw(ReadOnlySpan<char> text, Vector2 position, in TextStyle style, ColorF color, PixelRect? scissor, int targetHeight)
    {
        if (style.Size <= 0)
        {
            return;
        }

        int left = (int)MathF.Floor(position.X + Rounding);
        int top = (int)MathF.Floor(position.Y + Rounding);
        batch.Use(new Paint(default, Scissor: scissor));

        SkiaTypeface typeface = fonts.TypefaceOf(style);
        var pen = new TextPen(text, typeface, style.Size);
        while (pen.MoveNext())
        {
            GlyphAtlas.Glyph glyph = atlas.Find(typeface, pen.Letter, style);
            AddQuad(glyph.Area, left + pen.X + glyph.Left, targetHeight - (top + pen.Baseline + glyph.Top), color);
        }
    }

    public void Dispose() => atlas.Dispose();

    private void AddQuad(PixelRect area, int left, int top, ColorF color)
    {
        Vertex Corner(int x, int y) => new(new Vector3(left + x, top - y, 0), new Vector2(area.X + x, area.Y + y) / atlas.Side, color);

        batch.Add(
            [Corner(0, 0), Corner(area.Width, 0), Corner(area.Width, area.Height), Corner(0, area.Height)],
            QuadIndices,
            GlPipeline.GlyphSource);
    }
}
