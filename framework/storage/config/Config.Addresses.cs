/*
 * Works out the web addresses for accounts, scores, saves, downloads and the site. Init derives
 * the package address from the platform and source, uses its folder as the base for the script
 * addresses and then picks the site; for APPLITYPE_SOFTBANK a last step replaces some of these.
 * The results are stored strings, so Init must run after the name, product id, platform, DEBUG and
 * common query are settled, and again if they change.
 */
namespace Pelko.Persistence;

// The service addresses. With no host in the settings they are bare paths, which lead nowhere.
public partial class Config
{
    /// <summary>
    /// Until Init runs, this and NUMB_SERVER use the development account host whatever DEBUG says.
    /// </summary>
    public static string PELKO_ACOUNT_SERVER = Settings.Current.AccountDevelopmentAddress + "/web/";
    public static string NUMB_SERVER = Settings.Current.AccountDevelopmentAddress + "/ncmb/";
    public static string? URL_REGIST, URL_RANKING, URL_REGIST_SCORE, URL_GET_SCORE, URL_DATA;
    public static string? URL_SITE, URL_VERSIONUP, URL_SP, URL_PACKAGE, URL_PHP;

    /// <summary>With no portal set, the site's address is a path without a host.</summary>
    public static bool HasSite => URL_SITE is { Length: > 0 } site && !site.StartsWith('/');

    /// <summary>
    /// The part of the name before the first underscore names the folder: "hv_android_ja" gives
    /// "hv".
    /// </summary>
    private static string MakerFolder => $"{Settings.Current.SiteAddress}/appli/{APPLI_NAME.Split('_')[0]}/bin/";

    /// <summary>Builds the service addresses from the application's name, product id and platform.</summary>
    public static void Init(string? sourceUrl)
    {
        Settings settings = Settings.Current;
        string source = sourceUrl ?? "";
        // A development host left unset names no host: every address would begin with its empty text.
        string? developmentHost = new[] { settings.FirstDevelopmentAddress, settings.SecondDevelopmentAddress }
            .FirstOrDefault(host => host.Length > 0 && source.StartsWith(host, StringComparison.Ordinal));

        URL_PACKAGE = APPLI_TYPE switch
        {
            APPLITYPE_SOFTBANK when developmentHost is null => $"{MakerFolder}{APPLI_NAME}.jar",
            APPLITYPE_SOFTBANK => $"{developmentHost}/SB/game/gm{PID}/bin/{APPLI_NAME}.jar",
            APPLITYPE_ANDROID or APPLITYPE_IPHONE => $"{settings.PortalAddress}/Qm3xRv8p/gm{PID}/{APPLI_NAME}.jar",
            _ => source,
        };

        // The last slash is kept so that names can be appended directly: "a/b/x.jar" gives "a/b/".
        // Without a slash the folder is empty.
        string folder = URL_PACKAGE[..(URL_PACKAGE.LastIndexOf('/') + 1)];
        InitScripts(folder);
        URL_SITE = SiteAddress(folder);
        if (APPLI_TYPE == APPLITYPE_SOFTBANK)
        {
            // Has to follow InitScripts and SiteAddress, because it overwrites the URL_SP and
            // URL_SITE they have just supplied.
            InitCarrierDownloads(developmentHost);
        }

        string account = DEBUG ? settings.AccountDevelopmentAddress : settings.AccountAddress;
        PELKO_ACOUNT_SERVER = account + "/web/";
        NUMB_SERVER = account + "/ncmb/";
    }

    private static void InitScripts(string folder)
    {
        // Android has its scripts beside the package; elsewhere they are two levels up, so a
        // package in "gm25/bin/" uses a cgi folder next to gm25.
        string cgi = APPLI_TYPE == APPLITYPE_ANDROID ? folder : folder + "../../cgi/";
        string query = $"{CGI_COMMON_QUERY}&pid={PID}";
        URL_REGIST = $"{cgi}regist.php?{query}";
        URL_RANKING = $"{cgi}ranking.php?{query}";
        URL_REGIST_SCORE = $"{cgi}regist_score.php?{query}";
        URL_GET_SCORE = $"{cgi}get_score.php?{query}";
        URL_SP = $"{folder}save.php?{query}";
        URL_DATA = folder + (APPLI_TYPE == APPLITYPE_SOFTBANK ? "sb/" : "903/");
        URL_PHP = folder + "php/";
    }

    private static string SiteAddress(string folder)
    {
        Settings settings = Settings.Current;
        string edition = BUILD_TYPE switch { BUILDTYPE_AMAZON => "amazon/", BUILDTYPE_AU => "au/", _ => "" };
        string page = $"{(Language.Japanese() ? "" : "en/")}?pid={PID}&from=on50";
        // The order of the cases matters: the DEBUG one must precede the plain BUILDTYPE_REZI one,
        // and both must precede the general Android one. Other platforms ignore the build type.
        return (APPLI_TYPE, BUILD_TYPE) switch
        {
            (APPLITYPE_ANDROID, BUILDTYPE_REZI) when DEBUG => $"{settings.CarrierPortalStagingAddress}/cs/cpsite.html?id=65zyl581185",
            (APPLITYPE_ANDROID, BUILDTYPE_REZI) => $"{settings.CarrierPortalAddress}/cs/cpsite.html?id=54kzu515973",
            (APPLITYPE_ANDROID, _) => $"{settings.PortalAddress}/android/{edition}{page}",
            (APPLITYPE_IPHONE, _) => $"{settings.PortalAddress}/iphone/{page}",
            _ => $"{SchemeAndHost(folder)}/?{CGI_COMMON_QUERY}&from=gm{PID}",
        };
    }

    /// <summary>
    /// An absolute address splits into the scheme, an empty piece and the host, so joining the
    /// first three pieces drops the path.
    /// </summary>
    private static string SchemeAndHost(string address) => string.Join('/', address.Split('/').Take(3));

    private static void InitCarrierDownloads(string? developmentHost)
    {
        if (developmentHost is null)
        {
            URL_SP = MakerFolder + "SB/";
            // One page, named after the application, serves as both site and version-up address.
            URL_SITE = URL_VERSIONUP = $"{Settings.Current.CarrierDownloadAddress}/download/htm/AC20389/{APPLI_NAME}.htm";
            return;
        }

        URL_SP = $"{developmentHost}/SB/game/Lw5tNc2z/spout/gm{PID}/";
        URL_SITE = $"{developmentHost}/?uid=1&sid=PL91&from=gm{PID}";
        URL_VERSIONUP = $"{developmentHost}/i/f/game.php?cmd=download&{PID_NAME}={PID}&v=1";
    }
}
