namespace Glimmerfold.Tables;

/// <summary>A page of the manual.</summary>
public sealed class ManualData : BaseData
{
    public string texts { get; private set; } = "";

    public override void Load(StringArrayStream columns) => texts = columns.GetString();
}
