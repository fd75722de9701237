/*
 * Exercises SaveRecorder through the nested Recorder, which logs its hooks in Steps and keeps the
 * finished bytes in Written. A request goes through SaveGame to OnSaveGame, which hands the
 * record, the block packer and the hooks to the longer SaveGame overload. Tests change the outcome
 * by replacing Pack or by turning Packs off. An automatic save packs while frames go on, so those
 * tests step until a toast reports its end. The lock is probed from a second thread, because the
 * thread that holds it can take it again.
 */
using System.Threading;

namespace Pelko.Tests;

public sealed class SaveRecorderTests : ShellTest
{
    private readonly Recorder recorder = new();

    [Fact]
    public void AManualSavePacksInOrderAndLeavesTheRecordAsItWasEvenAfterAFailure()
    {
        recorder.SaveGame(auto: false, immediate: true);
        Assert.Equal(["manual", "pre-save", "pre-pack", "pack 0", "pack 1", "post-pack", "post-save"], recorder.Steps);
        Assert.Equal(Packed([0], [1]), Assert.Single(recorder.Written));

        // Block 0 packs successfully as [9] before block 1 throws. The record must still come out
        // with two empty blocks, so nothing of the half-done save stays in it.
        recorder.Pack = id => id == 0 ? [9] : throw new IOException();
        Assert.Throws<IOException>(() => recorder.SaveGame(auto: false, immediate: true));
        Assert.Equal(Packed([], []), recorder.Record.ToByteArray());
        // A worker thread makes this check: on the test's own thread a lock left held would simply
        // be entered again.
        Assert.True(OnWorker(() =>
        {
            recorder.Lock();
            recorder.Unlock();
            return true;
        }));
    }

    /// <summary>
    /// A lock taken twice needs two plain unlocks, while one forced unlock frees a lock taken three
    /// times.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(3, true, 1)]
    public void TheSaveLockIsFreedAtTheLastUnlockOrAtAForcedOne(int depth, bool forced, int unlocksToFree)
    {
        for (var i = 0; i < depth; i++)
        {
            recorder.Lock();
        }

        // Runs one unlock fewer than needed: once in the first case and not at all in the forced
        // one.
        for (var i = 1; i < unlocksToFree; i++)
        {
            recorder.Unlock(false);
        }

        using var taken = new ManualResetEventSlim();
        var other = new Thread(() =>
        {
            recorder.Lock();
            taken.Set();
            recorder.Unlock();
        });
        other.Start();
        // The other thread must still be blocked after 60 ms. The final unlock below then has to
        // let it through.
        Assert.False(taken.Wait(60), "The lock was freed too early.");
        recorder.Unlock(forced);
        Assert.True(taken.Wait(5_000), "The lock was never freed.");
        other.Join();
    }

    [Fact]
    public void DeferredSavesRunOnceEachAtTheEndOfTheFrameManualFirst()
    {
        // With packing off, OnSaveGame only logs its kind, so Steps shows just the order of the
        // saves.
        recorder.Packs = false;
        Root.Next["Update"] = () =>
        {
            recorder.SaveGame(auto: true, immediate: false);
            recorder.SaveGame(auto: false, immediate: false);
            recorder.SaveGame(auto: false, immediate: false);
            Assert.Empty(recorder.Steps);
        };
        Step(2);
        // The three requests made during the update collapse into one of each kind. The manual
        // save runs first although the automatic one was asked for earlier, and the second frame
        // adds nothing.
        Assert.Equal(["manual", "auto"], recorder.Steps);
    }

