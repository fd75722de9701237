using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Figures in picture digits read as one number: their digits stand a stroke apart, not a cell.</summary>
public sealed class FigureSpacingTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    /// <summary>Digits 30 px high, 18 px wide, with the given ground between them and a comma in its own room after the first.</summary>
    private static Item Figure(float gap) =>
        new(ItemKind.Text, "cost", "Number", new(100, 100, 160 + (2 * gap), 130))
        {
            Text = "digits",
            Size = 30,
            Glyphs = [new(100, 100, 118, 130), new(120, 122, 124, 134), new(126, 100, 144, 130), new(144 + gap, 100, 162 + gap, 130)],
        };

    [Theory]
    [InlineData(4, false)]
    [InlineData(9, false)]
    [InlineData(12, true)]
    [InlineData(30, true)]
    public void Digits_a_cell_apart_are_found(float gap, bool found)
    {
        var scene = new Scene("fixture", Window, 3, false, [Figure(gap)], new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.SpacedDigits(scene).Any(finding => finding.Kind == "spaced-digits"));
    }

    /// <summary>
    /// Two ones, each 13 px of a 30 px height, their cells the given distance apart from stroke to stroke: a one's own ground
    /// about its stroke is no gap, so "11" a stroke apart reads as one figure and "1 1" a cell apart does not.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(20, true)]
    public void Ones_are_judged_by_their_cells(float gap, bool found)
    {
        var ones = Figure(0) with { Glyphs = [new(100, 100, 113, 130), new(113 + gap, 100, 126 + gap, 130)] };
        var scene = new Scene("fixture", Window, 3, false, [ones], new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.SpacedDigits(scene).Any(finding => finding.Kind == "spaced-digits"));
    }

    [Theory]
    [InlineData(122, 122, false)]
    [InlineData(131, 122, true)]
    [InlineData(122, 114, true)]
    public void A_comma_under_the_digits_or_on_one_is_found(float top, float left, bool found)
    {
        var figure = Figure(9) with { Glyphs = [new(100, 100, 118, 130), new(left, top, left + 6, top + 10), new(131, 100, 149, 130)] };
        var scene = new Scene("fixture", Window, 3, false, [figure], new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.SpacedDigits(scene).Any(finding => finding.Kind == "unseen-comma"));
    }

    /// <summary>The budget strip, the sales trip's values, the trailer's and the stage's counts, and the ranking's audiences with their commas.</summary>
    [Theory]
    [InlineData("SubFormProposalBaseSub")]
    [InlineData("SubFormDirectorEvolution1Sub")]
    [InlineData("SubFormTrailerSub")]
    [InlineData("SubFormShooting5Sub")]
    [InlineData("SubFormRankingSub")]
    public void The_screens_figures_stand_their_digits_close(string screen)
    {
        var spaced = Isolation.Run(() => string.Join('\n', FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), "en", 1280, 720)
            .SelectMany(Detectors.SpacedDigits).Select(finding => finding.ToString()).Distinct()));
        Assert.True(spaced.Length == 0, spaced);
    }

    /// <summary>Long prices in the theme shop and the money on the lot's collect-all plate, drawn small to fit their room.</summary>
    [Theory]
    [InlineData("SubFormContentsShopSub")]
    [InlineData("SelectForm-collect-all")]
    public void Figures_drawn_smaller_to_fit_keep_their_digits_apart(string screen)
    {
        var crowded = Isolation.Run(() => string.Join('\n', FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), "en", 1280, 720)
            .SelectMany(Detectors.Overprint).Where(finding => finding.Detail.StartsWith("pictured character", StringComparison.Ordinal))
            .Select(finding => finding.ToString()).Distinct()));
        Assert.True(crowded.Length == 0, crowded);
    }
}
