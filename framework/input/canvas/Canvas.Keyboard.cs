/*
 * Turns changes of held keyboard keys into bits on the keypads and handles the back and menu keys.
 * Each pass of PollAndSettle calls PollKeyboard, which compares every key group with its last
 * state and sends a change to OnKeyDown or OnKeyUp for the keypads picked by FindKeyReceivers.
 * Those two only write keyStateWork_, so the poll has to come before DecideKeyState in the same
 * pass. Back and menu presses also go through PressBackOrMenu, which presses a matching soft key
 * or turns to the form manager.
 */
namespace Pelko.Input;

// From the keyboard to the keypad, and the back and menu keys.
public sealed partial class Canvas
{
    /// <summary>
    /// Lifts a floating modal above plain ones: at layer 5 it scores 1005 and beats a plain modal
    /// at 900.
    /// </summary>
    private const int FloatingLayerBonus = 1000;

    /// <summary>Groups of keys that count as one. A group is reported by its first key.</summary>
    private static readonly KeyCode[][] VALID_KEYS =
    [
        .. Enumerable.Range(0, 10).Select(digit => new[] { KeyCode.Keypad0 + digit, KeyCode.Digit0 + digit }),
        [KeyCode.Asterisk],
        [KeyCode.Hash],
        [KeyCode.KeypadMultiply],
        [KeyCode.KeypadDivide],
        [KeyCode.Up, KeyCode.W],
        [KeyCode.Right, KeyCode.D],
        [KeyCode.Down, KeyCode.S],
        [KeyCode.Left, KeyCode.A],
        [KeyCode.KeypadEnter, KeyCode.Space, KeyCode.Z, KeyCode.Return],
        [KeyCode.Escape],
        [KeyCode.Home],
        [KeyCode.Backspace],
        [KeyCode.M],
        [KeyCode.F11],
        [KeyCode.F12],
        [KeyCode.LeftShift],
        [KeyCode.RightShift],
    ];

    /// <summary>
    /// Whether each group was held at the last poll, by the same index as VALID_KEYS.
    /// </summary>
    private readonly bool[] onValidKeys_ = new bool[VALID_KEYS.Length];
    /// <summary>
    /// Labels are kept in lower case, and their order is their priority in FindSoftKeyShowing.
    /// </summary>
    private readonly List<string> backSoftLabels_ = ["戻る", "back", "中止", "cancel"];
    private readonly List<string> menuSoftLabels_ = ["メニュー", "ﾒﾆｭｰ", "menu"];
    private int disableKeyBits_;

    /// <summary>The key id of a keyboard key, or -1.</summary>
    public int GetKeyID(int keyCode) => (KeyCode)keyCode switch
    {
        >= KeyCode.Keypad0 and <= KeyCode.Keypad9 => keyCode - (int)KeyCode.Keypad0,
        KeyCode.Return or KeyCode.Space or KeyCode.Z or KeyCode.KeypadEnter => KEYID_SELECT,
        KeyCode.Hash or KeyCode.KeypadDivide => KEYID_POUND,
        KeyCode.Asterisk or KeyCode.KeypadMultiply => KEYID_ASTERISK,
        KeyCode.Up => KEYID_UP,
        KeyCode.Down => KEYID_DOWN,
        KeyCode.Right => KEYID_RIGHT,
        KeyCode.Left => KEYID_LEFT,
        KeyCode.LeftShift => KEYID_SOFT1,
        KeyCode.RightShift => KEYID_SOFT2,
        KeyCode.F11 => KEYID_SOFT3,
        KeyCode.F12 => KEYID_SOFT4,
        KeyCode.Backspace => KEYID_B_BACK,
        _ => NoKey,
    };

    /// <summary>
    /// Replaces the whole set. Bit n stands for key id n, so 0 enables every key.
    /// </summary>
    public void SetDisableKeyBits(int keyBits) => disableKeyBits_ = keyBits;

    /// <summary>Makes the back key press a soft key that shows this label.</summary>
    public void RegistBackSoftLabel(string label) => AddLabel(backSoftLabels_, label);

    /// <summary>
    /// Built-in labels can be removed too, and one call undoes any number of registrations of the
    /// same label.
    /// </summary>
    public void UnregistBackSoftLabel(string label) => backSoftLabels_.Remove(label.ToLowerInvariant());

    public void RegistMenuSoftLabel(string label) => AddLabel(menuSoftLabels_, label);

    public void UnregistMenuSoftLabel(string label) => menuSoftLabels_.Remove(label.ToLowerInvariant());

    /// <summary>A keyboard key went down for these keypads, or for the canvas's own when there are none.</summary>
    public bool OnKeyDown(int keyCode, KeyEvent evt, List<Keypad>? keypads)
    {
        // Surfaces hear the raw key first, even one that is disabled or has no key id, such as
        // Home.
        surfaceManager_?.OnKeyDown(keyCode, evt);
        if (EnabledMaskOf(keyCode) is { } mask)
        {
            // Screens read a negative key state as a touched list row, so Backspace must not set its bit.
            foreach (Keypad keypad in keypads ?? [keypad_])
            {
                keypad.keyStateWork_ |= mask & ~KEY_B_BACK;
            }

            surfaceManager_?.OnKeyDown(GetKeyID(keyCode));
        }

        // Escape and M have no key id and act only here. The disable bits do not apply, and the
        // termination test covers all three keys.
        if ((KeyCode)keyCode is KeyCode.Backspace or KeyCode.Escape or KeyCode.M && !IApplication.GetCurrentApp().IsTermination())
        {
            PressBackOrMenu((KeyCode)keyCode);
        }

        return true;
    }

