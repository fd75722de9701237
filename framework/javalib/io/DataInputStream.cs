/*
 * Turns the bytes of another stream into numbers and texts. The numeric reads come down to Take,
 * which fills a shared scratch array that is decoded at once. All bytes come through ReadFully, so
 * data that ends inside a value throws EndOfStreamException instead of giving a partial result.
 */
using System.Buffers.Binary;

namespace Pelko.JavaLib;

/// <summary>Reads big-endian values and 16-bit-counted texts. It never reads ahead, so it can be mixed with raw reads.</summary>
public class DataInputStream : InputStream
{
    /// <summary>
    /// Eight bytes hold the widest value, a long. The next read overwrites them, so decode before
    /// taking again.
    /// </summary>
    private readonly byte[] scratch_ = new byte[sizeof(long)];

    public DataInputStream(InputStream stream) => Wrapped = stream.GetWrappedStream();

    public static void Reverse(byte[] data) => Array.Reverse(data);

    public bool ReadBoolean() => ReadUnsignedByte() != 0;

    public sbyte ReadByte() => (sbyte)ReadUnsignedByte();

    public byte ReadUnsignedByte() => Take(sizeof(byte))[0];

    public char ReadChar() => (char)ReadShort();

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    /// <summary>
    /// The cast drops the sign extension: FF FE reads as -2 and becomes 65534.
    /// </summary>
    public int ReadUnsignedShort() => (ushort)ReadShort();

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public int ReadIntLE() => BinaryPrimitives.ReverseEndianness(ReadInt());

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    /// <summary>
    /// The count in front is in bytes, not characters; a count of 0 gives an empty array.
    /// </summary>
    public string ReadUTF()
    {
        var bytes = new byte[ReadUnsignedShort()];
        ReadFully(bytes);
        string text = JString.New(bytes);
        return Config.SAVEDATA_LOCALIZE ? StreamUtil.ReadTranslate(text) : text;
    }

    public int SkipBytes(int n) => (int)Skip(n);

    public void ReadFully(byte[] b) => ReadFully(b, 0, b.Length);

    public void ReadFully(byte[] b, int off, int len) => Wrapped!.ReadExactly(b, off, len);

    private byte[] Take(int count)
    {
        ReadFully(scratch_, 0, count);
        return scratch_;
    }
}
