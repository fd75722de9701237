using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>
/// The box-office chart's place, asked while the lot is drawn at any zoom, in every shape of window and in the frame of a resize from
/// one to another: a talking walker under it neither breaks the frame nor speaks through it.
/// </summary>
public sealed class ChartOverLotTests
{
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1308, 720, 1308, 720)]
    [InlineData(1080, 720, 1080, 720)]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(1000, 1000, 1000, 1000)]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(1107, 738, 1107, 738)]
    [InlineData(1000, 770, 1000, 770)]
    [InlineData(853, 480, 1280, 720)]
    [InlineData(1280, 720, 1107, 738)]
    [InlineData(1080, 720, 1440, 960)]
    [InlineData(800, 600, 1600, 1200)]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1000, 1000, 1308, 720)]
    [InlineData(720, 1280, 1000, 1000)]
    [InlineData(1024, 768, 720, 1280)]
    [InlineData(1440, 960, 1080, 720)]
    public void A_walker_under_the_chart_waits_at_every_zoom(int width, int height, int resizedWidth, int resizedHeight)
    {
        var faults = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions("en", width, height));
            game.StartNewGame();
            Town.formRanking.SetVisible(true);
            game.Step(30);
            var faults = new List<string>();
            foreach (var zoom in new[] { 50, 80, 100, 130, SelectForm.GetScaleMax() })
            {
                game.Host.Screen.Resize(width, height);
                game.Step(2);
                Town.SetScale(zoom);
                var walker = Town.charaManager.GetListChara().First(person => person.IsVisible && person.charaY >= CharaManager.FRONT_Y);
                walker.StartFukidashi(TownShots.WalkerLine);
                game.Step(2);
                // The frame of the resize draws before the lot's surfaces are laid out anew, then those after it.
                game.Host.Screen.Resize(resizedWidth, resizedHeight);
                for (int frame = 0; frame < 3; frame++)
                {
                    var chart = SubFormRanking.ChartArea;
                    // Under the chart's middle, in the lot's units at this zoom.
                    walker.charaX = ((chart.X + (chart.Width / 2)) * 100 / zoom) - Town.camX;
                    game.Step();
                    var under = walker.fukidashiX * zoom > chart.X * 100 && walker.fukidashiX * zoom < chart.Right * 100
                        && walker.fukidashiY * zoom > chart.Y * 100 && walker.fukidashiY * zoom < chart.Bottom * 100;
                    if (frame > 0 && under && !walker.IsBalloonWaiting)
                    {
                        faults.Add($"at zoom {zoom}, frame {frame}, the walker at ({walker.fukidashiX}, {walker.fukidashiY}) speaks through the chart at {chart}");
                    }
                }
            }

            return string.Join('\n', faults);
        });
        Assert.True(faults.Length == 0, faults);
    }
}
