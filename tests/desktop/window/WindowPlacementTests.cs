/*
 * These tests pin down how a window's position and size survive a restart: they go through a
 * preferences file and are then fitted to the displays present. Saving goes from
 * WindowPlacement.Write through FilePreferences.Save to disk, and the checks open a second
 * FilePreferences on the same path, so only what reached the file counts. Fitting is pure
 * arithmetic over display areas, in PlaceOn for the choice of display and in KeepInside for the
 * frame around the window.
 */
using System.Text.Json;

namespace Glimmerfold.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The areas touch at x = 1920 and differ in height. Left spans y 24 to 1080, leaving 24 pixels
    /// above it, and Right spans y 0 to 1024; the expected numbers below follow from these edges.
    /// </summary>
    private static readonly DisplayArea Left = new("Left", 0, 24, 1920, 1056);
    private static readonly DisplayArea Right = new("Right", 1920, 0, 1280, 1024);

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case gets an empty folder
    /// and no preferences leak from one to the next.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The placement comes back from the file beside the game's own values, which keep their keys and their plain strings;
    /// a window that filled its display or was maximized keeps the size that it had before, for when it is a window again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void APlacementComesBackFromThePreferencesFileAndLeavesTheOtherKeysAsTheyWere(bool fills, bool maximized)
    {
        File.WriteAllText(PreferencesPath, """{"BUILD_EMULATION": "ja", "prefs_index": "a,b"}""");
        var first = new FilePreferences(PreferencesPath);
        // A file with none of the window's keys has to give null, not a placement of zeros.
        Assert.Null(WindowPlacement.Read(first));

        var placement = new WindowPlacement("Left 画面", -10, 24, 853, 480, fills, maximized);
        placement.Write(first);
        first.Save();

        Assert.Equal(placement, WindowPlacement.Read(new FilePreferences(PreferencesPath)));
        // Reading into string values is itself a check: a width written as a bare JSON number
        // would make Deserialize throw here.
        var kept = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PreferencesPath))!;
        Assert.Equal(("ja", "a,b", "853"), (kept["BUILD_EMULATION"], kept["prefs_index"], kept["window.width"]));
    }

    /// <summary>
    /// The three files fail in different ways: a width of zero, a missing y, and a y that is no
    /// number. Each must give null instead of an exception or a half-filled placement.
    /// </summary>
    [Theory]
    [InlineData("""{"window.x": "10", "window.y": "10", "window.width": "0", "window.height": "480"}""")]
    [InlineData("""{"window.x": "10", "window.width": "853", "window.height": "480"}""")]
    [InlineData("""{"window.x": "10", "window.y": "ten", "window.width": "853", "window.height": "480"}""")]
    public void APlacementWithoutAPlaceOrASizeIsNone(string file)
    {
        File.WriteAllText(PreferencesPath, file);
        Assert.Null(WindowPlacement.Read(new FilePreferences(PreferencesPath)));
    }

    /// <summary>A window comes back on its own display where that is still there, and is moved and shrunk until a display shows it whole.</summary>
    [Theory]
    [InlineData("on its display, as it was", "Left", 100, 200, 1280, 720, "Left", 100, 200, 1280, 720)]
    [InlineData("on the second display", "Right", 2000, 100, 853, 480, "Right", 2000, 100, 853, 480)]
    [InlineData("its display gone, shown by none", "Right", 2000, 100, 853, 480, "Left", 1067, 100, 853, 480)]
    [InlineData("off every display", "Left", -5000, 9000, 1280, 720, "Left", 0, 360, 1280, 720)]
    [InlineData("partly past the right edge", "Right", 2500, 500, 1280, 720, "Right", 1920, 304, 1280, 720)]
    [InlineData("larger than its display", "Right", 1920, 0, 2560, 1440, "Right", 1920, 0, 1280, 1024)]
    [InlineData("a name no display has, mostly on the second", "Gone", 1800, 100, 853, 480, "Right", 1920, 100, 853, 480)]
    [InlineData("under the top panel", "Left", 300, 0, 1280, 720, "Left", 300, 24, 1280, 720)]
    [InlineData("smaller than a window may be", "Left", 10, 30, 100, 50, "Left", 10, 30, 240, 240)]
    [InlineData("past every number, shown by none", "Gone", int.MaxValue, int.MinValue, int.MaxValue, int.MaxValue, "Left", 0, 24, 1920, 1056)]
    [InlineData("reaching past every number from the second", "Right", 2000, 100, int.MaxValue, int.MaxValue, "Right", 1920, 0, 1280, 1024)]
    public void AWindowIsMovedOntoADisplayThatShowsIt(string what, string display, int x, int y, int width, int height, string shownOn, int left, int top, int shownWidth, int shownHeight)
    {
        // The label of the case also selects the displays, so rewording "its display gone" would
        // bring Right back and break that case.
        DisplayArea[] displays = what.StartsWith("its display gone", StringComparison.Ordinal) ? [Left] : [Left, Right];
        // With Right gone, x = 2000 is pulled back to 1920 - 853 = 1067. For an unknown name the
        // overlap decides: a window from 1800 to 2653 has 120 pixels on Left and 733 on Right, so
        // it goes to Right at 1920.
        var (area, placeX, placeY, placeWidth, placeHeight) = new WindowPlacement(display, x, y, width, height, false).PlaceOn(displays);

        Assert.Equal((shownOn, left, top, shownWidth, shownHeight), (area.Name, placeX, placeY, placeWidth, placeHeight));
    }

    /// <summary>The frame counts too: a title bar that pushes a window past the area's foot would hide its bottom row of buttons.</summary>
    [Theory]
    [InlineData("inside with its frame, as it was", 100, 300, 900, 700, 100, 300, 900, 700)]
    [InlineData("its foot under the frame past the bottom", 0, 356, 900, 700, 4, 344, 900, 700)]
    [InlineData("its title bar above the top", 500, 24, 900, 700, 500, 54, 900, 700)]
    [InlineData("as tall as the area", 0, 24, 1920, 1056, 4, 54, 1912, 990)]
    [InlineData("past the right edge by its border", 1020, 300, 900, 700, 1016, 300, 900, 700)]
    public void AWindowIsKeptInsideTheAreaWithItsFrame(string what, int x, int y, int width, int height, int keptX, int keptY, int keptWidth, int keptHeight)
    {
        // The position is that of the content, so the frame is added outside it. For the foot
        // case, 356 + 700 + 36 = 1092 passes the area's bottom at 1080, which gives y = 1080 - 36
        // - 700 = 344, and x moves from 0 to 4 for the left border. A full-size window shrinks to
        // 1920 - 8 = 1912 by 1056 - 66 = 990.
        var kept = WindowPlacement.KeepInside(Left, (x, y, width, height), (Top: 30, Left: 4, Bottom: 30 + 6, Right: 4));

        Assert.True((keptX, keptY, keptWidth, keptHeight) == kept, $"{what}: {kept}");
    }
}
