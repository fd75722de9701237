using System.Diagnostics.CodeAnalysis;

namespace Pelko.Utilities;

/// <summary>The game's clock, in milliseconds since 1970, and durations as texts for the player.</summary>
public static class TimeUtil
{
    private static readonly Unit[] Units = [new(86_400, "<0>日"), new(3_600, "<0>時間"), new(60, "<0>分"), new(1, "<0>秒")];

    [AllowNull]
    public static JTimeZone TimeZone
    {
        get => field ??= JTimeZone.GetDefault();
        set;
    }

    /// <summary>Milliseconds by which the developer keys have moved the clock.</summary>
    public static long TimeOffset { get; set; }

    public static long GetTimeMillis() => ClockTime.GetTime() + TimeOffset;

    /// <summary>The device's clock, with the fraction of a millisecond.</summary>
    public static double GetTimeMillisF() => (JSystem.UtcNow - DateTimeOffset.UnixEpoch).TotalMilliseconds + TimeOffset;

    public static TimeElements GetTimeElements(long time) => new(Math.Max(time, 0));

    public static Calendar GetCalendar() => GetCalendar(GetTimeMillis());

    public static Calendar GetCalendar(long time)
    {
        var calendar = new JCalendar(TimeZone);
        calendar.SetTimeInMillis(Math.Max(time, 0));
        return new Calendar(calendar);
    }

    public static long GetCalendarTime(int year, int month, int day, int hour = 0, int minute = 0, int second = 0, int ms = 0) =>
        new Calendar(year, month, day, hour, minute, second, ms).GetTime();

    /// <summary>The two largest units in words, or all of them as on a clock.</summary>
    public static string GetTimeText(long time, bool digital = false) => GetTimeElements(time) switch
    {
        var t when digital => (t.Days > 0 ? $"{t.Days}d " : "") + $"{t.Hour:00}:{t.Minute:00}:{t.Second:00}",
        { Days: > 0 } t => Spoken("<0>日", t.Days, "と<0>時間", t.Hour),
        { Hour: > 0 } t => Spoken("<0>時間", t.Hour, "と<0>分", t.Minute),
        { Minute: > 0 } t => Spoken("<0>分", t.Minute, "と<0>秒", t.Second),
        var t => Language.LT("<0>秒", t.Second),
    };

    /// <summary>As on a clock, without the leading units that are 0 unless they are asked for.</summary>
    public static string GetTimeDigital(long time, bool hour = false, bool minute = false) => GetTimeElements(time) switch
    {
        { Days: > 0 } => GetTimeText(time, digital: true),
        var t when t.Hour > 0 || hour => $"{t.Hour}:{t.Minute:00}:{t.Second:00}",
        var t when t.Minute > 0 || minute => $"{t.Minute}:{t.Second:00}",
        var t => $"{t.Second:00}",
    };

    /// <summary>At most <paramref name="unitMax"/> units, the last rounded up. With <paramref name="fig"/> the later ones are padded and shown even when 0.</summary>
    public static string GetTimeTextUnit(long time, bool useDay, int unitMax, bool fig = false, char fill = '0')
    {
        Unit[] units = useDay ? Units : Units[1..];
        long seconds = RoundUp(Math.Max(time / 1000, 0), units, unitMax);
        var parts = new List<string>();
        foreach (Unit unit in units)
        {
            string count = JString.ValueOf(seconds / unit.Seconds);
            bool padded = fig && parts.Count > 0;
            if (padded || seconds >= unit.Seconds || (parts.Count == 0 && unit == units[^1]))
            {
                parts.Add(Language.LT(unit.Text, padded ? StringUtil.FormatString(count, 2, fill) : count));
            }

            seconds %= unit.Seconds;
        }

        return string.Join(Language.Japanese() ? "" : " ", parts.Take(Math.Max(unitMax, 1)));
    }

    private static long RoundUp(long seconds, Unit[] units, int unitMax)
    {
        Unit? lastShown = units.SkipWhile(unit => unit.Seconds > seconds).ElementAtOrDefault(unitMax - 1);
        return lastShown is { Seconds: var size } ? (seconds + size - 1) / size * size : seconds;
    }

    private static string Spoken(string text, int count, string restText, int rest) => Language.LT(text, count) + (rest == 0 ? "" : Language.LT(restText, rest));

    private sealed record Unit(long Seconds, string Text);
}
