using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens whose pictures were moved off what they covered: the player reads every word, digit and face on them whole.</summary>
public sealed class CoverTests
{
    private static string[] PicturesOver(string screen, string language, int width, int height) =>
        [.. FitCheck.Lines(screen, language, width, height).Where(line => line.StartsWith(FitKinds.PictureOver + "\t", StringComparison.Ordinal))];

    /// <summary>
    /// The director's balloon and face in a genre's row stand clear of the row's grades, and its tick clear of the genre's picture;
    /// the film's panel passes through the experience screen's frame with no names under it; a take's heart and grade stand beside the face on the progress panel and the film's log, a card's rename button beside the person, the requests' guide below the last requester, a director's gain in experience below its gauge, the theaters' prompt gone under the chosen theater's box, each review comment's critic whole beside its score balloon, clear of the guide's bar, the banquet's pointing hand at its last row clear of the host below, a paged window's long title between its page arrows, and the band that stamps a request done clear of its condition and reward.
    /// </summary>
    [Theory]
    [InlineData("SubFormExpGetSub", "en", 1280, 720)]
    [InlineData("SubFormExpGetSub-records", "ja", 720, 1280)]
    [InlineData("SubFormShootingInfoSub", "ja", 1280, 720)]
    [InlineData("SubFormPersonalInfoStaffSub", "en", 853, 480)]
    [InlineData("SubFormDemandSub", "ja", 720, 1280)]
    [InlineData("SubFormMovieInfoSub", "en", 1280, 720)]
    [InlineData("SubFormDirectorEvolution1Sub", "ja", 720, 1280)]
    [InlineData("SubFormMovieTheaterSub", "en", 700, 700)]
    [InlineData("SubFormPersonalInfoDirectorSub", "ja", 1280, 720)]
    [InlineData("SubFormProposalGenreSub", "en", 1280, 720)]
    [InlineData("SubFormProposalGenreSub", "ja", 720, 1280)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 700, 700)]
    [InlineData("SubFormReviewScoreSub", "en", 1280, 720)]
    [InlineData("SubFormReviewScoreSub", "ja", 700, 700)]
    [InlineData("SubFormFilmFestivalInternationalSub-chosen", "ja", 720, 1280)]
    [InlineData("SubFormTest", "ja", 700, 700)]
    [InlineData("SubFormTest", "en", 900, 900)]
    [InlineData("SubFormDemandDetailCompleteSub", "en", 1280, 720)]
    [InlineData("SubFormDemandDetailCompleteSub", "ja", 720, 1280)]
    public void No_picture_lies_over_what_the_screen_gives_to_read(string screen, string language, int width, int height)
    {
        // Outlined words over a picture are judged by the screens' own tests below.
        var found = PicturesOver(screen, language, width, height).Where(line => !line.Contains("the outlined words", StringComparison.Ordinal)).ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>
    /// The planning screens' marks keep off the genres' and themes' pictures: a genre's count and NEW end the cost's line, left of
    /// the director's balloon where it shows, a theme's count mark stands on the strip beside its digit, the sheet's NEW on the strip
    /// right of its picture, and the director's word of praise over the second slot as high as over the first, clear of the hat. The
    /// sheet's first tick box stands clear of the row's guide arrow, and a cast card's NEW inside the card, off the bubble over the head.
    /// The press announcement's first-time marks stand above the heads of the people they name, hair and hats whole; a vacant role's
    /// silhouette stands centred over its role's name as a holder's face does, and the rename screen's genre and content names are
    /// centred captions at the feet of their icons, not labels laid a unit aside over the art.
    /// </summary>
    [Theory]
    [InlineData("SubFormProposalGenreSub", "en", 1280, 720)]
    [InlineData("SubFormProposalGenreSub-short", "ja", 700, 700)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 900, 900)]
    [InlineData("SubFormProposalContentsSub", "ja", 1280, 720)]
    [InlineData("SubFormProposalContentsSub-short", "en", 1000, 900)]
    [InlineData("SubFormProposalBaseSub-forte", "en", 1280, 720)]
    [InlineData("SubFormProposalBaseDoubleGenreSub-forte", "ja", 1280, 720)]
    [InlineData("SubFormProposalBaseSub-forte", "ja", 1000, 900)]
    [InlineData("SubFormProposalBaseDoubleGenreSub", "en", 720, 1280)]
    [InlineData("SubFormProposalBaseDoubleContentsSub", "en", 1000, 900)]
    [InlineData("SubFormProposalBaseSub", "ja", 1280, 720)]
    [InlineData("SubFormProposalBaseSub", "en", 700, 700)]
    [InlineData("SubFormPerformerSub", "en", 1280, 720)]
    [InlineData("SubFormPerformerDoubleByplayerSub", "ja", 900, 900)]
    [InlineData("SubFormRecitalSub", "en", 1280, 720)]
    [InlineData("SubFormRecitalSub", "ja", 720, 1280)]
    [InlineData("SubFormRecitalSub", "ja", 700, 700)]
    [InlineData("SubFormRecitalSub-curtain", "en", 1000, 900)]
    [InlineData("SubFormTeamListSub", "ja", 1280, 720)]
    [InlineData("SubFormTeamListSub", "en", 853, 480)]
    [InlineData("SubFormRenameSub", "ja", 1280, 720)]
    [InlineData("SubFormRenameSub-long-title", "en", 1000, 900)]
    public void No_mark_lies_on_the_picture_or_face_it_marks(string screen, string language, int width, int height)
    {
        var found = PicturesOver(screen, language, width, height);
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>
    /// The crew and the onlookers stand shoulder to shoulder before the studio at a crank-in: their scouting marks take turns where
    /// they would stack, so that no mark lies over another.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void The_crowd_s_marks_at_a_crank_in_take_turns(string language, int width, int height)
    {
        var found = PicturesOver("SelectForm-crank-in", language, width, height).Where(line => line.Contains(Detectors.LotMarkName, StringComparison.Ordinal)).ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>
    /// Played by keys, the sheet's focus on the genre slot points its finger in from where the director strong in the genre stands:
    /// the finger passes under the director's head, and the word of praise above it keeps off the focus's corner.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void The_focus_finger_on_the_genre_slot_leaves_the_director_s_face_clear(string language, int width, int height)
    {
        var found = FitCheck.Lines("SubFormProposalBaseSub-keys", language, width, height)
            .Where(line => line.StartsWith(FitKinds.PictureOver + "\t", StringComparison.Ordinal) || line.StartsWith(FitKinds.Overprint + "\t", StringComparison.Ordinal)).ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>
    /// A genre made forty times costs seven digits, and on a row that the director is strong in its count ends the line left of the
    /// balloon: the rows' costs shrink alike rather than run into the count. A seven-digit cost in the row after such a row has
    /// its own row's room, not the balloon's row's.
    /// </summary>
    [Theory]
    [InlineData("SubFormProposalGenreSub-forte", "en", 1280, 720)]
    [InlineData("SubFormProposalGenreSub-forte", "en", 853, 480)]
    [InlineData("SubFormProposalGenreSub-forte", "ja", 700, 700)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 1280, 720)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 1000, 900)]
    public void A_genre_s_count_keeps_clear_of_a_long_cost_beside_the_director_s_balloon(string screen, string language, int width, int height)
    {
        var findings = Isolation.Run(() => FitShot.Look(screen, language, width, height));
        Assert.True(findings.Length == 0, findings);
    }

    /// <summary>A theme's NEW stands after the cost's label, clear of the theme's picture that it hid the corner of.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void A_theme_s_new_mark_keeps_off_its_picture(string language, int width, int height)
    {
        var found = PicturesOver("SubFormProposalContentsSub", language, width, height).Where(line => line.Contains("\"NEW\"", StringComparison.Ordinal) || line.Contains("\"新\"", StringComparison.Ordinal)).ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }

    /// <summary>The red carpet's queue of nominees stands wholly inside the scene, in a window resized while they wait.</summary>
    [Fact]
    public void The_red_carpet_s_queue_stands_inside_the_scene_after_a_resize()
    {
        var cut = Isolation.Run(() => FitShot.Look("SubFormRedCarpetAwardSub", "en", 853, 480, resizedTo: (1000, 900)))
            .Split('\n').Where(line => line.StartsWith(FitKinds.Cut + "\t", StringComparison.Ordinal)).ToArray();
        Assert.True(cut.Length == 0, string.Join('\n', cut));
    }

    /// <summary>A theme's cost, printed after the row's grades, ends above their marks rather than on the last one.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void A_theme_s_cost_stays_off_its_row_s_grades(string language, int width, int height)
    {
        var runs = Isolation.Run(() => CostsOnGrades(FitCheck.ScenesOf("SubFormProposalContentsSub", language, width, height)[^1].Items));
        Assert.Equal("", runs);
    }

    /// <summary>Each cost whose letters meet a grade's ink in its row, a line each; "none" where no row shows both.</summary>
    private static string CostsOnGrades(IReadOnlyList<Item> items)
    {
        var grades = items.Where(item => item.Kind == ItemKind.Picture && item.IsLettering && item.ListRow is not null).ToList();
        var costs = items.Where(item => item.Kind == ItemKind.Text && item.ListRow is not null && item.Text.EndsWith('G') && item.Letters is not null).ToList();
        if (grades.Count == 0 || costs.Count == 0)
        {
            return "none";
        }

        return string.Join('\n', from cost in costs
                                 from grade in grades
                                 where grade.ListRow == cost.ListRow && cost.Letters!.Value.Overlaps(grade.Ink ?? grade.Area)
                                 select $"\"{cost.Text}\" at {cost.Letters} runs onto {grade.Element} at {grade.Ink}");
    }

}
