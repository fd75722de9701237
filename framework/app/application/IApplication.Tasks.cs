using System.Collections;
using System.Collections.Concurrent;
using System.Threading;

namespace Pelko.App;

public abstract partial class IApplication
{
    private const int SleepCycle = 50;

    private readonly ConcurrentQueue<MethodTask> uiMethodTasks_ = new();
    private readonly AutoResetEvent uiWorkWaiting_ = new(initialState: false);
    private readonly Queue<MethodTask> updateMethodTasks_ = new();
    private readonly Coroutines coroutines_ = new();
    private Thread? uiThread_;
    private volatile bool created_;
    private volatile bool isWaiting_;

    public delegate object? UIMethod();

    public delegate bool WaitMethod();

    /// <summary>Sleeps in whole cycles of 50 ms, keeping the surfaces laid out for the window meanwhile. The cycles are counted, as a stepped clock stands still.</summary>
    public static void Sleep(long ms)
    {
        for (long slept = 0; slept <= ms; slept += SleepCycle)
        {
            Attempt(AdjustSurfaceLayout);
            JThread.Sleep(SleepCycle);
        }
    }

    /// <summary>Whether the caller is the UI thread. Until a host has woken the application, any thread is.</summary>
    public bool CheckUiThread()
    {
        // Before the wake-up nothing drains the queue, so a caller that waited for it would hang.
        if (uiThread_ is null)
        {
            return true;
        }

        if (!created_)
        {
            Log.Info("The application is not created yet: is a static field initialised by a call that needs it?");
        }

        return uiThread_ == Thread.CurrentThread;
    }

    /// <summary>Runs at once on the UI thread and is queued from any other. Only a caller that waits sees a failure.</summary>
    public void RunOnUiThread(Action start, bool wait)
    {
        if (wait && CheckUiThread())
        {
            start();
        }
        else
        {
            Submit(new MethodTask(start), wait);
        }
    }

    public object? RunOnUiThread(UIMethod method, bool wait) =>
        wait && CheckUiThread() ? method() : Submit(new MethodTask(method), wait);

    /// <summary>Runs the work now if an update is under way, and says so; otherwise it runs in the next. UI thread only.</summary>
    public bool RunOnUpdate(Action start)
    {
        if (update_)
        {
            start();
            return true;
        }

        updateMethodTasks_.Enqueue(new MethodTask(start));
        return false;
    }

    /// <summary>Runs a routine on the UI thread: one step now, and one after each update.</summary>
    public void StartCoroutine(IEnumerator routine) => RunOnUiThread(() => coroutines_.Start(routine), wait: true);

    /// <summary>Drains the UI queue and counts the tasks that succeeded.</summary>
    public int ExecuteUIMethods()
    {
        var count = 0;
        while (uiMethodTasks_.TryDequeue(out var task))
        {
            count += task.Run(nameof(ExecuteUIMethods)) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Drains the update queue and counts its tasks. A failure stops the drain and is passed on.</summary>
    public int ExecuteUpdateMethods()
    {
        var count = 0;
        while (updateMethodTasks_.TryDequeue(out var task))
        {
            task.Run(nameof(ExecuteUpdateMethods));
            task.Error?.Throw();
            count++;
        }

        return count;
    }

    /// <summary>
    /// Polls a condition; false means that the time ran out, which it never does with a timeout of 0.
    /// The UI thread goes on serving its queue, so it can wait for a thread that is waiting for it.
    /// </summary>
    public bool Wait(WaitMethod wait, long interval, long timeout)
    {
        var onUiThread = CheckUiThread();
        var start = Uptime.Milliseconds;
        try
        {
            // A stepped clock stands still during a wait, so the sleeps are counted too.
            for (long slept = 0; !wait(); slept += interval)
            {
                if (timeout > 0 && Math.Max(slept, Uptime.Milliseconds - start) > timeout)
                {
                    return false;
                }

                if (onUiThread)
                {
                    isWaiting_ = true;
                    ExecuteUIMethods();
                    AdjustSurfaceLayout();
                }

                JThread.Sleep(Math.Max(interval, 0));
            }

            return true;
        }
        finally
        {
            if (onUiThread)
            {
                isWaiting_ = false;
            }
        }
    }

    /// <summary>
    /// Nothing is queued for the next frames, no quit is counted down, the music needs no step and the forms' picture
    /// stands until input: a frame now would change nothing.
    /// </summary>
    protected virtual bool IsAtRest() =>
        uiMethodTasks_.IsEmpty && updateMethodTasks_.Count == 0 && coroutines_.IsIdle && delayQuitFrames_ == 0
        && SoundPlayer.GetInstance().IsJingleOver && FormManagerBase.GetInstance() is { } forms && forms.IsAtRest();

    /// <summary>Whether the UI thread is inside <see cref="Wait"/>, so that no frame will come.</summary>
    public bool IsWaiting() => isWaiting_;

    private static void AdjustSurfaceLayout() => Canvas.GetInstance().GetSurfaceManager()?.AdjustSurfaceLayout();

    private object? Submit(MethodTask task, bool wait)
    {
        if (CheckUiThread())
        {
            return task.Run(nameof(RunOnUiThread)) ? task.Join() : null;
        }

        uiMethodTasks_.Enqueue(task);
        if (!wait)
        {
            return null;
        }

        uiWorkWaiting_.Set();
        return task.Join();
    }
}
