using System.Globalization;

namespace Glimmerfold.Utilities;

/// <summary>The game's general helpers: the generator behind most rules, time, arrays, stream forms and drawing.</summary>
public static partial class Lib
{
    private const int HoursPerMonth = 24;
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private static readonly List<Image?[]> lifeImg_ = [];
    private static AppData? apdat_;
    private static string host_ = "";

    /// <summary>The number of calls of <see cref="Frame"/>, which wraps to 0 instead of overflowing.</summary>
    public static int frame_ { get; private set; }

    public static void Setup(AppData apdat) => apdat_ = apdat;

    public static void Frame() => frame_ = (frame_ + 1) % int.MaxValue;

    /// <summary>The whole seconds of a time in milliseconds, in the device's own local time (its zone's rules, not the machine's).</summary>
    public static string FormatDateString(long timeVal) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timeVal / 1000), Host.Current.Device.Locale.TimeZone)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static int ConvertYearToHour(int year) => ConvertMonthToHour(year * 12);

    public static int ConvertMonthToHour(int month) => month * HoursPerMonth;

    public static int ConvertMonthToTime(int month) => ConvertHourToTime(ConvertMonthToHour(month));

    public static int ConvertHourToTime(int hour) => hour * SecondsPerHour;

    public static int ConvertHourToMillis(int hour) => ConvertHourToTime(hour) * 1000;

    public static int ConvertMinuteToTime(int minute) => minute * SecondsPerMinute;

    public static int ConvertTimeToHour(int time) => time / SecondsPerHour;

    public static int ConvertTimeToMinute(int time) => time / SecondsPerMinute;

    public static string ConvertToPointNumberStr(int value) =>
        value.ToString(CultureInfo.InvariantCulture).PadLeft(3, '0').Insert(1, ".");

    public static int GetStringLength(string s) => Util.GetStringLength(s);

    public static bool IsSimpleChara(char c) => Util.IsSimpleChara(c);

    /// <summary>Logs a line for developers.</summary>
    public static void Log(string str)
    {
        if (Config.DEBUG)
        {
            Pelko.Utilities.Log.Info(str);
        }
    }

    /// <summary>Collects garbage and blocks the caller for about 100 ms.</summary>
    public static void Gc()
    {
        Util.Gc();
        JThread.Yield();
    }

    /// <summary>Registers a set whose textures may be given up when memory runs out.</summary>
    public static void AddLifeImage(ResourceManager res) => lifeImg_.Add(res.img);

    public static void AllUnuseImage()
    {
        foreach (Image image in lifeImg_.SelectMany(Enumerable.Reverse).OfType<Image>())
        {
            image.Unuse();
            Pelko.Utilities.Log.Info($"unuse {image.GetName()}");
        }

        Gc();
    }

    public static void OpenGooglePlayBrowser(string destPackageName, string srcPackageName, string referrerName) =>
        Canvas.OpenBrowser(StorePage.Of(destPackageName, $"{StorePage.ShortName(srcPackageName)}_{referrerName}"));

    public static void SetHost(string host) => host_ = host.EndsWith('/') ? $"http://{host}" : $"http://{host}/";

    public static byte[] ConnectPHP(string cgi)
    {
        string platform = Config.APPLI_TYPE switch
        {
            Config.APPLITYPE_ANDROID => "android",
            Config.APPLITYPE_DOCOMO => "docomo",
            Config.APPLITYPE_SOFTBANK => "softbank",
            _ => "",
        };
        return Http.Connect($"{host_}{platform}/gm{Config.PID}/cgi/{cgi}", null, check: false);
    }
}
