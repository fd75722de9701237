/*
 * Describes one option of the choice: the parameter of the people that is tested, the film
 * parameter that is rewarded, and a bonus and a comment for each of three outcomes. Load fills it
 * in column order; judging the outcome is left to the caller.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>An option of the creative choice made during production.</summary>
public sealed class DirectionalityData : BaseData
{
    public DictTarget DictTarget { get; private set; }
    public string selectComment { get; private set; } = "";

    /// <summary>The parameter whose average over the staff or cast decides the outcome.</summary>
    public CharaParam ClearTarget { get; private set; }

    /// <summary>
    /// Belongs to ClearTarget, a parameter of people, whereas the three bonuses below belong to
    /// bonusTarget, a parameter of the film.
    /// </summary>
    public int clearPoint { get; private set; }
    public MovieParam bonusTarget { get; private set; }
    public int bonusPointSuccess { get; private set; }
    public int bonusPointNormal { get; private set; }
    public int bonusPointFailed { get; private set; }
    public string resultCommentSuccess { get; private set; } = "";
    public string resultCommentNormal { get; private set; } = "";
    public string resultCommentFailed { get; private set; } = "";

    /// <summary>
    /// Bonuses and comments both run from success to failure, the reverse of PublicityData, whose
    /// columns run from low to best.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        DictTarget = columns.GetEnum(DictTarget.MAX_ID);
        selectComment = columns.GetString();
        ClearTarget = columns.GetEnum(CharaParam.MAX_ID);
        clearPoint = columns.GetInt();
        bonusTarget = columns.GetEnum(MovieParam.MAX_ID);
        bonusPointSuccess = columns.GetInt();
        bonusPointNormal = columns.GetInt();
        bonusPointFailed = columns.GetInt();
        resultCommentSuccess = columns.GetString();
        resultCommentNormal = columns.GetString();
        resultCommentFailed = columns.GetString();
    }
}
