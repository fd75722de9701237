using System.Diagnostics;
using System.Threading;
using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>
/// The trials of the window that the game remembers: a place that no display shows any more, a size below the least, numbers
/// past any screen, a display filled, and preferences that are damaged, huge, read-only or a link. Each start must show its
/// window whole on the display, as large as the least at the least, and keep a placement that the next start can use.
/// </summary>
public static partial class HostileFolders
{
    private const string PreferencesName = "preferences.json";

    // Long enough for a window manager to answer a window's ask to fill the display.
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(5);

    private static Sight Windowed(int width, int height) => new((width, height), Fills: false);

    private static Sight AnyWindow => new(null, Fills: false);

    /// <summary>Maximized by the window manager over its display, and keeping the size that it had before for when it is a window again.</summary>
    private static Sight Maximized(int width, int height) => new((width, height), Fills: false, IsMaximized: true);

    private static Trial[] WindowTrials =>
    [
        new("a window remembered off every display, on one that is gone", "", "", Window(Windowed(900, 600)), Remember(Placed("Gone", -5000, 9000, 900, 600))),
        new("a window remembered smaller than the least", "", "", Window(Windowed(WindowPlacement.SmallestSide, WindowPlacement.SmallestSide)), Remember(Placed("", 10, 10, 100, 50))),
        new("a window remembered past every number", "", "", Window(AnyWindow), Remember(Placed("", int.MaxValue, int.MinValue, int.MaxValue, int.MaxValue))),
        new("a window remembered filling a display, off every display", "", "", Window(new Sight((900, 600), Fills: true)), Remember(Placed("Gone", -5000, 9000, 900, 600, fills: true))),
        new("a window remembered maximized, with the size it had before", "", "", Window(Maximized(900, 600)), Remember(Placed("", 100, 80, 900, 600, maximized: true))),
        new("damaged preferences that held a window", "", "", Window(AnyWindow, SetAsideWhole(DamagedPreferences)), Remember(DamagedPreferences)),
        new("huge preferences that held a window", "", "", Window(AnyWindow, SetAsideWhole(HugePreferences)), Remember(HugePreferences)),
        new("read-only preferences that hold a window", "", "", Window(Windowed(900, 600), LeftAsTheyWere), home =>
        {
            Remember(Placed("", 100, 80, 900, 600))(home);
            new FileInfo(Path.Combine(home, PreferencesName)).IsReadOnly = true;
        }),
        new("a link at the preferences, to the player's own that hold a window", "", "", Window(AnyWindow, home =>
            new FileInfo(Path.Combine(home, PreferencesName + ".link.1")).LinkTarget is null ? "the link was not set aside." : KeepsASoundWindow(AnyWindow)(home)), home =>
        {
            string theirs = Path.Combine(Path.GetDirectoryName(home)!, "outside", "their preferences.json");
            File.WriteAllText(theirs, Placed("", -5000, 9000, 100, 50, fills: true));
            File.CreateSymbolicLink(Path.Combine(home, PreferencesName), theirs);
        }),
    ];

    private static string DamagedPreferences => Placed("", 100, 80, 900, 600)[..40];

    // Past what the game reads of its preferences, so that it must set them aside unread.
    private static string HugePreferences => Placed("", 100, 80, 900, 600).Replace("}", $", \"padding\": \"{new string('x', 5 << 20)}\"}}", StringComparison.Ordinal);

    private static string Placed(string display, long x, long y, long width, long height, bool fills = false, bool maximized = false) => FormattableString.Invariant(
        $$"""{"window.display": "{{display}}", "window.x": "{{x}}", "window.y": "{{y}}", "window.width": "{{width}}", "window.height": "{{height}}", "window.fullscreen": "{{(fills ? 1 : 0)}}", "window.maximized": "{{(maximized ? 1 : 0)}}"}""");

    private static Action<string> Remember(string preferences) => home => File.WriteAllText(Path.Combine(home, PreferencesName), preferences);

