namespace Glimmerfold.Tables;

/// <summary>A market abroad. No table of these is shipped.</summary>
public sealed class WorldData : BaseData
{
    public string name_ { get; private set; } = "";
    public int type_ { get; private set; }
    public int firstCost { get; private set; }
    public int maxCost { get; private set; }
    public int maxLevel { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        type_ = columns.GetInt();
        firstCost = columns.GetInt();
        maxCost = columns.GetInt();
        maxLevel = columns.GetInt();
    }
}
