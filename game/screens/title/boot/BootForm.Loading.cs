namespace Glimmerfold.Screens;

// The worker thread's side of the boot.
public sealed partial class BootForm
{
    private const int BootsBetweenRegistrations = 30;
    private const int SourceImageFrames = 10;

    /// <summary>The pictures' archives, the sounds, the tables, and a last step once all that the loading sets is in place.</summary>
    private static readonly int LoadSteps = 11 + Data.num + 1;

    private int loadCnt_;
    private ErrorCode errLine_;
    private Exception? e_;

    /// <summary>The step that the worker was in, which the player is shown as the error code.</summary>
    private enum ErrorCode
    {
        Version = 5,
        Countdown = 6,
        BootCount = 7,
        Registration = 14,
        Loading = 20,
    }

    private void Run()
    {
        try
        {
            CountBoot();
            if (Config.REGIST_ENABLE && !string.IsNullOrEmpty(Config.URL_REGIST) && apdat_.GetSaveValue(AppData.SYSSAVEI.REGIST_WAIT) <= 0)
            {
                (errLine_, state_) = (ErrorCode.Registration, STATE.REGIST);
                Register();
            }

            (errLine_, state_) = (ErrorCode.Loading, STATE.LOAD);
            Load();

            // The last step fills the bar, which the frame reads: it is counted after everything else was written.
            System.Threading.Interlocked.Increment(ref loadCnt_);

            // Only looks at the select key: taking its pulse from this thread would race the frame's own writes and steal the title's first press.
            BowWait(() => canvas_.GetKeyPulse(Canvas.KEY_SELECT), System.Threading.Thread.Sleep);
        }
        catch (Exception error)
        {
            Log.Info(error);
            e_ = error;
            state_ = STATE.ERROR;
        }
    }

    /// <summary>The worker's closing pause after the loading: fifteen naps of 50 ms, cut short by the select key. The title may already be showing.</summary>
    /// <returns>The naps taken.</returns>
    public static int BowWait(Func<bool> selectPressed, Action<int> sleep)
    {
        const int Naps = 15;
        const int NapMs = 50;

        int bowWait = Naps, naps = 1;
        SleepThroughInterruptions(sleep, NapMs);
        while (true)
        {
            bowWait--;
            if (selectPressed() || bowWait < 1)
            {
                return naps;
            }

            SleepThroughInterruptions(sleep, NapMs);
            naps++;
        }
    }

    private static void SleepThroughInterruptions(Action<int> sleep, int ms)
    {
        try
        {
            sleep(ms);
        }
        catch (System.Threading.ThreadInterruptedException)
        {
            // An interrupted nap only ends early; the pause goes on.
        }
    }

    private void CountBoot()
    {
        errLine_ = ErrorCode.Version;
        if (apdat_.GetSaveValue(AppData.SYSSAVEI.VER) < AppData.APPLI_VERSION)
        {
            apdat_.SetSaveValue(AppData.SYSSAVEI.VER, AppData.APPLI_VERSION);
            apdat_.SaveSystem();
        }

        errLine_ = ErrorCode.Countdown;
        apdat_.AddSaveValue(AppData.SYSSAVEI.REGIST_WAIT, -1);

        errLine_ = ErrorCode.BootCount;
        if (apdat_.FlagCheck(AppData.FLAG.FIRST_BOOT))
        {
            apdat_.SetSaveValue(AppData.SYSSAVEL.BOOT_COUNT, (apdat_.GetSaveValue(AppData.SYSSAVEL.BOOT_COUNT) + 1) % int.MaxValue);
        }
        else
        {
            apdat_.FlagOn(AppData.FLAG.FIRST_BOOT);
        }

        // Written at once with the countdown: a game closed before any later write would forget that it had booted, and count again.
        apdat_.SaveSystem();
    }

