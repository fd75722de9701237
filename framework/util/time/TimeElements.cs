/*
 * Splits a count of milliseconds into days, hours, minutes, seconds and milliseconds. Each setter
 * adds all parts up through Total and splits the sum again, which is how a part out of range
 * carries over: Minute = 90 on one hour gives 2 hours 30 minutes.
 */
namespace Pelko.Utilities;

/// <summary>A duration broken into its units, each kept in its own width: days wrap past 32767. A part set out of its range carries over.</summary>
public struct TimeElements
{
    private const long MillisPerSecond = 1000, MillisPerMinute = 60 * MillisPerSecond, MillisPerHour = 60 * MillisPerMinute, MillisPerDay = 24 * MillisPerHour;

    private short days_;
    private sbyte hour_;
    private sbyte minute_;
    private sbyte second_;
    private short milisecond_;

    public TimeElements(long milis) => Set(milis);

    public int Days { readonly get => days_; set => Set(value, Hour, Minute, Second, Milisecond); }

    public int Hour { readonly get => hour_; set => Set(Days, value, Minute, Second, Milisecond); }

    public int Minute { readonly get => minute_; set => Set(Days, Hour, value, Second, Milisecond); }

    public int Second { readonly get => second_; set => Set(Days, Hour, Minute, value, Milisecond); }

    public int Milisecond { readonly get => milisecond_; set => Set(Days, Hour, Minute, Second, value); }

    /// <summary>
    /// Division and remainder keep the sign, so a negative duration has no positive part: -1500
    /// becomes -1 second and -500 milliseconds, which Total adds back to -1500.
    /// </summary>
    public void Set(long milis)
    {
        milisecond_ = (short)(milis % MillisPerSecond);
        second_ = (sbyte)(milis / MillisPerSecond % 60);
        minute_ = (sbyte)(milis / MillisPerMinute % 60);
        hour_ = (sbyte)(milis / MillisPerHour % 24);
        days_ = unchecked((short)(milis / MillisPerDay));
    }

    public void Set(int days, int hour, int minute, int second, int milisecond) => Set(Total(days, hour, minute, second, milisecond));

    /// <summary>
    /// Rebuilt from the parts, so days that wrapped stay wrapped.
    /// </summary>
    public readonly long GetTime() => Total(days_, hour_, minute_, second_, milisecond_);

    /// <summary>
    /// The long factors keep the sum in 64 bits; 25 days, or 2,160,000,000 ms, would already
    /// overflow an int.
    /// </summary>
    private static long Total(long days, long hour, long minute, long second, long milisecond) =>
        (days * MillisPerDay) + (hour * MillisPerHour) + (minute * MillisPerMinute) + (second * MillisPerSecond) + milisecond;
}
