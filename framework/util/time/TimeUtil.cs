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
    // Read in UTC: local time less the zone's standard offset would run an hour ahead wherever summer time is kept.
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
    public static string GetTimeText(long time, bool digital = false) => Clock.Of(time) switch
    {
        var t when digital => (t.Days > 0 ? $"{t.Days}d " : "") + $"{t.Hour:00}:{t.Minute:00}:{t.Second:00}",
        { Days: > 0 } t => Spoken("<0>日", t.Days, "と<0>時間", t.Hour),
        { Hour: > 0 } t => Spoken("<0>時間", t.Hour, "と<0>分", t.Minute),
        { Minute: > 0 } t => Spoken("<0>分", t.Minute, "と<0>秒", t.Second),
        var t => Language.LT("<0>秒", t.Second),
    };

    /// <summary>As on a clock, without the leading units that are 0 unless they are asked for.</summary>
    public static string GetTimeDigital(long time, bool hour = false, bool minute = false) => Clock.Of(time) switch
    {
        { Days: > 0 } => GetTimeText(time, digital: true),
        var t when t.Hour > 0 || hour => $"{t.Hour}:{t.Minute:00}:{t.Second:00}",
        var t when t.Minute > 0 || minute => $"{t.Minute}:{t.Second:00}",
        var t => $"{t.Second:00}",
    };

    /// <summary>
    /// At most <paramref name="unitMax"/> units, the last rounded up; a rounding that fills the unit above carries into it
    /// alone, and clears what lies below. With <paramref name="fig"/> the later units are padded and shown even when 0.
    /// </summary>
    public static string GetTimeTextUnit(long time, bool useDay, int unitMax, bool fig = false, char fill = '0')
    {
        long seconds = Math.Max(time / 1000, 0);
        long[] sizes = [useDay ? Units[0].Seconds : 0, Units[1].Seconds, Units[2].Seconds, Units[3].Seconds];
        long[] counts = new long[Units.Length], remainders = new long[Units.Length];
        for (int unit = 0; unit < Units.Length; unit++)
        {
            if (sizes[unit] != 0)
            {
                (remainders[unit], counts[unit], seconds) = (seconds, seconds / sizes[unit], seconds % sizes[unit]);
            }
        }

        while (RoundLastShown(sizes, counts, remainders, unitMax))
        {
        }

        var text = new System.Text.StringBuilder();
        int written = 0;
        for (int unit = 0; unit < Units.Length && (written == 0 || written < unitMax); unit++)
        {
            bool padded = written > 0 && fig;
            if (sizes[unit] != 0 && (padded || counts[unit] != 0 || (written == 0 && unit == Units.Length - 1)))
            {
                string count = JString.ValueOf(counts[unit]);

                // Each unit is translated now, so that a change of language shows at once.
                text.Append(written > 0 && !Language.Japanese() ? " " : "").Append(Language.LT(Units[unit].Text, padded ? StringUtil.FormatString(count, 2, fill) : count));
                written++;
            }
        }

        return text.ToString();
    }

    /// <summary>Rounds up the last unit in view when something lies below it. False when nothing was left to round.</summary>
    private static bool RoundLastShown(long[] sizes, long[] counts, long[] remainders, int unitMax)
    {
        int inView = 0;
        for (int unit = 0; unit < sizes.Length; unit++)
        {
            if (sizes[unit] == 0 || (inView == 0 && counts[unit] == 0) || ++inView != unitMax)
            {
                continue;
            }

            if (counts[unit] * sizes[unit] >= remainders[unit])
            {
                return false;
            }

            counts[unit]++;
            if (unit > 0 && sizes[unit - 1] != 0 && counts[unit] * sizes[unit] >= sizes[unit - 1])
            {
                counts[unit - 1]++;
                for (int below = unit; below < sizes.Length; below++)
                {
                    (counts[below], remainders[below]) = (0, 0);
                }
            }

            return true;
        }

        return false;
    }

    private static string Spoken(string text, long count, string restText, int rest) => Language.LT(text, count) + (rest == 0 ? "" : Language.LT(restText, rest));

    private sealed record Unit(long Seconds, string Text);

    /// <summary>A duration as the texts count it: unlike <see cref="TimeElements"/>, any number of days.</summary>
    private readonly record struct Clock(long Days, int Hour, int Minute, int Second)
    {
        private const long MillisPerSecond = 1000, SecondsPerMinute = 60, MinutesPerHour = 60, HoursPerDay = 24;

        public static Clock Of(long time)
        {
            long seconds = Math.Max(time, 0) / MillisPerSecond;
            long minutes = seconds / SecondsPerMinute;
            long hours = minutes / MinutesPerHour;
            return new(hours / HoursPerDay, (int)(hours % HoursPerDay), (int)(minutes % MinutesPerHour), (int)(seconds % SecondsPerMinute));
        }
    }
}
