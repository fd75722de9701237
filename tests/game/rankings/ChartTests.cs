/*
 * Checks how the chart ranks our films against rival films, and how rivals gain audience as the
 * game clock runs. WithRivals fills the rival table before the company exists, NewChart builds and
 * initialises a chart over the company's films, and RunTo moves chart and clock on together. The
 * clock belongs to the company's root, so a chart only sees time pass when a test advances it.
 */
using static Glimmerfold.Screens.SubFormRanking;

namespace Glimmerfold.Tests;

public class ChartTests
{
    [Fact]
    public void RanksFollowExactAudiencesAndTiesShareOne()
    {
        var company = WithRivals([.. ((int[])[500, 505, 300, 505, int.MaxValue]).Select(audience => new { firstNum = audience })]);
        company.Release().SetState(MovieDataMine.State.FINISHED);
        // An audience of 90 billion does not fit an int, and one rival stands at int.MaxValue, so
        // the order holds only if audiences are compared as longs.
        MovieDataMine giant = company.Town.movieDataManager.GetListMovieDataMine()[0];
        (giant.AudienceNum, giant.PassagePeriod) = (90_000_000_000, 2);

        SubFormRankingSub chart = NewChart(company);

        // Ranks count from 0. The two films at 505 share rank 2, and the next takes 4, not 3.
        Assert.Equal(
            [(0, 90_000_000_000), (1, int.MaxValue), (2, 505), (2, 505), (4, 500), (5, 300)],
            chart.Rows.Select(row => (row.Rank, row.Audience)));
        Assert.Equal(giant.AudienceNum, company.Save.GetValue(AppData.SAVEL.MOST_AUDIENCE));
        Assert.IsType<SubFormRankingTopSub>(Assert.Single(company.Screens));
    }

    [Fact]
    public void RivalsJoinOnTheirDateFadeOverTheirRunAndStopAtTheirLimit()
    {
        var company = WithRivals(
            new { randMin = 1000, randMax = 1000, limitNum = 99_999, screeningPeriod = 10 },
            new { month = 3, firstNum = 100, randMin = 5000, randMax = 5000, limitNum = 9500, screeningPeriod = 10 });
        SubFormRankingSub chart = NewChart(company);
        Assert.Single(chart.Rows);

        RunTo(company, chart, tick: 61);
        Assert.Equal((499, MARK_FRAME_ID.SCREENING_OTHER), (chart.Rows[0].Audience, chart.Rows[0].Mark));

        RunTo(company, chart, tick: 20 * CElapsedTime.TicksPerPeriod);
        // The second rival is held at its limit of 9500. The first stays far below its own limit,
        // and its 9100 is less than the 10,000 that ten undiminished gains of 1000 would bring.
        Assert.Equal([9500, 9100], chart.Rows.Select(row => row.Audience));
        Assert.All(chart.Rows, row => Assert.Equal(MARK_FRAME_ID.ENDED_OTHER, row.Mark));
    }

    [Fact]
    public void APeriodIsWorkedOnceThoughTheClockStandsStillOrTheGameIsLoaded()
    {
        var company = WithRivals(new { randMin = 10, randMax = 10, limitNum = 999, screeningPeriod = 10 });
        MovieDataMine film = company.Release();
        SubFormRankingSub chart = NewChart(company);

        chart.Update();
        chart.Update();
        var loaded = new SubFormRankingSub([film]);
        // Both charts hold the same film object, so a period worked again by the loaded chart
        // would show as 2 in the film's count. The saved state must be in place before Init and
        // Update run.
        TestCompany.Transfer(chart.SaveOrLoad, loaded.SaveOrLoad);
        loaded.Init();
        loaded.Update();
        Assert.Equal((1, 1), (film.PassagePeriod, Assert.Single(loaded.Rivals).PassagePeriod));

        RunTo(company, loaded, tick: CElapsedTime.TicksPerPeriod + 1);
        Assert.Equal((2, 2), (film.PassagePeriod, loaded.Rivals[0].PassagePeriod));
    }

    /// <summary>The chart is ranked again every second of game time, several times a frame at high speed.</summary>
    [Fact]
    public void RankingAgainAllocatesNothing()
    {
        var company = WithRivals([.. ((int[])[500, 505, 300, 505]).Select(audience => new { firstNum = audience })]);
        SubFormRankingSub chart = NewChart(company);
        // A first ranking outside the measured stretch keeps one-time allocations out of the
        // count.
        chart.UpdateMovieRank(isAddNewMovie: false);

        long before = GC.GetAllocatedBytesForCurrentThread();
        chart.UpdateMovieRank(isAddNewMovie: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([505, 505, 500, 300], chart.Rows.Select(row => row.Audience));
    }

    [Fact]
    public void RandomTitlesAreNumberedWhenTheyRunOut()
    {
        var company = WithRivals(new { }, new { }, new { });
        TestTables.Fill(DataTypes.RandomName, new { name = "Dawn" });
        // All three rivals ask for a random title while the table has one name, so the later two
        // take it with a number, counted from 0.
        Array.ForEach(Data.otherCompanyData, row => TestTables.Change(row, new { flag = OtherCompanyData.FlagRandomTitle }));

        Assert.Equal(["Dawn", "Dawn0", "Dawn1"], NewChart(company).Rows.Select(row => row.Title));
    }

    private static TestCompany WithRivals(params object[] rows) => new(() => TestTables.Fill(DataTypes.OtherCompany, rows));

    private static SubFormRankingSub NewChart(TestCompany company)
    {
        var chart = new SubFormRankingSub(company.Town.movieDataManager.GetListMovieDataMine());
        chart.Init();
        return chart;
    }

    private static void RunTo(TestCompany company, SubFormRankingSub chart, int tick)
    {
        // The chart works before the clock moves, so it has not yet seen the tick at which the
        // loop stops. Callers that need a period's first tick to be worked therefore ask for one
        // tick more.
        while (company.Root.elapsedTime_.GetValue() < tick)
        {
            chart.Update();
            company.Root.elapsedTime_.Update();
        }
    }
}
