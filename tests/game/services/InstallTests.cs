/*
 * Checks how InstallManager stores its state and when it grants the daily bonus, working on
 * serialised bytes. A test builds a SecureProperty or BonusItem by hand, feeds it to a fresh
 * manager after Init, and then asks EnableTodayBonus or reads the written record back. Times go
 * through Local, which depends on the device's zone, so a test sets the zone before it converts a
 * time. The game clock is shared, and Dispose clears it after each test.
 */
namespace Glimmerfold.Tests;

public sealed class InstallTests : IDisposable
{
    public InstallTests() => _ = new TestCompany();

    // Midnight is the device's, whatever zone the machine that runs the game is set to.
    private static long Offset => JTimeZone.GetDefault().UtcOffset;

    public void Dispose() => ClockTime.Destroy();

    /// <summary>
    /// The record is written before the empty one is loaded, so the bytes show the fresh state, and
    /// only the bonus check shows that the empty load changed nothing.
    /// </summary>
    [Fact]
    public void A_fresh_manager_saves_its_state_and_states_and_an_empty_record_changes_nothing()
    {
        var manager = new Plain();
        manager.Init();
        var record = new SecureProperty([], [0], Array.Empty<long>(), [""], EmptyBlocks());

        record.Load(manager.Write());
        manager.Load(new SecureProperty([], [0], Array.Empty<long>(), [""], EmptyBlocks()).ToByteArray());

        // Block 2 is a byte 1, a long 0, an int -1 and a short 0, that is 1 + 8 + 4 + 2 = 15
        // bytes; block 3 is four zero bytes.
        Assert.Equal((15, "010000000000000000FFFFFFFF0000", "00000000"), (record.bins![2]!.Length, Convert.ToHexString(record.bins[2]!), Convert.ToHexString(record.bins[3]!)));
        Assert.True(manager.EnableTodayBonus());
    }

    /// <summary>
    /// The day turns at midnight plus the milliseconds of the last bonus: after 23:59:00.250 the
    /// bonus is still refused at 00:00:00.249 and granted at 00:00:00.250.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-03-10T23:59:00.250", "2026-03-10T23:59:59.999", false)]
    [InlineData("UTC", "2026-03-10T23:59:00.250", "2026-03-11T00:00:00.249", false)]
    [InlineData("UTC", "2026-03-10T23:59:00.250", "2026-03-11T00:00:00.250", true)]
    [InlineData("America/New_York", "2026-03-31T12:00:00.000", "2026-03-31T23:59:59.999", false)]
    [InlineData("America/New_York", "2026-03-31T12:00:00.000", "2026-04-01T00:00:00.000", true)]
    [InlineData("Asia/Tokyo", "2026-03-10T23:59:00.250", "2026-03-11T00:00:00.250", true)]
    public void A_day_bonus_waits_for_the_next_midnight(string zone, string last, string now, bool enabled)
    {
        ((Pelko.Headless.HeadlessHost)Host.Current).Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var manager = new Plain();
        manager.Init();
        var bonus = new BonusItem(Bytes.Write(output =>
        {
            StreamUtil.WriteInt(output, 1);
            StreamUtil.WriteInt(output, 30);
            StreamUtil.WriteLong(output, Local(last));
            StreamUtil.WriteInt(output, 0);
            StreamUtil.WriteInt(output, 5);
            StreamUtil.WriteInt(output, 0);
        }));
        manager.SetIbBonus(bonus);
        manager.ExecuteApplyBonus(bonus);
        ClockTime.SetTime(Local(now), 0);

        Assert.Equal(enabled, manager.EnableTodayBonus());
    }

    /// <summary>
    /// Only -1 and 0 change into each other. A stored 1 or 5 is kept whatever the bonus says, and a
    /// bonus state of 1 does not move a stored -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, -1, -1)]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 1, -1)]
    [InlineData(1, -1, 1)]
    [InlineData(5, -1, 5)]
    [InlineData(5, 0, 5)]
    public void A_served_bonus_moves_the_state_only_between_receiving_and_unset(int before, int bonusState, int after)
    {
        var manager = new Plain();
        manager.Init();
        byte[][] blocks = EmptyBlocks();
        // The same layout as the fresh state above, with the state under test in place of the -1.
        blocks[2] = Bytes.Write(output =>
        {
            StreamUtil.WriteByte(output, (byte)1);
            StreamUtil.WriteLong(output, 0);
            StreamUtil.WriteInt(output, before);
            StreamUtil.WriteShort(output, (short)0);
        });
        manager.Load(new SecureProperty([], [0], Array.Empty<long>(), [""], blocks).ToByteArray());
        var bonus = new BonusItem(Bytes.Write(output =>
        {
            foreach (int field in new[] { 1, 30 })
            {
                StreamUtil.WriteInt(output, field);
            }

            StreamUtil.WriteLong(output, 1000);
            foreach (int field in new[] { bonusState, 5, 0 })
            {
                StreamUtil.WriteInt(output, field);
            }
        }));
        manager.SetIbBonus(bonus);
        manager.ExecuteApplyBonus(bonus);

        var record = new SecureProperty([], [0], Array.Empty<long>(), [""], EmptyBlocks());
        record.Load(manager.Write());
        // The state follows one byte and one long, so it takes bytes 9 to 12 of the block.
        Assert.Equal(after, Bytes.Parse(record.bins![2]![9..13], StreamUtil.ReadInt));
    }

    /// <summary>
    /// Turns a device-local time into Unix milliseconds. With Tokyo's nine hours, 00:00:00.250 on
    /// 11 March becomes 15:00:00.250 UTC on 10 March.
    /// </summary>
    private static long Local(string time) => DateTime.Parse(time, System.Globalization.CultureInfo.InvariantCulture).Ticks / TimeSpan.TicksPerMillisecond
        - (DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerMillisecond) - Offset;

    /// <summary>
    /// Builds new arrays on each call, because a test replaces one of the blocks.
    /// </summary>
    private static byte[][] EmptyBlocks() => [[], [], [], []];

    private sealed class Plain : InstallManager;
}
