namespace Glimmerfold.Tables;

/// <summary>Each role's chance, in percent, of another take after the one that the row id counts.</summary>
public sealed class TakeNumData : BaseData
{
    public int successRateDirector { get; private set; }
    public int successRateSenario { get; private set; }
    public int successRateCamera { get; private set; }
    public int successRateSE { get; private set; }
    public int successRateEdit { get; private set; }
    public int successRateSound { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        successRateDirector = columns.GetInt();
        successRateSenario = columns.GetInt();
        successRateCamera = columns.GetInt();
        successRateSE = columns.GetInt();
        successRateEdit = columns.GetInt();
        successRateSound = columns.GetInt();
    }
}
