namespace Glimmerfold.Screens;

/// <summary>The first form: prepares the records, shows the loading screen while a worker loads everything, then hands over to the title.</summary>
public sealed partial class BootForm() : MyFormBase(AppData.FORMID_BOOT)
{
    /// <summary>The fewest frames from the boot's first to the title's: the wait before the loading screen, then its countdown.</summary>
    public const int ShortestFrames = FramesBeforeLoadingScreen + SubFormBootSub.Steps;

    private const int FramesBeforeLoadingScreen = 8;
    private const int LoadingFps = 120;
    private const int KeyRepeatFrames = 10;
    private const int KeyDoubleFrames = 4;
    private const float OutlineWidth = 0.5f;

    private SubFormBootSub? subFormBoot_;
    private ResourceManager? resLoad_;
    private int loop_;

    // Written last by the worker on a failure, so that the error it set before is there for the frame that sees it.
    private volatile STATE state_;

    public enum STATE
    {
        BOOT,
        REGIST,
        LOAD,
        ERROR,
        FINISH,
    }

    /// <summary>Runs again, on the same object, after the language is changed.</summary>
    public override bool Init()
    {
        base.Init();
        Graphics.SetOutlineWidth(OutlineWidth);
        Graphics.SetAutoTextLayout(true);
        if (!apdat_.LoadSystem())
        {
            InitApp();
        }

        Launcher.TellUnsavable();

        PelkoService.GetInstance().Init();
        canvas_.SetKeyRepeatInterval(KeyRepeatFrames);
        canvas_.SetKeyDoubleInterval(KeyDoubleFrames);
        resLoad_ = new ResourceManager();
        resLoad_.Load(AssetReader.GetData("load.dat") ?? throw new FileNotFoundException("load.dat is missing."));

        apdat_.FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        ApplyVolumes();
        apdat_.frmTitle_.LoadingInit();
        app_.SetOrientation(apdat_.GetSaveValue(AppData.SYSSAVEI.SCREEN_ORIENTATION));
        SetSoftLabel("", "", null, null);

        // The worker starts last, so it never shares the system save with this set-up.
        (subFormBoot_, loop_, loadCnt_, state_) = (null, 0, 0, STATE.BOOT);
        new JThread(Run).Start();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        Config.SHOW_DEBUG ^= canvas_.CheckKeyPulse(Canvas.KEY_1);
        if (state_ == STATE.ERROR)
        {
            return ReportFailure();
        }

        // Counted by frames at the game's own rate: polling the clock in a tight loop for a 30-a-second step only burned a core.
        if (++loop_ == FramesBeforeLoadingScreen)
        {
            subFormBoot_ = new SubFormBootSub(LoadSteps);
            subFormBoot_.Init();
        }

        if (subFormBoot_?.Update(System.Threading.Volatile.Read(ref loadCnt_)) == true)
        {
            state_ = STATE.FINISH;
        }

        // Asked for the loading's sake; the form manager puts the game's own rate back at the end of every pass.
        formMan_.SetTargetFps(LoadingFps);
        if (state_ == STATE.FINISH)
        {
            apdat_.FlagOn(AppData.FLAG.SHOW_SOFTKEY);
            formMan_.ChangeCurrentForm(apdat_.frmTitle_);
        }

        return true;
    }

    /// <summary>The loading screen, once the boot has made it.</summary>
    public SubFormBootSub? LoadingScreen => subFormBoot_;

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        // The loading reel runs in the theater of the title that follows it.
        Bands.NoteBackdrop(Bands.Look.Theater);
        subFormBoot_?.Draw(g);
    }

    public override bool Finish()
    {
        resLoad_?.Dispose();
        resLoad_ = null;
        return base.Finish();
    }

    /// <summary>Loading pauses nothing, so it need not wait for the player to come back to the window.</summary>
    public override bool RunsUnfocused => true;

    public override string ToString() => $"BootForm:{state_}";

    /// <summary>A first start: an empty record for the system save and for each slot.</summary>
    private void InitApp()
    {
        RecordStore.CreateRecordStore();
        CreateEmptyRecords();
        apdat_.InitSystemSaveData();

        // A first start that the disk cut short may be begun again after a slot was saved.
        for (var slot = 0; slot < AppData.SlotCount; slot++)
        {
            apdat_.RefreshSummary(slot);
        }

        apdat_.SaveSystem();
    }

    // A full disk refuses even empty files. The system save then fails too and tells the player, who plays on from memory.
    private static void CreateEmptyRecords()
    {
        var store = RecordStore.OpenRecordStore(AppData.RS_SYSTEM);
        try
        {
            for (var record = store.GetNumRecords(); record <= AppData.SlotCount; record++)
            {
                store.AddRecord([]);
            }
        }
        catch (Exception refusal) when (AppData.IsRefusal(refusal))
        {
            Log.Info($"Creating the records failed: {refusal.Message}");
        }

        Log.Print(SpaceText(store.GetSizeAvailable()));
    }

    /// <summary>The save space as the log shows it, in bytes and in kilobytes to the hundredth.</summary>
    public static string SpaceText(int bytes) => $"Save space: {bytes} bytes ({bytes / 1024}.{bytes % 1024 * 100 / 1024:D2}kb)";

    private void ApplyVolumes()
    {
        var player = SoundPlayer.GetInstance();
        ReadOnlySpan<AppData.SYSSAVEI> levelByChannel = [AppData.SYSSAVEI.BGM_LEVEL, AppData.SYSSAVEI.SE_LEVEL];
        for (var channel = 0; channel < levelByChannel.Length; channel++)
        {
            var level = apdat_.GetSaveValue(levelByChannel[channel]);
            player.SetVolume(channel, level * AppData.VolumePerLevel);
            player.SetMute(channel, level == 0);
        }

        player.ReflectVolumeAndMute();
    }
}
