using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>Stages one shot in a hidden window and writes its picture.</summary>
public static class Camera
{
    private const int StripColumns = 3;

    /// <summary>False when the game failed or showed a text that has no translation. The picture is written all the same.</summary>
    public static bool Take(string name, string path, GameOptions options)
    {
        var shot = Shot.All().Single(shot => shot.Name == name);
        var untranslated = new SortedSet<string>(StringComparer.Ordinal);
        Language.Untranslated += text => untranslated.Add(text);
        using var window = new GlWindow(name, options.Width, options.Height, hidden: true);
        var shutter = new Shutter(window.Renderer);
        using var game = new GameDriver(options, shutter, window.Fonts);
        var pictures = new List<PixelBuffer>();
        var problems = new List<string>();
        IReadOnlyList<string> madeNames = [];
        try
        {
            shot.Stage(game);
            if (options.ResizedWidth > 0)
            {
                // Dragged mid-screen: the screen carries on from its state, laid out anew in the next frames.
                game.Host.Screen.Resize(options.ResizedWidth, options.ResizedHeight);
                game.Step(2);
            }

            // A continued game keeps the names of its people, films and studio in the language that made them.
            madeNames = options.ContinuesSlot && AppData.GetInstance().frmSelect_ is { } town ? ContinuedGame.MadeNames(town) : [];
            shutter.IsOpen = true;
            for (var frame = 0; frame < shot.Frames; frame++)
            {
                game.Step(frame == 0 ? 1 : shot.Interval);
                pictures.Add(window.Renderer.ReadScreen());
            }
        }
        catch (Exception error)
        {
            problems.Add(error is PlaytestException ? error.Message : error.ToString());
            shutter.IsOpen = true;
            game.Host.Step();
            pictures.Add(window.Renderer.ReadScreen());
        }

        File.WriteAllBytes(path, game.Host.Images.EncodePng(pictures is [var single] ? single : Tile(pictures)));
        problems.AddRange(Detectors.JapaneseBesidesMadeNames(untranslated, madeNames).Select(text => $"untranslated: {text.ReplaceLineEndings("\\n")}"));
        problems.AddRange(Detectors.JapaneseBesidesMadeNames(shutter.JapaneseSeen.Except(untranslated), madeNames).Where(_ => !shot.IsForDevelopers).Select(text => $"drawn in Japanese: {text.ReplaceLineEndings("\\n")}"));
        problems.ForEach(problem => Console.Error.WriteLine($"{name}: {problem}"));
        return problems.Count == 0;
    }

    private static PixelBuffer Tile(List<PixelBuffer> pictures)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var columns = Math.Min(pictures.Count, StripColumns);
        var sheet = new PixelBuffer(width * columns, height * ((pictures.Count + columns - 1) / columns));
        for (var index = 0; index < pictures.Count; index++)
        {
            for (var y = 0; y < height; y++)
            {
                pictures[index].Row(y).CopyTo(sheet.Row(index / columns * height + y)[(index % columns * width)..]);
            }
        }

        return sheet;
    }
}
