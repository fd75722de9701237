using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Covers that a player met and that were mended by moving a picture as little as clears it.</summary>
public sealed class MendedCoverTests
{
    /// <summary>A comment's score balloon hangs inside its row, neither past the row's side nor over its top.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void A_comments_score_balloon_stays_inside_its_row(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var scene = FitCheck.ScenesOf(nameof(SubFormReviewScoreSub), language, width, height)[^1];
        var unit = scene.UnitPixels;
        var rows = scene.Items.Where(item => item.Kind == ItemKind.Picture && Math.Abs((item.Area.Width / unit) - 212) < 1 && Math.Abs((item.Area.Height / unit) - 32) < 1).ToList();
        Assert.Equal(2, rows.Count);
        var balloons = scene.Items.Where(item => item.Kind == ItemKind.Picture && rows.Any(row => item.Backgrounds.Contains(row.Owner))
            && Math.Abs((item.Area.Width / unit) - 40) < 1 && Math.Abs((item.Area.Height / unit) - 22) < 1).ToList();
        Assert.Equal(2, balloons.Count);
        return string.Join("\n", from balloon in balloons
                                 let row = rows.Single(row => balloon.Backgrounds.Contains(row.Owner)).Area
                                 let ink = balloon.Ink ?? balloon.Area
                                 where ink.Left < row.Left || ink.Top < row.Top || ink.Bottom > row.Bottom + unit
                                 select $"{balloon.Element} at {ink} hangs off its row at {row}");
    }));
}
