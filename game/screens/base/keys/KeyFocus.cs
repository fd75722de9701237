namespace Glimmerfold.Screens;

/// <summary>
/// Plays a screen by the arrow keys. A key press only asks for a move: the next draw collects the
/// rectangles that can be focused, and the update after it picks one.
/// </summary>
public sealed partial class KeyFocus
{
    private bool isSelectingScrollBar_;
    private int fingerCounter_;

    /// <summary>The window, in pixels, that the focused rectangle was collected in.</summary>
    private (int Width, int Height) window_;


    /// <summary>Not null while the next draw is asked to add its rectangles.</summary>
    public List<KeyFocusRect>? ListKeyFocusRects { get; set; }

    public bool IsGetedKeyFocusRects { get; set; }

    public bool IsEnable { get; set; } = true;

    public bool IsVisible { get; set; }

    /// <summary>Nothing is drawn, and the select key enters the next rectangle at once.</summary>
    public bool IsEnterOnly { get; set; }

    public KeyFocusRect? RectFocus { get; set; }

    public int FirstFocusUid { get; set; } = -1;

    /// <summary>The direction of the last move asked for.</summary>
    public Key.ID KeyId { get; private set; } = Key.ID.MAX;

    public int GetFocusUId() => RectFocus?.UId ?? -1;

    public void UpdateFinger() => fingerCounter_++;

    /// <summary>Shows the focus anew on its first rectangle, which <paramref name="uidFocus"/> replaces unless it is -1.</summary>
    public void ResetFocus(int uidFocus = -1)
    {
        if (uidFocus != -1)
        {
            FirstFocusUid = uidFocus;
        }

        isSelectingScrollBar_ = false;
        OnTouch(Key.ID.DOWN);
        IsVisible = false;
    }

    /// <summary>Takes a key press and answers the rectangle that it chooses, if any.</summary>
    public KeyFocusRect? OnTouch(Key.ID keyId)
    {
        if (!IsEnable)
        {
            return null;
        }

        if (isSelectingScrollBar_ && RectFocus?.ScrollList is { } list)
        {
            DriveScrollBar(list, keyId);
            return null;
        }

        isSelectingScrollBar_ = false;
        if (!keyId.IsArrow() && keyId != Key.ID.SELECT)
        {
            return null;
        }

        var isShown = IsVisible && !IsEnterOnly;
        if (isShown && keyId == Key.ID.SELECT)
        {
            return ChooseFocused();
        }

        KeyId = isShown ? keyId : Key.ID.DOWN;
        IsGetedKeyFocusRects = false;
        ListKeyFocusRects = [];
        return null;
    }

    /// <summary>Makes a pending move. In enter-only mode it answers the rectangle moved to.</summary>
    /// <param name="isLooped">The focus wrapped round to the far side.</param>
    public KeyFocusRect? Update(out bool isLooped)
    {
        isLooped = false;
        if (!IsEnable)
        {
            return null;
        }

        if (Pointer.WentDown)
        {
            IsVisible = false;
        }

        fingerCounter_++;
        effectSelect.Update(isTopForm: true);

        HideOnResize();
        var isHeldByList = RectFocus?.WholeList is { IsKeyFocus: true };
        if (!isHeldByList && !IsGetedKeyFocusRects)
        {
            return null;
        }

        var entered = !isHeldByList && ListKeyFocusRects is { Count: > 0 } ? Move(out isLooped) : null;
        IsGetedKeyFocusRects = false;
        ListKeyFocusRects = null;
        return entered;
    }

    /// <summary>
    /// A resize lays the screen out anew, and the focused rectangle's place with it: the marks hide until the next key shows
    /// them on the same rectangle where it now stands, rather than where it stood, over other elements and past the window's edge.
    /// </summary>
    private void HideOnResize()
    {
        var window = (Host.Current.Screen.Width, Host.Current.Screen.Height);
        if (window != window_ && window_ != default)
        {
            IsVisible = false;
        }

        window_ = window;
    }

    public void SetFocus(KeyFocusRect? nextFocus, Key.ID keyId = Key.ID.MAX)
    {
        RectFocus = nextFocus;
        fingerCounter_ = 0;
        animCounter_ = 0;
        if (nextFocus?.ScrollList is not { } list)
        {
            return;
        }

        if (nextFocus.ScrollListElementId != -1)
        {
            var scrolled = list.SetKeyFocusId(nextFocus.ScrollListElementId);
            nextFocus.X -= list.IsVertical ? 0 : scrolled;
            nextFocus.Y -= list.IsVertical ? scrolled : 0;
        }
        else if (nextFocus.WholeList is { IsKeyFocus: false, isShowSelectFrame: true })
        {
            list.IsKeyFocus = true;
            if (keyId != Key.ID.MAX)
            {
                list.UpdateFocusId(keyId);
            }
        }
    }

