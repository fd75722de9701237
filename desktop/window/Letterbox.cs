using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Fits the picture into a window of any shape: the game's area, as <see cref="WindowShape"/> chooses it for every host.</summary>
public static class Letterbox
{
    /// <summary>The part of the window that shows the picture. The rest is black bars.</summary>
    public static PixelRect Fit(int windowWidth, int windowHeight)
    {
        var (area, isWide, unit) = WindowShape.Fit(windowWidth, windowHeight);

        // The game covers whole units only, and would leave a sliver of whatever lies behind along its long side.
        int Whole(int side) => Math.Min(side, (int)MathF.Ceiling(((int)((side / unit) + 0.01f) * unit) - 0.01f));
        var (width, height) = isWide ? (Whole(area.Width), area.Height) : (area.Width, Whole(area.Height));
        return new PixelRect(area.X + ((area.Width - width) / 2), area.Y + ((area.Height - height) / 2), width, height);
    }
}
