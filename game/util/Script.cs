namespace Glimmerfold.Utilities;

/// <summary>The vocabulary of event scripts: how a term compares, and what a line is.</summary>
public static class Script
{
    /// <summary>Above the threshold.</summary>
    public const int COMPARA_OVER_UP = 0;

    /// <summary>At least the threshold.</summary>
    public const int COMPARA_OVER = 1;

    /// <summary>At most the threshold.</summary>
    public const int COMPARA_UNDER = 2;

    /// <summary>Below the threshold.</summary>
    public const int COMPARA_LESS = 3;

    /// <summary>Exactly the threshold.</summary>
    public const int COMPARA_EQUAL = 4;

    /// <summary>Anything but the threshold.</summary>
    public const int COMPARA_NOT_EQUAL = 5;

    /// <summary>The first number of a script line. Terms and commands share one numbering.</summary>
    public enum Type
    {
        PlayTime,
        Money,
        ResearchPoint,
        Building,
        TotalBuilding,
        BuildingLevel,
        Location,
        TotalLocation,
        Contents = TotalLocation,
        LocationLevel,
        MaxLocationLevel,
        TheaterLevel,
        MaxTheaterLevel,
        Chara,
        Genre,
        MostTourist = 15,
        TotalTourist,
        MostAudience,
        TotalAudience,
        MostAudienceGenre,
        TotalAudienceGenre,
        ComponyRank,
        EventExeced,
        Level,
        Talk,
        Wait,
        Joy,
        Joy_get,
        Sad,
        Delay,
        Event,
        EventMsg,
        FlagOn,
        FlagOff,
        loseCount,
        RemoveObstacle,
        HighScore = 37,
        SubFormStart,
        SubFormOpened,
        SubFormEnd,
        Year,
        Month,
        Season,
        MakedMovieNum,
        ReleasedMovieNum,
        MostLongReleasePeriod,
        MovieParam,
        StaffNum,
        ActorNum,
        TownCapacity,
        LocationCapacity,
        TuoristNum,
        TotalGetTopNumAward,
        TotalGetTopNumFestival,
        GetTopNumInternational,
        MovieRanking,
        MovieRankingGenre,
        Demand,
        DemandClear,
        GetAwardNum,
        SalesNum,
        Unlock,
        RandomStart,
        RandomEnd,

        /// <summary>As a term, the buildings of one kind on the lot with those still being built: a hint can tell a studio ordered from one that stands.</summary>
        BuildingBegun,
        Max,
    }
}
