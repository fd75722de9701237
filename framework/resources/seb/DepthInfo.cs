namespace Pelko.Resources;

/// <summary>A run of an animation frame's layers that is drawn at one depth.</summary>
public sealed class DepthInfo(Seb seb)
{
    public const int DLINE_X1 = 0;
    public const int DLINE_Y1 = 1;
    public const int DLINE_X2 = 2;
    public const int DLINE_Y2 = 3;
    public const int DLINE_SIZE = 4;

    /// <summary>The depth, already multiplied by <see cref="scale"/>.</summary>
    public int depth;
    public int x;
    public int y;
    public int scale = 1;
    public int start;
    public int length;
    public bool isDefaultDepth;
    public int[]? depthLines;

    private Rect bound;

    public int GetLast() => start + length - 1;

    public void SetBoundingRect(int x, int y, int width, int height) => bound = new Rect(x, y, width, height);

    public int[] GetBoundingRect(int x, int y)
    {
        var rect = seb.Mirrored(bound, 0);
        return [rect.X + x, rect.Y + y, rect.Width, rect.Height];
    }

    /// <summary>Takes the up to two segments that a hidden line carries, with their y values scaled.</summary>
    public int[] CreateDepthLines(Sprite sp, int scale)
    {
        int[] Segment(int dx, int dy) => (dx, dy) == (0, 0) ? [] : [sp.X, sp.Y * scale, sp.X + dx, (sp.Y + dy) * scale];

        int[] lines = [.. Segment(sp.U, sp.V), .. Segment(sp.W, sp.H)];
        return depthLines = lines.Length > 0 ? lines : new int[DLINE_SIZE];
    }
}
