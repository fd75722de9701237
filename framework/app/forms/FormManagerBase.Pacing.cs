namespace Pelko.App;

public partial class FormManagerBase
{
    private const int Second = 1000;
    private const int LoadingFps = 120;
    private const int FirstEngineThatPaces = 540;
    private const int VibrationLength = 50;

    private bool softlabel_ = true;
    private int tagFps_;
    private int fps_;
    private int frameCount_;
    private long oldTime_;
    // The uptime clock starts near 0, so a window opened a second before it lets the first paced frame close one.
    private long fpsTime_ = -Second;
    private long profilerTime_;
    private bool vibeFlag_;
    private long endUpdateTime_;
    private FormBase? endUpdateForm_;
    private int frameRateBuf_;

    /// <summary>Sets the frames per second to aim for. 0 switches pacing and counting off.</summary>
    public void SetTargetFps(int fps) => tagFps_ = fps;

    public int GetTargetFps()
    {
        if (IsFormChanging())
        {
            return LoadingFps;
        }

        return Top is { frameRate_: not FormBase.DefaultRate and var rate } ? rate : tagFps_;
    }

    /// <summary>The frames counted in the last whole second.</summary>
    public int GetFps() => fps_;

    /// <summary>Asks for one short buzz at the end of the frame, however long <paramref name="ms"/> is.</summary>
    public void StartVibrator(int ms) => vibeFlag_ = true;

    public void StopVibrator() => vibeFlag_ = false;

    /// <summary>Notes that play was interrupted, so that the time lost is not caught up on.</summary>
    public void Deactivate() => endUpdateForm_ = null;

    /// <summary>Closes a frame: shows its soft labels, counts it and calls <see cref="Updated"/>.</summary>
    public void OnUpdated()
    {
        if (softlabel_)
        {
            Canvas.GetInstance().UpdateSoftLabel();
        }

        softlabel_ = true;
        if (Uptime.Milliseconds - profilerTime_ >= Second)
        {
            Profiler.SecondUpdate();
            profilerTime_ = Uptime.Milliseconds;
        }

        if (tagFps_ > 0)
        {
            PaceOnOldEngine();
            CountFrame();
            VibrateIfAsked();
        }

        Updated();
    }

    /// <summary>Called at the end of every completed frame.</summary>
    public virtual void Updated()
    {
    }

    private void PaceOnOldEngine()
    {
        if (PelkoPlugin.GetEngineVarsion() < FirstEngineThatPaces)
        {
            JThread.Sleep(Math.Max(0, oldTime_ + Second / tagFps_ - Uptime.Milliseconds));
            Surfaces?.CheckScreenRotation();
        }

        oldTime_ = Uptime.Milliseconds;
    }

    private void CountFrame()
    {
        if (oldTime_ - fpsTime_ < Second)
        {
            frameCount_++;
            return;
        }

        fps_ = Math.Max(frameCount_, 1);
        frameCount_ = 0;
        fpsTime_ = oldTime_;
    }

    private void VibrateIfAsked()
    {
        if (vibeFlag_)
        {
            vibeFlag_ = false;
            Canvas.Vibrator(VibrationLength);
        }
    }

    /// <summary>How often to update a form in this step: once, unless it has a rate of its own or time to make up.</summary>
    private int CountUpdates(FormBase form)
    {
        var uninterrupted = endUpdateForm_ == form;
        if (!uninterrupted)
        {
            frameRateBuf_ = 0;
        }

        var fps = Math.Max(1, GetTargetFps());
        var hasOwnRate = form.updateFrameRate_ != FormBase.DefaultRate;
        var rate = hasOwnRate ? form.updateFrameRate_ : fps;
        var count = 1;
        if (hasOwnRate)
        {
            var period = Second / rate;
            (var extra, frameRateBuf_) = Math.DivRem(frameRateBuf_ + Second / fps - period, period);
            count = extra + Math.Max(rate / fps, 1);
        }

        var elapsed = Uptime.Milliseconds - endUpdateTime_;
        if (uninterrupted && form.frameSkip_ && elapsed < Second)
        {
            var owed = Math.Min(elapsed, 2 * Second / fps) / ((float)Second / rate);
            count = Math.Max(count, (int)(owed + 0.1f));
        }

        return count;
    }
}
