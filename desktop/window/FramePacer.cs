using System.Diagnostics;
using System.Threading;

namespace Glimmerfold.Desktop;

/// <summary>
/// Sleeps between frames. It aims at deadlines, so that oversleeping one frame shortens the next. It may wake in
/// between to do work that another thread is waiting for.
/// </summary>
internal sealed class FramePacer
{
    public const int DefaultRate = 30;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan deadline;

    /// <param name="rate">Frames a second.</param>
    /// <param name="wake">Set when <paramref name="serve"/> has work to do before the frame is due.</param>
    /// <param name="serve">Does that work.</param>
    /// <param name="look">Looked to every few milliseconds of the sleep, as whether the window has taken another size.</param>
    public void WaitForNextFrame(int rate, WaitHandle? wake = null, Action? serve = null, Action? look = null)
    {
        TimeSpan frame = TimeSpan.FromSeconds(1) / (rate > 0 ? rate : DefaultRate);
        deadline += frame;
        TimeSpan left = deadline - watch.Elapsed;
        if (left > TimeSpan.Zero)
        {
            SleepUntilDeadline(left, wake, serve, look);
        }
        else if (-left > frame)
        {
            // Time lost to a dialog or a slow frame is not made up by racing.
            deadline = watch.Elapsed;
        }
    }

    /// <summary>Aims the next frame a whole frame from now, after a wait that was not the pacer's.</summary>
    public void Restart() => deadline = watch.Elapsed;

    private void SleepUntilDeadline(TimeSpan left, WaitHandle? wake, Action? serve, Action? look)
    {
        while (left > TimeSpan.Zero)
        {
            TimeSpan slice = look is null || left < LookEvery ? left : LookEvery;
            if (wake is null || serve is null)
            {
                Thread.Sleep(slice);
            }
            else if (wake.WaitOne(slice))
            {
                serve();
            }

            look?.Invoke();
            left = deadline - watch.Elapsed;
        }
    }

    /// <summary>How often a sleep looks to what it was given to look to: a window dragged to another size shows black beside its last frame until then.</summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(4);
}
