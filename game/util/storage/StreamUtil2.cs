/*
 * Writes arrays and lists to a stream and reads them back in the same form. Int arrays go through
 * WriteNarrow and ReadNarrow, which put a length of one, two, four or eight bytes in front and use
 * -1 for null. Lists go through WriteOptional and ReadOptional, which put a presence flag in
 * front. The stream records neither the widths nor the element type, so each reader has to be
 * paired with its own writer and given the same arrayLengthBytes.
 */
namespace Glimmerfold.Utilities;

/// <summary>Compact stream forms: int arrays with narrow lengths and elements, and collections that may be null.</summary>
public static class StreamUtil2
{
    /// <summary>
    /// Takes the place of the length when the array is null, which keeps null apart from an empty
    /// array, whose length is 0.
    /// </summary>
    private const int Missing = -1;

    /// <summary>
    /// Elements have to lie within -128..127, because the cast to sbyte keeps only the low eight
    /// bits. arrayLengthBytes sizes the length alone, not the elements.
    /// </summary>
    public static void WriteIntArrayAsByteArray(OutputStream os, int[]? array, int arrayLengthBytes = 4) =>
        WriteNarrow(os, array, arrayLengthBytes, value => StreamUtil.WriteByte(os, (sbyte)value));

    /// <summary>
    /// Turns the groups into their numbers first; a null array stays null through the ?. and is
    /// written as missing.
    /// </summary>
    public static void WriteIntArrayAsByteArray(OutputStream os, AppData.RSRES[]? array, int arrayLengthBytes = 4) =>
        WriteIntArrayAsByteArray(os, array?.Select(group => (int)group).ToArray(), arrayLengthBytes);

    /// <summary>
    /// Elements have to lie within -32768..32767 to come back unchanged from
    /// ReadIntArrayFromShortArray.
    /// </summary>
    public static void WriteIntArrayAsShortArray(OutputStream os, int[]? array, int arrayLengthBytes = 4) =>
        WriteNarrow(os, array, arrayLengthBytes, value => StreamUtil.WriteShort(os, (short)value));

    public static void WriteIntArray(OutputStream os, int[]? array, int arrayLengthBytes = 4) =>
        WriteNarrow(os, array, arrayLengthBytes, value => StreamUtil.WriteInt(os, value));

    /// <summary>Reads the byte form as ints or as members of an enumeration.</summary>
    public static T[]? ReadIntArrayFromByteArray<T>(InputStream input, int arrayLengthBytes = 4)
        where T : struct =>
        ReadNarrow(input, arrayLengthBytes, stream => System.Runtime.CompilerServices.Unsafe.BitCast<int, T>(StreamUtil.ReadByte(stream)));

    public static int[]? ReadIntArrayFromShortArray(InputStream input, int arrayLengthBytes = 4) =>
        ReadNarrow(input, arrayLengthBytes, stream => (int)StreamUtil.ReadShort(stream));

    public static int[]? ReadIntArray(InputStream input, int arrayLengthBytes = 4) => ReadNarrow(input, arrayLengthBytes, StreamUtil.ReadInt);

    public static void WriteDoubleIntArray(OutputStream os, int[][] array) => Lib.SerializeIntDoubleArray(os, array);

    public static int[][] ReadDoubleIntArray(InputStream input) => Lib.DeserializeIntDoubleArray(input);

    /// <summary>
    /// Writes the outer array as a counted one and hands each inner double array to
    /// WriteDoubleIntArray. Unlike the lists below, this form has no presence flag.
    /// </summary>
    public static void WriteTripleIntArray(OutputStream os, int[][][] array) => Lib.WriteCounted(os, array, WriteDoubleIntArray);

    public static int[][][] ReadTripleIntArray(InputStream input) => Lib.ReadCounted(input, ReadDoubleIntArray);

    public static void WriteLongArray(OutputStream os, long[]? array) => WriteOptional(os, array, StreamUtil.WriteLong);

    /// <summary>
    /// The flag is read without asking whether the stream has ended, so unlike the lists this field
    /// must be present in the stored form.
    /// </summary>
    public static long[]? ReadLongArray(InputStream input) => StreamUtil.ReadBoolean(input) ? Lib.ReadCounted(input, StreamUtil.ReadLong) : null;

    public static void WriteIntList(OutputStream os, List<int>? list) => WriteOptional(os, list, StreamUtil.WriteInt);

