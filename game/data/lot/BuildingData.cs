/*
 * Describes one kind of building by the figures of its table row: costs, prices, limits, effects
 * and waiting times. BaseData.Load reads the id and passes the rest of the line to the override
 * here, which fills the properties in column order and the inherited flag word last. The row keeps
 * only the two ends of each range that grows with level; it does no interpolation itself, so
 * whoever reads the row must combine them with the building's current level.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A kind of building. The min and max pairs grow with the building's level.</summary>
public sealed class BuildingData : BaseData
{
    public const string StudioIdName = "Studio";
    public const string AgencyIdName = "Agent";

    /// <summary>Picks the interior.</summary>
    public string idName_ { get; private set; } = "";

    public string name_ { get; private set; } = "";

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    public string res_ { get; private set; } = "";
    public int img_ { get; private set; }
    public int getContentGroup { get; private set; }
    public int contentGetRate_ { get; private set; }
    public BuildingType BuildingType { get; private set; }
    public int cost_ { get; private set; }
    public int gaugeUpPoint_ { get; private set; }
    public int maintenanceCostMin_ { get; private set; }
    public int maintenanceCostMax_ { get; private set; }
    public int upgradeCostMin_ { get; private set; }
    public int upgradeCostMax_ { get; private set; }
    /// <summary>
    /// Min and Max occur twice in these four names: the first is the end of the price range, the
    /// second the level it applies to. They form one range at the lowest level and another at the
    /// highest.
    /// </summary>
    public int soldPriceMinInMinLevel_ { get; private set; }
    public int soldPriceMaxInMinLevel_ { get; private set; }
    public int soldPriceMinInMaxLevel_ { get; private set; }
    public int soldPriceMaxInMaxLevel_ { get; private set; }
    public int maxLevel_ { get; private set; }
    public int buildEnableNum_ { get; private set; }
    public int animFrame_ { get; private set; }
    public int buildMonth { get; private set; }
    public int upgradePeriod { get; private set; }

    /// <summary>Who drops in, a <see cref="SpreadSheetEnum.CharaType"/>.</summary>
    public int enterEnableCharaType_ { get; private set; }

    public bool isAdvancePayment_ { get; private set; }
    public int firstGetPointLimit_ { get; private set; }
    public int maxGetPointLimit_ { get; private set; }
    /// <summary>
    /// Read together with upMovieParamValue: this names the parameter and the other gives the
    /// amount. MAX_ID means the cell held -1, so no parameter is named.
    /// </summary>
    public MovieParam upMovieParamId { get; private set; }

    /// <summary>Given to every film half-way through its production.</summary>
    public int upMovieParamValue { get; private set; }

    /// <summary>Training experience. It grows with the pupil's level, not the school's.</summary>
    public int firstUpExp { get; private set; }

    public int maxUpExp { get; private set; }
    public string explain_ { get; private set; } = "";
    public int playerFukidashiWaitInBuilding { get; private set; }
    public int charaFukidashiWaitInBuilding { get; private set; }
    public int charaFukidashiClerkIn { get; private set; }
    public int charaFukidashiClerkOut { get; private set; }

    /// <summary>
    /// Cells are taken by position, not by heading. A column added to the table needs its read at
    /// the same place here, or every later property receives its neighbour's cell.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        idName_ = columns.GetString();
        name_ = columns.GetString();
        discoveryCompanyRank_ = columns.GetInt();
        res_ = columns.GetString();
        img_ = columns.GetInt();
        getContentGroup = columns.GetInt();
        contentGetRate_ = columns.GetInt();
        // A cell of -1 gives MAX_ID, not the enum member numbered -1.
        BuildingType = columns.GetEnum(BuildingType.MAX_ID);
        cost_ = columns.GetInt();
        gaugeUpPoint_ = columns.GetInt();
        maintenanceCostMin_ = columns.GetInt();
        maintenanceCostMax_ = columns.GetInt();
        upgradeCostMin_ = columns.GetInt();
        upgradeCostMax_ = columns.GetInt();
        // The two prices for the lowest level come before the two for the highest. All four are
        // integers, so a swap would raise no error.
        soldPriceMinInMinLevel_ = columns.GetInt();
        soldPriceMaxInMinLevel_ = columns.GetInt();
        soldPriceMinInMaxLevel_ = columns.GetInt();
        soldPriceMaxInMaxLevel_ = columns.GetInt();
        maxLevel_ = columns.GetInt();
        buildEnableNum_ = columns.GetInt();
        animFrame_ = columns.GetInt();
        buildMonth = columns.GetInt();
        upgradePeriod = columns.GetInt();
        enterEnableCharaType_ = columns.GetInt();
        // The sense is inverted in the table: 0 means advance payment and 1 means none.
        isAdvancePayment_ = columns.GetBool();
        firstGetPointLimit_ = columns.GetInt();
        maxGetPointLimit_ = columns.GetInt();
        upMovieParamId = columns.GetEnum(MovieParam.MAX_ID);
        upMovieParamValue = columns.GetInt();
        firstUpExp = columns.GetInt();
        maxUpExp = columns.GetInt();
        explain_ = columns.GetString();
        playerFukidashiWaitInBuilding = columns.GetInt();
        charaFukidashiWaitInBuilding = columns.GetInt();
        charaFukidashiClerkIn = columns.GetInt();
        charaFukidashiClerkOut = columns.GetInt();
        // The flag word belongs to BaseData, where Check tests it bit by bit: with a cell of 6,
        // Check(2) and Check(4) are true and Check(1) is false.
        flag = columns.GetInt();
    }
}
