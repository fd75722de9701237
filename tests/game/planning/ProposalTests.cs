/*
 * Drives the film-planning screens, from the studio choice through the proposal sheet, casting,
 * publicity and the verdict to the shops, and checks both what is shown and what reaches the film.
 * Each test runs inside Isolation.Play and begins with StartNewGame, because Money, Town and the
 * form stack are reached statically and shared by the screens. Where a test needs a rank, stock or
 * a film, it sets them before the screen is built. Some tests act through GameDriver clicks,
 * others call a screen's handlers directly; time passes through Step and the waits, so a rolling
 * or sliding value is read only after a chosen number of frames.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public sealed class ProposalTests
{
    /// <summary>
    /// Walks the whole plan in one go, so a later step relies on what the earlier ones left in the
    /// film. The closing assertions look back at the choices: title, studio, number of actors and
    /// money spent.
    /// </summary>
    [Fact]
    public void AFilmIsPlannedByClicksFromTheMakeButtonToCrankIn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // Two studios are staffed and only the second is kept, so that choosing row 1 below proves
        // the pick reaches the film; with a single studio the number would match whatever row was
        // taken.
        StaffedStudio();
        var studio = StaffedStudio();
        game.Click(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE);
        game.WaitFor<SubFormTeameSelect0Sub>();
        game.ChooseRow(1);

        var sheet = game.WaitFor<SubFormProposalBaseSub>();
        // None of these digits may open anything while the sheet is still blank; PressHidden fails
        // if another screen comes up.
        PressHidden(game, sheet, KeyCode.Digit0, KeyCode.Digit3, KeyCode.Digit5);
        game.Click(Key.ID._2);
        game.WaitFor<SubFormProposalGenreSub>();
        game.ChooseRow(0);
        game.WaitFor<SubFormProposalBaseSub>();
        // A genre alone is not enough to go on: button 0 stays away until contents are chosen too,
        // and the same button is clicked further down once they are.
        Assert.False(GameDriver.Offers(Key.ID._0));
        game.Click(Key.ID._4);
        game.WaitFor<SubFormProposalContentsSub>();
        game.Click(Key.ID._0);
        game.ChooseRow(0);
        game.WaitFor<SubFormProposalBaseSub>();
        // The text is lined up before the click that asks for the title, so it is ready when the
        // title entry opens.
        game.WillType("Dust and Daisies");
        game.Click(Key.ID._6);
        game.Click(Key.ID._0);

        var cast = game.WaitFor<SubFormPerformerSub>();
        PressHidden(game, cast, KeyCode.Digit0, KeyCode.Digit2, KeyCode.Digit4);
        // The two actors are cast by different routes: this one by the button on the row, the next
        // by opening the person's page and confirming there. The film must end with two distinct
        // actors.
        OpenCheapestClass(game, Key.ID._1);
        game.ClickRowButton(0);
        var classes = OpenCheapestClass(game, Key.ID._3);
        game.ChooseRow(0);
        game.WaitFor<SubFormPersonalInfoPerformerSelectSub>();
        game.Click(Key.ID._0);
        game.WaitFor<SubFormPerformerSub>();
        Assert.True(classes.IsSelectBack);
        // The displayed budget rolls towards its total over several frames. Reading it before it
        // has settled would give a cost that is too low, and the exact-money check below would
        // fail.
        game.Step(30);

        var cost = cast.budget_!.dispMoney_;
        // Tries both sides of the limit: one short of the cost brings up the OK dialog and keeps
        // the player here, while exactly the cost is accepted and leaves 0.
        Money = cost - 1;
        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogOKSub>();
        game.Click(Key.ID._0);
        Money = cost;
        game.WaitFor<SubFormPerformerSub>();
        game.Click(Key.ID._0);
        game.WaitUntil(() => GameDriver.Top is SubFormCrankInSub or SubFormRecitalSub, "the crank-in");

        Assert.Equal(0, Money);
        var film = Town.MovieDataForEvent!;
        // Backspace characters at the end of the stored title are trimmed, so only the typed words
        // are compared.
        Assert.Equal(("Dust and Daisies", studio.buildingNumber, 2), (film.TitleName.TrimEnd('\b'), film.BuildingNumber, film.GetCharaInfoActor().Distinct().Count()));
    });

    /// <summary>A monkey in the late game: the list was pulled past its top, and an arrow and Enter chose a row before the first.</summary>
    [Fact]
    public void ALongContentsListPulledPastItsTopTakesArrowsAndEnterWithoutFailing() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var film = PlannedFilm(2);
        // Makes all contents selectable with one in stock, so the list outgrows its window;
        // without that it could not be scrolled, and the check on Lines below would stop the test.
        foreach (var content in Town.genreInfos.Where(genre => genre.GetData().type_ == GenreData.TypeContent))
        {
            (content.IsGenreSelectenable, content.GenrePossessionNum) = (true, 1);
        }

        // Each arrow gets a freshly opened list, since the first round leaves its own scrolled and
        // with a row chosen.
        foreach (var arrow in (KeyCode[])[KeyCode.Down, KeyCode.Up])
        {
            var list = new SubFormProposalContentsDoubuleContentsSub();
            list.Init(film, 1);
            game.Open(list);
            var rows = list.Elements.OfType<ListElement>().Single();
            Assert.True(rows.Scroller.Lines > rows.Scroller.ShownLines, "The list must be long enough to scroll.");

            var view = GameView.GetInstance();
            // Turns the list's units into window pixels: the ratio is a percentage, so at 200 a
            // point 50 units into the view lies 100 pixels from its left edge.
            var scale = view.GetScaleRatio() / 100;
            var x = view.GetX() + (rows.Box.X + 40) * scale;
            game.Host.PressMouse(x, view.GetY() + (rows.Box.Y + 5) * scale);
            // Drags downwards 8 units a frame until the list is pulled two rows past its top, or
            // the pointer reaches the foot of the box. The Step inside lets the list follow each
            // move.
            for (var y = rows.Box.Y + 5; rows.Scroller.GetScroll() < 2 * rows.Scroller.elementHeight && y < rows.Box.Bottom; y += 8)
            {
                game.Host.MoveMouse(x, view.GetY() + y * scale);
                game.Step();
            }

            // Both keys go down before the mouse is released and with no frame between, so they
            // meet the list while it is still held past its top. No assertion follows: running the
            // frames without an exception is the test.
            game.Host.PressKey(arrow);
            game.Host.PressKey(KeyCode.Return);
            game.Host.ReleaseMouse();
            game.Step(20);
            FormManager.GetInstance().Pop(list);
            game.Step(20);
        }
    });

    [Fact]
    public void TheSheetFillsItselfSwapsSlotsAndAsksBeforeGivingUp() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var film = PlannedFilm(2);
        var (first, second) = (film.GetGenreId(GenreType.GENRE1), film.GetGenreId(GenreType.GENRE2));
        var sheet = new SubFormProposalBaseDoubleGenreSub();
        sheet.Init(film);
        game.Open(sheet);

        // With genres 7 and 9 in the slots, choosing the first row for this slot gives 9 and 7,
        // and choosing it again gives 9 and -1, where -1 marks an empty slot.
        foreach (var expected in new[] { (second, first), (second, -1) })
        {
            game.Click(Key.ID._3);
            game.WaitFor<SubFormProposalGenreDoubleGenreSub>();
            game.ChooseRow(0);
            Assert.Equal(expected, (film.GetGenreId(GenreType.GENRE1), film.GetGenreId(GenreType.GENRE2)));
        }

        // Leaves one content with a single copy and the rest with none, so automatic filling can
        // fill the first contents slot but must leave the second empty.
        var inStock = GenreRow.Unlocked(GenreData.TypeContent).Last();
        Array.ForEach([.. GenreRow.Unlocked(GenreData.TypeContent)], content => content.GenrePossessionNum = content == inStock ? 1 : 0);
        game.Press(SoftLabel.SOFT.OMAKASE);
        Assert.Equal((inStock.id, -1), (film.GetGenreId(GenreType.CONTENT1), film.GetGenreId(GenreType.CONTENT2)));

        game.Click(Key.ID._5);
        game.WaitFor<SubFormProposalContentsSub>();
        // Contents in stock are listed first and at most one is, so row 1 is out of stock:
        // choosing it brings a dialog, and the slot stays at -1.
        game.ChooseRow(1);
        game.WaitFor<SubFormDialogOKSub>();
        game.Click(Key.ID._0);
        game.Press(SoftLabel.SOFT.MODORU);
        Assert.Equal(-1, film.GetGenreId(GenreType.CONTENT2));

        // The first answer declines and must bring the sheet back, which the next round waits for;
        // the second confirms and ends it.
        foreach (var answer in new[] { Key.ID.BACK, Key.ID._0 })
        {
            game.WaitFor<SubFormProposalBaseSub>();
            game.Press(SoftLabel.SOFT.MODORU);
            game.WaitFor<SubFormDialogSub>();
            game.Click(answer);
        }

        game.Step(2);
        Assert.True(sheet is { IsFinished: true, IsSelectBack: true });
    });

    /// <summary>
    /// The cases sit on either side of two borders at once: talent one below its border with 79
    /// genre points, then talent on its border with 80.
    /// </summary>
    [Theory]
    [InlineData(-1, 79, false)]
    [InlineData(0, 80, true)]
    public void ADirectorJudgesAPlanOnlyFromThreeQuartersOfItsAmbitionAndBoastsFromEightyPoints(int talentOverBorder, int genrePoint, bool judges) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = PlannedFilm();
        var director = film.GetCharaInfoDirector()!;
        Assert.False(director.IsGuessCombination());
        var ambition = Members<GenreType>.All.Select(film.GetGenreInfo).OfType<GenreInfo>().Sum(genre => genre.GetPopularity() + genre.GetTopiclity() + genre.GetParamStory());
        // The border is a percentage of the plan's summed popularity, topicality and story. Were
        // the rate 75, an ambition of 120 would put it at 90, and the two cases would use 89 and
        // 90.
        var talent = (ambition * Define.COMBINATION_RANK_POINT_RATE / 100) + talentOverBorder;
        // Moves the bonus one point at a time and reads the resulting parameter again, because
        // that result is what must match. The loop ends only when the value lands exactly on the
        // target.
        while (director.GetParameter(CharaParam.STAFF_TALENT, true) != talent)
        {
            director.AddParamBonus(CharaParam.STAFF_TALENT, Math.Sign(talent - director.GetParameter(CharaParam.STAFF_TALENT, true)));
        }

        var genre = film.GetGenreId(GenreType.GENRE1);
        // Shifts the stored entry by the gap between the wanted and the computed points. If 60 is
        // stored, 65 computed and 80 wanted, the entry becomes 75.
        director.genres[genre] += genrePoint - director.GetGenrePoint(genre);
        var sheet = new SubFormProposalBaseSub();
        sheet.Init(film);
        game.Open(sheet);

        var comment = judges ? COMBINATION_MESSAGE_PLAN[CombinationGrade.Of(film)] : Define.COMBINATION_RANK_COMMENT_NONE;
        Assert.Contains(MyFormBase.LT(comment), GameDriver.ShownTexts());
        Assert.Equal(judges, GameDriver.ShownTexts().Contains(MyFormBase.LT("得意!")));
    });

    [Fact]
    public void ABarePlaceholderForATitleLeavesTheTitleBoxEmpty() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = PlannedFilm();
        film.TitleName = "<0>";
        var sheet = new SubFormProposalBaseSub();
        sheet.Init(film);
        game.Open(sheet);

        Assert.DoesNotContain(GameDriver.ShownTexts(), text => text.Contains("<0>", StringComparison.Ordinal));
    });

    [Fact]
    public void OnAWideScreenTheDirectorStandsAtTheLeftEdgeClearOfTheSlots() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var sheet = new SubFormProposalBaseDoubleGenreSub();
        sheet.Init(PlannedFilm(2));
        game.Open(sheet);

        // The panel and slots are found by their size, so a change to either size must be made
        // here too. The count of four matters because Assert.All would pass on an empty list.
        var panel = sheet.Elements.OfType<BoxElement>().Single(box => box.Box is { Width: 92, Height: 56 }).Box;
        var slots = sheet.Elements.OfType<SpriteElement>().Where(plate => plate.Box is { Width: 60, Height: 30 }).Select(plate => plate.Box).ToList();
        Assert.Equal(4, slots.Count);
        Assert.Equal(0, panel.X);
        // A slot is clear when it lies wholly to the right of the panel, above it or below it. The
        // left needs no test, as the panel starts at 0.
        Assert.All(slots, slot => Assert.True(slot.X >= panel.Right || slot.Bottom <= panel.Y || slot.Y >= panel.Bottom, $"{slot} under {panel}"));

        // Clear of the season's plate above it by more than a line of the art, so the two do not read as touching.
        Assert.InRange(panel.Y - (1 + Res.GetImage(RESCOM_IMG.BAR_LEFT).GetHeight()), 2, 4);
    });

    /// <summary>A talk about the publicity plan opened with it covers it before its rows have slid in: they come to rest, not wait faint and half in under it.</summary>
    [Fact]
    public void TheRowsOfAPlanCoveredAsItOpensRestUnderTheTalk() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        // Fourteen frames stop the slide partway. The assertion after it confirms that, since rows
        // already at rest would prove nothing about the talk.
        var plan = game.Open(new SubFormPublicitySub(PlannedFilm()), frames: 14);
        var rows = plan.Elements.OfType<ListElement>().Single().Scroller;
        Assert.False(rows.IsOpened);

        game.Open(new SubFormTalkSub("Flyers first.", 0, 1, "Someone"), frames: 2);
        Assert.True(rows.IsOpened, $"the first row at frame {rows.GetOpeningFrame(0)} of its slide");
    });

    [Fact]
    public void PublicityRollsTheBudgetAndGoingBackUndoesIt() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var film = PlannedFilm();
        Array.Clear(film.publicityFlags_);
        var before = film.GetTotalCost();
        // Money is set halfway through the price. With a total of 1000 and publicity at 200 it is
        // 1100: the display starts rolling within the limit and ends at 1200, over it.
        Money = before + GetPublicityCost(1) / 2;
        var plan = game.Open(new SubFormPublicitySub(film));

        // An index one past the last flag must be turned down rather than read outside the array.
        Assert.False(plan.OnSelectedScrollList(plan.GetCheckFlags().Length));
        game.ChooseRow(1);
        Assert.InRange(plan.budget_!.dispMoney_, before + 1, Money);
        Assert.False(plan.budget_.isVisibleCostOver_);
        game.Step(30);
        Assert.Equal((before + GetPublicityCost(1), true), (plan.budget_.dispMoney_, plan.budget_.isVisibleCostOver_));

        game.Press(SoftLabel.SOFT.MODORU);
        Assert.Equal(before, film.GetTotalCost());
    });

    [Fact]
    public void ABudgetEqualToTheMoneyIsNotOverAndASecondChangeRollsOnFromTheFirstTarget() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var film = PlannedFilm();
        Array.Clear(film.publicityFlags_);
        var start = film.GetTotalCost();
        Money = start;
        var plan = game.Open(new SubFormPublicitySub(film));
        Assert.Equal((start, false), (plan.budget_!.dispMoney_, plan.budget_.isVisibleCostOver_));

        plan.OnSelectedScrollList(0);
        var first = film.GetTotalCost();
        game.Step(10);
        // The second change comes 10 frames into the first roll. One frame later the display must
        // stand at the first target, not at the amount it had rolled to; 29 more frames bring it
        // to the new total.
        plan.OnSelectedScrollList(1);
        game.Step();
        Assert.Equal(first, plan.budget_.dispMoney_);
        game.Step(29);
        Assert.Equal((film.GetTotalCost(), true), (plan.budget_.dispMoney_, plan.budget_.isVisibleCostOver_));
    });

    [Theory]
    [InlineData(3, 2, CombinationRank.EXCELLENT)]
    [InlineData(2, 1, CombinationRank.NORMAL)]
    [InlineData(1, 1, CombinationRank.BAD)]
    public void TheVerdictRaisesTheFilmOnceByItsFirstMatchHoweverOftenThePlayerClicks(int match, int slots, CombinationRank grade) => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        MatchEverything(match);
        var film = PlannedFilm(slots);
        var director = film.GetCharaInfoDirector()!;
        var craft = (director.GetParameter(CharaParam.STAFF_SKILL, true) + director.GetParameter(CharaParam.STAFF_TALENT, true)) / 2;
        // Worked out before the screen opens, as the verdict changes the film. Skill 60 and talent
        // 40 give a craft of 50, and a rate of 30 then adds 15, once, even with two genre slots.
        var expected = film.GetParamValue(MovieParam.TOPICALITY) + craft * Define.COMBINATION_RATE[match] / 100;
        var verdict = game.Open(slots == 2 ? new SubFormCombinationDoubleGenreSub(film) : new SubFormCombinationSub(film));

        var statesUnderTheSadEvent = new HashSet<SubFormCombinationSub.STATE>();
        // Clicks on through the verdict until it rests in STAY; the cap of 100 keeps a verdict
        // that never settles from hanging the run. The sad event is closed by request, after
        // noting the state beneath it.
        for (var click = 0; click < 100 && verdict.State != SubFormCombinationSub.STATE.STAY; click++)
        {
            game.ClickAt(200, 165);
            if (GameDriver.Top is SubFormEventSadSub sad)
            {
                statesUnderTheSadEvent.Add(verdict.State);
                sad.RequestEnd();
            }
        }

        game.Press(SoftLabel.SOFT.NEXT);
        Assert.True(verdict.IsFinished);
        Assert.Equal((grade, expected), (film.CombinationRank, film.GetParamValue(MovieParam.TOPICALITY)));
        Assert.Equal(grade == CombinationRank.BAD, game.ScreensSeen.Contains(nameof(SubFormEventSadSub)));

        // The raise comes only after the sad event has been seen through.
        Assert.Equal(grade == CombinationRank.BAD ? [SubFormCombinationSub.STATE.BAD] : [], statesUnderTheSadEvent);
    });

    /// <summary>
    /// Touching the button already in force turns the order round, while touching another keeps the
    /// direction: 0 goes from largest to smallest first, and 1 after it stays smallest first.
    /// Untouched, the list sorts by key 0, largest first.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, true)]
    [InlineData(new[] { 0 }, 0, false)]
    [InlineData(new[] { 0, 1 }, 1, false)]
    [InlineData(new[] { 3 }, 3, true)]
    public void TheContentsListPutsHeldContentsFirstInTheOrderOfTheLastTouchedButton(int[] touches, int sortKey, bool isLargestFirst) => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var contents = GenreRow.Unlocked(GenreData.TypeContent).ToList();
        // Empties every third content, indexes 0, 3, 6 and so on, so that held and missing ones
        // are mixed before the list sorts them.
        contents.Where((_, index) => index % 3 == 0).ToList().ForEach(content => content.GenrePossessionNum = 0);
        var list = new SubFormProposalContentsSub();
        list.Init(PlannedFilm(), 0);
        Array.ForEach(touches, key => Assert.False(list.OnTouch((Key.ID)key)));

        Func<GenreInfo, int> value = sortKey switch { 0 => row => row.GetCost(), 1 => row => row.GetTopiclity(), 2 => row => row.GetPopularity(), _ => row => row.GetPeriod() };
        var rows = list.Offers.ToList();
        Assert.Equal(contents.Count, rows.Count);
        foreach (var (upper, lower) in rows.Zip(rows.Skip(1)))
        {
            var (upperOut, lowerOut) = (upper.GenrePossessionNum < 1, lower.GenrePossessionNum < 1);
            Assert.True(!upperOut || lowerOut, $"{upper.id} out of stock above {lower.id}");
            // Values are compared only within the held or the missing group, because the order
            // starts afresh where the groups meet. Checking neighbours is enough to prove the
            // whole order, and equal values may stand either way.
            Assert.True(upperOut != lowerOut || (isLargestFirst ? value(upper) >= value(lower) : value(upper) <= value(lower)), $"{upper.id} above {lower.id}");
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopListsContentsOfEqualUseByTheirTableOrderEitherWay(bool isTouchedAgain) => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        // Only two use counts are handed out, so ties abound. With ids 1 to 4 and 1 and 4 used
        // twice, the order is 1, 4, 2, 3, then 2, 3, 1, 4 after a second touch; simply reversing
        // the list would turn the ties round.
        GenreRow.Unlocked(GenreData.TypeContent).Index().ToList().ForEach(content => content.Item.SetUseTimes(content.Index % 3 == 0 ? 2 : 0));
        var shop = new SubFormContentsShopSub(Town.genreInfos);
        shop.OnTouch(Key.ID._2);
        if (isTouchedAgain)
        {
            shop.OnTouch(Key.ID._2);
        }

        var wares = shop.Wares.Select(ware => ware.genreInfo_).ToList();
        foreach (var (upper, lower) in wares.Zip(wares.Skip(1)))
        {
            var (up, low) = (upper.GetUseTimes(), lower.GetUseTimes());
            Assert.True(up == low ? upper.id < lower.id : isTouchedAgain ? up < low : up > low, $"{upper.id} above {lower.id}");
        }
    });

    [Fact]
    public void TheShopRaisesItsPriceWithEachSaleAndRefusesAnEmptyPurse() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var shop = game.Open(new SubFormContentsShopSub(Town.genreInfos));
        Assert.Contains(MyFormBase.LT("内容ショップ"), GameDriver.ShownTexts());
        var dearest = shop.Wares[0];
        Money = dearest.price_;

        // The purse holds exactly one purchase. The first attempt spends it and brings the stock
        // to 2; the second must change neither number.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            shop.OnSelectedScrollList(0);
            Assert.Equal((0, 2), (Money, dearest.genreInfo_.GenrePossessionNum));
        }

        // The ware kept from before still has the price it was sold at, so the list is read again
        // to see the raised one.
        Assert.True(shop.Wares[0].price_ > dearest.price_);
        Assert.All(shop.Wares, ware => Assert.True(ware.IsTooDear));
    });

    [Fact]
    public void NewGenresShowTheirOwnIconsAndAClickClosesTheList() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var genre = Data.genreData.Last(row => row.type_ == GenreData.TypeGenre);
        RaiseRankTo(genre.discoveryCompanyRank_);
        var list = game.Open(new SubFormContentsListSub());
        var sheets = new HashSet<int>();
        // Gathers the image ids the first picture is given as frames run, hence the Step before
        // the set is examined.
        list.Elements.OfType<PictureElement>().First().Bind(icon => sheets.Add(icon.Image.Id));
        game.Step();

        Assert.Contains((int)RESGAME_IMG.ICON_GENRE, sheets);
        game.Click("内容を手に入れた");
        Assert.True(list.IsFinished);
    });

    [Fact]
    public void TheFilmRightsOfferSwellsItsOwnPictureForPassingAndTakesNoKey() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var offer = game.Open(new SubFormOriginalSub());
        game.Step();

        // Compares by reference, so the button must swell the very image the offer uses, not one
        // that merely looks alike.
        Assert.Same(((ImageRef)RESCOM_IMG.MONEY_00).Image, offer.pressLooks_[Key.ID._1].Image);
        game.Click(Key.ID._1);
        game.Step(10);
        Assert.False(offer.IsFinished);
    });

    /// <summary>
    /// Presses digits that should do nothing on this screen. Ten frames follow each one, giving a
    /// wrongly opened screen time to appear before the top of the stack is checked.
    /// </summary>
    private static void PressHidden(GameDriver game, SubFormEx screen, params KeyCode[] digits)
    {
        foreach (var digit in digits)
        {
            game.Press(digit);
            game.Step(10);
            Assert.Same(screen, GameDriver.Top);
        }
    }

    /// <summary>
    /// Opens the class list from a cast slot and takes its first row, leaving the actors of that
    /// class on top. The class list is returned so the caller can check that it closes once an
    /// actor is chosen.
    /// </summary>
    private static SubFormActorListAllSub OpenCheapestClass(GameDriver game, Key.ID slotKey)
    {
        game.WaitFor<SubFormPerformerSub>();
        game.Click(slotKey);
        var classes = game.WaitFor<SubFormActorListAllSub>();
        // The list can be on top before it offers its back key, so the row is chosen only once
        // that key is there.
        game.WaitUntil(() => GameDriver.Offers(SoftLabel.SOFT.MODORU));
        game.ChooseRow(0);
        game.WaitFor<SubFormActorListSelectSub>();
        return classes;
    }
}
