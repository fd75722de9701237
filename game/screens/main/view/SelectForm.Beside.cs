namespace Glimmerfold.Screens;

// The lot beside its view, in the margins of a window wider than the screens are laid out for.
public sealed partial class SelectForm
{
    /// <summary>
    /// The lot's units, from the view's left, that a pass beside the view draws across: while it runs, what is checked for
    /// being in view is checked against them instead. Null in the lot's own pass.
    /// </summary>
    private (int Left, int Right)? beside_;

    /// <summary>
    /// The lot beside its view: its sky, hills, ground, pavement, road and verge, and what stands on them where it stands, the
    /// gate, the buildings, the locations, the empty plots, the ends of the lot, the bus stops, the cars driving off the view and
    /// the walkers on the pavements, in the lot's units and on the same grid as the view, so that whatever the view's edge cuts
    /// goes on past it. No word, plate, balloon, mark or touch: those all stay in the view. The road and the verge go on past the lot's ends, as a road does.
    /// </summary>
    public void DrawSceneryBeside(Graphics g, int left, int right)
    {
        DrawFarBeside(g, left, right);
        var (tile, height) = GroundTile;
        for (int x = OnGrid(OffsetX + minX, tile, left); x < right; x += tile)
        {
            DrawScenery(g, RESSELECT_SEB.GROUND, (int)GroundFrame.Ground, Look.Ground, x, OffsetY + ViewHeight - height);
        }

        beside_ = (left, right);
        try
        {
            DrawFloorBeside(g, left, right);
            DrawCrosswalks(g);
            DrawStandingPieces(g, withRoad: true);
        }
        finally
        {
            beside_ = null;
        }

        int grassY = OffsetY + ViewHeight - height + 95;
        int grassLeft = (ViewWidth - GetGameWidth()) / 2 + 2 * (OffsetX + minX);
        for (int x = OnGrid(grassLeft, WideTile, left); x < right; x += WideTile)
        {
            DrawScenery(g, RESSELECT_SEB.GROUND, (int)GroundFrame.Grass, Look.Grass, x, grassY);
        }
    }

    /// <summary>
    /// Above the view, in the sky's margin of a window taller than the screens are laid out for: what stands on the lot and
    /// reaches past the view's top, as the office's tower or the gate's flags, goes on there instead of being cut at its edge.
    /// </summary>
    public void DrawStandingAbove(Graphics g, int left, int right)
    {
        beside_ = (left, right);
        try
        {
            DrawStandingPieces(g, withRoad: false);
        }
        finally
        {
            beside_ = null;
        }
    }

    /// <summary>
    /// Under a blur, the lawn that the margin below the view carries on, drawn on past the view's foot for the blur's reach, on
    /// the margin's own grid: the blur softened the lot's last rows into the sky's fill there, and they met the lawn at a line.
    /// </summary>
    private void DrawLawnPastFoot(Graphics g, int reach)
    {
        if (!IsBlurDrawing || ViewHeight <= 0)
        {
            return;
        }

        float scale = g.GetScale();
        // The margin's lawn is laid in the area's units, which the lot's picture is stretched to.
        g.Scale(scale * GetGameHeight() / ViewHeight);
        Bands.DrawLawn(g, ViewWidth, ViewHeight, ViewHeight + reach);
        g.Scale(scale);
    }

    /// <summary>The gate, the slots and the lot's ends, back to front as the view draws them, and on the road its walkers, bus stops and cars.</summary>
    private void DrawStandingPieces(Graphics g, bool withRoad)
    {
        DrawGate(g, Side.Back);
        DrawStandingBeside(g);
        DrawEndsBeside(g, Side.Back);
        if (withRoad)
        {
            charaManager.DrawRoadBeside(g, OffsetX, OffsetY, loopCounter_, isFront: false);
            busStops[BUS_SOTP_KIND.UPPER].Draw(g, OffsetX, OffsetY);
            carManager.Draw(g, OffsetX, OffsetY);
            busStops[BUS_SOTP_KIND.LOWER].Draw(g, OffsetX, OffsetY);
            charaManager.DrawRoadBeside(g, OffsetX, OffsetY, loopCounter_, isFront: true);
        }

        DrawGate(g, Side.Front);
        DrawEndsBeside(g, Side.Front);
    }

