namespace Glimmerfold.Tables;

/// <summary>The texts for the four strengths of a publicity effect. No table of these is shipped.</summary>
public sealed class PublicityEffectData : BaseData
{
    public string textLow { get; private set; } = "";
    public string textNormal { get; private set; } = "";
    public string textGood { get; private set; } = "";
    public string textBest { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        textLow = columns.GetString();
        textNormal = columns.GetString();
        textGood = columns.GetString();
        textBest = columns.GetString();
    }
}
