namespace Glimmerfold.Core;

/// <summary>The game's build configuration. At start-up each field replaces the framework's field of the same name.</summary>
public class MyConfig : Config
{
    public static new int APPLI_TYPE = APPLITYPE_ANDROID;
    public static new bool DEBUG = Settings.Current.Debug;
    public static new bool PTW = false;
    public static new bool COUNT_ENABLE = DEBUG;
    public static new bool PRINT = DEBUG;
    public static new bool USE_UNUSE_CHECK = DEBUG && !PTW;
    public static new int LANGUAGE = -1;
    public static new bool LOWDEPTH_TEST = false;
    public static new bool FULLSCREEN = false;
    public static new int AD_SIZE = 0;
    public static new bool LOCALIZE_FONT_SCALE = false;
    public static new bool ICLOUD = true;
    public static new string AD_UNIT_ID = "";
    public static new bool TRACE_URL = true;
    public static new bool DEBUG_UID = true;
    public static new string UID = "QTRVZKXNBWLM";

    // With no server to register with, the boot must not try.
    public static new bool REGIST_ENABLE = Settings.Current.PortalAddress.Length > 0;
    public static new bool ADMOB_ENABLE = false;
    public static new bool DEBUG_CMD = DEBUG;
    public static new bool SHOW_DEBUG = DEBUG && !PTW;
    public static new bool SHOW_FPS = DEBUG;
    public static new bool SHOW_MEM = false;
    public static new bool ENGINE_EDITOR = false;
    public static new int PID = 129;
    public static new string APPLI_NAME = "Morvane";
    public static new string OUTPUT_CSV_NAME = "Glimmerfold";

    /// <summary>Game speed is counted in frames, so this is also the pace of play.</summary>
    public static int FPS = 30;
    public static string URL_ACCESS_COUNTR = "";
    public static string? URL_MAKE_USERID = null;
}
