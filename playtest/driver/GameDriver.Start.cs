namespace Glimmerfold.Playtest;

// Short cuts to a running game, for tests and screenshots.
public sealed partial class GameDriver
{
    private static readonly TimeSpan LongestBoot = TimeSpan.FromMinutes(5);

    /// <summary>Long enough for a film's ride to a location and back, and the screens on the way.</summary>
    private const int SettlingPatience = 6000;

    /// <summary>How long the lot must stay free after the last step that held it: the next may come a few frames after.</summary>
    private const int QuietFrames = 30;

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
        SettleOnLot();
        PlayPastLocationChoices();
        return AtPeriodStart();
    }

    /// <summary>
    /// Sets the clock back to just after its period began, whose own work is done. A game saved late in a period would end that period
    /// within the few seconds that a screen is staged over it, ending a film's run or saving on the way, as a new game at its first
    /// period never does.
    /// </summary>
    private GameDriver AtPeriodStart()
    {
        var root = AppData.GetInstance();
        var ticks = root.save_.GetValue(AppData.SAVEL.ELAPSED_TIME);
        var intoPeriod = ticks % Core.CElapsedTime.TicksPerPeriod;
        if (intoPeriod > 1)
        {
            root.save_.SetValue(AppData.SAVEL.ELAPSED_TIME, ticks - intoPeriod + 1, false);
        }

        return this;
    }

    /// <summary>
    /// Plays the slot's own films past their choice of location, which the game opens by itself when a film's camera step
    /// comes: a screen staged over the lot would otherwise find that choice opened over it by the steps it takes.
    /// </summary>
    public GameDriver PlayPastLocationChoices(int patience = SettlingPatience)
    {
        static bool IsDue() => AppData.GetInstance().frmSelect_.movieDataManager.GetListMovieDataMine()
            .Any(film => film.GetState() == MovieDataMine.State.FILMING && film.WorkingProcess <= Tables.EnumData.WorkingProcess.CAMERA);
        if (!IsDue())
        {
            return this;
        }

        var player = new CarefulPlayer(this);
        var end = Host.Frames + patience;
        while (IsDue())
        {
            if (Host.Frames >= end || Host.HasQuit)
            {
                throw new PlaytestException($"Waited {patience} frames for the slot's films to pass their choice of location; on top is {Top?.GetType().Name}.");
            }

            if (LotHand.IsFree || Top is not SubFormEx)
            {
                Step();
            }
            else
            {
                player.Move();
            }
        }

        return SettleOnLot();
    }

    /// <summary>
    /// Answers whatever holds the lot, as the careful player would, until the lot takes clicks with its main buttons in
    /// view and stays so for a moment. A game is saved wherever its year ends: it may open onto a step that was due,
    /// such as a film's choice of location, a season's receipt or a scene, and one more may follow the first.
    /// </summary>
    public GameDriver SettleOnLot(int patience = SettlingPatience)
    {
        var player = new CarefulPlayer(this);
        var (end, quiet) = (Host.Frames + patience, 0);
        // As a new game is staged: the side buttons slide in after the lot opens, and a screen staged sooner catches them on their way.
        while (quiet < QuietFrames)
        {
            if (Host.Frames >= end || Host.HasQuit)
            {
                throw new PlaytestException($"Waited {patience} frames for the main buttons; on top is {Top?.GetType().Name}.");
            }

            if (LotHand.IsFree || Top is not SubFormEx)
            {
                quiet = LotHand.IsFree && Offers(CUSTOM_KEY_ID.GOTO_DEMAND) ? quiet + 1 : 0;
                Step();
            }
            else
            {
                quiet = 0;
                player.Move();
            }
        }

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
