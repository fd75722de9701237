using System.Text;

namespace Pelko.Tests;

public sealed partial class HubTests : HostedTest, IDisposable
{
    private const string LoginReply = "OK\n120\n1700000000000\n42\n77\n3\n\n12,0x1F,abc,-3, 4,0x1F ,5,0xFFFFFFFF,0x-1F,0x7fffffff";

    private readonly TestServer server = new();
    private byte[]? stored;

    public HubTests() => server.Answer("login.php", LoginReply);

    private static string Counters => string.Join<object>(',', PelkoBase.GetInstance().GetAccessCounts(PelkoBase.ACCESSCOUNT_COMMON));

    void IDisposable.Dispose()
    {
        ClockTime.Destroy();
        PelkoBase.instance_ = null;
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void A_count_reads_with_its_sign_and_two_equal_counts_stay_two_entries()
    {
        var (zero, same) = (new PelkoBase.AccessCount("boot", 0), new PelkoBase.AccessCount("boot", 0));

        Assert.Equal(("boot+0", "boot-3"), (zero.ToString(), new PelkoBase.AccessCount("boot", -3).ToString()));
        Assert.NotEqual(zero, same);
    }

    [Fact]
    public void Starts_are_counted_without_a_request_and_an_unset_host_stays_unset()
    {
        Boot();
        PelkoBase hub = Boot(host: "");

        Assert.Equal((2, "first_boot+1,boot+2"), (hub.GetStartCount(), Counters));
        Assert.False(WebAddress.TryParse(hub.MakeUrl("login.php"), out _));
        Assert.Throws<IOException>(() => hub.ConnectLangPackLib());
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_start_never_stores_an_empty_state()
    {
        List<byte[]> blocks = [];
        new Hub(blocks.Add).Init(117, "", server.Address, null, PelkoBase.NETLEVEL_LOW);

        Assert.NotEmpty(blocks);
        Assert.DoesNotContain(blocks, block => block.Length == 0);
    }

    [Fact]
    public void The_first_request_logs_in_and_sends_the_counters_once_and_the_next_run_keeps_the_identity()
    {
        PelkoBase hub = Boot();
        PelkoBase.Connect("a.php");
        PelkoBase.Connect("a.php");

        Assert.Equal(["login.php", "counter.php", "a.php", "a.php"], server.ScriptsCalled);
        Assert.Equal("first_boot+1,boot+1", server.Requests.ElementAt(1).Hidden()["values"]);
        Assert.Equal(("42", "77", 120, ""), (hub.GetUserId(), hub.GetFriendId(), hub.GetLatestVersion(), Counters));
        Assert.Equal([12, 31, 0, -3, 0, 0, 5, 0, -31, int.MaxValue], Enumerable.Range(0, 10).Select(hub.GetArgumentInt));
        Assert.Equal(1700000000000, ClockTime.GetTime());

        server.Requests.Clear();
        Boot().ConnectLogin(enforce: true, retry: false);
        Assert.Equal("42", server.Requests.First().Hidden()["userid"]);
    }

    [Fact]
    public void The_server_can_unscramble_and_check_a_request()
    {
        Boot();
        PelkoBase.Connect("a.php&pid=9" + PelkoBase.MakeQuery("name", "映画 & co"), [1, 2]);

        TestServer.Request request = server.Requests.Last();
        Assert.Equal($"/android/gm{Config.PID}/cgi/a.php", request.Url.AbsolutePath);
        Assert.Equal(MD5.GetValue(Encoding.UTF8.GetBytes(request.Query["_1"]!)), request.Query["_2"]);
        Assert.Equal(MD5.GetValue([1, 2]), request.Query["_3"]);
        Assert.Equal(["9", "映画 & co", "117", "42"], new[] { "pid", "name", "ver", "userid" }.Select(key => request.Hidden()[key]));
    }

    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("-2", -2, -1)]
    [InlineData(" 7", null, -1)]
    [InlineData("7\t", null, -1)]
    [InlineData("", null, -1)]
    public void A_status_reply_is_a_bare_decimal_number(string reply, int? status, long check)
    {
        PelkoBase hub = Boot();
        server.Answer("migration.php", "OK\n" + reply);

        Assert.Equal(check, hub.ConnectMigrationCheck("pw", 42));
        if (status is int number)
        {
            Assert.Equal(number, hub.ConnectMigrationState("pw"));
        }
        else
        {
            Assert.Throws<FormatException>(() => hub.ConnectMigrationState("pw"));
        }
    }

    [Theory]
    [InlineData("a", "com/cgi/a.php&x=1", "120")]
    [InlineData("b", "b.cgi?x=1", "120")]
    [InlineData("c.txt", "dir/c.txt", "222")]
    [InlineData("dir/c.txt", "dir/c.txt", "120")]
    [InlineData("d", "SERVER/d.php", "120")]
    public void A_log_level_is_kept_under_the_scripts_file_name_up_to_its_extension(string name, string cgi, string level)
    {
        PelkoBase hub = Boot();
        hub.SetLogLevel(name, 1, -1, 0);

        string url = hub.MakeUrl(cgi.Replace("SERVER", server.Address, StringComparison.Ordinal));
        Assert.Equal(level, System.Web.HttpUtility.ParseQueryString(new Uri(url).Query)["log"]);
    }

    [Theory]
    [InlineData("a.php&x=1?y=2", "/cgi/a.php&x=1", "y", "2")]
    [InlineData("b.php&x=1&y=2", "/cgi/b.php", "y", "2")]
    [InlineData("SERVER/c.php?d=e/f", "/c.php", "d", "e/f")]
    public void A_scripts_own_query_starts_at_its_first_question_mark_and_travels_scrambled(string cgi, string path, string key, string value)
    {
        Boot();
        PelkoBase.Connect(cgi.Replace("SERVER", server.Address, StringComparison.Ordinal));

        TestServer.Request request = server.Requests.Last();
        Assert.EndsWith(path, request.Url.AbsolutePath, StringComparison.Ordinal);
        Assert.Equal((value, "117"), (request.Hidden()[key], request.Hidden()["ver"]));
        Assert.Equal(["&pid=%37", "&pid=%37", "&pid=%37", ""], new[] { ("pid", "7"), ("&pid", "7"), ("pid=", "7"), ("pid", "") }.Select(query => PelkoBase.MakeQuery(query.Item1, query.Item2)));
    }

    [Theory]
    [InlineData("OK\n120\n1700000000000\n42")]
    [InlineData("OK\n120\n1700000000000\n42\n77\nnone")]
    public void A_bad_login_reply_changes_nothing(string reply)
    {
        server.Answer("login.php", reply);
        PelkoBase hub = Boot();

        Assert.ThrowsAny<Exception>(() => hub.ConnectLogin(false, false));

        Assert.Equal(("", 117, false), (hub.GetUserId(), hub.GetLatestVersion(), hub.IsLogin()));
    }

    [Theory]
    [InlineData("", 0, "")]
    [InlineData("\nreserved", 0, "")]
    [InlineData("\nreserved\n", 1, "0")]
    [InlineData("\n\n7,,x", 3, "7 0 0")]
    public void Only_a_seventh_login_line_brings_arguments_and_an_empty_one_is_one_empty_argument(string tail, int count, string ints)
    {
        server.Answer("login.php", "OK\n120\n1700000000000\n42\n77\n3" + tail);
        PelkoBase hub = Boot();

        hub.ConnectLogin(enforce: true, retry: false);

        Assert.Equal((count, ints), (hub.GetArgumentsNum(), string.Join(' ', Enumerable.Range(0, count).Select(hub.GetArgumentInt))));
    }

    [Fact]
    public void A_login_line_loses_the_control_characters_at_its_ends_and_keeps_other_spaces()
    {
        server.Answer("login.php", "OK\n120\r\n1700000000000\n\u000142\u0001\n\u00A077\n3");
        PelkoBase hub = Boot();

        hub.ConnectLogin(enforce: true, retry: false);

        Assert.Equal(("42", "\u00A077", 3), (hub.GetUserId(), hub.GetFriendId(), hub.GetPackageId()));
    }

    [Fact]
    public void A_failed_counter_request_keeps_what_was_counted_meanwhile()
    {
        PelkoBase hub = Boot();
        server.Handle("counter.php", response =>
        {
            hub.AccessCounter(PelkoBase.ACCESSCOUNT_COMMON, "boot", 5, save: false);
            response.Close("NG\n1"u8.ToArray(), true);
        });

        hub.ConnectLogin(true, false);

        Assert.Equal("boot+6,first_boot+1", Counters);
    }

    [Fact]
    public void A_deferred_request_survives_a_restart_and_maintenance_but_not_its_last_attempt()
    {
        PelkoBase hub = Boot();
        PelkoBase.ConnectAsync("later.php", [9], count: 2, day: -1);
        hub.Save();

        hub = Boot();
        server.Handle("later.php", response =>
        {
            // Counting must not wait for the request that is under way.
            hub.GetAsyncConnectNum();
            response.Close("NG\n2"u8.ToArray(), true);
        });
        hub.ConnectLogin(true, false);
        hub.ExecuteConnectTask();
        server.Answer("later.php", "NG\n1");
        hub.ExecuteConnectTask();
        Assert.Equal(1, hub.GetAsyncConnectNum());

        hub.ExecuteConnectTask();
        Assert.Equal(0, hub.GetAsyncConnectNum());
        Assert.Equal((9, "42"), (server.Requests.Last().Body[0], server.Requests.Last().Query["userid"]));
    }

    [Fact]
    public void Going_offline_during_a_request_keeps_the_waiting_work_for_later()
    {
        PelkoBase hub = Boot();
        PelkoBase.Connect("a.php");
        PelkoBase.ConnectAsync("later.php", [9], count: 2, day: -1);
        server.Answer("b.php", _ =>
        {
            PelkoBase.SetOfflineMode(true);
            return "OK\n";
        });

        try
        {
            PelkoBase.Connect("b.php");
        }
        finally
        {
            PelkoBase.SetOfflineMode(false);
        }

        Assert.Equal(["login.php", "counter.php", "a.php", "b.php"], server.ScriptsCalled);
        Assert.Equal(1, hub.GetAsyncConnectNum());
    }

    [Fact]
    public void The_start_sequence_resumes_where_it_failed()
    {
        PelkoBase hub = Boot();
        server.Answer("login.php", "OK\nnonsense");
        Assert.Throws<FormatException>(hub.Start);
        Assert.False(hub.IsStart());

        server.Answer("login.php", LoginReply);
        hub.Start();
        Assert.Equal((true, 100), (hub.IsStart(), hub.GetStartProgress()));
    }

    [Fact]
    public void The_start_progress_is_half_at_the_games_own_step_and_a_restart_counts_no_first_start()
    {
        Hub hub = Boot();
        int seen = -1;
        hub.Starting = () => seen = hub.GetStartProgress();
        hub.SetSystemStartProgress(150);
        hub.SetSystemStartProgress(30);
        Assert.Equal(50, hub.GetStartProgress());

        hub.Start();
        Assert.Equal((50, 100), (seen, hub.GetStartProgress()));

        hub.Restart();
        Assert.Equal((true, 2, ""), (hub.IsStart(), hub.GetStartCount(), Counters));
        Assert.Equal("boot+1", server.Requests.Last(request => request.Url.AbsolutePath.EndsWith("counter.php", StringComparison.Ordinal)).Hidden()["values"]);
    }

    [Fact]
    public void The_lineup_takes_released_games_and_refuses_a_list_with_a_path_for_a_picture()
    {
        Package[PelkoBase.APPLIST_RESOURCE] = Written(output =>
        {
            StreamUtil.WriteInt(output, 100);
            StreamUtil.WriteString(output, "0,1,12\n7,JA,20240101\n8,ja,-1\n9,en,20240101");
        });
        Package["lineup.dat"] = JarPacker.Pack([]);
        Boot();
        var lineup = new LineupManager();
        void Offer(params string[] lines) => lineup.LoadLineupList(Compressor.Compress(Encoding.UTF8.GetBytes(string.Join('\n', lines))));

        Offer("7\tGood@https://example.org/7@_a@0@5,0", "8\tUnreleased@org.example@@0@5,0", "9\tEnglish@org.example@@0@5,0");
        Offer("7\tEvil@https://example.org/7@/../../0001@0@5,0");

        LineupData entry = Assert.Single(lineup.GetLineups()!);
        Assert.Equal(("https://example.org/7", "gm7_a.png"), (entry.GetURL(), entry.GetFileName()));
    }

    private Hub Boot(string? host = null)
    {
        var hub = new Hub(block => stored = block);
        PelkoBase.instance_ = hub;
        hub.Init(117, "", host ?? server.Address, stored, PelkoBase.NETLEVEL_LOW);
        return hub;
    }

    private sealed class Hub(Action<byte[]> store) : PelkoBase
    {
        public override void Save() => store(Write());

        public override void SaveAll() => Save();

        public Action? Starting { get; set; }

        protected override void OnStart() => Starting?.Invoke();
    }
}