    /// <summary>Starts the shipped game with a window manager, looks at its window on the title, closes it, then reads what it kept.</summary>
    private static Play Window(Sight sight, Func<string, string>? after = null) => (trial, home, shots) =>
    {
        var (said, reached) = StartAndClose(home, shots, trial.Name, wrap: null, onTitle: display => Looks(display, sight), framed: true);
        return reached ? (after ?? KeepsASoundWindow(sight))(home) : $"the game did not reach the title with its window as it should be; it said:\n{said}";
    };

    private static string Looks(VirtualDisplay display, Sight sight)
    {
        string problem = "the game's window is not on the display.";
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WindowPatience; Thread.Sleep(50))
        {
            if (WindowPlace.Find(display.Name) is { } place && (problem = Fault(place, display.Width, display.Height, sight)).Length == 0)
            {
                break;
            }
        }

        return problem;
    }

    private static string Fault(WindowPlace place, int width, int height, Sight sight) =>
        sight.Fills ? (place == new WindowPlace(0, 0, width, height) ? "" : $"the window stands at {place}, not over the whole display.")
        // A framed window's place is told below its title bar by the bar's height again, which a maximized one shows.
        : sight.IsMaximized ? (place.Width == width && place.Height >= height - 64 ? "" : $"the window stands at {place}, not maximized over the display of {width} x {height}.")
        : place.X < 0 || place.Y < 0 || place.X + place.Width > width || place.Y + place.Height > height ? $"the window stands at {place}, not wholly on the display of {width} x {height}."
        : place.Width < WindowPlacement.SmallestSide || place.Height < WindowPlacement.SmallestSide ? $"the window is {place.Width} x {place.Height}, smaller than the least."
        : sight.Size is { } size && (place.Width, place.Height) != size ? $"the window is {place.Width} x {place.Height}, not the {size.Width} x {size.Height} remembered."
        : "";

    /// <summary>What the game kept for the next start: whether the window filled the display, and a size that a window may have.</summary>
    private static Func<string, string> KeepsASoundWindow(Sight sight) => home =>
        WindowPlacement.Read(new FilePreferences(Path.Combine(home, PreferencesName))) is not { } kept ? "the window's placement was not kept."
        : kept.IsFullscreen != sight.Fills ? $"the placement kept says the window {(kept.IsFullscreen ? "filled" : "did not fill")} the display."
        : kept.IsMaximized != sight.IsMaximized ? $"the placement kept says the window {(kept.IsMaximized ? "was" : "was not")} maximized."
        : kept.Width < WindowPlacement.SmallestSide || kept.Height < WindowPlacement.SmallestSide ? $"the placement kept is {kept.Width} x {kept.Height}, smaller than the least."
        : sight.Size is { } size && (kept.Width, kept.Height) != size ? $"the placement kept is {kept.Width} x {kept.Height}, not the {size.Width} x {size.Height} remembered."
        : "";

    private static Func<string, string> SetAsideWhole(string preferences) => home =>
        File.Exists(Path.Combine(home, PreferencesName + ".damaged.1")) && File.ReadAllText(Path.Combine(home, PreferencesName + ".damaged.1")) == preferences
            ? KeepsASoundWindow(AnyWindow)(home)
            : "the preferences were not set aside whole.";

    // The player took the right to change them away, which the game must respect and still use them.
    private static string LeftAsTheyWere(string home) =>
        File.ReadAllText(Path.Combine(home, PreferencesName)) == Placed("", 100, 80, 900, 600) && new FileInfo(Path.Combine(home, PreferencesName)).IsReadOnly
            ? ""
            : "the read-only preferences were changed.";

    /// <summary>How the window must stand: the size that it must have, if any, and whether it fills the display.</summary>
    private sealed record Sight((int Width, int Height)? Size, bool Fills, bool IsMaximized = false);
}
