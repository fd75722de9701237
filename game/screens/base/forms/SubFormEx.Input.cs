namespace Glimmerfold.Screens;

public partial class SubFormEx
{
    /// <summary>Frames between a click on a button and its effect, while the button swells.</summary>
    public const int WAIT_SELECT_FRAME = 6;

    private const int ListRowMask = 0xFFF;

    public int pageNum_;
    public int maxPage_;

    protected SoftLabel.SOFT softId1_ = SoftLabel.SOFT.MAX;
    protected SoftLabel.SOFT softId2_ = SoftLabel.SOFT.MAX;
    protected SoftLabel.SOFT softId3_ = SoftLabel.SOFT.MAX;
    protected Key.ID keyId_ = Key.ID._0;
    protected CUSTOM_KEY_ID customKeyId_;
    protected Key.ID touchedKeyId_ = Key.ID.MAX;
    protected int touchedScrollListId_ = -1;
    protected int waitSelectCounter_;

    public KeyFocus KeyFocus_ { get; } = new();

    public Key.ID KeyId => keyId_;

    public Key.ID KeyIdPageLeft { get; set; } = Key.ID.MAX;

    public Key.ID KeyIdPageRight { get; set; } = Key.ID.MAX;

    /// <summary>Moving the key focus out at the left or right edge turns the page.</summary>
    public bool IsChangePageByKeyFocusOut { get; set; }

    /// <summary>True while a clicked button swells and the screen has yet to act on it.</summary>
    public bool IsWaitingAfterClick => waitSelectCounter_ > 0;

    public static TouchComponent? GetTouchComponent(Key.ID keyId)
    {
        var view = GameView.GetInstance();
        return view.GetComponent((int)Key.STATE.KEYCLICK, keyId.TouchValue()) ?? view.GetComponent((int)Key.STATE.KEYENTER, keyId.TouchValue());
    }

    /// <summary>Like <see cref="SoftLabelControll.IsPushSoftLabel"/>, but leaves the press for others to see.</summary>
    public static bool IsPushSoftLabel(SoftLabel.SOFT softlabel)
    {
        var canvas = Canvas.GetInstance();
        var text = SoftLabel.softLabels_[softlabel];
        return (canvas.GetSoftLabelL() == text && canvas.GetKeyPulse(Canvas.KEY_SOFT1 | Canvas.KEY_SOFT3))
            || (canvas.GetSoftLabelR() == text && canvas.GetKeyPulse(Canvas.KEY_SOFT2));
    }

    /// <summary>The last button clicked, or <see cref="Key.ID.MAX"/>.</summary>
    public Key.ID GetTouchId() => touchedKeyId_;

    /// <summary>The last list row chosen, or -1.</summary>
    public int GetTouchScrollListId() => touchedScrollListId_;

    public void SetSoftLabel(SoftLabel.SOFT soft1, SoftLabel.SOFT soft2)
    {
        (softId1_, softId2_) = (soft1, soft2);
        ShowSoftLabels(soft1, soft2);
    }

    /// <summary>Enters a key as if its button had been clicked. True when that closed the screen.</summary>
    public bool InputKey(Key.ID keyId, bool isHideAfterSelect = false)
    {
        keyId_ = keyId;
        customKeyId_ = CUSTOM_KEY_ID.MAX;
        OnTouchTextInput(keyId);
        if (!keyId.IsArrow())
        {
            PlaySe(keyId);
            KeyFocus_.IsVisible &= keyId == Key.ID.SELECT || !isHideAfterSelect;
        }

        if (!OnClick(keyId))
        {
            // A key entered after the screen finished in the same frame must not act on it a second time.
            return IsFinished || (OnTouch(keyId) && Final());
        }

        UpdateEffect(keyId);
        waitSelectCounter_ = WAIT_SELECT_FRAME;
        return false;
    }

    public bool InputCustomKey(CUSTOM_KEY_ID keyId, bool isHideAfterSelect = false)
    {
        keyId_ = Key.ID.MAX;
        customKeyId_ = keyId;
        KeyFocus_.IsVisible &= !isHideAfterSelect;
        PlaySe(keyId);
        if (!OnClick(keyId))
        {
            return OnTouch(keyId) && Final();
        }

        waitSelectCounter_ = WAIT_SELECT_FRAME;
        return false;
    }

    /// <summary>Called first for every key entered: the place to open a text field.</summary>
    public virtual void OnTouchTextInput(Key.ID keyId)
    {
    }

    /// <summary>The moment of a click. True plays the press effect and puts off <see cref="OnTouch(Key.ID)"/> until it is over.</summary>
    public virtual bool OnClick(Key.ID keyId)
    {
        touchedKeyId_ = keyId;
        touchedScrollListId_ = -1;
        return HasPressLook(keyId) && GetTouchComponent(keyId) is not null;
    }

