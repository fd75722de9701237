using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelko.Persistence;

/// <summary>The encodings of saves and packets: big-endian numbers, and blocks and texts behind a 32-bit length (-1 for null).</summary>
public static partial class StreamUtil
{
    /// <summary>A save writes tens of thousands of numbers.</summary>
    [ThreadStatic]
    private static byte[]? numberBuffer_;

    /// <summary>And a load reads them.</summary>
    [ThreadStatic]
    private static byte[]? readBuffer_;

    private const int Absent = -1;
    private const int FirstChunkSize = 4096;
    private const float OldFixedPointScale = 10000f;

    public static void WriteBoolean(OutputStream os, bool data) => os.Write(data ? 1 : 0);

    public static void WriteByte(OutputStream os, sbyte data) => os.Write(data);

    public static void WriteByte(OutputStream os, byte data) => os.Write(data);

    public static void WriteShort(OutputStream os, short data) => WriteNumber(os, data);

    public static void WriteShort(OutputStream os, ushort data) => WriteNumber(os, data);

    public static void WriteInt(OutputStream os, int data) => WriteNumber(os, data);

    public static void WriteInt(OutputStream os, uint data) => WriteNumber(os, data);

    public static void WriteLong(OutputStream os, long data) => WriteNumber(os, data);

    public static void WriteLong(OutputStream os, ulong data) => WriteNumber(os, data);

    public static void WriteFloat(OutputStream os, float data) => WriteNumber(os, data);

    public static void WriteDouble(OutputStream os, double data) => WriteNumber(os, data);

    /// <summary>Only the byte 1 is true.</summary>
    public static bool ReadBoolean(InputStream stream) => ReadUnsignedByte(stream) == 1;

    public static sbyte ReadByte(InputStream stream) => (sbyte)ReadUnsignedByte(stream);

    public static byte ReadUnsignedByte(InputStream stream) => ReadNumber<byte>(stream);

    public static short ReadShort(InputStream stream) => ReadNumber<short>(stream);

    public static ushort ReadUnsignedShort(InputStream stream) => ReadNumber<ushort>(stream);

    public static int ReadInt(InputStream stream) => ReadNumber<int>(stream);

    public static uint ReadUnsignedInt(InputStream stream) => ReadNumber<uint>(stream);

    public static long ReadLong(InputStream stream) => ReadNumber<long>(stream);

    public static ulong ReadUnsignedLong(InputStream stream) => ReadNumber<ulong>(stream);

    public static float ReadFloat(InputStream stream) => ReadNumber<float>(stream);

    public static double ReadDouble(InputStream stream) => ReadNumber<double>(stream);

    public static short ReadShortLE(InputStream stream) => ReadNumber<short>(stream, bigEndian: false);

    public static int ReadIntLE(InputStream stream) => ReadNumber<int>(stream, bigEndian: false);

    public static long ReadLongLE(InputStream stream) => ReadNumber<long>(stream, bigEndian: false);

    public static float ReadFloat_iOS_OLD(InputStream stream) => ReadInt(stream) / OldFixedPointScale;

    /// <summary>Writes the bytes, behind their length if <paramref name="size"/> is set. Only then may they be null.</summary>
    public static void Write(OutputStream os, byte[]? data, bool size = false)
    {
        if (size)
        {
            WriteInt(os, data?.Length ?? Absent);
        }
        else
        {
            ArgumentNullException.ThrowIfNull(data);
        }

        os.Write(data ?? []);
    }

    /// <summary>Everything up to the end of the stream.</summary>
    public static byte[] Read(InputStream stream)
    {
        var all = new MemoryStream();
        var chunk = new byte[FirstChunkSize];
        while (stream.Read(chunk) is >= 0 and var count)
        {
            all.Write(chunk, 0, count);
        }

        return all.ToArray();
    }

    /// <summary>A block behind its length, or without <paramref name="size"/> the rest of the stream.</summary>
    public static byte[]? Read(InputStream stream, bool size) => size ? Read(stream, ReadInt(stream)) : Read(stream);

    public static byte[]? Read(InputStream stream, int size) => size == Absent ? null : ReadExactly(stream, size);

    public static byte[]? Read(InputStream stream, byte[] buf, int size)
    {
        Fill(stream, buf, 0, size, size);
        return size == Absent ? null : buf;
    }

    /// <exception cref="EOFException">The stream ends first.</exception>
    public static byte[] ReadExactly(InputStream stream, int size)
    {
        if (size < 0)
        {
            throw new InvalidDataException($"Invalid length {size}.");
        }

        // The buffer grows with what arrives, so a damaged length cannot cause a huge allocation.
        byte[] bytes = [];
        while (bytes.Length < size)
        {
            int got = bytes.Length;
            Array.Resize(ref bytes, size <= FirstChunkSize ? size : (int)Math.Min(size, (2L * got) + Math.Max(stream.Available(), FirstChunkSize)));
            Fill(stream, bytes, got, bytes.Length, size);
        }

        return bytes;
    }

    public static void WriteString(OutputStream os, string? data)
    {
        if (Config.SAVEDATA_LOCALIZE)
        {
            WriteTranslate(data);
        }

        if (data is null)
        {
            WriteInt(os, Absent);
            return;
        }

        // Encoded straight behind its length in a collector, and elsewhere into a lent buffer: a save writes
        // thousands of log lines, and a fresh array for each was most of its time.
        if (os is ByteArrayOutputStream collector)
        {
            collector.Write(data);
            return;
        }

        byte[] text = System.Buffers.ArrayPool<byte>.Shared.Rent(System.Text.Encoding.UTF8.GetMaxByteCount(data.Length));
        int length = System.Text.Encoding.UTF8.GetBytes(data, text);
        WriteInt(os, length);
        os.Write(text, 0, length);
        System.Buffers.ArrayPool<byte>.Shared.Return(text);
    }

