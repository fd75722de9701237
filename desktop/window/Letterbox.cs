using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Fits the picture into a window of any shape, by choosing the nearest shape that the screens are laid out for.</summary>
public static class Letterbox
{
    // In game units: the short side, and the range of the long side when lying and when standing.
    private const int ShortSide = 240;
    private const int NarrowestLandscape = 360;
    private const int WidestLandscape = 436;
    private const int ShortestPortrait = 300;
    private const int TallestPortrait = 427;

    /// <summary>The part of the window that shows the picture. The rest is black bars.</summary>
    public static PixelRect Fit(int windowWidth, int windowHeight)
    {
        // Between the two ranges, the one that wastes less of the window wins.
        double aspect = (double)windowWidth / windowHeight;
        int width, height;
        if (aspect * aspect >= (double)NarrowestLandscape / ShortestPortrait)
        {
            (width, height) = Limit(windowWidth, windowHeight, NarrowestLandscape, WidestLandscape);
        }
        else
        {
            (height, width) = Limit(windowHeight, windowWidth, ShortestPortrait, TallestPortrait);
        }

        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    private static (int Long, int Short) Limit(int longSide, int shortSide, int least, int most)
    {
        (longSide, shortSide) = (Math.Min(longSide, shortSide * most / ShortSide), Math.Min(shortSide, longSide * ShortSide / least));

        // The game covers whole units only, and would leave a sliver of whatever lies behind.
        int units = longSide * ShortSide / Math.Max(shortSide, 1);
        return (Math.Min(longSide, (units * shortSide + ShortSide - 1) / ShortSide), shortSide);
    }
}
