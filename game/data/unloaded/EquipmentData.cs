/*
 * Holds one table row of equipment as plain values, with no rule here for how they are used. Load
 * fills the row by taking its columns one after another from a single stream, so the sequence of
 * reads is the table's column layout. Strings and the status list start out empty, so a row that
 * has not been loaded holds no null.
 */
namespace Glimmerfold.Tables;

/// <summary>A piece of equipment. No table of these is shipped.</summary>
public sealed class EquipmentData : BaseData
{
    public string name_ { get; set; } = "";
    public int category_ { get; set; }
    public int type_ { get; set; }
    public int lockLevel_ { get; set; }
    public int icon_ { get; set; }
    public string res_ { get; set; } = "";
    public int img_ { get; set; }
    public int bulletId_ { get; set; }
    public int attribute_ { get; set; }
    public int line_ { get; set; }
    public int buyType_ { get; set; }
    public int buyCost_ { get; set; }
    public int maxHeight_ { get; set; }
    public int bulletSpeed_ { get; set; }
    public int distance_ { get; set; }
    public int burstCount_ { get; set; }
    public int range_ { get; set; }
    public int useMp_ { get; set; }
    public int initLevel_ { get; set; }
    public int rank_ { get; set; }
    public int[][] status_ { get; set; } = [];
    public string explain_ { get; set; } = "";

    /// <summary>
    /// Most columns are integers, so two reads in the wrong order would still compile and quietly
    /// fill the wrong properties. A new column needs its read at the same position as in the table.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        category_ = columns.GetInt();
        type_ = columns.GetInt();
        lockLevel_ = columns.GetInt();
        icon_ = columns.GetInt();
        res_ = columns.GetString();
        img_ = columns.GetInt();
        bulletId_ = columns.GetInt();
        attribute_ = columns.GetInt();
        line_ = columns.GetInt();
        buyType_ = columns.GetInt();
        buyCost_ = columns.GetInt();
        maxHeight_ = columns.GetInt();
        bulletSpeed_ = columns.GetInt();
        distance_ = columns.GetInt();
        burstCount_ = columns.GetInt();
        range_ = columns.GetInt();
        useMp_ = columns.GetInt();
        initLevel_ = columns.GetInt();
        rank_ = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        status_ = columns.GetIntDoubleArray() ?? [];
        explain_ = columns.GetString();
        // The flag is inherited, not declared here, and is taken from the last column.
        flag = columns.GetInt();
    }
}
