/*
 * Checks text drawing on a 1280 by 720 target: its cost in draw calls and managed memory, its
 * place and outline, and its survival when many large glyphs are added. Most tests scale by 300,
 * which makes one unit three pixels, so expected pixel positions are three times the drawn
 * coordinates.
 */
using Xunit.Abstractions;

namespace Glimmerfold.Desktop.Tests;

public sealed class LabelTests(ITestOutputHelper output) : RenderTest(1280, 720)
{
    [Theory]
    [InlineData(Road.Immediate)]
    [InlineData(Road.Batched)]
    public void ABusyScreenTakesAFewDrawCallsAndAllocatesNothing(Road road)
    {
        Image sheet = Picture(".RR.", "RGGR", "RBBR", ".RR.");
        void DrawScreen(Graphics g)
        {
            g.Scale(300);
            g.SetColor(White);
            if (road == Road.Batched)
            {
                g.BeginGLRender(true);
            }

            for (int i = 0; i < 2000; i++)
            {
                // Rows are 6 units apart but the pictures 8 high, so neighbouring rows overlap,
                // and a label comes between the pictures at every tenth one.
                g.DrawScaledImage(sheet, i % 50 * 8, i / 50 * 6, 8, 8, 0, 0, 4, 4);
                if (i % 10 == 0)
                {
                    g.DrawStringBold("撮影 Take", i / 10 % 8 * 53 + 26, i / 80 * 9, Black, Graphics.ANCHOR_CENTER);
                }
            }

            g.EndGLRender(false);
        }

        // The first painting fills caches and buffers, so that the second measures only what a
        // repeated frame costs.
        Paint(DrawScreen);
        long calls = Renderer.DrawCalls;
        long bytes = 0;
        Paint(g =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            DrawScreen(g);
            g.GLClear(true, false, false);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        calls = Renderer.DrawCalls - calls;

        output.WriteLine($"{road}: {calls} draw calls, {bytes} bytes");
        Assert.InRange(calls, 1, 20);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void TextFillsTheBoxThatItIsMeasuredAndAnchoredBy()
    {
        float width = 0;
        PixelRect ink = InkOf(Paint(g =>
        {
            g.Scale(300);
            width = 3 * g.StringWidthF("国 国");
            g.DrawString("国 国", 100, 50, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM, White);
        }));

        // The anchor (100, 50) is pixel (300, 150), the box's right and bottom edges; the ink may
        // fall a few pixels short of them.
        Assert.InRange(ink.X, 300 - width, 305 - width);
        Assert.InRange(ink.X + ink.Width, 295, 300);
        Assert.InRange(ink.Y, 114, 119);
        Assert.InRange(ink.Y + ink.Height, 146, 151);
    }

    [Fact]
    public void AnOutlineIsEquallyThickOnEverySide()
    {
        PixelRect Ink(int outline) => InkOf(Paint(g =>
        {
            g.Scale(300);
            g.SetColor(White);
            g.DrawStringBold("国", 10.5f, 10, outline);
        }));

        Graphics.SetOutlineWidth(0.5f);
        PixelRect plain = Ink(0);
        // Half a unit is 1.5 pixels at this scale, and the ink grows by 2 on each side, hence 4 in
        // width and height.
        Assert.Equal(new PixelRect(plain.X - 2, plain.Y - 2, plain.Width + 4, plain.Height + 4), Ink(Red));
    }

    [Fact]
    public void LabelsSurviveTheAtlasFillingUpMidFrame()
    {
        void DrawFirst(Graphics g) => g.DrawString("Glimmer", 0, 0, 0, White);
        int[] alone = Paint(DrawFirst).Pixels;

        PixelBuffer crowded = Paint(g =>
        {
            DrawFirst(g);
            for (int size = 500; size < 530; size++)
            {
                // Each size needs a glyph of its own, and y = 2000 lies below the target, so these
                // labels take up room without leaving ink.
                g.PushFont(size);
                g.DrawString("国", 0, 2000);
            }
        });

        Assert.Equal(alone, crowded.Pixels);
        // A later frame must also match, so the label has to be usable again after the crowding.
        Assert.Equal(alone, Paint(DrawFirst).Pixels);
    }
}
