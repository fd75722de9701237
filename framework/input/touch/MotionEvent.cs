namespace Pelko.Input;

/// <summary>One raw report of the touch screen or the mouse, in screen pixels from the top left.</summary>
/// <param name="action">One of the <c>ACTION_</c> codes.</param>
/// <param name="pointerIds">One id for each pointer.</param>
/// <param name="pointerPos">x and y for each pointer.</param>
/// <param name="pointerDelta">dx, dy and their duration for each pointer, when the device tells them.</param>
/// <param name="isMousePointer">Whether the report comes from the mouse.</param>
public sealed class MotionEvent(int action, int[] pointerIds, float[] pointerPos, float[]? pointerDelta, bool isMousePointer = false)
{
    public const int ACTION_DOWN = 0;
    public const int ACTION_UP = 1;
    public const int ACTION_MOVE = 2;
    public const int ACTION_CANCEL = 3;
    public const int ACTION_OUTSIDE = 4;
    public const int ACTION_POINTER_DOWN = 5;
    public const int ACTION_POINTER_UP = 6;
    public const int ACTION_POINTER_1_DOWN = ACTION_POINTER_DOWN;
    public const int ACTION_POINTER_2_DOWN = ACTION_POINTER_DOWN + PointerBit;
    public const int ACTION_POINTER_3_DOWN = ACTION_POINTER_DOWN + 2 * PointerBit;
    public const int ACTION_POINTER_1_UP = ACTION_POINTER_UP;
    public const int ACTION_POINTER_2_UP = ACTION_POINTER_UP + PointerBit;
    public const int ACTION_POINTER_3_UP = ACTION_POINTER_UP + 2 * PointerBit;

    /// <summary>The lowest of the action bits that say which pointers went down or up.</summary>
    internal const int PointerBit = 0x100;

    public int GetAction() => action;

    public bool IsMousePointer() => isMousePointer;

    public int GetPointerCount() => pointerIds.Length;

    public int GetPointerId(int index) => pointerIds[index];

    public float GetX(int index = 0) => pointerPos[2 * index];

    public float GetY(int index = 0) => pointerPos[2 * index + 1];

    public float GetDeltaX(int index = 0) => pointerDelta?[3 * index] ?? 0;

    public float GetDeltaY(int index = 0) => pointerDelta?[3 * index + 1] ?? 0;

    public float GetDeltaTime(int index = 0) => pointerDelta?[3 * index + 2] ?? 0;
}