    public virtual bool OnClick(CUSTOM_KEY_ID keyId) => false;

    /// <summary>Acts on a key. True closes the screen.</summary>
    public virtual bool OnTouch(Key.ID keyId) => true;

    /// <summary>Acts on a custom key. True closes the screen.</summary>
    public virtual bool OnTouch(CUSTOM_KEY_ID keyId) => true;

    /// <summary>Acts on a chosen list row. True closes the screen.</summary>
    public virtual bool OnSelectedScrollList(int id) => true;

    /// <summary>A screen reads the back key itself, so that it never also raises the quit question.</summary>
    public override bool ProcessBackKey() => true;

    /// <summary>False refuses the back key.</summary>
    public virtual bool OnSelectBack() => true;

    public virtual void OnHold(Key.ID keyId)
    {
    }

    public virtual void OnHold(CUSTOM_KEY_ID keyId)
    {
    }

    public virtual void OnHold(int row)
    {
    }

    public virtual void PlaySe(Key.ID keyId)
    {
    }

    public virtual void PlaySe(CUSTOM_KEY_ID keyId)
    {
    }

    public virtual void PlaySeScrollList()
    {
    }

    /// <summary>Refreshes what the screen shows. Called after the page was turned.</summary>
    public virtual void UpdatePage()
    {
    }

    /// <summary>False when a typed digit stands for a button that the screen is not showing.</summary>
    protected virtual bool IsKeyOffered(Key.ID keyId) => true;

    /// <summary>False for a row that no list of the screen holds now, such as one touched before the list shrank or closed.</summary>
    protected internal virtual bool IsRowOffered(int row) => true;

    protected void ShowSoftLabels(SoftLabel.SOFT left, SoftLabel.SOFT right) => SetSoftLabel(left, right, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);

    /// <summary>Reports a chosen row. True when that closed the screen.</summary>
    protected bool ChooseRow(int row)
    {
        touchedKeyId_ = Key.ID.MAX;
        if (!IsRowOffered(row))
        {
            return false;
        }

        touchedScrollListId_ = row;
        return OnSelectedScrollList(row) && Final();
    }

    /// <summary>One frame's input. True when it closed the screen.</summary>
    private bool StateStaySub()
    {
        if (waitSelectCounter_ > 0 && --waitSelectCounter_ == 0 && ActOnClick())
        {
            return Final();
        }

        // A module must not use up the back key that is meant for the screen around it.
        if (IsModule || canvas_ is null)
        {
            return false;
        }

        if (isSubForm_ && ReadBackKey() is { } isClosed)
        {
            return isClosed;
        }

        try
        {
            return ReadKeyState(canvas_.GetKeyState());
        }
        catch (Exception error)
        {
            Log.Info(error);
            return false;
        }
    }

    private bool ActOnClick()
    {
        IsSelectBack |= keyId_ == Key.ID.BACK && OnSelectBack();
        return IsSelectBack
            || (keyId_ != Key.ID.MAX && OnTouch(keyId_))
            || (customKeyId_ != CUSTOM_KEY_ID.MAX && OnTouch(customKeyId_));
    }

