using System.Text;
using System.Text.RegularExpressions;

namespace Pelko.Services;

// A start-up makes much the same requests every time. A batch records them, and at the next start has them all answered at once.
public abstract partial class PelkoBase
{
    private const string BatchPreference = "BATCH_CONNECTION";

    // Key 1 before a tab keeps a request stored through runs that do not make it.
    private static readonly string[] BatchedScripts =
    [
        @"login\.php\?userid=[0-9]+",
        @"counter\.php\?values=boot\+1&",
        @"appli\.php\?mode=update",
        @"regist_friend\.php",
        @"friend_get\.php",
        @"arena_log\.php\?mode=list",
        @"gamedata\.php\?mode=get",
        "1\t" + @"lineup\.php\?mode=list",
        @"friend_random\.php",
    ];

    private static readonly string[] VolatileParameters = ["_2=", "hl=", "log="];
    private static readonly List<string> connectBatchingCgi_ = [];

    private static List<ConnectCommand> connectBatching_ = [];
    private static List<ConnectCommand> connectBatchingNew_ = [];
    private static BatchPattern[] connectBatchingCgiList_ = [];
    private static volatile bool isStartConnectBatching_;

    /// <summary>An address with its query unscrambled, and without the parameters that say nothing of the request.</summary>
    public static string DecodeUrl(string url)
    {
        string[] halves = URLDecoder.Decode(ScrambledQuery().Replace(url, match => Unscramble(match.Groups["query"].Value), 1)).Split('?', 2);
        var kept = halves.Skip(1)
            .SelectMany(query => query.Split('&'))
            .Distinct()
            .Where(parameter => !VolatileParameters.Any(key => parameter.StartsWith(key, StringComparison.Ordinal)));
        return $"{halves[0]}?{string.Join('&', kept)}";
    }

    /// <summary>Sends the requests that the last batch recorded, and keeps their answers until they are made again.</summary>
    /// <param name="extCgiList">Patterns of further addresses to record.</param>
    public void StartConnectBatching(string[]? extCgiList)
    {
        if (OfflineMode)
        {
            return;
        }

        connectBatchingCgiList_ = [.. BatchedScripts.Concat(extCgiList ?? []).Select(BatchPattern.Parse)];
        connectBatchingNew_ = [];
        connectBatching_ = [];
        UiThread.Run(LoadBatch);
        if (connectBatching_.Count > 0)
        {
            FetchAnswers();
        }

        isStartConnectBatching_ = true;
    }

    /// <summary>Stores the recorded requests for the next start.</summary>
    public void EndConnectBatching()
    {
        if (!isStartConnectBatching_)
        {
            return;
        }

        isStartConnectBatching_ = false;
        foreach (BatchPattern pattern in connectBatchingCgiList_.Where(pattern => pattern.IsCarriedOver))
        {
            if (!connectBatchingNew_.Exists(pattern.Matches) && connectBatching_.Find(pattern.Matches) is { } earlier)
            {
                connectBatchingNew_.Add(earlier);
            }
        }

        UiThread.Run(StoreBatch);
        if (connectBatchingCgi_.Count > 0)
        {
            Log.Info($"バッチ記録\t接続先\n{string.Join('\n', connectBatchingCgi_)}");
        }
    }

    public byte[][]? CgiBatch(byte[] post) => OfflineMode ? null : HttpConnect(MakeUrl("batch.php", post), post, check: true, split: true);

    public byte[]? RegistConnectBatching(string? url, byte[]? send, bool check) => RegistConnectBatching(url, send, check, split: false)?[0];

    /// <summary>Records a request in the open batch. The result is its kept answer, or null when it has to be sent.</summary>
    public byte[][]? RegistConnectBatching(string? url, byte[]? send, bool check, bool split)
    {
        if (OfflineMode || !isStartConnectBatching_ || url?.Contains(".php", StringComparison.Ordinal) != true)
        {
            return null;
        }

        byte[]? answer = connectBatching_.Find(command => command.result_ is not null && command.Equals(url, send))?.TakeResult();
        RecordInBatch(url, send);
        if (answer is null || (check && !answer.AsSpan().StartsWith("OK"u8)))
        {
            return null;
        }

        byte[] payload = check ? HttpObject.AfterHead(answer) : answer;
        return split ? HttpObject.SplitParts(payload) : [payload];
    }

