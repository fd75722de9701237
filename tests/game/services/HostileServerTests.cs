using System.Diagnostics;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class HostileServerTests
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(1500);
    private static readonly TimeSpan Whole = TimeSpan.FromSeconds(3);

    private readonly TestCompany company = new();

    /// <summary>Each fault ends the request within its bound (a trickle by the whole request's time, as it is never quiet for long), with words that say what happened rather than blaming the signal.</summary>
    [Theory]
    [InlineData(Fault.Silent, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", 2)]
    [InlineData(Fault.WrongLength, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", 2)]
    [InlineData(Fault.Trickle, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", 4)]
    [InlineData(Fault.CutBody, "サーバーの返事が途中で切れました。\nもう一度お試し下さい。", 1)]
    [InlineData(Fault.HugeHeader, "サーバーからの応答が大きすぎます。", 2)]
    [InlineData(Fault.RedirectLoop, "サーバーの転送が止まりません。\nアドレスを確かめて下さい。", 2)]
    [InlineData(Fault.Refused, "サーバーに接続を断られました。\nアドレスを確かめて下さい。", 1)]
    [InlineData(Fault.Garbled, "サーバーの返事が読めませんでした。", 1)]
    [InlineData(Fault.ServerError, "サーバーエラーです。(<0>)\n時間をおいてやり直して下さい。", 1)]
    [InlineData(Fault.HugeBody, "サーバーからの応答が大きすぎます。", 2)]
    [InlineData(Fault.EndlessBody, "サーバーからの応答が大きすぎます。", 2)]
    [InlineData(Fault.CutHead, "サーバーの返事が途中で切れました。\nもう一度お試し下さい。", 1)]
    [InlineData(Fault.RedirectToFile, "サーバーが接続できない場所へ転送しました。\nアドレスを確かめて下さい。", 1)]
    [InlineData(Fault.BadCertificate, "サーバーの証明書が信頼できません。\n何も受け取っていません。", 2)]
    [InlineData(Fault.ByteAMinute, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", 2)]
    [InlineData(Fault.TrickleHead, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", 4)]
    [InlineData(Fault.SilentHandshake, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", 2)]
    [InlineData(Fault.EndlessChunks, "サーバーからの応答が大きすぎます。", 2)]
    [InlineData(Fault.Unauthorized, "サーバーが要求を断りました。(<0>)\nアドレスを確かめて下さい。", 1)]
    [InlineData(Fault.Reset, "サーバーが接続を途中で切りました。\nもう一度お試し下さい。", 1)]
    public void A_hostile_server_fails_in_time_and_by_name(Fault fault, string words, int mostSeconds)
    {
        using var server = new HostileServer(fault);
        var channel = new HttpObject(retryEnable: false) { Timeout = Whole, QuietLimit = Quiet };
        var watch = Stopwatch.StartNew();

        Assert.ThrowsAny<IOException>(() => channel.Connect(server.Address, null, check: false));

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, mostSeconds);
        Assert.Equal(Language.TranslateText(words)!.Replace("<0>", fault == Fault.Unauthorized ? "401" : "503", StringComparison.Ordinal), channel.GetErrorText());

        // The first request and the eight hops that the client follows.
        Assert.InRange(server.Connections, 0, 9);
    }

    /// <summary>A server that takes nothing of a long upload is as silent as one that sends nothing, and is left as soon.</summary>
    [Fact]
    public void An_upload_that_the_server_never_takes_fails_by_the_quiet_limit()
    {
        using var server = new HostileServer(Fault.NeverReads);
        var channel = new HttpObject(retryEnable: false) { Timeout = 4 * Whole, QuietLimit = Quiet };
        var watch = Stopwatch.StartNew();

        // Far past what the system's buffers on either side hold.
        Assert.ThrowsAny<IOException>(() => channel.Connect(server.Address, new byte[64 << 20], check: false));

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 2 * Quiet.TotalSeconds);
        Assert.Equal(Language.TranslateText("サーバーから返事がありません。\n時間をおいてやり直して下さい。"), channel.GetErrorText());
    }
}
