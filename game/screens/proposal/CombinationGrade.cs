using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>How well a film's genres and contents go together.</summary>
public static class CombinationGrade
{
    public static CombinationRank Of(MovieDataMine film)
    {
        var sum = film.GetCombinationRank(0) + film.GetCombinationRank(1);
        return Members<CombinationRank>.All.First(grade => sum >= COMBINATION_TOTAL_POINT[grade]);
    }
}
