using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Captions and marks drawn in colours of our own read against the plates that carry them, in the window where they are smallest.</summary>
public sealed class ReadableInkTests
{
    /// <summary>The fit check, staged in the small window where every letter needs a ratio of 4.5, finds no faint letters of the element.</summary>
    [Theory]
    [InlineData("SubFormReviewScoreSub", "SubFormReviewScoreSub.Text#10")]
    [InlineData("SubFormExpGetSub-records", "MovieParamSub.Text#5")]
    [InlineData("SubFormProposalGenreSub", "SubFormProposalGenreSub.Text#12")]
    [InlineData("SubFormWorldWideSub", "SubFormWorldWideSub.Text#12")]
    [InlineData("SubFormMovieInfoSub", "SubFormMovieInfoSub.Text#14")]
    public void Sky_blue_captions_and_the_score_out_of_100_read_on_their_cards(string shot, string element)
    {
        var lines = Isolation.Run(() => FitShot.Look(shot, "en", 853, 480)).Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.LowContrast + "\t" + element, StringComparison.Ordinal));
    }
}
