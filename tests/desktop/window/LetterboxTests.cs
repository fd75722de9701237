/*
 * Checks that Letterbox.Fit centres the picture, with bars along one axis at most.
 */
namespace Glimmerfold.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// 1200 x 900 holds 1200 x 750, leaving 150 rows, 75 on each side; an odd remainder rounds
    /// down, as 337 to 168.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 0, 1278, 720)]
    [InlineData(720, 1280, 0, 1, 720, 1278)]
    [InlineData(2560, 720, 626, 0, 1308, 720)]
    [InlineData(1200, 900, 0, 75, 1200, 750)]
    [InlineData(900, 900, 0, 168, 900, 563)]
    [InlineData(700, 700, 0, 131, 700, 438)]
    [InlineData(768, 1024, 95, 0, 577, 1024)]
    [InlineData(480, 2000, 0, 573, 480, 854)]
    public void ThePictureTakesTheNearestShapeThatScreensAreLaidOutFor(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelRect(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
}
