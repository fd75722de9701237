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

    // The records below are asked by the events' terms at every step, so they walk the list by hand rather than query it.
    public bool IsUsedGenre(int genreId)
    {
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            if (film.IsExistGenre(genreId))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The best place that a film of a genre holds now; -1 when none is ranked.</summary>
    public int GetHighestRank(int genreId)
    {
        int? best = null;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            if (film.IsExistGenre(genreId) && film.Rank != -1 && (best is null || film.Rank < best))
            {
                best = film.Rank;
            }
        }

        return best ?? -1;
    }

    public long GetTotalAudience(int genreId)
    {
        long total = 0;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            total += film.IsExistGenre(genreId) ? film.AudienceNum : 0;
        }

        return total;
    }

    /// <summary>The largest audience of a film of a genre, or of any film for -1.</summary>
    public long GetMostManyAudience(int genreId)
    {
        long? most = null;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            if ((genreId == -1 || film.IsExistGenre(genreId)) && (most is null || film.AudienceNum > most))
            {
                most = film.AudienceNum;
            }
        }

        return most ?? 0;
    }

    /// <summary>The record of a parameter among released films.</summary>
    public int GetMostMaxValueInParam(MovieParam paramId) => BestValue(paramId, crankedUpOnly: true);

    /// <summary>The record of a parameter among all films, those in production too.</summary>
    public int GetMaxParamValue(MovieParam movieParam) => BestValue(movieParam, crankedUpOnly: false);

    public int GetMostLongReleaseMonth()
    {
        int? longest = null;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            if (film.IsFinishedRelease() && (longest is null || film.PassagePeriod > longest))
            {
                longest = film.PassagePeriod;
            }
        }

        return longest ?? 0;
    }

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

    private int BestValue(MovieParam param, bool crankedUpOnly)
    {
        int? best = null;
        foreach (MovieDataMine film in listMovieDataMine_)
        {
            if ((!crankedUpOnly || film.IsCrankedUp()) && film.GetParamValue(param) is var value && (best is null || value > best))
            {
                best = value;
            }
        }

        return best ?? 0;
    }

    private static void RaiseRecord(AppData.SAVEL record, long value)
    {
        if (value > Running.Save.GetValue(record))
        {
            Running.Save.SetValue(record, value, true);
        }
    }
}
