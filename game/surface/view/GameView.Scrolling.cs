using System.Diagnostics.CodeAnalysis;
using static Glimmerfold.Screens.Key;

namespace Glimmerfold.Surfaces;

// Scroll bars and the lists they move.
public sealed partial class GameView
{
    // The low half of the value of the regions above and below a list.
    private const int ScrollUp = 0;
    private const int ScrollDown = 1;

    // Each part of the scroll bar's animation is three frames: top cap, body and bottom cap.
    private const int TrackFrames = 0;
    private const int ThumbFrames = 3;
    private const int HeldThumbFrames = 6;
    private const int CapHeight = 2;
    private const int ThumbWidth = 5;

    /// <summary>Draws a scroll bar and answers where its thumb is. Type 1 is the inset form.</summary>
    public static (int Top, int Length) DrawVerticalScroll(
        Graphics g, int x, int y, int w, int h, int value, int maximum, int largeChange, bool touch, int type)
    {
        (x, h) = type == 1 ? (x + 1, h - 3) : (x, h);
        int track = h - 2 * CapHeight;
        maximum = Math.Max(maximum, largeChange - 1);
        // An empty list showing no rows would divide by zero; its thumb fills the track, as for any list with nothing to scroll.
        int length = maximum == -1 ? track : Math.Min(Math.Max(largeChange * track / (maximum + 1), 0), track);
        int range = maximum - largeChange + 1;
        int top = y + CapHeight + (range > 0 && maximum > 0 ? Math.Min(value, range) * (track - length) / range : 0);

        DrawCappedBar(g, x, y + CapHeight, track, TrackFrames);
        DrawCappedBar(g, x - 1, top, length, touch ? HeldThumbFrames : ThumbFrames);
        return (top, length);
    }

    private static void DrawCappedBar(Graphics g, int x, int top, int length, int firstFrame)
    {
        Seb pieces = Res.GetSeb(RESCOM_SEB.SCROLL_UI);
        pieces.Draw(g, x, top - CapHeight, firstFrame);
        pieces.Draw(g, x, top + length, firstFrame + 2);
        if (pieces[firstFrame + 1, 0] is not { Exists: true, H: > 0 } body || pieces.GetImage(body.TexId) is not { } image)
        {
            return;
        }

        for (int drawn = 0; drawn < length; drawn += body.H)
        {
            g.DrawImage(image, x + body.X, top + drawn + body.Y, body.U, body.V, body.W, Math.Min(body.H, length - drawn));
        }
    }

    /// <summary>The row that a drag reports when it reached none.</summary>
    private const int NoPosition = int.MaxValue;

    private static void OnTouchVScrollBar(TouchEvent e)
    {
        if (e.type is not (TouchEvent.TYPE_CELL_DRAG or TouchEvent.TYPE_GRID_DRAG))
        {
            return;
        }

        TouchComponent bar = e.component;
        ScrollList list = ScrollList.Of(bar.option);
        int position = Get(bar.value);
        int reached = e.type == TouchEvent.TYPE_GRID_DRAG ? position + e.dy : e.dy;
        if (reached == NoPosition)
        {
            return;
        }

        int target = AppData.Clamp(reached, 0, list.HiddenRows);
        if (target == position)
        {
            return;
        }

        Set(bar.value, target, bar);
        if (list.SelectionClass is { } selection)
        {
            int moved = target - position;
            int selected = KindOf(bar) == STATE.VSCROLLBAR2
                ? Math.Max(0, Get(selection) + 2 * moved)
                : AppData.Clamp(Get(selection) + moved, 0, list.Rows - 1);
            Set(selection, selected, bar);
        }
    }

    /// <summary>A pointer held above or below a list moves the selection a row each pass, and the list follows.</summary>
    private static void OnTouchVScrollButton(TouchEvent e)
    {
        TouchComponent region = e.component;
        if (e.type != TouchEvent.TYPE_ON || ScrollList.Of(region.option) is not { SelectionClass: { } selection } list)
        {
            return;
        }

        int selected = Get(selection);
        selected += IndexOf(region.value) switch
        {
            ScrollDown when selected < list.Rows - 1 => 1,
            ScrollUp when selected > 0 => -1,
            _ => 0,
        };
        int position = Math.Min(Math.Max(Get(region.value), selected - list.VisibleRows + 1), selected);
        Set(selection, selected, region);
        Set(region.value, Math.Min(position, Math.Max(list.HiddenRows, 0)), region);
    }

