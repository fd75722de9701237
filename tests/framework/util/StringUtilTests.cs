/*
 * Pins how StringUtil splits, replaces, fills placeholders, detects encodings, pads and joins,
 * with one set of cases for the fixed-point number texts. Each theory row is a complete example
 * and no state passes between tests.
 */
namespace Pelko.Tests.Utilities;

public class StringUtilTests : HostedTest
{
    /// <summary>
    /// Expected pieces are joined with a bar. Empty pieces stay, including a trailing one. With
    /// escapes on, a backslash before the separator keeps it as text, while a doubled one yields a
    /// backslash and the comma still splits.
    /// </summary>
    [Theory]
    [InlineData("a, b,,c,", ",", false, "a|b||c|")]
    [InlineData(@"x\,y,z", ",", true, "x,y|z")]
    [InlineData(@"x\\,y,\t a", ",", true, @"x\|y|a")]
    [InlineData("a,b", "", true, "a,b")]
    public void SplitTrimsAndKeepsEmptyPieces(string text, string separator, bool escape, string expected) =>
        Assert.Equal(expected.Split('|'), StringUtil.Split(text, separator, true, false, escape));

    /// <summary>
    /// In the first row, replacing turns aab into ab, which matches again and ends as b. A
    /// replacement that contains the old text is not expanded again.
    /// </summary>
    [Theory]
    [InlineData("aab", "ab", "b", "b")]
    [InlineData("a-a", "a", "aa", "aa-aa")]
    [InlineData("ab", "", "x", "ab")]
    [InlineData("ab", "\b", "x", "ab")]
    public void ReplaceStartsOverButAlwaysEnds(string text, string old, string replacement, string expected) =>
        Assert.Equal(expected, StringUtil.Replace(text, old, replacement));

    /// <summary>
    /// Arguments are separated by tabs and filled in by rising number: &lt;0&gt; becomes
    /// a&lt;1&gt;, whose &lt;1&gt; then becomes b. An argument's own number inside it stays, as
    /// does a placeholder without an argument.
    /// </summary>
    [Theory]
    [InlineData("<0> <1>", "A", "A <1>")]
    [InlineData("<0>", "a<1>\tb", "ab")]
    [InlineData("[<0>]", "x<0>", "[x<0>]")]
    [InlineData("<1>:<0>", "a\t", ":a")]
    [InlineData("<10><9><0>", "0\t1\t2\t3\t4\t5\t6\t7\t8\t9\tten", "ten90")]
    public void PlaceholdersAreFilledInOrder(string text, string arguments, string expected) => Assert.Equal(expected, StringUtil.Replace(text, arguments));

    [Theory]
    [InlineData("", "UTF-8", "")]
    [InlineData("616263", "UTF-8", "abc")]
    [InlineData("E38182", "UTF-8", "あ")]
    [InlineData("82A0", "Shift_JIS", "あ")]
    [InlineData("EFBFBD 41", "Shift_JIS", "\0\uFF7F\uFF7DA")]
    public void TheEncodingIsDetected(string bytes, string code, string expected)
    {
        Assert.Equal(code, StringUtil.GetCode(Hex(bytes)));
        Assert.Equal(expected, StringUtil.GetString(Hex(bytes)));
    }

    [Fact]
    public void ALeadByteAtTheEndOfABlockThatIsNotUtf8IsAnError()
    {
        Assert.Throws<IndexOutOfRangeException>(() => StringUtil.GetCode(Hex("41 82")));
        // 82 opens a two-byte Shift_JIS character, so decoding needs a following byte that is not
        // there.
        Assert.Throws<IndexOutOfRangeException>(() => StringUtil.GetString(Hex("FF 82")));
    }

    [Fact]
    public void PaddingCountsBytesAndJoiningFlattens()
    {
        // Width is counted in bytes, with full-width characters as two: x plus two wide spaces
        // makes 5.
        Assert.Equal(("07", "あ", "　　x"), (StringUtil.FormatString("7", 2, '0'), StringUtil.FormatString("あ", 2), StringUtil.FormatString("x", 5, '　')));
        Assert.Equal("a,,b,1", StringUtil.Join(",", "a", null, new object[] { "b", new[] { 1 } }));
    }

    [Theory]
    [InlineData(3.14159, 3, "  3.14")]
    [InlineData(-1.25, 0, "-1.25")]
    [InlineData(-0.5, 0, "-0.50")]
    [InlineData(0.05, 0, "0.05")]
    public void FixedPointTextsHaveOneSign(double value, int figures, string expected) => Assert.Equal(expected, value.ToString(figures, 2));
}
