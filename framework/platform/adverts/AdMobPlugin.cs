using System.Text.RegularExpressions;

namespace Pelko.Platform;

/// <summary>The bridge to the device's advertising service. A missing advert answers as one that never loads.</summary>
public static partial class AdMobPlugin
{
    private static IAdverts Adverts => Host.Current.Device.Adverts;

    public static void Init() => InterstitialAd.DisableShowLoading();

    /// <summary>The current language's id out of "@ja one @en other". Any other text is the id itself.</summary>
    public static string ResolveUnitId(string text) => text.Contains('@', StringComparison.Ordinal)
        ? (Language.Japanese() ? JapaneseUnitId() : OtherUnitId()).Match(text).Groups[1].Value
        : text;

    public static IBanner? CreateAdMobView(int adSize, string adUnitId, int location)
    {
        Log.Info($"AdMobPlugin CreateAdMobView({adUnitId})");
        return PelkoPlugin.IsOnDevice ? UiThread.Get(() => Adverts.CreateBanner(adSize, adUnitId, Config.FULLSCREEN, location)) : null;
    }

    public static void RemoveAdMobView(IBanner? obj) => UiThread.Run(() => obj?.Dispose());

    public static void Start(IBanner? obj) => UiThread.Run(() => obj?.Start());

    public static bool IsStart(IBanner? obj) => UiThread.Get(() => obj is { IsStarted: true });

    public static bool IsLoad(IBanner? obj) => UiThread.Get(() => obj is { IsLoaded: true });

    /// <summary>Off a device there is no advertising service, and so no advert.</summary>
    public static IInterstitial? LoadInterstitialAd(string adUnitId) =>
        PelkoPlugin.IsOnDevice ? UiThread.Get(() => Adverts.LoadInterstitial(adUnitId)) : null;

    public static int GetInterstitialAdState(IInterstitial? obj) => UiThread.Get(() => obj?.State ?? (int)InterstitialAd.State.None);

    public static void ShowInterstitialAd(IInterstitial? obj) => UiThread.Run(() => obj?.Show());

    [GeneratedRegex(@"@ja\s+([^\s@]+)")]
    private static partial Regex JapaneseUnitId();

    [GeneratedRegex(@"@en\s+([^\s@]+)")]
    private static partial Regex OtherUnitId();
}
