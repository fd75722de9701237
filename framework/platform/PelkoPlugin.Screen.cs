namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    public const int SAFEAREA_LEFT = 0;
    public const int SAFEAREA_TOP = 1;
    public const int SAFEAREA_RIGHT = 2;
    public const int SAFEAREA_BOTTOM = 3;

    private const int NotAsked = -1;
    private const int NotchedPhonePixels = 1125 * 2436;
    private const int FirstEngineWithStatusBar = 530;

    /// <summary>The side of the emulated notch when the screen is on its side.</summary>
    public static Alignment sensorHousingAlignment_ = Alignment.Left;

    private static int lastCanvasWidth_;
    private static int lastCanvasHeight_;
    private static int appWidth_ = NotAsked;
    private static int appHeight_ = NotAsked;
    private static float scaleRatioBase_;
    private static float scaleRatio_;
    private static int scaleRatioReqWidth_;
    private static int scaleRatioReqHeight_;
    private static int scaleRatioAppWidth_;
    private static int scaleRatioAppHeight_;

    // The layout must not shift under a player who is typing because the keyboard took room, but a window resized
    // meanwhile is laid out anew, or the old picture would stand frozen in it.
    private static bool IsLayoutFrozen => FepPanel.Current is not null && Device.TextEntry.ShrinksScreen;

    public static int GetWidth() =>
        UiThread.Get(static () => IsLayoutFrozen ? lastCanvasWidth_ : lastCanvasWidth_ = Screen.Width);

    public static int GetHeight() =>
        UiThread.Get(static () => IsLayoutFrozen ? lastCanvasHeight_ : lastCanvasHeight_ = Screen.Height);

    public static int GetAppWidth() => appWidth_ == NotAsked || Config.ENGINE_EDITOR ? appWidth_ = UiThread.Get(static () => Screen.Width) : appWidth_;

    public static int GetAppHeight() => appHeight_ == NotAsked || Config.ENGINE_EDITOR ? appHeight_ = UiThread.Get(static () => Screen.Height) : appHeight_;

    /// <summary>Brings the remembered size up to date after the window was resized or turned.</summary>
    // A window is dragged to any size, not only turned, so swapping width and height would keep a stale size.
    public static void UpdateAppSize()
    {
        if (!IsLayoutFrozen && (appWidth_ != Screen.Width || appHeight_ != Screen.Height))
        {
            ResetAppSize();
        }
    }

    public static void ResetAppSize()
    {
        ResetResolution();
        GetAppWidth();
        GetAppHeight();
    }

    public static void ResetResolution() => (appWidth_, appHeight_) = (NotAsked, NotAsked);

    /// <summary>The percentage at which a canvas of this size fits the app area, less any banner.</summary>
    /// <remarks>The answer for the last request is kept until the request or the app area changes.</remarks>
    public static float GetScaleRatio(int width, int height)
    {
        if ((width, height, GetAppWidth(), GetAppHeight()) == (scaleRatioReqWidth_, scaleRatioReqHeight_, scaleRatioAppWidth_, scaleRatioAppHeight_))
        {
            return scaleRatio_;
        }

        var length = Config.LANDSCAPE_GAME ? height : width;
        if (IsLayoutFrozen && scaleRatioBase_ > 0)
        {
            return length * 100 / scaleRatioBase_;
        }

        (scaleRatioReqWidth_, scaleRatioReqHeight_, scaleRatioAppWidth_, scaleRatioAppHeight_) = (width, height, GetAppWidth(), GetAppHeight());
        var banner = Config.ADMOB_ENABLE ? AdMobView.GetAdHeight() : 0;
        scaleRatio_ = Math.Min(GetAppWidth() * 100f / width, (GetAppHeight() - banner) * 100f / height);
        scaleRatioBase_ = length * 100 / scaleRatio_;
        return scaleRatio_;
    }

    public static int GetSystemBarHeight() => ToRenderPixels(Info.SystemBarHeight);

    public static int GetStatusBarHeight() =>
        GetEngineVarsion() < FirstEngineWithStatusBar ? 0 : Math.Max(0, ToRenderPixels(Info.StatusBarHeight));

    public static int GetStatusBarPosition() => Info.StatusBarPosition;

    /// <summary>A build that is always full screen ignores the request.</summary>
    public static void Fullscreen(bool enable)
    {
        if (!Config.FULLSCREEN)
        {
            UiThread.Run(() => Screen.IsFullscreen = enable);
        }
    }

    public static bool IsFullscreen() => UiThread.Get(static () => Screen.IsFullscreen);

    /// <summary>Whether a notched phone is being emulated for layout work. Screenshots show the plain screen.</summary>
    public static bool IsBezelless() =>
        Config.ENGINE_EDITOR
        && Screen.Width * Screen.Height == NotchedPhonePixels
        && FormManagerBase.GetInstance()?.IsCapturing() != true;

    /// <summary>The insets of the emulated notch, by the SAFEAREA indices, or null without one.</summary>
    public static int[]? GetSafeArea(bool asymmetrical)
    {
        if (!IsBezelless())
        {
            return null;
        }

        return Screen.Width < Screen.Height ? [0, 44, 0, 34] : [44, 0, 44, 21];
    }

    public static Alignment GetSensorHousing()
    {
        if (!IsBezelless())
        {
            return Alignment.None;
        }

        return Screen.Height >= Screen.Width ? Alignment.Top : sensorHousingAlignment_;
    }
}
