namespace Pelko.Input;

/// <summary>The device's screen and keypad: it opens and closes each frame of drawing, holds the soft labels and settles the keys.</summary>
public sealed partial class Canvas
{
    private const int SoftKeyCount = 4;

    private static Canvas? instance_;

    /// <summary>The labels that forms asked for, and those that the pad shows.</summary>
    private readonly string?[] softLabel_ = ["", "", null, null], showSoftLabel_ = ["", "", null, null];

    private SurfaceManagerBase? surfaceManager_;
    private int background_;

    /// <summary>A fixed height as a percentage of the width.</summary>
    private float? aspectRatio_;

    private Canvas()
    {
        pollAndSettle_ = PollAndSettle;
        InitScreenCursor();
        UpdateAdMobView();
    }

    /// <summary>Whether a status bar pushes the picture down.</summary>
    internal bool HasStatusBarOnTop => !IsFullscreen() && GetStatusBarPosition() == 0;

    public static Canvas GetInstance()
    {
        if (instance_ is null)
        {
            instance_ = new Canvas();
            IApplication.GetCurrentApp().RunOnUpdate(DepthProbe.ChooseDepthBits);
        }

        return instance_;
    }

    public static Canvas? GetInstance(bool make) => make ? GetInstance() : instance_;

    /// <summary>Forgets the canvas, so that another application can start in this process.</summary>
    public static void ResetInstance() => instance_ = null;

    public SurfaceManagerBase? GetSurfaceManager() => surfaceManager_;

    public void SetSurfaceManager(SurfaceManagerBase? surfaceManager) => surfaceManager_ = surfaceManager;

    /// <summary>Asks for all four labels. They show from the next <see cref="UpdateSoftLabel"/>.</summary>
    public void SetSoftLabel(string? sk1, string? sk2, string? sk3, string? sk4) =>
        (softLabel_[0], softLabel_[1], softLabel_[2], softLabel_[3]) = (sk1, sk2, sk3, sk4);

    public void SetSoftLabel(int type, string? label)
    {
        softLabel_[type] = label;
        UpdateSoftLabel();
    }

    public void UpdateSoftLabel() => softLabel_.CopyTo(showSoftLabel_, 0);

    public string GetSoftLabelL() => showSoftLabel_[SOFT_KEY_1] ?? "";

    public string GetSoftLabelR() => showSoftLabel_[SOFT_KEY_2] ?? "";

    public string? GetSoftLabel(int id) => showSoftLabel_[id];

    public int GetWidth() => PelkoPlugin.GetWidth();

    public int GetWidth2() => GetWidth();

    public int GetHeight() => aspectRatio_ is { } ratio ? (int)(GetWidth() * ratio / 100 + 0.01f) : PelkoPlugin.GetHeight();

    public int GetHeight2() => GetHeight();

    public void SetAspectRatio(int width, int height) => aspectRatio_ = height * 100f / width;

    public void SetAspectRatio() => aspectRatio_ = null;

    public int GetStatusBarHeight() => PelkoPlugin.GetStatusBarHeight();

    public int GetStatusBarPosition() => PelkoPlugin.GetStatusBarPosition();

    /// <summary>The height is always there to ask for.</summary>
    public bool IsGetStatusBarHeight() => true;

    /// <summary>Whether the position has been kept from an earlier answer; it is asked afresh every time.</summary>
    public bool IsGetStatusBarPosition() => false;

    public bool IsFullscreen() => PelkoPlugin.IsFullscreen();

    /// <summary>Does nothing during a screen capture, which has its own size.</summary>
    public void Fullscreen(bool enable)
    {
        if (IApplication.GetCurrentApp().GetFormManager()?.IsCapturing() != true)
        {
            PelkoPlugin.Fullscreen(enable);
        }
    }

    public int GetBackColor() => background_;

    public void SetBackColor(int c) => background_ = c;

    public void SetBackground(int c) => SetBackColor(c);

    /// <summary>Always false: no host multisamples, so that pixel art keeps its edges.</summary>
    public bool IsLinearFilterEnable() => false;

    /// <summary>Takes the player's screen setting and changes nothing: every picture is drawn with its edges kept.</summary>
    public void SetLinearFilterEnable(bool enable)
    {
    }
}
