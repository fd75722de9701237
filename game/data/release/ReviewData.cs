/*
 * Holds one critic's row, filled by a single pass of Load over the table's columns. The reads are
 * positional, so a new column needs its read at the matching place in Load, or the values after it
 * shift by one. The private setters keep the row unchanged by other classes once it is loaded.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A critic: the parameters weighed, the favourite genre and the extra periods that each score earns.</summary>
public sealed class ReviewData : BaseData
{
    public string res_ { get; private set; } = "";
    public int picId_ { get; private set; }
    public string dispName { get; private set; } = "";

    /// <summary>The divisor of the score before any film is made.</summary>
    public int reviewPointMin { get; private set; }

    public int reviewPointMax { get; private set; }
    public MovieParam movieParam0 { get; private set; }
    public MovieParam movieParam1 { get; private set; }
    public MovieParam movieParam2 { get; private set; }
    public MovieParam movieParam3 { get; private set; }

    /// <summary>Id of the favourite genre or content.</summary>
    public int genreBonus { get; private set; }

    /// <summary>
    /// Seven separate columns, numbered from 0, hold the periods; code that starts from a score has
    /// to map it to one of these properties, as there is no array to index.
    /// </summary>
    public int bonusPeriod0 { get; private set; }
    public int bonusPeriod1 { get; private set; }
    public int bonusPeriod2 { get; private set; }
    public int bonusPeriod3 { get; private set; }
    public int bonusPeriod4 { get; private set; }
    public int bonusPeriod5 { get; private set; }
    public int bonusPeriod6 { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        res_ = columns.GetString();
        picId_ = columns.GetInt();
        dispName = columns.GetString();
        reviewPointMin = columns.GetInt();
        reviewPointMax = columns.GetInt();
        movieParam0 = columns.GetEnum(MovieParam.MAX_ID);
        movieParam1 = columns.GetEnum(MovieParam.MAX_ID);
        movieParam2 = columns.GetEnum(MovieParam.MAX_ID);
        movieParam3 = columns.GetEnum(MovieParam.MAX_ID);
        genreBonus = columns.GetInt();
        // These seven reads run from bonusPeriod0 up to bonusPeriod6, and a changed order would
        // give a score another score's periods.
        bonusPeriod0 = columns.GetInt();
        bonusPeriod1 = columns.GetInt();
        bonusPeriod2 = columns.GetInt();
        bonusPeriod3 = columns.GetInt();
        bonusPeriod4 = columns.GetInt();
        bonusPeriod5 = columns.GetInt();
        bonusPeriod6 = columns.GetInt();
    }
}
