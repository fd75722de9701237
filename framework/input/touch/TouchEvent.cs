namespace Pelko.Input;

/// <summary>Something that a pointer did to a region. Events are pooled: one is valid until its surface's next pass.</summary>
public sealed class TouchEvent
{
    public const int TYPE_DOWN = 0;
    public const int TYPE_UP = 1;
    public const int TYPE_ENTER = 2;
    public const int TYPE_LEAVE = 3;
    public const int TYPE_MOVE = 4;
    public const int TYPE_CLICK = 5;

    /// <summary>The touch that began on the region left it or ended.</summary>
    public const int TYPE_LOST = 6;
    public const int TYPE_DRAG = 7;
    public const int TYPE_GRID_DRAG = 8;
    public const int TYPE_CELL_DRAG = 9;

    /// <summary>The region vanished while it was held.</summary>
    public const int TYPE_CANCEL = 10;
    public const int TYPE_PINCH_START = 11;
    public const int TYPE_PINCH = 12;

    /// <summary>Sent in every pass while the pointer is on the region.</summary>
    public const int TYPE_ON = 13;

    private static readonly string[] TypeNames =
    [
        "TYPE_DOWN", "TYPE_UP", "TYPE_ENTER", "TYPE_LEAVE", "TYPE_MOVE", "TYPE_CLICK", "TYPE_LOST", "TYPE_DRAG",
        "TYPE_GRID_DRAG", "TYPE_CELL_DRAG", "TYPE_CANCEL", "NONE[11]", "NONE[12]", "TYPE_ON",
    ];

    /// <summary>x and y of the two pinching pointers, in screen pixels, when the pinch began and now.</summary>
    public readonly int[][] pinchPointBegin_ = [new int[2], new int[2]], pinchPointNow_ = [new int[2], new int[2]];

    public int type;

    /// <summary>The pointer, in the surface's game units.</summary>
    public int x, y;

    /// <summary>The displacement of a drag, the steps of a grid drag or the cell of a cell drag.</summary>
    public int dx, dy;

    public float speedX, speedY;

    /// <summary>How far the pinching pointers moved apart, in game units.</summary>
    public int pinch;

    /// <summary>The touch went down on a region too young to be chosen by it: it may drag, but its release chooses nothing.</summary>
    public bool isRefusedTap;

    /// <summary>The region. Every event that a surface delivers has one.</summary>
    public TouchComponent component = null!;

    public TouchEvent()
    {
    }

    public TouchEvent(int type, TouchComponent component) => (this.type, this.component) = (type, component);

    /// <summary>Whether an event of this type says that the pointer is on the region at the end of the pass.</summary>
    public static bool IsPositive(int type) =>
        type is TYPE_DOWN or TYPE_ENTER or TYPE_MOVE or TYPE_DRAG or TYPE_GRID_DRAG or TYPE_CELL_DRAG;

    public bool IsPositive() => IsPositive(type);

    public void Init()
    {
        (type, x, y, dx, dy, pinch) = (0, 0, 0, 0, 0, 0);
        (speedX, speedY) = (0, 0);
        isRefusedTap = false;
        component = null!;
        for (int pointer = 0; pointer < pinchPointBegin_.Length; pointer++)
        {
            Array.Clear(pinchPointBegin_[pointer]);
            Array.Clear(pinchPointNow_[pointer]);
        }
    }

    public override string ToString() =>
        FormattableString.Invariant($"TouchEvent:{TypeNames.ElementAtOrDefault(type)} ({component?.id},{component?.value})");
}
