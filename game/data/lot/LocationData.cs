/*
 * Describes one shooting location by its table row: pictures, costs, and the figures that grow
 * with its level. BaseData.Load takes the id and the override here reads the remaining cells in
 * column order. Only the first and last value of each growing figure is kept, so a reader of the
 * row works out the levels between.
 */
namespace Glimmerfold.Tables;

/// <summary>A shooting location. The first and max pairs grow with its level.</summary>
public sealed class LocationData : BaseData
{
    public string name_ { get; private set; } = "";
    public int getContentGroup { get; private set; }
    public int contentGetRate_ { get; private set; }
    public string res_ { get; private set; } = "";
    public int img_ { get; private set; }
    public string resBg_ { get; private set; } = "";
    public int imgBg_ { get; private set; }
    public string explain_ { get; private set; } = "";
    public int cost_ { get; private set; }
    public int maintenanceCosts_ { get; private set; }
    public int useCost_ { get; private set; }

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    public int firstExp_ { get; private set; }
    public int maxExp_ { get; private set; }
    public int firstTouristNum { get; private set; }
    public int maxTouristNum { get; private set; }
    public int firstGetPointLimit { get; private set; }
    public int maxGetPointLimit { get; private set; }

    /// <summary>Tourists needed for one research point.</summary>
    public int firstReserchPointTourist { get; private set; }

    /// <summary>
    /// Counted in tourists per point, so a smaller number is the better rate: 100 tourists are
    /// worth 5 points at 20, but 10 points at 10.
    /// </summary>
    public int maxReserchPointTourist { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        getContentGroup = columns.GetInt();
        contentGetRate_ = columns.GetInt();
        // Each picture is a text cell followed by its number. Reading them the other way round
        // would pass the text to the integer parser.
        res_ = columns.GetString();
        img_ = columns.GetInt();
        resBg_ = columns.GetString();
        imgBg_ = columns.GetInt();
        explain_ = columns.GetString();
        cost_ = columns.GetInt();
        maintenanceCosts_ = columns.GetInt();
        useCost_ = columns.GetInt();
        // A -1 is stored as it stands, so compare for it before treating the value as a rank.
        discoveryCompanyRank_ = columns.GetInt();
        firstExp_ = columns.GetInt();
        maxExp_ = columns.GetInt();
        firstTouristNum = columns.GetInt();
        maxTouristNum = columns.GetInt();
        firstGetPointLimit = columns.GetInt();
        maxGetPointLimit = columns.GetInt();
        firstReserchPointTourist = columns.GetInt();
        maxReserchPointTourist = columns.GetInt();
    }
}
