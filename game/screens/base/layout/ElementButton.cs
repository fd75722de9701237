namespace Glimmerfold.Screens;

/// <summary>What makes an element a button: its key, its touch region and its place in the key focus.</summary>
public sealed class ElementButton
{
    public Key.ID KeyId { get; set; } = Key.ID.MAX;

    /// <summary>Inside a list, <see cref="CUSTOM_KEY_ID.SCROLL_LIST_IDS"/> has the row added.</summary>
    public CUSTOM_KEY_ID CustomKeyId { get; set; } = CUSTOM_KEY_ID.MAX;

    public Key.STATE Kind { get; set; } = Key.STATE.KEYCLICK;

    /// <summary>Whether it takes touches where no key frame says.</summary>
    public bool IsTouchable { get; set; } = true;

    public Func<bool>? Condition { get; set; }

    /// <summary>How far the touch region reaches beyond the element.</summary>
    public (int Left, int Top, int Right, int Bottom) Reach { get; set; }

    /// <summary>The whole reach answers, even past a clip that only hides the button's way in.</summary>
    public bool ReachesPastClip { get; set; }

    /// <summary>The reach goes on past the game area's edges into the window's bands, where the scene is drawn on; a button's reach stops at them.</summary>
    public bool ReachesIntoBands { get; set; }

    public bool IsFocusable { get; set; } = true;

    public bool HidesFocus { get; set; }

    public Func<int>? FingerDrop { get; set; }

    /// <summary>How far left of the button the focus's marks may reach as they breathe, for a button with something close on its left; null leaves them free.</summary>
    public int? MarksReachLeft { get; set; }

    public bool IsSilent { get; set; }

    /// <summary>
    /// Takes a touch only to keep it from what lies below, as a notice's strip over the lot, and answers none: it is no control, and
    /// is not judged as one.
    /// </summary>
    public bool IsShield { get; set; }

    /// <summary>Acts on the click, without swelling first.</summary>
    public bool IsInstant { get; set; }

    public bool HasTopPriority { get; set; }

    public bool IsOnLot { get; set; }

    /// <summary>The screen's draw in which the button was last there to be pressed.</summary>
    internal int LastOffered { get; private set; } = -1;

    private bool IsPerRow => CustomKeyId == CUSTOM_KEY_ID.SCROLL_LIST_IDS;

    internal bool Enters(CUSTOM_KEY_ID key) => key == CustomKeyId || (IsPerRow && key > CustomKeyId);

    internal void Offer(Element element, in DrawContext context, in Pose pose, ElementBox box)
    {
        var screen = element.Screen;
        if (!(pose.Key?.IsTouchEnable ?? IsTouchable) || Condition?.Invoke() == false)
        {
            return;
        }

        LastOffered = screen.DrawCount;
        if (IsFocusable && screen.KeyFocus_.ListKeyFocusRects is { } focusRects)
        {
            focusRects.Add(FocusRect(element, context.G, box));
        }

        var reach = new ElementBox(box.X - Reach.Left, box.Y - Reach.Top, box.Width + Reach.Left + Reach.Right, box.Height + Reach.Top + Reach.Bottom);
        var region = context.Visible is { } visible && !ReachesPastClip ? reach.Within(visible) : reach;
        if (!screen.OffersButtons || region.IsEmpty)
        {
            return;
        }

        if (IsOnLot)
        {
            GameView.AddTouchInOffscreen(Kind, region.X, region.Y, region.Width, region.Height, CustomKeyId);
            return;
        }

        var value = KeyId != Key.ID.MAX ? KeyId.TouchValue() : (CustomKeyId + (IsPerRow ? Math.Max(screen.Row, 0) : 0)).TouchValue();
        var flags = (HasTopPriority ? TouchOption.FLAG_TOP_PRIORITY : 0) | (ReachesIntoBands ? TouchOption.FLAG_REACH_WINDOW : 0);
        var option = flags != 0 ? TouchOption.Create(flags) : null;
        GameView.AddTouch(context.G, Kind, region.X, region.Y, region.Width, region.Height, value, option);
        if (KeyId != Key.ID.MAX && !IsInstant && element.GetPressLook(pose, box with { X = box.X - region.X, Y = box.Y - region.Y }) is { } look)
        {
            screen.pressLooks_[KeyId] = look;
        }
    }

    private KeyFocusRect FocusRect(Element element, Graphics g, ElementBox box)
    {
        var list = IsPerRow ? element.Ancestor<ListElement>()?.Scroller : null;
        var row = IsPerRow ? element.Screen.Row : -1;
        return new KeyFocusRect(box.X + (int)g.GetOriginX(), box.Y + (int)g.GetOriginY(), box.Width, box.Height, element.Uid, list, KeyId, CustomKeyId, row, isHiddenKeyFocusAfterSelect: HidesFocus)
        {
            FingerDrop = FingerDrop?.Invoke() ?? 0,
            MarksLeft = MarksReachLeft is { } reach ? box.X + (int)g.GetOriginX() - reach : null,
        };
    }
}
