using Rect = Glimmerfold.MyFormEditor.Rect;

namespace Glimmerfold.Screens;

public sealed partial class ScrollList
{
    public const int ScrollBarSize = 6;
    public const int VALUE_KEY_SCROLL_LIST_ENTER = 0x40000;
    public const int DEF_SCROLL_BAR_BORDER_COLOR = -1842205;
    public const int DEF_SCROLL_BAR_BG_COLOR = -3557742;
    public const int DEF_SCROLL_BAR_COLOR = -1345024;
    public const int DEF_SCROLL_BAR_KNOB_BORDER_COLOR = -16736479;
    public const int DEF_SCROLL_BAR_KNOB_BG_COLOR = -16717008;

    private const int DragThreshold = 5;
    private const int BarReach = 4;

    private readonly Rect touchRectBar_ = new();
    private bool isTouchEnable_ = true;
    private int dragValue_;
    private int dragSpeed_;
    private int oldPos_;

    private int BarLength => ShownLines * LineHeight;

    public static int GetScrollBarSize(int length, int maxNum, int numView) => Math.Max((int)((float)numView * length / maxNum), 1);

    public void OnTouchEvent(TouchEvent e)
    {
        if (!isTouchEnable_)
        {
            return;
        }

        var (x, y) = ((int)e.x, (int)e.y);
        var state = state_.Get();
        if (e.type == TouchEvent.TYPE_DOWN)
        {
            Press(x, y);
        }
        else if (e.type == TouchEvent.TYPE_DRAG || (e.type is TouchEvent.TYPE_GRID_DRAG or TouchEvent.TYPE_ON && Lines > ShownLines))
        {
            Drag(IsVertical ? y : x, (int)(IsVertical ? e.dy : e.dx));
        }
        else if (e.type == TouchEvent.TYPE_UP && state == STATE.PUSH)
        {
            // A tap on a row that came up under the pointer a moment ago was meant for what stood there: it chooses nothing.
            if (e.isRefusedTap)
            {
                state_.Set(STATE.STAY);
            }
            else
            {
                SelectCellAt(x, y);
            }
        }
        else if (e.type == TouchEvent.TYPE_LOST && state == STATE.PUSH)
        {
            // A press that strays out of the window becomes a drag of the list.
            selectedId_ = -1;
            oldPos_ = IsVertical ? y : x;
            state_.Set(STATE.DRAG);
        }
        else if (e.type == TouchEvent.TYPE_LOST && state == STATE.DRAG_BAR)
        {
            state_.Set(STATE.STAY);
        }
        else if (e.type is TouchEvent.TYPE_UP or TouchEvent.TYPE_LOST && state is STATE.DRAG or STATE.DRAG_BAR)
        {
            state_.Set(STATE.AUTO_SCROLL);
        }
    }

    /// <summary>
    /// Scrolls by whole lines when the point lies on the list, and glides there as after a drag. True when the list
    /// took the turn, also at either end, so that nothing beneath it zooms.
    /// </summary>
    public bool Wheel(int x, int y, int lines)
    {
        if (!isTouchEnable_ || !IsDrawScrollBar || Lines <= ShownLines || !touchRect_.IsHit(x, y))
        {
            return false;
        }

        if (state_.Get() is STATE.STAY or STATE.START or STATE.AUTO_SCROLL)
        {
            var line = state_.Get() == STATE.AUTO_SCROLL && requestScroll_ != -1 ? requestScroll_ : (-touchScroll_ + LineHeight / 2) / LineHeight;
            RequestAutoScroll(PelkoMath.Within(line + lines, 0, Lines - ShownLines));
        }

        return true;
    }

    /// <summary>
    /// A mouse pointer resting on a cell of a list that asks for two touches selects it, as a first touch would, so that
    /// one click chooses it; keys and touches keep their two steps. True when the point lies on the list.
    /// </summary>
    // A mouse pointer, which a touch screen does not have: resting on a cell stands for the first of the two touches.
    public bool Hover(int x, int y)
    {
        // A click that came with the pointer chooses a framed row at once, drawn as a button, once the rows have stood still for a
        // third of a second; a row with no frame keeps its first touch for selecting.
        if (!isTouchEnable_ || isOneTouchSelect || !isShowSelectEffect || state_.Get() is not (STATE.START or STATE.STAY) || !touchRect_.IsHit(x, y)
            || ((!isShowSelectFrame || !IsSettled) && Canvas.GetInstance().IsHoverAPress))
        {
            return false;
        }

        var (first, end) = GetVisibleCells();
        for (var index = first; index < end; index++)
        {
            if (CellBox(index).Within(ElementBox.Of(touchRect_)) is var cell && x >= cell.X && x < cell.Right && y >= cell.Y && y < cell.Bottom)
            {
                (selectedId_, pointedId_) = (index, index);
            }
        }

        return true;
    }

