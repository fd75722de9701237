/*
 * Pins down the edge cases of the game's helper code: random draws, array and text tools, packing,
 * cell geometry, pools, masked numbers and stream lengths. HelperCaseTests runs each case inside
 * its own headless host, while the other classes call the helpers directly. Draws are seeded first
 * and then gathered by Seen into a sorted set, so one comparison shows both that no stray value
 * came up and that no expected one was missed. Several helpers hand out shared or reused objects,
 * so the order of calls and checks in those tests matters.
 */
using Pelko.Headless;
using Random = Glimmerfold.Utilities.Maths.Random;

namespace Glimmerfold.Tests;

public sealed class HelperCaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a device setting such as the
    /// time zone does not carry over to the next case.
    /// </summary>
    private readonly HeadlessHost host = new(assets: new MemoryAssets());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Equality with a full range holds only if the draws are many enough to hit each value, so a
    /// wider range needs a larger count.
    /// </summary>
    private static int[] Seen(Func<int> draw, int times = 2000) => [.. Enumerable.Range(0, times).Select(_ => draw()).Distinct().Order()];

    [Fact]
    public void Lot_ranges_and_picks_keep_to_their_bounds()
    {
        // A fixed seed makes the coverage below repeatable instead of a matter of luck.
        Randomness.SeedAll(3);

        Assert.Equal([5], Seen(() => Random.Rand(5, 5)));
        Assert.Equal([0, 1, 2], Seen(() => Random.Rand(0, 2)));
        // Seen gathers ints, so a hit is mapped to 1 and turned back into a bool afterwards. A
        // chance of 0 gave no hit in 2000 draws, and 100 gave no miss.
        Assert.Equal([false], Seen(() => Random.Hits(0) ? 1 : 0).Select(value => value == 1));
        Assert.Equal([true], Seen(() => Random.Hits(100) ? 1 : 0).Select(value => value == 1));
        // Lot takes weights and answers with an index. The two entries of weight 0 do not come up,
        // which leaves index 2.
        Assert.Equal([2], Seen(() => Random.Lot([0, 0, 1])));
        Assert.Equal([0, 1], Seen(() => Random.Lot([200, 100])));
        // With nothing to draw from, Lot answers -1, whereas Pick throws, with a different
        // exception for null than for empty.
        Assert.Equal(-1, Random.Lot([]));
        Assert.Equal(-1, Random.Lot(null));
        Assert.Equal("array is null.", Assert.Throws<NullReferenceException>(() => Random.Pick<int>(null)).Message);
        Assert.Equal("array length is 0.", Assert.Throws<InvalidOperationException>(() => Random.Pick<int>([])).Message);
    }

    [Fact]
    public void Util_random_and_weighted_choice_cover_their_range()
    {
        Randomness.SeedAll(5);

        // The bound itself is left out, so 101 gives 0 to 100. With 20000 draws each value is
        // expected about 198 times, which makes a missing one very unlikely.
        Assert.Equal(Enumerable.Range(0, 101), Seen(() => Util.Random(101), 20000));
        // A negative bound works by its size: -3 draws from 0, 1 and 2 just as 3 would.
        Assert.Equal([0, 1, 2], Seen(() => Util.Random(-3)));
        // Weights 3 and 1 fill only four parts of the total of 10, so a draw in the rest selects
        // no entry and gives -1.
        Assert.Equal([-1, 0, 1], Seen(() => Util.RandomChoice([3, 1], 10)));
        Assert.Equal(-1, Util.RandomChoice([3, 1], 0));
    }

    [Fact]
    public void Array_text_and_angle_helpers_give_their_worked_results()
    {
        // The null row checks that a copy passes over missing rows and leaves them null.
        int[][] rows = [[1, 2], null!];
        int[][] copy = Util.ArrayCopy(rows);
        var packed = Util.IntToByteArray([7, 8, 9]);

        // The length stays at three: shifting with true puts 9 in front and drops the last entry,
        // with false it drops the first and puts 9 at the end.
        Assert.Equal([9, 1, 2], Util.ArrayShift([1, 2, 3], true, 9));
        Assert.Equal([2, 3, 9], Util.ArrayShift([1, 2, 3], false, 9));
        Assert.NotSame(rows, copy);
        // The rows are copied too, so writing into a row of the copy leaves the source as it was.
        Assert.NotSame(rows[0], copy[0]);
        Assert.Null(copy[1]);
        Assert.Empty(Util.GetIntArray(""));
        Assert.Equal([4, 5], Util.GetIntArray(" 4 , 5 "));
        Assert.Equal([7, 8, 9], Util.SbyteArrayToInt(packed));
        // The second argument is the number of ints to give back: 2 cuts the last one off, and 4
        // fills the missing one with 0.
        Assert.Equal([7, 8], Util.SbyteArrayToInt(packed, 2));
        Assert.Equal([7, 8, 9, 0], Util.SbyteArrayToInt(packed, 4));
        Assert.Equal((330, 0), (Util.AdjustAngle(-30), Util.AdjustAngle(720)));
        // The result is the signed shorter way round: 10 - 350 is -340, and one full turn of 360
        // more gives 20.
        Assert.Equal((20, -20), (Util.GetCircularDifference(350, 10, 360), Util.GetCircularDifference(10, 350, 360)));
        // Halves round away from zero on both sides, unlike Math.Round, which would give 2 and -2.
        Assert.Equal((3, -3), (Util.Around(2.5f), Util.Around(-2.5f)));
        // The wide character counts as two, so 1 + 1 + 2 gives 4, which is neither the three chars
        // nor the five UTF-8 bytes.
        Assert.Equal(4, Util.GetStringLength("ab映"));
        // Only the backslash separates directories here, so a path with a forward slash has none
        // and gives null. GetFileName below does split at the forward slash.
        Assert.Null(Util.GetDirectoryName("dir/file.txt"));
        Assert.Equal("a\\b", Util.GetDirectoryName("a\\b\\c"));
        Assert.Equal("file.txt", Util.GetFileName("a\\b/file.txt"));
        Assert.Equal("file", Util.GetFileNameWithoutExtension("a\\file.txt"));
        Assert.True(Util.IsContainPoint([], 0, 5, 5));
        // The sign is not counted as a figure, so -7 has one.
        Assert.Equal((1, 4), (Util.GetNumFigures(-7), Util.GetNumFigures(1000)));
    }

    [Fact]
    public void List_number_and_text_helpers_keep_their_edges()
    {
        // Each call starts from a fresh A, B, C, so the moves do not build on one another.
        List<string> Moved(Action<List<string>> move)
        {
            List<string> list = ["A", "B", "C"];
            move(list);
            return list;
        }

        Assert.Equal(["A", "C", "B"], Moved(list => list.Move(2, "B")));
        // Index 3 is one past the last entry, and the list is left as it was.
        Assert.Equal(["A", "B", "C"], Moved(list => list.Move(3, "A")));
        Assert.Equal(["A", "B", "C"], Moved(list => list.MoveBackward("C")));
        // An item that is not in the list is still put in by MoveBackward, at the front, and by
        // MoveLast, just ahead of the last entry, but MoveForward leaves the list alone.
        Assert.Equal(["X", "A", "B", "C"], Moved(list => list.MoveBackward("X")));
        Assert.Equal(["A", "B", "X", "C"], Moved(list => list.MoveLast("X")));
        Assert.Equal(["A", "B", "C"], Moved(list => list.MoveForward("X")));
        // With crossed limits the lower one is tested first: 5 is below 10 and becomes 10, while
        // 15 passes that test and is cut to 0.
        Assert.Equal((10, 0), (5.Clamp(10, 0), 15.Clamp(10, 0)));
        Assert.Equal((2, 0), (IdUtil.SearchUnusedId(new[] { 0, 1, 3 }, id => id), IdUtil.SearchUnusedId(Array.Empty<int>(), id => id)));
        Assert.Equal(("", "hello World"), ("".HeadToLowerCase(), "Hello World".HeadToLowerCase()));
        Assert.Equal("Hello World", "HelloWorld".SeparateUpperCase());
        // A null source becomes an empty vector but stays null as a queue, so callers of ToQueue
        // have to check.
        Assert.Equal(0, ((IEnumerable<int>?)null).ToVector().Size());
        Assert.Null(((IEnumerable<int>?)null).ToQueue());
        Assert.Equal((true, false, true), (Array.Empty<int>().EqualElements([]), new[] { 1 }.EqualElements(null), ((int[]?)null).EqualElements(null)));

        var order = new List<(int, int)>();
        // The slots hold null, and the callback still runs for each of them, row by row.
        new object[][] { new object[3], new object[3] }.Alloc((row, column, _) => order.Add((row, column)));
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2)], order);

        // The digits are padded to three and the point is set after the first: 5 becomes 005 and
        // then 0.05. It is no division by 100, as 1234 gives 1.234 and not 12.34.
        Assert.Equal(("0.00", "0.70", "0.05", "1.23", "1.234"), (Lib.ConvertToPointNumberStr(0), Lib.ConvertToPointNumberStr(70), Lib.ConvertToPointNumberStr(5), Lib.ConvertToPointNumberStr(123), Lib.ConvertToPointNumberStr(1234)));
        // A month lasts 24 hours, so a year is 12 x 24 = 288. Parts of an hour or minute are
        // dropped: 7199 seconds is one hour and 179 seconds two minutes.
        Assert.Equal((288, 24, 86400, 1, 2), (Lib.ConvertYearToHour(1), Lib.ConvertMonthToHour(1), Lib.ConvertMonthToTime(1), Lib.ConvertTimeToHour(7199), Lib.ConvertTimeToMinute(179)));
        FastVector single = Lib.Shuffle(new[] { "z" });
        Assert.Equal((1, "z"), (single.Size(), single.ElementAt(0)));
        // The last argument of -1 sets no limit, so both ones are found, on either side of the
        // null.
        Assert.Equal(2, Lib.Count(new int?[] { 1, null, 1, 2 }, 1, 0, -1));
        Assert.Equal((1, 0), (Lib.Count(new[] { "a", null }, null), Lib.Count<string>(null, "a")));
        Assert.Equal((true, false, false), (Lib.CheckLength(new[] { 1 }, 0), Lib.CheckLength(Array.Empty<int>(), 0), Lib.CheckLength(new[] { 1 }, -1)));
        // The area covers 0 to 4 each way. x 9 goes back to 4, where no width is left, and y -2
        // goes up to 0 while the height keeps its full 3 instead of losing the rows above the
        // edge.
        var clamped = RectUtil.ClampMax(9, -2, 5, 3, 0, 0, 5, 5);
        Assert.Equal((4, 0, 0, 3), (clamped.x, clamped.y, clamped.width, clamped.height));
    }

    /// <summary>
    /// Over 10 frames the value goes from 10 to 90 at frame 5 and is back at 10 at frame 10. The
    /// int and float overloads have to agree.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 90)]
    [InlineData(10, 10)]
    public void Out_and_back_easing_turns_at_half_way(int frame, int value)
    {
        Assert.Equal(value, Util.Easing2(10, 90, 10, frame, 0));
        Assert.Equal(value, Util.Easing2(10f, 90f, 10f, frame, 0f), 3);
    }

    [Fact]
    public void Packing_is_repeatable_and_scrambles_only_its_own_frame()
    {
        byte[] payload = [1, 2, 3, 4, 5, 6, 7, 8, 9];
        byte[] frame = IntentUtil.AddCrcTo(payload);
        // EncodeSendData scrambles the array it is given, so the plain frame is kept here for the
        // comparison and for RemoveCrcFrom.
        byte[] before = [.. frame];

        Assert.Equal(IntentUtil.PackSendData(payload).ToString(), IntentUtil.PackSendData(payload).ToString());
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], payload);
        // The first eight bytes are the header, and the payload follows unchanged.
        Assert.Equal(payload, frame[8..]);
        IntentUtil.EncodeSendData(frame);
        Assert.NotEqual(before, frame);
        Assert.Equal(payload, IntentUtil.RemoveCrcFrom(before));
        // Three bytes are fewer than the header needs.
        Assert.ThrowsAny<Exception>(() => IntentUtil.RemoveCrcFrom([1, 2, 3]));
        Assert.ThrowsAny<FormatException>(() => IntentUtil.UnpackReceivedData("not base64!"));
    }

    /// <summary>
    /// Milliseconds are cut toward zero: -1999 becomes -1 second and gives 08:59:59, where rounding
    /// down would give 08:59:58. The two Berlin rows are both 09:00 UTC, shown two hours ahead in
    /// summer and one in winter.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", 0L, "1970-01-01 09:00:00")]
    [InlineData("Asia/Tokyo", 1999L, "1970-01-01 09:00:01")]
    [InlineData("Asia/Tokyo", -1999L, "1970-01-01 08:59:59")]
    [InlineData("Europe/Berlin", 1719824400000L, "2024-07-01 11:00:00")]
    [InlineData("Europe/Berlin", 1704099600000L, "2024-01-01 10:00:00")]
    public void A_date_is_written_in_the_devices_own_local_time_to_the_whole_second(string zone, long time, string text)
    {
        // The zone comes from the headless device, so the result does not hang on the machine that
        // runs the test.
        host.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);

        Assert.Equal(text, Lib.FormatDateString(time));
    }
}

