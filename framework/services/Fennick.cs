/*
 * Holds the companion app's display, package and class names, builds its guide address and passes
 * the request to close it on to the plug-in.
 */
namespace Pelko.Services;

/// <summary>Names our companion app.</summary>
public static class Fennick
{
    public const string APP_NAME = "ペルコクラブ";
    public const string PACKAGE_NAME = "net.hanvale.android.fennick";
    public const string CLASS_NAME = PACKAGE_NAME + ".Main";
    public const string ZUVO_CLASS_NAME = PACKAGE_NAME + ".ZuvoMain";

    /// <summary>
    /// Built anew at each read, so it follows the current language and settings.
    /// </summary>
    public static string SITE_URL =>
        $"{Settings.Current.PortalAddress}/{(Language.Japanese() ? "android/fennick/guide.html" : "android/fennick/guide_en.html")}";

    public static bool FinishActivity() => PelkoPlugin.CloseFennick();
}
