using System.Diagnostics;
using System.Globalization;

namespace Glimmerfold.Playtest;

/// <summary>
/// Where the game's window stands on a display, as the X server tells it. Clicks are given in the units of a window of
/// 1280 x 720 and land at the same place of the window whatever size it opened at.
/// </summary>
internal sealed record WindowPlace(int X, int Y, int Width, int Height)
{
    public const int DesignWidth = 1280, DesignHeight = 720;

    /// <summary>The game's window on the display, or null while it has none.</summary>
    public static WindowPlace? Find(string display)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", WindowCommand.Title, "getwindowgeometry", "--shell"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return Parse(said);
    }

    /// <summary>Reads the tool's shell lines; only the first window counts.</summary>
    public static WindowPlace? Parse(string said)
    {
        var values = new Dictionary<string, int>();
        foreach (var line in said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.Split('=', 2) is [var key, var value] && !values.ContainsKey(key) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                values[key] = number;
            }
        }

        return values.TryGetValue("X", out var x) && values.TryGetValue("Y", out var y) && values.TryGetValue("WIDTH", out var width) && values.TryGetValue("HEIGHT", out var height)
            && width > 0 && height > 0
            ? new WindowPlace(x, y, width, height)
            : null;
    }

    /// <summary>The display's point for a point of a window of the design's size.</summary>
    public (int X, int Y) At((int X, int Y) design) => (X + design.X * Width / DesignWidth, Y + design.Y * Height / DesignHeight);

    /// <summary>Whether a point of the display lies inside the window.</summary>
    public bool Holds(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