    /// <summary>Registers the regions for dragging and those of the cells that a touch would choose.</summary>
    public void AddTouch(Graphics g)
    {
        effectSelect_.IsVisible = false;
        var dragValue = Key.ID.SCROLL_LIST_DRAG.TouchValue();
        // Only while a touch that began on the list is down: a drag whose release went to another screen, or is heard a frame late, had
        // left the halves over the whole game, under the soft keys, and took the next press meant for the page arrows.
        if ((state_.Get() is STATE.DRAG or STATE.DRAG_BAR) && IsHeldOnTheList(dragValue))
        {
            // The drag goes on wherever the pointer strays, over the upper and the lower half of the game.
            var half = SubFormEx.GetGameHeight() / 2;
            AddRegion(g, new ElementBox(0, 0, SubFormEx.GetGameWidth(), half), dragValue);
            AddRegion(g, new ElementBox(0, half, SubFormEx.GetGameWidth(), half), dragValue);
        }
        else
        {
            AddRegion(g, ElementBox.Of(touchRect_), dragValue, TouchOption.Drag(1, 1));
            if (IsDrawScrollBar)
            {
                AddRegion(g, ElementBox.Of(touchRectBar_), dragValue);
            }
        }

        // Empty cells of a partly filled last line get no region, so that no touch reports a row that holds nothing to a screen that would read past its data.
        var (first, end) = isShowSelectEffect ? GetVisibleCells() : default;
        for (var index = first; index < end; index++)
        {
            if (isOneTouchSelect || index == selectedId_)
            {
                DrawTouch(g, index);
            }
        }
    }

