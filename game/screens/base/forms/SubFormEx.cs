namespace Glimmerfold.Screens;

/// <summary>
/// The life of a screen: it opens, stays while its time line and input run, and closes with a result
/// that its opener reads. A screen can also live inside another as a module, or be driven by an owner.
/// </summary>
public partial class SubFormEx : SubForm
{
    public const int START_SCREEN_EFFECT_FRAME = 30;
    public const int FINISH_SCREEN_EFFECT_FRAME = 30;
    public const int VALUE_KEY_SCROLL_LIST = Key.VALUE_KEY_SCROLL_LIST;
    public const int VALUE_KEY_CUSTOM = Key.VALUE_KEY_CUSTOM;
    public const int START_PRODCTION_TIME = 3;
    public new const int FINISH_PRODCTION_TIME = 0;
    public const int BUTTON_START_FRAME = 4;
    public const int BUTTON_END_FRAME = 6;
    public const int SCROLL_LIST_FRAME = ScrollList.SCROLL_LIST_FRAME;

    /// <summary>The one listener to all screens' events. The town view starts scripted events from it.</summary>
    public static OnEvent? onEvent_;

    public readonly Dictionary<EVENT_ID, bool> isEnableEvent_ = new()
    {
        [EVENT_ID.START] = true,
        [EVENT_ID.OPENED] = true,
        [EVENT_ID.END] = true,
    };

    public readonly string subFormName_;

    /// <summary>Frames spent staying: -2 when made, -1 on the first.</summary>
    public int loopCounterEx_ = -2;

    protected readonly State<STATE> subFormState_ = new(STATE.HIDE);
    protected bool isUseBlur_ = true;
    protected bool isUseScreenFadeIn_;
    protected bool isUseScreenFadeOut_;
    protected bool isUseFinishProduction_ = true;
    protected bool isHideWhenNotTopForm_ = true;

    /// <summary>False for overlays, which take no back key and draw no touch effects.</summary>
    protected bool isSubForm_ = true;

    protected string? oldSoftLabelLeft_ = "";
    protected string? oldSoftLabelRight_ = "";

    private bool isDoneInit;
    private bool isFirstDraw_ = true;
    private bool isOpenedRaised_;
    private bool isEndRaised_;

    public SubFormEx() => subFormName_ = GetType().Name;

    public enum STATE
    {
        HIDE,
        FADE_IN,
        STAY,
        FADE_OUT,
    }

    public enum EVENT_ID
    {
        START,
        OPENED,
        END,
        MAX,
    }

    /// <summary>Covered screens stop drawing at once instead of waiting for the new window to open.</summary>
    public static bool IsSpeedPriority { get; set; }

    /// <summary>A module is drawn and updated by another screen and reads no keys itself.</summary>
    public bool IsModule { get; set; }

    public bool IsFinished { get; protected set; }

    /// <summary>The screen was left with the back key.</summary>
    public bool IsSelectBack { get; protected set; }

    public bool bEnd { get; private set; }

    public int leftX { get; set; }

    public int topY { get; set; }

    public bool IsTop => FormManager.GetInstance().GetTopForm() == this;

    protected override bool TakesOverInput => isSubForm_;

    public static int GetGameWidth() => GameView.GetInstance().GetGameWidth();

    /// <summary>One more than the game area's height, so that a backdrop also covers its last, partial row.</summary>
    public static int GetGameHeight() => GameView.GetInstance().GetGameHeight() + 1;

    /// <summary>True in portrait.</summary>
    public static bool IsScreenTate() => GameView.GetInstance().GetGameHeight() >= GetGameWidth();

    public static bool IsOpenSpaceLeftRight() => IsScreenTate();

    /// <summary>Screens always speak the language that the game runs in.</summary>
    public static bool IsSystemLanguage() => true;

    public void SetPos(int dx, int dy) => (leftX, topY) = (dx, dy);

    /// <summary>Places and draws a screen that its owner drives.</summary>
    public void DrawAt(Graphics g, int x, int y)
    {
        SetPos(x, y);
        Draw(g);
    }

