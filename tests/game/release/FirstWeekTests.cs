using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The first week's screen, as a player reads it.</summary>
public sealed partial class FirstWeekTests
{
    /// <summary>The first week's total stands on its label's line: four units higher, it read as apart from "First Week".</summary>
    [Theory]
    [InlineData("en", "First Week", 1280, 720)]
    [InlineData("ja", "初週観客", 720, 1280)]
    [InlineData("en", "First Week", 700, 700)]
    public void The_total_stands_on_its_labels_line(string language, string label, int width, int height)
    {
        var (apart, unit) = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == nameof(SubFormReleaseSub));
            var scene = FitShot.Scenes(shot, language, width, height)[^1];
            static float Middle(Item item) => (item.Area.Top + item.Area.Bottom) / 2;
            var heading = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Text == label);
            var total = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Area.Left > heading.Area.Right && item.Text.Any(char.IsAsciiDigit)
                && Math.Abs(Middle(item) - Middle(heading)) < 3 * heading.Area.Height).OrderBy(item => Math.Abs(Middle(item) - Middle(heading))).First();
            return (Math.Abs(Middle(total) - Middle(heading)), scene.UnitPixels);
        });
        Assert.InRange(apart, 0, unit);
    }

    /// <summary>
    /// As the street fills, theater after theater, each audience figure and each chain's name leave the middle of their building in
    /// sight: the palace's dome and the star's mast stand as high as any, and at their old height the figures lay across them. They
    /// stand on solid plates, where through a veil the digits lay over the roofs, and the plates leave the gauge beside them whole.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 900, 900)]
    public void Each_theaters_figures_leave_its_building_in_sight(string language, int width, int height)
    {
        var (chains, covers) = Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new SubFormReleaseSub(FilmInEveryHomeTheater()), "-filling", after: 1).Strip(frames: 18, interval: 16);
            var scenes = FitShot.Scenes(shot, language, width, height);
            var names = scenes.SelectMany(scene => scene.Items).Where(item => item.Kind == ItemKind.Text && item.ListRow is not null && ChainLabel().IsMatch(item.Text))
                .Select(item => item.Text).Distinct(StringComparer.Ordinal).Count();
            var touch = scenes[0].UnitPixels / 2;
            var onGauges = scenes.SelectMany(scene => scene.Items.Where(item => item.Element.Contains(".Gauge#", StringComparison.Ordinal) && Visible(item))
                .SelectMany(gauge => scene.Items.Where(plate => plate.Kind == ItemKind.Picture && plate.IsPlate && plate.ListRow == gauge.ListRow && plate.Order > gauge.Order && Visible(plate)
                    && Math.Min(plate.Area.Right, gauge.Area.Right) - Math.Max(plate.Area.Left, gauge.Area.Left) > touch && Math.Min(plate.Area.Bottom, gauge.Area.Bottom) - Math.Max(plate.Area.Top, gauge.Area.Top) > touch)
                    .Select(plate => new Finding(FitKinds.Covered, scene.Screen, plate.Element, plate.Area, $"over the gauge {gauge.Element}"))));
            return (names, scenes.SelectMany(scene => Detectors.OverPictureMiddles(scene).Concat(Detectors.WordsThroughPlates(scene))).Concat(onGauges)
                .Select(found => $"{found.Element}: {found.Detail}").Distinct(StringComparer.Ordinal).ToList());
        });
        Assert.True(chains >= 6, $"only {chains} chains' names were seen as the street filled");
        Assert.Empty(covers);
    }

    private static bool Visible(Item item) => item.Clip is not { } clip || (clip.Width > 0 && clip.Height > 0);

    private static MovieDataMine FilmInEveryHomeTheater()
    {
        Fixtures.OpenAllTheaters();
        return Fixtures.ReleasedFilm(parameters: 700);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"( x\d+|\d+館)$")]
    private static partial System.Text.RegularExpressions.Regex ChainLabel();
}
