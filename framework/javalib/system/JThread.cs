using System.Threading;

namespace Pelko.JavaLib;

/// <summary>A thread with a comparable identity. An error in its body is logged and ends that thread only.</summary>
public class JThread
{
    public const int NORM_PRIORITY = 0, MAX_PRIORITY = 1, MIN_PRIORITY = 2;

    /// <summary>Past this many wrappers, those of threads that are not running are dropped.</summary>
    private const int KeptWrappers = 6;

    /// <summary>The wrappers that <see cref="CurrentThread"/> handed out, under their own lock.</summary>
    private static readonly List<JThread> threadBuffer_ = [];

    private readonly Thread? thread_;
    private int priority_;

    public JThread()
    {
    }

    public JThread(JRunnable target)
        : this(target.Run)
    {
    }

    // A background thread: a worker stuck in a slow connection must not keep the game from quitting.
    public JThread(ThreadStart start) => thread_ = new Thread(() => RunGuarded(start)) { IsBackground = true };

    private JThread(Thread thread) => thread_ = thread;

    public static bool operator ==(JThread? a, JThread? b) => Equals(a, b);

    public static bool operator !=(JThread? a, JThread? b) => !Equals(a, b);

    public static JThread CurrentThread()
    {
        Thread calling = Thread.CurrentThread;
        lock (threadBuffer_)
        {
            foreach (JThread known in threadBuffer_)
            {
                if (known.thread_ == calling)
                {
                    return known;
                }
            }

            if (threadBuffer_.Count > KeptWrappers)
            {
                for (int entry = threadBuffer_.Count - 1; entry >= 0; entry--)
                {
                    if (!IsPlainlyRunning(threadBuffer_[entry].thread_!))
                    {
                        threadBuffer_.RemoveAt(entry);
                    }
                }
            }

            var wrapper = new JThread(calling);
            threadBuffer_.Add(wrapper);
            return wrapper;
        }
    }

    public static bool IsCurrentThread(JThread? thread) => thread?.thread_ == Thread.CurrentThread;

    /// <summary>Sleeps the count narrowed to an int; -1 sleeps without end, and any other negative count is refused.</summary>
    public static void Sleep(long millis)
    {
        int count = (int)millis;
        ArgumentOutOfRangeException.ThrowIfLessThan(count, Timeout.Infinite, nameof(millis));
        if (Host.IsInstalled && count != Timeout.Infinite)
        {
            Host.Current.Clock.Sleep(count);
        }
        else
        {
            Thread.Sleep(count);
        }
    }

    public static void Yield() => Thread.Sleep(0);

    public void Start() => thread_?.Start();

    /// <summary>Wakes the thread from its next sleep or wait with a <see cref="ThreadInterruptedException"/>.</summary>
    public void Interrupt() => thread_?.Interrupt();

    public int GetPriority() => priority_;

    public void SetPriority(int newPriority)
    {
        priority_ = newPriority;

        // A thread that has ended refuses a priority with an error, where the stored code is all that is left to change.
        if (thread_ is null || thread_.ThreadState.HasFlag(ThreadState.Stopped))
        {
            return;
        }

        thread_.Priority = newPriority switch
        {
            NORM_PRIORITY => ThreadPriority.Normal,
            MAX_PRIORITY => ThreadPriority.Highest,
            MIN_PRIORITY => ThreadPriority.Lowest,
            _ => thread_.Priority,
        };
    }

    public override bool Equals(object? obj) => obj switch
    {
        JThread other => thread_ == other.thread_,
        Thread thread => thread_ == thread,
        _ => false,
    };

    // Wrappers of one thread are equal, so they hash by that thread rather than by themselves.
    public override int GetHashCode() => thread_?.GetHashCode() ?? 0;

    private static bool IsPlainlyRunning(Thread thread) =>
        (thread.ThreadState & (ThreadState.Stopped | ThreadState.Unstarted | ThreadState.WaitSleepJoin | ThreadState.Background)) == 0;

    private static void RunGuarded(ThreadStart body)
    {
        try
        {
            body();
        }
        catch (ThreadInterruptedException)
        {
            // Being interrupted is the ordinary way for a worker to be told to stop.
        }
        catch (Exception error)
        {
            Log.Error("JThread", error);
        }
    }
}
