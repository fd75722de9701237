/*
 * Checks the helpers' main promises: repeatable random sequences, byte formats that read back,
 * text parsing, hit tests, cell order and limits. The random tests seed the generators before they
 * draw, and the byte tests write and read through Bytes so that both directions are compared. Each
 * test case runs in its own headless host, which Dispose closes.
 */
using Pelko.Headless;
using Random = Glimmerfold.Utilities.Maths.Random;

namespace Glimmerfold.Tests;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// The bounds are very wide, so two separate sequences are unlikely to begin with the same
    /// number. The check for distinct first draws relies on that.
    /// </summary>
    private static readonly Func<int>[] Generators =
    [
        Lib.Random, Random.Rand, () => Util.Random(int.MaxValue), () => AppData.Random(int.MaxValue), () => MyFormEditor.Random.Get(0, 1 << 30),
    ];

    private readonly HeadlessHost host = new(assets: new MemoryAssets());

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_seed_repeats_five_separate_sequences()
    {
        Randomness.SeedAll(7);
        int[][] oneAfterAnother = [.. Generators.Select(draw => new[] { draw(), draw() })];

        Randomness.SeedAll(7);
        // A bound of 0 must not use up a number, or the first sequence would be one step ahead
        // below.
        Lib.Random(0);
        // Here the generators take turns, while above each drew twice in a row. If two of them
        // shared a state, the pairs would differ.
        int[] firsts = [.. Generators.Select(draw => draw())];
        int[] seconds = [.. Generators.Select(draw => draw())];

        Assert.Equal(oneAfterAnother, firsts.Zip(seconds, (first, second) => new[] { first, second }));
        Assert.Distinct(firsts);
    }

    [Fact]
    public void Random_ranges_reach_exactly_their_ends()
    {
        static int[] Seen(Func<int> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];
        Randomness.SeedAll(1);

        Assert.Equal([-1, 0, 1], Seen(() => Lib.Random(-1, 1)));
        Assert.Equal([0, 1, 2], Seen(() => AppData.Random(-3)));
        // Without a total the weights themselves make up the range, so the entries of weight 0
        // cannot come up.
        Assert.Equal([1], Seen(() => Util.RandomChoice([0, 5, 0])));
        Assert.Equal([0], Seen(() => Random.Lot([300, 5])));
    }

    /// <summary>
    /// Flag 01 alone stands for null. Otherwise 00 is followed by a four-byte length and four bytes
    /// for each int, high byte first, so [1, -1] takes 1 + 4 + 8 = 13 bytes.
    /// </summary>
    [Theory]
    [InlineData(null, "01")]
    [InlineData(new int[0], "0000000000")]
    [InlineData(new[] { 1, -1 }, "000000000200000001FFFFFFFF")]
    public void An_int_array_round_trips_behind_its_flag(int[]? array, string hex)
    {
        byte[] bytes = Bytes.Write(output => Lib.WriteIntArray(output, array));

        Assert.Equal(hex, Convert.ToHexString(bytes));
        Assert.Equal(array, Bytes.Parse(bytes, Lib.ReadIntArray));
    }

    [Fact]
    public void Narrow_arrays_wrap_their_elements_and_refuse_a_length_that_does_not_fit()
    {
        byte[] bytes = Bytes.Write(output => StreamUtil2.WriteIntArrayAsByteArray(output, [300, -1], 1));

        // Each element keeps only its low byte and is read back signed: 300 - 256 = 44, and -1
        // stays -1.
        Assert.Equal([44, -1], Bytes.Parse(bytes, input => StreamUtil2.ReadIntArrayFromByteArray<int>(input, 1))!);
        Assert.Throws<ArgumentException>(() => Bytes.Write(output => StreamUtil2.WriteIntArray(output, new int[127], 1)));
        // An input without a single byte reads as null and does not throw.
        Assert.Null(Bytes.Parse([], StreamUtil2.ReadIntList));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3000)]
    public void A_packed_text_unpacks_and_a_changed_one_is_refused(int length)
    {
        byte[] payload = [.. Enumerable.Range(0, length).Select(i => (byte)(i % 7))];
        string text = IntentUtil.PackSendData(payload).ToString();
        byte[] changed = Convert.FromBase64String(text);
        // One bit is flipped in the decoded bytes, so the text stays valid Base64 and the refusal
        // has to come from the check of its contents.
        changed[^1] ^= 1;

        Assert.Equal(payload, IntentUtil.UnpackReceivedData(text));
        Assert.Throws<InvalidDataException>(() => IntentUtil.UnpackReceivedData(Convert.ToBase64String(changed)));
    }

    [Fact]
    public void Texts_parse_into_their_shapes()
    {
        string?[] files = ["2\tC", "A", "", "0\tB"];

        // @ parts the outer level, & the middle one and the comma the numbers.
        Assert.Equal([[[1, 2], [3]], [[4]]], Util.GetInt3Array("1, 2&3@4"));
        // The escape takes four digits, so this is the control character 1 followed by 5. It and
        // the tab are dropped, but the wide space U+3000 in the next line is not.
        Assert.Equal([5, 6], Util.GetIntArray("\u00015\t,6"));
        Assert.Throws<FormatException>(() => Util.GetIntArray("5,\u30006"));
        // The number before the tab is the place in the result: B goes to 0 and C to 2, while A
        // has none and keeps its place 1. The empty entry is left out, and its slot in the
        // caller's own array ends up null.
        Assert.Equal<string?[]>(["B", "A", "C"], Util.AdjustIndexedFileList(files));
        Assert.Null(files[2]);
    }

    /// <summary>
    /// The line at y -1 meets the circle of radius 10 at x = ±√99, about ±9.95, which rounds to
    /// ±10. With the full sweep of 360 both points lie on the arc, and the one nearer the line's
    /// start is given. A miss leaves the point at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true, 10)]
    [InlineData(180, 180, true, -10)]
    [InlineData(-45, -90, true, -10)]
    [InlineData(-45, 90, false, 0)]
    [InlineData(10, 360, true, -10)]
    public void A_line_through_a_circle_hits_only_the_arc(float start, float sweep, bool hits, int x)
    {
        var crossing = new Vector3D();

        Assert.Equal(hits, Util.CheckHitLineArc(-20, -1, 20, -1, 0, 0, 10, start, sweep, crossing));
        Assert.Equal(x, Util.Around(crossing.x_));
    }

    [Fact]
    public void Polygons_of_either_winding_contain_and_touching_segments_cross()
    {
        // The same square is listed once in each direction round, as the sign of a cross product
        // would differ between them.
        foreach (float[] square in (float[][])[[0, 0, 2, 0, 2, 2, 0, 2], [0, 2, 2, 2, 2, 0, 0, 0]])
        {
            Assert.True(Util.IsContainPoint(square, 4, 1, 1));
            Assert.False(Util.IsContainPoint(square, 4, 3, 1));
            Assert.True(Util.CheckContainPolygons([0.5f, 0.5f, 1, 1], 2, square, 4));
        }

        // The two segments share only the point (2, 0), and that counts as a hit.
        Assert.True(Util.CheckHitLines([0, 0, 2, 0], 2, [2, 0, 2, 2], 2));
        Assert.False(Util.CheckHitLines([0, 0, 2, 0], 2, [3, 0, 3, 2], 2));
    }

    [Fact]
    public void Cells_come_in_their_order_and_directions_have_opposites()
    {
        // Without its corners the ring of a 3 by 3 area is the middle cell of each side, listed
        // row by row.
        Assert.Equal([new(1, 0), new(0, 1), new(2, 1), new(1, 2)], CellUtil.GetRect(0, 0, 3, 3, excludeCorner: true));
        Assert.Equal(13, CellUtil.GetRange(5, 5, 3).Count);
        Assert.Equal(new(1, 2), CellUtil.GetRange(0, 0, 3, 2, Direction.ID.RIGHT)[^1]);
        // Going one way and then its opposite has to lead back to the start, so the offsets must
        // cancel out.
        Assert.All(Direction.DIRECTIONS, way => Assert.Equal(Direction.OFFSETS[(int)way].Select(step => -step), Direction.OFFSETS[Direction.Invert((int)way)]));
    }

    [Fact]
    public void A_cache_array_packs_its_slots_and_reuses_them()
    {
        var list = new CacheArray<string>();
        Array.ForEach(["A", "B", "C"], list.Add);

        list.RemoveAt(1);
        Assert.Throws<InvalidOperationException>(() => list[2]);
        // D goes into the slot that the removal freed, so the vector below has three entries and
        // not four.
        list.Add("D");

        Assert.Equal(["A", "C", "D"], list.ToVector().Cast<string>());
    }

    [Fact]
    public void Placement_and_colours_stop_at_their_limits()
    {
        // Centred, x is (240 - 40) / 2 = 100. In the next line RIGHT wins over LEFT with 240 - 40
        // = 200, and MIDDLE leaves y at 0.
        Assert.Equal([100, 0], Lib.GetAnchorPos(40, 20, 0, 0, 240, 280, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP));
        Assert.Equal([200, 0], Lib.GetAnchorPos(40, 20, 0, 0, 240, 280, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_MIDDLE));
        // The second area begins at x 100, where the first one ends, so they share nothing and the
        // result is null.
        Assert.Null(Lib.ClipArea(0, 0, 100, 100, 100, 0, 10, 10));
        // The third argument is both scale and cap, 100 if left out: 120 x 150 / 100 = 180 is cut
        // to 150. The long.MaxValue cases would overflow if they were multiplied before being
        // capped.
        Assert.Equal((25, 100, 150), (Lib.GetRatio(50, 200), Lib.GetRatio(300, 200), Lib.GetRatio(120, 100, 150)));
        Assert.Equal((100, 250), (Lib.GetRatio(long.MaxValue, 3), Lib.GetRatio(long.MaxValue / 2, 1, 250)));
        // Each channel is held within 0 to 255: 10 - 20 stops at 0 and 250 + 20 at 255.
        Assert.Equal(Lib.GetColorOfRGB(0, 255, 15), Lib.AddColor(Lib.GetColorOfRGB(10, 250, 10), -20, 20, 5));
    }
}
