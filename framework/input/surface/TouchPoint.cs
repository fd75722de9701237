namespace Pelko.Input;

/// <summary>A region that a touch is on, with the place where it got there, in game units.</summary>
internal struct TouchPoint(TouchComponent component, int x, int y)
{
    public readonly TouchComponent Component = component;
    public readonly long Key = component.GetKey();
    public readonly int X = x, Y = y;

    /// <summary>The origin of a grid drag, which follows the pointer step by step.</summary>
    public float DragBaseX = x, DragBaseY = y;
}
