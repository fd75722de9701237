namespace Glimmerfold.Utilities;

// The Write forms start with a flag byte and can store null; the Serialize forms are only a count and the elements.
public static partial class Lib
{
    /// <summary>Flag byte: an array follows.</summary>
    public const sbyte YES = 0;

    /// <summary>Flag byte: the array was null.</summary>
    public const sbyte NO = 1;

    public static void WriteIntArray(OutputStream os, int[]? ary) => WriteFlagged(os, ary, StreamUtil.WriteInt);

    public static int[]? ReadIntArray(InputStream var_in) => ReadFlagged(var_in, StreamUtil.ReadInt);

    public static void WriteSecureIntArray(OutputStream os, SecureInt[]? ary) =>
        WriteFlagged(os, ary, (output, value) => StreamUtil.WriteInt(output, value.Get()));

    public static SecureInt[]? ReadSecureIntArray(InputStream var_in) => ReadFlagged(var_in, input => new SecureInt(StreamUtil.ReadInt(input)));

    public static void WriteExIntArray(OutputStream os, ExInt[]? ary) =>
        WriteFlagged(os, ary, (output, value) => StreamUtil.WriteInt(output, value.Get()));

    public static ExInt[]? ReadExIntArray(InputStream var_in) => ReadFlagged(var_in, input => new ExInt(StreamUtil.ReadInt(input)));

    public static void WriteLongArray(OutputStream os, long[]? ary) => WriteFlagged(os, ary, StreamUtil.WriteLong);

    public static long[]? ReadLongArray(InputStream var_in) => ReadFlagged(var_in, StreamUtil.ReadLong);

    public static void WriteIntDoubleArray(OutputStream os, int[][]? ary) => WriteFlagged(os, ary, SerializeIntArray);

    public static int[][]? ReadIntDoubleArray(InputStream stream) =>
        StreamUtil.ReadByte(stream) == NO ? null : DeserializeIntDoubleArray(stream);

    public static void SerializeIntArray(OutputStream stream, int[]? ary) => WriteCounted(stream, ary, StreamUtil.WriteInt);

    public static int[] DeserializeIntArray(InputStream stream) => ReadCounted(stream, StreamUtil.ReadInt);

    public static void SerializeIntDoubleArray(OutputStream stream, int[][]? ary) => WriteCounted(stream, ary, SerializeIntArray);

    public static int[][] DeserializeIntDoubleArray(InputStream stream) => ReadCounted(stream, DeserializeIntArray);

    public static byte[] IntArrayToByteArray(int[]? array) => Bytes.Write(output => StreamUtil2.WriteIntArray(output, array));

    public static int[]? ByteArrayToIntArray(byte[] array) => Bytes.Parse(array, input => StreamUtil2.ReadIntArray(input));

    internal static void WriteCounted<T>(OutputStream output, IReadOnlyCollection<T>? elements, Action<OutputStream, T> write)
    {
        if (elements is null)
        {
            return;
        }

        StreamUtil.WriteInt(output, elements.Count);
        foreach (T element in elements)
        {
            write(output, element);
        }
    }

    internal static T[] ReadCounted<T>(InputStream input, Func<InputStream, T> read) => ReadElements(input, StreamUtil.ReadInt(input), read);

    // Grown as it is read, so that a damaged count ends at the end of the data rather than of the memory.
    internal static T[] ReadElements<T>(InputStream input, int count, Func<InputStream, T> read)
    {
        if (count < 0)
        {
            throw new OverflowException();
        }

        List<T> elements = [];
        while (elements.Count < count)
        {
            elements.Add(read(input));
        }

        return [.. elements];
    }

    private static void WriteFlagged<T>(OutputStream output, T[]? array, Action<OutputStream, T> write)
    {
        StreamUtil.WriteByte(output, array is null ? NO : YES);
        WriteCounted(output, array, write);
    }

    private static T[]? ReadFlagged<T>(InputStream input, Func<InputStream, T> read) =>
        StreamUtil.ReadByte(input) == YES ? ReadCounted(input, read) : null;
}
