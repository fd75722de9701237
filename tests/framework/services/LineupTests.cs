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

    [Fact]
    public void An_app_list_fills_its_numbered_columns_and_leaves_the_missing_ones_blank()
    {
        GameAppli[] list = PelkoBase.LoadAppList(AppList(120, "2,1,0,12,22,11\nReel One, EN ,3001,-1,4294967303,120\nTwo,,3002,-9,20240101,0"), out int date);

        Assert.Equal(120, date);
        Assert.Equal(
            [new GameAppli(3001, "en", "Reel One", "", 120, -1, "", "", 0, 7), new GameAppli(3002, "", "Two", "", 0, 0, "", "", 0, 20240101)],
            list);
        Assert.Empty(PelkoBase.LoadAppList([], out date));
        Assert.Equal(-1, date);
    }

    [Theory]
    [InlineData("50")]
    [InlineData("-1")]
    [InlineData("0,11\n1,x")]
    [InlineData("0,2\n1")]
    [InlineData("0\n1\n")]
    public void An_app_list_with_a_cell_that_does_not_convert_fails_whole(string text) =>
        Assert.ThrowsAny<Exception>(() => PelkoBase.LoadAppList(AppList(1, text), out _));

    private static byte[] AppList(int date, string text)
    {
        byte[] body = System.Text.Encoding.UTF8.GetBytes(text);
        byte[] head = new byte[8];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(head, date);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(4), body.Length);
        return [.. head, .. body];
    }
}
