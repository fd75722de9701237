using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// The margins of a window banded around a shoot on location: its stage is taller than the wide area, and goes on above and below
/// it. Left as the bare drape, they stood bright and sharp beside a scene fading to dark, and met its sky at a line.
/// </summary>
public sealed class ShootMarginTests
{
    public static TheoryData<string, int, int, (int, int)?> Shoots => new()
    {
        { "ActingLoveSub", 700, 700, null },
        { "ActingSFSub", 1000, 900, null },
        { "ActingDocumentSub", 900, 900, null },
        { "ActingSFSub", 720, 1280, (700, 700) },
        // A tall window, whose margins beside the stage carry on the drape while the stage dims under the cover.
        { "ActingDocumentSub", 700, 950, null },
        { "SubFormShootingLocationSub", 700, 950, null },
    };

    [Theory]
    [MemberData(nameof(Shoots))]
    public void A_skits_margins_soften_and_dim_with_its_scene(string shot, int width, int height, (int, int)? resizedTo)
    {
        var findings = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(one => one.Name == shot), "en", width, height, resizedTo: resizedTo)
            .SelectMany(scene => Detectors.SharpMargins(scene).Concat(Detectors.MarginSeams(scene)).Concat(Detectors.FlatMargins(scene)))
            .Select(finding => $"{finding.Kind} {finding.Element}: {finding.Detail}").Distinct(StringComparer.Ordinal).ToList());
        Assert.Empty(findings);
    }

    /// <summary>While the slate claps, the stage is all dark cover, and so are the margins above and below it: the drape shows only at their ends.</summary>
    [Theory]
    [InlineData(700, 700)]
    [InlineData(1000, 900)]
    public void The_margins_go_dark_with_the_stage_while_the_slate_claps(int width, int height)
    {
        var commonest = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(one => one.Name == nameof(SubFormShootingLocationSub)), "en", width, height)[^1].Margins
            .Select(margin => margin.Commonest & 0xFFFFFF).ToArray());
        Assert.Equal([Ink.Dark & 0xFFFFFF, Ink.Dark & 0xFFFFFF], commonest);
    }
}