    private static void RecordInBatch(string url, byte[]? send)
    {
        if (connectBatchingNew_.Exists(command => command.Equals(url, send)))
        {
            return;
        }

        var command = new ConnectCommand(url, DecodeUrl(url), send);
        bool isBatched = connectBatchingCgiList_.Any(pattern => pattern.Matches(command));
        connectBatchingCgi_.Add($"{(isBatched ? "○" : "×")}\t{HttpObject.WithoutQuery(command.decodeUrl_)}");
        if (isBatched)
        {
            connectBatchingNew_.Add(command);
        }
    }

    /// <summary>Adds the stored requests to the batch; nothing stored leaves it as it is, and a damaged store empties it.</summary>
    private static void LoadBatch()
    {
        if (PlayerPrefs.GetString(BatchPreference, null) is not { } stored)
        {
            return;
        }

        bool read = false;
        Background.Attempt(() =>
        {
            connectBatching_.AddRange(Bytes.Parse(Convert.FromBase64String(stored), input => ReadCounted(input, () => ConnectCommand.Read(input))));
            read = true;
        });
        if (!read)
        {
            connectBatching_ = [];
        }
    }

    private static void StoreBatch()
    {
        PlayerPrefs.SetString(BatchPreference, Base64.Encode(WriteBatch(connectBatchingNew_, withReadableUrls: true)));
        PlayerPrefs.Save();
    }

    private static byte[] WriteBatch(List<ConnectCommand> commands, bool withReadableUrls) => Bytes.Write(output =>
    {
        StreamUtil.WriteInt(output, commands.Count);
        commands.ForEach(command => command.Write(output, withReadableUrls));
    });

    private static string Unscramble(string query)
    {
        byte[] bytes = Convert.FromBase64String(URLDecoder.Decode(query));
        Encrypter.Decode(bytes, Settings.Current.QueryKey);
        return Encoding.UTF8.GetString(bytes);
    }

    // The readable address and the answer carry the player's ids, so the log has the script and the length alone.
    private static string DescribeAnswer(ConnectCommand command, int index) =>
        $"\n#{index + 1} {HttpObject.WithoutQuery(command.decodeUrl_)}\n\t[{command.result_?.Length,3} bytes]";

    [GeneratedRegex("_1=(?<query>[^&]*)")]
    private static partial Regex ScrambledQuery();

    private void FetchAnswers()
    {
        long began = JSystem.CurrentTimeMillis();
        foreach (var (command, answer) in connectBatching_.Zip(CgiBatch(WriteBatch(connectBatching_, withReadableUrls: false)) ?? []))
        {
            command.result_ = answer;
        }

        Log.Info($"通信バッチの実行結果({JSystem.CurrentTimeMillis() - began}ms){string.Concat(connectBatching_.Select(DescribeAnswer))}");
    }

    /// <summary>A recorded request and, until it is used, the answer that the batch brought for it.</summary>
    public sealed class ConnectCommand(string url, string decodeUrl, byte[]? send)
    {
        public readonly string url_ = url;
        public readonly string decodeUrl_ = decodeUrl;
        public readonly byte[]? send_ = send?.ToArray();
        public byte[]? result_;

        public bool Equals(string url, byte[]? send) => url_ == url && (send_ is null) == (send is null) && send_.AsSpan().SequenceEqual(send);

        internal static ConnectCommand Read(InputStream input) =>
            new(StreamUtil.ReadString(input) ?? "", StreamUtil.ReadString(input) ?? "", StreamUtil.Read(input, size: true));

        internal void Write(OutputStream output, bool withReadableUrl)
        {
            StreamUtil.WriteString(output, url_);
            if (withReadableUrl)
            {
                StreamUtil.WriteString(output, decodeUrl_);
            }

            StreamUtil.Write(output, send_, size: true);
        }

        internal byte[]? TakeResult() => System.Threading.Interlocked.Exchange(ref result_, null);
    }

    private sealed record BatchPattern(string Pattern, bool IsCarriedOver)
    {
        public static BatchPattern Parse(string entry) =>
            entry.Split('\t', 2) is [string key, string pattern] ? new(pattern, (JInteger.ParseInt(key) & 1) != 0) : new(entry, false);

        public bool Matches(ConnectCommand command) => Regex.IsMatch(command.decodeUrl_, $@"\b{Pattern}\b");
    }
}
