using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>Every film that the company has cranked in, oldest first, and the records that they add up to.</summary>
public sealed class MovieDataManager
{
    private const int Unranked = 10_000;

    private static int addMakePeriod_;
    private static int addScreeningPeriod_;

    private List<MovieDataMine> listMovieDataMine_ = [];
    private int highestRank_ = Unranked;

    /// <summary>Periods that the developer menu adds to every production.</summary>
    public static int AddMakePeriod { get => addMakePeriod_; set => addMakePeriod_ = value; }

    /// <summary>Periods that the developer menu adds to every run.</summary>
    public static int AddScreeningPeriod { get => addScreeningPeriod_; set => addScreeningPeriod_ = value; }

    /// <summary>The best place that any film holds now, counted from 0; 10000 when none is ranked.</summary>
    public int HighestRank => highestRank_;

    public List<MovieDataMine> GetListMovieDataMine() => listMovieDataMine_;

    public MovieDataMine? GetMovieDataMineByCrankInNum(int crankInNum) => listMovieDataMine_.Find(film => film.CrankedInNumber == crankInNum);

    public MovieDataMine? GetMoiveByCrankInNumber(int crankInNumber) => GetMovieDataMineByCrankInNum(crankInNumber);

    public int GetTotalMakedMovieNum() => listMovieDataMine_.Count(film => film.IsScreened());

    public int GetTotalShowingMovieNum() => listMovieDataMine_.Count(film => film.IsScreening());

    /// <summary>Counts the films whose run has ended.</summary>
    public int GetTotalReleasedMovieNum() => listMovieDataMine_.Count(film => film.IsFinishedRelease());

    /// <summary>Counts the released films of one studio.</summary>
    public int GetMakeTimes(BuildingInfo buildingInfo) =>
        listMovieDataMine_.Count(film => film.IsCrankedUp() && film.BuildingNumber == buildingInfo.buildingNumber);

    public bool IsUsedGenre(int genreId) => OfGenre(genreId).Any();

    /// <summary>The best place that a film of a genre holds now; -1 when none is ranked.</summary>
    public int GetHighestRank(int genreId) => BestRank(OfGenre(genreId)) ?? -1;

    public long GetTotalAudience(int genreId) => OfGenre(genreId).Sum(film => film.AudienceNum);

    /// <summary>The largest audience of a film of a genre, or of any film for -1.</summary>
    public long GetMostManyAudience(int genreId) =>
        (genreId == -1 ? listMovieDataMine_ : OfGenre(genreId)).Max(film => (long?)film.AudienceNum) ?? 0;

    /// <summary>The record of a parameter among released films.</summary>
    public int GetMostMaxValueInParam(MovieParam paramId) => BestValue(listMovieDataMine_.Where(film => film.IsCrankedUp()), paramId);

    /// <summary>The record of a parameter among all films, those in production too.</summary>
    public int GetMaxParamValue(MovieParam movieParam) => BestValue(listMovieDataMine_, movieParam);

    public int GetMostLongReleaseMonth() =>
        listMovieDataMine_.Where(film => film.IsFinishedRelease()).Max(film => (int?)film.PassagePeriod) ?? 0;

    /// <summary>Raises the company's audience records to what the ranking board shows.</summary>
    public void UpdateTotalAudienceNum()
    {
        long total = 0;
        long best = 0;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            total += film.DispAudienceNum;
            best = Math.Max(best, film.DispAudienceNum);
        }

        RaiseRecord(AppData.SAVEL.TOTAL_AUDIENCE, total);
        RaiseRecord(AppData.SAVEL.MOST_AUDIENCE, best);
    }

    /// <summary>Runs with every ranking, several times a frame at high speed, so it walks the list without a query.</summary>
    public void UpdateHighestRanking()
    {
        int? best = null;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            if (film.Rank != -1 && (best is null || film.Rank < best))
            {
                best = film.Rank;
            }
        }

        highestRank_ = best ?? Unranked;
    }

    /// <summary>Advances every running film by one period.</summary>
    public void AddPeriod()
    {
        int period = Running.Clock.GetPeriod();
        foreach (MovieDataMine film in listMovieDataMine_.Where(film => film.IsScreening()))
        {
            film.AddPeriod(period);
        }
    }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref highestRank_);
        stream.Set(ref listMovieDataMine_);
        stream.Set(ref addMakePeriod_);
        stream.Set(ref addScreeningPeriod_);
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            film.SaveOrLoad(stream);
            if (stream.IsReading())
            {
                Running.Town.UpdateMovieDataInStudio(film);
            }
        }
    }

    private static int? BestRank(IEnumerable<MovieDataMine> films) => films.Where(film => film.Rank != -1).Min(film => (int?)film.Rank);

    private static int BestValue(IEnumerable<MovieDataMine> films, MovieParam param) => films.Max(film => (int?)film.GetParamValue(param)) ?? 0;

    private static void RaiseRecord(AppData.SAVEL record, long value)
    {
        if (value > Running.Save.GetValue(record))
        {
            Running.Save.SetValue(record, value, true);
        }
    }

    private IEnumerable<MovieDataMine> OfGenre(int genreId) => listMovieDataMine_.Where(film => film.IsExistGenre(genreId));
}