    /// <summary>Draws the bar, and answers its thumb, or while it is dragged a column that the pointer cannot slip off.</summary>
    private Rect DrawScrollBar(Graphics g, STATE kind, Rect area, int value, TouchOption? option)
    {
        ScrollList list = ScrollList.Of(option);
        bool dragged = list.HiddenRows > 0 && CheckFirstTouch(kind, value);
        addScrollMargin_ = option.Check(TouchOption.FLAG_SCROLL_BAR_ADD_MARGIN);
        if (dragged)
        {
            ClearMarker();
        }

        if (kind == STATE.VSCROLLBAR3)
        {
            return area;
        }

        int type = kind == STATE.VSCROLLBAR2 ? 1 : 0;
        var thumb = DrawVerticalScroll(g, area.X, area.Y, area.Width, area.Height, Get(value), list.Rows - 1, list.VisibleRows, dragged, type);
        if (!dragged)
        {
            return new Rect(area.X, thumb.Top, ThumbWidth, thumb.Length);
        }

        option.flag |= TouchOption.FLAG_MAX_PRIORITY | TouchOption.FLAG_CANCEL_SCREEN_LIMIT;
        if (list.VisibleRows == 1)
        {
            (int originX, int originY) = OriginOf(g);
            option.dragCell = [area.X + originX, area.Y + originY, area.Width, area.Height, 0, list.Rows];
        }
        else
        {
            option.dragGridH = Math.Max(1, (area.Height - thumb.Length) / list.HiddenRows);
        }

        return new Rect(area.X - 30, -1000, 125, 2000);
    }

    /// <summary>Once every row is known: lets the outer rows reach further, and fits the list to its bar.</summary>
    private void CompleteScrollList()
    {
        const int OuterRowMargin = 10;

        (TouchComponent? first, TouchComponent? last) = FindOuterRows();
        TouchComponent? bar = components_.FindLast(static region => KindOf(region) is STATE.VSCROLLBAR or STATE.VSCROLLBAR3);
        if (first is not null && last is not null)
        {
            first.y -= OuterRowMargin;
            first.height += OuterRowMargin;
            last.height += OuterRowMargin;
            if (bar is not null)
            {
                AddScrollButton(bar, first, ScrollUp, 0, first.y);
                AddScrollButton(bar, last, ScrollDown, last.y + last.height, 240);
            }
        }

        if (bar is not null && ScrollList.Of(bar.option).HiddenRows <= 0)
        {
            YieldToRows(bar, bar.option);
        }
    }

    private (TouchComponent? First, TouchComponent? Last) FindOuterRows()
    {
        TouchComponent? first = null;
        TouchComponent? last = null;
        foreach (TouchComponent row in components_)
        {
            if (KindOf(row) == STATE.SLIST)
            {
                first = first is null || IndexOf(row.value) < IndexOf(first.value) ? row : first;
                last = last is null || IndexOf(row.value) > IndexOf(last.value) ? row : last;
            }
        }

        return (first, last);
    }

    /// <summary>The region beyond an outer row exists only for a pointer that slides there from that row.</summary>
    private void AddScrollButton(TouchComponent bar, TouchComponent row, int direction, int y, int height)
    {
        int value = bar.value | direction;
        if (CheckTouch(row.id, row.value) || CheckTouch(STATE.VSCROLLBTN, value))
        {
            AddTouchComponent((int)STATE.VSCROLLBTN, row.x, y, row.width, height, value, TouchOption.Create(bar.option?.args?.ToArray()));
        }
    }

    /// <summary>A bar with nothing to scroll gives its room to the rows.</summary>
    private void YieldToRows(TouchComponent bar, TouchOption option)
    {
        const int Room = 20;

        option.flag |= TouchOption.FLAG_MIN_PRIORITY;
        bar.x += Room;
        foreach (TouchComponent row in components_)
        {
            row.width += KindOf(row) == STATE.SLIST ? Room : 0;
        }
    }

    /// <summary>The arguments of a scroll region.</summary>
    /// <param name="SelectionClass">The value class of the selection that moves with the list, if one does.</param>
    private readonly record struct ScrollList(int Rows, int VisibleRows, int? SelectionClass)
    {
        public int HiddenRows => Rows - VisibleRows;

        public static ScrollList Of([NotNull] TouchOption? option) => option?.args is [int rows, int visible, ..] args
            ? new(rows, visible, args is [_, _, not -1, ..] ? args[2] : null)
            : throw new ArgumentException("A scroll region needs its row counts.", nameof(option));
    }
}
