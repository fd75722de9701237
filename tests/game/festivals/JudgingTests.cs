/*
 * Checks how films are judged for the national and international festivals, and how the wins are
 * counted and saved. Verdicts does the judging, which also marks the films as judged, so the order
 * of the calls matters: a second call finds only the films made since the first.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.NominationData;
using static Glimmerfold.Tables.EnumData;
using Prize = Glimmerfold.Screens.NominationDataInternational.AWARD;

namespace Glimmerfold.Tests;

public sealed class JudgingTests
{
    [Fact]
    public void OnlyTheBestCandidateWinsAndAFilmIsJudgedOnce() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var festival = NationalFestival;
        // Judges anew at each call and gives the films in the director's four slots, with null for
        // an empty one.
        MovieDataMine?[] Directors() => Array.ConvertAll(((NominationData)Verdicts(festival)).GetNominateChara(AWARD.DIRECTOR)!, slot => slot?.MovieData);

        var nominee = FilmWithTeam(festival.selectionPointsDirectorNominate);
        FilmWithTeam(festival.selectionPointsDirectorNominate - 1);
        // Slot 0 is the winner's. Reaching the nomination mark exactly is enough for slot 1, and
        // one point less is not.
        Assert.Equal([null, nominee, null, null], Directors());

        var first = FilmWithTeam(festival.selectionPointsDirector);
        var tied = FilmWithTeam(festival.selectionPointsDirector);
        var retaken = FilmWithTeam(festival.selectionPointsDirector);
        retaken.TakeNumStaff[StaffRole.DIRECTOR] = 2;
        // All three have equal points: the second take puts retaken first, and the other two keep
        // the order in which they were made.
        Assert.Equal([retaken, first, tied, null], Directors());
        Assert.Equal(first.GetCharaInfo(MovieDataMine.ActorType.LEAD_ACTOR2), GetSelectionPoint(AWARD.MAIN_ACTRESS, first)!.CharaInfo);
        Assert.False(Verdicts(festival).IsExistNominate());
    });

    [Fact]
    public void PrizesGoToTheBestFilmsWhateverTheirOrder() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var films = Array.ConvertAll([300, 500, 700], FilmSentAbroad);

        var verdicts = (NominationDataInternational)Verdicts(InternationalFestival);

        Assert.Equal(films, new[] { Prize.BEST3, Prize.BEST2, Prize.BEST1 }.Select(verdicts.GetMovieData));
        // Ranks count from 0 for the best, so the third prize has rank 2.
        Assert.Equal([2, 1, 0], films.Select(film => film.GetListAward().Single().rankNum));
        Assert.False(Verdicts(Data.festivalData.Last(row => row.isInternational_)).IsExistNominate());

        FilmSentAbroad(points: 1);
        Assert.False(Verdicts(InternationalFestival).IsExistNominate());
        game.WaitFor<SubFormTalkSub>();
    });

    [Fact]
    public void AWonCategoryIsCountedOnceSavedAndNotOfferedAgain() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var (record, id) = (new FestivalInfoManager(), NationalFestival.id);
        record.AddGetedAwardNum(id, AWARD.DIRECTOR);
        record.AddGetedAwardNum(id, AWARD.DIRECTOR);
        record.SubGetedAwardNum(id, AWARD.SOUND);
        record.AddGetedAwardNum(InternationalFestival.id, AWARD.WORK);
        var saved = new ByteArrayOutputStream();
        record.SaveOrLoad(saved);

        var loaded = Town.festivalInfoManager;
        loaded.SaveOrLoad(new ByteArrayInputStream(saved.ToByteArray()));

        // DIRECTOR was added twice and counts 2, yet GetAwardNum stays at 1.
        Assert.Equal((2, 1, 1), (loaded.GetGetedAwardNum(AWARD.DIRECTOR, id), loaded.GetAwardNum(), loaded.GetGetedAwardNum(AWARD.MAX)));
        FilmWithTeam(points: 1000);
        // Categories must end with the one already won, as the expected list drops its last entry.
        Assert.Equal(Categories[..^1], Categories.Where(((NominationData)Verdicts(NationalFestival)).IsNominate));
    });
}
