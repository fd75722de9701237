namespace Glimmerfold.Tables;

/// <summary>A rival film of the box-office ranking. Rows are in release order.</summary>
public sealed class OtherCompanyData : BaseData
{
    /// <summary>The film gets a made-up title in place of its own.</summary>
    public const int FlagRandomTitle = 1;

    public string titleName { get; private set; } = "";
    public int firstNum { get; private set; }
    public int randMin { get; private set; }
    public int randMax { get; private set; }
    public int limitNum { get; private set; }
    public int year { get; private set; }
    public int season { get; private set; }
    public int month { get; private set; }
    public int screeningPeriod { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        titleName = columns.GetString();
        firstNum = columns.GetInt();
        randMin = columns.GetInt();
        randMax = columns.GetInt();
        limitNum = columns.GetInt();
        year = columns.GetInt();
        season = columns.GetInt();
        month = columns.GetInt();
        screeningPeriod = columns.GetInt();
        flag = columns.GetInt();
    }
}
