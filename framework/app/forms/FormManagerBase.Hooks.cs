/*
 * Runs the forms' lifecycle hooks and acts on their answers. DoMethod is the common way in and
 * Dispatch picks the hook; CallHook wraps it for finishing, initialising and resuming, keeping
 * currentForm_ set during the call. A hook that returns false leaves its form or request as it
 * was, so a later step calls it again. InitAndFinish may run on the worker thread of an
 * asynchronous form change.
 */
namespace Pelko.App;

public partial class FormManagerBase
{
    private bool resume_;
    /// <summary>
    /// Shared by all forms and hooks: while it is set, further false results show no toast.
    /// </summary>
    private bool warning_;

    public enum CallMethodType
    {
        Init,
        Update,
        Draw,
        Resume,
        Suspend,
        Finish,
    }

    /// <summary>Calls one hook of a form and tells whether it is done. Only drawing needs <paramref name="g"/>.</summary>
    public virtual bool DoMethod(FormBase form, CallMethodType method, Graphics? g = null)
    {
        // Only updating and drawing are measured, and the sample's name is built only while
        // profiling is on.
        if (!Profiler.Enabled || method is not (CallMethodType.Update or CallMethodType.Draw))
        {
            return Dispatch(form, method, g);
        }

        Profiler.BeginSample($"{form.GetType().Name}.{method}");
        try
        {
            return Dispatch(form, method, g);
        }
        finally
        {
            Profiler.EndSample();
        }
    }

    /// <summary>Has the top form resumed in the next step, and forgets the input meanwhile.</summary>
    public virtual void Resume()
    {
        resume_ = true;
        Surfaces?.ClearTouchComponent();
        Canvas.GetInstance().ClearKeyBuffer();
    }

    private static bool Dispatch(FormBase form, CallMethodType method, Graphics? g)
    {
        switch (method)
        {
            case CallMethodType.Init:
                return form.Init();
            case CallMethodType.Update:
                return form.Update();
            case CallMethodType.Draw:
                // Draw and Suspend return nothing, so they count as done once they come back
                // without an exception.
                form.Draw(g ?? throw new ArgumentNullException(nameof(g)));
                return true;
            case CallMethodType.Resume:
                return form.Resume();
            case CallMethodType.Suspend:
                form.Suspend();
                return true;
            case CallMethodType.Finish:
                return form.Finish();
            default:
                return true;
        }
    }

    /// <summary>What was pressed or registered for one screen must not act on the next.</summary>
    private static void ForgetInput()
    {
        // Before there are surfaces the list is empty, and only the key buffer is cleared.
        foreach (var surface in Surfaces?.GetSurfaceList() ?? [])
        {
            if (surface.IsGameSurface())
            {
                surface.ClearTouchComponent();
            }
        }

        Canvas.GetInstance().ClearKeyBuffer();
    }

    // The hooks push and pop forms, so both loops go by index through the stack as it changes.
    private void InitAndFinish()
    {
        // Finishing goes from the top down, so removing a form does not shift those still to be
        // visited. It comes before initialising, so old forms finish before new ones start. For A,
        // B and C finishing and D new, C finishes before B, and D is then initialised.
        for (var i = Count - 1; i >= 0; i--)
        {
            if (i < Count && formStack_[i].GetProcessMode() == MODE_FINISH)
            {
                FinishForm(formStack_[i]);
            }
        }

        // Count is read on each pass, so a form that Init pushes above its own is initialised in
        // the same run.
        for (var i = 0; i < Count; i++)
        {
            if (formStack_[i].GetProcessMode() == MODE_INIT)
            {
                InitForm(formStack_[i]);
            }
        }
    }

    private void FinishForm(FormBase form)
    {
        // The mode is checked again after the hook, because a form that was given another mode
        // meanwhile must stay on the stack.
        if (CallHook(form, CallMethodType.Finish) && form.GetProcessMode() == MODE_FINISH)
        {
            formStack_.Remove(form);
        }

        ForgetInput();
    }

    private void InitForm(FormBase form)
    {
        // On false the form stays in MODE_INIT, and the next run calls Init again.
        if (CallHook(form, CallMethodType.Init))
        {
            Advance(form, from: MODE_INIT, to: MODE_PREUPDATE);
        }

        ForgetInput();
    }

    private void ResumeTopForm()
    {
        if (!resume_ || Top is not { } top)
        {
            return;
        }

        if (top.IsAlive())
        {
            // The request is cleared only when Resume returns true. With no top form, or one that
            // is not alive, it stays pending.
            resume_ = !CallHook(top, CallMethodType.Resume);
        }
        else
        {
            WarnOnce(top, CallMethodType.Resume);
        }
    }

    private bool CallHook(FormBase form, CallMethodType method)
    {
        currentForm_ = form;
        try
        {
            var done = DoMethod(form, method);
            if (!done)
            {
                WarnOnce(form, method);
            }

            return done;
        }
        finally
        {
            currentForm_ = null;
        }
    }

    private void WarnOnce(FormBase form, CallMethodType method)
    {
        if (!warning_)
        {
            warning_ = true;
            PelkoPlugin.ShowToast($"{form} の {method}() で false が返されました。", 0);
        }
    }
}
