namespace Glimmerfold.Screens;

// Dragging, pinching and tapping the lot.
public sealed partial class SelectForm
{
    public const int VALUE_LOCATION_SELECT = 18 << 16;
    public const int VALUE_BUILDING_SELECT = 26 << 16;

    /// <summary>How far a pinch goes on at the smallest zoom and at 100 % before the zoom follows it.</summary>
    private const int PINCH_SACLE_PADDING = 40;

    /// <summary>A drag faster than this drops the selection.</summary>
    private const int DeselectingSpeed = 5;

    private bool touchDragCamera_;
    private float oldTouchCameraX_;
    private float oldTouchCameraY_;
    private int pinchScaleValue_;

    private int selectBuildingNumber_ = None;
    private int selectLocationNumber_ = None;

    /// <summary>The selected building slot, -1 or <see cref="TOUCH_OBSTACLE_ID"/>.</summary>
    public int selectBuildingNumber
    {
        get => selectBuildingNumber_;
        set => selectBuildingNumber_ = Reselect(selectBuildingNumber_, value);
    }

    /// <summary>The selected location slot, -1 or <see cref="TOUCH_OBSTACLE_ID"/>.</summary>
    public int selectLocationNumber
    {
        get => selectLocationNumber_;
        set => selectLocationNumber_ = Reselect(selectLocationNumber_, value);
    }

    /// <summary>The strip whose obstacle was last opened.</summary>
    public EXPANSION_POS_TYPE selectExpansionPosId { get; set; }

    private static bool HasTwoFingers => Host.Current.Input.Touches.Count > 1;

    public override bool OnTouchEvent(TouchEvent e)
    {
        formRanking.OnTouchEvent(e);
        MainScreen_.OnTouchEvent(e);
        if (e.component.id != (int)Key.STATE.CAMERA)
        {
            return true;
        }

        OnTouchCamera(e.type, e);
        return false;
    }

    /// <summary>The chart and the heads-up display's rows scroll under the wheel; anywhere else it zooms the lot.</summary>
    public override bool OnWheel(int x, int y, int lines) =>
        (formRanking.isVisible && formRanking.OnWheel(x, y, lines)) || MainScreen_.OnWheel(x, y, lines);

    public override bool OnHover(int x, int y) => (formRanking.isVisible && formRanking.OnHover(x, y)) || MainScreen_.OnHover(x, y);

    /// <param name="value">Unused: the camera's region carries no value.</param>
    public void OnTouchCamera(int type, int value, TouchEvent e) => OnTouchCamera(type, e);

    public void OnTouchCamera(int type, TouchEvent e)
    {
        switch (type)
        {
            case TouchEvent.TYPE_DOWN:
                touchDragCamera_ = false;
                (oldTouchCameraX_, oldTouchCameraY_) = (e.x, e.y);
                break;
            case TouchEvent.TYPE_MOVE or TouchEvent.TYPE_GRID_DRAG when IsEnableControl && !HasTwoFingers:
                Drag(e.x, e.y);
                break;

            // Also with the controls off: a scene that starts during a drag must not leave the buttons dead.
            case TouchEvent.TYPE_UP when touchDragCamera_:
                touchDragCamera_ = false;
                MainScreen_.UpdateMenuButtonU();
                break;
            case TouchEvent.TYPE_UP when IsEnableControl && State == STATE.MAIN:
                SendPresident(e.x, e.y);
                break;
            case TouchEvent.TYPE_PINCH when IsEnableControl:
                Pinch(e.pinch);
                break;
        }
    }

    public override void SetTouchValue(int type, int value)
    {
        switch (type & ~TouchArgumentMask)
        {
            case VALUE_LOCATION_SELECT:
                (selectBuildingNumber, selectLocationNumber) = (None, value);
                break;
            case VALUE_BUILDING_SELECT:
                (selectBuildingNumber, selectLocationNumber) = (value, None);
                UpdateStudioIconsInfo();
                break;
            default:
                base.SetTouchValue(type, value);
                break;
        }
    }

    public override int GetTouchValue(int type, int index) => (type & ~TouchArgumentMask) switch
    {
        VALUE_LOCATION_SELECT => selectLocationNumber,
        VALUE_BUILDING_SELECT => selectBuildingNumber,
        _ => base.GetTouchValue(type, index),
    };

