namespace Pelko.JavaLib;

/// <summary>What the class library asks of the device. The editor and other platforms get fixed answers.</summary>
public static class JavaPlugin
{
    private const int MillisPerMinute = 60_000;

    private static readonly Dictionary<string, int> utcOffsetTable_ = [];

    private static bool AsksDevice => Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.ENGINE_EDITOR;

    private static ILocale Locale => Host.Current.Device.Locale;

    /// <summary>The host needs no binding, so there is nothing to prepare.</summary>
    public static void Init()
    {
    }

    /// <summary>The language and the country.</summary>
    public static string[] GetDefaultLocale() => AsksDevice ? UiThread.Get(() => new[] { Locale.Language, Locale.Country }) : ["ja", "JP"];

    public static string GetDefaultTimeZone() => AsksDevice ? UiThread.Get(() => Locale.TimeZone.Id) : "Asia/Tokyo";

    /// <summary>
    /// The standard offset in milliseconds ahead of UTC, daylight saving not counted; 0 for an unknown zone.
    /// </summary>
    public static int GetUtcOffset(string timezone)
    {
        TimeZoneInfo? own = AsksDevice ? UiThread.Get(() => Locale.TimeZone) : null;
        return own is not null && own.Id == timezone
            ? (int)own.BaseUtcOffset.TotalMilliseconds
            : Table().GetValueOrDefault(timezone);
    }

    public static long TotalMemory() => AsksDevice ? GC.GetGCMemoryInfo().TotalCommittedBytes : EngineUtil.GetScriptHeapSize();

    public static long FreeMemory() => Math.Max(TotalMemory() - (AsksDevice ? GC.GetTotalMemory(false) : EngineUtil.GetScriptUsedSize()), 0);

    /// <summary>Fills the built-in table once: each line is a standard offset of 2015 in minutes, followed by the zones that have it.</summary>
    public static void CreateUtcOffsetTable()
    {
        lock (utcOffsetTable_)
        {
            if (utcOffsetTable_.Count > 0)
            {
                return;
            }

            InputStream table = typeof(JavaPlugin).Assembly.GetManifestResourceStream("UtcOffsets.txt")!;
            foreach (string[] words in StringUtil.LoadStringArray(table, zeroSkip: true).Select(line => line.Split(' ')))
            {
                foreach (string id in words.Skip(1))
                {
                    utcOffsetTable_.Add(id, JInteger.ParseInt(words[0]) * MillisPerMinute);
                }
            }
        }
    }

    private static Dictionary<string, int> Table()
    {
        CreateUtcOffsetTable();
        return utcOffsetTable_;
    }
}
