/*
 * Checks which pixels shapes, images, flips, clips and local transforms cover, mostly as small
 * letter maps of a frame's top left corner and otherwise as the rectangle around its ink. A test
 * passes its drawing to Paint, which runs one frame and reads it back. Where a Road is given, the
 * same drawing goes directly, in a batch or through an offscreen target, and must give the same
 * pixels. Expected values therefore fix the rounding and edge rules of the drawing calls.
 */
namespace Glimmerfold.Desktop.Tests;

public sealed class PlacementTests : RenderTest
{
    /// <summary>
    /// Thin lines include both end pixels in either direction, and a 3 x 2 outline covers 4 x 3
    /// pixels. The arcs are centred on the frame's corner, so only their lower right quarter can
    /// show: a sweep of -90 fills it, one of 270 misses it. A sweep of 400 draws the ring once
    /// around, and negative sizes draw nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Roads))]
    public void ShapesCoverTheirPixels(Road road)
    {
        (Action<Graphics> Draw, string Expected)[] shapes =
        [
            (g => g.DrawLine(1, 1, 3, 1, 1), "..... .WWW. ..... ....."),
            (g => g.DrawLine(3, 1, 1, 1, 1), "..... .WWW. ..... ....."),
            (g => g.DrawLine(1, 2, 1, 0, 1), ".W... .W... .W... ....."),
            (g => g.DrawLine(0, 2, 4, 2, 3), "WWWW. WWWW. WWWW. ....."),
            (g => g.DrawRect(0, 0, 3, 2), "WWWW. W..W. WWWW. ....."),
            (g => g.FillArc(-4, -4, 8, 8, 0, -90), "WWWW. WWWW. WWW.. WW..."),
            (g => g.FillArc(-4, -4, 8, 8, 0, 270), "..... ..... ..... ....."),
            (g => g.DrawArc(-4, -4, 8, 8, 0, 400, 1), "...W. ...W. ..W.. WW..."),
            (g => g.DrawArc(30, 30, -30, -30, 0, 360, 20), "..... ..... ..... ....."),
        ];
        foreach (var (draw, expected) in shapes)
        {
            // A frame for each shape keeps one from hiding what another leaves out.
            PixelBuffer frame = Paint(road, g =>
            {
                g.SetColor(White);
                draw(g);
            });
            Assert.Equal(expected, Letters(frame, 5, 4));
        }
    }

    [Theory]
    [InlineData(Graphics.FLIP_NONE, "RG BW", ".G .W")]
    [InlineData(Graphics.FLIP_HORIZONTAL, "GR WB", ".R .B")]
    [InlineData(Graphics.FLIP_VERTICAL, "BW RG", ".W .G")]
    [InlineData(Graphics.FLIP_ROTATE, "WB GR", ".B .R")]
    [InlineData(Graphics.FLIP_ROTATE_LEFT, "GW RB", null)]
    [InlineData(Graphics.FLIP_ROTATE_RIGHT, "BR WG", null)]
    public void FlipsTurnAnImageInPlaceAndTheImageClipCutsTheSamePixels(int flip, string whole, string? clipped)
    {
        Image image = Picture("RG", "BW");
        string Draw(float clipX) => Letters(
            Paint(g =>
            {
                // The origin brings the image drawn at (10, 20) to the frame's corner. The image
                // clip is given in the same shifted coordinates, so a clip at 11 removes the first
                // column.
                g.SetOrigin(-10, -20);
                // NaN leaves an axis unclipped, so with a NaN clipX the width of 9 has no effect.
                g.SetImageClip(clipX, float.NaN, 9, float.NaN);
                g.SetFlipMode(flip);
                g.DrawImage(image, 10, 20);
            }),
            2,
            2);

        Assert.Equal(whole, Draw(float.NaN));
        // The quarter turns carry null, which compares null with null and draws no clipped image.
        Assert.Equal(clipped, clipped is null ? null : Draw(11));
    }

