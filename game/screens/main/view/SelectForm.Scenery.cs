namespace Glimmerfold.Screens;

// The landscape that the lot stands in.
public sealed partial class SelectForm
{
    public const int GUID_FARST_QUEST = 0;
    public const int GUID_FARST_BUILDING = 1;

    private const int WideTile = 240;
    private const int FloorTile = 32;

    /// <summary>The halves of something that the road runs through. Each is a layer of its animation.</summary>
    private enum Side { Back, Front }

    private enum SkyFrame { Sky = 0, Mountains = 3 }

    private enum GroundFrame { Measure, Ground, Grass }

    private enum FloorFrame { LeftEnd, Middle, RightEnd }

    /// <summary>Which of the two guide arrows shows.</summary>
    public bool[] guidArrowDisp { get; } = new bool[2];

    private static (int Width, int Height) GroundTile =>
        SebSprite.Of(Res.GetSeb(RESSELECT_SEB.GROUND), (int)GroundFrame.Measure, 0) is { Width: > 0 } tile ? (tile.Width, tile.Height) : (WideTile, 0);

    private SeasonLook Look => SeasonLook.Of(statusBarLeft.GetSeason());

    private bool IsSummer => statusBarLeft.GetSeason() == CElapsedTime.SEASON_ID.SUMMER;

    /// <summary>The far landscape, drawn without the camera.</summary>
    private bool StaticRender(Graphics g, Offscreen offscreen)
    {
        if (!IsAlive())
        {
            return true;
        }

        // Zoomed out, the layer is moved right to stay centred, and so needs more on its left.
        int reach = WideTile * (1 + Math.Max(GetGameWidth() - ViewWidth, 0) / 2 / WideTile);
        for (int x = -reach; x < Math.Max(GetGameWidth(), ViewWidth); x += WideTile)
        {
            DrawScenery(g, RESSELECT_SEB.BG, (int)SkyFrame.Sky, Look.Sky, x, ViewHeight - 50);
        }

        Sun.Draw(g, statusBarLeft.GetSeason());
        foreach (Cloud cloud in listCloud_)
        {
            cloud.Draw(g, 0, 0, Look.Cloud);
        }

        if (IsSummer)
        {
            g.DrawImage(Res.GetImage(RESSELECT_IMG.BIGCLOUD_SUMMER), -100, ViewHeight - 250);
        }

        int tile = GroundTile.Width;
        for (int x = minX; x < maxX + tile; x += tile)
        {
            DrawScenery(g, RESSELECT_SEB.BG, (int)SkyFrame.Mountains, Look.Mountains, x, ViewHeight - 75);
        }

        return true;
    }

    private void DrawScenery(Graphics g, RESSELECT_SEB animation, int frame, RESSELECT_IMG picture, int x, int y, int layer = Seb.AllLayers) =>
        apdat_.resSelect_.DrawSebImg(g, x, y, (int)animation, frame, layer, (int)picture, Graphics.FLIP_NONE);

    private void DrawGround(Graphics g)
    {
        var (width, height) = GroundTile;
        for (int x = OffsetX + minX; x < OffsetX + maxX + width; x += width)
        {
            if (CheckViewAreaX(x, width))
            {
                DrawScenery(g, RESSELECT_SEB.GROUND, (int)GroundFrame.Ground, Look.Ground, x, OffsetY + ViewHeight - height);
            }
        }

        DrawFloor(g);
        foreach (Crosswalk crosswalk in listCrosswalk_)
        {
            if (CheckViewAreaX(OffsetX + crosswalk.X, 80))
            {
                g.DrawImage(Res.GetImage(RESSELECT_IMG.CROSSWALK), OffsetX + crosswalk.X, OffsetY + ViewHeight - 86);
            }
        }
    }

    private void DrawFloor(Graphics g)
    {
        var (left, right) = (OffsetX + minX + 40, OffsetX + maxX - 72);
        for (int x = left; x < right; x += FloorTile)
        {
            if (CheckViewAreaX(x, 74))
            {
                FloorFrame frame = x + FloorTile >= right ? FloorFrame.RightEnd : x > left ? FloorFrame.Middle : FloorFrame.LeftEnd;
                DrawScenery(g, RESSELECT_SEB.FLOOR, (int)frame, Look.Floor, x, OffsetY + GetBuildingY());
            }
        }
    }

    private void DrawGate(Graphics g, Side side)
    {
        if (side == Side.Back || CheckViewAreaX(OffsetX, 200))
        {
            DrawScenery(g, RESSELECT_SEB.GATE, (int)side, Look.Gate, OffsetX + 100, OffsetY + ViewHeight - 70, layer: (int)side);
        }
    }

    /// <summary>The grass is nearest to the eye, so it moves twice as fast as the lot.</summary>
    private void DrawGrass(Graphics g)
    {
        int y = OffsetY + ViewHeight - GroundTile.Height + 95;
        int left = (ViewWidth - GetGameWidth()) / 2 + 2 * (OffsetX + minX);
        for (int x = left; x < 2 * (OffsetX + maxX) + WideTile; x += WideTile)
        {
            if (CheckViewAreaX(x, WideTile))
            {
                DrawScenery(g, RESSELECT_SEB.GROUND, (int)GroundFrame.Grass, Look.Grass, x, y);
            }
        }
    }

    private void QueueGuideArrow()
    {
        if (guidArrowDisp[GUID_FARST_QUEST] || guidArrowDisp[GUID_FARST_BUILDING])
        {
            int x = guidArrowDisp[GUID_FARST_QUEST] ? OffsetX : OffsetX + ViewWidth - 20;
            DrawSebStack(RESSELECT_SEB.GUID_ARROW, x, OffsetY + ViewHeight - GroundTile.Height - 160, loopCounter_);
        }
    }
}
