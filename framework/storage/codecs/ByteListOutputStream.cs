namespace Pelko.Persistence;

/// <summary>Collects bytes in a list of small blocks, so that growing never copies what was written.</summary>
public class ByteListOutputStream : OutputStream
{
    public const int BUFFER_SIZE = 256;

    private readonly List<byte[]> list_;
    private int count_;

    public ByteListOutputStream(int size = 0) => list_ = [.. ArrayUtil.Create(Math.Max((size + BUFFER_SIZE - 1) / BUFFER_SIZE, 1), () => new byte[BUFFER_SIZE])];

    public int Size() => count_;

    public override void Write(int b)
    {
        if (count_ == list_.Count * BUFFER_SIZE)
        {
            list_.Add(new byte[BUFFER_SIZE]);
        }

        list_[count_ / BUFFER_SIZE][count_ % BUFFER_SIZE] = (byte)b;
        count_++;
    }

    public override void Write(byte[] b, int offset, int len) => base.Write(b, offset, Math.Max(len, 0));

    public byte[] ToByteArray() => ToByteArray(0, count_);

    public byte[] ToByteArray(int index, int length, byte[]? dst = null)
    {
        dst ??= new byte[length];
        int end = Math.Min(index + length, list_.Count * BUFFER_SIZE);
        for (int position = index; position < end; position++)
        {
            dst[position - index] = list_[position / BUFFER_SIZE][position % BUFFER_SIZE];
        }

        return dst;
    }

    public void Reset()
    {
        list_.RemoveRange(1, list_.Count - 1);
        count_ = 0;
    }

    public override void Close()
    {
        list_.Clear();
        count_ = 0;
    }
}
