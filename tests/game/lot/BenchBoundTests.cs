using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class BenchBoundTests
{
    // The bench's figure of bytes, not of time: what a frame allocates does not depend on the machine or its load, so the bound holds exactly.
    [Fact]
    public void A_late_lot_frame_allocates_on_average_no_more_than_the_bench_allows()
    {
        double mean = Isolation.Run(BenchCommand.MeanLotBytes);
        Assert.InRange(mean, 1, BenchCommand.MeanBytesBound);
    }
}
