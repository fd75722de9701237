/*
 * Checks the byte layout of saved values by running one routine in both directions. The routine
 * takes a stream and calls Set on it; Bytes.Write runs it to collect bytes and Bytes.Read runs it
 * again to fill variables, so the order of the calls is the format. Several tests overwrite the
 * variables in between, or load into a fresh object, so that a value the read skipped shows up.
 * Others feed handmade bytes to the read to pin down how odd input is treated.
 */
namespace Glimmerfold.Tests;

public sealed class SaveOrLoadTests
{
    [Fact]
    public void Values_are_stored_big_endian_in_the_order_of_the_calls()
    {
        (int Count, long Money, bool Flag, float Rate, string? Name, string? Absent) values = (1, -2, true, 1.5f, "abc", null);
        var expected = values;
        void Transfer(IDisposable stream)
        {
            stream.Set(ref values.Count);
            stream.Set(ref values.Money);
            // This bool goes in by value, so the result has to be assigned back; otherwise the
            // loaded flag would be dropped.
            values.Flag = stream.Set(values.Flag);
            stream.Set(ref values.Rate);
            stream.Set(ref values.Name);
            stream.Set(ref values.Absent);
        }

        byte[] bytes = Bytes.Write(Transfer);
        // Every field now differs from its saved value, so one that the read leaves alone fails
        // the comparison. The null string starts as "" for that reason.
        values = (0, 0, false, 0, null, "");
        Bytes.Read(bytes, Transfer);

        // As a long, -2 is FFFFFFFFFFFFFFFE, and 1.5f is 3FC00000. "abc" is its length 3 followed
        // by three bytes, while null is the length -1 with nothing after it.
        Assert.Equal("00000001" + "FFFFFFFFFFFFFFFE" + "01" + "3FC00000" + "00000003616263" + "FFFFFFFF", Convert.ToHexString(bytes));
        Assert.Equal(expected, values);
    }

    [Fact]
    public void Loading_fills_arrays_and_maps_in_place_but_replaces_lists()
    {
        int[] array = [1, 2, 3];
        List<long> list = [4];
        Dictionary<DayOfWeek, int> map = new() { [DayOfWeek.Monday] = 7 };
        void Transfer(IDisposable stream)
        {
            stream.Set(ref array);
            stream.Set(ref list);
            stream.Set(ref map);
        }

        byte[] bytes = Bytes.Write(Transfer);
        (array, list, map) = ([9, 9, 9, 9], [8, 8], new() { [DayOfWeek.Friday] = 4, [DayOfWeek.Monday] = 1 });
        Bytes.Read(bytes, Transfer);

        // Three stored numbers go over the first three of four, so the last 9 stays. In the map
        // Monday becomes 7 and Friday, absent from the bytes, keeps its 4; the list loses both 8s.
        Assert.Equal([1, 2, 3, 9], array);
        Assert.Equal([4], list);
        Assert.Equal((4, 7), (map[DayOfWeek.Friday], map[DayOfWeek.Monday]));
    }

    [Fact]
    public void Runs_of_numbers_keep_the_layout_of_one_value_at_a_time()
    {
        (int[] Ints, bool[] Flags, long[]? Absent, List<int> Small, List<long> Large) runs = ([1, -1], [true, false], null, [], [.. Enumerable.Range(-300, 600).Select(value => value * 0x1_0000_0001L)]);
        void Transfer(IDisposable stream)
        {
            stream.Set(ref runs.Ints);
            stream.Set(ref runs.Flags);
            stream.Set(ref runs.Absent);
            stream.Set(ref runs.Small);
            stream.Set(ref runs.Large);
        }

        // From a collector that starts empty, so that the long run makes it grow more than once.
        using var collector = new ByteArrayOutputStream();
        Transfer(collector);
        byte[] bytes = collector.ToByteArray();
        byte[] oneByOne = Bytes.Write(output => runs.Large.ForEach(value => StreamUtil.WriteLong(output, value)));

        // The first 30 bytes are two ints with their count, two one-byte flags with theirs, a zero
        // count each for the null array and the empty list, and 0x258, the 600 longs that follow.
        Assert.Equal("00000002" + "00000001FFFFFFFF" + "00000002" + "0100" + "00000000" + "00000000" + "00000258", Convert.ToHexString(bytes, 0, 30));
        Assert.Equal(oneByOne, bytes[30..]);
        var written = runs;
        // Small starts with a 5 so that reading a zero count has to empty it.
        runs = ([], [], null, [5], []);
        Bytes.Read(bytes, Transfer);
        Assert.Equal(written.Ints, runs.Ints);
        Assert.Equal(written.Flags, runs.Flags);
        Assert.Equal(written.Large, runs.Large);
        Assert.Equal((0, 0), (runs.Absent?.Length ?? 0, runs.Small.Count));
    }

