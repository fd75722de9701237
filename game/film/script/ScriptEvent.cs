namespace Glimmerfold.Film;

/// <summary>
/// Runs the story. An event starts when its terms hold or when the game calls for it, and a tutorial hint shows
/// between its start terms and its end terms. Terms and commands are lines of numbers, led by a <see cref="Script.Type"/>.
/// </summary>
public static partial class ScriptEvent
{
    public static bool CheckAlreadyEvent(int id) => EventData.Get(id) is { isExecuted: true };

    public static int GetExecNum(int id) => EventData.Get(id)?.execNum_ ?? 0;

    /// <summary>
    /// Starts the events whose terms hold, up to the first that ends in a screen, and returns that screen. Without
    /// one, the tutorials get their turn.
    /// </summary>
    public static MyFormBase? ExecEvent()
    {
        for (int id = 0; id < Data.eventData.Length; id++)
        {
            if (!CheckTerm(id))
            {
                continue;
            }

            MyFormBase? screen = ExecEvent(id);
            SelectForm.EventCheck();
            if (screen is not null)
            {
                return screen;
            }
        }

        foreach (TutorialData? tutorial in Data.tutorialData)
        {
            UpdateTutorial(tutorial);
        }

        return null;
    }

    /// <summary>Starts an event whatever its terms, and returns the screen that its last command opened.</summary>
    /// <param name="id">The event's row.</param>
    /// <param name="args">A text for its talks; the company's name when null.</param>
    /// <param name="argi">Numbers that its commands can refer to.</param>
    /// <param name="nominationData">The festival result that its talks announce.</param>
    public static MyFormBase? ExecEvent(int id, string? args = null, int[]? argi = null, NominationDataBase? nominationData = null)
    {
        if (EventData.Get(id) is not { } row)
        {
            return null;
        }

        row.CountRun();
        if (row.execsScript_.Length == 0)
        {
            Log.Info($"ID[{id}] のイベントは存在しません");
            return null;
        }

        return ExecuteScript(row.execsScript_, true, args ?? Running.Save.GetValue(AppData.SAVES.COMPANY_NAME), argi, 0, nominationData);
    }

    public static MyFormBase? ExecEvent(int id, NominationDataBase nominationData) => ExecEvent(id, null, null, nominationData);

    public static MyFormBase? ExecEvent(EventData.ID id, string? args = null, int[]? argi = null, NominationDataBase? nominationData = null) =>
        ExecEvent((int)id, args, argi, nominationData);

    public static MyFormBase? ExecEvent(EventData.ID id, NominationDataBase nominationData) => ExecEvent((int)id, nominationData);

    /// <summary>Stores the run counts and the tutorial states, each by its place in its table.</summary>
    public static void SaveOrLoad(IDisposable stream)
    {
        int eventCount = Data.eventData.Length;
        stream.Set(ref eventCount);
        // A save from a longer table keeps the counts of the rows that still exist and drops the rest.
        for (int id = 0; id < eventCount; id++)
        {
            EventData? row = id < Data.eventData.Length ? Data.eventData[id] : null;
            int execNum = row?.execNum_ ?? 0;
            stream.Set(ref execNum);
            row?.execNum_ = execNum;
        }

        int tutorialCount = Data.tutorialData.Length;
        stream.Set(ref tutorialCount);
        for (int id = 0; id < tutorialCount; id++)
        {
            TutorialData? row = id < Data.tutorialData.Length ? Data.tutorialData[id] : null;
            TutorialData.TUTORIAL_STATE state = row?.tutorialState_ ?? default;
            stream.Set(ref state);
            row?.tutorialState_ = state;
        }
    }

    private static void UpdateTutorial(TutorialData? tutorial)
    {
        switch (tutorial?.tutorialState_)
        {
            case TutorialData.TUTORIAL_STATE.NOT_EXECUTE when CheckTerm(tutorial.startScript_, false, 0):
                SelectForm.EventCheck();
                tutorial.tutorialState_ = TutorialData.TUTORIAL_STATE.EXCUTING;
                Running.Town.AddInfoBar(InfoBarController.InfoBarType.Tutorial, KeptText.Row(KeptText.Table.Tutorial, tutorial.id), 0);
                break;
            case TutorialData.TUTORIAL_STATE.EXCUTING when CheckTerm(tutorial.endScript_, false, 0):
                tutorial.tutorialState_ = TutorialData.TUTORIAL_STATE.COMPLETE;
                Running.Town.DeleteInfoBar(KeptText.Row(KeptText.Table.Tutorial, tutorial.id));
                break;
        }
    }
}
