namespace Pelko.Input;

/// <summary>
/// The options of one touch region. They come from a pool, and are valid until the next frame's registration
/// begins, or for as long as their region is held.
/// </summary>
public sealed class TouchOption
{
    /// <summary>The regions beneath receive the touch too.</summary>
    public const int FLAG_THROUGH = 1;
    public const int FLAG_MIN_PRIORITY = 2;
    public const int FLAG_MAX_PRIORITY = 4;
    public const int FLAG_TOP_PRIORITY = 8;

    /// <summary>The first tap marks the region and the second confirms it.</summary>
    public const int FLAG_MARKER = 16;
    public const int FLAG_CANCEL_SCREEN_LIMIT = 32;

    /// <summary>The control is drawn but not registered.</summary>
    public const int FLAG_CANCEL_COMPONENT = 64;

    /// <summary>A blinking outline is drawn around the region.</summary>
    public const int FLAG_TOUCH_RECT = 128;

    /// <summary>The region pulses until its value is the form's current one.</summary>
    public const int FLAG_TOUCH_F_RECT = 256;
    public const int FLAG_SCROLL_BAR_ADD_MARGIN = 512;

    /// <summary>The region ignores a touch that went down on a region of another kind.</summary>
    public const int FLAG_SAME_ID = 1024;
    public const int FLAG_TOUCH_LIGHT = 2048;

    /// <summary>What the region stands for is still on its way to its place: it refuses a press, as a region that has just come up does.</summary>
    public const int FLAG_UNSETTLED = 4096;

    /// <summary>What the region stands for was chosen by the pointer resting on it: it is as old as what holds it, not new with the choice.</summary>
    public const int FLAG_POINTED = 8192;

    /// <summary>The region's reach is cut at the window's edges rather than its surface's, so that it is heard in the margins around the surface.</summary>
    public const int FLAG_REACH_WINDOW = 16384;

    private static readonly List<TouchOption> buffer = [];

    private readonly int[] keysBuf_ = new int[1];

    public int flag;

    /// <summary>Bits that cancel those of <see cref="flag"/> for <see cref="Check"/>.</summary>
    public int denyFlag;

    /// <summary>The steps of a grid drag; 0 for none on that axis.</summary>
    public float dragGridW, dragGridH;

    /// <summary>x, y, width, height, columns, rows, and optionally the start and length of a run of cells that count as one.</summary>
    public int[]? dragCell;

    /// <summary>Arguments for the code that interprets the region, such as a scroll bar's row counts.</summary>
    public int[]? args;

    /// <summary>Left, right, top and bottom enlargement, in place of those of the region's kind.</summary>
    public int[]? margin;

    public int collisionBits;

    /// <summary>Further touch values that are stored together with the region's own.</summary>
    public int[]? extendValues;

    /// <summary>The keys the region stands for; the first replaces its default key.</summary>
    public int[]? keys;

    /// <summary>Keeps the pool from handing this object out again.</summary>
    public bool Lock;

    /// <summary>How many pictures hold it for later frames. The pool leaves a held one alone.</summary>
    public int hasCount;

    /// <summary>Receives the region's events in place of the surface.</summary>
    public OnTouchEventDelegate? onTouchEvent;

    public TouchOption()
    {
    }

    /// <summary>A locked copy that belongs to no pool and shares no array.</summary>
    public TouchOption(TouchOption copy)
    {
        (flag, denyFlag, collisionBits) = (copy.flag, copy.denyFlag, copy.collisionBits);
        (dragGridW, dragGridH) = (copy.dragGridW, copy.dragGridH);
        dragCell = copy.dragCell?.ToArray();
        args = copy.args?.ToArray();
        margin = copy.margin?.ToArray();
        extendValues = copy.extendValues?.ToArray();
        keys = copy.keys?.ToArray();
        onTouchEvent = copy.onTouchEvent;
        Lock = true;
    }

    public delegate void OnTouchEventDelegate(TouchEvent evt);

    public static TouchOption Create()
    {
        TouchOption? option = buffer.Find(static pooled => !pooled.Lock);
        if (option is null)
        {
            option = new TouchOption();
            buffer.Add(option);
        }

        option.Init();
        option.Lock = true;
        return option;
    }

    public static TouchOption Create(int flag) => Create().Flag(flag);

    public static TouchOption Create(int[]? args, int flag = 0) => Create(flag).Arg(args);

    public static TouchOption Drag(float gridX, float gridY, int flag = 0)
    {
        TouchOption option = Create(flag);
        (option.dragGridW, option.dragGridH) = (gridX, gridY);
        return option;
    }

    public static TouchOption Drag(int x, int y, int w, int h, int xcells, int ycells, int flag = 0)
    {
        TouchOption option = Create(flag);
        option.dragCell = [x, y, w, h, xcells, ycells];
        return option;
    }

    public TouchOption Arg(int[]? args)
    {
        this.args = args;
        return this;
    }

    public TouchOption Flag(int flag)
    {
        this.flag = flag;
        return this;
    }

    public TouchOption DenyFlag(int flag)
    {
        denyFlag = flag;
        return this;
    }

    public TouchOption Margin(int left, int right, int top, int bottom)
    {
        margin = [left, right, top, bottom];
        return this;
    }

    public TouchOption Collision(int bits)
    {
        collisionBits |= bits;
        return this;
    }

    public TouchOption ExtendValues(int[]? values)
    {
        extendValues = values;
        return this;
    }

    public TouchOption ExtendValues(int value) => ExtendValues([value]);

    public TouchOption Keys(int[]? keys)
    {
        this.keys = keys;
        return this;
    }

    public TouchOption Keys(int key)
    {
        keysBuf_[0] = key;
        return Keys(keysBuf_);
    }

    public TouchOption OnTouchEvent(OnTouchEventDelegate? method)
    {
        onTouchEvent = method;
        return this;
    }

    public bool Check(int bit) => (bit & flag & ~denyFlag) != 0;

    public void Init()
    {
        Dispose();
        (flag, denyFlag, collisionBits) = (0, 0, 0);
        (dragGridW, dragGridH) = (0, 0);
        extendValues = null;
        keys = null;
        Lock = false;
        hasCount = 0;
    }

    public void Dispose()
    {
        dragCell = null;
        args = null;
        margin = null;
        onTouchEvent = null;
    }

    internal static void UnlockAll()
    {
        foreach (TouchOption option in buffer)
        {
            option.Lock &= option.hasCount > 0;
        }
    }
}
