using Glimmerfold.Playtest;
using Glimmerfold.Screens;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class GainLabelTests
{
    // A step's parameter cell: the gain starts 57 in, the value's digits (30 to the cell at full size, drawn a few pixels closer
    // than their cells so that they read as one figure) end 2 short of the cell's 106.
    [Theory]
    [InlineData(7, 2, 0)]
    [InlineData(17, 2, 3)]
    [InlineData(139, 15, 3)]
    [InlineData(900, 99, 3)]
    public void AStepsGainEndsBeforeTheValueItAddsToEvenAsTheDigitsSwell(int before, int gain, int framesAfter)
    {
        var counter = new ParamCounter(MovieParam.STORY) { Value = before };
        counter.Add(gain);
        for (var frame = 0; frame < framesAfter; frame++)
        {
            counter.Update();
        }

        var digits = counter.Value.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        var gap = counter.Scale > 40 ? -3 : -2;
        var digitsLeft = 106 - 2 - (digits * ((30 * counter.Scale / 100) + gap)) + (gap / 2);
        Assert.InRange(57 + SubFormShooting.GainRoom(counter), 58, digitsLeft - 1);
    }

    // After a gain the digits swell for one frame, stay large for eight and settle on the tenth; a second gain restarts that.
    [Fact]
    public void AValuesDigitsPopForTenFramesAfterEachGainAndTheValueIsNotCapped()
    {
        var counter = new ParamCounter(MovieParam.STORY) { Value = 995 };
        Assert.Equal(33, counter.Scale);
        counter.Add(10);
        var scales = new List<int>();
        for (var frame = 0; frame < 16; frame++)
        {
            if (frame == 5)
            {
                counter.Add(3);
            }

            counter.Update();
            scales.Add(counter.Scale);
        }

        Assert.Equal([35, 44, 44, 44, 44, 35, 44, 44, 44, 44, 44, 44, 44, 44, 33, 33], scales);
        Assert.Equal((1008, 13), (counter.Value, counter.Gain));
    }

    // The panel shows "+<0>" after any gain, one that came to nothing too, and never before one.
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData(0, new[] { "+0" })]
    [InlineData(5, new[] { "+5" })]
    public void TheParameterPanelShowsItsGainOnceAnyGainHasLanded(int? gain, string[] shown) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var panel = new MovieParamSub();
        if (gain is { } worth)
        {
            panel.AddValue(MovieParam.STORY, worth);
        }

        game.Open(panel, frames: 2);
        Assert.Equal(shown, GameDriver.ShownTexts().Where(text => text.StartsWith('+')));
    });

    [Fact]
    public void AStepsValuesStandLevelWithTheirParameterNames()
    {
        var rows = Isolation.Run(() =>
        {
            var shot = new ShootingShots().Shots.First(shot => shot.Name == nameof(SubFormShootingScenarioSub));
            var scene = FitShot.Scenes(shot, "en", 1280, 720)[0];
            var names = scene.Items.Where(item => item.Element.Contains(".Text#", StringComparison.Ordinal) && item.Element.EndsWith(']') && !item.Text.StartsWith('+')).ToList();
            var values = scene.Items.Where(item => item.Element.Contains(".Number#", StringComparison.Ordinal)).ToList();
            string Row(Item item) => item.Element[item.Element.LastIndexOf('[')..];
            return values.Select(value => (Value: value.Ink!.Value.Top, Name: names.Single(name => Row(name) == Row(value)).Area.Top, Unit: scene.UnitPixels)).ToList();
        });

        Assert.Equal(12, rows.Count);
        Assert.All(rows, row => Assert.InRange(row.Value - row.Name, 0, row.Unit));
    }
}
