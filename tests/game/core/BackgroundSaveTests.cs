/*
 * Checks that a save handed to RecordWriter reaches its slot whole and in order, that the slot
 * list's summary agrees with it, and that packing it allocates little. HoldWriter plays the slow
 * disk by blocking the queue, and a folder at the slot's .writing path plays the refusing one. A
 * test then lets the queue finish through RecordWriter.Drain, a synchronous save or the end of the
 * game. The result is read from the slot by SlotMoney, or in a new run by Restarted, which pairs
 * the listed money with the stored money.
 */
using System.Threading;
using System.Threading.Tasks;
using Glimmerfold.Playtest;
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Tests;

/// <summary>The lot's own saves are packed on the UI thread and written on the record writer's.</summary>
public sealed class BackgroundSaveTests : IDisposable
{
    /// <summary>
    /// Has to outlast the few calls that a test makes after HoldWriter; a test that waits for the
    /// queue takes at least this long.
    /// </summary>
    private static readonly TimeSpan HoldUp = TimeSpan.FromMilliseconds(200);

    /// <summary>The bytes that a save of a new game, with its hundreds of rival films, may allocate on the UI thread.</summary>
    private const long SmallSave = 12_000;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-writer");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_save_still_being_written_lands_before_a_newer_one_and_leaves_the_newer_summary()
    {
        string path = home.FullName;
        long newer = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            // The writer is held before the save is queued, otherwise the older write could be
            // over before the newer one begins and the order would go untested.
            HoldWriter();
            Standing.Town.SaveGameInBackground();
            GetInstance().AddMoney(5000);

            // The disk is slow: the newer save must wait for the older one, not be overwritten by it.
            Assert.True(Standing.Town.SaveGame());
            Assert.Equal(Standing.Money, SlotMoney());
            // These frames let the older save's follow-up run. If it put its own summary over the
            // newer one, the listed half of the pair below would be 5000 short.
            game.Step(3);
            return Standing.Money;
        });

        Assert.Equal((newer, newer), Isolation.Run(() => Restarted(path)));
    }

    [Fact]
    public void Quitting_waits_for_the_write_and_the_summary_that_follows_it()
    {
        string path = home.FullName;
        long saved = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            // Leaves an older game in the slot, so a write lost on quitting shows up as 5000 too
            // little.
            Assert.True(Standing.Town.SaveGame());
            GetInstance().AddMoney(5000);
            HoldWriter();
            Standing.Town.SaveGameInBackground();
            // Proves that the write is still pending when the run ends. No Drain or Step follows,
            // so disposing the game has to finish both the write and the summary.
            Assert.True(RecordWriter.IsBusy);
            return Standing.Money;
        });

        Assert.Equal((saved, saved), Isolation.Run(() => Restarted(path)));
    }

    [Fact]
    public void A_slot_written_in_the_background_holds_the_bytes_of_one_written_at_once() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.True(Standing.Town.SaveGame());
        string slot = Path.Combine(game.Host.DataPath, "rs", "0001");
        byte[] atOnce = File.ReadAllBytes(slot);
        // Without this, a background save that wrote nothing would pass by leaving the old file to
        // be compared with itself.
        File.Delete(slot);

        Standing.Town.SaveGameInBackground();
        RecordWriter.Drain();

        Assert.Equal(atOnce, File.ReadAllBytes(slot));
    });

    [Fact]
    public void A_save_waiting_for_the_writer_keeps_its_bytes_while_newer_ones_are_packed() => Isolation.Play(game =>
    {
        game.StartNewGame();
        string slot = Path.Combine(game.Host.DataPath, "rs", "0001");
        string firstWritten = slot + ".first";
        HoldWriter();
        Standing.Town.SaveGameInBackground();
        long first = Standing.Money;
        // Queued between the first save and the three that follow, this copy catches the slot just
        // after the first write. Starting from money M, the slot ends at M + 15,000 and the copy
        // must hold M.
        RecordWriter.Enqueue(() => File.Copy(slot, firstWritten), _ => { });

        // More saves than the kept collectors, all packed while the first still waits.
        for (int save = 0; save < 3; save++)
        {
            GetInstance().AddMoney(5000);
            Standing.Town.SaveGameInBackground();
        }

        RecordWriter.Drain();
        Assert.Equal(Standing.Money, SlotMoney());
        // SlotMoney reads only the slot's own record, so the copy is put in its place, after the
        // newest money has been checked.
        File.Copy(firstWritten, slot, overwrite: true);
        Assert.Equal(first, SlotMoney());
    });

    [Fact]
    public void A_write_that_the_disk_refuses_is_told_and_leaves_the_slot_and_its_summary() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.True(Standing.Town.SaveGame());
        string slot = Path.Combine(game.Host.DataPath, "rs", "0001");
        byte[] before = File.ReadAllBytes(slot);
        long summary = GetInstance().GetSaveValue(SAVE_MONEY[0]);
        GetInstance().AddMoney(5000);
        // Comes after a good save, so that there are bytes and a summary for the refused write to
        // leave alone.
        Directory.CreateDirectory(slot + ".writing");

        Standing.Town.SaveGameInBackground();
        RecordWriter.Drain();
        // Drain waits for the write alone; the message appears with the next frame.
        game.Step(1);

        Assert.IsType<SubFormDialogOKSub>(GameDriver.Top);
        Assert.Equal(before, File.ReadAllBytes(slot));
        Assert.Equal(summary, GetInstance().GetSaveValue(SAVE_MONEY[0]));
    });

    /// <summary>The lot saves by itself every period: a disk that keeps refusing is told once, and again only after a save has gone through.</summary>
    [Fact]
    public void A_disk_that_keeps_refusing_the_lots_saves_is_told_once_until_one_goes_through() => Isolation.Play(game =>
    {
        game.StartNewGame();
        string obstacle = Path.Combine(game.Host.DataPath, "rs", "0001.writing");
        // Makes one background save and answers whether a message came of it. It closes the
        // message too, so that the next call does not find the old one still on top.
        bool IsTold()
        {
            Standing.Town.SaveGameInBackground();
            RecordWriter.Drain();
            game.Step(1);
            if (GameDriver.Top is not SubFormDialogOKSub told)
            {
                return false;
            }

            told.RequestEnd();
            game.Step(5);
            return true;
        }

        Directory.CreateDirectory(obstacle);
        bool[] refusals = [IsTold(), IsTold(), IsTold()];
        Directory.Delete(obstacle);
        bool afterASave = IsTold();
        Directory.CreateDirectory(obstacle);

        // The two kinds of silence differ: the second and third calls are refused without a word,
        // while the fourth goes through. That success is what makes the refusal in the fifth call
        // heard again.
        Assert.Equal([true, false, false, false, true], [.. refusals, afterASave, IsTold()]);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_loads_with_the_money_its_summary_lists_though_an_upkeep_was_still_in_flight(bool inBackground)
    {
        string path = home.FullName;
        Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            var upkeep = new ResearchPointIcon();
            // An upkeep of 70,000 that is still on its way to the status bar, and so not yet taken
            // from the money, when the save is made.
            upkeep.Init(120, 120, Standing.Town.statusBarRight.GetMoneyIconPos(), 10, ResearchPointIcon.FRAME_ID.MONEY, -70_000);
            Standing.Town.ListResearchPointIcon.Add(upkeep);
            if (inBackground)
            {
                Standing.Town.SaveGameInBackground();
                RecordWriter.Drain();
                game.Step(1);
            }
            else
            {
                Assert.True(Standing.Town.SaveGame());
            }
        });

        var (listed, loaded) = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
            long listed = GetInstance().GetSaveValue(SAVE_MONEY[0]);
            game.ContinueSlot();
            // The comparison waits until nothing is in flight. However the save accounts for the
            // 70,000, the list must already show what the player ends up with.
            game.WaitUntil(() => Standing.Town.MoneyInFlight == 0, "the upkeep to land");
            return (listed, Standing.Money);
        });

        Assert.Equal(listed, loaded);
    }

    [Fact]
    public void A_save_allocates_little_and_nothing_more_for_each_film_it_holds() => Isolation.Play(game =>
    {
        const int Films = 40;
        game.StartNewGame();
        long fewFilms = BytesOfASave(game);
        for (int film = 0; film < Films; film++)
        {
            Fixtures.AddFilm($"Film {film}", MovieDataMine.State.FINISHED).AddAward(new AwardData(0, AwardData.AWARD_ID.NOMINATION, 1, 0));
        }

        long manyFilms = BytesOfASave(game);
        Assert.InRange(fewFilms, 0, SmallSave);
        // Allows 40 * 8 = 320 bytes in all. Even one object of 24 bytes for each film, the
        // smallest on a 64-bit runtime, would come to 960.
        Assert.InRange(manyFilms - fewFilms, 0, Films * 8);
    });

    [Fact]
    public void The_buildings_save_allocates_nothing_however_many_stand() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Fixtures.Build("Konbini", 1).Interior.AddResearchPoint(1234, 10_000);
        Fixtures.Build("Amusement", 2).Interior.AddResearchPoint(56, 10_000);
        Fixtures.Dig(0, 0);
        var lot = Standing.Town.townSystem;
        var into = new Pelko.JavaLib.ByteArrayOutputStream(1 << 16);
        long bytes = 0;
        // Only the second pass counts, as its assignment replaces the first, so one-time costs of
        // the first call are left out.
        for (int save = 0; save < 2; save++)
        {
            into.Reset();
            long before = GC.GetAllocatedBytesForCurrentThread();
            lot.SaveOrLoad(into);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
    });

    /// <summary>What the lot's own save allocates on the UI thread, once the collectors it reuses are the size of the slot.</summary>
    private static long BytesOfASave(GameDriver game)
    {
        long bytes = 0;
        for (int save = 0; save < 2; save++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Standing.Town.SaveGameInBackground();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // Runs outside the measured span, and empties the queue before the next save so that
            // its collector is free for reuse.
            RecordWriter.Drain();
            game.Step(1);
        }

        return bytes;
    }

    /// <summary>Keeps the writer busy until a moment after the caller has handed it more, as a slow disk would.</summary>
    private static void HoldWriter()
    {
        var gate = new ManualResetEventSlim();
        RecordWriter.Enqueue(() => gate.Wait(), _ => { });
        // The gate is opened from the thread pool because the caller may itself be blocked in
        // SaveGame or Drain, waiting for the writer; opening it from the test thread would then
        // never happen.
        _ = Task.Delay(HoldUp).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
    }

    private static long SlotMoney()
    {
        // Loads the record into a property set of its own, so the running game's values are not
        // disturbed.
        var game = new MySecureProperty();
        game.Load(RecordStore.ReadRecord(RS_SYSTEM, 1));
        return game.GetValue(SAVEL.MONEY);
    }

    /// <summary>The money that the slot list shows for the first slot, and that the slot holds, in a new run.</summary>
    private static (long Listed, long Stored) Restarted(string path)
    {
        using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
        return (GetInstance().GetSaveValue(SAVE_MONEY[0]), SlotMoney());
    }
}
