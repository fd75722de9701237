using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// The checks play game after game in one process, each in a window of its own. A game that ended once left its targets to be
/// composed by the next, whose device held none of their meshes, and the host fell over; the lot's blurred margins, kept past the
/// end, then came up black.
/// </summary>
public sealed class GameAfterGameTests
{
    [Fact]
    public void A_second_game_in_the_process_draws_its_own_margins_beside_a_screen()
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == "SubFormCompletionSub");
            _ = FitShot.Scenes(shot, "ja", 700, 700);
            return string.Join('\n', FitShot.Scenes(shot, "ja", 700, 700).SelectMany(Detectors.All)
                .Where(finding => finding.Element.StartsWith("Margin", StringComparison.Ordinal)).Select(finding => finding.ToString()));
        });
        Assert.True(found.Length == 0, found);
    }
}
