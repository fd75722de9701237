/*
 * Carries one row of first and maximum cost with a level limit; Load takes the five columns in the
 * order of the properties, which must match the table.
 */
namespace Glimmerfold.Tables;

/// <summary>A market abroad. No table of these is shipped.</summary>
public sealed class WorldData : BaseData
{
    public string name_ { get; set; } = "";
    public int type_ { get; set; }
    public int firstCost { get; set; }
    public int maxCost { get; set; }
    public int maxLevel { get; set; }

    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        type_ = columns.GetInt();
        firstCost = columns.GetInt();
        maxCost = columns.GetInt();
        maxLevel = columns.GetInt();
    }
}
