using System.Text;
using System.Threading;

namespace Pelko.Tests;

public sealed class HttpTests : HostedTest
{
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

    [Theory]
    [InlineData("NG\n-99\nback|soon", -99, "back\nsoon")]
    [InlineData("NG\n<b>down</b>\nnow", -98, "(b)down(/b) now")]
    [InlineData("NG\n0", -98, null)]
    [InlineData("O", -98, null)]
    [InlineData("OK\n\0\0\0\u000Asix ok", -98, null)]
    public void A_bad_reply_fails_with_a_code_and_a_text(string reply, int code, string? text)
    {
        using var server = new TestServer();

        Assert.ThrowsAny<Exception>(() => Http.Connect(server.Answer("a.php", reply), null, check: true, split: true));

        Assert.Equal(text ?? new HttpObject(false).GetErrorText(), Http.GetErrorText());
        Assert.Equal((code, 0), (Http.PopErrorCode(), Http.PopErrorCode()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/Qm3xRv8p/gm129/regist.php")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1/a.php?uid=NULLGWDOCOMO")]
    public void An_address_that_leads_nowhere_fails_at_once_without_a_question(string url)
    {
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
        Machine.Device.DialogAnswers.Enqueue(DialogButton.Yes);
        Machine.Device.DialogAnswers.Enqueue(DialogButton.No);

        IOException error = Assert.Throws<IOException>(() => new HttpObject(retryEnable: true).Connect(url, [7], check: true));

        Assert.Contains("404", error.Message, StringComparison.Ordinal);
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal([7, .. "WRAP"u8], server.Requests.Last().Body);
    }

    [Fact]
    public void A_silent_server_times_out_and_a_cut_reply_fails()
    {
        using var server = new TestServer();
        var channel = new HttpObject(false) { Timeout = TimeSpan.FromMilliseconds(300) };
        string cut = server.Handle("cut.php", response =>
        {
            response.ContentLength64 = 100;
            response.OutputStream.Write("OK\nhalf"u8);
            response.Abort();
        });

        Assert.Throws<IOException>(() => channel.Connect(cut, null, check: true));
        Assert.Equal("timeout", Assert.Throws<IOException>(() => channel.Connect(server.Handle("silent.php", _ => { }), null, true)).Message);
    }

    [Fact]
    public void Each_thread_reads_its_own_error()
    {
        using var server = new TestServer();
        int otherCode = 0;
        var other = new Thread(() =>
        {
            Record.Exception(() => Http.Connect(server.Answer("b.php", "NG\n2\ntheirs"), null, true));
            otherCode = Http.GetErrorCode();
        });

        Record.Exception(() => Http.Connect(server.Answer("a.php", "NG\n5\nmine"), null, true));
        other.Start();
        other.Join();

        Assert.Equal((5, "mine", 2), (Http.GetErrorCode(), Http.GetErrorText(), otherCode));
    }
}
