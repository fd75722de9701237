/*
 * Checks how page hits are built, stored, sent and reloaded by the static AnalyticsTracker. The
 * stored text is a leading "1" followed by one line per hit, with the address, a failure count and
 * a further number separated by tabs. Tests seed or read that text through PlayerPrefs, and Reset
 * on both sides of each test keeps the tracker's state from leaking.
 */
namespace Pelko.Tests;

public sealed class AnalyticsTrackerTests : HostedTest, IDisposable
{
    private readonly TestServer server = new();

    public AnalyticsTrackerTests()
    {
        AnalyticsTracker.Reset();
        // The slash is trimmed because the expected hit address has "/collect" joined straight on.
        Settings.Current = Settings.Current with { AnalyticsAddress = server.Address.TrimEnd('/'), PortalAddress = "http://portal.test" };
        Config.ENGINE_EDITOR = true;
    }

    private static string Stored => PlayerPrefs.GetString(AnalyticsTracker.ANALYTICS_KEY);

    /// <summary>
    /// xUnit disposes through the interface, so this explicit version runs first, and the plain
    /// Dispose() call inside it reaches the inherited method rather than itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        AnalyticsTracker.Reset();
        server.Dispose();
        Dispose();
    }

    /// <summary>
    /// Each part gets a leading slash unless it has one, so "a", "b" becomes /a/b before escaping;
    /// the package name, when asked for, goes in front.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "a", "b" }, "%2Fa%2Fb")]
    [InlineData(false, new[] { "/a" }, "%2Fa")]
    [InlineData(true, new[] { "ja-JP" }, "%2Fnet.hanvale.glimmerfold%2Fja-JP")]
    public void A_hit_names_its_page_after_the_parts(bool packageName, string[] parts, string page)
    {
        // A hit tracked before Setup is dropped, which the last assertion confirms.
        AnalyticsTracker.TrackPageView(false, "UA-1", "early");
        AnalyticsTracker.Setup();
        AnalyticsTracker.TrackPageView(packageName, "UA-12345678-1", parts);

        string url = Stored.Split('\t')[0];
        Assert.StartsWith($"1{server.Address.TrimEnd('/')}/collect?&v=1&tid=UA-12345678-1&cid=", url, StringComparison.Ordinal);
        Assert.Matches($"&t=pageview&dl=http%3A%2F%2Fportal.test&an=glimmerfold&dp={page}&z=[0-9]+$", url);
        Assert.DoesNotContain("early", Stored, StringComparison.Ordinal);
    }

    [Fact]
    public void Waiting_hits_go_oldest_first_and_a_failed_one_stays_in_front_counted()
    {
        string sent = server.Answer("collect", "") + "?n=1";
        PlayerPrefs.SetString(AnalyticsTracker.ANALYTICS_KEY, $"1{sent}\t0\t5\nhttp://127.0.0.1:1/collect?n=2\t4\t6\n{sent}\t0\t7");
        AnalyticsTracker.Setup();
        Config.ENGINE_EDITOR = false;

        AnalyticsTracker.Run();

        // The first hit was sent and removed. The second failed, so its count rose from 4 to 5 and
        // the run stopped there, leaving the third unsent.
        Assert.Equal("1http://127.0.0.1:1/collect?n=2\t5\t6\n" + $"{sent}\t0\t7", Stored);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("1a\t0\t5\n\nb\t0\t6")]
    [InlineData("1a\t0\t5\nb\tx\t6\nc\t0\t7")]
    public void A_damaged_stored_list_keeps_the_hits_before_the_damage(string stored)
    {
        PlayerPrefs.SetString(AnalyticsTracker.ANALYTICS_KEY, stored);

        AnalyticsTracker.Setup();
        AnalyticsTracker.Save();

        Assert.Equal("1a\t0\t5", Stored);
    }

    [Fact]
    public void A_first_start_without_a_referrer_in_a_debug_build_reports_nothing_ever()
    {
        Config.DEBUG = true;

        AnalyticsTracker.Setup();
        AnalyticsTracker.Reset();
        AnalyticsTracker.Setup();

        Assert.Equal("1", Stored);
    }

    [Fact]
    public void Without_an_endpoint_or_an_id_nothing_is_kept()
    {
        AnalyticsTracker.Setup();
        AnalyticsTracker.TrackPageView(false, "", "a");
        Assert.Equal("1", Stored);

        AnalyticsTracker.Reset();
        // Removes the "1" asserted above, so the second half starts with nothing stored.
        PlayerPrefs.DeleteKey(AnalyticsTracker.ANALYTICS_KEY);
        Settings.Current = Settings.Current with { AnalyticsAddress = "" };
        AnalyticsTracker.Setup();
        AnalyticsTracker.TrackPageView(false, "UA-12345678-1", "a");
        Assert.Equal("", Stored);
    }
}
