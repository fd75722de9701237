/*
 * Exercises array sorting, the FastVector list, the PassFinder route search and the BspMap grid,
 * with single checks of BitUtil and ReflectionUtil. The class has no fields, so each test builds
 * its own objects, and the order of calls inside a test matters because later results depend on
 * what earlier calls left behind. Picky shows whose Equals a search calls, and Box is an object
 * that the grid can file and re-file.
 */
using System.Collections;
using CsCheck;

namespace Pelko.Tests.Utilities;

public class CollectionTests
{
    /// <summary>
    /// Keys of 0 to 9 in arrays of up to 60 repeat often, and each pair carries its index, so a
    /// swap of equal keys would show. LINQ's OrderBy is stable and serves as the model.
    /// </summary>
    [Fact]
    public void BothSortsOrderAnyListAndOneIsStable() => Gen.Int[0, 9].Array[0, 60].Sample(keys =>
    {
        (int Index, int Item)[] stable = [.. keys.Index()];
        int[] quick = [.. keys];

        ArrayUtil.Sort(stable, (x, y) => x.Item - y.Item);
        ArrayUtil.QuickSort(quick);
        return stable.SequenceEqual(keys.Index().OrderBy(pair => pair.Item)) && quick.SequenceEqual(keys.Order());
    });

