using System.Numerics;

namespace Pelko.Engine;

/// <summary>One finger on a touch screen, in pixels from the bottom left, and how far it moved in how many seconds.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, float DeltaTime = 0);

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
