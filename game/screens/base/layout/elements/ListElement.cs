namespace Glimmerfold.Screens;

/// <summary>A scrolling list whose children are drawn once for each visible cell. It follows its count by itself.</summary>
public sealed class ListElement(int cellWidth, int cellHeight, int columns, int rows, Func<int> count) : Element
{
    private Action<ScrollList>? setUp_;
    private int barGap_ = 3;
    private (int knob, int border, int track) barInks_ = (Ink.ScrollKnob, Ink.ScrollBorder, Ink.ScrollTrack);
    private bool slidesIn_;
    private bool isChosenByKeys_;

    /// <summary>The list's scroll and selection, brought up to date with its count.</summary>
    public ScrollList Scroller
    {
        get
        {
            Resize(field);
            return field;
        }
        private set;
    } = null!;

    /// <summary>Off, the list ignores keys and touches.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Off for a list that only the logic scrolls.</summary>
    public bool ShowsBar { get; set; } = true;

    public bool IsAtRest { get; private set; } = true;

    public override bool IsMotionless => IsAtRest;

    internal bool TakesInput => IsEnabled && IsShown;

    /// <summary>Whether the list reports a row by this id now: its start, and as many after it as it has cells.</summary>
    internal bool Holds(int row)
    {
        var list = Scroller;
        return row >= list.StartTouchId && row < list.StartTouchId + list.AllNum;
    }

    /// <summary>One touch chooses a cell, instead of one to select it and one to confirm.</summary>
    public ListElement OneTouch() => SetUp(list => list.isOneTouchSelect = true);

    /// <summary>The cells show no selection and have no touch regions, so no tap chooses one; a release still selects the cell under it.</summary>
    public ListElement NoSelection() => SetUp(list => list.isShowSelectEffect = false);

    /// <summary>A first touch selects a cell and a second on it chooses it, but no frame marks the selected cell.</summary>
    public ListElement Unframed() => SetUp(list => list.isShowSelectFrame = false);

    /// <summary>The keys still reach the cells of a list without selection: a press selects a cell and a second chooses it.</summary>
    public ListElement ChosenByKeys() => this.Set(e => e.isChosenByKeys_ = true);

    public ListElement Horizontal() => SetUp(list => list.Orientation = ScrollList.OrientationId.Horizontal);

    /// <summary>The selection follows the key focus.</summary>
    public ListElement AutoSelect() => SetUp(list => list.IsAutoSelectKeyFocus = true);

    /// <summary>Adds a number to the rows that the list reports, to tell two lists apart.</summary>
    public ListElement StartingAt(int startId) => SetUp(list => list.SetStartTouchId(startId));

    /// <summary>A cell takes no press until this holds for its row, as while the layout still slides or fades it in.</summary>
    public ListElement CellsStandWhen(Func<int, bool> stands) => SetUp(list => list.CellStands = stands);

    /// <summary>The key focus's marks keep inside the focused row along the list, off the pictures of the rows that abut it.</summary>
    public ListElement FocusInRows() => SetUp(list => list.KeepsFocusInRows = true);

    /// <summary>The key focus's marks keep above the foot of the focused row, off the words that start just below it.</summary>
    public ListElement FocusAboveFoot() => SetUp(list => list.KeepsFocusAboveFoot = true);

    /// <summary>The first rows slide in one after another.</summary>
    public ListElement SlidesIn() => this.Set(e => e.slidesIn_ = true);

    /// <summary>The gap between the list and its scroll bar.</summary>
    public ListElement BarGap(int gap) => this.Set(e => e.barGap_ = gap);

    /// <summary>The scroll bar's knob, border and track, where a list does not use the usual ones.</summary>
    public ListElement BarInks(int knob, int border, int track) => this.Set(e => e.barInks_ = (knob, border, track));

    protected internal override void Update()
    {
        if (IsShown)
        {
            var list = Scroller;
            IsAtRest = list.Update(IsEnabled, Screen.TakesTouches) || list.GetState() == ScrollList.STATE.START;
        }
    }

    protected internal override void OnTouchEvent(TouchEvent e)
    {
        if (TakesInput)
        {
            Scroller.OnTouchEvent(e);
        }
    }

