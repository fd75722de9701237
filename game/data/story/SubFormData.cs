namespace Glimmerfold.Tables;

/// <summary>A screen that event terms can wait for.</summary>
public sealed class SubFormData : BaseData
{
    /// <summary>The screen's class name without its final "Sub".</summary>
    public string name { get; private set; } = "";

    public override void Load(StringArrayStream columns) => name = columns.GetString();
}