    /// <summary>A server that is down must not keep anyone from playing: the next boot asks again.</summary>
    private void Register()
    {
        try
        {
            apdat_.CgiRegist("-1", "0");
        }
        catch (Exception error)
        {
            Log.Info($"Registration failed: {error.Message}");
            return;
        }

        apdat_.SetSaveValue(AppData.SYSSAVEI.REGIST_WAIT, BootsBetweenRegistrations);
        apdat_.SaveSystem();
    }

    private void Load()
    {
        apdat_.imageAnimationInfos_ = [];
        LoadArchive(AppData.RSRES.BG, ref apdat_.resBg_);
        LoadArchive(AppData.RSRES.CHARA, ref apdat_.resChara_);
        LoadArchive(AppData.RSRES.COM, ref apdat_.resCom_);
        LoadArchive(AppData.RSRES.GAME, ref apdat_.resGame_);
        LoadArchive(AppData.RSRES.EVENT, ref apdat_.resEvent_);
        LoadArchive(AppData.RSRES.SELECT, ref apdat_.resSelect_);
        LoadArchive(AppData.RSRES.XLS, ref apdat_.resXls_);
        LoadArchive(AppData.RSRES.EFFECT, ref apdat_.resEffect_);
        LoadArchive(AppData.RSRES.GAUGE, ref apdat_.resGauge_);
        LoadArchive(AppData.RSRES.FORM_EDITOR, ref apdat_.resFormEditor_);
        UiThread.Run(LoadSounds);
        loadCnt_++;

        var sortArrows = Res.GetSeb(RESCOM_SEB.SORT);
        TextLayout.AddPictograph("pic_sort_down", sortArrows, frame: 0, wait: 1, x: 1, y: 0, margin: 0);
        TextLayout.AddPictograph("pic_sort_up", sortArrows, frame: 1, wait: 1, x: 1, y: 0, margin: 0);

        try
        {
            Data.Load(ReadArchive(AppData.RSRES.XLS), ref loadCnt_);
        }
        catch
        {
            Log.Print("xls load err : -1 line = -1");
            throw;
        }

        apdat_.characters_ = Data.charaData;
        apdat_.manualTexts_ = [.. Data.manualData.Select(row => row.texts)];
        apdat_.eventMsgs_ = [.. Data.eventMsgData.Select(row => row.text)];
        AppData.talks_ = [.. Data.talkData.Select(row => string.Join('\t', row.text))];
        int registrationStep = Config.REGIST_ENABLE && apdat_.GetSaveValue(AppData.SYSSAVEI.REGIST_WAIT) <= 1 ? 1 : 0;
        Log.Print($"Loaded {loadCnt_}/{11 + Data.num + registrationStep}");

        Image.SetSourceImageValidateFrames(SourceImageFrames);
        GC.Collect();
    }

    private static byte[] ReadArchive(AppData.RSRES group) => RecordStore.ReadRecord(AppData.RS_RESOURCE, (int)group);

    private void LoadArchive(AppData.RSRES group, ref ResourceManager set)
    {
        set?.Dispose();
        set = new ResourceManager().SetRecordNameBits(0);
        try
        {
            set.Load(ReadArchive(group));
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"リソースの読込に失敗しました。[リソース ID = {group}] ", error);
        }

        apdat_.imageAnimationInfos_[set] = set.LoadImageAnimationInfos();
        loadCnt_++;
    }

    private void LoadSounds()
    {
        const int Music = 0;
        const int Effect = 1;
        const int Forever = -1;

        apdat_.resSound_?.Dispose();
        apdat_.resSound_ = new ResourceManager().SetRecordNameBits(0);
        apdat_.resSound_.Load(AppData.RSFILENAMESS[AppData.RS_RESOURCE][(int)AppData.RSRES.SOUND]);
        foreach (var id in Enum.GetValues<RES_SND>().Where(id => id != RES_SND.MAX_ID))
        {
            var sound = apdat_.resSound_.sound[(int)id];
            var isMusic = id.ToString().StartsWith("BGM_", StringComparison.Ordinal);
            sound?.SetSoundType(isMusic ? Music : Effect);
            if (isMusic)
            {
                sound?.SetLoop(Forever);
            }
        }

        ApplyVolumes();
    }
}
