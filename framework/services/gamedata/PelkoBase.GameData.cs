/*
 * Builds the requests that read and write game data rows on the server, and turns the binary
 * replies back into GameDataRecord objects. Writes go through ConnectGameData, which groups
 * records by mode, packs them into one body and fills clones from the rows that come back.
 * Searches and rankings put their terms in the query instead and build new records, taking column
 * names from the caller's list because the reply holds values alone. Offline, no request is made,
 * and callers get their own input, an empty result or null.
 */
using System.Globalization;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    /// <summary>In a search: no value to search around.</summary>
    public const long NoSearchValue = long.MinValue;

    private const string GameDataScript = "gamedata.php";
    /// <summary>
    /// SelectionQuery asks for these columns and ReadFoundRow reads the reply by them, so a null
    /// column list must fall back to the same text in both places.
    /// </summary>
    private const string DefaultColumns = "friendid,number,v0";
    /// <summary>
    /// Weight of the friend id in GroupByMode's sort key: friend 2, number 5 gives 2005. Rows stay
    /// grouped by friend as long as numbers lie between 0 and 999.
    /// </summary>
    private const int RowsPerFriend = 1000;

    private static string LiveRows => $"pid={Config.PID},ban=0,is_alive=1";

    public GameDataRecord ConnectGameData(GameDataRecord gameData) => ConnectGameData(null, gameData);

    /// <summary>
    /// Taking the first element works because the array overload returns as many records as it was
    /// given.
    /// </summary>
    public GameDataRecord ConnectGameData(string? tbname, GameDataRecord gameData) => ConnectGameData(tbname, [gameData])[0];

    public GameDataRecord[] ConnectGameData(GameDataRecord[] dataList) => ConnectGameData(null, dataList);

    /// <summary>Writes and reads rows in one request. The answer is a copy of each record, with what was read.</summary>
    public GameDataRecord[] ConnectGameData(string? tbname, GameDataRecord[] dataList)
    {
        var groups = GroupByMode(dataList);
        // Here, and when no reply comes, the caller gets back the very array it passed, with
        // exist_ as it was, and no copies.
        if (OfflineMode || groups.Length == 0)
        {
            return dataList;
        }

        // The mode list and the body come from the same array in the same order. PackGroup writes
        // no mode name, so the order alone ties each packed group to its mode.
        string script = GameDataScript + MakeQuery("mode", string.Join(',', groups.Select(group => group.Mode))) + MakeQuery("tbname", tbname);
        byte[] body = Bytes.Write(output => Array.ForEach(groups, group => PackGroup(output, group.Records)));
        if (Connect(script, body, split: true, autoLogin: true) is not { } rows)
        {
            return dataList;
        }

        GameDataRecord[] results = Array.ConvertAll(dataList, record => record.Clone());
        // Cleared first, so that true afterwards marks the records for which the reply held a row;
        // AcquireRow sets it.
        Array.ForEach(results, record => record.exist_ = false);
        foreach (byte[] row in rows.Where(row => row.Length > 0))
        {
            Bytes.Read(row, input => AcquireRow(input, results));
        }

        return results;
    }

    /// <summary>The numbers of the player's rows.</summary>
    /// <exception cref="FormatException">A piece of the reply is not a number, an empty one included.</exception>
    public int[] ConnectGameDataNumbers(string? tbname) =>
        OfflineMode
            ? []
            : Array.ConvertAll(
                TextOf(RequireReply(Connect(GameDataScript + MakeQuery("mode", "num") + MakeQuery("tbname", tbname)))).Split(',', StringSplitOptions.TrimEntries),
                piece => int.Parse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));

    public GameDataRecord[] ConnectGameDataSearch(string? get, string? where, string? order, string? count, int logic) =>
        ConnectGameDataSearch(null, get, where, order, count, logic);

    /// <summary>
    /// The null column makes RangeQuery return an empty string, so the zeros for low and high are
    /// not sent.
    /// </summary>
    public GameDataRecord[] ConnectGameDataSearch(string? tbname, string? get, string? where, string? order, string? count, int logic) =>
        ConnectGameDataSearch(tbname, get, where, order, null, NoSearchValue, 0, 0, count, logic);

    public GameDataRecord[] ConnectGameDataSearch(
        string? get, string? where, string? order, string? column, long value, long low, long high, string? count, int logic) =>
        ConnectGameDataSearch(null, get, where, order, column, value, low, high, count, logic);

    /// <summary>Finds rows, around a value of one column if that is given. Their values stay in the server's form.</summary>
    public GameDataRecord[] ConnectGameDataSearch(
        string? tbname, string? get, string? where, string? order, string? column, long value, long low, long high, string? count, int logic)
    {
        if (OfflineMode)
        {
            return [];
        }

        // Without a where, the search is limited to live rows with reg_friend=1, one condition
        // more than a ranking uses. A negative logic goes out as 0.
        string script = GameDataScript + MakeQuery("tbname", tbname) + MakeQuery("mode", "search")
            + SelectionQuery(get, where ?? $"{LiveRows},reg_friend=1") + MakeQuery("order", order)
            + RangeQuery(column, value, low, high, logic) + MakeQuery("count", count) + MakeQuery("logic", Math.Max(logic, 0));
        return Array.ConvertAll(Connect(script, split: true) ?? [], row => Bytes.Parse(row, input => ReadFoundRow(input, get, ranked: false)));
    }

    public GameDataRecord[][] ConnectGameDataRanking(string? friendId, string? get, string? where, string? column, string? top, bool self, string? order) =>
        ConnectGameDataRanking(null, friendId, get, where, column, top, self, order);

    /// <summary>Two lists, the top of the table and the player's own place. Each row has its rank in the column "_rank".</summary>
    public GameDataRecord[][] ConnectGameDataRanking(
        string? tbname, string? friendId, string? get, string? where, string? column, string? top, bool self, string? order) =>
        [.. ConnectGameDataRankingAsSent(tbname, friendId, get, where, column, top, self, order).Select(list => list ?? [])];

    /// <summary>The two ranking lists as the server sent them: a list the reply left out is null, not empty.</summary>
    public GameDataRecord[]?[] ConnectGameDataRankingAsSent(
        string? tbname, string? friendId, string? get, string? where, string? column, string? top, bool self, string? order)
    {
        if (OfflineMode)
        {
            return [[], []];
        }

        // A slot stays null when the reply has fewer than two parts; ConnectGameDataRanking turns
        // that into an empty list.
        GameDataRecord[]?[] lists = [null, null];

        string script = GameDataScript + MakeQuery("tbname", tbname) + MakeQuery("mode", "rank") + MakeQuery("friendid", friendId)
            + SelectionQuery(get, where ?? LiveRows) + MakeQuery("column", column)
            + MakeQuery("top", top ?? "0") + MakeQuery("self", self ? 1 : 0) + MakeQuery("order", order ?? "DESC");
        byte[][] parts = Connect(script, split: true) ?? [];
        if (parts.Length > lists.Length)
        {
            throw new InvalidDataException($"A ranking of {parts.Length} lists.");
        }

        foreach (var (index, part) in parts.Index())
        {
            // A part is a count followed by that many rows, unlike in a search, where each part is
            // a single row.
            lists[index] = Bytes.Parse(part, input => ReadCounted(input, () => ReadFoundRow(input, get, ranked: true)).ToArray());
        }

        return lists;
    }

    public string[] ConnectGift(string? pw) =>
        OfflineMode ? [] : StringUtil.Split(TextOf(RequireReply(Connect("gift.php" + MakeQuery("pw", pw)))), "\n", zeroSkip: true);

    public byte[]? ConnectRegistScore(string? m, string? s, string? r, string? all) =>
        OfflineMode ? null : Connect("regist_score.php" + MakeQuery("m", m) + MakeQuery("s", s) + MakeQuery("r", r) + MakeQuery("all", all));

    /// <summary>
    /// HttpObject answers an address with this script name itself, with "OK" and "0,0", and sends
    /// nothing.
    /// </summary>
    public byte[]? ConnectGetScore(string? m) => OfflineMode ? null : Connect("get_score.php" + MakeQuery("m", m));

    public byte[]? ConnectRanking(string? m, string? r, string? p) =>
        OfflineMode ? null : Connect("ranking.php" + MakeQuery("m", m) + MakeQuery("r", r) + MakeQuery("p", p));

    /// <summary>
    /// For callers that parse the reply at once: a missing one becomes an IOException, where a
    /// search takes it as no rows.
    /// </summary>
    private static byte[] RequireReply(byte[]? reply) => reply ?? throw new IOException("The server sent no reply.");

    /// <summary>
    /// A record can land in two groups, once under set or upd by its isInsert_, and once under get.
    /// A copy that is empty for a mode is dropped from that mode.
    /// </summary>
    private static (string Mode, GameDataRecord[] Records)[] GroupByMode(GameDataRecord[] records)
    {
        // The friend id is widened to long before it is multiplied, since ids above 2,147,483
        // times 1000 would overflow an int.
        GameDataRecord[] Copies(Func<GameDataRecord, bool> belongs, bool toSet) =>
        [
            .. records.Where(belongs)
                .OrderBy(record => (long)record.GetFriendId() * RowsPerFriend + record.GetNumber())
                .Select(record => record.Copy(toSet))
                .Where(copy => !copy.IsEmpty),
        ];

        (string Mode, GameDataRecord[] Records)[] groups =
        [
            ("set", Copies(record => record.isInsert_, toSet: true)),
            ("upd", Copies(record => !record.isInsert_, toSet: true)),
            ("get", Copies(_ => true, toSet: false)),
        ];
        // Dropping an empty group drops its mode too; when none is left, ConnectGameData sends no
        // request.
        return Array.FindAll(groups, group => group.Records.Length > 0);
    }

    private static void PackGroup(OutputStream output, GameDataRecord[] records)
    {
        StreamUtil.WriteInt(output, records.Length);
        Array.ForEach(records, record => record.Pack(output));
    }

    private static string RangeQuery(string? column, long value, long low, long high, int logic)
    {
        if (column is null)
        {
            return "";
        }

        // Without a value, logic 1 or 2 searches around the middle of the range: 10 to 21 gives 10
        // + 11 / 2 = 15. Halving the difference keeps two large positive bounds from overflowing
        // as their sum could.
        long around = value == NoSearchValue && logic is 1 or 2 && high > low ? low + (high - low) / 2 : value;
        // The column goes alone when there is still no value, else with it, as in "v0,15".
        return MakeQuery("value", around == NoSearchValue ? column : FormattableString.Invariant($"{column},{around}"))
            + MakeQuery("low", low.ToString(CultureInfo.InvariantCulture))
            + MakeQuery("high", high.ToString(CultureInfo.InvariantCulture));
    }

    // Grown as it is read, so that a wrong count runs out of bytes instead of memory.
    private static List<T> ReadCounted<T>(InputStream input, Func<T> read)
    {
        List<T> items = [];
        // A count of zero or less gives an empty list.
        for (int left = StreamUtil.ReadInt(input); left > 0; left--)
        {
            items.Add(read());
        }

        return items;
    }

    /// <summary>
    /// Reads in the order of the reply: two integers, the rank if there is one, then a sized value
    /// per column. The get list must be the one the request was made with, or values land under the
    /// wrong names.
    /// </summary>
    private static GameDataRecord ReadFoundRow(InputStream input, string? get, bool ranked)
    {
        var record = new GameDataRecord(StreamUtil.ReadInt(input), StreamUtil.ReadInt(input), insert: true);
        if (ranked)
        {
            record.Add("_rank", StreamUtil.ReadInt(input));
        }

        foreach (string column in StringUtil.Split(get ?? DefaultColumns, ","))
        {
            record.Add(column, StreamUtil.Read(input, size: true));
        }

        return record;
    }

    /// <summary>
    /// Text values in the where are quoted on the way, so "login=abc" is sent as "login='abc'".
    /// Column types are those of GameDataTable, whatever table is asked.
    /// </summary>
    private string SelectionQuery(string? get, string where) =>
        MakeQuery("get", CorrectGetGameData(get ?? DefaultColumns)) + MakeQuery("where", CorrectWhereGameData(where));

    /// <summary>
    /// Fills the first record with the same number and either the same user id or the same friend
    /// id; a row that matches none fails the whole call. Unlike found rows, these values are
    /// converted by FromDBValue.
    /// </summary>
    private void AcquireRow(InputStream input, GameDataRecord[] records)
    {
        (int userId, int friendId, int number) = (StreamUtil.ReadInt(input), StreamUtil.ReadInt(input), StreamUtil.ReadInt(input));
        GameDataRecord row = Array.Find(records, record => (record.GetUserId() == userId || record.GetFriendId() == friendId) && record.GetNumber() == number)
            ?? throw new InvalidDataException($"Row {number} of {friendId} was not asked for.");
        row.exist_ = true;
        foreach (var (name, value) in ReadCounted(input, () => (StreamUtil.ReadString(input), StreamUtil.Read(input, size: true))))
        {
            row.Acquire(name, FromDBValue(GameDataTable, name, value));
        }
    }
}
