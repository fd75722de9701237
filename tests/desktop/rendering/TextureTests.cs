namespace Glimmerfold.Desktop.Tests;

public sealed class TextureTests : RenderTest
{
    // A drawn texture gives up its copy in memory; what reads or edits it afterwards must see the same pixels.
    [Fact]
    public void ADrawnTextureReadsBackAndTakesEditsAfterItsCopyIsGone()
    {
        Image image = Picture("RGB", "Wh.", "KRG");
        var texture = (GlTexture2D)image.GetTexture2D()!;
        Assert.Equal("RGB W?. .RG", Letters(Paint(g => g.DrawImage(image, 0, 0)), 3, 3));
        Assert.False(texture.HoldsPixels);

        Assert.Equal([Red, Green, Blue], [image.GetARGBPixel(0, 0), image.GetARGBPixel(1, 0), image.GetARGBPixel(2, 0)]);
        Assert.Equal(Graphics.GetColorOfRGB(255, 0, 0, 128), image.GetARGBPixel(1, 1));
        Assert.Equal([0, Black], [image.GetARGBPixel(2, 1), image.GetARGBPixel(0, 2)]);

        image.SetARGBPixel(2, 2, White);
        Assert.Equal("RGB W?. .RW", Letters(Paint(g => g.DrawImage(image, 0, 0)), 3, 3));
        Assert.True(texture.HoldsPixels);
        Assert.Equal(White, image.GetARGBPixel(2, 2));
    }

    // An atlas is filled piece by piece after it is first drawn: each piece goes to the device alone, the right way up,
    // between draws that read the texture, and no copy of the whole texture comes back into memory for it.
    [Fact]
    public void ABlockPastedIntoADrawnTextureShowsWhereItWasPutWithoutACopyInMemory()
    {
        Image image = Picture("...", "...", "...");
        var texture = (GlTexture2D)image.GetTexture2D()!;
        Paint(g => g.DrawImage(image, 0, 0));
        var frame = Paint(g =>
        {
            g.DrawImage(image, 0, 0);
            texture.Paste(new PixelBuffer(2, 2, [Red, Green, Blue, White]), 1, 0);
            g.DrawImage(image, 4, 0);
        });

        Assert.Equal(".....RG .....BW .......", Letters(frame, 7, 3));
        Assert.False(texture.HoldsPixels);
    }

    // An atlas starts blank on the device alone: it draws clear, not with whatever the device's memory held, takes
    // pieces the right way up, and never held a copy of its pixels in memory.
    [Fact]
    public void ABlankTextureDrawsClearAndTakesPiecesWithNoCopyInMemory()
    {
        var texture = (GlTexture2D)Renderer.CreateBlankTexture(512, 300, TextureFormat.Argb32);
        Assert.False(texture.HoldsPixels);
        var image = new Image(texture);
        image.SetAlphaType(Image.ALPHATYPE_TRANSPARENT);
        texture.Paste(new PixelBuffer(2, 2, [Red, Green, Blue, White]), 1, 1);

        Assert.Equal("... .RG .BW ...", Letters(Paint(g => g.DrawImage(image, 0, 0)), 3, 4));
        Assert.False(texture.HoldsPixels);
        Assert.Equal(512 * 300 - 4, texture.Pixels.Pixels.Count(pixel => pixel == 0));
    }

    // An atlas holds on the device only the rows that its pieces have reached, and doubles them as a piece goes lower, past
    // half its height by an eighth at a time: the pieces already in it keep their place and draw as before, each piece draws
    // right at every height, and a look or a read of the rows not yet held finds them clear.
    [Fact]
    public void ABlankTextureHoldsOnlyTheRowsReachedAndKeepsItsPiecesAsItGrows()
    {
        var texture = (GlTexture2D)Renderer.CreateBlankTexture(4, 1024, TextureFormat.Argb32);
        var image = new Image(texture);
        image.SetAlphaType(Image.ALPHATYPE_TRANSPARENT);
        string Drawn(int row) => Letters(Paint(g => g.DrawImage(image, 0, 0, 0, row, 4, 2)), 4, 2);

        texture.Paste(new PixelBuffer(2, 2, [Red, Green, Blue, White]), 1, 10);
        Assert.Equal(GlTexture2D.FirstBlankRows, texture.HeldRows);
        Assert.Equal(".RG. .BW.", Drawn(10));

        texture.Paste(new PixelBuffer(2, 2, [White, Blue, Green, Red]), 2, 600);
        Assert.Equal(640, texture.HeldRows);
        Assert.Equal(".RG. .BW.", Drawn(10));
        Assert.Equal("..WB ..GR", Drawn(600));

        texture.Paste(new PixelBuffer(2, 2, [Green, Green, Red, Red]), 0, 1022);
        Assert.Equal(1024, texture.HeldRows);
        Assert.Equal(".RG. .BW.", Drawn(10));
        Assert.Equal("..WB ..GR", Drawn(600));
        Assert.Equal("GG.. RR..", Drawn(1022));
        Assert.Equal([Red, Green, Blue, White], image.PeekNativePixels(1, 10, 2, 2)!.Pixels);
        Assert.False(texture.HoldsPixels);

        var small = (GlTexture2D)Renderer.CreateBlankTexture(4, 1024, TextureFormat.Argb32);
        small.Paste(new PixelBuffer(1, 1, [Blue]), 3, 255);
        Assert.Equal([Blue, 0], small.Peek(new PixelRect(3, 255, 1, 2)).Pixels);
        Assert.Equal([0, 0], small.Peek(new PixelRect(0, 700, 2, 1)).Pixels);
        Assert.Equal(4 * 1024 - 1, small.Pixels.Pixels.Count(pixel => pixel == 0));
        Assert.Equal(Blue, small.Pixels[3, 255]);
    }

