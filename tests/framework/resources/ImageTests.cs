namespace Pelko.Tests;

public sealed class ImageTests : MediaTest
{
    [Theory]
    [InlineData("FFD8 FFC4 0002 FFC2 0011 08 0020 0030", 48, 32)]
    [InlineData("FFD8 FFE0 0010 0000 0000 0000 0000", 0, 0)]
    [InlineData("474946383961 0201 0300", 258, 3)]
    [InlineData("89504E470D0A1A0A 00", 0, 0)]
    public void The_size_comes_from_the_header(string hex, int width, int height) => Assert.Equal([width, height], Image.GetAreaSize(Bytes(hex)));

    [Fact]
    public void A_palette_replaces_a_gifs_local_colours()
    {
        byte[] gif = Bytes("474946383961 0100 0100 000000 21F904 00000000 00 2C 0000000001000100 80 111111 222222");

        Assert.Equal(Bytes("AABBCC 222222"), Image.OverwritePaletteData(gif, Bytes("AABBCC"))[^6..]);
    }

    [Theory]
    [InlineData(255, 255, Image.ALPHATYPE_OPAQUE)]
    [InlineData(255, 0, Image.ALPHATYPE_ALPHATEST)]
    [InlineData(0, 128, Image.ALPHATYPE_TRANSPARENT)]
    [InlineData(255, 128, Image.ALPHATYPE_OPATRANS)]
    public void The_transparency_class_comes_from_the_pixels(int first, int second, int expected)
    {
        var image = Image.CreateImage(2, 1, Image.Format.ARGB32);
        image.SetARGBPixels(0, 0, 2, 1, [first << 24, second << 24], 0);

        Assert.Equal(expected, image.GetAlphaType());
    }

    [Fact]
    public void Blocks_keep_their_row_order_through_a_colour_key_and_a_resize()
    {
        var image = new Image([1, 2, 3, 4], 2, 2, Image.Format.Default, Image.Filter.Default) { TransparentColor = 3 };

        image.SetTransparentEnabled(true);
        image.Resize(1, 4, 0, 0, 1, 2);

        Assert.Equal([0, Graphics.BLACK | 1, Graphics.BLACK | 1, 3, 3], image.GetARGBPixels(0, 0, 1, 4, null, 1)!);
    }

    [Fact]
    public void Over_the_limit_the_picture_idle_for_longest_is_evicted()
    {
        Image.All.ToList().ForEach(image => image.Dispose());
        Image[] images = [.. Enumerable.Range(0, 3).Select(_ => new Image(Png(4, 4), Image.Format.Default, Image.Filter.Default))];
        Image.SetSourceImageMaxPixels(32);
        images[0].Use();
        images[1].Use();
        images[0].checkCount_ = ++Config.checkCount_;

        images[2].Use();

        Image.SetSourceImageMaxPixels(0);
        Assert.Equal([true, false, true], images.Select(image => image.GetImage() is not null));
    }

    [Theory]
    [InlineData(-1, 10, true)]
    [InlineData(-1, 11, false)]
    [InlineData(0, 1000, true)]
    [InlineData(3, 4, false)]
    public void A_picture_not_drawn_for_more_than_its_frames_gives_up_its_texture(int own, int idle, bool kept)
    {
        Image.SetSourceImageValidateFrames(10);
        try
        {
            var image = new Image(Png(2, 2), Image.Format.Default, Image.Filter.Default);
            image.SetExpiration(true, own);
            Config.checkCount_ = 100;
            image.Use();
            Config.checkCount_ += idle;

            Image.UnuseExpirationImages();

            Assert.Equal((kept, false), (image.GetImage() is not null, image.IsDisposed));
        }
        finally
        {
            Image.SetSourceImageValidateFrames(0);
        }
    }

    [Fact]
    public void A_made_picture_expires_only_once_unlocked_and_is_then_disposed()
    {
        Image.SetSourceImageValidateFrames(10);
        try
        {
            var image = Image.CreateImage(2, 2);
            Config.checkCount_ += 50;
            Image.UnuseExpirationImages();
            Assert.False(image.IsDisposed);

            image.SetExpiration(true, 5);
            Config.checkCount_ += 6;
            Image.UnuseExpirationImages();

            Assert.True(image.IsDisposed);
            image.CheckUse();
            Assert.Null(image.GetImage());
            Assert.Equal(Image.Result.Success, image.SetImageAtlasId(Image.NoAtlas));
        }
        finally
        {
            Image.SetSourceImageValidateFrames(0);
        }
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));
}
