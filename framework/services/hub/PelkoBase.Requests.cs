using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    private const int DefaultLogLevel = 222;

    private readonly ConcurrentDictionary<string, int> cgiLogLevel_ = [];
    private readonly List<ConnectObject> connects_ = [];
    private readonly Lock connectsLock_ = new();
    private string gcmId_ = "";

    private static string PackageName => PelkoPlugin.GetPackageName();

    /// <summary>One "&amp;key=value" parameter, or nothing when the value is empty.</summary>
    public static string MakeQuery(string query, string? param)
    {
        if (string.IsNullOrEmpty(param))
        {
            return "";
        }

        string value = URLEncoder.Encode(param.Replace("\b", "", StringComparison.Ordinal));
        string key = query.StartsWith('&') ? query : "&" + query;
        return (key.EndsWith('=') ? key : key + "=") + value;
    }

    public static string MakeQuery(string query, int param) => MakeQuery(query, param.ToString(CultureInfo.InvariantCulture));

    /// <summary>The address of a script, with its query scrambled and signed. The scrambling is no encryption.</summary>
    public static string MakeUrl(PelkoBase? hub, int appliVersion, string userId, object host, string cgi, byte[]? send)
    {
        // The script's own query begins at its first "?", or at its first "&" when it has no "?".
        Match parts = (cgi.Contains('?', StringComparison.Ordinal) ? ScriptAndQuery() : ScriptAndParameters()).Match(cgi);
        string script = parts.Groups["script"].Value;
        string call = $"{script}?{WithFixedKeys(parts.Groups["query"].Value, appliVersion, userId)}";
        string address = parts.Groups["server"] is { Success: true } server ? server.Value + call : OnHost(hub, $"{host}", call);

        string[] halves = address.Split('?', 2);
        string signed = halves is [_, string query] ? Scramble(query) : "";
        signed += send is null ? "" : $"&_3={MD5.GetValue(send)}";
        signed += $"&hl={(Language.Japanese() ? "ja" : "en")}";
        signed += $"&log={hub?.cgiLogLevel_.GetValueOrDefault(LogName(cgi), DefaultLogLevel) ?? DefaultLogLevel}";
        return $"{halves[0]}?{signed[1..]}&pkg={PackageName}";
    }

    /// <summary>The name a script's log level is kept under: its file name up to ".php" or ".cgi", else all of it.</summary>
    private static string LogName(string cgi)
    {
        string part = cgi.StartsWith("http://", StringComparison.Ordinal) || cgi.StartsWith("https://", StringComparison.Ordinal)
            ? cgi[(cgi.LastIndexOf('/') + 1)..]
            : cgi;
        int end = part.IndexOf(".php", StringComparison.Ordinal) is >= 0 and int php ? php : part.IndexOf(".cgi", StringComparison.Ordinal);
        string head = end < 0 ? part : part[..end];
        return end < 0 ? part : head[(head.LastIndexOf('/') + 1)..];
    }

    /// <summary>Runs a script, logging in first and catching up on pending work afterwards when asked to.</summary>
    public static byte[][]? Connect(string? cgi, byte[]? send, bool split, bool autoLogin)
    {
        PelkoBase hub = GetInstance();
        if (autoLogin && !OfflineMode && cgi is not null && !hub.login_)
        {
            hub.ConnectLogin(enforce: false, retry: false);
        }

        byte[][]? parts = cgi is null ? null : hub.HttpConnect(hub.MakeUrl(cgi, send), send, check: true, split);

        // Asked again: the player may have gone offline while the request ran, and then nothing more is sent.
        if (autoLogin && !OfflineMode)
        {
            hub.Connected(cgi, send, split);
        }

        return parts;
    }

    public static byte[]? Connect(string? cgi, byte[]? send = null) => Connect(cgi, send, split: false, autoLogin: true)?.FirstOrDefault();

    public static byte[][]? Connect(string? cgi, bool split) => Connect(cgi, null, split, autoLogin: true);

    public string MakeUrl(string cgi, byte[]? send = null) => MakeUrl(this, appliVersion_, userId_, host_, cgi, send);

    /// <summary>Sets how much of a script's traffic the server logs; -1 keeps a default.</summary>
    public void SetLogLevel(string cgi, int send, int recv, int query) =>
        cgiLogLevel_[cgi] = (send == -1 ? 2 : send) * 100 + (recv == -1 ? 2 : recv) * 10 + (query == -1 ? 3 : query);

    public byte[] HttpConnect(string url, byte[]? send, bool check) => HttpConnect(url, send, check, split: false)[0];

    public byte[][] HttpConnect(string url, byte[]? send, bool check, bool split) =>
        RegistConnectBatching(url, send, check, split) ?? OwnChannel()?.Connect(url, send, check, split) ?? Http.Connect(url, send, check, split);

    /// <summary>Until it is disposed, this thread's requests run on the returned channel, which its owner can interrupt.</summary>
    public ConnectObject ReadyConnection()
    {
        var channel = new ConnectObject(this);
        lock (connectsLock_)
        {
            connects_.Add(channel);
        }

        return channel;
    }

    /// <summary>Uses the chance of a working connection to send what has been waiting.</summary>
    public virtual void Connected(string? cgi, byte[]? send, bool split)
    {
        Background.Attempt(RegisterForPush);
        Background.Attempt(ConnectAccessCounter);
        Background.Attempt(ExecuteConnectTask);
    }

    protected virtual string Proc_changeUrl(string url, string cgi) => url;

    private static string WithFixedKeys(string query, int appliVersion, string userId)
    {
        string all = query.Length > 0 ? "&" + query : "";
        string[] keys = [MakeQuery("pid", Config.PID), MakeQuery("ver", appliVersion), MakeQuery("userid", userId), MakeQuery("pkg", PackageName)];
        foreach (string parameter in keys.Where(parameter => parameter.Length > 0))
        {
            string key = parameter[..(parameter.IndexOf('=', StringComparison.Ordinal) + 1)];
            all += all.Contains(key, StringComparison.Ordinal) ? "" : parameter;
        }

        return all.Replace("&&", "&", StringComparison.Ordinal)[1..];
    }

    private static string OnHost(PelkoBase? hub, string host, string call)
    {
        string platform = Config.APPLI_TYPE switch
        {
            Config.APPLITYPE_DOCOMO => "docomo",
            Config.APPLITYPE_SOFTBANK => "softbank",
            Config.APPLITYPE_ANDROID or Config.APPLITYPE_IPHONE => "android",
            _ => "",
        };
        string address = ProductFolder().IsMatch(call) ? host + call : $"{host}{platform}/gm{Config.PID}/cgi/{call}";
        return hub?.Proc_changeUrl(address, call) ?? address;
    }

    // Without its server a script's path would be taken for one on the game's own host.
    private static string OnServer(string server, string script) => server.Length > 0 ? server + script : throw Http.NoServer();

    private static string Scramble(string query)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(query);
        Encrypter.Encode(bytes, Settings.Current.QueryKey);
        string text = Base64.Encode(bytes);
        return $"&_1={URLEncoder.Encode(text)}&_2={MD5.GetValue(Encoding.UTF8.GetBytes(text))}";
    }

    private static string TextOf(byte[]? reply) => Encoding.UTF8.GetString(reply ?? []);

    private static int NumberOf(byte[]? reply) => int.Parse(TextOf(reply), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    // A server's address ends at the last "/" before the query: a "/" inside the query would cut the address apart.
    [GeneratedRegex(@"^(?<server>https?://[^?]*/)?(?<script>[^?]*)\?(?<query>.*)$", RegexOptions.Singleline)]
    private static partial Regex ScriptAndQuery();

    [GeneratedRegex(@"^(?<server>https?://[^&]*/)?(?<script>[^&]*)&?(?<query>.*)$", RegexOptions.Singleline)]
    private static partial Regex ScriptAndParameters();

    [GeneratedRegex("/gm[0-9]+/cgi/")]
    private static partial Regex ProductFolder();

    // A request without the login and the follow-up work that Connect puts around it.
    private byte[] Send(string cgi) => HttpConnect(MakeUrl(cgi), null, check: true);

    private ConnectObject? OwnChannel()
    {
        lock (connectsLock_)
        {
            return connects_.Find(channel => channel.thread_ == Thread.CurrentThread);
        }
    }

    private void RegisterForPush()
    {
        if (NotifyManager.GetInstance()?.IsPushEnable() == true && PelkoPlugin.GetGCMRegistrationId() is { Length: > 0 } id && id != gcmId_)
        {
            ConnectNotificationRegist(id);
            gcmId_ = id;
        }
    }

    /// <summary>A channel bound to the thread that opened it.</summary>
    public sealed class ConnectObject(PelkoBase hub) : HttpObject(retryEnable: false), IDisposable
    {
        internal readonly Thread thread_ = Thread.CurrentThread;

        public void Dispose()
        {
            lock (hub.connectsLock_)
            {
                hub.connects_.Remove(this);
            }
        }
    }
}
