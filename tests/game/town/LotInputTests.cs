using Glimmerfold.Playtest;
using static Glimmerfold.Screens.SelectForm;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

public class LotInputTests
{
    [Fact]
    public void TheCameraIsDraggedGlidesAndZoomsFromWhereItIs() => Isolation.Play(game =>
    {
        game.StartNewGame();
        int start = Town.camX;
        game.Host.Drag(500, 200, 620, 200);
        int released = Town.camX;
        game.Step(40);
        Assert.True(start < released && released < Town.camX);

        game.Host.TurnWheel(-1);
        game.Step(5);
        Assert.InRange(Town.Scale, 51, 99);

        foreach (var (notch, limit) in new[] { (-1, 50), (1, 150) })
        {
            for (int turn = 0; turn < 60; turn++)
            {
                game.Host.TurnWheel(notch);
                game.Step(2);
            }

            Assert.Equal(limit, Town.Scale);
        }
    });

    /// <summary>
    /// A pinch runs on from the value the last one left, with dead zones at the smallest zoom and at 100 %. The first pinch
    /// starts from the zoom in view rather than from nothing, so that a small first pinch does not throw the view out to 50 %.
    /// </summary>
    [Fact]
    public void APinchMapsItsValueToAZoomWithDeadZonesAndStartsFromTheZoomInView() => Isolation.Play(game =>
    {
        game.StartNewGame();
        void Pinch(int amount) => Town.OnTouchCamera(TouchEvent.TYPE_PINCH, new TouchEvent { type = TouchEvent.TYPE_PINCH, pinch = amount });

        var zooms = new List<int>();
        foreach (int amount in (int[])[1, 40, 49, 10, -50, -40, -20, -30, -40, 39, 1])
        {
            Pinch(amount);
            zooms.Add(Town.Scale);
        }

        // Values 101, 141, 190, 190 (held), 140, 100, 80, 50, 10, 49, 50.
        Assert.Equal([100, 101, 150, 150, 100, 100, 80, 50, 50, 50, 50], zooms);
    });

