using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

/// <summary>Closing the window keeps what was played since the last save, where the menu's save could have kept it.</summary>
public sealed class WindowCloseTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-close");

    public void Dispose() => home.Delete(recursive: true);

    public static TheoryData<string, bool> Ends => new()
    {
        { "closed on the lot", true },
        { "closed over the menu", true },
        { "closed over a screen of the menu", true },
        { "closed over the requests", false },
        { "put away", false },
        { "quit by the menu's yes", false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_close_saves_the_game_as_it_stands_and_no_other_end_writes(string end, bool keeps)
    {
        string path = home.FullName;
        var (before, played, after) = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            Assert.True(Standing.Town.SaveGame());
            long until = Standing.Tick + (2 * CElapsedTime.TicksPerPeriod) + (CElapsedTime.TicksPerPeriod / 2);
            game.WaitUntil(() => Standing.Tick >= until && Standing.Town.IsTopForm(), "a few periods on the lot", patience: 3000);
            Stage(game, end);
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
        string differences = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
            Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
            return Reloads.DifferencesFrom(played);
        });
        Assert.Equal("", differences);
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
            Directory.CreateDirectory(SlotPath(path) + ".writing");
            game.Host.CloseWindow();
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
            case "quit by the menu's yes":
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
                game.Dispose();
                break;
            case "quit by the menu's yes":
                game.Click(Key.ID._0);
                Assert.True(game.Host.StepUntil(() => game.Host.HasQuit));
                game.Host.CloseWindow();
                break;
            default:
                game.Host.CloseWindow();
                break;
        }
    }

    private static string SlotPath(string home) => Path.Combine(home, "rs", "0001");

    private static byte[] SlotBytes(string home) => File.ReadAllBytes(SlotPath(home));
}
