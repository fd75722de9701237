/*
 * Implements the engine's clock with real time: wall time, a monotonic stopwatch and a blocking
 * sleep.
 */
using System.Diagnostics;
using System.Threading;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>The machine's own time.</summary>
internal sealed class SystemClock : IClock
{
    /// <summary>
    /// Starts at construction, so Elapsed counts from there and setting the wall clock back cannot
    /// reverse it.
    /// </summary>
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeSpan Elapsed => watch.Elapsed;

    public void Sleep(int milliseconds) => Thread.Sleep(milliseconds);
}
