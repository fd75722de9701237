/*
 * Runs one job when the form opens: it logs in if needed, sends a waiting picture with the
 * player's record, then fetches either rivals or the ranking, as the constructor's type says. The
 * rows become UserRecord values in userList_ or rankList_, which the user of the form reads once
 * the job has ended. Update only keeps the back key in step with the job.
 */
namespace Glimmerfold.Services;

/// <summary>Fetches rivals or the ranking from the game-data table. Showing them, and closing this form, is up to its user.</summary>
public class MatchForm(int type = MatchForm.TYPE_MATCHING) : MyFormBase(FORMID_MATCH)
{
    public const int FORMID_MATCH = 904;
    public const int TYPE_MATCHING = 0;
    public const int TYPE_RANKING = 1;

    private const int USER_MAX = 3;
    private const int TOPRANK_MAX = 7;
    private const int RivalWeight = 100;
    private const int SearchBothSides = 2;

    /// <summary>A picture to send with the player's own record before the next job.</summary>
    public static byte[]? upload_ { get; set; }

    /// <summary>Once it has ended, concluding it brings the back key up.</summary>
    public ServiceJob Job { get; } = new();

    /// <summary>
    /// Filled only for TYPE_MATCHING, with at most USER_MAX rivals; until the job has fetched them,
    /// and for a ranking, it is empty.
    /// </summary>
    public UserRecord[] userList_ { get; private set; } = [];

    /// <summary>The top of the table, and the player's own place.</summary>
    public UserRecord[][] rankList_ { get; private set; } = [[], []];

    private static PelkoBase Hub => PelkoService.GetInstance();

    private static string LiveRows => $"pid={Config.PID}, ban=0, is_alive=1";

    private long Money => apdat_.save_.GetValue(AppData.SAVEL.MONEY);

    public override bool Init()
    {
        base.Init();
        Job.Start(Run);
        SetSoftlabel();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // The job can change state between updates, so the label is chosen anew each time.
        SetSoftlabel();
        return true;
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => $"MatchForm:{type}";

    /// <summary>
    /// A null list stops the whole fetch, so rankList_ keeps its former value rather than taking
    /// half a result.
    /// </summary>
    private static UserRecord[][] FetchRanking() => Array.ConvertAll(
        Hub.ConnectGameDataRankingAsSent(null, Hub.GetFriendId(), "friendid, number, v0, t_user.name, s0", LiveRows, "v0", JString.ValueOf(TOPRANK_MAX), self: true, order: null),
        list => Array.ConvertAll(list ?? throw new InvalidDataException("The ranking came without one of its two lists."), UserRecord.OfRank));

    private static IEnumerable<GameDataRecord> InRandomOrder(GameDataRecord[] found)
    {
        // Draws without repeats: a drawn row's weight drops to 0, and the player's own row starts
        // there. Weights of 100, 0, 100 become 100, 0, 0 after the last row is drawn, then 0, 0,
        // 0. The loop relies on RandomChoice giving a negative index once nothing is left to draw.
        int[] weights = Array.ConvertAll(found, record => record.GetFriendId() == Hub.GetFriendIdInt() ? 0 : RivalWeight);
        while (Util.RandomChoice(weights) is >= 0 and int drawn)
        {
            weights[drawn] = 0;
            yield return found[drawn];
        }
    }

    private void SetSoftlabel() => SetSoftLabel("", SoftLabel.softLabels_[Job.IsIdle ? SoftLabel.SOFT.MODORU : SoftLabel.SOFT.NONE]);

    private Action? Run()
    {
        if (!Hub.IsLogin())
        {
            Hub.ConnectLogin(enforce: true, retry: false);
        }

        // Sent before the fetch, so the server has the new record first. The picture is cleared
        // only after the request returns; if that throws, it stays in the static property for the
        // next job.
        if (upload_ is { } picture)
        {
            Hub.ConnectGameData(OwnRecord(picture));
            upload_ = null;
        }

        if (type == TYPE_MATCHING)
        {
            userList_ = FetchRivals();
        }
        else
        {
            rankList_ = FetchRanking();
        }

        return null;
    }

    private GameDataRecord OwnRecord(byte[] picture)
    {
        var record = new GameDataRecord(0, insert: true);
        record.Add("s0", apdat_.save_.GetValue(AppData.SAVES.COMPANY_NAME));
        record.Add("s1", Money);
        record.Add("d0", picture);
        // Slot numbers start at 0 but their records at 1, so slot 0 is read from record 1.
        record.Add("d1", RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.currentSaveSlot_ + 1));
        record.Add("is_alive", 1);
        return record;
    }

    private UserRecord[] FetchRivals()
    {
        GameDataRecord[] found = Hub.ConnectGameDataSearch(
            "friendid, number, s0", $"{LiveRows}, reg_friend=1", order: null, "s0", Money, Money, Money, "50,50", SearchBothSides);
        // The search brings back only a few columns, so the full rows are requested just for the
        // rivals drawn. Take stops the lazy draw at three; with fewer candidates the request is
        // simply shorter, and may be empty.
        var requests = InRandomOrder(found)
            .Take(USER_MAX)
            .Select(rival => new GameDataRecord(rival.GetFriendId(), rival.GetNumber(), "v1, s0, s1, d0, country, t_user.name", insert: true));
        return Array.ConvertAll(Hub.ConnectGameData([.. requests]), UserRecord.OfRival);
    }

    /// <summary>Another player's studio. A rank fills fewer of its values than a rival does.</summary>
    public sealed record UserRecord(int friendId_, int number_, int visitor_, string? innName_, string? name_)
    {
        public int rank_ { get; private init; }

        public int year_ { get; private init; }

        public int week_ { get; private init; }

        public long money_ { get; private init; }

        public string? country_ { get; private init; }

        public Image? image_ { get; private init; }

        /// <summary>
        /// A row without a player name shows "--"; the year, week, money, country and picture keep
        /// their defaults.
        /// </summary>
        internal static UserRecord OfRank(GameDataRecord row) =>
            Of(row, "v0") with { rank_ = row.GetInteger("_rank"), name_ = PlainText.Of(row.GetString("t_user.name")) ?? "--" };

        internal static UserRecord OfRival(GameDataRecord row)
        {
            // "3,2,1,5000" gives year 3, week 1 and money 5000, and parts after the fourth are
            // ignored. One malformed row throws out of FetchRivals, so userList_ is not replaced
            // even if the other rows are sound.
            if (StringUtil.Split(row.GetString("s1"), ",") is not [string year, string season, string week, string money, ..])
            {
                throw new FormatException("A rival's progress needs four parts.");
            }

            // The season is not kept, but a progress that is not all numbers is a broken record.
            _ = JInteger.ParseInt(season);
            return Of(row, "v1") with
            {
                year_ = JInteger.ParseInt(year),
                week_ = JInteger.ParseInt(week),
                money_ = JLong.ParseLong(money),
                country_ = PlainText.Of(row.GetString("country")),
                image_ = row.GetData("d0") is { } picture ? Image.Load(picture) : null,
            };
        }

        /// <summary>
        /// The visitor count comes from a different column for each kind of row: v0 for a rank, v1
        /// for a rival. Studio and player names pass through PlainText, as the text layout must not
        /// obey tags in them.
        /// </summary>
        private static UserRecord Of(GameDataRecord row, string visitorColumn) =>
            new(row.GetFriendId(), row.GetNumber(), (int)row.GetValue(visitorColumn), PlainText.Of(row.GetString("s0")), PlainText.Of(row.GetString("t_user.name")));
    }
}
