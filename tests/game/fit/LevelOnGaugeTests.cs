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

    /// <summary>
    /// The letters and their outline keep inside the gauge's frame lines, as near as an outline's soft edge: at the written size they
    /// filled the gauge from line to line, the outline melting into its frame, and the level read as off its sign.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void The_levels_outline_keeps_inside_the_gauges_lines(string language, int width, int height) => Isolation.Run(() =>
    {
        var items = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormSelectLocationSub"), language, width, height).Single().Items;
        var gauges = items.Where(item => item.Kind == ItemKind.Picture && item.InsideOwnFrame is not null && item.Element.Contains("Gauge", StringComparison.Ordinal)).ToList();
        static bool IsOn(Item gauge, Item text) =>
            gauge.Area.Left <= text.Area.Left && text.Area.Right <= gauge.Area.Right && gauge.Area.Top <= text.Area.Bottom && text.Area.Top <= gauge.Area.Bottom;
        var levels = items.Where(item => item.Kind == ItemKind.Text && item.IsOutlined && item.Letters is not null && gauges.Any(gauge => IsOn(gauge, item))).ToList();
        Assert.NotEmpty(levels);
        foreach (var level in levels)
        {
            // The gauge of the level's own card: the cards of a column stand one above another.
            var inside = gauges.First(gauge => IsOn(gauge, level)).InsideOwnFrame!.Value;
            // To a tenth of a pixel: a soft edge's measure carries rounding that no eye sees.
            var (top, bottom) = (MathF.Round(level.Letters!.Value.Top - level.EdgeWidth, 1), MathF.Round(level.Letters.Value.Bottom + level.EdgeWidth, 1));
            Assert.True(top >= inside.Top - 1 && bottom <= inside.Bottom + 1, $"\"{level.Text}\" from {top:0.0} to {bottom:0.0} on a gauge whose lines part at {inside.Top:0.0} and {inside.Bottom:0.0}");
        }
    });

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
