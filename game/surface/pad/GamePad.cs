namespace Glimmerfold.Surfaces;

/// <summary>
/// The surface of the soft keys, which lie over the bottom corners of the game. Its other layouts, with a direction
/// pad and a clock below the game, are for screens with room to spare. Debug builds add a row of developer keys.
/// </summary>
public sealed partial class GamePad : SurfaceBase
{
    // Sizes in pad units, of which 320 span the game's 240.
    public const int SIZE_FULL = 160;
    public const int SIZE_PLAIN = 65;
    public const int SIZE_PLAIN_MIN = 40;
    public const int SIZE_SOFT_KEY_WITDH = 85;
    public const int SIZE_SOFT_KEY_HEIGHT = 46;

    private const int optionPageMax_ = 2;
    private const int LabelSize = 14;

    private static GamePad? instance_;

    private readonly IApplication app_ = IApplication.GetCurrentApp();
    private readonly Canvas canvas_ = Canvas.GetInstance();
    private readonly TouchEffectManager effMan_ = TouchEffectManager.GetInstance();
    private readonly Font font_ = new();
    private readonly Font outerFont_ = new();

    /// <summary>Shows every touch region while the pointer is down.</summary>
    public bool visibleTouchRange_;

    /// <summary>Hides the developer keys and overlays, for a clean look at the game.</summary>
    public bool hide_;

    private MODE mode_ = MODE.PLAIN;
    private bool hideDebugButton_;
    private bool dispDebugButton_ = true;
    private bool dispAllDebugButton_ = true;
    private int optionPage_;
    private int layoutMode_;

    private GamePad()
    {
        SetScaleRatio(FitScaleRatio(app_));
        font_.SetSize(LabelSize, true);
        hasEdgeBar_ = PelkoPlugin.GetReleaseNumber().StartsWith('3');
    }

    public enum ID
    {
        SOFT1,
        SOFT2,
        SOFT3,
        SOFT4,
        SOFTM,
        WEB,
        UP,
        DOWN,
        LEFT,
        RIGHT,
        SELECT,
        DEBUG,
        SKIP,
        DIALOG,
        HITTEST,
        SLOW,
        OPTION,
        LAYOUT,
        PAUSE,
        CAPTCHA,
        HIDE,
        PAD_ON,
        PAD_OFF,
        INFO,
        PROFILE,
        MAX,
    }

    public enum MODE
    {
        /// <summary>A whole pad below the game.</summary>
        FULL,

        /// <summary>A strip of soft keys below the game.</summary>
        PLAIN,

        /// <summary>Soft keys over the game.</summary>
        OVERLAP,
    }

    /// <summary>Where the right soft key was last drawn over the game, in pad units.</summary>
    public static int soft2X_ { get; private set; }

    public static int softY_ { get; private set; }

    private static FormManager Forms => FormManager.GetInstance();

    public static GamePad GetInstance() => instance_ ??= new GamePad();

    /// <summary>One of a number of equal columns between two edges.</summary>
    public static (float Left, float Right, float Center) GetDivisionArea(float left, float right, float padding, int index, int max)
    {
        if (max > 1)
        {
            float width = (right - left - (max - 1) * padding) / max;
            float offset = Math.Min(index, max - 1) * (width + padding);
            (left, right) = (left + (int)(offset + 0.1f), left + (int)(width + offset + 0.1f));
        }

        return (left, right, (left + right) / 2);
    }

    public override bool IsGameSurface() => false;

    public override void RotateClear()
    {
    }

    public MODE GetMode() => mode_;

    public void SetMode(MODE mode) => mode_ = mode;

    public bool IsHide() => hide_;

    public int GetOptionPage() => optionPage_;

    public void SetOptionPage(int page) => optionPage_ = page;

    public void SetShowDebugButton(bool show) => dispDebugButton_ = show;

    public void SetShowAllDebugButtons(bool show) => dispAllDebugButton_ = show;

    public int GetLayoutMode() => layoutMode_;

    /// <summary>Mode 1 cuts the game view to the viewport's height; mode 0 returns to the automatic fit; any other does nothing.</summary>
    public void SetLayoutMode(int mode)
    {
        var manager = canvas_.GetSurfaceManager() as SurfaceManager;
        if (mode == 1)
        {
            manager?.SetLayoutMode(true);
        }
        else if (mode == 0)
        {
            manager?.SetLayoutMode(false);
            app_.SetScaleRatio(float.NaN);
        }
    }

    internal static float FitScaleRatio(IApplication app) => app.GetScaleRatio(true) * 240 / 320;
}
