namespace Pelko.Input;

/// <summary>What a surface keeps of a pointer report: its action and its first pointer, in screen pixels.</summary>
internal readonly record struct MotionEventRecord(int Action, float X, float Y, float SpeedX, float SpeedY)
{
    /// <summary>Whether the pointer is still down after this report.</summary>
    public bool IsHeld => Action is MotionEvent.ACTION_DOWN or MotionEvent.ACTION_MOVE;

    public static MotionEventRecord Of(MotionEvent evt, int offsetY)
    {
        float time = evt.GetDeltaTime();
        (float speedX, float speedY) = time > 0 ? (evt.GetDeltaX() / time, evt.GetDeltaY() / time) : (0, 0);
        return new(evt.GetAction(), evt.GetX(), evt.GetY() + offsetY, speedX, speedY);
    }
}
