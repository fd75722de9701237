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
    private static bool isWriting_;

    /// <summary>Whether a write is waiting or under way.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (gate_)
            {
                return queue_.Count > 0 || isWriting_;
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

            // One thread for good: starting one for each save cost the UI thread more than the packing did. It does
            // not hold the process open, so an application waits for it with Drain before it ends.
            if (writer_ is null)
            {
                writer_ = new Thread(Run) { Name = "record writer", IsBackground = true };
                writer_.Start();
            }

            Monitor.PulseAll(gate_);
        }
    }

    /// <summary>Waits until every write handed over so far has finished. The writer's own thread does not wait.</summary>
    public static void Drain()
    {
        lock (gate_)
        {
            while ((queue_.Count > 0 || isWriting_) && writer_ != Thread.CurrentThread)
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
                while (!queue_.TryDequeue(out job))
                {
                    Monitor.Wait(gate_);
                }

                isWriting_ = true;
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
            finally
            {
                lock (gate_)
                {
                    isWriting_ = false;
                    Monitor.PulseAll(gate_);
                }
            }
        }
    }
}
