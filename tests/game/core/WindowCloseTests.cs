/*
 * Plays a game in an isolated run on a temporary data folder, ends it in a chosen way, and judges
 * the end by the save slot left on disk. The evidence is either the slot's bytes before and after
 * the end, or a second isolated run that continues from the slot and is compared with the first.
 * In the main theory a plain string names the way to end: Stage brings the game to that moment,
 * the baseline bytes are read, and Finish ends it. The folder outlives the runs within a test and
 * is deleted by Dispose.
 */
using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

/// <summary>
/// Closing the window, or a quit that the player confirmed, keeps the game as it stands: on the lot, over a talk, a dialog or a
/// screen. Where a piece of the game's flow stands open, which a slot cannot hold, the last save stays and the quit question says so.
/// </summary>
public sealed class WindowCloseTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-close");

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// The flag says whether the end must rewrite the slot. The strings are the case labels of
    /// Stage and Finish, and one that neither knows, such as "closed on the lot", becomes a plain
    /// close with nothing opened. A label changed here but not there would therefore still run, as
    /// that plain close.
    /// </summary>
    public static TheoryData<string, bool> Ends => new()
    {
        { "closed on the lot", true },
        { "closed over the menu", true },
        { "closed over a screen of the menu", true },
        { "closed over the requests", true },
        { "closed over a dialog", true },
        { "put away", false },
        { "quit by the menu's yes", true },
        { "quit by Escape and yes", true },
        { "closed during a film's start", false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_close_saves_the_game_as_it_stands_and_no_other_end_writes(string end, bool keeps)
    {
        string path = home.FullName;
        var (before, played, after) = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            // This save gives SlotBytes a file to read and the ends that must not write something
            // to leave untouched.
            Assert.True(Standing.Town.SaveGame());
            // Two and a half periods of play after the save move the game on from what the slot
            // first held.
            long until = Standing.Tick + (2 * CElapsedTime.TicksPerPeriod) + (CElapsedTime.TicksPerPeriod / 2);
            game.WaitUntil(() => Standing.Tick >= until && Standing.Town.IsTopForm(), "a few periods on the lot", patience: 3000);
            Stage(game, end);
            // Pending records are written out before the baseline is read, so that a late write is
            // not taken for one made by the end.
            RecordWriter.Drain();
            byte[] before = SlotBytes(path);
            Finish(game, end);

            // The game's objects outlive its end, and stand as the close left them.
            return (before, Reloads.SnapshotAsALoadLeavesIt(), SlotBytes(path));
        });

        if (!keeps)
        {
            Assert.Equal(before, after);
            return;
        }

        Assert.NotEqual(before, after);
        // Changed bytes alone would only show that something was written. Loading the slot in a
        // fresh run and comparing it with the snapshot shows that it holds the state the close
        // left.
        string differences = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
            Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
            return Reloads.DifferencesFrom(played);
        });
        Assert.Equal("", differences);
    }

    /// <summary>A close in the opening's talk, or over a question of the lot, leaves a slot that the next start continues from there.</summary>
    [Theory]
    [InlineData("the opening's talk")]
    [InlineData("a dialog over the lot")]
    public void A_close_in_a_talk_or_a_dialog_leaves_a_slot_that_goes_on_from_there(string moment)
    {
        string path = home.FullName;
        var played = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            if (moment == "the opening's talk")
            {
                game.BeginOpening();
                game.WaitUntil(() => GameDriver.Top is SubFormTalkSub, "the first talk");
            }
            else
            {
                game.StartNewGame();
                game.WaitUntil(() => Standing.Tick > CElapsedTime.TicksPerPeriod / 2, "half a period on the lot", patience: 3000);
                game.Open(new SubFormDialogSub("新しくゲームをはじめます。\nよろしいですか？"));
            }

            // No save is asked for in either branch, and the opening's talk is reached without
            // StartNewGame, so the slot is expected from the close itself.
            game.Host.CloseWindow();
            return Standing.Tick;
        });

        var continued = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
            Assert.True(AppData.GetInstance().SaveDataExists());
            Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
            return Standing.Tick;
        });
        // An older slot would continue at a smaller tick than the one read right after the close.
        Assert.Equal(played, continued);
    }

    /// <summary>A disk that refuses the last save leaves the slot that was there, and the close still ends.</summary>
    [Fact]
    public void A_close_that_the_disk_refuses_leaves_the_last_good_slot()
    {
        string path = home.FullName;
        var (before, after) = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            Assert.True(Standing.Town.SaveGame());
            game.Step(60);
            byte[] before = SlotBytes(path);
            // A directory now holds the name rs/0001.writing, so no file can be opened for writing
            // there and the save made by the close fails.
            Directory.CreateDirectory(SlotPath(path) + ".writing");
            game.Host.CloseWindow();
            // The quit is checked inside the run, because equal bytes alone would also fit a close
            // that never finished.
            Assert.True(game.Host.HasQuit);
            return (before, SlotBytes(path));
        });

        Assert.Equal(before, after);
    }

    private static void Stage(GameDriver game, string end)
    {
        switch (end)
        {
            case "closed over the menu":
                game.Open(new SubFormMenuSub());
                break;
            case "closed over a screen of the menu":
                game.Open(new SubFormMenuSub());
                game.ChooseRow((int)MENU_ID.OPTION);
                game.WaitFor<SubFormOptionSub>();
                break;
            case "closed over the requests":
                game.Open(new SubFormDemandSub());
                break;
            case "closed over a dialog":
                game.Open(new SubFormDialogSub("新しくゲームをはじめます。\nよろしいですか？"));
                break;
            case "closed during a film's start":
                // The staffed studio lets the click lead to the proposal screen, which is the open
                // piece of flow that a slot cannot hold.
                Fixtures.StaffedStudio();
                game.Click(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE);
                game.WaitFor<SubFormProposalBaseSub>();
                break;
            case "quit by the menu's yes":
                // The question is left unanswered here, so the baseline bytes are read before
                // Finish says yes to it.
                game.Open(new SubFormMenuSub());
                game.ChooseRow((int)MENU_ID.END_GAME);
                game.WaitFor<SubFormDialog>();
                game.Step(4);
                break;
        }
    }

    private static void Finish(GameDriver game, string end)
    {
        switch (end)
        {
            case "put away":
                // Ends the driver without closing the window. The caller's using disposes it a
                // second time afterwards, so Dispose has to bear being called twice.
                game.Dispose();
                break;
            case "quit by the menu's yes":
                game.Click(Key.ID._0);
                Assert.True(game.Host.StepUntil(() => game.Host.HasQuit));
                game.Host.CloseWindow();
                break;
            case "quit by Escape and yes":
                // The answer has to be in the queue before Escape is pressed, since the device
                // takes it from there when the question comes up.
                game.Host.Device.DialogAnswers.Enqueue(DialogButton.Yes);
                game.Press(KeyCode.Escape);
                Assert.True(game.Host.StepUntil(() => game.Host.HasQuit));
                Assert.Equal(MyFormBase.LT("ゲームを終了します"), game.Host.Device.ShownDialogs.Last().Message);
                game.Host.CloseWindow();
                break;
            case "closed during a film's start":
                // The question that Escape would ask here.
                var last = SlotSummary.Read(0);
                // Year and Period count from 0 in the summary and are shown from 1, while Season
                // goes in as it is: Year 0 and Period 1 are shown as 1 and 2. The tabs part the
                // values that fill <0>, <1> and <2>.
                Assert.Equal(
                    MyFormBase.LT("ゲームを終了します") + "\n" + MyFormBase.LT("最後のセーブは<0>年目<1><2>期です。\nその後のプレイは失われます", FormattableString.Invariant($"{last.Year + 1}\t{last.Season}\t{last.Period + 1}")),
                    SelectForm.QuitQuestion());
                game.Host.CloseWindow();
                break;
            default:
                game.Host.CloseWindow();
                break;
        }
    }

    /// <summary>
    /// The file 0001 is the slot that ContinueGame and SlotSummary.Read call 0.
    /// </summary>
    private static string SlotPath(string home) => Path.Combine(home, "rs", "0001");

    /// <summary>
    /// Throws when there is no slot yet, so a caller must have saved first.
    /// </summary>
    private static byte[] SlotBytes(string home) => File.ReadAllBytes(SlotPath(home));
}
