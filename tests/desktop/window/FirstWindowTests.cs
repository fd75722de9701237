namespace Glimmerfold.Desktop.Tests;

public sealed class FirstWindowTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1920, 1040, 1280, 720)]
    [InlineData(1280, 720, 853, 480)]
    [InlineData(1366, 768, 853, 480)]
    [InlineData(1024, 600, 853, 480)]
    [InlineData(800, 600, 427, 240)]
    [InlineData(720, 1280, 480, 853)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(600, 1024, 480, 853)]
    [InlineData(320, 200, 427, 240)]
    public void TheWindowTakesTheLargestWholeScaleThatTheScreenHoldsStandingOnAStandingScreen(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal((width, height), FirstWindow.Size(screenWidth, screenHeight));

    /// <summary>
    /// A large screen, or one whose system makes everything larger, gets the share of it that 1280 x 720 has of
    /// 1920 x 1080: the scale is chosen for the area at the display's content scale, and the window is that much larger.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 1, 2560, 1440)]
    [InlineData(3840, 2130, 1, 2560, 1440)]
    [InlineData(2160, 3840, 1, 1440, 2560)]
    [InlineData(2560, 1410, 1, 1707, 960)]
    [InlineData(3840, 2100, 2, 2560, 1440)]
    [InlineData(1920, 1040, 1.5f, 1280, 720)]
    [InlineData(2880, 1800, 2, 2560, 1440)]
    [InlineData(1920, 1080, 0, 1280, 720)]
    public void ALargeOrDenseScreenGetsAWindowInProportion(int screenWidth, int screenHeight, float contentScale, int width, int height) =>
        Assert.Equal((width, height), FirstWindow.Size(screenWidth, screenHeight, contentScale));

    /// <summary>The frame and a task bar need room beside the window, so on any screen that can hold one it is smaller than the screen.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    [InlineData(1024, 600)]
    public void TheWindowIsSmallerThanTheScreenAndKeepsItsShape(int screenWidth, int screenHeight)
    {
        var (width, height) = FirstWindow.Size(screenWidth, screenHeight);

        Assert.True(width < screenWidth && height < screenHeight);
        Assert.Equal(screenHeight > screenWidth, height > width);
        Assert.InRange((double)Math.Max(width, height) / Math.Min(width, height), 1.77, 1.78);
    }

    [Theory]
    [InlineData(0, 0, 720, 1280, 720, 1280, 0, 0)]
    [InlineData(0, 24, 1920, 1056, 1280, 720, 320, 192)]
    [InlineData(1920, 0, 1024, 600, 853, 480, 2005, 60)]
    [InlineData(0, 0, 320, 200, 427, 240, 0, 0)]
    public void TheWindowStandsCentredInTheUsableAreaAndNeverPastItsTopLeft(int x, int y, int areaWidth, int areaHeight, int width, int height, int left, int top) =>
        Assert.Equal((left, top), FirstWindow.Place(x, y, areaWidth, areaHeight, width, height));
}