public sealed class CellAndPoolCaseTests
{
    /// <summary>
    /// y grows downwards. The larger step decides, a tie goes to the vertical, and no step at all
    /// gives UP.
    /// </summary>
    [Theory]
    [InlineData(2, 2, Direction.ID.DOWN)]
    [InlineData(-2, -2, Direction.ID.UP)]
    [InlineData(3, -2, Direction.ID.RIGHT)]
    [InlineData(-3, 2, Direction.ID.LEFT)]
    [InlineData(0, 0, Direction.ID.UP)]
    public void Look_prefers_the_vertical_on_equal_steps(int x, int y, Direction.ID expected) =>
        Assert.Equal(expected, Direction.Look(0, 0, x, y));

    [Fact]
    public void Conversions_round_toward_zero_and_share_their_result()
    {
        // -3 mirrors 3 and gives -1, where rounding down would give -2.
        Assert.Equal((1, -1, -1), (Coordinate.TopViewToIsometricY(3, 0), Coordinate.TopViewToIsometricY(-3, 0), Coordinate.IsometricToTopViewX(-3, 0)));
        var first = Coordinate.CellLocationToIsometric(1, 0, 32, 16);
        // These values have to be checked before the next conversion, because that call writes its
        // result into the same object and first then reads (-16, 8).
        Assert.Equal((32, 16), (first.x, first.y));
        var second = Coordinate.CellLocationToIsometric(0, 1, 32, 16);
        Assert.Same(first, second);
        Assert.Equal((-16, 8), (first.x, first.y));
        // -5.5 / 10 is -0.55, which is cut to cell 0 and not lowered to -1, so points just left of
        // the origin share its cell.
        var cell = Coordinate.TopViewToCellLocation(-5.5f, 5.5f, 10, 10);
        Assert.Equal((0, 0), (cell.x, cell.y));
        Assert.Same(Coordinate.IsometricToCellLocation(0, 0, 10, 10), Coordinate.IsometricToCellLocation(40, 40, 10, 10));
        Assert.Equal([10], Enumerable.Range(0, 50).Select(_ => RectUtil.RandomX(new MyFormEditor.Rect(10, 0, 0, 5))).Distinct());
    }