    // A look at a few pixels, as the lot's sky colour at the window's top, reads them from the device alone, the right way
    // up, from a picture of its own or from the atlas that it shares, and leaves neither with a copy of all its pixels in
    // memory; where a copy is held, as after an edit, the look reads that.
    [Fact]
    public void ABlockLookedAtComesFromTheDeviceWithoutACopyInMemory()
    {
        int half = Graphics.GetColorOfRGB(255, 0, 0, 128);
        Image alone = Picture("RGB", "Wh.", "KRG");
        Image shared = Picture("...", "BRK", "GWh");
        try
        {
            Assert.Equal(Image.Result.Success, shared.SetImageAtlasId(0));
            Paint(g =>
            {
                g.DrawImage(alone, 0, 0);
                g.DrawImage(shared, 4, 0);
            });
            var own = (GlTexture2D)alone.GetTexture2D()!;
            var atlas = (GlTexture2D)ImageAtlasManager.GetInstance().GetAtlas(0)!.GetImage().GetTexture2D()!;
            Assert.False(own.HoldsPixels);
            Assert.False(atlas.HoldsPixels);

            Assert.Equal([Green, Blue, half, 0], alone.PeekNativePixels(1, 0, 2, 2)!.Pixels);
            Assert.Equal([Black, half], shared.PeekNativePixels(2, 1, 1, 2)!.Pixels);
            Assert.False(own.HoldsPixels);
            Assert.False(atlas.HoldsPixels);

            alone.SetARGBPixel(2, 1, White);
            Assert.True(own.HoldsPixels);
            Assert.Equal([White, Green], alone.PeekNativePixels(2, 1, 1, 2)!.Pixels);
        }
        finally
        {
            ImageAtlasManager.GetInstance().Release();
        }
    }

    // A picture taken out of an atlas, as one that is to be edited, takes its own pixels with it and leaves its place clear,
    // while the picture beside it stays; the atlas keeps no copy of all its pixels in memory for it, 16 MB for a whole page.
    [Fact]
    public void APictureTakenOutOfAnAtlasKeepsItsPixelsAndLeavesNoCopyOfTheAtlas()
    {
        Image taken = Picture("RG", "Bh");
        Image staying = Picture("WK", "GR");
        try
        {
            Assert.Equal((Image.Result.Success, Image.Result.Success), (taken.SetImageAtlasId(0), staying.SetImageAtlasId(0)));
            void Scene(Graphics g)
            {
                g.DrawImage(taken, 0, 0);
                g.DrawImage(staying, 3, 0);
            }

            string before = Letters(Paint(Scene), 5, 2);
            var page = ImageAtlasManager.GetInstance().GetAtlas(0)!;
            var atlas = (GlTexture2D)page.GetImage().GetTexture2D()!;
            var place = taken.atlasRegion_!;
            var (x, y) = (place.X, place.Y);

            ImageAtlasManager.GetInstance().AtlasToImage(taken);

            Assert.Equal(before, Letters(Paint(Scene), 5, 2));
            Assert.Equal([Red, Green, Blue, Graphics.GetColorOfRGB(255, 0, 0, 128)], taken.PeekNativePixels(0, 0, 2, 2)!.Pixels);
            Assert.Equal([0, 0, 0, 0], page.GetImage().PeekNativePixels(x, y, 2, 2)!.Pixels);
            Assert.False(atlas.HoldsPixels);
        }
        finally
        {
            ImageAtlasManager.GetInstance().Release();
        }
    }

    [Fact]
    public void AReducedFormatReadsBackAsItWasSent()
    {
        int[] colours = [unchecked((int)0x80123456), unchecked((int)0xFFABCDEF)];
        var texture = Renderer.CreateTexture(new PixelBuffer(2, 1, [.. colours]), TextureFormat.Rgb565);
        int[] sent = [.. texture.Pixels.Pixels];
        Paint(g => g.DrawImage(new Image(texture), 0, 0));
        Assert.Equal(sent, texture.Pixels.Pixels);
    }
}
