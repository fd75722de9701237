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
        var lines = FitCheck.Lines(shot, "en", 853, 480);
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.LowContrast + "\t" + element, StringComparison.Ordinal));
    }

    /// <summary>
    /// The shared blue, grey and red read on the cards, lists and rows that carry them, and so do the skill tabs' outline, the row
    /// buttons, the studio badge, the chosen answer of a dialog, the fans' captions, the words on the festival's and the audience's
    /// banners, edged in black on its red rays, the title's start, the completion band's words in a deeper blue, and a skill row's learned mark
    /// and its price out of reach: each at a shape where it was faint.
    /// </summary>
    [Theory]
    [InlineData("SubFormTeamListSub", "SubFormTeamListSub.Text#17", 853, 480)]
    [InlineData("SubFormPerformerSub", "SubFormPerformerSub.Text#71", 853, 480)]
    [InlineData("SubFormMovieListSub", "SubFormMovieListSub.Text#8", 853, 480)]
    [InlineData("SubFormMovieTheaterSub", "SubFormMovieTheaterSub.Text#17", 853, 480)]
    [InlineData("SubFormPersonalInfoDirectorSub", "SubFormPersonalInfoDirectorSub.Text#11", 1280, 720)]
    [InlineData("SubFormActorListSelectSub", "SubFormActorListSelectSub.Text#35", 1280, 720)]
    [InlineData("SubFormActorListStaffSub", "SubFormActorListStaffSub.TextBlock#37", 1280, 720)]
    [InlineData("SubFormActorListAllSub", "SubFormActorListAllSub.Text#11", 853, 480)]
    [InlineData("DialogForm_one", "text:OK", 1280, 720)]
    [InlineData("SubFormFanListSub", "SubFormFanListSub.Text#1", 700, 700)]
    [InlineData("SubFormFestivalGetSub", "SubFormFestivalGetSub.TextBlock#7", 700, 700, "ja")]
    [InlineData("SubFormTitleSub", "SubFormTitleSub.Text#29", 700, 700, "ja")]
    [InlineData("SubFormAudienceExceedSub", "SubFormAudienceExceedSub.TextBlock#8", 700, 700)]
    [InlineData("SubFormCompletionSub", "SubFormCompletionSub.Text#28", 900, 900)]
    [InlineData("SubFormEvolutionSub-poor", "SubFormEvolutionSub.Text#", 700, 700)]
    [InlineData("SubFormEvolutionSub-poor", "SubFormEvolutionSub.Text#", 1280, 720)]
    public void Palette_inks_and_the_lists_captions_read_on_their_grounds(string shot, string element, int width, int height, string language = "en")
    {
        var lines = FitCheck.Lines(shot, language, width, height);
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.LowContrast + "\t" + element, StringComparison.Ordinal));
    }

    /// <summary>
    /// People stand at the pixel of the card or scene they stand on: the director's card, the promoter's scene, the news cards and a
    /// request's requester; and so do the money and research pop-ups' coin and bulb, painted as close-ups rather than blown up.
    /// </summary>
    [Theory]
    [InlineData("SubFormDirectorEvolution1Sub")]
    [InlineData("SubFormSuggestionSub")]
    [InlineData("SubFormEventGenreSub")]
    [InlineData("SubFormEventNormalSub")]
    [InlineData("SubFormEventPointsSub")]
    [InlineData("SubFormEventMoneySub")]
    [InlineData("SubFormDemandDetailSub")]
    [InlineData("SubFormDemandDetailCompleteSub")]
    public void People_are_drawn_at_the_pixel_of_their_card(string shot)
    {
        var lines = FitCheck.Lines(shot, "en", 1280, 720);
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(FitKinds.PixelScale + "\t", StringComparison.Ordinal));
    }

    /// <summary>
    /// A card's skill tabs name their slots in letters that part from the tab's own lavender: white read on it only through a hairline
    /// outline, which the contrast check credits as the ground and which melts into the letters' blend in the smaller windows.
    /// </summary>
    [Theory]
    [InlineData(853, 480)]
    [InlineData(700, 700)]
    public void The_skill_tabs_names_part_from_the_tab_itself(int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (picture, items) = Still.Take("SubFormPersonalInfoDirectorSub", "en", width, height);
            var labels = items.Where(item => item.Kind == ItemKind.Text && item.Text.StartsWith("Skill ", StringComparison.Ordinal) && item.InkColor is not null).ToList();
            if (labels.Count != 3)
            {
                return $"{labels.Count} skill tabs drawn";
            }

            return string.Join("\n", labels.Select(label =>
            {
                var ink = label.InkColor!.Value;
                // The tab's own colour, a few pixels left of the letters and clear of them.
                var tab = picture[(int)(label.Letters ?? label.Area).Left - 4, (int)(label.Area.Top + label.Area.Bottom) / 2];
                var ratio = Contrast.Ratio(Contrast.Luminance((int)(ink.R * 255), (int)(ink.G * 255), (int)(ink.B * 255)), Contrast.Luminance((tab >> 16) & 255, (tab >> 8) & 255, tab & 255));
                return ratio >= Detectors.SmallContrast ? "" : $"\"{label.Text}\" parts from its tab #{tab & 0xFFFFFF:X6} only {ratio:0.00} to 1";
            }).Where(line => line.Length > 0));
        }));

    /// <summary>
    /// The new fans' names, gains and counts part from their yellow and pale blue bands in every shape: white and yellow read on them
    /// only through a hairline outline, which the smaller windows thin to nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(700, 700)]
    public void The_new_fans_figures_part_from_their_bands(int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (picture, items) = Still.Take("SubFormFanListFanGetSub", "en", width, height);
            string[] groups = ["Boys", "Girls", "Men", "Women", "Grandpas", "Grandmas"];
            var figures = items.Where(item => item.Kind == ItemKind.Text && item.InkColor is not null && item.Letters is not null
                && (groups.Contains(item.Text) || (item.Text.Length > 0 && (item.Text[0] == '+' || char.IsAsciiDigit(item.Text[0]))))).ToList();
            if (figures.Count < 18)
            {
                return $"{figures.Count} figures drawn";
            }

            return string.Join("\n", figures.Select(figure =>
            {
                var ink = figure.InkColor!.Value;
                // The band's own colour, just right of the letters and clear of them.
                var band = picture[(int)figure.Letters!.Value.Right + 2, (int)(figure.Area.Top + figure.Area.Bottom) / 2];
                var ratio = Contrast.Ratio(Contrast.Luminance((int)(ink.R * 255), (int)(ink.G * 255), (int)(ink.B * 255)), Contrast.Luminance((band >> 16) & 255, (band >> 8) & 255, band & 255));
                return ratio >= Detectors.SmallContrast ? "" : $"\"{figure.Text}\" parts from its band #{band & 0xFFFFFF:X6} only {ratio:0.00} to 1";
            }).Where(line => line.Length > 0));
        }));
}
