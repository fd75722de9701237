/*
 * Checks the Java-style system classes against the .NET ones beneath them: calendars and zones,
 * locales, threads, array copies, clocks and random numbers. Tests that depend on the device set
 * its zone or language on the hosted machine first and then ask the wrapper. The thread tests run
 * real threads, so they order their steps with events and joins, and bound the waits on those
 * events to 20 seconds so that a failure does not hang the run.
 */
using System.Threading;

namespace Pelko.Tests.JavaLib;

public class SystemTests : HostedTest
{
    /// <summary>
    /// Months count from 0 and weekdays from Sunday as 1. Moment 0 is 19:00 on Wednesday, 31
    /// December 1969 in EST, hence month 11, day 4, hour 7 and 1 for the afternoon.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", new[] { 1970, 0, 1, 5, 9, 0 })]
    [InlineData("EST", new[] { 1969, 11, 31, 4, 7, 1 })]
    public void CalendarFieldsFollowTheZone(string zone, int[] expected)
    {
        var calendar = new JCalendar(new JTimeZone(zone));
        calendar.SetTimeInMillis(0);

        int[] fields = [JCalendar.YEAR, JCalendar.MONTH, JCalendar.DATE, JCalendar.DAY_OF_WEEK, JCalendar.HOUR, JCalendar.AM_PM];
        Assert.Equal(expected, fields.Select(calendar.Get));
        calendar.Clear();
        Assert.Equal(1, calendar.Get(JCalendar.YEAR));
    }

    [Fact]
    public void FieldsRollOverAndDaysTellDatesApart()
    {
        var calendar = new JCalendar();
        calendar.Set(2023, JCalendar.JANUARY, 31, 10, 0, 0);
        JDate january = calendar.GetTime();

        // The month has to stay February until the day is set. The 31st then runs three days past
        // the 28 of February 2023, to 3 March. Had the old 31 rolled over at once, the month would
        // already be March.
        calendar.Set(JCalendar.MONTH, JCalendar.FEBRUARY);
        calendar.Set(JCalendar.DATE, 31);
        Assert.Equal(new DateTime(2023, 3, 3, 10, 0, 0), calendar.GetTime().GetDateTime());
        Assert.NotEqual(january, calendar.GetTime());
    }

    [Fact]
    public void TheDevicesZoneAnswersWithItsStandardOffsetAndTheTableWithThatOf2015()
    {
        Machine.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

        Assert.Equal(10, new JCalendar().Get(JCalendar.HOUR_OF_DAY));
        Assert.Equal(3600000, JavaPlugin.GetUtcOffset("Europe/Berlin"));
        // Offsets are in milliseconds: Caracas at four and a half hours behind is -16200000. Names
        // match by exact case, and a name the table lacks answers 0, as "asia/tokyo" and
        // "Europe/Kyiv" do.
        string[] zones = ["America/Caracas", "Asia/Riyadh87", "asia/tokyo", "", "Europe/Istanbul", "Antarctica/Macquarie", "US/Pacific-New", "Europe/Kyiv"];
        Assert.Equal([-16200000, 11220000, 0, 0, 7200000, 39600000, -28800000, 0], zones.Select(JavaPlugin.GetUtcOffset));
    }

    [Theory]
    [InlineData("", "de-AT")]
    [InlineData("fr", "fr")]
    [InlineData("zh-Hant-TW", "zh-Hant")]
    public void APreferenceOverridesTheDevicesLocale(string emulated, string expected)
    {
        (Machine.Device.Language, Machine.Device.Country) = ("de", "AT");
        // An empty preference leaves the device's de-AT in force. A set one replaces it whole, so
        // "fr" does not pick up the country AT, and the third part of a longer tag is dropped.
        PlayerPrefs.SetString("LANGUAGE_EMULATION", emulated);

        Assert.Equal(expected, JLocale.Detect().ToString());
    }

    [Fact]
    public void EqualDatesLocalesAndThreadWrappersHashAlike()
    {
        Assert.Equal(new JDate(1500).GetHashCode(), new JDate(1500).GetHashCode());
        Assert.Equal(JLocale.CHINA.GetHashCode(), JLocale.PRC.GetHashCode());
        Assert.Equal(new JThread().GetHashCode(), new JThread().GetHashCode());
        var worker = new JThread(() => { });
        // The field is looked up by its name, so renaming thread_ breaks this test at run time and
        // not when it is compiled.
        var thread = (System.Threading.Thread)typeof(JThread).GetField("thread_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(worker)!;
        // A background thread does not keep the process alive when the application ends.
        Assert.True(thread.IsBackground);
    }

    [Fact]
    public void EachThreadKeepsAnIdentityOfItsOwnThroughThePruningOfSleepers()
    {
        JThread mine = JThread.CurrentThread();
        var wrappers = new JThread[8];
        var isSameLater = new bool[wrappers.Length];
        using var asleep = new CountdownEvent(wrappers.Length);
        using var wake = new ManualResetEventSlim();
        var threads = Enumerable.Range(0, wrappers.Length).Select(index => new Thread(() =>
        {
            wrappers[index] = JThread.CurrentThread();
            asleep.Signal();
            wake.Wait();
            isSameLater[index] = JThread.CurrentThread() == wrappers[index];
        })).ToList();
        threads.ForEach(thread =>
        {
            thread.Start();
            // Each thread must be asleep before the next one starts, so that later calls to
            // CurrentThread run while earlier owners sleep. A thread that has stopped also ends
            // the spin, or a failed one would hang it.
            SpinWait.SpinUntil(() => thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin) || thread.ThreadState.HasFlag(ThreadState.Stopped));
        });

        Assert.True(asleep.Wait(TimeSpan.FromSeconds(20)));
        Assert.Equal(wrappers.Length, wrappers.Distinct().Count());
        Assert.True(JThread.CurrentThread() == mine && JThread.IsCurrentThread(mine) && !JThread.IsCurrentThread(null));
        wake.Set();
        // Joining makes sure that each thread has written its answer before the answers are read.
        threads.ForEach(thread => thread.Join());
        Assert.All(isSameLater, Assert.True);
    }

