using Glimmerfold.Playtest;
using Glimmerfold.Screens;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>The panel over a studio at work, as a player reads it.</summary>
public sealed class ProgressPanelTests
{
    /// <summary>
    /// Each of the film's best values stands nearer its own icon, the one before it, than the next one: at the cell's far end
    /// "[icon] 58 [icon] 50" read as the second icon's 58.
    /// </summary>
    [Theory]
    [InlineData("en", "Top 5", 1280, 720)]
    [InlineData("ja", "上位5", 720, 1280)]
    [InlineData("en", "Top 5", 700, 700)]
    public void Each_best_value_stands_by_its_own_icon(string language, string label, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == nameof(SubFormShootingInfoSub));
            var scene = FitShot.Scenes(shot, language, width, height)[^1];
            var heading = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Text == label);
            bool OnTheRow(Item item) => item.Area.Left >= heading.Area.Right && Math.Abs(((item.Area.Top + item.Area.Bottom) / 2) - ((heading.Area.Top + heading.Area.Bottom) / 2)) < heading.Area.Height / 2;
            var icons = scene.Items.Where(item => item.Kind == ItemKind.Picture && OnTheRow(item) && item.Area.Width < 2 * item.Area.Height && item.Area.Height < 2 * heading.Area.Height)
                .Select(item => item.Ink ?? item.Area).OrderBy(area => area.Left).ToList();
            var values = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == "digits" && OnTheRow(item)).Select(item => item.Ink ?? item.Area).ToList();
            var lost = values.Where(value =>
            {
                var before = icons.Where(icon => icon.Right <= value.Left).ToList();
                var after = icons.Where(icon => icon.Left >= value.Right).ToList();
                return before.Count == 0 || (after.Count > 0 && after[0].Left - value.Right < value.Left - before[^1].Right);
            });
            return (icons.Count, values.Count, Lost: string.Join(", ", lost.Select(value => FormattableString.Invariant($"{value.Left:0}"))));
        });
        Assert.Equal((SubFormShootingInfo.DispTopParam, SubFormShootingInfo.DispTopParam, ""), faults);
    }

    /// <summary>A line with nothing at its end, as the first of a film, stands at the size of the others in either language.</summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void A_line_with_no_bonus_stands_at_the_size_of_the_others(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ =>
            {
                var film = FilmAtCrankIn();
                var studio = Town.townSystem.GetStudioList(false, false, false)[0];
                Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), Town.GroundLevel - 60);
                var panel = new SubFormShootingInfoSub(film);
                panel.SetPos((SubFormEx.GetGameWidth() - 240) / 2, StatusBarRight.Bottom + 1);
                panel.UpdatePage();
                return panel;
            });
            var shrunk = Still.Judge(shot, language, width, height, scene => scene.Items
                .Where(item => item.Kind == ItemKind.Text && item.Element == $"{nameof(SubFormShootingInfoSub)}.Text#6[0]"
                    && item.Size < (int)(10 * scene.UnitPixels))
                .Select(item => new Finding(FitKinds.TooSmall, scene.Screen, item.Element, item.Area, $"\"{item.Text}\" at {item.Size} px")));
            return string.Join("\n", shrunk);
        }));
}
