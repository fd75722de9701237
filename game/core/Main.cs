namespace Glimmerfold.Core;

/// <summary>The game as the host sees it: makes the root, then runs and draws the form stack each frame.</summary>
public partial class Main : IApplication
{
    private const int ViewportWidth = 240;
    private const int ViewportHeight = 280;

    private const int JingleRestFrames = 20;
    private const int MusicChannel = 0;
    private const int UnlimitedFps = 120;
    private const int SlowFps = 2;

    private static SoundBase? jingle_;
    private static int jingleWait_;

    private bool isSlow_;

    public Main() => Init(this);

    /// <summary>Raised for each exception that escapes an update or a draw, whether or not the log is on.</summary>
    public static event Action<Exception>? FrameFailed;

    protected override Type? ConfigType => typeof(MyConfig);

    // The game embeds no resource sets of its own.
    protected override IEnumerable<Type> ResourceClasses => [];

    public static Main? GetInstance() => GetCurrentApp() as Main;

    public static SoundBase? GetJingle() => jingle_;

    /// <summary>Silences the music for a jingle, or brings it back when given none.</summary>
    public static void SetJingle(SoundBase? sound)
    {
        jingle_ = sound;
        jingleWait_ = JingleRestFrames;
        int level = sound is null ? AppData.GetInstance().GetSaveValue(AppData.SYSSAVEI.BGM_LEVEL) : 0;
        SoundPlayer.GetInstance().SetVolume(MusicChannel, level * AppData.VolumePerLevel);
    }

    public override FormManagerBase GetFormManager() => FormManager.GetInstance();

    public override void OnCreate()
    {
        base.OnCreate();
        SubForm.S_Init();
        Randomness.SeedForPlay();
        AppPlugin.Init(Language.Get(), Config.PRINT);
        SetViewport(ViewportWidth, ViewportHeight);
        SetLeastLongSide(WindowShape.NarrowestWide, WindowShape.ShortestTall);

        AppData root = AppData.GetInstance();
        Canvas.GetInstance().SetBackground(Lib.BLACK);
        Canvas.GetInstance().SetDisplayCurrent(this);
        GetFormManager().ChangeCurrentForm(root.frmBoot_, false);
        TextTables.Load();
    }

    public override void OnUpdate()
    {
        try
        {
            FormManagerBase forms = GetFormManager();
            forms.SetTargetFps(MyConfig.FPS);
            forms.Execute();
            UpdateJingle();
            ApplyDeveloperPace(forms);
            TargetFrameRate = forms.GetTargetFps();
        }
        catch (Exception error)
        {
            FrameFailed?.Invoke(error);
            HandleFailure(error);
        }
    }

    public override void OnDraw()
    {
        try
        {
            GetFormManager().OnDraw();
        }
        catch (Exception error)
        {
            FrameFailed?.Invoke(error);
            Log.Info(error);
        }
    }

    public override void OnResume()
    {
    }

    public override void OnSuspend() => Analytics.AnalyticsTracker.DispatchPageView();

    public override void OnDestroy() => AppPlugin.Finish();

    protected override void OnCloseRequested() => AppData.instance?.frmSelect_?.SaveOnClose();

    /// <summary>A jingle's end is heard a few frames after it, by a count of them.</summary>
    protected override bool IsAtRest() => jingle_ is null && base.IsAtRest();

    private static void UpdateJingle()
    {
        if (jingle_?.GetState() is SoundBase.PAUSED or SoundBase.NO_DATA && jingleWait_-- <= 0)
        {
            SetJingle(null);
        }
    }

    private void ApplyDeveloperPace(FormManagerBase forms)
    {
        if (Config.FPS_UNLIMITED)
        {
            forms.SetTargetFps(UnlimitedFps);
        }

        if (!Config.DEBUG_SLOW)
        {
            return;
        }

        isSlow_ ^= Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_ASTERISK);
        if (isSlow_)
        {
            forms.SetTargetFps(SlowFps);
        }
    }
}
