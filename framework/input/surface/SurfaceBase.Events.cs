namespace Pelko.Input;

// The events of a pass: their pool, their delivery, and the queries a handler may make about those still to come.
public abstract partial class SurfaceBase
{
    /// <summary>Matches events of every type in the queries.</summary>
    public const int AnyType = -1;

    /// <summary>The events of the pass that have not been delivered yet.</summary>
    private readonly List<TouchEvent> touchEvents_ = [];

    /// <summary>The events that the regions produced in this pass.</summary>
    private readonly List<TouchEvent> taskBuffer_ = [];

    private readonly List<TouchEvent> touchEventBuffer_ = [];
    private readonly List<TouchEventHook> touchEventHooks_ = [];
    private int touchEventBufferNum_;

    /// <summary>Looks at an event before the surface does, and answers whether the surface should handle it too.</summary>
    public delegate bool OnTouchEventDelegate(TouchEvent evt);

    /// <summary>Hooks the events while that form is on top. The hook goes when the form finishes.</summary>
    public void RegistTouchEventHook(FormBase form, OnTouchEventDelegate method) => touchEventHooks_.Add(new(form, method));

    public void UnregistTouchEventHook(FormBase form) => touchEventHooks_.RemoveAll(hook => hook.Form == form);

    public TouchEvent? GetTouchEventId(int id, int type = AnyType) => FindEvent(HasId, id, type);

    public TouchEvent? GetTouchEventKey(long key, int type = AnyType) => FindEvent(HasKey, key, type);

    public TouchEvent? GetTouchEventFlag(int flag, int type = AnyType) => FindEvent(HasFlag, flag, type);

    public List<TouchEvent> GetTouchEventsId(int id, int type = AnyType) => FindEvents(HasId, id, type);

    public List<TouchEvent> GetTouchEventsKey(long key, int type = AnyType) => FindEvents(HasKey, key, type);

    public List<TouchEvent> GetTouchEventsFlag(int flag, int type = AnyType) => FindEvents(HasFlag, flag, type);

    public TouchEvent CreateTouchEvent(int type)
    {
        if (touchEventBufferNum_ == touchEventBuffer_.Count)
        {
            touchEventBuffer_.Add(new TouchEvent());
        }

        TouchEvent evt = touchEventBuffer_[touchEventBufferNum_++];
        evt.Init();
        evt.type = type;
        return evt;
    }

    public TouchEvent CreateTouchEvent(int type, TouchComponent component)
    {
        TouchEvent evt = CreateTouchEvent(type);
        evt.component = component;
        return evt;
    }

    protected abstract void OnTouchEvent(TouchEvent evt);

    private static bool HasId(TouchComponent region, long id) => region.id == id;

    private static bool HasKey(TouchComponent region, long key) => region.GetKey() == key;

    private static bool HasFlag(TouchComponent region, long flag) => region.Check((int)flag);

    private static bool IsOfType(TouchEvent evt, int type) => type == AnyType || evt.type == type;

    private TouchEvent? FindEvent(Func<TouchComponent, long, bool> matches, long wanted, int type)
    {
        foreach (TouchEvent evt in touchEvents_)
        {
            if (IsOfType(evt, type) && matches(evt.component, wanted))
            {
                return evt;
            }
        }

        return null;
    }

    private List<TouchEvent> FindEvents(Func<TouchComponent, long, bool> matches, long wanted, int type) =>
        touchEvents_.FindAll(evt => IsOfType(evt, type) && matches(evt.component, wanted));

    private void DispatchEvents()
    {
        OnTouchEventDelegate? hook = FindActiveHook();
        while (touchEvents_.Count > 0)
        {
            TouchEvent evt = touchEvents_[0];
            touchEvents_.RemoveAt(0);
            if (evt.component.option?.onTouchEvent is { } callback)
            {
                callback(evt);
            }
            else if (hook is null || hook(evt))
            {
                OnTouchEvent(evt);
            }
        }
    }

    private OnTouchEventDelegate? FindActiveHook()
    {
        touchEventHooks_.RemoveAll(static hook => hook.Form.GetProcessMode() == FormManagerBase.MODE_FINISH);
        return touchEventHooks_.FindLast(static hook => hook.Form == FormManagerBase.GetInstance().GetTopForm())?.Method;
    }

    private sealed record TouchEventHook(FormBase Form, OnTouchEventDelegate Method);
}
