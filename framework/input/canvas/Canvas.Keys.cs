namespace Pelko.Input;

// The keys as screens read them and as touch handlers press them. All of it acts on the current keypad.
public sealed partial class Canvas
{
    private const int NoKey = (int)Keys.None;

    private readonly Keypad keypad_ = new();
    private readonly Action pollAndSettle_;
    private Keypad? currentKeypad_;
    private int defaultKeyRepeatInterval_ = 10;
    private int defaultKeyDoubleInterval_ = 4;

    /// <summary>The keypad of the interface component that is updating, or else the canvas's own.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Keypad CurrentKeypad
    {
        get => currentKeypad_ ?? keypad_;
        set => currentKeypad_ = value;
    }

    /// <summary>Polls the keyboard and the mouse and settles this frame's keys.</summary>
    public void DecideKeyState() => IApplication.GetCurrentApp().RunOnUiThread(pollAndSettle_, true);

    /// <summary>Forgets the keys and disowns the pointers that are down, so that nothing carries over to a new screen.</summary>
    public void ClearKeyBuffer() => IApplication.GetCurrentApp().RunOnUiThread(ForgetInput, true);

    public int GetKeyState() => CurrentKeypad.GetKeyState();

    public int GetKeypadState() => CurrentKeypad.GetKeypadState();

    public bool CheckKeyState(int key) => CurrentKeypad.CheckKeyState(key);

    public bool CheckKeyPulse(int key) => CurrentKeypad.CheckKeyPulse(key);

    public bool GetKeyPulse(int key) => CurrentKeypad.GetKeyPulse(key);

    public bool CheckKeyRepeat(int key) => CheckKeyRepeat(key, defaultKeyRepeatInterval_);

    public bool CheckKeyRepeat(int key, int interval) => CurrentKeypad.CheckKeyRepeat(key, interval);

    public bool CheckKeyDouble(int key) => CheckKeyDouble(key, defaultKeyDoubleInterval_);

    public bool CheckKeyDouble(int key, int interval) => CurrentKeypad.CheckKeyDouble(key, interval);

    public int GetKeyRepeatInterval() => defaultKeyRepeatInterval_;

    public void SetKeyRepeatInterval(int frame) => defaultKeyRepeatInterval_ = frame;

    public int GetKeyDoubleInterval() => defaultKeyDoubleInterval_;

    public void SetKeyDoubleInterval(int frame) => defaultKeyDoubleInterval_ = frame;

    /// <summary>Holds the key from the next frame until <see cref="KeyUp(int)"/>, for one frame at least.</summary>
    public void KeyDown(int key, bool pulse)
    {
        if (key == NoKey)
        {
            return;
        }

        Keypad keypad = CurrentKeypad;
        keypad.keyEventState_ |= key;
        keypad.keyStateWork_ |= key;
        keypad.keyPulseInvalid_ = pulse ? keypad.keyPulseInvalid_ & ~key : keypad.keyPulseInvalid_ | key;
        surfaceManager_?.OnKeyDown(key);
    }

    public void KeyUp(int key)
    {
        if (key != NoKey)
        {
            CurrentKeypad.keyStateWork_ &= ~key;
            surfaceManager_?.OnKeyUp(key);
        }
    }

    /// <summary>Holds the key for exactly the next frame.</summary>
    public void KeyClick(int key)
    {
        if (key != NoKey)
        {
            CurrentKeypad.keyEventState_ |= key;
            surfaceManager_?.OnKeyDown(key);
            surfaceManager_?.OnKeyUp(key);
        }
    }

    /// <summary>Gives the key a pulse in this very frame.</summary>
    public void KeyClickImmediate(int key)
    {
        if (key != NoKey)
        {
            CurrentKeypad.keyPulse_ |= key;
            surfaceManager_?.OnKeyDown(key);
            surfaceManager_?.OnKeyUp(key);
        }
    }

    public void KeyDown(Keys key, bool pulse) => KeyDown((int)key, pulse);

    public void KeyUp(Keys key) => KeyUp((int)key);

    public void KeyClick(Keys key) => KeyClick((int)key);

    public void KeyClickImmediate(Keys key) => KeyClickImmediate((int)key);

    private void PollAndSettle()
    {
        IInput input = Host.Current.Input;
        invalidTouch_ &= input.Touches.Count > 0;
        PollKeyboard(input);
        if (input.HasMouse)
        {
            PollMouse(input);
        }

        CurrentKeypad.DecideKeyState();
    }

    private void ForgetInput()
    {
        CurrentKeypad.ClearKeyBuffer();
        surfaceManager_?.GetSurfaceList().ForEach(static surface => surface.ClearTouchEvent());
        DisownTouches();
        DisownMouseButton();
    }
}
