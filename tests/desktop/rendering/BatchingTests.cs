using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop.Tests;

public sealed class BatchingTests : RenderTest
{
    [Theory]
    [MemberData(nameof(Roads))]
    public void DrawsOfManySheetsOverlapInCallOrder(Road road)
    {
        Image[] sheets = [Solid(Red), Picture("G."), Picture("Bh")];
        PixelBuffer frame = Paint(road, g =>
        {
            for (int i = 0; i < 64 * 64; i++)
            {
                if (i == 64 * 32)
                {
                    g.SetDepth(100);
                }

                g.DrawScaledImage(sheets[i % 3], i % 64, i / 64, 2, 1, 0, 0, 1, 1);
            }
        });

        int[] colors = [Red, Green, Blue];
        Assert.Equal(Enumerable.Range(0, 64 * 64).Select(i => colors[i % 3]), frame.Pixels);
        Assert.Equal(24, Offscreen.DepthBits);
    }

    [Fact]
    public void ARepeatedImageObeysEveryChangeOfState()
    {
        Image glass = Picture("h");
        Image white = Solid(White, 1);
        PixelBuffer frame = Paint(Road.Batched, g =>
        {
            g.SetRenderQueue(5);
            g.FillRect(0, 0, 3, 1, Graphics.GetColorOfRGB(0, 0, 255, 250));
            g.SetRenderQueue(0);
            g.DrawImage(glass, 0, 0);
            g.SetRenderQueue(9);
            g.DrawImage(glass, 1, 0);
            g.SetRenderQueue(0);
            g.DrawImage(glass, 9, 9);
            g.SetCurrentMeshManager(1);
            g.DrawImage(glass, 2, 0);

            g.SetClip(0, 0, 1, 9);
            g.DrawImage(white, 1, 1);
            g.SetClipEnable(false);
            g.DrawImage(white, 2, 1);
        });

        AssertNear(0x0300FA, frame[0, 0]);
        AssertNear(0x80007D, frame[1, 0]);
        AssertNear(0x80007D, frame[2, 0]);
        Assert.Equal([Black, White], [frame[1, 1], frame[2, 1]]);
    }

    [Fact]
    public void DepthOverridesCallOrderUntilALayerOrAFlushStartsAfresh()
    {
        PixelBuffer frame = Paint(Road.Batched, g =>
        {
            g.FillRect(0, 0, 4, 1, White);
            g.GetMeshManager().SetDepthLayer(1);
            g.FillRect(1, 0, 1, 1, Blue);
            g.GetMeshManager().SetDepthLayer(0);
            g.SetDepth(50);
            g.FillRect(0, 0, 3, 1, Red);
            g.SetDepth(10);
            g.FillRect(0, 0, 4, 1, Green);
            g.FlushGLRender(false);
            g.FillRect(2, 0, 1, 1, White);
        });

        Assert.Equal("RBWG", Letters(frame, 4, 1));
    }

    [Fact]
    public void ATextureThatChangesMidFrameShowsEachStateInItsTurn()
    {
        Image image = Solid(Red, 1);
        PixelBuffer frame = Paint(g =>
        {
            g.DrawImage(image, 0, 0);
            image.Clear(Green);
            image.Apply();
            g.DrawImage(image, 1, 0);
            image.Dispose();
            g.DrawImage(image, 2, 0);
        });

        Assert.Equal("RG.", Letters(frame, 3, 1));
    }

    /// <summary>The window is first painted green, as a frame before it would have left it, so that a missing clear shows.</summary>
    [Theory]
    [InlineData(16, 8, 32, 32, 16, 40, 32, 16)]
    [InlineData(0, 0, 64, 64, 0, 32, 64, 32)]
    public void PresentingFillsTheViewportAndBlackensTheBars(int x, int y, int width, int height, int inkX, int inkY, int inkWidth, int inkHeight)
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.ClearColor(0, 1, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Paint(g => g.FillRect(0, 0, 64, 32, Red));
        Renderer.Present(new PixelRect(x, y, width, height), 64, 64);

        var bottomUp = new PixelBuffer(64, 64);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadPixels(0, 0, 64, 64, PixelFormat.Bgra, PixelType.UnsignedByte, bottomUp.Pixels.AsSpan());
        Assert.Equal(new PixelRect(inkX, inkY, inkWidth, inkHeight), InkOf(bottomUp));
    }

