using System.Text.RegularExpressions;

namespace Pelko.Input;

// The device's services: vibration, text entry, the browser and the banner advert.
public sealed partial class Canvas
{
    private const long ShortVibrationMillis = 100;

    /// <summary>The frame in which the browser was last opened. A quit in that frame waits for it.</summary>
    public static int lastOpenBrowserFrame_ = -1;

    private AdMobView? admobView_;
    private bool updateAdMobViewRun_;

    public static void Vibrator(bool flag)
    {
        if (flag)
        {
            Vibrator(ShortVibrationMillis);
        }
    }

    public static void Vibrator(long ms) => Vibrator([0, ms]);

    public static void Vibrator(long[] pattern) => PelkoPlugin.Vibrator(pattern);

    /// <summary>Store pages open through the browser; these direct jumps go nowhere and say so.</summary>
    public static bool JumpStore(long ID) => JumpStore(ID.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static bool JumpStore(string ID) => false;

    public static bool JumpStoreHanvale(string? ID = null) => false;

    // The display, its light and its lock belong to the host window, so these ask nothing of it.
    public static void BackLight(bool on)
    {
    }

    public static void VersionUp(string url)
    {
    }

    public void SetDisplayCurrent(IApplication app)
    {
    }

    public void LockAndUnlock()
    {
    }

    public void Paint(object? arg)
    {
    }

    public void RemoveView()
    {
    }

    /// <summary>The frame clock keeps the pace, so there is never a wait to sync to.</summary>
    public int GetSyncMillSecound(int framerate) => 0;

    /// <summary>Opens a web page in the player's language. Addresses come from servers, so any other kind is refused.</summary>
    public static bool OpenBrowser(string url)
    {
        try
        {
            string? address = Config.APPLI_TYPE == Config.APPLITYPE_IPHONE ? StoreLink.Rewrite(url) : url;
            if (address is not null
                && WebAddress.TryParse(WithLanguageQuery(address, Language.GetLanguageCode()), out WebAddress? page)
                && UiThread.Get(() => OpenWebPage(address, page)))
            {
                return true;
            }
        }
        catch (Exception e)
        {
            Log.Info(e);
        }

        // A login page's query carries the device key.
        Log.Info("ブラウザの起動に失敗しました。" + Pelko.Services.HttpObject.WithoutQuery(url));
        return false;
    }

    public string? ImeOnBlock(string text, int displayMode, int inputMode) => PelkoPlugin.ImeOnBlock(text, displayMode, inputMode);

    public AdMobView? GetAdMobView() => admobView_;

    /// <summary>Brings the banner in line with the configuration, and answers whether a change was started.</summary>
    public bool UpdateAdMobView()
    {
        bool isInLine = Config.ADMOB_ENABLE == admobView_ is not null;
        if (isInLine || updateAdMobViewRun_ || Config.ENGINE_EDITOR || !IApplication.GetReadyAd())
        {
            return false;
        }

        updateAdMobViewRun_ = true;
        IApplication.GetCurrentApp().RunOnUiThread(ToggleAdMobView, false);
        return true;
    }

    private static string WithLanguageQuery(string url, string languageCode)
    {
        int fragment = url.LastIndexOf('#');
        string query = (url.Contains('?', StringComparison.Ordinal) ? "&" : "?") + "_lh=" + languageCode;
        return url.Insert(fragment >= 0 ? fragment : url.Length, query);
    }

    private static bool OpenWebPage(string url, WebAddress page)
    {
        FormManagerBase.ProcessEvent(AppEventType.Browser, url);
        lastOpenBrowserFrame_ = IApplication.GetCurrentApp().GetTotalFrames();
        return Host.Current.Device.Browser.Open(page);
    }

    /// <summary>The setting may hold one id for each language, as in "@ja first @en second".</summary>
    private static string ChooseAdUnitId()
    {
        string language = Language.Japanese() ? "ja" : "en";
        Match? tagged = TaggedAdUnitId().Matches(Config.AD_UNIT_ID).FirstOrDefault(match => match.Groups[1].Value == language);
        return tagged?.Groups[2].Value ?? Config.AD_UNIT_ID;
    }

    [GeneratedRegex(@"@(ja|en)\s+([^\s@]+)")]
    private static partial Regex TaggedAdUnitId();

    private void ToggleAdMobView()
    {
        try
        {
            if (admobView_ is not null)
            {
                admobView_.Dispose();
                admobView_ = null;
            }
            else if (AdMobPlugin.CreateAdMobView(Config.AD_SIZE, ChooseAdUnitId(), Config.AD_LOCATION) is { } view)
            {
                admobView_ = new AdMobView(view);
            }
        }
        finally
        {
            updateAdMobViewRun_ = false;
        }
    }
}
