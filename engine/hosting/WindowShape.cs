namespace Pelko.Engine;

/// <summary>
/// Chooses the game's form in a window of any size, for the live window and for every check alike: wide or tall, and the nearest
/// shape that the screens are laid out for, centred between black bars. Asked again of the area it chose, it answers that area.
/// </summary>
public static class WindowShape
{
    /// <summary>The game's short side, in units.</summary>
    public const int ShortSide = 240;

    // A wide window narrower than 16:10 would put a centred window under the status plates and the corner keys, and a tall one
    // shorter than 9:16 would run the tall layout's foot past the window's.
    public const int NarrowestWide = 384;
    public const int WidestWide = 436;
    public const int ShortestTall = 426;
    public const int TallestTall = 427;

    /// <summary>Between the two forms, the one that shows the larger game area wins; a tie goes to the wide one.</summary>
    public static GameArea Fit(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var (wideAcross, wideDown, wideScale) = Banded(width, height, NarrowestWide, WidestWide);
        var (tallDown, tallAcross, tallScale) = Banded(height, width, ShortestTall, TallestTall);
        return (long)wideAcross * wideDown >= (long)tallAcross * tallDown
            ? new GameArea(Centred(width, height, wideAcross, wideDown), IsWide: true, wideScale)
            : new GameArea(Centred(width, height, tallAcross, tallDown), IsWide: false, tallScale);
    }

    /// <summary>The long and short sides of the area, in pixels, and the pixels of a unit.</summary>
    private static (int Long, int Short, float Scale) Banded(int longSide, int shortSide, int least, int most)
    {
        float scale = Math.Min((float)shortSide / ShortSide, (float)longSide / least);

        // Rounded up, so that a banded area still holds every unit of its sides.
        int Units(int units, int side) => Math.Min(side, (int)MathF.Ceiling((scale * units) - 0.01f));
        return (Units(most, longSide), Units(ShortSide, shortSide), scale);
    }

    private static PixelRect Centred(int width, int height, int across, int down) => new((width - across) / 2, (height - down) / 2, across, down);
}

/// <summary>The part of a window that the game takes, whether it lies wide or stands tall, and the pixels of one of its units.</summary>
public readonly record struct GameArea(PixelRect Area, bool IsWide, float UnitPixels);
