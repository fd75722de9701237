namespace Pelko.App;

public partial class LibraryFormBase
{
    /// <summary>The id of the regions that select an item and click a key.</summary>
    public const int ID_DLGCMD = 2;

    // A touch value holds its type in the high half and a signed number in the low half.
    public const int VALUE_SCROLL = 0x10000;
    public const int VALUE_SELECT = 0x20000;
    private const int LowHalf = 0xFFFF;

    /// <summary>
    /// The game area's width in game units: the main surface's, which a window too nearly square for the game's layout leaves
    /// smaller than the screen, or the screen's while there is none.
    /// </summary>
    protected static int ScreenWidth => ToGameUnits(MainSurface is { } main ? main.GetWidth() : IApplication.GetCurrentApp().GetWidth());

    protected static int ScreenHeight => ToGameUnits(MainSurface is { } main ? main.GetHeight() : IApplication.GetCurrentApp().GetHeight());

    // Until the surfaces are first laid out, the screen stands for the main one.
    private static SurfaceBase? MainSurface => Canvas.GetInstance().GetSurfaceManager()?.GetSurfaceList() is [var main, ..] && main.GetWidth() > 0 && main.GetHeight() > 0 ? main : null;

    public static int Tv(int type, int value) => type | (value & LowHalf);

    /// <summary>Like <see cref="Tv"/>, but the type may also be given unshifted.</summary>
    public static int Join(int type, int v) => Tv(type == (short)type ? type << 16 : type & ~LowHalf, v);

    public static int Get(TouchValueAccessor accessor, int type) => accessor.GetTouchValue(type & ~LowHalf, 0);

    public static void Set(TouchValueAccessor accessor, int value, TouchComponent? region) => Set(accessor, value, (short)value, region);

    /// <summary>Writes a value, and then the extra values that the region carries.</summary>
    public static void Set(TouchValueAccessor accessor, int type, int value, TouchComponent? region)
    {
        if ((type & ~LowHalf) != 0)
        {
            accessor.SetTouchValue(type & ~LowHalf, value);
        }

        foreach (var extra in region?.option?.extendValues ?? [])
        {
            accessor.SetTouchValue(extra & ~LowHalf, (short)extra);
        }
    }

    public static int GetKey(TouchComponent? region, int defaultKey) => region?.option?.keys is [var key, ..] ? key : defaultKey;

    /// <summary>Registers a region, unless the form being drawn lies under another.</summary>
    public static void AddTouch(int ID, int x, int y, int w, int h, int value, TouchOption? option)
    {
        var manager = FormManagerBase.GetInstance();
        if (manager.GetCurrentForm() == manager.GetTopForm())
        {
            SurfaceManagerBase.CurrentSurface?.AddTouchComponent(ID, x, y, w, h, value, option);
        }
    }

    public static void AddTouch(int ID, int x, int y, int w, int h, TouchOption? option) => AddTouch(ID, x, y, w, h, 0, option);

    /// <summary>Registers a region relative to the drawing origin.</summary>
    public static void AddTouch(Graphics g, int ID, int x, int y, int w, int h, int value, TouchOption? option) =>
        AddTouch(ID, x + (int)g.GetOriginX(), y + (int)g.GetOriginY(), w, h, value, option);

    public static void AddTouch(Graphics g, int ID, int x, int y, int w, int h, TouchOption? option) => AddTouch(g, ID, x, y, w, h, 0, option);

    /// <summary>Registers the whole screen.</summary>
    public static void AddTouch(int ID, TouchOption? option) => AddTouch(ID, 0, 0, ScreenWidth, ScreenHeight, option);

    public TouchValueAccessor GetTouchValueAccessor() => formManager_?.GetTopForm() ?? this;

    public int Get(int type) => Get(GetTouchValueAccessor(), type);

    public void Set(int value, TouchComponent? region) => Set(GetTouchValueAccessor(), value, region);

    public void Set(int type, int value, TouchComponent? region) => Set(GetTouchValueAccessor(), type, value, region);

    public override int GetTouchValue(int type, int index) => (type & ~LowHalf) == VALUE_SELECT ? select_ : 0;

    public override void SetTouchValue(int type, int value)
    {
        if ((type & ~LowHalf) == VALUE_SELECT)
        {
            select_ = value;
        }
    }

    /// <summary>True leaves the event to the surface.</summary>
    public virtual bool OnTouchEvent(TouchEvent e)
    {
        if (e.component.id != ID_DLGCMD)
        {
            return true;
        }

        OnTouchDlgCmd(e.type, e.component.value, e);
        return false;
    }

    /// <summary>Sliding onto a region selects it; letting go there also presses its key.</summary>
    public void OnTouchDlgCmd(int type, int v, TouchEvent e)
    {
        if (type is TouchEvent.TYPE_UP or TouchEvent.TYPE_ENTER)
        {
            Set(v, e.component);
        }

        if (type == TouchEvent.TYPE_UP)
        {
            canvas_.KeyClick(GetKey(e.component, Canvas.KEY_SELECT));
        }
    }

    private static int ToGameUnits(int pixels) => (int)(pixels * 100 / IApplication.GetCurrentApp().GetScaleRatio(false));
}
