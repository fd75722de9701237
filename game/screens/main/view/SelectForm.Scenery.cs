namespace Glimmerfold.Screens;

// The landscape that the lot stands in.
public sealed partial class SelectForm
{
    public const int GUID_FARST_QUEST = 0;
    public const int GUID_FARST_BUILDING = 1;
    public const int GUID_END = 2;

    // The columns of a walker's row, its ways of moving and its kinds.
    public const int TOWN_HUM_LIST_ID = 0, TOWN_HUM_LIST_X = 1, TOWN_HUM_LIST_Y = 2, TOWN_HUM_LIST_VX = 3, TOWN_HUM_LIST_VY = 4, TOWN_HUM_LIST_SEB = 5;
    public const int TOWN_HUM_LIST_DIR = 6, TOWN_HUM_LIST_MOVE = 7, TOWN_HUM_LIST_TYPE = 8, TOWN_HUM_LIST_FRAME = 9, TOWN_HUM_LIST_EX_VAL = 10;
    public const int TOWN_HUM_LIST_MOVE_FIX = 0, TOWN_HUM_LIST_MOVE_WALK = 1;
    public const int TOWN_HUM_LIST_TYPE_NONE = 0, TOWN_HUM_LIST_TYPE_STORE = 1, TOWN_HUM_LIST_TYPE_ALREADY = 2, TOWN_HUM_LIST_TYPE_MONEY = 3;

    // The kinds of scenery that drifts, and the columns of a bird's or a leaf's row.
    public const int DECO_OBJ_TYPE_BIRD = 0, DECO_OBJ_TYPE_LEAF = 2;
    public const int DECO_OBJ_LIST_ID = 0, DECO_OBJ_LIST_X = 1, DECO_OBJ_LIST_Y = 2, DECO_OBJ_LIST_FRAME = 3, DECO_OBJ_LIST_VX = 4, DECO_OBJ_LIST_VY = 5;
    public const int DECO_OBJ_LIST_END = 6;

    // The ground chips of a tiled lot, the expansion area's marks, and a few limits of the view.
    public const RESBG_IMG RES_CHIP_IMG_THREE1 = RESBG_IMG.CHIP_8, RES_CHIP_IMG_THREE2 = RESBG_IMG.CHIP_9, RES_CHIP_IMG_OBSTACLE = RESBG_IMG.CHIP_10;
    public const RESBG_IMG RES_CHIP_IMG_DISABLED = RESBG_IMG.CHIP_0_0, RES_CHIP_IMG_ENABLE = RESBG_IMG.CHIP_0_1;
    public const int AREA_MARK_NEW = 1, AREA_MARK_CLEAR = 2;
    public const int MAX_MOVIE_TIMELINE_SPLIT_NUM = 10;
    public const int PinchScaleHideFrame_ = 40;
    public const int AREA_STEP_X = 129;
    public const string THEATER_DISCOVER_BUILDING_NAME = "Agent";
    public const int CURR_X = 200;

    private const int WideTile = 240;
    private const int FloorTile = 32;

    /// <summary>How far in from the lot's left end its pavement starts.</summary>
    private const int FloorInset = 40;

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

    /// <summary>The colour of the sky above the season's scenery, which the margins of a taller window carry on.</summary>
    public int SkyColor => Look.SkyColor;

    /// <summary>
    /// The sky as the lot's view shows it along its top row, where the margin above carries it on: the sky's gradient makes it
    /// paler there than the plain colour above the picture. Read from the season's sky picture at the row that the top shows.
    /// </summary>
    public int SkyAtTop()
    {
        const int SkyAbove = 350;
        int row = SkyAbove - ViewHeight - camY_;
        if (Res.GetImage(Look.Sky) is not { } sky || row < 0 || row >= sky.GetHeight())
        {
            return SkyColor;
        }

        // The sky's middle column is read once for each picture, and from the device alone: the margin asks in every frame, and
        // a pixel read from the picture's atlas made the atlas keep a copy of all its pixels, 16 MB, for the rest of the game.
        if (!ReferenceEquals(sky, skyColumnImage_))
        {
            (skyColumnImage_, skyColumn_) = (sky, sky.PeekNativePixels(sky.GetWidth() / 2, 0, 1, sky.GetHeight())?.Pixels);
        }

        return skyColumn_ is { } column ? column[row] | unchecked((int)0xFF000000) : Ink.White;
    }

    private Image? skyColumnImage_;
    private int[]? skyColumn_;

    private bool IsSummer => statusBarLeft.GetSeason() == CElapsedTime.SEASON_ID.SUMMER;

    /// <summary>The far landscape, drawn without the camera.</summary>
    private bool StaticRender(Graphics g, Offscreen offscreen)
    {
        if (!IsAlive())
        {
            return true;
        }

        var (first, end) = SkyTiles();
        for (int x = first; x < end; x += WideTile)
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

    /// <summary>The x of the tile on the grid from start, step apart, that covers at.</summary>
    private static int OnGrid(int start, int step, int at) => start + ((int)Math.Floor((at - start) / (double)step) * step);

    /// <summary>Where the sky's tiles start, and the x that they reach past, in the static layer.</summary>
    public (int First, int End) SkyTiles()
    {
        // The layer is moved to stay centred on what the zoom shows: zoomed out it needs more on its left, zoomed in more on its right.
        int reach = WideTile * (1 + Math.Max(GetGameWidth() - ViewWidth, 0) / 2 / WideTile);
        return (-reach, Math.Max(GetGameWidth(), ViewWidth));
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
        var (left, right) = (OffsetX + minX + FloorInset, OffsetX + maxX - 72);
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
        if (guidArrowDisp[GUID_FARST_QUEST])
        {
            QueueSlotArrow(EXPANSION_POS_TYPE.LOCATION);
        }
        else if (guidArrowDisp[GUID_FARST_BUILDING])
        {
            QueueSlotArrow(EXPANSION_POS_TYPE.TOWN);
        }
    }
}
