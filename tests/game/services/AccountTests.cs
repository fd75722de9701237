/*
 * Runs the account, ranking and install bonus flows against a test server that answers each script
 * as the test tells it to. A test sets the answers first, then clicks a button, opens a form or
 * calls the flow directly, and waits for a page, a dialog or a worker before it looks at the
 * outcome. Outcomes are read from the requests that the server recorded, the pages that the device
 * opened and static state such as PelkoAccount, InstallForm and MyInstall. Requests are cleared
 * where only the later ones should count.
 */
using Glimmerfold.Playtest;
using Pelko.Tests;

namespace Glimmerfold.Tests;

public sealed class AccountTests
{
    [Fact]
    public void The_buttons_link_the_account_and_register_a_score_before_showing_it() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        // An empty id means that no account is linked yet, so the first click must lead to the
        // login page and not to the account's own.
        server.Answer("getUsrObjId.php", "");
        game.Open(new ServiceHost());

        game.ClickAt(ServiceHost.ButtonX, ServiceHost.AccountY);
        // The server's usual key reply is keyword2, a plus sign and keyword1, so 0 and 129 come
        // back as 0+129 and appear in the address as 0%2B129.
        Assert.StartsWith($"login.html?keyword1=0%2B129&keyword2={LoginForm.GetKey()}&keyword3=4%2B", game.AwaitPage(), StringComparison.Ordinal);
        Assert.Matches("^[0-9a-f]{12}$", server.Requests.First().Form["keyword1"]);

        // The same button now finds an id and must open the other page.
        server.Answer("getUsrObjId.php", "user");
        game.ClickAt(ServiceHost.ButtonX, ServiceHost.AccountY);
        Assert.StartsWith("mypage.php?keyword=3%2Buser&", game.AwaitPage(), StringComparison.Ordinal);

        server.Requests.Clear();
        game.ClickAt(ServiceHost.ButtonX, ServiceHost.RankingY);
        Assert.StartsWith("ranking.php?keyword1=1%2B129&keyword2=3%2Buser&keyword3=3", game.AwaitPage(), StringComparison.Ordinal);
        // The order is the point: two keys for the score, the score itself, then two keys for the
        // page. Each entry shows keyword1, keyword2 and keyword4, and ends in a blank where a
        // request has no keyword4.
        Assert.Equal(["129 2 ", "user 3 ", "2+129 3+user 1200", "129 1 ", "user 3 "], server.Requests.Select(r => $"{r.Form["keyword1"]} {r.Form["keyword2"]} {r.Form["keyword4"]}"));

