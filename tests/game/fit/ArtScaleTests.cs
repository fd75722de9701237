using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Pictures are drawn at the pixel of the scene they stand on, their box weighed against the cell of art that they show.</summary>
public sealed class ArtScaleTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    /// <summary>
    /// A great picture, too big to be a figure, blown up three times over a curtain drawn before it on its own screen is found once
    /// a picture's box is weighed against its cell; the same picture painted at the curtain's pixel, one on a curtain of another
    /// screen, and the picture with the weighing off are not.
    /// </summary>
    [Theory]
    [InlineData("blown-up-on-its-curtain", 3f, true, true)]
    [InlineData("at-the-curtains-pixel", 1f, true, false)]
    [InlineData("on-another-screens-curtain", 3f, true, false)]
    [InlineData("weighing-off", 3f, false, false)]
    public void A_picture_blown_up_over_its_own_screens_scene_is_found(string how, float scale, bool weighs, bool found) =>
        Assert.Equal(found, Isolation.Run(() =>
        {
            Detectors.WeighsArtCells = weighs;
            var curtain = new Item(ItemKind.Picture, "curtain", "Prize.Picture#1", new(0, 0, 1278, 723)) { Screen = how == "on-another-screens-curtain" ? "lot" : "prize" };
            var trophy = new Item(ItemKind.Picture, "trophy", "Prize.Picture#10", new(558, 51, 720, 249), 1) { Ink = new(567, 78, 711, 222), PixelScale = scale, Screen = "prize" };
            return Detectors.PixelScales(new Scene("fixture", Window, 3, false, [curtain, trophy], new HashSet<string>(StringComparer.Ordinal))).Any();
        }));

    /// <summary>
    /// A guide blown up twice in the corner of a screen, over nothing of its own screen but beside its window, is found; so is a
    /// guide blown up half over the window. Drawn at the window's pixel she is not, nor is a stage zoomed past the window's size on
    /// its way in over the screen's backdrop, nor a guide beside another screen's window.
    /// </summary>
    [Theory]
    [InlineData("guide-beside-the-window", 20, 190, 60, 2f, "themes", true)]
    [InlineData("guide-half-over-the-window", 50, 150, 60, 2f, "themes", true)]
    [InlineData("guide-at-the-windows-pixel", 20, 210, 30, 1f, "themes", false)]
    [InlineData("guide-beside-another-screens-window", 20, 190, 60, 2f, "lot", false)]
    [InlineData("stage-zoomed-on-its-way-in", 58, -137, 309, 1.29f, "themes", false)]
    public void A_picture_blown_up_beside_its_own_screens_window_is_found(string how, int x, int y, int size, float scale, string windowsScreen, bool found) =>
        Assert.Equal(found, Isolation.Run(() =>
        {
            Detectors.WeighsArtCells = true;
            var window = new Item(ItemKind.Picture, "window", "Themes.Window#1", new(291, 36, 993, 690)) { Screen = windowsScreen };
            var guide = new Item(ItemKind.Picture, how, "Themes.Picture#9", new(3 * x, 3 * y, 3 * (x + size), 3 * (y + (how.StartsWith("stage", StringComparison.Ordinal) ? 516 : size))), 1)
            {
                PixelScale = scale,
                Screen = "themes",
            };
            return Detectors.PixelScales(new Scene("fixture", Window, 3, false, [window, guide], new HashSet<string>(StringComparer.Ordinal))).Any();
        }));

    /// <summary>
    /// With pictures weighed against their cells, the great trophy of a festival's night stands at the curtain's pixel in each shape,
    /// the test layout's buttons at their window's, their faces painted at the size of their rows, and the guide in the corner of
    /// the new themes and of the naming of a film at the pixel of the window beside her.
    /// </summary>
    [Theory]
    [InlineData(nameof(SubFormFestivalGetSub), "en", 1280, 720)]
    [InlineData(nameof(SubFormFestivalGetSub), "en", 720, 1280)]
    [InlineData(nameof(SubFormFestivalGetSub), "en", 700, 700)]
    [InlineData(nameof(SubFormTest), "ja", 1280, 720)]
    [InlineData(nameof(SubFormTest), "en", 700, 700)]
    [InlineData(nameof(SubFormContentsListSub), "en", 1280, 720)]
    [InlineData(nameof(SubFormContentsListSub), "ja", 720, 1280)]
    [InlineData(nameof(SubFormRenameSub), "ja", 1280, 720)]
    [InlineData(nameof(SubFormRenameSub), "en", 700, 700)]
    public void Pictures_are_drawn_at_their_scenes_pixel(string screen, string language, int width, int height)
    {
        var lines = FitCheck.Staged(screen, Isolation.Run(() =>
        {
            Detectors.WeighsArtCells = true;
            return FitShot.Look(screen, language, width, height);
        })).Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.PixelScale + "\t", StringComparison.Ordinal));
    }
}
