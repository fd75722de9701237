using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>Screens laid out for a wide window that a tall one would cut.</summary>
public sealed class TallWindowTests
{
    /// <summary>The controller's help card is wider than a tall window and shrinks about its centre to fit.</summary>
    [Fact]
    public void The_controller_card_fits_a_tall_window()
    {
        var findings = FitCheck.Look("ControllerForm", "en", 720, 1280);
        Assert.True(!findings.Contains(FitKinds.OutsideWindow, StringComparison.Ordinal), findings);
    }

    /// <summary>
    /// A tall window is the award hall's width. The falling paper is judged piece by piece, for joined the pieces would span the
    /// hall and read as a backdrop, and every piece falls inside the window's sides.
    /// </summary>
    [Fact]
    public void The_festival_confetti_falls_inside_a_tall_window()
    {
        // What the game's own load context made comes back as words.
        var faults = Isolation.Run(() =>
        {
            var scenes = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormFilmFestivalSub-won"), "en", 720, 1280);
            var paper = scenes.SelectMany(scene => scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsFlash && item.Element.StartsWith("SubFormFilmFestival", StringComparison.Ordinal)))
                .Select(item => item.Area).ToList();
            List<string> wrong = [.. paper.Where(piece => piece.Width > 100).Select(piece => $"joined {piece}"), .. paper.Where(piece => piece.Left < -1.5f || piece.Right > 721.5f).Select(piece => $"cut {piece}")];
            return paper.Count > 1 ? string.Join(", ", wrong) + FitShot.Look("SubFormFilmFestivalSub-won", "en", 720, 1280) : $"{paper.Count} pieces";
        });
        faults = FitCheck.OfEarlierKinds(faults);
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// The period's save comes while the chart is up. A wide window has the chart rise across the band between the status plates,
    /// where the note stands: the note comes down below the chart, seen whole; a tall one has the note above the chart already.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, false)]
    [InlineData(1280, 720, true)]
    public void The_note_of_saving_stands_clear_of_the_chart(int width, int height, bool isBelow)
    {
        var faults = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SubFormRankingSub), game =>
            {
                game.StartNewGame();
                Town.formRanking.SetVisible(true);
                game.Step(30);
                Town.StartSaving();
                game.Step(8);
            });
            var scene = FitShot.Scenes(shot, "en", width, height).Last();
            var note = scene.Items.SingleOrDefault(item => item.Kind == ItemKind.Text && item.Element.StartsWith(nameof(SavingSub), StringComparison.Ordinal));
            var chart = SubFormRanking.ChartArea;
            var findings = Detectors.All(scene).Select(finding => finding.ToString()).Where(line => line.Contains(nameof(SavingSub), StringComparison.Ordinal));
            var place = note is null ? "the note is not shown"
                : (isBelow ? note.Area.Top >= scene.Window.Top + (chart.Bottom * scene.UnitPixels) : note.Area.Bottom <= scene.Window.Top + (chart.Y * scene.UnitPixels)) ? ""
                : $"the note at {note.Area}, the chart from {chart.Y} to {chart.Bottom}";
            return string.Join('\n', findings.Append(place).Where(fault => fault.Length > 0));
        });
        Assert.True(faults.Length == 0, faults);
    }
}