    /// <summary>May run more than once: some openers call it before the form stack does.</summary>
    public override bool Init()
    {
        // An overlay starts in the middle of another form's frame: clearing then would cut short the swell of the button that opened it.
        if (TakesOverInput)
        {
            ButtonEffectManager.GetInstance().Clear();
        }

        var result = isDoneInit || base.Init();
        isDoneInit = true;
        UpdateEvent(FrameEventAt(currentTimeLineFrameId_));
        return result;
    }

    public override bool Update()
    {
        switch (subFormState_.Get())
        {
            case STATE.HIDE:
                subFormState_.Set(isUseScreenFadeIn_ ? STATE.FADE_IN : STATE.STAY);
                return true;
            case STATE.FADE_IN when subFormState_.Wait(START_SCREEN_EFFECT_FRAME):
                subFormState_.Set(STATE.STAY);
                return false;
            case STATE.FADE_OUT when subFormState_.Wait(FINISH_SCREEN_EFFECT_FRAME):
                return Finishing(isForcedFinish: true);
            case STATE.STAY:
                return StateStay();
            default:
                return true;
        }
    }

    /// <summary>Opens another screen over this one and says whether this one may stop drawing meanwhile.</summary>
    public bool Push(FormBase form, bool isHideWhenNotTopForm)
    {
        isHideWhenNotTopForm_ = isHideWhenNotTopForm;
        return Push(form);
    }

    /// <summary>Closes the screen at its next frame.</summary>
    public void RequestEnd() => bEnd = true;

    /// <summary>Closes the screen and gives the soft keys back their earlier labels.</summary>
    public virtual bool Final(bool immediately = false)
    {
        FormManager.GetInstance().GetCurrentForm()?.SetSoftLabel(oldSoftLabelLeft_, oldSoftLabelRight_, null, null);
        return Pop(immediately);
    }

    public virtual bool Pop(bool immediately)
    {
        if (!isEndRaised_)
        {
            isEndRaised_ = true;
            Raise(EVENT_ID.END);
        }

        return Finishing(isForcedFinish: false);
    }

    public bool Finishing(bool isForcedFinish)
    {
        // Two inputs of one frame may both close the screen, and OnFinish often pays or gives something.
        if (IsFinished)
        {
            return true;
        }

        if (!isForcedFinish && isUseScreenFadeOut_)
        {
            subFormState_.Set(STATE.FADE_OUT);
            finishFrame_ = isUseFinishProduction_ ? 1 : -1;
            return false;
        }

        OnFinish();
        if (keyId_ == Key.ID.MAX && customKeyId_ != CUSTOM_KEY_ID.MAX)
        {
            OnFinish(customKeyId_);
        }
        else
        {
            OnFinish(keyId_);
        }

        IsFinished = true;
        finishFrame_ = -1;
        return Pop();
    }

    public virtual void OnFinish()
    {
    }

    /// <param name="keyId">The last key entered, which is <see cref="Key.ID._0"/> when there was none.</param>
    public virtual void OnFinish(Key.ID keyId)
    {
    }

    public virtual void OnFinish(CUSTOM_KEY_ID keyId)
    {
    }

    private bool StateStay()
    {
        RaiseOpeningEvents();
        if (isUseBlur_)
        {
            BlurControl.GetInstance()?.UpdateMainBlur();
        }

        AdvanceTimeLine();
        loopCounterEx_ = NextCount(loopCounterEx_);
        if (bEnd)
        {
            return Final(immediately: true);
        }

        if (StateStaySub() || UpdateKeyFocus())
        {
            return true;
        }

        UpdateEffects();
        return base.Update();
    }

    private void RaiseOpeningEvents()
    {
        if (isFirstDraw_ && Raise(EVENT_ID.START))
        {
            isFirstDraw_ = false;
        }

        if (!isOpenedRaised_ && loopCounterEx_ >= WindowOpenFrames)
        {
            isOpenedRaised_ = true;
            Raise(EVENT_ID.OPENED);
        }
    }

    private bool Raise(EVENT_ID eventId)
    {
        if (onEvent_ is null || !isEnableEvent_[eventId])
        {
            return false;
        }

        onEvent_(subFormName_, this, eventId);
        return true;
    }
}
