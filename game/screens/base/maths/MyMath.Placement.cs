namespace Glimmerfold.MyFormEditor;

public static partial class MyMath
{
    public const int ANCHOR_WIDTH_CENTER = 256;
    public const int ANCHOR_HEIGHT_CENTER = 512;

    /// <summary>Overlap of two ranges. Touching ends do not count.</summary>
    public static bool IsHit(int value1, int size1, int value2, int size2) => value2 < value1 + size1 && value1 < value2 + size2;

    public static bool IsHit(int x1, int y1, int width1, int height1, int x2, int y2, int width2, int height2) =>
        IsHit(x1, width1, x2, width2) && IsHit(y1, height1, y2, height2);

    public static bool IsHit(Rect rect1, int x2, int y2, int width2, int height2) =>
        IsHit(rect1.x, rect1.y, rect1.width, rect1.height, x2, y2, width2, height2);

    public static bool IsHit(Rect rect1, Rect rect2) => IsHit(rect1, rect2.x, rect2.y, rect2.width, rect2.height);

    public static int ClampMin(int source, int min) => Math.Max(source, min);

    public static float ClampMin(float source, float min) => Math.Max(source, min);

    /// <summary>The top left of an object placed in an area. An edge's anchor bit wins over a centre's.</summary>
    public static Pos GetAnchorPos(int objectW, int objectH, int offsetX, int offsetY, int areaW, int areaH, int anchor)
    {
        bool Has(int bits) => (anchor & bits) != 0;

        var x = Has(Graphics.ANCHOR_RIGHT) ? areaW - objectW
            : !Has(Graphics.ANCHOR_LEFT) && Has(Graphics.ANCHOR_CENTER | ANCHOR_WIDTH_CENTER) ? (areaW - objectW) / 2
            : 0;
        var y = Has(Graphics.ANCHOR_BOTTOM) ? areaH - objectH
            : !Has(Graphics.ANCHOR_TOP) && Has(Graphics.ANCHOR_CENTER | ANCHOR_HEIGHT_CENTER) ? (areaH - objectH) / 2
            : 0;
        return new Pos(x + offsetX, y + offsetY);
    }

    /// <summary>The top left of an object centred in the game area.</summary>
    public static Pos GetAnchorPos(int objectW, int objectH)
    {
        var view = GameView.GetInstance();
        return GetAnchorPos(objectW, objectH, 0, 0, view.GetGameWidth(), view.GetGameHeight(), Graphics.ANCHOR_CENTER);
    }

    /// <summary>Moves the drawing origin to the top left of an object centred in the game area.</summary>
    public static Pos SetOffsetPosCenter(Graphics g, int objectW, int objectH, int offsetY = 0, int? areaH = null)
    {
        var view = GameView.GetInstance();
        var pos = GetAnchorPos(objectW, objectH, 0, offsetY, view.GetGameWidth(), areaH ?? view.GetGameHeight(), Graphics.ANCHOR_CENTER);
        g.SetOrigin(pos.x, pos.y);
        return pos;
    }

    /// <summary>Fills a regular polygon, turned by <paramref name="rot"/> radians.</summary>
    public static void DrawCircle(Graphics g, float centerX, float centerY, float radius, int vertexNum, float rot)
    {
        for (var i = 0; i < vertexNum; i++)
        {
            var (sin, cos) = MathF.SinCos(rot + MathF.Tau * i / vertexNum);
            var (lastSin, lastCos) = MathF.SinCos(rot + MathF.Tau * (i - 1) / vertexNum);
            g.FillTriangle(centerX + radius * sin, centerY + radius * cos, centerX + radius * lastSin, centerY + radius * lastCos, centerX, centerY);
        }
    }
}
