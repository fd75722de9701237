namespace Glimmerfold.Core;

// The entity world collects what it draws as records and sorts them back to front.
public partial class AppData
{
    // The fields of a draw record.
    public const int ZSOP_ID = 0;
    public const int ZSOP_RES = 1;
    public const int ZSOP_DEPTH = 2;
    public const int ZSOP_SEB = 3;
    public const int ZSOP_FRAME = 4;
    public const int ZSOP_X = 5;
    public const int ZSOP_Y = 6;
    public const int ZSOP_W = 7;
    public const int ZSOP_H = 8;
    public const int ZSOP_SX = 9;
    public const int ZSOP_SY = 10;
    public const int ZSOP_SW = 11;
    public const int ZSOP_SH = 12;
    public const int ZSOP_LAYER = 13;
    public const int ZSOP_ALPHA = 14;
    public const int ZSOP_COLOR = 15;
    public const int ZSOP_ANGLE = 16;
    public const int ZSOP_IMG_RES = 17;
    public const int ZSOP_SKEW = 18;
    public const int ZSOP_END = 19;

    public const int ZSOP_TYPE_DYNAMIC = 0;
    public const int ZSOP_TYPE_STATIC = 1;
    public const int ZSOP_TYPE_END = 2;

    /// <summary>For each list, its records. They are reused from frame to frame.</summary>
    public readonly int[][][] zsortObjects_ = Lib.CreateIntTripleArray(ZSOP_TYPE_END, RecordsPerGrowth, ZSOP_END, 0);

    /// <summary>For each list, how many of its records are in use.</summary>
    public readonly int[] zsortObjectSizes_ = new int[ZSOP_TYPE_END];

    private const int RecordsPerGrowth = 128;

    /// <summary>Sorts records i to j by depth. Not stable, but the same input always gives the same order.</summary>
    public static void QuickSort(int[][] a, int i, int j)
    {
        if (Pivot(a, i, j) is >= 0 and int pivot)
        {
            int split = Partition(a, i, j, a[pivot][ZSOP_DEPTH]);
            QuickSort(a, i, split - 1);
            QuickSort(a, split, j);
        }
    }

    /// <summary>The deeper of the first two records that differ in depth, or -1 when all are alike.</summary>
    public static int Pivot(int[][] a, int i, int j)
    {
        for (int k = i + 1; k <= j; k++)
        {
            if (a[k][ZSOP_DEPTH] != a[i][ZSOP_DEPTH])
            {
                return a[k][ZSOP_DEPTH] > a[i][ZSOP_DEPTH] ? k : i;
            }
        }

        return -1;
    }

    /// <summary>Moves the records less deep than x to the front, and returns where the others begin.</summary>
    public static int Partition(int[][] a, int i, int j, int x)
    {
        while (i <= j)
        {
            if (a[i][ZSOP_DEPTH] < x)
            {
                i++;
            }
            else if (a[j][ZSOP_DEPTH] >= x)
            {
                j--;
            }
            else
            {
                Util.ArrayChange(a, i++, j--);
            }
        }

        return i;
    }

    public void ClearZSortObjects() => zsortObjectSizes_.Init();

    public void InsertZSortObject(
        int id, int res, int depth, int seb, int frame, int x, int y, int w, int h, int sx, int sy, int swidth, int sheight,
        int layer, int alpha, int color, int angle, int imgRes, int skew, int type)
    {
        int index = zsortObjectSizes_[type]++;
        if (index == zsortObjects_[type].Length)
        {
            zsortObjects_[type] = [.. zsortObjects_[type], .. Lib.CreateIntDoubleArray(RecordsPerGrowth, ZSOP_END, 0)];
        }

        zsortObjects_[type][index].Holding(id, res, depth, seb, frame, x, y, w, h, sx, sy, swidth, sheight, layer, alpha, color, angle, imgRes, skew);
    }

    public void Zsort()
    {
        Zsort(ZSOP_TYPE_DYNAMIC);
        Zsort(ZSOP_TYPE_STATIC);
    }

    public void Zsort(int type) => QuickSort(zsortObjects_[type], 0, zsortObjectSizes_[type] - 1);
}
