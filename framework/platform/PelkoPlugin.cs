namespace Pelko.Platform;

/// <summary>
/// The framework's one gateway to the device. It may be called from any thread: whatever touches the host
/// runs on the UI thread while the caller waits.
/// </summary>
public static partial class PelkoPlugin
{
    private const int Japanese = 0;

    private static IDevice Device => Host.Current.Device;

    private static IScreen Screen => Host.Current.Screen;

    /// <summary>Starts the bridge afresh, forgetting whatever an earlier application left in it.</summary>
    public static void Init(int language, bool log)
    {
        JavaPlugin.Init();
        AdMobPlugin.Init();
        ResetResolution();
        scaleRatioBase_ = 0;
        (scaleRatioReqWidth_, scaleRatioReqHeight_, scaleRatioAppWidth_, scaleRatioAppHeight_) = (0, 0, 0, 0);
        clockOrigin_ = null;
        if (log)
        {
            Log.Info($"[PelkoPlugin.Init] {GetModel()}, {(language == Japanese ? "ja" : "en")}");
        }
    }

    public static void Finish() => UiThread.Run(static () => Host.Current.Preferences.Save());

    public static void LogAndroidOnly(string text)
    {
        if (Config.PRINT && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.ENGINE_EDITOR)
        {
            Log.Info(text);
        }
    }

    /// <summary>Turns window pixels into rendered pixels.</summary>
    internal static int ToRenderPixels(int pixels) => (int)(pixels * Screen.RenderScale / 100 + 0.01f);
}
