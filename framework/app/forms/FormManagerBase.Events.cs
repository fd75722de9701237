namespace Pelko.App;

public partial class FormManagerBase
{
    private bool showTerminationDialog_;
    private bool notifiedExitEvent_;

    /// <summary>Sends an event to the running application's forms, if it has any.</summary>
    public static void ProcessEvent(AppEventType type, params object[]? args)
    {
        if (instance_ is not null)
        {
            IApplication.GetCurrentApp()?.GetFormManager()?.ProcessEvent(new AppEvent(type, args));
        }
    }

    /// <summary>Offers an event to the forms from the top down. Only the first exit is delivered.</summary>
    public void ProcessEvent(AppEvent evt)
    {
        if (evt.Type == AppEventType.Exit)
        {
            if (notifiedExitEvent_)
            {
                return;
            }

            notifiedExitEvent_ = true;
        }

        OnProcessEvent(evt);
        OfferToForms(form => form.ProcessEvent(evt));
    }

    /// <summary>Offers the back key to the forms from the top down.</summary>
    /// <param name="terminate">Whether to ask about quitting when none takes it.</param>
    public void ProcessBackKey(bool terminate = true)
    {
        if (!OfferToForms(form => form.ProcessBackKey()) && terminate)
        {
            ShowTerminationDialog();
        }
    }

    /// <summary>Has the quit question asked in the next step.</summary>
    public void ShowTerminationDialog()
    {
        showTerminationDialog_ = true;
        Deactivate();
    }

    public bool CheckShowTerminationDialog() => showTerminationDialog_;

    /// <summary>Asks whether to quit.</summary>
    public virtual bool DoTerminationDialog()
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, "確認") { DefaultsToDismissal = true };
        dialog.SetText("ゲームを終了します");
        return dialog.Show() == Dialog.BUTTON_YES;
    }

    /// <summary>Sees every event before the forms do.</summary>
    public virtual void OnProcessEvent(AppEvent evt)
    {
    }

    private bool OfferToForms(Func<FormBase, bool> takes) => Forms.Reverse().Any(form => form.IsAlive() && takes(form));

    private bool QuitIfConfirmed()
    {
        if (!showTerminationDialog_)
        {
            return false;
        }

        showTerminationDialog_ = false;
        if (!DoTerminationDialog())
        {
            return false;
        }

        ProcessEvent(AppEventType.Exit);
        termination_ = true;
        RemoveAllForms();
        return true;
    }
}
