namespace Pelko.Input;

/// <summary>One set of key states. Presses collect at any time, and are settled once a frame into held keys, pulses and history.</summary>
public sealed class Keypad
{
    public const int KEYBUFFER_SIZE = 60;

    /// <summary>These count as held for one frame however long they are pressed.</summary>
    private const int OneFrameKeys = Canvas.KEY_SOFT1 | Canvas.KEY_SOFT2;

    public readonly FormBase? form_;
    public readonly UIComponent? component_;

    /// <summary>The keys pressed and not yet released, for the next settle.</summary>
    public int keyStateWork_;

    /// <summary>The keys that count as held for exactly the next frame.</summary>
    public int keyEventState_;

    /// <summary>The keys that get no pulse at the next settle.</summary>
    public int keyPulseInvalid_;

    public int keyState_;

    /// <summary>The keys newly held in this frame that nobody has consumed.</summary>
    public int keyPulse_;

    public bool keyBack_;
    public bool keyBackWork_;

    private readonly int[] keyBuffer_ = new int[KEYBUFFER_SIZE];
    private int keyBufIndex_;

    public Keypad()
    {
    }

    public Keypad(FormBase form) => form_ = form;

    public Keypad(UIComponent component) => component_ = component;

    /// <summary>Settles one frame. Settling twice drops the pulses, which is how a new form ignores the press that opened it.</summary>
    public void DecideKeyState()
    {
        int held = keyStateWork_ | keyEventState_;
        keyPulse_ = held & ~keyState_ & ~keyPulseInvalid_;
        keyState_ = held;
        keyEventState_ = 0;
        keyPulseInvalid_ = 0;
        keyStateWork_ &= ~OneFrameKeys;
        keyBack_ = keyBackWork_;
        keyBackWork_ = false;
        keyBuffer_[keyBufIndex_] = held;
        keyBufIndex_ = (keyBufIndex_ + 1) % KEYBUFFER_SIZE;
    }

    public int GetKeyState() => keyState_;

    public int GetKeypadState() => keyStateWork_;

    public bool CheckKeyState(int key) => (keyState_ & key) != 0;

    /// <summary>Whether any of the keys was pressed in this frame. Asking consumes the pulse.</summary>
    public bool CheckKeyPulse(int key)
    {
        bool pulsed = GetKeyPulse(key);
        if (key != Canvas.KEY_BACK)
        {
            keyPulse_ &= ~key;
        }

        return pulsed;
    }

    /// <summary>Like <see cref="CheckKeyPulse"/>, but only the back-key flag is consumed.</summary>
    public bool GetKeyPulse(int key)
    {
        if (key != Canvas.KEY_BACK)
        {
            return (keyPulse_ & key) != 0;
        }

        bool pressed = keyBack_;
        keyBack_ = false;
        return pressed;
    }

    /// <summary>True in the frame of the press, and in every frame once the key has been held alone for the interval.</summary>
    public bool CheckKeyRepeat(int key, int interval)
    {
        if ((HeldBefore(0) & key) == 0)
        {
            return false;
        }

        if ((HeldBefore(1) & key) == 0)
        {
            return true;
        }

        for (int frames = 2; frames <= interval; frames++)
        {
            if (!IsOnly(HeldBefore(frames), key))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True in the frame of a press that follows another of the same key within the interval.</summary>
    public bool CheckKeyDouble(int key, int interval)
    {
        if ((HeldBefore(0) & key) == 0 || (HeldBefore(1) & key) != 0)
        {
            return false;
        }

        for (int frames = 2; frames <= interval + 1; frames++)
        {
            if (HeldBefore(frames) != 0)
            {
                return IsOnly(HeldBefore(frames), key);
            }
        }

        return false;
    }

    /// <summary>Forgets every key and the history. A pending back key survives.</summary>
    public void ClearKeyBuffer()
    {
        Array.Clear(keyBuffer_);
        keyBufIndex_ = 0;
        (keyStateWork_, keyEventState_, keyState_, keyPulse_) = (0, 0, 0, 0);
    }

    private static bool IsOnly(int held, int key) => held != 0 && (held & ~key) == 0;

    private int HeldBefore(int frames) => keyBuffer_[(keyBufIndex_ + KEYBUFFER_SIZE - 1 - frames % KEYBUFFER_SIZE) % KEYBUFFER_SIZE];
}
