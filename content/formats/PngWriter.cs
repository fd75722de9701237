/*
 * Builds a whole PNG file in memory: signature, header chunk, one chunk with all the pixels, and
 * the end chunk. CompressRows makes the pixel stream, and WriteChunk frames each piece with its
 * length and checksum. Both lengths and checksums go through a BigEndianWriter, because PNG stores
 * its numbers most significant byte first.
 */
using System.IO.Compression;

namespace Glimmerfold.Content;

/// <summary>Writes PNG files, always as 8-bit RGBA: the game takes every other colour type for opaque or cut-out.</summary>
public static class PngWriter
{
    private const byte BitDepth = 8;
    private const byte RgbaColourType = 6;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static byte[] Encode(Picture picture)
    {
        var header = new BigEndianWriter();
        header.Int32(picture.Width);
        header.Int32(picture.Height);
        // The zeros choose deflate, the standard filters and no interlacing, so CompressRows must
        // write the rows from top to bottom.
        header.Bytes([BitDepth, RgbaColourType, 0, 0, 0]);

        var file = new BigEndianWriter();
        file.Bytes([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, "IHDR"u8, header.ToBytes());
        WriteChunk(file, "IDAT"u8, CompressRows(picture));
        WriteChunk(file, "IEND"u8, []);
        return file.ToBytes();
    }

    private static byte[] CompressRows(Picture picture)
    {
        using var compressed = new MemoryStream();
        // Closed before the bytes are taken, because closing writes the last compressed data and
        // the checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            // The first byte of a row stays 0: no filter.
            byte[] row = new byte[1 + picture.Width * 4];
            for (int y = 0; y < picture.Height; y++)
            {
                for (int x = 0; x < picture.Width; x++)
                {
                    (row[x * 4 + 1], row[x * 4 + 2], row[x * 4 + 3], row[x * 4 + 4]) = picture[x, y];
                }

                zlib.Write(row);
            }
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(BigEndianWriter file, ReadOnlySpan<byte> type, byte[] content)
    {
        // The checksum covers type and content, but the length counts the content alone.
        byte[] chunk = [.. type, .. content];
        file.Int32(content.Length);
        file.Bytes(chunk);
        file.Int32((int)~chunk.Aggregate(uint.MaxValue, (crc, value) => CrcTable[(byte)(crc ^ value)] ^ (crc >> 8)));
    }

    /// <summary>
    /// One table entry: eight shifts, with the polynomial mixed in whenever a 1 drops out. For 128
    /// only the last shift does so, giving 0xEDB88320.
    /// </summary>
    private static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320));
}
