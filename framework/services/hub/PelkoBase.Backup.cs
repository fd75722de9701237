namespace Pelko.Services;

// The schedule lives in the preferences, in seconds of the server's clock.
public abstract partial class PelkoBase
{
    public const string BACKUP_AUTO_PREF = "BACKUP_AUTO";
    public const string BACKUP_INTERVAL_PREF = "BACKUP_INTERVAL";
    public const string BACKUP_LASTTIME_PREF = "BACKUP_LASTTIME";
    public const string BACKUP_RESERVE_PREF = "BACKUP_RESERVE";
    public const string BACKUP_LASTDATE_PREF = "BACKUP_LASTDATE";

    private const long ShortestBackupInterval = 3 * TimeSpan.MillisecondsPerDay;
    private const long BackupIntervalSpread = 4 * TimeSpan.MillisecondsPerDay;

    private static readonly int[] MinutesAfterFailedBackup = [5, 10, 30, 60];

    private BackupDelegate? backupMethod_;
    private long autoBackupInterval_;
    private volatile JThread? thBackupThread_;
    private int failedBackupCount_;

    /// <summary>Gives the bytes to back up, or null when there are none just now.</summary>
    public delegate byte[]? BackupDelegate();

    public static string SAVE_PUB => WithSchemeAndSlash(Settings.Current.BackupAddress);

    public bool IsAutoBackup
    {
        get => UiThread.Get(static () => PlayerPrefs.GetInt(BACKUP_AUTO_PREF, 1) == 1);
        set => StorePreferences((BACKUP_AUTO_PREF, value ? 1 : 0));
    }

    private static ReadOnlySpan<byte> CompressedMark => "ZIP"u8;

    private static int ClockSeconds => (int)(ClockTime.GetTime() / 1000);

    /// <summary>The data compressed behind a mark, or as it is when that would gain nothing.</summary>
    public static byte[]? Compress(byte[]? data, bool verify)
    {
        byte[]? result = data;
        Background.Attempt(() =>
        {
            if (data is { Length: > 0 } && Compressor.Compress(data) is { } packed && packed.Length < data.Length
                && (!verify || Compressor.Expand(packed).AsSpan().SequenceEqual(data)))
            {
                result = [.. CompressedMark, .. packed];
            }
        });
        return result;
    }

    public static byte[]? Expand(byte[]? data) =>
        data?.Length > CompressedMark.Length && data.AsSpan().StartsWith(CompressedMark) ? Compressor.Expand(data[CompressedMark.Length..]) : data;

    /// <summary>Backs up every three to seven days; the spread keeps all players from coming at once.</summary>
    public void SetBackupMethod(BackupDelegate method) =>
        SetBackupMethod(method, ShortestBackupInterval + new JRandom().NextInt() % BackupIntervalSpread);

    public void SetBackupMethod(BackupDelegate method, long autoBackupInterval)
    {
        backupMethod_ = method;
        autoBackupInterval_ = autoBackupInterval;
        if (autoBackupInterval > 0 && !PlayerPrefs.HasKey(BACKUP_INTERVAL_PREF))
        {
            StorePreferences((BACKUP_INTERVAL_PREF, (int)(autoBackupInterval / 1000)));
        }
    }

    public long GetLastBackupTime() => UiThread.Get(static () => PlayerPrefs.GetInt(BACKUP_LASTDATE_PREF)) * 1000L;

    public void BackupUploadReserve() => StorePreferences((BACKUP_RESERVE_PREF, 1));

    /// <summary>Starts a backup in the background when one is due.</summary>
    public void UpdateBackupReserve()
    {
        if (thBackupThread_ is not null || !start_ || backupMethod_ is null)
        {
            return;
        }

        if (autoBackupInterval_ > 0 && IsAutoBackup)
        {
            CheckBackupInterval();
        }

        if (PlayerPrefs.GetInt(BACKUP_RESERVE_PREF) == 1)
        {
            var worker = new JThread(RunBackup);
            thBackupThread_ = worker;
            worker.Start();
        }
    }

    /// <summary>Uploads one backup; false when the game had nothing to give.</summary>
    public bool BackupUpload()
    {
        byte[]? data = null;
        Background.Attempt(() => data = backupMethod_?.Invoke());
        if (data is null)
        {
            return false;
        }

        ConnectSaveSet(data);
        StorePreferences((BACKUP_LASTDATE_PREF, ClockSeconds), (BACKUP_LASTTIME_PREF, ClockSeconds), (BACKUP_RESERVE_PREF, null));
        Save();
        return true;
    }

    /// <summary>The host that keeps this user's backups, or nothing for the main one.</summary>
    public string ConnectSaveServer() =>
        TextOf(Connect(OnServer(SAVE_PUB, "cgi/server.php" + MakeQuery("pid", Config.PID) + MakeQuery("userid", userId_))));

    public void ConnectSaveSet(byte[] data)
    {
        string server = ConnectSaveServer() is { Length: > 0 } host ? $"https://{host}/" : SAVE_PUB;
        string query = MakeQuery("mode", "set") + MakeQuery("pkg", PackageName) + MakeQuery("userid", userId_);
        Connect($"{server}cgi/savedata.php{query}", Compress(data, verify: true));
    }

    private void CheckBackupInterval()
    {
        int now = ClockSeconds;
        int interval = PlayerPrefs.GetInt(BACKUP_INTERVAL_PREF, (int)(autoBackupInterval_ / 1000));
        int elapsed = now - PlayerPrefs.GetInt(BACKUP_LASTTIME_PREF, now);
        if (elapsed < 0 || !PlayerPrefs.HasKey(BACKUP_LASTTIME_PREF))
        {
            StorePreferences((BACKUP_LASTTIME_PREF, now));
        }
        else if (elapsed > interval)
        {
            StorePreferences((BACKUP_RESERVE_PREF, 1), (BACKUP_LASTTIME_PREF, now), (BACKUP_INTERVAL_PREF, null));
        }
    }

    // The thread stays on through its pause, which keeps the next attempt away for that long.
    private void RunBackup()
    {
        Background.Attempt(() => JThread.Sleep((long)TryBackup().TotalMilliseconds));
        thBackupThread_ = null;
    }

    private TimeSpan TryBackup()
    {
        StorePreferences((BACKUP_RESERVE_PREF, null));
        TimeSpan pause = TimeSpan.FromSeconds(30);
        try
        {
            if (BackupUpload())
            {
                failedBackupCount_ = 0;
                return TimeSpan.FromMinutes(3);
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
            pause = TimeSpan.FromMinutes(MinutesAfterFailedBackup[Math.Min(failedBackupCount_++, MinutesAfterFailedBackup.Length - 1)]);
        }

        BackupUploadReserve();
        return pause;
    }
}
