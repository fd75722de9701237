namespace Pelko.Input;

/// <summary>A key of the keyboard going down or up.</summary>
public sealed class KeyEvent(int action, int keyCode)
{
    public const int ACTION_DOWN = 0;
    public const int ACTION_UP = 1;
    public const int KEYCODE_HOME = (int)KeyCode.Home;
    public const int KEYCODE_BACK = (int)KeyCode.Escape;
    public const int KEYCODE_FOCUS = (int)KeyCode.LeftSystem;

    public int GetAction() => action;

    public int GetKeyCode() => keyCode;

    /// <summary>Always 0: a held key is reported once, and repeats come from the keypad's history.</summary>
    public int GetRepeatCount() => 0;
}
