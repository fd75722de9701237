namespace Glimmerfold.Utilities;

// A returned array is shared and holds until the next call of the same method.
public static partial class Lib
{
    // Here ANCHOR_CENTER centres both ways; these two centre one way only.
    public const int ANCHOR_WIDTH_CENTER = 0x100;
    public const int ANCHOR_HEIGHT_CENTER = 0x200;

    private const int DesignSize = 240;

    private static readonly int[] ancPos_ = new int[2];
    private static readonly int[] clipAreaTmp_ = new int[4];

    public static void SetOffsetPos(Graphics g, int x, int y) => g.SetOrigin(x, y);

    public static void AddOriginY(Graphics g, int offset) => g.SetOrigin(g.GetOriginX(), g.GetOriginY() + offset);

    public static void SetCenterOrigin(Graphics g)
    {
        int[] corner = GetAnchorPos(DesignSize, DesignSize);
        g.SetOrigin(corner[0], corner[1]);
    }

    /// <summary>The top left corner of a box centred on the game view.</summary>
    public static int[] GetAnchorPos(int object_w, int object_h)
    {
        GameView view = GameView.GetInstance();
        return GetAnchorPos(object_w, object_h, 0, 0, view.GetGameWidth(), view.GetGameHeight(), Graphics.ANCHOR_CENTER);
    }

    public static int[] GetAnchorPos(int object_w, int object_h, int offSet_x, int offSet_y, int drawArea_w, int drawArea_h, int anchor)
    {
        int x = Align(drawArea_w - object_w, anchor, Graphics.ANCHOR_LEFT, ANCHOR_WIDTH_CENTER, Graphics.ANCHOR_RIGHT);
        int y = Align(drawArea_h - object_h, anchor, Graphics.ANCHOR_TOP, ANCHOR_HEIGHT_CENTER, Graphics.ANCHOR_BOTTOM);
        return ancPos_.Holding(x + offSet_x, y + offSet_y);
    }

    /// <summary>The part of a rectangle inside the clip, or null when there is none.</summary>
    public static int[]? ClipArea(int clipX, int clipY, int clipW, int clipH, int x, int y, int w, int h)
    {
        int left = Math.Max(x, clipX);
        int top = Math.Max(y, clipY);
        int width = Math.Min(x + w, clipX + clipW) - left;
        int height = Math.Min(y + h, clipY + clipH) - top;
        return width > 0 && height > 0 ? clipAreaTmp_.Holding(left, top, width, height) : null;
    }

    public static int[]? ClipArea(Graphics g, int x, int y, int w, int h)
    {
        int[] clip = g.GetClip();
        int scale = (int)g.GetScale();
        int Unscaled(int index) => clip[index] * 100 / scale;

        return ClipArea(Unscaled(0) - g.GetOriginX(), Unscaled(1) - g.GetOriginY(), Unscaled(2), Unscaled(3), x, y, w, h);
    }

    /// <summary>A share scaled to a range. Anything past the range's last whole hundred counts as all of it.</summary>
    public static int GetRatio(long now, long max, int range = 100)
    {
        if (now <= 0 || max <= 0 || range < 1)
        {
            return 0;
        }

        // Worked wide: a share too large for 64 bits is all of the range, not a number that wrapped round.
        Int128 share = (Int128)now * range / max;
        return share > range / 100 * 100 ? range : (int)share;
    }

    public static int GetRatio(double now, double max, int range = 100) => GetRatio((long)now, (long)max, range);

    /// <summary>Rises from 0 to max and falls back over the given number of frames.</summary>
    public static int SinCurve(int max, int length, int frame) => (int)(max * FastMath.Sin(Math.Clamp(frame * 100 / length, 0, 100) * 180 / 100));

    /// <summary>Draws nothing and registers nothing.</summary>
    public static void DrawLRArrow(Graphics g, int x, int y, int space, bool addTouch = false, int bottomMargin = 0)
    {
    }

    public static void DrawLRArrow(Graphics g, int x, int y, int space, int bottomMargin) => DrawLRArrow(g, x, y, space, false, bottomMargin);

    public static int Easing2(int v0, int v1, int length, int frame, int edging) => Util.Easing2(v0, v1, length, frame, edging);

    public static float Easing2(float v0, float v1, float length, float frame, float edging) => Util.Easing2(v0, v1, length, frame, edging);

    // The far edge wins over the near one, and either over the centre.
    private static int Align(int room, int anchor, int near, int centre, int far)
    {
        if ((anchor & far) != 0)
        {
            return room;
        }

        return (anchor & near) == 0 && (anchor & (centre | Graphics.ANCHOR_CENTER)) != 0 ? room / 2 : 0;
    }
}
