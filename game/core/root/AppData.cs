using System.Diagnostics.CodeAnalysis;
using Glimmerfold.Entities;

namespace Glimmerfold.Core;

/// <summary>
/// The root of all game state, and the service point that every screen reaches: saves, resources, sound and the
/// top-level forms.
/// </summary>
public partial class AppData : SaveRecorder
{
    // These exist from a fixed point of start-up on, so their many readers need not test them.
    [AllowNull] public static Canvas canvas_;
    [AllowNull] public static GameView view_;
    [AllowNull] public static World world_;
    [AllowNull] public BootForm frmBoot_;
    [AllowNull] public TitleForm frmTitle_;
    [AllowNull] public SelectForm frmSelect_;
    [AllowNull] public CElapsedTime elapsedTime_;

    [AllowNull] public ResourceManager resBg_;
    [AllowNull] public ResourceManager resChara_;
    [AllowNull] public ResourceManager resCom_;
    [AllowNull] public ResourceManager resGame_;
    [AllowNull] public ResourceManager resEvent_;
    [AllowNull] public ResourceManager resSelect_;
    [AllowNull] public ResourceManager resSound_;
    [AllowNull] public ResourceManager resTitle_;
    [AllowNull] public ResourceManager resXls_;
    [AllowNull] public ResourceManager resEffect_;
    [AllowNull] public ResourceManager resGauge_;
    [AllowNull] public ResourceManager resFormEditor_;

    // Filled by the boot loader from the tables.
    public static string[] talks_ = [];
    public string[] manualTexts_ = [];
    public string[] eventMsgs_ = [];
    public CharaData[] characters_ = [];

    /// <summary>For each picture of a set, its kind of idle animation and a frame counter.</summary>
    public Dictionary<ResourceManager, int[][]> imageAnimationInfos_ = [];

    /// <summary>The frame of the running screen blur, or -1.</summary>
    public int blurFrame_ = -1;

    public string? platform_;

    private static AppData? apdat_;

    private int screenWidth_;
    private int screenHeight_;

    private AppData()
        : base(existAutoSave: false)
    {
    }

    /// <summary>The root, if it has been made.</summary>
    public static AppData? instance => apdat_;

    public static new AppData GetInstance()
    {
        if (apdat_ is null)
        {
            // Stored first: the clock, the surfaces and the forms that Init makes all ask for the root.
            apdat_ = new AppData();
            apdat_.Init();
        }

        return apdat_;
    }

    public static int GetResourceId(string name) => Array.IndexOf(RSFILENAMESS[RS_RESOURCE], name);

    /// <summary>The set of a group that sprites are drawn from by number; null for the other groups.</summary>
    public ResourceManager? GetResourceManager(RSRES group) => group switch
    {
        RSRES.CHARA => resChara_,
        RSRES.COM => resCom_,
        RSRES.GAME => resGame_,
        RSRES.SELECT => resSelect_,
        RSRES.TITLE => resTitle_,
        RSRES.EFFECT => resEffect_,
        RSRES.FORM_EDITOR => resFormEditor_,
        _ => null,
    };

    public ResourceManager? GetResourceManager(string name) => GetResourceManager((RSRES)GetResourceId(name));

    public void UpdateGameSpeed() => frmSelect_.SetGameSpeed(save_.GetValue(SAVEI.HIGH_SPEED) != 0);

    public void UpdateScreenFix() => IApplication.GetCurrentApp().SetOrientation(save_.GetValue(SAVEI.SCREEN_ORIENTATION));

    public void UpdateScreenSize()
    {
        screenWidth_ = view_.GetGameWidth();
        screenHeight_ = view_.GetGameHeight();
    }

    // The height counts too: a tall window keeps its game width and changes only its height.
    public bool IsChangedScreenSize() => view_.GetGameWidth() != screenWidth_ || view_.GetGameHeight() != screenHeight_;

    private void Init()
    {
        Config.ADMOB_ENABLE = false;
        canvas_ = Canvas.GetInstance();
        canvas_.UpdateAdMobView();
        view_ = SurfaceManager.view;
        world_ = World.world;
        elapsedTime_ = new CElapsedTime();

        IApplication app = IApplication.GetCurrentApp();
        platform_ = app.GetProperty("microedition.platform");
        Config.Init(app.GetProperty("MIDlet-Jar-URL"));
        SetUpStorage();
        SurfaceManager.Setup();

        frmBoot_ = new BootForm();
        frmTitle_ = new TitleForm();
    }

    private static void SetUpStorage()
    {
        try
        {
            if (!RecordStore.Setup())
            {
                RecordStore.CreateRecordStore();
            }
        }
        catch (Exception error)
        {
            // The boot form finds out for itself whether there is a system save.
            Log.Info(error);
        }

        RecordStore.SetResourceFiles(RSFILENAMESS[RS_RESOURCE]);
        Storage.Setup(Storage.ACCESS_PLATFORM, Storage.SHARE_APPLICATION, $"hanvale/{Config.APPLI_NAME}/");
        Encrypter.SetEncryptionKey(Settings.Current.RecordKey);
        AssetReader.SetSecurity(crcTable: null, encrypt: true);
    }
}