    [Fact]
    public void AnAutomaticSaveHoldsTheUpdatesOnlyForABlockThatKeepsChanging()
    {
        byte changes = 0;
        // Block 0 is the same at each packing, while block 1 gives a new value each time, so it
        // can't be confirmed by packing it again.
        recorder.Pack = id => id == 0 ? [7] : [PackAcrossAFrame(++changes)];
        recorder.SaveGame(auto: true, immediate: true);
        StepWhile(() => Device.ShownToasts.Count == 0);
        // The value 3 shows that block 1 was packed three times, and the values from its first two
        // packings were not used.
        Assert.Equal(Packed([7], [3]), Assert.Single(recorder.Written));
        Assert.Matches("^try : 2\n(.*\n)*miss : 1", Device.ShownToasts[0]);

        byte PackAcrossAFrame(byte value)
        {
            var stamp = Manager.GetUpdateStartTime();
            // For the values 1 and 2 the packer waits until a new frame has begun, so the block
            // spans two updates. From 3 on it returns at once, because no new frame would come
            // while the updates are held.
            SpinWait.SpinUntil(() => value > 2 || Manager.GetUpdateStartTime() != stamp);
            return value;
        }
    }

    [Fact]
    public void AnAutomaticSaveThatCannotBeProvedConsistentWritesNothing()
    {
        recorder.Pack = _ => throw new IOException();
        recorder.SaveGame(auto: true, immediate: true);
        // The toast also appears when packing fails, so it marks the end of the attempt and not
        // its success.
        StepWhile(() => Device.ShownToasts.Count == 0);
        Assert.Empty(recorder.Written);
    }

    [Fact]
    public void AManualSaveCancelsTheAutomaticOneBeforeItBegins()
    {
        recorder.SaveGame(auto: true, immediate: true);
        // The automatic save has not begun when this call runs. Only the manual save is written,
        // and three further frames bring no second one.
        recorder.SaveGame(auto: false, immediate: true);
        Step(3);
        Assert.Single(recorder.Written);
        Assert.False(recorder.IsAutoSaving());
    }

    [Fact]
    public void APackingCopiesAMaskedRecordsValuesIntoThePlainOneItKeeps()
    {
        var source = new SecureProperty([new SecureProperty(null, [7], null, ["inner"], null)], [1, 2], [3L], null, [[5]]);
        int[] kept = [0, 0];
        var target = new Property { ints = kept, lngs = [0, 0], strs = ["old"], bins = [[9]], pros = [] };

        // The int array has the right length and is filled in place, the long array is replaced by
        // a shorter one, and a null in the source clears strs. The blocks are left out: bins still
        // holds 9 and not 5.
        Assert.Same(target, recorder.CopyProperty(target, source));
        Assert.Same(kept, target.ints);
        Assert.Equal([1, 2], target.ints);
        Assert.Equal([3L], target.lngs);
        Assert.Equal((null, 9), (target.strs, target.bins![0]![0]));
        Assert.Single(target.pros!);
        Assert.Equal([7], target.pros[0].ints!);
        Assert.Equal(["inner"], target.pros[0].strs!);

        // Blocks are set by this separate call, which accepts a null entry.
        Assert.Same(target, recorder.SetBin(target, [[4], null]));
        Assert.Equal([[4], null], target.bins);
    }

    private static byte[] Packed(params byte[][] blocks) => new Property { bins = blocks }.ToByteArray();

    private sealed class Recorder() : SaveRecorder(existAutoSave: true)
    {
        public Property Record { get; } = new() { bins = [[], []] };

        public PackMethod Pack { get; set; } = id => [(byte)id];

        public bool Packs { get; set; } = true;

        public List<string> Steps { get; } = [];

        public List<byte[]> Written { get; } = [];

        public override void OnSaveSystem()
        {
        }

        public override void OnSaveGame(bool auto)
        {
            Steps.Add(auto ? "auto" : "manual");
            if (Packs)
            {
                // The hooks run in another order than they are passed: pre-save, pre-pack, the
                // blocks, post-pack and then Write.
                SaveGame(auto, Record, PackBlock, () => Steps.Add("pre-save"), Write, () => Steps.Add("pre-pack"), _ => Steps.Add("post-pack"), log: true);
            }
        }

        private byte[]? PackBlock(int id)
        {
            Steps.Add($"pack {id}");
            return Pack(id);
        }

        private void Write(byte[] save)
        {
            Steps.Add("post-save");
            Written.Add(save);
        }
    }
}
