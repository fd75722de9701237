using System.Net;
using System.Net.Sockets;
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
}

/// <summary>
/// A web server on 127.0.0.1 that answers every request with one fault. It takes a bounded number of connections and
/// holds none past its lifetime, so a client that never gives up cannot keep it running.
/// </summary>
public sealed class HostileServer : IDisposable
{
    private const int HugeHeaderBytes = 4 << 20;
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

    public string Address => $"http://127.0.0.1:{Port}/pack.csv";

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
                NetworkStream stream = client.GetStream();
                await ReadRequestAsync(stream);
                await FailAsync(stream);
            }
            catch (Exception error) when (error is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
            {
                // The client left, or the server's time is over.
            }
        }
    }

    private async Task ReadRequestAsync(NetworkStream stream)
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

    private async Task FailAsync(NetworkStream stream)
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
            case Fault.Garbled:
                await SendAsync(stream, "WHAT IS THIS\r\n\r\n");
                break;
        }

        async Task SendAsync(NetworkStream to, string text) => await to.WriteAsync(Encoding.ASCII.GetBytes(text), stop);
    }
}
