using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Pictured digits and grades printed on a framed picture keep a pixel of ground from its lines, where their outline would merge with them.</summary>
public sealed class DigitsOffFramesTests
{
    /// <summary>The finished film's gauges and a card's parameter panel rested the digits' outline on their bottom line at 700x700, and the card's last grade on it in every window.</summary>
    [Theory]
    [InlineData("SubFormCompletionSub", "ja", 700, 700)]
    [InlineData("SubFormCompletionSub", "en", 1280, 720)]
    [InlineData("SubFormPersonalInfoDirectorSub", "ja", 700, 700)]
    [InlineData("SubFormPersonalInfoStaffAgreementSub", "ja", 1280, 720)]
    [InlineData("SubFormPersonalInfoDirectorAgreementSub", "en", 853, 480)]
    [InlineData("SubFormPersonalInfoPerformerSub", "en", 720, 1280)]
    public void Digits_keep_off_the_frame_lines(string shot, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() => string.Join("\n", FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height)
            .SelectMany(Detectors.OnPictureFrames).Select(finding => $"{finding.Element}: {finding.Detail}"))));
}