    public bool OnKeyUp(int keyCode, KeyEvent evt, List<Keypad>? keypads)
    {
        if (EnabledMaskOf(keyCode) is { } mask)
        {
            // Only null falls back to the canvas's own keypad, as for the right mouse button's key
            // 4; an empty list reaches none.
            foreach (Keypad keypad in keypads ?? [keypad_])
            {
                keypad.keyStateWork_ &= ~mask;
            }

            surfaceManager_?.OnKeyUp(GetKeyID(keyCode));
        }

        return true;
    }

    private static void AddLabel(List<string> labels, string label)
    {
        label = label.ToLowerInvariant();
        if (!labels.Contains(label))
        {
            labels.Add(label);
        }
    }

    private static bool IsAnyHeld(IInput input, KeyCode[] group)
    {
        foreach (KeyCode key in group)
        {
            if (input.IsKeyHeld(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Without a form manager the range is empty, so the forms are never dereferenced.
    /// </summary>
    private static IEnumerable<UIComponent> ComponentsTakingKeys()
    {
        FormManagerBase? forms = IApplication.GetCurrentApp().GetFormManager();
        return Enumerable.Range(0, forms?.GetFormsNum() ?? 0)
            .SelectMany(index => forms!.GetForm(index).Components)
            .Where(component => component is { Visible: true, Enable: true, KeyInputMode: not UIComponent.KeyInputModes.Disable });
    }

    private int? EnabledMaskOf(int keyCode)
    {
        int id = GetKeyID(keyCode);
        // Id 5 gives the mask 32, or null while bit 32 is disabled. NoKey must be ruled out first,
        // because C# takes a shift count modulo 32 and -1 would yield the top bit.
        return id != NoKey && (disableKeyBits_ & (1 << id)) == 0 ? 1 << id : null;
    }

    private void PollKeyboard(IInput input)
    {
        for (int group = 0; group < VALID_KEYS.Length; group++)
        {
            bool held = IsAnyHeld(input, VALID_KEYS[group]);
            // A second key of a held group changes nothing, and the group is released only when
            // its last key is.
            if (held == onValidKeys_[group])
            {
                continue;
            }

            onValidKeys_[group] = held;
            // W is reported as Up here, which is why GetKeyID needs no case for it.
            int keyCode = (int)VALID_KEYS[group][0];
            if (held)
            {
                OnKeyDown(keyCode, new KeyEvent(KeyEvent.ACTION_DOWN, keyCode), FindKeyReceivers());
            }
            else
            {
                OnKeyUp(keyCode, new KeyEvent(KeyEvent.ACTION_UP, keyCode), FindKeyReceivers());
            }
        }
    }

    /// <summary>The topmost modal component alone, or else the canvas and every component that takes keys.</summary>
    private List<Keypad> FindKeyReceivers()
    {
        List<Keypad> receivers = [keypad_];
        Keypad? modal = null;
        int modalLayer = 0;
        foreach (UIComponent component in ComponentsTakingKeys())
        {
            receivers.Add(component.Keypad);
            int layer = component.Layer + (component.DisplayMode == UIComponent.DisplayModes.Float ? FloatingLayerBonus : 0);
            // On equal layers the later component wins. A modal whose total is below 0 is never
            // chosen.
            if (component.KeyInputMode == UIComponent.KeyInputModes.Modal && layer >= modalLayer)
            {
                (modal, modalLayer) = (component.Keypad, layer);
            }
        }

        return modal is null ? receivers : [modal];
    }

    private void PressBackOrMenu(KeyCode key)
    {
        CurrentKeypad.keyBackWork_ = true;
        if (FindSoftKeyShowing(key == KeyCode.M ? menuSoftLabels_ : backSoftLabels_) is { } softKey)
        {
            // Nothing would release the soft key later.
            KeyDown(softKey, true);
            KeyUp(softKey);
        }
        else
        {
            // The flag is true for Escape alone, false for Backspace and M.
            IApplication.GetCurrentApp().GetFormManager()?.ProcessBackKey(key == KeyCode.Escape);
        }
    }

    private int? FindSoftKeyShowing(List<string> labels)
    {
        // Labels come before key positions: with "cancel" on the first soft key and "back" on the
        // second, the second is pressed.
        foreach (string label in labels)
        {
            for (int key = 0; key < SoftKeyCount; key++)
            {
                if (label.Equals(showSoftLabel_[key], StringComparison.OrdinalIgnoreCase))
                {
                    // A key mask, not an id, as KeyDown and KeyUp expect; the soft keys' bits must
                    // therefore be consecutive.
                    return KEY_SOFT1 << key;
                }
            }
        }

        return null;
    }
}
