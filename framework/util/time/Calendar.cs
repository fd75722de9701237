namespace Pelko.Utilities;

/// <summary>A date and time of day, with months from 1. A field set out of its range rolls over.</summary>
public struct Calendar
{
    private const int DaysPerWeek = 7;

    private DateTime value_;

    public Calendar(JCalendar cal) => value_ = cal.GetTime().GetDateTime().AddMilliseconds(cal.GetTimeZone().UtcOffset);

    public Calendar(int year, int month, int day, int hour = 0, int minute = 0, int second = 0, int milisecond = 0) => Set(year, month, day, hour, minute, second, milisecond);

    public int Year { readonly get => value_.Year; set => Set(value, Month, Day, Hour, Minute, Second, Milisecond); }

    public int Month { readonly get => value_.Month; set => Set(Year, value, Day, Hour, Minute, Second, Milisecond); }

    public int Day { readonly get => value_.Day; set => value_ = value_.AddDays(value - Day); }

    public int Hour { readonly get => value_.Hour; set => value_ = value_.AddHours(value - Hour); }

    public int Minute { readonly get => value_.Minute; set => value_ = value_.AddMinutes(value - Minute); }

    public int Second { readonly get => value_.Second; set => value_ = value_.AddSeconds(value - Second); }

    public int Milisecond { readonly get => value_.Millisecond; set => value_ = value_.AddMilliseconds(value - Milisecond); }

    /// <summary>0 is Sunday. Setting it moves forward to the next such day, or stays.</summary>
    public int DeyOfWeek { readonly get => (int)value_.DayOfWeek; set => Day += (value + DaysPerWeek - DeyOfWeek) % DaysPerWeek; }

    // A year past 9999 is the platform's range error, as it is for the Java-style calendar, so no year outgrows a 16-bit field.
    public void Set(int year, int month, int day, int hour, int minute, int second, int milisecond) =>
        value_ = new DateTime(year, 1, 1).AddMonths(month - 1) + new TimeSpan(day - 1, hour, minute, second, milisecond);

    /// <summary>The instant that this is in <see cref="TimeUtil.TimeZone"/>.</summary>
    public readonly long GetTime() => ((value_ - JDate.UNIX_TIME).Ticks / TimeSpan.TicksPerMillisecond) - TimeUtil.TimeZone.UtcOffset;
}