    [Fact]
    public void Ranges_and_rings_list_their_cells_in_order()
    {
        // Facing RIGHT turns the 3 by 2 area into two columns and three rows; facing UP keeps
        // three columns. In both, x runs fastest.
        Assert.Equal<Glimmerfold.Utilities.Maths.Location>([new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0, 2), new(1, 2)], CellUtil.GetRange(0, 0, 3, 2, Direction.ID.RIGHT));
        Assert.Equal<Glimmerfold.Utilities.Maths.Location>([new(0, 0), new(1, 0), new(2, 0), new(0, 1), new(1, 1), new(2, 1)], CellUtil.GetRange(0, 0, 3, 2, Direction.ID.UP));
        var ring = CellUtil.GetRect(0, 0, 3, 3, false);
        Assert.Equal(8, ring.Count());
        // Each entry pairs a cell with its offset from the centre. The centre counts as the first
        // step, so range 1 is that cell alone and range 2 adds its four neighbours.
        Assert.Equal((new Glimmerfold.Utilities.Maths.Location(5, 5), new Glimmerfold.Utilities.Maths.Location(0, 0)), Assert.Single(CellUtil.GetRange(5, 5, 1)));
        Assert.Equal(5, CellUtil.GetRange(5, 5, 2).Count);
        Assert.Equal((new Glimmerfold.Utilities.Maths.Location(6, 5), new Glimmerfold.Utilities.Maths.Location(1, 0)), CellUtil.GetRange(5, 5, 2)[1]);
        Assert.DoesNotContain(new(1, 1), ring);
    }

    [Fact]
    public void Pools_and_cache_arrays_reuse_what_was_handed_back()
    {
        var pool = new ArrayPool<int>();
        Assert.Equal(new int[4], pool.Rent(4, false));
        int[] sevens = [7, 7, 7, 7];
        pool.Return(sevens);
        // The pool takes an array it did not make and hands it out with its old contents; only a
        // rent with true clears it first.
        Assert.Same(sevens, pool.Rent(4, false));
        Assert.Equal([7, 7, 7, 7], sevens);
        pool.Return(sevens);
        Assert.Same(sevens, pool.Rent(4, true));
        Assert.Equal(new int[4], sevens);

        (int returns, int rented) = (Pools.returnsCount, Pools.rentalIntArraysCount);
        // The counters are static, so they are compared with their reading just before. An empty
        // array that was not rented here still moves both.
        Pools.Return([]);
        Assert.Equal((returns + 1, rented - 1), (Pools.returnsCount, Pools.rentalIntArraysCount));

        var list = new CacheArray<string>();
        Array.ForEach(["A", "B", "C"], list.Add);
        list.RemoveAt(1);
        Assert.Equal(2, list.Size());
        // The slot still exists after the removal, but the size of 2 is the limit for reading.
        Assert.Equal("array out ", Assert.Throws<InvalidOperationException>(() => list.ElementAt(2)).Message);
        list.Clear();
        // Clear sets only the size back. ToVector lists the slots, used or not, so it still shows
        // three.
        Assert.Equal((0, 3), (list.Size(), list.ToVector().Size()));
        list.Add("A");
        list.Add("B");
        // The insert adds a fourth slot and shifts the others, so one empty slot trails behind the
        // three items.
        list.Insert(0, "X");
        Assert.Equal(["X", "A", "B", null], list.ToVector().Cast<string?>());
        Assert.Equal(3, list.Size());

        var grown = new Darray<int>();
        Enumerable.Range(1, 5).ToList().ForEach(grown.Add);
        Assert.Equal(8, grown.Capacity);
        Assert.False(grown.Remove(3));
        Assert.Contains(3, grown);
        grown.Clear();
        Assert.Equal((8, 0), (grown.Capacity, grown.Count));
    }
}

