using System.Numerics;
using Pelko.Engine;

namespace Pelko.Headless;

// What a player does, each stepped until the application has seen it. Positions are screen pixels from the top left.
public sealed partial class HeadlessHost
{
    /// <summary>A change of the mouse is polled in one frame and becomes touch events in the next.</summary>
    private const int FramesToDeliver = 2;

    public void MoveMouse(float x, float y) => Input.MoveMouse(new Vector2(x, Screen.Height - y));

    public void PressMouse(float x, float y)
    {
        MoveMouse(x, y);
        Input.SetButton(MouseButton.Left, true);
        Step();
    }

    public void ReleaseMouse()
    {
        Input.SetButton(MouseButton.Left, false);
        Step(FramesToDeliver);
    }

    public void Click(float x, float y)
    {
        PressMouse(x, y);
        ReleaseMouse();
    }

    public void Drag(float fromX, float fromY, float toX, float toY, int frames = 4)
    {
        PressMouse(fromX, fromY);
        for (int i = 1; i <= frames; i++)
        {
            MoveMouse(float.Lerp(fromX, toX, (float)i / frames), float.Lerp(fromY, toY, (float)i / frames));
            Step();
        }

        ReleaseMouse();
    }

    public void TurnWheel(float notches)
    {
        Input.TurnWheel(notches);
        Step(FramesToDeliver);
    }

    /// <summary>Holds a key for some frames, then releases it for one.</summary>
    public void PressKey(KeyCode key, int frames = 1)
    {
        Input.SetKey(key, true);
        Step(frames);
        Input.SetKey(key, false);
        Step();
    }

    public void SetFocus(bool focused)
    {
        Input.ReleaseAll();
        Audio.Paused = !focused;
        app?.FocusChanged(focused);
    }
}
