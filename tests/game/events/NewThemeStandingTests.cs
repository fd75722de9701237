/*
 * Takes the last drawn scene of SubFormEventGenreSub in several languages and window sizes, and
 * measures two drawn figures against the framed picture they stand in.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The pair who cheer a new genre or theme stand on the scene's floor, their feet inside its bottom frame line.</summary>
public sealed class NewThemeStandingTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 1000, 900)]
    public void The_pair_s_feet_keep_above_the_scene_s_bottom_frame_line(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var items = FitCheck.ScenesOf("SubFormEventGenreSub", language, width, height)[^1].Items;
            // The backdrop is the one framed picture that is no figure; Single throws if there is
            // none or more than one.
            var scene = items.Single(item => item.Kind == ItemKind.Picture && item.InsideOwnFrame is not null && !item.IsFigure && item.Element.Contains(".Picture#", StringComparison.Ordinal));
            var floor = scene.InsideOwnFrame!.Value.Bottom;
            var pair = items.Where(item => item.Kind == ItemKind.Picture && item.Element.Contains(".Sprite#", StringComparison.Ordinal) && item.IsFigure).ToList();
            // Y grows downwards, so a larger bottom is past the line and an equal one still
            // passes. A count other than two is reported as a failure, since missing figures would
            // otherwise pass.
            return pair.Count != 2 ? $"{pair.Count} figures" : string.Join('\n', pair.Where(figure => figure.Ink!.Value.Bottom > floor).Select(figure => $"{figure.Element}'s feet at {figure.Ink!.Value.Bottom} pass the line at {floor}"));
        });
        Assert.True(found.Length == 0, found);
    }
}