    /// <summary>
    /// A frame whose first draw replaces every pixel of the screen lays no black under it, and one that replaces most of it,
    /// as the lot's picture a pixel short of the window's edge, lays black only beside it. Any other first draw, as one
    /// blending or a small one, finds the last frame's red blackened wherever it does not cover it.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, White)]
    [InlineData(1, true, 0, Black)]
    [InlineData(20, true, 64 * 64, Black)]
    [InlineData(0, false, 64 * 64, 0x800000)]
    public void TheScreenIsBlackenedUnlessTheFirstDrawCoversItWhole(int shift, bool isOpaque, long cleared, int corner)
    {
        Image cover = Solid(isOpaque ? White : Graphics.GetColorOfRGB(255, 0, 0, 128), 64);
        Paint(g => g.FillRect(0, 0, 64, 64, Red));

        Renderer.BeginTally();
        PixelBuffer frame = Paint(g => g.DrawImage(cover, shift, 0));
        var (pixels, _, _) = Renderer.EndTally();

        Assert.Equal(cleared, pixels.GetValueOrDefault(PixelTally.Clears));
        AssertNear(corner, frame[0, 0]);
        AssertNear(isOpaque ? White : 0x800000, frame[63, 63]);
    }
    /// <summary>
    /// Walkers of a sheet with whole and half-clear texels, each overlapping the one before, as a crowd on the lot: with
    /// half-clear shadows, the shadows go with the walkers' translucent parts; fading, a walker's whole texels go with its
    /// translucent ones. Either crowd takes a call for each of its materials, and looks as if drawn one by one.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 1)]
    public void ACrowdTakesACallForEachOfItsMaterials(bool shadows, bool fades, long calls)
    {
        // Sharing an atlas, as the lot's people do.
        Image walker = Picture("RRh", "hRR");
        Image shadow = Picture("hhh");
        Assert.Equal([Image.Result.Success, Image.Result.Success], new[] { walker.SetImageAtlasId(0), shadow.SetImageAtlasId(0) });
        void Crowd(Graphics g)
        {
            for (int i = 0; i < 12; i++)
            {
                if (shadows)
                {
                    g.DrawImage(shadow, 2 * i, 2);
                }

                g.SetRenderMode(Graphics.OP_ADD, fades ? 160 : 255);
                g.DrawImage(walker, 2 * i, 1);
                g.SetRenderMode();
            }
        }

        try
        {
            PixelBuffer oneByOne = Paint(Road.Immediate, Crowd);
            long before = Renderer.DrawCalls;
            PixelBuffer batched = Paint(Road.Offscreen, Crowd);

            // The frame also copies the target onto the screen.
            Assert.Equal(calls + 1, Renderer.DrawCalls - before);
            Assert.All(Enumerable.Range(0, 64 * 4), i => AssertNear(oneByOne[i % 64, i / 64], batched[i % 64, i / 64]));
        }
        finally
        {
            ImageAtlasManager.GetInstance().Release();
        }
    }

    /// <summary>
    /// Tiles of two pictures, one after the other along a row: apart, each picture's tiles share one call whatever the
    /// order; overlapping, each tile is drawn in its turn over the one before.
    /// </summary>
    [Theory]
    [InlineData(2, "RRBBRRBBRRBBRRBB", 2)]
    [InlineData(1, "RBRBRBRBB.......", 8)]
    public void DrawsThatShareNoPixelShareACallAcrossOtherPictures(int step, string row, long calls)
    {
        Image red = Solid(Red, 2);
        Image blue = Solid(Blue, 2);
        long before = Renderer.DrawCalls;
        PixelBuffer frame = Paint(g =>
        {
            for (int i = 0; i < 8; i++)
            {
                g.DrawImage(i % 2 == 0 ? red : blue, i * step, 0);
            }
        });

        Assert.Equal((row, calls), (Letters(frame, 16, 1), Renderer.DrawCalls - before));
    }
}
