using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// A film's values run up to 1,000, whose comma makes the figure wider than any of three digits: every screen that shows them
/// finds room for it, and nothing beside the figure is covered, cut or pushed out where the same screen with small values is clean.
/// </summary>
public sealed class WideFigureTests
{
    [Theory]
    [InlineData("SubFormMovieInfoSub", "en", 1280, 720)]
    [InlineData("SubFormMovieInfoSub", "ja", 720, 1280)]
    [InlineData("SubFormCompletionSub", "en", 1280, 720)]
    [InlineData("SubFormCompletionSub", "ja", 700, 700)]
    [InlineData("SubFormTrailerSub", "en", 1280, 720)]
    [InlineData("SubFormTrailerSub", "ja", 1280, 720)]
    [InlineData("SubFormShootingSpecialEffectSub", "en", 1280, 720)]
    [InlineData("SubFormShootingSpecialEffectSub", "ja", 700, 700)]
    [InlineData("SubFormShootingInfoSub", "en", 1280, 720)]
    [InlineData("SubFormShootingInfoSub", "ja", 720, 1280)]
    [InlineData("SubFormMovieTheaterSub", "en", 1280, 720)]
    [InlineData("SubFormMovieTheaterSub", "ja", 700, 700)]
    public void A_film_of_four_digit_values_reads_as_cleanly_as_one_of_three(string screen, string language, int width, int height)
    {
        var fresh = Isolation.Run(() =>
        {
            var shots = Shot.All();
            var small = Findings(shots.Single(shot => shot.Name == screen), language, width, height);
            return string.Join('\n', Findings(shots.Single(shot => shot.Name == screen + "-wide"), language, width, height).Except(small));
        });
        Assert.True(fresh.Length == 0, fresh);
    }

    /// <summary>The most research points a company can hold are parted like the money above them, and stay clear of their icon.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void The_lots_research_points_are_parted_and_stay_on_their_plate(string language, int width, int height)
    {
        var (shown, fresh) = Isolation.Run(() =>
        {
            var shots = Shot.All();
            var researched = shots.Single(shot => shot.Name == "SelectForm-researched");
            var shown = FitShot.Scenes(researched, language, width, height)[^1].Items.Any(item => item.Text == "99,999");
            return (shown, string.Join('\n', Findings(researched, language, width, height).Except(Findings(shots.Single(shot => shot.Name == "SelectForm"), language, width, height))));
        });
        Assert.True(shown);
        Assert.True(fresh.Length == 0, fresh);
    }

    private static HashSet<string> Findings(Shot shot, string language, int width, int height) =>
        [.. FitShot.Scenes(shot, language, width, height).SelectMany(Detectors.All).Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}")];
}
