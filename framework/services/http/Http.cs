using System.Threading;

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

    // Beyond this many threads, each new one drops the idle entry that was used longest ago.
    private const int TableSize = 20;

    // Most recently used first.
    private static readonly List<HttpThread> httpThreads_ = [];
    private static readonly Lock lock_ = new();

    // Threads whose requests the player has left.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Thread, Thread> stopped_ = [];

    public static bool IsRetryEnable { get; set; }

    /// <summary>The channel whose error the readings give: the calling thread's, else that of the request that finished last.</summary>
    private static HttpObject? Channel
    {
        get
        {
            lock (lock_)
            {
                return (Own() ?? httpThreads_.Find(entry => !entry.connect_) ?? httpThreads_.FirstOrDefault())?.http_;
            }
        }
    }

    public static byte[] Connect(string url, byte[]? send, bool check) => Connect(url, send, check, split: false)[0];

    /// <inheritdoc cref="HttpObject.Connect(string, byte[], bool, bool)"/>
    /// <param name="replyLimit">A longer reply fails with <see cref="ReplyTooLargeException"/>.</param>
    public static byte[][] Connect(string url, byte[]? send, bool check, bool split, int replyLimit = HttpObject.MaxReplyBytes)
    {
        HttpThread entry = Enter(replyLimit);
        if (Config.DEBUG && IApplication.GetCurrentApp()?.CheckUiThread() == true)
        {
            PelkoPlugin.ShowToast($"UIスレッドで通信が行われました。\niOS版ではフリーズします。\n{url}", 0);
        }

        try
        {
            return entry.http_.Connect(url, send, check, split);
        }
        finally
        {
            lock (lock_)
            {
                ToFront(entry);
                entry.connect_ = false;
            }
        }
    }

    /// <summary>Makes one thread's request fail at once, and every request that it makes after.</summary>
    public static void Interrupt(Thread thread)
    {
        lock (lock_)
        {
            stopped_.AddOrUpdate(thread, thread);
            if (httpThreads_.Find(entry => entry.thread_ == thread) is { connect_: true } entry)
            {
                entry.http_.Interrupt();
            }
        }
    }

    public static void Interrupt()
    {
        lock (lock_)
        {
            foreach (HttpThread entry in httpThreads_.Where(entry => entry.connect_))
            {
                entry.http_.Interrupt();
            }
        }
    }

    /// <summary>Whether the error readings describe this exception, rather than some earlier request.</summary>
    public static bool Describes(Exception error)
    {
        lock (lock_)
        {
            return Own()?.http_.Failure == error;
        }
    }

    public static int GetErrorCode() => Channel?.GetErrorCode() ?? HTTP_OK;

    public static string GetErrorText() => Channel?.GetErrorText() ?? "";

    public static string GetErrorText2() => Channel?.GetErrorText2() ?? "";

    public static string GetErrorUrl() => Channel?.GetErrorUrl() ?? "";

    public static int PopErrorCode() => Channel?.PopErrorCode() ?? HTTP_OK;

    public static string PopErrorText() => Channel?.PopErrorText() ?? "";

    public static string PopErrorUrl() => Channel?.PopErrorUrl() ?? "";

    public static IOException NoServer() => new("No server address is set.");

    private static HttpThread? Own() => httpThreads_.Find(entry => entry.thread_ == Thread.CurrentThread);

    /// <summary>The calling thread's entry, at the front and with a fresh channel, so that each request starts without an error.</summary>
    private static HttpThread Enter(int replyLimit)
    {
        lock (lock_)
        {
            if (stopped_.TryGetValue(Thread.CurrentThread, out _))
            {
                throw new ThreadInterruptedException("interrupted");
            }

            HttpThread? entry = Own();
            if (entry is null)
            {
                entry = new HttpThread(Thread.CurrentThread);
                httpThreads_.Insert(0, entry);
                if (httpThreads_.Count > TableSize && httpThreads_.FindLastIndex(other => !other.connect_) is >= 0 and int idle)
                {
                    httpThreads_.RemoveAt(idle);
                }
            }
            else
            {
                ToFront(entry);
            }

            entry.http_ = new HttpObject(IsRetryEnable) { ReplyLimit = replyLimit };
            entry.connect_ = true;
            return entry;
        }
    }

    private static void ToFront(HttpThread entry)
    {
        if (httpThreads_.IndexOf(entry) is > 0 and int at)
        {
            httpThreads_.RemoveAt(at);
            httpThreads_.Insert(0, entry);
        }
    }

    /// <summary>A thread that has made requests, and the channel of its current or last one.</summary>
    private sealed class HttpThread(Thread thread)
    {
        public readonly Thread thread_ = thread;
        public HttpObject http_ = new(false);
        public bool connect_;
    }
}
