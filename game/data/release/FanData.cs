/*
 * Holds one row of the fan table, with values that are set by Load and read-only to other classes.
 * Load takes one cell per property from the stream, left to right, so its statements must keep the
 * order of the table's columns. Swapping two reads of the same kind would still compile, and would
 * exchange the two values unnoticed.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables.Rows;

/// <summary>A fan group: the two film parameters it likes and how it grows.</summary>
public sealed class FanData : BaseData
{
    public FanType FanType { get; private set; }
    public string name_ { get; private set; } = "";
    public string res_ { get; private set; } = "";
    public int picId_ { get; private set; }
    public string resFes_ { get; private set; } = "";
    public int picIdFes_ { get; private set; }
    public string resHat_ { get; private set; } = "";
    public int picIdWithHat_ { get; private set; }
    public MovieParam type1_ { get; private set; }
    public int min1_ { get; private set; }
    public int max1_ { get; private set; }
    public MovieParam type2_ { get; private set; }
    public int min2_ { get; private set; }
    public int max2_ { get; private set; }
    public int endMax_ { get; private set; }
    public int endAddMin_ { get; private set; }
    public int endAddMax_ { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        // The property shares its name with its type; C# lets FanType.MAX_ID mean the enum member
        // here, not a member of the property's value.
        FanType = columns.GetEnum(FanType.MAX_ID);
        name_ = columns.GetString();
        res_ = columns.GetString();
        picId_ = columns.GetInt();
        resFes_ = columns.GetString();
        picIdFes_ = columns.GetInt();
        resHat_ = columns.GetString();
        picIdWithHat_ = columns.GetInt();
        // Each liked parameter is read as a group of three, type, min and max, and the second
        // group repeats the order of the first.
        type1_ = columns.GetEnum(MovieParam.MAX_ID);
        min1_ = columns.GetInt();
        max1_ = columns.GetInt();
        type2_ = columns.GetEnum(MovieParam.MAX_ID);
        min2_ = columns.GetInt();
        max2_ = columns.GetInt();
        endMax_ = columns.GetInt();
        endAddMin_ = columns.GetInt();
        endAddMax_ = columns.GetInt();
    }
}
