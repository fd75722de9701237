using System.Diagnostics;
using System.Threading;

namespace Glimmerfold.Playtest;

public sealed partial class GameDriver
{
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromMinutes(1);

    /// <summary>Steps until a real thread has done its work, which takes no fixed number of frames.</summary>
    public void WaitOnWorker(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (Host.HasQuit || watch.Elapsed > WorkerPatience)
            {
                throw new PlaytestException($"Waited in vain for {what}; on top is {Top?.GetType().Name}.");
            }

            Step();
        }
    }
}
