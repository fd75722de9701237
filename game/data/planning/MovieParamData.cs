namespace Glimmerfold.Tables;

/// <summary>
/// A film parameter's odds and share in each shooting step. The row after the last parameter holds the sums of the
/// odds.
/// </summary>
public sealed class MovieParamData : BaseData
{
    public string name { get; private set; } = "";
    public int choiceRateScenario { get; private set; }
    public int choiceRateCamera { get; private set; }
    public int choiceRateEffect { get; private set; }
    public int choiceRateMusic { get; private set; }
    public int choiceRateEdit { get; private set; }
    public int effectRateScenario { get; private set; }
    public int effectRateCamera { get; private set; }
    public int effectRateEffect { get; private set; }
    public int effectRateMusic { get; private set; }
    public int effectRateEdit { get; private set; }

    /// <summary>Said on completion when this parameter leads the film.</summary>
    public string message { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        name = columns.GetString();
        choiceRateScenario = columns.GetInt();
        choiceRateCamera = columns.GetInt();
        choiceRateEffect = columns.GetInt();
        choiceRateMusic = columns.GetInt();
        choiceRateEdit = columns.GetInt();
        effectRateScenario = columns.GetInt();
        effectRateCamera = columns.GetInt();
        effectRateEffect = columns.GetInt();
        effectRateMusic = columns.GetInt();
        effectRateEdit = columns.GetInt();
        message = columns.GetString();
    }
}
