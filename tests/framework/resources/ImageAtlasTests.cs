/*
 * Checks how pictures are packed into shared atlas textures and read, drawn or dumped from there.
 * Place loads a picture, names it and moves it into atlas 0, and PlaceOf reads back the corner it
 * was given. Atlases live in one manager and remember what was placed, so the expected coordinates
 * depend on the order of the calls within a test. A few tests read private fields of ImageAtlas by
 * reflection, and renaming change_ or bspMap_ would break them at run time, not at compile time.
 */
using Pelko.Headless;

namespace Pelko.Tests;

public sealed class ImageAtlasTests : MediaTest
{
    private readonly ImageAtlasManager manager = ImageAtlasManager.GetInstance();

    [Fact]
    public void Pictures_stand_a_pixel_apart_and_a_close_fit_reuses_a_freed_place()
    {
        var first = Place(64, 64);
        Assert.Equal((65, 0), PlaceOf(Place(100, 50)));

        first.Dispose();

        // The freed place is 64 by 64. A picture four pixels smaller each way is sent elsewhere
        // although it would fit, and one two pixels smaller takes the place.
        Assert.NotEqual((0, 0), PlaceOf(Place(60, 60)));
        Assert.Equal((0, 0), PlaceOf(Place(62, 62)));
    }

    /// <summary>
    /// The fixed rectangle covers pixels 0 to 9. A five-pixel one at 9 shares pixel 9 and at -4
    /// shares pixel 0, while at 10 or -5 the edges just meet.
    /// </summary>
    [Theory]
    [InlineData(9, 9, true)]
    [InlineData(10, 0, false)]
    [InlineData(0, 10, false)]
    [InlineData(-4, -4, true)]
    [InlineData(-5, 0, false)]
    public void Rectangles_hit_when_they_share_a_pixel_and_not_when_they_only_touch(int x, int y, bool hits) =>
        Assert.Equal(hits, ImageAtlas.CheckHitRect(0, 0, 10, 10, x, y, 5, 5));

    [Fact]
    public void Skyline_points_of_one_weight_stay_in_the_order_of_the_partition_sort()
    {
        var skyline = new Skyline(201);
        skyline.Raise(0, 1, 1);

        // A row down weighs as a hundred columns across: the raised first column ties with column 100 and comes before it.
        Assert.Equal([(0, 1), (100, 0)], skyline.Points.Where(point => (100 * point.Y) + point.X == 100));
        // Compares weights, not points, so it checks the ascending order without depending on how
        // ties are arranged; the line above covers the tie.
        Assert.Equal(skyline.Points.OrderBy(point => (100 * point.Y) + point.X).Select(point => (100 * point.Y) + point.X), skyline.Points.Select(point => (100 * point.Y) + point.X));
    }

    [Fact]
    public void Every_picture_keeps_its_pixels_through_overflow_removal_and_compaction()
    {
        var random = new Random(7);
        var images = Enumerable.Range(0, 60).Select(i => Image.Load(Png(random.Next(1, 30), random.Next(1, 30), Graphics.BLACK | i))).ToArray();

        manager.ImageToAtlas(0, 2, 64, [.. images], null);
        // Sixty pictures averaging about 15 by 15 need some 13,500 pixels, more than two 64 by 64
        // atlases hold. What overflows atlas 0 goes to atlas 1, and what fails there too keeps id
        // 1 with an invalid region. The fixed seed makes this repeatable.
        Assert.Equal([(0, true), (1, false), (1, true)], images.Select(image => (image.ImageAtlasId, image.atlasRegion_!.Valid)).Distinct().Order());
        Array.ForEach(images[..10], manager.AtlasToImage);
        manager.Compaction(ImageAtlasManager.AllAtlases);
        manager.Dispose();

        Assert.All(images, (image, i) => Assert.Equal([Graphics.BLACK | i], image.GetARGBPixels(0, 0, image.Width, image.Height, null, 0)!.Distinct()));
    }

