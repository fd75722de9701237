/*
 * Draws into offscreen targets on the real renderer and compares the pixels that reach the screen.
 * A test hands CreateOffscreen a callback whose return value tells the target whether it was drawn
 * anew. Show then runs a whole frame, copies the target's picture opaquely to the screen and reads
 * it back. Locals such as counters and flags are captured by the callbacks, so a test steers the
 * next frame by changing them between two calls of Show.
 */
namespace Glimmerfold.Desktop.Tests;

public sealed class OffscreenTests : RenderTest
{
    [Fact]
    public void AWalkerPassesBetweenSkyAndSceneryWithoutTrailsAndStaticsAreDrawnOnce()
    {
        Image hill = Picture(".GG.");
        Image walker = Picture("R.");
        var (step, staticDraws) = (0, 0);
        Offscreen town = CreateOffscreen(
            (g, _) =>
            {
                g.FillRect(0, 0, 64, 64, Blue);
                g.SetDepth(100);
                // The walker moves one pixel per draw of this callback, so the expected letters
                // depend on how often the target has been shown so far.
                g.DrawImage(walker, step++, 1);
                return true;
            },
            (g, _) =>
            {
                staticDraws++;
                g.SetDepth(0);
                g.DrawImage(hill, 0, 0);
                return true;
            });
        // Shifts the hill down one row, onto the walker's row, so that the two can overlap.
        town.SetStaticsTransform(0, 1, 0, 1, 1);

        // The walker is at x = 0 beside the hill's two pixels at 1 and 2. In the next frame it
        // stands at x = 1 and covers the hill there, while x = 0 is sky again.
        Assert.Equal("BBBB RGGB", Letters(Show(town), 4, 2));
        Assert.Equal("BBBB BRGB", Letters(Show(town), 4, 2));
        Assert.Equal(1, staticDraws);

        hill.Dispose();
        // Disposing a picture that the statics used makes them be drawn again, now without the
        // hill: the walker at x = 2 has sky on both sides.
        Assert.Equal("BBBB BBRB", Letters(Show(town), 4, 2));
        Assert.Equal(2, staticDraws);
    }

    [Fact]
    public void ABlurStaysWhileNothingIsDrawnAndGoesWithTheNextDraw()
    {
        bool isMoving = true;
        Offscreen town = CreateOffscreen((g, _) =>
        {
            g.FillRect(0, 0, 64, 64, Black);
            g.FillRect(0, 0, 32, 64, White);
            return isMoving;
        });
        Blur blur = town.AddEffect(new Blur { Enabled = true });

        PixelBuffer blurred = Show(town);
        // The edge lies between x = 31 and 32, so light at x = 33 can only come from the blur.
        // Columns 2 and 61 are too far from the edge to change.
        Assert.InRange(blurred[33, 9] & 0xFF, 20, 128);
        Assert.Equal([White, Black], [blurred[2, 9], blurred[61, 9]]);

        (blur.Enabled, isMoving) = (false, false);
        // The callback still fills here but answers false, so the target keeps its former picture,
        // blur included, although the effect is already off.
        Assert.Equal(blurred.Pixels, Show(town).Pixels);

        isMoving = true;
        Assert.Equal(new PixelRect(0, 0, 32, 64), InkOf(Show(town)));
    }

    [Fact]
    public void ABlurredTargetQueuesNoSharpWordsWhetherFrozenOrRedrawnAndGetsThemBackUnblurred()
    {
        bool isMoving = true;
        Offscreen town = CreateOffscreen((g, _) =>
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.DrawString("Meadow", 2, 2);
            return isMoving;
        });
        Show(town);
        Assert.Equal(1, town.Image.textRenderTasksNum_);

        town.Blur = true;
        // Covers frozen frames straight after the blur is switched on, then a redraw, then a
        // frozen frame after that redraw.
        foreach (bool moving in (bool[])[false, false, true, false])
        {
            isMoving = moving;
            Show(town);
            Assert.Equal((0, 0), (town.Image.textRenderTasksNum_, town.Image.balloonRenderTasksNum_));
        }

