namespace Pelko.App;

/// <summary>
/// Packs a save record while the game runs on, and proves that all of it comes from one moment. It first tries to fit
/// between two frames; after that it holds the updates, but only for the blocks that were seen to change.
/// </summary>
internal sealed class ConsistentPacker
{
    private const int LastAttempt = 5;

    private readonly SaveRecorder recorder;
    private readonly SaveRequest request;
    private readonly FormManagerBase manager;

    // The last two packings of each block, by id, and how often they have differed.
    private readonly byte[]?[] earlier;
    private readonly byte[]?[] later;
    private readonly int[] misses;

    // The packing order: most-changing first, ties kept in the order of the attempt before.
    private int[] order;

    private readonly Property result;
    private int tryCount;
    private long lockTime;
    private long lockTotalTime;

    public ConsistentPacker(SaveRecorder recorder, SaveRequest request, FormManagerBase manager)
    {
        this.recorder = recorder;
        this.request = request;
        this.manager = manager;
        var count = request.Record.bins?.Length ?? 0;
        earlier = new byte[count][];
        later = new byte[count][];
        misses = new int[count];
        order = [.. Enumerable.Range(0, count)];
        result = request.Record.ToProperty();
    }

    private IEnumerable<int> MostChangingFirst => order;

    /// <summary>The packed record, or null when the packing was abandoned.</summary>
    public Property? MakeSaveData()
    {
        try
        {
            return recorder.SetBin(result, Pack());
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    public string Describe(long packTime, long totalTime)
    {
        var report = FormattableString.Invariant($"try : {tryCount}\npack : {packTime} ms\ntotal : {totalTime} ms");
        if (misses.Any(count => count > 0))
        {
            report += "\nmiss : " + string.Join(',', MostChangingFirst.Where(id => misses[id] > 0));
        }

        return lockTotalTime > 0 ? report + FormattableString.Invariant($"\nlock : {lockTime} / {lockTotalTime} ms") : report;
    }

    private byte[]?[] Pack()
    {
        tryCount = 1;
        if (TryPackBetweenFrames(earlier))
        {
            return earlier;
        }

        if (TryPackBetweenFrames(later))
        {
            return later;
        }

        while (!CompareLastPackings())
        {
            if (tryCount++ == LastAttempt)
            {
                throw new InvalidOperationException("serialize failure (full syncro)");
            }

            if (tryCount == LastAttempt)
            {
                // The last attempt packs every block while the updates are held.
                Array.ForEach(order, id => misses[id]++);
            }

            PackHoldingUpdates();
        }

        return later;
    }

    private bool TryPackBetweenFrames(byte[]?[] blocks)
    {
        WaitForQuietMoment();
        var stamp = manager.GetUpdateStartTime();
        CopyValues();
        var complete = true;
        for (var id = 0; id < blocks.Length; id++)
        {
            complete &= TryPack(id, out blocks[id]);
            AbandonIfAsked();
        }

        request.PostPack?.Invoke(blocks);
        AbandonIfAsked();
        return complete && manager.GetUpdateStartTime() == stamp;
    }

    // The game may be changing what the packer reads, so a failure here only means "try again".
    private bool TryPack(int id, out byte[]? block)
    {
        try
        {
            block = request.Pack(id);
            return true;
        }
        catch (Exception)
        {
            block = null;
            return false;
        }
    }

    private void PackHoldingUpdates()
    {
        var blocks = MostChangingFirst.ToLookup(id => misses[id] > 0);
        var (unstable, stable) = (blocks[true], blocks[false]);
        WaitForQuietMoment();
        manager.LockUpdate();
        try
        {
            CopyValues();
            foreach (var id in unstable)
            {
                earlier[id] = later[id] = request.Pack(id);
                AbandonIfAsked();
            }
        }
        finally
        {
            lockTime = manager.UnlockUpdate();
            lockTotalTime += lockTime;
        }

        foreach (var id in stable)
        {
            (earlier[id], later[id]) = (later[id], request.Pack(id));
            AbandonIfAsked();
        }

        request.PostPack?.Invoke(later);
        AbandonIfAsked();
    }

    /// <summary>Counts a miss for each block that has changed, and tells whether none had.</summary>
    private bool CompareLastPackings()
    {
        var consistent = true;
        for (var id = 0; id < misses.Length; id++)
        {
            if (earlier[id] is not { } before || later[id] is not { } after || !before.AsSpan().SequenceEqual(after))
            {
                misses[id]++;
                consistent = false;
            }
        }

        order = [.. order.OrderByDescending(id => misses[id])];
        return consistent;
    }

    private void WaitForQuietMoment()
    {
        AbandonIfAsked();
        if (!manager.WaitLateUpdate())
        {
            throw new OperationCanceledException();
        }

        recorder.WaitSaveForm();
        AbandonIfAsked();
    }

    private void CopyValues()
    {
        request.PrePack?.Invoke();
        AbandonIfAsked();
        recorder.CopyProperty(result, request.Record);
    }

    private void AbandonIfAsked()
    {
        if (recorder.IsBreak())
        {
            throw new OperationCanceledException();
        }
    }
}
