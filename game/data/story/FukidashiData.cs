/*
 * Holds one row of balloon text with the identifier of its occasion and a road flag, all filled by
 * Load from the row's cells.
 */
namespace Glimmerfold.Tables;

/// <summary>A speech balloon of the people on the lot.</summary>
public sealed class FukidashiData : BaseData
{
    /// <summary>
    /// Numbers are implicit, from ENTER1 = 0 to MAX_ID = 51, so inserting a member renumbers all
    /// that follow it. Add new ones just before MAX_ID.
    /// </summary>
    public enum ID
    {
        ENTER1,
        ENTER2,
        WALK1,
        EXIT1,
        EXIT2,
        WALK_IN_BUILDING1,
        WALK_IN_BUILDING2,
        WLECOME_JISYA,
        WELCOME_SHOP,
        WELCOM_KEIBI,
        TAKE_CARE_JISYA,
        TAKE_CARE_SHOP,
        TAKE_CARE_KEIBI,
        TAKE_CARE_ETC,
        WAIT_IN_BUILDING_OTHER1,
        WAIT_IN_BUILDING_OTHER2,
        ON_ROAD1,
        ON_ROAD2,
        TOURIST_GOTO_LOCATION,
        TOURIST_GOTO_SHOP,
        TOURIST_GOTO_BUS,
        TOURIST_IN_LOCATION,
        GUIDE_IN_LOCATION,
        GUIDE_IN_SHOP,
        WELCOM_FACILITY,
        WELCOM_KONBINI,
        WELCOM_AGENT,
        WELCOM_CG,
        WELCOM_MUSIC,
        WELCOM_DRAMA,
        WELCOM_CAFETERIA,
        WELCOM_ENGINEER,
        WELCOM_DORMITORY,
        WELCOM_GYMNASIUM,
        WELCOM_HOTEL,
        WELCOM_AMUSEMENT,
        WELCOM_PARK,
        WELCOM_POOL,
        WELCOM_PLAYGROUND,
        WELCOM_MUSEUM,
        WELCOM_REST,
        /// <summary>
        /// Continues the WALK_IN_BUILDING series at 41, although WALK_IN_BUILDING2 is 6, so the
        /// series can't be walked by adding to its first number.
        /// </summary>
        WALK_IN_BUILDING3,
        WALK_IN_BUILDING4,
        WALK_IN_BUILDING5,
        WALK_IN_BUILDING6,
        WALK_IN_BUILDING7,
        WALK_IN_BUILDING8,
        WALK_IN_BUILDING9,
        WALK_IN_BUILDING10,
        WALK_IN_BUILDING11,
        WALK_IN_BUILDING12,
        MAX_ID,
    }

    public ID id_ { get; private set; }

    /// <summary>Alternatives, separated by commas.</summary>
    public string text { get; private set; } = "";

    public bool isOnRoad { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        // The reads name no column, so their order has to match the order of the table's cells.
        id_ = columns.GetEnum(ID.MAX_ID);
        text = columns.GetString();
        isOnRoad = columns.GetBool();
    }
}
