using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Glimmerfold.Playtest;

/// <summary>The ways in which a server can answer badly.</summary>
public enum Fault
{
    /// <summary>Accepts, reads the request, and never answers.</summary>
    Silent,

    /// <summary>Answers a byte a second.</summary>
    Trickle,

    /// <summary>Sends every request on to itself.</summary>
    RedirectLoop,

    /// <summary>Promises a longer body than it sends, then closes.</summary>
    CutBody,

    /// <summary>Promises a longer body than it sends, then says nothing more.</summary>
    WrongLength,

    /// <summary>A head of four megabytes.</summary>
    HugeHeader,

    /// <summary>Fails with a status of its own.</summary>
    ServerError,

    /// <summary>Answers with something that is not the web's protocol.</summary>
    Garbled,

    /// <summary>Nothing listens at the address.</summary>
    Refused,

    /// <summary>Promises and sends a body of three hundred megabytes.</summary>
    HugeBody,

    /// <summary>Sends a body with no length, which never ends.</summary>
    EndlessBody,

    /// <summary>Answers with a sound head and a body of random bytes.</summary>
    GarbageBody,

    /// <summary>Closes in the middle of its head.</summary>
    CutHead,

    /// <summary>Sends the request on to a file on the player's own machine.</summary>
    RedirectToFile,

    /// <summary>Speaks TLS with a certificate that it made for itself, which nobody vouches for.</summary>
    BadCertificate,

    /// <summary>Sends its head a byte a minute.</summary>
    ByteAMinute,

    /// <summary>Sends a head that never ends, a byte a second, never quiet for long.</summary>
    TrickleHead,

    /// <summary>Accepts a secure connection and never answers its greeting.</summary>
    SilentHandshake,

    /// <summary>Sends a body in pieces that never end.</summary>
    EndlessChunks,

    /// <summary>Answers that the request needs a login that it lacks.</summary>
    Unauthorized,

    /// <summary>Reads the request, then breaks the connection off with a reset.</summary>
    Reset,

    /// <summary>Accepts, and never reads what it is sent.</summary>
    NeverReads,
}

/// <summary>
/// A web server on 127.0.0.1 that answers every request with one fault. It takes a bounded number of connections and
/// holds none past its lifetime, so a client that never gives up cannot keep it running.
/// </summary>
public sealed class HostileServer : IDisposable
{
    private const int HugeHeaderBytes = 4 << 20;
    private const long HugeBodyBytes = 300L << 20;
    private const int GarbageBytes = 4096;
    private const int LongestRequest = 16 << 10;

    private readonly TcpListener? listener_;
    private readonly CancellationTokenSource stop_;
    private readonly Fault fault_;
    private readonly int mostConnections_;
    private int connections_;

    public HostileServer(Fault fault, int mostConnections = 16, TimeSpan? lifetime = null)
    {
        (fault_, mostConnections_) = (fault, mostConnections);
        stop_ = new CancellationTokenSource(lifetime ?? TimeSpan.FromMinutes(3));
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (fault == Fault.Refused)
        {
            // The port was free a moment ago and nothing listens on it now.
            listener.Stop();
            return;
        }

        listener_ = listener;
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Address => $"{(fault_ is Fault.BadCertificate or Fault.SilentHandshake ? "https" : "http")}://127.0.0.1:{Port}/pack.csv";

    /// <summary>The connections taken so far.</summary>
    public int Connections => Volatile.Read(ref connections_);

    public void Dispose()
    {
        stop_.Cancel();
        listener_?.Stop();
    }

    private async Task ServeAsync()
    {
        var served = new List<Task>();
        try
        {
            while (Connections < mostConnections_)
            {
                TcpClient client = await listener_!.AcceptTcpClientAsync(stop_.Token);
                Interlocked.Increment(ref connections_);
                served.Add(AnswerAsync(client));
            }
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
        finally
        {
            listener_!.Stop();
        }

        await Task.WhenAll(served);
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                Stream stream = client.GetStream();
                if (fault_ is Fault.SilentHandshake or Fault.NeverReads)
                {
                    await Task.Delay(Timeout.Infinite, stop_.Token);
                }

                if (fault_ == Fault.BadCertificate)
                {
                    var secure = new SslStream(stream);
                    using var certificate = SelfMadeCertificate();
                    await secure.AuthenticateAsServerAsync(certificate);
                    stream = secure;
                }

                await ReadRequestAsync(stream);
                if (fault_ == Fault.Reset)
                {
                    // Closed with no time to linger, the connection ends with a reset rather than an orderly close.
                    client.Client.LingerState = new LingerOption(true, 0);
                    client.Client.Close();
                    return;
                }

                await FailAsync(stream);
            }
            catch (Exception error) when (error is OperationCanceledException or IOException or SocketException or ObjectDisposedException or AuthenticationException)
            {
                // The client left, refused the certificate, or the server's time is over.
            }
        }
    }

