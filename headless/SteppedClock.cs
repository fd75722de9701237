using System.Threading;
using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>A clock that stands still until it is told to move, and starts at the same moment in every run.</summary>
public sealed class SteppedClock : IClock
{
    private long ticks;

    /// <summary>The wall clock when the host started. Changing it is what a user does who sets the clock.</summary>
    public DateTimeOffset Origin { get; set; } = new(2024, 4, 1, 9, 0, 0, TimeSpan.Zero);

    public DateTimeOffset UtcNow => Origin + Elapsed;

    public TimeSpan Elapsed => new(Interlocked.Read(ref ticks));

    /// <summary>The thread that steps the frames.</summary>
    internal Thread FrameThread { get; set; } = Thread.CurrentThread;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    /// <summary>The frame thread's sleep is time passing, since nobody else would move the clock. Other threads only give way.</summary>
    public void Sleep(int milliseconds)
    {
        if (Thread.CurrentThread == FrameThread)
        {
            Advance(TimeSpan.FromMilliseconds(milliseconds));
        }

        Thread.Sleep(Math.Clamp(milliseconds - 1, 0, 1));
    }
}
