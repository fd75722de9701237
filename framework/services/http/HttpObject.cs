using System.Globalization;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Pelko.Services;

/// <summary>One channel for blocking web requests. It keeps the error state of its last request.</summary>
public class HttpObject(bool retryEnable)
{
    /// <summary>Far beyond the largest reply of a real server: a backed-up slot, a data file, a language pack.</summary>
    public const int MaxReplyBytes = 16 << 20;

    private const string PlaceholderUser = "NULLGWDOCOMO";

    // A server's text for a dialog is cut here, so that a whole web page cannot bury the dialog.
    private const int ShownTextLimit = 200;

    // Made on first use, so that a game without servers never touches the network stack.
    private static readonly Lazy<HttpClient> Client = new(QuietConnection.MakeClient);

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

    /// <summary>A server that sends nothing for this long has failed, however long the request may take in all.</summary>
    public TimeSpan QuietLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A reply longer than this fails as too large.</summary>
    public int ReplyLimit { get; init; } = MaxReplyBytes;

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
        // The device's zone as the framework's calendar sees it, standard offset all year, like every date the servers are sent.
        JCalendar now = JCalendar.GetInstance();
        now.SetTimeInMillis(ClockTime.GetTime());
        return string.Format(
            CultureInfo.InvariantCulture,
            "_ts={0:D4}{1:D2}{2:D2}{3:D2}{4:D2}{5:D2}",
            now.Get(JCalendar.YEAR),
            now.Get(JCalendar.MONTH) + 1,
            now.Get(JCalendar.DATE),
            now.Get(JCalendar.HOUR_OF_DAY),
            now.Get(JCalendar.MINUTE),
            now.Get(JCalendar.SECOND));
    }

    private HttpRequestMessage MakeRequest(WebAddress address, byte[]? send)
    {
        HttpRequestMessage request = send is null
            ? new HttpRequestMessage(HttpMethod.Get, address.Url)
            : new HttpRequestMessage(HttpMethod.Post, address.Url) { Content = new ByteArrayContent([.. send, .. PostMark()]) };
        request.Options.Set(QuietConnection.Limit, QuietLimit);
        return request;
    }

    private static byte[] PostMark() => Config.POST_MARK ? EncodeUtil.IntToByteAry(Settings.Current.PostMark, true) : [];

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
            byte[] reply = Fetch(ResolveOrSay(stamped), send);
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

    /// <summary>An address as the log may show it: the query, which can carry ids and keys, left out.</summary>
    public static string WithoutQuery(string url) => url.IndexOf('?', StringComparison.Ordinal) is >= 0 and var query ? url[..query] + "?…" : url;

    /// <summary>A server's text for a dialog: no tag of it is read as markup, and it is cut to a dialog's length.</summary>
    public static string ShownText(string text)
    {
        string plain = PlainText.Of(text);
        return plain.Length > ShownTextLimit ? plain[..ShownTextLimit] + "…" : plain;
    }

    /// <summary>An address that leads nowhere is no question of the signal, and is told as such.</summary>
    private WebAddress ResolveOrSay(string url)
    {
        try
        {
            return Resolve(url);
        }
        catch (Exception)
        {
            errorText_ = Language.TranslateText("そのアドレスには接続できません。");
            throw;
        }
    }

    private static WebAddress Resolve(string url)
    {
        if (Config.TRACE_URL)
        {
            // The query carries the player's ids, which the log must not hold.
            Log.Info($"[URL] {WithoutQuery(url)}");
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
            using HttpResponseMessage response = Client.Value.Send(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            if (!response.IsSuccessStatusCode)
            {
                // Not the player's signal: the server answered, and said that it failed, or sent us on once too often.
                int status = (int)response.StatusCode;
                // A status below 500 is the server's answer that it will not serve the request, not a failure to answer.
                errorText_ = (status switch
                {
                    >= 300 and < 400 => Language.TranslateText("サーバーの転送が止まりません。\nアドレスを確かめて下さい。"),
                    >= 400 and < 500 => Language.TranslateText("サーバーが要求を断りました。(<0>)\nアドレスを確かめて下さい。"),
                    _ => Language.TranslateText("サーバーエラーです。(<0>)\n時間をおいてやり直して下さい。"),
                }).Replace("<0>", status.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
                response.EnsureSuccessStatusCode();
            }

            return ReadBounded(response.Content, cancel.Token);
        }
        // A redirect to an address that is not the web's, such as a file on the player's machine, fails in the runtime
        // as a malformed address, which is the server's fault like any other and is told as such.
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException or IOException and not ReplyTooLargeException)
        {
            if (interrupted_)
            {
                throw new ThreadInterruptedException("interrupted");
            }

            bool late = cancel.IsCancellationRequested;
            (string? text, bool again) = late ? (NoAnswerText, true) : WhatWentWrong(error);
            errorText_ ??= text;
            askRetry_ = IsRetryEnable && again;
            throw new IOException(late ? "timeout" : error.Message, error);
        }
        finally
        {
            cancel.CancelAfter(System.Threading.Timeout.Infinite);
            inFlight_ = null;
        }
    }

    private const string UnreadableAnswerText = "サーバーの返事が読めませんでした。";

    private static string NoAnswerText => Language.TranslateText("サーバーから返事がありません。\n時間をおいてやり直して下さい。")!;

    /// <summary>
    /// The player's words for a failed request, and whether another try could go better. A failure of the player's own
    /// network keeps the default text, which is about the signal.
    /// </summary>
    internal static (string? Text, bool Again) WhatWentWrong(Exception error)
    {
        List<Exception> causes = [];
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            causes.Add(cause);
        }

        if (causes.Any(cause => cause is SilentServerException or TimeoutException))
        {
            return (NoAnswerText, true);
        }

        if (causes.Any(cause => cause is UriFormatException))
        {
            return (Language.TranslateText("サーバーが接続できない場所へ転送しました。\nアドレスを確かめて下さい。"), false);
        }

        HttpRequestError kind = causes.Select(cause => cause switch
        {
            HttpRequestException request => request.HttpRequestError,
            HttpIOException reading => reading.HttpRequestError,
            _ => HttpRequestError.Unknown,
        }).FirstOrDefault(found => found != HttpRequestError.Unknown);
        SocketError? socket = causes.OfType<SocketException>().FirstOrDefault()?.SocketErrorCode;
        return (kind, socket) switch
        {
            (_, SocketError.ConnectionRefused) => (Language.TranslateText("サーバーに接続を断られました。\nアドレスを確かめて下さい。"), true),
            (_, SocketError.ConnectionReset or SocketError.ConnectionAborted) => (Language.TranslateText("サーバーが接続を途中で切りました。\nもう一度お試し下さい。"), true),
            (HttpRequestError.NameResolutionError, _) or (_, SocketError.HostNotFound) =>
                (Language.TranslateText("そのアドレスのサーバーが見つかりません。"), true),
            (HttpRequestError.ResponseEnded, _) => (Language.TranslateText("サーバーの返事が途中で切れました。\nもう一度お試し下さい。"), true),

            // The next reply would be as long.
            (HttpRequestError.ConfigurationLimitExceeded, _) => (Language.TranslateText("サーバーからの応答が大きすぎます。"), false),
            (HttpRequestError.InvalidResponse, _) => (Language.TranslateText("サーバーの返事が読めませんでした。"), true),

            // Nothing of the reply was read: the next try would meet the same certificate.
            (HttpRequestError.SecureConnectionError, _) => (Language.TranslateText("サーバーの証明書が信頼できません。\n何も受け取っていません。"), false),
            _ => (null, true),
        };
    }

    /// <summary>Reads the reply's body, failing as soon as it passes the limit rather than after holding all of it.</summary>
    private byte[] ReadBounded(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > ReplyLimit)
        {
            throw TooLarge();
        }

        using Stream body = content.ReadAsStream(cancel);
        using var copy = new MemoryStream();
        byte[] buffer = new byte[81920];
        for (int read; (read = body.ReadAsync(buffer, cancel).AsTask().GetAwaiter().GetResult()) > 0;)
        {
            if (copy.Length + read > ReplyLimit)
            {
                throw TooLarge();
            }

            copy.Write(buffer, 0, read);
        }

        return copy.ToArray();
    }

    private ReplyTooLargeException TooLarge()
    {
        errorText_ = Language.TranslateText("サーバーからの応答が大きすぎます。");
        return new ReplyTooLargeException($"The reply is longer than {ReplyLimit} bytes.");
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
        string[] lines = [.. body.Split('\n').Select(line => line.Trim(StringUtil.Blanks))];
        if (int.TryParse(lines[0], CultureInfo.InvariantCulture, out errorCode_))
        {
            // The server's own text is as foreign to the text layout as a web page: its tags are shown, not obeyed.
            errorText_ = lines.ElementAtOrDefault(1) is { } text ? ShownText(text).Replace('|', '\n') : null;
        }
        else if (body.Length > 0)
        {
            // Probably a web page, written for no player and in any language: the player reads the game's words, and the page
            // stays with the error's original text for the log.
            errorText_ = Language.TranslateText(UnreadableAnswerText);
        }
    }
}

/// <summary>A reply longer than the channel accepts. It is not offered for another try: the next would be as long.</summary>
public sealed class ReplyTooLargeException(string message) : IOException(message);
