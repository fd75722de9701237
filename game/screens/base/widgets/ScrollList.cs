using Rect = Glimmerfold.MyFormEditor.Rect;

namespace Glimmerfold.Screens;

/// <summary>
/// A grid of equal cells seen through a window that scrolls along one axis, by dragging, by its bar or by keys.
/// It keeps the offset and the selection; its owner draws the cells. A line is a row of a vertical list or a column of a horizontal one.
/// </summary>
/// <param name="dispXNum">Columns visible at once.</param>
/// <param name="dispYNum">Rows visible at once.</param>
/// <param name="uid">Tells this list's focus rectangles from others.</param>
public sealed partial class ScrollList(int dispXNum, int dispYNum, int elementWidth, int elementHeight, KeyFocus keyFocus, int uid)
{
    /// <summary>Frames that a row takes to slide in.</summary>
    public const int SCROLL_LIST_FRAME = 8;

    private const int FramesBetweenRows = 4;
    private const int AutoScrollFrames = 16;
    private const int GlideFrames = 5;

    private readonly State<STATE> state_ = new(STATE.START);
    private readonly EffectSelect effectSelect_ = new(RESFORMEDITOR_IMG.EFFECT_SELECT, isUseAnim: true) { IsVisible = false };
    private readonly Rect touchRect_ = new();
    private int touchScroll_;
    private int startAutoScroll_;
    private int endAutoScroll_;
    private int requestScroll_ = -1;
    private int selectedId_ = -1;

    /// <summary>The cell that the mouse pointer chose by resting on it, while it stays the selected one; -1 for none.</summary>
    private int pointedId_ = -1;
    private int startTouchId_;
    private int openingFrame_;

    public enum STATE
    {
        START,
        STAY,
        PUSH,
        DRAG,
        DRAG_BAR,
        AUTO_SCROLL,
    }

    public enum OrientationId
    {
        Vertical,
        Horizontal,
    }

    public int XNum { get; private set; } = dispXNum;

    public int YNum { get; private set; } = dispYNum;

    /// <summary>The number of real cells. The last line may be partly empty.</summary>
    public int AllNum { get; private set; } = dispXNum * dispYNum;

    public int dispXNum { get; set; } = dispXNum;

    public int dispYNum { get; set; } = dispYNum;

    /// <summary>The pitch of the columns, any gap included.</summary>
    public int elementWidth { get; set; } = elementWidth;

    /// <summary>The pitch of the rows, any gap included.</summary>
    public int elementHeight { get; set; } = elementHeight;

    public OrientationId Orientation { get; set; }

    public int UId => uid;

    /// <summary>One touch chooses a cell. Otherwise a first touch selects it and a second confirms.</summary>
    public bool isOneTouchSelect { get; set; }

    /// <summary>Off, the cells cannot be chosen at all and the list only scrolls.</summary>
    public bool isShowSelectEffect { get; set; } = true;

    /// <summary>Off, no frame marks the selected cell, though a second touch on it still chooses it.</summary>
    public bool isShowSelectFrame { get; set; } = true;

    /// <summary>Only a list with a bar scrolls.</summary>
    public bool IsDrawScrollBar { get; private set; }

    public bool IsVertical => Orientation == OrientationId.Vertical;

    public int Lines => IsVertical ? YNum : XNum;

    public int ShownLines => IsVertical ? dispYNum : dispXNum;

    public int CellsPerLine => IsVertical ? XNum : YNum;

    private int LineHeight => IsVertical ? elementHeight : elementWidth;

    /// <summary>Resizes the grid. A count of -1 fills it.</summary>
    public void SetNum(int xNum, int yNum, int allNum = -1)
    {
        (XNum, YNum) = (xNum, yNum);
        AllNum = allNum == -1 ? xNum * yNum : allNum;
        selectedId_ = selectedId_ < AllNum ? selectedId_ : -1;
        keyFocusId_ = Math.Min(keyFocusId_, AllNum - 1);
        touchScroll_ = ClampScroll(touchScroll_);
    }

    public void SetDrawsScrollBar(bool draws)
    {
        IsDrawScrollBar = draws;
        touchScroll_ = draws ? touchScroll_ : 0;
    }

    /// <summary>Sets what is added to a cell's index when it is reported.</summary>
    public void SetStartTouchId(int startId) => startTouchId_ = startId;

    public int StartTouchId => startTouchId_;

    /// <summary>Places the list's window, in screen coordinates.</summary>
    public void SetTouchRect(int x, int y) => touchRect_.Set(x, y, GetAreaWidth(), GetAreaHeight());

    public void SetSelectId(int id) => (selectedId_, pointedId_) = (id, -1);

    public int GetSelectId() => selectedId_ == -1 ? -1 : selectedId_ + startTouchId_;

    public STATE GetState() => state_.Get();

    /// <summary>The offset along the scroll axis: 0 at the start, negative when scrolled.</summary>
    public int GetScroll() => touchScroll_;

    public int GetMaxScroll() => Math.Max(Lines - ShownLines, 0) * LineHeight;

    public int GetMaxNum() => XNum * YNum;

    public int GetAreaWidth() => dispXNum * elementWidth;

    public int GetAreaHeight() => dispYNum * elementHeight;

    /// <summary>The index of the first visible cell; never below 0, though a drag may pull the list past its top.</summary>
    public int GetTopContentsNum() => CellsPerLine * Math.Max(-(touchScroll_ / LineHeight), 0);

