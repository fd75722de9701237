namespace Pelko.Persistence;

/// <summary>Reads the bits of an array, lowest bit first.</summary>
public class BitArrayInputStream(byte[] buf, int offset = 0)
{
    private byte[] buf_ = buf;

    /// <summary>The number of the next bit, counted from the start of the array.</summary>
    public long Position { get; private set; } = offset * 8L;

    private long Remaining => Math.Max((buf_.Length * 8L) - Position, 0);

    /// <summary>The next bit, or -1 at the end.</summary>
    public int Read()
    {
        if (Remaining == 0)
        {
            return -1;
        }

        (long index, long bit) = Math.DivRem(Position++, 8);
        return (buf_[index] >> (int)bit) & 1;
    }

    public long Skip(long n)
    {
        long skipped = Math.Clamp(n, 0, Remaining);
        Position += skipped;
        return skipped;
    }

    public void Close() => buf_ = [];
}
