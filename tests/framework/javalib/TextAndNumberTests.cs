/*
 * Checks the Java-style number, text, URL, vector and array helpers on their edge cases. Number
 * and text calls must give the same answer in any player's culture, and each radix must read back
 * what it wrote. Typed and untyped vectors share one list, so a change through either shows in
 * both.
 */
using System.Globalization;

namespace Pelko.Tests.JavaLib;

public class TextAndNumberTests : HostedTest
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void ThePlayersCultureChangesNothing(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal(0.5f, JFloat.ParseFloat("0.5"));
        Assert.Equal("0.5 title ( X:0.5 Y:-2 H:0 )", $"{JString.ValueOf(0.5)} {"TITLE".ToLowerCase()} {new PointF(0.5f, -2)}");
        Assert.Equal((true, "TITLE", 'i', 'I'), ("title".EqualsIgnoreCase("TITLE"), "title".ToUpperCase(), JCharacter.ToLowerCase('I'), JCharacter.ToUpperCase('i')));
    }

    /// <summary>
    /// The last case is the lowest int, whose positive counterpart does not fit, so neither
    /// direction may simply negate an int.
    /// </summary>
    [Theory]
    [InlineData("255", 10, 255)]
    [InlineData("-101", 2, -5)]
    [InlineData("12", 8, 10)]
    [InlineData("ff", 16, 255)]
    [InlineData("-zik0zk", 36, int.MinValue)]
    public void TheRadixIsHonouredBothWays(string text, int radix, int value) =>
        Assert.Equal((text, value), (JInteger.ToString(value, radix), JInteger.ParseInt(text, radix)));

    [Fact]
    public void HexadecimalIsABitPattern()
    {
        Assert.Equal((-1, "ffffffff"), (JInteger.ParseInt("ffffffff", 16), JInteger.ToHexString(-1)));
        // Octal 200 is 128, one above the signed byte's highest value.
        Assert.Throws<OverflowException>(() => JByte.ParseByte("200", 8));
        Assert.Throws<FormatException>(() => JInteger.ParseInt("9", 8));
    }

    [Fact]
    public void TheShiftJisTableHasEveryAssignedCode()
    {
        Assert.Equal(7914, Enumerable.Range(0, 0x10000).Count(code => JString.GetUnicode((ushort)code) != 0));
        // An unassigned pair such as 81AD is consumed whole and gives one \0. ED 40 is different:
        // ED alone gives \0, and 40 is then read as "@".
        Assert.Equal("Aあｱ①・\0\0@", JString.New(Hex("41 82A0 B1 8740 8145 81AD ED 40"), "shift_jis"));
    }

    // A missing encoding name is a null reference, as any other null the text calls are given; an unknown one is the registry's own error.
    [Fact]
    public void DecodingWithoutAnEncodingNameIsANullReference()
    {
        Assert.Throws<NullReferenceException>(() => JString.New([0x41], null!));
        Assert.Throws<ArgumentException>(() => JString.New([0x41], "no-such-encoding"));
    }

    /// <summary>
    /// Letters are escaped too, a space becomes "+", and the point stays. The emoji is two chars
    /// but must be encoded as one four-byte sequence.
    /// </summary>
    [Theory]
    [InlineData("a b.c", "%61+%62.%63")]
    [InlineData("あ🎬", "%E3%81%82%F0%9F%8E%AC")]
    public void QueryValuesRoundTrip(string text, string encoded) => Assert.Equal((encoded, text), (URLEncoder.Encode(text), URLDecoder.Decode(encoded)));

    [Fact]
    public void TypedAndUntypedVectorsAreViewsOfOneList()
    {
        Vector<int> typed = [5, 6, 7];
        Vector untyped = typed;

        untyped.AddElement(8);
        // The 1 is an index, so this removes the 6. Growing to four then pads the end with 0.
        typed.Remove(1);
        typed.SetSize(4);
        Assert.Equal([5, 7, 8, 0], typed.ToArray());
        Assert.True(typed == untyped);
        // Equality means the same underlying list; equal contents are not enough.
        Assert.False(typed == new Vector<int> { 5, 7, 8, 0 });
        Assert.Equal(typed.GetHashCode(), untyped.GetHashCode());
        Assert.Throws<ArgumentOutOfRangeException>(() => typed.SetSize(-1));
        // The refused negative size has still emptied the list, so the search below starts outside
        // it and throws instead of answering -1.
        Assert.True(typed.IsEmpty());
        Assert.Throws<ArgumentOutOfRangeException>(() => typed.LastIndexOf(5, 0));
    }

    [Fact]
    public void AVectorGrowsToTheCapacityAskedAndCopiesOnlyWhatFits()
    {
        var vector = new Vector<int>(4) { 1, 2, 3, 4, 5 };
        vector.RemoveElementAt(4);
        vector.EnsureCapacity(100);
        // The capacity is exactly what was asked for, not the result of a growth step.
        Assert.Equal(100, vector.Capacity());
        vector.RemoveElementAt(3);
        vector.TrimToSize();
        Assert.Equal(3, vector.Capacity());

        int[] small = [9, 9];
        int[] large = [9, 9, 9, 9, 9];
        // A target that is too short takes the first elements without an error, and a longer one
        // keeps its own tail.
        vector.CopyInto(small);
        vector.CopyInto(large);
        Assert.Equal([1, 2], small);
        Assert.Equal([1, 2, 3, 9, 9], large);
    }

    [Fact]
    public void AJaggedArrayIsFilledAsDeepAsItsCountsReach()
    {
        int[][][] full = JTool.MakeArray<int[][][]>(2, 3, 4);
        int[][] top = JTool.MakeArray<int[][]>(3);

        Assert.Equal((2, 3, 4, 0), (full.Length, full[1].Length, full[1][2].Length, full[1][2][3]));
        Assert.Equal(3, top.Length);
        // Levels without a count stay null, and with no count at all the whole result is null.
        Assert.All(top, Assert.Null);
        Assert.Null(JTool.MakeArray<int[]>());
    }
}
