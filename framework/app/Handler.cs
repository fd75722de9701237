using System.Threading;

namespace Pelko.App;

/// <summary>Posts work to the UI thread now, at a time or after a delay. It keeps a thread only while something is waiting.</summary>
public sealed class Handler
{
    private const int LongestSleep = 1000;

    // The list is also the lock over thread_, so that no post is made between the last look and the thread's end.
    private readonly List<PostData> postQueue_ = [];
    private Thread? thread_;

    public bool Post(Action start)
    {
        IApplication.GetCurrentApp().RunOnUiThread(start, wait: false);
        return true;
    }

    public bool PostDelayed(Action start, long delayMillis)
    {
        // The longest delay stands for never: added to the clock it would wrap round into the past and run at once.
        var now = JSystem.CurrentTimeMillis();
        return PostAtTime(start, delayMillis > long.MaxValue - now ? long.MaxValue : now + delayMillis);
    }

    /// <param name="uptimeMillis">A time on the scale of <see cref="JSystem.CurrentTimeMillis"/>.</param>
    public bool PostAtTime(Action start, long uptimeMillis)
    {
        lock (postQueue_)
        {
            postQueue_.Add(new PostData(start, uptimeMillis));
            if (thread_ is null)
            {
                thread_ = new Thread(Run) { IsBackground = true, Name = nameof(Handler) };
                thread_.Start();
            }
        }

        return true;
    }

    private void Run()
    {
        lock (postQueue_)
        {
            try
            {
                while (true)
                {
                    // Even the walk that posts the last entry sleeps before it ends: a post made meanwhile is taken by this thread.
                    var wait = Math.Min(PostDueEntries() ?? LongestSleep, LongestSleep);
                    if (wait > 0)
                    {
                        Monitor.Wait(postQueue_, (int)wait);
                    }

                    if (postQueue_.Count == 0)
                    {
                        break;
                    }
                }

                thread_ = null;
            }
            catch (Exception error)
            {
                // An error ends this thread alone: the next timed post starts another.
                thread_ = null;
                Log.Info(error);
            }
        }
    }

    /// <summary>Returns the time until the next entry is due, or null when none is left.</summary>
    private long? PostDueEntries()
    {
        var now = JSystem.CurrentTimeMillis();
        foreach (var entry in postQueue_.FindAll(entry => entry.DueTime <= now))
        {
            postQueue_.Remove(entry);
            Post(entry.Start);
        }

        return postQueue_.Min(entry => (long?)entry.DueTime) - now;
    }

    private readonly record struct PostData(Action Start, long DueTime);
}
