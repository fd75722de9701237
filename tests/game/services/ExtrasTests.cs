/*
 * Plays the game's side screens (news, matches, rankings, rewards, line-up, language packs,
 * keyboard) against a scripted local server and a headless device, then checks what each screen
 * kept, showed or asked for. The cases run inside Isolation.Play, except the Friend one, which
 * only parses and serialises. A case that needs the game's own services starts with
 * Online.Connect; the others boot the game themselves. Panel choices and typed text are queued
 * before a form opens, because the form takes them as it runs. Work on other threads is awaited
 * through the driver, inside ExpectingErrors where a failure is part of the case.
 */
using System.Reflection;
using Glimmerfold.Playtest;
using Pelko.Tests;
using static Pelko.Tests.TestServer;

namespace Glimmerfold.Tests;

public sealed class ExtrasTests
{
    /// <summary>
    /// A news list is taken whole or not at all: a refused reply throws FormatException and leaves
    /// the rows of the last good reply in place.
    /// </summary>
    [Fact]
    public void News_survive_a_bad_list_and_a_silent_server() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        using var art = new JarInflater(Storage.Read(Storage.MEDIA_RESOURCE, false, "billing.dat")!);
        server.Answer("getImgData.php", _ => art.GetData("mascot.png")!);
        // Both rows use the same image. The second has an empty link and a fifth field and is
        // still accepted, and the opening bracket of a served tag comes out as a round one.
        server.Answer("getNews.php", "OK\na.png#<co=255,0,0>One#1#https://example.org/ | a.png#Two#2##more");
        game.Await(NewsForm.GetInstance().GetNewsData);
        Assert.Contains("/getImgData.php?img=a.png&", server.Requests.First(request => request.Url.AbsolutePath.EndsWith("getImgData.php", StringComparison.Ordinal)).RawUrl, StringComparison.Ordinal);

        // The first list puts a sound row before one of only two fields, so keeping rows as they
        // are parsed would let "New" in. The other two have enough fields and are refused for
        // their image names alone, one of which climbs out of its folder.
        foreach (string bad in new[] { "b.png#New#3#link|c.png#Short", "../0001#New#3#link", "NEWS.bin#New#3#link" })
        {
            server.Answer("getNews.php", "OK\n" + bad);
            Assert.Throws<FormatException>(() => game.Await(NewsForm.GetInstance().GetNewsData));
            Assert.Equal(["(co=255,0,0)One", "Two"], NewsForm.GetInstance().GetIntroList());
        }

