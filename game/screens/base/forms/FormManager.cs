namespace Glimmerfold.Screens;

/// <summary>The game's form stack: the work around each frame's pass, the parked forms and the quit question.</summary>
public sealed class FormManager : FormManagerBase
{
    private const int FastFps = 120;
    private const int SpeakerChangeWait = 5;

    private static FormManager? instance_;

    private readonly Stack<FormBase> tmpStack_ = new();
    private readonly Stack<FormBase> tmpTransStack_ = new();
    private int lastTopFormId_ = -1;
    private SubForm.TYPE lastTopFormType_ = SubForm.TYPE.MAX;
    private int lastTopFormChara_;

    private FormManager() => SetTargetFps(MyConfig.FPS);

    /// <summary>Frames since the game started.</summary>
    public int loopCounter_ { get; private set; }

    public static new FormManager GetInstance() => instance_ ??= new FormManager();

    public override void PreUpdate()
    {
        base.PreUpdate();
        var top = GetTopForm();
        if (top is SubForm window)
        {
            PaceTalk(window);
            lastTopFormType_ = window.type_;
            lastTopFormChara_ = window.humanCharaIndex_;
        }

        lastTopFormId_ = top?.GetId() ?? -1;
    }

    public override void Updated()
    {
        var apdat = AppData.GetInstance();
        apdat.PlaySeFinal();

        var fps = Config.DEBUG_FAST && Canvas.GetInstance().CheckKeyState(Canvas.KEY_4 | Canvas.KEY_5) ? FastFps : MyConfig.FPS;
        if (fps != GetTargetFps())
        {
            SetTargetFps(fps);
        }

        apdat.RealTimeProcess();
        loopCounter_ = MyFormBase.NextCount(loopCounter_);
        base.Updated();
    }

    public override bool DoTerminationDialog()
    {
        // Escape asks this, so Escape and then Enter must not quit. Titled as the menu's own question is, so that both read alike.
        var dialog = new Dialog(Dialog.DIALOG_YESNO, MyFormBase.LT("メッセージ")) { DefaultsToDismissal = true };
        dialog.SetText(SelectForm.QuitQuestion());
        if (dialog.Show() != Dialog.BUTTON_YES)
        {
            return false;
        }

        AppData.instance?.frmSelect_?.SaveOnClose();
        return true;
    }

    /// <summary>Parks a form. The next full screen to start puts it back on top of itself.</summary>
    public void PushTmpTransStack(FormBase form) => tmpTransStack_.Push(form);

    public FormBase? PopTmpTransStack() => tmpTransStack_.TryPop(out var form) ? form : null;

    public int GetTmpTransStackCount() => tmpTransStack_.Count;

    public void ClearTmpTransStack() => tmpTransStack_.Clear();

    public void PushTmpStack(FormBase form) => tmpStack_.Push(form);

    public FormBase? PopTmpStack() => tmpStack_.TryPop(out var form) ? form : null;

    public int GetTmpStackCount() => tmpStack_.Count;

    public void ClearTmpStack() => tmpStack_.Clear();

    /// <summary>How many forms come before this one in the stack's order, or -1.</summary>
    public int GetNumFromTop(FormBase form) => Enumerable.Range(0, GetFormsNum()).FirstOrDefault(index => GetForm(index) == form, -1);

    /// <summary>Keeps a tap meant for one talk window from skipping the next.</summary>
    private void PaceTalk(SubForm window)
    {
        if (window.type_ != SubForm.TYPE.TALK)
        {
            return;
        }

        if (lastTopFormId_ == window.GetId() && lastTopFormType_ == SubForm.TYPE.TALK && lastTopFormChara_ != window.humanCharaIndex_)
        {
            window.wait_ = SpeakerChangeWait;
        }
    }
}
