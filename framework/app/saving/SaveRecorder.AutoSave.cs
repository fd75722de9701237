namespace Pelko.App;

public abstract partial class SaveRecorder
{
    private const int SaveFormPollInterval = 100;

    private volatile JThread? asThread_;
    private volatile FormBase[] asForms_ = [];
    private volatile bool asRedo_;
    private volatile bool asCancel_;
    private volatile bool asCheckSaveForm_;

    private static FormManagerBase FormManager => IApplication.GetCurrentApp().GetFormManager();

    /// <summary>Stops a running automatic save and waits for its thread to end.</summary>
    public void CancelAutoSave()
    {
        if (asThread_ is not null)
        {
            asCancel_ = true;
            IApplication.GetCurrentApp().Wait(() => asThread_ is null, 1, 0);
            asCancel_ = false;
        }
    }

    public bool IsAutoSaving() => asThread_ is not null && asCheckSaveForm_ && CheckSaveForm();

    /// <summary>Whether one of the forms that were running when the automatic save was asked for is on top.</summary>
    public bool CheckSaveForm()
    {
        try
        {
            return FormManager.Top is { } top && asForms_.Contains(top);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The UI thread shortened the stack under us.
            return false;
        }
    }

    /// <summary>Whether the packing under way has been cancelled or overtaken by a newer request.</summary>
    internal bool IsBreak() => asCancel_ || asRedo_;

    /// <summary>Pauses the packing while another screen is open over the forms being saved.</summary>
    internal void WaitSaveForm()
    {
        while (!asCancel_ && !CheckSaveForm())
        {
            if (FormManager.Count < 2)
            {
                throw new InvalidOperationException("serialize failure (changed form)");
            }

            JThread.Sleep(SaveFormPollInterval);
        }
    }

    private void StartAutoSave(SaveRequest request)
    {
        asForms_ = [.. FormManager.Forms.Where(form => form.IsAlive())];
        asRedo_ = asThread_ is not null;
        if (!asRedo_)
        {
            var thread = new JThread(() => AutoSaveRun(request));
            asThread_ = thread;
            thread.Start();
        }
    }

    private void AutoSaveRun(SaveRequest request)
    {
        try
        {
            do
            {
                RunAutoSaveCycle(request);
            }
            while (asRedo_ && !asCancel_);
        }
        catch (Exception e)
        {
            Log.Info(e);
            if (request.ShowsReport)
            {
                PelkoPlugin.ShowToast(e.ToString(), 0);
            }
        }
        finally
        {
            asThread_ = null;
        }
    }

    private void RunAutoSaveCycle(SaveRequest request)
    {
        var start = Uptime.Milliseconds;
        asCheckSaveForm_ = true;
        PreSaveGame();
        request.PreSave?.Invoke();

        // Nothing is packed yet, so this cycle also serves any request made so far.
        asRedo_ = false;
        var packStart = Uptime.Milliseconds;
        var packer = new ConsistentPacker(this, request, FormManager);
        var result = packer.MakeSaveData();
        var packTime = Uptime.Milliseconds - packStart;
        if (result is null || !CheckSaveForm() || IsBreak())
        {
            return;
        }

        asCheckSaveForm_ = false;
        request.PostSave?.Invoke(result.ToByteArray());
        PostSaveGame();
        if (request.ShowsReport && !IsBreak())
        {
            PelkoPlugin.ShowToast(packer.Describe(packTime, Uptime.Milliseconds - start), 0);
        }
    }
}
