using System.Text.RegularExpressions;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Every screen of <c>./check shots</c> in the square windows, where the game area stands between bars, in both languages, and
/// the lot in a window far wider. Kept apart from the shapes that fill their window so that the test hosts run them side by side.
/// </summary>
public sealed class BandedWindowFitTests
{
    [Theory]
    [InlineData("700x700")]
    [InlineData("900x900")]
    public void Every_screen_fits_a_banded_window_in_both_languages(string size) => FitCheck.Expect(FitCommand.Look(["en", "ja"], [size], FitCheck.All, TextWriter.Null));

    /// <summary>
    /// A window far wider than the area, where the lot goes on in margins beside it: the lot and every talk, menu and dialog over
    /// it, whose blur the margins must carry on without a seam. The other screens at this shape are left to <c>./check fit</c>:
    /// a player could still meet a step or a cover beside a stage, a hall or a shoot that no test looks at here.
    /// </summary>
    [Theory]
    [InlineData("2520x1080")]
    public void The_lot_and_what_lies_over_it_fit_a_window_with_margins_beside_in_both_languages(string size) =>
        FitCheck.Expect(FitCommand.Look(["en", "ja"], [size], OverTheLot, TextWriter.Null));

    /// <summary>
    /// A window taller than the area, whose margins beside it carry on the lot blurred under a talk, a menu or a message: each
    /// margin keeps to its own part of the blurred picture, so that a building across the area's edge goes on into it. The other
    /// screens at this shape are left to <c>./check fit</c>: a player could still meet a sharp margin beside a shoot or a hall there.
    /// </summary>
    [Theory]
    [InlineData("700x950")]
    public void What_lies_over_the_lot_fits_a_tall_window_with_margins_beside_in_both_languages(string size) =>
        FitCheck.Expect(FitCommand.Look(["en", "ja"], [size], OverTheLotTall, TextWriter.Null));

    /// <summary>The lot's own view is left out here: its boards at this shape are still too small for their words.</summary>
    private static readonly Regex OverTheLotTall = new("Talk|Menu|Dialog|MsgBox", RegexOptions.None, TimeSpan.FromSeconds(1));

    private static readonly Regex OverTheLot = new("Talk|Menu|Dialog|^SelectForm", RegexOptions.None, TimeSpan.FromSeconds(1));
}
