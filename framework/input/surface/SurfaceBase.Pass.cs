using System.Threading;
using static Pelko.Input.TouchEvent;

namespace Pelko.Input;

// Receiving pointer reports, and the opening and closing of the pass that evaluates them.
public abstract partial class SurfaceBase
{
    private const int NoTouchDown = -1;

    private readonly Lock receiveLock_ = new();
    private readonly Lock trackballLock_ = new();
    private readonly bool multiTouchEnable_ = Host.Current.Input.MultiTouchEnabled;
    private readonly PinchTracker pinch_ = new();

    /// <summary>Reports that arrived while a pass was running.</summary>
    private readonly Queue<MotionEvent> delay_ = [];

    /// <summary>The first and the latest report since the last pass, and the latest of any earlier pass.</summary>
    private MotionEventRecord? start_, last_, last2_;

    private bool lock_;
    private bool touch_;

    /// <summary>The touch that was down or reported before a change of screen is forgotten until it is lifted.</summary>
    private bool forgetsTouch_;
    private int touchDownComponentId_ = NoTouchDown;
    private bool delayEraseTouchDownComponentId_;

    /// <summary>Where the pointer was last reported, in game units.</summary>
    public int lastTouchX, lastTouchY;

    public bool IsTouch() => touch_;

    /// <summary>Whether a finger or the mouse's button is down now, as the device has it, whatever a pass has yet heard of it.</summary>
    public static bool IsPointerDown => Host.Current.Input is var input && (input.Touches.Count > 0 || input.IsButtonHeld(MouseButton.Left));

    public bool IsMultiTouchEnable() => multiTouchEnable_;

    /// <summary>
    /// Forgets the touch that is down or already reported, so that it does not carry over to a new screen. A touch that
    /// starts after the change counts at once: throwing away whole passes after it lost the clicks made just then.
    /// </summary>
    public void ClearTouchEvent()
    {
        lock (receiveLock_)
        {
            delay_.Clear();
            if (!lock_)
            {
                // A release of a touch that a pass has seen go down is kept, to end it; anything else reported is dropped.
                (start_, last_) = touch_ && last_ is { IsHeld: false } ? (last_, last_) : (null, null);
            }

            // During a pass the touch already stands as its reports left it, so a click being answered forgets nothing more.
            forgetsTouch_ = touch_;
        }
    }

    /// <summary>No surface of this game moves by a trackball: the report is taken and let go.</summary>
    public void OnReceiveTrackballEvent(MotionEvent evt)
    {
        lock (trackballLock_)
        {
        }
    }

    /// <summary>Scrolls what lies at a point of the game by the wheel. True when something did.</summary>
    protected virtual bool OnWheel(int x, int y, int lines) => false;

    /// <summary>A mouse pointer rests at a point of the game. True when what lies there took it.</summary>
    protected virtual bool OnHover(int x, int y) => false;

    public virtual void OnReceiveTouchEvent(MotionEvent evt)
    {
        int offsetY = evt.IsMousePointer() ? 0 : GetTouchOffset();
        lock (receiveLock_)
        {
            if (lock_)
            {
                delay_.Enqueue(evt);
                return;
            }

            last_ = MotionEventRecord.Of(evt, offsetY);
            start_ ??= last_;
            if (multiTouchEnable_)
            {
                pinch_.Track(evt, offsetY);
            }
        }
    }

    /// <summary>A turn of the wheel at a point of the screen, in whole lines toward the end of a list. True when it scrolled something.</summary>
    public bool OnReceiveWheel(float x, float y, int lines)
    {
        (int X, int Y) point = ToGameUnits(x, y);
        return OnWheel(point.X, point.Y, lines);
    }

    /// <summary>A mouse pointer came to rest at a point of the screen, with no button held. True when something lay under it to take it.</summary>
    public bool OnReceiveHover(float x, float y)
    {
        (int X, int Y) point = ToGameUnits(x, y);
        return OnHover(point.X, point.Y);
    }

    /// <summary>Completes the events of the pass and delivers them.</summary>
    public virtual void DoEnd()
    {
        if (forgetsTouch_)
        {
            DiscardPass();
        }

        DropRefusedTouch();

        int firstNewEvent = touchEvents_.Count;
        if (last_ is { } report)
        {
            AddLeaveEvents();
            TrackTouchedRegions(report);
            touchEvents_.AddRange(taskBuffer_);
        }

        AddHoldEvents(firstNewEvent);
        last2_ = last_ ?? last2_;
        StampPointerOnEvents();
        try
        {
            DispatchEvents();
        }
        finally
        {
            // A handler that throws still ends the pass: left open, its reports would click again in every later pass.
            ReopenForReports();
        }

        ForgetTouchDownAfterRelease();
    }