        (town.Blur, isMoving) = (false, true);
        // Unblurring goes together with a redraw, which queues the words again.
        Show(town);
        Assert.Equal(1, town.Image.textRenderTasksNum_);
    }

    [Fact]
    public void AVeiledPictureKeepsItsWordsQueuedAndDrawsThemOnlyOnceTheVeilLifts()
    {
        Offscreen town = CreateOffscreen((g, _) =>
        {
            g.FillRect(0, 0, 64, 64, Black);
            g.SetColor(White);
            g.DrawString("Meadow", 2, 2);
            return true;
        });
        int Lettered() => Show(town).Pixels.Count(pixel => pixel != Black);

        int sharp = Lettered();
        // Guards the last comparison, which would also hold if no words were ever drawn and both
        // counts were zero.
        Assert.True(sharp > 20, $"{sharp} pixels of words");

        town.Image.IsVeiled = true;
        // The task is still counted while no lettered pixel reaches the screen, so the veil holds
        // the words back rather than dropping them.
        Assert.Equal((0, 1), (Lettered(), town.Image.textRenderTasksNum_));

        town.Image.IsVeiled = false;
        Assert.Equal(sharp, Lettered());
    }

    [Fact]
    public void DeletedRecordsLeaveTheStaticLayersOneByOne()
    {
        var records = new List<MeshRecord>();
        Offscreen target = CreateOffscreen((_, offscreen) =>
        {
            offscreen.Clear(Black);
            return true;
        });
        Show(target);
        target.RenderMultiStatics(2, (g, _, _) =>
        {
            foreach (int color in (int[])[Red, Green, Blue, White])
            {
                g.BeginMeshRecord();
                // The count is read before the record is added, so the squares land at x = 0, 1, 2
                // and 3, one to a record.
                g.FillRect(records.Count, 0, 1, 1, color);
                records.Add(g.EndMeshRecord()!);
            }

            return true;
        });
        // The layer number must match the one rendered above. The shift by one pixel leaves column
        // 0 black, hence the leading dot.
        target.SetMultiStaticsTransform(2, 1, 0, 0, 1, 1);
        Assert.Equal(".RGBW", Letters(Show(target), 5, 1));

        records[1].Delete();
        Assert.Equal(".R.BW", Letters(Show(target), 5, 1));

        // A record whose squares are gone has nothing left to take away, though others moved into their place.
        records[1].Delete();
        Assert.Equal(".R.BW", Letters(Show(target), 5, 1));

        // Deleting the combined record takes away red and blue together, leaving white alone.
        MeshRecord.Combine(records[0], records[2]).Delete();
        Assert.Equal("....W", Letters(Show(target), 5, 1));
    }

    [Fact]
    public void TextDrawnOffscreenAppearsSharpAboveItAndOutlastsUndrawnFrames()
    {
        bool draws = true;
        Offscreen town = CreateOffscreen((g, _) =>
        {
            if (draws)
            {
                g.DrawString("国", 2, 1, 0, White);
            }

            return draws;
        });
        // Moves the text from (2, 1) to (3, 3), where the direct drawing puts it.
        town.SetDynamicsTransform(1, 2, 0, 1, 1);
        PixelBuffer Enlarged(Action<Graphics> draw) => Paint(g =>
        {
            g.Scale(300);
            draw(g);
        });

        int[] direct = Enlarged(g => g.DrawString("国", 3, 3, 0, White)).Pixels;
        // Equality at three times the size shows that the glyph is drawn at screen scale, not
        // enlarged from the target's pixels.
        Assert.Equal(direct, Enlarged(g => g.DrawImage(town.Image, 0, 0)).Pixels);
        draws = false;
        Assert.Equal(direct, Enlarged(g => g.DrawImage(town.Image, 0, 0)).Pixels);
    }

    [Fact]
    public void AWarmTargetIsSizedComposedAndBlurredWithoutAllocating()
    {
        Image walker = Picture("Rh.");
        Offscreen town = CreateOffscreen((g, offscreen) =>
        {
            offscreen.Clear(Blue);
            g.FillRoundRect(0, 0, 20, 20, 4);
            g.PushMatrix(Matrix.ScaleTemporary(2, 2));
            g.DrawImage(walker, 1, 1);
            g.DrawString(1250, 0, 0);
            return true;
        });
        town.Blur = true;
        // Two warm-up frames take the first-use allocations, which would otherwise count in the
        // measurement.
        Show(town);
        Show(town);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Offscreen.LateUpdateAll();
        Offscreen.RenderAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ADenseTargetKeepsItsLogicalSizeAndAnImpossibleOneIsRefused()
    {
        Offscreen dense = CreateOffscreen(
            (g, _) =>
            {
                g.FillRect(2, 3, 4, 5, White);
                return true;
            },
            side: 33,
            density: 2);

        Assert.Equal(new PixelRect(2, 3, 4, 5), InkOf(Show(dense)));
        // Side 33 at density 2 needs 66 pixels, and the next power of two is 128, while the ink
        // above keeps its logical place.
        Assert.Equal(128, dense.Width);
        Assert.Throws<InsufficientMemoryException>(() => Renderer.CreateRenderTarget(1 << 20, 32, TextureFormat.Argb32));
    }

    [Fact]
    public void AOneShotRenderLandsInTheImage()
    {
        Image image = Picture("WWW", "WWW");
        Offscreen.Render(image, (g, _) =>
        {
            g.FillRect(1, 0, 2, 1, Red);
            return true;
        });

        // The former white is gone: what the callback leaves undrawn becomes 0, not the old pixel.
        Assert.Equal([0, Red, Red, 0, 0, 0], image.GetTexture2D()!.Pixels.Pixels);
    }

    [Fact]
    public void AOneShotTargetIsThePowerOfTwoAroundTheImageAndTakesItsAlphaType()
    {
        Image image = Picture([.. Enumerable.Repeat(new string('W', 100), 60)]);
        image.SetAlphaType(Image.ALPHATYPE_OPATRANS);
        // Starts with values that no run could leave, so a callback that is not called fails the
        // test.
        var seen = (Width: 0, Height: 0, AlphaType: -1);
        Offscreen.Render(image, (g, offscreen) =>
        {
            seen = (offscreen.Width, offscreen.Height, offscreen.Image.GetAlphaType());
            g.FillRect(99, 59, 1, 1, Red);
            return true;
        });

        Assert.Equal((128, 64, Image.ALPHATYPE_OPATRANS), seen);
        int[] pixels = image.GetTexture2D()!.Pixels.Pixels;
        // The last pixel is the one drawn at (99, 59), so the result is cut back from 128 x 64 to
        // the image's 100 x 60.
        Assert.Equal((Red, 0), (pixels[^1], pixels[0]));
    }

    [Fact]
    public void ALayerIsPlacedInTargetPixelsWithYCountedUpwards()
    {
        Offscreen dense = CreateOffscreen((_, _) => true, density: 2);
        dense.SetDynamicsTransform(10, 20, 5, 1, 1);

        // Offsets are multiplied by the density, 10 to 20 and 20 to 40, with y negated; depth is
        // only negated. The scale stays 1.
        Assert.Equal(new System.Numerics.Vector3(20, -40, -5), dense.DynamicTransform.Translation);
        Assert.Equal((1f, 1f, 1f), (dense.DynamicTransform.M11, dense.DynamicTransform.M22, dense.DynamicTransform.M33));
    }
}
