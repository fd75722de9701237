using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// Where the film is shown, and how many come on the first day.
public sealed partial class MovieDataMine
{
    /// <summary>The chains chosen for the release, by table row.</summary>
    public bool[] theaterFlags_;

    private long totalTheaterPersonNum_ = NotComputed;

    /// <summary>The first audience as the release screen reported it.</summary>
    public long FirstAudienceNum { get; set; }

    public bool IsUseEnableTheater(int theaterId) =>
        Running.CompanyRank >= Data.theaterData[theaterId].companyRank
        && theaterFlags_[theaterId]
        && frmSelect_.theaterManager.IsUseEnable(theaterId);

    public bool IsOnTheater(int theaterId) =>
        Data.theaterData[theaterId].IsDomestic ? Theater(theaterId).IsBuilded && Theater(theaterId).IsDiscovery() : theaterFlags_[theaterId];

    /// <summary>The number of screens that show the film.</summary>
    public int GetTotalTheaterNum() =>
        frmSelect_.theaterManager.TheaterInfo.Where(theater => IsUseEnableTheater(theater.Id)).Sum(theater => theater.TheaterNum);

    /// <summary>Every open chain, whether the film uses it or not.</summary>
    public TheaterData[] GetTheaterData() => frmSelect_.theaterManager.GetTheaterPlaceNames(theaterFlags_);

    public int[] GetTheaterNums() => frmSelect_.theaterManager.GetTheaterNum(theaterFlags_);

    /// <summary>The first audience of each chain of <see cref="GetTheaterData"/>; 0 where the film is not shown.</summary>
    public long[] GetTheaterPersonNums()
    {
        int fanBase = frmSelect_.fanData.GetBaseAudienceNum(this, Running.FilmCount);
        int quality = GetAverageParamValue();
        return Array.ConvertAll(GetTheaterData(), row => IsUseEnableTheater(row.id) ? Theater(row.id).GetFirstAudience(fanBase, quality) : 0);
    }

    public long GetTotalTheaterPersonNum()
    {
        if (totalTheaterPersonNum_ == NotComputed)
        {
            totalTheaterPersonNum_ = GetTheaterPersonNums().Sum();
        }

        return totalTheaterPersonNum_;
    }

    /// <summary>How much fans care, in percent, for the parameters other than the film's best.</summary>
    public int GetFanRate() =>
        COMBINATION_FAN_RATE_BY_PARAM[combinationRank_ == CombinationRank.MAX_ID ? CombinationRank.VERYBAD : combinationRank_];

    private TheaterInfo Theater(int theaterId) => frmSelect_.theaterManager.GetTheaterInfo(theaterId);
}