    /// <summary>
    /// The second count is positive, but its low 32 bits read as -2, so it must be refused as well
    /// and not cut down to an int.
    /// </summary>
    [Theory]
    [InlineData(-2L)]
    [InlineData((1L << 32) - 2)]
    public void ASleepOfANegativeCountOtherThanForeverIsRefused(long millis) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => JThread.Sleep(millis));

    [Fact]
    public void AnArrayCopyMovesOverlappingRangesWholeAndRefusesBadArgumentsBeforeCopying()
    {
        char[] letters = [.. "abcdef"];
        // Copying forward one by one would smear the first letter into "aaaaaa"; the overlap must
        // act as if the source were read first.
        JSystem.Arraycopy(letters, 0, letters, 1, 5);
        // A start just past the last element is valid when the length is 0.
        JSystem.Arraycopy(letters, 6, new char[2], 2, 0);
        Assert.Equal("aabcde", new string(letters));

        int[] numbers = [1, 2, 3];
        string[] words = ["x", "y"];
        object[] mixed = ["a", 1];
        JSystem.Arraycopy(new object[] { "p", null! }, 0, words, 0, 2);
        Assert.Equal(["p", null!], words);
        Action[] refused =
        [
            () => JSystem.Arraycopy(numbers, 0, new string[3], 0, 3),
            () => JSystem.Arraycopy(mixed, 0, words, 0, 2),
            () => JSystem.Arraycopy(numbers, 1, numbers, 0, 3),
            () => JSystem.Arraycopy(numbers, 0, numbers, 0, -1),
            () => JSystem.Arraycopy((Array)null!, 0, numbers, 0, 1),
        ];
        Assert.All(refused, copy => Assert.ThrowsAny<ArgumentException>(copy));
        Assert.Equal([1, 2, 3], numbers);
        // The mixed array begins with a string that would fit. Had copying begun before the types
        // were checked, "a" would have replaced "p".
        Assert.Equal(["p", null!], words);
    }

    [Fact]
    public void APriorityIsStoredEvenWhereTheThreadCannotTakeIt()
    {
        using var done = new ManualResetEventSlim();
        var worker = new JThread(done.Set);
        var thread = (System.Threading.Thread)typeof(JThread).GetField("thread_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(worker)!;

        worker.SetPriority(5);
        Assert.Equal((5, ThreadPriority.Normal), (worker.GetPriority(), thread.Priority));
        worker.Start();
        Assert.True(done.Wait(TimeSpan.FromSeconds(20)));
        // The event is set from inside the thread, which may still be running then. Only after the
        // join has it surely ended, and .NET refuses a priority for an ended thread, so the
        // wrapper must keep the number itself.
        thread.Join();
        worker.SetPriority(JThread.MAX_PRIORITY);
        Assert.Equal(JThread.MAX_PRIORITY, worker.GetPriority());
    }

    [Fact]
    public void TheFineClockReadsUtcWhateverTheSummerOffset()
    {
        Machine.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

        // A zone offset that slipped into either clock would put them at least 3600000 apart, far
        // outside the second allowed here.
        Assert.InRange(TimeUtil.GetTimeMillisF() - JSystem.CurrentTimeMillis(), -1000, 1000);
    }

    [Fact]
    public void LocaleConstantsAreSeparateButEqual()
    {
        Assert.Equal((true, false, false), (JLocale.CHINA == JLocale.PRC, ReferenceEquals(JLocale.CHINA, JLocale.SIMPLIFIED_CHINESE), JLocale.CHINA.Equals(JLocale.TAIWAN)));
        Assert.Equal(("ja-JP", "", true), (JLocale.JAPAN.ToString(), JLocale.ROOT.ToString(), new JLocale("en", "") == JLocale.ENGLISH));
    }

    [Fact]
    public void OneSeedMakesClockSeededGeneratorsRepeat()
    {
        var old = new JRandom();
        // The first generator is older than the seeding, so SeedAll must reach existing generators
        // as well as those made later. The frame stepped first sets the runs apart, so only the
        // seed can make them agree.
        int[] Run()
        {
            Machine.Step();
            JRandom.SeedAll(7);
            return [old.NextInt(), new JRandom().NextInt(), new JRandom().NextInt(), new JRandom(1).NextInt()];
        }

        Assert.Equal(Run(), Run());
        // Two generators made one after the other from the same seeding must still start with
        // different numbers.
        Assert.Distinct(Run());
    }

    [Fact]
    public void AnInterruptedWorkerWakesAndItsErrorEndsItAlone()
    {
        using var logged = new ManualResetEventSlim();
        Log.Caught += _ => logged.Set();
        var worker = new JThread(() =>
        {
            try
            {
                Thread.Sleep(Timeout.Infinite);
            }
            catch (ThreadInterruptedException)
            {
                throw new InvalidOperationException();
            }
        });

        worker.Start();
        // No wait is needed after the start: an interrupt that arrives before the sleep is kept by
        // .NET and ends the sleep as it begins.
        worker.Interrupt();
        Assert.True(logged.Wait(TimeSpan.FromSeconds(20)));
        Assert.False(worker == JThread.CurrentThread());
    }
}
