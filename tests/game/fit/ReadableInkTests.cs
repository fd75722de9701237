using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Captions, marks and people drawn in colours and at pixels of our own read against the plates and cards that carry them.</summary>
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

    /// <summary>People stand at the pixel of the card or scene they stand on: the director's card, the promoter's scene and the news cards.</summary>
    [Theory]
    [InlineData("SubFormDirectorEvolution1Sub")]
    [InlineData("SubFormSuggestionSub")]
    [InlineData("SubFormEventGenreSub")]
    [InlineData("SubFormEventNormalSub")]
    public void People_are_drawn_at_the_pixel_of_their_card(string shot)
    {
        var lines = Isolation.Run(() => FitShot.Look(shot, "en", 1280, 720)).Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.PixelScale + "\t", StringComparison.Ordinal));
    }
}
