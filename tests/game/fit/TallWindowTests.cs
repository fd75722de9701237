using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens laid out for a wide window that a tall one would cut.</summary>
public sealed class TallWindowTests
{
    /// <summary>The controller's help card is wider than a tall window and shrinks about its centre to fit.</summary>
    [Fact]
    public void The_controller_card_fits_a_tall_window()
    {
        var findings = Isolation.Run(() => FitShot.Look("ControllerForm", "en", 720, 1280));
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
        Assert.True(faults.Length == 0, faults);
    }
}
