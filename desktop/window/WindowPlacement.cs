using System.Globalization;
using Pelko.Engine;
using Pelko.Utilities;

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
/// whether it filled the display or was maximized. The place and size are the window's own even then, so that leaving
/// either gives back the window that the player had. The preferences keep it under keys of its own, which an older
/// game ignores.
/// </summary>
public readonly record struct WindowPlacement(string Display, int X, int Y, int Width, int Height, bool IsFullscreen, bool IsMaximized = false)
{
    private const string DisplayKey = "window.display";
    private const string XKey = "window.x";
    private const string YKey = "window.y";
    private const string WidthKey = "window.width";
    private const string HeightKey = "window.height";
    private const string FullscreenKey = "window.fullscreen";
    private const string MaximizedKey = "window.maximized";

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

        return new WindowPlacement(preferences.GetString(DisplayKey, ""), x, y, width, height, Number(FullscreenKey) is > 0, Number(MaximizedKey) is > 0);
    }

    public void Write(IPreferences preferences)
    {
        preferences.SetString(DisplayKey, Display);
        preferences.SetInt(XKey, X);
        preferences.SetInt(YKey, Y);
        preferences.SetInt(WidthKey, Width);
        preferences.SetInt(HeightKey, Height);
        preferences.SetInt(FullscreenKey, IsFullscreen ? 1 : 0);
        preferences.SetInt(MaximizedKey, IsMaximized ? 1 : 0);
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

        (x, y, width, height) = KeepInside(chosen, (x, y, width, height), default);
        return (chosen, x, y, width, height);
    }

    /// <summary>
    /// A window's place and size made to lie wholly inside the area together with the frame that the system draws around
    /// it, its title bar above all: a window whose own edges fit but whose frame pushes it past the area's foot hides its
    /// bottom row of buttons. No side is made smaller than the smallest window, unless the area itself is smaller.
    /// </summary>
    public static (int X, int Y, int Width, int Height) KeepInside(DisplayArea area, (int X, int Y, int Width, int Height) window, (int Top, int Left, int Bottom, int Right) frame)
    {
        var (top, left, bottom, right) = (Math.Max(0, frame.Top), Math.Max(0, frame.Left), Math.Max(0, frame.Bottom), Math.Max(0, frame.Right));
        int roomAcross = Math.Max(0, area.Width - left - right), roomDown = Math.Max(0, area.Height - top - bottom);
        int width = PelkoMath.Within(window.Width, Math.Min(SmallestSide, roomAcross), roomAcross);
        int height = PelkoMath.Within(window.Height, Math.Min(SmallestSide, roomDown), roomDown);
        int x = PelkoMath.Within(window.X, area.X + left, Math.Max(area.X + left, area.Right - right - width));
        int y = PelkoMath.Within(window.Y, area.Y + top, Math.Max(area.Y + top, area.Bottom - bottom - height));
        return (x, y, width, height);
    }
}
