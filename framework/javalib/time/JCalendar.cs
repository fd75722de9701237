/*
 * Keeps an instant in a JDate and computes the fields on demand by adding the zone's fixed offset.
 * A new calendar starts at the current time. Changes to a field all go through Add, which moves
 * the local time, takes the offset off again and writes the instant back; Set is an Add of the
 * difference. Comparison and hashing use the instant alone, so calendars in different zones can be
 * equal.
 */
namespace Pelko.JavaLib;

/// <summary>The calendar fields of an instant as seen in a zone. A field set out of its range rolls over.</summary>
public class JCalendar(JTimeZone zone)
{
    public const int YEAR = 1, MONTH = 2, DATE = 5, DAY_OF_MONTH = 5, DAY_OF_YEAR = 6, DAY_OF_WEEK = 7;
    public const int AM_PM = 9, HOUR = 10, HOUR_OF_DAY = 11, MINUTE = 12, SECOND = 13, MILLISECOND = 14;
    public const int SUNDAY = 1, MONDAY = 2, TUESDAY = 3, WEDNESDAY = 4, THURSDAY = 5, FRIDAY = 6, SATURDAY = 7;
    public const int JANUARY = 0, FEBRUARY = 1, MARCH = 2, APRIL = 3, MAY = 4, JUNE = 5;
    public const int JULY = 6, AUGUST = 7, SEPTEMBER = 8, OCTOBER = 9, NOVEMBER = 10, DECEMBER = 11;
    public const int AM = 0, PM = 1;

    private const int HoursPerHalfDay = 12;

    /// <summary>
    /// May belong to a caller after SetTime, whereas GetTime hands out a copy.
    /// </summary>
    private JDate date_ = new();
    private JTimeZone timezone_ = zone;

    public JCalendar()
        : this(JTimeZone.GetDefault())
    {
    }

    private TimeSpan Offset => TimeSpan.FromMilliseconds(timezone_.UtcOffset);

    /// <summary>
    /// Holds the zone's wall time but is marked as UTC, so that JDate's ToUniversalTime does not
    /// shift it by the machine's own zone. The floor of zero keeps a negative offset from going
    /// below the first date.
    /// </summary>
    private DateTime Local => new(Math.Max(date_.GetDateTime().Ticks + Offset.Ticks, 0), DateTimeKind.Utc);

    public static JCalendar GetInstance() => new();

    public static JCalendar GetInstance(JTimeZone zone) => new(zone);

    /// <summary>
    /// Months count from 0 and weekdays from 1 for Sunday. At 12:30, AM_PM is 1 and HOUR is 0,
    /// while HOUR_OF_DAY is 12.
    /// </summary>
    public int Get(int field) => field switch
    {
        YEAR => Local.Year,
        MONTH => Local.Month - 1,
        DATE => Local.Day,
        DAY_OF_YEAR => Local.DayOfYear,
        DAY_OF_WEEK => SUNDAY + (int)Local.DayOfWeek,
        AM_PM => Local.Hour / HoursPerHalfDay,
        HOUR => Local.Hour % HoursPerHalfDay,
        HOUR_OF_DAY => Local.Hour,
        MINUTE => Local.Minute,
        SECOND => Local.Second,
        MILLISECOND => Local.Millisecond,
        _ => throw new NotSupportedException(),
    };

    public void Add(int field, int value)
    {
        // Years and months keep the day where they can and otherwise take the month's last: 31
        // January plus one month is 28 or 29 February.
        DateTime moved = field switch
        {
            YEAR => Local.AddYears(value),
            MONTH => Local.AddMonths(value),
            DATE or DAY_OF_YEAR or DAY_OF_WEEK => Local.AddDays(value),
            AM_PM => Local.AddHours(value * HoursPerHalfDay),
            HOUR or HOUR_OF_DAY => Local.AddHours(value),
            MINUTE => Local.AddMinutes(value),
            SECOND => Local.AddSeconds(value),
            MILLISECOND => Local.AddMilliseconds(value),
            _ => throw new NotSupportedException(),
        };
        // The existing JDate is changed rather than replaced, so an owner who shares it sees the
        // move. Fractions of a millisecond are lost here.
        date_.SetTime(new JDate(moved - Offset).GetTime());
    }

    /// <summary>
    /// Setting MONTH to 12 in March 2015 adds 10 months and gives January 2016.
    /// </summary>
    public void Set(int field, int value) => Add(field, value - Get(field));

    public void Set(int year, int month, int date)
    {
        // The day must come last, since a change of year or month can shorten it. From 31 January
        // 2015, asking for 30 February passes through 28 February and rolls over to 2 March; the
        // time of day stays.
        Set(YEAR, year);
        Set(MONTH, month);
        Set(DATE, date);
    }

    public void Set(int year, int month, int date, int hourOfDay, int minute)
    {
        // Seconds and milliseconds keep their old values.
        Set(year, month, date);
        Set(HOUR_OF_DAY, hourOfDay);
        Set(MINUTE, minute);
    }

    public void Set(int year, int month, int date, int hourOfDay, int minute, int second)
    {
        Set(year, month, date, hourOfDay, minute);
        Set(SECOND, second);
    }

    /// <summary>Goes back to the first date there is.</summary>
    public void Clear() => date_.SetTime(new DateTime(Math.Max(Offset.Ticks, 0), DateTimeKind.Local));

    public JDate GetTime() => date_.Clone();

    /// <summary>Shares the date: its owner sees every later change of this calendar.</summary>
    public void SetTime(JDate date) => date_ = date;

    public long GetTimeInMillis() => date_.GetTime();

    public void SetTimeInMillis(long millis) => date_.SetTime(millis);

    public JTimeZone GetTimeZone() => timezone_.Clone();

    /// <summary>
    /// The instant stays and only the fields read from it change: 12:00 in UTC reads as 21:00 at
    /// nine hours ahead.
    /// </summary>
    public void SetTimeZone(JTimeZone value) => timezone_ = value;

    public bool After(object? when) => when is JCalendar other && GetTimeInMillis() > other.GetTimeInMillis();

    public bool Before(object? when) => when is JCalendar other && other.After(this);

    public override bool Equals(object? obj) => obj is JCalendar other && date_.Equals(other.date_);

    // Equal calendars must hash alike, or a set of them would hold one instant twice.
    public override int GetHashCode() => date_.GetHashCode();
}
