using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A cinema chain. The first and max pairs grow with the chain's level.</summary>
public sealed class TheaterData : BaseData
{
    public string name_ { get; private set; } = "";
    public int sebFrame { get; private set; }

    /// <summary>The region, a <see cref="TheaterInfo.TYPE"/>.</summary>
    public int type_ { get; private set; }

    /// <summary>The cost of distributing one film to a chain abroad.</summary>
    public int firstCost { get; private set; }

    public int maxCost { get; private set; }
    public int maxLevel { get; private set; }

    /// <summary>The film parameter whose record lifts the upgrade locks.</summary>
    public MovieParam lockParamId { get; private set; }

    public int lockValue0 { get; private set; }
    public int lockValue1 { get; private set; }
    public int lockValue2 { get; private set; }
    public int bonusRate { get; private set; }

    /// <summary>The chain's cut of each ticket, per level.</summary>
    public int minusCustomerPrice { get; private set; }

    public int moiveParamAverageMin { get; private set; }
    public int moiveParamAverageMax { get; private set; }

    /// <summary>Divides the capacity for a film below the demanded average.</summary>
    public int audienceRateByCapacityBad { get; private set; }

    public int audienceRateByCapacityGood { get; private set; }
    public int capacityMin { get; private set; }
    public int capacityMax { get; private set; }
    public int companyRank { get; private set; }

    /// <summary>Below 1: built from the start.</summary>
    public int buildingCost { get; private set; }

    /// <summary>Below 1: contracted from the start.</summary>
    public int contractMoney { get; private set; }

    public int firstUpgrade { get; private set; }
    public int maxUpgrade { get; private set; }
    public bool isNeedAgent { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        sebFrame = columns.GetInt();
        type_ = columns.GetInt();
        firstCost = columns.GetInt();
        maxCost = columns.GetInt();
        maxLevel = columns.GetInt();
        lockParamId = columns.GetEnum(MovieParam.MAX_ID);
        lockValue0 = columns.GetInt();
        lockValue1 = columns.GetInt();
        lockValue2 = columns.GetInt();
        bonusRate = columns.GetInt();
        minusCustomerPrice = columns.GetInt();
        moiveParamAverageMin = columns.GetInt();
        moiveParamAverageMax = columns.GetInt();
        audienceRateByCapacityBad = columns.GetInt();
        audienceRateByCapacityGood = columns.GetInt();
        capacityMin = columns.GetInt();
        capacityMax = columns.GetInt();
        companyRank = columns.GetInt();
        buildingCost = columns.GetInt();
        contractMoney = columns.GetInt();
        firstUpgrade = columns.GetInt();
        maxUpgrade = columns.GetInt();
        isNeedAgent = columns.GetBool();
    }

    public bool IsDomestic => type_ == (int)TheaterInfo.TYPE.INTERNAL;
}
