using System.Threading;

namespace Pelko.Persistence;

/// <summary>
/// Writes records on a thread of its own, one at a time and in the order they were handed over, so that a save costs
/// the UI thread its packing and not the disk's time. A store waits for the writes handed over before it whenever it
/// touches its files, so nothing reads an older record than was saved, and no older write lands over a newer one.
/// </summary>
public static class RecordWriter
{
    private static readonly object gate_ = new();
    private static readonly Queue<(Action Write, Action<Exception?> Done)> queue_ = new();
    private static Thread? writer_;

    /// <summary>Whether a write is waiting or under way.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (gate_)
            {
                return writer_ is not null;
            }
        }
    }

    /// <param name="write">Runs on the writer's thread.</param>
    /// <param name="done">
    /// Runs next on the writer's thread with what the write threw, or null. It must not wait for the UI thread,
    /// which may be waiting for the writer.
    /// </param>
    public static void Enqueue(Action write, Action<Exception?> done)
    {
        lock (gate_)
        {
            queue_.Enqueue((write, done));

            // Not a background thread: a process that ends by leaving its entry point still finishes the write.
            if (writer_ is null)
            {
                writer_ = new Thread(Run) { Name = "record writer" };
                writer_.Start();
            }
        }
    }

    /// <summary>Waits until every write handed over so far has finished. The writer's own thread does not wait.</summary>
    public static void Drain()
    {
        lock (gate_)
        {
            while (writer_ is not null && writer_ != Thread.CurrentThread)
            {
                Monitor.Wait(gate_);
            }
        }
    }

    private static void Run()
    {
        while (true)
        {
            (Action Write, Action<Exception?> Done) job;
            lock (gate_)
            {
                if (!queue_.TryDequeue(out job))
                {
                    writer_ = null;
                    Monitor.PulseAll(gate_);
                    return;
                }
            }

            Exception? failure = null;
            try
            {
                job.Write();
            }
            catch (Exception e)
            {
                failure = e;
            }

            try
            {
                job.Done(failure);
            }
            catch (Exception e)
            {
                Log.Error("A record was written, and what follows the write failed.", e);
            }
        }
    }
}