    [Fact]
    public void RepackedImagesAreReassembledFromTheirPieces()
    {
        // One block of 4 x 2, made of two one-pixel pieces.
        static byte[] Piece(byte x, byte y, byte sourceX) => [0xFF, 0xFF, 0, x, 0, y, 0, sourceX, 0, 0, 0, 1, 0, 1];
        Image image = Picture("RG");
        image.LoadOptimize([4, 2, 1, 1, 2, .. Piece(0, 0, 0), .. Piece(2, 1, 1)], null);

        PixelBuffer frame = Paint(g =>
        {
            g.DrawImage(image, 0, 0);
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            g.DrawImage(image, 0, 2);
        });

        // The flip mirrors the whole 4-pixel block, not each piece: red goes from x = 0 to 3, and
        // green from x = 2 to 1.
        Assert.Equal("R... ..G. ...R .G..", Letters(frame, 4, 4));
    }

    /// <summary>A picture is drawn whole at its standard size, whether that is smaller or larger than its pixels.</summary>
    [Theory]
    [InlineData(1, "R.")]
    [InlineData(4, "RRGG")]
    public void APictureIsDrawnWholeAtItsStandardSize(int standardWidth, string drawn)
    {
        Image image = Picture("RG");
        image.SetStandardResolution(standardWidth, 1);
        // For "R." two columns are read, so the dot proves that the picture takes up just one.
        Assert.Equal(drawn, Letters(Paint(g => g.DrawImage(image, 0, 0)), drawn.Length, 1));
    }

    /// <summary>A repacked image whose pieces all lie in another picture counts as drawn with it, so that the sweep keeps it while it shows.</summary>
    [Fact]
    public void ARepackedImageCountsAsDrawnWhenItsPiecesLieElsewhere()
    {
        Image holder = Picture("RG");
        Image image = Picture("B");
        image.LoadOptimize([1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0, 1], [holder]);
        (image.checkCount_, holder.checkCount_) = (-2, -1);

        // The picture's own pixel is blue, so green shows that the piece came from the holder. The
        // two counts were set apart beforehand, so only the draw can make them equal below.
        Assert.Equal("G", Letters(Paint(g => g.DrawImage(image, 0, 0)), 1, 1));
        Assert.Equal(holder.checkCount_, image.checkCount_);
    }

    /// <summary>Cut by the image clip, a stretched repacked image keeps its scale: what is left shows the pixels that were there.</summary>
    [Fact]
    public void TheImageClipCutsAStretchedRepackedImageWhereItLies()
    {
        static byte[] Piece(byte x, byte y, byte sourceX) => [0xFF, 0xFF, 0, x, 0, y, 0, sourceX, 0, 0, 0, 1, 0, 1];
        Image image = Picture("RG");
        image.LoadOptimize([4, 2, 1, 1, 2, .. Piece(0, 0, 0), .. Piece(2, 1, 1)], null);
        string Draw(float clipWidth) => Letters(
            Paint(g =>
            {
                g.SetImageClip(0, float.NaN, clipWidth, float.NaN);
                g.DrawScaledImage(image, 0, 0, 8, 4, 0, 0, 4, 2);
            }),
            8,
            4);

        Assert.Equal("RR...... RR...... ....GG.. ....GG..", Draw(float.NaN));
        // Doubled in size, the green piece covers x = 4 and 5. A clip 5 wide keeps x = 0 to 4, so
        // one green column is left, with red untouched.
        Assert.Equal("RR...... RR...... ....G... ....G...", Draw(5));
    }

