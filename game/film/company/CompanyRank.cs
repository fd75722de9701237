namespace Glimmerfold.Film;

/// <summary>The planning features that open as the company rises.</summary>
public static class CompanyRank
{
    /// <summary>The rows of the rank-point table.</summary>
    public enum COMPANY_RANK_POINT
    {
        SELECTENABLE_TWO_CONTENT,
        SELECTENABLE_TWO_GENRE,
        SELECTENABLE_TWO_MAIN_ACTOR,
        SELECTENABLE_ALL_ACTOR,
        SELECTENABLE_MANY_CM,
    }

    public static bool IsSelecteEnable(COMPANY_RANK_POINT targetPoint) =>
        Running.CompanyRank >= Data.rankPointData.ElementAtOrDefault((int)targetPoint)?.rank;
}
