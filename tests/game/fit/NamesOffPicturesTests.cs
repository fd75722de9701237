using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// The film title screen's genre and theme names stand under their icons, and the team's role names head their boxes over the
/// holders, who stand lower: across the icons' feet and the holders' legs the outlined names hid the pictures. The casting lists'
/// NEW and roles played stand over the name beside the portrait, off the stage in the frame's foot that they hid, and a rank past
/// the fifth keeps its number in the middle of its own star.
/// </summary>
public sealed class NamesOffPicturesTests
{
    private static readonly string[] Screens =
    [
        "SubFormRenameSub", "SubFormRenameSub-long-title", "SubFormTeamListSub", "SubFormTeamListSub-towering",
        "SubFormActorListSelectSub-seasoned", "SubFormActorListInfoSub", "SubFormActorListStaffSub", "SubFormDialogRankUpRank6OverSub",
    ];

    public static TheoryData<string, string, int, int> Looks() => PlayLooks.Of(Screens);

    [Theory]
    [MemberData(nameof(Looks))]
    public void No_name_lies_on_its_picture(string screen, string language, int width, int height)
    {
        var found = FitCheck.Lines(screen, language, width, height)
            .Where(line => line.StartsWith(FitKinds.PictureOver + "\t", StringComparison.Ordinal) && line.Contains("the outlined words", StringComparison.Ordinal))
            .ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }
}
