/*
 * Checks the data objects behind touch handling directly, without stepping any frames: how a
 * region's flags rank it, how an id and a value pack into one key, what a copied region owns, and
 * what a report answers when it carries no deltas. Each test builds its own objects, so none
 * depends on another.
 */
using static Pelko.Input.TouchOption;

namespace Pelko.Tests;

public sealed class TouchRegionTests
{
    /// <summary>
    /// The strongest flag wins, so MIN with TOP gives 3, and denying TOP leaves the 3 as it is. A
    /// THROUGH region that already holds a touch falls to -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(FLAG_MIN_PRIORITY, 0, 0, 0)]
    [InlineData(FLAG_MAX_PRIORITY | FLAG_MIN_PRIORITY, 0, 0, 2)]
    [InlineData(FLAG_MIN_PRIORITY | FLAG_TOP_PRIORITY, 0, 0, 3)]
    [InlineData(FLAG_TOP_PRIORITY, FLAG_TOP_PRIORITY, 0, 3)]
    [InlineData(FLAG_THROUGH, 0, 1, -10)]
    [InlineData(FLAG_MIN_PRIORITY, 0, 1, 0)]
    public void PriorityIsReadFromTheFlagsAndDenialDoesNotLowerIt(int flags, int denied, int holds, int priority)
    {
        var region = new TouchComponent { option = new TouchOption().Flag(flags).DenyFlag(denied), hasCount = holds };
        Assert.Equal(priority, region.GetPriority());
    }

    [Fact]
    public void AKeyKeepsAllThirtyTwoBitsOfANegativeValue()
    {
        // Widened with its sign, -1 would turn the id's upper half into ones as well, so the value
        // has to go in as 32 bare bits.
        long key = TouchComponent.GetKey(5, -1);
        Assert.Equal((5L << 32) | 0xFFFF_FFFFL, key);
        Assert.Equal((5, -1), (TouchComponent.GetId(key), TouchComponent.GetValue(key)));
    }

    [Fact]
    public void ACopiedRegionOwnsItsOptionAndOneKeyReusesOneArray()
    {
        var source = new TouchComponent { id = 3, value = 4, option = new TouchOption().Keys(7) };
        int[] keys = source.option.keys!;
        source.option.Keys(8);
        Assert.Same(keys, source.option.keys);
        Assert.Equal([8], keys);

        var copy = new TouchComponent(source);
        // Flag and Keys change the option in place, so an option shared with the copy would show
        // up in the source here.
        copy.option!.Flag(FLAG_THROUGH).keys![0] = 9;
        Assert.Equal((0, 8, true), (source.option.flag, source.option.keys![0], copy.isLock));
    }

    [Fact]
    public void AReportWithoutDeltasHasNoMovement()
    {
        var report = new MotionEvent(MotionEvent.ACTION_MOVE, [0, 1], [1, 2, 3, 4], null);
        Assert.Equal((0f, 0f, 0f, 0f), (report.GetDeltaX(), report.GetDeltaY(1), report.GetDeltaTime(), report.GetDeltaTime(1)));
        Assert.Equal((3f, 4f, 2), (report.GetX(1), report.GetY(1), report.GetPointerCount()));
    }
}
