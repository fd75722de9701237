using Pelko.Skia;

namespace Glimmerfold.Playtest;

/// <summary>Stages one shot in a hidden window and looks at what its frame asked to show.</summary>
public static class FitShot
{
    /// <summary>The findings, one to a line as kind, element, rectangle and detail, tab-separated; an error starts its line with "!".</summary>
    public static string Look(string name, string language, int width, int height)
    {
        var shot = Shot.All().Single(shot => shot.Name == name);
        var options = new GameOptions(language, width, height);
        // Nothing is painted, so no window is needed: the real fonts measure the text as the window would.
        using var game = new GameDriver(options, renderer: null, new SkiaFontEngine());
        var recorder = new FitRecorder();
        try
        {
            shot.Stage(game);
            recorder.Start();
            Graphics.Listener = recorder;
            game.Step();
        }
        catch (Exception error)
        {
            return "!" + (error is PlaytestException ? error.Message : error.ToString()).ReplaceLineEndings(" ");
        }
        finally
        {
            Graphics.Listener = null;
        }

        var scene = new Scene(name, recorder.Window, FitRecorder.UnitPixels, language == "ja", recorder.Items, TableWords.Load()) { IsForDevelopers = shot.IsForDevelopers, LotEnds = recorder.LotEnds };
        var lines = Detectors.All(scene).Select(Line);
        if (Environment.GetEnvironmentVariable("FIT_ITEMS") is { Length: > 0 })
        {
            lines = lines.Concat(scene.Items.Select(item => FormattableString.Invariant($"# {item.Order} {item.Kind} {item.Owner} {item.Element} ({item.Area.Left:0},{item.Area.Top:0})-({item.Area.Right:0},{item.Area.Bottom:0}) fig={item.IsFigure} \"{item.Text}\" clip={item.Clip} ink={item.Ink}")));
        }

        return string.Join('\n', lines);
    }

    public static Finding? Parse(string screen, string line)
    {
        var cells = line.Split('\t');
        if (cells.Length < 7)
        {
            return null;
        }

        float At(int cell) => float.Parse(cells[cell], System.Globalization.CultureInfo.InvariantCulture);
        return new Finding(cells[0], screen, cells[1], new DrawnArea(At(2), At(3), At(4), At(5)), cells[6]);
    }

    private static string Line(Finding finding) =>
        FormattableString.Invariant($"{finding.Kind}\t{finding.Element}\t{finding.Area.Left:0}\t{finding.Area.Top:0}\t{finding.Area.Right:0}\t{finding.Area.Bottom:0}\t{finding.Detail.Replace('\t', ' ')}");
}
