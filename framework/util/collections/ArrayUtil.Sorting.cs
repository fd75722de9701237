namespace Pelko.Utilities;

// Sorts of our own, because callers move parallel data along and rely on where ties end up.
public static partial class ArrayUtil
{
    // One stack for each thread: the loading worker packs atlases while the frame may sort, and a shared one would mix their ranges.
    [ThreadStatic]
    private static List<int[]>? quickBufferOfThread_;
    [ThreadStatic]
    private static int quickBufferSize_;

    private static List<int[]> quickBuffer_ => quickBufferOfThread_ ??= [];

    /// <summary>The elements' own order; texts in the culture's order, with null first.</summary>
    public static CompareMethod<T> GetCompareMethod<T>(IList<T> ary)
    {
        if (typeof(T) == typeof(string))
        {
            return static (x, y) => string.Compare(x as string, y as string, StringComparison.CurrentCulture);
        }

#pragma warning disable CA2201 // The helpers of this library report a missing comparison as a plain failure.
        // The platform's order puts a null element first, where asking the null element itself would crash the sort.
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

    /// <summary>An unstable partition sort. Its pending ranges wait on a stack that is kept for the next sort, so that it allocates nothing once grown.</summary>
    public static void QuickSort<T>(IList<T>? ary, int index, int length, CompareMethod<T>? compare = null, ChangeMethod? change = null)
    {
        if (ary is null || LastIndex(ary, index, length) is var last && last < index)
        {
            return;
        }

        compare ??= GetCompareMethod(ary);
        quickBufferSize_ = 0;
        PushQuickBuffer(index, last);
        while (quickBufferSize_ > 0)
        {
            var (left, right) = (quickBuffer_[--quickBufferSize_][0], quickBuffer_[quickBufferSize_][1]);
            if (left == right || Pivot(ary, left, right, compare) is not (>= 0 and var pivot))
            {
                continue;
            }

            int split = Partition(ary, left, right, ary[pivot], compare, change);
            PushQuickBuffer(split, right);
            PushQuickBuffer(left, split - 1);
        }
    }

    /// <summary>Puts a range on the stack of those still to be sorted, reusing a slot left by an earlier sort.</summary>
    public static void PushQuickBuffer(int v1, int v2)
    {
        while (quickBuffer_.Count <= quickBufferSize_)
        {
            quickBuffer_.Add(new int[2]);
        }

        (quickBuffer_[quickBufferSize_][0], quickBuffer_[quickBufferSize_][1]) = (v1, v2);
        quickBufferSize_++;
    }

    /// <summary>The index of the greater of the first two elements that differ, or -1 when all order alike.</summary>
    internal static int Pivot<T>(IList<T> ary, int left, int right, CompareMethod<T> compare)
    {
        for (int i = left + 1; i <= right; i++)
        {
            if (compare(ary[left], ary[i]) != 0)
            {
                return compare(ary[left], ary[i]) < 0 ? i : left;
            }
        }

        return -1;
    }

    /// <summary>Moves what orders before the pivot to the front, and returns where the rest starts.</summary>
    internal static int Partition<T>(IList<T> ary, int left, int right, T pivot, CompareMethod<T> compare, ChangeMethod? change)
    {
        var (l, r) = (left, right);
        while (true)
        {
            while (l <= right && compare(ary[l], pivot) < 0)
            {
                l++;
            }

            while (r >= left && compare(ary[r], pivot) >= 0)
            {
                r--;
            }

            if (l > r)
            {
                return l;
            }

            Exchange(ary, l++, r--, change);
            if (l > r)
            {
                return l;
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