    [Fact]
    public void ImagesTileAndAreRevealedBySlices()
    {
        Image tile = Picture("RG");
        Image dial = Solid(White, 4);
        // The second tile pair is followed by half a tile, cut at the area's width of 5.
        Assert.Equal("RGRGR.", Letters(Paint(g => g.DrawImageRepeat(tile, 0, 0, 0, 0, 5, 1)), 6, 1));
        // Angles start at three o'clock and grow anticlockwise, so 90 with a sweep of -90 is the
        // upper right quarter. The next line starts at the same heading, -270, and sweeps the
        // other three.
        Assert.Equal("..WW ..WW .... ....", Letters(Paint(g => g.DrawImageArc(dial, 0, 0, 90, -90)), 4, 4));
        Assert.Equal("WW.. WW.. WWWW WWWW", Letters(Paint(g => g.DrawImageArc(dial, 0, 0, -270, 270)), 4, 4));
        Assert.Equal("WWWW WWWW WWWW WWWW", Letters(Paint(g => g.DrawImageArc(dial, 0, 0, 45, 360)), 4, 4));
        Assert.Equal("WWWW WWWW WWWW WWWW", Letters(Paint(g => g.DrawImageArc(dial, 0, 0, 45, float.PositiveInfinity)), 4, 4));
        // An angle that is no number draws nothing at all: not even a slice of no area is handed on.
        bool counting = Config.COUNT_ENABLE;
        // The counter is compared around each draw below, since a slice without area would look as
        // black as no draw at all.
        Config.COUNT_ENABLE = true;
        try
        {
            foreach ((float start, float arc) in new (float, float)[] { (0, float.NaN), (float.NaN, 90), (0, float.NegativeInfinity), (float.PositiveInfinity, 90) })
            {
                long drawn = Config.drawImageCount_;
                Assert.Equal(".... .... .... ....", Letters(Paint(g => g.DrawImageArc(dial, 0, 0, start, arc)), 4, 4));
                Assert.Equal(drawn, Config.drawImageCount_);
            }
        }
        finally
        {
            // The switch is static and would otherwise carry over into other tests.
            Config.COUNT_ENABLE = counting;
        }

        // Narrow slices that pass no corner: one about three o'clock, and one about six, where the heading wraps.
        Image wide = Solid(White, 40);
        // The centre is (20, 20) and the slice reaches 10 degrees to either side. In the last
        // column the half height is 19.5 x tan 10°, about 3.4, which takes in rows 17 to 22. The
        // rows beside the axis, half a pixel off it, are reached from 2.8 pixels out, so the ink
        // starts at x = 23.
        PixelRect right = InkOf(Paint(g => g.DrawImageArc(wide, 0, 0, 350, 20)));
        PixelRect down = InkOf(Paint(g => g.DrawImageArc(wide, 0, 0, 260, 20)));
        Assert.Equal((new PixelRect(23, 17, 17, 6), new PixelRect(17, 23, 6, 17)), (right, down));
    }

    [Fact]
    public void LocalTransformsActAboutTheDrawOrAboutTheOpenFrame()
    {
        PixelBuffer scaled = Paint(g =>
        {
            // The scale acts about the rectangle's own corner, so it stays at (10, 20) and only
            // its size doubles.
            g.PushMatrix(Matrix.ScaleTemporary(2, 2));
            g.FillRect(10, 20, 5, 5, White);
        });
        PixelBuffer grouped = Paint(g =>
        {
            var (x, y) = (30, 30);
            g.PushMatrix(Matrix.RotateTemporary(90));
            // The frame opens at (30, 30), and the call may change x and y, so later draws must
            // use them as it leaves them. Turned by 90 degrees about that point, an offset of (10,
            // 0) becomes (0, 10), which puts the 4 x 2 bar at (28, 40), now 2 x 4.
            g.BeginLocalCoordination(ref x, ref y);
            g.FillRect(x + 10, y, 4, 2, White);
        });

        Assert.Equal(new PixelRect(10, 20, 10, 10), InkOf(scaled));
        Assert.Equal(new PixelRect(28, 40, 2, 4), InkOf(grouped));
    }

