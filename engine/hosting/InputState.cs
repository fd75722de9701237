using System.Numerics;

namespace Pelko.Engine;

/// <summary>
/// Turns a host's stream of input events into one state for each frame. A key or button changes at most once in a
/// frame and later changes wait their turn, so that the quickest click is seen, and seen where it happened.
/// </summary>
public sealed class InputState : IInput
{
    private const float WheelPerNotch = 0.1f;

    private readonly Queue<(KeyCode Key, bool Held)> keyChanges = [];
    private readonly Queue<(MouseButton Button, bool Held, Vector2 Position)> buttonChanges = [];
    private readonly HashSet<KeyCode> heldKeys = [];
    private readonly HashSet<KeyCode> keysChangedInFrame = [];
    private readonly HashSet<MouseButton> heldButtons = [];
    private MouseButton? pressedInFrame;
    private MouseButton? releasedInFrame;
    private Vector2 latestPosition;
    private float pendingNotches;

    public bool HasMouse { get; set; } = true;

    public bool MultiTouchEnabled => true;

    public Vector2 MousePosition { get; private set; }

    public float Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches { get; set; } = [];

    /// <summary>What the pointer did in this frame, if anything.</summary>
    public GuiEvent? PointerEvent { get; private set; }

    public bool IsKeyHeld(KeyCode key) => heldKeys.Contains(key);

    public bool IsButtonHeld(MouseButton button) => heldButtons.Contains(button);

    public bool WasButtonPressed(MouseButton button) => pressedInFrame == button;

    /// <summary>Whether a key, a button, the wheel or the pointer with a button held has changed since the last frame, for the next to take.</summary>
    public bool HasInputWaiting => keyChanges.Count > 0 || buttonChanges.Count > 0 || pendingNotches != 0 || (heldButtons.Count > 0 && MousePosition != latestPosition);

    public bool WasButtonReleased(MouseButton button) => releasedInFrame == button;

    /// <summary>Nothing is held, moved or waiting to be heard: no input can change the next frame.</summary>
    public bool IsIdle => !HasInputWaiting && heldKeys.Count == 0 && heldButtons.Count == 0 && MousePosition == latestPosition;

    public void SetKey(KeyCode key, bool held) => keyChanges.Enqueue((key, held));

    public void SetButton(MouseButton button, bool held) => buttonChanges.Enqueue((button, held, latestPosition));

    /// <summary>The position is in screen pixels from the bottom left, and may lie outside the screen.</summary>
    public void MoveMouse(Vector2 position) => latestPosition = position;

    public void TurnWheel(float notches) => pendingNotches += notches;

    /// <summary>Lets go of everything at once, for when the window loses the focus or a dialog takes the input.</summary>
    public void ReleaseAll()
    {
        keyChanges.Clear();
        buttonChanges.Clear();
        heldKeys.Clear();
        heldButtons.Clear();
        (Wheel, pendingNotches) = (0, 0);
    }

    public void BeginFrame()
    {
        AdvanceKeys();
        AdvanceMouse();
        (Wheel, pendingNotches) = (pendingNotches * WheelPerNotch, 0);
    }

    private static bool Hold<T>(HashSet<T> set, T item, bool held) => held ? set.Add(item) : set.Remove(item);

    private void AdvanceKeys()
    {
        keysChangedInFrame.Clear();
        while (keyChanges.TryPeek(out var change) && keysChangedInFrame.Add(change.Key))
        {
            Hold(heldKeys, change.Key, change.Held);
            keyChanges.Dequeue();
        }
    }

    private void AdvanceMouse()
    {
        pressedInFrame = null;
        releasedInFrame = null;
        while (buttonChanges.TryDequeue(out var change))
        {
            if (Hold(heldButtons, change.Button, change.Held))
            {
                MousePosition = change.Position;
                pressedInFrame = change.Held ? change.Button : null;
                releasedInFrame = change.Held ? null : change.Button;
                PointerEvent = change.Held ? GuiEvent.PointerDown : GuiEvent.PointerUp;
                return;
            }
        }

        bool dragged = heldButtons.Count > 0 && MousePosition != latestPosition;
        PointerEvent = dragged || Touches.Count > 0 ? GuiEvent.PointerDrag : null;
        MousePosition = latestPosition;
    }
}
