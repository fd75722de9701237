namespace Pelko.Utilities;

/// <summary>A duration broken into its units. A part set out of its range carries over.</summary>
public struct TimeElements(long milis)
{
    private TimeSpan span_ = TimeSpan.FromMilliseconds(milis);

    public int Days { readonly get => span_.Days; set => Set(value, Hour, Minute, Second, Milisecond); }

    public int Hour { readonly get => span_.Hours; set => Set(Days, value, Minute, Second, Milisecond); }

    public int Minute { readonly get => span_.Minutes; set => Set(Days, Hour, value, Second, Milisecond); }

    public int Second { readonly get => span_.Seconds; set => Set(Days, Hour, Minute, value, Milisecond); }

    public int Milisecond { readonly get => span_.Milliseconds; set => Set(Days, Hour, Minute, Second, value); }

    public void Set(long milis) => this = new TimeElements(milis);

    public void Set(int days, int hour, int minute, int second, int milisecond) => span_ = new TimeSpan(days, hour, minute, second, milisecond);

    public readonly long GetTime() => span_.Ticks / TimeSpan.TicksPerMillisecond;
}
