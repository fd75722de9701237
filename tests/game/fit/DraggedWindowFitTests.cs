using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// A window nearly square, and every screen staged at one shape and judged after the window is dragged to another, each screen once
/// and every ordered pair of the shapes over the screens.
/// </summary>
public sealed class DraggedWindowFitTests
{
    [Fact]
    public void Every_screen_fits_a_window_nearly_square_in_both_languages() => FitCheck.Expect(FitCommand.Look(["en", "ja"], ["1000x900"], FitCheck.All, TextWriter.Null));

    [Fact]
    public void Every_screen_fits_the_window_it_is_dragged_to() =>
        FitCheck.Expect(FitCommand.Look(["en", "ja"], [], FitCheck.All, TextWriter.Null, resizes: true));

    /// <summary>A line or a block fitted to its box before the window was resized is fitted again at the new scale, where its letters measure otherwise.</summary>
    [Theory]
    [InlineData("SubFormShootingScenarioSub-take", "en", 1000, 900, 853, 480)]
    [InlineData("SubFormFestivalApplicationSub", "en", 700, 700, 720, 1280)]
    [InlineData("MainScreenSub-scrolling", "en", 700, 700, 1000, 900)]
    public void A_text_is_fitted_again_after_a_resize(string screen, string language, int width, int height, int toWidth, int toHeight)
    {
        var findings = FitCheck.Look(screen, language, width, height, resizedTo: (toWidth, toHeight));
        Assert.DoesNotContain(findings.Split('\n'), line => line.StartsWith(FitKinds.PastBox, StringComparison.Ordinal));
    }

    /// <summary>A menu that no layout draws is centred again in the window that it is dragged to, clear of the status plates.</summary>
    [Theory]
    [InlineData("SubFormSystemMenu", "ja", 1280, 720, 900, 900)]
    [InlineData("SubFormSystemMenu", "en", 720, 1280, 1280, 720)]
    public void A_menu_stands_centred_after_a_resize(string screen, string language, int width, int height, int toWidth, int toHeight)
    {
        var findings = FitCheck.Look(screen, language, width, height, resizedTo: (toWidth, toHeight));
        Assert.DoesNotContain(findings.Split('\n'), line => line.StartsWith(FitKinds.Covered, StringComparison.Ordinal));
    }

    /// <summary>Over the screens that the shots stage, every ordered pair of shapes comes up, each screen once, in both languages.</summary>
    [Fact]
    public void The_resizes_cover_every_ordered_pair_once_a_screen()
    {
        var names = Shot.All().Select(shot => shot.Name).ToList();
        var resizes = FitCommand.Resizes(names, ["en", "ja"], FitCommand.Shapes).ToList();
        var pairs = from first in FitCommand.Shapes from second in FitCommand.Shapes where first != second select $"{first}{FitCommand.ResizeMark}{second}";
        Assert.Equal(names, resizes.Select(resize => resize.Name));
        Assert.Equal(pairs.Order(StringComparer.Ordinal), resizes.Select(resize => resize.Size).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(["en", "ja"], resizes.Select(resize => resize.Language).Distinct().Order(StringComparer.Ordinal));
    }
}
