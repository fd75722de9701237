using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The theaters' street and pop-ups: the building's words clear of its door, and the price of the step that the pop-up offers.</summary>
public sealed class TheaterDialogTests
{
    /// <summary>
    /// The level, or the word for no contract yet, stands below the building rather than over its door, and the upgrade pop-up
    /// that shows the first chain when none is chosen asks that chain's price, not nothing.
    /// </summary>
    [Theory]
    [InlineData("SubFormMovieTheaterUpgradeDialogSub", "en", 1280, 720)]
    [InlineData("SubFormMovieTheaterUpgradeDialogSub", "ja", 720, 1280)]
    [InlineData("SubFormMovieTheaterUpgradeFixSub", "en", 700, 700)]
    [InlineData("SubFormMovieTheaterDialogAgreementSub", "en", 1280, 720)]
    [InlineData("SubFormMovieTheaterDialogAgreementSub", "ja", 700, 700)]
    [InlineData("SubFormMovieTheaterDialogSub", "ja", 1280, 720)]
    public void The_level_stands_clear_of_the_building_and_the_price_is_the_shown_chains(string screen, string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), language, width, height)[0];
        var building = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Element.Contains("Sprite", StringComparison.Ordinal) && item.Owner.StartsWith(screen, StringComparison.Ordinal)
            && item.Area.Width > 50 * scene.UnitPixels && item.Area.Height > 70 * scene.UnitPixels && item.Area.Height < 90 * scene.UnitPixels);
        var level = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Text is "Lv.1/10" or "No Deal" or "レベル1/10" or "未契約" or "Lv.2/10" or "レベル2/10");
        Assert.True((level.Letters ?? level.Area).Top >= (building.Ink ?? building.Area).Bottom, $"\"{level.Text}\" from {(level.Letters ?? level.Area).Top:0}, the building down to {(building.Ink ?? building.Area).Bottom:0}");

        var word = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Text is "Cost" or "費用" && item.Area.Width > 0);
        var price = word is null ? null : scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.EndsWith('G') && Math.Abs(item.Area.Top - word.Area.Top) < word.Area.Height && item.Area.Left > word.Area.Right).FirstOrDefault();
        Assert.True(word is null || price is { Text: not "0G" }, $"the price reads \"{price?.Text}\"");
    });

    /// <summary>
    /// On the opening week's street the chain's name and its audience, on their see-through plates, stand above the marquee and the
    /// door of each building, in the shapes where the plates lay across them.
    /// </summary>
    [Theory]
    [InlineData("SubFormReleaseSub-filling", "en", 1000, 900)]
    [InlineData("SubFormReleaseSub-filling", "ja", 900, 900)]
    [InlineData("SubFormReleaseSub-no-deal", "ja", 1000, 900)]
    public void The_opening_weeks_plates_stand_above_the_doors(string shot, string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height)[0];
        Assert.Contains(scene.Items, item => item.Kind == ItemKind.Picture && item.Rooms.Count == 1 && item.Screen?.StartsWith(nameof(SubFormReleaseSub), StringComparison.Ordinal) == true);
        Assert.Empty(Detectors.WordsOnFronts(scene).Select(finding => finding.Detail));
    });

    /// <summary>On the opening week's street the chain's name stands in the sky above its building, crown and all, not across it.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_opening_weeks_chain_names_stand_above_their_buildings(string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(each => each.Name == nameof(SubFormReleaseSub)), language, width, height)[0];
        var buildings = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Rooms.Count == 1 && item.Screen?.StartsWith(nameof(SubFormReleaseSub), StringComparison.Ordinal) == true).ToList();
        var names = scene.Items.Where(item => item.Kind == ItemKind.Text && (item.Text.Contains(" x", StringComparison.Ordinal) || item.Text.EndsWith('館'))).ToList();
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var building = buildings.MinBy(each => Math.Abs(((each.Area.Left + each.Area.Right) / 2) - ((name.Area.Left + name.Area.Right) / 2)))!;
            var (letters, roof) = (name.Letters ?? name.Area, (building.Ink ?? building.Area).Top);
            Assert.True(letters.Bottom <= roof + 1, $"\"{name.Text}\" down to {letters.Bottom:0}, the building from {roof:0}");
        }
    });

    /// <summary>
    /// On the street of theaters each building's level, or the word for no contract yet, stands on its stone footing below the
    /// marquee and the door, and whole inside its cell of the list, which cuts what lies past it.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_streets_levels_stand_below_the_doors_and_whole(string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormMovieTheaterSub"), language, width, height)[0];
        var fronts = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Rooms.Count == 1 && item.ListRow is not null).ToList();
        var levels = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text is "No Deal" or "未契約" || item.Text.StartsWith("Lv.", StringComparison.Ordinal) || item.Text.StartsWith("レベル", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, fronts.Count);
        Assert.Equal(2, levels.Count);
        foreach (var level in levels)
        {
            var letters = level.Letters ?? level.Area;
            var front = fronts.Single(building => level.Backgrounds.Contains(building.Owner)).Rooms[0];
            Assert.True(letters.Top >= front.Bottom - 1, $"\"{level.Text}\" from {letters.Top:0}, the front down to {front.Bottom:0}");
            Assert.True(level.Clip is not { } clip || letters.Bottom <= clip.Bottom, $"\"{level.Text}\" down to {letters.Bottom:0}, cut at {level.Clip?.Bottom:0}");
        }
    });
}
