namespace Pelko.Tests;

public sealed class LineupTests : HostedTest
{
    [Fact]
    public void Show_counts_keep_a_byte_each_and_read_back_signed()
    {
        var lineup = new LineupManager();

        lineup.Load(Hex("0005 00 03 00 C8 01"));

        Assert.Equal([0, 3, 0, -56, 1], LineupManager.ParseCounts(lineup.Write()));
        Assert.Equal(Hex("0005 00 03 00 C8 01"), lineup.Write());
        Assert.ThrowsAny<Exception>(() => lineup.Load(Hex("0005 00 03")));
    }

    [Theory]
    [InlineData("http://other.test/a", "http://other.test/a")]
    [InlineData("https://other.test/a", "https://other.test/a")]
    [InlineData("net.hanvale.other", "market://details?id=net.hanvale.other&referrer=utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_content%3Dglimmerfold_title%26utm_campaign%3Dbanner")]
    public void An_entry_links_to_its_address_or_to_the_store_page_of_its_package(string target, string link)
    {
        var entry = new LineupData();

        entry.Load(3012, $"<b>New</b> film@{target}@a@1@10,0&3020,0");

        Assert.Equal((link, "(b)New(/b) film", "gm3012a.png", 1), (entry.GetURL(), entry.GetExplain(), entry.GetFileName(), entry.GetPriority()));
    }

    [Theory]
    [InlineData("t@u@../x@0@1,0")]
    [InlineData("t@u@@zero@1,0")]
    [InlineData("t@u@")]
    [InlineData("t@u@@0@5")]
    [InlineData("t@u@@0@5,,0")]
    [InlineData("t@u@@0@5,0&3020")]
    [InlineData("t@u@@0@5,0&")]
    public void A_column_that_is_not_an_entry_fails(string column) =>
        Assert.ThrowsAny<Exception>(() => new LineupData().Load(1, column));
}
