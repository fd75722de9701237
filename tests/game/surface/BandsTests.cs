namespace Glimmerfold.Tests;

/// <summary>Which parts of the window the margins take, and which backdrop of a frame they carry on.</summary>
public sealed class BandsTests
{
    public static TheoryData<string, int, int, PixelRect, PixelRect[]> Margins => new()
    {
        { "a shape the screens are laid out for", 1280, 720, new(0, 0, 1280, 720), [] },
        { "a square window", 700, 700, new(0, 131, 700, 438), [new(0, 0, 700, 131), new(0, 569, 700, 131)] },
        { "an ultrawide one", 2520, 1080, new(299, 0, 1962, 1080), [new(0, 0, 299, 1080), new(2261, 0, 259, 1080)] },

        // The frame of a resize: the view still stands where the last size put it, and every pixel beside it is a margin.
        { "a view left where it was", 1000, 800, new(0, 131, 700, 438), [new(0, 0, 1000, 131), new(0, 569, 1000, 231), new(700, 131, 300, 438)] },
    };

    [Theory]
    [MemberData(nameof(Margins))]
    public void The_margins_cover_the_window_around_the_view(string name, int width, int height, PixelRect view, PixelRect[] margins)
    {
        var found = Bands.Around(view, width, height).ToList();
        Assert.True(margins.SequenceEqual(found), name);
        Assert.Equal((long)width * height, found.Sum(band => (long)band.Width * band.Height) + ((long)view.Width * view.Height));
    }

    /// <summary>
    /// The margins begin where the screen's whole units stop painting: at 700x950 the area is rounded up to 536 pixels, its 240
    /// units cover 535 of them, and the column between stood black beside the lot from top to bottom.
    /// </summary>
    [Theory]
    [InlineData(700, 950, 617, 950)]
    [InlineData(2520, 1080, 2241, 1080)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1000, 800, 1000, 712)]
    [InlineData(900, 900, 900, 730)]
    public void The_margins_meet_the_last_pixel_that_the_screen_paints(int width, int height, int right, int bottom)
    {
        var shape = WindowShape.Fit(width, height);
        var (across, down) = ((int)((shape.Area.Width / shape.UnitPixels) + 0.01f), (int)((shape.Area.Height / shape.UnitPixels) + 0.01f));
        var painted = Bands.Painted(shape.Area, width, height, across, down, shape.UnitPixels * 100);
        Assert.Equal((right, bottom), (painted.X + painted.Width, painted.Y + painted.Height));
        Assert.Equal(painted.X + painted.Width, Bands.Around(painted, width, height).Where(band => band.X > painted.X).Select(band => band.X).DefaultIfEmpty(width).Single());
    }

    public static TheoryData<string, Action, Bands.Look, Bands.Look> Frames => new()
    {
        { "the lot alone", () => Bands.NoteLot(isBlurred: false), Bands.Look.Lot, Bands.Look.None },
        { "a hall over the lot", () => { Bands.NoteLot(isBlurred: false); Bands.NoteBackdrop(RESGAME_IMG.CURTAIN00, isTiled: false, alpha: 255); }, Bands.Look.Theater, Bands.Look.None },
        { "a papered wall", () => Bands.NoteBackdrop(RESGAME_IMG.SCORE_BG, isTiled: true, alpha: 255), Bands.Look.Wallpaper, Bands.Look.None },
        { "a drape only fading in", () => { Bands.NoteLot(isBlurred: false); Bands.NoteBackdrop(RESGAME_IMG.SCREENEND_WIDTH, isTiled: false, alpha: 60); }, Bands.Look.Lot, Bands.Look.Drape },

        // The lot still shows through a drape nearly in, in the area, and so in the margins too: laid over them opaque, it stood sharp beside the blurred lot.
        { "a drape nearly in", () => { Bands.NoteLot(isBlurred: true); Bands.NoteBackdrop(RESGAME_IMG.SCREENEND_WIDTH, isTiled: false, alpha: 200); }, Bands.Look.Lot, Bands.Look.Drape },
        { "a hall come in whole", () => { Bands.NoteLot(isBlurred: false); Bands.NoteBackdrop(RESGAME_IMG.CURTAIN00, isTiled: false, alpha: 100); Bands.NoteBackdrop(RESGAME_IMG.CURTAIN00, isTiled: false, alpha: 255); }, Bands.Look.Theater, Bands.Look.None },
        { "a picture over the screen that is no backdrop", () => { Bands.NoteLot(isBlurred: false); Bands.NoteBackdrop(RESGAME_IMG.CLAPPERBOARD, isTiled: false, alpha: 255); }, Bands.Look.Lot, Bands.Look.None },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_margins_carry_on_the_last_backdrop_drawn(string name, Action frame, Bands.Look look, Bands.Look fadingIn)
    {
        Bands.BeginFrame();
        frame();
        Assert.True(look == Bands.Showing, name);
        Assert.True(fadingIn == Bands.FadingIn.Look, name);
    }
}
