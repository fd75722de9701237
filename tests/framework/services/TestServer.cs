using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;
using System.Web;

namespace Pelko.Tests;

/// <summary>A web server on loopback that records its requests. A script without an answer replies a bare "OK".</summary>
public sealed class TestServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, Action<HttpListenerResponse>> scripts = [];

    public TestServer()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://{probe.LocalEndpoint}";
        probe.Stop();
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public string[] ScriptsCalled => [.. Requests.Select(request => Path.GetFileName(request.Url.AbsolutePath))];

    public string Answer(string script, string reply) => Handle(script, response => response.Close(Encoding.UTF8.GetBytes(reply), true));

    /// <summary>Sets what a script does, and returns its address.</summary>
    public string Handle(string script, Action<HttpListenerResponse> respond)
    {
        scripts[script] = respond;
        return $"{Address}/{script}";
    }

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context = await listener.GetContextAsync();
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            Requests.Enqueue(new Request(context.Request.Url!, body.ToArray()));
            scripts.GetValueOrDefault(Path.GetFileName(context.Request.Url!.AbsolutePath), response => response.Close("OK"u8.ToArray(), true))(context.Response);
        }
    }

    public sealed record Request(Uri Url, byte[] Body)
    {
        public NameValueCollection Query => HttpUtility.ParseQueryString(Url.Query);

        /// <summary>The parameters that the service hub scrambled.</summary>
        public NameValueCollection Hidden()
        {
            byte[] query = Convert.FromBase64String(Query["_1"]!);
            Encrypter.Decode(query, Settings.Current.QueryKey);
            return HttpUtility.ParseQueryString(Encoding.UTF8.GetString(query));
        }
    }
}
