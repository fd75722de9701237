/*
 * Covers a picture's life from header bytes to disposal: reading its size, classing its
 * transparency, reading, scaling and drawing its pixels, giving its texture up and reloading it,
 * and loading the piece layout of an option file. Time is counted in frames through
 * Config.checkCount_, which the tests move by hand before they call the sweep
 * UnuseExpirationImages. The limits on pixels, count and idle frames are static, so a test that
 * sets one puts it back to 0. Tests about eviction first dispose what Image.All still lists,
 * because older pictures would count too.
 */
using Pelko.Headless;

namespace Pelko.Tests;

public sealed class ImageTests : MediaTest
{
    /// <summary>
    /// In the JPEG the FFC4 segment is skipped by its length, then FFC2 gives height 0x0020 = 32
    /// before width 0x0030 = 48. GIF sizes are little-endian, so 02 01 is 258. A header that ends
    /// before the size gives 0 by 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("FFD8 FFC4 0002 FFC2 0011 08 0020 0030", 48, 32)]
    [InlineData("FFD8 FFE0 0010 0000 0000 0000 0000", 0, 0)]
    [InlineData("474946383961 0201 0300", 258, 3)]
    [InlineData("89504E470D0A1A0A 00", 0, 0)]
    public void The_size_comes_from_the_header(string hex, int width, int height) => Assert.Equal([width, height], Image.GetAreaSize(Bytes(hex)));

    [Fact]
    public void A_palette_replaces_a_gifs_local_colours()
    {
        // The flag byte 80 announces a local table of two colours, the last six bytes here. A
        // palette of one colour replaces the first entry and leaves the second alone.
        byte[] gif = Bytes("474946383961 0100 0100 000000 21F904 00000000 00 2C 0000000001000100 80 111111 222222");

        Assert.Equal(Bytes("AABBCC 222222"), Image.OverwritePaletteData(gif, Bytes("AABBCC"))[^6..]);
    }

    /// <summary>
    /// Alpha up to 2 counts as clear and just 255 as solid. Solid with clear is ALPHATEST, solid
    /// with something between is OPATRANS, and without a solid pixel, as in 254 and 3, it is
    /// TRANSPARENT.
    /// </summary>
    [Theory]
    [InlineData(255, 255, Image.ALPHATYPE_OPAQUE)]
    [InlineData(255, 0, Image.ALPHATYPE_ALPHATEST)]
    [InlineData(0, 128, Image.ALPHATYPE_TRANSPARENT)]
    [InlineData(255, 128, Image.ALPHATYPE_OPATRANS)]
    [InlineData(255, 2, Image.ALPHATYPE_ALPHATEST)]
    [InlineData(255, 3, Image.ALPHATYPE_OPATRANS)]
    [InlineData(254, 3, Image.ALPHATYPE_TRANSPARENT)]
    public void The_transparency_class_comes_from_the_pixels(int first, int second, int expected)
    {
        var image = Image.CreateImage(2, 1, Image.Format.ARGB32);
        image.SetARGBPixels(0, 0, 2, 1, [first << 24, second << 24], 0);

        Assert.Equal(expected, image.GetAlphaType());
    }

    [Fact]
    public void A_whole_picture_alpha_is_laid_over_every_pixel_once_and_full_alpha_asks_for_the_class_again()
    {
        var image = Image.CreateImage(2, 1, Image.Format.ARGB32);
        image.SetARGBPixels(0, 0, 2, 1, [Graphics.RED, Graphics.BLUE], 0);

        image.SetAlpha(128);
        Assert.Equal([0x80FF0000, 0x800000FF], image.GetARGBPixels(0, 0, 2, 1, null, 0)!.Select(argb => (uint)argb).ToArray());
        Assert.Equal(Image.ALPHATYPE_TRANSPARENT, image.GetAlphaType());

        image.SetARGBPixel(0, 0, Graphics.RED);
        // The same alpha as before is not applied again, so the pixel written in between keeps its
        // full alpha.
        image.SetAlpha(128);
        Assert.Equal(Graphics.RED, image.GetARGBPixel(0, 0));

        image.SetAlpha(255);
        Assert.Equal([Graphics.RED, Graphics.BLUE], image.GetARGBPixels(0, 0, 2, 1, null, 0)!);
        Assert.Equal(Image.ALPHATYPE_OPAQUE, image.GetAlphaType());
    }

