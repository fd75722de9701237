using System.Collections.Concurrent;

namespace Pelko.Services;

/// <summary>
/// Blocking web requests for worker threads. Each thread can read back the error of its own last request; a thread
/// that has made none reads that of the request that finished last.
/// </summary>
public static class Http
{
    public const int HTTP_OK = 0;
    public const int HTTP_NOMYMENU = -1;
    public const int HTTP_NG = -98;
    public const int HTTP_PERMISSION = -99;

    private static readonly ConcurrentDictionary<HttpObject, bool> running_ = [];

    [ThreadStatic]
    private static HttpObject? own_;
    private static volatile HttpObject? lastFinished_;

    public static bool IsRetryEnable { get; set; }

    private static HttpObject? Channel => own_ ?? lastFinished_;

    public static byte[] Connect(string url, byte[]? send, bool check) => Connect(url, send, check, split: false)[0];

    /// <inheritdoc cref="HttpObject.Connect(string, byte[], bool, bool)"/>
    /// <param name="replyLimit">A longer reply fails with <see cref="ReplyTooLargeException"/>.</param>
    public static byte[][] Connect(string url, byte[]? send, bool check, bool split, int replyLimit = HttpObject.MaxReplyBytes)
    {
        if (Config.DEBUG && IApplication.GetCurrentApp()?.CheckUiThread() == true)
        {
            PelkoPlugin.ShowToast($"UIスレッドで通信が行われました。\niOS版ではフリーズします。\n{url}", 0);
        }

        var channel = new HttpObject(IsRetryEnable) { ReplyLimit = replyLimit };
        own_ = channel;
        running_[channel] = true;
        try
        {
            return channel.Connect(url, send, check, split);
        }
        finally
        {
            lastFinished_ = channel;
            running_.TryRemove(channel, out _);
        }
    }

    public static void Interrupt()
    {
        foreach (HttpObject channel in running_.Keys)
        {
            channel.Interrupt();
        }
    }

    /// <summary>Whether the error readings describe this exception, rather than some earlier request.</summary>
    public static bool Describes(Exception error) => own_?.Failure == error;

    public static int GetErrorCode() => Channel?.GetErrorCode() ?? HTTP_OK;

    public static string GetErrorText() => Channel?.GetErrorText() ?? "";

    public static string GetErrorText2() => Channel?.GetErrorText2() ?? "";

    public static string GetErrorUrl() => Channel?.GetErrorUrl() ?? "";

    public static int PopErrorCode() => Channel?.PopErrorCode() ?? HTTP_OK;

    public static string PopErrorText() => Channel?.PopErrorText() ?? "";

    public static string PopErrorUrl() => Channel?.PopErrorUrl() ?? "";

    public static IOException NoServer() => new("No server address is set.");
}
