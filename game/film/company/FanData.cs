using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>The company's fans in their six groups, and the audience that they guarantee a film.</summary>
public sealed class FanData
{
    /// <summary>People who come anyway: to each group, and once more to the whole.</summary>
    private const int Regulars = 100;

    private Dictionary<FanType, int> personNums_ = Members<FanType>.MapTo(0);

    public int GetPersonNum(FanType id) => personNums_[id];

    // Six full groups hold more fans than an int counts, so the total stops at the largest one.
    public int GetTotalFanNum() => Saturate(personNums_.Values.Sum(count => (long)count));

    public void AddPersonNum(FanType id, int addNum)
    {
        long everGained = Running.Save.GetValue(AppData.SAVEI.TOTAL_FAN_NUM);
        Running.Save.SetValue(AppData.SAVEI.TOTAL_FAN_NUM, Saturate(everGained + addNum), true);
        SetPersonNum(id, (int)Math.Clamp((long)personNums_[id] + addNum, 0, Define.MAX_NUM_FAN));
    }

    public void SetPersonNum(FanType id, int num)
    {
        personNums_[id] = num;
        UpdateMostPersonNum();
    }

    /// <summary>Keeps the count of fans ever gained from falling below the present count.</summary>
    public void UpdateMostPersonNum()
    {
        int total = GetTotalFanNum();
        if (Running.Save.GetValue(AppData.SAVEI.TOTAL_FAN_NUM) < total)
        {
            Running.Save.SetValue(AppData.SAVEI.TOTAL_FAN_NUM, total, true);
        }
    }

    /// <summary>The people that a film draws to each chain from the fans alone.</summary>
    public int GetBaseAudienceNum(MovieDataMine movieData, int totalMakeMovieNum) =>
        Saturate(Members<FanType>.All.Sum(group => GetTurnout(group, movieData, totalMakeMovieNum)) + Regulars);

    public void SaveOrLoad(IDisposable stream) => stream.Set(ref personNums_);

    private static int Saturate(long count) => (int)Math.Min(count, int.MaxValue);

    private long GetTurnout(FanType group, MovieDataMine film, int filmCount)
    {
        float Appeal(MovieParam liked, int firstExpectation, int maxExpectation)
        {
            int value = film.GetParamValue(liked);
            if (liked != film.TopParamId)
            {
                value = value * film.GetFanRate() / 100;
            }

            int expectation = MyLib.MyMath.GetParameter(firstExpectation, maxExpectation, filmCount, Define.MAX_MAKE_MOVIE_NUM);
            return (float)value / Math.Max(expectation, 1);
        }

        var taste = Data.fanData[(int)group];
        float percent = (Appeal(taste.type1_, taste.min1_, taste.max1_) + Appeal(taste.type2_, taste.min2_, taste.max2_)) * 0.5f;
        percent = Math.Clamp(percent, Define.MIN_ADD_AUDIENCE_RATE, Define.MAX_ADD_AUDIENCE_RATE);
        return (long)(percent * (personNums_[group] + Regulars) / 100f);
    }
}
