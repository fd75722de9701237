/*
 * Finds, fills, copies and resizes arrays and lists by plain linear passes. The searches all end
 * in one loop, which takes its inclusive end from the same helper as the sorts in the other half
 * of the class. The resizing methods leave their input untouched and return a new array, so a
 * caller must store the result. The exchange methods work in place.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Pelko.Utilities;

/// <summary>Sorting, searching and resizing of arrays and lists. A length of -1 means "to the end", and a null list is left alone.</summary>
public static partial class ArrayUtil
{
    private const int ToTheEnd = -1;

    /// <summary>
    /// Only the sign counts: below zero puts x first, and zero makes the two a match for a search.
    /// </summary>
    public delegate long CompareMethod<in T>(T x, T y);

    public delegate bool EqualsMethod<in T, in K>(T x, K y);

    /// <summary>Exchanges two entries of the list being sorted, and of whatever runs parallel to it.</summary>
    public delegate void ChangeMethod(int x, int y);

    public static int Search<T>(IList<T>? ary, T key, CompareMethod<T>? compare = null) => Search(ary, key, 0, ToTheEnd, compare);

    /// <summary>
    /// The default comparison is fetched at the first element compared, so a null or empty list
    /// returns -1 without needing comparable elements.
    /// </summary>
    public static int Search<T>(IList<T>? ary, T key, int index, int length, CompareMethod<T>? compare = null) =>
        Search<T, T>(ary, key, index, length, (x, y) => (compare ??= GetCompareMethod(ary!))(x, y) == 0);

    public static int Search<T, K>(IList<T>? ary, K key, EqualsMethod<T, K> equals) => Search(ary, key, 0, ToTheEnd, equals);

    public static int Search<T, K>(IList<T>? ary, K key, int index, int length, EqualsMethod<T, K> equals)
    {
        for (int i = index; ary is not null && i <= LastIndex(ary, index, length); i++)
        {
            if (equals(ary[i], key))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Each slot gets the same value, so with a reference type they all share one object.
    /// </summary>
    public static void Init<T>(IList<T> ary, T value)
    {
        for (int i = 0; i < ary.Count; i++)
        {
            ary[i] = value;
        }
    }

    /// <summary>An array whose every slot holds an element of its own.</summary>
    public static T[] Create<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    public static T MakeArray<T>(params int[] counts) => JTool.MakeArray<T>(counts);

    [return: NotNullIfNotNull(nameof(ary))]
    public static T[]? Copy<T>(T[]? ary) => ary?.ToArray();

    /// <summary>
    /// A shorter length cuts the tail off, and a longer one leaves default values at the end.
    /// </summary>
    public static T[] Expand<T>(T[] ary, int newLength)
    {
        var expanded = new T[newLength];
        Array.Copy(ary, expanded, Math.Min(ary.Length, newLength));
        return expanded;
    }

    /// <summary>
    /// An index equal to the length appends; a greater one throws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(ary))]
    public static T[]? Insert<T>(T[]? ary, int index, T item) => ary is null ? null : [.. ary.AsSpan(0, index), item, .. ary.AsSpan(index)];

    [return: NotNullIfNotNull(nameof(ary))]
    public static T[]? Add<T>(T[]? ary, T item) => ary is null ? null : [.. ary, item];

    [return: NotNullIfNotNull(nameof(ary))]
    public static T[]? Remove<T>(T[]? ary, int index) => ary is null ? null : [.. ary.AsSpan(0, index), .. ary.AsSpan(index + 1)];

    public static bool Equals<T>(T[]? a, T[]? b) => a == b || (a is not null && b is not null && a.SequenceEqual(b));

    public static void Change(IVector list, int index1, int index2) => Change(list.List, index1, index2);

    public static void Change<T>(FastVector<T> list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    public static void Change(IList list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>
    /// Inclusive: index 2 with length 3 gives 4. An empty list gives -1, below any valid start, so
    /// loops and sorts do nothing.
    /// </summary>
    private static int LastIndex<T>(IList<T> ary, int index, int length) => (length == ToTheEnd ? ary.Count : index + length) - 1;
}
