namespace Glimmerfold.Screens;

/// <summary>The base of every form of the game: handles to the shared services, frame counters and touch input.</summary>
public partial class MyFormBase(int id) : FormBase(id)
{
    public IApplication app_ = null!;
    public AppData apdat_ = null!;
    public Canvas canvas_ = null!;
    public FormManager formMan_ = null!;
    public GameView view_ = null!;
    public GamePad pad_ = null!;

    public int update_;
    public int draw_;
    public int loopCounter_;
    public bool shouldDrawInBack_;

    /// <summary>The dialog that this form has opened and waits for.</summary>
    public SubFormDialogSub? dialog_;
    public int dialogId_;
    public int result_;

    public static bool IsLandspace_ => GameView.GetInstance().GetGameWidth() > 240;

    public static bool IsProtrait_ => GameView.GetInstance().GetGameHeight() > 240;

    public static int CenterX_ => (GameView.GetInstance().GetGameWidth() + 1) / 2 - (int)Graphics.GetCurrent()!.GetOriginX();

    public static int CenterY_ => (GameView.GetInstance().GetGameHeight() + 1) / 2 - (int)Graphics.GetCurrent()!.GetOriginY();

    /// <summary>False for what starts in the middle of another form's frame, which must keep that frame's keys.</summary>
    protected virtual bool TakesOverInput => true;

    public static int GetSoftKeyCalcPos(int posY) => IsLandspace_ ? posY : posY - GamePad.SIZE_SOFT_KEY_HEIGHT + 14;

    /// <summary>The next value of a frame counter, which wraps rather than overflows.</summary>
    public static int NextCount(int counter) => (counter + 1) % int.MaxValue;

    public override bool Init()
    {
        app_ = IApplication.GetCurrentApp();
        apdat_ = AppData.GetInstance();
        canvas_ = Canvas.GetInstance();
        formMan_ = FormManager.GetInstance();
        view_ = GameView.GetInstance();
        pad_ = GamePad.GetInstance();
        result_ = -1;
        if (TakesOverInput)
        {
            canvas_.DecideKeyState();
            ButtonEffectManager.GetInstance().RemoveSurface(view_);
        }

        if (GetId() != AppData.FORMID_SUB && formMan_.PopTmpTransStack() is { } parked)
        {
            formMan_.Push(parked);
        }

        return true;
    }

    public override bool Update()
    {
        update_ = NextCount(update_);
        return base.Update();
    }

    public override void Draw(Graphics g) => draw_ = NextCount(draw_);

    public override bool Finish()
    {
        ButtonEffectManager.GetInstance().RemoveSurface(view_);
        return true;
    }

    public bool Active() => AppData.GetInstance().IsTopForm(this);

    /// <summary>Shows a notice with an OK button and keeps it in <see cref="dialog_"/>.</summary>
    public bool Push(string text) => Push(dialog_ = new SubFormDialogOKSub(text));

    public bool Pop(int result)
    {
        Log.Info($" result : {result}");
        result_ = result;
        return Pop();
    }

    public virtual void SetSoftLabel(SoftLabel.SOFT left, SoftLabel.SOFT right, SoftLabel.SOFT soft3, SoftLabel.SOFT soft4)
    {
        static string? Optional(SoftLabel.SOFT label) => label == SoftLabel.SOFT.MAX ? null : SoftLabel.softLabels_[label];

        SetSoftLabel(SoftLabel.softLabels_[left], SoftLabel.softLabels_[right], Optional(soft3), Optional(soft4));
    }
}
