namespace Pelko.Drawing;

// Where a picture's own art draws a frame around it, for the listener that judges what is laid on that frame.
public partial class Graphics
{
    /// <summary>A frame line is at most this share of the picture's shorter side.</summary>
    private const int FrameShare = 4;

    /// <summary>A line's texels that must be like its first to be one line: rounded corners leave the rest clear.</summary>
    private const float LineShare = 0.75f;

    /// <summary>Channels closer than this are one colour of a line.</summary>
    private const int LineColourReach = 40;

    /// <summary>The line inside a frame line is mostly of other colours, though it meets the side lines at its ends.</summary>
    private const float NextLineShare = 0.5f;

    private static readonly Dictionary<(Image, (int, int, int, int)), DrawnArea?> FrameCache = [];

    /// <summary>
    /// The part of a source cell inside the frame lines that its art draws along all four sides, as fractions of the cell, or null
    /// for art with no such frame. A line is a run of rows or columns of one colour from the ink's edge that gives way to another.
    /// </summary>
    private static DrawnArea? FrameFraction(Image texture, float x, float y, float width, float height)
    {
        var cell = ((int)x, (int)y, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        if (cell.Item3 < 2 * FrameShare || cell.Item4 < 2 * FrameShare || texture.GetImage() is not ITexture2D)
        {
            return null;
        }

        if (!FrameCache.TryGetValue((texture, cell), out var inside))
        {
            var pixels = texture.GetARGBPixels(cell.Item1, cell.Item2, cell.Item3, cell.Item4, new int[cell.Item3 * cell.Item4], 0);
            inside = FrameOf(pixels, cell.Item3, cell.Item4);
            FrameCache[(texture, cell)] = inside;
        }

        return inside;
    }

    /// <summary>The frame of ARGB pixels, row by row, as fractions of their width and height.</summary>
    public static DrawnArea? FrameOf(int[] pixels, int width, int height)
    {
        var (limitDown, limitAcross) = (height / FrameShare, width / FrameShare);
        var top = LineRun(index => Row(pixels, width, index), height, limitDown);
        var bottom = LineRun(index => Row(pixels, width, height - 1 - index), height, limitDown);
        var left = LineRun(index => Column(pixels, width, height, index), width, limitAcross);
        var right = LineRun(index => Column(pixels, width, height, width - 1 - index), width, limitAcross);
        return top > 0 && bottom > 0 && left > 0 && right > 0
            ? new DrawnArea(left / (float)width, top / (float)height, (width - right) / (float)width, (height - bottom) / (float)height)
            : null;
    }

    private static readonly Dictionary<(Image, (int, int, int, int)), DrawnArea[]> DividerCache = [];

    /// <summary>The rules that a framed source cell's art draws across its inside, as fractions of the cell.</summary>
    private static DrawnArea[] DividerFractions(Image texture, float x, float y, float width, float height, DrawnArea inside)
    {
        var cell = ((int)x, (int)y, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        if (!DividerCache.TryGetValue((texture, cell), out var lines))
        {
            var pixels = texture.GetARGBPixels(cell.Item1, cell.Item2, cell.Item3, cell.Item4, new int[cell.Item3 * cell.Item4], 0);
            lines = DividersOf(pixels, cell.Item3, cell.Item4, inside);
            DividerCache[(texture, cell)] = lines;
        }

        return lines;
    }

    /// <summary>
    /// The rules that ARGB pixels, row by row, draw across the inside of their frame (given as fractions), as fractions of their width
    /// and height: a column or a row of the inside mostly of one colour, as a tab's edge against its card, that neither neighbour shares.
    /// </summary>
    public static DrawnArea[] DividersOf(int[] pixels, int width, int height, DrawnArea inside)
    {
        var (left, top) = ((int)MathF.Round(inside.Left * width), (int)MathF.Round(inside.Top * height));
        var (right, bottom) = ((int)MathF.Round(inside.Right * width), (int)MathF.Round(inside.Bottom * height));
        if (right - left < 3 || bottom - top < 3)
        {
            return [];
        }

        int[] Down(int column) => [.. Enumerable.Range(top, bottom - top).Select(row => pixels[(row * width) + column])];
        int[] Across(int row) => pixels.AsSpan((row * width) + left, right - left).ToArray();
        List<DrawnArea> lines = [];
        for (var column = left + 1; column < right - 1; column++)
        {
            if (IsRule(Down(column - 1), Down(column), Down(column + 1)))
            {
                lines.Add(new DrawnArea(column / (float)width, inside.Top, (column + 1) / (float)width, inside.Bottom));
            }
        }

        for (var row = top + 1; row < bottom - 1; row++)
        {
            if (IsRule(Across(row - 1), Across(row), Across(row + 1)))
            {
                lines.Add(new DrawnArea(inside.Left, row / (float)height, inside.Right, (row + 1) / (float)height));
            }
        }

        return [.. lines];
    }

    private static bool IsRule(int[] before, int[] line, int[] after)
    {
        if (Shown(line) < LineShare)
        {
            return false;
        }

        var colour = Commonest(line);
        return Like(line, colour) >= LineShare && Like(before, colour) < NextLineShare && Like(after, colour) < NextLineShare;
    }

    private static int[] Row(int[] pixels, int width, int row) => pixels.AsSpan(row * width, width).ToArray();

    private static int[] Column(int[] pixels, int width, int height, int column) => [.. Enumerable.Range(0, height).Select(row => pixels[(row * width) + column])];

    /// <summary>How many lines from the edge are one line of the frame, or 0 where the art meets its edge with no line.</summary>
    private static int LineRun(Func<int, int[]> lineAt, int count, int limit)
    {
        // The outermost line that shows sets the frame's colour; a clear margin before it is no part of the frame.
        var start = 0;
        while (start < limit && Shown(lineAt(start)) < LineShare)
        {
            start++;
        }

        if (start >= limit)
        {
            return 0;
        }

        var edge = lineAt(start);
        var colour = Commonest(edge);
        var run = start;
        while (run < count && run - start < limit && Like(lineAt(run), colour) >= LineShare)
        {
            run++;
        }

        return run > start && run < count && run - start < limit && Like(lineAt(run), colour) < NextLineShare ? run : 0;
    }

    private static float Shown(int[] line) => line.Count(pixel => (uint)pixel >> 24 >= InkAlpha) / (float)line.Length;

    private static float Like(int[] line, int colour) => line.Count(pixel => (uint)pixel >> 24 >= InkAlpha && IsNear(pixel, colour)) / (float)line.Length;

    private static int Commonest(int[] line) =>
        line.Where(pixel => (uint)pixel >> 24 >= InkAlpha).GroupBy(pixel => pixel & 0xF0F0F0).MaxBy(group => group.Count())!.First();

    private static bool IsNear(int a, int b) =>
        Math.Abs(((a >> 16) & 0xFF) - ((b >> 16) & 0xFF)) <= LineColourReach && Math.Abs(((a >> 8) & 0xFF) - ((b >> 8) & 0xFF)) <= LineColourReach
        && Math.Abs((a & 0xFF) - (b & 0xFF)) <= LineColourReach;
}
