using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A hint that is shown from when its start terms hold until its end terms do.</summary>
public sealed class TutorialData : BaseData
{
    public enum TUTORIAL_STATE { NOT_EXECUTE, EXCUTING, COMPLETE, MAX }

    public string text { get; private set; } = "";
    public TutorialTarget TutorialTarget0 { get; private set; }
    public TutorialTarget TutorialTarget1 { get; private set; }
    public int[][] startScript_ { get; private set; } = [];
    public int[][] endScript_ { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        text = columns.GetString();
        TutorialTarget0 = columns.GetEnum(TutorialTarget.MAX_ID);
        TutorialTarget1 = columns.GetEnum(TutorialTarget.MAX_ID);
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        startScript_ = columns.GetIntDoubleArray() ?? [];
        endScript_ = columns.GetIntDoubleArray() ?? [];
    }

    /// <summary>How far the current game has come with this hint.</summary>
    public TUTORIAL_STATE tutorialState_ { get; set; }

    public override void NewGame() => tutorialState_ = TUTORIAL_STATE.NOT_EXECUTE;
}
