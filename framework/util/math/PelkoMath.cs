namespace Pelko.Utilities;

/// <summary>
/// Geometry and small numeric helpers. Angles are in degrees, empty flags are ignored,
/// and the forms that take a <see cref="Vector3D"/> work on the ground plane.
/// </summary>
public static partial class PelkoMath
{
    public const float PI = MathF.PI;

    private const int NewtonSteps = 10;

    /// <summary>The elevation at which a throw lands at the distance; NaN when it cannot reach.</summary>
    public static float GetArrivalAngle(float speed, float gravity, float distance)
    {
        float sine = gravity * distance / (speed * speed);
        return sine > 1 ? float.NaN : FastMath.Asin(sine) / 2;
    }

    public static float GetArrivalDistance(float speed, float gravity, float angle) => FastMath.Cos(angle) * speed * (FastMath.Sin(angle) * speed) * 2 / gravity;

    public static float GetArrivalSpeed(float gravity, float angle, float distance) => FastMath.Sqrt(distance / (FastMath.Sin(2 * angle) / gravity));

    public static int Pow(int x, int y)
    {
        int power = 1;
        for (int i = 0; i < y; i++)
        {
            power *= x;
        }

        return power;
    }

    /// <summary>An integer root. Just below a square the steps alternate, and it comes out one too high.</summary>
    public static long Sqrt(long c)
    {
        if (c == 0)
        {
            return 0;
        }

        // The first root whose square reaches c, as counting up from 1 would find it; the floating guess can be one off.
        long root = (long)Math.Ceiling(Math.Sqrt(Math.Max(c, 1)));
        while (root > 1 && (ulong)(root - 1) * (ulong)(root - 1) >= (ulong)c)
        {
            root--;
        }

        while ((ulong)root * (ulong)root < (ulong)Math.Max(c, 1))
        {
            root++;
        }

        for (int step = 0; step < NewtonSteps; step++)
        {
            root = ((c / root) + root) / 2;
        }

        return root;
    }

    // The exact root: stepping towards it from 1 stops short for 0 and leaves a speck of about 3e-11.
    public static float Cbrt(float c) => (float)Math.Cbrt(c);

    public static void Sort(int[] list) => Array.Sort(list);

    /// <summary>Sorts the rows in place by a column, ascending. Descending order comes back as a new array.</summary>
    public static int[][] QSort(int[][] data, int target, bool upOrDown)
    {
        QuickSort(data, 0, data.Length - 1, target);
        return upOrDown ? data : [.. Enumerable.Reverse(data)];
    }

    public static void QuickSort(int[][] a, int i, int j, int target) => ArrayUtil.QuickSort(a, i, Math.Max(j - i + 1, 0), ByColumn(target));

    public static int Pivot(int[][] a, int i, int j, int target) => ArrayUtil.Pivot(a, i, j, ByColumn(target));

    public static int Partition(int[][] a, int i, int j, int x, int target) =>
        ArrayUtil.Partition(a, i, j, [.. Enumerable.Repeat(x, target + 1)], ByColumn(target), null);

    public static List<Point> GetLine(int x1, int y1, int x2, int y2) => GetLine(x1, y1, x2, y2, out _);

    /// <summary>The cells of a line, both ends included.</summary>
    public static List<Point> GetLine(int x1, int y1, int x2, int y2, out bool isXInc)
    {
        (int dx, int dy) = (Math.Abs(x2 - x1), Math.Abs(y2 - y1));
        (Point stepX, Point stepY) = (new Point(Math.Sign(x2 - x1), 0), new Point(0, Math.Sign(y2 - y1)));
        isXInc = dx >= dy;
        (int along, Point forward, int across, Point sideways) = isXInc ? (dx, stepX, dy, stepY) : (dy, stepY, dx, stepX);

        List<Point> cells = [new Point(x1, y1)];
        int error = (2 * across) - along;
        while (cells.Count <= along)
        {
            bool shifts = error >= 0;
            cells.Add(cells[^1] + (shifts ? forward + sideways : forward));
            error += 2 * (shifts ? across - along : across);
        }

        return cells;
    }

    private static ArrayUtil.CompareMethod<int[]> ByColumn(int column) => (x, y) => x[column].CompareTo(y[column]);
}