    /// <summary>The nearest rectangle in a direction, among those in line with <paramref name="hitCheckRect"/> when one is given.</summary>
    public KeyFocusRect? GetNextFocus(KeyFocusRect? hitCheckRect, Key.ID keyId)
    {
        if (!keyId.IsArrow())
        {
            return null;
        }

        var from = RectFocus is null ? int.MinValue : Progress(RectFocus, keyId);
        var next = ListKeyFocusRects?
            .Where(rect => IsCandidate(rect, hitCheckRect, keyId) && Progress(rect, keyId) > from)
            .MinBy(rect => Progress(rect, keyId));
        if (next?.WholeList is { } list)
        {
            next.X += list.KeyFocusX;
            next.Y += list.KeyFocusY;
        }

        return next;
    }

    /// <summary>Entering a list's rows from outside first scrolls it to the near end. True when it had to scroll.</summary>
    public bool AutoScroll(KeyFocusRect? nextFocus)
    {
        if (nextFocus is not { ScrollList: { } list, ScrollListElementId: not -1 })
        {
            return false;
        }

        if (KeyId == Key.ID.DOWN && !list.IsScrollStart())
        {
            list.GotoScrollStart();
            return true;
        }

        if (KeyId == Key.ID.UP && !list.IsScrollEnd())
        {
            list.GotoScrollEnd();
            return true;
        }

        return false;
    }

    private static int Progress(KeyFocusRect rect, Key.ID direction) => direction switch
    {
        Key.ID.LEFT => -rect.X,
        Key.ID.UP => -rect.Y,
        Key.ID.RIGHT => rect.X,
        _ => rect.Y,
    };

    private static bool IsCandidate(KeyFocusRect rect, KeyFocusRect? inLineWith, Key.ID direction)
    {
        var view = GameView.GetInstance();
        var width = rect.Width * (rect.WholeList?.dispXNum ?? 1);
        var height = rect.Height * (rect.WholeList?.dispYNum ?? 1);
        if (rect.UId == -1 || rect.X > view.GetGameWidth() || rect.Y > view.GetGameHeight() || rect.X + width < 0 || rect.Y + height < 0)
        {
            return false;
        }

        return inLineWith is null || (direction is Key.ID.UP or Key.ID.DOWN
            ? MyFormEditor.MyMath.IsHit(inLineWith.X, inLineWith.Width, rect.X, width)
            : MyFormEditor.MyMath.IsHit(inLineWith.Y, inLineWith.Height, rect.Y, height));
    }

    private KeyFocusRect? ChooseFocused()
    {
        if (RectFocus is { ScrollList: not null, Option: KeyFocusRect.OPTION.SCROLL_BAR })
        {
            isSelectingScrollBar_ = true;
            return null;
        }

        return RectFocus is { KeyId: Key.ID.MAX, CustomKeyId: CUSTOM_KEY_ID.MAX } ? null : RectFocus;
    }

    private void DriveScrollBar(ScrollList list, Key.ID keyId)
    {
        isSelectingScrollBar_ = keyId != Key.ID.SELECT;
        if (keyId.IsArrow())
        {
            var isAlongList = (keyId is Key.ID.UP or Key.ID.DOWN) == list.IsVertical;
            var lines = isAlongList ? 1 : list.ShownLines;
            list.SetScroll(list.GetTopContentsNum() + (keyId is Key.ID.UP or Key.ID.LEFT ? -lines : lines));
        }
    }

    private KeyFocusRect? Move(out bool isLooped)
    {
        isLooped = false;

        // A focus with no place yet goes on to the topmost rectangle: a first press that showed nothing would seem lost.
        if (!IsVisible && Show() && !IsEnterOnly)
        {
            return null;
        }

        fingerCounter_ = 0;
        var from = RectFocus;
        var next = GetNextFocus(from, KeyId) ?? GetNextFocus(null, KeyId);
        var entersList = from is not null && next?.ScrollList?.UId != from.ScrollList?.UId;
        if (next is null && from is not null)
        {
            isLooped = true;
            entersList = true;
            RectFocus = null;
            next = GetNextFocus(from, KeyId) ?? GetNextFocus(null, KeyId);
            RectFocus = from;
        }

        if (entersList && AutoScroll(next))
        {
            return null;
        }

        SetFocus(next, KeyId);
        return IsEnterOnly ? RectFocus : null;
    }

    /// <summary>Shows the focus, on its first rectangle or where it last was. False when it has no place yet.</summary>
    private bool Show()
    {
        IsVisible = true;
        if (FirstFocusUid != -1 && ListKeyFocusRects?.Find(rect => rect.UId == FirstFocusUid) is { } first)
        {
            SetFocus(first);
        }
        else if (RectFocus is { } last && ListKeyFocusRects?.Find(rect => rect.UId == last.UId) is { } again)
        {
            // Where it last was, at the place where the screen now draws it.
            SetFocus(again);
        }

        return RectFocus is not null;
    }
}
