using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// Small questions that the screens ask.
public sealed partial class SelectForm
{
    /// <summary>The index of the first limit that the value does not pass, or the number of limits.</summary>
    public static int GetRankId(int[] rankLimits, int param)
    {
        int rank = 0;
        while (rank < rankLimits.Length && rankLimits[rank] < param)
        {
            rank++;
        }

        return rank;
    }

    public static int GetCharaRankId(int param) => GetRankId(Define.RANK_UPPER_LIMITS, param);

    public static int GetCharaCostRankId(int param) => GetRankId(Define.RANK_UPPER_LIMIT_COST, param);

    /// <summary>The face that shows how a person takes to a film's genres: 0 keen, 1 willing, 2 reluctant.</summary>
    public static int GetFrameIdEmotion(CharaInfo charaInfo, MovieDataMine movieData)
    {
        int points = AverageOverSlots(movieData, GenreType.GENRE2, charaInfo, static (person, genreId) => person.GetGenrePoint(genreId));
        return Define.ACTOR_GENRE_RANK.Length - GetRankId(Define.ACTOR_GENRE_RANK, points);
    }

    /// <summary>How well a location suits a film's genres and contents.</summary>
    public static int GetLocationPoint(MovieDataMine movieData, LocationInfo locationInfo) =>
        AverageOverSlots(movieData, GenreType.CONTENT2, locationInfo.id, static (locationId, genreId) => Data.genreData[genreId].roke[locationId]);

    public static bool IsOnBuildingFlag(int buildingId, BuildingInfo.FLAG flag) => Data.buildingData[buildingId].Check((int)flag);

    /// <summary>Whether a running tutorial points at the target.</summary>
    public static bool IsVisibleTutorialTarget(TutorialTarget target)
    {
        foreach (TutorialData? tutorial in Data.tutorialData)
        {
            if (tutorial?.tutorialState_ == TutorialData.TUTORIAL_STATE.EXCUTING && (tutorial.TutorialTarget0 == target || tutorial.TutorialTarget1 == target))
            {
                return target != TutorialTarget.MAX_ID;
            }
        }

        return false;
    }

    public static string GetPicSortDown() => "<pic=pic_sort_down>";

    public static string GetPicSortUp() => "<pic=pic_sort_up>";

    public static void ResetAllFlags(bool[] flags, bool isOn) => Array.Fill(flags, isOn);

    public int GetTotalMakedMovieNum() => movieDataManager.GetTotalMakedMovieNum();

    private static int AverageOverSlots<T>(MovieDataMine film, GenreType lastSlot, T subject, Func<T, int, int> pointsOf)
    {
        var (sum, count) = (0, 0);
        for (GenreType slot = GenreType.GENRE1; slot <= lastSlot; slot++)
        {
            if (film.GetGenreId(slot) is not None and var genreId)
            {
                sum += pointsOf(subject, genreId);
                count++;
            }
        }

        return sum / Math.Max(count, 1);
    }
}
