namespace Glimmerfold.Screens;

// The two ends of the lot: an obstacle that can be cleared for another slot, or the lot's edge once there is no more room.
public sealed partial class SelectForm
{
    private const int EndWidth = 200;
    private const int EndHeight = 240;

    private static int FlipOf(EXPANSION_POS_TYPE strip) => strip == EXPANSION_POS_TYPE.TOWN ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;

    private void DrawObstacles(Graphics g, Side side, bool isCovered)
    {
        foreach (EXPANSION_POS_TYPE strip in Strips)
        {
            var place = new Pos(GetPosObstacleX(strip, isAddOfs: true), GetPosObstacleY());
            if (CanGrow(strip))
            {
                DrawObstacle(g, strip, side, place, isCovered);
            }
            else
            {
                DrawLotEnd(g, strip, side, place);
            }
        }
    }

    /// <summary>Where a strip's obstacle is drawn, pushed along while it is being cleared.</summary>
    public int GetObstacleDrawX(EXPANSION_POS_TYPE strip) =>
        // Only the strip being cleared: zoomed out on a small lot the other obstacle is in view too, and would slide with it.
        GetPosObstacleX(strip, isAddOfs: true) + (IsBeingCleared(strip) ? plusObstacleX : 0);

    private bool IsBeingCleared(EXPANSION_POS_TYPE strip) => strip == selectExpansionPosId && expantionWork_ is not null;

    private void DrawObstacle(Graphics g, EXPANSION_POS_TYPE strip, Side side, Pos place, bool isCovered)
    {
        bool isBeingCleared = IsBeingCleared(strip);
        int x = GetObstacleDrawX(strip);
        if (!CheckViewAreaX(x, EndWidth))
        {
            return;
        }

        if (side == Side.Back && isBeingCleared)
        {
            expantionWork_!.DrawCarpenter(g, place.x, place.y);
        }

        apdat_.resBg_.DrawSebImg(g, x, place.y, (int)RESBG_SEB.CHIP, 0, (int)side, (int)RESBG_IMG.CHIP_10, FlipOf(strip));
        // The plate goes on in the front pass, over the obstacle and the traffic, which would otherwise run across its words.
        if (side == Side.Front && !isCovered)
        {
            DrawExplanation(g, BuildExplain.TimeLineEventId.敷地を広げる, x + EndWidth / 2, place.y - 120);
            if (IsEnableControl)
            {
                AddTouchListExScale(Key.STATE.KEYCLICK, x, place.y - EndHeight, EndWidth, EndHeight + 50, ObstacleTouchValue(strip), SlotRegion, scale_);
            }
        }
    }

    /// <summary>An obstacle is selected first and opened by the next touch. The buildings' one opens at once when nothing else is selected.</summary>
    private int ObstacleTouchValue(EXPANSION_POS_TYPE strip) => strip switch
    {
        EXPANSION_POS_TYPE.TOWN when selectBuildingNumber is None or TOUCH_OBSTACLE_ID => CUSTOM_KEY_ID.OBSTACLE_TOWN.TouchValue(),
        EXPANSION_POS_TYPE.LOCATION when selectLocationNumber is TOUCH_OBSTACLE_ID => CUSTOM_KEY_ID.OBSTACLE_LOCATION.TouchValue(),
        _ => SelectionValue(TOUCH_OBSTACLE_ID, strip),
    };

    private void DrawLotEnd(Graphics g, EXPANSION_POS_TYPE strip, Side side, Pos place)
    {
        int x = place.x + (strip == EXPANSION_POS_TYPE.TOWN ? EndWidth : -EndWidth) / 2;
        if (CheckViewAreaX(x, EndWidth))
        {
            g.SetFlipMode(FlipOf(strip));
            g.DrawImage(Res.GetImage(RESSELECT_IMG.SIDE_END_L), x, place.y - EndHeight, (int)side * EndWidth, 0, EndWidth, EndHeight);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
    }
}
