namespace Glimmerfold.Screens;

/// <summary>A form that is pushed over another: the base of the screens, of the sequencers and of the plain windows.</summary>
public partial class SubForm : MyFormBase
{
    public const int VALUE_SELECT = 0xA0000;

    private const int TouchBlockMillis = 500;

    public TYPE type_;
    public int select_;
    public int humanCharaIndex_;

    /// <summary>Frames that a waiting window has left.</summary>
    public int wait_;

    /// <summary>Touches are ignored for half a second from this time.</summary>
    public long touchInvalidTime_;

    public SubForm(TYPE type = TYPE.TALK)
        : base(AppData.FORMID_SUB)
    {
        type_ = type;
        apdat_ = AppData.GetInstance();
        view_ = GameView.GetInstance();
    }

    public enum TYPE
    {
        TALK, DIALOG, DIALOG_HOME, DIALOG_STAMINA, CONFIG, WAIT, MANUAL, NOTES, KIYAKU, SHOP_PURCHASE,
        SHOP_BUY_MAGIC, BUILDING_COMP, OBSTACLE, STORE_INVITE, WEB_VIEW, TAPJOY, INTERSTITIAL_AD, TWITTED, REVIEWED, DIALOG_REVIEWED,
        SYSTEM_MENU, WINDOW_FORM_EDITOR, TEST, TEST2, DEBUG_FORM, MAX,
    }

    public static SubFormDialog MakeDialog(string text) => new(text);

    public static SubFormDialogSub MakeDialog(string text, bool yesNo, int num) => new(text);

    /// <summary>An invisible window that holds the game for a number of frames.</summary>
    public static SubForm MakeWait(int wait) => new(TYPE.WAIT) { wait_ = wait };

    public bool IsMenu() => false;

    public override bool Init()
    {
        base.Init();
        apdat_.FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        UpdateSoftlabel();
        return true;
    }

    /// <summary>Shows the soft labels that belong to this kind of window.</summary>
    public void UpdateSoftlabel()
    {
        var right = type_ switch
        {
            TYPE.CONFIG or TYPE.WAIT or TYPE.MANUAL or TYPE.STORE_INVITE or TYPE.WEB_VIEW or TYPE.TWITTED or TYPE.REVIEWED => SoftLabel.SOFT.MODORU,
            TYPE.SYSTEM_MENU or TYPE.TEST or TYPE.TEST2 or TYPE.DEBUG_FORM => SoftLabel.SOFT.MODORU,
            TYPE.DIALOG_REVIEWED => SoftLabel.SOFT.AFTER,
            _ => SoftLabel.SOFT.NONE,
        };
        SetSoftLabel(SoftLabel.SOFT.NONE, right, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
    }

    public override bool Update()
    {
        base.Update();
        if (type_ == TYPE.WAIT && --wait_ <= 0)
        {
            Pop();
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (!CheckUsable())
        {
            return;
        }

        g.SetOrigin(0, 0);
        if (touchInvalidTime_ != 0 && JSystem.CurrentTimeMillis() - touchInvalidTime_ < TouchBlockMillis)
        {
            view_.ClearTouchComponent();
        }
    }

    public override bool Finish()
    {
        base.Finish();
        BlurControl.GetInstance()?.FinishMainBlur();
        return true;
    }

    public override int GetTouchValue(int type, int index) => (type & ~TouchArgumentMask) == VALUE_SELECT ? select_ : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if ((type & ~TouchArgumentMask) == VALUE_SELECT)
        {
            select_ = value;
        }
        else
        {
            base.SetTouchValue(type, value);
        }
    }

    public override string ToString() => $"SubForm:{type_}";
}