    /// <summary>Null when the frame's other input is still to be read, else whether the screen closed.</summary>
    private bool? ReadBackKey()
    {
        if (!SoftLabelControll.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
        {
            return canvas_.CheckKeyPulse(Canvas.KEY_BACK) ? InputKey(Key.ID.BACK) : null;
        }

        // A refused back ends the frame's input, or the same press would reach the screen once more as its soft key.
        if (!OnSelectBack())
        {
            return false;
        }

        PlaySe(Key.ID.BACK);
        IsSelectBack = true;
        if (GetTouchComponent(Key.ID.SOFT2) is null)
        {
            return Final();
        }

        UpdateEffect(Key.ID.SOFT2);
        waitSelectCounter_ = WAIT_SELECT_FRAME;
        return null;
    }

    private bool ReadKeyState(int state)
    {
        if ((state & ListRowBit) != 0)
        {
            OnHold(state & ListRowMask);
            if (!canvas_.CheckKeyRepeat(state))
            {
                return false;
            }

            PlaySeScrollList();
            return ChooseRow(state & ListRowMask);
        }

        // The low bits of a custom key are its id, not digit keys.
        if ((state & CustomKeyBit) != 0)
        {
            var id = state & (CustomKeyBit - 1);
            OnHold((CUSTOM_KEY_ID)id);
            return canvas_.CheckKeyRepeat(id) && InputCustomKey((CUSTOM_KEY_ID)id);
        }

        foreach (var key in Key.Scanned)
        {
            var bit = 1 << (int)key;
            if (canvas_.CheckKeyState(bit))
            {
                OnHold(key);
            }

            bool? isClosed;
            try
            {
                isClosed = ScanKey(key, bit);
            }
            catch (Exception error)
            {
                // One key's failing callback costs that key only: the others pressed in the frame are still heard.
                Log.Info(error);
                continue;
            }

            if (isClosed is { } closed)
            {
                return closed;
            }
        }

        return false;
    }

    /// <summary>Null when the scan goes on with the next key, else whether the screen closed.</summary>
    private bool? ScanKey(Key.ID key, int bit)
    {
        // Both shift keys can come down together: an unlabelled left one, scanned first, must not swallow the right one's press.
        if (!canvas_.CheckKeyRepeat(bit) || YieldsToRightSoftKey(key))
        {
            return null;
        }

        if (key == Key.ID.SELECT && IsEnterTheWayOn())
        {
            // A desktop keyboard has no key that looks like a soft key, so Enter presses the one way on, as if by hand for the next frame:
            // a screen that reads its soft key before this scan hears it too, and the Enter itself goes no further.
            canvas_.KeyClick(Canvas.KEY_SOFT2);
            return false;
        }

        if (KeyFocus_.IsEnterOnly && key is Key.ID.LEFT or Key.ID.RIGHT)
        {
            TurnPage(key == Key.ID.RIGHT);
            UpdatePage();
            return false;
        }

        // A key that the focus turned into a button ends the scan, so the key is not entered a second time as itself.
        if ((key == Key.ID.SELECT || !KeyFocus_.IsEnterOnly) && KeyFocus_.OnTouch(key) is { } focused)
        {
            // Held back while a clicked button swells: entered then, the button would act at once and again when its swell ends.
            return !IsWaitingAfterClick && Enter(focused);
        }

        if (key == KeyIdPageLeft || key == KeyIdPageRight)
        {
            TurnPage(key == KeyIdPageRight);
            UpdateEffect(key);
            PlaySe(key);
            OnClick(key);
            UpdatePage();
            return null;
        }

        return IsWaitingAfterClick || (key.IsDigit() && !IsKeyOffered(key)) ? null : InputKey(key);
    }

    /// <summary>
    /// Enter goes on where the right soft key offers the way on and the key focus rests on no button or list row: a fresh press
    /// that the screen has not taken itself. A question never offers such a key, so Enter answers none of them.
    /// </summary>
    private bool IsEnterTheWayOn() =>
        canvas_.GetKeyPulse(Canvas.KEY_SELECT)
        && !(KeyFocus_.IsVisible && !KeyFocus_.IsEnterOnly && KeyFocus_.RectFocus is { } focused
            && (focused.KeyId != Key.ID.MAX || focused.CustomKeyId != CUSTOM_KEY_ID.MAX || focused.ScrollList is not null))
        && IsSoftKeyTheWayOn(canvas_.GetSoftLabelR());

    /// <summary>Whether the right soft key, showing this label, is how the screen goes on: it goes on, decides or agrees.</summary>
    protected virtual bool IsSoftKeyTheWayOn(string label) => Array.Exists(WaysOn, way => label == SoftLabel.softLabels_[way]);

    private static readonly SoftLabel.SOFT[] WaysOn = [SoftLabel.SOFT.NEXT, SoftLabel.SOFT.KETTEI, SoftLabel.SOFT.OK];

    private bool YieldsToRightSoftKey(Key.ID key) =>
        key == Key.ID.SOFT1 && canvas_.GetSoftLabelL().Length == 0 && canvas_.CheckKeyRepeat(1 << (int)Key.ID.SOFT2);

    private bool UpdateKeyFocus()
    {
        var entered = KeyFocus_.Update(out var isLooped);
        if (isLooped && IsChangePageByKeyFocusOut && KeyFocus_.KeyId is Key.ID.LEFT or Key.ID.RIGHT)
        {
            TurnPage(KeyFocus_.KeyId == Key.ID.RIGHT);
            UpdatePage();
        }

        return entered is not null && !IsWaitingAfterClick && Enter(entered);
    }

    private bool Enter(KeyFocusRect rect) => rect switch
    {
        { CustomKeyId: not CUSTOM_KEY_ID.MAX } => InputCustomKey(rect.CustomKeyId, rect.IsHiddenKeyFocusAfterSelect),
        { KeyId: not Key.ID.MAX } => IsKeyOffered(rect.KeyId) && InputKey(rect.KeyId, rect.IsHiddenKeyFocusAfterSelect),
        _ => false,
    };

    private void TurnPage(bool isForward)
    {
        // A screen of no pages stays on page 0 rather than turning back to page -1, which no screen can show.
        var pages = Math.Max(maxPage_, 1);
        pageNum_ = (pageNum_ + (isForward ? 1 : pages - 1)) % pages;
    }
}