public sealed class MaskedNumberCaseTests
{
    [Fact]
    public void Masked_numbers_wrap_at_their_width_and_take_a_fresh_mask_at_each_set()
    {
        var small = new ExByte(127);
        small.Add(1);
        var whole = new ExInt(int.MaxValue);
        whole.Add(1);
        var again = new ExInt();
        again.Set(5);
        var firstMask = again.value_;
        again.Set(5);

        Assert.Equal((-128, int.MinValue), (small.Get(), whole.Get()));
        // The value is the same, so only a new object in value_ shows that Set took a fresh mask.
        // Get has to undo whichever mask is current.
        Assert.NotSame(firstMask, again.value_);
        Assert.Equal(5, again.Get());
        // Only widths 1, 2, 4 and 8 are kept as given; 3 and 16 fall back to 4.
        Assert.Equal([4, 4, 1, 2, 8], new[] { 3, 16, 1, 2, 8 }.Select(size => new BytesAttribute(size).size));
        Assert.Equal(4, new BytesAttribute(1).arrayLengthBytes);
    }

    [Fact]
    public void The_world_marks_its_system_bases_and_the_lots_building_list_as_left_out_of_the_stored_form()
    {
        Type[] types = [typeof(Entities.BaseSystem), typeof(Entities.BaseIntervalSystem), typeof(Entities.BasePauseSystem), typeof(Entities.IInitSystem), typeof(Entities.IUpdateSystem), typeof(Entities.TransitionSystem)];
        System.Reflection.MemberInfo[] marked = [.. types, typeof(Screens.TownSystem).GetMethod(nameof(Screens.TownSystem.GetBuildingList))!];

        // With inherit false the mark has to stand on the member itself, as one on a base type
        // would not count. The name is shown when the check fails.
        Assert.All(marked, member => Assert.True(member.IsDefined(typeof(NotSerializedAttribute), inherit: false), member.Name));
    }
}

