using System.Numerics;

namespace Pelko.Engine;

/// <summary>
/// The keyboard, mouse and touch screen as they stand in this frame. Reading consumes nothing, and a press
/// shorter than a frame still counts as held for one. Positions are screen pixels from the bottom left.
/// </summary>
public interface IInput
{
    /// <summary>Whether this is a machine with a mouse rather than a phone.</summary>
    bool HasMouse { get; }

    /// <summary>Whether two pointers may be tracked at once. The wheel's pinch needs it too.</summary>
    bool MultiTouchEnabled { get; }

    Vector2 MousePosition { get; }

    /// <summary>How far the wheel turned in this frame: 0.1 a notch, positive away from the user.</summary>
    float Wheel { get; }

    IReadOnlyList<Touch> Touches { get; }

    bool IsKeyHeld(KeyCode key);

    bool IsButtonHeld(MouseButton button);

    /// <summary>Whether the button went down in this frame.</summary>
    bool WasButtonPressed(MouseButton button);

    /// <summary>Whether the button went up in this frame.</summary>
    bool WasButtonReleased(MouseButton button);
}