    [Fact]
    public void Only_a_placed_picture_leaves_work_for_the_compaction()
    {
        var changed = typeof(ImageAtlas).GetField("change_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        Place(10, 10);
        var atlas = manager.GetAtlas(0)!;
        // Clears the flag that the placement raised, so that the checks below start from a known
        // false.
        manager.Compaction(ImageAtlasManager.AllAtlases);
        Assert.False((bool)changed.GetValue(atlas)!);

        var tooLarge = Image.Load(Png(600, 600));
        Assert.Equal(Image.Result.Over, tooLarge.SetImageAtlasId(0));
        Assert.False((bool)changed.GetValue(atlas)!);

        // The given width of 4 replaces the picture's own 8, while a height of 0 keeps the
        // picture's.
        var sized = atlas.Pack(Image.Load(Png(8, 8)), 4, 0);
        Assert.Equal((4, 8, true, true), (sized.Width, sized.Height, sized.Valid, (bool)changed.GetValue(atlas)!));
    }

    [Fact]
    public void A_moved_picture_that_finds_no_place_takes_its_own_texture_back_and_leaves_work()
    {
        var changed = typeof(ImageAtlas).GetField("change_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var image = Image.Load(Png(10, 10));
        var pixels = image.GetNativePixels(0, 0, 10, 10);
        image.SetImageAtlasId(0);
        var atlas = manager.GetAtlas(0)!;
        manager.Compaction(ImageAtlasManager.AllAtlases);
        var region = image.atlasRegion_!;
        // In the atlas the picture has no texture of its own, so the pixels read before placement
        // are handed to the region. When the oversized region finds no place, the texture is
        // rebuilt from them and they are dropped.
        region.Pixels = pixels;
        region.Width = 10_000;

        atlas.Pack(region);

        Assert.Equal((false, true, true), (region.Valid, image.GetImage() is not null, (bool)changed.GetValue(atlas)!));
        Assert.Null(region.Pixels);
    }

    [Fact]
    public void A_hint_repeats_an_arrangement_and_a_malformed_one_is_dropped()
    {
        Place(10, 10);
        Place(32, 16, "b");
        var atlas = manager.GetAtlas(0)!;
        string hint = atlas.GetHint();

        // Setting a hint also empties the arrangement: only a picture with the same name and sizes
        // goes to its noted place, here x = 10 + 1 for the gap.
        atlas.SetHint(hint);
        var hinted = Place(32, 16, "b");
        Assert.Equal((11, 0), PlaceOf(hinted));

        // The hint already blocks its place: the picture put there is not listed a second time.
        var grid = (RegionGrid)typeof(ImageAtlas).GetField("bspMap_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(atlas)!;
        Assert.False(grid.Lists(hinted.atlasRegion_!));
        Assert.True(grid.Lists(Place(5, 5).atlasRegion_!));

        atlas.SetHint(hint[..^3]);
        Assert.Equal((0, 0), PlaceOf(Place(32, 16, "b")));
    }

    /// <summary>A hint names its picture's sizes as text: written with a leading zero, it is another picture's.</summary>
    [Theory]
    [InlineData("32", 40)]
    [InlineData("032", 0)]
    public void A_hint_is_found_by_its_sizes_as_they_are_written(string width, int placedAt)
    {
        Place(10, 10);
        // The last line reads name, x, y, width, height. Written as 32 it matches and the picture
        // goes to x 40; written as 032 it does not, and the picture takes the first free place,
        // since setting the hint emptied the atlas.
        manager.GetAtlas(0)!.SetHint($"0\n1\nb,40,0,{width},16");
        Assert.Equal((placedAt, 0), PlaceOf(Place(32, 16, "b")));
    }

    /// <summary>An overlap test looks in the cells within a pixel of the rectangle and one cell past its right and bottom, inside the grid.</summary>
    [Fact]
    public void The_grid_cells_of_a_rectangle_reach_a_cell_past_it()
    {
        Place(10, 10);
        var atlas = manager.GetAtlas(0)!;
        (int X, int Y, int Width, int Height)[] areas = [(0, 0, 10, 10), (33, 64, 31, 1), (-40, -40, 8, 8), (500, 500, 12, 12)];
        // GetBspRect fills and returns one shared object, so its values are copied out before the
        // next call; a ToArray between the two Selects would give four equal results. With cells
        // of 32 pixels, the second area starts at 33 - 1 = 32 and 64 - 1 = 63, both cell 1. Its
        // far edges lie in cell 2, and one cell more gives 3.
        var ranges = areas.Select(area => atlas.GetBspRect(area.X, area.Y, area.Width, area.Height)).Select(cells => (cells.left, cells.top, cells.right, cells.bottom));
        Assert.Equal([(0, 0, 1, 1), (1, 1, 3, 3), (0, 0, 0, 0), (15, 15, 15, 15)], ranges);
        Assert.Same(atlas.GetBspRect_Result, atlas.GetBspRect(1, 1, 1, 1));
    }

    [Fact]
    public void A_compaction_keeps_the_hinted_places_free_for_their_pictures()
    {
        Place(10, 10, "a");
        var atlas = manager.GetAtlas(0)!;
        atlas.SetHint(atlas.GetHint());
        // The place at (0, 0) is free but reserved for picture a by the hint, so this one starts
        // at 10 + 1.
        var other = Place(20, 20);
        Assert.Equal((11, 0), PlaceOf(other));

        manager.Compaction(ImageAtlasManager.AllAtlases);
        Assert.Equal((11, 0), PlaceOf(other));
        Assert.Equal((0, 0), PlaceOf(Place(10, 10, "a")));
    }

    [Fact]
    public void An_atlas_is_made_on_demand_and_remade_only_for_another_size()
    {
        var image = Place(10, 10);
        manager.Dispose();
        Assert.Equal(Image.Result.Success, image.SetImageAtlasId(3));
        var atlas = manager.GetAtlas(3)!;
        // The count is the highest id plus one, so the slots below 3 count although they are
        // empty.
        Assert.Equal((4, null, 512, 512), (manager.GetAtlasCount(), manager.GetAtlas(0), atlas.GetImage().Width, atlas.GetImage().Height));

        manager.CheckAtlas(3, ImageAtlasManager.AnySize);
        // The size is unchanged, so the same atlas object stays and takes the new filter, but its
        // picture has been given its own texture back.
        manager.CreateImageAtlas(3, 512, 512, Image.Format.Default, Image.Filter.Bilinear);
        Assert.Same(atlas, manager.GetAtlas(3));
        Assert.Equal(TextureFilter.Bilinear, atlas.GetImage().image_!.Filter);
        Assert.NotNull(image.GetImage());

        manager.CheckAtlas(3, 1024);
        Assert.Equal(1024, manager.GetAtlas(3)!.GetImage().Width);
        Assert.NotSame(atlas, manager.GetAtlas(3));
    }

    [Fact]
    public void The_dump_replaces_the_folder_with_each_used_atlas_its_hint_and_what_did_not_fit()
    {
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, "atlas/old.txt", [1]);
        // With no atlas in use the old dump is still cleared away, leaving an empty folder.
        manager.SavePng();
        Assert.Equal((true, false), (Storage.Exists(Storage.MEDIA_DATAFOLDER, "atlas/"), Storage.Exists(Storage.MEDIA_DATAFOLDER, "atlas/old.txt")));

        Place(10, 10, "a");
        var tooLarge = Image.Load(Png(600, 600));
        tooLarge.SetName("b");
        Assert.Equal(Image.Result.Over, tooLarge.SetImageAtlasId(0));
        manager.SavePng();

        string[] dumped = ["atlas/ImageAtlas0.png", "atlas/ImageAtlas0.txt", "atlas/ImageAtlas0_over.txt"];
        Assert.All(dumped, name => Assert.True(Storage.Exists(Storage.MEDIA_DATAFOLDER, name), name));
        Assert.Equal("b"u8.ToArray(), Storage.Read(Storage.MEDIA_DATAFOLDER, false, dumped[2]));
    }

    /// <summary>A cut that reaches past a picture's edge stops at that edge in an atlas, as in its own texture, and never shows the neighbour.</summary>
    [Fact]
    public void A_cut_past_a_pictures_edge_reads_no_neighbour_in_the_atlas()
    {
        var apart = Image.Load(Png(10, 10));
        string[] alone = QuadsOf(g => g.DrawImage(apart, 0, 0, 0, 0, 16, 10));
        var inAtlas = Place(10, 10);
        Place(10, 10);

        Assert.Equal(alone, QuadsOf(g => g.DrawImage(inAtlas, 0, 0, 0, 0, 16, 10)));
        float atlasWidth = manager.GetAtlas(0)!.GetImage().Width;
        // Texture coordinates are fractions of the atlas width, so multiplying gives pixels. The
        // cut asks for 16 columns but has to end at column 10, before the neighbour that starts at
        // 11.
        Assert.InRange(DrawnTriangles.SelectMany(corners => corners).Max(corner => corner.TexCoord.X) * atlasWidth, 9.9f, 10f);
    }

    /// <summary>A picture that lent its pixels to an atlas is read there: its own pixels, held at its edge, never white nor its neighbour's.</summary>
    [Fact]
    public void A_picture_in_an_atlas_reads_its_own_pixels()
    {
        var picture = Image.Load(Png(10, 10, Graphics.RED));
        Assert.Equal(Image.Result.Success, picture.SetImageAtlasId(0));
        var neighbour = Image.Load(Png(10, 10, Graphics.BLUE));
        Assert.Equal(Image.Result.Success, neighbour.SetImageAtlasId(0));
        Assert.Null(picture.GetImage());

        Assert.Equal([Graphics.RED], new[] { picture.GetARGBPixel(0, 0), picture.GetARGBPixel(9, 9), picture.GetARGBPixel(15, 0), picture.GetARGBPixelBilinear(9.5f, 4.5f) }.Distinct());
        Assert.Equal([Graphics.RED], picture.GetARGBPixels(0, 0, 10, 10, null, 0)!.Distinct());
        // The blue picture starts at atlas column 11, so reading its x of -3 without holding it at
        // the edge would land on column 8, inside the red one.
        Assert.Equal([Graphics.BLUE], new[] { neighbour.GetARGBPixel(0, 0), neighbour.GetARGBPixel(-3, 4) }.Distinct());
    }

    /// <summary>
    /// Another host stands in for a game that ended without letting its atlas go: the atlas is never drawn or written again,
    /// nor freed there, for its texture's name would now stand for another on the new device; the next picture gets a fresh one.
    /// </summary>
    [Fact]
    public void An_atlas_left_by_an_ended_host_is_forgotten_untouched_and_made_anew()
    {
        var before = Place(10, 10);
        var old = manager.GetAtlas(0)!.GetImage().image_!;
        using var next = new HeadlessHost(240, 240, assets: Assets, renderer: new NullRenderer());

        // Creating the second host is enough to make the manager drop the atlas; the picture's
        // region goes with it, so it cannot point into a lost texture.
        Assert.Null(manager.GetAtlas(0));
        Assert.Null(before.atlasRegion_);
        var after = Place(10, 10);
        Assert.Equal((0, 0), PlaceOf(after));
        Assert.NotSame(old, manager.GetAtlas(0)!.GetImage().image_);
        Assert.False(old.IsDisposed);
    }

    private static (int, int) PlaceOf(Image image) => (image.atlasRegion_!.X, image.atlasRegion_.Y);

    [Fact]
    public void Pictures_are_sorted_for_an_atlas_by_a_hundred_rows_and_a_column_largest_first_and_the_rest_last()
    {
        var outside = Image.Load(Png(90, 90));
        Image?[] images = [Place(10, 20), outside, null, Place(30, 10), Place(50, 20)];

        // Sorts in place and returns the same array. The weights are 100 * 20 + 50 = 2050, then
        // 2010, then 1030. The 90 by 90 picture would weigh most but is in no atlas, so it follows
        // them, and null comes last.
        Assert.Same(images, ImageAtlas.SortForAtlas(images));
        Assert.Equal([(50, 20), (10, 20), (30, 10), (90, 90), (0, 0)], images.Select(image => (image?.Width ?? 0, image?.Height ?? 0)));
    }

    private Image Place(int width, int height, string name = "")
    {
        // The name has to be set before the placement, because a hint is looked up by name and
        // sizes at that moment.
        var image = Image.Load(Png(width, height));
        image.SetName(name);
        Assert.Equal(Image.Result.Success, image.SetImageAtlasId(0));
        Assert.Null(image.GetImage());
        return image;
    }
}
