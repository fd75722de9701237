/*
 * Holds one row of the rank table, filled from the cells that follow the id.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>One condition for leaving a company rank.</summary>
public sealed class RankData : BaseData
{
    public int rank { get; private set; }
    public RankingCondition rankUpCondition { get; private set; }
    public int value { get; private set; }
    public string explain { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        rank = columns.GetInt();
        // A cell of -1 gives MAX_ID, so a reader of the row must expect that value beside the real
        // conditions.
        rankUpCondition = columns.GetEnum(RankingCondition.MAX_ID);
        value = columns.GetInt();
        explain = columns.GetString();
    }
}
