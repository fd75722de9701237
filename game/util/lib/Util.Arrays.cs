using System.Diagnostics.CodeAnalysis;

namespace Glimmerfold.Utilities;

public static partial class Util
{
    public static void ArrayInit<T>(T[] list, T value) => Array.Fill(list, value);

    public static void ArrayInit<T>(T[][] list, T value) => Array.ForEach(list, row => ArrayInit(row, value));

    public static void ArrayInit(int[][][] list, int value) => Array.ForEach(list, plane => ArrayInit(plane, value));

    public static void ArrayChange<T>(T[] list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    public static void ArrayChange(FastVector list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    public static void ArrayChange(Vector list, int index1, int index2)
    {
        var first = list.ElementAt(index1);
        list.SetElementAt(list.ElementAt(index2), index1);
        list.SetElementAt(first, index2);
    }

    /// <summary>Copies an array and, however deep, the arrays inside it.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? ArrayCopy<T>(T[]? list) => (T[]?)DeepCopy(list);

    public static int[] ArrayRemove(int[] list, int index) => [.. list[..index], .. list[(index + 1)..]];

    public static int[] ArrayExpand(int[] list, int newLength, int value = 0) =>
        [.. list.Concat(Enumerable.Repeat(value, newLength)).Take(newLength)];

    /// <summary>Moves every element one place, losing the one at the end and putting the value in the gap.</summary>
    public static int[] ArrayShift(int[] list, bool shiftRight, int value)
    {
        Array.Copy(list, shiftRight ? 0 : 1, list, shiftRight ? 1 : 0, list.Length - 1);
        list[shiftRight ? 0 : ^1] = value;
        return list;
    }

    public static int Sum(int[]? list) => list?.Aggregate(0, (sum, value) => sum + value) ?? 0;

    public static long Sum(long[]? list) => list?.Aggregate(0L, (sum, value) => sum + value) ?? 0;

    public static int Avg(int[]? list) => list is null ? 0 : Sum(list) / list.Length;

    public static int[] IntegerVectorToIntAry(Vector ary) => [.. ary.Cast<JInteger>().Select(boxed => boxed.IntValue())];

    /// <summary>The first index of the key, or <paramref name="none"/>. A null array always gives -1.</summary>
    public static int Search<T>(T[]? array, T key, int none = -1)
    {
        if (array is null)
        {
            return -1;
        }

        int index = Array.IndexOf(array, key);
        return index >= 0 ? index : none;
    }

    public static int Search(object?[]? array, object? key) =>
        array is null ? -1 : Array.FindIndex(array, element => ReferenceEquals(element, key));

    public static int SearchInteger(int[]? array, int key) => Search(array, key);

    public static int SearchLast(int[]? array, int key) => array is null ? -1 : Array.LastIndexOf(array, key);

    public static byte[] BooleanToByteArray(bool[] bools) => Bytes.Write(output => Lib.WriteCounted(output, bools, StreamUtil.WriteBoolean));

    public static byte[] IntToByteArray(int[] ints) => Bytes.Write(output => Lib.SerializeIntArray(output, ints));

    public static bool[] SbyteArrayToBoolean(byte[] src, int size = -1) => Unpack(src, size, StreamUtil.ReadBoolean);

    public static int[] SbyteArrayToInt(byte[] src, int size = -1) => Unpack(src, size, StreamUtil.ReadInt);

    private static T[] Unpack<T>(byte[] src, int size, Func<InputStream, T> read) => Bytes.Parse(src, input =>
    {
        int count = StreamUtil.ReadInt(input);
        int length = size == -1 ? count : size;
        T[] values = Lib.ReadElements(input, Math.Min(count, length), read);
        Array.Resize(ref values, length);
        return values;
    });

    private static Array? DeepCopy(Array? source)
    {
        var copy = (Array?)source?.Clone();
        if (copy is Array?[] rows)
        {
            for (int i = 0; i < rows.Length; i++)
            {
                rows[i] = DeepCopy(rows[i]);
            }
        }

        return copy;
    }
}