    /// <summary>Whether the pointer is down with a touch that went down on the list, on its own region or on one of its cells.</summary>
    private bool IsHeldOnTheList(int dragValue)
    {
        var view = GameView.GetInstance();
        const int Kind = (int)Key.STATE.KEYCLICK;
        if (!SurfaceBase.IsPointerDown || view.CheckFirstTouch(Kind, dragValue))
        {
            return SurfaceBase.IsPointerDown;
        }

        var (first, end) = GetVisibleCells();
        for (var index = first; index < end; index++)
        {
            if (view.CheckFirstTouch(Kind, (index + startTouchId_) | Key.VALUE_KEY_SCROLL_LIST))
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="cellsGap">How far the cells lie from the bar: its touch reaches no further towards them, so that it takes none of theirs.</param>
    public void DrawScrollBar(Graphics g, int x, int y, int colorBar, int colorBorder, int colorBg, int cellsGap = BarReach)
    {
        if (!IsDrawScrollBar)
        {
            return;
        }

        var (width, height) = IsVertical ? (ScrollBarSize, BarLength) : (BarLength, ScrollBarSize);

        // The touch reaches outward only: past its ends lie a window's cancel button or tabs, and a bar laid over the
        // cells' edge (a negative gap) leaves that edge to the cells.
        var inward = Math.Min(cellsGap, BarReach);
        var (left, top) = IsVertical ? (inward, 0) : (0, inward);
        var (right, bottom) = IsVertical ? (BarReach, 0) : (0, BarReach);
        touchRectBar_.Set(x + (int)g.GetOriginX() - left, y + (int)g.GetOriginY() - top, width + left + right, height + top + bottom);
        MyFormEditor.Shape.DrawBox(g, x, y, width, height, colorBorder, colorBg);
        if (Lines <= ShownLines)
        {
            return;
        }

        var track = BarLength - 2;
        var size = Math.Min(GetScrollBarSize(BarLength, Lines, ShownLines), track);
        var knob = PelkoMath.Within(-touchScroll_ * track / (Lines * LineHeight), 0, track - size + (IsVertical ? 0 : 1));
        g.SetColor(colorBar);
        if (IsVertical)
        {
            g.FillRect(x + 1, y + 1 + knob, width - 2, size);
        }
        else
        {
            // A knob at the far end reaches the border's last column, so the border goes over it again.
            g.FillRect(x + 1 + knob, y + 1, size, height - 2);
            MyFormEditor.Shape.DrawRect(g, x, y, width, height, colorBorder);
        }
    }

    /// <summary>Draws the frame around the selected cell.</summary>
    public void Draw(Graphics g) => effectSelect_.Draw(g);

    private static void AddRegion(Graphics g, ElementBox box, int value, TouchOption? option = null) =>
        GameView.AddTouch(g, Key.STATE.KEYCLICK, box.X - (int)g.GetOriginX(), box.Y - (int)g.GetOriginY(), box.Width, box.Height, value, option);

    private ElementBox CellBox(int index)
    {
        var offset = GetCellOffset(index);
        return new ElementBox(touchRect_.x + offset.x, touchRect_.y + offset.y, elementWidth, elementHeight);
    }

    /// <summary>Whether a cell stands where it is drawn, and has stood long enough to be pressed; none is asked of every cell.</summary>
    public Func<int, bool>? CellStands { get; set; }

    /// <summary>Whether the key focus's marks keep inside a row along the list, for rows that abut with pictures at their ends.</summary>
    public bool KeepsFocusInRows { get; set; }

    /// <summary>Whether the key focus's marks keep above the foot of the row, for a row with words just below it.</summary>
    public bool KeepsFocusAboveFoot { get; set; }

    private void DrawTouch(Graphics g, int index)
    {
        // A cell half out of the window answers only where it shows, and leaves the rest to what lies around the list.
        var cell = CellBox(index).Within(ElementBox.Of(touchRect_));
        // A cell that the mouse pointer resting on it chose is as old as the list, so the click that follows chooses it; one chosen by
        // a key or a first touch is new, and a quick second press meant to choose another takes no confirm.
        var unsettled = CellStands?.Invoke(index) == false ? TouchOption.Create(TouchOption.FLAG_UNSETTLED)
            : index == pointedId_ ? TouchOption.Create(TouchOption.FLAG_POINTED) : null;
        AddRegion(g, cell, (index + startTouchId_) | Key.VALUE_KEY_SCROLL_LIST, unsettled);
        if (!isOneTouchSelect)
        {
            effectSelect_.IsVisible = isShowSelectFrame;
            effectSelect_.Set(cell.X - (int)g.GetOriginX(), cell.Y - (int)g.GetOriginY(), cell.Width, cell.Height);
        }
    }

    private void Press(int x, int y)
    {
        openingFrame_ = OpeningFrames;
        isKeyFocus_ = false;
        keyFocusId_ = -1;
        dragValue_ = 0;
        dragSpeed_ = 0;
        if (touchRect_.IsHit(x, y))
        {
            state_.Set(STATE.PUSH);
        }
        else if (IsDrawScrollBar && touchRectBar_.IsHit(x, y))
        {
            selectedId_ = -1;
            state_.Set(STATE.DRAG_BAR);
        }
    }

    private void Drag(int position, int movement)
    {
        switch (state_.Get())
        {
            case STATE.PUSH when Math.Abs(dragValue_ += movement) > DragThreshold:
                oldPos_ = position;
                selectedId_ = -1;
                state_.Set(STATE.DRAG);
                break;
            case STATE.DRAG when IsDrawScrollBar:
                DragContents(position);
                break;
            case STATE.DRAG_BAR:
                DragBar(position);
                break;
        }
    }

    /// <summary>Past either end the list follows less and less, like a rubber band.</summary>
    private void DragContents(int position)
    {
        // Past a hundred pixels of overshoot the damping stops at a standstill rather than turning the drag around.
        var overshoot = Math.Min(Math.Abs(touchScroll_ - ClampScroll(touchScroll_)), 100);
        var movement = (int)((position - oldPos_) * (1 - overshoot / 100f));

        // A held pointer is reported again in the same frame; that must not cancel the glide.
        dragSpeed_ = position != oldPos_ ? movement : dragSpeed_ / 2;
        oldPos_ = position;
        touchScroll_ += movement;
    }

    private void DragBar(int position)
    {
        var size = GetScrollBarSize(BarLength, Lines, ShownLines);
        var barStart = IsVertical ? touchRectBar_.y : touchRectBar_.x;
        touchScroll_ = ClampScroll((int)(GetMaxScroll() * (barStart + size / 2f - position) / Math.Max(BarLength - size, 1)));
    }

    private void SelectCellAt(int x, int y)
    {
        // Only the cells that show: one scrolled out of the window, let go over just past its edge, is not the one the player saw.
        var (first, end) = GetVisibleCells();
        for (var index = first; index < end; index++)
        {
            if (CellBox(index) is var cell && x > cell.X && x < cell.Right && y > cell.Y && y < cell.Bottom)
            {
                (selectedId_, pointedId_) = (index, -1);
                state_.Set(STATE.STAY);
            }
        }
    }
}
