/*
 * Plays through the life of a lot's building, from purchase and construction to upgrades, takings,
 * expansion and demolition, and checks where the cards put their labels and pictures. Each test
 * runs in isolation and starts a new game, then sets up shared state such as Money, the chosen
 * slot and the data rows before it opens a panel, as the panels take these from there and not from
 * arguments. Input goes through the game driver or straight to a panel's handlers, and results are
 * read back from the lot, the money and the panel's elements. Answer is the common path through a
 * panel's button and the question that follows.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// The slot where most tests build. It is also the offset added to GET_RESEARCH_POINT to reach
    /// this building's own bubble, so the building and the key must use the same number.
    /// </summary>
    private const int Slot = 1;

    /// <summary>
    /// Looked up again at each use, so a test that starts a new game does not go on holding a town
    /// system from before it.
    /// </summary>
    private static TownSystem Lot => Town.townSystem;

    [Fact]
    public void AStudioIsBoughtBuiltAndStaffedByTheFounders() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingData studioRow = Data.buildingData[BuildingId("Studio")];
        Town.selectBuildingNumber = Slot;
        // One short of the price, so the button brings up a talk box instead of the question.
        // Ending the talk leaves the build panel in place for the next try, now with the exact
        // price in hand.
        Money = studioRow.cost_ - 1;
        game.Open(new SubFormBuildingBuildSub());
        game.Click(Key.ID._0);
        game.WaitFor<SubFormTalkSub>().RequestEnd();

        Money = studioRow.cost_;
        // Saying no must leave the slot empty and the panel open, since the next Answer waits for
        // that same panel and buys with the same money.
        Answer<SubFormBuildingBuildSub>(game, Key.ID.BACK);
        Assert.Null(Lot.GetBuildingInfo(Slot));
        Answer<SubFormBuildingBuildSub>(game, Key.ID._0);
        game.WaitFor<SubFormMsgBoxSub>().RequestEnd();

        var studio = Assert.IsType<BuildingInfoStudio>(Lot.GetBuildingInfo(Slot));
        // The exact price was in hand, so 0 shows that it was charged once. The founders are not
        // on the staff while work goes on; they count only after the opening, and even then no
        // film can be made yet.
        Assert.Equal((0, true, false), (Money, studio.IsOnBuild(), studio.IsExistAllStaff(false)));
        game.WaitUntil(() => !studio.IsOnBuild(), "the studio to open");
        Assert.Equal((true, false), (studio.IsExistAllStaff(false), studio.IsMakeEnableMovie()));
    });

    [Fact]
    public void ABuildingThatCannotBeMadeIsNotChargedForAndFailsALoad() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Build("Studio", Slot);
        // The save must be taken while the row can still be built. The slot is then emptied and
        // the row renamed, so the purchase and the load below both meet a building that cannot be
        // made.
        byte[] saved = TestCompany.Bytes(Lot.SaveOrLoad);
        Lot.SetBuildingList(Slot, TownSystem.BUILDING_ID_EMPTY);
        TestTables.Change(Data.buildingData[BuildingId("Studio")], new { idName_ = "Nowhere" });
        long money = Money;

        Town.selectBuildingNumber = Slot;
        game.Open(new SubFormBuildingBuildSub());
        // The failed purchase reports exactly one error and falls back to the lot. The money is
        // compared afterwards, and no message box may have been seen, as that would announce a
        // building that does not exist.
        Assert.Single(game.ExpectingErrors(() => Answer<SubFormBuildingBuildSub>(game, Key.ID._0)));
        game.WaitFor<SelectForm>();

        Assert.Equal(money, Money);
        Assert.DoesNotContain(nameof(SubFormMsgBoxSub), game.ScreensSeen);
        Assert.Throws<ArgumentException>(() => Lot.SaveOrLoad(new ByteArrayInputStream(saved)));
    });

    [Fact]
    public void APriceKeepsTheColourOfTheMoneyAtOpeningWhileTheButtonLooksAgain() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", Slot);
        Money = shop.GetUpgradeCost() - 1;
        var card = game.Open(SubFormBuildingBuildingInfoSub.For(shop));
        Money = shop.GetUpgradeCost();
        game.Step();
        Assert.Equal(1, card.Elements.OfType<NumberElement>().Single().Line);

        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogSub>();
    });

    [Fact]
    public void WorkEndsInItsLastMonthAndOnlyANewBuildingIsCounted() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = BreakGround("Konbini", Slot);
        var save = AppData.GetInstance().save_;
        int built = save.GetValue(AppData.SAVEI.MOST_BUILDING_NUM);
        int months = shop.Row.buildMonth;
        Assert.True(months > 1, "a shop takes some months to build");

        // A month past the end the count goes on falling, and only the month that ended the work says so.
        bool[] ends = [.. Enumerable.Range(0, months + 1).Select(_ => shop.PassageOneMonth())];
        // With 3 months of work the four calls give false, false, true, false: the end is told
        // once, in the third month, and not again in the month after.
        Assert.Equal([.. Enumerable.Range(1, months + 1).Select(month => month == months)], ends);
        // The extra month leaves the count at -2, while the upgrade below, stopped in its last
        // month, leaves it at -1. The record of buildings goes up by one for the whole
        // construction.
        Assert.Equal((-2, built + 1), (shop.GetRemainingBuildMonth(), save.GetValue(AppData.SAVEI.MOST_BUILDING_NUM)));

        int level = shop.level;
        shop.StartUpgrade();
        int period = shop.Row.upgradePeriod;
        // The same monthly call drives an upgrade. Its last month raises the level and clears the
        // upgrade mark, but must not add to the record of buildings a second time.
        ends = [.. Enumerable.Range(0, period).Select(_ => shop.PassageOneMonth())];
        Assert.Equal([.. Enumerable.Range(1, period).Select(month => month == period)], ends);
        Assert.Equal((level + 1, false, -1, built + 1), (shop.level, shop.IsUpgrade, shop.GetRemainingBuildMonth(), save.GetValue(AppData.SAVEI.MOST_BUILDING_NUM)));
    });

    [Fact]
    public void AShopIsUpgradedThroughItsButtonUntilItsLastLevel() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", Slot);
        // Levels count from 0, so the top one is maxLevel_ - 1. With 5 levels the shop starts here
        // at 3, and a single upgrade takes it to 4.
        shop.level = shop.Row.maxLevel_ - 2;
        Money = shop.GetUpgradeCost();
        Town.selectBuildingNumber = Slot;
        LookAt(shop.GetBaseX());

        game.Click(CUSTOM_KEY_ID.BUILDING_INFO);
        Answer<SubFormBuildingBuildingInfoSub>(game, Key.ID._0);
        game.WaitFor<SelectForm>();
        Assert.Equal((0, true), (Money, shop.IsUpgrade));

        game.WaitUntil(() => !shop.IsUpgrade, "the upgrade to end");
        // The same key now leads to a different panel, chosen by the level reached. The 200 frames
        // give an upgrade button time to turn up before its absence is checked.
        game.Click(CUSTOM_KEY_ID.BUILDING_INFO);
        game.WaitFor<SubFormBuildingBuildingInfoMaxLevelSub>();
        game.Step(200);
        Assert.False(GameDriver.Offers(Key.ID._0));
    });

    [Fact]
    public void ALocationIsDugOnceAndThenNoLongerOffered() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // With location 3 the only one on sale, the panel's first offer must be that one, which is
        // why the id read back after digging is 3.
        Array.Fill(Town.IsLocationBuildenables, false);
        Town.IsLocationBuildenables[3] = true;
        Town.selectLocationNumber = 0;
        Money = Data.locationData[3].cost_;

        game.Open(new SubFormBuildingLocationSub());
        Answer<SubFormBuildingLocationSub>(game, Key.ID._0);
        game.WaitFor<SubFormMsgBoxSub>().RequestEnd();
        game.WaitFor<SelectForm>();
        Assert.Equal((0, 3), (Money, Lot.GetLocationInfo(0)!.id));

        // Asking for the panel again with nothing left to dig must end in a talk box and return to
        // the lot.
        Town.StartSubFormEditor(new SubFormBuildingLocationSub());
        game.WaitFor<SubFormTalkSub>().RequestEnd();
        game.WaitFor<SelectForm>();
    });

    [Fact]
    public void AnExpansionHoldsBackOnlyItsNewSlotAndMovesTheBusStop() => Isolation.Play(game =>
    {
        game.StartNewGame();
        int slots = AppData.GetInstance().save_.GetValue(AppData.SAVEI.TOWN_CAPACITY);
        int stopX = Chara.busStop.x;
        Town.selectExpansionPosId = SelectForm.EXPANSION_POS_TYPE.TOWN;
        var work = new ExpansionWork();
        // Collects each slot left undrawn in any frame of the work. A capacity of 4 means slots 0
        // to 3, so the set must hold just 4, the slot being added; an older building that blinked
        // out for one frame would show up here too.
        var hidden = new HashSet<int>();
        while (!work.Update())
        {
            hidden.UnionWith(Enumerable.Range(0, Define.MAX_BUILD_NUM).Where(slot => !work.IsDrawBuilding(slot)));
        }

        Assert.Equal([slots], hidden);
        Assert.True(work.IsDrawBuilding(slots) && Chara.busStop.x > stopX);
        game.WaitFor<SubFormMsgBoxSub>().RequestEnd();

        // The finished work has already raised the capacity to slots + 1, and the row at the
        // current capacity holds the price of the next strip. Buying that one brings the capacity
        // to slots + 2.
        Money = Data.townData[slots + 1].rockTerm_;
        game.Open(new SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE.TOWN));
        Answer<SubFormExpansionSub>(game, Key.ID._0);
        game.WaitFor<SubFormMsgBoxSub>();
        Assert.Equal((0, slots + 2), (Money, AppData.GetInstance().save_.GetValue(AppData.SAVEI.TOWN_CAPACITY)));
    });

    /// <summary>The price ends clear of the expansion's button in every frame of the button's swell as the window opens, which reached over its last digit and its G.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_price_stands_clear_of_the_expansion_button_as_it_swells(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var opening = new Shot("SubFormExpansionSub-opening", game => game.StartNewGame().Open(new SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE.TOWN), 1));
            // Both detectors look at each of the 30 frames, since a button that covers the price
            // only at the height of its swell would be missed in a still of the settled window.
            return string.Join("\n", Still.Watch(opening, language, width, height, frames: 30, scene => [.. Detectors.PlatesOverWords(scene), .. Detectors.PicturesOverReading(scene)])
                .Select(finding => $"{finding.Element}: {finding.Detail}"));
        }));

    /// <summary>The obstacle being cleared is pushed aside; the other strip's, which a zoomed-out view of a small lot shows too, stays put.</summary>
    [Theory]
    [InlineData(SelectForm.EXPANSION_POS_TYPE.TOWN)]
    [InlineData(SelectForm.EXPANSION_POS_TYPE.LOCATION)]
    public void OnlyTheObstacleBeingClearedIsPushedAside(SelectForm.EXPANSION_POS_TYPE cleared) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.selectExpansionPosId = cleared;
        Town.StartExpansionEffect();
        // Until the shift is other than 0, the pushed and the unpushed strip would give the same
        // numbers and the check below would prove nothing.
        game.WaitUntil(() => Town.plusObstacleX != 0, "the obstacle to move");
        foreach (var strip in new[] { SelectForm.EXPANSION_POS_TYPE.TOWN, SelectForm.EXPANSION_POS_TYPE.LOCATION })
        {
            int pushed = strip == cleared ? Town.plusObstacleX : 0;
            Assert.Equal(Town.GetPosObstacleX(strip, isAddOfs: true) + pushed, Town.GetObstacleDrawX(strip));
        }
    });

    [Fact]
    public void TheExpansionIsPricedByTheObstacleTouched() => Isolation.Play(game =>
    {
        game.StartNewGame();
        int town = Data.townData[AppData.GetInstance().save_.GetValue(AppData.SAVEI.TOWN_CAPACITY)].rockTerm_;
        int site = Data.locationSiteData[AppData.GetInstance().save_.GetValue(AppData.SAVEI.LOCATION_CAPACITY)].rockTerm_;
        Assert.NotEqual(town, site);
        // Enough for the cheaper strip only. With prices of 300 and 500 the money is 300, so the
        // price's colour tells which of the two the offer is using; equal prices would hide it,
        // hence the check above.
        Money = Math.Min(town, site);
        var (cheaper, dearer) = town < site ? (SelectForm.EXPANSION_POS_TYPE.TOWN, CUSTOM_KEY_ID.OBSTACLE_LOCATION) : (SelectForm.EXPANSION_POS_TYPE.LOCATION, CUSTOM_KEY_ID.OBSTACLE_TOWN);

        var offer = new SubFormExpansionSub(cheaper);
        Assert.True(offer.OnTouch(dearer));
        game.Open(offer);
        Assert.Equal(1, offer.Elements.OfType<NumberElement>().Single().Line);

        // The price keeps the colour of the money at opening, as the other offers of the lot do.
        Money = Math.Max(town, site);
        game.Step();
        Assert.Equal(1, offer.Elements.OfType<NumberElement>().Single().Line);
    });

    [Fact]
    public void ABubbleFillsToItsLimitAndIsCollectedByAClick() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", Slot);
        LookAt(shop.GetBaseX());
        Town.SetCameraY(0);
        game.Step();
        Assert.DoesNotContain(shop.Interior.Elements, element => element is BalloonElement { IsShown: true });

        // The first sale stops one short of the limit and the next two run over it. With a limit
        // of 100 they come to 99 + 50 + 7 = 156, of which 100 are kept and the rest is lost.
        foreach (int sale in new[] { shop.GetPointLimit() - 1, 50, 7 })
        {
            shop.AddMoney(shop.GetBaseX(), -30, sale);
        }

        game.Step(60);
        Assert.Equal((shop.GetPointLimit(), 0), (shop.GetMoneyPoint(), shop.GetReserchPoint()));

        Money = 0;
        game.Click(CUSTOM_KEY_ID.GET_RESEARCH_POINT + Slot);
        game.WaitUntil(() => Money == shop.GetPointLimit(), "the takings to arrive", 300);

        RaiseRankTo(4);
        // These 5 points are paid out as money too: with a limit of 100 the wait below ends at
        // 105. Once the bubbles are empty, the key that collects everything must be withdrawn.
        shop.Interior.AddResearchPoint(5, shop.GetPointLimit());
        game.Click(CUSTOM_KEY_ID.GET_ALL_MONEY_AND_RESEARCH);
        game.WaitUntil(() => Money == shop.GetPointLimit() + 5, "everything to arrive", 60);
        Assert.False(GameDriver.Offers(CUSTOM_KEY_ID.GET_ALL_MONEY_AND_RESEARCH));
    });

    /// <summary>
    /// A bubble raised under the right status plate comes down clear of it; with notices stacked under the plate and the side
    /// buttons below them it has nowhere to go, and waits unseen, taking no tap under the plate, until it has room.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void ABubbleHemmedInUnderTheRightPlateWaitsUnseen(int notices, bool isShown) => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", Slot);
        shop.Interior.AddResearchPoint(5, shop.GetPointLimit());
        for (int notice = 0; notice < notices; notice++)
        {
            Town.InfoBarController.AddInfo($"notice {notice}", InfoBarController.InfoBarType.Popup, 0);
        }

        game.Step(60);
        // The bubble's home, 100 wide, moved to stand just inside the plate's left end and two units under the window's top.
        const int BubbleWidth = 100;
        var plan = shop.Interior;
        int homeLeft = plan.leftX + ((InteriorPlan.Width - BubbleWidth) / 2) + plan.GetXPointTouch();
        int homeTop = plan.topY - 43 + plan.GetYPointTouch();
        // Moves the camera by the distance from the bubble's home to its target. With the plate at
        // 900 and the home at 300 that is 908 - 300 = 608, which brings the home to 908.
        Town.SetCameraPosition(Town.camX + StatusBarRight.Plate.X + 8 - homeLeft, Town.camY + 2 - homeTop);
        game.Step(2);

        Assert.Equal(isShown, GameDriver.Offers(CUSTOM_KEY_ID.GET_RESEARCH_POINT + Slot));
    });

    /// <summary>The building's card pulls it down with the left soft key, and offers no such key for a building that may not be pulled down.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBuildingCardPullsDownOnlyABuildingThatMayGo(bool isFixed) => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", Slot);
        BuildingData row = Data.buildingData[shop.id];
        if (isFixed)
        {
            // Adds the bit to the row's own flags, so nothing else about the building changes.
            TestTables.Change(row, new { flag = row.flag | (int)BuildingInfo.FLAG.DISABLE_BUILDING });
        }

        Town.selectBuildingNumber = Slot;
        var card = game.Open(new SubFormFacilitySub());
        Assert.Equal(!isFixed, GameDriver.Offers(SoftLabel.SOFT.REMOVAL));
        if (isFixed)
        {
            // The key is not on offer, so it is sent straight to the card's handler: the card
            // itself must refuse, not merely hide the label.
            card.OnTouch(Key.ID.SOFT1);
            Assert.Same(shop, Lot.GetBuildingInfo(Slot));
            return;
        }

        // A player in English reads the notice in English.
        Assert.True(Language.SetLanguagePack(Language.PELKO_ENGLISH, null, true));
        game.Press(SoftLabel.SOFT.REMOVAL);
        game.WaitFor<SubFormMsgBoxSub>();
        Assert.Contains("Demolished.", GameDriver.ShownTexts());
        Assert.Null(Lot.GetBuildingInfo(Slot));
    });

    /// <summary>Presses a panel's button and answers its question.</summary>
    [Theory]
    [InlineData(1280, 720, -60)]
    [InlineData(720, 1280, -100)]
    public void AnExpansionLooksAtItsNewSlotFromAHeightThatSuitsTheWindow(int width, int height, int cameraY) => Isolation.Play(game =>
    {
        // The window takes its new shape, and a frame passes, before the work is created, so that
        // the camera's height is worked out for this shape and not for the one the game started
        // in.
        game.StartNewGame().Host.Screen.Resize(width, height);
        game.Step();
        Town.selectExpansionPosId = SelectForm.EXPANSION_POS_TYPE.TOWN;
        var work = new ExpansionWork();
        while (!work.Update())
        {
        }

        Assert.Equal(cameraY, Town.camY);
    });

    /// <summary>
    /// Expects the panel to be open or about to open, with a first button that leads to a question.
    /// The money must cover the price beforehand, or a talk box comes up and the wait for the
    /// question fails. Key _0 accepts and BACK declines; the last frames let the answer take
    /// effect.
    /// </summary>
    private static void Answer<TPanel>(GameDriver game, Key.ID answer)
        where TPanel : FormBase
    {
        game.WaitFor<TPanel>();
        game.Step();
        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogSub>();
        game.Click(answer);
        game.Step(5);
    }

    [Theory]
    [InlineData("dig", true)]
    [InlineData("location", true)]
    [InlineData("building", false)]
    [InlineData("appear", false)]
    public void OnlyTheLocationScreensCloseOnTheUserKeysOrAChosenEntry(string screenKind, bool isClosing) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.IsLocationBuildenables[3] = true;
        SubFormBuildingSub screen = screenKind switch
        {
            "dig" => new SubFormBuildingLocationSub(),
            "location" => new SubFormBuildingLocationInfoSub(Fixtures.Dig(0, 0)),
            "building" => SubFormBuildingBuildingInfoSub.For(Build("Konbini", Slot)),
            _ => new SubFormBuildingAppearSub(0),
        };
        Key.ID[] keys = [Key.ID.USER1, Key.ID.USER2, Key.ID._1, Key.ID._8];
        // The handlers are called directly on a screen that was not opened, and their return value
        // is what stands for closing. The number keys 1 and 8 must give false on all four screens.
        Assert.Equal([isClosing, isClosing, false, false], keys.Select(screen.OnTouch));
        Assert.Equal((isClosing, isClosing), (screen.OnTouch(CUSTOM_KEY_ID.GOTO_BUILDING), screen.OnSelectedScrollList(0)));
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePictureChosenByKeysClosesThePanelUnlessItIsABuildingsCard(bool isCard, bool isClosing) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.IsLocationBuildenables[3] = true;
        SubFormBuildingSub panel = game.Open<SubFormBuildingSub>(isCard ? SubFormBuildingBuildingInfoSub.For(Build("Konbini", Slot)) : new SubFormBuildingLocationSub());
        game.Step(30);

        // The picture list is known by its entries, 102 wide. Focus moves up at most 12 times
        // until it lands there.
        for (var move = 0; move < 12 && panel.KeyFocus_.RectFocus?.ScrollList?.elementWidth != 102; move++)
        {
            game.Press(KeyCode.Up);
            game.Step(10);
        }

        // Without this check a focus that never reached the pictures would pass for a card that
        // rightly stays open.
        Assert.Equal(102, panel.KeyFocus_.RectFocus?.ScrollList?.elementWidth);
        game.Press(KeyCode.Return);
        game.Step(10);
        game.Press(KeyCode.Return);
        game.Step(30);
        Assert.Equal(isClosing, GameDriver.Top != panel);
    });

    [Theory]
    [InlineData(false, "費用", 14, 209, Anchor.BottomLeft)]
    [InlineData(true, "レベルは最大です", 123, 195, Anchor.TopCentre)]
    public void ABuildingCardHangsItsPriceLabelAndTopLevelNoteWhereTheWindowPutsThem(bool isTop, string text, int x, int y, int anchor) => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo building = Build("Konbini", 1);
        // Levels start at 0, so the last is maxLevel_ - 1. The level has to be set before the card
        // opens to decide which of the two texts it shows.
        building.level = isTop ? building.Row.maxLevel_ - 1 : 0;
        var card = game.Open(SubFormBuildingBuildingInfoSub.For(building));
        game.Step(30);

        var window = card.Elements.OfType<WindowElement>().Single().Box;
        var label = card.Elements.OfType<TextElement>().Single(element => element.Text == text && element.IsVisible);
        // Measured from the window's corner, so the numbers hold wherever the window stands: a
        // window at 200 and a label at 214 give 14. The anchor is compared too, as the same point
        // under another anchor would put the text elsewhere.
        Assert.Equal((x, y, anchor), (label.Box.X - window.X, label.Box.Y - window.Y, label.Anchor));
    });

    [Fact]
    public void ALocationCardPutsItsThemesLabelAtTheStripsTopLeft() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var card = game.Open(new SubFormBuildingLocationInfoSub(Fixtures.Dig(0, 0)));
        game.Step(30);

        var window = card.Elements.OfType<WindowElement>().Single().Box;
        var label = card.Elements.OfType<TextBlockElement>().Single(text => text.Text == "見つかる内容").Box;
        Assert.Equal((17, 191, 54), (label.X - window.X, label.Y - window.Y, label.Width));
    });

    [Fact]
    public void TheExpansionOfferShowsBothHalvesOfTheObstacleCutToTheFramesWindow() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var offer = game.Open(new SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE.TOWN));
        game.Step(30);

        var window = offer.Elements.OfType<WindowElement>().Single().Box;
        var halves = offer.Elements.OfType<PictureElement>().Where(picture => picture.Image.Id == (int)RESBG_IMG.CHIP_10).ToArray();
        // Both halves share one box and one image and differ only in where they are cut from it,
        // at 0 and at 200 across.
        Assert.Equal([(68, -7, 100, 120, 0), (68, -7, 100, 120, 200)], halves.Select(half => (half.Box.X - window.X, half.Box.Y - window.Y, half.Box.Width, half.Box.Height, half.U)));
        var clip = offer.Elements.Single(element => element.ClipsChildren).Box;
        // The clip is smaller than the picture's reach. The halves span 68 to 168 across and -7 to
        // 113 down, the clip 70 to 170 and 27 to 127, so what shows is 70 to 168 by 27 to 113.
        Assert.Equal((70, 27, 100, 100), (clip.X - window.X, clip.Y - window.Y, clip.Width, clip.Height));
    });
}
