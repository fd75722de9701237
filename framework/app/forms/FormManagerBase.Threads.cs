using System.Threading;

namespace Pelko.App;

public partial class FormManagerBase
{
    private readonly Lock lockUpdateLock_ = new();
    private readonly SemaphoreSlim synchronizeTurn_ = new(1);
    private int lockUpdateCount_;
    private long? lockUpdateTime_;
    private long updateStartTime_;
    private volatile bool waitLateUpdate_;
    private volatile bool requestSynchronize_;
    private volatile bool synchronizing_;

    /// <summary>A stamp that grows with every step. If two readings agree, no step began between them.</summary>
    public long GetUpdateStartTime() => Interlocked.Read(ref updateStartTime_);

    /// <summary>Blocks a worker until a frame ends. False means that the UI thread is itself waiting, so none will.</summary>
    public bool WaitLateUpdate()
    {
        var app = IApplication.GetCurrentApp();
        if (app.CheckUiThread())
        {
            return true;
        }

        waitLateUpdate_ = true;
        while (waitLateUpdate_)
        {
            if (app.IsWaiting())
            {
                waitLateUpdate_ = false;
                return false;
            }

            JThread.Sleep(1);
        }

        return true;
    }

    /// <summary>Holds the pass before its next step. Calls nest.</summary>
    public void LockUpdate()
    {
        lock (lockUpdateLock_)
        {
            if (lockUpdateCount_++ == 0)
            {
                lockUpdateTime_ = null;
            }
        }
    }

    /// <summary>The outermost call lets the pass go on and returns the milliseconds for which it was held up.</summary>
    public long UnlockUpdate()
    {
        lock (lockUpdateLock_)
        {
            lockUpdateCount_ = Math.Max(0, lockUpdateCount_ - 1);
            return lockUpdateCount_ > 0 ? 0 : Uptime.Milliseconds - lockUpdateTime_ ?? 0;
        }
    }

    /// <summary>Blocks a worker until the UI thread is parked at the end of a frame, where it stays until <see cref="EndSynchronize"/>.</summary>
    public void BeginSynchronize()
    {
        synchronizeTurn_.Wait();
        SpinWait.SpinUntil(() => !synchronizing_);
        requestSynchronize_ = true;
        SpinWait.SpinUntil(() => synchronizing_);
    }

    public void EndSynchronize()
    {
        if (requestSynchronize_)
        {
            requestSynchronize_ = false;
            synchronizeTurn_.Release();
        }
    }

    private void ParkWhileSynchronized()
    {
        if (!requestSynchronize_)
        {
            return;
        }

        synchronizing_ = true;
        while (requestSynchronize_)
        {
            JThread.Sleep(1);
        }

        synchronizing_ = false;
    }

    private void PassUpdateLock()
    {
        while (IsUpdateHeld())
        {
            JThread.Sleep(1);
        }

        Interlocked.Exchange(ref updateStartTime_, Math.Max(Uptime.Milliseconds, updateStartTime_ + 1));
    }

    private bool IsUpdateHeld()
    {
        lock (lockUpdateLock_)
        {
            if (lockUpdateCount_ > 0)
            {
                lockUpdateTime_ ??= Uptime.Milliseconds;
            }

            return lockUpdateCount_ > 0;
        }
    }
}
