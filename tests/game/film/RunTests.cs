/*
 * Checks how a released film behaves during its run, and the fans, ranks, awards and theater
 * prices that shape its audience and takings. Most tests build a TestCompany, release a film and
 * move time on with AddPeriod, either on the film itself or through the town's movieDataManager.
 * They then read the film, the town, the save values or the screen types handed back by
 * CloseScreens. The game's tables are static, so a test that needs particular rows passes the
 * filling step to the TestCompany constructor.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;
using static Glimmerfold.Tests.TestCompany;

namespace Glimmerfold.Tests;

public class RunTests
{
    /// <summary>
    /// One more period passes than audiences are recorded, so the first row ends with 12 entries in
    /// the list and PassagePeriod at 13.
    /// </summary>
    [Theory]
    [InlineData(15, 12, 4.2)]
    [InlineData(300, 22, 5.3)]
    [InlineData(1000, 48, 9.7)]
    public void BetterFilmsRunLongerAndKeepMoreOfTheirAudience(int parameters, int periods, double timesFirstAudience)
    {
        var company = new TestCompany();
        MovieDataMine film = company.Release(parameters);

        while (film.IsScreening())
        {
            company.Town.movieDataManager.AddPeriod();
        }

        Assert.Equal((periods, periods + 1), (film.ListAudienceNumEveryPeriod.Count, film.PassagePeriod));
        Assert.Equal(timesFirstAudience, (double)film.AudienceNum / film.GetTotalTheaterPersonNum(), 0.1);
        Assert.Equal(film.AudienceNum, film.ListAudienceNumEveryPeriod.Sum());
        // The season total can match a single film's audience only because this company has
        // released no other.
        Assert.Equal(film.AudienceNum, company.Town.audienceInSeason);
    }

    // With no fans a film draws 280 people, and up to 1,900 as it comes to please all six groups.
    [Theory]
    [InlineData(0, 0, 280 + 5000)]
    [InlineData(0, 1000, 580 + 5000)]
    [InlineData(1000, 0, 1300 + 10_000)]
    [InlineData(1000, 100_000, 50_000)]
    public void TheFirstAudienceIsFansAndAShareOfTheHouse(int parameters, int fans, long audience)
    {
        var company = new TestCompany();
        // Fans are set before the release because the opening audience is drawn from them: 1,000
        // fans lift the film's own draw from 280 to 580.
        company.Town.fanData.SetPersonNum(FanType.GIRL, fans);

        Assert.Equal([audience], company.Release(parameters).GetTheaterPersonNums());
    }

    // A 20-period run that loses 15 percent at first: the loss follows the cosine of the run, each cut down by itself.
    [Theory]
    [InlineData(0, 5280, 5280 - 792)]
    [InlineData(10, 10_000, 10_000 - 1060)]
    [InlineData(19, 10_000, 10_000 - 117)]
    public void APeriodLosesAShareThatFadesAlongAQuarterCosine(int periodsShown, long lastAudience, long audience)
    {
        var company = new TestCompany();
        MovieDataMine film = company.Release();
        // The two bonuses bring the run to 20 periods and the loss to 15 percent, and the expected
        // audiences depend on both. Halfway through, the loss is 15 percent times the cosine of 45
        // degrees, so 10,000 people lose 1,060, with the fraction dropped.
        film.AddSustainbilityBonus(25);
        film.AddScreeningMonthBonus(8);
        film.PassagePeriod = periodsShown;
        // Before the first period there is no recorded audience to shrink, so the list stays empty
        // and the film starts from its opening 5,280.
        if (periodsShown > 0)
        {
            film.ListAudienceNumEveryPeriod.Add(lastAudience);
        }

        film.AddPeriod(3);

        Assert.Equal((20, 15f), (film.GetScreeningPeriod(), film.GetSustainabilityRate()));
        Assert.Equal((audience, periodsShown + 1), (film.ListAudienceNumEveryPeriod[^1], film.PassagePeriod));
    }

    // The events' terms ask these records at every step of the clock, so asking them allocates nothing.
    [Fact]
    public void TheFilmRecordsCountOnlyTheFilmsOfTheirGenreAndAskingThemAllocatesNothing() => Glimmerfold.Playtest.Isolation.Play(game =>
    {
        game.StartNewGame();
        var films = AppData.GetInstance().frmSelect_.movieDataManager;
        // With no films the counts are 0 but the highest rank is -1, because 0 is a real rank, the
        // top one.
        Assert.Equal((0L, 0, 0, -1), (films.GetMostManyAudience(-1), films.GetMostLongReleaseMonth(), films.GetMostMaxValueInParam(MovieParam.STORY), films.GetHighestRank(0)));

        MovieDataMine first = Glimmerfold.Playtest.Fixtures.ReleasedFilm();
        MovieDataMine second = Glimmerfold.Playtest.Fixtures.ReleasedFilm();
        (first.AudienceNum, first.Rank, second.AudienceNum, second.Rank) = (500, 3, 900, -1);
        const int Genre = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Genre -1 asks across all genres and finds the 900, while genre 0 matches neither film
        // and gets the empty answers. The tuple is a value type, so collecting the results adds
        // nothing to the byte count.
        var records = (films.GetMostManyAudience(-1), films.GetMostManyAudience(Genre), films.GetTotalAudience(Genre), films.GetHighestRank(Genre), films.IsUsedGenre(Genre), films.GetMostLongReleaseMonth());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((900L, 0L, 0L, -1, false, 0), records);
    });

    [Fact]
    public void ReviewsComeInTheSecondPeriodAndAnAwardLengthensTheRunOnce()
    {
        // The minimum and maximum extension are both 3, which leaves nothing to chance in the
        // length checked at the end.
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Festival, new
        {
            period_ = -4,
            TargetParam = MovieParam.MAX_ID,
            selectionPointsWork1 = 16,
            selectionPointsWork2 = 15,
            addPeriod2Min_ = 3,
            addPeriod2Max_ = 3,
        }));
        MovieDataMine film = company.Release(15);

        film.AddPeriod(0);
        Assert.Empty(company.CloseScreens());
        film.AddPeriod(1);
        Assert.Equal([typeof(SubFormReviewScoreSub), typeof(SubFormScreeningsSub), typeof(SubFormReleaseSub)], company.CloseScreens());
        // The length is read after the reviews and before the award, so the difference of 3 comes
        // from the award alone, even though period 8 follows period 4.
        int length = film.GetScreeningPeriod();
        film.AddPeriod(4);
        film.AddPeriod(8);

        Assert.True(Assert.Single(film.GetListAward()) is { rankNum: 1, month: 4 });
        Assert.Equal(length + 3, film.GetScreeningPeriod());
    }

    [Fact]
    public void EachNewHighIsTalkedAboutOnceAndOnlyTheFirstTopIsCelebrated()
    {
        // The talks are rows of the event table, so blank rows must exist for their ids to be
        // marked as run.
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Event, [.. Enumerable.Repeat(new { }, 115)]));
        MovieDataMine film = company.Release();

        // Ranks count from 0, and setting one is what triggers the talk. Here 3 earns the top-five
        // talk, 60 and 4 are no improvement, the first 0 earns the top talk and the second 0 adds
        // nothing.
        Array.ForEach([3, 60, 4, 0, 0], place => film.Rank = place);
        // A second film reaching the top is talked about again, hence the count of 2, but opens no
        // second celebration screen.
        company.Release().Rank = 0;

        Assert.Equal(
            [(EventData.ID.TALK_RANK5, 1), (EventData.ID.TALK_RANK1, 2)],
            Data.eventData.Where(row => row!.isExecuted).Select(row => ((EventData.ID)row!.id, row.execNum_)));
        Assert.Equal([typeof(SubFormRankingTopSub)], company.CloseScreens());
    }

    [Fact]
    public void FanCountsStopAtTheirLimits()
    {
        var company = new TestCompany();
        FanData fans = company.Town.fanData;

        foreach (FanType group in Members<FanType>.All)
        {
            fans.AddPersonNum(group, Define.MAX_NUM_FAN);
            // The group is already full, so a plain int addition would overflow here; the count
            // has to stay at the limit.
            fans.AddPersonNum(group, int.MaxValue);
        }

        Assert.Equal(Define.MAX_NUM_FAN, fans.GetPersonNum(FanType.BOY));
        // The total, its saved copy and the audience derived from it hold at the largest int
        // instead of wrapping to a negative number.
        Assert.Equal(int.MaxValue, fans.GetTotalFanNum());
        Assert.Equal(int.MaxValue, company.Save.GetValue(AppData.SAVEI.TOTAL_FAN_NUM));
        Assert.Equal(int.MaxValue, fans.GetBaseAudienceNum(company.Release(1000), 1));
    }

    [Fact]
    public void AChainWaitsForTheAgencyAndItsContractCutsThePrice()
    {
        var company = new TestCompany(() =>
        {
            TestTables.Fill(DataTypes.Building, new { idName_ = "Studio", BuildingType = BuildingType.STUDIO }, new { idName_ = "Agent", buildMonth = 1 });
            TestTables.Fill(DataTypes.Theater, new { isNeedAgent = true, contractMoney = 1, minusCustomerPrice = 100 });
        });
        TheaterManager theaters = company.Town.theaterManager;
        // The agency is building row 1 and takes one month, so the chain stays undiscovered until
        // PassageMonth completes it.
        company.Town.townSystem.SetBuildingList(2, 1);

        Assert.Empty(theaters.GetDiscoveryTheaterInfo());
        company.Town.townSystem.PassageMonth();
        TheaterInfo chain = Assert.Single(theaters.GetDiscoveryTheaterInfo());

        Assert.Equal(250, theaters.GetPerCustomerPrice());
        chain.IsAgreement = true;
        Assert.Equal(150, theaters.GetPerCustomerPrice());
        chain.Level = 2;
        // Reading the price from a fresh manager shows that the chain's state travels in the save:
        // the answer is 3, not the 150 seen before the level was raised.
        var loaded = new TheaterManager();
        Transfer(theaters.SaveOrLoad, loaded.SaveOrLoad);
        Assert.Equal(3, loaded.GetPerCustomerPrice());
    }
}
