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

    // What the window asks to be looked to, as whether it has taken another size, is looked to every few milliseconds of the
    // sleep, with and without work to serve, and the frame still comes when it is due.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowIsLookedToEveryFewMillisecondsOfTheSleep(bool hasWork)
    {
        const int TenFramesASecond = 10;
        var pacer = new FramePacer();
        using var wake = new AutoResetEvent(initialState: false);
        var clock = Stopwatch.StartNew();
        var looks = new List<TimeSpan>();
        int served = 0;
        pacer.WaitForNextFrame(TenFramesASecond, hasWork ? wake : null, hasWork ? () => served++ : null, () => looks.Add(clock.Elapsed));

        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(95), $"The frame came after {clock.Elapsed}.");
        Assert.True(looks.Count >= 10, $"Looked to {looks.Count} times in {clock.Elapsed}.");
        Assert.True(looks.Zip(looks.Skip(1)).All(pair => pair.Second - pair.First < TimeSpan.FromMilliseconds(50)), string.Join(", ", looks));
        Assert.Equal(0, served);
    }
}
