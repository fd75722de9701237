namespace Pelko.JavaLib;

/// <summary>An instant that can be moved.</summary>
public class JDate
{
    public static readonly DateTime UNIX_TIME = DateTime.UnixEpoch;

    private DateTime date_;

    public JDate() => date_ = JSystem.UtcNow.UtcDateTime;

    public JDate(long date) => SetTime(date);

    public JDate(DateTime date) => SetTime(date);

    public void SetTime(long time) => date_ = DateTimeOffset.FromUnixTimeMilliseconds(time).UtcDateTime;

    public void SetTime(DateTime date) => date_ = date.ToUniversalTime();

    /// <summary>Milliseconds since 1970.</summary>
    public long GetTime() => (date_ - UNIX_TIME).Ticks / TimeSpan.TicksPerMillisecond;

    public DateTime GetDateTime() => date_;

    public JDate Clone() => new(date_);

    // The whole instant decides: comparing only the time of day would make ten o'clock of any two days one date.
    public override bool Equals(object? obj) => obj is JDate other && GetTime() == other.GetTime();

    // Equal dates must hash alike, or a set of them would hold one date twice.
    public override int GetHashCode() => GetTime().GetHashCode();
}