    public static List<int>? ReadIntList(InputStream input) => ReadOptional(input, StreamUtil.ReadInt);

    /// <summary>
    /// Each item carries its own four-byte length, so a null item is written as -1 and comes back
    /// as null from ReadIntArrayList.
    /// </summary>
    public static void WriteList(OutputStream os, List<int[]>? list) => WriteOptional(os, list, (output, item) => WriteIntArray(output, item));

    public static List<int[]?>? ReadIntArrayList(InputStream input) => ReadOptional(input, stream => ReadIntArray(stream));

    /// <summary>
    /// Items write themselves with no type tag, so the reader must name the same T. A null item
    /// would throw here.
    /// </summary>
    public static void WriteList<T>(OutputStream os, List<T>? list)
        where T : ISerializable => WriteOptional(os, list, (output, item) => item.Serialize(output));

    public static List<T>? ReadList<T>(InputStream input)
        where T : ISerializable, new() => ReadOptional(input, ReadObject<T>);

    /// <summary>
    /// T is the type of a whole item: what ReadArray gives back goes into the list as one element.
    /// </summary>
    public static List<T?>? ReadArrayList<T>(InputStream input)
        where T : class => ReadOptional<T?>(input, stream => StreamUtil.ReadArray<T>(stream, 4));

    /// <summary>
    /// Copies the queue to a list from front to back, so the queue is not emptied and the stored
    /// form is the same as a list's.
    /// </summary>
    public static void WriteQueue<T>(OutputStream os, Queue<T>? queue)
        where T : ISerializable => WriteList(os, queue?.ToList());

    public static Queue<T>? ReadQueue<T>(InputStream input)
        where T : ISerializable, new() => ReadList<T>(input).ToQueue();

    private static T ReadObject<T>(InputStream input)
        where T : ISerializable, new()
    {
        var item = new T();
        item.Deserialize(input);
        return item;
    }

    private static void WriteNarrow(OutputStream output, int[]? array, int lengthBytes, Action<int> write)
    {
        WriteLength(output, array?.Length ?? Missing, lengthBytes);
        Array.ForEach(array ?? [], write);
    }

    /// <summary>
    /// Widths other than 1, 2 and 8 fall to the four-byte form, as they do in ReadNarrow; the two
    /// switches must stay alike.
    /// </summary>
    private static void WriteLength(OutputStream output, int length, int lengthBytes)
    {
        switch (lengthBytes)
        {
            case sizeof(sbyte):
                StreamUtil.WriteByte(output, (sbyte)Below(sbyte.MaxValue, length));
                break;
            case sizeof(short):
                StreamUtil.WriteShort(output, (short)Below(short.MaxValue, length));
                break;
            case sizeof(long):
                StreamUtil.WriteLong(output, length);
                break;
            default:
                StreamUtil.WriteInt(output, length);
                break;
        }
    }

    /// <summary>
    /// The limit itself is refused, so a one-byte length goes up to 126 and a two-byte one to
    /// 32766. Missing, being -1, passes. The check throws before the length is written.
    /// </summary>
    private static int Below(int limit, int length) =>
        length < limit ? length : throw new ArgumentException($"StreamUtil.WriteArray : out of range {length} >= {limit}");

    /// <summary>
    /// Mirrors WriteLength. An eight-byte length beyond the range of int throws an
    /// OverflowException instead of being cut down to a wrong count.
    /// </summary>
    private static T[]? ReadNarrow<T>(InputStream input, int lengthBytes, Func<InputStream, T> read)
    {
        int length = lengthBytes switch
        {
            sizeof(sbyte) => StreamUtil.ReadByte(input),
            sizeof(short) => StreamUtil.ReadShort(input),
            sizeof(long) => checked((int)StreamUtil.ReadLong(input)),
            _ => StreamUtil.ReadInt(input),
        };
        return length == Missing ? null : Lib.ReadElements(input, length, read);
    }

    private static void WriteOptional<T>(OutputStream output, IReadOnlyCollection<T>? items, Action<OutputStream, T> write)
    {
        StreamUtil.WriteBoolean(output, items is not null);
        Lib.WriteCounted(output, items, write);
    }

    // A stream that ends before the field reads as null, so a field can be added at the end of a stored form.
    private static List<T>? ReadOptional<T>(InputStream input, Func<InputStream, T> read) =>
        input.Available() > 0 && StreamUtil.ReadBoolean(input) ? [.. Lib.ReadCounted(input, read)] : null;
}
