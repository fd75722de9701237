/*
 * Checks the HTTP layer against a local TestServer: how replies are parsed, how errors are
 * reported and when a request is retried. Http is the static entry whose last error is kept per
 * thread, while an HttpObject is a single channel with its own error, timeout and reply limit.
 * Retry questions are answered from the queue in Machine.Device.DialogAnswers, so a test must
 * queue its answers before it connects.
 */
using System.Text;
using System.Threading;

namespace Pelko.Tests;

public sealed class HttpTests : HostedTest
{
    /// <summary>
    /// With check on, the "OK" line is removed; with it off, the reply comes back untouched. With
    /// split on, each part follows a four-byte length, high byte first, so 0 0 0 2 "ab" gives "ab",
    /// a length of 0 gives an empty part, and no data gives no parts.
    /// </summary>
    [Theory]
    [InlineData("OK\nhello", true, false, "hello")]
    [InlineData("OK", true, false, "")]
    [InlineData("OK\nhello", false, false, "OK\nhello")]
    [InlineData("OK\n", true, true)]
    [InlineData("OK\n\0\0\0\u0002ab\0\0\0\0\0\0\0\u0001c", true, true, "ab", "", "c")]
    public void A_reply_is_cut_into_its_parts(string reply, bool check, bool split, params string[] parts)
    {
        using var server = new TestServer();

        Assert.Equal(parts, Http.Connect(server.Answer("a.php", reply), null, check, split).Select(Encoding.UTF8.GetString));
    }

    /// <summary>
    /// An "NG" reply carries a code and then a text, in which "|" becomes a line break and angle
    /// brackets become round ones. Control characters also separate fields, but a no-break space is
    /// kept. Replies that cannot be read give -98: a code that is no number or is 0, a cut "O", or
    /// a length of 10 with only 6 bytes behind it. A null text stands for the message of a fresh
    /// channel.
    /// </summary>
    [Theory]
    [InlineData("NG\n-99\nback|soon", -99, "back\nsoon")]
    [InlineData("NG\n7\n<co=255,0,0>red</co>|<br>", 7, "(co=255,0,0)red(/co)\n(br)")]
    [InlineData("NG\n<b>down</b>\nnow", -98, "サーバーの返事が読めませんでした。")]
    [InlineData("NG\n0", -98, null)]
    [InlineData("NG\u0001\u0001-5\u0001\r\n\u00A0x\u0002", -5, "\u00A0x")]
    [InlineData("O", -98, null)]
    [InlineData("OK\n\0\0\0\u000Asix ok", -98, null)]
    public void A_bad_reply_fails_with_a_code_and_a_text(string reply, int code, string? text)
    {
        using var server = new TestServer();

        Assert.ThrowsAny<Exception>(() => Http.Connect(server.Answer("a.php", reply), null, check: true, split: true));

        Assert.Equal(text ?? new HttpObject(false).GetErrorText(), Http.GetErrorText());
        // Popping returns the code and clears it, so the second call gives 0.
        Assert.Equal((code, 0), (Http.PopErrorCode(), Http.PopErrorCode()));
    }

