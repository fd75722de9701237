using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens mended to fit, looked at in every shape, also those that the list of known findings does not yet hold.</summary>
public sealed class ScreenFitTests
{
    private static readonly string[] Mended = ["SubFormTownTalkSub", "SubFormSelectLocationSub", "SubFormTest", "SubFormExpGetSub-records", "ActingSFSub", "SubFormAppReviewSub", "SubFormShooting5Sub", "SelectForm-shooting-selected", "SubFormProposalGenreSub", "SubFormReleaseSub", "SubFormLocationExpSub", "SubFormResultSub"];

    public static TheoryData<string, string> Looks
    {
        get
        {
            var looks = new TheoryData<string, string>();
            foreach (var (screen, shape) in from screen in Mended from shape in FitCommand.Shapes select (screen, shape))
            {
                looks.Add(screen, shape);
            }

            return looks;
        }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_screen_shows_no_finding(string screen, string shape)
    {
        var sides = shape.Split('x').Select(side => int.Parse(side, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var (width, height) = (sides[0], sides[1]);
        foreach (var language in (string[])["en", "ja"])
        {
            var findings = Isolation.Run(() => FitShot.Look(screen, language, width, height));
            Assert.True(findings.Length == 0, $"{screen} {language} {shape}:\n{findings}");
        }
    }

    /// <summary>Names that a screen leaves room for show whole: the long Japanese names beside the record marks take two lines, the skill screen's charisma label reaches into the empty line to its left, and a long genre name over its picture rises to two lines.</summary>
    [Theory]
    [InlineData("SubFormExpGetSub-records", "MovieParamSub", "ja")]
    [InlineData("SubFormEvolutionSub", "SubFormEvolutionSub", "ja")]
    [InlineData("SubFormEvolutionSub", "SubFormEvolutionSub", "en")]
    [InlineData("SubFormProposalBaseSub-forte", "SubFormProposalBaseSub", "ja")]
    [InlineData("SubFormProposalBaseDoubleGenreSub", "SubFormProposalBaseDoubleGenreSub", "ja")]
    [InlineData("SubFormProposalGenreSub", "SubFormProposalGenreSub", "ja")]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "SubFormProposalGenreDoubleGenreSub", "ja")]
    public void The_names_a_screen_has_room_for_are_whole(string screen, string owner, string language)
    {
        var cut = Isolation.Run(() => string.Join(", ", FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), language, 1280, 720)
            .SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(owner, StringComparison.Ordinal) && item.Text.EndsWith(TextFit.CutMark, StringComparison.Ordinal))
            .Select(item => item.Text)));
        Assert.True(cut.Length == 0, cut);
    }
}
