using Pelko.Engine;
using SDL;
using static SDL.SDL_Keycode;

namespace Glimmerfold.Desktop;

/// <summary>From SDL's keys to the game's, and to the commands of the host's own panels.</summary>
internal static class KeyMap
{
    public static KeyCode ToGameKey(SDL_Keycode key) => key switch
    {
        >= SDLK_0 and <= SDLK_9 => KeyCode.Digit0 + (int)(key - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => KeyCode.Keypad1 + (int)(key - SDLK_KP_1),
        SDLK_KP_0 => KeyCode.Keypad0,
        SDLK_KP_DIVIDE => KeyCode.KeypadDivide,
        SDLK_KP_MULTIPLY => KeyCode.KeypadMultiply,
        SDLK_KP_ENTER => KeyCode.KeypadEnter,
        SDLK_BACKSPACE => KeyCode.Backspace,
        SDLK_RETURN => KeyCode.Return,
        SDLK_ESCAPE => KeyCode.Escape,
        SDLK_SPACE => KeyCode.Space,
        SDLK_HASH => KeyCode.Hash,
        SDLK_ASTERISK => KeyCode.Asterisk,
        SDLK_A => KeyCode.A,
        SDLK_D => KeyCode.D,
        SDLK_M => KeyCode.M,
        SDLK_S => KeyCode.S,
        SDLK_W => KeyCode.W,
        SDLK_Z => KeyCode.Z,
        SDLK_UP => KeyCode.Up,
        SDLK_DOWN => KeyCode.Down,
        SDLK_LEFT => KeyCode.Left,
        SDLK_RIGHT => KeyCode.Right,
        SDLK_HOME => KeyCode.Home,
        SDLK_F12 => KeyCode.F12,
        SDLK_LSHIFT => KeyCode.LeftShift,
        SDLK_RSHIFT => KeyCode.RightShift,
        SDLK_LCTRL => KeyCode.LeftControl,
        SDLK_RCTRL => KeyCode.RightControl,
        SDLK_LGUI => KeyCode.LeftSystem,
        _ => KeyCode.None,
    };

    /// <summary>
    /// F11 and Alt+Enter fill the display or give the window back, as on any desktop, and reach neither the game nor a
    /// panel: Enter would press the focused button.
    /// </summary>
    // A desktop's fullscreen key: F11 no longer presses the third soft key, which is on the screen to click.
    public static bool TogglesFullscreen(SDL_Keycode key, SDL_Keymod modifiers) =>
        key == SDLK_F11 || (key is SDLK_RETURN or SDLK_KP_ENTER && (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>Where nothing can be typed, a panel takes the same letter keys as the game.</summary>
    public static PanelKey? ToPanelKey(SDL_Keycode key, bool withCommand, bool typing) => key switch
    {
        SDLK_RETURN or SDLK_KP_ENTER => PanelKey.Accept,
        SDLK_ESCAPE => PanelKey.Cancel,
        SDLK_UP => PanelKey.Previous,
        SDLK_DOWN or SDLK_TAB => PanelKey.Next,
        SDLK_SPACE or SDLK_Z when !typing => PanelKey.Accept,
        SDLK_BACKSPACE when !typing => PanelKey.Cancel,
        SDLK_LEFT or SDLK_A or SDLK_W when !typing => PanelKey.Previous,
        SDLK_RIGHT or SDLK_D or SDLK_S when !typing => PanelKey.Next,
        SDLK_LEFT => PanelKey.Left,
        SDLK_RIGHT => PanelKey.Right,
        SDLK_HOME => PanelKey.Home,
        SDLK_END => PanelKey.End,
        SDLK_BACKSPACE => PanelKey.Backspace,
        SDLK_DELETE => PanelKey.Delete,
        SDLK_A when withCommand => PanelKey.SelectAll,
        _ => null,
    };
}
