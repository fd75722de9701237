using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>One frame of a shot through the real renderer, with what that same frame asked to show: its pixels can be read where its words stand.</summary>
public static class Still
{
    public static (PixelBuffer Picture, IReadOnlyList<Item> Items) Take(string name, string language, int width, int height)
    {
        var shot = Shot.All().Single(shot => shot.Name == name);
        using var window = new GlWindow(name, width, height, hidden: true);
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

        return (window.Renderer.ReadScreen(), [.. recorder.Items]);
    }
}
