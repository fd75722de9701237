using System.Numerics;
using Pelko.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glimmerfold.Desktop;

/// <summary>Takes the window's events and hands the input to the open panel, or to the game when there is none.</summary>
internal sealed class EventPump(WindowScreen screen, InputState input, Overlay overlay)
{
    private bool isClosed;
    private volatile bool isCloseAsked;

    public event Action? Closed;

    /// <summary>The player asked the window to fill its display, or to be a window again.</summary>
    public event Action? FullscreenAsked;

    /// <summary>True from the start, since without a window manager nothing ever grants the focus.</summary>
    public bool IsFocused { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    /// <summary>Set when the window has moved, changed its size or filled its display or left it; the host clears it.</summary>
    public bool HasWindowMoved { get; set; }

    /// <summary>Handles every waiting event, and answers whether the window is still open.</summary>
    public unsafe bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        if (isCloseAsked && !isClosed)
        {
            Close();
        }

        screen.FollowWindow();
        return !isClosed;
    }

    /// <summary>Closes the window at the next pump, as its close button would. Any thread may ask.</summary>
    public void AskToClose() => isCloseAsked = true;

    /// <summary>A close was asked for from outside the window, which the next pump hears.</summary>
    public bool IsCloseAsked => isCloseAsked;

    private void Close()
    {
        isClosed = true;
        Closed?.Invoke();
    }

    private static void PressPanelKey(Panel panel, SDL_KeyboardEvent key)
    {
        bool withCommand = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (withCommand && key.key == SDL_Keycode.SDLK_V)
        {
            panel.Field?.Insert(SDL_GetClipboardText() ?? "");
        }
        else if (KeyMap.ToPanelKey(key.key, withCommand, typing: panel.Field is not null) is { } command)
        {
            // The key that opened the panel may still be held, and must not answer it.
            if (!key.repeat || command is not (PanelKey.Accept or PanelKey.Cancel))
            {
                panel.Press(command);
            }
        }
    }

    /// <summary>Handles one event; the tests hand it theirs.</summary>
    internal void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                Close();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                IsFocused = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                IsFocused = false;
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                HasWindowMoved = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // A window shown again only when its picture changes must be shown again when the system lost it.
                screen.ShowAgain();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Dragged or filling its display, the window is shown at its new size as it tells of it, not a frame later.
                screen.ShowResized();
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                HasWindowMoved = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                MoveMouse(e.button.x, e.button.y);
                goto default;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.TogglesFullscreen(e.key.key, e.key.mod):
                if (e.key.down && !e.key.repeat)
                {
                    FullscreenAsked?.Invoke();
                }

                break;
            default:
                HandleInput(e);
                break;
        }
    }

    private void MoveMouse(float x, float y)
    {
        Vector2 position = screen.ToPicture(x, y);
        input.MoveMouse(position with { Y = screen.Picture.Height - position.Y });
        overlay.MovePointer(position);
    }

    private void HandleInput(SDL_Event e)
    {
        if (overlay.Top is not { } panel)
        {
            SendToGame(e);
        }
        else if (panel.Choice is null)
        {
            SendToPanel(panel, e);
        }
    }

    private void SendToGame(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.ToGameKey(e.key.key) is not KeyCode.None and var key:
                input.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                input.SetButton(e.button.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
        }
    }

    private static void SendToPanel(Panel panel, SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN:
                PressPanelKey(panel, e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                panel.Field?.Insert(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                panel.Field?.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                panel.SetPointerHeld(e.button.down);
                break;
        }
    }
}
