namespace Glimmerfold.Desktop.Tests;

public sealed class BlendingTests : RenderTest
{
    private const int Ground = Black | 0x6480C8;
    private const int Source = Black | 0xC85028;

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
            g.DrawImage(image, 0, 1, 1, 0, 2, 1);
        });

        AssertNear(0x00FF00, frame[0, 0]);
        AssertNear(0x80007F, frame[1, 0]);
        AssertNear(0x0000FF, frame[2, 0]);
        AssertNear(0x2B2BAA, frame[0, 1]);
        AssertNear(0x0000FF, frame[1, 1]);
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

        AssertNear(0xB3004C, frame[2, 2]);
    }
}
