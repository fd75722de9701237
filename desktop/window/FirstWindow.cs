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

    /// <summary>
    /// The largest whole scale up to three whose window, with its frame, lies inside the screen's usable area, standing
    /// on a screen that stands. A screen too small even for one pixel to a unit gets the smallest window.
    /// </summary>
    public static (int Width, int Height) Size(int screenWidth, int screenHeight)
    {
        bool isTall = screenHeight > screenWidth;
        var (roomAcross, roomDown) = (screenWidth - FrameAcross, screenHeight - FrameDown);
        for (int scale = LargestScale; ; scale--)
        {
            int longSide = (int)Math.Round((double)LongSide * scale / LargestScale, MidpointRounding.AwayFromZero);
            int shortSide = ShortSide * scale / LargestScale;
            var (width, height) = isTall ? (shortSide, longSide) : (longSide, shortSide);
            if (scale == 1 || (width <= roomAcross && height <= roomDown))
            {
                return (width, height);
            }
        }
    }

    /// <summary>Where a window of this size stands centred in the usable area, never past its top left corner.</summary>
    public static (int X, int Y) Place(int areaX, int areaY, int areaWidth, int areaHeight, int width, int height) =>
        (areaX + Math.Max(0, (areaWidth - width) / 2), areaY + Math.Max(0, (areaHeight - height) / 2));
}
