namespace Glimmerfold.Tables;

/// <summary>
/// The enumerations that the whole game shares, and the rules keyed by them. Saves and tables store their numbers,
/// so members must keep their places. MAX_ID ends each one and stands for none.
/// </summary>
public static partial class EnumData
{
    /// <summary>What a creative choice during production is about.</summary>
    public enum DictTarget { Main, Support, Ending, MAX_ID }

    /// <summary>A person's parameters: four as staff, four as an actor.</summary>
    public enum CharaParam
    {
        STAFF_POPULARITY,
        STAFF_CHARISMA,
        STAFF_TALENT,
        STAFF_SKILL,
        ACTOR_TOPICALITY,
        ACTOR_POPULARITY,
        ACTOR_ACTING,
        ACTOR_TRUST,
        MAX_ID,
    }

    public enum FanType { BOY, GIRL, MAN, WOMAN, OLD_MAN, OLD_WOMAN, MAX_ID }

    public enum SkillTarget { BOTH, STAFF, ACTOR, MAX_ID }

    public enum SkillEffect { CHANGE, RESERCH, SPEED, KAKKO, LIGHT, BINBO, SKIP, MAX_ID }

    public enum StaffRole { DIRECTOR, SCENARIO, CAMERA, SPECIAL_EFFECT, SOUND, EDIT, NONE, MAX_ID }

    /// <summary>The steps of production, in order.</summary>
    public enum WorkingProcess { SCENARIO, CAMERA, SPECIAL_EFFECT, SOUND, EDIT, MAX_ID }

    /// <summary>The mood of a production step.</summary>
    public enum WorkingEvent { NORMAL, SPECIAL, MAX_ID }

    /// <summary>A film's twelve parameters.</summary>
    public enum MovieParam
    {
        TOPICALITY,
        POPULARITY,
        STORY,
        SURPRISE,
        CHARACTER,
        WORLD_VIEW,
        HARA_HARA,
        ROMANCE,
        ACTION,
        LAUGH,
        MUSIC,
        TECHNOLOGY,
        MAX_ID,
    }

    public enum MovieResultKind { PERIOD, AUDIENCE, INCOME, MAX_ID }

    /// <summary>What a company rank can ask for.</summary>
    public enum RankingCondition
    {
        MONEY,
        RESERCH_POINT,
        AUDIENCE,
        MOVIE_NUM,
        FAN_NUM,
        DEMAND_NUM,
        MOVIE_RANKING,
        BUILDING_NUM,
        LOCATION_NUM,
        REVIEW,
        INTER_NATIONAL_NUM,
        AWARD_NUM,
        MAX_ID,
    }

    /// <summary>What the final score counts.</summary>
    public enum ClearCondition { AUDIENCE, MONEY, FAN, STAFF, INTERNATIONAL, DEMAND, AWARD, MAX_ID }

    /// <summary>How a trailer or a preview went, from worst to best.</summary>
    public enum SuccessState
    {
        NORMAL,
        NORMAL2,
        NORMAL3,
        SUCCESS,
        SUCCESS2,
        SUCCESS3,
        SUCCESS4,
        GREAT_SUCCESS,
        GREAT_SUCCESS2,
        GREAT_SUCCESS3,
        MAX_ID,
    }

    public enum Speciality { SPECIAL, NOT_SPECIAL, MAX_ID }

    /// <summary>What a talk can quote from the event's film.</summary>
    public enum ForTalkNumber
    {
        MAKE_MOVIE_NUM,
        BEST_PARAM_NAME,
        FIRST_AUDIENCE_NUM,
        MOVIE_NAME,
        MOVIE_RANK,
        MAX_ID,
    }

    public enum EventWindow { JOY, JOY_GET, SAD, MOBILIZATION, MONEY, RESERCH, MAX_ID }

    /// <summary>How well genres and contents go together, from best to worst.</summary>
    public enum CombinationRank { EXCELLENT, VERYGOOD, GOOD, NORMAL, BAD, VERYBAD, MAX_ID }

    /// <summary>The grade of a shooting event.</summary>
    public enum ShootingParamUpBonus { GREAT_SUCCESS, SUCCESS, NORMAL, FAILED, MAX_ID }

    public enum TutorialTarget { STUDIO_DIRECTOR, STUDIO_STAFF, MOVIE_THEATER, SALES, SKILL, LOCATION_SITE, BUILDING_PLOT, MAX_ID }

    public enum BuildingType { MAIN, ENTERTAINMAENT_OFFICE, STUDIO, SHOP, SCHOOL, SANATORIUM, MAX_ID }

    public enum TheaterLock { LOCK_LEVEL0, LOCK_LEVEL1, LOCK_LEVEL2, MAX_ID }

    /// <summary>Where a person likes to spend free time.</summary>
    public enum CharaCommand { RANDOM, STUDY, REST, RESERCH, MAX_ID }

    public enum Option { BGM, SE, GAME_SPEED, QUALITY, AUTO_SAVE, SCREEN_ROT, MAX_ID }
}
