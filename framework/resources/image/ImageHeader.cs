using static System.Buffers.Binary.BinaryPrimitives;

namespace Pelko.Resources;

/// <summary>Reads what the header of a GIF, PNG or JPEG file tells, without decoding the picture.</summary>
internal static class ImageHeader
{
    private const string Gif = "gif";
    private const string Png = "png";
    private const string Jpeg = "jpg";
    private const int GifHeaderSize = 13;
    private const int GifFlags = 10;
    private const int GifDescriptorSize = 10;
    private const int PngColorType = 25;

    public static string? ReadFormat(ReadOnlySpan<byte> data) => data switch
    {
        [(byte)'G', (byte)'I', (byte)'F', ..] => Gif,
        [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, ..] => Png,
        [0xFF, 0xD8, ..] => Jpeg,
        _ => null,
    };

    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> data) => ReadFormat(data) switch
    {
        Gif when data.Length >= 10 => (ReadUInt16LittleEndian(data[6..]), ReadUInt16LittleEndian(data[8..])),
        Png when data.Length >= 24 => (ReadInt32BigEndian(data[16..]), ReadInt32BigEndian(data[20..])),
        Jpeg => ReadJpegSize(data),
        _ => (0, 0),
    };

    public static int ReadAlphaType(ReadOnlySpan<byte> data) => ReadFormat(data) switch
    {
        Gif => Image.ALPHATYPE_ALPHATEST,
        Jpeg => Image.ALPHATYPE_OPAQUE,
        Png when data.Length > PngColorType => data[PngColorType] switch
        {
            0 or 2 => Image.ALPHATYPE_OPAQUE,
            3 => Image.ALPHATYPE_ALPHATEST,
            _ => Image.AlphaTypeUnknown,
        },
        _ => Image.AlphaTypeUnknown,
    };

    /// <summary>
    /// Whether a PNG's chunks run whole to its end chunk, each matching its checksum. Pictures are decoded only when first
    /// drawn, to keep the start light, so this is what lets a cut or damaged file cost its slot when its set loads. Other
    /// formats are taken as they come.
    /// </summary>
    public static bool IsWhole(ReadOnlySpan<byte> data)
    {
        const int Signature = 8;
        const int ChunkFrame = 12;
        if (ReadFormat(data) != Png)
        {
            return true;
        }

        for (long position = Signature; position + ChunkFrame <= data.Length;)
        {
            long length = ReadUInt32BigEndian(data[(int)position..]);
            if (position + ChunkFrame + length > data.Length)
            {
                return false;
            }

            var typeAndBody = data.Slice((int)position + 4, 4 + (int)length);
            if (PngChecksum(typeAndBody) != ReadUInt32BigEndian(data[((int)position + 8 + (int)length)..]))
            {
                return false;
            }

            if (typeAndBody.StartsWith("IEND"u8))
            {
                return true;
            }

            position += ChunkFrame + length;
        }

        return false;
    }

    private static readonly uint[] ChecksumTable = MakeChecksumTable();

    private static uint[] MakeChecksumTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }

    /// <summary>The 32-bit cyclic checksum that a PNG keeps after each chunk, over the chunk's type and data.</summary>
    private static uint PngChecksum(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in bytes)
        {
            c = ChecksumTable[(c ^ b) & 0xFF] ^ (c >> 8);
        }

        return c ^ 0xFFFFFFFFu;
    }

    /// <summary>Finds a GIF's global colour table, or else that of its first picture.</summary>
    public static (int Offset, int Colors)? FindPalette(ReadOnlySpan<byte> data)
    {
        string? format = ReadFormat(data);
        if (format == Png && Config.DEBUG)
        {
            Log.Info("getPaletteInfo:PNGは対応していません");
        }

        return format == Gif && data.Length > GifHeaderSize ? TableAt(GifHeaderSize, data[GifFlags]) ?? FindLocalPalette(data) : null;
    }

    private static (int, int)? FindLocalPalette(ReadOnlySpan<byte> data)
    {
        int position = GifHeaderSize;
        while (position + 2 < data.Length && data[position] == '!')
        {
            position += 3 + data[position + 2];
            position += position < data.Length && data[position] == 0 ? 1 : 0;
        }

        int end = position + GifDescriptorSize;
        return end <= data.Length && data[position] == ',' ? TableAt(end, data[end - 1]) : null;
    }

    private static (int, int)? TableAt(int offset, byte flags) => (flags & 0x80) != 0 ? (offset, 2 << (flags & 7)) : null;

    private static (int, int) ReadJpegSize(ReadOnlySpan<byte> data)
    {
        for (int position = 2; position + 9 <= data.Length; position += 2 + ReadUInt16BigEndian(data[(position + 2)..]))
        {
            // Every marker from C0 to CF starts a frame, except the three that define coding tables.
            if (data[position..] is [0xFF, >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC), ..])
            {
                return (ReadUInt16BigEndian(data[(position + 7)..]), ReadUInt16BigEndian(data[(position + 5)..]));
            }
        }

        return (0, 0);
    }
}
