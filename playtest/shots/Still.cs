using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>One frame of a shot through the real renderer, with what that same frame asked to show: its pixels can be read where its words stand.</summary>
public static class Still
{
    public static (PixelBuffer Picture, IReadOnlyList<Item> Items) Take(string name, string language, int width, int height) =>
        Take(Shot.All().Single(shot => shot.Name == name), language, width, height);

    public static (PixelBuffer Picture, IReadOnlyList<Item> Items) Take(Shot shot, string language, int width, int height)
    {
        var (picture, items, _) = Capture(shot, language, width, height);
        return (picture, items);
    }

    /// <summary>
    /// What a detector finds in one frame of a shot staged only for a test, its words' contrast read from the frame's pixels as the watch
    /// reads them.
    /// </summary>
    public static List<Finding> Judge(Shot shot, string language, int width, int height, Func<Scene, IEnumerable<Finding>> detector)
    {
        var (picture, items, window) = Capture(shot, language, width, height);
        List<Item> read = [.. items.Select(item => item is { Kind: ItemKind.Text, InkColor: { } ink } && Contrast.Read(picture, item, ink, Contrast.LooksPastHairlines) is var reading
            ? item with { Contrast = reading?.Ratio, Ground = reading?.Ground } : item)];
        return [.. detector(new Scene(shot.Name, window, FitRecorder.UnitPixels, language == "ja", read, new HashSet<string>(StringComparer.Ordinal)))];
    }

    /// <summary>
    /// What a detector finds in each of so many frames in a row of a shot, each judged as the watch judges it, with how what it shows
    /// moves by the next frame.
    /// </summary>
    public static List<Finding> Watch(Shot shot, string language, int width, int height, int frames, Func<Scene, IEnumerable<Finding>> detector)
    {
        using var window = new GlWindow(shot.Name, width, height, hidden: true);
        var shutter = new Shutter(window.Renderer);
        using var game = new GameDriver(new GameOptions(language, width, height), shutter, window.Fonts);
        shot.Stage(game);
        shutter.IsOpen = true;
        List<Scene> scenes = [];
        for (var frame = 0; frame <= frames; frame++)
        {
            var recorder = new FitRecorder();
            recorder.Start();
            Graphics.Listener = recorder;
            try
            {
                game.Step();
            }
            finally
            {
                Graphics.Listener = null;
            }

            var picture = window.Renderer.ReadScreen();
            List<Item> read = [.. recorder.Items.Select(item => item is { Kind: ItemKind.Text, InkColor: { } ink } && Contrast.Read(picture, item, ink, Contrast.LooksPastHairlines) is var reading
                ? item with { Contrast = reading?.Ratio, Ground = reading?.Ground } : item)];
            scenes.Add(new Scene($"{shot.Name} frame {frame}", recorder.Window, FitRecorder.UnitPixels, language == "ja", read, new HashSet<string>(StringComparer.Ordinal)));
        }

        return [.. scenes.Zip(scenes.Skip(1), (scene, next) => Detectors.WithMotion(scene, next.Items)).SelectMany(detector)];
    }

    private static (PixelBuffer Picture, IReadOnlyList<Item> Items, DrawnArea Window) Capture(Shot shot, string language, int width, int height)
    {
        using var window = new GlWindow(shot.Name, width, height, hidden: true);
        var shutter = new Shutter(window.Renderer);
        using var game = new GameDriver(new GameOptions(language, width, height), shutter, window.Fonts);
        shot.Stage(game);
        shutter.IsOpen = true;
        game.Step();
        var recorder = new FitRecorder();
        recorder.Start();
        Graphics.Listener = recorder;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        return (window.Renderer.ReadScreen(), [.. recorder.Items], recorder.Window);
    }
}
