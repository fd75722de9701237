using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>The company's dealings with one cinema chain.</summary>
public sealed class TheaterInfo
{
    private int entriesNum_;
    private int level_;
    private Dictionary<TheaterLock, bool> isLocked_ = Members<TheaterLock>.MapTo(true);

    /// <summary>The regions of chains and festivals.</summary>
    public enum TYPE { INTERNAL, EUROPE, NORTH_AMERICA, ASIA, SOUTH_AMERICA, OCEANIA, AFRICA, MAX }

    public int Id { get; private set; }

    public int EntriesNum => entriesNum_;

    /// <summary>Counted from 0.</summary>
    public int Level { get => level_; set => level_ = value; }

    public bool IsBuilded { get; set; }
    public bool IsAgreement { get; set; }
    public bool IsNew { get; set; }

    /// <summary>The next film will be offered to this chain.</summary>
    public bool IsTarget { get; set; }

    /// <summary>The upgrade locks that have yet to be lifted.</summary>
    public Dictionary<TheaterLock, bool> IsLocked => isLocked_;

    /// <summary>The number of screens.</summary>
    public int TheaterNum => GetCapacity() / Define.MOVIE_THEATER_RATE;

    /// <summary>An agency stands on the lot and is past its first construction.</summary>
    public static bool IsHaveAgent() => Running.Buildings.Any(building =>
        Data.buildingData[building.id].idName_ == BuildingData.AgencyIdName && (building.GetRemainingBuildMonth() < 0 || building.IsUpgrade));

    public void Init(int id)
    {
        Id = id;
        level_ = 0;
        IsBuilded = GetData().buildingCost < 1;
        IsAgreement = GetData().contractMoney < 1;
        IsTarget = GetData().IsDomestic;
        IsNew = true;
    }

    public TheaterData GetData() => Data.theaterData[Id];

    /// <summary>The value of a first and max pair at the chain's level.</summary>
    public int AtLevel(int first, int max) => MyLib.MyMath.GetParameter(first, max, level_, GetData().maxLevel);

    public int GetCapacity() => AtLevel(GetData().capacityMin, GetData().capacityMax);

    public bool IsDiscovery() => Running.CompanyRank >= GetData().companyRank && (!GetData().isNeedAgent || IsHaveAgent());

    /// <summary>The seats filled on the first day: the fans, and a share of the house that is larger for a film good enough.</summary>
    public long GetFirstAudience(int fanBase, int paramAverage)
    {
        TheaterData chain = GetData();
        int capacity = GetCapacity();
        bool isGoodEnough = paramAverage >= AtLevel(chain.moiveParamAverageMin, chain.moiveParamAverageMax);
        int divisor = isGoodEnough ? chain.audienceRateByCapacityGood : chain.audienceRateByCapacityBad;
        return Math.Min(((long)fanBase + (capacity / divisor)) * chain.bonusRate / 100, capacity);
    }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref entriesNum_);
        stream.Set(ref level_);
        IsAgreement = stream.Set(IsAgreement);
        IsBuilded = stream.Set(IsBuilded);
        IsTarget = stream.Set(IsTarget);
        IsNew = stream.Set(IsNew);
        stream.Set(ref isLocked_);
    }
}
