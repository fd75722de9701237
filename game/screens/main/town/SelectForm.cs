namespace Glimmerfold.Screens;

/// <summary>
/// The town view: the form that is current while a game runs. It owns every manager of that game, steps and draws the
/// studio lot, and is the way by which the screens pushed over it reach the game.
/// </summary>
public sealed partial class SelectForm : MyFormBase
{
    /// <summary>Stands for no slot, no person and no film.</summary>
    private const int None = -1;

    private readonly SubFormMainBuildingIconSub mainOfficeIcon_;
    private readonly SubFormStudioIconSub studioInfoIcon_;
    private readonly SubFormBuildingButtonSub buildingButton_;
    private readonly SubFormBuildingButtonSub buildingButtonDisable_;
    private readonly BuildExplainSub buildExplain_;

    public SelectForm()
        : base(AppData.FORMID_SELECT)
    {
        // What is made from here on looks for the town view through the root.
        AppData.GetInstance().frmSelect_ = this;
        base.Init();
        LoadResource();
        SetActiveX();

        charaPlayer = new CharaPlayer();
        charaPlayer.SetImageId(Running.Save.GetValue(AppData.SAVEI.PLAYER_IMG_ID));
        charaMerchant = new CharaMerchant();
        charaInfos = [.. Data.charaData.Select((_, id) => new CharaInfo { Id = id })];
        genreInfos = [.. Data.genreData.Select((_, id) => new GenreInfo(id))];
        charaManager = new CharaManager(charaInfos, charaPlayer, charaMerchant);
        touristManager = new TouristManager(charaManager);
        InitBusStop();

        mainOfficeIcon_ = new SubFormMainBuildingIconSub();
        studioInfoIcon_ = new SubFormStudioIconSub();
        buildingButton_ = new SubFormBuildingButtonSub();
        buildingButtonDisable_ = new SubFormBuildingButtonSub();
        TownTalkWindow = new SubFormTownTalkSub();
        MainScreen_ = new MainScreenSub();

        canvas_.SetBackground(Ink.White);
        EventCheck();
        ResetCameraPos();
        InitOffScreen();
        InitCloud();
        InitDecoObject();

        formRanking = new SubFormRankingSub(movieDataManager.GetListMovieDataMine());
        apdat_.UpdateGameSpeed();
        buildExplain_ = new BuildExplainSub();
        buildExplain_.Init();
    }

    public enum BUS_SOTP_KIND { LOWER, UPPER, MAX }

    /// <summary>The row over the selected studio, whose press the next step answers.</summary>
    public SubFormStudioIconSub StudioIcons => studioInfoIcon_;

    /// <summary>The performers, staff and theaters buttons of the main office.</summary>
    public SubFormMainBuildingIconSub OfficeIcons => mainOfficeIcon_;

    /// <summary>The row under the selected slot, whose press the next step answers.</summary>
    public SubFormBuildingButtonSub SlotButtons => buildingButton_;

    public MovieDataManager movieDataManager { get; } = new();

    public TheaterManager theaterManager { get; } = new();

    public TownSystem townSystem { get; } = new();

    public CarManager carManager { get; } = new();

    public FanData fanData { get; } = new();

    public FestivalInfoManager festivalInfoManager { get; } = new();

    /// <summary>Everybody in the people table, by id.</summary>
    public CharaInfo[] charaInfos { get; }

    /// <summary>Every genre and content, by id.</summary>
    public GenreInfo[] genreInfos { get; }

    public CharaPlayer charaPlayer { get; }

    public CharaMerchant charaMerchant { get; }

    public CharaManager charaManager { get; }

    public TouristManager touristManager { get; }

    public Dictionary<BUS_SOTP_KIND, BusStop> busStops { get; } = [];

    /// <summary>The box-office ranking. It runs the films' periods whether or not it is on show.</summary>
    public SubFormRankingSub formRanking { get; }

    public InfoBarController InfoBarController { get; } = new();

    public MainScreenSub MainScreen_ { get; }

    public StatusBarLeft statusBarLeft { get; } = new();

    public StatusBarRight statusBarRight { get; } = new();

    public SubFormTownTalkSub TownTalkWindow { get; }

    public override bool Init()
    {
        apdat_.StopBGM();
        InitOverlays();
        SubFormEx.onEvent_ = OnSubFormEvent;
        isEnableEvent_ = false;
        UpdateStaticsOffscreenPos();

        // Two steps put everybody in place before the curtain opens on them; a screen that the first
        // one opened is left to the player rather than having the game step on beneath it.
        Update();
        if (IsTopForm())
        {
            Update();
        }

        subformCurtain_ = new SubFormCurtainSub(SubFormCurtainSub.CURTAIN_TYPE.OPEN_ONLY);
        SubFormEx.IsSpeedPriority = apdat_.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED);
        BlurControl.GetInstance()?.FinishMainBlur();
        return true;
    }

    public override bool Finish()
    {
        base.Finish();
        DisposeOffScreen();

        // A town view that has taken over already shares the pictures.
        if (apdat_.frmSelect_ == this || apdat_.frmSelect_ is null)
        {
            BlurControl.Offscreen = null;
            apdat_.resSelect_?.Dispose();
            apdat_.resSelect_ = null;
            apdat_.resBg_?.Dispose();
            apdat_.resBg_ = null;
        }

        return true;
    }

    public override string ToString() => $"SelectForm:{State}";

    public void LoadResource()
    {
        const int ModelVersion = 3;
        if (apdat_.resSelect_ is null)
        {
            apdat_.resSelect_ = new ResourceManager().SetRecordNameBits(0);
            apdat_.resSelect_.Load(AppData.RS_RESOURCE, (int)AppData.RSRES.SELECT, ModelVersion);
        }

        if (apdat_.resBg_ is null)
        {
            apdat_.resBg_ = new ResourceManager();
            apdat_.resBg_.Load(AppData.RS_RESOURCE, (int)AppData.RSRES.BG, ModelVersion);
        }
    }

    public void InitBusStop()
    {
        busStops[BUS_SOTP_KIND.UPPER] = new BusStop(BusStop.POS_KIND.RIGHT_UPPER, charaManager.GetListChara(), carManager.GetListCarInfo());
        busStops[BUS_SOTP_KIND.LOWER] = new BusStop(BusStop.POS_KIND.LEFT_LOWER, charaManager.GetListChara(), carManager.GetListCarInfo());
        Chara.busStop = busStops[BUS_SOTP_KIND.UPPER];
    }

    private void InitOverlays()
    {
        mainOfficeIcon_.Init();
        studioInfoIcon_.Init();
        buildingButton_.Init();
        buildingButton_.SetTouchEnable(true);
        buildingButtonDisable_.Init();
        buildingButtonDisable_.SetTouchEnable(false);
        formRanking.Init();
        TownTalkWindow.Init();
        PlaceTalkWindow();
        MainScreen_.Init();
    }
}
