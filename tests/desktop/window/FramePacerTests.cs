using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Glimmerfold.Desktop.Tests;

public sealed class FramePacerTests
{
    private const int OneFrameASecond = 1;

    [Fact]
    public void WorkThatAnotherThreadWaitsForIsDoneDuringTheSleepAndTheFrameStillComesOnTime()
    {
        var pacer = new FramePacer();
        using var wake = new AutoResetEvent(initialState: false);
        var clock = Stopwatch.StartNew();
        var served = new List<TimeSpan>();
        using var worker = Task.Run(() =>
        {
            Thread.Sleep(50);
            wake.Set();
        });

        pacer.WaitForNextFrame(OneFrameASecond, wake, () => served.Add(clock.Elapsed));

        Assert.InRange(Assert.Single(served), TimeSpan.Zero, TimeSpan.FromMilliseconds(900));
        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(990), $"The frame came after {clock.Elapsed}.");
    }
}
