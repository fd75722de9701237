namespace Glimmerfold.Core;

// Geometry of a map of 60 x 30 diamonds. A returned array is shared and holds until the next call of the same method.
public partial class AppData
{
    private const int HalfCellWidth = 30;
    private const int HalfCellHeight = 15;

    // Keeps the arithmetic positive, so that its divisions round the same way all over the map.
    private const int HalfCellBias = 100;

    private readonly int[] getCellLocation_tmp = new int[2];
    private readonly int[] getCellCenter_tmp = new int[2];
    private readonly int[] rotatePoint_tmp = new int[2];
    private readonly float[] rotatePointF_tmp = new float[2];
    private readonly int[] rotateCellPoint_tmp = new int[2];
    private readonly int[] compositeRect_ = new int[4];
    private readonly short[] compositeRectShort_ = new short[4];
    private readonly int[] getEvenlyDivisionArea_tmp_ = new int[3];

    public int GetIsometricX(int xi, int yi) => (xi - yi) * HalfCellWidth;

    public int GetIsometricY(int xi, int yi) => (xi + yi) * HalfCellHeight;

    public int[] GetCellCenter(int xi, int yi, int ofsx = 0, int ofsy = 0) =>
        getCellCenter_tmp.Holding(GetIsometricX(xi, yi) + (ofsx - ofsy) * 2 + HalfCellWidth, GetIsometricY(xi, yi) + ofsx + ofsy + HalfCellHeight);

    /// <summary>The cell under a screen point.</summary>
    public int[] GetCellLocation(int x, int y, int stepX = HalfCellWidth, int stepY = HalfCellHeight)
    {
        int across = x + y * stepX / stepY + stepX * (HalfCellBias - 1);
        int down = y - x * stepY / stepX + stepY * (HalfCellBias + 1);
        return getCellLocation_tmp.Holding((across / stepX - HalfCellBias) / 2, (down / stepY - HalfCellBias) / 2);
    }

    public float TransormIsometricViewX(float topX, float topY) => topX - topY;

    public float TransormIsometricViewY(float topX, float topY) => (topX + topY) * 0.5f;

    public Pos ToScreenPos(float x, float y, float z, bool offsetsByCamera) =>
        new((int)TransormIsometricViewX(x, z), (int)(TransormIsometricViewY(x, z) - y));

    /// <summary>Turns a point by 0 to 3 quarter turns.</summary>
    public int[] RotatePoint(int x, int y, int dir) => Turn(rotatePoint_tmp, x, y, dir);

    public float[] RotatePoint(float x, float y, int dir) => Turn(rotatePointF_tmp, x, y, dir);

    /// <summary>Turns a point within a cell: the cell is stretched to a square, turned, moved back and flattened again.</summary>
    public int[] RotateCellPoint(int x, int y, int dir)
    {
        float[] turned = RotatePoint(x, y * 2.107f, dir);
        float across = turned[0] < 0 ? turned[0] + 59 : turned[0];
        float down = turned[1] < 0 ? turned[1] + 58.996f : turned[1];
        return rotateCellPoint_tmp.Holding((int)(across + 0.5f), (int)(down * 0.474f + 0.5f));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public int[] CompositeRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) => Union(compositeRect_, [x1, y1, w1, h1], [x2, y2, w2, h2]);

    public short[] CompositeRect(short x1, short y1, short w1, short h1, short x2, short y2, short w2, short h2) =>
        Union(compositeRectShort_, [x1, y1, w1, h1], [x2, y2, w2, h2]);

    public int[]? CompositeRect(int[]? a, int[]? b) => a is null || b is null ? a ?? b : Union(compositeRect_, a, b);

    public short[]? CompositeRect(short[]? a, short[]? b) => a is null || b is null ? a ?? b : Union(compositeRectShort_, a, b);

    /// <summary>Whether a point is inside the edges, not on them.</summary>
    public bool ColRect(int x, int y, int left, int top, int right, int bottom) => left < x && x < right && top < y && y < bottom;

    /// <summary>Whether two rectangles overlap or touch.</summary>
    public bool ColRect(int left1, int top1, int right1, int bottom1, int left2, int top2, int right2, int bottom2) =>
        right1 >= left2 && bottom1 >= top2 && right2 >= left1 && bottom2 >= top1;

    /// <summary>The left edge, right edge and centre of one of several equal columns.</summary>
    public int[] GetEvenlyDivisionArea(int left, int right, int padding, int index, int max)
    {
        int width = (right - left - padding * (max - 1)) / max;
        int start = left + Math.Min(index, max - 1) * (padding + width);
        return getEvenlyDivisionArea_tmp_.Holding(start, start + width, start + width / 2);
    }

    private static T[] Turn<T>(T[] result, T x, T y, int quarters)
        where T : System.Numerics.INumber<T> => quarters switch
        {
            0 => result.Holding(x, y),
            1 => result.Holding(-y, x),
            2 => result.Holding(-x, -y),
            3 => result.Holding(y, -x),
            _ => result,
        };

    private static T[] Union<T>(T[] result, ReadOnlySpan<T> a, ReadOnlySpan<T> b)
        where T : System.Numerics.INumber<T>
    {
        T left = T.Min(a[0], b[0]);
        T top = T.Min(a[1], b[1]);
        return result.Holding(left, top, T.Max(a[0] + a[2], b[0] + b[2]) - left, T.Max(a[1] + a[3], b[1] + b[3]) - top);
    }
}
