using System.Net.Http;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Pelko.Services;

/// <summary>
/// The connections of the web requests. Each is made for one request and closed after it, and each read from it,
/// of the head or of the body, fails when the server has sent nothing for the request's quiet limit: a server that
/// accepts and then says nothing must not hold a player for the whole of a request's time. So does each piece of a
/// write that the server takes nothing of for as long: one that never reads an upload is as silent.
/// </summary>
internal static class QuietConnection
{
    public static readonly HttpRequestOptionsKey<TimeSpan> Limit = new("Glimmerfold.QuietLimit");

    /// <summary>More hops than this are a loop, not a move of the server.</summary>
    public const int MostRedirects = 8;

    // A head longer than this is no reply of a real server.
    private const int MostHeadKilobytes = 64;

    public static HttpClient MakeClient() => new(new SocketsHttpHandler
    {
        ConnectCallback = ConnectAsync,
        PooledConnectionLifetime = TimeSpan.Zero,
        MaxAutomaticRedirections = MostRedirects,
        MaxResponseHeadersLength = MostHeadKilobytes,
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    // Never back to the caller's context: a request waits on its own thread, which would then wait on itself.
    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        TimeSpan limit = context.InitialRequestMessage.Options.TryGetValue(Limit, out TimeSpan set) ? set : TimeSpan.FromSeconds(10);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = (int)limit.TotalMilliseconds, SendTimeout = (int)limit.TotalMilliseconds };
        using var connecting = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        connecting.CancelAfter(limit);
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, connecting.Token).ConfigureAwait(false);
            return new QuietStream(new NetworkStream(socket, ownsSocket: true), limit);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            socket.Dispose();
            throw new SilentServerException();
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>A stream whose every read, and every piece of a write, ends within the limit, or with <see cref="SilentServerException"/>.</summary>
    private sealed class QuietStream(NetworkStream inner, TimeSpan limit) : Stream
    {
        // Small enough that the slowest line that still moves sends a piece well within the limit.
        private const int WritePiece = 16 << 10;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        // The socket's own receive time-out bounds a read that waits on the calling thread.
        public override int Read(Span<byte> buffer)
        {
            try
            {
                return inner.Read(buffer);
            }
            catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut })
            {
                throw new SilentServerException();
            }
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            using var quiet = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            quiet.CancelAfter(limit);
            try
            {
                return await inner.ReadAsync(buffer, quiet.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
            {
                throw new SilentServerException();
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        // The socket's own send time-out bounds each piece that waits on the calling thread.
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            try
            {
                for (int at = 0; at < buffer.Length; at += WritePiece)
                {
                    inner.Write(buffer.Slice(at, Math.Min(WritePiece, buffer.Length - at)));
                }
            }
            catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut })
            {
                throw new SilentServerException();
            }
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
        {
            for (int at = 0; at < buffer.Length; at += WritePiece)
            {
                using var quiet = CancellationTokenSource.CreateLinkedTokenSource(cancel);
                quiet.CancelAfter(limit);
                try
                {
                    await inner.WriteAsync(buffer.Slice(at, Math.Min(WritePiece, buffer.Length - at)), quiet.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
                {
                    throw new SilentServerException();
                }
            }
        }

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override void Flush() => inner.Flush();

        public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}

/// <summary>The server sent nothing for longer than a request waits.</summary>
public sealed class SilentServerException() : IOException("The server sent nothing for too long.");
