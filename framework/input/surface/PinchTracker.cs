/*
 * Track takes each report and adds the change in distance to PendingDistance, which builds up
 * until the consumer sets it to zero. The first report with both pointers down only fixes the
 * begin points and raises JustBegan, which the consumer must lower, as nothing here does.
 */
namespace Pelko.Input;

/// <summary>Follows the distance between the first two pointers, in screen pixels.</summary>
internal sealed class PinchTracker
{
    private const int Pointers = 2;

    private readonly (int X, int Y)[] begin = new (int, int)[Pointers];
    private readonly (int X, int Y)[] now = new (int, int)[Pointers];
    private bool isPinching;

    /// <summary>The change of the distance that has not been delivered yet.</summary>
    public int PendingDistance { get; set; }

    /// <summary>Whether the pinch began in this pass.</summary>
    public bool JustBegan { get; set; }

    public ReadOnlySpan<(int X, int Y)> BeginPoints => begin;

    public void Track(MotionEvent evt, int offsetY)
    {
        bool wasPinching = isPinching;
        isPinching = evt.GetAction() is not (MotionEvent.ACTION_CANCEL or MotionEvent.ACTION_OUTSIDE)
            && evt.GetPointerCount() >= Pointers
            && StaysDown(evt, 0)
            && StaysDown(evt, 1);
        if (!isPinching)
        {
            // Distance not yet delivered is dropped once either finger lifts.
            PendingDistance = 0;
            return;
        }

        // The old distance must be read before the loop overwrites the points. If the fingers go
        // from 50 to 100 pixels apart, 50 is added.
        int before = Distance();
        for (int i = 0; i < Pointers; i++)
        {
            now[i] = ((int)evt.GetX(i), (int)evt.GetY(i) + offsetY);
        }

        if (wasPinching)
        {
            PendingDistance += Distance() - before;
        }
        else
        {
            now.CopyTo(begin, 0);
            JustBegan = true;
        }
    }

    public void CopyPointsTo(TouchEvent evt)
    {
        for (int i = 0; i < Pointers; i++)
        {
            (evt.pinchPointBegin_[i][0], evt.pinchPointBegin_[i][1]) = begin[i];
            (evt.pinchPointNow_[i][0], evt.pinchPointNow_[i][1]) = now[i];
        }
    }

    /// <summary>
    /// Goes by pointer id, not index: only ids 0 and 1 can pinch, and the action must not contain
    /// all the bits of that pointer's release.
    /// </summary>
    private static bool StaysDown(MotionEvent evt, int index) => evt.GetPointerId(index) switch
    {
        0 => (evt.GetAction() & MotionEvent.ACTION_POINTER_1_UP) != MotionEvent.ACTION_POINTER_1_UP,
        1 => (evt.GetAction() & MotionEvent.ACTION_POINTER_2_UP) != MotionEvent.ACTION_POINTER_2_UP,
        _ => false,
    };

    private int Distance() => (int)double.Hypot(now[1].X - now[0].X, now[1].Y - now[0].Y);
}
