/*
 * Paints small frames and compares single pixels with blend results worked out by hand, within the
 * tolerance of AssertNear. The first tests go through the Graphics calls on each of the Roads,
 * while the quad test hands vertices and a RenderState straight to the renderer. Each frame lays a
 * known ground before the draw under test, because the expected colours depend on what lies
 * beneath.
 */
using System.Numerics;

namespace Glimmerfold.Desktop.Tests;

public sealed class BlendingTests : RenderTest
{
    /// <summary>
    /// In decimal the ground is (100, 128, 200) and the source (200, 80, 40); the expected colours
    /// in Modes are worked out from these two.
    /// </summary>
    private const int Ground = Black | 0x6480C8;
    private const int Source = Black | 0xC85028;

    /// <summary>
    /// Arguments are out of 255, and results are clamped to 0 and 255. OP_ADD with 128, 128 gives
    /// red 200 / 2 + 100 / 2 = 150, or 0x96. OP_SUB with 51, 204 takes a fifth of the source from
    /// the whole ground, 100 - 40 = 60, but with 51, 128 from half the ground, 50 - 40 = 10.
    /// </summary>
    private static readonly (Action<Graphics> Set, int Expected)[] Modes =
    [
        (g => g.SetRenderMode(), 0xC85028),
        (g => g.SetRenderMode(Graphics.OP_REPL, 128, 0), 0x642814),
        (g => g.SetRenderMode(Graphics.OP_ADD, 128, 128), 0x966878),
        (g => g.SetRenderMode(Graphics.OP_ADD, 255, 255), 0xFFD0F0),
        (g => g.SetRenderMode(Graphics.OP_ADD, 100, 100), 0x75515E),
        (g => g.SetRenderMode(Graphics.OP_ADD, 0, 100), 0x27324E),
        (g => g.SetRenderMode(Graphics.OP_ADD, 0, 255), 0x6480C8),
        (g => g.SetRenderMode(Graphics.OP_SUB, 51, 204), 0x3C70C0),
        (g => g.SetRenderMode(Graphics.OP_SUB, 255), 0x0030A0),
        (g => g.SetRenderMode(Graphics.OP_SUB, 51, 128), 0x0A305C),
        (g => g.SetBlendMode(Graphics.BLEND_COLOR, 0, 0, 255, 128), 0x642894),
        (g => g.SetBlendMode(Graphics.BLEND_LIGHT, 255, 128, 0, 255), 0xC82800),
    ];

    [Theory]
    [MemberData(nameof(Roads))]
    public void ShapesAndImagesFollowTheArithmeticOfEachMode(Road road)
    {
        Image image = Solid(Source);
        foreach (var (set, expected) in Modes)
        {
            PixelBuffer frame = Paint(road, g =>
            {
                // The ground goes down before the mode is set, or it would itself be blended with
                // what was there.
                g.FillRect(0, 0, 64, 64, Ground);
                set(g);
                g.FillRect(0, 0, 8, 8, Source);
                g.DrawImage(image, 8, 0);
                g.DrawImage(image, 16, 0);
            });
            Assert.All([frame[4, 4], frame[12, 4], frame[20, 4]], pixel => AssertNear(expected, pixel));
        }
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void ImagesKeepTheirOwnAlphaAndTurnGrey(Road road)
    {
        Image image = Picture("Gh.");
        PixelBuffer frame = Paint(road, g =>
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.DrawImage(image, 0, 0);
            g.SetBlendMode(Graphics.BLEND_GRAYSCALE, 0);
            // The source rectangle starts at the second texel, so the half-clear one lands at x =
            // 0 and the clear one at x = 1.
            g.DrawImage(image, 0, 1, 1, 0, 2, 1);
        });

        AssertNear(0x00FF00, frame[0, 0]);
        AssertNear(0x80007F, frame[1, 0]);
        AssertNear(0x0000FF, frame[2, 0]);
        // Green turns to the grey 85, a third of 255; half of that over blue gives 43 in red and
        // green, and 43 + 127 = 170 in blue.
        AssertNear(0x2B2BAA, frame[0, 1]);
        AssertNear(0x0000FF, frame[1, 1]);
    }

    /// <summary>
    /// Draws whose every fragment is opaque go without the blend and without the alpha test, and must leave what a blend and a
    /// test would: a half-clear quad in the same call as an opaque one still blends, and one below the alpha test's bound is
    /// still dropped. The quads lie over a blue ground, the opaque one red and the other half-clear green, alone and in one draw.
    /// </summary>
    [Theory]
    [InlineData(AlphaTest.All, BlendFunction.Alpha, 0xFF0000, 0x008080)]
    [InlineData(AlphaTest.Visible, BlendFunction.Alpha, 0xFF0000, 0x008080)]
    [InlineData(AlphaTest.Opaque, BlendFunction.Alpha, 0xFF0000, 0x0000FF)]
    [InlineData(AlphaTest.Translucent, BlendFunction.Alpha, 0x0000FF, 0x008080)]
    [InlineData(AlphaTest.All, BlendFunction.Add, 0xFF00FF, 0x0080FF)]
    [InlineData(AlphaTest.All, BlendFunction.Darken, 0x000000, 0x000080)]
    public void OpaqueAndHalfClearQuadsInOneCallEachLeaveWhatTheBlendWould(AlphaTest test, BlendFunction blend, int opaque, int halfClear)
    {
        int[] corners = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];
        Vertex Corner(int x, int dx, int dy, ColorF color) => new(new Vector3(x + dx, dy * 64, 0), Vector2.Zero, color);
        Vertex[] Quad(int x, ColorF color) => [Corner(x, 0, 0, color), Corner(x, 1, 0, color), Corner(x, 1, 1, color), Corner(x, 0, 1, color)];
        var state = new RenderState(ColorSource.Vertex, blend, test);
        PixelBuffer Frame(Vertex[] quads) => Paint(g =>
        {
            g.FillRect(0, 0, 64, 64, Black | 0x0000FF);
            // Four vertices make a quad of two triangles, so one quad takes the first 6 indices
            // and two take all 12.
            Renderer.DrawTriangles(new Paint(state), quads, corners[..(quads.Length / 4 * 6)]);
        });

        var alone = Frame(Quad(0, new(1, 0, 0, 1)));
        // Translucent is the case that drops the opaque quad and keeps the other, so blue ground
        // shows at x = 0. With Add, half of green joins the blue ground as 0x0080FF.
        var together = Frame([.. Quad(0, new(1, 0, 0, 1)), .. Quad(1, new(0, 1, 0, 0.5f))]);

        Assert.All([(opaque, alone[0, 0]), (opaque, together[0, 0]), (halfClear, together[1, 0])], pair => AssertNear(pair.Item1, pair.Item2));
    }

    [Fact]
    public void TranslucentPolygonsDoNotHideWhatIsDrawnBehindThemLater()
    {
        int veil = Graphics.GetColorOfRGB(255, 0, 0, 179);
        Image wall = Picture("B.");
        PixelBuffer frame = Paint(Road.Batched, g =>
        {
            g.DrawScaledImage(wall, 0, 0, 8, 8, 0, 0, 1, 1);
            g.DrawPolygons(null, [0, 0, 0, 16, 0, 0, 0, 16, 0], null, [veil, veil, veil], [0, 1, 2]);
        });

        // The veil's alpha of 179 leaves red 179 (0xB3) and lets 255 - 179 = 76 (0x4C) of the
        // wall's blue through, so both must have been drawn here.
        AssertNear(0xB3004C, frame[2, 2]);
    }
}
