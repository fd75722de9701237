namespace Pelko.JavaLib;

/// <summary>Collects bytes in memory. It stays usable after it is closed.</summary>
public class ByteArrayOutputStream : OutputStream
{
    public ByteArrayOutputStream(int bufferSize = 0) => Wrapped = new MemoryStream(bufferSize);

    private MemoryStream Buffer => (MemoryStream)Wrapped!;

    public long Size() => Buffer.Length;

    public byte[] ToByteArray() => Buffer.ToArray();

    public void Reset() => Buffer.SetLength(0);

    public override void Close()
    {
    }

    public override string ToString() => JString.New(ToByteArray());
}
