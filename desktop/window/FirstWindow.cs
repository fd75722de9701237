namespace Glimmerfold.Desktop;

/// <summary>The size of the window that the game opens with, chosen for the screen that it opens on.</summary>
public static class FirstWindow
{
    // 1280 x 720 shows a game area of 426 x 240 at exactly three pixels to a unit.
    private const int LongSide = 1280;
    private const int ShortSide = 720;
    private const int LargestScale = 3;

    /// <summary>What the window's borders take across, and its title bar and a task bar that the usable area may still hold take down.</summary>
    private const int FrameAcross = 32, FrameDown = 96;

    /// <summary>The short side of the screen on which three pixels to a unit is the largest scale, as on a 1920 x 1080 screen.</summary>
    private const int ScreenShortSideForLargestScale = 1080;

    /// <summary>
    /// The largest whole scale whose window, with its frame, lies inside the screen's usable area, standing on a screen
    /// that stands. Up to 1080 units high the scale goes up to three; a larger screen allows more in proportion, so that
    /// the window covers as much of it as 1280 x 720 covers of 1920 x 1080. The area is measured at the display's content
    /// scale, the size that the player asked the system to give things, and the window is that scale larger again. A
    /// screen too small even for one pixel to a unit gets the smallest window.
    /// </summary>
    public static (int Width, int Height) Size(int screenWidth, int screenHeight, float contentScale = 1)
    {
        double scaled = contentScale is > 0 and < 100 ? contentScale : 1;
        var (across, down) = ((int)(screenWidth / scaled), (int)(screenHeight / scaled));
        bool isTall = down > across;
        var (roomAcross, roomDown) = (across - FrameAcross, down - FrameDown);
        // The usable area has lost its panels already, which the whole screen's short side still counts.
        int largest = Math.Max(LargestScale, LargestScale * (Math.Min(across, down) + FrameDown) / ScreenShortSideForLargestScale);
        for (int scale = largest; ; scale--)
        {
            int longSide = (int)Math.Round((double)LongSide * scale / LargestScale, MidpointRounding.AwayFromZero);
            int shortSide = ShortSide * scale / LargestScale;
            var (width, height) = isTall ? (shortSide, longSide) : (longSide, shortSide);
            if (scale == 1 || (width <= roomAcross && height <= roomDown))
            {
                return ((int)Math.Round(width * scaled), (int)Math.Round(height * scaled));
            }
        }
    }

    /// <summary>Where a window of this size stands centred in the usable area, never past its top left corner.</summary>
    public static (int X, int Y) Place(int areaX, int areaY, int areaWidth, int areaHeight, int width, int height) =>
        (areaX + Math.Max(0, (areaWidth - width) / 2), areaY + Math.Max(0, (areaHeight - height) / 2));
}
