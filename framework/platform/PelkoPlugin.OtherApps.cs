using ListCodec = Pelko.Platform.Lists.StringUtil;

namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    private const string HubPackage = "net.hanvale.android.fennick";
    private const int ZuvoDataVersion = 100;

    private static IOtherApps OtherApps => Device.OtherApps;

    /// <summary>Off a device there is no hub app to close; the editor counts it as closed.</summary>
    public static bool CloseFennick() => IsOnDevice ? UiThread.Get(static () => OtherApps.CloseHub()) : Config.ENGINE_EDITOR;

    public static bool IsInstalledApplication(string packageName) => IsOnDevice && UiThread.Get(() => OtherApps.IsInstalled(packageName));

    public static string? InstalledApplicationList() => IsOnDevice ? UiThread.Get(static () => OtherApps.InstalledList) : null;

    public static string GetLaunchArguments() => IsOnDevice ? UiThread.Get(static () => OtherApps.LaunchArguments) : "";

    /// <summary>Blocks until the other app has answered with a response code, a message and the bonus data or null.</summary>
    public static string?[] LaunchBonusFlow(string data, int requestCode) =>
        ListCodec.GetStrArray(AsyncThread.CallStatic(() => OtherApps.StartBonusFlow(data, requestCode))) ?? ["-2", "", null];

    /// <summary>Opens the hub app's chat or ranking, or its web page where the app is missing.</summary>
    public static void LaunchZuvo(string data, int type, int number) => UiThread.Run(() =>
    {
        if (CreateZuvoIntent(data, type, number) is not { } intent || !OtherApps.Launch(intent))
        {
            Canvas.OpenBrowser(Fennick.SITE_URL);
        }
    });

    /// <summary>The request that opens the hub app's chat or ranking; null off a device.</summary>
    public static AppIntent? CreateZuvoIntent(string data, int type, int number)
    {
        if (!IsOnDevice)
        {
            return null;
        }

        var action = type switch
        {
            0 => "net.hanvale.android.ZUVO_CHAT",
            1 => "net.hanvale.android.ZUVO_RANKING",
            _ => "android.intent.action.MAIN",
        };
        var extras = new Dictionary<string, object>
        {
            ["net.hanvale.android.ZuvoDataVersion"] = ZuvoDataVersion,
            ["net.hanvale.android.ZuvoData"] = data,
        };
        return new AppIntent(action, HubPackage, "net.hanvale.android.fennick.ZuvoMain", extras);
    }

    public static bool LaunchApplication(string pkg, string args, bool notInstalledMarket) => IsOnDevice && UiThread.Get(() =>
    {
        var launched = OtherApps.Launch(pkg, args);
        if (!launched && notInstalledMarket)
        {
            Canvas.OpenBrowser("market://details?id=" + pkg);
        }

        return launched;
    });

    /// <summary>One value of the install referrer, or all of it for a null key.</summary>
    public static string? GetInstallReferrer(string? key)
    {
        var referrer = IsOnDevice ? UiThread.Get(static () => OtherApps.InstallReferrer) : null;
        if (referrer is null || key is null)
        {
            return referrer;
        }

        // Each name runs to the next '=' and each value to the next '&'.
        for (int position = 0, equals; (equals = referrer.IndexOf('=', position)) >= 0;)
        {
            int end = referrer.IndexOf('&', equals + 1) is >= 0 and var amp ? amp : referrer.Length;
            if (referrer[position..equals].Trim() == key)
            {
                return referrer[(equals + 1)..end];
            }

            position = Math.Min(end + 1, referrer.Length);
        }

        return null;
    }

    /// <summary>The store is opened through the device's other apps; these older ways lead nowhere.</summary>
    public static void jumpStore(string ID)
    {
    }

    public static void JumpStore(long appID)
    {
    }

    public static void jumpStoreHanvale()
    {
    }
}