    /// <summary>
    /// The first move of a touch only arms the drag; the release glides on, slowing by a tenth a step in single precision, and
    /// keeps a remainder below one unit.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void AReleasedDragGlidesOnByATenthLessEachStep(int delta) => Isolation.Play(game =>
    {
        game.StartNewGame();
        void Touch(int type, int x) => Town.OnTouchCamera(type, new TouchEvent { type = type, x = x, y = 100 });
        Town.SetCameraPosition(delta > 0 ? Town.GetCameraMinX() : Town.GetCameraMaxX(), Town.camY);
        int start = Town.camX;

        Touch(TouchEvent.TYPE_DOWN, 200);
        Touch(TouchEvent.TYPE_MOVE, 200 + delta);
        Assert.Equal(start, Town.camX);
        Touch(TouchEvent.TYPE_UP, 200 + delta);

        var moves = new List<int>();
        for (int step = 0; step < 25; step++)
        {
            int before = Town.camX;
            Town.MoveCursor();
            moves.Add(Math.Abs(Town.camX - before));
        }

        Assert.Equal([9, 8, 7, 6, 5, 5, 4, 4, 3, 3, 3, 2, 2, 2, 2, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0], moves);
    });

    [Fact]
    public void TheWheelScrollsTheChartUnderThePointerAndZoomsTheLotElsewhere() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        game.Step(30);
        var chart = Town.formRanking.Elements.OfType<ListElement>().Single(list => list.IsShown).Scroller;
        var box = Town.formRanking.Elements.OfType<ListElement>().Single(list => list.IsShown).Box;
        int zoom = Town.Scale;

        MoveMouseTo(game, box.X + box.Width / 2, box.Y + box.Height / 2);
        game.Host.TurnWheel(-2);
        game.Step(30);
        Assert.Equal((zoom, -2 * chart.elementHeight), (Town.Scale, chart.GetScroll()));

        MoveMouseTo(game, box.X - 40, box.Y + box.Height / 2);
        game.Host.TurnWheel(-2);
        game.Step(30);
        Assert.Equal(-2 * chart.elementHeight, chart.GetScroll());
        Assert.True(Town.Scale < zoom);
    });

    private static void MoveMouseTo(GameDriver game, int x, int y)
    {
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.MoveMouse(view.GetX() + (x + 0.5f) * scale, view.GetY() + (y + 0.5f) * scale);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void ASlotTakesOneClickToSelectAndItsButtonsThenWork(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(width, height);
        game.Step(5);
        int office = Town.GetBuildingX(0, EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(100 - office, -100);
        game.Step();

        game.ClickLot(office, 40);
        Assert.Equal(0, Town.selectBuildingNumber);

        game.Click(CUSTOM_KEY_ID.MAIN_COMPANY_INFO);
        Assert.Equal([typeof(SubFormMovieTheaterSelectDisableSub)], game.SkipScreensUntil(() => true));

        Town.SetCameraPosition(100 - Town.GetLocationX(1), -100);
        game.Step(15);
        game.ClickLot(Town.GetLocationX(1), 40);
        Assert.Equal((-1, 1), (Town.selectBuildingNumber, Town.selectLocationNumber));
        game.ClickLot(Town.GetLocationX(1), 40);
        game.WaitFor<SubFormBuildingLocationSub>();
    });

    /// <summary>
    /// A click anywhere on a building's slot selects it, also off its middle: in a tall window a studio cut by the
    /// right edge shows only its left half beside the side buttons. A tap off the slot still drops the selection
    /// unless it is near the building's middle, and the president then walks in.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void ABuildingTakesAClickAnywhereOnItsSlotInEveryShape(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(width, height);
        game.Step(5);
        var studio = Fixtures.StaffedStudio();
        Town.UpdateStudioIconsInfo();
        int x = Town.GetBuildingX(studio.buildingNumber, EXPANSION_POS_TYPE.TOWN);
        const int None = -1, Selected = 1, Dropped = 2;
        // Where the slot's middle stands, in hundredths of the view's width.
        var cases = new (string Where, int Middle, int Across, int Up, int Was, int Then)[]
        {
            ("cut by the edge, the visible half", 100, -90, 40, None, Selected),
            ("cut by the edge, nearer the middle", 100, -60, 80, None, Selected),
            ("in view, left part", 50, -80, 20, None, Selected),
            ("in view, right part", 50, 80, 100, None, Selected),
            ("in view, the middle", 50, 0, 60, None, Selected),
            ("on the pavement beside it", 100, -105, -5, Selected, Dropped),
            ("on the pavement near the middle", 50, 40, -5, Selected, Selected),
        };
        var seen = new List<string>();
        foreach (var (where, middle, across, up, was, then) in cases)
        {
            Town.SetCameraPosition(Town.GetGameWidth() * middle / 100 - x, Town.camY);
            Town.selectBuildingNumber = was == Selected ? studio.buildingNumber : None;
            game.Step(3);

            // Walkers stand aside, or a tap on the pavement could land on one and talk to it instead.
            Town.charaManager.GetListChara().ForEach(walker => walker.charaX = x + 2000);
            game.ClickLot(x + across, up);
            bool isSelected = Town.selectBuildingNumber == studio.buildingNumber;
            seen.Add($"{where}: {(isSelected ? "selected" : "not selected")}");
            Assert.True(isSelected == (then == Selected), string.Join("; ", seen));
        }

        // The selection is the one that the studio's buttons answer to.
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - x, Town.camY);
        Town.selectBuildingNumber = None;
        game.Step(3);
        game.ClickLot(x - 80, 40);
        Assert.Equal(studio.buildingNumber, Town.selectBuildingNumber);
        game.Step(30);
        game.Click(CUSTOM_KEY_ID.STUDIO_TEAM);
        game.WaitFor<SubFormTeamListSub>();
    });

    /// <summary>
    /// A press on the row of a slot's buttons is answered in the next step, and a drag or a tap may move the selection
    /// in between: the press then belongs to no slot and opens nothing.
    /// </summary>
    [Theory]
    [InlineData(CUSTOM_KEY_ID.STUDIO_TEAM, "same", false, nameof(SubFormTeamListSub))]
    [InlineData(CUSTOM_KEY_ID.STUDIO_TEAM, "none", false, nameof(SelectForm))]
    [InlineData(CUSTOM_KEY_ID.STUDIO_DIRECTOR, "office", false, nameof(SelectForm))]
    [InlineData(CUSTOM_KEY_ID.STUDIO_DIRECTOR, "office", true, nameof(SelectForm))]
    [InlineData(CUSTOM_KEY_ID.STUDIO_MOVIE, "other", false, nameof(SelectForm))]
    [InlineData(CUSTOM_KEY_ID.STAFF_INFO, "none", false, nameof(SelectForm))]
    public void APressOnASlotsButtonsIsDroppedWhenTheSelectionMovesBeforeItIsAnswered(CUSTOM_KEY_ID key, string moveTo, bool isPressedAfter, string opened) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var other = Fixtures.StaffedStudio();
        var pressed = Fixtures.StaffedStudio();
        Town.UpdateStudioIconsInfo();
        game.Step(2);

        void Press()
        {
            if (key == CUSTOM_KEY_ID.STAFF_INFO)
            {
                Town.SlotButtons.touchedCustomKeyId = key;
            }
            else
            {
                Town.StudioIcons.pushedCustomKeyId = key;
            }
        }

        // A click lands late when it hits a row drawn before the selection moved.
        if (!isPressedAfter)
        {
            Press();
        }

        Town.selectBuildingNumber = moveTo switch
        {
            "none" => -1,
            "office" => 0,
            "other" => other.buildingNumber,
            _ => pressed.buildingNumber,
        };
        if (isPressedAfter)
        {
            Press();
        }

        Town.StateMain();
        game.Step(2);

        Assert.Equal(opened, GameDriver.Top?.GetType().Name);
    });

    /// <summary>How far a site's plate may slide into view: no further than the gap between its plate and the neighbour's.</summary>
    private const int NeighbourRim = 4;

    /// <summary>The plate under an empty site says what a click does there, so a click anywhere on it must do that.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 44)]
    [InlineData(0, -44)]
    [InlineData(-180, 0)]
    [InlineData(-180, 36)]
    public void AnEmptySitesPlateOpensItLikeTheSiteItself(int cameraShift, int alongPlate) => Isolation.Play(game =>
    {
        game.StartNewGame();
        int site = Town.GetLocationX(1);
        Town.SetCameraPosition(cameraShift - site + 200, -100);
        game.Step(15);
        int plate = Math.Min(Math.Max(site, BuildExplain.Width / 2 - Town.camX), site + NeighbourRim) + alongPlate;

        game.ClickLot(plate, 92);
        Assert.Equal(1, Town.selectLocationNumber);
        game.ClickLot(plate, 92);
        game.WaitFor<SubFormBuildingLocationSub>();
    });

    /// <summary>
    /// An empty plot's "Build Here" plate and the plot itself open the build screen wherever they are clicked: the same
    /// release also walks the president, which must not drop the plot's selection before its click is answered.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 92)]
    [InlineData(50, 46, 92)]
    [InlineData(50, -46, 92)]
    [InlineData(50, 95, 40)]
    [InlineData(50, -95, 40)]
    [InlineData(0, 44, 92)]
    [InlineData(0, 40, 40)]
    public void AnEmptyPlotsPlateAndPlotOpenTheBuildScreenWhereverClicked(int middle, int fromPlate, int up) => Isolation.Play(game =>
    {
        game.StartNewGame();
        const int Plot = 1;
        Assert.Null(Town.townSystem.GetBuildingInfo(Plot));
        int x = Town.GetBuildingX(Plot, EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(Town.GetGameWidth() * middle / 100 - x, -100);
        game.Step(15);
        // With the plot cut by the window's left edge its plate slides right, up to its room, to show whole.
        int plate = Math.Min(Math.Max(x, BuildExplain.Width / 2 - Town.camX), x + 60);

        game.ClickLot(plate + fromPlate, up);
        Assert.Equal(Plot, Town.selectBuildingNumber);
        game.ClickLot(plate + fromPlate, up);
        game.WaitFor<SubFormBuildingBuildSub>();
    });

    /// <summary>Zoomed out on a small lot both obstacles are in view: the key says which strip grows, not the obstacle drawn last.</summary>
    [Theory]
    [InlineData(EXPANSION_POS_TYPE.TOWN, CUSTOM_KEY_ID.OBSTACLE_LOCATION, EXPANSION_POS_TYPE.LOCATION)]
    [InlineData(EXPANSION_POS_TYPE.LOCATION, CUSTOM_KEY_ID.OBSTACLE_TOWN, EXPANSION_POS_TYPE.TOWN)]
    public void AnObstacleKeyOffersItsOwnStripWhicheverObstacleWasDrawnLast(EXPANSION_POS_TYPE drawnLast, CUSTOM_KEY_ID key, EXPANSION_POS_TYPE offered) =>
        Isolation.Play(game =>
        {
            game.StartNewGame();
            game.Step(5);
            Town.selectExpansionPosId = drawnLast;
            Town.SetTouchValue(Key.VALUE_KEY_CUSTOM, (int)key);
            game.WaitFor<SubFormExpansionSub>();
            Assert.Equal(offered, Town.selectExpansionPosId);
        });

    /// <summary>A building whose name board has left the view, the rest of it still in view, is selected where it shows.</summary>
    [Fact]
    public void ABuildingWhoseBoardIsOutOfViewIsStillSelectedWhereItShows() => Isolation.Play(game =>
    {
        game.StartNewGame();
        const int Office = 0;
        int x = Town.GetBuildingX(Office, EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(-45 - x, -100);
        Town.selectBuildingNumber = -1;
        game.Step(15);
        Assert.Equal(-45, x + Town.camX);

        game.ClickLot(x + 80, 40);
        Assert.Equal(Office, Town.selectBuildingNumber);
    });

    /// <summary>The chart is a window over the lot, so the back key closes it before it asks about quitting,
    /// and the question waits on no, so that Escape and then Enter does not end the game.</summary>
    [Fact]
    public void TheBackKeyClosesTheChartAndOnlyThenAsksToQuitWithNoAsTheDefault() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        Assert.True(Town.formRanking.isVisible);

        game.Press(KeyCode.Escape);
        game.Step(5);
        Assert.False(Town.formRanking.isVisible);
        Assert.False(FormManager.GetInstance().CheckShowTerminationDialog());
        Assert.Empty(game.Host.Device.ShownDialogs);

        game.Press(KeyCode.Escape);
        game.Step(5);
        var question = Assert.Single(game.Host.Device.ShownDialogs);
        Assert.Equal(DialogKind.YesNo, question.Kind);
        Assert.True(question.DefaultsToDismissal);
        Assert.True(FormManager.GetInstance().GetFormsNum() > 0);
    });

    [Fact]
    public void MainButtonsOpenTheirScreensUnlessLockedAndComeBack() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Root.On(AppData.SAVE_DATA_FLAG.LOCK_DEMAND);
        Town.MainScreen_.UpdateMenuButtonU();

        game.Click(CUSTOM_KEY_ID.GOTO_MAIN_MENU);
        Assert.Equal([typeof(SubFormMenuSub)], game.SkipScreensUntil(() => GameDriver.Offers(CUSTOM_KEY_ID.SHOW_RANKING)));
        game.Step(10);
        Assert.False(GameDriver.Offers(CUSTOM_KEY_ID.GOTO_DEMAND));

        foreach (bool isShown in new[] { true, false })
        {
            game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
            Assert.Equal(isShown, Town.formRanking.isVisible);
        }
    });

    [Theory]
    [InlineData(25, 100, 12L, 13L)]
    [InlineData(3, 1, 1L, 1L, 1L)]
    [InlineData(0, 100, 0L)]
    [InlineData(70, 0, 70L)]
    [InlineData(-5, -5)]
    public void ABubbleBurstsIntoIconsThatCarryAllOfIt(int points, int limit, params long[] shares)
    {
        SelectForm town = new TestCompany().Town;

        town.AddResearchPointIcon(points, limit, ResearchPointIcon.FRAME_ID.MONEY, new Vector2D(), new Vector2D());

        Assert.Equal(shares, town.ListResearchPointIcon.Select(icon => icon.PointNum));
    }
}
