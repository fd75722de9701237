/*
 * Offers short names for helpers whose work is done in Util, Language and TextFormat, so the rest
 * of the class can call them directly. The four index searches are written here and share
 * IndexOfSmallest, each with its own measure.
 */
using System.Globalization;

namespace Glimmerfold.Core;

public partial class AppData
{
    public static bool Jp() => Language.Japanese();

    public static TextFormat LF(string format) => TextFormat.Create(format);

    /// <summary>
    /// The invariant culture fixes the comma whatever the device's language: 1234567 becomes
    /// 1,234,567.
    /// </summary>
    public static string CommaSeparate(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static void ArrayChange<T>(T[] list, int index1, int index2) => Util.ArrayChange(list, index1, index2);

    public static void ArrayChange(FastVector list, int index1, int index2) => Util.ArrayChange(list, index1, index2);

    public static void ArrayInit<T>(T[][] list, T value) => Util.ArrayInit(list, value);

    public static int[] ArrayCopy(int[] list) => Util.ArrayCopy(list);

    public static int[][] ArrayCopy(int[][] list) => Util.ArrayCopy(list);

    public static int[][][] ArrayCopy(int[][][] list) => Util.ArrayCopy(list);

    public static int[] GetIntArray(string? src) => Util.GetIntArray(src);

    public static int[] IntegerVectorToIntAry(Vector ary) => Util.IntegerVectorToIntAry(ary);

    /// <summary>
    /// Each element must be a JInteger, as another type fails the cast.
    /// </summary>
    public static int[] IntegerFastVectorToIntAry(FastVector ary) =>
        [.. Enumerable.Range(0, ary.Size()).Select(index => ((JInteger)ary.ElementAt(index)!).IntValue())];

    public static int GetMinIndex(int[] list) => IndexOfSmallest(list, value => value);

    /// <summary>
    /// Negating turns the largest into the smallest: 3, 7, 7 measures as -3, -7, -7 and gives index
    /// 1.
    /// </summary>
    public static int GetMaxIndex(int[] list) => IndexOfSmallest(list, value => -value);

    public static int GetMinAbsIndex(int[] list) => IndexOfSmallest(list, Math.Abs);

    public static int GetMaxAbsIndex(int[] list) => IndexOfSmallest(list, value => -Math.Abs(value));

    public static int Search(int[]? array, int key) => Util.Search(array, key);

    public static int Easing2(int v0, int v1, int length, int frame, int edging) => Util.Easing2(v0, v1, length, frame, edging);

    public static float Easing2(float v0, float v1, float length, float frame, float edging) =>
        Util.Easing2(v0, v1, length, frame, edging);

    public static void Gc() => Util.Gc();

    /// <summary>
    /// An empty list gives -1, and of equal values the first wins. Measuring as long keeps the
    /// negation and absolute value of int.MinValue from overflowing.
    /// </summary>
    private static int IndexOfSmallest(int[] list, Func<long, long> measure) =>
        list.Length == 0 ? -1 : Enumerable.Range(0, list.Length).MinBy(index => measure(list[index]));
}
