namespace Pelko.App;

public partial class FormManagerBase
{
    private const int UnfocusedSleep = 100;
    private const int SlowStepsPerUpdate = 20;

    private volatile bool pause_;
    private bool surfaceInitialized_;
    private bool serviceUpdate_;
    private bool frameSkipped_;
    private bool slow_;
    private int slowCount_;
    private int wait_;
    private FormBase? waitForm_;

    private static SurfaceManagerBase? Surfaces => Canvas.GetInstance().GetSurfaceManager();

    /// <summary>Runs one frame. It usually takes two steps: one updates the top form, and the next finds it ready to draw.</summary>
    public bool Execute()
    {
        var done = false;
        while (!done)
        {
            done = StepAndSave();
        }

        endUpdateTime_ = Uptime.Milliseconds;
        var isSlowedByKey = Config.DEBUG_SLOW && Canvas.GetInstance().CheckKeyState(Canvas.KEY_ASTERISK);
        endUpdateForm_ = Top is { } top && top.IsAlive() && !isSlowedByKey ? top : null;
        return true;
    }

    /// <summary>Stops the forms' updates. Touch events and drawing go on.</summary>
    public void SetPause(bool b)
    {
        pause_ = b;
        if (b)
        {
            Deactivate();
        }
    }

    public bool IsPause() => pause_;

    public void SetSlow(bool b) => (slow_, slowCount_) = (b, 0);

    public bool IsSlow() => slow_;

    /// <summary>Holds the updates back for a number of steps.</summary>
    public virtual void SetWait(int frame) => (wait_, waitForm_) = (frame, Current);

    public bool IsWait() => wait_ > 0;

    public FormBase? GetWaitForm() => IsWait() ? waitForm_ : null;

    /// <summary>Whether the running update is an extra one, with no drawing since the last.</summary>
    public bool IsFrameSkipped() => frameSkipped_;

    /// <summary>Called before the top form's update, and in its stead while the forms are paused.</summary>
    public virtual void PreUpdate()
    {
        Canvas.GetInstance().DecideKeyState();
        RefusePressesWhileHeld();
    }

    public virtual void OnWaitFinished()
    {
    }

    private bool StepAndSave()
    {
        var hub = PelkoBase.GetInstance();
        try
        {
            return Step(hub);
        }
        catch
        {
            // The application is about to end: what the hub has put off must be saved now.
            hub.reserveSaveEnable = true;
            throw;
        }
        finally
        {
            ReservedSave.Run(hub);
        }
    }

    /// <summary>Returns whether the frame is over.</summary>
    private bool Step(PelkoBase hub)
    {
        if (Count == 0 || DropFormsIfTerminating() || SleepIfUnfocused())
        {
            return true;
        }

        BeginStep();
        ResumeTopForm();
        ExecuteInitAndFinish();
        if (DropFormsIfTerminating() || QuitIfConfirmed())
        {
            return true;
        }

        if (Top is null || Top.GetProcessMode() == MODE_PREUPDATE)
        {
            Surfaces?.DoEvents();
        }

        ExecuteInitAndFinish();
        if (UpdateHubAndForms(hub))
        {
            return false;
        }

        EndFrame();
        return true;
    }

    private bool DropFormsIfTerminating()
    {
        var terminating = IApplication.GetCurrentApp().IsTermination();
        if (terminating)
        {
            DropAllForms();
        }

        return terminating;
    }

    private bool SleepIfUnfocused()
    {
        if (IApplication.GetCurrentApp().Visibe() || Top?.RunsUnfocused == true)
        {
            return false;
        }

        Deactivate();
        SoundPlayer.GetInstance().Suspend();
        IApplication.Sleep(UnfocusedSleep);
        return true;
    }

    private void BeginStep()
    {
        SoundPlayer.GetInstance().Resume();
        if (!surfaceInitialized_ && Surfaces is { } surfaces)
        {
            surfaces.AdjustSurfaceLayout();
            surfaceInitialized_ = true;
        }

        NotifyManager.GetInstance()?.UpdateValues();
        PassUpdateLock();
        SaveRecorderBase.GetInstance()?.Lock();
    }

    /// <summary>Returns whether the frame needs another step.</summary>
    private bool UpdateHubAndForms(PelkoBase hub)
    {
        if (slow_ && ++slowCount_ % SlowStepsPerUpdate != 0)
        {
            return false;
        }

        if (pause_ || asyncThread_ is not null)
        {
            PreUpdate();
            return false;
        }

        if (!serviceUpdate_)
        {
            serviceUpdate_ = true;
            var top = Top;
            hub.Update();
            if (Top != top)
            {
                return true;
            }
        }

        if (FepPanel.Current?.Update() == true)
        {
            ExecuteInitAndFinish();
        }

        return Count > 0 && !CountDownWait() && UpdateTopForm();
    }

    /// <summary>Returns whether the wait is still running.</summary>
    private bool CountDownWait()
    {
        if (!IsWait() || --wait_ > 0)
        {
            return IsWait();
        }

        OnWaitFinished();
        ExecuteInitAndFinish();
        return false;
    }

    /// <summary>Updates the top form, and whatever form it uncovers by closing. Returns whether one stayed open.</summary>
    private bool UpdateTopForm()
    {
        while (Top is { } form && form.GetProcessMode() is MODE_PREUPDATE or MODE_UPDATE)
        {
            if (form.GetProcessMode() == MODE_PREUPDATE)
            {
                PreUpdate();
                Advance(form, from: MODE_PREUPDATE, to: MODE_UPDATE);
            }

            RunUpdates(form, CountUpdates(form));
            if (form.GetProcessMode() != MODE_FINISH)
            {
                return true;
            }

            ExecuteInitAndFinish();
        }

        return false;
    }

    private void RunUpdates(FormBase form, int count)
    {
        currentForm_ = form;
        try
        {
            // A form that closed itself is not updated again to catch up: it would act twice on the way out.
            for (var i = 0; i < count && Top == form && CheckUsable(form); i++)
            {
                frameSkipped_ = i > 0;
                Advance(form, from: MODE_DRAW, to: MODE_UPDATE);

                // Under a text-entry panel the form stands still but is drawn all the same.
                if (FepPanel.Current is not null || DoMethod(form, CallMethodType.Update))
                {
                    Advance(form, from: MODE_UPDATE, to: MODE_DRAW);
                }
            }
        }
        finally
        {
            frameSkipped_ = false;
            currentForm_ = null;
        }
    }

    private void EndFrame()
    {
        SaveRecorderBase.GetInstance()?.Unlock(true);
        waitLateUpdate_ = false;
        OnUpdated();
        serviceUpdate_ = false;
        ParkWhileSynchronized();
        DropFormsIfTerminating();
    }
}
