namespace Pelko.JavaLib;

/// <summary>A byte sink. It writes to a platform stream unless a subclass takes the bytes.</summary>
public class OutputStream : IDisposable
{
    public Stream? Wrapped { get; set; }

    public static implicit operator OutputStream(Stream s) => Wrap(s);

    public static implicit operator Stream(OutputStream s) => s.GetWrappedStream();

    public static OutputStream Wrap(Stream s) => new() { Wrapped = s };

    public Stream GetWrappedStream() => new WrappedSystemStream(this);

    /// <summary>Writes the low 8 bits; over another of our streams, hands the whole value on.</summary>
    public virtual void Write(int b)
    {
        if (Wrapped is WrappedSystemStream { OutputStream: { } target })
        {
            target.Write(b);
            return;
        }

        (Wrapped ?? throw new NotImplementedException()).WriteByte((byte)b);
    }

    public virtual void Write(byte[] b) => Write(b, 0, b.Length);

    public virtual void Write(byte[] b, int offset, int len)
    {
        if (Wrapped is not null)
        {
            Wrapped.Write(b, offset, len);
            return;
        }

        foreach (byte value in b.AsSpan(offset, len))
        {
            Write(value);
        }
    }

    public virtual void Flush() => Wrapped?.Flush();

    public virtual void Close() => Wrapped?.Close();

    public virtual void Dispose() => Close();
}
