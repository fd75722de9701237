namespace Glimmerfold.Tables;

/// <summary>The numbers and texts that hold for the whole game. What differs from row to row is in <see cref="Data"/>.</summary>
public static partial class Define
{
    // Money, research points, prices
    public const long FIRST_MONEY = 3_000_000;
    public const int CLEAR_BONUS_MONEY = 4_000_000;
    public const long MAX_MONEY = 9_999_999_999_999;
    public const int AUDIENCE_MONEY = 250; // the price of a ticket before the theaters take their cut
    public const int AUDIENCE_MONEY_MIN = 3;
    public const int HIGH_SCORE_BONUS_GET_RATE = 5; // times the high score
    public const int CNTENT_PRICE_LIMIT_NUM = 20; // uses at which a content reaches its top price
    public const int SALES_GREAT_SUCCESS_RATE = 5;
    public const int FIRST_RESERCH_POINT = 5;
    public const int RESERCH_POINT_UP_FRAME = 30;
    public const int RESERCH_POINT_NUM_GENRE = 20;
    public const int RESERCH_POINT_NUM_CONTENT = 10;
    public const int MAX_CHARA_RESERCH_POINT_GUAGE = 1000;

    // Time and frames
    public const int MONTH_FRAME = 120; // game steps in a period
    public const int ENDING_YEAR = 20; // counted from 0
    public const int MAX_YEAR = 99;
    public const int EVENT_CHECK_FRAME = 1;
    public const int MOVE_ROOM_FRAME = 300;
    public const int TOURIST_WAIT_SECONDS_IN_LOCATION = 30;
    public const int SECOND_NUM_MOVE_BETWEEN_BUILDING = 30;
    public const int EXP_UP_FRAME_IN_SCHOOL = 10;
    public const int MAX_FRAME_NUMBER_UP_EFFECT = 30;
    public const int INFO_BAR_WAIT_CENTER_FRAME = 5;
    public const int INFO_BAR_FRAME_IN_FRAME = 5;
    public const int INFO_BAR_DISP_FRAME = 45;
    public const int SALES_BAR_MAX_FRAME = 45;

    // People
    public const int MAX_LEVEL_CHARA = 99;
    public const int DEFAULT_ACTOR_USEAGE_NUM = 5; // films in an actor's contract
    public const int SPECIALTY_BORDER = 80;
    public const int AURA_GAUGE_MAX = 10_000;
    public const float CHARA_FAST_SPEED = 5.0f;
    public const int ADD_PARAM_RATE_CHARA = 10;
    public const int CLEAR_CHARA_LEVEL_RATE = 95;
    public const int MAX_CHARA_PARAM_AVERAGE_RECITAL = 500;
    public const int SHOOTING_GENRE_CHARA_POINT = 50; // the aptitude that earns a heart

    // Films, shooting and festivals
    public const int MAX_PARAMETER_POINT = 1000;
    public const int MAX_GENRE_USE_TIMES = 100; // uses at which a genre stops growing
    public const int MAX_MAKE_MOVIE_NUM = 9999; // films at which prices and expectations stop growing
    public const int ADD_PARAM_RATE_GENRE = 10;
    public const int MIN_PARAM_AVERAGE = 15;
    public const int MAX_PARAM_AVERAGE = 2000;
    public const int BONUS_PARAME_RATE_FOR_FESTIVAL = 150;
    public const int COMBINATION_RANK_POINT_RATE = 75;
    public const int FAN_ATTENUATION_RATE_BY_NOT_TOP_PARAM = 35;
    public const int MAX_SHOOTING_TURN_PLUS_RATE = 65;
    public const int MIN_SHOOTING_UP_NUM_IN_TURN = 4;
    public const int MAX_SHOOTING_UP_NUM_IN_TURN = 18;
    public const int MIN_SHOOTING_UP_POINT_IN_TURN = 1;
    public const int MAX_SHOOTING_UP_POINT_IN_TURN = 75;
    public const int LOCATION_SHOOTING_COMBINATION_EFFECT_OK = 115;
    public const int LOCATION_SHOOTING_COMBINATION_EFFECT_GREAT = 125;
    public const int TITLE_NAME_CHARA_MAX = 20;
    public const int EVENT_CRANK_IN = 16; // the event whose commands run at every crank-in
    public const int REVIEW_BONUS_RATE = 20;
    public const int MAX_RECITAL_CAMPANY_NUM = 10;
    public const int MIN_RECITAL_BONUS_RATE = 35;
    public const int MAX_RECITAL_BONUS_RATE = 50;

