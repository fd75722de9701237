using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The theaters' pop-ups: the building's level beside its picture, and the price of the step that the pop-up offers.</summary>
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
}