        server.Answer("getEncKeyOpenSSL.php", "");
        game.ClickAt(ServiceHost.ButtonX, ServiceHost.AccountY);
        game.AwaitTop<SubFormDialog>();
        // The wait above also accepts derived dialogs, so the exact type is checked here.
        Assert.Equal(typeof(SubFormDialogOKSub), GameDriver.Top!.GetType());
        Assert.EndsWith("(E111)", ((SubFormDialog)GameDriver.Top!).strExplain_, StringComparison.Ordinal);
        // Three pages were opened earlier in this test; AwaitPage takes each one away, so an empty
        // list means that the refused click opened none.
        Assert.Empty(game.Host.Device.OpenedPages);
    });

    /// <summary>
    /// The first two kinds have names of their own, yet DoProcRanking must treat them like the
    /// made-up 99.
    /// </summary>
    [Theory]
    [InlineData(RankingForm.PROC_TYPE_OPEN_ALL)]
    [InlineData(RankingForm.PROC_TYPE_SET_OPEN_ALL)]
    [InlineData(99)]
    public void A_ranking_button_of_no_known_kind_asks_the_server_nothing(int proc) => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        // With an id in place, a missing account cannot be the reason why nothing is sent.
        PelkoAccount.UserObjectId = "user";
        server.Requests.Clear();

        RankingForm.DoProcRanking(proc, "3", "1,200");
        // The frames give a request started by mistake time to reach the server before the lists
        // are checked.
        game.Step(30);

        Assert.Empty(server.Requests);
        Assert.Empty(game.Host.Device.OpenedPages);
    });

    [Fact]
    public void A_score_is_registered_without_its_commas_and_its_result_page_keeps_them_even_after_a_failure() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        PelkoAccount.UserObjectId = "user";
        server.Answer("accessRankData.php", "placed");
        bool isResultRefused = true;
        // The flag is read at each request, so changing it later changes the answer without
        // setting a new one. Only the key of kind 4, used for the result page, is refused; the
        // score's own keys still arrive.
        server.Answer("getEncKeyOpenSSL.php", request =>
            request.Form["keyword2"] == "4" && isResultRefused ? "" : $"{request.Form["keyword2"]}+{request.Form["keyword1"]}");

        RankingForm.DoProcRanking(RankingForm.PROC_TYPE_SET_VIEW, "3", "1,200");
        game.AwaitTop<SubFormDialog>();
        Assert.EndsWith("(E222)", ((SubFormDialog)GameDriver.Top!).strExplain_, StringComparison.Ordinal);
        // Single also proves that the score was sent just once, although the flow ended in an
        // error.
        Assert.Equal("1200", server.Requests.Single(request => request.Url.AbsolutePath.EndsWith("accessRankData.php", StringComparison.Ordinal)).Form["keyword4"]);

        // With no score of its own the next view shows the kept result, with what has been added to it since.
        isResultRefused = false;
        server.Requests.Clear();
        RankingForm.DoProcRanking(RankingForm.PROC_TYPE_SET_VIEW, "3", "0");
        // Unescaped, the keyword reads 4+placed#1,200#0: the server's word and the score with its
        // comma have survived the failed first view.
        Assert.StartsWith("retSetRanking.php?keyword=4%2Bplaced%231%2C200%230&", game.AwaitPage(), StringComparison.Ordinal);
        Assert.DoesNotContain("accessRankData.php", server.ScriptsCalled);
    });

    [Fact]
    public void Registering_and_opening_the_ranking_opens_the_page_only_once_the_score_is_in() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        PelkoAccount.UserObjectId = "user";
        // Minus one stands until the score arrives, so the check for zero also fails if the score
        // is never registered.
        int pagesOpenWhenRegistered = -1;

        // The score's key comes slowly: a page opened alongside would beat the registration to the server.
        server.Answer("getEncKeyOpenSSL.php", request =>
        {
            // Kind 2 is the key asked for when a score is registered; the other keys are answered
            // at once.
            if (request.Form["keyword2"] == "2")
            {
                System.Threading.Thread.Sleep(300);
            }

            return $"{request.Form["keyword2"]}+{request.Form["keyword1"]}";
        });
        server.Answer("accessRankData.php", _ =>
        {
            // The count is taken while the server handles the score, which is the moment that
            // shows whether a page came too early.
            pagesOpenWhenRegistered = game.Host.Device.OpenedPages.Count;
            return "placed";
        });

        RankingForm.DoProcRanking(RankingForm.PROC_TYPE_SET_OPEN, "3", "1,200");

        Assert.StartsWith("ranking.php?", game.AwaitPage(), StringComparison.Ordinal);
        Assert.Equal(0, pagesOpenWhenRegistered);
    });

    [Fact]
    public void A_login_page_that_the_server_cannot_open_ends_with_its_code_and_leaves_the_key_made() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        server.Answer("getEncKeyOpenSSL.php", "");

        Exception? refused = null;
        // The exception is caught inside the awaited call and kept, so that its message can be
        // checked afterwards.
        game.Await(() => refused = Record.Exception(() => PelkoAccount.OpenLoginPage()));

        Assert.EndsWith("(E101)", refused?.Message, StringComparison.Ordinal);
        Assert.False(PelkoAccount.IsOpendLoginPage);
        // The failure does not undo the stored key, while the flag for an opened page stays false.
        Assert.True(PlayerPrefs.HasKey(PelkoAccount.PREF_KEY));
        Assert.Empty(game.Host.Device.OpenedPages);
    });

    [Fact]
    public void An_endless_answer_of_the_account_server_counts_as_none() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        // The answer is 131,072 characters long; it must be dropped whole rather than cut and kept
        // as an id.
        server.Answer("getUsrObjId.php", new string('u', 1 << 17));
        game.Open(new ServiceHost());

        game.ClickAt(ServiceHost.ButtonX, ServiceHost.AccountY);

        Assert.StartsWith("login.html?", game.AwaitPage(), StringComparison.Ordinal);
        Assert.False(LoginForm.IsLogined());
    });

    [Fact]
    public void Without_an_account_server_the_account_id_goes_to_no_other() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        // The configuration is emptied only after connecting, so the server is still listening and
        // would record an account id sent to it by mistake.
        Config.Init(null);
        PelkoAccount.UserObjectId = "user";

        game.ExpectingErrors(() => Assert.Null(PelkoAccountConnect.GetInstance().GetPelkoAccountMigData()));

        Assert.Empty(server.Requests);
    });

    [Fact]
    public void A_guide_page_that_cannot_open_is_told_in_a_message_dialog() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        // Only the portal address is blanked; the other settings are carried over by the copy.
        Settings.Current = Settings.Current with { PortalAddress = "" };

        game.ExpectingErrors(() => game.Open(new InstallForm(InstallForm.TYPE_NO_INSTALL), frames: 3));

        Assert.Equal(typeof(SubFormDialogOKSub), GameDriver.Top?.GetType());
        Assert.Empty(game.Host.Device.OpenedPages);
    });

    [Fact]
    public void The_install_bonus_needs_a_code_and_is_served_in_the_update_pass() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        PelkoAccount.UserObjectId = "user";

        // No answer has been set for the one-time password here, so the form fails at that step
        // and the bonus script is not reached.
        game.ExpectingErrors(() =>
        {
            InstallForm form = game.Open(new InstallForm(), frames: 1);
            game.WaitOnWorker(() => !form.CheckUsable(), "the failure");
        });
        Assert.Equal("oneTimePassword.php", server.ScriptsCalled[^1]);

        const int Source = 8;
        server.Answer("oneTimePassword.php", "OK\na&b");
        // The first line of the reply is the status; the record after it holds a message and
        // encoded fields, among them the time 1000 and the source 8.
        server.Answer("getBonus.php", $"OK\n0|thanks|{Convert.ToBase64String(TestServer.Fields(1, 30, 0, 1000, 0, Source, 0))}");
        game.Open(new InstallForm(), frames: 1);
        game.WaitOnWorker(() => MyInstall.GetInstance().ibResult_ is not null, "the bonus");
        Assert.Equal(1000, MyInstall.GetInstance().SearchInstallDataInfo(Source)?.gottenTime_);
        // The code is the second line of the password reply and must arrive whole, ampersand
        // included.
        Assert.Equal("a&b", server.Requests.Last().Hidden()["code"]);

        // The same source again: the server's word is kept, but the bonus is not paid twice.
        server.Answer("getBonus.php", $"OK\n0|again|{Convert.ToBase64String(TestServer.Fields(1, 30, 0, 2000, 0, Source, 0))}");
        game.Open(new InstallForm(), frames: 1);
        // A result is already there from the first bonus, so the wait looks for the new message
        // instead of for any result.
        game.WaitOnWorker(() => MyInstall.GetInstance().ibResult_?.GetMessage() == "again", "the second bonus");
        // The second reply offered 2000; the time still being 1000 shows that it was not applied.
        Assert.Equal(1000, MyInstall.GetInstance().SearchInstallDataInfo(Source)?.gottenTime_);
    });

    [Fact]
    public void A_page_keeps_the_post_data_it_was_given_masked() => Isolation.Play(game =>
    {
        game.Boot();

        // Text given as post data reads back unchanged through ToString, and null stays null
        // instead of becoming an empty holder.
        Assert.Equal(("a=b", null), (InstallForm.CreateWeb("u", "a=b").postData_?.ToString(), InstallForm.CreateWeb("u", null).postData_));
    });

    [Fact]
    public void A_bonus_wait_that_starts_clears_the_close_flag_and_asks_for_its_bonus() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        PelkoAccount.UserObjectId = "user";
        server.Answer("getBonus.php", "OK\n");

        // The flag is raised first, so finding it lowered one frame later proves that opening the
        // wait did it.
        InstallForm.close_ = true;
        InstallForm form = game.Open(InstallForm.MakeInstallBootWait("c"), frames: 1);
        Assert.False(InstallForm.close_);
        game.WaitOnWorker(() => !form.CheckUsable(), "the empty reply");
        // The wait was given its code, so the last script called is the bonus and not the
        // password.
        Assert.Equal("getBonus.php", server.ScriptsCalled[^1]);
    });

    [Fact]
    public void A_bonus_reply_with_a_broken_record_closes_the_wait_and_keeps_nothing() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        PelkoAccount.UserObjectId = "user";
        server.Answer("getBonus.php", "OK\n0|thanks|not a record");

        game.ExpectingErrors(() =>
        {
            InstallForm form = game.Open(InstallForm.MakeInstallBootWait("c"), frames: 1);
            game.WaitOnWorker(() => !form.CheckUsable(), "the failure");
        });
        // The message before the broken field was readable, yet no result may be kept from a reply
        // that fails partway.
        Assert.Equal(("getBonus.php", null), (server.ScriptsCalled[^1], MyInstall.GetInstance().ibResult_));
    });
}