    // Lines of a pack's look, as fast as the client takes them, until the count is sent or the client leaves.
    private async Task PourAsync(Stream stream, long bytes)
    {
        byte[] lines = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("#1,a line of a pack that goes on\n", 2048)));
        for (long sent = 0; sent < bytes; sent += lines.Length)
        {
            await stream.WriteAsync(lines.AsMemory(0, (int)Math.Min(lines.Length, bytes - sent)), stop_.Token);
        }
    }

    private static X509Certificate2 SelfMadeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // A certificate made in memory carries its key only once exported and read back.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task ReadRequestAsync(Stream stream)
    {
        var head = new StringBuilder();
        byte[] one = new byte[1];
        while (head.Length < LongestRequest && !head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one, stop_.Token) == 0)
            {
                throw new IOException("The client left before its request was whole.");
            }

            head.Append((char)one[0]);
        }
    }

    private async Task FailAsync(Stream stream)
    {
        CancellationToken stop = stop_.Token;
        switch (fault_)
        {
            case Fault.Silent:
                await Task.Delay(Timeout.Infinite, stop);
                break;
            case Fault.Trickle:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n");
                while (true)
                {
                    await stream.WriteAsync("#"u8.ToArray(), stop);
                    await Task.Delay(TimeSpan.FromSeconds(1), stop);
                }

            case Fault.RedirectLoop:
                await SendAsync(stream, $"HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:{Port}/pack.csv?again={Connections}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
                break;
            case Fault.CutBody:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\n#1,half a pack");
                break;
            case Fault.WrongLength:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\n#1,half a pack");
                await Task.Delay(Timeout.Infinite, stop);
                break;
            case Fault.HugeHeader:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nX-Padding: ");
                byte[] padding = Encoding.ASCII.GetBytes(new string('x', 1 << 16));
                for (int sent = 0; sent < HugeHeaderBytes; sent += padding.Length)
                {
                    await stream.WriteAsync(padding, stop);
                }

                await SendAsync(stream, "\r\nContent-Length: 0\r\n\r\n");
                break;
            case Fault.ServerError:
                await SendAsync(stream, "HTTP/1.1 503 Service Unavailable\r\nContent-Length: 4\r\nConnection: close\r\n\r\nbusy");
                break;
            case Fault.Unauthorized:
                await SendAsync(stream, "HTTP/1.1 401 Unauthorized\r\nContent-Length: 2\r\nConnection: close\r\n\r\nno");
                break;
            case Fault.Garbled:
                await SendAsync(stream, "WHAT IS THIS\r\n\r\n");
                break;
            case Fault.HugeBody:
                await SendAsync(stream, FormattableString.Invariant($"HTTP/1.1 200 OK\r\nContent-Length: {HugeBodyBytes}\r\n\r\n"));
                await PourAsync(stream, HugeBodyBytes);
                break;
            case Fault.EndlessBody:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n");
                await PourAsync(stream, long.MaxValue);
                break;
            case Fault.GarbageBody:
                byte[] garbage = new byte[GarbageBytes];
                new Random(GarbageBytes).NextBytes(garbage);
                await SendAsync(stream, FormattableString.Invariant($"HTTP/1.1 200 OK\r\nContent-Length: {garbage.Length}\r\nConnection: close\r\n\r\n"));
                await stream.WriteAsync(garbage, stop);
                break;
            case Fault.CutHead:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Le");
                break;
            case Fault.RedirectToFile:
                await SendAsync(stream, "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
                break;
            case Fault.BadCertificate:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 14\r\nConnection: close\r\n\r\n#1,half a pack");
                break;
            case Fault.ByteAMinute:
                foreach (byte letter in "HTTP/1.1 200 OK\r\nContent-Length: 14\r\n\r\n#1,half a pack"u8.ToArray())
                {
                    await stream.WriteAsync(new[] { letter }, stop);
                    await Task.Delay(TimeSpan.FromMinutes(1), stop);
                }

                break;
            case Fault.TrickleHead:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nX-Slow: ");
                while (true)
                {
                    await stream.WriteAsync("x"u8.ToArray(), stop);
                    await Task.Delay(TimeSpan.FromSeconds(1), stop);
                }

            case Fault.EndlessChunks:
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n");
                byte[] chunk = Encoding.ASCII.GetBytes($"10000\r\n{new string('#', 1 << 16)}\r\n");
                while (true)
                {
                    await stream.WriteAsync(chunk, stop);
                }
        }

        async Task SendAsync(Stream to, string text) => await to.WriteAsync(Encoding.ASCII.GetBytes(text), stop);
    }
}
