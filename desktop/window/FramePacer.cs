using System.Diagnostics;
using System.Threading;

namespace Glimmerfold.Desktop;

/// <summary>Sleeps between frames. It aims at deadlines, so that oversleeping one frame shortens the next.</summary>
internal sealed class FramePacer
{
    public const int DefaultRate = 30;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan deadline;

    public void WaitForNextFrame(int rate)
    {
        TimeSpan frame = TimeSpan.FromSeconds(1) / (rate > 0 ? rate : DefaultRate);
        deadline += frame;
        TimeSpan left = deadline - watch.Elapsed;
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
        else if (-left > frame)
        {
            // Time lost to a dialog or a slow frame is not made up by racing.
            deadline = watch.Elapsed;
        }
    }
}
