namespace Pelko.Persistence;

/// <summary>Packs bits into bytes, lowest bit first.</summary>
public class BitArrayOutputStream
{
    private readonly ByteListOutputStream blos_ = new();
    private int buf_;
    private int len_;
    private int count_;

    /// <summary>The number of completed bytes.</summary>
    public int Size() => blos_.Size();

    public int BitCount() => count_;

    public void Write(int b)
    {
        buf_ |= (b & 1) << len_;
        count_++;
        if (++len_ == 8)
        {
            CompleteByte();
        }
    }

    /// <summary>Pads the pending byte with zeros and gives all bytes.</summary>
    public byte[] ToByteArray()
    {
        CompleteByte();
        return blos_.ToByteArray();
    }

    public byte[] ToByteArray(int index, int length, byte[]? dst = null)
    {
        CompleteByte();
        return blos_.ToByteArray(index, length, dst);
    }

    /// <summary>Drops the completed bytes. Pending bits stay pending.</summary>
    public void Reset()
    {
        blos_.Reset();
        count_ = len_;
    }

    public void Flush() => blos_.Flush();

    public void Close() => blos_.Close();

    private void CompleteByte()
    {
        if (len_ > 0)
        {
            blos_.Write(buf_);
            (buf_, len_) = (0, 0);
        }
    }
}
