/*
 * Checks how durations become text, how they split into days and smaller units, and how calendar
 * dates convert to and from milliseconds. Inputs in seconds are multiplied to milliseconds in the
 * tests. Language and time zone are ambient settings, so tests that depend on them set them before
 * the call.
 */
namespace Pelko.Tests.Utilities;

public class TimeUtilTests : HostedTest
{
    /// <summary>
    /// Rounding up can carry: 3599 seconds in one unit is 60 minutes, hence one hour. 86399 seconds
    /// stays at 24 hours even with days allowed, while 172770 carries from 1 day and 24 hours to 2
    /// days. Zero units are left out unless padded, and a unit count of 0 cuts 119 seconds to 1
    /// minute.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, false, "0秒")]
    [InlineData(61, true, 1, false, "2分")]
    [InlineData(3599, true, 1, false, "1時間")]
    [InlineData(86399, false, 2, false, "24時間")]
    [InlineData(86399, true, 2, false, "24時間")]
    [InlineData(172770, true, 2, false, "2日")]
    [InlineData(3630, true, 2, false, "1時間1分")]
    [InlineData(3605, true, 3, true, "1時間00分05秒")]
    [InlineData(119, true, 0, false, "1分")]
    public void TheLastUnitShownIsRoundedUp(int seconds, bool useDay, int units, bool padded, string expected) =>
        Assert.Equal(expected, TimeUtil.GetTimeTextUnit(seconds * 1000L, useDay, units, padded, '0'));

    /// <summary>
    /// Negative durations read as zero. Words stop after two units, digits show them all.
    /// </summary>
    [Theory]
    [InlineData(-5, "0秒", "00")]
    [InlineData(125, "2分と5秒", "2:05")]
    [InlineData(3600, "1時間", "1:00:00")]
    [InlineData(90061, "1日と1時間", "1d 01:01:01")]
    public void DurationsReadAsWordsOrDigits(int seconds, string spoken, string digital) =>
        Assert.Equal((spoken, digital), (TimeUtil.GetTimeText(seconds * 1000L), TimeUtil.GetTimeDigital(seconds * 1000L)));

    [Fact]
    public void UnitsFollowAChangeOfLanguage()
    {
        // Asked once before the switch, so that a unit text kept from the first language would
        // show up afterwards.
        Assert.Equal("1分30秒", TimeUtil.GetTimeTextUnit(90_000, true, 2));

        Speak(Language.ENGLISH);
        Language.SetTextTable([["<0>分", "<0>m"], ["<0>秒", "<0>s"]]);
        Assert.Equal("1m 30s", TimeUtil.GetTimeTextUnit(90_000, true, 2));
    }

    [Fact]
    public void TheFineClockKeepsToUtcInSummerTime()
    {
        Machine.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

        Assert.Equal(JSystem.CurrentTimeMillis(), TimeUtil.GetTimeMillisF());
    }

    /// <summary>A duration keeps its days in sixteen bits and its other units whole; the texts count days without that limit.</summary>
    [Theory]
    [InlineData(90_061_001L, 1, 90_061_001L)]
    [InlineData(32_767 * 86_400_000L, 32_767, 32_767 * 86_400_000L)]
    [InlineData(32_768 * 86_400_000L + 5, -32_768, (-32_768 * 86_400_000L) + 5)]
    [InlineData(long.MaxValue, 7_551, (7_551 * 86_400_000L) + 25_975_807)]
    public void ADurationsDaysWrapInTheirWidth(long milis, int days, long back)
    {
        var elements = new TimeElements(milis);

        // 32,768 days is one more than sixteen signed bits hold and wraps to -32,768; GetTime
        // builds on the wrapped count.
        Assert.Equal((days, back), (elements.Days, elements.GetTime()));
        // The smaller units must add up to the remainder of a day, whatever happened to the days.
        Assert.Equal(milis % 86_400_000, (((((elements.Hour * 60L) + elements.Minute) * 60) + elements.Second) * 1000) + elements.Milisecond);
        Assert.StartsWith($"{milis / 86_400_000}d ", TimeUtil.GetTimeText(milis, digital: true), StringComparison.Ordinal);
    }

    [Fact]
    public void ACalendarNormalisesAndConvertsInItsZone()
    {
        TimeUtil.TimeZone = new JTimeZone("JST");
        var date = new Calendar(2024, 5, 10, 9) { Month = 13, DeyOfWeek = 1 };

        // Month 13 rolls over to January 2025, where the 10th is a Friday; weekday 1 moves it to
        // Monday the 13th. 9:00 in Japan is midnight UTC.
        Assert.Equal(new DateTimeOffset(2025, 1, 13, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), date.GetTime());
        Assert.Equal(date, TimeUtil.GetCalendar(date.GetTime()));
        // The year 10,000 lies beyond the last year that .NET dates can hold.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Calendar(10_000, 1, 1));
    }
}
