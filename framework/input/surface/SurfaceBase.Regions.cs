namespace Pelko.Input;

// The regions of the frame, and which of them the pointer is on.
public abstract partial class SurfaceBase
{
    protected readonly List<TouchComponent> components_ = [];

    private readonly List<TouchComponent> componentBuffer_ = [];

    /// <summary>The regions on which the current touch started and which it has not left.</summary>
    private readonly List<TouchPoint> startTouchList_ = [];

    /// <summary>The regions the pointer was on at the end of the last pass.</summary>
    private readonly List<TouchPoint> lastTouchList_ = [];

    private bool registTouch_;

    /// <summary>Whether regions are accepted now. Offscreen drawing happens outside the frame's registration and always may.</summary>
    public bool registTouch
    {
        get => registTouch_ || (Graphics.GetCurrent() is { } g && !g.IsGUI());
        set => registTouch_ = value;
    }

    /// <summary>Opens the frame's registration. Only the regions of touches still being tracked survive it.</summary>
    public virtual void BeginTouchRegist(Graphics g)
    {
        componentBuffer_.ForEach(static pooled => pooled.isLock &= pooled.hasCount > 0);
        components_.ForEach(static region => region.LockWithOption());
        startTouchList_.ForEach(static point => point.Component.LockWithOption());
        lastTouchList_.ForEach(static point => point.Component.LockWithOption());
        registTouch_ = true;
    }

    public virtual void EndTouchRegist(Graphics g) => registTouch_ = false;

    public virtual void SetTouchRegistEnable(bool enable) => registTouch_ = enable;

    /// <summary>Whether a form below the top one may register regions.</summary>
    public virtual bool CanForceRegistTouch(FormBase? form) => false;

    public bool CanForceRegistTouch() => CanForceRegistTouch(FormManagerBase.GetInstance().GetCurrentForm());

    /// <summary>Registers a region for this frame, or answers null while registration is off.</summary>
    public TouchComponent? AddTouchComponent(int id, int x, int y, int width, int height, int value, TouchOption? option)
    {
        if (!registTouch)
        {
            return null;
        }

        TouchComponent region = TakeFreeComponent();
        region.surface_ = this;
        (region.id, region.value) = (id, value);
        (region.x, region.y, region.width, region.height) = (x, y, width, height);
        region.option = option;
        region.component = UIComponent.Current;
        region.isLock = true;
        components_.Add(region);
        return region;
    }

    public TouchComponent? AddTouchComponent(TouchComponent component)
    {
        if (!registTouch)
        {
            return null;
        }

        components_.Add(component);
        return component;
    }

    public bool ExistTouchComponent(TouchComponent component) => FindComponent(component.GetKey()) is not null;

    /// <summary>Whether the last pass registered a region of that key.</summary>
    public bool HasComponent(long key) => FindComponent(key) is not null;

    public void ClearTouchComponent() => components_.Clear();

    public int GetComponentLength() => components_.Count;

    public TouchComponent GetComponent(int index) => components_[index];

    public TouchComponent? GetComponent(int id, int value) => FindComponent(TouchComponent.GetKey(id, value));

    public TouchComponent? GetComponentId(int id)
    {
        foreach (TouchComponent region in components_)
        {
            if (region.id == id)
            {
                return region;
            }
        }

        return null;
    }

    /// <summary>Whether the pointer is on that region.</summary>
    public bool CheckTouch(int id, int value) => CheckTouchKey(lastTouchList_, TouchComponent.GetKey(id, value));

    /// <summary>Whether the current touch started on that region.</summary>
    public bool CheckFirstTouch(int id, int value) => CheckTouchKey(startTouchList_, TouchComponent.GetKey(id, value));

    /// <summary>Whether the pointer is on a region of that kind which belongs to the component being drawn.</summary>
    public bool CheckTouch(int id) => CheckTouchId(lastTouchList_, id);

    public bool CheckFirstTouch(int id) => CheckTouchId(startTouchList_, id);

    private static bool CheckTouchKey(List<TouchPoint> points, long key) => SearchTouchKey(points, key) >= 0;

    private static int SearchTouchKey(List<TouchPoint> points, long key)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }

    private static bool CheckTouchId(List<TouchPoint> points, int id)
    {
        foreach (TouchPoint point in points)
        {
            if (TouchComponent.GetId(point.Key) == id && point.Component.component == UIComponent.Current)
            {
                return true;
            }
        }

        return false;
    }

    private TouchComponent? FindComponent(long key)
    {
        foreach (TouchComponent region in components_)
        {
            if (region.GetKey() == key)
            {
                return region;
            }
        }

        return null;
    }

    private const int PoolGrowth = 8;

    private TouchComponent TakeFreeComponent()
    {
        TouchComponent? free = componentBuffer_.Find(static pooled => !pooled.isLock);
        if (free is null)
        {
            // A few at once: a screen's regions grow by ones and twos as its buttons come up, and each growth is an allocation in a frame.
            free = new TouchComponent();
            componentBuffer_.Add(free);
            for (int spare = 1; spare < PoolGrowth; spare++)
            {
                componentBuffer_.Add(new TouchComponent());
            }
        }

        free.Init();
        return free;
    }
}
