/*
 * Plays the longer flows of screens from start to finish: starting a film, finishing and releasing
 * one, and closing a season. A flow is put on the company's stack or added to the town's
 * Sequences, and PlayThrough keeps calling the given step until it returns true, answering the
 * screens it passed and returning their types in order. Each test compares that list with the
 * expected order and then checks what the flow changed in the town and the save. Elapsed time is
 * set directly, with 1,920 units to a season and four seasons to a year.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;
using static Glimmerfold.Tests.TestCompany;

namespace Glimmerfold.Tests;

public class SequenceTests
{
    /// <summary>
    /// The screens that close one film's run, in order. They appear as a block for each film, so
    /// two runs that end together must not interleave.
    /// </summary>
    private static readonly Type[] EndOfRun = [typeof(SubFormResultSub), typeof(SubFormFanListFanGetSub), typeof(SubFormRankUpSub)];

    [Fact]
    public void AFilmIsCommittedWhenItsCastIsDecided()
    {
        var company = new TestCompany();
        // Finishing the earlier film frees its studio; without this the flow would give up before
        // showing a screen.
        company.CrankIn().SetState(MovieDataMine.State.FINISHED);
        var flow = company.Stack(new SubFormStartCrankIn(-1));

        List<Type> seen = company.PlayThrough(() => flow.Update() && !flow.CheckUsable());

        // Index 0 is the film made during setup, so the new one is at index 1. Committing it
        // spends the one copy of the content and records one use.
        MovieDataMine film = company.Town.movieDataManager.GetListMovieDataMine()[1];
        Assert.Equal([typeof(SubFormProposalBaseSub), typeof(SubFormPerformerSub), typeof(SubFormCrankInSub)], seen);
        Assert.Equal((1, 1), (film.CrankedInNumber, film.GetCharaInfoDirector()!.StaffTimes));
        Assert.Equal((0, 1), (company.Town.genreInfos[Content].GenrePossessionNum, company.Town.genreInfos[Content].GetUseTimes()));
    }

    // The feature rows open at ranks 0 and 2; the fifth feature has no row at all.
    [Theory]
    [InlineData(2, CompanyRank.COMPANY_RANK_POINT.SELECTENABLE_TWO_GENRE, true)]
    [InlineData(1, CompanyRank.COMPANY_RANK_POINT.SELECTENABLE_TWO_GENRE, false)]
    [InlineData(0, CompanyRank.COMPANY_RANK_POINT.SELECTENABLE_TWO_CONTENT, true)]
    [InlineData(5, CompanyRank.COMPANY_RANK_POINT.SELECTENABLE_MANY_CM, false)]
    public void AFeatureOpensAtItsOwnRankAndOnlyWithARow(int companyRank, CompanyRank.COMPANY_RANK_POINT feature, bool isOpen)
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.RankPoint, new { rank = 0 }, new { rank = 2 }));
        company.Save.SetValue(AppData.SAVEI.COMPANY_RANK, companyRank, false);

        // A rank equal to the row's is enough, so rank 2 opens the two-genre feature and rank 1
        // does not. Without a row even rank 5 leaves the feature closed.
        Assert.Equal(isOpen, CompanyRank.IsSelecteEnable(feature));
    }

    [Fact]
    public void WithNoFreeStudioTheFilmIsGivenUpWithoutAnEmptyChoice()
    {
        var company = new TestCompany();
        // This film is left in production, so it still occupies the studio when the flow starts.
        company.CrankIn();
        var flow = company.Stack(new SubFormStartCrankIn(-1));

        List<Type> seen = company.PlayThrough(() => flow.Update() && !flow.CheckUsable());

        Assert.Empty(seen);
        Assert.Single(company.Town.movieDataManager.GetListMovieDataMine());
    }

    [Fact]
    public void BackingOutOfCastingAndThenTheProposalChangesNothing()
    {
        var company = new TestCompany();
        company.CrankIn().SetState(MovieDataMine.State.FINISHED);
        var flow = company.Stack(new SubFormStartCrankIn(StudioSlot));
        bool hasSeenCasting = false;

        List<Type> seen = company.PlayThrough(() =>
        {
            flow.Update();
            // Back is pressed only once casting has been reached. The first proposal therefore
            // goes forward, and casting and the second proposal are both cancelled.
            hasSeenCasting |= company.Screens is [SubFormPerformerSub];
            if (hasSeenCasting && company.Screens is [SubFormEx screen])
            {
                // Reflection sets the property as the player's back button would, since it can't
                // be assigned from here directly.
                typeof(SubFormEx).GetProperty(nameof(SubFormEx.IsSelectBack))!.SetValue(screen, true);
            }

            return !flow.CheckUsable();
        });

        Assert.Equal([typeof(SubFormProposalBaseSub), typeof(SubFormPerformerSub), typeof(SubFormProposalBaseSub)], seen);
        Assert.Single(company.Town.movieDataManager.GetListMovieDataMine());
        // The content still has its one copy and no film is counted as started, because nothing is
        // committed until casting is decided.
        Assert.Equal((0, 1), (company.Save.GetValue(AppData.SAVEI.CRANKED_IN_NUM), company.Town.genreInfos[Content].GenrePossessionNum));
    }

    [Fact]
    public void RunsThatEndDuringAReleaseWaitForItsFestivalEntryAndForEachOther()
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Festival, new { isInternational_ = true }));
        company.Root.On(AppData.SAVE_DATA_FLAG.DEBUG_NOMINATE);
        // Both older runs are far enough along to end while the new release is under way, which
        // makes them compete with it for the screen.
        company.Release().PassagePeriod = 12;
        company.Release().PassagePeriod = 12;
        MovieDataMine film = company.CrankIn();
        CharaInfo actor = company.Town.charaInfos[Lead];
        actor.IsMember = true;
        // With no uses left the actor leaves the company during the flow, which the last assertion
        // checks.
        actor.ActorUseageNum = 0;
        company.Town.Sequences.Add(new SubFormFlowControlEndCrankUp(film));

        List<Type> seen = company.PlayThrough(() =>
        {
            // The check below applies only while a screen is open: controls must be on for the
            // festival entry and off for every other screen, including those that end the older
            // runs.
            bool isOver = company.Town.Sequences.Update();
            // The controls come back with the release, before the festival entry is offered.
            Assert.False(company.Screens.Length > 0 && company.Town.IsEnableControl != company.Screens is [SubFormFestivalApplicationSub]);
            return isOver;
        });

        Assert.Equal(
            [
                typeof(SubFormRenameSub), typeof(SubFormTrailerSub), typeof(SubFormShooting5Sub), typeof(SubFormCompletionSub),
                typeof(SubFormExpGetSub), typeof(SubFormFestivalApplicationSub), .. EndOfRun, .. EndOfRun,
            ],
            seen);
        Assert.Equal((1, false, true), (film.PassagePeriod, actor.IsMember, company.Town.IsEnableControl));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(33, 0)]
    public void TheNextInternationalFestivalMayBeNextYears(int periodOfYear, int festivalId)
    {
        var company = new TestCompany(() => TestTables.Fill(
            DataTypes.Festival, new { isInternational_ = true, period_ = 4 }, new { isInternational_ = true, season_ = 2 }, new { period_ = 5 }));
        // One period is 120 units. At period 4 the first row still counts as next, at 5 the second
        // is chosen because the third is not international, and at 33 both international rows are
        // behind, so the search wraps to the first.
        company.Save.SetValue(AppData.SAVEL.ELAPSED_TIME, periodOfYear * 120, false);

        Assert.Equal(festivalId, SubFormFlowControlEndCrankUp.FindNextInternationalFestival()!.id);
    }

    // Only the first new year of a game that carries a finished one over asks for a review, and only until it is answered.
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(1, true, false)]
    public void TheReviewIsAskedAtTheFirstNewYearOfACarriedOverGame(int year, bool isAnswered, bool isAsked)
    {
        var company = new TestCompany();
        company.Root.On(AppData.SAVE_DATA_FLAG.USE_CLEAR_DATA);
        // The answer is kept in the system save rather than in the game's own, so it is set
        // through Root.
        company.Root.SetSaveValue(AppData.SYSSAVEI.FLAG, isAnswered ? (int)AppData.FLAG.REVIEW : 0);
        company.Save.SetValue(AppData.SAVEL.ELAPSED_TIME, year * 4 * 1920, false);

        List<Type> seen = company.PlayThrough(company.Stack(new SubFormFlowControlSeason()).Update);

        Type[] yearStart = [typeof(SubFormNewYearSub), typeof(SubFormSeasonReceiptSub)];
        // When it is asked, the review comes ahead of the usual new year screens, which follow in
        // either case.
        Assert.Equal(isAsked ? [typeof(SubFormAppReviewSub), .. yearStart] : yearStart, seen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4, typeof(SubFormNewYearSub))]
    [InlineData(80, typeof(SubFormScoreResultSub), typeof(SubFormEndingSub), typeof(SubFormNewYearSub))]
    public void ASeasonEndsWithItsReceiptAndPayment(int seasons, params Type[] beforeReceipt)
    {
        var company = new TestCompany();
        // Season 4 completes a year and adds the new year screen. Season 80 completes the
        // twentieth year and puts the score and the ending before it.
        company.Save.SetValue(AppData.SAVEL.ELAPSED_TIME, seasons * 1920, false);
        company.Town.audienceInSeason = 10_000_000;

        List<Type> seen = company.PlayThrough(company.Stack(new SubFormFlowControlSeason()).Update);

        Assert.Equal([.. beforeReceipt, typeof(SubFormSeasonReceiptSub)], seen);
        // Ten million people at 240 a head is more than an int can hold, so the payment must be
        // worked out as a long.
        Assert.Equal(2_400_000_000, Assert.Single(company.Town.ListResearchPointIcon).PointNum);
    }

    // 240 a head here, as above: an idle season pays nothing, and upkeep above the takings is taken off the money.
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(4, 1500, -540L)]
    [InlineData(4, 960, null)]
    public void ASeasonPaysItsTakingsLessItsUpkeep(long audience, int upkeep, long? paid)
    {
        var company = new TestCompany(() => TestTables.Fill(
            DataTypes.Building,
            new { idName_ = "Studio", BuildingType = BuildingType.STUDIO, maintenanceCostMin_ = upkeep, maintenanceCostMax_ = upkeep }));
        // Minimum and maximum upkeep are equal, so the cost is exact. Four people bring in 960:
        // upkeep of 1,500 leaves -540, and upkeep of 960 leaves nothing to pay.
        company.Save.SetValue(AppData.SAVEL.ELAPSED_TIME, 1920, false);
        company.Town.audienceInSeason = audience;

        company.PlayThrough(company.Stack(new SubFormFlowControlSeason()).Update);

        // A payment of zero leaves no icon at all, which reads as null here, and more than one
        // icon would make SingleOrDefault throw.
        Assert.Equal(paid, company.Town.ListResearchPointIcon.SingleOrDefault()?.PointNum);
    }
}
