using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A skill that a person can buy and equip.</summary>
public sealed class SkillData : BaseData
{
    public string name_ { get; private set; } = "";

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    /// <summary>Added to the person's fee.</summary>
    public int costPlus_ { get; private set; }

    public int popularity_ { get; private set; }
    public int charisma_ { get; private set; }
    public int talent_ { get; private set; }
    public int skill_ { get; private set; }
    public int actorTopicality_ { get; private set; }
    public int actorPopularity { get; private set; }
    public int actorActing { get; private set; }
    public int actorTrust { get; private set; }
    public int experienceRate_ { get; private set; }
    public int moneyUpForSale_ { get; private set; }
    public int auraUpRate { get; private set; }
    public bool isAlwaysAura { get; private set; }
    public bool isGuessCombination { get; private set; }
    public string explain_ { get; private set; } = "";
    public SkillEffect SkillEffect { get; private set; }

    /// <summary>Price in research points.</summary>
    public int cost_ { get; private set; }

    public SkillTarget SkillTarget { get; private set; }

    /// <summary>Added aptitude by genre id.</summary>
    public int[] genre { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        discoveryCompanyRank_ = columns.GetInt();
        costPlus_ = columns.GetInt();
        popularity_ = columns.GetInt();
        charisma_ = columns.GetInt();
        talent_ = columns.GetInt();
        skill_ = columns.GetInt();
        actorTopicality_ = columns.GetInt();
        actorPopularity = columns.GetInt();
        actorActing = columns.GetInt();
        actorTrust = columns.GetInt();
        experienceRate_ = columns.GetInt();
        moneyUpForSale_ = columns.GetInt();
        auraUpRate = columns.GetInt();
        isAlwaysAura = columns.GetBool();
        isGuessCombination = columns.GetBool();
        explain_ = columns.GetString();
        SkillEffect = columns.GetEnum(SkillEffect.MAX_ID);
        cost_ = columns.GetInt();
        SkillTarget = columns.GetEnum(SkillTarget.MAX_ID);
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        genre = columns.GetIntArray() ?? [];
    }

    /// <summary>What the skill adds to one of a person's parameters.</summary>
    public int GetBonus(CharaParam param) => param switch
    {
        CharaParam.STAFF_POPULARITY => popularity_,
        CharaParam.STAFF_CHARISMA => charisma_,
        CharaParam.STAFF_TALENT => talent_,
        CharaParam.STAFF_SKILL => skill_,
        CharaParam.ACTOR_TOPICALITY => actorTopicality_,
        CharaParam.ACTOR_POPULARITY => actorPopularity,
        CharaParam.ACTOR_ACTING => actorActing,
        CharaParam.ACTOR_TRUST => actorTrust,
        _ => 0,
    };
}
