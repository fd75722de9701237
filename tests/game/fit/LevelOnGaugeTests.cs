using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A location card's level is read on its experience gauge.</summary>
public sealed class LevelOnGaugeTests
{
    /// <summary>Outlined letters of the written size stood a unit above and below the gauge; a size smaller keeps them on it.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void The_level_stays_on_its_gauge(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() => LevelsOffTheirGauge(language, width, height)));

    private static string LevelsOffTheirGauge(string language, int width, int height)
    {
        var items = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormSelectLocationSub"), language, width, height).Single().Items;
        var levels = items.Where(item => item.Kind == ItemKind.Text && item.Text.StartsWith(language == "ja" ? "レベル" : "Lv.", StringComparison.Ordinal)).ToList();
        if (levels.Count == 0)
        {
            return "no level shown";
        }

        var gauges = items.Where(item => item.Kind == ItemKind.Picture && item.Area.Right - item.Area.Left > 3 * (levels[0].Area.Right - levels[0].Area.Left)).ToList();
        return string.Join("\n", levels.Select(level => level.Ink ?? level.Area)
            .Where(ink => !gauges.Any(bar => bar.Area.Left <= ink.Left && ink.Right <= bar.Area.Right && bar.Area.Top - 0.5f <= ink.Top && ink.Bottom <= bar.Area.Bottom + 0.5f))
            .Select(ink => $"a level at {ink} is off its gauge"));
    }
}
