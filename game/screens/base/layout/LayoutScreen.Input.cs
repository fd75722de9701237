/*
 * Hands touches, wheel, hover and keys on to the elements. A touch reaches every element, while
 * wheel and hover stop at the first list or module that takes them, in layout order. A key click
 * goes to the screen's own lists before the base class. Touching a list or pressing a button also
 * depends on state set elsewhere: Update clears isTouchEnableEx_ while awaited text is typing, and
 * Draw advances the count that key offers are checked against.
 */
namespace Glimmerfold.Screens;

public abstract partial class LayoutScreen
{
    /// <summary>
    /// Raised before it is handed out, so the first number is 1; each screen, a module included,
    /// counts its own.
    /// </summary>
    private int lastUid_;

    /// <summary>Whether buttons are given touch regions in this draw.</summary>
    internal bool OffersButtons => TakesTouches && isTouchEnableEx_ && !IsWaitingAfterClick;

    public override bool OnTouchEvent(TouchEvent e)
    {
        foreach (var element in elements_)
        {
            element.OnTouchEvent(e);
        }

        return true;
    }

    /// <summary>Scrolls the list under the pointer, or one in a module there.</summary>
    public override bool OnWheel(int x, int y, int lines)
    {
        if (!TakesTouches || !isTouchEnableEx_)
        {
            return false;
        }

        // A module without a current screen yields null, which compares as false, so the search
        // goes on.
        foreach (var element in elements_)
        {
            var isScrolled = element switch
            {
                ListElement list => list.TakesInput && list.Scroller.Wheel(x, y, lines),
                ModuleElement { IsShown: true } module => module.Current?.OnWheel(x, y, lines) == true,
                _ => false,
            };
            if (isScrolled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Selects the cell of a list that the pointer rests on, or of one in a module there.</summary>
    public override bool OnHover(int x, int y)
    {
        // Unlike the wheel, hovering is also refused during the wait after a click, so the
        // selection stays put.
        if (!TakesTouches || !isTouchEnableEx_ || IsWaitingAfterClick)
        {
            return false;
        }

        foreach (var element in elements_)
        {
            var isTaken = element switch
            {
                ListElement list => list.TakesInput && list.Scroller.Hover(x, y),
                ModuleElement { IsShown: true } module => module.Current?.OnHover(x, y) == true,
                _ => false,
            };
            if (isTaken)
            {
                return true;
            }
        }

        return false;
    }

    public override bool OnClick(Key.ID keyId)
    {
        foreach (var list in elements_.OfType<ListElement>())
        {
            // The first list that accepts the key ends the search, so the base class doesn't see
            // that key.
            if (list.TakesInput && list.Scroller.OnClick(keyId))
            {
                PlaySeScrollList();
                ChooseRow(list.Scroller.GetSelectId());
                return false;
            }
        }

        return base.OnClick(keyId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        ForEachModule(module => module.OnTouch(keyId));
        // True for a full screen and false for an overlay, whatever the modules answered.
        return isSubForm_;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        ForEachModule(module => module.OnTouch(keyId));
        return isSubForm_;
    }

    /// <summary>The arrows, the soft keys and the screen's own buttons click, back cancels; a page key turns its page in silence.</summary>
    public override void PlaySe(Key.ID keyId)
    {
        if (keyId == Key.ID.BACK)
        {
            apdat_.PlaySe(RES_SND.SE_CANCEL);
        }
        else if (keyId is Key.ID.LEFT or Key.ID.RIGHT or Key.ID.SOFT1 or Key.ID.SOFT2 or Key.ID.SOFT3
            || elements_.Any(element => element.Button is { IsSilent: false } button && button.KeyId == keyId))
        {
            // Arrows and soft keys sound even without a button; other keys need one that isn't
            // silent.
            apdat_.PlaySe(RES_SND.SE_BUTTON);
        }
    }

    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if (elements_.Any(element => element.Button is { IsSilent: false } button && button.Enters(keyId)))
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
        }
    }

    public override void PlaySeScrollList() => apdat_.PlaySe(RES_SND.SE_BUTTON);

    /// <summary>A number that tells an element's focus rectangles from the others'.</summary>
    internal int NextUid() => ++lastUid_;

    /// <summary>
    /// Asks modules in turn, so a row in a nested list counts too.
    /// </summary>
    protected internal override bool IsRowOffered(int row) =>
        elements_.OfType<ListElement>().Any(list => list.TakesInput && list.Holds(row))
        || elements_.OfType<ModuleElement>().Any(module => module.Current?.IsRowOffered(row) == true);

    protected override bool IsKeyOffered(Key.ID keyId)
    {
        var buttons = elements_.Where(element => element.Button?.KeyId == keyId).ToList();
        // A key without a button is left open. Otherwise one of its buttons must carry the current
        // draw's number: at DrawCount 8, a button last offered in draw 7 doesn't count.
        return buttons.Count == 0 || buttons.Exists(element => element.Button!.LastOffered == DrawCount);
    }

    private void ForEachModule(Action<LayoutScreen> action)
    {
        // OfType also drops the nulls of modules that have no screen at present.
        foreach (var module in elements_.OfType<ModuleElement>().Select(element => element.Current).OfType<LayoutScreen>())
        {
            action(module);
        }
    }
}
