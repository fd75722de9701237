using System.Numerics;

namespace Pelko.Input;

// From the fingers on a touch screen to pointer reports.
public sealed partial class Canvas
{
    private const int FirstFrameWithTouches = 11;
    private const int MostFingersInDebug = 2;
    private const int StatusBarPoints = 25;
    private const int FirstEngineCountingStatusBar = 540;

    /// <summary>In a debug build a third finger cancels all touches, until every finger is lifted.</summary>
    public bool touchCancel_;

    /// <summary>Where each finger was at the last pass.</summary>
    private readonly Dictionary<int, Vector2> onTouchPointer_ = [];

    /// <summary>The fingers went down on a screen that is gone, and are ignored until all are lifted.</summary>
    private bool invalidTouch_;

    /// <summary>Hands a report to every surface.</summary>
    public bool OnTouchEvent(MotionEvent evt)
    {
        surfaceManager_?.OnReceiveTouchEvent(evt);
        return true;
    }

    public bool OnTrackballEvent(MotionEvent evt)
    {
        surfaceManager_?.OnReceiveTrackballEvent(evt);
        return true;
    }

    /// <summary>Reports what the fingers did in this frame.</summary>
    public void OnInputUpdate()
    {
        IReadOnlyList<Touch> touches = Host.Current.Input.Touches;
        if (invalidTouch_ || touchCancel_ || touches.Count == 0 || IApplication.GetCurrentApp().GetTotalFrames() < FirstFrameWithTouches)
        {
            return;
        }

        if (Config.DEBUG && touches.Count > MostFingersInDebug)
        {
            touchCancel_ = true;
            CancelTouches([.. touches.Where(touch => touch.Phase != TouchPhase.Began)]);
            return;
        }

        ILookup<TouchPhase, Touch> byPhase = touches.Select(TrackTouch).ToLookup(touch => touch.Phase);
        Touch[] began = [.. byPhase[TouchPhase.Began]];
        Touch[] moved = [.. byPhase[TouchPhase.Moved]];
        Touch[] ended = [.. byPhase[TouchPhase.Ended]];

        // While a finger moves it is the primary one, and the others only join or leave it.
        int primary = moved.Length == 0 ? 1 : 0;
        ReportTouches(MotionEvent.ACTION_DOWN, [.. began.Take(primary)]);
        ReportSecondaryTouches(MotionEvent.ACTION_POINTER_DOWN, [.. began.Skip(primary)]);
        ReportTouches(MotionEvent.ACTION_MOVE, moved);
        ReportTouches(MotionEvent.ACTION_CANCEL, [.. byPhase[TouchPhase.Canceled]]);
        ReportSecondaryTouches(MotionEvent.ACTION_POINTER_UP, [.. ended.Skip(primary)]);
        ReportTouches(MotionEvent.ACTION_UP, [.. ended.Take(primary)]);
    }

    /// <summary>Corrects a touch for the status bar, and fills in a movement too small for the device to tell.</summary>
    private Touch TrackTouch(Touch touch)
    {
        bool belowStatusBar = PelkoPlugin.GetEngineVarsion() >= FirstEngineCountingStatusBar && HasStatusBarOnTop;
        Vector2 position = touch.Position - new Vector2(0, belowStatusBar ? StatusBarPoints * DisplayMetrics.Density : 0);
        Vector2 delta = touch.Delta;
        if (touch.Phase == TouchPhase.Began)
        {
            onTouchPointer_[touch.FingerId] = Vector2.Zero;
        }

        if (onTouchPointer_.Remove(touch.FingerId, out Vector2 last))
        {
            delta = delta.LengthSquared() >= 1 ? delta : (position - last) * touch.DeltaTime;
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
            {
                onTouchPointer_[touch.FingerId] = position;
            }
        }

        return touch with { Position = position, Delta = delta };
    }

    private void DisownTouches()
    {
        invalidTouch_ = true;
        IEnumerable<Touch> cancelled = Host.Current.Input.Touches.Where(touch => touch.Phase == TouchPhase.Canceled);
        CancelTouches([.. cancelled.Select(touch => touch with { Delta = default, DeltaTime = 0 })]);
    }

    private void CancelTouches(Touch[] touches)
    {
        foreach (Touch touch in touches)
        {
            onTouchPointer_.Remove(touch.FingerId);
        }

        ReportTouches(MotionEvent.ACTION_CANCEL, touches);
    }

    private void ReportSecondaryTouches(int action, Touch[] touches) =>
        ReportTouches(touches.Aggregate(action, (bits, touch) => bits | (MotionEvent.PointerBit << touch.FingerId)), touches);

    private void ReportTouches(int action, Touch[] touches)
    {
        if (touches.Length == 0)
        {
            return;
        }

        int height = Host.Current.Screen.Height;
        OnTouchEvent(new MotionEvent(
            action,
            [.. touches.Select(touch => touch.FingerId)],
            [.. touches.SelectMany(touch => new float[] { (int)touch.Position.X, height - (int)touch.Position.Y })],
            [.. touches.SelectMany(touch => new[] { touch.Delta.X, touch.Delta.Y, touch.DeltaTime })]));
    }
}
