using System.Text.RegularExpressions;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Every screen of <c>./check shots</c> in the square windows, where the game area stands between bars, in both languages. Kept
/// apart from the shapes that fill their window so that the test hosts run them side by side.
/// </summary>
public sealed class BandedWindowFitTests
{
    [Theory]
    [InlineData("700x700")]
    [InlineData("900x900")]
    public void Every_screen_fits_a_banded_window_in_both_languages(string size) => FitCheck.Expect(FitCommand.Look(["en", "ja"], [size], FitCheck.All, TextWriter.Null));
}