    public static void WriteString(OutputStream os, SecureString? data) => WriteString(os, data?.Get());

    public static void WriteString(OutputStream os, XString? data) => WriteString(os, data?.Value);

    public static string? ReadString(InputStream stream)
    {
        string? text = Read(stream, true) is { } bytes ? DecodeStored(bytes) : null;
        return Config.SAVEDATA_LOCALIZE ? ReadTranslate(text) : text;
    }

    /// <summary>
    /// Every stored text is written as UTF-8, so a valid block is read back as written: guessing would turn a name
    /// that holds a replacement character into Shift_JIS, or fail on it and lose the save.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is cut short inside its last character: the record is damaged.</exception>
    internal static string DecodeStored(byte[] bytes)
    {
        try
        {
            return System.Text.Unicode.Utf8.IsValid(bytes) ? JString.New(bytes) : StringUtil.GetString(bytes);
        }
        catch (IndexOutOfRangeException cut)
        {
            throw new InvalidDataException("A stored text ends inside a character.", cut);
        }
    }

    /// <summary>Unlike the other flags, the one in front of this table is 1 when the table is absent.</summary>
    public static void WriteDoubleIntArray(OutputStream os, int[][]? data)
    {
        WriteBoolean(os, data is null);
        if (data is not null)
        {
            WriteArray(os, data, sizeof(int));
        }
    }

    /// <summary>
    /// Writes numbers one after another, as <see cref="WriteInt(OutputStream, int)"/> and its kin would, or a true as
    /// the byte 1, but in one piece: a save holds thousands of such runs, and most of its time went on the calls.
    /// </summary>
    public static void WriteRun<T>(OutputStream os, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        int size = typeof(T) == typeof(bool) ? 1 : Unsafe.SizeOf<T>();
        byte[] run = System.Buffers.ArrayPool<byte>.Shared.Rent(values.Length * size);
        ReadOnlySpan<byte> raw = MemoryMarshal.AsBytes(values);
        if (typeof(T) == typeof(bool))
        {
            for (int i = 0; i < raw.Length; i++)
            {
                run[i] = raw[i] == 0 ? (byte)0 : (byte)1;
            }
        }
        else
        {
            raw.CopyTo(run);
            if (BitConverter.IsLittleEndian)
            {
                for (int at = 0; at < raw.Length; at += size)
                {
                    run.AsSpan(at, size).Reverse();
                }
            }
        }

        os.Write(run, 0, values.Length * size);
        System.Buffers.ArrayPool<byte>.Shared.Return(run);
    }

    internal static void WriteNumbers<T>(OutputStream os, params ReadOnlySpan<T> values)
        where T : unmanaged
    {
        foreach (T value in values)
        {
            WriteNumber(os, value);
        }
    }

    private static void WriteNumber<T>(OutputStream os, T value)
        where T : unmanaged
    {
        // Straight into a collector's array: a save writes some two hundred thousand numbers.
        if (os is ByteArrayOutputStream collector)
        {
            Span<byte> bytes = collector.Take(Unsafe.SizeOf<T>());
            if (!BitConverter.IsLittleEndian)
            {
                MemoryMarshal.Write(bytes, in value);
                return;
            }

            // One swap of the whole number, not a reversal of its bytes one by one.
            switch (Unsafe.SizeOf<T>())
            {
                case sizeof(long):
                    BinaryPrimitives.WriteUInt64BigEndian(bytes, Unsafe.BitCast<T, ulong>(value));
                    break;
                case sizeof(int):
                    BinaryPrimitives.WriteUInt32BigEndian(bytes, Unsafe.BitCast<T, uint>(value));
                    break;
                case sizeof(short):
                    BinaryPrimitives.WriteUInt16BigEndian(bytes, Unsafe.BitCast<T, ushort>(value));
                    break;
                default:
                    MemoryMarshal.Write(bytes, in value);
                    bytes.Reverse();
                    break;
            }

            return;
        }

        os.Write(EncodeUtil.ToBytes(value, numberBuffer_ ??= new byte[sizeof(long)], true), 0, Unsafe.SizeOf<T>());
    }

    // Into the thread's own buffer, turned in place: a year-old save holds a few hundred thousand numbers, and two
    // arrays for each of them made a load leave some ten megabytes of garbage behind.
    private static T ReadNumber<T>(InputStream stream, bool bigEndian = true)
        where T : unmanaged
    {
        int size = Unsafe.SizeOf<T>();
        byte[] buffer = readBuffer_ ??= new byte[sizeof(long)];
        Fill(stream, buffer, 0, size, size);
        Span<byte> bytes = buffer.AsSpan(0, size);
        if (bigEndian == BitConverter.IsLittleEndian)
        {
            bytes.Reverse();
        }

        return MemoryMarshal.Read<T>(bytes);
    }

    private static void Fill(InputStream stream, byte[] buffer, int got, int end, int requested)
    {
        while (got < end)
        {
            int count = stream.Read(buffer, got, end - got);
            got += count >= 0 ? count : throw new EOFException($"request[{requested}] read[{got}]");
        }
    }
}
