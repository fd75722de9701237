namespace Pelko.JavaLib;

/// <summary>A byte source that answers -1 at its end. It reads from a platform stream unless a subclass supplies the bytes.</summary>
public class InputStream : IDisposable
{
    private readonly Stack<int> versionStack_ = new();
    private long mark;

    public Stream? Wrapped { get; set; }

    public Stream? BaseStream { get; set; }

    /// <summary>The data version of the innermost versioned section, 0 outside any.</summary>
    public int Version { get; set; }

    public long Position
    {
        get => (Wrapped ?? throw new NotSupportedException()).Position;
        set => (Wrapped ?? throw new NotSupportedException()).Position = value;
    }

    // A chain of streams shares the position, mark and end of its innermost one.
    private InputStream? Source => (Wrapped as WrappedSystemStream)?.InputStream;

    public static implicit operator InputStream(Stream s) => Wrap(s);

    public static implicit operator Stream(InputStream s) => s.GetWrappedStream();

    public static InputStream Wrap(Stream s) => new() { Wrapped = s };

    public Stream GetWrappedStream() => new WrappedSystemStream(this);

    public bool CanSeek() => Wrapped is { CanSeek: true };

    public virtual int Available() => Source?.Available() ?? 0;

    public virtual int Read() => (Wrapped ?? throw new NotImplementedException()).ReadByte();

    public virtual int Read(byte[] buf) => Read(buf, 0, buf.Length);

    /// <summary>The number of bytes stored, or -1 when there were none.</summary>
    // A source that ends inside the range still counts what it stored: answering -1 would drop the tail of a read-all.
    public virtual int Read(byte[] b, int off, int len)
    {
        if (Wrapped is null && len == 0)
        {
            return 0;
        }

        int count = Wrapped?.Read(b, off, len) ?? ReadOneByOne(b.AsSpan(off, len));
        return count > 0 ? count : -1;
    }

    public virtual long Skip(long cnt)
    {
        if (Source is { } source)
        {
            return source.Skip(cnt);
        }

        long skipped = 0;
        while (skipped < cnt && Read() != -1)
        {
            skipped++;
        }

        return skipped;
    }

    public virtual bool MarkSupported() => Source?.MarkSupported() ?? CanSeek();

    public virtual void Mark(int readlimit)
    {
        if (Source is { } source)
        {
            source.Mark(readlimit);
            return;
        }

        (BaseStream as WrappedSystemStream)?.OnMark(readlimit);
        mark = Wrapped?.Position ?? mark;
    }

    public virtual void Reset()
    {
        if (Source is { } source)
        {
            source.Reset();
            return;
        }

        (Wrapped ?? throw new IOException()).Position = mark;
    }

    public void PushVersion(int version)
    {
        versionStack_.Push(version);
        Version = version;
    }

    public void PopVersion()
    {
        if (versionStack_.TryPop(out _))
        {
            Version = versionStack_.TryPeek(out int outer) ? outer : 0;
        }
    }

    public virtual void Close() => Wrapped?.Close();

    public virtual void Dispose() => Close();

    private int ReadOneByOne(Span<byte> target)
    {
        int count = 0;
        while (count < target.Length && Read() is var next and not -1)
        {
            target[count++] = (byte)next;
        }

        return count;
    }
}
