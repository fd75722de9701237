using System.Buffers.Binary;

namespace Pelko.Persistence;

/// <summary>The checksum at the head of every record: CRC-32 over the complemented bytes, in a 64-bit field.</summary>
public static class CRC64
{
    public const int SIZE = 8;

    private const long Polynomial = 0xEDB88320;
    private const int Slices = 8;

    private static readonly long[] crcTable_ = MakeCrcTable();

    // Eight tables that each take one byte of a word at once. They are built for plain bytes, so each word is
    // complemented as it is read: the table above is the first of them with its index complemented.
    private static readonly uint[][] sliceTables_ = MakeSliceTables();

    public static long GetValue(byte[] buf) => GetValue(buf.AsSpan());

    public static long GetValue(ReadOnlySpan<byte> data) => Update(uint.MaxValue, data) ^ uint.MaxValue;

    public static long Update(long crc, byte[] buf, int len) => Update(crc, buf.AsSpan(0, len));

    private static long Update(long crc, ReadOnlySpan<byte> rest)
    {
        if ((crc & ~(long)uint.MaxValue) == 0)
        {
            uint word = (uint)crc;
            var (t0, t1, t2, t3, t4, t5, t6, t7) = (sliceTables_[0], sliceTables_[1], sliceTables_[2], sliceTables_[3], sliceTables_[4], sliceTables_[5], sliceTables_[6], sliceTables_[7]);
            for (; rest.Length >= Slices; rest = rest[Slices..])
            {
                ulong bytes = ~BinaryPrimitives.ReadUInt64LittleEndian(rest) ^ word;
                word = t7[(byte)bytes] ^ t6[(byte)(bytes >> 8)] ^ t5[(byte)(bytes >> 16)] ^ t4[(byte)(bytes >> 24)]
                    ^ t3[(byte)(bytes >> 32)] ^ t2[(byte)(bytes >> 40)] ^ t1[(byte)(bytes >> 48)] ^ t0[(byte)(bytes >> 56)];
            }

            crc = word;
        }

        foreach (byte value in rest)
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

    private static uint[][] MakeSliceTables()
    {
        var tables = new uint[Slices][];
        tables[0] = Array.ConvertAll(crcTable_, _ => 0u);
        for (int i = 0; i < tables[0].Length; i++)
        {
            tables[0][i] = (uint)crcTable_[i ^ byte.MaxValue];
        }

        for (int slice = 1; slice < Slices; slice++)
        {
            uint[] previous = tables[slice - 1];
            tables[slice] = Array.ConvertAll(previous, entry => (entry >> 8) ^ tables[0][(byte)entry]);
        }

        return tables;
    }
}
