using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Pelko.App;

public partial class FormManagerBase
{
    // Weak, so that a screen that was once current does not stay in memory for the rest of the session.
    private readonly ConditionalWeakTable<FormBase, StrongBox<bool>> formIsGame_ = [];
    private volatile bool asyncChange_;
    private volatile JThread? asyncThread_;
    private ExceptionDispatchInfo? asyncException_;

    /// <summary>Finishes every other form and makes this one the only live form.</summary>
    /// <param name="async">Whether the finishing and initialising run on a thread of their own, behind a loading screen.</param>
    public bool ChangeCurrentForm(FormBase form, bool async = false)
    {
        if (!termination_)
        {
            // A worker's change runs on the UI thread rather than beside a parked one: pushing a form waits for that thread.
            UiThread.Run(() =>
            {
                asyncChange_ = async;
                ReplaceStackWith(form);
                RestoreGameState(form);
            });
        }

        return true;
    }

    public bool IsFormChanging() => asyncChange_ || asyncThread_ is not null;

    /// <summary>Finishes the forms that were popped and initialises those that were pushed.</summary>
    public void ExecuteInitAndFinish()
    {
        if (asyncThread_ is not null)
        {
            return;
        }

        Interlocked.Exchange(ref asyncException_, null)?.Throw();
        if (asyncChange_)
        {
            StartAsyncThread();
        }
        else
        {
            InitAndFinish();
        }
    }

    /// <summary>Interrupts a form change without waiting for it.</summary>
    public void StopAsyncThread()
    {
        asyncThread_?.Interrupt();
        asyncThread_ = null;
    }

    private void ReplaceStackWith(FormBase form)
    {
        var wasOnStack = formStack_.Remove(form);
        var isRestart = form == Current;
        MarkAllFinished();
        if (wasOnStack && !isRestart)
        {
            formStack_.Add(form);
            form.ShowSoftLabels();
        }
        else
        {
            Insert(null, form, before: false);
        }
    }

    /// <summary>A form that becomes current again brings back whether a game was being played when it first did.</summary>
    private void RestoreGameState(FormBase form)
    {
        var hub = PelkoBase.GetInstance();
        if (formIsGame_.TryGetValue(form, out var playing))
        {
            hub.SetGameState(playing.Value);
        }
        else
        {
            formIsGame_.Add(form, new StrongBox<bool>(hub.IsGamePlaying()));
        }
    }

    private void StartAsyncThread()
    {
        var thread = new JThread(InitAndFinishInBackground);
        asyncThread_ = thread;
        asyncChange_ = false;
        asyncBeginTime_ = null;
        thread.Start();
    }

    private void InitAndFinishInBackground()
    {
        try
        {
            InitAndFinish();
        }
        catch (Exception e)
        {
            asyncException_ = ExceptionDispatchInfo.Capture(e);
        }
        finally
        {
            asyncThread_ = null;
        }
    }
}
