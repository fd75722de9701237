namespace Pelko.Utilities;

// Sorts of our own, because callers move parallel data along and rely on where ties end up.
public static partial class ArrayUtil
{
    /// <summary>The elements' own order; texts in the culture's order, with null first.</summary>
    public static CompareMethod<T> GetCompareMethod<T>(IList<T> ary)
    {
        if (typeof(T) == typeof(string))
        {
            return static (x, y) => string.Compare(x as string, y as string, StringComparison.CurrentCulture);
        }

#pragma warning disable CA2201 // The helpers of this library report a missing comparison as a plain failure.
        return ary is [IComparable, ..] ? static (x, y) => Comparer<T>.Default.Compare(x, y) : throw new Exception("比較メソッドを指定してください。");
#pragma warning restore CA2201
    }

    public static void Sort<T>(IList<T>? ary, CompareMethod<T>? compare = null, ChangeMethod? change = null) => Sort(ary, 0, ToTheEnd, compare, change);

    /// <summary>A stable exchange sort, for short lists.</summary>
    public static void Sort<T>(IList<T>? ary, int index, int length, CompareMethod<T>? compare = null, ChangeMethod? change = null)
    {
        if (ary is null || LastIndex(ary, index, length) is var last && last < index)
        {
            return;
        }

        compare ??= GetCompareMethod(ary);
        for (int start = index; start < last; start++)
        {
            for (int i = last; i > start; i--)
            {
                if (compare(ary[i - 1], ary[i]) > 0)
                {
                    Exchange(ary, i - 1, i, change);
                }
            }
        }
    }

    public static void QuickSort<T>(IList<T>? ary, CompareMethod<T>? compare = null, ChangeMethod? change = null) => QuickSort(ary, 0, ToTheEnd, compare, change);

    /// <summary>An unstable partition sort.</summary>
    public static void QuickSort<T>(IList<T>? ary, int index, int length, CompareMethod<T>? compare = null, ChangeMethod? change = null)
    {
        if (ary is not null && LastIndex(ary, index, length) is var last && last >= index)
        {
            SortRange(ary, index, last, compare ?? GetCompareMethod(ary), change);
        }
    }

    /// <summary>The index of the greater of the first two elements that differ, or -1 when all order alike.</summary>
    internal static int Pivot<T>(IList<T> ary, int left, int right, CompareMethod<T> compare)
    {
        for (int i = left + 1; i <= right; i++)
        {
            if (compare(ary[left], ary[i]) is var order and not 0)
            {
                return order < 0 ? i : left;
            }
        }

        return -1;
    }

    /// <summary>Moves what orders before the pivot to the front, and returns where the rest starts.</summary>
    internal static int Partition<T>(IList<T> ary, int left, int right, T pivot, CompareMethod<T> compare, ChangeMethod? change)
    {
        while (left <= right)
        {
            if (compare(ary[left], pivot) < 0)
            {
                left++;
            }
            else if (compare(ary[right], pivot) >= 0)
            {
                right--;
            }
            else
            {
                Exchange(ary, left++, right--, change);
            }
        }

        return left;
    }

    // Only the shorter part recurses, which keeps the depth logarithmic.
    private static void SortRange<T>(IList<T> ary, int left, int right, CompareMethod<T> compare, ChangeMethod? change)
    {
        while (Pivot(ary, left, right, compare) is >= 0 and var pivot)
        {
            int split = Partition(ary, left, right, ary[pivot], compare, change);
            if (split - left <= right - split)
            {
                SortRange(ary, left, split - 1, compare, change);
                left = split;
            }
            else
            {
                SortRange(ary, split, right, compare, change);
                right = split - 1;
            }
        }
    }

    private static void Exchange<T>(IList<T> ary, int x, int y, ChangeMethod? change)
    {
        if (change is null)
        {
            (ary[x], ary[y]) = (ary[y], ary[x]);
        }
        else
        {
            change(x, y);
        }
    }
}
