/*
 * Drives the debug menu by its keys and checks what its rows change in the running game: money,
 * tables of requests, genres, awards and fans, staff levels and the saved company. Tests that need
 * one row set VALUE_SELECT to its ITEM_ID directly rather than walk down to it, then press an
 * arrow or Return and read the game's own state. Others check where rows and arrows are drawn, and
 * that the form editor's layouts can be opened by themselves.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Screens.DebugForm;

namespace Glimmerfold.Tests;

public sealed class DeveloperMenuTests
{
    [Fact]
    public void The_menu_needs_the_debug_setting_and_every_item_survives_both_arrows() => Isolation.Play(game =>
    {
        // Without the setting the digit does nothing and the lot stays on top; the same key opens
        // the menu once DEBUG is true.
        game.StartNewGame().Press(KeyCode.Digit8);
        Assert.IsType<SelectForm>(GameDriver.Top);

        Config.DEBUG = true;
        game.Press(KeyCode.Digit8);
        DebugForm menu = game.WaitFor<DebugForm>();
        long money = AppData.GetInstance().GetMoney();
        // MAX is the count of items, not an item. A Left and two Rights leave an item one step to
        // the right of where it began, and MAX presses of Down bring the choice round to row 0,
        // which the assertion below checks along with money one lower than before.
        for (int item = 0; item < (int)ITEM_ID.MAX; item++)
        {
            Array.ForEach([KeyCode.Left, KeyCode.Right, KeyCode.Right, KeyCode.Down], game.Press);
        }

        Assert.Equal((0, money - 1), (menu.GetTouchValue(GameView.VALUE_SELECT, 0), AppData.GetInstance().GetMoney()));
        game.Press(KeyCode.Digit0);
        game.WaitFor<SelectForm>();
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_chosen_row_is_always_shown_and_no_row_lies_under_the_keys(int width, int height)
    {
        Isolation.Play(game =>
        {
            DebugForm menu = game.StartNewGame().Open(new DebugForm());
            game.Host.Screen.Resize(width, height);
            game.Step(2);
            for (int item = 0; item < (int)ITEM_ID.MAX; item++)
            {
                // The low 16 bits of a list region's value hold its row, so a match means that the
                // chosen row has a touch region on screen, scrolled into view if need be.
                Assert.Contains(GameDriver.Regions, row => row.id == (int)Key.STATE.SLIST && (row.value & 0xFFFF) == menu.GetTouchValue(GameView.VALUE_SELECT, 0));
                game.Press(KeyCode.Down);
            }
        });

        // What is left are the arrows' reach over the rows beside the chosen one, which the arrows take first.
        string findings = FitCheck.Look(nameof(DebugForm), "en", width, height);
        // The pattern is a list of alternatives, so any one of these words in the findings fails
        // the test; other findings pass.
        Assert.DoesNotMatch("under-chrome|overprint|outside-window|KEYPRESS|VSCROLLBAR", findings);
    }

    [Fact]
    public void The_selected_rows_arrows_flank_its_value_without_covering_it() => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new DebugForm());
        var (leftArrow, rightArrow) = (GameView.GetImageRect(GameView.TEX_LEFT_ARW), GameView.GetImageRect(GameView.TEX_RIGHT_ARW));
        for (int frame = 0; frame < 10; frame++)
        {
            game.Step();
            TouchComponent left = GameDriver.Regions.Single(region => region.id == (int)Key.STATE.ARROWPRESS_L);
            TouchComponent right = GameDriver.Regions.Single(region => region.id == (int)Key.STATE.ARROWPRESS_R);
            // The left arrow's right edge and the right arrow's left edge are measured from the
            // picture's own rectangle, not from the touch region. The bounds keep at least 220 -
            // 110 = 110 between them for the value on each of the ten frames.
            Assert.InRange(left.paintX + leftArrow.X + leftArrow.Width, 90, 110);
            Assert.InRange(right.paintX + rightArrow.X, 220, 240);
        }
    });

    [Theory]
    [InlineData(ITEM_ID.RANDOM_NAME_FIRST, false)]
    [InlineData(ITEM_ID.RANDOM_NAME_SECOND, true)]
    [InlineData(ITEM_ID.RANDOM_PERSONAL_NAME_FIRST, true)]
    [InlineData(ITEM_ID.RANDOM_PERSONAL_NAME_SECOND, true)]
    public void Only_the_first_title_word_steps_right_onto_its_last_row(ITEM_ID item, bool wrapsEarly) => Isolation.Play(game =>
    {
        DebugForm menu = game.StartNewGame().Open(new DebugForm());
        menu.SetTouchValue(GameView.VALUE_SELECT, (int)item);
        bool isTitleWord = item is ITEM_ID.RANDOM_NAME_FIRST or ITEM_ID.RANDOM_NAME_SECOND;
        // Title words and personal names come from different tables, so the last row is taken from
        // the table that the item steps through.
        int last = (isTitleWord ? Data.randomNameData.Length : Data.randomCharaNameData.Length) - 1;
        int Row() => item switch
        {
            ITEM_ID.RANDOM_NAME_FIRST => DebugRandoNameIdFirst,
            ITEM_ID.RANDOM_NAME_SECOND => DebugRandoNameIdSecond,
            ITEM_ID.RANDOM_PERSONAL_NAME_FIRST => DebugRandoPersonalNameIdFirst,
            _ => DebugRandoPersonalNameIdSecond,
        };

        // Left enters the table at its last row. After one more Left, Right brings the first title
        // word back to that last row, while the other three go to -1 instead, so they reach the
        // last row only from the left.
        game.Press(KeyCode.Left);
        Assert.Equal(last, Row());
        game.Press(KeyCode.Left);
        game.Press(KeyCode.Right);
        Assert.Equal(wrapsEarly ? -1 : last, Row());
    });

    /// <summary>
    /// A genre takes two Lefts to come from its first row to its last, where an award or a fan type
    /// takes one; hence the count of presses in each case.
    /// </summary>
    [Theory]
    [InlineData(ITEM_ID.DEMAND, 1, true)]
    [InlineData(ITEM_ID.DEMAND, 1, false)]
    [InlineData(ITEM_ID.GENRE_ID, 2, true)]
    [InlineData(ITEM_ID.GENRE_ID, 1, false)]
    [InlineData(ITEM_ID.AWARD_ID, 1, true)]
    [InlineData(ITEM_ID.FAN, 1, true)]
    public void A_choice_steps_round_its_table_and_the_row_below_edits_what_it_chose(ITEM_ID choice, int presses, bool isLeft) => Isolation.Play(game =>
    {
        DebugForm menu = game.StartNewGame().Open(new DebugForm());
        SelectForm town = AppData.GetInstance().frmSelect_;

        // Requests start at all of them, the others at their first row; stepping left wraps onto the last row.
        (int last, int afterRight, Func<int, object> read) = choice switch
        {
            ITEM_ID.DEMAND => (Data.demandData.Length - 1, 0, (Func<int, object>)(row => town.IsDemandSelectenable[row])),
            ITEM_ID.GENRE_ID => (Data.genreData.Length - 1, 1, row => town.genreInfos[row].IsGenreSelectenable),
            ITEM_ID.AWARD_ID => ((int)NominationData.AWARD.WORK, 1, row => town.festivalInfoManager.GetGetedAwardNum((NominationData.AWARD)row, 0)),
            _ => ((int)EnumData.FanType.OLD_WOMAN, 1, row => town.fanData.GetPersonNum((EnumData.FanType)row)),
        };
        int chosen = isLeft ? last : afterRight;
        // The whole table is read before any key, so that the end of the test can tell which rows
        // changed and not only that the chosen one did.
        object[] before = [.. Enumerable.Range(0, last + 1).Select(read)];

        menu.SetTouchValue(GameView.VALUE_SELECT, (int)choice);
        for (int press = 0; press < presses; press++)
        {
            game.Press(isLeft ? KeyCode.Left : KeyCode.Right);
        }

        // The row that edits a choice is the next ITEM_ID after it, so this test depends on the
        // order of that enum.
        menu.SetTouchValue(GameView.VALUE_SELECT, (int)choice + 1);
        game.Press(KeyCode.Right);

        // Exactly one row may differ, the chosen one. Equals compares the values inside the boxed
        // objects, where != would compare references and report every row.
        Assert.Equal([chosen], Enumerable.Range(0, last + 1).Where(row => !Equals(before[row], read(row))));
    });

    [Theory]
    [InlineData(KeyCode.Left, 98)]
    [InlineData(KeyCode.Right, 0)]
    public void A_forced_level_starts_from_either_end_and_holds_everyone_while_its_row_is_chosen(KeyCode key, int level) => Isolation.Play(game =>
    {
        DebugForm menu = game.StartNewGame().Open(new DebugForm());
        CharaInfo[] people = AppData.GetInstance().frmSelect_.charaInfos;
        Array.ForEach(people, person => person.level = 50);
        menu.SetTouchValue(GameView.VALUE_SELECT, (int)ITEM_ID.ALL_CHARA_LEVEL);
        // Choosing the row forces nothing by itself: the levels stay at 50 until an arrow picks
        // one.
        game.Step(2);
        Assert.All(people, person => Assert.Equal(50, person.level));

        game.Press(key);
        // One person is put back to 50 after the key, so the test passes only if the level is
        // written again on later frames, not just at the press.
        people[^1].level = 50;
        game.Step(2);

        Assert.All(people, person => Assert.Equal(level, person.level));
    });

    [Fact]
    public void A_maximised_company_saves_and_loads() => Isolation.Play(game =>
    {
        DebugForm menu = game.StartNewGame().Open(new DebugForm());
        Choose(ITEM_ID.SET_MAX, answer: "はい");
        Choose(ITEM_ID.GOTO_ENDING);
        Choose(ITEM_ID.SAVE);

        AppData root = AppData.GetInstance();
        // The running company is replaced by a new one before loading, so the maximised values
        // checked below can only come from the save.
        root.NewGame(0);
        root.frmSelect_ = new SelectForm();
        root.LoadGame(0);

        Assert.Equal((5, LocationInfo.TopLevel), (root.save_.GetValue(AppData.SAVEI.COMPANY_RANK), root.frmSelect_.townSystem.GetLocationInfo(21)!.Level));
        Assert.NotNull(root.frmSelect_.townSystem.GetBuildingInfo(Data.buildingData.Length - 1));
        Assert.Equal(153_580, root.elapsedTime_.GetValue());

        void Choose(ITEM_ID item, string? answer = null)
        {
            menu.SetTouchValue(GameView.VALUE_SELECT, (int)item);
            game.Press(KeyCode.Return);
            // Only SET_MAX asks a question before its notice; the other items go straight to the
            // OK dialog.
            if (answer is not null)
            {
                game.Click(answer);
            }

            game.WaitFor<SubFormDialogOKSub>();
            game.Step(20);
            game.Click("OK");
            game.WaitFor<DebugForm>();
        }
    });

    [Fact]
    public void A_save_that_the_disk_refuses_is_not_reported_as_made() => Isolation.Play(game =>
    {
        DebugForm menu = game.StartNewGame().Open(new DebugForm());
        foreach (string file in Directory.GetFiles(Path.Combine(game.Host.DataPath, "rs")))
        {
            // A directory that already bears the name of the file to be written keeps that file
            // from being opened, which makes the save fail without touching the existing one. The
            // new game must have left files in "rs", or nothing is blocked.
            Directory.CreateDirectory(file + ".writing");
        }

        menu.SetTouchValue(GameView.VALUE_SELECT, (int)ITEM_ID.SAVE);
        game.Press(KeyCode.Return);
        game.WaitFor<SubFormDialogOKSub>();
        game.Click("OK");
        game.Step(20);
        // After the one dialog is closed the menu is on top again, so no second notice has
        // followed it.
        Assert.Same(menu, GameDriver.Top);
    });

    [Fact]
    public void Every_layout_draws_without_its_logic() => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new DebugForm());
        List<string> faults = [];
        // The values come sorted, so SkipLast drops Max, which stands for no layout and gives
        // null, as the last assertion checks.
        foreach (SubFormEx.FORM_EDITOR id in Enum.GetValues<SubFormEx.FORM_EDITOR>().SkipLast(1))
        {
            SubFormEx? layout = null;
            try
            {
                game.Open(layout = SubFormEx.MakeFormEditor(id)!, frames: 20);
            }
            catch (Exception error)
            {
                // Faults are gathered rather than thrown, so one run names each layout that
                // breaks.
                faults.Add($"{id}: {error.GetBaseException()}");
            }

            layout?.Pop(immediately: true);
            game.ExpectingErrors(() => game.Step(2));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => string.Join(' ', fault.Split('\n').Take(3)))));
        Assert.Null(SubFormEx.MakeFormEditor(SubFormEx.FORM_EDITOR.Max));
    });
}
