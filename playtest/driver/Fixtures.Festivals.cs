using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

// Festivals, and films for their juries.
public static partial class Fixtures
{
    public static FestivalData NationalFestival => Data.festivalData.First(row => row is { isInternational_: false, period_: > 0, targetCountry_: 0 });

    public static FestivalData InternationalFestival => Data.festivalData.First(row => row.isInternational_);

    /// <summary>A finished film with ten people of its own: a man and a woman in each pair of roles, and every staff post filled.</summary>
    /// <param name="points">What each of them scores with a jury.</param>
    public static MovieDataMine FilmWithTeam(int points)
    {
        var taken = Town.movieDataManager.GetListMovieDataMine().SelectMany(film => film.charaIdActor_.Values.Concat(film.charaIdStaff_.Values)).ToHashSet();
        int Hire(CharaInfo.Type type, bool? isWoman = null) =>
            Scoring(Town.charaInfos.First(person => person.type == type && person.IsWoman == (isWoman ?? person.IsWoman) && taken.Add(person.Id)), points).Id;

        var film = FinishedFilm();
        Array.ForEach(Members<MovieDataMine.ActorType>.All, slot => film.charaIdActor_[slot] = Hire(CharaInfo.Type.ACTOR, (int)slot % 2 == 1));
        Array.ForEach(Array.FindAll(Members<StaffRole>.All, role => role != StaffRole.NONE), role => film.charaIdStaff_[role] = Hire(CharaInfo.Type.STAFF));
        return film;
    }

    /// <summary>A film whose publicity includes a festival entry.</summary>
    public static MovieDataMine FilmSentAbroad(int points)
    {
        var film = FilmWithTeam(points: 100);
        Array.ForEach(Members<MovieParam>.All, param => film.AddParamBonus(param, points - film.GetParamValue(param)));
        film.publicityFlags_[Data.publicityData.First(row => row.eventType_ == (int)MovieDataMine.CMEventType.FESTIVAL).id] = true;
        return film;
    }

    public static NominationDataBase Verdicts(FestivalData festival) => NominationDataBase.Judge(festival, Town.movieDataManager.GetListMovieDataMine());

    /// <summary>The ceremony that a festival night is showing, if it has come that far.</summary>
    public static SubFormFilmFestivalSub? CeremonyOf(SubFormFlowControlFestivalSub night) =>
        night.Elements.OfType<ModuleElement<SubFormFilmFestivalSub>>().Single().Instance;

    private static CharaInfo Scoring(CharaInfo person, int points)
    {
        person.Role = StaffRole.MAX_ID;
        foreach (var param in Members<CharaParam>.All)
        {
            var share = param is CharaParam.ACTOR_ACTING or CharaParam.STAFF_TALENT ? points : 0;
            person.AddParamBonus(param, share - person.GetParameter(param, isRoleEffect: false));
        }

        return person;
    }
}