    [Fact]
    public void An_rgb_read_reports_full_alpha_and_a_block_read_into_no_array_leaves_room_before_its_offset()
    {
        var image = Image.CreateImage(2, 1, Image.Format.ARGB32);
        // Channels are cut off, not rounded: 0.5 * 255 = 127.5 becomes 7F. The alpha 0.2 is 33 in
        // the block read, but the RGB read reports FF.
        image.SetPixel(0, 0, new ColorF(1, 0.5f, 0, 0.2f));

        Assert.Equal(unchecked((int)0xFFFF7F00), image.GetRGBPixel(0, 0));
        // A new array holds the offset plus the pixels, 5 + 2 = 7, and the offset part stays at
        // its default.
        ColorF[] block = image.GetPixels(0, 0, 2, 1, null, 5)!;
        Assert.Equal(7, block.Length);
        Assert.All(block[..5], color => Assert.Equal(default, color));
        Assert.Equal(0x33FF7F00, block[5].ToArgb());
    }

    /// <summary>
    /// A picture asked for its class before it is decoded counts as opaque for now, and is classed by its pixels once they are
    /// there; reading a pixel decodes it, rather than answering white as a picture with no pixels at all does.
    /// </summary>
    [Fact]
    public void A_picture_not_yet_decoded_is_classed_once_its_pixels_are_there()
    {
        var image = new Image(Machine.Images.EncodePng(new PixelBuffer(2, 1, [Graphics.RED, 0])), Image.Format.ARGB32, Image.Filter.Default);
        // Asking for the class does not decode the picture, and this provisional answer must not
        // be kept as final.
        Assert.Equal((null, Image.ALPHATYPE_OPAQUE), (image.GetImage(), image.GetAlphaType()));

        Assert.Equal(0, image.GetARGBPixel(1, 0));

        Assert.Equal(Image.ALPHATYPE_ALPHATEST, image.GetAlphaType());
    }

    /// <summary>A picture drawn grey is drawn from one grey copy of its rectangle, kept while it is drawn within twenty frames.</summary>
    [Fact]
    public void A_grey_copy_serves_every_grey_draw_until_twenty_frames_pass_without_one()
    {
        var image = Image.CreateImage(4, 4, Image.Format.ARGB32);
        image.EraseColor(Graphics.RED);
        Config.COUNT_ENABLE = true;
        var g = NewContext();
        g.SetBlendMode(Graphics.BLEND_GRAYSCALE, 0);
        // Moves the frame on, sweeps, then measures the area made by two draws. The first round
        // makes one 4 by 4 copy, 16 pixels. After 1 and then 20 idle frames the copy is still
        // there, although 21 frames old, because idling counts from the last draw; 21 idle frames
        // bring a new one.
        long Made(int idleFrames)
        {
            Config.checkCount_ += idleFrames;
            Image.UnuseExpirationImages();
            long before = Config.createImageArea_;
            g.DrawImage(image, 0, 0);
            g.DrawImage(image, 0, 0);
            return Config.createImageArea_ - before;
        }

        Assert.Equal([16, 0, 0, 16], new[] { 0, 1, 20, 21 }.Select(Made));
    }

    [Fact]
    public void Blocks_keep_their_row_order_through_a_colour_key_and_a_resize()
    {
        var image = new Image([1, 2, 3, 4], 2, 2, Image.Format.Default, Image.Filter.Default) { TransparentColor = 3 };

        image.SetTransparentEnabled(true);
        // Cuts out the left column, pixels 1 and 3, and stretches its two rows to four. The keyed
        // pixel 3 loses its alpha but keeps its colour, hence 3 without BLACK. The 0 in front of
        // the expected values is the read's offset of 1.
        image.Resize(1, 4, 0, 0, 1, 2);

        Assert.Equal([0, Graphics.BLACK | 1, Graphics.BLACK | 1, 3, 3], image.GetARGBPixels(0, 0, 1, 4, null, 1)!);
    }

    [Theory]
    [InlineData(Image.Filter.Point, Image.Format.RGB24, true)]
    [InlineData(Image.Filter.Bilinear, Image.Format.RGB24, true)]
    [InlineData(Image.Filter.Point, Image.Format.ARGB32, false)]
    [InlineData(Image.Filter.Bilinear, Image.Format.ARGB32, false)]
    public void Switching_transparency_keeps_the_filter_and_lets_the_old_texture_go(Image.Filter filter, Image.Format format, bool enabled)
    {
        var image = new Image([1, 2, 3, 4], 2, 2, format, filter);
        var old = image.GetImage()!;

        // Each case starts in a format that does not suit the request, so the switch has to build
        // a new texture.
        image.SetTransparentEnabled(enabled);

        var now = image.GetImage()!;
        Assert.Equal((false, true, (TextureFilter)filter), (ReferenceEquals(old, now), old.IsDisposed, now.Filter));
    }

