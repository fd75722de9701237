using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

// Films that are out, and theaters to show them in.
public static partial class Fixtures
{
    /// <summary>A film on the day of its release, with every parameter at the same value and a full cast.</summary>
    public static MovieDataMine ReleasedFilm(int parameters = 120)
    {
        var root = AppData.GetInstance();
        var town = root.frmSelect_;
        var films = town.movieDataManager.GetListMovieDataMine();
        var film = new MovieDataMine
        {
            TitleName = RandomNameData.GetRandomName(),
            CrankedInNumber = films.Count + 1,
            IsShowedCompatibilityWindow = true,
            IsShowedDirectialityWindow = true,
            IsSelectedWorldWideTheater = true,
        };
        foreach (var (slot, actor) in Members<MovieDataMine.ActorType>.All.Zip(town.charaInfos.Where(person => person.type != CharaInfo.Type.STAFF)))
        {
            film.charaIdActor_[slot] = actor.Id;
        }

        foreach (var param in Members<MovieParam>.All)
        {
            film.AddParamBonus(param, parameters - film.GetParamValue(param));
        }

        film.SetState(MovieDataMine.State.NOW_SHOWING);
        films.Add(film);
        root.save_.AddValue(AppData.SAVEI.RELEASED_MOVIE_NUM, 1, isEventCheck: false);
        return film;
    }

    /// <summary>A film whose run has ended.</summary>
    public static MovieDataMine FinishedFilm(long audience = 184_320)
    {
        var film = ReleasedFilm();
        (film.AudienceNum, film.PassagePeriod) = (audience, film.GetScreeningPeriod() + 1);
        film.SetState(MovieDataMine.State.FINISHED);
        return film;
    }

    /// <summary>A finished film that was shot at a new location in the lot's first slot.</summary>
    public static MovieDataMine FilmShotOnLocation(long audience)
    {
        var film = FinishedFilm(audience);
        film.LocationNumber = 0;
        Dig(locationId: 0, film.LocationNumber);
        return film;
    }

    /// <summary>Raises the company to the top rank, with an agency and every chain built, signed and chosen.</summary>
    public static TheaterInfo[] OpenAllTheaters()
    {
        var root = AppData.GetInstance();
        root.save_.SetValue(AppData.SAVEI.COMPANY_RANK, AppData.TopRank, isEventCheck: false);
        Build(BuildingData.AgencyIdName, slot: 3);
        var chains = root.frmSelect_.theaterManager.TheaterInfo;
        Array.ForEach(chains, chain => (chain.IsBuilded, chain.IsAgreement, chain.IsTarget) = (true, true, true));
        return chains;
    }
}
