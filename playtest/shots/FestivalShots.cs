/*
 * Stages the festival nights, national and international, and the forms around them. A judge
 * method such as Winners or TopPrize makes a film in the town and returns the verdicts on it.
 * Arrive starts the game, runs the judge and pushes the night's flow form, then waits until SKIP
 * is offered. Parade takes its picture from there, while Ceremony presses SKIP and waits for a
 * given step. Judges change the town, so they must run after the new game has started.
 */
using static Glimmerfold.Playtest.Fixtures;
using Step = Glimmerfold.Screens.SubFormFilmFestivalSub.STATE_ID;

namespace Glimmerfold.Playtest;

public sealed class FestivalShots : IShotList
{
    /// <summary>
    /// Points for the films that are meant to win; RunnersUp uses the festival's own nomination
    /// threshold instead.
    /// </summary>
    private const int Unbeatable = 1000;

    /// <summary>
    /// Judges are passed as methods or lambdas, not as results, so that they run inside the stage
    /// and not while the list is built.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Parade(nameof(SubFormRedCarpetAwardSub), Winners, after: 70),
        Parade(nameof(SubFormRedCarpetSub), TopPrize, after: 65),
        Ceremony(nameof(SubFormFilmFestivalSub), Winners, Step.候補表示, after: 60),
        Ceremony(nameof(SubFormFilmFestivalSub) + "-drumroll", Winners, Step.MOVE_SPOTLIGHT, after: 95),
        Ceremony(nameof(SubFormFilmFestivalSub) + "-won", Winners, Step.RESULT, after: 55),
        Ceremony(nameof(SubFormFilmFestivalSub) + "-won-long-title", () => LongTitled(Winners), Step.RESULT, after: 55),
        Ceremony(nameof(SubFormFilmFestivalSub) + "-lost", RunnersUp, Step.NOT_GETED, after: 20),
        Ceremony(nameof(SubFormFilmFestivalSub) + "-long-names", LongNamedWinners, Step.候補表示, after: 60),
        Ceremony(nameof(SubFormFilmFestivalInternationalSub), TopPrize, Step.START_候補表示, after: 60),
        Ceremony(nameof(SubFormFilmFestivalInternationalSub) + "-long-title", () => LongTitled(TopPrize), Step.START_候補表示, after: 60),
        Ceremony(nameof(SubFormFilmFestivalInternationalSub) + "-chosen", TopPrize, Step.CLOSE_SPOTLIGHT, after: 8),
        Ceremony(nameof(SubFormFilmFestivalInternationalSub) + "-won", TopPrize, Step.RESULT, after: 55),
        Ceremony(nameof(SubFormFilmFestivalInternationalSub) + "-won-long-title", () => LongTitled(TopPrize), Step.RESULT, after: 55),
        Shot.Of(_ => new SubFormFestivalApplicationSub(InternationalFestival.id), after: 10),
        Shot.Of(_ => new SubFormExpGetFestivalSub((NominationData)Winners()), after: 45),
        Shot.Of(_ => new SubFormFestivalGetSub(InternationalFestival), after: 120),
        Shot.Of(_ => new SubFormFestivalResultSub(DecoratedFilm()), after: 70),
        Shot.Of(_ => new SubFormFestivalResultSub(Fixtures.LongTitled(DecoratedFilm())), "-long-title", after: 70),
    ];

    /// <summary>
    /// Must yield a NominationData at run time, because the SubFormExpGetFestivalSub shot casts the
    /// result to it.
    /// </summary>
    private static NominationDataBase Winners() => National(Unbeatable);

    /// <summary>The verdicts of a festival judged after every film of the company is given the longest title.</summary>
    private static NominationDataBase LongTitled(Func<NominationDataBase> judge)
    {
        // Judging comes first because the judge itself makes the film; titles changed before it
        // would miss that film.
        var verdicts = judge();
        foreach (var film in Town.movieDataManager.GetListMovieDataMine())
        {
            // The class name is needed: the private LongTitled above hides the one imported from
            // Fixtures.
            Fixtures.LongTitled(film);
        }

        return verdicts;
    }

    /// <summary>The company's own people, renamed as long as the player may type.</summary>
    private static NominationDataBase LongNamedWinners()
    {
        // Here the renaming comes before the judging, so a person who joined only during Winners
        // would keep the old name.
        foreach (var person in Town.charaInfos.Where(person => person.IsMember))
        {
            person.name = LongName;
        }

        return Winners();
    }

    /// <summary>
    /// Only the film made for it stands, in every category: in a continued game the company has already won most of the
    /// festival's categories, which are not judged again, and its earlier films may still be entered and win.
    /// </summary>
    private static NominationDataBase RunnersUp()
    {
        // The film gets just the points of the staff nomination threshold. The other films are
        // withdrawn and the won awards cleared before Verdicts runs, since it works from the state
        // it finds.
        var film = FilmWithTeam(NationalFestival.selectionPointsStaffNominate);
        foreach (var other in Town.movieDataManager.GetListMovieDataMine().Where(other => other != film))
        {
            other.SetFestivalSelection(NationalFestival.id, false);
        }

        Town.festivalInfoManager.GetFestivalInfo(NationalFestival.id).GetedAwardNum.Clear();
        return Verdicts(NationalFestival);
    }

    private static NominationDataBase National(int points)
    {
        FilmWithTeam(points);
        return Verdicts(NationalFestival);
    }

    private static NominationDataBase TopPrize()
    {
        FilmSentAbroad(Unbeatable);
        return Verdicts(InternationalFestival);
    }

    private static MovieDataMine DecoratedFilm()
    {
        var film = FinishedFilm();
        // The grade is the festival's id modulo GradeCount, so the awards run through the grades
        // and start again at 0 at each multiple of GradeCount.
        foreach (var festival in Data.festivalData.Where(row => row.period_ < 0 || row.isInternational_))
        {
            film.AddAward(new AwardData(festival.id, AwardData.AWARD_ID.RANK, month: 4, festival.id % FestivalData.GradeCount));
        }

        return film;
    }

    /// <summary>
    /// Returns the flow form, which Ceremony needs to find the ceremony running under it.
    /// </summary>
    private static SubFormFlowControlFestivalSub Arrive(GameDriver game, Func<NominationDataBase> judge)
    {
        game.StartNewGame();
        var night = new SubFormFlowControlFestivalSub().Present(judge());
        Town.Push(night);
        game.WaitPastTalksUntil(() => GameDriver.Offers(SoftLabel.SOFT.SKIP));
        return night;
    }

    /// <summary>
    /// SKIP is offered but not pressed, so the night is still at its red carpet; the frames count
    /// from that moment.
    /// </summary>
    private static Shot Parade(string name, Func<NominationDataBase> judge, int after) => new(name, game =>
    {
        Arrive(game, judge);
        game.Step(after);
    });

    private static Shot Ceremony(string name, Func<NominationDataBase> judge, Step step, int after) => new(name, game =>
    {
        var night = Arrive(game, judge);
        game.Press(SoftLabel.SOFT.SKIP);
        // CeremonyOf may give null until the ceremony exists, and null equals no step, so the wait
        // goes on. The frames in after count from the step's arrival: "-chosen" is taken 8 frames
        // into CLOSE_SPOTLIGHT.
        game.WaitUntil(() => CeremonyOf(night)?.State == step, $"the step {step}", patience: 3000);
        game.Step(after);
    });
}
