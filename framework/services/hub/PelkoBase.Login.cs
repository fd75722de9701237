using System.Globalization;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    private const int ClockPrecisionMillis = 10;

    private volatile bool login_;
    private string userId_ = "";
    private string friendId_ = "";
    private int pkgId_ = -1;
    private int latestVersion_;
    private string[] arguments_ = [];

    public bool IsLogin() => login_;

    public string GetUserId() => userId_;

    public string GetFriendId() => friendId_;

    public bool CheckUserId() => userId_.Length > 0;

    public bool CheckFriendId() => friendId_.Length > 0;

    public int GetUserIdInt() => CheckUserId() ? JInteger.ParseInt(userId_) : -1;

    public int GetFriendIdInt() => CheckFriendId() ? JInteger.ParseInt(friendId_) : -1;

    public int GetPackageId() => pkgId_;

    public int GetLatestVersion() => latestVersion_ == 0 ? appliVersion_ : latestVersion_;

    public int GetArgumentsNum() => arguments_.Length;

    public string GetArgument(int index) => arguments_.ElementAtOrDefault(index) ?? "";

    /// <summary>A server argument as a decimal or "0x" number, or 0 when it is neither.</summary>
    public int GetArgumentInt(int index)
    {
        string text = GetArgument(index);
        if (text is not ['0', 'x', .. string hex])
        {
            return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : 0;
        }

        // A signed value that has to fit: eight hex digits past 0x7FFFFFFF are out of range, not a negative number.
        bool negative = hex.StartsWith('-');
        string digits = negative || hex.StartsWith('+') ? hex[1..] : hex;
        return uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint magnitude)
            && (negative ? -(long)magnitude : magnitude) is >= int.MinValue and <= int.MaxValue and var signed
            ? (int)signed : 0;
    }

    /// <summary>Logs in. Where the game can do without the server, a failed request only answers false.</summary>
    public virtual bool ConnectLogin(bool enforce, bool retry)
    {
        if (!OfflineMode)
        {
            if (RequestLogin(enforce, retry) is not { } reply)
            {
                return false;
            }

            ReportLoginStep(1);
            ApplyLogin(reply);
        }

        if (accountType_ == Account.Unknown)
        {
            accountType_ = Config.DEBUG ? Account.Development : Account.Public;
        }

        Save();
        login_ = true;
        if (!OfflineMode)
        {
            Connected(null, null, split: false);
        }

        ReportLoginStep(2);
        return true;
    }

    public string[]? CgiLogin(string? userid, string? c, string? pkg, string? r)
    {
        if (OfflineMode)
        {
            return null;
        }

        string script = "login.php" + MakeQuery("userid", userid) + MakeQuery("c", c) + MakeQuery("pkg", pkg) + MakeQuery("r", r);
        byte[]? send = null;
        OnPreConnection(ref script, ref send);
        byte[] reply = HttpConnect(MakeUrl(script, send), send, check: true);
        OnPostConnection(script, send, reply);
        return [.. TextOf(reply).Split('\n').Select(line => line.Trim(StringUtil.Blanks))];
    }

    public void ConnectTime() => ClockTime.SetTime(JLong.ParseLong(CgiTime()), ClockPrecisionMillis);

    public string CgiTime() => OfflineMode ? JString.ValueOf(JSystem.CurrentTimeMillis()) : TextOf(Send("time.php"));

    public void ConnectVersion() => latestVersion_ = JInteger.ParseInt(CgiVersion());

    public string CgiVersion() => OfflineMode ? "100" : TextOf(Send("version.php"));

    protected virtual void OnPreConnection(ref string url, ref byte[]? send)
    {
    }

    protected virtual void OnPostConnection(string url, byte[]? send, byte[] recv)
    {
    }

    private bool NeedsLogin() => networkLevel_ == NETLEVEL_HIGH || (networkLevel_ == NETLEVEL_MIDDLE && !CheckNetwork());

    private string[]? RequestLogin(bool enforce, bool retry)
    {
        bool retriedBefore = Http.IsRetryEnable;
        Http.IsRetryEnable |= retry;
        try
        {
            return CgiLogin(userId_, JLocale.GetDefault().GetCountry(), PackageName, "0");
        }
        catch (Exception error) when (!enforce && !NeedsLogin())
        {
            Log.Info(error);
            return null;
        }
        finally
        {
            Http.IsRetryEnable = retriedBefore;
        }
    }

    private void ApplyLogin(string[] reply)
    {
        if (reply is not [string version, string time, string userId, string friendId, string package, .. string[] rest])
        {
            throw new FormatException($"The login reply has only {reply.Length} lines.");
        }

        // All parsed before any is stored, so that a bad reply cannot leave half an identity.
        (int latest, long now, int packageId) = (JInteger.ParseInt(version), JLong.ParseLong(time), JInteger.ParseInt(package));
        latestVersion_ = latest;
        userId_ = userId;
        friendId_ = friendId;
        pkgId_ = packageId;
        arguments_ = rest is [_, string arguments, ..] ? arguments.Split(',') : [];
        ClockTime.SetTime(now, ClockPrecisionMillis);
    }
}
