using System.Text;
using System.Text.RegularExpressions;
using static Pelko.Tests.TestServer;

namespace Pelko.Tests;

public sealed partial class HubTests
{
    [Fact]
    public void Rows_travel_sorted_and_grouped_and_come_back_in_the_order_given()
    {
        byte[] picture = new byte[4000];
        PelkoBase hub = Boot();
        server.Answer("gamedata.php", _ => Parts([], Fields(9, 5, 1, 2, "v0", "7", "d0", hub.ToDBValue("t_gamedata", "d0", picture))));

        GameDataRecord[] rows = hub.ConnectGameData([new(5, 2, "s0=it's , t.b=1", insert: true), new(5, 1, "v0=3, v0, d0", insert: false)]);

        Request request = server.Requests.Last();
        Assert.Equal("set,upd,get", request.Hidden()["mode"]);
        Assert.Equal(Fields(1, -1, 5, 2, 1, "s0", "'it''s'", 1, -1, 5, 1, 1, "v0", "3", 1, -1, 5, 1, 2, "v0", null, "d0", null), request.Content);
        Assert.Equal((false, true, 7, int.MinValue), (rows[0].Exist(), rows[1].Exist(), rows[1].GetInteger("v0"), rows[1].GetInteger("v9")));
        Assert.Equal(picture, rows[1].GetData("d0"));

        var restored = new GameDataRecord();
        Bytes.Read(Bytes.Write(rows[1].Serialize), restored.Deserialize);
        Assert.Equal(rows[1].ToString(), restored.ToString());
        Assert.Throws<InvalidDataException>(() => hub.ConnectGameData(new GameDataRecord(6, 1, "v0", insert: true)));
    }

    [Theory]
    [InlineData("s12=a'b, str_x<>c, country!=JP", "s12='a''b',str_x<>'c',country!='JP'")]
    [InlineData("sx=a, date=1, d0=b, =s, s=", "sx=a,date=1,d0=b,=s,s=")]
    [InlineData("login=CURRENT_TIMESTAMP()", "login=CURRENT_TIMESTAMP()")]
    [InlineData("s 1=a, s+2=b, s0=名\u3000", "s 1=a,s+2='b',s0='名\u3000'")]
    public void Only_the_values_of_text_columns_are_quoted(string where, string sent) => Assert.Equal(sent, Boot().CorrectWhereGameData(where));

    [Theory]
    [InlineData("t_gamedata", "", 0)]
    [InlineData("t_gamedata", "_x", 0)]
    [InlineData("t_gamedata", " s-1 ", 1)]
    [InlineData("t_gamedata", "strx", 0)]
    [InlineData("t_gamedata", "d_pic", 2)]
    [InlineData("t_gamedata", "date", 0)]
    [InlineData("t_user", "name", 1)]
    [InlineData("t_user", "s0", -1)]
    [InlineData(null, "s0", -1)]
    public void A_columns_type_follows_from_its_name_even_when_the_name_is_blank(string? table, string column, int type) =>
        Assert.Equal(type, Boot().GetColumnType(table, column));

    [Fact]
    public void A_search_starts_in_the_middle_of_its_range_and_a_ranking_refuses_a_cut_list()
    {
        PelkoBase hub = Boot();
        server.Answer("gamedata.php", _ => Parts(Fields(8, 2, "15")));
        GameDataRecord found = Assert.Single(hub.ConnectGameDataSearch(" v0 ", null, null, "v0", PelkoBase.NoSearchValue, 10, 20, "5", 1));
        Assert.Equal((8, 2, 15), (found.GetFriendId(), found.GetNumber(), found.GetInteger("v0")));
        Assert.Equal(["v0", "v0,15", null], new[] { "get", "value", "order" }.Select(key => server.Requests.Last().Hidden()[key]));

        server.Answer("gamedata.php", _ => Parts(Fields(int.MaxValue, 8, 2, 1, "15")));
        Assert.ThrowsAny<IOException>(() => hub.ConnectGameDataRanking("77", "v0", null, "v0", null, false, null));
    }

    [Fact]
    public void A_ranking_reply_of_one_list_pads_the_other_and_can_show_it_missing()
    {
        PelkoBase hub = Boot();
        server.Answer("gamedata.php", _ => Parts(Fields(1, 8, 2, 1, "15")));

        GameDataRecord[][] padded = hub.ConnectGameDataRanking("77", "v0", null, "v0", null, false, null);
        GameDataRecord[]?[] sent = hub.ConnectGameDataRankingAsSent(null, "77", "v0", null, "v0", null, false, null);

        Assert.Equal((1, 0), (padded[0].Length, padded[1].Length));
        Assert.Equal(("1", true), (Assert.Single(sent[0]!).GetString("_rank"), sent[1] is null));
    }

    [Fact]
    public void Row_numbers_are_read_strictly_and_gifts_skip_blank_lines()
    {
        PelkoBase hub = Boot();
        server.Answer("gamedata.php", "OK\n 3, -4 ");
        Assert.Equal([3, -4], hub.ConnectGameDataNumbers("t"));
        foreach (string reply in new[] { "OK\n1,,2", "OK\n" })
        {
            server.Answer("gamedata.php", reply);
            Assert.Throws<FormatException>(() => hub.ConnectGameDataNumbers("t"));
        }

        server.Answer("gift.php", "OK\na\n\n b ");
        Assert.Equal(["a", "b"], hub.ConnectGift("pw"));
    }

