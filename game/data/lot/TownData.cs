namespace Glimmerfold.Tables;

/// <summary>A building slot of the lot.</summary>
public sealed class TownData : BaseData
{
    /// <summary>The slot is open in a new game.</summary>
    public const int FLAG_INIT_FIND = 1;

    /// <summary>The building that stands here in a new game; -1 for none.</summary>
    public int firstBuild_ { get; private set; }

    /// <summary>The price of opening the slot.</summary>
    public int rockTerm_ { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        firstBuild_ = columns.GetInt();
        rockTerm_ = columns.GetInt();
        flag = columns.GetInt();
    }
}