    /// <summary>
    /// Berlin is one hour ahead of UTC in winter and two in summer, yet 09:00 UTC must give 10:00
    /// in both months.
    /// </summary>
    [Theory]
    [InlineData(1, "_ts=20240101100000", "2024.01.01_10.00.00")]
    [InlineData(7, "_ts=20240701100000", "2024.07.01_10.00.00")]
    public void Times_sent_to_the_servers_keep_to_the_zones_standard_time_all_year_round(int month, string stamp, string label)
    {
        Machine.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        var now = new DateTimeOffset(2024, month, 1, 9, 0, 0, TimeSpan.Zero);
        // The origin is set back by the time already elapsed, so the machine clock reads exactly
        // now.
        Machine.Clock.Origin = now - Machine.Clock.Elapsed;
        ClockTime.SetTime(now.ToUnixTimeMilliseconds(), 1000);
        try
        {
            Assert.Equal((stamp, label), (new HttpObject(false).GetTimeStampParam(), SupportReport.Date()));
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("/Qm3xRv8p/gm129/regist.php")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1/a.php?uid=NULLGWDOCOMO")]
    public void An_address_that_leads_nowhere_fails_at_once_without_a_question(string url)
    {
        // Retry is on, so the empty dialog list below shows that these addresses fail without
        // asking.
        var channel = new HttpObject(retryEnable: true);

        Assert.Throws<IOException>(() => channel.Connect(url, null, check: true));

        Assert.Equal(Http.HTTP_NG, channel.GetErrorCode());
        Assert.Empty(Machine.Device.ShownDialogs);
    }

    [Fact]
    public void An_error_status_is_retried_for_as_long_as_the_player_asks()
    {
        using var server = new TestServer();
        string url = server.Handle("a.php", response =>
        {
            response.StatusCode = 404;
            response.Close();
        });
        // Yes brings a second request and No ends it, hence two requests in all.
        Machine.Device.DialogAnswers.Enqueue(DialogButton.Yes);
        Machine.Device.DialogAnswers.Enqueue(DialogButton.No);

        IOException error = Assert.Throws<IOException>(() => new HttpObject(retryEnable: true).Connect(url, [7], check: true));

        Assert.Contains("404", error.Message, StringComparison.Ordinal);
        Assert.Equal(2, server.Requests.Count);
        // The retry sends the body again in full: the byte 7 followed by the four bytes "WRAP".
        Assert.Equal([7, .. "WRAP"u8], server.Requests.Last().Body);
    }

    /// <summary>An upload goes in pieces, each bounded by the quiet limit; a server that takes it has it whole and in order.</summary>
    [Fact]
    public void A_long_upload_arrives_whole()
    {
        using var server = new TestServer();
        // The pattern repeats every 768 bytes, which divides no power of two, so neighbouring
        // blocks of such a size differ and swapping them would show.
        byte[] upload = [.. Enumerable.Range(0, 5_120_000).Select(index => (byte)(index * 7 / 3))];

        Assert.Equal("OK"u8.ToArray(), new HttpObject(retryEnable: false).Connect(server.Answer("a.php", "OK"), upload, check: false));

        Assert.Equal(upload, server.Requests.Single().Content);
    }

    [Fact]
    public void A_silent_server_times_out_and_a_cut_reply_fails()
    {
        using var server = new TestServer();
        var channel = new HttpObject(false) { Timeout = TimeSpan.FromMilliseconds(300) };
        string cut = server.Handle("cut.php", response =>
        {
            // 100 bytes are promised but only 7 arrive, so the reply must fail although it begins
            // with "OK".
            response.ContentLength64 = 100;
            response.OutputStream.Write("OK\nhalf"u8);
            response.Abort();
        });

        Assert.Throws<IOException>(() => channel.Connect(cut, null, check: true));
        // The empty handler never closes its response, so the 300 ms limit is what ends the wait.
        Assert.Equal("timeout", Assert.Throws<IOException>(() => channel.Connect(server.Handle("silent.php", _ => { }), null, true)).Message);
    }

    [Fact]
    public void Each_thread_reads_its_own_error()
    {
        using var server = new TestServer();
        int otherCode = 0;
        var other = new Thread(() =>
        {
            // The failure is caught here because an unhandled exception on a plain thread would
            // end the process.
            Record.Exception(() => Http.Connect(server.Answer("b.php", "NG\n2\ntheirs"), null, true));
            otherCode = Http.GetErrorCode();
        });

        int bystanderCode = 0;
        var bystander = new Thread(() => bystanderCode = Http.GetErrorCode());

        // This request must finish before the other thread starts, so that the other's code 2 is
        // the latest one when the bystander reads.
        Record.Exception(() => Http.Connect(server.Answer("a.php", "NG\n5\nmine"), null, true));
        other.Start();
        other.Join();
        bystander.Start();
        bystander.Join();

        // A thread that has made no request reads the one that finished last.
        Assert.Equal((5, "mine", 2, 2), (Http.GetErrorCode(), Http.GetErrorText(), otherCode, bystanderCode));
    }

    [Fact]
    public void A_failing_server_and_an_endless_reply_are_told_as_such_and_not_as_a_weak_signal()
    {
        using var server = new TestServer();
        string failing = server.Handle("down.php", response =>
        {
            response.StatusCode = 500;
            response.Close();
        });
        string endless = server.Handle("long.php", response =>
        {
            // A chunked reply announces no length, so the 4000 limit can only be noticed while
            // reading.
            response.SendChunked = true;
            response.OutputStream.Write(new byte[5000]);
            response.Close();
        });
        var channel = new HttpObject(retryEnable: true) { ReplyLimit = 4000 };
        // One answer is enough: the 500 status asks about a retry, but an oversized reply does
        // not, even with retry on.
        Machine.Device.DialogAnswers.Enqueue(DialogButton.No);

        Assert.Throws<IOException>(() => channel.Connect(failing, null, check: true));
        // Read now, because the next request on this channel replaces the text.
        string failed = channel.GetErrorText();
        Assert.Throws<ReplyTooLargeException>(() => channel.Connect(endless, null, check: true));
        // One byte over the limit is already too much, and the limit holds with check off as well.
        Assert.Throws<ReplyTooLargeException>(() => channel.Connect(server.Answer("big.php", new string('a', 4001)), null, check: false));

        Assert.Contains("500", failed, StringComparison.Ordinal);
        Assert.DoesNotContain("電波", failed, StringComparison.Ordinal);
        Assert.Equal(("サーバーからの応答が大きすぎます。", Http.HTTP_NG), (channel.GetErrorText(), channel.GetErrorCode()));
        Assert.Single(Machine.Device.ShownDialogs);
    }

    [Fact]
    public void The_traced_address_leaves_out_its_query_and_a_web_page_is_kept_for_the_log_not_shown()
    {
        using var server = new TestServer();
        Config.TRACE_URL = Config.PRINT = true;
        string page = "NG\n<html>" + new string('x', 5000);

        Record.Exception(() => Http.Connect(server.Answer("a.php", page) + "?_1=SECRETID&uid=7", null, check: true));

        Assert.Contains(Printed, line => line.Contains("/a.php?", StringComparison.Ordinal));
        // The printed line keeps the "?" but nothing of what followed it.
        Assert.DoesNotContain(Printed, line => line.Contains("SECRETID", StringComparison.Ordinal) || line.Contains("uid", StringComparison.Ordinal));
        Assert.Equal("サーバーの返事が読めませんでした。", Http.GetErrorText());
        // GetErrorText2 keeps the whole page, while the text for the player is a fixed message.
        Assert.Equal(page.Length, Http.GetErrorText2().Length);
    }
}
