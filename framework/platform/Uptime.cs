namespace Pelko.Platform;

/// <summary>The host's running time, for measuring spans: unlike the wall clock it cannot be set back.</summary>
internal static class Uptime
{
    public static long Milliseconds => (long)Host.Current.Clock.Elapsed.TotalMilliseconds;
}