    [Fact]
    public void AQuickSortOnceGrownAllocatesNothing()
    {
        int[] keys = [.. Enumerable.Range(0, 200).Select(i => (i * 37) % 101)];
        int[] sorted = [.. keys];
        ArrayUtil.CompareMethod<int> ascending = static (x, y) => x - y;
        ArrayUtil.QuickSort(sorted, ascending);

        // Puts the unsorted keys back so that the measured sort repeats the work of the first,
        // which has already grown what the sort keeps. The delegate also exists by now, so
        // creating it adds no bytes between the readings.
        keys.CopyTo(sorted, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        ArrayUtil.QuickSort(sorted, ascending);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(keys.Order(), sorted);
    }

    [Fact]
    public void AQuickSortOnAnotherThreadLeavesTheRangesOfOneUnderWayAlone()
    {
        int[] keys = [.. Enumerable.Range(0, 50).Select(i => (i * 37) % 101)];
        int[] sorted = [.. keys];
        int compared = 0;
        ArrayUtil.QuickSort(sorted, (x, y) =>
        {
            // By then ranges of the first sort wait on its stack.
            if (++compared == 100)
            {
                var other = new System.Threading.Thread(() => ArrayUtil.QuickSort(new[] { 3, 1, 2, 5, 4 }));
                other.Start();
                // Join keeps the 100th comparison open until the other sort has ended. If both
                // threads shared their ranges, the first sort would resume with overwritten ones.
                other.Join();
            }

            return x - y;
        });

        Assert.Equal(keys.Order(), sorted);
    }

    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 2)]
    [InlineData(new[] { 2, 1 }, 4)]
    [InlineData(new[] { 3, 1, 2 }, 11)]
    public void AQuickSortAsksForEachComparisonItsStepsTake(int[] keys, int comparisons)
    {
        int asked = 0;
        int[] sorted = [.. keys.Order()];
        // The tuple counts the call, then yields the difference. The expected counts pin the
        // algorithm's steps: three equal keys take 2 comparisons, while 3, 1, 2 takes 11.
        ArrayUtil.QuickSort(keys, (x, y) => (++asked, x - y).Item2);

        Assert.Equal(sorted, keys);
        Assert.Equal(comparisons, asked);
    }

    [Fact]
    public void TheDefaultOrderPutsNullTextsFirstAndRefusesWhatCannotCompare()
    {
        string?[] texts = ["b", null, "a"];
        ArrayUtil.QuickSort(texts);
        Assert.Equal(new string?[] { null, "a", "b" }, texts.AsEnumerable());
        int?[] numbers = [3, null, 1];
        ArrayUtil.QuickSort(numbers);
        Assert.Equal(new int?[] { null, 1, 3 }, numbers.AsEnumerable());

        Exception refused = Assert.Throws<Exception>(() => ArrayUtil.Sort(new[] { new object(), new object() }));
        Assert.Equal("比較メソッドを指定してください。", refused.Message);
        // -128 is 0x80; setting 0x01 gives 0x81, which is -127 as an sbyte.
        Assert.Equal((-127, 255), (BitUtil.On((sbyte)-128, (sbyte)1), BitUtil.On((byte)0xF0, (byte)0x0F)));
        Assert.Equal("クラスが見つかりません:Pelko.NoSuchType", Assert.Throws<Exception>(() => ReflectionUtil.GetType("Pelko.NoSuchType")).Message);
    }

    [Fact]
    public void AFastVectorGrowsByItsIncrementAndKeepsStaleSlots()
    {
        FastVector<string> vector = ["a", "b", "c"];

        vector.RemoveElementAt(0);
        // Enumeration covers the whole array, so the two unused slots follow the two live elements
        // as nulls.
        Assert.Equal(["b", "c", null, null], vector.Cast<string?>());
        // The new string has equal text but is another object: IndexOf goes by equality,
        // IndexOfFast by reference.
        Assert.Equal((1, -1), (vector.IndexOf(new string('c', 1)), vector.IndexOfFast(new string('c', 1))));
        vector.RemoveAllElementsKeep();
        Assert.Equal((0, "b"), (vector.Size(), vector.ElementAt(0)));
    }

    [Fact]
    public void AFastVectorAsksTheSoughtObjectAndEnumeratesTheArrayOfItsFirstStep()
    {
        var sought = new Picky(true);
        FastVector<object> vector = [new Picky(false), null!, sought];

        // The sought object agrees with anything, so IndexOf stops at 0 and LastIndexOf at 2.
        // Asking the stored element at 0 instead would have given false there.
        Assert.Equal((0, 1, 2, 2), (vector.IndexOf(sought), vector.IndexOf(null!), vector.LastIndexOf(sought), vector.IndexOfFast(sought)));
        // Picky(false) denies equality even with itself, yet is found at 0, so an identical
        // reference counts without Equals.
        Assert.Equal((-1, 0), (vector.IndexOf(new Picky(false)), vector.IndexOf(vector[0])));

        var numbers = new FastVector<int>(2);
        numbers.Add(1);
        IEnumerator slots = numbers.GetEnumerator();
        // The second and third Add come after GetEnumerator, and the third outgrows the capacity
        // of 2. All the values are still seen because the array is picked up at the first
        // MoveNext.
        numbers.Add(2);
        numbers.Add(3);
        var seen = new List<object?>();
        while (slots.MoveNext())
        {
            seen.Add(slots.Current);
        }

        Assert.Equal([1, 2, 3, 0], seen);
        Assert.Throws<NotSupportedException>(slots.Reset);

        IEnumerator cleared = numbers.GetEnumerator();
        Assert.True(cleared.MoveNext());
        // Current reads the slot when asked, so it returns the 0 left by Clear and not the 1 that
        // was there at MoveNext.
        numbers.Clear();
        Assert.Equal((0, 0), (numbers.Capacity(), cleared.Current));
    }

    [Fact]
    public void ARouteStartsInThePreferredDirectionAndRespectsWalls()
    {
        var finder = new PassFinder();
        int[][] map = [[1, 1, 1], [1, 1, 1], [1, 1, 1]];
        finder.Init(map);

        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(1, 2), new Location(2, 2)], finder.Search(0, 0, 2, 2, Dir.DOWN)!);
        // Changes the caller's array without a new Init: the finder reads the same outer array, so
        // the wall takes effect at once.
        map[1] = [-1, -1, -1];
        Assert.Null(finder.Search(0, 0, 2, 2));
    }

    [Fact]
    public void ARouteEndsAtItsStartOrNowhere()
    {
        var finder = new PassFinder();
        Assert.Throws<InvalidOperationException>(() => finder.Search(0, 0, 1, 1));
        finder.Init([[1, 1, 1], [1, 1, 1], [1, 1, 1]]);

        Assert.Equal(5, finder.Search(0, 0, 2, 2)?.Length);
        Assert.Equal([new Location(1, 1)], finder.Search(1, 1, new Rect(0, 0, 3, 3))!);
        Assert.Null(finder.Search(1, 1, new Rect(0, 0, 0, 3)));
        var node = new PassNode(2, 1) { Dist = 4, Flag = PassNode.FLAG_GOAL };
        PassNode copy = node.Clone();
        copy.Dist = 5;
        Assert.True(node is { Xi: 2, Yi: 1, Dist: 4, Cost: int.MaxValue, IsGoal: true, From: null } && copy.IsGoal);
    }

    [Fact]
    public void ALargeOpenMapDoesNotOverrunTheQueue()
    {
        var finder = new PassFinder();
        finder.Init(ArrayUtil.Create(150, () => Enumerable.Repeat(1, 150).ToArray()));

        // 74 steps along each axis make 148, plus the starting cell.
        Assert.Equal(149, finder.Search(75, 75, 149, 149)?.Length);
    }

    [Fact]
    public void TheGridFindsAnObjectOnceAndFollowsIt()
    {
        var map = new BspMap<Box>(16, 16);
        var box = new Box { Bounds = new RectF(-20, -20, 8, 8) };
        map.Add(box);

        Assert.Equal([box], map.GetRange(-100, -100, 200, 200));
        box.Bounds.X = 40;
        map.Update(box);
        Assert.Empty(map.GetRange(-20, -20, 20, 20));
        // The box now starts at x 40, outside the queried 32 to 33, yet it is returned: a range
        // query answers by grid cell, not by exact overlap.
        Assert.Single(map.GetRange(32, 0, 1, 1));
        map.Remove(box);
        Assert.Empty(map.GetRange(32, 0, 1, 1));
        // With unchanged bounds, Update leaves the removed box absent. After the move to x 56 it
        // files the box again, while Count stays 0.
        map.Update(box);
        Assert.Empty(map.GetRange(32, 0, 1, 1));
        box.Bounds.X = 56;
        map.Update(box);
        Assert.Equal([box], map.GetRange(48, 0, 1, 1));
        Assert.Equal(0, map.Count);
    }

    // Equal to anything when asked itself, so a search shows whose equality it calls.
    private sealed class Picky(bool agrees)
    {
        public override bool Equals(object? obj) => agrees;

        public override int GetHashCode() => 0;
    }

    private sealed class Box : IBspObject
    {
        public RectF Bounds;
        private BspKey? key;

        /// <summary>
        /// Assigns the rectangle and tests it in one expression; an empty one is reported as false.
        /// </summary>
        public bool GetBspRect(out RectF rect) => !(rect = Bounds).IsEmpty;

        public BspKey? GetBspKey() => key;

        public void SetBspKey(BspKey key) => this.key = key;
    }
}
