namespace Glimmerfold.Screens;

/// <summary>The form between the boot and the lot: it holds the title screen and starts a new or a saved game.</summary>
public sealed partial class TitleForm() : MyFormBase(AppData.FORMID_TITLE)
{
    /// <summary>Holding # for longer than this opens the support form.</summary>
    private const int SupportHoldFrames = 80;

    private const int TitleFps = 30;

    /// <summary>The touch kinds of the title's menu: its cursor, and a kind that the title takes and ignores.</summary>
    private const int VALUE_MENU = 0xB0000;
    private const int VALUE_MENU_IGNORED = 0xA0000;

    /// <summary>The title screen is up.</summary>
    public const int STATE_MENU = 0;

    /// <summary>The boot has prepared the form, which is not yet current.</summary>
    public const int STATE_LOADING = 1;

    private int state_ = STATE_MENU;

    private SubFormTitleSub? subFormTitle_;
    private int POUND_PRESS_CNT;

    /// <summary>The menu's cursor. The title has one entry, so it stays on it.</summary>
    private int selMenu_;

    /// <summary>What the next new game carries over from a finished one, if anything.</summary>
    public ClearData? ClearData { get; set; }

    /// <summary>The loading screen draws from the title's pictures, so the boot asks for them early.</summary>
    public bool LoadingInit()
    {
        apdat_ = AppData.GetInstance();
        LoadResource();
        ChangeState(STATE_LOADING);
        return true;
    }

    public override bool Init()
    {
        base.Init();
        canvas_.SetBackground(Ink.White);
        LoadResource();
        subFormTitle_ = new SubFormTitleSub();
        subFormTitle_.Init();
        ChangeState(STATE_MENU);
        POUND_PRESS_CNT = 0;
        selMenu_ = 0;
        apdat_.FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        pad_.SetShowDebugButton(false);
        MyConfig.FPS = TitleFps;
        apdat_.PlayBgm(RES_SND.JINGLE_TITLE_MAE, isStopPlayingBgm: true);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        ChangeState(state_);
        if (state_ != STATE_MENU || !ReadSoftKeys())
        {
            ReadHiddenKeys();
        }

        subFormTitle_!.Update();
        if (CheckUsable() && !apdat_.IsPlayingBgm(RES_SND.JINGLE_TITLE_MAE) && !apdat_.IsPlayingBgm(RES_SND.BGM_TITLE_USHIRO))
        {
            apdat_.PlayBgm(RES_SND.BGM_TITLE_USHIRO, isStopPlayingBgm: true);
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        g.BeginGLRender();
        base.Draw(g);
        g.SetOrigin(0, 0);
        // Before the stage, so that its valance goes on into the margins; its glow lies under its curtains, and the margins
        // carry on the curtains, not the glow.
        Bands.NoteBackdrop(Bands.Look.Theater);
        subFormTitle_!.Draw(g);
        Bands.LiftVeils();
        DrawTranslatedTitle(g);
        LanguageForm.DrawButton(g, BootInNewLanguage, Anchor.TopRight);
        apdat_.DrawAppliVersion(g);
        g.EndGLRender();
    }

    private static void BootInNewLanguage() => FormManager.GetInstance().ChangeCurrentForm(AppData.GetInstance().frmBoot_);

    public override bool Finish()
    {
        apdat_.resTitle_?.Dispose();
        apdat_.resTitle_ = null;
        return base.Finish();
    }

    public override bool OnTouchEvent(TouchEvent e) => LanguageForm.OnTouchEvent(e);

    public override int GetTouchValue(int type, int index) =>
        (type & ~TouchArgumentMask) == VALUE_MENU ? selMenu_ : base.GetTouchValue(type & ~TouchArgumentMask, index);

    public override void SetTouchValue(int type, int value)
    {
        switch (type & ~TouchArgumentMask)
        {
            case VALUE_MENU:
                selMenu_ = value;
                break;
            case VALUE_MENU_IGNORED:
                break;
            case var kind:
                base.SetTouchValue(kind, value);
                break;
        }
    }

    public override string ToString() => FormattableString.Invariant($"TitleForm:{state_}");

    /// <summary>Shows the soft keys of a state: the site and quit keys on the menu, none while loading.</summary>
    public void ChangeState(int state)
    {
        if (state == STATE_MENU)
        {
            ShowSoftKeys();
        }
        else
        {
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
        }

        state_ = state;
    }

    /// <summary>The logo is English, so a language pack's own name for the game goes on a band below it.</summary>
    private static void DrawTranslatedTitle(Graphics g)
    {
        const int BandY = 150;
        if (Jp() || Language.GetLanguageCode() is null or "en-US" or ['*', ..])
        {
            return;
        }

        var title = LT("Glimmerfold");
        g.PushFont(9);
        var width = Math.Max(g.StringWidth(title), 80);
        g.SetColor(0, 0, 0, 96);
        g.FillRect((SubFormEx.GetGameWidth() - width) / 2 - 1, BandY - 0.5f, width + 4, g.GetFont().GetHeight() + 1);
        g.SetColor(Ink.White);
        g.DrawString(title, SubFormEx.GetGameWidth() / 2, BandY, Anchor.TopCentre);
        g.PopFont();
    }

    internal static void LoadResource()
    {
        var root = AppData.GetInstance();
        if (root.resTitle_ is null)
        {
            root.resTitle_ = new ResourceManager().SetRecordNameBits(0);
            root.resTitle_.Load(RecordStore.ReadRecord(AppData.RS_RESOURCE, (int)AppData.RSRES.TITLE));
        }
    }

    // A build with no site has only a bare path there, so it offers no key that would lead nowhere.
    private void ShowSoftKeys() => SetSoftLabel(Config.HasSite ? SoftLabel.SOFT.SITE : SoftLabel.SOFT.NONE, SoftLabel.SOFT.SYURYOU, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);

    /// <summary>True when the player is quitting or being asked whether to, which ends the frame's own work.</summary>
    private bool ReadSoftKeys()
    {
        var isQuitting = dialog_?.GetResultId() == SubFormDialogSub.RESULT_ID.YES;
        dialog_ = null;
        if (isQuitting)
        {
            try
            {
                app_.Terminate();
            }
            catch (Exception error)
            {
                Log.Info(error);
            }

            return true;
        }

        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP) || canvas_.CheckKeyRepeat(Canvas.KEY_DOWN))
        {
            selMenu_ = 0;
        }

        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.SYURYOU))
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
            Push(dialog_ = new SubFormDialogSub(LT("ゲームを終了します")));
            return true;
        }

        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.SITE))
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
            Canvas.OpenBrowser(Config.URL_SITE!);
        }

        return false;
    }

    private void ReadHiddenKeys()
    {
        POUND_PRESS_CNT = canvas_.CheckKeyState(Canvas.KEY_POUND) ? POUND_PRESS_CNT + 1 : 0;
        if (POUND_PRESS_CNT > SupportHoldFrames)
        {
            POUND_PRESS_CNT = 0;
            Push(new SpForm());
            return;
        }

        if (Config.DEBUG && canvas_.CheckKeyPulse(Canvas.KEY_5))
        {
            apdat_.FlagOff(AppData.FLAG.SAVE_EXIST);
            apdat_.SaveSystem();
        }
    }
}