    // Sixteen pixels numbered row by row from the top; the steps of a texture are counted from its bottom row.
    [Theory]
    [InlineData(false, new[] { 4, 6, 12, 14 })]
    [InlineData(true, new[] { 6, 7, 12, 13 })]
    public void A_bare_texture_is_scaled_from_its_bottom_row(bool bilinear, int[] expected)
    {
        var texture = Host.Current.Renderer.CreateTexture(new PixelBuffer(4, 4, [.. Enumerable.Range(0, 16).Select(i => Graphics.BLACK | i * 0x10)]), TextureFormat.Argb32);

        // Without filtering the step is 4 / 2 = 2: rows 0 and 2 from the bottom hold 12, 14 and 4,
        // 6. With filtering it is (4 - 1) / 2 = 1.5: the bottom row gives 12 and 13.5, and the
        // next, between 8 and 4, gives 6 and 7.5, cut to whole numbers.
        var scaled = Image.ThreadedScale(texture, 2, 2, bilinear);

        Assert.Equal(expected, scaled.Pixels.Pixels.Select(argb => (argb & 0xFF) / 0x10));
    }

    [Fact]
    public void The_made_area_tally_follows_making_resizing_and_letting_go_but_not_textures_swapped_in()
    {
        Config.COUNT_ENABLE = true;
        Config.createImageArea_ = 0;
        var image = new Image([1, 2, 3, 4], 2, 2, Image.Format.Default, Image.Filter.Default);
        var tally = new List<int> { Config.createImageArea_ };
        image.Resize(4, 4);
        tally.Add(Config.createImageArea_);
        image.SetTransparentEnabled(true);
        image.Release();
        tally.Add(Config.createImageArea_);
        var made = Image.CreateImage(3, 1);
        made.Unuse();
        tally.Add(Config.createImageArea_);
        image.Dispose();
        tally.Add(Config.createImageArea_);

        // Making 2 by 2 gives 4, and the resize replaces it with 16. The transparency switch and
        // release leave 16; the 3 by 1 picture adds 3 and takes it off again, and disposing the
        // released picture changes nothing.
        Assert.Equal([4, 16, 16, 16, 16], tally);
    }

    [Fact]
    public void Over_the_limit_the_picture_idle_for_longest_is_evicted()
    {
        Image.All.ToList().ForEach(image => image.Dispose());
        Image[] images = [.. Enumerable.Range(0, 3).Select(_ => new Image(Png(4, 4), Image.Format.Default, Image.Filter.Default))];
        Image.SetSourceImageMaxPixels(32);
        images[0].Use();
        images[1].Use();
        // The limit of 32 pixels holds two pictures. This newer stamp makes images[1] the longest
        // idle, although it was used after images[0].
        images[0].checkCount_ = ++Config.checkCount_;

        images[2].Use();

        Image.SetSourceImageMaxPixels(0);
        Assert.Equal([true, false, true], images.Select(image => image.GetImage() is not null));
    }

    /// <summary>
    /// Another host stands in for a game that ended without letting its pictures go: neither the sweep nor a dispose frees
    /// their textures, whose names would now stand for others on the new device, and a picture with a source loads anew.
    /// </summary>
    [Fact]
    public void A_picture_left_by_an_ended_host_lets_its_texture_go_unfreed_and_loads_anew()
    {
        Image.All.ToList().ForEach(image => image.Dispose());
        var loaded = new Image(Png(4, 4), Image.Format.Default, Image.Filter.Default);
        loaded.Use();
        var made = Image.CreateImage(3, 3);
        // One picture can be reloaded from its source bytes and the other cannot; neither texture
        // may be freed once the host has changed.
        ITexture[] old = [loaded.GetImage()!, made.GetImage()!];
        using var next = new HeadlessHost(240, 240, assets: Assets, renderer: new NullRenderer());
        Image.SetSourceImageValidateFrames(1);
        try
        {
            Config.checkCount_ += 5;
            Image.UnuseExpirationImages();
            made.Dispose();
        }
        finally
        {
            // The limit is static and would otherwise expire pictures in later tests.
            Image.SetSourceImageValidateFrames(0);
        }

        Assert.Equal([false, false], old.Select(texture => texture.IsDisposed));
        Assert.Null(loaded.GetImage());
        loaded.Use();
        Assert.True(loaded.IsOnRunningHost);
        Assert.NotSame(old[0], loaded.GetImage());
    }

