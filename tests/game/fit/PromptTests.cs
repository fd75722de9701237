using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens that wait for a click anywhere say so with a mark, so that a player left looking at them knows to go on.</summary>
public sealed class PromptTests
{
    /// <summary>The crowd's news over its cheering fans, the stamped rank-up banner and a skill learned wait for a click, and show the go-on mark.</summary>
    [Theory]
    [InlineData("SubFormMobilizationSub", "en")]
    [InlineData("SubFormMobilizationSub", "ja")]
    [InlineData("SubFormDialogRankUpSub", "en")]
    [InlineData("SubFormDialogRankUpRank6OverSub", "ja")]
    [InlineData("SubFormSkillGetSub", "en")]
    [InlineData("SubFormSkillGetLevelUPSub", "ja")]
    public void A_screen_that_waits_for_a_click_shows_the_go_on_mark(string shot, string language)
    {
        var lines = FitCheck.Lines(shot, language, 1280, 720);
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.Waits + "\t", StringComparison.Ordinal));
    }
}