    /// <summary>The stretch of road that the president can be sent to. An obstacle ends it early.</summary>
    public (int Left, int Right) GetActiveX() => (
        CanGrow(EXPANSION_POS_TYPE.LOCATION) ? minX + 80 : minX + 60,
        CanGrow(EXPANSION_POS_TYPE.TOWN) ? GetPosObstacleX(EXPANSION_POS_TYPE.TOWN, isAddOfs: false) - 30 : maxX - 60);

    private static int ZoomAt(int pinchValue) => pinchValue > 100 ? Math.Max(pinchValue - PINCH_SACLE_PADDING, 100) : Math.Max(pinchValue, MinZoom);

    private void Drag(int x, int y)
    {
        addX_ = (x - oldTouchCameraX_) * 100 / Scale;
        addY_ = (y - oldTouchCameraY_) * 100 / Scale;
        (oldTouchCameraX_, oldTouchCameraY_) = (x, y);
        if (touchDragCamera_)
        {
            AddCameraX((int)addX_);
            AddCameraY((int)addY_);
        }
        else
        {
            MainScreen_.SetAllEnableTouch(false);
        }

        if (addX_ > DeselectingSpeed || addY_ > DeselectingSpeed)
        {
            (selectBuildingNumber, selectLocationNumber) = (None, None);
        }

        touchDragCamera_ = true;
    }

    private void Pinch(int amount)
    {
        // A load or a cut scene may have changed the zoom since the last pinch.
        if (ZoomAt(pinchScaleValue_) != scale_)
        {
            pinchScaleValue_ = scale_ > 100 ? scale_ + PINCH_SACLE_PADDING : scale_;
        }

        pinchScaleValue_ = AppData.Clamp(pinchScaleValue_ + amount, MinZoom - PINCH_SACLE_PADDING, MaxZoom + PINCH_SACLE_PADDING);
        SetScale(ZoomAt(pinchScaleValue_));
    }

    /// <summary>Walks the president to a tap, and indoors when it is near the middle of the selected building.</summary>
    private void SendPresident(int screenX, int screenY)
    {
        int x = screenX * 100 / Scale - camX_;
        if (Math.Abs(x - GetBuildingX(selectBuildingNumber, EXPANSION_POS_TYPE.TOWN)) > LocationSlotWidth / 2
            && !IsOnSlotRegion(selectBuildingNumber, screenX, screenY))
        {
            selectBuildingNumber = None;
        }

        var (left, right) = GetActiveX();
        int building = townSystem.GetBuildingInfo(selectBuildingNumber) is null ? None : selectBuildingNumber;
        charaPlayer.GotoNextBuilding(AppData.Clamp(x, left, right), building, false, true);
        charaPlayer.StartCursorY(camY_ + ViewHeight - screenY * 100 / Scale - 40);
    }

    /// <summary>
    /// Whether a tap lies on a plot's own touch region, as it was last drawn. The plot's region selects it or opens it in
    /// the same release that reaches the walk, so the narrow "near the middle" test alone undid every tap on a plot's
    /// outer parts: a studio cut by the window's edge, as in a tall window beside the side buttons, could not be selected,
    /// and an empty plot's "Build Here" plate, which slides to show whole, walked the president instead of opening.
    /// </summary>
    private bool IsOnSlotRegion(int slot, int screenX, int screenY)
    {
        if (slot == None || !townSlotSpans_.TryGetValue(slot, out var span))
        {
            return false;
        }

        int x = screenX * 100 / Scale;
        int y = screenY * 100 / Scale - PlaceOf(slot, EXPANSION_POS_TYPE.TOWN).y;
        // A row slid beside a panel lies away from its slot's middle, and a tap on it keeps its building chosen all the same.
        return (x > span.Left + SlotRim && x < span.Right - SlotRim && y > SlotRim - SlotHeight && y < -SlotRim)
            || (rowBoxes_.TryGetValue(slot, out ElementBox row) && x > row.X + SlotRim && x < row.Right - SlotRim && y > row.Y + SlotRim && y < row.Bottom - SlotRim);
    }
}
