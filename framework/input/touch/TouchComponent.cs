namespace Pelko.Input;

/// <summary>
/// A rectangle that reacts to touch for one drawn frame. Regions with the same <see cref="id"/> and
/// <see cref="value"/> are the same region, whichever frame registered them.
/// </summary>
public sealed class TouchComponent
{
    /// <summary>The paint position of a region that nobody drew.</summary>
    public const int NotPainted = int.MaxValue;

    private const int PriorityFlags = TouchOption.FLAG_MIN_PRIORITY | TouchOption.FLAG_MAX_PRIORITY | TouchOption.FLAG_TOP_PRIORITY;
    private const int HeldPriority = -10;

    public SurfaceBase? surface_;
    public int id;
    public int x;
    public int y;
    public int width;
    public int height;
    public int value;
    public TouchOption? option;
    public int paintX;
    public int paintY;
    public int paintFrame;

    /// <summary>Keeps the pool from handing this object out again.</summary>
    public bool isLock;

    /// <summary>How many pictures hold it for later frames. The pool leaves a held one alone.</summary>
    public int hasCount;

    /// <summary>The interface component that was being drawn when the region was registered.</summary>
    public UIComponent? component;

    public TouchComponent() => Init();

    /// <summary>A locked copy that belongs to no pool and owns its option.</summary>
    public TouchComponent(TouchComponent copy)
    {
        surface_ = copy.surface_;
        (id, value) = (copy.id, copy.value);
        (x, y, width, height) = (copy.x, copy.y, copy.width, copy.height);
        SetPaint(copy.paintX, copy.paintY, copy.paintFrame);
        option = copy.option is null ? null : new TouchOption(copy.option);
        component = copy.component;
        isLock = true;
    }

    public static long GetKey(int id, int value) => ((long)id << 32) | (uint)value;

    public static int GetId(long key) => (int)(key >> 32);

    public static int GetValue(long key) => (int)key;

    public long GetKey() => GetKey(id, value);

    public void Init()
    {
        surface_ = null;
        (id, value) = (-1, 0);
        (x, y, width, height) = (0, 0, 0, 0);
        SetPaint(NotPainted, NotPainted, 0);
        option = null;
        component = null;
        isLock = false;
        hasCount = 0;
    }

    public void SetPaint(int x, int y) => (paintX, paintY) = (x, y);

    public void SetPaint(int x, int y, int frame) => (paintX, paintY, paintFrame) = (x, y, frame);

    public bool Check(int bit) => option is not null && option.Check(bit);

    /// <summary>
    /// From 0 to 3; a higher one is offered the touch first. Denied flags still count here. A region held for later frames
    /// without a priority of its own comes after every other.
    /// </summary>
    public int GetPriority() => hasCount > 0 && ((option?.flag ?? 0) & PriorityFlags) == 0 ? HeldPriority : PriorityOf(option);

    /// <summary>The priority of a region registered with this option.</summary>
    public static int PriorityOf(TouchOption? option) => (option?.flag ?? 0) switch
    {
        var flag when (flag & TouchOption.FLAG_TOP_PRIORITY) != 0 => 3,
        var flag when (flag & TouchOption.FLAG_MAX_PRIORITY) != 0 => 2,
        var flag when (flag & TouchOption.FLAG_MIN_PRIORITY) != 0 => 0,
        _ => 1,
    };

    internal bool Contains(int pointX, int pointY) => SurfaceBase.CheckHitPointRect(pointX, pointY, x, y, width, height);

    internal void LockWithOption()
    {
        isLock = true;
        option?.Lock = true;
    }

    /// <summary>Sorts by rising priority in place, keeping the order of registration among equals.</summary>
    internal static void SortByPriority(List<TouchComponent> regions)
    {
        for (int sorted = 1; sorted < regions.Count; sorted++)
        {
            for (int i = sorted; i > 0 && regions[i - 1].GetPriority() > regions[i].GetPriority(); i--)
            {
                (regions[i - 1], regions[i]) = (regions[i], regions[i - 1]);
            }
        }
    }
}
