using static Glimmerfold.Screens.Key;

namespace Glimmerfold.Surfaces;

// From a drawn rectangle to a touch region: margins, clipping, scale, and the sharing of overlaps.
public sealed partial class GameView
{
    // The columns of Key.TOUCHPARAMS.
    public const int TPARAM_LEFT = 0;
    public const int TPARAM_RIGHT = 1;
    public const int TPARAM_TOP = 2;
    public const int TPARAM_BOTTOM = 3;
    public const int TPARAM_COLLISION = 4;
    public const int TPARAM_SCREEN = 5;

    private const int WideListMargin = 120;
    private const int IdleScrollBarMargin = 20;

    /// <summary>Whether the last scroll bar asked the rows of its list to reach further right.</summary>
    private bool addScrollMargin_;

    private static STATE KindOf(TouchComponent region) => (STATE)region.id;

    private static bool IsScrollBar(STATE kind) => kind is STATE.VSCROLLBAR or STATE.VSCROLLBAR2 or STATE.VSCROLLBAR3;

    private static void ReportNegativeValue(STATE kind, int value)
    {
        string format = Language.LT("value　の値が不正です。\n(id = {0}, value high = {1}, value low = {2})");
        Dialog dialog = new(Dialog.DIALOG_WARNING, "GameTouch._addTouch");
        dialog.SetText(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, (int)kind, value >>> 16, (ushort)value));
        dialog.Show();
        IApplication.GetCurrentApp().Terminate();
    }

    private static bool PushesAside(TouchComponent region, TouchComponent other) =>
        (region.id == other.id && TOUCHPARAMS[KindOf(region)][TPARAM_COLLISION] == 1)
        || ((region.option?.collisionBits ?? 0) & (1 << other.id)) != 0;

    /// <summary>Gives each of two touching regions half of what they share, along the axis where that costs least.</summary>
    private static void ShareOverlap(TouchComponent added, TouchComponent other)
    {
        (TouchComponent left, TouchComponent right) = added.x <= other.x ? (added, other) : (other, added);
        (TouchComponent upper, TouchComponent lower) = added.y <= other.y ? (added, other) : (other, added);
        int across = left.x + left.width - right.x;
        int down = upper.y + upper.height - lower.y;
        bool sameColumn = added.x == other.x && added.width == other.width;
        bool sameRow = added.y == other.y && added.height == other.height;
        if (sameRow || (across < down && !sameColumn))
        {
            left.width -= across / 2;
            right.x += across - across / 2;
            right.width -= across - across / 2;
        }
        else
        {
            upper.height -= down / 2;
            lower.y += down - down / 2;
            lower.height -= down - down / 2;
        }
    }

    private TouchComponent? Register(Graphics? g, STATE kind, Rect area, int value, TouchOption? option)
    {
        if (g is not null)
        {
            area = DrawControl(g, kind, area, value, option);
        }

        if (Forms.GetCurrentForm() != Forms.GetTopForm() || option?.Check(TouchOption.FLAG_CANCEL_COMPONENT) == true)
        {
            return null;
        }

        if (value < 0 && Config.PRINT)
        {
            ReportNegativeValue(kind, value);
            return null;
        }

        if (g is not null && option is not null)
        {
            DrawHighlights(g, kind, area, value, option);
        }

        (int originX, int originY) = OriginOf(g);
        if (g is { IsHeard: true } && registTouch && Graphics.Listener is { } listener)
        {
            // Heard as it is registered: a region that keeps to the surface ends at its edges.
            Edges heard = new(area.X, area.Y, area.X + area.Width, area.Y + area.Height);
            if (KeepsToSurface(kind, option))
            {
                heard = ClipToSurface(heard.Moved(originX, originY), g.GetScale(), option).Moved(-originX, -originY);
            }

            listener.Touch(g.ToTarget(heard.Left, heard.Top, heard.Width, heard.Height), (int)kind, value, TouchComponent.PriorityOf(option), option?.Check(TouchOption.FLAG_THROUGH) == true);
        }

        area = new Rect(area.X + originX, area.Y + originY, area.Width, area.Height);
        return registTouch ? AddRegion(g, kind, area, value, option) : null;
    }

    private TouchComponent? AddRegion(Graphics? g, STATE kind, Rect area, int value, TouchOption? option)
    {
        if ((IsScrollBar(kind) || kind == STATE.TRACKBAR) && CheckFirstTouch(kind, value))
        {
            // A dragged bar keeps the pointer, whatever it passes over.
            option ??= TouchOption.Create();
            option.flag |= TouchOption.FLAG_TOP_PRIORITY;
        }

        float scale = g?.GetScale() ?? GetScaleRatio();
        Edges reach = ReachOf(kind, area, value, option?.margin ?? TOUCHPARAMS[kind]);
        if (KeepsToSurface(kind, option))
        {
            reach = ClipToSurface(reach, scale, option);
        }

        Rect box = ToSurfaceUnits(reach, OriginOf(g), scale / GetScaleRatio());
        TouchComponent? region = AddTouchComponent((int)kind, box.X, box.Y, box.Width, box.Height, value, option);
        if (region is not null)
        {
            region.SetPaint(area.X, area.Y);
            ShareOverlaps(region);
        }

        return region;
    }

    private Edges ReachOf(STATE kind, Rect area, int value, int[] margins)
    {
        Edges reach = new(
            area.X - margins[TPARAM_LEFT],
            area.Y - margins[TPARAM_TOP],
            area.X + area.Width + margins[TPARAM_RIGHT],
            area.Y + area.Height + margins[TPARAM_BOTTOM]);
        return kind switch
        {
            STATE.SUBMENU when GetComponentId((int)STATE.MAINMENU) is not null => reach with { Left = area.X },
            STATE.SLIST when addScrollMargin_ => reach with { Right = reach.Right + WideListMargin },
            STATE.VSCROLLBTN => StopAtButtons(reach, value),
            STATE.TRACKBAR when CheckFirstTouch(kind, value) => new Edges(0, 0, GetGameWidth(), GetGameHeight()),
            _ when IsScrollBar(kind) && !CheckFirstTouch(kind, value) =>
                reach with { Top = reach.Top - IdleScrollBarMargin, Bottom = reach.Bottom + IdleScrollBarMargin },
            _ => reach,
        };
    }

    /// <summary>The scrolling regions above and below a list leave the dialog's buttons alone.</summary>
    private Edges StopAtButtons(Edges reach, int value)
    {
        foreach (TouchComponent button in components_)
        {
            if (KindOf(button) is STATE.DLGCMD or STATE.DLGSEL
                && CheckHitRect(reach.Left, reach.Top, reach.Width, reach.Height, button.x, button.y, button.width, button.height))
            {
                reach = IndexOf(value) switch
                {
                    ScrollUp => reach with { Top = button.y + button.height },
                    ScrollDown => reach with { Bottom = button.y },
                    _ => reach,
                };
            }
        }

        return reach;
    }

    private static bool KeepsToSurface(STATE kind, TouchOption? option) =>
        TOUCHPARAMS[kind][TPARAM_SCREEN] == 1 && option?.Check(TouchOption.FLAG_CANCEL_SCREEN_LIMIT) != true;

    /// <summary>
    /// Cuts a reach at the game area's edges, or, for a region that reaches into the window's bands, at the window's: the scene
    /// goes on in the bands, and a click there on a talk or a message is the player's click on it.
    /// </summary>
    private Edges ClipToSurface(Edges reach, float scale, TouchOption? option)
    {
        if (option?.Check(TouchOption.FLAG_REACH_WINDOW) != true)
        {
            return new(
                Math.Max(reach.Left, 0),
                Math.Max(reach.Top, 0),
                Math.Min(reach.Right, (int)(GetWidth() * 100 / scale + RoundingSlack)),
                Math.Min(reach.Bottom, (int)(GetHeight() * 100 / scale + RoundingSlack)));
        }

        var screen = Host.Current.Screen;
        return new(
            Math.Max(reach.Left, (int)(-GetX() * 100 / scale)),
            Math.Max(reach.Top, (int)(-GetY() * 100 / scale)),
            Math.Min(reach.Right, (int)((screen.Width - GetX()) * 100 / scale + RoundingSlack)),
            Math.Min(reach.Bottom, (int)((screen.Height - GetY()) * 100 / scale + RoundingSlack)));
    }

    private static Rect ToSurfaceUnits(Edges reach, (int X, int Y) origin, float factor) => new(
        (int)(origin.X * factor) + (int)((reach.Left - origin.X) * factor),
        (int)(origin.Y * factor) + (int)((reach.Top - origin.Y) * factor),
        (int)(reach.Width * factor),
        (int)(reach.Height * factor));

    private void ShareOverlaps(TouchComponent added)
    {
        foreach (TouchComponent other in components_)
        {
            if (other != added
                && (PushesAside(added, other) || PushesAside(other, added))
                && added.GetPriority() == other.GetPriority()
                && CheckHitRect(added.x, added.y, added.width, added.height, other.x, other.y, other.width, other.height))
            {
                ShareOverlap(added, other);
            }
        }
    }

    private readonly record struct Edges(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left;

        public int Height => Bottom - Top;

        public Edges Moved(int across, int down) => new(Left + across, Top + down, Right + across, Bottom + down);
    }

    /// <summary>The part of a list cell's value that holds its row.</summary>
    private const int CellRows = 0xFFFF;

    /// <summary>
    /// A list's cell is kept under its row within its own list, the one that holds it, and with its place: a row chosen a moment ago by
    /// a key or a first touch, whose region has only just come up, or one that the list scrolled under the pointer is new where it
    /// stands, so a second press meant to choose takes no confirm. One that the mouse pointer chose by resting on it is as old as its
    /// list, for the click that follows means it. Every list's region has one key, so a list is told from another by where it stands:
    /// a menu's rows that come up where the lot's list stood a moment before are as new as the menu.
    /// </summary>
    protected override long AgeKey(TouchComponent region)
    {
        int dragValue = Key.ID.SCROLL_LIST_DRAG.TouchValue();
        if (region.value == dragValue)
        {
            return ListKey(region);
        }

        // A cell's value is its row over the list's kind alone: the lot's slots' kinds above it share the kind's bit, and are no cells.
        if (!IsCell(region))
        {
            return region.GetKey();
        }

        var cells = ListOf(region) is { } list ? ListKey(list) : TouchComponent.GetKey(region.id, dragValue);
        return region.Check(TouchOption.FLAG_POINTED) ? cells : cells ^ (((long)(region.value & CellRows) + 1) * CellMix);
    }

    /// <summary>Spreads a row over the bits of its list's key, so that the rows of one list and of another never meet.</summary>
    private const long CellMix = 0x1F3D5B79;

    /// <summary>A list's cell keeps its age with its place, as a region under its own key does: scrolled away from it, it is new.</summary>
    protected override bool IsPlaced(TouchComponent region, long key) =>
        base.IsPlaced(region, key) || (IsCell(region) && !region.Check(TouchOption.FLAG_POINTED));

    /// <summary>Whether the region is a list's cell: its value is its row over the list's kind alone.</summary>
    private static bool IsCell(TouchComponent region) => (region.value & ~CellRows) == Key.VALUE_KEY_SCROLL_LIST;

    /// <summary>The drag region of the list that holds a cell, the smallest that holds its middle, if any stands.</summary>
    private TouchComponent? ListOf(TouchComponent cell)
    {
        int dragValue = Key.ID.SCROLL_LIST_DRAG.TouchValue();
        TouchComponent? list = null;
        foreach (TouchComponent other in components_)
        {
            if (other.value == dragValue && other.id == cell.id
                && CheckHitPointRect(cell.x + (cell.width / 2), cell.y + (cell.height / 2), other.x, other.y, other.width, other.height)
                && (list is null || (long)other.width * other.height < (long)list.width * list.height))
            {
                list = other;
            }
        }

        return list;
    }

    /// <summary>
    /// A row new under the pointer refuses only the tap that would choose it: the list around it has stood, and a press that begins on
    /// the row and moves on drags the list, as the player means when they pull a list that has just filled or scrolled.
    /// </summary>
    protected override bool RefusesOnlyTheTap(TouchComponent region) => IsCell(region) && ListOf(region) is { } list && !IsYoung(list);

    /// <summary>A list's region by its kind and where it stands.</summary>
    private static long ListKey(TouchComponent list) =>
        TouchComponent.GetKey(list.id, list.value) ^ ((long)HashCode.Combine(list.x, list.y, list.width, list.height) << 16);
}
