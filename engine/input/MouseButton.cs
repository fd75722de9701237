namespace Pelko.Engine;

/// <summary>The mouse buttons that a host reports.</summary>
public enum MouseButton
{
    Left,
    Right,
}
