using System.Reflection;

namespace Pelko.Persistence;

/// <summary>The build's switches and identities. These are the framework's defaults; <see cref="Create"/> copies the game's over them.</summary>
public partial class Config
{
    public const int APPLITYPE_DOCOMO = 0, APPLITYPE_SOFTBANK = 1, APPLITYPE_ANDROID = 2, APPLITYPE_IPHONE = 3;
    public const int BUILDTYPE_NORMAL = 0, BUILDTYPE_AMAZON = 1, BUILDTYPE_AU = 2, BUILDTYPE_REZI = 3;

    // Identity and platform.
    public static int APPLI_TYPE = APPLITYPE_ANDROID;
    public static int BUILD_TYPE = BUILDTYPE_NORMAL;
    public static int APPLI_VERSION = 100;
    public static int PID = 25;
    public static string PID_NAME = "cGlk";
    public static string APPLI_NAME = "hv_android_ja";
    public static string OUTPUT_CSV_NAME = "output";
    public static string? APP_ID;
    public static string? CGI_COMMON_QUERY;
    public static string ROOT_FOLDER = "";
    public static bool ENGINE_EDITOR = true;
    public static bool MULTIPLE_PACKAGE;
    public static bool FRAMEWORK;
    public static bool INTERNET = true;

    // Diagnostics. A default that follows DEBUG is worked out once, before the game's value arrives.
    public static bool DEBUG = true;
    public static bool PTW;
    public static bool COUNT_ENABLE = DEBUG, PRINT = DEBUG, DEBUG_CMD = DEBUG, DEBUG_CMD_DEV = DEBUG, DEBUG_FAST = DEBUG;
    public static bool USE_UNUSE_CHECK = ShowsDebug, SHOW_DEBUG = ShowsDebug, SHOW_FPS = ShowsDebug, SHOW_GUIDEPOINT = ShowsDebug;
    public static bool MUTE_SE = ShowsDebug, DEBUG_SLOW = ShowsDebug, DEBUG_MONEYUP = ShowsDebug;
    public static bool NUMPADCONTROL = !DEBUG;
    public static bool DEBUG_SEND_SC, SHOW_MEM, FPS_UNLIMITED;
    public static bool DEBUG_UID = true, TRACE_URL = true;
    public static bool LOG_COMPRESS = true, LOG_TAPJOY = true, LOG_STORE = true;
    public static string UID = "7kRbTq2WsXfe";

    // Drawing statistics, counted while COUNT_ENABLE is on.
    public static int drawImageCount_, drawStringCount_, drawShapeCount_;
    public static int drawImageArea_, drawSourceImageArea_, createImageArea_;
    public static int checkCount_;

    /// <summary>-1 follows the device, 0 is Japanese and 1 English.</summary>
    public static int LANGUAGE = -1;
    public static bool TRANSLATE = true;
    public static bool SAVEDATA_LOCALIZE, LOCALIZE_FONT_SCALE, MU_VC_APPEND_JA;

    // Storage and registration.
    public static bool USE_HEAP_STORAGE = true;
    public static bool MULTI_USER_ENABLE, ICLOUD, REGIST_ENABLE;
    public static int REGIST_WAIT = 30;
    public static bool POST_MARK = true, USE_MEMORY = true, USE_VODI_UNIT1 = true, FAST_BRIGHTNESS = true;

    // Display and banners.
    public static bool FULLSCREEN, LANDSCAPE_GAME, LOWDEPTH_TEST, FAST_LOADER, ADMOB_ENABLE;
    public static string AD_UNIT_ID = Settings.Current.AdUnitId;
    public static int AD_SIZE;
    public static int AD_LOCATION = 1;

    /// <summary>What a hosted module may not change: it keeps its host's debug switches and ad unit.</summary>
    private static readonly string[] SKIP_OVERRIDE_STATIC_FIELD_NAMES =
    [
        nameof(DEBUG), nameof(PTW), nameof(COUNT_ENABLE), nameof(PRINT), nameof(USE_UNUSE_CHECK), nameof(NUMPADCONTROL),
        nameof(ENGINE_EDITOR), nameof(AD_UNIT_ID), nameof(DEBUG_CMD), nameof(DEBUG_SEND_SC), nameof(DEBUG_CMD_DEV),
        nameof(SHOW_DEBUG), nameof(SHOW_FPS), nameof(SHOW_MEM), nameof(MUTE_SE), nameof(FPS_UNLIMITED), nameof(SHOW_GUIDEPOINT),
        nameof(DEBUG_SLOW), nameof(DEBUG_FAST), nameof(DEBUG_MONEYUP), nameof(MU_VC_APPEND_JA),
    ];

    private static bool ShowsDebug => DEBUG && !PTW;

    /// <summary>Copies every static field of <paramref name="config"/> over its namesake here.</summary>
    public static void Create(Type? config)
    {
        if (config is null)
        {
            return;
        }

        foreach (FieldInfo source in config.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Where(MayOverride))
        {
            if (typeof(Config).GetField(source.Name, BindingFlags.Static | BindingFlags.Public) is { IsLiteral: false } target)
            {
                target.SetValue(null, source.GetValue(null));
            }
        }

        if (ENGINE_EDITOR)
        {
            LANGUAGE = Host.Current.Preferences.GetString("BUILD_EMULATION", "") switch { "mu" => -1, "ja" => 0, "en" => 1, _ => LANGUAGE };
        }
    }

    /// <summary>Takes the slow-motion and fast-forward keys away from players. Start-up calls it after <see cref="Create"/>.</summary>
    // The game does not declare these two, so they would keep the development default and let a stray key change the pace of play.
    public static void RestrictSpeedKeys()
    {
        DEBUG_FAST &= DEBUG;
        DEBUG_SLOW &= DEBUG;
    }

    private static bool MayOverride(FieldInfo field) =>
        field.Name != nameof(APPLI_TYPE) && (ApplicationManager.IsRootApplication || !SKIP_OVERRIDE_STATIC_FIELD_NAMES.Contains(field.Name));
}