        // A separate instance has none of the singleton's fields, so the two banners it reports
        // after the aborted request must come from what the earlier fetch left outside the form.
        var nextRun = new NewsForm();
        server.Handle("getNews.php", response => response.Abort());
        // Forgets the earlier image download, so that the last assertion judges this run alone.
        server.Requests.Clear();
        game.ExpectingErrors(() => game.Await(nextRun.GetNewsData));
        Assert.Equal((true, 2), (nextRun.isNewsActive(), nextRun.GetBnrImgList().Length));
        Assert.DoesNotContain("getImgData.php", server.ScriptsCalled);
    });

    [Fact]
    public void Making_the_news_leaves_a_parked_transition_parked() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        FormManager forms = FormManager.GetInstance();
        forms.PushTmpTransStack(new Entities.TransitionSystem.TransitionForm(Entities.TransitionSystem.TRANSITION_CURTAIN, null, false, 0));

        // Making the form is the act under test: if it emptied the temporary transition stack, the
        // count below would be 0 instead of 1.
        NewsForm.GetInstance();

        Assert.Equal(1, forms.GetTmpTransStackCount());
        forms.ClearTmpTransStack();
    });

    [Theory]
    [InlineData("3,1,2,9000000000", true)]
    [InlineData("3,x,2,9000000000", false)]
    [InlineData("3,1,2", false)]
    public void A_match_finds_the_other_players_only_and_refuses_a_broken_progress(string progress, bool isWhole) => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        // One script serves both steps, told apart by the hidden mode field: the search lists the
        // players, and any other mode returns one player's record with the progress text.
        // Online.Connect logs the player in with 77 among the values, so the row for 77 is the
        // player's own and must be dropped.
        server.Answer("gamedata.php", request => request.Hidden()["mode"] == "search"
            ? Parts(Fields(77, 0, "77", "0", "Us"), Fields(5, 1, "5", "1", "Them"))
            : Parts(Fields(9, 5, 1, 2, "s0", "<si=99>Them", "s1", progress)));

        MatchForm match = null!;
        var stage = isWhole ? ServiceJob.Stage.Succeeded : ServiceJob.Stage.Failed;
        game.ExpectingErrors(() =>
        {
            match = game.Open(new MatchForm(), frames: 2);
            // The job ends on a worker thread, so the test waits for its stage and not for a
            // number of frames.
            game.WaitOnWorker(() => match.Job.State == stage, "the match");
        });

        if (!isWhole)
        {
            // The search reply itself was sound, yet one unreadable progress leaves no rival in
            // the list.
            Assert.Empty(match.userList_);
            return;
        }

        MatchForm.UserRecord rival = Assert.Single(match.userList_);
        // From "3,1,2,9000000000" the first number becomes the year, the third the week and the
        // fourth the money, which is too large for 32 bits and so must be read as a long.
        Assert.Equal((5, "(si=99)Them", 3, 2, 9_000_000_000), (rival.friendId_, rival.innName_, rival.year_, rival.week_, rival.money_));
    });

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_ranking_needs_both_its_lists_and_names_a_nameless_row(int lists, bool isWhole) => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        // The first list holds one row with a null name, and the second is empty but present.
        // Taking only one of them gives a reply that ends too early, which fails the job and
        // leaves the first ranking empty as well.
        byte[][] answer = [Fields(1, 5, 1, 3, "5", "1", "40", null, "Them"), Fields(0)];
        server.Answer("gamedata.php", _ => Parts([.. answer.Take(lists)]));

        MatchForm match = null!;
        game.ExpectingErrors(() =>
        {
            match = game.Open(new MatchForm(MatchForm.TYPE_RANKING), frames: 2);
            game.WaitOnWorker(() => match.Job.State == (isWhole ? ServiceJob.Stage.Succeeded : ServiceJob.Stage.Failed), "the ranking");
        });

        Assert.Equal(isWhole ? 1 : 0, match.rankList_[0].Length);
        if (isWhole)
        {
            MatchForm.UserRecord top = match.rankList_[0][0];
            Assert.Equal((3, 40, "--", 0), (top.rank_, top.visitor_, top.name_, match.rankList_[1].Length));
        }
    });

    [Fact]
    public void The_reward_adds_to_the_stored_balance_and_its_report_and_the_lineup_can_be_left() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        game.Host.Preferences.SetInt(Tapjoy.PREFS_KEY, 5);
        MyTapjoy.GetInstance().AddBalance(2);
        Assert.Equal(7, game.Host.Preferences.GetInt(Tapjoy.PREFS_KEY, 0));

        // The tuple is evaluated from left to right: the first call finds the stored 7 and
        // succeeds, and the second, made straight after it, has to return false.
        Assert.Equal((true, false), (TapjoyForm.AcquireBalance(), TapjoyForm.AcquireBalance()));
        game.Step(5);
        // The first click leaves the report open and only the second closes it, so both are needed
        // before the offer wall is tried.
        game.ClickAt(10, 10);
        Assert.IsType<TapjoyForm>(GameDriver.Top);
        game.ClickAt(10, 10);
        Assert.IsNotType<TapjoyForm>(GameDriver.Top);

        TapjoyForm.ShowOfferwall();
        game.WaitFor<SubFormDialogOKSub>();
        game.Click("OK");

        var entry = new LineupData();
        entry.Load(1, "A game@https://example.org/game@@0@1,0");
        // So short a text brings its button out at frame 40, as the step-by-step test below works
        // out, so 45 frames are enough for clicks and keys to count.
        game.Open(new LineupForm([entry]), frames: 45);
        game.ClickAt(200, 100);
        Assert.StartsWith("game", game.AwaitPage(), StringComparison.Ordinal);
        game.Press(KeyCode.Down);
        game.Press(KeyCode.Return);
        game.Step();
        Assert.IsNotType<LineupForm>(GameDriver.Top);
    });

    /// <summary>
    /// The text comes out from the tenth frame in steps of ten frames, two for a text of two lines and three for a shorter one;
    /// the keys count only once the button has been drawn, from the frame after the step past the last.
    /// </summary>
    [Theory]
    [InlineData("A game", new[] { 19, 38, 58 })]
    [InlineData("Two lines of words about our other game", new[] { 29, 58 })]
    public void The_lineups_text_comes_out_step_by_step_and_its_keys_count_from_the_frame_after_its_button_shows(string text, int[] steps) => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        var entry = new LineupData();
        entry.Load(1, text + "@https://example.org/game@@0@1,0");
        var form = game.Open(new LineupForm([entry]), frames: 0);
        // The band is private, and its frame counter and text box are the only view of the steps,
        // so renaming the field breaks this test at run time and not when it is compiled.
        var band = (ServiceView)typeof(LineupForm).GetField("band_", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(form)!;
        var words = band.Elements.OfType<TextBlockElement>().Single();
        // The text steps fall on frames 10, 20 and so on, and the button takes the next one: three
        // heights put it at frame 40, two at frame 30.
        int lastStep = 10 * (steps.Length + 1);
        var rows = new List<int>();
        while (band.Frame < lastStep - 1)
        {
            game.Step();
            Assert.Same(form, GameDriver.Top);
            // Only frames that are multiples of ten give a height; the others add -1, which is
            // filtered out below. With three steps the loop ends at frame 39, having kept the
            // heights of frames 10, 20 and 30.
            rows.Add(band.Frame >= 10 && band.Frame % 10 == 0 ? words.Parent!.Box.Height : -1);
        }

        Assert.Equal(steps, rows.Where(height => height >= 0));
        Assert.DoesNotContain(GameDriver.Regions, region => region.value == GameView.VALUE_SELECT + 1);

        // Pressed as the button first comes out, the key is read before it is drawn, and lost.
        game.Host.Input.SetKey(KeyCode.Return, true);
        game.Step();
        game.Host.Input.SetKey(KeyCode.Return, false);
        // The button's frame adds no text: the height stays that of the last step.
        Assert.Equal((lastStep, steps[^1]), (band.Frame, words.Parent!.Box.Height));
        Assert.Contains(GameDriver.Regions, region => region.value == GameView.VALUE_SELECT + 1);
        game.Step();
        Assert.Same(form, GameDriver.Top);

        game.Host.Input.SetKey(KeyCode.Return, true);
        game.Step();
        game.Host.Input.SetKey(KeyCode.Return, false);
        game.Step();
        Assert.IsNotType<LineupForm>(GameDriver.Top);
    });

    [Fact]
    public void A_dead_pack_address_is_proposed_again_and_a_sound_pack_is_listed_afterwards() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        using var server = new TestServer();
        string? file = null;
        string template = "";
        // The game's own template serves as the sound pack, so the test need not know the pack
        // format.
        game.ExpectingErrors(() => Language.MakeLangPackTemplate(false, AppData.APPLI_VERSION, ref file, out template));
        string dead = server.Handle("dead.csv", response =>
        {
            response.StatusCode = 404;
            response.Close();
        });
        var device = game.Host.Device;
        int builtIn = Language.GetSystemLanguagePackFiles().Length;
        // Rows count from 0, so the number of built-in packs is the index of the row right after
        // them, the one that asks for an address.
        device.LanguagePanel.Answers.Enqueue(builtIn);
        game.WillType(dead);
        // Typed texts are used in order: the dead address answers the first prompt, and this one
        // the prompt that returns after OK. The panel itself is answered only once.
        game.WillType(server.Answer("pack.csv", template));

        game.ExpectingErrors(() =>
        {
            game.Open(new LanguageForm(), frames: 1);
            game.AwaitTop<SubFormDialog>();
        });
        Assert.Equal(typeof(SubFormDialogOKSub), GameDriver.Top!.GetType());
        game.Click("OK");
        game.WaitOnWorker(() => Language.GetCustomLanguagePackLocation() is not null, "the pack");
        game.Open(new LanguageForm());

        Assert.Equal(["", dead], device.TextEntry.Shown.Select(request => request.Text));
        // The panel first shows the built-in packs and the address row; after the download it has
        // one row more, for the new pack.
        Assert.Equal([builtIn + 1, builtIn + 2], device.LanguagePanel.Shown.Select(request => request.Languages.Count));
    });

    [Fact]
    public void A_web_page_or_an_endless_reply_at_a_pack_address_is_refused_by_name_and_the_language_stays() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        using var server = new TestServer();
        var device = game.Host.Device;
        int builtIn = Language.GetSystemLanguagePackFiles().Length;
        string code = Language.GetLanguageCode();
        // The second line has the shape of a pack's numbered row, so finding such a row is not
        // enough to accept the page.
        string page = server.Answer("page.csv", "<html><body>\n#1,<co=255,0,0>Not found</body></html>");
        string endless = server.Handle("endless.csv", response =>
        {
            response.SendChunked = true;
            // The counter holds the bytes sent before each write of 64 KiB, so the last write
            // passes the limit. Being chunked, the reply states no length, and its size shows only
            // while it is read.
            for (int sent = 0; sent <= Language.MaxPackBytes; sent += 1 << 16)
            {
                response.OutputStream.Write(new byte[1 << 16]);
            }

            response.Close();
        });

        device.LanguagePanel.Answers.Enqueue(builtIn);
        game.WillType(page);
        game.ExpectingErrors(() =>
        {
            game.Open(new LanguageForm(), frames: 1);
            game.WaitOnWorker(() => device.ShownDialogs.Count > 0, "the refusal");
        });
        Assert.Contains("not a language pack", device.ShownDialogs.Single().Message, StringComparison.Ordinal);

        device.LanguagePanel.Answers.Enqueue(builtIn);
        game.WillType(endless);
        game.ExpectingErrors(() =>
        {
            game.Open(new LanguageForm(), frames: 1);
            game.AwaitTop<SubFormDialog>();
        });
        Assert.Equal("The server's reply was too large to read.", ((SubFormDialog)GameDriver.Top!).strExplain_);
        game.Click("OK");

        // Checked after both refusals: neither may change the language or leave a custom pack
        // behind.
        Assert.Equal((code, null), (Language.GetLanguageCode(), Language.GetCustomLanguagePackLocation()));
    });

    [Fact]
    public void With_a_server_the_panel_uploads_a_template_and_opens_its_page() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        // Set after Connect and by copying the current settings, which keeps the service address
        // that Connect put there.
        Settings.Current = Settings.Current with { CommonAddress = server.Address };
        server.Answer("langpack.php", request => request.Hidden()["mode"] == "check" ? "OK\n1" : "OK");
        // One row past the address row. The panel has no such row in the dead-address test, which
        // sets no common address.
        game.Host.Device.LanguagePanel.Answers.Enqueue(Language.GetSystemLanguagePackFiles().Length + 1);

        game.Open(new LanguageForm(), frames: 1);

        Assert.StartsWith("langpack.php?file=", game.AwaitPage(), StringComparison.Ordinal);
        Assert.Equal("set", server.Requests.Last().Hidden()["mode"]);
    });

    [Fact]
    public void The_keyboard_screen_keeps_its_default_text_when_cancelled() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        // Null stands for a cancelled entry and returns the default exactly as passed; typed text
        // comes back with a trailing \b and marks the form as changed.
        foreach (var (typed, result) in new[] { (null, "Old"), ("New", "New\b") })
        {
            game.WillType(typed);
            KeyboardForm form = game.Open(KeyboardForm.MakeKeyboardForm(1, "Name", "Old", 10));
            Assert.Equal((typed is not null, result), (form.isChange_, form.resultText_));
        }
    });

    [Fact]
    public void A_friend_keeps_the_defaults_of_missing_fields_through_a_round_trip()
    {
        var friend = new Friend();
        // Parsing trims the spaces around the bars, decodes %20 and adds \b to the name. The text
        // ends after three fields, so the minute stays 0.
        Bytes.Read(Bytes.Write(new Friend("12 | Ann%20Lee | 3").Serialize), friend.Deserialize);

        Assert.Equal(("12", "Ann Lee\b", Friend.STATE_FRIEND, 0), ((string?)friend.friendId_, (string?)friend.name_, (int)friend.state_, (int)friend.minute_));

        var unnamed = new Friend();
        // This constructor gets a name that already ends in \b and must not add a second one; the
        // null id has to come back as null, not as an empty string.
        Bytes.Read(Bytes.Write(new Friend(null, "Bo\b", 2, 5, 7).Serialize), unnamed.Deserialize);
        Assert.Equal((null, "Bo\b", 2, 5, 7), ((string?)unnamed.friendId_, (string?)unnamed.name_, (int)unnamed.state_, (int)unnamed.minute_, (int)unnamed.updated_));

        // The server's name is shown as typed: its tags are not obeyed by the text layout.
        Assert.Equal("(co=255,0,0)Al(/co)\b", (string?)new Friend("7|%3Cco%3D255%2C0%2C0%3EAl%3C%2Fco%3E").name_);
    }
}
