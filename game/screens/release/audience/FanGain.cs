using static Glimmerfold.MyLib.MyMath;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>How many fans one group wins.</summary>
public static class FanGain
{
    /// <summary>The viewers needed for one unit of gain while the group has no fans.</summary>
    private const int EasiestRate = 1000;

    private const int MostWhenSaturated = 1000;

    /// <summary>After a trailer or a preview.</summary>
    public static int AfterShowing(SuccessState grade) => Lib.Random(GET_FAN_MIN[grade], GET_FAN_MAX[grade]);

    /// <summary>More for a large audience and for a film to the group's taste, and less the more fans it has already.</summary>
    public static int AfterRun(FanType group, MovieDataMine film)
    {
        var taste = Data.fanData[(int)group];
        var fans = Running.Town.fanData.GetPersonNum(group);
        if (fans > taste.endMax_)
        {
            return MyFormEditor.Random.Get(1, MostWhenSaturated);
        }

        int Liking(MovieParam liked, int firstExpectation, int maxExpectation)
        {
            var value = film.GetParamValue(liked) * (liked == film.TopParamId ? 100 : film.GetFanRate()) / 100;
            var expectation = GetParameter(firstExpectation, maxExpectation, Running.FilmCount, Define.MAX_MAKE_MOVIE_NUM);
            return GetParameter(taste.endAddMin_, taste.endAddMax_, value, expectation);
        }

        var weight = (Liking(taste.type1_, taste.min1_, taste.max1_) + Liking(taste.type2_, taste.min2_, taste.max2_)) / 2;
        var rate = GetParameter(EasiestRate, Define.MAX_FAN_GET_RATE, fans, taste.endMax_);
        return (int)Math.Clamp(weight * film.AudienceNum / rate, 1, Define.MAX_NUM_FAN);
    }
}
