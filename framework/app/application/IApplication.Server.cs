using System.Collections;
using System.Net.Http;
using System.Threading.Tasks;

namespace Pelko.App;

public abstract partial class IApplication
{
    public const float TIMEOUT_SEC = 10;

    private volatile JThread? ExecuteAsyncConnectThread_;
    private string ret_ = "";

    /// <summary>The reply to the last <see cref="DoProcOnSrv"/>; empty after an error or a time-out.</summary>
    public static string GetRetOfSrvProc() => GetCurrentApp().ret_;

    /// <summary>Sends the service hub's deferred requests in the background, unless that is already under way.</summary>
    public void StartAsyncConnectThread()
    {
        var hub = PelkoBase.GetInstance();
        if (ExecuteAsyncConnectThread_ is null && hub.IsLogin() && hub.GetAsyncConnectNum() > 0)
        {
            var thread = new JThread(ExecuteAsyncConnectMethod);
            ExecuteAsyncConnectThread_ = thread;
            thread.Start();
        }
    }

    /// <summary>A routine for <see cref="StartCoroutine"/> that posts the keys as the fields keyword1, keyword2 and so on.</summary>
    public IEnumerator DoProcOnSrv(string url, string[] keys)
    {
        // An address that is not the web's is never asked, and answers like a server that failed.
        if (!WebAddress.TryParse(url, out var address))
        {
            ret_ = "";
            yield break;
        }

        var fields = keys.Select((key, i) => KeyValuePair.Create(FormattableString.Invariant($"keyword{i + 1}"), key));
        var request = PostForm(address, [.. fields]);
        yield return CheckTimeOut(request, TIMEOUT_SEC);
        ret_ = request.IsCompletedSuccessfully ? request.Result : "";
    }

    /// <summary>A routine that ends with the request, or after <paramref name="timeout"/> seconds.</summary>
    public IEnumerator CheckTimeOut(Task www, float timeout)
    {
        var deadline = Uptime.Milliseconds + (long)(timeout * 1000);
        while (!www.IsCompleted)
        {
            if (Uptime.Milliseconds >= deadline)
            {
                Log.DebugLog("TimeOut");
                yield break;
            }

            yield return null;
        }
    }

    protected virtual async Task<string> PostForm(WebAddress address, KeyValuePair<string, string>[] fields)
    {
        // The account server answers with an id or a cipher text; anything longer fails like no answer.
        const int ReplyLimit = 1 << 16;
        using var client = new HttpClient { MaxResponseContentBufferSize = ReplyLimit };
        using var form = new FormUrlEncodedContent(fields);
        using var reply = await client.PostAsync(address.Url, form).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private void ExecuteAsyncConnectMethod()
    {
        var hub = PelkoBase.GetInstance();
        Attempt(() =>
        {
            using var connection = hub.ReadyConnection();
            PelkoBase.ExecuteAsyncConnects();
        });
        ExecuteAsyncConnectThread_ = null;
        Attempt(() => RunOnUiThread(hub.Save, wait: true));
    }
}
