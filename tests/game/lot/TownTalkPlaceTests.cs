using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Where a passer-by's talk stands among the town's plates and buttons.</summary>
public sealed class TownTalkPlaceTests
{
    /// <summary>An empty plot's plate under the talk's place had no room clear of it and was not shown; the talk stands aside.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 853, 480)]
    public void TheTalkStandsAsideForThePlateOfAnEmptyPlot(string language, int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var items = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SelectForm-talk-card-build-here"), language, width, height)[^1].Items;
            var talk = items.First(item => item.Kind == ItemKind.Picture && item.Element == "SubFormTownTalkSub.Picture#1").Area;
            if (items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Element.StartsWith("BuildExplainSub.", StringComparison.Ordinal)) is not { } plate)
            {
                return "no plate is shown";
            }

            var clear = plate.Area.Left >= talk.Right || plate.Area.Right <= talk.Left || plate.Area.Top >= talk.Bottom;
            return clear ? "" : $"the plate at {plate.Area} lies under the talk at {talk}";
        });
        Assert.True(fault.Length == 0, fault);
    }
}
