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

    /// <summary>A sound reply of length-prefixed parts.</summary>
    public static byte[] Parts(params byte[][] parts) => [.. "OK\n"u8, .. parts.SelectMany(part => Bytes.Write(output => StreamUtil.Write(output, part, size: true)))];

    /// <summary>The fields of a reply: numbers, and texts and blocks behind their lengths.</summary>
    public static byte[] Fields(params object?[] fields) => Bytes.Write(output =>
    {
        foreach (object? field in fields)
        {
            if (field is int number)
            {
                StreamUtil.WriteInt(output, number);
            }
            else
            {
                StreamUtil.Write(output, field is string text ? Encoding.UTF8.GetBytes(text) : (byte[]?)field, size: true);
            }
        }
    });

    public string Answer(string script, string reply) => Answer(script, _ => reply);

    public string Answer(string script, Func<Request, string> reply) => Answer(script, request => Encoding.UTF8.GetBytes(reply(request)));

    public string Answer(string script, Func<Request, byte[]> reply) => Handle(script, response => response.Close(reply(Requests.Last()), true));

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
            Requests.Enqueue(new Request(context.Request.Url!, body.ToArray()) { RawUrl = context.Request.RawUrl ?? "" });
            scripts.GetValueOrDefault(Path.GetFileName(context.Request.Url!.AbsolutePath), response => response.Close("OK"u8.ToArray(), true))(context.Response);
        }
    }

    public sealed record Request(Uri Url, byte[] Body)
    {
        /// <summary>The address as it was sent, before any unescaping.</summary>
        public string RawUrl { get; init; } = "";

        public NameValueCollection Query => HttpUtility.ParseQueryString(Url.Query);

        /// <summary>The body without the mark that ends it.</summary>
        public byte[] Content => Body[..^(Config.POST_MARK ? sizeof(int) : 0)];

        public NameValueCollection Form => HttpUtility.ParseQueryString(Encoding.UTF8.GetString(Body));

        /// <summary>The parameters that the service hub scrambled.</summary>
        public NameValueCollection Hidden()
        {
            byte[] query = Convert.FromBase64String(Query["_1"]!);
            Encrypter.Decode(query, Settings.Current.QueryKey);
            return HttpUtility.ParseQueryString(Encoding.UTF8.GetString(query));
        }
    }
}
