using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The lot's own pop-ups and notices stand clear of what the player reads or watches there.</summary>
public sealed class LotCoverTests
{
    private static string[] Found(string screen, string language, int width, int height, params string[] kinds) =>
        Lines(Isolation.Run(() => FitShot.Look(screen, language, width, height)), kinds);

    private static string[] Lines(string found, string[] kinds) =>
        [.. found.Split('\n').Where(line => kinds.Any(kind => line.StartsWith(kind + "\t", StringComparison.Ordinal)))];

    /// <summary>The two who cheer a new kind of building stand on the message box, their feet clear of its first line.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 700, 700)]
    public void The_cheering_pair_stands_clear_of_a_new_building_s_words(string language, int width, int height)
    {
        var found = Found("SubFormEventBuildSub", language, width, height, FitKinds.Overprint, FitKinds.PictureOver);
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>A plain event window reshaped under it stands centred in the new shape, not half past its side over the status plates.</summary>
    [Theory]
    [InlineData("ja", 700, 700, 720, 1280)]
    [InlineData("en", 720, 1280, 1280, 720)]
    public void An_event_window_stays_centred_through_a_resize(string language, int width, int height, int toWidth, int toHeight)
    {
        var found = Lines(Isolation.Run(() => FitShot.Look("SubFormEventWindow", language, width, height, resizedTo: (toWidth, toHeight))), [FitKinds.Covered, FitKinds.OutsideWindow, FitKinds.Cut]);
        Assert.True(found.Length == 0, string.Join('\n', found));
    }
}