    protected override void OnAttached()
    {
        var list = new ScrollList(columns, rows, cellWidth, cellHeight, Screen.KeyFocus_, Uid);
        setUp_?.Invoke(list);
        Scroller = list;
    }

    protected override void DrawChildren(in DrawContext inside, in Pose pose)
    {
        var (g, area) = (inside.G, inside.Parent);
        var list = Scroller;
        var onScreen = new Pos(area.X + (int)g.GetOriginX(), area.Y + (int)g.GetOriginY());
        list.SetTouchRect(onScreen.x, onScreen.y);
        if (ShowsBar)
        {
            var bar = list.IsVertical ? new Pos(area.Right + barGap_, area.Y) : new Pos(area.X, area.Bottom + barGap_);
            list.DrawScrollBar(g, bar.x, bar.y, barInks_.knob, barInks_.border, barInks_.track, barGap_);
        }

        var takesInput = IsEnabled && Screen.TakesTouches;
        if (takesInput)
        {
            list.AddTouch(g);
        }

        DrawCells(inside with { Visible = area.Within(inside.Visible ?? area) }, pose, list);
        if (takesInput && !Screen.IsWaitingAfterClick)
        {
            list.Draw(g);
        }

        if (takesInput && list.AllNum > 0)
        {
            AddFocusRect(list, onScreen);
        }
    }

    private ListElement SetUp(Action<ScrollList> setUp) => this.Set(e => e.setUp_ += setUp);

    private void Resize(ScrollList list)
    {
        var cells = count();
        var perLine = list.IsVertical ? list.dispXNum : list.dispYNum;
        var lines = (cells + perLine - 1) / perLine;
        if (cells != list.AllNum || lines != list.Lines)
        {
            list.SetNum(list.IsVertical ? perLine : lines, list.IsVertical ? lines : perLine, cells);
        }

        list.SetDrawsScrollBar(lines > list.ShownLines);
    }

    private void DrawCells(in DrawContext inside, in Pose pose, ScrollList list)
    {
        var area = inside.Parent;
        var (outerRow, outerRows) = (Screen.Row, Screen.PassRows);
        // A screen covered as it opens, as by a talk about it, runs no frames: its rows would wait faint and half in for as long as it is covered.
        if (slidesIn_ && !Screen.TakesTouches)
        {
            list.FinishOpening();
        }

        var (first, end) = list.GetVisibleCells();
        Screen.PassRows = (first, end);
        inside.G.PushClip(area.X, area.Y, area.Width, area.Height);
        for (var index = first; index < end; index++)
        {
            var offset = list.GetCellOffset(index);
            var frame = slidesIn_ ? list.GetOpeningFrame(index / list.CellsPerLine) : ScrollList.SCROLL_LIST_FRAME;
            var slide = SubFormEx.ImageEffectOpen(frame, list.elementWidth / 2);
            var cell = new ElementBox(area.X + offset.x + slide, area.Y + offset.y, list.elementWidth, list.elementHeight);
            Screen.Row = index;
            base.DrawChildren(inside with { Parent = cell, Alpha = inside.Alpha - SubFormEx.ImageEffectOpen(frame, inside.Alpha) }, pose);
        }

        (Screen.Row, Screen.PassRows) = (outerRow, outerRows);
        inside.G.PopClip();
    }

    /// <summary>A list whose cells cannot be chosen is focused by its bar, so that keys can still scroll it.</summary>
    private void AddFocusRect(ScrollList list, Pos onScreen)
    {
        if (list.isShowSelectEffect || isChosenByKeys_)
        {
            Screen.KeyFocus_.ListKeyFocusRects?.Add(new KeyFocusRect(onScreen.x, onScreen.y, list.elementWidth, list.elementHeight, Uid, list));
        }
        else if (list.IsDrawScrollBar && ShowsBar)
        {
            var bar = list.IsVertical
                ? new ElementBox(onScreen.x + Box.Width + barGap_, onScreen.y, ScrollList.ScrollBarSize, Box.Height)
                : new ElementBox(onScreen.x, onScreen.y + Box.Height + barGap_, Box.Width, ScrollList.ScrollBarSize);
            Screen.KeyFocus_.ListKeyFocusRects?.Add(new KeyFocusRect(bar.X, bar.Y, bar.Width, bar.Height, Uid, list, option: KeyFocusRect.OPTION.SCROLL_BAR));
        }
    }
}
