using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens whose places were mended to fit, looked at in the shapes that the list of known findings does not yet hold.</summary>
public sealed class ScreenFitTests
{
    [Theory]
    [InlineData("SubFormTownTalkSub", 1280, 720)]
    [InlineData("SubFormTownTalkSub", 853, 480)]
    [InlineData("SubFormTownTalkSub", 720, 1280)]
    [InlineData("SubFormSelectLocationSub", 1280, 720)]
    [InlineData("SubFormSelectLocationSub", 853, 480)]
    [InlineData("SubFormSelectLocationSub", 720, 1280)]
    public void The_screen_shows_no_finding(string screen, int width, int height)
    {
        foreach (var language in (string[])["en", "ja"])
        {
            var findings = Isolation.Run(() => FitShot.Look(screen, language, width, height));
            Assert.True(findings.Length == 0, $"{screen} {language} {width}x{height}:\n{findings}");
        }
    }
}
