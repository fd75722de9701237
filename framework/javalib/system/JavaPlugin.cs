namespace Pelko.JavaLib;

/// <summary>What the class library asks of the device. The editor and other platforms get fixed answers.</summary>
public static class JavaPlugin
{
    private const int MillisPerMinute = 60_000;

    private static readonly Lazy<Dictionary<string, int>> utcOffsetTable_ = new(CreateUtcOffsetTable);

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
    /// Milliseconds ahead of UTC; 0 for an unknown zone. Our zones know no daylight saving,
    /// so the device's own zone answers with the offset it has now.
    /// </summary>
    public static int GetUtcOffset(string timezone)
    {
        TimeZoneInfo? own = AsksDevice ? UiThread.Get(() => Locale.TimeZone) : null;
        return own is not null && own.Id == timezone
            ? (int)own.GetUtcOffset(JSystem.UtcNow).TotalMilliseconds
            : utcOffsetTable_.Value.GetValueOrDefault(timezone);
    }

    public static long TotalMemory() => AsksDevice ? GC.GetGCMemoryInfo().TotalCommittedBytes : EngineUtil.GetScriptHeapSize();

    public static long FreeMemory() => Math.Max(TotalMemory() - (AsksDevice ? GC.GetTotalMemory(false) : EngineUtil.GetScriptUsedSize()), 0);

    // Each line is a standard offset of 2015 in minutes, followed by zones that have it.
    private static Dictionary<string, int> CreateUtcOffsetTable()
    {
        InputStream table = typeof(JavaPlugin).Assembly.GetManifestResourceStream("UtcOffsets.txt")!;
        return StringUtil.LoadStringArray(table, zeroSkip: true)
            .Select(line => line.Split(' '))
            .SelectMany(words => words.Skip(1).Select(id => (id, JInteger.ParseInt(words[0]) * MillisPerMinute)))
            .ToDictionary();
    }
}
