/*
 * Drives the logic of one frame. UpdateFrame notes the frame's start time, checks whether the
 * application is ending, counts the frame and hands over to RunUpdateWork, which drains the task
 * queues before OnUpdate, the Updated handlers and the coroutines. LateUpdateFrame then serves the
 * UI queue again. The start time in measureCPUTime_ also paces the display metrics and limits how
 * long drawing serves loaders.
 */
using System.Threading;

namespace Pelko.App;

public abstract partial class IApplication
{
    private const int SettlingFrames = 20;
    private const int DisplayMetricsInterval = 1000;

    private readonly Lock updatedLock_ = new();
    private EventHandler? updated_;
    /// <summary>
    /// True only inside RunUpdateWork; RunOnUpdate reads it to choose between running work at once
    /// and queueing it.
    /// </summary>
    private bool update_;
    private long updateTime_;
    private long measureCPUTime_;
    private long lastUpdateDisplayMetrics_;
    private int lastScreenHeight_;
    private bool wasTranslateKeyHeld_;
    private bool updateAdvertisingId_;
    private string advertisingId_ = "";

    /// <summary>Raised after every update. A handler that is added twice still runs once.</summary>
    public event EventHandler? Updated
    {
        add
        {
            lock (updatedLock_)
            {
                // Refused here rather than dropped at the next update, so that one removal always takes it off again.
                if (updated_?.GetInvocationList().Contains(value) != true)
                {
                    updated_ += value;
                }
            }
        }

        remove
        {
            lock (updatedLock_)
            {
                updated_ -= value;
            }
        }
    }

    /// <summary>Whether the screen's height changed just after the start, which leaves touch positions shifted.</summary>
    public bool TouchOffset { get; set; }

    /// <summary>How long the last update took, in milliseconds.</summary>
    public long GetUpdateTime() => updateTime_;

    /// <summary>The advertising id, empty until the fetch begun by <see cref="RequestAdvertisingId"/> has ended.</summary>
    public string GetAdvertisingId() => advertisingId_;

    public void RequestAdvertisingId()
    {
        PelkoPlugin.StartAdvertisingId();
        updateAdvertisingId_ = true;
    }

    private void UpdateFrame()
    {
        Profiler.FrameUpdate();
        Profiler.BeginSample("Update");
        measureCPUTime_ = Uptime.Milliseconds;
        WatchScreenHeight();
        PollAdvertisingId();
        // The countdown comes first because TerminateCheck returns false while a delayed quit is
        // pending, which would let the update run on.
        if (CountDownToQuit() || TerminateCheck())
        {
            return;
        }

        ToggleTranslationOnKey();
        Image.asyncImageTime_ = 0;
        UpdateResolution();
        // Counted before the work, so the closing TerminateCheck still sees the frame number under
        // which this update may have opened a browser.
        totalFrames_++;
        commonFramesUpdate_ = true;
        long passStart = Uptime.Milliseconds;
        RefreshDisplayMetrics();
        RunUpdateWork();
        updateTime_ = Uptime.Milliseconds - passStart;
        Profiler.EndSample();
        TerminateCheck();
    }

    /// <summary>
    /// The steps share one try: a failure skips those after it and goes to Error, which ends the
    /// application.
    /// </summary>
    private void RunUpdateWork()
    {
        update_ = true;
        try
        {
            SoundPlayer.GetInstance().UpdateJingle();
            ExecuteUIMethods();
            ExecuteUpdateMethods();
            OnUpdate();
            // Raised outside the lock on an immutable delegate list, so a handler may add or
            // remove handlers; the change counts from the next update.
            updated_?.Invoke(this, EventArgs.Empty);
            coroutines_.Step();
        }
        catch (Exception e)
        {
            Error(e);
        }
        finally
        {
            update_ = false;
        }
    }

    private void LateUpdateFrame()
    {
        if (!TerminateCheck())
        {
            UpdateResolution();
            ExecuteUIMethods();
            TerminateCheck();
        }
    }

    private void WatchScreenHeight()
    {
        if (totalFrames_ < SettlingFrames)
        {
            // Zero means no height was read yet. Heights of 1920, 1848, 1920 set the flag at the
            // second, and it stays set.
            TouchOffset |= lastScreenHeight_ != 0 && lastScreenHeight_ != Screen.Height;
            lastScreenHeight_ = Screen.Height;
        }
    }

    private void PollAdvertisingId()
    {
        if (updateAdvertisingId_ && PelkoPlugin.CheckAdvertisingId() is PelkoPlugin.AdvertisingIdReady or PelkoPlugin.AdvertisingIdReady + 1)
        {
            advertisingId_ = PelkoPlugin.GetAdvertisingId();
            updateAdvertisingId_ = false;
        }
    }

    private void ToggleTranslationOnKey()
    {
        var isHeld = Config.DEBUG && Host.Current.Input.IsKeyHeld(KeyCode.Q);
        if (isHeld && !wasTranslateKeyHeld_)
        {
            Language.TranslateEnable = !Language.TranslateEnable;
        }

        // Remembering the last state makes a key held for three frames toggle once.
        wasTranslateKeyHeld_ = isHeld;
    }

    private void RefreshDisplayMetrics()
    {
        // While a FepPanel is current the time stamp stays old, so an overdue refresh comes in the
        // first update after it.
        if (measureCPUTime_ - lastUpdateDisplayMetrics_ > DisplayMetricsInterval && FepPanel.Current is null)
        {
            DisplayMetrics.Update();
            lastUpdateDisplayMetrics_ = measureCPUTime_;
        }
    }
}
