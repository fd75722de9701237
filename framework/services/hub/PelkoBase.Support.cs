using System.Globalization;
using System.Text;

namespace Pelko.Services;

// Data sent to support and fetched from it, in chunks. All of it blocks.
public abstract partial class PelkoBase
{
    private const int SupportChunkSize = 1 << 20;
    private const int NothingStored = -200;
    private const int FirstAppliVersion = 100;

    public static string URL_SP => $"{Settings.Current.SupportAddress}/Qm3xRv8p/{(Config.DEBUG ? "save_debug.php" : "save.php")}?pid={Config.PID}";

    private static string SupportScript => $"{URL_SP}&ver={Config.APPLI_VERSION}";

    public static void SpOut(byte[] data, string? name, string? infomation, Exception? error) => SpOut(null, data, name, infomation, error);

    /// <summary>Uploads data under a name of the caller's choice, after a record that describes the device.</summary>
    public static void SpOut(Progress? progress, byte[] data, string? name, string? infomation, Exception? error)
    {
        progress?.Value = 0;
        string plainName = string.Concat((name ?? "").Split('\b', '\r', '\n', '\t')).Trim(StringUtil.Blanks);
        string label = $"({SupportReport.Date()}){(plainName.Length > 0 ? URLEncoder.Encode(" " + plainName) : "")}";
        string script = SupportScript + (error is null ? "" : "&err=1");
        SpTask[] chunks = MakeSendDataTask(data, infomation, error);
        foreach (var (sent, chunk) in chunks.Index())
        {
            Http.Connect($"{script}&file={chunk.File}&index={chunk.Position}&name={label}", chunk.Data, check: true);
            progress?.Value = Complete * (sent + 1) / chunks.Length;
        }
    }

    public static SpTask[] MakeSendDataTask(byte[] data, string? infomation, Exception? error) =>
    [
        new("info", Encoding.UTF8.GetBytes(DescribeSender(infomation, error)), 0),
        .. data.Chunk(SupportChunkSize).Select((chunk, index) => new SpTask("save", chunk, index)),
    ];

    public static byte[] SpIn(string? code) => SpIn(null, code);

    /// <summary>Downloads what is stored under an inquiry code, which the server then forgets. Empty when there is nothing.</summary>
    public static byte[] SpIn(Progress? progress, string? code)
    {
        progress?.Value = 0;
        string? file = string.IsNullOrEmpty(code) ? null : URLEncoder.Encode(code) + ".bin";
        string script = $"{SupportScript}&load={file ?? "save.bin"}";
        if (FetchStoredSize(script) is not { } size)
        {
            return [];
        }

        List<byte> data = [];
        while (data.Count < size)
        {
            data.AddRange(FetchRange(script, data.Count, Math.Min(SupportChunkSize, size - data.Count)));
            progress?.Value = (int)((long)data.Count * Complete / size);
        }

        if (file is not null)
        {
            Http.Connect($"{SupportScript}&delete={file}", null, check: true);
        }

        return [.. data];
    }

    /// <summary>Runs a script on another host, as nobody in particular.</summary>
    // The host also gets its closing slash: given without one, it would run into the script's name.
    public static byte[]? SConnect(string host, string? cgi, byte[]? send) =>
        cgi is null ? null : Http.Connect(MakeUrl(null, FirstAppliVersion, "", WithSchemeAndSlash(host), cgi, send), send, check: true);

    private static string DescribeSender(string? information, Exception? error)
    {
        string model = Config.ENGINE_EDITOR ? "Editor" : Config.APPLI_TYPE == Config.APPLITYPE_ANDROID ? UiThread.Get(PelkoPlugin.GetModel) : "iOS";
        string user = GetInstance().userId_;
        return $"dev={Config.GetPlatform()}[{model}]\nver={Config.APPLI_VERSION}\n"
            + (user.Length > 0 ? $"userid={user}\n" : "")
            + $"locale={JLocale.GetDefault()}\n"
            + (information is [.., not '\n'] ? information + "\n" : information)
            + (error is null ? "" : $"error={SupportReport.Describe(error)}");
    }

    private static int? FetchStoredSize(string script)
    {
        string reply = TextOf(Http.Connect(script + "&size=1", null, check: false));
        if (reply.StartsWith("NG", StringComparison.Ordinal) && StringUtil.Split(reply, "\n") is [_, var second, ..]
            && int.TryParse(second, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int said) && said == NothingStored)
        {
            return null;
        }

        return int.TryParse(reply, CultureInfo.InvariantCulture, out int size) && size >= 0 ? size : throw new IOException("The server gave no size.");
    }

    private static byte[] FetchRange(string script, int position, int length)
    {
        // A short range is refused too: kept, it would leave a hole in data handed back as whole.
        byte[] range = Http.Connect($"{script}&pos={position}&len={length}", null, check: false);
        return range.Length == length && !range.AsSpan().StartsWith("NG"u8) ? range : throw new IOException($"The download broke off at byte {position}.");
    }

    /// <summary>One chunk of an upload: of which file, and which in order.</summary>
    public readonly record struct SpTask(string File, byte[] Data, int Position);
}