    // Audience, run and fans
    public const int MIN_SCREENING_PERIOD = 12;
    public const int MAX_SCREENING_PERIOD = 85;
    public const float MIN_AUDIENCE_SUSTAINBILITY = 20.0f; // percent of the audience lost per period by the weakest film
    public const float MAX_AUDIENCE_SUSTAINBILITY = 0.1f; // and by the strongest
    public const int MIN_AUDIENCE_STABILITY_LOWER = -100;
    public const int MAX_AUDIENCE_STABILITY_LOWER = -10;
    public const int MIN_AUDIENCE_STABILITY_UPPER = 10;
    public const int MAX_AUDIENCE_STABILITY_UPPER = 100;
    public const int MIN_ADD_AUDIENCE_RATE = 30;
    public const int MAX_ADD_AUDIENCE_RATE = 300;
    public const int MOVIE_THEATER_RATE = 1000; // seats to a screen
    public const long MAX_NUM_AUDIENCE = 99_999_999_999;
    public const int MAX_NUM_FAN = 999_999_999; // in one group
    public const int MAX_FAN_GET_RATE = 30_000;

    // Company, lot and visitors
    public const int MAX_COMPANY_RANK = 5;
    public const int MAX_BUILD_NUM = 21;
    public const int MAX_ROKETI_NUM = 22; // locations
    public const int MAX_LEVEL_LOCATION = 9;
    public const int LOCATION_EXP_RATE_BY_AUDIENCE = 500;
    public const int LOCATION_EXP_LOWEST_POINT = 300;
    public const int MAX_TOURIST_NUM = 280;
    public const int USE_CROSSWALK_RATE = 50;
    public const int USE_BUS_STOP_RATE = 20;
    public const int STUDIO_WAKU_Y = 234;
    public const int MAX_DISP_FUKIDASHI_NUM = 2;

    // The developer menu's starting film parameters
    public const int DEBUG_PARAM_VALUE_TOPICALITY = 0;
    public const int DEBUG_PARAM_VALUE_POPULARITY = 0;
    public const int DEBUG_PARAM_VALUE_STORY = 0;
    public const int DEBUG_PARAM_VALUE_SURPRISE = 0;
    public const int DEBUG_PARAM_VALUE_CHARACTER = 0;
    public const int DEBUG_PARAM_VALUE_WORLD_VIEW = 0;
    public const int DEBUG_PARAM_VALUE_HARA_HARA = 0;
    public const int DEBUG_PARAM_VALUE_ROMANCE = 0;
    public const int DEBUG_PARAM_VALUE_ACTIONG = 0;
    public const int DEBUG_PARAM_VALUE_LAUGH = 0;
    public const int DEBUG_PARAM_VALUE_MUSIC = 0;
    public const int DEBUG_PARAM_VALUE_TECHNOLOGY = 0;

    // Scales. The grade of a value is the index of the first limit that it does not exceed.
    public static readonly int[] RANK_UPPER_LIMITS = [25, 75, 125, 180, 240, 350];
    public static readonly int[] RANK_UPPER_LIMITS_GENRE_PARAM = [8, 24, 48, 64, 96, 116];
    public static readonly int[] RANK_UPPER_LIMITS_GENRE_PERIOD = [5, 8, 11, 14, 17, 19];
    public static readonly int[] RANK_UPPER_LIMIT_COST = [100_000, 2_000_000, 3_000_000, 4_000_000, 5_000_000, 10_000_000];
    public static readonly int[] ACTOR_GENRE_RANK = [25, 75];

    /// <summary>The progress, in percent, at which each production step is shot.</summary>
    public static readonly int[] SHOOTING_PROGRESS_RATE = [20, 40, 60, 80, 99];

    /// <summary>By one content's combination value.</summary>
    public static readonly int[] COMBINATION_RATE = [5, 25, 40, 60, 80];

    /// <summary>The chance of an inspired step, by the sum of both contents' combination values.</summary>
    public static readonly int[] SHOOTING_SPECIAL_RATE = [10, 20, 30, 40, 50, 60, 70];

    /// <summary>By the number of takes.</summary>
    public static readonly int[] NOMINATE_TURN_BONUS_RATE = [100, 100, 120, 150, 200, 250];

    /// <summary>The periods of a season, counted from 1, at whose start the game saves itself.</summary>
    public static readonly int[] AUTO_SAVE_PERIOD_NUM = [4, 8, 12];
}
