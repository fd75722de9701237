namespace Glimmerfold.Tables;

/// <summary>The company rank at which a planning feature opens.</summary>
public sealed class RankPointData : BaseData
{
    public int rank { get; private set; }
    public string explain { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        rank = columns.GetInt();
        explain = columns.GetString();
    }
}
