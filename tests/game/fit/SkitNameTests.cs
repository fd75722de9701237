using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A skit's names, judged in every frame of it: the fit check looks at one frame in eight, which a walker's step passes between.</summary>
public sealed class SkitNameTests
{
    /// <summary>The longest skit, from where its shot is staged to its last frame.</summary>
    private const int SkitLength = 144;

    /// <summary>
    /// No name of the cast is covered or run into a performer or another name in any frame. The skits that once failed:
    /// a walker's feet passed over a name placed before the walker had moved in that frame, and a name stacked under a leaping
    /// neighbour's came down onto the line of a third performer a step lower, and into that performer's name. A name over a head
    /// must clear the top of its own performer's leap, and a figure sent flying off its feet.
    /// </summary>
    [Theory]
    [InlineData("SF", "en", 720, 1280)]
    [InlineData("SF", "ja", 700, 700)]
    [InlineData("Road", "ja", 1280, 720)]
    [InlineData("Road", "en", 1000, 900)]
    [InlineData("Family", "en", 1280, 720)]
    [InlineData("Action", "ja", 1280, 720)]
    [InlineData("Love", "ja", 900, 900)]
    public void A_skits_names_stand_clear_in_every_frame(string skit, string language, int width, int height)
    {
        var found = Isolation.Run(() => string.Join('\n', NameFindings($"Acting{skit}Sub", language, width, height)));
        Assert.True(found.Length == 0, found);
    }

    /// <summary>
    /// What the fit check finds in the skit's names in each of its frames once: the check's strip takes its frames in pairs, the second
    /// only for what moves.
    /// </summary>
    public static IEnumerable<string> NameFindings(string screen, string language, int width, int height)
    {
        var shot = Shot.All().Single(shot => shot.Name == screen);
        var names = $"{screen}.Text#";
        var scenes = Enumerable.Range(0, 2)
            .SelectMany(offset => FitShot.Scenes(shot with { Stage = shot.Stage + (game => game.Step(offset)), Frames = SkitLength / 2, Interval = 2 }, language, width, height))
            .ToList();
        return scenes.SelectMany(Detectors.All)
            .Where(finding => finding.Element.StartsWith(names, StringComparison.Ordinal))
            .Select(finding => finding.ToString())
            .Distinct();
    }
}
