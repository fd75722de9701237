using System.Globalization;
using System.Net.Http;
using System.Text;
using System.Threading;

namespace Pelko.Services;

/// <summary>One channel for blocking web requests. It keeps the error state of its last request.</summary>
public class HttpObject(bool retryEnable)
{
    private const string PlaceholderUser = "NULLGWDOCOMO";
    private const int MaxReplyBytes = 64 << 20;

    // Made on first use, so that a game without servers never touches the network stack.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    private volatile CancellationTokenSource? inFlight_;
    private volatile bool interrupted_;
    private bool askRetry_;
    private int errorCode_;
    private string? errorUrl_;
    private string? errorText_;
    private string? errorTextOrg_;

    /// <summary>Whether the player is offered another try when the server cannot be reached.</summary>
    public bool IsRetryEnable { get; set; } = retryEnable;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>What the last request threw, if it failed.</summary>
    public Exception? Failure { get; private set; }

    private static string DefaultErrorText => Language.Japanese()
        ? Language.TranslateText("通信を許可し電波状況<br>を確認して下さい")
        : "Make sure to allow connection to network and<br>check your signal quality.";

    public byte[] Connect(string url, byte[]? send, bool check) => Connect(url, send, check, split: false)[0];

    /// <summary>Sends a GET, or a POST when there is a body, and returns the parts of the reply.</summary>
    /// <param name="check">The reply must start with the server's "OK" head.</param>
    /// <param name="split">The payload is a run of length-prefixed parts.</param>
    public byte[][] Connect(string url, byte[]? send, bool check, bool split)
    {
        for (int asked = 0; ; asked++)
        {
            try
            {
                return _connect(url, send, check, split);
            }
            catch (IOException) when (askRetry_)
            {
                if (!RetryPrompt.AfterFailedRequest(asked))
                {
                    throw;
                }
            }
        }
    }

    public bool IsConnect() => inFlight_ is not null;

    /// <summary>Makes the request that another thread is waiting for fail at once.</summary>
    public void Interrupt()
    {
        interrupted_ = true;
        inFlight_?.Cancel();
    }

    public int GetErrorCode() => errorCode_;

    public string GetErrorText() => errorText_ ?? DefaultErrorText;

    /// <summary>The whole of the last error reply.</summary>
    public string GetErrorText2() => errorTextOrg_ ?? "";

    public string GetErrorUrl() => errorUrl_ ?? "";

    public int PopErrorCode() => Interlocked.Exchange(ref errorCode_, Http.HTTP_OK);

    public string PopErrorText() => Interlocked.Exchange(ref errorText_, null) ?? DefaultErrorText;

    public string PopErrorUrl() => Interlocked.Exchange(ref errorUrl_, null) ?? "";

    public string GetTimeStampParam()
    {
        DateTime now = DateTime.UnixEpoch.AddMilliseconds(ClockTime.GetTime()) + TimeZoneInfo.Local.BaseUtcOffset;
        return "_ts=" + now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
    }

    private static HttpRequestMessage MakeRequest(WebAddress address, byte[]? send)
    {
        if (send is null)
        {
            return new HttpRequestMessage(HttpMethod.Get, address.Url);
        }

        byte[] mark = Config.POST_MARK ? EncodeUtil.IntToByteAry(Settings.Current.PostMark, true) : [];
        return new HttpRequestMessage(HttpMethod.Post, address.Url) { Content = new ByteArrayContent([.. send, .. mark]) };
    }

    // The head is two status letters and a separator.
    internal static byte[] AfterHead(byte[] reply) => reply[Math.Min(3, reply.Length)..];

    internal static byte[][] SplitParts(byte[] payload) => Bytes.Parse(payload, input =>
    {
        List<byte[]> parts = [];
        while (input.Available() > 0)
        {
            parts.Add(StreamUtil.ReadExactly(input, StreamUtil.ReadInt(input)));
        }

        return parts.ToArray();
    });

    private byte[][] _connect(string url, byte[]? send, bool check, bool split)
    {
        askRetry_ = false;

        // The score script has been retired; its callers get the answer of an empty table.
        if (url.Contains("get_score.php", StringComparison.Ordinal))
        {
            return ["OK\n0,0"u8.ToArray()];
        }

        ClearError();
        string stamped = url + (url.Contains('?', StringComparison.Ordinal) ? '&' : '?') + GetTimeStampParam();
        try
        {
            byte[] reply = Fetch(Resolve(stamped), send);
            byte[] payload = check ? RemoveHead(reply) : reply;
            return split ? SplitParts(payload) : [payload];
        }
        catch (Exception error)
        {
            Failure = error;
            errorUrl_ = stamped;
            errorCode_ = errorCode_ == Http.HTTP_OK ? Http.HTTP_NG : errorCode_;
            throw;
        }
    }

    private void ClearError()
    {
        interrupted_ = false;
        errorCode_ = Http.HTTP_OK;
        errorUrl_ = null;
        errorText_ = null;
        errorTextOrg_ = null;
        Failure = null;
    }

    private static WebAddress Resolve(string url)
    {
        if (Config.TRACE_URL)
        {
            Log.Info($"[URL] {url}");
        }

        if (!Config.INTERNET)
        {
            throw new InvalidOperationException("インターネット通信は無効です！。Config.INTERNETを確認してください。");
        }

        if (url.Contains(PlaceholderUser, StringComparison.Ordinal))
        {
            throw new IOException("This device has no user id.");
        }

        return WebAddress.TryParse(url, out var address) ? address : throw Http.NoServer();
    }

    private byte[] Fetch(WebAddress address, byte[]? send)
    {
        // Not disposed: Interrupt may still reach it from another thread.
        var cancel = new CancellationTokenSource(Timeout);
        inFlight_ = cancel;
        try
        {
            using HttpRequestMessage request = MakeRequest(address, send);
            using HttpResponseMessage response = Client.Value.Send(request, cancel.Token).EnsureSuccessStatusCode();
            using var body = new MemoryStream();
            response.Content.CopyTo(body, null, cancel.Token);
            return body.ToArray();
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            if (interrupted_)
            {
                throw new ThreadInterruptedException("interrupted");
            }

            askRetry_ = IsRetryEnable;
            throw new IOException(cancel.IsCancellationRequested ? "timeout" : error.Message, error);
        }
        finally
        {
            cancel.CancelAfter(System.Threading.Timeout.Infinite);
            inFlight_ = null;
        }
    }

    private byte[] RemoveHead(byte[] reply)
    {
        if (reply.Length < 2)
        {
            throw new IOException($"response {reply.Length} bytes");
        }

        byte[] rest = AfterHead(reply);
        if (reply.AsSpan().StartsWith("OK"u8))
        {
            return rest;
        }

        errorTextOrg_ = Encoding.UTF8.GetString(reply);
        ReadErrorBody(Encoding.UTF8.GetString(rest));
        Log.Info($"Http\t\t[error]{errorCode_}:{errorText_}");
        throw new PelkoException("http error", errorText_, null);
    }

    private void ReadErrorBody(string body)
    {
        string[] lines = body.Split('\n', StringSplitOptions.TrimEntries);
        if (int.TryParse(lines[0], CultureInfo.InvariantCulture, out errorCode_))
        {
            errorText_ = lines.ElementAtOrDefault(1)?.Replace('|', '\n');
        }
        else if (body.Length > 0)
        {
            // Probably a web page, whose tags must not reach the text layout.
            errorText_ = body.Replace('<', '(').Replace('>', ')').Replace('\n', ' ');
        }
    }
}
