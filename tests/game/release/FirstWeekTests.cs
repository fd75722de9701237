using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The first week's screen, as a player reads it.</summary>
public sealed class FirstWeekTests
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
}
