namespace Glimmerfold.Playtest;

// Short cuts to a running game, for tests and screenshots.
public sealed partial class GameDriver
{
    private static readonly TimeSpan LongestBoot = TimeSpan.FromMinutes(5);

    /// <summary>Lets the boot run until the title is up. The loader is a real thread, so this takes no fixed number of frames.</summary>
    public GameDriver Boot()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (Top is null or BootForm || !Top.IsAlive())
        {
            if (Host.HasQuit || watch.Elapsed > LongestBoot)
            {
                throw new PlaytestException("The boot did not reach the title.");
            }

            Step();
            System.Threading.Thread.Sleep(1);
        }

        Randomness.SeedAll(Options.Seed);
        return this;
    }

    /// <summary>A new company at the start of its opening, as the registration screen leaves it.</summary>
    public GameDriver BeginOpening(int slot = 0)
    {
        Boot();
        SubFormGameStartSub.Register(slot, MyFormBase.LT("すこやかピクチャーズ"), MyFormBase.LT("ひかり"), 0);
        AppData.GetInstance().frmTitle_.NewGame();
        WaitFor<SelectForm>();
        return this;
    }

    /// <summary>A new company on its lot, past the opening and with the story's events held back.</summary>
    public GameDriver StartNewGame()
    {
        if (Options.ContinuesSlot)
        {
            return ContinueSlot();
        }

        BeginOpening();
        HoldBackStory();
        WaitUntil(() => AppData.GetInstance().frmSelect_.IsEnableControl, "the end of the opening");
        WaitUntil(() => Offers(CUSTOM_KEY_ID.GOTO_DEMAND), "the main buttons");
        return this;
    }

    /// <summary>The first slot's game on its lot, with the story's events held back.</summary>
    public GameDriver ContinueSlot()
    {
        Boot();
        var root = AppData.GetInstance();
        if (!root.frmTitle_.ContinueGame(0))
        {
            throw new PlaytestException("The slot did not load.");
        }

        WaitFor<SelectForm>();
        HoldBackStory();
        WaitUntil(() => root.frmSelect_.IsEnableControl, "the lot");
        // As a new game is staged: the side buttons slide in after the lot opens, and a screen staged sooner catches them on their way.
        WaitUntil(() => Offers(CUSTOM_KEY_ID.GOTO_DEMAND), "the main buttons");
        return this;
    }

    /// <summary>Counts every event and tutorial as seen, and opens the buttons that they would have opened.</summary>
    public static void HoldBackStory()
    {
        SubFormEx.onEvent_ = null;
        Array.ForEach(Data.eventData, row => row?.CountRun());
        Array.ForEach(Data.tutorialData, row => row.tutorialState_ = TutorialData.TUTORIAL_STATE.COMPLETE);

        var root = AppData.GetInstance();
        root.Off(AppData.SAVE_DATA_FLAG.LOCK_MAKE_MOVIE);
        root.Off(AppData.SAVE_DATA_FLAG.LOCK_RANKING);
        root.Off(AppData.SAVE_DATA_FLAG.LOCK_DEMAND);
        root.frmSelect_.MainScreen_.UpdateMenuButtonU();
    }
}
