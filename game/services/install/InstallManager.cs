using System.Threading;

namespace Glimmerfold.Services;

/// <summary>Grants the bonuses that come from our other games, and remembers their sources so that each pays once.</summary>
public abstract partial class InstallManager
{
    public const int STATE_NONE = -1;
    public const int STATE_RECEIVE = 0;
    public const int STATE_PROVISION = 1;
    public const int REQUEST_CODE = 11000;
    public const int LAYOUT_TYPE_ONEDAY_ONCE = 0;
    public const int LAYOUT_PELKO_POINT_TASTE = 99;

    // A bonus is served on a worker while the UI thread may be saving.
    private readonly Lock lock_ = new();

    private sbyte hasReceivedToday_ = Lib.NO;
    private long lastReceivedTimeMillis_;
    private int state_ = STATE_NONE;
    private BonusItem? ibBonus_;
    private IbHelper? helper_;
    private List<InstallDataInfo> installList_ = [];
    private IReadOnlyList<GameAppliState> gameAppliStateList_ = [];

    public static int LAYOUT_ID { get; set; } = LAYOUT_TYPE_ONEDAY_ONCE;

    // Full-width, as every text of the game: the half-width kana suited a far narrower screen.
    public static string BONUS_NAME { get; set; } = "ボーナス";

    public static int BONUS_MAX { get; set; } = 100;

    /// <summary>The outcome of the latest exchange with the server.</summary>
    public IbResult? ibResult_ { get; private set; }

    protected static InstallManager? instance_ { get; set; }

    public static InstallManager? GetInstance() => instance_;

    public virtual void Init()
    {
        hasReceivedToday_ = Lib.NO;
        lastReceivedTimeMillis_ = 0;
        state_ = STATE_NONE;
        ibResult_ = null;
        ibBonus_ = null;
        installList_ = [];
        gameAppliStateList_ = [];
    }

    /// <summary>The odds that the server draws a bonus from.</summary>
    public virtual int[][]? GetBonusItemRateTable() => [[0, 100], [100, 300]];

    public string GetUserObjectId() => LoginForm.GetUsrObjId();

    public IbHelper GetIbHelper()
    {
        if (helper_ is null)
        {
            ibResult_ = null;
            helper_ = new IbHelper();
            helper_.EnableDebugLogging(Config.PRINT);
        }

        return helper_;
    }

    public void SetIbResult(int result, string? message) => ibResult_ = new IbResult(result, message);

    /// <summary>Names the bonus that <see cref="Provisioning"/> may serve next.</summary>
    public void SetIbBonus(BonusItem? bonus) => ibBonus_ = bonus;

    /// <summary>Whether midnight has passed since the last bonus.</summary>
    public bool EnableTodayBonus() => LAYOUT_ID == LAYOUT_TYPE_ONEDAY_ONCE && lastReceivedTimeMillis_ switch
    {
        0 => true,
        < 0 => false,
        long last => NextMidnight(last) - ClockTime.GetTime() <= 0,
    };

    public bool EnableBonusItemData(BonusItem? item) =>
        item is not null && LAYOUT_ID == LAYOUT_TYPE_ONEDAY_ONCE && SearchInstallDataInfo(item.GetInstallDataGid()) is null;

    public InstallDataInfo? SearchInstallDataInfo(int gid) => installList_.Find(source => source.gid_ == gid);

    public virtual bool ExecuteApplyBonus(BonusItem item)
    {
        item.ClampBonusValue(BONUS_MAX);
        Provisioning(item);
        return true;
    }

    /// <summary>Records the pending bonus as served. Any other item is ignored.</summary>
    public virtual void Provisioning(BonusItem item)
    {
        lock (lock_)
        {
            if (item != ibBonus_)
            {
                return;
            }

            lastReceivedTimeMillis_ = Math.Max(lastReceivedTimeMillis_, item.GetReceivedTimeMillis());
            // Only a receiving manager and an unset bonus trade places; any other pair, such as a state read from an old save, stays.
            if ((state_, item.GetState()) is (STATE_RECEIVE, STATE_NONE) or (STATE_NONE, STATE_RECEIVE))
            {
                state_ = item.GetState();
            }

            RememberSource(item.GetInstallDataGid(), item.GetReceivedTimeMillis());
            gameAppliStateList_ = item.gameAppliStateList_;
            ibBonus_ = null;
        }
    }

    public void LogDebug(string message) => Log.Info($"InstallManager: {message}");

    public void LogError(string message) => Log.Error($"InstallManager error: {message}");

    /// <summary>The midnight after a moment in the device's zone, as the framework's calendar keeps it; the moment's milliseconds carry over.</summary>
    private static long NextMidnight(long millis)
    {
        JCalendar next = JCalendar.GetInstance();
        next.SetTimeInMillis(millis);
        next.Set(JCalendar.DATE, next.Get(JCalendar.DATE) + 1);
        next.Set(JCalendar.HOUR_OF_DAY, 0);
        next.Set(JCalendar.MINUTE, 0);
        next.Set(JCalendar.SECOND, 0);
        return next.GetTimeInMillis();
    }

    private void RememberSource(int gid, long time)
    {
        if (SearchInstallDataInfo(gid) is { } known)
        {
            known.gottenTime_ = time;
        }
        else
        {
            installList_.Add(new InstallDataInfo(gid, time));
        }
    }

    /// <summary>A source that has paid, and when.</summary>
    public class InstallDataInfo(int gid = 0, long timeMillis = 0)
    {
        public int gid_ = gid;
        public long gottenTime_ = timeMillis;
    }

    /// <summary>What the latest bonus reported of another of our games.</summary>
    public class GameAppliState : ISerializable
    {
        public const int FLAG_INSTALL_ZEM_RECEIVED = 1;

        public int gid_;
        public int flag_;

        public void Serialize(OutputStream os) => Transfer(os);

        public void Deserialize(InputStream stream) => Transfer(stream);

        internal static GameAppliState[] ReadList(InputStream input) =>
            Lib.ReadCounted(input, stream => new GameAppliState().Transfer(stream));

        private GameAppliState Transfer(IDisposable stream)
        {
            stream.Set(ref gid_);
            stream.Set(ref flag_);
            return this;
        }
    }
}