    [Fact]
    public void A_missing_array_is_stored_as_empty_and_a_bool_is_true_only_for_a_one()
    {
        int[] absent = null!;
        byte[] bytes = Bytes.Write(output => output.Set(ref absent));
        bool flag = true;
        int[] shorter = [7, 7];

        Bytes.Read(bytes, input => input.Set(ref absent));
        // The flag starts true, so the byte 2 must actively turn it false.
        Bytes.Read([2], input => input.Set(ref flag));
        // Three numbers do not fit into the array of two, so the read has to hand back a longer
        // one through the ref.
        Bytes.Read([0, 0, 0, 3, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0, 3], input => input.Set(ref shorter));

        Assert.Equal("00000000", Convert.ToHexString(bytes));
        Assert.Equal((0, false), (absent.Length, flag));
        Assert.Equal([1, 2, 3], shorter);
    }

    [Fact]
    public void A_damaged_count_fails_instead_of_filling_the_memory()
    {
        List<object> records = [];

        // The count reads as 2147483647 with no data behind it. The read must run into the end of
        // the stream, not reserve room for that many records first.
        Assert.Throws<EOFException>(() => Bytes.Read([0x7F, 0xFF, 0xFF, 0xFF], input => input.Set(ref records)));
    }

    [Fact]
    public void A_state_resumes_mid_wait_without_entering_again()
    {
        var saved = new State<DayOfWeek>(DayOfWeek.Friday) { counterMax_ = 9 };
        // IsInit(false) reports the pending entry without using it up, so the plain IsInit after
        // it is still true. Wait(3) then counts the first of three steps.
        Assert.Equal((true, true, false), (saved.IsInit(false), saved.IsInit(), saved.Wait(3)));

        var loaded = new State<DayOfWeek>();
        Bytes.Read(Bytes.Write(saved.SaveOrLoad), loaded.SaveOrLoad);
        // The entry was used before the save, so IsInit is false, and the wait goes on from one:
        // the second step is false and the third true.
        Assert.Equal((DayOfWeek.Friday, false, false, true), (loaded.Get(), loaded.IsInit(), loaded.Wait(3), loaded.Wait(3)));

        loaded.Set();
        // Set without an argument makes the entry pending again and clears the counter, but keeps
        // the loaded maximum of 9.
        Assert.Equal((true, 0, 9), (loaded.IsInit(), loaded.counter_, loaded.counterMax_));
    }

    [Theory]
    [InlineData("3作目映画ﾀｲﾄﾙ", "3作目映画タイトル")]
    [InlineData("ﾀｲﾄﾙ", "ﾀｲﾄﾙ")]
    [InlineData("12作目映画タイトル", "12作目映画タイトル")]
    public void An_older_slots_made_up_film_title_reads_full_width_but_a_typed_one_stays(string stored, string shown)
    {
        var saved = new Glimmerfold.Film.MovieData { TitleName = stored, OtherCompanyId = -1 };
        var loaded = new Glimmerfold.Film.MovieData();

        Bytes.Read(Bytes.Write(saved.SaveOrLoad), loaded.SaveOrLoad);

        Assert.Equal(shown, loaded.TitleName);
    }

    /// <summary>A new ranking film is untitled and unranked, and its rival row is 0, until the ranking sets them.</summary>
    [Fact]
    public void A_new_ranking_film_is_untitled_and_unranked()
    {
        var film = new Glimmerfold.Film.MovieData();

        Assert.Equal(("なし", -1, -1, 0), (film.TitleName, film.Rank, film.RankOld, film.OtherCompanyId));
    }

    [Theory]
    [InlineData(ShootingEventInfo.STATE.WAITING, "first")]
    [InlineData(ShootingEventInfo.STATE.STAY, "second")]
    public void A_shooting_log_line_saved_again_holds_what_it_has_become(ShootingEventInfo.STATE state, string message)
    {
        var line = new ShootingEventInfo("first", Tables.EnumData.MovieParam.POPULARITY, 3);
        using var collector = new ByteArrayOutputStream();
        StreamUtil.WriteInt(collector, 7);
        line.SaveOrLoad(collector);
        // Cutting off the leading int must leave the same bytes as a save on its own, so the
        // record may not depend on its position in the collector.
        byte[] first = collector.ToByteArray()[sizeof(int)..];
        Assert.Equal(first, Bytes.Write(line.SaveOrLoad));

        // Only what changed is set, so that each change alone must show in the next save.
        if (state != line.State)
        {
            line.State = state;
        }

        if (message != line.Message)
        {
            line.SetMessage(message);
        }

        byte[] again = Bytes.Write(line.SaveOrLoad);
        var loaded = new ShootingEventInfo();
        Bytes.Read(again, loaded.SaveOrLoad);

        Assert.NotEqual(first, again);
        Assert.Equal((state, message), (loaded.State, loaded.Message));
        // Saving the loaded line gives the same bytes, which covers the written fields that are
        // not compared by name.
        Assert.Equal(again, Bytes.Write(loaded.SaveOrLoad));
    }
}
