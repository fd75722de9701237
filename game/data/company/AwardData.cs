namespace Glimmerfold.Tables.Rows;

/// <summary>The name of one kind of festival award.</summary>
public sealed class AwardData : BaseData
{
    public string dispName { get; private set; } = "";

    public override void Load(StringArrayStream columns) => dispName = columns.GetString();
}
