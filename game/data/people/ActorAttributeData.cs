namespace Glimmerfold.Tables;

/// <summary>A trait shown beside an actor in the lists.</summary>
public sealed class ActorAttributeData : BaseData
{
    public string name_ { get; private set; } = "";

    public override void Load(StringArrayStream columns) => name_ = columns.GetString();
}
