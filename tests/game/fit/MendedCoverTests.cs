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

    /// <summary>In the list of studios and films each row's value, as "Ready to film", ends two units or more short of the loupe's rim, not run into it.</summary>
    [Theory]
    [InlineData("SelectForm-talk-card", "en", 1280, 720)]
    [InlineData("SelectForm-talk-card", "ja", 720, 1280)]
    [InlineData("MainScreenSub", "ja", 700, 700)]
    public void A_rows_value_ends_short_of_the_loupe(string shot, string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var scene = FitCheck.ScenesOf(shot, language, width, height)[^1];
        var unit = scene.UnitPixels;
        var loupes = scene.Items.Where(item => item is { Kind: ItemKind.Picture, InRow: not null } && item.Screen?.StartsWith(nameof(SubFormMainviewInfoSub), StringComparison.Ordinal) != true
            && item.Element.StartsWith("MainScreenSub.Picture#", StringComparison.Ordinal) && Math.Abs((item.Area.Width / unit) - 16) < 1 && Math.Abs((item.Area.Height / unit) - 16) < 1).ToList();
        Assert.NotEmpty(loupes);
        return string.Join("\n", from loupe in loupes
                                 let middle = (loupe.Area.Top + loupe.Area.Bottom) / 2
                                 let value = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.Length > 0 && item.Area.Top < middle && item.Area.Bottom > middle
                                     && item.Area.Right < loupe.Area.Right && item.Area.Right > loupe.Area.Left - (20 * unit)).MaxBy(item => item.Area.Right)
                                 where value is not null
                                 let gap = (loupe.Ink ?? loupe.Area).Left - (value.Letters ?? value.Area).Right
                                 where gap < (2 * unit) - 1
                                 select FormattableString.Invariant($"\"{value.Text}\" ends {gap:0.#} px from the loupe"));
    }));

    /// <summary>
    /// A publicity measure's panel rests at the window's left edge, and its verdict slides in from the panel's own left: the words
    /// show only on the panel, never past the window's edge nor across the panel's frame, at each frame of the slide.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 700, 700)]
    public void A_publicity_verdict_slides_in_on_its_panel(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        foreach (var frame in (int[])[20, 22, 25, 28, 40])
        {
            var shot = new Shot(nameof(PublicityInfoSub), game =>
            {
                game.StartNewGame();
                var film = Fixtures.ReleasedFilm();
                film.ListAudienceNumEveryPeriod.Add(0);
                Fixtures.Town.MainScreen_.AddShowPublicityInfo(Data.publicityData.First(row => row.targetParam != Glimmerfold.Tables.EnumData.MovieParam.MAX_ID).id, film.TitleName, film);
                game.Step(frame);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var panel = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Element == "PublicityInfoSub.Picture#1");
            var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith("PublicityInfoSub.", StringComparison.Ordinal) && item.Text.Length > 0).ToList();
            if (words.Count < 3)
            {
                faults.Add($"frame {frame}: {words.Count} of the panel's three lines shown");
            }

            faults.AddRange(from line in words
                            let seen = line.Clip is { } clip ? new DrawnArea(Math.Max(line.Area.Left, clip.Left), line.Area.Top, Math.Min(line.Area.Right, clip.Right), line.Area.Bottom) : line.Area
                            where seen.Width > 0 && (seen.Left < Math.Max(scene.Window.Left, panel.Area.Left) - 0.5f || seen.Right > panel.Area.Right + 0.5f)
                            select $"frame {frame}: \"{line.Text}\" shows at {seen}, its panel at {panel.Area}");
        }

        return string.Join("\n", faults);
    }));
}
