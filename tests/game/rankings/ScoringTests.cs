/*
 * Checks the numbers behind reviews, box-office records and the final score. The review and result
 * screens do their work on the film and the save, so the tests build a company with known table
 * rows, run the screen, and read what it left behind. The final points come from a static method
 * and need no company.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class ScoringTests
{
    /// <summary>
    /// The rows with a divisor of 1000 fit 0.104 points a parameter, cut to a whole number: 57
    /// gives 5.928 and so 5, 58 gives 6.032 and so 6. A favourite genre lifts 100 from 10 to 12. A
    /// divisor of 0 gives the top score of 25 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(9, 1000, false, 0, 0)]
    [InlineData(57, 1000, false, 5, 1)]
    [InlineData(58, 1000, false, 6, 2)]
    [InlineData(240, 1000, false, 24, 5)]
    [InlineData(241, 1000, false, 25, 6)]
    [InlineData(100, 1000, true, 12, 3)]
    [InlineData(1, 0, false, 25, 6)]
    public void CriticsScoreTheFilmAndLengthenItsRun(int parameters, int divisor, bool isFavourite, int score, int band)
    {
        // Equal bounds leave nothing to chance, and each bonus period equals its band's number, so
        // the added length tells which band was used. No case falls in band 4, which is why it has
        // no bonus here.
        var critic = new
        {
            reviewPointMin = divisor,
            reviewPointMax = divisor,
            genreBonus = isFavourite ? TestCompany.Genre : 99,
            bonusPeriod1 = 1,
            bonusPeriod2 = 2,
            bonusPeriod3 = 3,
            bonusPeriod5 = 5,
            bonusPeriod6 = 6,
        };
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Review, critic, critic, critic, critic));
        MovieDataMine film = company.Release(parameters);
        // The length is read first because building the review screen already lengthens the run.
        int length = film.GetScreeningPeriod();

        _ = new SubFormReviewScoreSub(film);

        Assert.Equal((4 * score, length + (4 * band)), (film.ReviewPoint, film.GetScreeningPeriod()));
    }

    /// <summary>Two comments from one band take its words in turn, so a text that the band holds twice can be said twice.</summary>
    [Fact]
    public void TwoCommentsFromOneBandTakeItsWordsInTurn()
    {
        // The word "empty" marks a slot without a comment and must be passed over, which leaves
        // the two equal texts to be said.
        var company = new TestCompany(() => Array.ForEach(Data.reviewCommentData, band => TestTables.Change(band, new { maxPoint = 99, comment = new[] { "Bold.", "empty", "Bold." } })));

        var screen = new SubFormReviewScoreSub(company.Release(100));

        // The field is looked up by name, so renaming it breaks this test only when it runs.
        var comments = (string[])typeof(SubFormReviewScore).GetField("comment_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(screen)!;
        Assert.Equal(["Bold.", "Bold."], comments);
    }

    [Fact]
    public void AMissingParameterCountsAsNothing()
    {
        MovieDataMine film = new TestCompany().Release(100);
        TestTables.Change(Data.reviewData[0], new { movieParam3 = MovieParam.MAX_ID, genreBonus = 99 });

        Assert.Equal(7, Verdict.Of(Data.reviewData[0], film, filmsMade: 1).Score);
    }

    // The chart has always stored the best audience by the time that the screen opens.
    [Theory]
    [InlineData(5000, 4999, new long[] { 1, 2, 3 })]
    [InlineData(5000, 5000, new long[] { 1, 3 })]
    [InlineData(0, 0, new long[] { 1 })]
    public void RecordsPayOnceEachEvenWhenTheResultIsClosedAtOnce(long audience, long earlierBest, long[] rewards)
    {
        var company = new TestCompany();
        // The earlier best lies in another film, since the saved best already equals the new
        // audience. Equalling it, as 5000 against 5000, is no record and drops the reward of 2.
        company.Release().AudienceNum = earlierBest;
        MovieDataMine film = company.Release();
        (film.AudienceNum, film.PassagePeriod) = (audience, 13);
        company.Save.SetValue(AppData.SAVEL.MOST_AUDIENCE, audience, false);
        SubFormResultSub result = company.Stack(new SubFormResultSub(film));

        result.Final();
        result.OnFinish();

        Assert.Equal(rewards, company.Town.ListResearchPointIcon.Select(icon => icon.PointNum));
        // Income is 240 a viewer, so 5000 viewers bring 1,200,000.
        Assert.Equal(audience * 240, company.Save.GetValue(AppData.SAVEL.BEST_TOTAL_INCOME));
    }

    /// <summary>
    /// Audience is divided by 1000 and staff multiplied by 500. A debt counts by its size, so
    /// -300,000 still gives 1, and a result too large for an int stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(ClearCondition.AUDIENCE, 999, 0)]
    [InlineData(ClearCondition.AUDIENCE, 1_234_567, 1234)]
    [InlineData(ClearCondition.MONEY, 200_000, 1)]
    [InlineData(ClearCondition.MONEY, -5000, 0)]
    [InlineData(ClearCondition.MONEY, -300_000, 1)]
    [InlineData(ClearCondition.STAFF, 321, 160_500)]
    [InlineData(ClearCondition.INTERNATIONAL, 1_000_000, int.MaxValue)]
    public void FinalPointsAreCutDownAndNeverNegative(ClearCondition condition, long value, int points) =>
        Assert.Equal(points, SubFormScoreResultSub.PointsFor(condition, value));
}
