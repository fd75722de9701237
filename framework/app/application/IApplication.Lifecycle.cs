namespace Pelko.App;

public abstract partial class IApplication
{
    private const int QuitDelayAfterBrowser = 3;

    private int delayQuitFrames_;
    private bool permissionReboot_ = true;
    private string lastPermitPermissionName_ = "";
    private string lastNotPermitPermissionName_ = "";

    /// <summary>Begins the end of the application. Only the first call acts.</summary>
    public void Terminate()
    {
        if (termination_)
        {
            return;
        }

        termination_ = true;
        FormManagerBase.ProcessEvent(AppEventType.Exit);
        PelkoBase.GetInstance().Finish();
        ClockTime.Destroy();
    }

    /// <summary>Ends the application if no form is left, and tells whether it did.</summary>
    public bool TerminateCheck()
    {
        if (FormManagerBase.GetInstance() is not null && GetFormManager().Count > 0 || delayQuitFrames_ > 0)
        {
            return false;
        }

        Terminate();
        if (!ApplicationManager.IsRootApplication)
        {
            termination_ = false;
            ApplicationManager.Boot(null, BootFlags.Default);
        }
        // Before the first frame no browser can have been opened, though the frame numbers agree.
        else if (totalFrames_ > 0 && Canvas.lastOpenBrowserFrame_ == totalFrames_)
        {
            // The browser needs a moment to take the request.
            delayQuitFrames_ = QuitDelayAfterBrowser;
        }
        else
        {
            Host.Current.Quit();
        }

        return true;
    }

    /// <summary>Shows a fatal error to the player and ends the application without running any more of its forms.</summary>
    public void Error(Exception e)
    {
        ExitCode = 1;
        Failures.Report("The application has failed.", e);

        // So early in the start that nothing else works, the report above has to do.
        // A dialog opens what follows a tab as a web address, and a message may quote outside data.
        // The title's katakana is written full-width, as in every text of the game.
        Attempt(() => Dialog.Show(Dialog.DIALOG_ERROR, "エラー", e.ToString().Replace('\t', ' ')));
        Attempt(Terminate);

        // Forms that ran on after a fatal error could save the broken game over the last good one.
        FormManagerBase.GetInstance()?.DropAllForms();
    }

    public void PermissionChangeReboot(bool reboot) => permissionReboot_ = reboot;

    public string GetLastPermitPermissionName() => lastPermitPermissionName_;

    public string GetLastNotPermitPermissionName() => lastNotPermitPermissionName_;

    public void OnPermit(string permissionName)
    {
        lastPermitPermissionName_ = permissionName;
        if (permissionReboot_)
        {
            Dialog.Show(Dialog.DIALOG_INFO, "確認", "アプリを再起動してください。");
            EndForRestart();
        }
    }

    public void OnNotPermit(string permissionName)
    {
        lastNotPermitPermissionName_ = permissionName;
        if (permissionReboot_)
        {
            EndForRestart();
        }
    }

    private void EndForRestart()
    {
        var manager = GetFormManager();
        manager.RemoveAllForms();
        if (manager.Count == 0)
        {
            Terminate();
        }
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error("[IApplication] A step failed and was passed over.", e);
        }
    }

    private bool CountDownToQuit()
    {
        if (delayQuitFrames_ == 1)
        {
            Host.Current.Quit();
        }
        else if (delayQuitFrames_ > 1)
        {
            delayQuitFrames_--;
        }

        return delayQuitFrames_ > 0;
    }

    private void ChangeFocus(bool focused)
    {
        isFocus_ = focused;
        if (focused)
        {
            OnRestart();
            visible_ = true;
        }
        else
        {
            visible_ = false;
            Deactivate();
            OnStop();
            SoundPlayer.GetInstance().Suspend();
        }
    }

    private void ChangePause(bool paused)
    {
        if (paused)
        {
            EnterBackground(AppEventType.Hidden);
            CallEveryForm(FormManagerBase.CallMethodType.Suspend);
            Deactivate();
            OnSuspend();
        }
        else
        {
            LeaveBackground();
        }
    }

    private static void EnterBackground(AppEventType reason)
    {
        NotifyManager.GetInstance()?.DoNotify();
        PelkoPlugin.SetNotificationBackground(true);
        FormManagerBase.ProcessEvent(reason);
    }

    private void LeaveBackground()
    {
        NotifyManager.GetInstance()?.DoCancel();
        PelkoPlugin.SetNotificationBackground(false);
        FormManagerBase.ProcessEvent(AppEventType.Resume);
        AnalyticsTracker.DispatchPageView();
        CallEveryForm(FormManagerBase.CallMethodType.Resume);
        if (PelkoAccount.IsOpendLoginPage)
        {
            PelkoAccount.Resume();
        }

        OnResume();
        StartAsyncConnectThread();
        ClockTime.UpdateServerTime();
    }

    /// <summary>Goes from the top down. One form's failure does not cost the others their call.</summary>
    private void CallEveryForm(FormManagerBase.CallMethodType method)
    {
        var manager = GetFormManager();
        foreach (var form in manager?.Forms.Reverse().ToArray() ?? [])
        {
            Attempt(() => manager!.DoMethod(form, method, null));
        }
    }

    // A quit that the game asked for has had its say: its own way out decided what to keep.
    private void AnswerClose()
    {
        if (!termination_)
        {
            Attempt(OnCloseRequested);
        }
    }

    // Closing the window must end the process whatever state the game is in.
    private void ShutDown()
    {
        Attempt(() => EnterBackground(AppEventType.Exit));
        Attempt(OnDestroy);
        Attempt(FinishWrites);
        Attempt(PelkoPlugin.Finish);
        // The targets are composed from a list that outlives the application: one left there would be drawn by the next
        // application in the same process, whose device no longer holds its meshes.
        Attempt(Offscreen.DisposeAll);
        Attempt(ImageAtlasManager.GetInstance().Release);
        Attempt(Image.ReleaseAll);
    }

    // A save that another thread is writing is finished before the end, and so is the system save that follows it.
    private void FinishWrites()
    {
        RecordWriter.Drain();
        ExecuteUIMethods();
        RecordWriter.Drain();
    }
}
