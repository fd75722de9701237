using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The names on the lot's boards are set as large as their boards hold.</summary>
public sealed class LotBoardTests
{
    /// <summary>
    /// A board 234 by 66 pixels with a name on it: a short name in small letters is a speck; one as wide as the board, one in
    /// letters that fill its height, and a name in two lines are as large as they can be.
    /// </summary>
    [Theory]
    [InlineData("speck", true)]
    [InlineData("wide", false)]
    [InlineData("tall", false)]
    [InlineData("two-lines", false)]
    public void A_short_name_in_small_letters_on_a_roomy_board_is_found(string how, bool found)
    {
        var board = new DrawnArea(400, 300, 634, 366);
        Item Name(float left, float right, float top, float bottom) =>
            new(ItemKind.Text, "SelectForm", "SelectForm", new(left, top, right, bottom)) { Text = "Cafe", Size = 21, IsWorld = true, Letters = new(left + 1, top + 2, right - 1, bottom - 2) };
        Item[] names = how switch
        {
            "speck" => [Name(490, 544, 322, 344)],
            "wide" => [Name(420, 614, 322, 344)],
            "tall" => [Name(480, 554, 306, 360)],
            _ => [Name(470, 564, 305, 327), Name(480, 554, 333, 355)],
        };
        var scene = new Scene("fixture", new(0, 0, 1280, 720), 3, false, names, new HashSet<string>(StringComparer.Ordinal)) { LotPlates = [board] };
        Assert.Equal(found, Detectors.SpecksOnBoards(scene).Any());
    }

    /// <summary>Every building up and the lot zoomed out: the store's, the commissary's and the pool's short names fill their boards.</summary>
    [Theory]
    [InlineData("SelectForm-boards", "ja", 1280, 720)]
    [InlineData("SelectForm-boards-east", "en", 1280, 720)]
    [InlineData("SelectForm-boards", "en", 720, 1280)]
    public void Short_names_are_set_large_on_their_boards(string shot, string language, int width, int height)
    {
        var lines = Isolation.Run(() => FitShot.Look(shot, language, width, height)).Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.TooSmall + "\tSelectForm\t", StringComparison.Ordinal));
    }
}