    internal void DoBegin()
    {
        lock_ = true;
        touchEvents_.Clear();
        taskBuffer_.Clear();
        touchEventBufferNum_ = 0;
        CancelIfAllVanished(startTouchList_);
        CancelIfAllVanished(lastTouchList_);
        TouchComponent.SortByPriority(components_);
        AgeRegions();
        if (last_ is { } report)
        {
            (lastTouchX, lastTouchY) = ToGameUnits(report);
        }
    }

    private void CancelIfAllVanished(List<TouchPoint> points)
    {
        foreach (TouchPoint point in points)
        {
            if (FindComponent(point.Key) is not null)
            {
                return;
            }
        }

        for (int i = points.Count - 1; i >= 0; i--)
        {
            touchEvents_.Add(CreateTouchEvent(TYPE_CANCEL, points[i].Component));
        }

        points.Clear();
    }

    private void DiscardPass()
    {
        touchEvents_.Clear();
        taskBuffer_.Clear();

        // A release is kept, without its click, or the region would count as held for ever; it ends the forgetting.
        if (last_ is { IsHeld: true })
        {
            last_ = null;
        }

        forgetsTouch_ = last_ is null && touch_;
    }

    private void AddLeaveEvents()
    {
        for (int i = lastTouchList_.Count - 1; i >= 0; i--)
        {
            long key = lastTouchList_[i].Key;
            int latest = FindLatestTask(key);
            if ((latest >= 0 && taskBuffer_[latest].IsPositive()) || FindComponent(key) is not { } region)
            {
                continue;
            }

            int at = latest >= 0 ? latest + 1 : taskBuffer_.Count;
            taskBuffer_.Insert(at, CreateTouchEvent(TYPE_LEAVE, region));
            if (CheckTouchKey(startTouchList_, key))
            {
                taskBuffer_.Insert(at + 1, CreateTouchEvent(TYPE_LOST, region));
            }
        }
    }

    private int FindLatestTask(long key)
    {
        int index = taskBuffer_.Count - 1;
        while (index >= 0 && taskBuffer_[index].component.GetKey() != key)
        {
            index--;
        }

        return index;
    }

    private void TrackTouchedRegions(MotionEventRecord report)
    {
        (int x, int y) = ToGameUnits(report);
        touch_ = report.IsHeld;
        pinch_.JustBegan = false;
        lastTouchList_.Clear();
        foreach (TouchComponent region in components_)
        {
            if (touch_ && HasPositiveTask(region))
            {
                lastTouchList_.Add(new TouchPoint(region, x, y));
            }
        }

        for (int i = startTouchList_.Count - 1; i >= 0; i--)
        {
            if (!CheckTouchKey(lastTouchList_, startTouchList_[i].Key))
            {
                startTouchList_.RemoveAt(i);
            }
        }
    }

    private bool HasPositiveTask(TouchComponent region)
    {
        foreach (TouchEvent task in taskBuffer_)
        {
            if (task.component == region && task.IsPositive())
            {
                return true;
            }
        }

        return false;
    }

    private void AddHoldEvents(int firstNewEvent)
    {
        foreach (TouchPoint point in lastTouchList_)
        {
            int positive = touchEvents_.FindIndex(firstNewEvent, static evt => evt.IsPositive());
            TouchEvent hold = CreateTouchEvent(TYPE_ON, FindComponent(point.Key) ?? point.Component);
            touchEvents_.Insert(positive >= 0 ? positive + 1 : touchEvents_.Count, hold);
        }
    }

    private void StampPointerOnEvents()
    {
        if (last2_ is not { } report)
        {
            return;
        }

        foreach (TouchEvent evt in touchEvents_)
        {
            if (evt.type != TYPE_CANCEL)
            {
                (evt.x, evt.y) = ToGameUnits(report);
                (evt.speedX, evt.speedY) = (report.SpeedX, report.SpeedY);
            }
        }
    }

    private void ReopenForReports()
    {
        lock (receiveLock_)
        {
            (start_, last_) = (null, null);
            lock_ = false;
            while (delay_.TryDequeue(out MotionEvent? delayed))
            {
                OnReceiveTouchEvent(delayed);
            }
        }
    }

    /// <summary>The release is evaluated one pass after it happens, so the id outlives it by that pass.</summary>
    private void ForgetTouchDownAfterRelease()
    {
        IInput input = Host.Current.Input;
        if (delayEraseTouchDownComponentId_)
        {
            touchDownComponentId_ = NoTouchDown;
            delayEraseTouchDownComponentId_ = false;
        }
        else if (touchDownComponentId_ != NoTouchDown)
        {
            delayEraseTouchDownComponentId_ = input.Touches.Count == 0 && !input.IsButtonHeld(MouseButton.Left);
        }
    }
}