    /// <summary>A picture drawn from an atlas has no texture to give up, so evicting it only takes it off the list.</summary>
    [Fact]
    public void An_evicted_picture_that_lives_in_an_atlas_stays_there_and_frees_its_place_in_the_list()
    {
        Image.All.ToList().ForEach(image => image.Dispose());
        var inAtlas = new Image(Png(4, 4), Image.Format.Default, Image.Filter.Default);
        Assert.Equal(Image.Result.Success, inAtlas.SetImageAtlasId(0));
        Image.SetSourceImageMaxCount(1);
        try
        {
            var next = new Image(Png(4, 4), Image.Format.Default, Image.Filter.Default);
            next.Use();

            Assert.Equal((true, false, true), (next.GetImage() is not null, inAtlas.IsDisposed, inAtlas.atlasRegion_?.Valid));
        }
        finally
        {
            Image.SetSourceImageMaxCount(0);
        }
    }

    /// <summary>
    /// An own limit of -1 falls back on the common 10 frames, which is still allowed at exactly 10;
    /// 0 means no expiry at all, and 3 overrides the common limit. The picture is not disposed,
    /// since its source can bring the texture back.
    /// </summary>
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
            // Fifty idle frames exceed the limit of 10, but a made picture starts out locked. It
            // has no source to reload from, so once it is unlocked, expiry disposes it entirely.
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

    [Theory]
    [InlineData(1, 0, 300, false, true)]
    [InlineData(1, 200, 0, false, true)]
    [InlineData(127, 0, 0, false, false)]
    [InlineData(128, 0, 0, true, false)]
    public void Pieces_take_bytes_when_they_fit_and_codes_take_bytes_for_up_to_127_records(
        int records, int reference, int sourceX, bool wideCodes, bool large)
    {
        byte[] piece(int value) => SebBytes.Shorts(value, 2, 3, sourceX, 0, 5, 5);
        // After the block size come two counts whose product is the number of records: 64 * 2 =
        // 128. A record is the number of its pieces, here 1, followed by seven shorts for each
        // piece.
        byte[] file = [10, 10, (byte)(records > 127 ? 64 : records), (byte)(records > 127 ? 2 : 1), .. Enumerable.Range(0, records).SelectMany(i => (byte[])[1, .. piece(i == 0 ? reference : -1)])];
        var image = new Image(Png(1, 1), Image.Format.Default, Image.Filter.Default);

        image.LoadOptimize(file, null);

        Assert.Equal((wideCodes, large), (image.optimizeAccessL_ is not null, image.optimizeEx_ is not null));
        Assert.Equal([reference, 2, 3, sourceX, 0, 5, 5], image.GetOptimize(0, 0, 0)!);
        // A first code of -128 marks a piece kept in the large table. With wide codes this array
        // is null, and the fallback gives 0.
        Assert.Equal(large ? (sbyte)-128 : (sbyte)0, image.optimizeAccess_?[0] ?? (sbyte)0);
    }

    [Fact]
    public void A_units_large_second_piece_is_its_own_and_a_wide_sprite_rectangle_is_escaped()
    {
        var image = new Image(Png(1, 1), Image.Format.Default, Image.Filter.Default);
        image.LoadOptimize([0xFF, 1, 2, 255, 4, 8, 8, .. SebBytes.Shorts(-1, 0, 0, 0, 0, 4, 4), .. SebBytes.Shorts(-1, 0, 0, 400, 0, 4, 4)], null);

        Assert.Equal([-1, 0, 0, 400, 0, 4, 4], image.GetOptimize(0, 0, 1)!);
        Assert.Equal([255, 4, 8, 8], image.GetOptimizeSeb(0));
        // The stored rectangle holds 0 where the file had 4, yet GetOptimizeSeb returns the 4, so
        // the raw array must not be read as plain numbers.
        Assert.Equal([255, 0, 8, 8], image.optimizeSeb_!);
        Assert.Equal((-1, 2), (image.optimizeBlockWidth_, image.optimizePass_));
        Assert.Null(image.GetOptimize((sbyte)-1));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(3)]
    public void An_option_file_cut_short_fails_and_leaves_the_layout_that_was_there(int length)
    {
        var image = new Image(Png(1, 1), Image.Format.Default, Image.Filter.Default);
        byte[] file = [10, 10, 2, 1, 1, .. SebBytes.Shorts(-1, 2, 3, 0, 0, 5, 5), 0];
        image.LoadOptimize(file, null);

        // Seven bytes end inside the first piece and three inside the header. The old values below
        // must survive both, so a load may not overwrite the current layout before the file has
        // been read through.
        Assert.ThrowsAny<Exception>(() => image.LoadOptimize(file[..length], null));
        Assert.Equal([-1, 2, 3, 0, 0, 5, 5], image.GetOptimize(0, 0, 0)!);
        Assert.Equal((10, 2, 1), (image.optimizeBlockWidth_, image.optimizeWidthNum_, image.optimizePass_));
    }

    /// <summary>
    /// Spaces just group the digits for the reader; an odd number of digits throws a
    /// FormatException.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));
}
