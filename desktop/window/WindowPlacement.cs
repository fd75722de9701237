using System.Globalization;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>The part of a display that windows may cover, without its panels and docks, in the desktop's units.</summary>
public readonly record struct DisplayArea(string Name, int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>How much of a rectangle this area shows, in square units.</summary>
    public long Overlap(int x, int y, int width, int height) =>
        (long)Math.Max(0, Math.Min(Right, x + width) - Math.Max(X, x)) * Math.Max(0, Math.Min(Bottom, y + height) - Math.Max(Y, y));
}

/// <summary>
/// Where the window stood when the game last closed: the display it was on, its place and size as a window, and
/// whether it filled the display. The preferences keep it under keys of its own, which an older game ignores.
/// </summary>
public readonly record struct WindowPlacement(string Display, int X, int Y, int Width, int Height, bool IsFullscreen)
{
    private const string DisplayKey = "window.display";
    private const string XKey = "window.x";
    private const string YKey = "window.y";
    private const string WidthKey = "window.width";
    private const string HeightKey = "window.height";
    private const string FullscreenKey = "window.fullscreen";

    /// <summary>The smallest side that the window may be given.</summary>
    public const int SmallestSide = 240;

    /// <summary>The placement kept by an earlier run, or null when none was kept whole, or its size is no size.</summary>
    public static WindowPlacement? Read(IPreferences preferences)
    {
        int? Number(string key) =>
            int.TryParse(preferences.GetString(key, ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;

        if ((Number(XKey), Number(YKey), Number(WidthKey), Number(HeightKey)) is not ({ } x, { } y, > 0 and var width, > 0 and var height))
        {
            return null;
        }

        return new WindowPlacement(preferences.GetString(DisplayKey, ""), x, y, width, height, Number(FullscreenKey) is > 0);
    }

    public void Write(IPreferences preferences)
    {
        preferences.SetString(DisplayKey, Display);
        preferences.SetInt(XKey, X);
        preferences.SetInt(YKey, Y);
        preferences.SetInt(WidthKey, Width);
        preferences.SetInt(HeightKey, Height);
        preferences.SetInt(FullscreenKey, IsFullscreen ? 1 : 0);
    }

    /// <summary>
    /// The display to open on and the window's place there, among the displays that there are now: its own display if
    /// one of that name is still there, else the one that shows most of it, else the first. The window is made no
    /// larger than that display's usable area and moved wholly inside it, so that a place which no display shows any
    /// more, or shows only in part, never leaves the window out of reach.
    /// </summary>
    public (DisplayArea Display, int X, int Y, int Width, int Height) PlaceOn(IReadOnlyList<DisplayArea> displays)
    {
        ArgumentOutOfRangeException.ThrowIfZero(displays.Count);
        var (x, y, width, height) = (X, Y, Width, Height);
        string name = Display;
        DisplayArea? named = displays.Where(area => area.Name.Length > 0 && area.Name == name).OrderByDescending(area => area.Overlap(x, y, width, height)).Cast<DisplayArea?>().FirstOrDefault();
        DisplayArea showing = displays.OrderByDescending(area => area.Overlap(x, y, width, height)).First();
        DisplayArea chosen = named ?? (showing.Overlap(x, y, width, height) > 0 ? showing : displays[0]);

        width = Math.Clamp(width, Math.Min(SmallestSide, chosen.Width), chosen.Width);
        height = Math.Clamp(height, Math.Min(SmallestSide, chosen.Height), chosen.Height);
        return (chosen, Math.Clamp(x, chosen.X, chosen.Right - width), Math.Clamp(y, chosen.Y, chosen.Bottom - height), width, height);
    }
}
