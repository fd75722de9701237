namespace Glimmerfold.Utilities;

public static partial class Util
{
    private static readonly int[] getBoundingRect_result = new int[4];

    /// <summary>The text in the current colour over three copies in <paramref name="color"/>, to the lower right, right and below.</summary>
    public static void DrawStringShadow(Graphics g, string str, int x, int y, int color, int anchor = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP)
    {
        var remembered = g.GetColor();
        g.SetColor(color);
        g.DrawString(str, x + 1, y + 1, anchor);
        g.DrawString(str, x + 1, y, anchor);
        g.DrawString(str, x, y + 1, anchor);
        g.SetColor(remembered);
        g.DrawString(str, x, y, anchor);
    }

    /// <summary>The x, y, width and height of one frame, or of all for -1, in a shared array.</summary>
    public static int[] GetBoundingRect(Seb seb, int frame)
    {
        if (frame == -1)
        {
            return getBoundingRect_result.Holding(seb.GetBoundingRect());
        }

        short[] bounds = seb.GetBoundingRect(frame);
        return getBoundingRect_result.Holding(bounds[0], bounds[1], bounds[2], bounds[3]);
    }

    /// <summary>Draws the shape of a frame in one colour.</summary>
    public static void DrawSilhouette(Graphics g, int dx, int dy, Seb seb, int frame, int color)
    {
        g.PushBlendMode(Graphics.BLEND_COLOR, color);
        try
        {
            seb.Draw(g, dx, dy, frame);
        }
        finally
        {
            g.PopBlendMode();
        }
    }
}