    [Theory]
    [InlineData(250f)]
    [InlineData(283.3f)]
    public void TilesKeepHardEdgesAndLeaveNoSeamsAtAnyScale(float scale)
    {
        Image sheet = Picture("RRRR", "RGGR", "RGGR", "RRRR");
        PixelBuffer frame = Paint(g =>
        {
            g.Scale(scale);
            for (int i = 0; i < 256; i++)
            {
                // Takes only the green middle of the sheet. Red in the frame would be a
                // neighbouring pixel bleeding in, black a gap between tiles, and both scales put
                // tile edges between whole pixels.
                g.DrawImage(sheet, i % 16 * 2 - 1, i / 16 * 2 - 1, 1, 1, 2, 2);
            }
        });

        Assert.Equal([Green], frame.Pixels.Distinct());
    }

    /// <summary>
    /// The offscreen road is left out because its clip starts switched off, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(Road.Immediate)]
    [InlineData(Road.Batched)]
    public void TheClipCutsShapesImagesAndTextAtTheSameEdges(Road road)
    {
        Image image = Solid(White, 64);
        Action<Graphics>[] draws =
        [
            g => g.FillRect(0, 0, 64, 64, White),
            g => g.DrawImage(image, 0, 0),
            g =>
            {
                g.SetRenderMode(Graphics.OP_ADD, 128);
                g.DrawImage(image, 0, 0);
            },
            g =>
            {
                g.PushFont(60);
                g.DrawString("■", -20, -20, 0, White);
            },
        ];
        foreach (Action<Graphics> draw in draws)
        {
            PixelBuffer frame = Paint(road, g =>
            {
                g.Scale(250);
                g.SetColor(0);
                g.SetClip(3, 5, 20, 20);
                // Narrows the clip already set instead of replacing it, leaving x from 3 to 10 and
                // y from 5 to 12.
                g.ClipRect(0, 0, 10, 12, false);
                draw(g);
            });
            // At 2.5 times, the clip runs from 7.5 to 25 and from 12.5 to 30. The half pixels at
            // the left and top are included, giving 18 x 18 from (7, 12).
            Assert.Equal(new PixelRect(7, 12, 18, 18), InkOf(frame));
        }
    }

    [Fact]
    public void AnOffscreenIsCutByTheImageClipAndByTheClipOnlyOnceItIsSwitchedOn()
    {
        Image image = Solid(White, 64);
        PixelRect Ink(bool clipEnable, bool imageClip) => InkOf(Paint(Road.Offscreen, g =>
        {
            Assert.False(g.IsClipEnable());
            g.SetClipEnable(clipEnable);
            g.SetClip(3, 5, 20, 20);
            if (imageClip)
            {
                g.SetImageClip(10, 10, 4, 4);
            }

            g.DrawImage(image, 0, 0);
            g.FillRect(30, 30, 2, 2, White);
        }));

        Assert.Equal(new PixelRect(0, 0, 64, 64), Ink(clipEnable: false, imageClip: false));
        // The image is cut to 10 to 14, but the rectangle at 30 to 32 is not an image and stays,
        // so the ink spans 22 pixels.
        Assert.Equal(new PixelRect(10, 10, 22, 22), Ink(clipEnable: false, imageClip: true));
        Assert.Equal(new PixelRect(3, 5, 20, 20), Ink(clipEnable: true, imageClip: false));
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void AFigureClipsWithItsHoles(Road road)
    {
        PixelBuffer frame = Paint(road, g =>
        {
            // Needed for the offscreen road, where clipping is off at first.
            g.SetClipEnable(true);
            // Until the end call, fills shape the clip instead of leaving colour: this one opens x
            // = 1 to 3, and the one in mode false closes x = 2 again.
            g.SetFigureClipBegin(true);
            g.FillRect(1, 0, 3, 1);
            g.SetFigureClipMode(false);
            g.FillRect(2, 0, 1, 1);
            g.SetFigureClipEnd();
            g.FillRect(0, 0, 5, 1, Red);
            g.ClearFigureClip();
            g.FillRect(0, 1, 5, 1, Green);
        });

        // Red passes at x = 1 and 3 only, and the green row, drawn after the figure is cleared, is
        // whole.
        Assert.Equal(".R.R. GGGGG", Letters(frame, 5, 2));
    }
}
