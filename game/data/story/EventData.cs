namespace Glimmerfold.Tables;

/// <summary>A scripted event: the terms that start it and the commands it runs.</summary>
public sealed class EventData : BaseData
{
    /// <summary>The events that the game starts by itself.</summary>
    public enum ID
    {
        INTERNATIONAL_AWARD = 0,
        NOMINATE_ONLY = 4,
        TALK_FIRST_TOURIST = 40,
        FIRST_SELECT_DIRECTOR = 100,
        TALK_NO_MONEY = 102,
        TALK_SCENARIO = 103,
        TALK_SPECIAL = 104,
        TALK_SOUND = 105,
        TALK_EDIT = 106,
        TALK_RANK300 = 107,
        TALK_RANK200 = 108,
        TALK_RANK100 = 109,
        TALK_RANK50 = 110,
        TALK_RANK10 = 111,
        TALK_RANK5 = 112,
        TALK_RANK2 = 113,
        TALK_RANK1 = 114,
        COMPANY_RANK_1 = 115,
        COMPANY_RANK_2 = 116,
        COMPANY_RANK_3 = 117,
        COMPANY_RANK_4 = 118,
        COMPANY_RANK_5 = 119,
        NO_BUILD_ENABLE = 120,
        NO_BUILD_STUDIO = 121,
        NO_BUILD_LOCATION = 122,
        THEATER_CANT_OPEN = 123,
        THEATER_OPEN = 124,
        BEFORE_FESTIVAL_RESULT = 648,
        BEFORE_MOVIE_RESULT = 649,
        BEFORE_REVIEW = 650,
        AFTER_REVIEW = 651,
        MAX = 652,
    }

    public const int TYPE_SYSTEM = 0;
    public const int EVENT_NEWGAME = 0;
    public const int EVENT_BUILD_ENABLE = 1;
    public const int EVENT_TOWN_ENABLE = 2;
    public const int EVENT_STORE_BOUNUS = 3;
    public const int EVENT_CRYSTAL = 4;
    public const int EVENT_RECOVER_STAMINA = 5;
    public const int EVENT_LANDSPACE_RELEASE = 6;
    public const int EVENT_PRESENT_MONEY = 7;
    public const int EVENT_LOCK_TOUCH = 8;
    public const int EVENT_SHARE_BEFORE = 9;
    public const int EVENT_SHARE_AFTER = 10;
    public const int EVENT_MOVEIN_EDIT = 11;
    public const int EVENT_MOVEIN_EDIT_END = 12;
    public const int EVENT_REVIEWED = 13;
    public const int EVENT_REVIEWED_COIN = 14;

    public int[][] termsScript_ { get; private set; } = [];
    public int[][] execsScript_ { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        termsScript_ = columns.GetIntDoubleArray() ?? [];
        execsScript_ = columns.GetIntDoubleArray() ?? [];
    }

    /// <summary>How often the event has run in the current game.</summary>
    public int execNum_ { get; set; }

    public bool isExecuted => execNum_ > 0;

    /// <summary>The event with an id, or null: this is the one table that has gaps.</summary>
    public static EventData? Get(int id) => (uint)id < Data.eventData.Length ? Data.eventData[id] : null;

    public void CountRun()
    {
        if (execNum_ < int.MaxValue)
        {
            execNum_++;
        }
    }

    public override void NewGame() => execNum_ = 0;
}
