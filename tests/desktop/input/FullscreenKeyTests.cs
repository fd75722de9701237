using Pelko.Engine;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Glimmerfold.Desktop.Tests;

public sealed class FullscreenKeyTests
{
    /// <summary>F11 and Alt+Enter ask for the display and reach the game as no key; Enter alone, or with another modifier, stays Enter.</summary>
    [Theory]
    [InlineData(SDLK_F11, SDL_KMOD_NONE, true, KeyCode.None)]
    [InlineData(SDLK_F11, SDL_KMOD_LSHIFT, true, KeyCode.None)]
    [InlineData(SDLK_RETURN, SDL_KMOD_LALT, true, KeyCode.None)]
    [InlineData(SDLK_RETURN, SDL_KMOD_RALT, true, KeyCode.None)]
    [InlineData(SDLK_KP_ENTER, SDL_KMOD_LALT, true, KeyCode.None)]
    [InlineData(SDLK_RETURN, SDL_KMOD_NONE, false, KeyCode.Return)]
    [InlineData(SDLK_RETURN, SDL_KMOD_LCTRL, false, KeyCode.Return)]
    [InlineData(SDLK_F12, SDL_KMOD_NONE, false, KeyCode.F12)]
    public void TheFullscreenKeysAreTheWindowsAlone(SDL_Keycode key, SDL_Keymod modifiers, bool toggles, KeyCode reachesTheGame)
    {
        using var window = new GlWindow("test", 320, 240, hidden: true);
        var screen = new WindowScreen(window);
        var input = new InputState();
        var events = new EventPump(screen, input, new Overlay(window, screen, input, new SystemClock()));
        int asked = 0;
        events.FullscreenAsked += () => asked++;

        // A held key repeats, and the window must not flicker in and out.
        foreach (var (down, repeat) in new[] { (true, false), (true, true), (false, false) })
        {
            events.Handle(new SDL_Event { key = new SDL_KeyboardEvent { type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP, key = key, mod = modifiers, down = down, repeat = repeat } });
        }

        input.BeginFrame();
        Assert.Equal(toggles ? 1 : 0, asked);
        Assert.Equal(reachesTheGame == KeyCode.None ? [] : [reachesTheGame], Enum.GetValues<KeyCode>().Where(input.IsKeyHeld));
    }
}
