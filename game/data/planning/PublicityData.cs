/*
 * Describes one publicity measure: its price, its picture and text, the film parameter it raises,
 * and the effect and verdict it has at release. Load fills the row in column order. The effect is
 * stored in steps from low to best, and VerdictOf picks the comment for a grade that the caller
 * has already worked out.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A publicity measure: its price, the event it brings and its effect at release.</summary>
public sealed class PublicityData : BaseData
{
    /// <summary>
    /// MAX_ID equals 2, the number of real kinds, and is what Load passes to GetEnum, so a new kind
    /// must be added before it.
    /// </summary>
    public enum UP_KIND { AUDIENCE, PERIOD, MAX_ID }

    public string name_ { get; private set; } = "";
    public int firstCost_ { get; private set; }
    public int maxCost_ { get; private set; }

    /// <summary>A <see cref="MovieDataMine.CMEventType"/>.</summary>
    public int eventType_ { get; private set; }

    /// <summary>Chosen by default for a studio's first film.</summary>
    public bool isOnAtFirst { get; private set; }

    public string res_ { get; private set; } = "";
    public int img_ { get; private set; }
    public string explain { get; private set; } = "";
    public MovieParam targetParam { get; private set; }
    /// <summary>
    /// targetParam has three steps, low to good, while upKind below has a fourth, best. A grade
    /// from 0 to 3 therefore fits the upValue and upComment sets, but has no param value of its own
    /// at 3.
    /// </summary>
    public int paramLow { get; private set; }
    public int paramNormal { get; private set; }
    public int paramGood { get; private set; }
    public UP_KIND upKind { get; private set; }
    public int upValueLow { get; private set; }
    public int upValueNormal { get; private set; }
    public int upValueGood { get; private set; }
    public int upValueBest { get; private set; }
    public string upCommentLow { get; private set; } = "";
    public string upCommentNormal { get; private set; } = "";
    public string upCommentGood { get; private set; } = "";
    public string upCommentBest { get; private set; } = "";

    /// <summary>The verdict of a grade, from 0 for the lowest to 3 for the best.</summary>
    public string? VerdictOf(int grade) => grade switch
    {
        0 => upCommentLow,
        1 => upCommentNormal,
        2 => upCommentGood,
        3 => upCommentBest,
        _ => null,
    };
    /// <summary>
    /// Declared after VerdictOf, yet still the last cell that Load reads.
    /// </summary>
    public int needRank { get; private set; }

    /// <summary>
    /// The order of the reads is the column layout. The four upValue cells come first and their
    /// four comments after them, so a value and its comment are not neighbours in the table.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        firstCost_ = columns.GetInt();
        maxCost_ = columns.GetInt();
        eventType_ = columns.GetInt();
        isOnAtFirst = columns.GetBool();
        res_ = columns.GetString();
        img_ = columns.GetInt();
        explain = columns.GetString();
        targetParam = columns.GetEnum(MovieParam.MAX_ID);
        paramLow = columns.GetInt();
        paramNormal = columns.GetInt();
        paramGood = columns.GetInt();
        upKind = columns.GetEnum(UP_KIND.MAX_ID);
        upValueLow = columns.GetInt();
        upValueNormal = columns.GetInt();
        upValueGood = columns.GetInt();
        upValueBest = columns.GetInt();
        upCommentLow = columns.GetString();
        upCommentNormal = columns.GetString();
        upCommentGood = columns.GetString();
        upCommentBest = columns.GetString();
        needRank = columns.GetInt();
    }
}
