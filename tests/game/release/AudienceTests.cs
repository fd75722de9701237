/*
 * Pins the number rules behind a release: the fans a run wins, the grades of trailers and
 * previews, and when a theater chain's lock may open. The fan tests only construct the fan screen
 * and then read the counts, since its constructor makes the award; table rows and the film's
 * audience must therefore be set before it. The grade tests pass plain numbers to static Grade
 * methods. The comparison of the groups runs inside a started game, because it takes its fan data
 * from AppData.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class AudienceTests
{
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 50_000, 500, 500)]
    [InlineData(1000, 30_000, 10, 10)]
    [InlineData(1001, 900_000_000, 1, 1000)]
    [InlineData(0, 900_000_000_000, Define.MAX_NUM_FAN, Define.MAX_NUM_FAN)]
    public void ARunWinsFansByItsAudienceAndFewerAsTheGroupFills(int fans, long audience, int least, int most)
    {
        var company = new TestCompany();
        // The row is pinned before the award so the cases rest on known limits: 1,000 fans with an
        // audience of 30,000 must win exactly 10, while 1,001 fans may win from 1 to 1,000.
        TestTables.Change(Data.fanData[0], new { endMax_ = 1000, endAddMax_ = 10 });
        company.Town.fanData.SetPersonNum(FanType.BOY, fans);
        MovieDataMine film = company.Release(100);
        film.AudienceNum = audience;

        _ = new SubFormFanListFanGetSub(SuccessState.MAX_ID, film);

        Assert.InRange(company.Town.fanData.GetPersonNum(FanType.BOY) - fans, least, most);
    }

    /// <summary>
    /// The two groups of an age win unlike numbers of fans from the same runs, so their counts never keep in step, and no two of the
    /// six groups win the very same number from one run, as groups of different ages whose weights were cut to whole units did.
    /// </summary>
    [Fact]
    public void TheGroupsOfOneAgeGrowApart() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var fans = AppData.GetInstance().frmSelect_.fanData;
        foreach (var audience in (long[])[80_000, 184_320, 400_000, 2_000_000])
        {
            MovieDataMine film = Fixtures.ReleasedFilm(parameters: 20);
            film.AudienceNum = audience;
            // Fans pile up over the four runs, so each gain needs a fresh snapshot. The lookup by
            // (int)group works only while Members lists the groups in the order of their values,
            // from 0.
            var before = Array.ConvertAll(Members<FanType>.All, fans.GetPersonNum);
            _ = new SubFormFanListFanGetSub(SuccessState.MAX_ID, film);
            Assert.All(
                [(FanType.BOY, FanType.GIRL), (FanType.MAN, FanType.WOMAN), (FanType.OLD_MAN, FanType.OLD_WOMAN)],
                pair => Assert.NotEqual(fans.GetPersonNum(pair.Item1), fans.GetPersonNum(pair.Item2)));
            var gains = Members<FanType>.All.Select(group => fans.GetPersonNum(group) - before[(int)group]).ToList();
            Assert.Equal(gains.Count, gains.Distinct().Count());
        }
    });

    /// <summary>
    /// One point decides the grade at year 0, where 69 gives NORMAL3 and 70 gives SUCCESS; by year
    /// 19 the same 70 falls back to NORMAL3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SuccessState.NORMAL)]
    [InlineData(69, 0, SuccessState.NORMAL3)]
    [InlineData(70, 0, SuccessState.SUCCESS)]
    [InlineData(70, 19, SuccessState.NORMAL3)]
    [InlineData(550, 0, SuccessState.GREAT_SUCCESS3)]
    public void ATrailerMustBeatABarThatRisesWithTheYears(int spectacle, int year, SuccessState grade) =>
        Assert.Equal(grade, SubFormTrailerSub.Grade(spectacle, year));

    [Theory]
    [InlineData(1, 0, SuccessState.NORMAL)]
    [InlineData(99, 0, SuccessState.SUCCESS)]
    [InlineData(100, 0, SuccessState.SUCCESS2)]
    [InlineData(99, 99, SuccessState.NORMAL3)]
    [InlineData(1000, 0, SuccessState.GREAT_SUCCESS3)]
    [InlineData(1000, 150, SuccessState.GREAT_SUCCESS2)]
    public void APreviewGradesTheAverageAgainstBarsThatRiseForAHundredYears(int average, int year, SuccessState grade) =>
        Assert.Equal(grade, SubFormShooting5Sub.Grade(average, year));

    /// <summary>
    /// The two flags are independent: at level 3 the chain is not locked, yet a best of 500 still
    /// reports CanUnlock. With MAX_ID as the parameter neither flag is set.
    /// </summary>
    [Theory]
    [InlineData(MovieParam.STORY, 2, 499, true, false)]
    [InlineData(MovieParam.STORY, 2, 500, true, true)]
    [InlineData(MovieParam.STORY, 3, 500, false, true)]
    [InlineData(MovieParam.MAX_ID, 2, 0, false, false)]
    public void ALockWaitsForAFilmThatIsGoodEnough(MovieParam param, int level, int best, bool isLocked, bool canUnlock)
    {
        TheaterInfo chain = new TestCompany().Town.theaterManager.GetTheaterInfo(0);
        TestTables.Change(chain.GetData(), new { lockParamId = param, lockValue0 = 500, lockValue2 = 500 });
        chain.Level = level;

        var offer = new TheaterOffer(chain, Members<MovieParam>.MapTo(best));

        Assert.Equal((isLocked, canUnlock), (offer.IsLocked, offer.CanUnlock));
    }
}