    /// <summary>The sky and the hills, which stand still with the camera as the view's far layer does.</summary>
    private void DrawFarBeside(Graphics g, int left, int right)
    {
        const int SkyReach = 2;
        g.SetColor(Look.SkyColor);
        g.FillRect(left, -SkyReach * GetGameHeight(), right - left, (2 * SkyReach + 1) * GetGameHeight());
        var (staticX, staticY) = ((GetGameWidth() - ViewWidth) / 2, camY_);
        for (int x = OnGrid(SkyTiles().First + staticX, WideTile, left); x < right; x += WideTile)
        {
            DrawScenery(g, RESSELECT_SEB.BG, (int)SkyFrame.Sky, Look.Sky, x, ViewHeight - 50 + staticY);
        }

        int tile = GroundTile.Width;
        for (int x = OnGrid(minX + staticX, tile, left); x < right; x += tile)
        {
            DrawScenery(g, RESSELECT_SEB.BG, (int)SkyFrame.Mountains, Look.Mountains, x, ViewHeight - 75 + staticY);
        }
    }

    /// <summary>
    /// The pavement and the road before the slots. Their end pieces lie past the farthest that the camera goes, so beside the
    /// view the road goes on out of the lot as a road does, instead of stopping short in the lawn at the lot's end.
    /// </summary>
    private void DrawFloorBeside(Graphics g, int left, int right)
    {
        for (int x = OnGrid(OffsetX + minX + FloorInset, FloorTile, left); x < right; x += FloorTile)
        {
            DrawScenery(g, RESSELECT_SEB.FLOOR, (int)FloorFrame.Middle, Look.Floor, x, OffsetY + GetBuildingY());
        }
    }

    private void DrawCrosswalks(Graphics g)
    {
        foreach (Crosswalk crosswalk in listCrosswalk_)
        {
            if (CheckViewAreaX(OffsetX + crosswalk.X, 80))
            {
                g.DrawImage(Res.GetImage(RESSELECT_IMG.CROSSWALK), OffsetX + crosswalk.X, OffsetY + ViewHeight - 86);
            }
        }
    }

    /// <summary>
    /// What stands in each slot, drawn whole as one picture: a building with its front on, a location's set, an empty plot. A
    /// building still going up shows its plot, since its scaffold is a screen of its own with the work's progress on it.
    /// </summary>
    private void DrawStandingBeside(Graphics g)
    {
        foreach (EXPANSION_POS_TYPE strip in Strips)
        {
            for (int slot = 0; slot < CapacityOf(strip); slot++)
            {
                Pos place = PlaceOf(slot, strip);
                if (IsHiddenByExpansion(slot, strip))
                {
                    continue;
                }

                if (BuildingIn(slot, strip) is { IsStanding: true } building)
                {
                    int width = building.GetWidth();
                    if (CheckViewAreaX(place.x - width / 2, width))
                    {
                        apdat_.resBg_.DrawSebImg(g, place.x - width / 2, place.y, (int)RESBG_SEB.CHIP, 0, building.Row.img_, Graphics.FLIP_NONE);
                    }
                }
                else if (LocationIn(slot, strip) is { } location)
                {
                    DrawStanding(g, (RESBG_IMG)Data.locationData[location.id].img_, place);
                }
                else if (strip == EXPANSION_POS_TYPE.LOCATION)
                {
                    DrawStanding(g, RESBG_IMG.LOCATION_EMPTY, place);
                }
                else if (GetChipSize((int)RESBG_IMG.CHIP_0_1, strip) is var width && CheckViewAreaX(place.x - width / 2, width))
                {
                    apdat_.resBg_.DrawSebImg(g, place.x - width / 2, place.y, (int)RESBG_SEB.CHIP, loopCounter_, (int)RESBG_IMG.CHIP_0_1, Graphics.FLIP_NONE);
                }
            }
        }
    }

    /// <summary>The rocks that a strip can be grown through, or the lot's end where it can grow no more, with no plate or touch.</summary>
    private void DrawEndsBeside(Graphics g, Side side)
    {
        foreach (EXPANSION_POS_TYPE strip in Strips)
        {
            var place = new Pos(GetPosObstacleX(strip, isAddOfs: true), GetPosObstacleY());
            int x = GetObstacleDrawX(strip);
            if (!CanGrow(strip))
            {
                DrawLotEnd(g, strip, side, place);
            }
            else if (CheckViewAreaX(x, EndWidth))
            {
                apdat_.resBg_.DrawSebImg(g, x, place.y, (int)RESBG_SEB.CHIP, 0, (int)side, (int)RESBG_IMG.CHIP_10, FlipOf(strip));
            }
        }
    }
}