    [Fact]
    public void A_batch_answers_the_last_runs_requests_once_and_carries_the_lineup_over()
    {
        Config.PRINT = true;
        PelkoBase hub = Boot();
        string Ask(string script, byte[]? body = null) => Encoding.UTF8.GetString(hub.HttpConnect(hub.MakeUrl(script, body), body, check: true));
        void Run(Action requests)
        {
            server.Requests.Clear();
            hub.StartConnectBatching(null);
            requests();
            hub.EndConnectBatching();
        }

        Run(() => _ = (Ask("friend_get.php", [1]), Ask("other.php"), Ask("lineup.php&mode=list")));
        server.Answer("batch.php", _ => Parts([.. "OK\nkept"u8], [.. "NG\n1"u8]));
        Run(() => Assert.Equal(["", "kept", ""], [Ask("friend_get.php", [2]), Ask("friend_get.php", [1]), Ask("friend_get.php", [1])]));
        Assert.Equal(["batch.php", "friend_get.php", "friend_get.php"], server.ScriptsCalled);

        Run(() => { });
        Run(() => { });
        Assert.Equal(Fields(1, hub.MakeUrl("lineup.php&mode=list"), null), Assert.Single(server.Requests).Content);

        // Each start begins a new batch: with nothing stored, or a damaged store, there is nothing to send.
        foreach (Action store in new Action[] { () => PlayerPrefs.DeleteKey("BATCH_CONNECTION"), () => PlayerPrefs.SetString("BATCH_CONNECTION", "AAAA!") })
        {
            store();
            Run(() => { });
            Assert.Empty(server.Requests);
        }

        // The ids in the readable addresses and in the answers stay out of the log.
        Assert.Contains(Printed, line => line.Contains("friend_get.php?…", StringComparison.Ordinal));
        Assert.DoesNotContain(Printed, line => line.Contains("kept", StringComparison.Ordinal) || Regex.IsMatch(line, @"\?[^…]"));
    }

    [Fact]
    public void Only_a_ranking_hand_over_carries_the_scores_and_a_damaged_one_is_refused()
    {
        var companion = new Companion();
        byte[] record = companion.WriteSendData(ZuvoManager.TYPE_RANKING, -1);
        string packed = Services.Intents.IntentUtil.PackSendData(record).ToString();

        Assert.Equal(Fields(Config.PID, 0, 5), companion.WriteSendData(ZuvoManager.TYPE_CHAT, 5));
        Assert.Equal(Fields(Config.PID, -1, -1, 2, 1, 0, 7, 0), Services.Intents.IntentUtil.UnpackReceivedData(packed));
        Assert.Throws<InvalidDataException>(() => Services.Intents.IntentUtil.UnpackReceivedData((packed[0] == 'A' ? "B" : "A") + packed[1..]));
    }

    [Fact]
    public void The_intent_packing_steps_each_undo_their_own_and_make_up_the_whole()
    {
        byte[] data = [1, 2, 3, 3, 3, 3, 3, 3, 3, 3];
        byte[] guarded = Services.Intents.IntentUtil.AddCrcTo(Compressor.Compress(data));
        string packed = Services.Intents.IntentUtil.EncodeSendData([.. guarded]).ToString();

        Assert.Equal(Services.Intents.IntentUtil.PackSendData(data).ToString(), packed);
        Assert.Equal(guarded, Services.Intents.IntentUtil.DecodeReceivedData(packed));
        Assert.Equal(Compressor.Compress(data), Services.Intents.IntentUtil.RemoveCrcFrom(guarded));
    }

    [Fact]
    public void Support_data_goes_in_chunks_and_is_deleted_only_after_a_whole_download()
    {
        Settings.Current = Settings.Current with { SupportAddress = server.Address };
        string script = Path.GetFileName(new Uri(PelkoBase.URL_SP).AbsolutePath);
        var progress = new Progress();
        PelkoBase.SpOut(progress, new byte[(1 << 20) + 1], " \t\n", "note", null);
        Assert.Equal(["info0", "save0", "save1"], server.Requests.Select(request => request.Query["file"] + request.Query["index"]));
        Assert.Equal((100, 1), (progress.Value, server.Requests.Last().Content.Length));
        server.Requests.Clear();
        PelkoBase.SpOut([], "\u3000名\t", null, null);
        Assert.EndsWith(") \u3000名", Assert.Single(server.Requests).Query["name"], StringComparison.Ordinal);

        foreach (string nothing in new[] { "NG\n-200", "NG\n-0200\nmore" })
        {
            server.Answer(script, nothing);
            Assert.Empty(PelkoBase.SpIn("a&b"));
        }

        void Store(string range) => server.Answer(script, request => request.Query["size"] is not null ? "4" : request.Query["pos"] is not null ? range : "OK");
        foreach (string bad in new[] { "abc", "abcde", "NG\n1" })
        {
            Store(bad);
            Assert.Throws<IOException>(() => PelkoBase.SpIn("a&b"));
        }

        Assert.DoesNotContain(server.Requests, request => request.Query["delete"] is not null);
        Store("abcd");
        Assert.Equal("abcd"u8.ToArray(), PelkoBase.SpIn("a&b"));
        Assert.Equal("a&b.bin", server.Requests.Last().Query["delete"]);
    }

    [Fact]
    public void A_script_on_another_host_is_called_below_that_host_with_or_without_its_scheme()
    {
        server.Answer("x.php", "OK");
        string bare = server.Address["http://".Length..];

        Assert.Null(PelkoBase.SConnect(bare, null, null));
        PelkoBase.SConnect(bare, "x.php", null);
        PelkoBase.SConnect(server.Address, "x.php", null);

        Assert.Equal(["x.php", "x.php"], server.ScriptsCalled);
    }

    private sealed class Companion : ZuvoManager
    {
        public override long[][] GetScoreList() => [[7], []];

        public override bool IsGlobal() => true;
    }
}
