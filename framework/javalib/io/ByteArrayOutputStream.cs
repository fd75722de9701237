namespace Pelko.JavaLib;

/// <summary>Collects bytes in memory. It keeps its own array, so that a number goes in without a stream call.</summary>
public class ByteArrayOutputStream : OutputStream
{
    private const int FirstSize = 256;

    private byte[] buffer_;
    private int count_;

    public ByteArrayOutputStream(int bufferSize = 0) => buffer_ = new byte[Math.Max(bufferSize, 0)];

    public long Size() => count_;

    public byte[] ToByteArray() => buffer_.AsSpan(0, count_).ToArray();

    public void Reset() => count_ = 0;

    public override void Write(int b) => Take(1)[0] = (byte)b;

    public override void Write(byte[] b, int offset, int len) => b.AsSpan(offset, len).CopyTo(Take(len));

    public void Write(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    /// <summary>Writes what <paramref name="content"/> writes behind its length as a big-endian int, as a stored block is.</summary>
    public void WriteSized<T>(T state, Action<T, ByteArrayOutputStream> content)
    {
        int at = count_;
        Take(sizeof(int));
        content(state, this);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(buffer_.AsSpan(at), count_ - at - sizeof(int));
    }

    /// <summary>Writes over four bytes already collected at <paramref name="at"/> with a big-endian int.</summary>
    internal void WriteIntAt(int at, int value) =>
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(buffer_.AsSpan(at, count_ - at), value);

    /// <summary>What has been collected, without a copy. It is valid until the next write or reset.</summary>
    public ReadOnlySpan<byte> Collected => buffer_.AsSpan(0, count_);

    /// <inheritdoc cref="Collected"/>
    internal Memory<byte> CollectedMemory => buffer_.AsMemory(0, count_);

    public override void Flush()
    {
    }

    public override void Close()
    {
    }

    public override string ToString() => JString.New(ToByteArray());

    /// <summary>Writes a text as UTF-8 behind its length as a big-endian int, as the stream forms of saves want it.</summary>
    internal void Write(string text)
    {
        int most = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length);
        Span<byte> room = Take(sizeof(int) + most);
        int length = System.Text.Encoding.UTF8.GetBytes(text, room[sizeof(int)..]);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(room, length);
        count_ -= most - length;
    }

    /// <summary>The next bytes of the collection, for the caller to fill.</summary>
    internal Span<byte> Take(int length)
    {
        if (length > buffer_.Length - count_)
        {
            Array.Resize(ref buffer_, (int)Math.Min(Array.MaxLength, Math.Max((long)count_ + length, Math.Max(FirstSize, 2L * buffer_.Length))));
        }

        var taken = buffer_.AsSpan(count_, length);
        count_ += length;
        return taken;
    }
}