    public bool IsScrollStart() => touchScroll_ >= 0;

    public bool IsScrollEnd() => touchScroll_ <= -GetMaxScroll();

    public void GotoScrollStart() => touchScroll_ = 0;

    public void GotoScrollEnd() => touchScroll_ = -GetMaxScroll();

    /// <summary>Jumps to a line and answers how many pixels the list moved toward its end.</summary>
    public int SetScroll(int line)
    {
        var before = touchScroll_;
        touchScroll_ = IsDrawScrollBar ? ClampScroll(-line * LineHeight) : 0;
        return before - touchScroll_;
    }

    /// <summary>Glides to a line.</summary>
    public void RequestAutoScroll(int line)
    {
        requestScroll_ = Math.Max(line, 0);
        state_.Set(STATE.AUTO_SCROLL);
    }

    /// <summary>Ends a glide at once, on the line where it would have come to rest.</summary>
    public void FinishAutoScroll()
    {
        while (state_.Get() == STATE.AUTO_SCROLL && !AutoScroll())
        {
        }

        if (state_.Get() == STATE.AUTO_SCROLL)
        {
            requestScroll_ = -1;
            state_.Set(STATE.STAY);
        }
    }

    /// <summary>A cell's place in the list's window, with the scroll applied.</summary>
    public Pos GetCellOffset(int index)
    {
        var (line, place) = Math.DivRem(index, Math.Max(CellsPerLine, 1));
        return IsVertical
            ? new Pos(place * elementWidth, line * elementHeight + touchScroll_)
            : new Pos(line * elementWidth + touchScroll_, place * elementHeight);
    }

    /// <summary>The cells that overlap the window, from <c>First</c> to below <c>End</c>.</summary>
    public (int First, int End) GetVisibleCells()
    {
        var firstLine = Math.Max(-touchScroll_ / LineHeight, 0);
        var endLine = (ShownLines * LineHeight - touchScroll_ + LineHeight - 1) / LineHeight;
        return (firstLine * CellsPerLine, Math.Min(endLine * CellsPerLine, AllNum));
    }

    /// <summary>
    /// How far a line has come in its opening slide. The first lines start one after another, each on the frame that the first
    /// line reaches four more frames; the rest are in place.
    /// </summary>
    public int GetOpeningFrame(int line) => line switch
    {
        0 => openingFrame_,
        _ when line < ShownLines => Math.Max(openingFrame_ - (line * FramesBetweenRows) + 1, 0),
        _ => SCROLL_LIST_FRAME,
    };

    /// <summary>Puts every line where its opening slide ends.</summary>
    public void FinishOpening() => openingFrame_ = OpeningFrames;

    /// <summary>Frames that the rows have stood still since they last slid or scrolled, up to <see cref="SettleFrames"/>.</summary>
    private int stillFrames_;

    /// <summary>A third of a second: rows that have stood still for less take no click that comes with the pointer.</summary>
    private const int SettleFrames = 10;

    /// <summary>Whether the rows have stood still long enough for a click that comes with the pointer to choose one.</summary>
    public bool IsSettled => stillFrames_ >= SettleFrames;

    /// <summary>Whether every line has come to rest from its opening slide.</summary>
    public bool IsOpened => openingFrame_ >= OpeningFrames;

    /// <summary>Runs a frame. True when the list is at rest.</summary>
    public bool Update(bool isTouchEnable, bool isTopForm)
    {
        openingFrame_ = Math.Min(openingFrame_ + 1, OpeningFrames);
        stillFrames_ = IsOpened && state_.Get() is STATE.STAY or STATE.START ? Math.Min(stillFrames_ + 1, SettleFrames) : 0;
        keyFocus.UpdateFinger();
        effectSelect_.Update(isTopForm);
        isTouchEnable_ = isTouchEnable;
        switch (state_.Get())
        {
            case STATE.STAY:
                return true;
            case STATE.DRAG when !GameView.GetInstance().IsTouch():
                state_.Set(STATE.AUTO_SCROLL);
                break;
            case STATE.AUTO_SCROLL when AutoScroll():
                requestScroll_ = -1;
                state_.Set(STATE.STAY);
                break;
        }

        return false;
    }

    private int OpeningFrames => SCROLL_LIST_FRAME + ShownLines * FramesBetweenRows;

    private int ClampScroll(int offset) => PelkoMath.Within(offset, -GetMaxScroll(), 0);

    /// <summary>One frame of the glide onto a whole line. True when it has ended.</summary>
    private bool AutoScroll()
    {
        if (Lines <= ShownLines)
        {
            return true;
        }

        if (state_.counter_ == 0)
        {
            startAutoScroll_ = touchScroll_;
            endAutoScroll_ = ClampScroll(requestScroll_ != -1 ? -requestScroll_ * LineHeight : GlideTarget());
        }

        touchScroll_ = MyFormEditor.MyMath.GetPosByCosMaxToMinSpeed(AutoScrollFrames, state_.counter_, startAutoScroll_, endAutoScroll_);
        return state_.Wait(AutoScrollFrames);
    }

    private int GlideTarget()
    {
        var pastLine = -touchScroll_ % LineHeight;
        var nearestLine = touchScroll_ + pastLine - (pastLine > LineHeight / 2 ? LineHeight : 0);
        var carried = nearestLine + GlideFrames * dragSpeed_;
        return carried - carried % LineHeight;
    }
}
