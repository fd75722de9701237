/*
 * Drives the game from its first step to the title and checks what a start shows, saves and logs,
 * also when loading, the server or the disk fails. Most tests get a driver from Isolation.Play,
 * call Boot and wait for TitleForm before they look. Those that need their own window size or data
 * folder build a GameDriver inside Isolation.Run, and two runs over one folder stand for two
 * starts of the game. A few call parts of BootForm or SubFormBootSub directly, to count naps, bar
 * steps and places without waiting for a real loading.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class BootTests
{
    [Fact]
    public void A_first_start_reaches_the_title_fully_loaded_and_a_new_game_that_fails_is_neither_played_nor_saved() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        AppData root = AppData.GetInstance();
        // A second title, made beside the one on show: LoadingInit returning true at once shows
        // that nothing is left to load, and the numbers in the names tell the two apart.
        var prepared = new TitleForm();
        Assert.True(prepared.LoadingInit());
        Assert.Equal(("TitleForm:0", "TitleForm:1"), (root.frmTitle_.ToString(), prepared.ToString()));
        Assert.Empty(game.Host.Device.ShownDialogs);
        Assert.NotEmpty(AppData.talks_);

        SubFormGameStartSub.Register(0, "Moth Pictures", "Ines", 0);

        // Emptied only after the title has come, so that the boot succeeds and NewGame alone
        // fails. ExpectingErrors collects the errors that this raises, and at least one must come.
        Array.Clear(Data.charaData);
        Assert.NotEmpty(game.ExpectingErrors(() => Assert.False(root.frmTitle_.NewGame())));

        // The failure is told in a dialog; once that is ended the title must return, with no town
        // form left and nothing written to the first save.
        game.WaitFor<SubFormDialogOKSub>().RequestEnd();
        game.WaitFor<TitleForm>();
        Assert.Null(root.frmSelect_);
        Assert.Empty(RecordStore.ReadRecord(AppData.RS_SYSTEM, (int)AppData.RSSYS.SAVE1));
    });

    [Fact]
    public void The_loading_runs_at_the_games_own_frame_rate() => Isolation.Play(game =>
    {
        var rates = new HashSet<int>();
        // Ends at the first form that is neither null nor BootForm; the 5000 steps only bound a
        // loading that never finishes.
        for (var step = 0; step < 5000 && GameDriver.Top is null or BootForm; step++)
        {
            game.Step();
            rates.Add(FormManager.GetInstance().GetTargetFps());
            // Yields real time to other threads, as the steps alone could run out before the
            // loading is done.
            System.Threading.Thread.Sleep(1);
        }

        // Single fails on a second rate as well as on none, so one odd step during the loading is
        // enough to break the test.
        Assert.Equal(MyConfig.FPS, Assert.Single(rates));
    });

    [Fact]
    public void The_quit_key_asks_first_and_only_yes_ends_the_game() => Isolation.Play(game =>
    {
        TitleForm title = game.Boot().WaitFor<TitleForm>();

        game.Press(SoftLabel.SOFT.SYURYOU);
        game.WaitFor<SubFormDialogSub>();
        game.Click("いいえ");
        // Same, not merely equal: answering no must lead back to the title that was there, not to
        // a new one.
        Assert.Same(title, game.WaitFor<TitleForm>());
        Assert.False(game.Host.HasQuit);

        game.Press(SoftLabel.SOFT.SYURYOU);
        game.WaitFor<SubFormDialogSub>();
        game.Click("はい");
        game.WaitUntil(() => game.Host.HasQuit);
    });

    [Fact]
    public void Holding_the_pound_key_on_the_title_opens_the_support_form_on_its_eighty_first_update() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        game.Step(70);
        Canvas.GetInstance().KeyDown(Canvas.KEY_POUND, pulse: true);
        var updates = 0;
        // The step that replaces the title is counted too, so 81 means that 80 updates left it
        // standing. The limit of 200 ends the loop if the form never opens.
        while (GameDriver.Top is TitleForm && updates < 200)
        {
            game.Step();
            updates++;
        }

        Canvas.GetInstance().KeyUp(Canvas.KEY_POUND);
        Assert.IsType<SpForm>(GameDriver.Top);
        Assert.Equal(81, updates);
    });

    [Fact]
    public void The_title_keeps_its_menu_cursor_and_takes_the_menu_kinds_without_complaint()
    {
        var title = new TitleForm();

        title.SetTouchValue(0xB0003, 0);
        title.SetTouchValue(0xB0000, 2);
        title.SetTouchValue(0xA0007, 1);

        // The 2 was set before the value for 0xA0007, so reading it back shows that the later call
        // did not displace it.
        Assert.Equal(2, title.GetTouchValue(0xB0000, 0));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("http://127.0.0.1:9/regist.php?")]
    public void A_first_start_counts_itself_and_an_unreachable_server_keeps_nobody_from_playing(string? server) => Isolation.Play(game =>
    {
        (string? address, bool isEnabled) = (Config.URL_REGIST, Config.REGIST_ENABLE);
        (Config.URL_REGIST, Config.REGIST_ENABLE) = (server, server is not null);
        // These settings are static, so they are put back even when the title never comes.
        try
        {
            game.Boot().WaitFor<TitleForm>();
        }
        finally
        {
            (Config.URL_REGIST, Config.REGIST_ENABLE) = (address, isEnabled);
        }

        AppData root = AppData.GetInstance();
        Assert.Empty(game.Host.Device.ShownDialogs);
        Assert.True(root.FlagCheck(AppData.FLAG.FIRST_BOOT));
        Assert.Equal((117, -1, 0L), (root.GetSaveValue(AppData.SYSSAVEI.VER), root.GetSaveValue(AppData.SYSSAVEI.REGIST_WAIT), root.GetSaveValue(AppData.SYSSAVEL.BOOT_COUNT)));

        // The boot's bookkeeping is on the disk already, not only in memory.
        Assert.True(root.LoadSystem());
        Assert.True(root.FlagCheck(AppData.FLAG.FIRST_BOOT));
    });

    [Fact]
    public void A_first_start_logs_the_save_space_and_the_loading_count_only_with_printing_on() => Isolation.Play(game =>
    {
        // A concurrent queue, because lines may be logged from a thread other than the one that
        // steps the game.
        var printed = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var output = Log.Output;
        (Config.PRINT, Log.Output) = (true, printed.Enqueue);
        try
        {
            game.Boot().WaitFor<TitleForm>();
        }
        finally
        {
            (Config.PRINT, Log.Output) = (false, output);
        }

        Assert.Contains("Save space: 1048576 bytes (1024.00kb)", printed);
        // Both sides of the slash are the same number: the count must have reached its total, not
        // just have started.
        Assert.Contains($"Loaded {11 + Data.num}/{11 + Data.num}", printed);
        // The division drops its remainder: 1048543 / 4 gives 262135, nine bytes short of 256kb,
        // which must read 255.99 and not be rounded up to 256.00.
        Assert.Equal("Save space: 262135 bytes (255.99kb)", BootForm.SpaceText((1048576 - 33) / 4));

        // The game's own log reads in English; only what the player is shown is in the player's language.
        Assert.DoesNotContain(printed, line => line.Any(c => c is >= '\u3040' and <= '\u30FF' or >= '\u4E00' and <= '\u9FFF' or >= '\uFF61' and <= '\uFF9F'));
    });

    [Theory]
    [InlineData(null, false)]
    [InlineData("http://127.0.0.1:9/save.php?", true)]
    public void A_failed_loading_shows_its_code_and_offers_a_report_only_where_one_can_be_sent(string? support, bool isAsked) => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        // The boot has gone well by now, so the failure is staged: 20 is put into the private
        // errLine_ and ReportFailure is called by hand.
        BootForm boot = AppData.GetInstance().frmBoot_;
        var flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        var line = typeof(BootForm).GetField("errLine_", flags)!;
        // The field holds an enum, and SetValue refuses a bare int for it, hence the conversion
        // through the field's own type.
        line.SetValue(boot, Enum.ToObject(line.FieldType, 20));
        string? address = Config.URL_SP;
        Config.URL_SP = support;
        try
        {
            typeof(BootForm).GetMethod("ReportFailure", flags)!.Invoke(boot, null);
        }
        finally
        {
            Config.URL_SP = address;
        }

        DialogRequest first = Assert.Single(game.Host.Device.ShownDialogs);
        // With an address for reports the dialog is a yes or no question; without one it only
        // tells. The code 20 must stand in the message either way.
        Assert.Equal(isAsked, first.Kind == DialogKind.YesNo);
        Assert.Contains(MyFormBase.LT("<0>\nエラーコード(<1>)", "読み込みに失敗しました。\t20"), first.Message, StringComparison.Ordinal);
    });

    /// <summary>
    /// The press is numbered from zero: at check 0 one nap is still taken, at check 4 five, and -1
    /// matches no check, so all fifteen run.
    /// </summary>
    [Theory]
    [InlineData(-1, 15)]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    public void The_worker_pauses_fifteen_naps_after_loading_unless_select_is_pressed(int pressedAtCheck, int naps)
    {
        var (checks, slept) = (0, new List<int>());
        var interrupted = false;
        Assert.Equal(naps, BootForm.BowWait(() => checks++ == pressedAtCheck, ms =>
        {
            slept.Add(ms);
            // The first nap is interrupted in each case. BowWait must swallow that, count the nap
            // and carry on, or the totals would fall short.
            if (!interrupted)
            {
                interrupted = true;
                throw new System.Threading.ThreadInterruptedException();
            }
        }));
        Assert.Equal(Enumerable.Repeat(50, naps), slept);
    }

    /// <summary>
    /// The share is loadCnt * 32 / loadMax, rounded down: 26 of 53 gives 15.7 and shows 15, while
    /// 27 of 53 gives 16.3 and shows 16.
    /// </summary>
    [Theory]
    [InlineData(52, 26, 16)]
    [InlineData(53, 26, 15)]
    [InlineData(53, 27, 16)]
    public void The_loading_bar_never_runs_ahead_of_its_share_of_the_loading(int loadMax, int loadCnt, int shown) => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        var screen = new SubFormBootSub(loadMax);
        screen.Init();
        // Forty updates are more than the bar's 32 steps, so it has caught up with its share by
        // the end, and none of them may report it full.
        Assert.DoesNotContain(true, Enumerable.Range(0, 40).Select(_ => screen.Update(loadCnt)).ToList());

        // Once all is loaded the bar gains one step an update, so from 15 it reports full on the
        // 17th. First throws if forty are not enough.
        Assert.Equal(32 - shown, Enumerable.Range(1, 40).First(_ => screen.Update(loadMax)));
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    public void The_loading_words_stand_below_the_countdown_and_clear_the_bottom_strip(int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height));
        // Few enough steps that BootForm is still on top with its loading screen.
        game.Step(12);
        var screen = ((BootForm)GameDriver.Top!).LoadingScreen!;
        var frame = screen.Elements.OfType<TextElement>().First().Parent!.Box;
        // The countdown's place inside the frame: 120 and 213 are the middle of a 240x426 area, so
        // a tall window needs no shift.
        var (x, y) = (frame.X + 120, frame.Y + 213);
        var (gameWidth, gameHeight) = (SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight());

        // A tall window has the countdown in the middle; a wide one lifts it just so far that the maker's name clears the bottom strip.
        Assert.Equal((gameWidth / 2, width < height ? gameHeight / 2 : gameHeight - 59 - 82), (x, y));
        // In a wide area 240 high, y is 99 and both limits come to 59, so there is no room to
        // spare; a tall one has y 213 and a range of 59 to 245.
        Assert.InRange(y - 40, 59, gameHeight - 59 - 82 - 40);
        // Places are taken from the countdown's own, so the same five hold for wide and tall
        // windows.
        Assert.Equal(
            [(0, 0), (0, 56), (0, 77), (-12, 63), (0, 76)],
            screen.Elements.OfType<TextElement>().Select(text => (text.Box.X - x, text.Box.Y - y)));
    });

    [Fact]
    public void Each_film_strip_starts_its_pieces_on_their_own_frames_and_its_last_piece_adds_its_light() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        var screen = new SubFormBootSub(32);
        screen.Init();
        var pieces = screen.Elements.OfType<SpriteElement>().Where(piece => piece.Condition is null).ToList();

        // Two strips of three, in drawing order: a piece on its own, then two that hang on another
        // sprite, the last of which adds light.
        Assert.Equal(
            [(9, false, false), (3, true, false), (3, true, true), (1, false, false), (7, true, false), (7, true, true)],
            pieces.Select(piece => (piece.Frame, piece.Parent is SpriteElement, piece.AddsLight)));
        // The latest start is frame 9, so each animation must be longer than that for the start to
        // exist.
        Assert.All(pieces, piece => Assert.True(piece.Animation.Seb.GetMaxFrame() > 9));

        // A wide window sees the added piece's place: there it glows over a plain piece, not over blank ground.
        var underLight = screen.Elements.OfType<SpriteElement>().Where(piece => piece.Condition is not null).ToList();
        Assert.Equal([(3, false, true), (7, false, true)], underLight.Select(piece => (piece.Frame, piece.AddsLight, piece.Condition!())));
    });

    /// <summary>
    /// A bare path is no site to open: only the full address brings the key.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("/android/?pid=1&from=on50", false)]
    [InlineData("https://studio.example/?from=gm1", true)]
    public void The_title_offers_the_site_key_only_when_there_is_a_site_to_open(string? site, bool isOffered) => Isolation.Play(game =>
    {
        Config.URL_SITE = site;
        var title = game.Boot().WaitFor<TitleForm>();
        game.Step(5);

        Assert.Equal(SoftLabel.softLabels_[isOffered ? SoftLabel.SOFT.SITE : SoftLabel.SOFT.NONE], title.GetLeftSoftLabel());
    });

    [Fact]
    public void A_failed_save_names_what_refused_it() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        // Disk space is told by the error code, which differs by platform: an HRESULT on Windows,
        // 28 elsewhere. The last IOException has another code and must get the general advice.
        Exception[] refusals =
        [
            new IOException("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28),
            new UnauthorizedAccessException("Access denied"),
            new NotPermitException(NotPermitException.PermissionType.Storage, "denied", null),
            new IOException("Input/output error", 5),
        ];

        // Only the last line of each text is compared, the one that tells the player what to do.
        Assert.Equal(
            ["Please check the free disk space.", "The data folder is read-only.", "The data folder is read-only.", "Please check the data folder."],
            refusals.Select(refusal => AppData.SaveFailureText(refusal).Split('\n')[^1]));
    });

    [Fact]
    public void A_disk_that_refuses_the_system_save_gets_a_message_and_the_title_still_comes()
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-boot");
        try
        {
            string path = home.FullName;
            // A first, untroubled start fills the folder, so that the second one meets existing
            // saves and fails only in writing.
            Isolation.Run(() => new GameDriver(new GameOptions(DataPath: path)).Boot().Dispose());
            // A directory under the name that the save is first written to makes that write fail
            // without touching permissions, on any platform.
            Directory.CreateDirectory(Path.Combine(path, "rs", "0000.writing"));
            var messages = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
                game.WaitFor<TitleForm>();
                // Steps on past the title, so that a second message that came late would be caught
                // by the Single below.
                game.Step(60);
                return game.Host.Device.ShownDialogs.Select(dialog => dialog.Message).ToList();
            });

            // A folder in the place of a file is no full disk. The boot saves more than once, and the player is told once.
            Assert.Contains("The data folder", Assert.Single(messages), StringComparison.Ordinal);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_first_start_on_a_disk_that_refuses_every_file_gets_a_message_and_the_title_still_comes() => InHome(path =>
    {
        // Record 0 is the system save and the slots follow it, so the loop runs up to and
        // including SlotCount. CreateDirectory makes the rs folder as well, before the game has
        // ever started here.
        for (int record = 0; record <= AppData.SlotCount; record++)
        {
            Directory.CreateDirectory(Path.Combine(path, "rs", RecordStore.GetFileName(AppData.RS_SYSTEM, record) + ".writing"));
        }

        var messages = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
            game.WaitFor<TitleForm>();
            game.Step(60);
            return game.Host.Device.ShownDialogs.Select(dialog => dialog.Message).ToList();
        });

        Assert.Contains("The data folder", Assert.Single(messages), StringComparison.Ordinal);
    });

    [Fact]
    public void A_first_start_that_the_disk_cut_short_is_begun_again_and_lists_a_slot_saved_since() => InHome(path =>
    {
        Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).StartNewGame();
            Assert.True(Standing.Town.SaveGame());
        });
        string system = Path.Combine(path, "rs", RecordStore.GetFileName(AppData.RS_SYSTEM, 0));
        // An empty file stands for a system save that was cut off, while the slot saved above
        // stays whole.
        File.WriteAllBytes(system, []);

        var (dialogs, isSlotListed) = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
            game.WaitFor<TitleForm>();
            // Read while the game still runs, and handed out as plain values.
            return (game.Host.Device.ShownDialogs.Count, !SlotSummary.Read(0).IsEmpty);
        });

        Assert.Equal(0, dialogs);
        Assert.True(isSlotListed);
        Assert.NotEmpty(File.ReadAllBytes(system));
        // One file for each slot and one for the system: the slots were made again and no
        // half-written file is left over.
        Assert.Equal(AppData.SlotCount + 1, Directory.GetFiles(Path.Combine(path, "rs")).Length);
    });

    /// <summary>
    /// Lends the test a fresh data folder and deletes it even when the test fails. It isolates
    /// nothing itself; the test wraps each start in Isolation.Run.
    /// </summary>
    private static void InHome(Action<string> test)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-boot");
        try
        {
            test(home.FullName);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
