using static Glimmerfold.Core.AppData;
using Term = Glimmerfold.Utilities.Script.Type;

namespace Glimmerfold.Film;

// A term is its type, the ids that it is about, a threshold and a comparer.
public static partial class ScriptEvent
{
    /// <summary>Whether an event is due: it has not run yet and its terms hold.</summary>
    public static bool CheckTerm(int id) => EventData.Get(id) is { isExecuted: false } row && CheckTerm(row.termsScript_, false, 0);

    /// <summary>Whether all the terms hold. An empty list never does.</summary>
    public static bool CheckTerm(int[][]? script, bool isSubFormEvent, int execNum)
    {
        if (script is null or [])
        {
            return false;
        }

        foreach (int[] terms in script)
        {
            if (!CheckTerm(terms, isSubFormEvent, execNum))
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="terms">One term.</param>
    /// <param name="isSubFormEvent">The screen that the term names has just started, opened or ended.</param>
    /// <param name="execNum">What a term about a screen compares.</param>
    public static bool CheckTerm(int[] terms, bool isSubFormEvent, int execNum)
    {
        SelectForm town = Running.Town;
        MovieDataManager films = town.movieDataManager;
        Term type = GetScriptType(terms);
        if (Measure(type) is { } total)
        {
            return Meets(total, terms, 1);
        }

        int id = terms.Length > 1 ? terms[1] : -1;
        if (Measure(type, id) is { } amount)
        {
            return Meets(amount, terms, 2);
        }

        return type switch
        {
            Term.Chara => town.charaManager.IsMember(id),
            Term.Genre => films.IsUsedGenre(id),
            Term.EventExeced => CheckAlreadyEvent(id),
            Term.Demand => town.IsDemandSelectenable[id],
            Term.LocationLevel => HasLocationAtLevel(id, terms),
            Term.TheaterLevel => Meets(town.theaterManager.GetTheaterInfo(id).Level + 1, terms, 2),
            Term.MovieRankingGenre => films.GetHighestRank(id) is not -1 and var place && Meets(place, terms, 2),
            Term.GetAwardNum => Meets(town.festivalInfoManager.GetGetedAwardNum((NominationData.AWARD)terms[2], id), terms, 3),
            Term.SubFormStart or Term.SubFormOpened or Term.SubFormEnd => isSubFormEvent && Meets(execNum, terms, 2),

            // The rest measure nothing: they hold when 0 lies in the range that they give, if they give one.
            _ => terms.Length < 3 || (terms[2] <= 0 && (terms.Length < 4 || terms[3] >= 0)),
        };
    }

    public static bool Compare(long val1, long val2, int comparer) => comparer switch
    {
        Script.COMPARA_OVER_UP => val1 > val2,
        Script.COMPARA_OVER => val1 >= val2,
        Script.COMPARA_UNDER => val1 <= val2,
        Script.COMPARA_LESS => val1 < val2,
        Script.COMPARA_EQUAL => val1 == val2,
        Script.COMPARA_NOT_EQUAL => val1 != val2,
        _ => false,
    };

    private static bool Meets(long quantity, int[] terms, int thresholdAt) => Compare(quantity, terms[thresholdAt], terms[thresholdAt + 1]);

    // Terms are checked every step, so the sites are walked without a query that allocates.
    private static bool HasLocationAtLevel(int id, int[] terms)
    {
        foreach (var location in Running.Town.townSystem.GetLocationList())
        {
            if (location is { id: >= 0 } && location.id == id && Meets(location.Level + 1, terms, 2))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The quantity of a term about the company as a whole; null for other terms.</summary>
    private static long? Measure(Term type)
    {
        MySecureProperty save = Running.Save;
        SelectForm town = Running.Town;
        return type switch
        {
            Term.Money => save.GetValue(SAVEL.MONEY),
            Term.ResearchPoint => save.GetValue(SAVEI.RESEARCH_POINT),
            Term.ComponyRank => save.GetValue(SAVEI.COMPANY_RANK),
            Term.MostTourist => save.GetValue(SAVEI.MOST_TOURIST_NUM),
            Term.TotalTourist => save.GetValue(SAVEI.TOTAL_TOURIST_NUM),
            Term.MostAudience => save.GetValue(SAVEL.MOST_AUDIENCE),
            Term.TotalAudience => save.GetValue(SAVEL.TOTAL_AUDIENCE),
            Term.TownCapacity => save.GetValue(SAVEI.TOWN_CAPACITY),
            Term.LocationCapacity => save.GetValue(SAVEI.LOCATION_CAPACITY),
            Term.DemandClear => save.GetValue(SAVEI.DEMAND_NUM),
            Term.Year => Running.Clock.GetYear(),
            Term.Season => Running.Clock.GetSeasonId(),
            Term.Month => Running.Clock.GetPeriod() + 1,
            Term.TotalBuilding => town.townSystem.GetBuildedNum(-1, true),
            Term.TotalLocation => town.townSystem.GetBuildedLoactionNum(-1),
            Term.BuildingLevel => HighestBuildingLevel(town.townSystem.GetBuildingList()) + 1,
            Term.MaxLocationLevel => HighestLocationLevel(town.townSystem.GetLocationList()) + 1,
            Term.MaxTheaterLevel => HighestTheaterLevel(town.theaterManager.TheaterInfo) + 1,
            Term.MakedMovieNum => town.movieDataManager.GetTotalMakedMovieNum(),
            Term.ReleasedMovieNum => town.movieDataManager.GetTotalReleasedMovieNum(),
            Term.MostLongReleasePeriod => town.movieDataManager.GetMostLongReleaseMonth(),
            Term.MovieRanking => town.movieDataManager.HighestRank,
            Term.StaffNum => town.charaManager.GetTotalStaffNum(),
            Term.ActorNum => town.charaManager.GetTotalActorNum(),
            Term.TuoristNum => town.touristManager.GetTotalTouristsNum(),
            Term.TotalGetTopNumAward => town.festivalInfoManager.GetAwardNum(),
            Term.TotalGetTopNumFestival => town.festivalInfoManager.GetGetedAwardNum(NominationData.AWARD.WORK),
            _ => null,
        };
    }

    /// <summary>The quantity of a term about one table row; null for other terms.</summary>
    private static long? Measure(Term type, int id)
    {
        SelectForm town = Running.Town;
        return type switch
        {
            Term.Building => town.townSystem.GetBuildedNum(id, true),
            Term.BuildingBegun => town.townSystem.GetBuildedNum(id, false),
            Term.Location => town.townSystem.GetBuildedLoactionNum(id),
            Term.MostAudienceGenre => town.movieDataManager.GetMostManyAudience(id),
            Term.TotalAudienceGenre => town.movieDataManager.GetTotalAudience(id),
            Term.MovieParam => town.movieDataManager.GetMostMaxValueInParam((EnumData.MovieParam)id),
            Term.GetTopNumInternational => town.festivalInfoManager.GetGetedAwardNum(NominationData.AWARD.WORK, id),
            Term.SalesNum => town.SalesSelectNum[id],
            _ => null,
        };
    }

    // The highest levels are walked by hand, as the sites are above, and 0 stands for an empty lot.
    private static int HighestBuildingLevel(BuildingInfo?[] buildings)
    {
        int highest = 0;
        foreach (var building in buildings)
        {
            highest = building is { id: >= 0 } ? Math.Max(highest, building.level) : highest;
        }

        return highest;
    }

    private static int HighestLocationLevel(LocationInfo?[] locations)
    {
        int highest = 0;
        foreach (var location in locations)
        {
            highest = location is { id: >= 0 } ? Math.Max(highest, location.Level) : highest;
        }

        return highest;
    }

    private static int HighestTheaterLevel(TheaterInfo[] chains)
    {
        int highest = 0;
        foreach (var chain in chains)
        {
            highest = Math.Max(highest, chain.Level);
        }

        return highest;
    }
}
