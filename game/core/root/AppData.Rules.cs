using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Core;

public partial class AppData
{
    public const int TopRank = 5;

    private const int ContentType = 1;

    private static readonly JRandom random_ = new();

    /// <summary>A number from 0 to just below |n|, for rival films, names and scenery.</summary>
    public static int Random(int n) => n == 0 ? 0 : random_.NextInt() % n;

    public static int Clamp(int val, int min, int max) => Math.Max(Math.Min(val, max), min);

    public static long Clamp(long val, long min, long max) => Math.Max(Math.Min(val, max), min);

    public static float Clamp(float val, float min, float max) => Math.Max(Math.Min(val, max), min);

    public static int ClampMin(int val, int min) => Math.Max(val, min);

    public static long ClampMin(long val, long min) => Math.Max(val, min);

    public static float ClampMin(float val, float min) => Math.Max(val, min);

    public static int ClampMax(int val, int max) => Math.Min(val, max);

    public static long ClampMax(long val, long max) => Math.Min(val, max);

    public static float ClampMax(float val, float max) => Math.Min(val, max);

    public static int Max(int a, int b) => Math.Max(a, b);

    public static int Min(int a, int b) => Math.Min(a, b);

    /// <summary>Whether a measure reaches its target. A chart position is better when it is lower.</summary>
    public static bool MeetsRankTarget(RankingCondition kind, long value, long target) =>
        kind == RankingCondition.MOVIE_RANKING ? value <= target : value >= target;

    /// <summary>Whether the company meets every condition of its next rank.</summary>
    public bool IsRankFull()
    {
        int rank = save_.GetValue(SAVEI.COMPANY_RANK);
        if (rank >= TopRank)
        {
            return false;
        }

        foreach (RankData? row in Data.rankData)
        {
            if (row?.rank == rank && !MeetsRankTarget(row.rankUpCondition, MeasureRankCondition(row.rankUpCondition), row.value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The company's present value for one kind of rank condition, as the rank-up screen shows it.</summary>
    public long MeasureRankCondition(RankingCondition kind) => kind switch
    {
        RankingCondition.MONEY => save_.GetValue(SAVEL.MONEY),
        RankingCondition.RESERCH_POINT => save_.GetValue(SAVEI.RESEARCH_POINT),
        RankingCondition.AUDIENCE => save_.GetValue(SAVEL.MOST_AUDIENCE),
        RankingCondition.MOVIE_NUM => save_.GetValue(SAVEI.RELEASED_MOVIE_NUM),
        RankingCondition.FAN_NUM => save_.GetValue(SAVEI.TOTAL_FAN_NUM),
        RankingCondition.DEMAND_NUM => save_.GetValue(SAVEI.DEMAND_NUM),
        RankingCondition.MOVIE_RANKING => save_.GetValue(SAVEI.BEST_MOVIE_RANK),
        RankingCondition.BUILDING_NUM => save_.GetValue(SAVEI.MOST_BUILDING_NUM),
        RankingCondition.LOCATION_NUM => save_.GetValue(SAVEI.MOST_LOCATION_NUM),
        RankingCondition.REVIEW => save_.GetValue(SAVEI.HIGHEST_REVIEW_NUM),
        // The festival record, not the saved count, so that the menu's badge and the rank-up screen never disagree.
        RankingCondition.INTER_NATIONAL_NUM => frmSelect_.festivalInfoManager.GetGetedAwardNum(NominationData.AWARD.MAX),
        RankingCondition.AWARD_NUM => frmSelect_.festivalInfoManager.GetAwardNum(),
        _ => 0,
    };

    /// <summary>Gives the company a random film content of a group, announces it and returns its genre row.</summary>
    public int GetNewContentId(int contentGroupId, GenreGetKind kind)
    {
        int[] candidates =
        [
            .. Data.genreData
                .Where(row => row?.type_ == ContentType && ContentGroupOf(row, kind) == contentGroupId)
                .Select(row => row.id),
        ];
        int id = candidates.Length > 0 ? candidates[Lib.Random(0, candidates.Length - 1)] : 0;

        GenreInfo content = frmSelect_.genreInfos[id];
        content.GenrePossessionNum = content.IsGenreSelectenable ? content.GenrePossessionNum + 1 : 1;
        content.IsGenreSelectenable = true;

        string text = KeptText.Of("<0>で内容「<1>」を入手!", SourceName(kind), KeptText.Row(KeptText.Table.Genre, id));
        frmSelect_.AddInfoBar(InfoBarController.InfoBarType.Popup, text, 0);
        return id;
    }

    internal static void Seed(long seed) => random_.SetSeed(seed);

    private static int ContentGroupOf(GenreData row, GenreGetKind kind) => kind switch
    {
        GenreGetKind.LOCATION => row.groupIdForLocation,
        GenreGetKind.SALE => row.groupIdForSale,
        _ => row.groupIdForBuilding,
    };

    private static string SourceName(GenreGetKind kind) => kind switch
    {
        GenreGetKind.LOCATION => "ロケ地",
        GenreGetKind.SALE => "営業",
        _ => "建物",
    };
}
