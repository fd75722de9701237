namespace Glimmerfold.Core;

// A key's value is its place in the stored record: add at the end, never reorder.
public partial class AppData
{
    /// <summary>The ints of the system save.</summary>
    public enum SYSSAVEI
    {
        VER,
        FLAG,
        DLCNT,
        BGM_LEVEL,
        SE_LEVEL,
        REGIST_WAIT,
        CURRENT_SAVE,
        OPEN_HIGHSPEED,
        ZORVA,
        FRIEND_BONUS_COUNT,
        VIBRATION,
        SAVEDATA_VERSION,
        SCREEN_ORIENTATION,
        CURRENCY,
        PADMODE,
        INTERSTITIAL,
        AGREE_KIYAKU,
        READ_WEB_PAGE,
        STORE_PELKO_LIMIT,
        TWITTED,
        LANDSPACE,
        REVIEWED_COIN_GET,
        REVIEWED,
        FIRST_BOOT = 24,
        SAVE1_VER = 26,
        SAVE1_YEAR,
        SAVE1_SEASON,
        SAVE1_MONTH,
        SAVE2_VER,
        SAVE2_YEAR,
        SAVE2_SEASON,
        SAVE2_MONTH,
        SAVE3_VER,
        SAVE3_YEAR,
        SAVE3_SEASON,
        SAVE3_MONTH,
        SAVE4_VER,
        SAVE4_YEAR,
        SAVE4_SEASON,
        SAVE4_MONTH,
        HIGH_SCORE_PLAYER_IMAGE_ID,
        END,
    }

    /// <summary>The longs of the system save.</summary>
    public enum SYSSAVEL
    {
        STAMINA_TIME,
        STAMINA_NOW,
        TIME_SERVER,
        TIME_APPLI,
        TIME_REFRESH,
        TIME_LAST,
        NEXT_MON,
        BOOT_COUNT,
        HIGHSCORE,
        NET_HIGHSCORE,
        MONEY_HIGHSCORE,
        MONEY_NET_HIGHSCORE,
        SAVE_DATE,
        SAVE1_MONEY,
        SAVE2_MONEY,
        SAVE3_MONEY,
        SAVE4_MONEY,
        END,
    }

    /// <summary>The strings of the system save.</summary>
    public enum SYSSAVES
    {
        HIGHSCORE_NAME,
        MONEY_HIGHSCORE_NAME,
        SAVE_NAME1,
        SAVE_NAME2,
        SAVE_NAME3,
        SAVE_NAME4,
        ERROR,
        USER_ID,
        BOOT_TIMEZONE,
        END,
    }

    /// <summary>The blocks of the system save.</summary>
    public enum SYSSAVEB
    {
        PELKO_SERVICE,
        CLEAR_DATA,
        MAX,
    }

    /// <summary>The bits of <see cref="SYSSAVEI.FLAG"/>.</summary>
    [Flags]
    public enum FLAG
    {
        FIRST_BOOT = 2,
        SAVE_EXIST = 4,
        SHOW_SOFTKEY = 8,
        REVIEW = 16,
    }

    /// <summary>The ints of a game save.</summary>
    public enum SAVEI
    {
        PLAYER_IMG_ID,
        FLAG,
        QUALITY,
        SAVEDATA_VERSION,
        TALK_CHARA,
        CURSOR_X,
        CURSOR_Y,
        TOWN_CAPACITY,
        LOCATION_CAPACITY,
        RESEARCH_POINT,
        COMPANY_RANK,
        SELECT_SCALE,
        CRANKED_IN_NUM,
        RELEASED_MOVIE_NUM,
        HIGH_SPEED,
        SCREEN_ORIENTATION,
        TOTAL_TOURIST_NUM,
        MOST_TOURIST_NUM,
        BEST_RELEASE_PERIOD,
        TOTAL_FAN_NUM,
        DEMAND_NUM,
        BEST_MOVIE_RANK,
        MOST_BUILDING_NUM,
        MOST_LOCATION_NUM,
        HIGHEST_REVIEW_NUM,
        INTER_NATIONAL_NUM,
        MAX,
    }

    /// <summary>The longs of a game save.</summary>
    public enum SAVEL
    {
        MONEY,
        BEST_MONEY,
        ELAPSED_TIME,
        TOTAL_AUDIENCE,
        MOST_AUDIENCE,
        BEST_TOTAL_INCOME,
        ENDING_SCORE,
        END,
    }

    /// <summary>The strings of a game save.</summary>
    public enum SAVES
    {
        COMPANY_NAME,
        PLAYER_NAME,
        END,
    }

    /// <summary>The blocks of a game save.</summary>
    public enum SAVEB
    {
        CHARAS,
        HUMANS,
        DELAY_EVENTS,
        CHECKSCRIPT,
        STRTBLE,
        EFFECTS,
        HAVEWEAPON,
        AREAS,
        MAGIC_SHOP,
        QUESTS,
        EQUIPMENT,
        BUILDING,
        PELKO_SERVICE,
        WORLD,
        EVENT,
        HAT,
        CLOTHE,
        GAME_INFO,

        // In a block of its own, after the others: an older game drops a block it does not know, and an older slot reads as none set.
        NOTICES_ASIDE,
        END,
    }

    /// <summary>The switches of a game, as bit numbers in <see cref="SAVEI.FLAG"/>.</summary>
    public enum SAVE_DATA_FLAG
    {
        LOCK_DEMAND,
        LOCK_RANKING,
        LOCK_MAKE_MOVIE,
        BUILDED_FIRST_STUDIO,
        DEBUG_NOMINATE,
        AUTO_SAVE,
        PRIORITY_SPEED,
        CAME_FIRST_TOURIST,
        SELECT_FIRST_DIRECTOR,
        USE_CLEAR_DATA,
        MAX,
    }
}
