namespace Glimmerfold.Screens;

/// <summary>A form that is pushed over another: the base of the screens, of the sequencers and of the plain windows.</summary>
public partial class SubForm : MyFormBase
{
    public const int VALUE_SELECT = 0xA0000;
    public const int VALUE_SEL_RANKING = 0x170000;
    public const int VALUE_SEL_ZUVO = 0x180000;

    public const int WINDOW_FLAG_CANCEL_BUTTON = 1;
    public const int WINDOW_FLAG_NO_EFFECT = 2;

    /// <summary>The window is drawn only once it has settled: it shows with its contents or not at all.</summary>
    public const int WINDOW_FLAG_WHOLE = 4;
    public const int FINISH_PRODCTION_TIME = 4;
    public const int MENUHEIGHT_L = 26;
    public const int MENUHEIGHT_M = 24;
    public const int NEWS_LINES = 6;
    public const int DLGID_GIVE_UP = 99;
    public const int DLGID_RETRY = 98;

    public const int THSTATE_NONE = 0;
    public const int THSTATE_RUN = 1;
    public const int THSTATE_SUCCEED = 2;
    public const int THSTATE_FAILED = 3;

    /// <summary>The size of each window shape, from <see cref="WINDOW.NONE"/> on.</summary>
    public static readonly Size[] WINDOW_SIZES = [new(240, 240), new(236, 240), new(236, 146), new(240, 160), new(240, 540)];

    /// <summary>The soft labels and the window shape of each kind of window.</summary>
    public static readonly IReadOnlyDictionary<TYPE, ConfigData> configData_ = Enum.GetValues<TYPE>().Where(kind => kind != TYPE.MAX).ToDictionary(kind => kind, ConfigOf);

    public WINDOW winType_ = WINDOW.NONE;
    public int jingle_ = -1;
    public int menuHeight_ = MENUHEIGHT_L;
    public int selRanking_0;
    public int selZuvo;

    public TYPE type_;
    public int select_;
    public int humanCharaIndex_;

    /// <summary>Frames that a waiting window has left.</summary>
    public int wait_;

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

    public enum WINDOW { NONE = -1, BASE, DIALOG, TALK, FULL, MAX }

    /// <summary>Set-up of the window kinds at application start. Their tables are built with the class, so nothing is left to do.</summary>
    public static void S_Init()
    {
    }

    /// <summary>A message for the player to read. It asks nothing, so its one button is an OK rather than a yes and a no.</summary>
    public static SubFormDialog MakeDialog(string text) => new SubFormDialogOKSub(text);

    public static SubFormDialogSub MakeDialog(string text, bool yesNo, int num) => new(text);

    /// <summary>An invisible window that holds the game for a number of frames.</summary>
    public static SubForm MakeWait(int wait) => new(TYPE.WAIT) { wait_ = wait };

    public bool IsMenu() => false;

    public override bool Init()
    {
        base.Init();
        jingle_ = -1;
        apdat_.FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        winType_ = configData_[type_].windowId_;
        UpdateSoftlabel();
        return true;
    }

    /// <summary>Shows the soft labels that belong to this kind of window.</summary>
    public void UpdateSoftlabel()
    {
        ConfigData kind = configData_[type_];
        SetSoftLabel(kind.softLeft_, kind.softRight_, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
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
    }

    public override bool Finish()
    {
        base.Finish();
        BlurControl.GetInstance()?.FinishMainBlur();
        return true;
    }

    public override int GetTouchValue(int type, int index) => (type & ~TouchArgumentMask) switch
    {
        VALUE_SELECT => select_,
        VALUE_SEL_RANKING => selRanking_0,
        VALUE_SEL_ZUVO => selZuvo,
        var kind => base.GetTouchValue(kind, index),
    };

    public override void SetTouchValue(int type, int value)
    {
        switch (type & ~TouchArgumentMask)
        {
            case VALUE_SELECT:
                select_ = value;
                break;
            case VALUE_SEL_RANKING:
                selRanking_0 = value;
                break;
            case VALUE_SEL_ZUVO:
                selZuvo = value;
                break;
            case var kind:
                base.SetTouchValue(kind, value);
                break;
        }
    }

    public override string ToString() => $"SubForm:{type_}";

    private static ConfigData ConfigOf(TYPE kind)
    {
        SoftLabel.SOFT right = kind switch
        {
            TYPE.CONFIG or TYPE.WAIT or TYPE.MANUAL or TYPE.STORE_INVITE or TYPE.WEB_VIEW or TYPE.TWITTED or TYPE.REVIEWED => SoftLabel.SOFT.MODORU,
            TYPE.SYSTEM_MENU or TYPE.TEST or TYPE.TEST2 or TYPE.DEBUG_FORM => SoftLabel.SOFT.MODORU,
            TYPE.DIALOG_REVIEWED => SoftLabel.SOFT.AFTER,
            _ => SoftLabel.SOFT.NONE,
        };
        WINDOW shape = kind switch
        {
            TYPE.TALK => WINDOW.TALK,
            TYPE.DIALOG or TYPE.DIALOG_STAMINA or TYPE.CONFIG or TYPE.DIALOG_REVIEWED => WINDOW.DIALOG,
            TYPE.DIALOG_HOME or TYPE.WAIT or TYPE.MANUAL or TYPE.NOTES or TYPE.KIYAKU => WINDOW.BASE,
            TYPE.SYSTEM_MENU or TYPE.WINDOW_FORM_EDITOR or TYPE.TEST or TYPE.TEST2 or TYPE.DEBUG_FORM => WINDOW.BASE,
            _ => WINDOW.NONE,
        };
        return new ConfigData(SoftLabel.SOFT.NONE, right, 0, shape);
    }

    /// <summary>A kind of window: its left and right soft labels, its offset and its shape.</summary>
    public sealed record ConfigData(SoftLabel.SOFT softLeft_, SoftLabel.SOFT softRight_, int offset_, WINDOW windowId_);
}