public sealed class StreamCaseTests
{
    [Fact]
    public void Narrow_lengths_stop_at_their_limit_and_queues_keep_their_order()
    {
        // With a one-byte length 126 is the last count that fits, and 127 is refused below.
        byte[] fits = Bytes.Write(output => StreamUtil2.WriteIntArray(output, new int[126], 1));
        var queue = new Queue<Vector2D<int>>([new(1, 2), new(-3, 4)]);
        byte[] queued = Bytes.Write(output => StreamUtil2.WriteQueue(output, queue));

        Assert.Equal(126, Bytes.Parse(fits, input => StreamUtil2.ReadIntArray(input, 1))!.Length);
        Assert.Equal(
            "StreamUtil.WriteArray : out of range 127 >= 127",
            Assert.Throws<ArgumentException>(() => Bytes.Write(output => StreamUtil2.WriteIntArray(output, new int[127], 1))).Message);
        // Null has to come back as null, not as an empty array, at each width of the length field.
        Assert.All(new[] { 1, 2, 4, 8 }, width => Assert.Null(Bytes.Parse(Bytes.Write(output => StreamUtil2.WriteIntArray(output, null, width)), input => StreamUtil2.ReadIntArray(input, width))));
        Assert.Equal([(1, 2), (-3, 4)], Bytes.Parse(queued, StreamUtil2.ReadQueue<Vector2D<int>>)!.Select(point => (point.x, point.y)));
    }
}
