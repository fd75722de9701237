/*
 * Plays the screens of a film's release through a GameDriver and checks both what they change in
 * the game and where they draw. Tests run inside Isolation.Play and start a new game before they
 * touch Root, then open a screen directly or let the game bring it up. Input and waits must follow
 * the order in which the screens appear, because a press goes to whatever is on top. Layout tests
 * pick elements out by size, image, text or parent and compare offsets from a panel or cell. The
 * long run from review to result leans on two helpers, one for the result screens and one for the
 * season's receipt.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.SoftLabel;

namespace Glimmerfold.Tests;

public class ReleasePlayTests
{
    /// <summary>
    /// Fetched anew at each use, so a test does not hold on to an instance taken before its own
    /// game started.
    /// </summary>
    private static AppData Root => AppData.GetInstance();

    [Fact]
    public void AFilmRunsFromItsReviewsToItsResultAndTheSeasonPaysForIt() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = ReleasedFilm(parameters: 20);
        // Read before the review is shown, because the review may lengthen the run by 0 to 24;
        // afterwards the starting length could no longer be told from the extension.
        int baseLength = film.GetScreeningPeriod();
        Root.frmSelect_.formRanking.AddMonth();

        game.WaitPastTalksFor<SubFormReviewScoreSub>();
        game.Press(SOFT.NEXT);
        Assert.Equal(film.ReviewPoint, Root.save_.GetValue(AppData.SAVEI.HIGHEST_REVIEW_NUM));
        Assert.InRange(film.GetScreeningPeriod(), baseLength, baseLength + 24);

        game.WaitFor<SubFormScreeningsSub>();
        game.Click(Key.ID._0);
        game.Step(50);
        // The period is asked for again here, so the screen must show the length after the
        // review's extension and not the base length.
        Assert.Contains(MyFormBase.LT("<0>期", film.GetScreeningPeriod()), GameDriver.ShownTexts());
        game.Click(Key.ID._0);

        game.WaitFor<SubFormReleaseSub>();
        game.Click(Key.ID._0);
        Assert.Equal(film.GetTotalTheaterPersonNum(), film.FirstAudienceNum);

        long paidAudience = 0;
        // Both conditions are needed: a run may end with audience still unpaid, and a run still
        // going may be fully paid up. With 500 seen and 300 paid for, the loop goes on to one more
        // receipt even after screening has stopped.
        while (paidAudience < film.AudienceNum || film.IsScreening())
        {
            // Results and receipts are handled in whichever order the game brings them up, so the
            // loop looks at the top screen each time and does not assume a sequence.
            game.WaitPastTalksUntil(() => GameDriver.Top is SubFormResultSub or SubFormSeasonReceiptSub);
            if (GameDriver.Top is SubFormResultSub)
            {
                SeeTheResults(game);
            }
            else
            {
                paidAudience = CollectTheSeason(game, film, paidAudience);
            }
        }

        // The loop can end on receipts alone, so this proves that the result branch was taken as
        // well.
        Assert.Contains(nameof(SubFormRankUpSub), game.ScreensSeen);
        Assert.Equal(film.AudienceNum, Root.frmSelect_.formRanking.Rows.Single(row => row.IsMine).Audience);
        Assert.Equal(film.AudienceNum, Root.save_.GetValue(AppData.SAVEL.MOST_AUDIENCE));
    });

    [Fact]
    public void TheBookingPanelsStripesStandFlushWithItsLeftAndTheRunLengthSitsALineLowerThanTheScreens() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var screen = game.Open(new SubFormScreeningsSub(ReleasedFilm()), frames: 60);
        // The panel has no name to search by and is known by its size. Single makes the test fail
        // if no box, or more than one, measures 127 by 70.
        ElementBox panel = screen.Elements.OfType<BoxElement>().Single(box => box.Box is { Width: 127, Height: 70 }).Box;
        // Stripes are 16 high and start 17 apart, which leaves one unit between them: 1, 18, 35
        // and 52, the last ending at 68 inside the panel's 70.
        Assert.Equal(
            [(0, 1), (0, 18), (0, 35), (0, 52)],
            screen.Elements.OfType<BoxElement>().Where(box => box.Box is { Width: 124, Height: 16 }).Select(box => (box.Box.X - panel.X, box.Box.Y - panel.Y)));

        // Measures a text from the top of its own stripe, so texts in different stripes can be
        // compared. The var pattern only gives the element a name within the expression.
        int InStripe(string text) => screen.Elements.OfType<TextElement>().Single(element => element.Text == text) is var line ? line.Box.Y - line.Parent!.Box.Y : 0;
        Assert.Equal(1, InStripe("<0>期") - InStripe("<0>館"));
    });

    [Fact]
    public void TheFansWonInAllStandLevelWithTheTotalBesideThem() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var screen = game.Open(new SubFormFanListFanGetSub(EnumData.SuccessState.NORMAL, ReleasedFilm()), frames: 40);
        ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;

        // The highest of each: the others are the groups' own. The total hangs from its point and the gain is centred on its own,
        // so the gain's point lies half the total's line of 12 below the total's.
        int PointOf(string text) => screen.Elements.OfType<TextElement>().Where(element => element.Text == text).MinBy(element => element.Box.Y) is { } line
            ? line.Box.Y - window.Y : 0;
        Assert.Equal(PointOf("<0>人") + (12 / 2), PointOf("+<0>"));
    });

    [Fact]
    public void A_fan_card_stands_where_its_cell_puts_it() => Isolation.Play(game =>
    {
        game.StartNewGame();
        (Func<LayoutScreen> Make, int Card, int Name)[] screens = [(() => new SubFormFanListSub(), 1, 6), (() => new SubFormFanListFanGetSub(new int[6]), 2, 7)];
        // Both screens show the same list, but the card and name stand one unit further right on
        // the fan-gain screen, so each entry carries its own offsets. The factories delay
        // construction until the previous screen has been left.
        foreach (var (make, card, name) in screens)
        {
            var screen = game.Open(make(), frames: 40);
            ListElement list = screen.Elements.OfType<ListElement>().Single();

            // The last cell drawn is the last group's, in the right-hand column.
            int cell = list.Box.X + 106;
            BoxElement box = screen.Elements.OfType<BoxElement>().Single(element => element.Parent == list);
            TextElement count = screen.Elements.OfType<TextElement>().Single(text => text.Text == "<0>人" && text.Parent == box);
            // The title is taken as the first text under the card, so this depends on the name
            // being drawn before the count.
            TextElement title = screen.Elements.OfType<TextElement>().First(text => text.Parent == box);
            Assert.Equal((card, name, 102), (box.Box.X - cell, title.Box.X - cell, count.Box.Right - cell));
            game.Press(SOFT.NEXT);
        }
    });

    [Fact]
    public void A_first_tap_on_a_fan_group_selects_it_and_a_second_closes_the_fan_screens() => Isolation.Play(game =>
    {
        game.StartNewGame();
        foreach (var make in new Func<LayoutScreen>[] { () => new SubFormFanListSub(), () => new SubFormFanListFanGetSub(new int[6]) })
        {
            var screen = game.Open(make(), frames: 40);
            // The first tap must leave the screen open with row 3 selected; only the second tap on
            // that same row finishes it.
            game.TapRow(3);
            Assert.Same(screen, GameDriver.Top);
            Assert.Equal(3, screen.Elements.OfType<ListElement>().Single().Scroller.GetSelectId());
            game.TapRow(3);
            Assert.True(screen.IsFinished);
        }
    });

    [Fact]
    public void PassersByWalkTheLengthOfTheirLaneAndTheWeeksTotalStaysBelowTheStreet() => Isolation.Play(game =>
    {
        game.StartNewGame();
        OpenAllTheaters();
        game.Open(new SubFormReleaseSub(ReleasedFilm()), frames: 10);
        var screen = Assert.IsType<SubFormReleaseSub>(GameDriver.Top);
        ElementBox street = screen.Elements.OfType<SpriteElement>().Single(frame => frame.Box is { Width: 224, Height: 108 }).Box;
        // Filled once with the lanes present at the start. A walker whose parent is a lane that
        // appeared later would fail the lookup below.
        var lanes = screen.Elements.OfType<EmitterElement>().ToDictionary(lane => lane, _ => new List<(int x, int y)>());
        for (int frame = 0; frame < 200; frame++)
        {
            // Stepping a single frame at a time keeps the sampling from jumping over the ends of a
            // lane, which are the values being checked.
            game.Step(1);
            // Sprites at screen x 0 are left out, since one such sample would count towards the
            // lane's smallest x and spoil its span.
            foreach (var walker in screen.Elements.OfType<SpriteElement>().Where(walker => walker.Parent is EmitterElement && walker.Box.X != 0))
            {
                lanes[(EmitterElement)walker.Parent!].Add((walker.Box.X - street.X, walker.Box.Y - street.Y));
            }
        }

        // Each lane is 216 across and 4 deep: the upper one walks right from x 7, the lower one left to x 4; first seen a step in.
        var spans = lanes.Values.Select(seen => (seen.Min(at => at.x), seen.Max(at => at.x), seen.Min(at => at.y), seen.Max(at => at.y))).ToList();
        // The upper lane's far end is 7 + 216 = 223, and its depth of 4 gives y from 90 to 94,
        // where the lower lane begins. The order of the two spans follows the order in which the
        // lanes were drawn.
        Assert.Equal([(8, 223, 90, 94), (4, 218, 94, 98)], spans);

        TextElement total = screen.Elements.OfType<TextElement>().Single(text => text.Text == "<0>人" && text.Parent?.Parent is null);
        // The total hangs by its right middle; its 12-unit line starts below the street's frame, on its label's line, not under the frame.
        Assert.Equal((217, street.Bottom + 4), (total.Box.Right - total.Parent!.Box.X, total.Box.Y - (total.FontSize / 2)));
    });

    [Fact]
    public void SkippingOrBackingOutLosesNothing() => Isolation.Play(game =>
    {
        game.StartNewGame();
        TheaterInfo[] chains = OpenAllTheaters();
        MovieDataMine film = ReleasedFilm();
        film.SetState(MovieDataMine.State.FINISHED);

        game.Open(new SubFormReleaseSub(film), frames: 15);
        game.Press(KeyCode.Escape);
        game.Press(SOFT.SKIP);
        // Neither the Escape nor the skip may cut the count short: the first week's audience must
        // still match the sum over the theaters.
        Assert.Equal(film.GetTotalTheaterPersonNum(), film.FirstAudienceNum);

        // The skip plays the street's scrolling too, so it already rests on the last theaters.
        ScrollList street = Assert.IsType<SubFormReleaseSub>(GameDriver.Top).Elements.OfType<ListElement>().Single().Scroller;
        Assert.Equal((ScrollList.STATE.STAY, true, true), (street.GetState(), street.GetMaxScroll() > 0, street.IsScrollEnd()));
        game.Click(Key.ID._0);

        // The same film is shown again with no chain built. A result of 0 proves that the first
        // week's audience is worked out afresh and not kept from the earlier showing.
        Array.ForEach(chains, chain => chain.IsBuilded = false);
        game.Open(new SubFormReleaseSub(film));
        game.Click(Key.ID._0);
        Assert.Equal(0, film.FirstAudienceNum);

        int fans = Root.frmSelect_.fanData.GetTotalFanNum();
        game.Open(new SubFormTrailerSub(film), frames: 40);
        // Escape must not close the trailer, as leaving that way would lose the fans it wins. The
        // steps that follow give a wrongful close time to show.
        game.Press(KeyCode.Escape);
        game.Step(10);
        Assert.IsType<SubFormTrailerSub>(GameDriver.Top);
        game.Press(SOFT.NEXT);
        game.WaitFor<SubFormFanListFanGetSub>();
        game.Press(SOFT.NEXT);
        Assert.IsType<SelectForm>(GameDriver.Top);
        Assert.True(Root.frmSelect_.fanData.GetTotalFanNum() > fans);

        // One frame only, so NEXT arrives while the gain is still playing; the location must reach
        // level 1 all the same.
        game.Open(new SubFormLocationExpSub(FilmShotOnLocation(audience: 900_000_000)), frames: 1);
        game.Press(SOFT.NEXT);
        Assert.Equal(1, Root.frmSelect_.townSystem.GetLocationInfo(0)!.Level);
    });

    /// <summary>The message is chosen before the gain; a location at the top still gains, and drops what passes the bar, with no level-up.</summary>
    [Theory]
    [InlineData(LocationInfo.TopLevel - 1, "ロケ地の知名度がアップ!", true)]
    [InlineData(LocationInfo.TopLevel, "レベルは最大です", false)]
    public void ALocationRisesOneLevelAtMostAndNeverPastTheTop(int level, string message, bool isLevelUpShown) => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = FilmShotOnLocation(audience: 900_000_000);
        LocationInfo location = Root.frmSelect_.townSystem.GetLocationInfo(film.LocationNumber)!;
        // Must be set before the screen opens, because the message depends on the level the screen
        // finds. From one below the top, the huge audience lifts it a single level and the
        // experience left over is dropped to 0.
        location.Level = level;

        game.Open(new SubFormLocationExpSub(film), frames: 35);

        string[] shown = [.. GameDriver.ShownTexts()];
        Assert.Equal(
            (LocationInfo.TopLevel, 0, true, isLevelUpShown),
            (location.Level, location.Exp, shown.Contains(MyFormBase.LT(message)), shown.Contains(MyFormBase.LT("レベルアップ!"))));
    });

    /// <summary>
    /// A chain at its third level with its first lock still shut shows the lock's film value, its need and "unlock" from the
    /// parameter's icon at the name row's right end; the level under each theater has no plate behind it.
    /// </summary>
    [Fact]
    public void A_locked_chains_requirement_stands_at_the_end_of_its_name_row() => Isolation.Play(game =>
    {
        game.StartNewGame();
        TheaterInfo chain = OpenAllTheaters()[0];
        // Levels count from 0, so 2 is the third level.
        chain.Level = 2;
        chain.IsLocked[EnumData.TheaterLock.LOCK_LEVEL0] = true;

        var screen = game.Open(new SubFormMovieTheaterSub());
        game.ChooseRow(0);
        game.Step(5);
        var window = screen.Elements.OfType<WindowElement>().Single().Box;
        var icon = screen.Elements.OfType<SpriteElement>().Single(sprite => sprite.IsShown && sprite.Animation == (SebRef)RESGAME_SEB.PARAMETER_ICON);
        Assert.Equal(new ElementBox(window.X + 159, window.Y + 138, 14, 14), icon.Box);
        var words = screen.Elements.OfType<TextElement>().Where(text => text.Parent == icon).Select(text => (text.Box.X - icon.Box.X, text.Box.Y - icon.Box.Y));
        // Sorted by x, so the check does not depend on the order in which the three words are
        // drawn. The first starts two units left of the icon's edge.
        Assert.Equal([(-2, 1), (37, 1), (61, 1)], words.Order());

        var plates = screen.Elements.OfType<BoxElement>().Where(box => box.IsShown && box.Ancestor<ListElement>() is not null).Select(box => (box.Box.Width, box.Box.Height)).ToHashSet();
        // Only these two plate sizes may appear inside the list; a plate drawn behind a theater's
        // level would add another size and fail. Either of the two may be missing without harm.
        Assert.Subset(new HashSet<(int, int)> { (60, 28), (42, 14) }, plates);
    });

    [Fact]
    public void ChainsArePaidForOnlyWhenTheDealIsDone() => Isolation.Play(game =>
    {
        const long Purse = 2_000_000_000;
        game.StartNewGame();
        TheaterInfo[] chains = OpenAllTheaters();
        Root.save_.SetValue(AppData.SAVEL.MONEY, Purse, false);

        game.Open(new SubFormMovieTheaterSub());
        game.ChooseRow(0);
        game.Click(Key.ID._0);
        game.WaitFor<SubFormMovieTheaterDialogSub>();
        game.Click(Key.ID._0);
        game.Press(KeyCode.Escape);
        game.Step(10);
        // After one click and an Escape neither the level nor the purse may have moved. The next
        // click must change both together, taking exactly firstUpgrade.
        Assert.Equal((0, Purse), (chains[0].Level, Root.GetMoney()));
        game.Click(Key.ID._0);
        Assert.Equal((1, Purse - chains[0].GetData().firstUpgrade), (chains[0].Level, Root.GetMoney()));
        game.Press(SOFT.MODORU);

        // With the domestic chains marked as targets and the others not, the first chain still
        // open to selection is taken to be one abroad.
        Array.ForEach(chains, chain => chain.IsTarget = chain.GetData().IsDomestic);
        TheaterInfo abroad = Root.frmSelect_.theaterManager.GetSelectEnableTheaterInfo()[0];
        MovieDataMine film = FinishedFilm(audience: 0);
        // One short of the cost, so the deal must be refused with a dialog and the chain left
        // untargeted. Adding 1 below makes the purse equal the cost, which is enough and leaves 0.
        Root.save_.SetValue(AppData.SAVEL.MONEY, film.GetWorldCost(abroad.Id) - 1, false);
        game.Open(new SubFormWorldWideSub(film));
        game.ChooseRow(0);
        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogOK>();
        game.Click(Key.ID._0);
        Assert.False(abroad.IsTarget);

        Root.AddMoney(1);
        game.Click(Key.ID._0);
        Assert.Equal(0, Root.GetMoney());
        // A film created after the deal already carries the flag for this chain, so the booking
        // outlives the film it was made for.
        Assert.True(new MovieDataMine().theaterFlags_[abroad.Id]);
        // The festival is found by country: its targetCountry_ must equal the chain's type_.
        Assert.True(film.IsFestivalSelection(Data.festivalData.First(row => row.targetCountry_ == abroad.GetData().type_).id));
    });

    [Fact]
    public void EachTheaterDialogAsksInABoxOfItsOwnWidth() => Isolation.Play(game =>
    {
        game.StartNewGame();
        TheaterInfo chain = OpenAllTheaters()[0];
        (Func<LayoutScreen> Make, int Width, int OutcomeWidth)[] dialogs =
        [
            (() => new SubFormMovieTheaterDialogBuildSub(chain, 1, " ", SubFormMovieTheaterSub.DialogType.BUILD), 132, 90),
            (() => new SubFormMovieTheaterDialogAgreementSub(chain, 1, "未契約", SubFormMovieTheaterSub.DialogType.AGRREMENT), 108, 150),
            (() => new SubFormMovieTheaterDialogSub(chain, 1, "Lv.1/5", SubFormMovieTheaterSub.DialogType.UPGRADE), 132, 130),
        ];
        foreach (var (make, width, outcomeWidth) in dialogs)
        {
            var dialog = game.Open(make(), frames: 30);
            // The question is known by its height of 24 and the outcome line by its font size of
            // 10, so a second element with either measure would make Single fail.
            Assert.Equal(width, dialog.Elements.OfType<TextBlockElement>().Single(block => block.Box.Height == 24).Box.Width);
            Assert.Equal(outcomeWidth, dialog.Elements.OfType<TextElement>().Single(text => text.FontSize == 10).MaxWidth);
            game.Press(KeyCode.Escape);
            // The next dialog is opened only once this one has finished, so that two never overlap
            // and the key presses reach the right one.
            game.WaitUntil(() => dialog.IsFinished, "the dialog to close");
        }
    });

    [Fact]
    public void AChainAbroadShowsItsTickNameCostAndFestivalWhereItsCellPutsThem() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // Only chains abroad are targets here, the reverse of the setup in the purchase test.
        Array.ForEach(OpenAllTheaters(), chain => chain.IsTarget = !chain.GetData().IsDomestic);
        var screen = game.Open(new SubFormWorldWideSub(new MovieDataMine()));
        game.Step(30);

        // The panel stands one unit into its cell. The tick, the name and the two labels are placed from the cell's corner;
        // the cost and the festival end six units inside the panel's right edge.
        var card = screen.Elements.OfType<SpriteElement>().Single(sprite => sprite.Animation == RESGAME_SEB.WORLDWIDE_FRAME000);
        int cell = card.Box.X - 1;
        // Takes the card's children and grandchildren in drawing order. The indexes below rely on
        // it: name, cost label, cost, festival label, festival.
        var parts = screen.Elements.Where(part => part.Parent == card || part.Parent?.Parent == card).ToList();
        var texts = parts.OfType<TextElement>().ToList();
        Assert.Equal(4, parts.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.LEARNING).Box.X - cell);
        Assert.Equal(
            [("name", 18), ("コスト", 6), ("賞", 6)],
            new[] { ("name", texts[0]), ("コスト", texts[1]), ("賞", texts[3]) }.Select(part => (part.Item1, part.Item2.Box.X - cell)));
        Assert.Equal([101, 101], new[] { texts[2], texts[4] }.Select(text => text.Box.X + text.Box.Width - cell));
    });

    [Fact]
    public void TheReviewsClosingLineIsSmallAndEndsWhereItsBarEnds() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var screen = game.Open(new SubFormReviewScoreSub(ReleasedFilm(parameters: 20)));
        game.Step(90);

        var bar = screen.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.BIG_BALLON00);
        var line = screen.Elements.OfType<TextBlockElement>().Single(text => text.Parent == bar);
        // The line runs from 24 to 224 units from the bar's left edge, so it is 200 wide.
        Assert.Equal((7, 24, 224), (line.FontSize, line.Box.X - bar.Box.X, line.Box.X + line.Box.Width - bar.Box.X));
    });

    /// <summary>
    /// Walks from the result through the fans won to the rank-up, and must be called with
    /// SubFormResultSub on top. The research points are read before the first click, as the later
    /// screens add to them; the last wait is met only when the gain is exactly 1 + 2 + 3 = 6.
    /// </summary>
    private static void SeeTheResults(GameDriver game)
    {
        int points = Root.save_.GetValue(AppData.SAVEI.RESEARCH_POINT);
        game.Click(Key.ID._0);
        game.WaitPastTalksFor<SubFormFanListFanGetSub>();
        game.Press(SOFT.NEXT);
        game.WaitPastTalksFor<SubFormRankUpSub>();
        game.Press(SOFT.MODORU);
        game.WaitPastTalksUntil(() => Root.save_.GetValue(AppData.SAVEI.RESEARCH_POINT) == points + 1 + 2 + 3);
    }

    /// <summary>
    /// Settles one receipt and returns the audience now paid for, which the caller passes back next
    /// time so that nobody is charged twice.
    /// </summary>
    private static long CollectTheSeason(GameDriver game, MovieDataMine film, long paidAudience)
    {
        SelectForm town = Root.frmSelect_;
        long audience = film.AudienceNum;
        // Worked out before the click, while the money is still unchanged. With 5,000 seen, 3,000
        // already paid for, a price of 2 and upkeep of 1,000, the purse must rise by 2,000 × 2 −
        // 1,000 = 3,000.
        long expected = Root.GetMoney() + ((audience - paidAudience) * town.theaterManager.GetPerCustomerPrice()) - town.townSystem.GetTotalMaintenanceCost();
        game.Click(Key.ID._0);
        // The result screen also ends the wait, since it may come up before the expected sum has
        // been seen.
        game.WaitPastTalksUntil(() => Root.GetMoney() == expected || GameDriver.Top is SubFormResultSub);
        return audience;
    }
}
