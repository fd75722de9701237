using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>What the lot shows stays readable: the names on its boards, the counts of its bubbles and the words of its rows of buttons.</summary>
public sealed class LotReadingTests
{
    /// <summary>
    /// A board 234 by 66 pixels with a name on it: a short name in small letters is a speck; one as wide as the board, one in
    /// letters that fill its height, and a name in two lines are as large as they can be; a plate of the lot that is no name board
    /// sets its words as its own layout does.
    /// </summary>
    [Theory]
    [InlineData("speck", true)]
    [InlineData("wide", false)]
    [InlineData("tall", false)]
    [InlineData("two-lines", false)]
    [InlineData("not-a-board", false)]
    public void A_short_name_in_small_letters_on_a_roomy_board_is_found(string how, bool found)
    {
        var board = new DrawnArea(400, 300, 634, 366);
        Item Name(float left, float right, float top, float bottom) =>
            new(ItemKind.Text, "SelectForm", "SelectForm", new(left, top, right, bottom)) { Text = "Cafe", Size = 21, IsWorld = true, Letters = new(left + 1, top + 2, right - 1, bottom - 2) };
        Item[] names = how switch
        {
            "speck" or "not-a-board" => [Name(490, 544, 322, 344)],
            "wide" => [Name(420, 614, 322, 344)],
            "tall" => [Name(480, 554, 306, 360)],
            _ => [Name(470, 564, 305, 327), Name(480, 554, 333, 355)],
        };
        var scene = new Scene("fixture", new(0, 0, 1280, 720), 3, false, names, new HashSet<string>(StringComparer.Ordinal)) { LotPlates = [board], LotBoards = how == "not-a-board" ? [] : [0] };
        Assert.Equal(found, Detectors.SpecksOnBoards(scene).Any());
    }

    /// <summary>
    /// A walker's balloon laid across the count of a building's bubble of points hides it, as it hides a clerk's line; one clear of it, or
    /// over a count that no building shows, is no fault.
    /// </summary>
    [Theory]
    [InlineData("over", true)]
    [InlineData("beside", false)]
    [InlineData("not-a-building", false)]
    public void A_balloon_over_a_bubbles_count_is_found(string how, bool found)
    {
        var count = new Item(ItemKind.Text, "BuildingDistributionSub#17:-1", how == "not-a-building" ? "SubFormTeamSub.Number#17" : "BuildingDistributionSub.Number#17", new(591, 57, 699, 87))
        { Text = "digits", Size = 30, ZoomsWithLot = true, Screen = "BuildingDistributionSub@1", IsOverlay = true };
        var balloon = new Item(ItemKind.Picture, "Balloon@1", "Balloon", how == "beside" ? new(400, 57, 502, 108) : new(576, 57, 678, 108), Order: 1) { ZoomsWithLot = true };
        var scene = new Scene("fixture", new(0, 0, 1280, 720), 3, false, [count, balloon], new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.Covered(scene).Any());
    }

    /// <summary>The words of a street row's button drawn see-through are found; on an opaque button, or on another screen's faded picture, they are not.</summary>
    [Theory]
    [InlineData(nameof(SubFormStudioIconSub), true, true)]
    [InlineData(nameof(SubFormBuildingButtonSub), true, true)]
    [InlineData(nameof(SubFormStudioIconSub), false, false)]
    [InlineData(nameof(SubFormTownTalkSub), true, false)]
    public void Words_on_a_see_through_row_over_the_street_are_found(string screen, bool isSeeThrough, bool found)
    {
        var button = new Item(ItemKind.Picture, screen + "#1:-1", screen + ".Sprite#1", new(459, 447, 579, 567)) { ZoomsWithLot = true, IsSeeThrough = isSeeThrough, Screen = screen + "@1" };
        var words = new Item(ItemKind.Text, screen + "#2:-1", screen + ".Text#2", new(471, 528, 567, 552), Order: 1)
        { Text = "Director", Size = 24, ZoomsWithLot = true, Screen = screen + "@1", Backgrounds = new HashSet<string>([button.Owner], StringComparer.Ordinal) };
        var scene = new Scene("fixture", new(0, 0, 1280, 720), 3, false, [button, words], new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.SeeThroughRows(scene).Any());
    }

    /// <summary>
    /// Each building's name on its board of the lot at half zoom stands in letters as large as its board holds, in either language and
    /// every shape: the lounge's longer Japanese name showed in letters half its neighbours' size.
    /// </summary>
    [Theory]
    [InlineData("ja", 700, 950)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 700, 950)]
    [InlineData("en", 1280, 720)]
    public void No_name_is_a_speck_on_its_board(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() => string.Join("\n", FitCheck.ScenesOf("SelectForm-boards", language, width, height)
            .SelectMany(Detectors.SpecksOnBoards).Select(finding => finding.ToString()))));
}
