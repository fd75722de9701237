/*
 * Creates, copies, fills, searches and sums arrays and vectors, with index checks that accept a
 * missing array. The typed creators come down to the two CreateArray forms: one repeats a value,
 * the other calls a factory for each place. Nested arrays are built through the factory form.
 * Several methods only pass their arguments on to Util, which does the work.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glimmerfold.Utilities;

public static partial class Lib
{
    /// <summary>
    /// With a reference type, each place holds the same object; use the factory form for separate
    /// ones.
    /// </summary>
    public static T[] CreateArray<T>(int length, T defaultValue) => [.. Enumerable.Repeat(defaultValue, length)];

    /// <summary>An array with a new element in each place.</summary>
    public static T[] CreateArray<T>(int length, Func<T> predicate) => [.. Enumerable.Range(0, length).Select(_ => predicate())];

    /// <summary>
    /// The inner call sits in a factory so that each row is its own array; with one shared row, a
    /// write would show in all of them.
    /// </summary>
    public static T[][] CreateDoubleArray<T>(int length1, int length2, T defaultValue) =>
        CreateArray(length1, () => CreateArray(length2, defaultValue));

    public static int[] CreateIntArray(int length, int defaultValue) => CreateArray(length, defaultValue);

    public static int[][] CreateIntDoubleArray(int length1, int length2, int defaultValue) =>
        CreateDoubleArray(length1, length2, defaultValue);

    public static int[][][] CreateIntTripleArray(int length1, int length2, int length3, int defaultValue) =>
        CreateArray(length1, () => CreateDoubleArray(length2, length3, defaultValue));

    public static long[][][] CreateLongTripleArray(int length1, int length2, int length3, long defaultValue) =>
        CreateArray(length1, () => CreateDoubleArray(length2, length3, defaultValue));

    public static Vector[] CreateVectorArray(int length) => CreateArray(length, () => new Vector());

    public static Vector<T>[] CreateVectorArray<T>(int length) => CreateArray(length, () => new Vector<T>());

    /// <summary>
    /// The vector is new, but the elements are the same objects when T is a class.
    /// </summary>
    public static Vector<T> CloneVector<T>(Vector<T> source) => VectorOf(source);

    public static Vector<T> VectorOf<T>(IEnumerable<T> elements)
    {
        var vector = new Vector<T>();
        foreach (T element in elements)
        {
            vector.AddElement(element);
        }

        return vector;
    }

    /// <summary>
    /// A shallow copy: the elements themselves are not cloned, and null gives null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? CopyArray<T>(T[]? src) => (T[]?)src?.Clone();

    [return: NotNullIfNotNull(nameof(list))]
    public static int[]? ArrayCopy(int[]? list) => Util.ArrayCopy(list);

    /// <summary>
    /// A null array is taken as an empty one, so nothing is filled.
    /// </summary>
    public static void InitArray<T>(T[]? ary, T value) => Util.ArrayInit(ary ?? [], value);

    public static void ArrayInit<T>(T[] list, T value) => Util.ArrayInit(list, value);

    public static void ArrayChange(int[] list, int index1, int index2) => Util.ArrayChange(list, index1, index2);

    /// <summary>Whether the array exists and has an element at the index.</summary>
    public static bool CheckLength<T>([NotNullWhen(true)] T[]? ary, int index) => ary is not null && (uint)index < ary.Length;

    /// <summary>
    /// The row is checked first, and a missing row gives false as well.
    /// </summary>
    public static bool CheckLength<T>([NotNullWhen(true)] T[][]? ary, int index1, int index2) =>
        CheckLength(ary, index1) && CheckLength(ary[index1], index2);

    /// <summary>
    /// As a uint, -1 becomes 4294967295, so the one comparison refuses negative indexes too.
    /// </summary>
    public static bool CheckLength<T>([NotNullWhen(true)] Vector<T>? vector, int index) => vector is not null && (uint)index < vector.Size();

    public static bool CheckLength([NotNullWhen(true)] FastVector? ary, int index) => ary is not null && (uint)index < ary.Size();

    public static bool CheckSize<T>([NotNullWhen(true)] Vector<T>? v, int index) => CheckLength(v, index);

    /// <summary>Checks nothing: a shipped game does not stop on a bad index here.</summary>
    public static void CheckSizeAssert<T>(Vector<T>? v, int index)
    {
    }

    /// <summary>How often a value occurs from start up to end; an end of -1 is the end of the array.</summary>
    public static int Count<T>(T[]? ary, T value, int start = 0, int end = -1) =>
        ary?[start..(end == -1 ? ary.Length : end)].Count(element => Equals(element, value)) ?? 0;

    public static int Search<T>(T[]? ary, T value) => Util.Search(ary, value);

    /// <summary>
    /// Appends to dst, row by row, and keeps what it already holds.
    /// </summary>
    public static void Where<T>(T[][] src, Vector<T> dst, Func<T, bool> predicate)
    {
        foreach (T element in src.SelectMany(row => row).Where(predicate))
        {
            dst.AddElement(element);
        }
    }

    public static int Sum(int[]? ary) => Util.Sum(ary);

    public static int SumIntDoubleArray(int[][] ary) => Sum(Array.ConvertAll(ary, Sum));

    public static int Min(int a, int b) => Math.Min(a, b);

    public static int Max(int a, int b) => Math.Max(a, b);

    /// <summary>
    /// Null or no values give 0, yet negatives count: -3 and -1 give -1.
    /// </summary>
    public static int MaxValueIn(params int[]? values) => values is { Length: > 0 } ? values.Max() : 0;

    /// <summary>
    /// Two nulls are not equal here, as a null first array gives false at once.
    /// </summary>
    public static bool CompareIntArrays(int[]? a, int[]? b) => a is not null && a.EqualElements(b);
}
