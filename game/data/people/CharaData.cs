/*
 * Holds the fixed description of one person, taken from one table row: identity, role, costs,
 * parameter bounds, texts and starting aptitudes. Load fills the properties cell by cell in column
 * order, and as their setters are private and no other method here assigns them, the rest of the
 * program can only read them. GetRange then turns a CharaParam into the matching pair of first and
 * top values, so that callers need not know the separate director and actor property names.
 * Progress made during play, such as a current level, has no property here.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>One person: an actor, a director or a staff member. The row id is the person's id everywhere.</summary>
public sealed class CharaData : BaseData
{
    /// <summary>
    /// Initial comes before maximum, the same order as in the pair that GetRange returns.
    /// </summary>
    public const int STATUS_INITIAL = 0;
    public const int STATUS_MAX = 1;
    public const int LEVEL_MAX = 1200;
    /// <summary>
    /// NOW_EXP, NEXT_EXP and TOTAL_EXP number three kinds of experience value from 0. EXP_END is
    /// one past the last, which makes it their count, so a new kind has to go before it and push it
    /// up by one.
    /// </summary>
    public const int NOW_EXP = 0;
    public const int NEXT_EXP = 1;
    public const int TOTAL_EXP = 2;
    public const int EXP_END = 3;

    /// <summary>
    /// Empty rather than null until Load runs, like the other strings here, so a row that is not
    /// yet loaded can be read without a null check.
    /// </summary>
    public string baseName_ { get; private set; } = "";

    /// <summary>0 staff, 1 actor (see <see cref="CharaInfo.Type"/>).</summary>
    public int firstType_ { get; private set; }

    /// <summary>0 man, anything else woman.</summary>
    public int sex_ { get; private set; }

    /// <summary>The fan group that the person's press announcements win over.</summary>
    public FanType FanType { get; private set; }

    public int addFan { get; private set; }

    /// <summary>Which buildings the person likes to visit.</summary>
    public CharaCommand CharaCommand { get; private set; }

    /// <summary>Working in any other role halves the person's parameters.</summary>
    public StaffRole Specialty_ { get; private set; }

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    /// <summary>
    /// Read from a column of its own and not derived from discoveryCompanyRank_; a change to one
    /// leaves the other as it is.
    /// </summary>
    public int rank_ { get; private set; }
    public string res_ { get; private set; } = "";
    public int picId_ { get; private set; }

    /// <summary>Usable skill slots.</summary>
    public int maxSkill_ { get; private set; }

    /// <summary>Percent applied to the level table's thresholds.</summary>
    public int levelUpRate_ { get; private set; }

    public int contractMoney_ { get; private set; }

    /// <summary>Starting level as shown, counted from 1.</summary>
    public int firstLevel_ { get; private set; }

    /// <summary>
    /// A first and max pair like those of the parameters, but GetRange has no case for it, so both
    /// properties must be read directly.
    /// </summary>
    public int firstCost_ { get; private set; }
    public int maxCost_ { get; private set; }

    /// <summary>Hundredths of a pixel per step.</summary>
    public int walkSpeed_ { get; private set; }

    public int firstMaxReserchPointGauge { get; private set; }
    public int addGaugePointForReserchPoint { get; private set; }
    /// <summary>
    /// The parameters come in threes. First and Max are the pair that GetRange returns for the
    /// STAFF_ members of CharaParam; Limit is not part of that result and can be had only from its
    /// own property.
    /// </summary>
    public int directorFirstPopularity { get; private set; }
    public int directorMaxPopularity { get; private set; }
    public int directorLimitPopularity { get; private set; }
    public int directorFirstCharisma { get; private set; }
    public int directorMaxCharisma { get; private set; }
    public int directorLimitCharisma { get; private set; }
    public int directorFirstTalent { get; private set; }
    public int directorMaxTalent { get; private set; }
    public int directorLimitTalent { get; private set; }
    public int directorFirstSkill { get; private set; }
    /// <summary>
    /// The top value of the skill parameter, not to be confused with maxSkill_, which counts the
    /// slots for equipped skills.
    /// </summary>
    public int directorMaxSkill { get; private set; }
    public int directorLimitSkill { get; private set; }
    /// <summary>
    /// The four actor groups are built like the director ones and answer to the ACTOR_ members in
    /// GetRange. A parameter added to CharaParam needs a case there too, because GetRange throws
    /// ArgumentOutOfRangeException for a member it does not list.
    /// </summary>
    public int actorFirstTopicality { get; private set; }
    public int actorMaxTopicality { get; private set; }
    public int actorLimitTopicality { get; private set; }
    public int actorFirstPopularity { get; private set; }
    public int actorMaxPopularity { get; private set; }
    public int actorLimitPopularity { get; private set; }
    public int actorFirstActing { get; private set; }
    public int actorMaxActing { get; private set; }
    public int actorLimitActing { get; private set; }
    public int actorFirstTrust { get; private set; }
    public int actorMaxTrust { get; private set; }
    public int actorLimitTrust { get; private set; }
    public string explain_ { get; private set; } = "";
    public string talk_ { get; private set; } = "";
    public string talkInSelectPlayer { get; private set; } = "";
    public bool firstMember_ { get; private set; }
    public bool selectEnablePlayer { get; private set; }
    public bool isUseTitle { get; private set; }
    public int actorAttribute1 { get; private set; }
    public int actorAttribute2 { get; private set; }

    /// <summary>First period of the year in which a freelancer can be cast.</summary>
    public int startPeriod { get; private set; }

    /// <summary>How many periods that window lasts.</summary>
    public int endPeriod { get; private set; }

    public int researchPointByScout { get; private set; }

    /// <summary>Starting aptitude by genre id.</summary>
    public int[] genre { get; private set; } = [];

    /// <summary>
    /// The cells are taken by position, not by name: each read moves on to the next cell. The order
    /// of these statements is therefore the column layout of the table, and a read added, dropped
    /// or moved without the same change in the table gives every later property a wrong cell.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        baseName_ = columns.GetString();
        firstType_ = columns.GetInt();
        sex_ = columns.GetInt();
        // The property shares its name with its enum, and C# takes FanType.MAX_ID here as the
        // enum's member. That argument tells GetEnum which enum to return, so no cast is needed.
        FanType = columns.GetEnum(FanType.MAX_ID);
        addFan = columns.GetInt();
        CharaCommand = columns.GetEnum(CharaCommand.MAX_ID);
        Specialty_ = columns.GetEnum(StaffRole.MAX_ID);
        discoveryCompanyRank_ = columns.GetInt();
        rank_ = columns.GetInt();
        res_ = columns.GetString();
        picId_ = columns.GetInt();
        maxSkill_ = columns.GetInt();
        // A percentage in whole numbers: through TableData.GetExp, 80 turns a threshold of 500
        // into 400, so a lower rate means faster levels.
        levelUpRate_ = columns.GetInt();
        contractMoney_ = columns.GetInt();
        // Counted from 1, so code that counts levels from 0 must subtract one: a cell of 5 is
        // index 4.
        firstLevel_ = columns.GetInt();
        firstCost_ = columns.GetInt();
        maxCost_ = columns.GetInt();
        // Whole hundredths keep fractions out of the table: a cell of 150 means 1.5 pixels per
        // step.
        walkSpeed_ = columns.GetInt();
        firstMaxReserchPointGauge = columns.GetInt();
        addGaugePointForReserchPoint = columns.GetInt();
        // Four director groups of First, Max and Limit follow, in the order popularity, charisma,
        // talent, skill.
        directorFirstPopularity = columns.GetInt();
        directorMaxPopularity = columns.GetInt();
        directorLimitPopularity = columns.GetInt();
        directorFirstCharisma = columns.GetInt();
        directorMaxCharisma = columns.GetInt();
        directorLimitCharisma = columns.GetInt();
        directorFirstTalent = columns.GetInt();
        directorMaxTalent = columns.GetInt();
        directorLimitTalent = columns.GetInt();
        directorFirstSkill = columns.GetInt();
        directorMaxSkill = columns.GetInt();
        directorLimitSkill = columns.GetInt();
        // The actor groups start with topicality, and popularity comes second, so this block does
        // not run parallel to the director one above.
        actorFirstTopicality = columns.GetInt();
        actorMaxTopicality = columns.GetInt();
        actorLimitTopicality = columns.GetInt();
        actorFirstPopularity = columns.GetInt();
        actorMaxPopularity = columns.GetInt();
        actorLimitPopularity = columns.GetInt();
        actorFirstActing = columns.GetInt();
        actorMaxActing = columns.GetInt();
        actorLimitActing = columns.GetInt();
        actorFirstTrust = columns.GetInt();
        actorMaxTrust = columns.GetInt();
        actorLimitTrust = columns.GetInt();
        explain_ = columns.GetString();
        talk_ = columns.GetString();
        talkInSelectPlayer = columns.GetString();
        firstMember_ = columns.GetBool();
        selectEnablePlayer = columns.GetBool();
        isUseTitle = columns.GetBool();
        actorAttribute1 = columns.GetInt();
        actorAttribute2 = columns.GetInt();
        startPeriod = columns.GetInt();
        // A length in spite of its name: with a startPeriod of 10, a value of 4 covers periods 10
        // to 13.
        endPeriod = columns.GetInt();
        researchPointByScout = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        genre = columns.GetIntArray() ?? [];
    }

    /// <summary>A parameter's value at the first and at the top level.</summary>
    public (int First, int Max) GetRange(CharaParam param) => param switch
    {
        CharaParam.STAFF_POPULARITY => (directorFirstPopularity, directorMaxPopularity),
        CharaParam.STAFF_CHARISMA => (directorFirstCharisma, directorMaxCharisma),
        CharaParam.STAFF_TALENT => (directorFirstTalent, directorMaxTalent),
        CharaParam.STAFF_SKILL => (directorFirstSkill, directorMaxSkill),
        CharaParam.ACTOR_TOPICALITY => (actorFirstTopicality, actorMaxTopicality),
        CharaParam.ACTOR_POPULARITY => (actorFirstPopularity, actorMaxPopularity),
        CharaParam.ACTOR_ACTING => (actorFirstActing, actorMaxActing),
        CharaParam.ACTOR_TRUST => (actorFirstTrust, actorMaxTrust),
        _ => throw new ArgumentOutOfRangeException(nameof(param)),
    };
}
