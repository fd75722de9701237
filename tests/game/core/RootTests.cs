/*
 * Checks the rules that AppData and its neighbours keep: limits of saved values, the calendar,
 * ranks, screen sizes, server times, draw records and small helpers. Many tests set values on a
 * TestCompany through its Root and Save, call one method and compare the results as a tuple. Those
 * that need a booted game take a driver from Playtest.Isolation.Play and reach AppData through
 * GetInstance. Where a test swaps out shared state, such as the resource managers or a FrameFailed
 * handler, it puts it back before asserting, so a failed check leaves nothing behind.
 */
using Pelko.Headless;
using static Glimmerfold.Core.AppData;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public sealed class RootTests
{
    /// <summary>
    /// Made anew for each test case, as xUnit creates an instance for each, so values set in one do
    /// not reach the next.
    /// </summary>
    private readonly TestCompany company = new();

    /// <summary>
    /// The cast holds only while the current host is the headless one, whose clock and dialogs the
    /// tests below use.
    /// </summary>
    private static HeadlessHost Machine => (HeadlessHost)Host.Current;

    private AppData Root => company.Root;

    [Fact]
    public void Values_stop_at_their_maximum_and_the_best_money_only_rises()
    {
        MySecureProperty save = company.Save;
        Assert.Equal((3_000_000, 5, 1, 2), (Root.GetMoney(), save.GetValue(SAVEI.RESEARCH_POINT), save.GetValue(SAVEI.TOWN_CAPACITY), save.GetValue(SAVEI.LOCATION_CAPACITY)));

        save.AddValue(SAVEI.COMPANY_RANK, 9, true);
        // The huge sum is cut to 9,999,999,999,999 and the best money follows it. The -5 after it
        // is taken as it is, since money may go below zero, but leaves the best alone.
        save.SetValue(SAVEL.MONEY, long.MaxValue, true);
        save.SetValue(SAVEL.MONEY, -5, true);

        Assert.Equal((5, -5, 9_999_999_999_999), (save.GetValue(SAVEI.COMPANY_RANK), Root.GetMoney(), save.GetValue(SAVEL.BEST_MONEY)));
    }

    [Fact]
    public void Records_switches_and_reading_counts_keep_their_own_limits()
    {
        MySecureProperty save = company.Save;
        save.SetValue(SAVEI.HIGH_SPEED, 2, false);
        save.SetValue(SAVEI.SCREEN_ORIENTATION, -1, false);
        save.SetValue(SAVEI.RESEARCH_POINT, 100_000, false);
        Assert.Equal((1, -1, 99_999), (save.GetValue(SAVEI.HIGH_SPEED), save.GetValue(SAVEI.SCREEN_ORIENTATION), save.GetValue(SAVEI.RESEARCH_POINT)));

        save.SetValue(SAVEI.RESEARCH_POINT, 5, false);
        // SetValueMax only ever raises: 3 leaves the 5 standing. It also goes past the 99,999 at
        // which SetValue stops, so 200,000 is kept whole.
        save.SetValueMax(SAVEI.RESEARCH_POINT, 3);
        Assert.Equal(5, save.GetValue(SAVEI.RESEARCH_POINT));
        save.SetValueMax(SAVEI.RESEARCH_POINT, 200_000);
        Assert.Equal(200_000, save.GetValue(SAVEI.RESEARCH_POINT));

        int flags = save.GetValue(SAVEI.FLAG);
        // MAX is the end mark of the flags and not a flag itself, so switching it off changes no
        // bit and checking it answers false.
        Root.Off(SAVE_DATA_FLAG.MAX);
        Assert.Equal(flags, save.GetValue(SAVEI.FLAG));
        Assert.False(Root.FlagCheck(SAVE_DATA_FLAG.MAX));

        Root.SetSaveValue(SYSSAVEI.READ_WEB_PAGE, 0);
        // The calls run from left to right: -5 stops at 0, and 2000 on top of that stops at 999.
        Assert.Equal((0, 999), (Root.AddReadWeb(-5), Root.AddReadWeb(2000)));
    }

    /// <summary>
    /// A period is 120 ticks, a season 16 periods or 1920 ticks, and a year 4 seasons or 7680
    /// ticks. Tick 7679 is 1919 into season 3, hence period 15, and the tick after it opens year 1.
    /// </summary>
    [Theory]
    [InlineData(119, false, 0, 0, 1)]
    [InlineData(1919, true, 0, 1, 0)]
    [InlineData(7678, false, 0, 3, 15)]
    [InlineData(7679, true, 1, 0, 0)]
    public void A_tick_moves_the_calendar(long before, bool newSeason, int year, int season, int period)
    {
        CElapsedTime clock = Root.elapsedTime_;
        company.Save.SetValue(SAVEL.ELAPSED_TIME, before, false);

        // Update has to stay first in the tuple, because it moves the clock that the other three
        // read.
        Assert.Equal((newSeason, year, season, period), (clock.Update(), clock.GetYear(), clock.GetSeasonId(), clock.GetPeriod()));
    }

    /// <summary>
    /// The lamp moves on every 480 ticks and returns to 0 with the new year at 7680. The rows fit a
    /// blink of 15 ticks shown and 15 hidden: 479 / 15 is 31, odd and hidden, while 480 / 15 is 32,
    /// even and shown.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, true, false)]
    [InlineData(14, true, 0, false, false)]
    [InlineData(15, false, 0, false, false)]
    [InlineData(479, false, 0, false, false)]
    [InlineData(480, true, 1, true, false)]
    [InlineData(1919, false, 3, false, false)]
    [InlineData(7679, false, 3, false, false)]
    [InlineData(7680, true, 0, true, true)]
    public void The_period_lamp_blinks_and_a_date_is_passed_from_its_first_tick(long tick, bool lampShown, int lamp, bool newPeriod, bool intoYear1)
    {
        CElapsedTime clock = Root.elapsedTime_;
        company.Save.SetValue(SAVEL.ELAPSED_TIME, tick, false);

        Assert.Equal((lampShown, lamp, newPeriod, intoYear1), (clock.IsMonthLanpVisible(), clock.GetMonthLamp(), clock.IsChangePeriod(), clock.IsPassaged(1, 0, 0)));
    }

    [Fact]
    public void The_jump_towards_the_ending_lands_in_the_last_year_before_it()
    {
        CElapsedTime clock = Root.elapsedTime_;
        clock.SetYear(20, -1);

        // The jump multiplies by 7679, one less than the ticks of a year, so it lands on 153,580.
        // That is 20 ticks short of the 153,600 at which year 20 begins, and so still in year 19.
        Assert.Equal((20L * 7679, 19), (clock.GetValue(), clock.GetYear()));
    }

    [Theory]
    [InlineData(RankingCondition.MOVIE_RANKING, 9, true)]
    [InlineData(RankingCondition.MOVIE_RANKING, 8, false)]
    [InlineData(RankingCondition.MONEY, 3_000_000, true)]
    [InlineData(RankingCondition.INTER_NATIONAL_NUM, 1, false)]
    public void The_rank_is_full_by_the_measures_of_the_rank_up_screen(RankingCondition kind, int target, bool full)
    {
        // The saved best ranking is 9, and a lower place is better, so it meets a target of 9 but
        // not one of 8. The MONEY row relies on the company's starting 3,000,000, and shows that
        // reaching the target exactly is enough.
        TestTables.Fill(DataTypes.Rank, new { rank = 0, rankUpCondition = kind, value = target }, new { rank = 1, value = int.MaxValue });
        company.Save.SetValue(SAVEI.BEST_MOVIE_RANK, 9, false);
        company.Save.SetValue(SAVEI.INTER_NATIONAL_NUM, 5, false);

        Assert.Equal(full, Root.IsRankFull());
    }

    [Fact]
    public void A_new_game_forgets_the_events_that_an_earlier_load_marked()
    {
        // Plays the part of the earlier load: the count sits in the shared event table, not in the
        // save, so NewGame has to clear it there.
        TestTables.Fill(DataTypes.Event, new { execNum_ = 3 });

        Root.NewGame(0);

        Assert.False(ScriptEvent.CheckAlreadyEvent(0));
    }

    [Fact]
    public void A_content_is_granted_from_its_group_and_counted()
    {
        TestTables.Change(Data.genreData[TestCompany.OtherContent], new { groupIdForSale = 4 });

        // The same content may be granted twice, and each grant adds to its count. No content
        // answers to group 4 for a building, so the third call gives 0 and the count stays at 2.
        int[] granted = [Root.GetNewContentId(4, GenreGetKind.SALE), Root.GetNewContentId(4, GenreGetKind.SALE), Root.GetNewContentId(4, GenreGetKind.BUILDING)];

        Assert.Equal([TestCompany.OtherContent, TestCompany.OtherContent, 0], granted);
        Assert.Equal(2, company.Town.genreInfos[TestCompany.OtherContent].GenrePossessionNum);
    }

    [Theory]
    [InlineData(480, 800, 1)]
    [InlineData(800, 480, 1)]
    [InlineData(720, 1280, 0)]
    public void A_new_game_on_a_small_screen_takes_the_smooth_pictures(int width, int height, int quality) => Playtest.Isolation.Play(game =>
    {
        game.Boot().Host.Screen.Resize(width, height);
        // The new size needs some frames to reach the game before NewGame reads it to choose the
        // quality.
        game.Step(3);

        GetInstance().NewGame(0);

        Assert.Equal(quality, GetInstance().save_.GetValue(SAVEI.QUALITY));
    });

    [Fact]
    public void A_tall_window_that_only_grows_taller_has_changed_size() => Playtest.Isolation.Play(game =>
    {
        // Both heights are past the tall layout's least height: a window shorter than that keeps a fixed area between bands.
        game.Boot().Host.Screen.Resize(720, 1280);
        game.Step(3);
        // Takes the present size as the known one, so the first check finds no change. After that
        // only the height differs, which must be enough.
        GetInstance().UpdateScreenSize();
        Assert.False(GetInstance().IsChangedScreenSize());

        game.Host.Screen.Resize(720, 1440);
        game.Step(3);
        Assert.True(GetInstance().IsChangedScreenSize());
    });

    [Fact]
    public void A_started_game_runs_with_the_shipped_configuration() => Playtest.Isolation.Play(game =>
    {
        game.Boot();

        Assert.Equal((false, false, -1, 30, false), (Config.DEBUG, Config.PRINT, Config.LANGUAGE, MyConfig.FPS, Config.REGIST_ENABLE));
        Assert.Equal((129, "Morvane", "Glimmerfold", "QTRVZKXNBWLM"), (Config.PID, Config.APPLI_NAME, Config.OUTPUT_CSV_NAME, Config.UID));
        // Resource names are matched by case, and an unknown one gives -1.
        Assert.Equal((8, -1), (GetResourceId("xls"), GetResourceId("XLS")));
        Assert.Equal((false, false, true), (GetInstance().GetResourceManager(RSRES.BG) is not null, GetInstance().GetResourceManager(RSRES.SOUND) is not null, GetInstance().GetResourceManager(RSRES.GAME) is not null));
    });

    [Fact]
    public void The_score_server_requests_carry_their_values_as_they_stand()
    {
        Assert.Equal($"{Config.URL_REGIST}&ver=117&cm=-1&r=0", Root.CgiRegistURL("-1", "0"));
        // The value is joined on without escaping, so the space stays. A null value drops the name
        // as well, not just the value.
        Assert.Equal(("&m=a b", ""), (MakeQuery("&m=", "a b"), MakeQuery("&m=", null)));
    }

    [Fact]
    public void The_application_time_runs_only_once_the_server_has_started_it_and_refreshes_after_four_hours()
    {
        Root.SetSaveValue(SYSSAVEL.TIME_APPLI, 0);
        Root.SetSaveValue(SYSSAVEL.TIME_REFRESH, 0);
        Root.RealTimeProcess();
        Machine.Clock.Advance(TimeSpan.FromSeconds(3));
        Root.RealTimeProcess();
        // While TIME_APPLI is 0 the clock counts as not started, so the three seconds are added to
        // neither value.
        Assert.Equal((0L, 0L), (Root.GetSaveValue(SYSSAVEL.TIME_APPLI), Root.GetSaveValue(SYSSAVEL.TIME_REFRESH)));

        Root.SetSaveValue(SYSSAVEL.TIME_APPLI, 1000);
        // Two seconds short of four hours, which are 4 * 60 * 60 = 14,400. The first second below
        // only counts up; the second one reaches the limit, sets the application time to the
        // server's and starts the refresh count again at 0.
        Root.SetSaveValue(SYSSAVEL.TIME_REFRESH, 14_398);
        Machine.Clock.Advance(TimeSpan.FromSeconds(1));
        Root.RealTimeProcess();
        Assert.Equal((1001L, 14_399L), (Root.GetSaveValue(SYSSAVEL.TIME_APPLI), Root.GetSaveValue(SYSSAVEL.TIME_REFRESH)));

        Machine.Clock.Advance(TimeSpan.FromSeconds(1));
        Root.RealTimeProcess();
        long server = Root.GetSaveValue(SYSSAVEL.TIME_SERVER);
        Assert.True(server > 0);
        Assert.Equal((server, 0L), (Root.GetSaveValue(SYSSAVEL.TIME_APPLI), Root.GetSaveValue(SYSSAVEL.TIME_REFRESH)));
    }

    [Fact]
    public void An_exception_from_a_screen_is_announced_shown_and_ends_the_game()
    {
        List<Exception> announced = [];
        FormManager.GetInstance().Push(new BrokenScreen());
        // Subscribed before the first frame runs and removed before the assertions, so that the
        // handler does not outlive the test.
        Main.FrameFailed += announced.Add;

        bool ended = Machine.StepUntil(() => Machine.HasQuit, 30);

        Main.FrameFailed -= announced.Add;
        Assert.IsType<NotSupportedException>(Assert.Single(announced));
        Assert.Single(Machine.Device.ShownDialogs);
        Assert.True(ended);
    }

    [Fact]
    public void Draw_records_outgrow_their_first_block_and_sort_by_depth()
    {
        // Gives 0, 14, 5, 19 and so on: unsorted, with many repeats, and with 200 entries more
        // than the first block of 128 can hold.
        int[] depths = [.. Enumerable.Range(0, 200).Select(i => i * 37 % 23)];
        Root.ClearZSortObjects();
        Array.ForEach(depths, depth => Root.InsertZSortObject(0, 0, depth, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, ZSOP_TYPE_STATIC));

        Root.Zsort();

        // Take is needed because the list is longer than what was put in, and the unused records
        // behind it would spoil the comparison.
        Assert.Equal(depths.Order(), Root.zsortObjects_[ZSOP_TYPE_STATIC].Take(depths.Length).Select(record => record[ZSOP_DEPTH]));
    }

    [Fact]
    public void A_full_list_grows_by_a_block_and_the_map_helpers_keep_their_edges()
    {
        Root.ClearZSortObjects();
        int[][] first = Root.zsortObjects_[ZSOP_TYPE_DYNAMIC];
        // Four depths and 125 more make 129 records, one too many for the first block of 128, so
        // the list grows to 256.
        foreach (int depth in (int[])[5, 3, 5, 1, .. Enumerable.Repeat(9, 125)])
        {
            Root.InsertZSortObject(depth, 0, depth, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, ZSOP_TYPE_DYNAMIC);
        }

        Assert.Equal(256, Root.zsortObjects_[ZSOP_TYPE_DYNAMIC].Length);
        // The old array was fetched before it filled up, so this shows that growing carried its
        // records over in their places.
        Assert.Equal(first, Root.zsortObjects_[ZSOP_TYPE_DYNAMIC].Take(128));
        Root.Zsort(ZSOP_TYPE_DYNAMIC);
        Assert.Equal([1, 3, 5, 5, 9], Root.zsortObjects_[ZSOP_TYPE_DYNAMIC].Take(5).Select(record => record[ZSOP_DEPTH]));

        Assert.Equal([0, 0], Root.GetCellLocation(0, 0));
        Assert.Equal([30, 15], Root.GetCellCenter(0, 0));
        // A point on the left edge, at x 10, is no hit, while two rectangles that only meet at x
        // 10 do collide.
        Assert.False(Root.ColRect(10, 5, 10, 0, 20, 10));
        Assert.True(Root.ColRect(0, 0, 10, 10, 10, 0, 20, 10));
        Assert.Equal([-2, 1], Root.RotatePoint(1, 2, 1));
        // A turn of 4 is none of the known ones and leaves the result of the call before, so these
        // two lines depend on their order.
        Assert.Equal([-2, 1], Root.RotatePoint(7, 7, 4));
    }

    [Fact]
    public void Number_text_index_and_area_helpers_give_their_worked_results()
    {
        Assert.Equal(["1,234,567", "-1,234", "0"], new[] { 1_234_567L, -1234L, 0L }.Select(CommaSeparate));
        // Among equals the first index wins, as with the two sevens, and an empty list gives -1.
        Assert.Equal((1, 2, 0, -1), (GetMaxIndex([3, 7, 7]), GetMinAbsIndex([5, -4, 1, -1]), GetMaxAbsIndex([-9, 9]), GetMinIndex([])));
        GetGenreIconUV(-1, out int u, out int v);
        Assert.Equal((0, 0), (u, v));
        Assert.Equal((true, true, false, true), (Root.CheckFukidashiPriority(3, 5), Root.CheckFukidashiPriority(-1, -1), Root.CheckFukidashiPriority(-1, 2), Root.CheckFukidashiPriority(0, -1)));
        Assert.Equal([180, 220, 200], Root.GetEvenlyDivisionArea(100, 220, 0, 5, 3));
        int[] only = [1, 2, 3, 4];
        // With nothing to join, the very same array comes back and not a copy, so a caller that
        // changes the result changes its input.
        Assert.Same(only, Root.CompositeRect(null, only));
        // Rectangles are x, y, width and height. Across, 0 to 10 and 5 to 15 join to 0 to 15;
        // down, 5 to 15 and 0 to 20 join to 0 to 20.
        Assert.Equal([0, 0, 15, 20], Root.CompositeRect(0, 5, 10, 10, 5, 0, 10, 20));
    }

    [Fact]
    public void Shared_draws_and_clamps_keep_to_their_bounds_and_the_lower_limit_wins()
    {
        // The limits are crossed on purpose, with a minimum of 10 above a maximum of 3, to show
        // which of them has the last word.
        Assert.Equal((10, 10L, 10f), (Clamp(5, 10, 3), Clamp(5L, 10L, 3L), Clamp(5f, 10f, 3f)));
        Assert.Equal(0, AppData.Random(0));
        // A negative bound draws as its positive size would, so -5 gives 0 to 4.
        Assert.All(Enumerable.Range(0, 200).Select(_ => AppData.Random(-5)), draw => Assert.InRange(draw, 0, 4));
    }

    [Fact]
    public void Pictures_of_an_unloaded_group_are_none_and_a_loaded_one_answers_by_index()
    {
        Assert.Same(Root.resCom_.seb[26], Res.GetSeb(RESCOM_SEB.FINGER_L));
        (ResourceManager com, ResourceManager game, ResourceManager title) = (Root.resCom_, Root.resGame_, Root.resTitle_);
        (Root.resCom_, Root.resGame_, Root.resTitle_) = (null, null, null);

        (Image? a, Seb? b, Image? c, Seb? d) = (Res.GetImage(RESCOM_IMG.BAR_RIGHT), Res.GetSeb(RESCOM_SEB.FINGER_L), Res.GetImage(RESGAME_IMG.CURSOR), Res.GetSeb(RESTITLE_SEB.TITLE));

        (Root.resCom_, Root.resGame_, Root.resTitle_) = (com, game, title);
        // Compared only after the managers are back, so a failure here does not leave Root without
        // its pictures.
        Assert.Equal((null, null, null, null), (a, b, c, d));
    }

    // A write that cannot finish gives up the common pictures for one more try and always takes them back.
    [Theory]
    [InlineData(true, true, false, 1)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, true, true, 0)]
    public void A_failed_record_write_is_tried_once_more_without_the_common_pictures(bool hasCommon, bool flushFails, bool finished, int flushes)
    {
        ResourceManager? common = Root.resCom_;
        var stream = new FlushCounter(flushFails);
        Root.resCom_ = hasCommon ? common : null;

        // With common pictures the stream is flushed once more, and the answer tells whether that
        // worked. Without them there is nothing to give up, so no flush is tried and the answer is
        // true.
        bool answer = new RecordStoreResume().OnWriteRecordError(stream, new IOException());

        Root.resCom_ = common;
        Assert.Equal((finished, flushes), (answer, stream.Flushes));
        // The test itself resets Root.resCom_, so that field proves nothing; a picture in the same
        // manager shows that its contents were loaded again.
        Assert.NotNull(common!.GetImage(0));
    }

    private sealed class BrokenScreen : SubForm
    {
        public override bool Update() => throw new NotSupportedException();
    }

    private sealed class FlushCounter(bool fails) : DataOutputStream(new ByteArrayOutputStream())
    {
        public int Flushes { get; private set; }

        public override void Flush()
        {
            // Counted before the throw, so that a failed attempt counts too.
            Flushes++;
            if (fails)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
