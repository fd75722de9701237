namespace Pelko.JavaLib;

/// <summary>Reads a caller's array, or a slice of it, without copying.</summary>
public class ByteArrayInputStream : InputStream
{
    public ByteArrayInputStream(byte[] data)
        : this(data, 0, data.Length)
    {
    }

    public ByteArrayInputStream(byte[] data, int off, int len) => Wrapped = new MemoryStream(data, off, len, writable: false);

    public override int Available() => (int)(Wrapped!.Length - Wrapped.Position);
}
