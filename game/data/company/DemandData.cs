namespace Glimmerfold.Tables;

/// <summary>An audience request and its reward.</summary>
public sealed class DemandData : BaseData
{
    public string charaName_ { get; private set; } = "";
    public string res_ { get; private set; } = "";
    public int picId_ { get; private set; }
    public string popupText_ { get; private set; } = "";

    /// <summary>The request as it is listed.</summary>
    public string content_ { get; private set; } = "";

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    /// <summary>Run when the request is handed in.</summary>
    public int[][] execsScript_ { get; private set; } = [];

    /// <summary>Fills the placeholder of the pop-up text.</summary>
    public string content { get; private set; } = "";

    public string condition { get; private set; } = "";
    public string reward { get; private set; } = "";
    public int talk { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        charaName_ = columns.GetString();
        res_ = columns.GetString();
        picId_ = columns.GetInt();
        popupText_ = columns.GetString();
        content_ = columns.GetString();
        discoveryCompanyRank_ = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        execsScript_ = columns.GetIntDoubleArray() ?? [];
        content = columns.GetString();
        condition = columns.GetString();
        reward = columns.GetString();
        talk = columns.GetInt();
    }
}
