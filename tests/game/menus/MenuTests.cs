/*
 * Plays the menu and the screens around it: options, save slots, dialogs, notices, the manual and
 * the rank-up. Tests that play run inside Isolation.Play, where a GameDriver opens a screen,
 * presses or clicks, steps frames and then looks at the top screen, the regions on offer or the
 * saved values. Tests that judge a drawn still run inside Isolation.Run and return their faults as
 * text, so an empty string passes. Where play would take too long to reach a state, private
 * members are set by reflection or a screen's methods are called directly.
 */
using System.Reflection;
using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

public class MenuTests
{
    /// <summary>
    /// Asked for at each use instead of being kept in a field, so a test works on the instance that
    /// is current at that moment.
    /// </summary>
    private static AppData Root => AppData.GetInstance();

    [Fact]
    public void EveryEntryOpensAndEscapeComesBack() => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub());
        // The picture entry is left out here and tried by itself below. Ending the game stays in:
        // Escape must turn its question down, and only the yes at the very end of the test quits.
        foreach (var entry in SubFormSystemMenu.SYSTEM_MENU_STR.Keys.Where(entry => entry != MENU_ID.SCREEN_SHOT))
        {
            game.ChooseRow((int)entry);
            Assert.IsNotType<SubFormMenuSub>(game.WaitFor<LayoutScreen>());
            game.Press(KeyCode.Escape);
            game.WaitFor<SubFormMenuSub>();
        }

        // Asserted before the picture is taken, so it speaks only for the entries opened and left
        // in the loop.
        Assert.Empty(game.Host.Device.ShownDialogs);
        game.ChooseRow((int)MENU_ID.SCREEN_SHOT);
        game.Click(Key.ID._9);
        game.Step(3);
        Assert.False(GameDriver.Offers(SoftLabel.SOFT.MODORU));
        // Two things must both have happened before the picture is looked at: the share has
        // reached the device, and the form no longer counts as captured.
        game.WaitOnWorker(() => game.Host.Device.Shared.Count > 0 && !Root.frmSelect_.Captured, "the picture");
        Assert.True(File.Exists(game.Host.Device.Shared.Single().ImagePath));
        // The link must be in the text exactly when a portal address is set, so the test holds
        // under either setting.
        Assert.Equal(Settings.Current.PortalAddress.Length > 0, game.Host.Device.Shared.Single().Text.Contains("?gid=129&r=share", StringComparison.Ordinal));
        var shot = new SubFormScreenShotSub();
        shot.Init();
        // The tuple is evaluated from left to right, so the same key is sent twice to one screen:
        // the first press is taken, the second is refused.
        Assert.Equal((true, false), (shot.OnTouch(Key.ID._9), shot.OnTouch(Key.ID._9)));

        game.Open(new SubFormMenuSub());
        Assert.False(GameDriver.Offers(SoftLabel.SOFT.SITE));
        game.ChooseRow((int)MENU_ID.END_GAME);
        game.Click("はい");
        game.WaitUntil(() => game.Host.HasQuit);
    });

    /// <summary>A window 240 high put the rank-up banner's top above the window's edge; the menu comes down to hold it, and the goals-met mark sits on the banner's corner.</summary>
    [Fact]
    public void AWideWindowHoldsTheWholeMenuAndItsRankUpBanner() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var menu = new SubFormMenuSub();
        // Set before the menu opens, to show the goals as met without playing up to them. The
        // field is found by its name in a string, so renaming it breaks this test at run time and
        // not at compile time.
        typeof(SubFormMenu).GetField("isVisibleComplete_", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(menu, true);
        game.Open(menu);
        game.Step(60);
        Assert.Contains(MyFormBase.LT("条件達成!"), GameDriver.ShownTexts());
        var view = GameView.GetInstance();
        // Empty elements and those as high as the game are left out, since the range below would
        // mean nothing for them. In a game 240 high, an element 48 high must have its top between
        // 0 and 192.
        var shown = menu.Elements.Where(element => element.IsShown && element.Box.Height is > 0 and var height && height < view.GetGameHeight()).ToList();
        Assert.Contains(shown, element => element is PictureElement && GameDriver.Offers(Key.ID._0));
        Assert.All(shown, element => Assert.InRange(element.Box.Y, 0, view.GetGameHeight() - element.Box.Height));
    });

    /// <summary>
    /// Our date plate, with room for five stars, is wider than the menu allowed for: in a wide window short of 16:9 the rank-up banner's
    /// left end gives way to it, clear of its fifth star, while its right end, which the money is fitted to clear, stays, and its words keep between its stars.
    /// </summary>
    [Theory]
    [InlineData("en", 1155, 720)]
    [InlineData("ja", 1155, 720)]
    [InlineData("ja", 1142, 935)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 1280, 960)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void TheRankUpBannerClearsTheDatePlate(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var (_, items) = Still.Take(nameof(SubFormMenuSub), language, width, height);
        var plate = items.First(item => item.Owner == nameof(StatusBarLeft) && item.Kind == ItemKind.Picture).Area;
        var words = items.Single(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("ランクアップ 条件を見る")).Area;
        var (middleX, middleY) = ((words.Left + words.Right) / 2, (words.Top + words.Bottom) / 2);
        // The banner is found through its words: its pieces are the menu's pictures that cross the
        // middle height of the words and overlap them sideways. Pictures a quarter of the window
        // high or more are dropped, which keeps backdrops out.
        var parts = items.Where(item => item.Kind == ItemKind.Picture && item.Owner.StartsWith(nameof(SubFormMenuSub), StringComparison.Ordinal) && item.Area.Height < height / 4f
            && item.Area.Top <= middleY && item.Area.Bottom >= middleY && item.Area.Left < words.Right && item.Area.Right > words.Left).Select(item => item.Area).ToList();
        Assert.NotEmpty(parts);
        var banner = new DrawnArea(parts.Min(part => part.Left), parts.Min(part => part.Top), parts.Max(part => part.Right), parts.Max(part => part.Bottom));
        // The banner counts as 48 units high, so the limits below grow with the window. If it is
        // drawn 96 pixels high, a unit is 2 pixels, and its right end belongs 220 pixels right of
        // the window's middle, give or take 3.
        var unit = banner.Height / 48;
        // Faults are gathered instead of asserted one by one, so that a single run reports all
        // that is wrong with a layout.
        var faults = new List<string>();
        if (banner.Overlaps(plate))
        {
            faults.Add($"the banner at {banner} over the date plate at {plate}");
        }

        // The right end is held only in windows wider than they are high; 700x700 and 720x1280
        // skip this check.
        if (width > height && Math.Abs(banner.Right - ((width / 2f) + (110 * unit))) > 1.5f * unit)
        {
            faults.Add($"the banner ends at {banner.Right}, not where the money is fitted to clear it");
        }

        // The words must keep 33 units from either end, where the stars are, and their middle may
        // stray from the banner's by one unit at most. With a unit of 2 pixels, that is 66 pixels
        // and 2 pixels.
        if (words.Left < banner.Left + (33 * unit) || words.Right > banner.Right - (33 * unit) || Math.Abs(middleX - ((banner.Left + banner.Right) / 2)) > unit)
        {
            faults.Add($"the words at {words} are not between the stars of the banner at {banner}");
        }

        return string.Join("\n", faults);
    }));

    /// <summary>The standing bar gives the company's name all the room beside the year: the longest that a player may type shrinks but keeps every letter.</summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 1280, 720)]
    public void TheStandingBarShowsTheLongestCompanyNameWhole(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (_, items) = Still.Take("SubFormMenuSub-long-company", language, width, height);
            var drawn = items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("SubFormMenuSub", StringComparison.Ordinal)).Select(item => item.Text).ToList();
            // The marker that keeps a typed name from being translated is not drawn.
            var name = Fixtures.LongCompanyName.Replace(Language.Verbatim, "", StringComparison.Ordinal);
            // The name must be drawn as one whole text. On failure the message lists the texts
            // that begin with the same four letters, which shows how it was cut or changed.
            return drawn.Contains(name) ? "" : $"the name is drawn as {string.Join(" | ", drawn.Where(text => text.StartsWith(name[..4], StringComparison.Ordinal)))}";
        }));

    /// <summary>
    /// Starts one rank below the top so that a single rank-up gets there, then checks that the menu
    /// no longer offers or obeys the rank-up key.
    /// </summary>
    [Fact]
    public void TheTopRankIsTheLast() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Root.save_.SetValue(AppData.SAVEI.COMPANY_RANK, AppData.TopRank - 1, false);
        var menu = game.Open(new SubFormMenuSub());
        game.Click(Key.ID._0);
        var conditions = game.WaitFor<SubFormRankUpSub>();
        // The conditions are declared met before Final ends the screen by hand; the rank-up dialog
        // awaited next depends on that order.
        typeof(SubFormRankUpSub).GetProperty(nameof(conditions.IsRankUp))!.SetValue(conditions, true);
        conditions.Final();

        game.WaitFor<SubFormDialogRankUpSub>();
        // The saved rank moves late. It is still the old one while the dialog is up, and is read
        // as the top one only after the contents list has ended and the menu has run two frames.
        Assert.Equal(AppData.TopRank - 1, Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK));
        game.Click(Key.ID._0);
        game.WaitFor<SubFormContentsListSub>().Final();
        game.WaitFor<SubFormMenuSub>();
        game.Step(2);
        Assert.Equal(AppData.TopRank, Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK));

        Assert.False(GameDriver.Offers(Key.ID._0));
        // Handed straight to the menu, past the regions that a click would need, so the menu
        // itself must ignore the key and not merely hide its button.
        menu.InputKey(Key.ID._0);
        game.Step(10);
        Assert.Same(menu, GameDriver.Top);
    });

    [Fact]
    public void ASaveTheDiskRefusesIsNotReportedAsMade() => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub());
        foreach (string file in Directory.GetFiles(Path.Combine(game.Host.DataPath, "rs")))
        {
            // A directory now holds the name beside each save file, and a directory cannot be
            // opened for writing as a file, so a save that goes through that name fails.
            Directory.CreateDirectory(file + ".writing");
        }

        game.Press(KeyCode.F11);
        game.WaitFor<SubFormDialogOKSub>();
        game.Click("OK");
        game.Step(10);
        // The ten frames above give a further dialog time to appear; the menu being on top shows
        // that no message of success followed the first one.
        Assert.IsType<SubFormMenuSub>(GameDriver.Top);
    });

    [Fact]
    public void OptionsApplyAtOnceWithinTheirLimits() => Isolation.Play(game =>
    {
        var options = game.StartNewGame().Open(new SubFormOptionSub());
        CUSTOM_KEY_ID[] labels = [CUSTOM_KEY_ID.OPTION_BGM_EXPLAIN, CUSTOM_KEY_ID.OPTION_SE_EXPLAIN, CUSTOM_KEY_ID.OPTION_SPEED_EXPLAIN, CUSTOM_KEY_ID.OPTION_SCREEN_EXPLAIN, CUSTOM_KEY_ID.OPTION_AUTO_SAVE_EXPLAIN];
        Key.STATE[] kinds = [Key.STATE.KEYCLICK, Key.STATE.KEYDOWN, Key.STATE.KEYDOWN, Key.STATE.KEYCLICK, Key.STATE.KEYCLICK];
        // Labels and kinds are paired by position. A region's id holds the key state it answers
        // to, and Single also fails if a label has no region or more than one.
        Assert.Equal(kinds, labels.Select(label => (Key.STATE)GameDriver.Regions.Single(region => region.value == label.TouchValue()).id));
        CUSTOM_KEY_ID[] turning = [CUSTOM_KEY_ID.OPTION_ROT_EXPLAIN, CUSTOM_KEY_ID.OPTION_ROT_AUTO, CUSTOM_KEY_ID.OPTION_ROT_FIX];
        // The options for turning the screen must be missing twice over: no region takes a press
        // for them, and their heading is not drawn.
        Assert.DoesNotContain(GameDriver.Regions, region => turning.Any(key => region.value == key.TouchValue()));
        Assert.DoesNotContain(MyFormBase.LT("回転"), GameDriver.ShownTexts());
        Assert.True(GameDriver.Offers(Key.ID.BACK));
        Assert.False(options.OnClick(Key.ID.BACK));
        var click = Listen(RES_SND.SE_BUTTON);
        options.PlaySe(Key.ID._5);
        options.PlaySe(Key.ID._7);
        // The counter was put in before either key played, so two starts mean that both keys sound
        // the button.
        Assert.Equal(2, click.Starts);
        game.Click(CUSTOM_KEY_ID.OPTION_SPEED_EXPLAIN);
        // Only the first line of the explanation is looked for, so the check does not hang on how
        // the lines after it are broken up.
        var speed = MyFormBase.LT(EnumData.OPTION_EXPLAIN[EnumData.Option.GAME_SPEED]).Split('\n')[0];
        Assert.Contains(GameDriver.ShownTexts(), text => text.Contains(speed, StringComparison.Ordinal));
        game.Click(CUSTOM_KEY_ID.OPTION_BGM_UP);
        game.Click(CUSTOM_KEY_ID.OPTION_SE_DOWN);
        game.Click(CUSTOM_KEY_ID.OPTION_SPEED_HIGH);
        game.Click(CUSTOM_KEY_ID.OPTION_SCREEN_SPEED);
        game.Click(CUSTOM_KEY_ID.OPTION_AUTO_SAVE_OFF);
        Assert.Equal((5, 4), (Root.GetSaveValue(AppData.SYSSAVEI.BGM_LEVEL), Root.GetSaveValue(AppData.SYSSAVEI.SE_LEVEL)));
        Assert.Equal(0, Root.save_.GetValue(AppData.SAVEI.HIGH_SPEED));
        Assert.Equal((true, false), (Root.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED), Root.IsOn(AppData.SAVE_DATA_FLAG.AUTO_SAVE)));
        game.Press(SoftLabel.SOFT.MODORU);

        // High speed is locked until a clear is recorded: the same click left HIGH_SPEED at 0
        // above and sets it to 1 here. The record is written before the options are opened again.
        Root.SetSaveValue(AppData.SYSSAVEB.CLEAR_DATA, [1]);
        game.Open(new SubFormOptionSub());
        game.Click(CUSTOM_KEY_ID.OPTION_SPEED_HIGH);
        Assert.Equal(1, Root.save_.GetValue(AppData.SAVEI.HIGH_SPEED));
    });

    [Fact]
    public void ASlotIsOnlyDeletedOrStartedOverAfterAYes() => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub());
        game.Press(KeyCode.F11);
        game.WaitFor<SubFormDialogOK>();
        game.Click("OK");

        var slots = game.Open(new SubFormSaveDataSub());
        // Choosing a filled row continues it at once, without a question, which is why the steps
        // below select the row by hovering.
        game.ChooseRow(0);
        Assert.Equal((SubFormSaveDataSub.RESULT.CONTINUE, 0), (slots.result, slots.GetSelectedSlotId()));

        slots = SelectFirstSlot(game);
        // A no must leave the screen open with the slot still selected, or the next question could
        // not be asked from it.
        Answer(game, "削除", "いいえ");
        Answer(game, "新規", "はい");
        // Starting over ends the screen with NEW but does not empty the slot; the save is still
        // there at this point, and the deletion below relies on it.
        Assert.Equal((SubFormSaveDataSub.RESULT.NEW, true, false), (slots.result, slots.IsFinished, SlotSummary.Read(0).IsEmpty));

        slots = SelectFirstSlot(game);
        Answer(game, "削除", "はい");
        game.Click("OK");
        game.WaitFor<SubFormMenuSub>();
        // The system data is loaded again first, so the slot must still be empty after a reload.
        Root.LoadSystem();
        Assert.Equal((true, true), (slots.IsSelectBack, SlotSummary.Read(0).IsEmpty));

        // The number keys ask on any selected row, used or not.
        Assert.False(SelectFirstSlot(game).OnTouch(Key.ID._1));
        game.WaitFor<SubFormDialogSub>();
    });

    [Fact]
    public void EachDialogAnswersAsItsButtonsAndTheBackKeySay() => Isolation.Play(game =>
    {
        game.Boot();
        // Each row holds a function and not a dialog, so that a dialog is made only when its turn
        // comes. MAX is what a dialog reports when it has closed without hearing an answer of its
        // own.
        var cases = new (Func<SubFormDialogSub> make, Action<GameDriver> act, bool closes, SubFormDialogSub.RESULT_ID answer)[]
        {
            (() => new SubFormDialogSub("?"), g => g.Click("はい"), true, SubFormDialogSub.RESULT_ID.YES),
            // "No" is bound to the back key, whose handling closes the question before it hears of it.
            (() => new SubFormDialogSub("?"), g => g.Click("いいえ"), true, SubFormDialogSub.RESULT_ID.MAX),
            (() => new SubFormDialogSub("?"), g => g.Press(KeyCode.Escape), true, SubFormDialogSub.RESULT_ID.MAX),
            (() => new SubFormDialogOKSub("!"), g => g.Click("OK"), true, SubFormDialogSub.RESULT_ID.YES),
            // A notice has no "no" button, so the back key reaches it at once.
            (() => new SubFormDialogOKSub("!"), g => g.Press(KeyCode.Escape), true, SubFormDialogSub.RESULT_ID.NO),
            (() => new SubFormDialogInputNameSub("!", "Old"), g => g.Click("OK"), true, SubFormDialogSub.RESULT_ID.MAX),
            (() => new SubFormDialogInputNameSub("!", "Old"), g => g.Press(KeyCode.Escape), false, SubFormDialogSub.RESULT_ID.NO),
        };

        foreach (var (make, act, closes, answer) in cases)
        {
            var dialog = game.Open(make());
            act(game);
            game.Step(10);
            Assert.Equal((closes, answer), (dialog.IsFinished, dialog.GetResultId()));
            // Escape does not close the name dialog although its result reads NO, so OK is clicked
            // to keep it from outliving its row.
            if (!closes)
            {
                game.Click("OK");
                game.WaitUntil(() => dialog.IsFinished);
            }
        }
    });

    [Fact]
    public void TheSlotMenuClosesOnlyOnItsThreeButtons() => Isolation.Play(game =>
    {
        game.Boot();
        var cases = new (Key.ID key, bool closes, SubFormSaveDataMenuSub.RESULT_ID answer)[]
        {
            (Key.ID._0, true, SubFormSaveDataMenuSub.RESULT_ID.DELETE),
            (Key.ID._1, true, SubFormSaveDataMenuSub.RESULT_ID.NEW_GAME),
            (Key.ID._2, true, SubFormSaveDataMenuSub.RESULT_ID.CONTINUE),
            (Key.ID._3, false, SubFormSaveDataMenuSub.RESULT_ID.MAX),
        };
        foreach (var (key, closes, answer) in cases)
        {
            var menu = new SubFormSaveDataMenuSub();
            // The menu is never opened; the key goes directly to a new one for each row. ResultId
            // is read after the touch because tuples are evaluated from left to right, and key 3
            // must leave it at MAX.
            Assert.Equal((closes, answer), (menu.OnTouch(key), menu.ResultId));
        }
    });

    /// <summary>A notice without buttons takes taps over and around its window, and every key but the two that turn pages.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 40)]
    public void ANoticeClosesOnATapNearItOrAnyKeyButTheArrows(bool isNewYear, int beside) => Isolation.Play(game =>
    {
        LayoutScreen notice = game.Boot().Open<LayoutScreen>(isNewYear ? new SubFormNewYearSub(1) : new SubFormMsgBoxSub("!"));
        var window = notice.Elements.OfType<WindowElement>().Single().Box;
        var tap = GameDriver.Regions.Single(region => region.value == Key.ID._0.TouchValue());
        // The tap area reaches 80 above and below the window and the given distance to each side.
        // With 40 beside, a window 200 wide gets an area 280 wide that begins 40 to its left.
        Assert.Equal((window.X - beside, window.Y - 80, window.Width + (2 * beside), window.Height + 160), (tap.x, tap.y, tap.width, tap.height));

        var cancel = Listen(RES_SND.SE_CANCEL);
        game.Press(KeyCode.Left);
        game.Press(KeyCode.Right);
        game.Step(30);
        Assert.False(notice.IsFinished);
        game.Press(KeyCode.Escape);
        game.WaitUntil(() => notice.IsFinished, "the notice to close");
        // The counter was listening before the arrows were pressed, so a total of one also shows
        // that they played no cancel.
        Assert.Equal(1, cancel.Starts);
    });

    [Fact]
    public void TheOldSystemMenuKeepsItsGridOnItsWindowAndClosesOnBack() => Isolation.Play(game =>
    {
        var menu = game.Boot().Open(new SubFormSystemMenu());
        // Looks a private field up by name on this menu; a renamed field makes the lookup return
        // null and the test throw.
        object Field(string name) => typeof(SubFormSystemMenu).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(menu)!;
        var (window, buttons) = ((MySprite)Field("window_"), (MySprite[])Field("spButtons_"));
        Assert.Equal(8, buttons.Length);
        for (int i = 0; i < buttons.Length; i++)
        {
            // Two columns 102 apart and rows 31 apart, filled row by row. Button 5 is in column 1
            // and row 2, so it stands 102 right of and 62 below the first.
            Assert.Equal((buttons[0].GetX() + (i % 2 * 102), buttons[0].GetY() + (i / 2 * 31)), (buttons[i].GetX(), buttons[i].GetY()));
            // The limits stop 100 short of the window's right edge and 32 short of its bottom, so
            // a button of up to that size lies wholly on the window.
            Assert.InRange(buttons[i].GetX(), window.GetX(), window.GetX() + window.GetOriginalWidth() - 100);
            Assert.InRange(buttons[i].GetY(), window.GetY(), window.GetY() + window.GetOriginalHeight() - 32);
        }

        Assert.Equal(window.GetX() + 22, buttons[0].GetX());
        game.Press(SoftLabel.SOFT.MODORU);
        game.WaitUntil(() => GameDriver.Top != menu, "the menu to close");
    });

    [Fact]
    public void ASlotsNumberStandsClearOfItsIcon() => Isolation.Play(game =>
    {
        var slots = game.Boot().Open(new SubFormSaveDataSub());
        // The icon is told from other pictures only by its size of 20x20; a second picture of that
        // size would make Single throw.
        ElementBox icon = slots.Elements.OfType<PictureElement>().Single(picture => picture.Box is { Width: 20, Height: 20 }).Box;
        TextElement number = slots.Elements.OfType<TextElement>().Single(text => text.Text == "スロット <0>");
        Assert.Equal(1, number.Box.X - icon.Right);
        Assert.Equal(icon.Y + 4, number.Box.Y);
    });

    [Fact]
    public void YesAnswersAsSoonAsItIsPressed() => Isolation.Play(game =>
    {
        var question = game.Boot().Open(new SubFormDialogSub("?"));
        var yes = GameDriver.Regions.Single(region => region.value == Key.ID._0.TouchValue());
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        // Turns the middle of the button from game units into window pixels: scale it, then add
        // the view's offset. At a ratio of 200 the scale is 2, so a point 30 units in lies 60
        // pixels from the view's left edge.
        game.Host.MoveMouse(view.GetX() + ((yes.x + (yes.width / 2)) * scale), view.GetY() + ((yes.y + (yes.height / 2)) * scale));
        // The button is held until the question has finished and let go only afterwards, so a
        // dialog that waited for the release would never pass.
        game.Host.Input.SetButton(MouseButton.Left, true);
        game.WaitUntil(() => question.IsFinished, "the answer");
        game.Host.Input.SetButton(MouseButton.Left, false);
        Assert.Equal(SubFormDialogSub.RESULT_ID.YES, question.GetResultId());
    });

    [Fact]
    public void TheNameDialogKeepsItsNameUntilOneIsEntered() => Isolation.Play(game =>
    {
        var dialog = game.Boot().Open(new SubFormDialogInputNameSub("", "Old"));
        game.Press(KeyCode.Escape);
        // Null plays an entry given up without a name; the old name must stay and the dialog must
        // remain open.
        game.WillType(null);
        game.Click("名前をつける");
        game.Step(5);
        Assert.Equal(("Old", false), (dialog.CharaName, dialog.IsFinished));

        game.WillType("Ann\tLee");
        game.Click("名前をつける");
        game.WaitUntil(() => dialog.IsFinished);
        // The tab becomes a space, and a newly typed name gets a backspace character at its end,
        // which the kept "Old" above does not have.
        Assert.Equal("Ann Lee\b", dialog.CharaName);
    });

    [Fact]
    public void TheNameFieldOffersTheNameAsShownAndTakenBackUnchangedKeepsTheStoredOne() => Isolation.Play(game =>
    {
        // A name stored in Japanese shows translated in English; taking the field back as offered must not store the translation.
        const string stored = "監督";
        // Without a translation that differs from the stored name, the last check could not tell
        // which of the two was kept.
        Assert.NotEqual(stored, MyFormBase.LT(stored));
        var dialog = game.Boot().Open(new SubFormDialogInputNameSub("", stored));
        var entry = game.Host.Device.TextEntry;
        // Keeps the entry open after the click, so that the text it offers can be read before it
        // is closed unchanged.
        entry.StaysOpen = true;
        game.Click("名前をつける");
        Assert.Equal(MyFormBase.LT(stored), entry.Shown[^1].Text);
        entry.Close();
        game.WaitUntil(() => dialog.IsFinished);
        Assert.Equal(stored, dialog.CharaName);
    });

    [Fact]
    public void TurningAPageIsSilentButBackSoundsItsCancel() => Isolation.Play(game =>
    {
        game.Boot().Open(new SubFormManualSub());
        var (button, cancel) = (Listen(RES_SND.SE_BUTTON), Listen(RES_SND.SE_CANCEL));
        // Copied into a list now, so that the later comparison is with the first page as it was
        // drawn.
        var first = GameDriver.ShownTexts().ToList();
        game.Click(Key.ID._8);
        game.Step(2);
        Assert.NotEqual(first, GameDriver.ShownTexts().ToList());

        game.Press(KeyCode.Escape);
        // Both counters run from before the page is turned, so the turn made neither sound and the
        // single cancel belongs to Escape.
        Assert.Equal((0, 1), (button.Starts, cancel.Starts));
    });

    /// <summary>
    /// Puts a counting sound in the running game's table in place of the real one and leaves it
    /// there. The game must have booted by then, since the table has to exist, and only starts
    /// after the call are counted.
    /// </summary>
    private static SoundTests.CountingSound Listen(RES_SND sound)
    {
        var counting = new SoundTests.CountingSound();
        Root.resSound_!.sound[(int)sound] = counting;
        return counting;
    }

    /// <summary>
    /// Opens a new slots screen and returns it with slot 0 selected but nothing chosen, ready for a
    /// button or number key. It works on an empty slot as well, as the last step of the deletion
    /// test shows.
    /// </summary>
    private static SubFormSaveDataSub SelectFirstSlot(GameDriver game)
    {
        var slots = game.Open(new SubFormSaveDataSub());
        var list = slots.Elements.OfType<ListElement>().Single().Box;
        // The pointer resting on the slot selects it; a click would continue it at once.
        game.Step(30);
        var (x, y) = game.PointOf(list.X + 50, list.Y + 30);
        game.Host.MoveMouse(x, y);
        game.Step(10);
        Assert.Equal(0, slots.GetSelectedSlotId());
        return slots;
    }

    /// <summary>
    /// Waits for the question before answering, since the answer's button is not there until the
    /// dialog is up; the two frames afterwards let the answer reach the screen that asked.
    /// </summary>
    private static void Answer(GameDriver game, string button, string answer)
    {
        game.Click(button);
        game.WaitFor<SubFormDialogSub>();
        game.Click(answer);
        game.Step(2);
    }
}
