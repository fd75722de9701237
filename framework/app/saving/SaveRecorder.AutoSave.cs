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
            return IApplication.GetCurrentApp()?.GetFormManager()?.Top is { } top && asForms_.Contains(top);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The UI thread shortened the stack under us.
            return false;
        }
    }

    /// <summary>
    /// Copies the values of a record of any kind into a plain one of the same shape, reusing its arrays where the
    /// lengths agree. The byte blocks are left as they are.
    /// </summary>
    public Property CopyProperty(Property dst, PropertyBase? srcobj)
    {
        if (srcobj is not null)
        {
            CopyPlain(dst, srcobj.ToProperty());
        }

        return dst;
    }

    /// <summary>Puts the packed blocks into a record.</summary>
    public Property SetBin(Property dst, byte[]?[] src)
    {
        dst.bins = [.. src];
        return dst;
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

    private static Property CopyPlain(Property dst, Property src)
    {
        dst.ints = Reuse(dst.ints, src.ints);
        dst.lngs = Reuse(dst.lngs, src.lngs);
        dst.strs = Reuse(dst.strs, src.strs);
        if (src.pros is not { } children)
        {
            return dst;
        }

        // A record that has grown children since the copy was made gets room for them, rather than failing the save.
        var own = dst.pros ?? [];
        if (own.Length < children.Length)
        {
            Array.Resize(ref own, children.Length);
            dst.pros = own;
        }

        for (var i = 0; i < children.Length; i++)
        {
            own[i] = children[i] is { } child ? CopyPlain(own[i] ?? new Property(), child) : null!;
        }

        return dst;
    }

    private static T[]? Reuse<T>(T[]? dst, T[]? src)
    {
        if (src is null)
        {
            return null;
        }

        var target = dst?.Length == src.Length ? dst : new T[src.Length];
        src.CopyTo(target, 0);
        return target;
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
