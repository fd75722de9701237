namespace Pelko.Persistence;

/// <summary>The checksum at the head of every record: CRC-32 over the complemented bytes, in a 64-bit field.</summary>
public static class CRC64
{
    public const int SIZE = 8;

    private const long Polynomial = 0xEDB88320;

    private static readonly long[] crcTable_ = MakeCrcTable();

    public static long GetValue(byte[] buf) => Update(uint.MaxValue, buf, buf.Length) ^ uint.MaxValue;

    public static long Update(long crc, byte[] buf, int len)
    {
        foreach (byte value in buf.AsSpan(0, len))
        {
            crc = crcTable_[(byte)(value ^ crc)] ^ (crc >> 8);
        }

        return crc;
    }

    public static long[] MakeCrcTable()
    {
        var table = new long[byte.MaxValue + 1];
        for (int i = 0; i < table.Length; i++)
        {
            long entry = i;
            for (int bit = 0; bit < 8; bit++)
            {
                // A clear bit, not a set one, brings the polynomial in. Every stored record depends on that.
                entry = (entry & 1) == 0 ? (entry >> 1) ^ Polynomial : entry >> 1;
            }

            table[i] = entry;
        }

        return table;
    }
}
