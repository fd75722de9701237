using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Playtest;

/// <summary>What the running company has, as a player can look it up.</summary>
public static class Standing
{
    public static SelectForm Town => Root.frmSelect_;

    /// <summary>A town view is running, whatever lies over it.</summary>
    public static bool IsInGame => FormManager.GetInstance().GetFormIndex(Town) >= 0;

    public static long Tick => Root.elapsedTime_.GetValue();

    /// <summary>Counted from 1.</summary>
    public static int Year => Root.elapsedTime_.GetYear() + 1;

    public static long Money => Root.GetMoney();

    public static int Research => Read(SAVEI.RESEARCH_POINT);

    public static int Rank => Read(SAVEI.COMPANY_RANK);

    /// <summary>The best place that a film has held on the chart, counted from 1.</summary>
    public static int BestPlace => Read(SAVEI.BEST_MOVIE_RANK) + 1;

    public static long BestAudience => Root.save_.GetValue(SAVEL.MOST_AUDIENCE);

    public static long Score => Root.save_.GetValue(SAVEL.ENDING_SCORE);

    public static int Awards => Town.festivalInfoManager.GetAwardNum();

    public static int TopPrizes => Town.festivalInfoManager.GetGetedAwardNum(NominationData.AWARD.MAX);

    public static List<MovieDataMine> Films => Town.movieDataManager.GetListMovieDataMine();

    public static IEnumerable<BuildingInfo> Buildings => Town.townSystem.GetBuildingList().OfType<BuildingInfo>();

    public static IEnumerable<LocationInfo> Locations => Town.townSystem.GetLocationList().OfType<LocationInfo>();

    public static IEnumerable<BuildingInfoStudio> Studios => Buildings.OfType<BuildingInfoStudio>();

    private static AppData Root => GetInstance();

    public static int Read(SAVEI key) => Root.save_.GetValue(key);

    /// <summary>The genres or the themes that a film could use today.</summary>
    public static List<GenreInfo> InStock(int type) =>
        [.. Town.genreInfos.Where(genre => genre is { IsGenreSelectenable: true, GenrePossessionNum: > 0 } && genre.GetData().type_ == type)];
}
