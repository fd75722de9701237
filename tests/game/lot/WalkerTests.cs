/*
 * Plays short scenes of the town's people, tour groups, cars and buses and checks where each one
 * ends up, in what state and after how many steps. Each test hands its body to Isolation.Play and
 * starts a new game before anything else, since the scene is then built in the shared Town through
 * the helpers of Fixtures. Some tests step the whole lot with RunLot or RunLotUntil; others call
 * Update on one walker, group or car, so that nothing else moves meanwhile. The film bus tests
 * share BusWaitingAtTheStudio, which starts the game itself and hands back the film, its crew and
 * the bus.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public sealed class WalkerTests
{
    /// <summary>
    /// Asked of the current Town at each use, so it also gives the right people after a save has
    /// been loaded.
    /// </summary>
    private static List<Chara> Walkers => Town.charaManager.GetListChara();

    /// <summary>
    /// Saves and loads in the middle of a tour, then lets the same tour run to its end, so that
    /// anything the load got wrong about an errand would keep the group from finishing.
    /// </summary>
    [Fact]
    public void ATourSeesItsLocationShopsAndGoesHomeAcrossASave() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Build("Konbini", 1);
        Build("Park", 2);
        Dig(0, 0);
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);

        // As after many earlier tours, whose ids a load must not hand out again.
        for (int earlier = 0; earlier < 3; earlier++)
        {
            Town.touristManager.AddTourists(0);
            Town.touristManager.DeleteTourist(0);
        }

        // The save is taken only once somebody stands at the register, so that it holds a line and
        // tourists in mid-errand rather than an idle lot.
        RunLotUntil(() => Town.townSystem.GetBuildingInfo(1)!.listCharaUniqueIdsInRegister.Count > 0, "a line at the register");
        byte[] saved = TestCompany.Bytes(Town.SaveOrLoadGame);
        Town.SaveOrLoadGame(new ByteArrayInputStream(saved));
        // Saving again straight after the load must give the same bytes, which shows that nothing
        // written is lost or altered on the way back in.
        Assert.Equal(saved, TestCompany.Bytes(Town.SaveOrLoadGame));

        // Looked up after the load, because the group to follow from here on is the one that the
        // loaded manager holds.
        Tourists group = Assert.Single(Town.touristManager.Groups);
        var newcomer = new CharaTourist(0, group);
        Town.charaManager.AddChara(newcomer);
        // The newcomer is in the list by now, so the highest id being its own means that nobody
        // read from the save has a higher one.
        Assert.Equal(Walkers.Max(walker => walker.uniqueId), newcomer.uniqueId);
        // Taken out again so that the extra tourist plays no part in the rest of the tour.
        Town.charaManager.DeleteChara(newcomer);

        RunLotUntil(() => !Town.touristManager.Groups.Contains(group), "the group to go home");
        Assert.Empty(Walkers.Intersect(group.GetListChara()));
        // Slots 1 and 2 are the shop and the park, so both must have earned something from this
        // one group; the location is checked by its research points instead.
        Assert.All([1, 2], slot => Assert.True(Town.townSystem.GetBuildingInfo(slot)!.GetMoneyPoint() > 0));
        Assert.True(Town.townSystem.GetLocationInfo(0)!.GetResearchPoint() > 0);
        RunLotUntil(() => Town.touristManager.Groups.Count == 1, "the next group");
    });

    /// <summary>
    /// The list begins with the guide, who is out from the start; the two tourists behind follow at
    /// steps 20 and 40.
    /// </summary>
    [Fact]
    public void TouristsStayInTheBusUntilTheirTurnToGetOffEveryTwentyGroupSteps() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var group = new Tourists();
        group.Init(0, -1, 2);
        Assert.Equal([true, false, false], group.GetListChara().Select(walker => walker.IsVisible));

        // Steps count from 1, so 0 can stand for a tourist who is not out yet.
        int[] offAt = [0, 0];
        for (int step = 1; step <= 40; step++)
        {
            group.Update();
            for (int place = 1; place <= 2; place++)
            {
                // Keeps the first step at which the tourist shows: place 1 turns visible at step
                // 20 and sets 20, and at step 21 the entry is no longer 0 and stays as it is.
                offAt[place - 1] = offAt[place - 1] == 0 && group.GetListChara()[place].IsVisible ? step : offAt[place - 1];
            }
        }

        Assert.Equal([20, 40], offAt);
        Assert.True(group.IsAllExitBus());
    });

    /// <summary>Each bus brings a group for the first location that sends tourists and has none on the lot yet; once all have one, nobody.</summary>
    [Fact]
    public void EachBusBringsAGroupForTheNextLocationWithoutOne() => Isolation.Play(game =>
    {
        game.StartNewGame();
        (int Site, int Tourists)[] sites = [(0, 3), (1, 0), (2, 4)];
        foreach (var (site, tourists) in sites)
        {
            // The number of tourists is changed in the table row of the location just dug, so it
            // must be set before the buses are asked for below.
            TestTables.Change(Dig(Data.locationData[site].id, site).Row, new { firstTouristNum = tourists });
        }

        TouristManager manager = Town.touristManager;
        // AddTourists gives null when no location is left to send a group, which is turned into -1
        // here. Location 1 sends 0 tourists and is passed over, so the three calls give 0, 2 and
        // -1.
        int[] brought = [.. Enumerable.Range(0, 3).Select(_ => manager.AddTourists(0)?.LocationId ?? -1)];

        Assert.Equal([0, 2, -1], brought);
        // The two groups' 3 and 4 tourists; the bus that brought nobody adds nothing.
        Assert.Equal(7, manager.GetTotalTouristsNum());
    });

    [Fact]
    public void ATouristWhoseLocationHasGoneStandsOutTheVisitAndWalksOn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Dig(0, 0);
        var group = new Tourists();
        group.Init(0, 0, 1);
        CharaTourist tourist = group.GetListChara()[1];
        tourist.charaX = Town.GetLocationX(0);
        // The location is emptied only after the group was made for it and the tourist placed
        // before it, so the tourist is left with a target that no longer exists.
        Town.townSystem.SetLocationList(0, -1, -1);

        var (x, subState) = (tourist.charaX, tourist.GetSubState());
        // The wait is given in seconds and counted in steps, so it is multiplied by the steps of
        // one second.
        int visit = Define.TOURIST_WAIT_SECONDS_IN_LOCATION * MyConfig.FPS;
        // Calls the state's own step directly, once for each step of the visit, and keeps what
        // each call returned; true means that the visit is over.
        bool[] ends = [.. Enumerable.Range(0, visit).Select(_ => tourist.StateWaitFrontOfLocation())];

        // Only the very last step may end the visit: ending early or running one step over would
        // both change this list.
        Assert.Equal([.. Enumerable.Repeat(false, visit - 1), true], ends);
        // The tourist has neither moved nor changed its pose, and its target is cleared to -1 so
        // that it does not come back to the missing location.
        Assert.Equal((x, subState, -1), (tourist.charaX, tourist.GetSubState(), tourist.TargetLocationId));
    });

    /// <summary>
    /// With 0 the tourist stands on its place already and stays; with 100 it is too far on and
    /// comes back by one step of its walking speed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ATouristAheadOfItsPlaceBehindTheGuideWaitsThereOrStepsBackAtItsOwnPace(int ahead) => Isolation.Play(game =>
    {
        game.StartNewGame();
        int place = Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN);
        var group = new Tourists();
        group.Init(place, -1, 1);
        CharaTourist tourist = group.GetListChara()[1];
        // A tourist has to be strolling on the road before the guide's place matters to it, and
        // the one update brings it there; the assertion makes sure of that.
        tourist.StartWalkRoad();
        tourist.Update();
        Assert.True(tourist.IsStrolling);

        tourist.charaX = place + ahead;
        tourist.SetGuideX(place);
        // The larger of the two values keeps the step back from overshooting: for 0 ahead, place
        // less the speed would lie behind the place, so place itself is expected.
        Assert.Equal((Math.Max(place, place + ahead - tourist.GetWalkSpeed()), Chara.SUB_STATE.WALK_ROAD_STOP), (tourist.charaX, tourist.GetSubState()));
    });

    [Fact]
    public void OnceTheGuideIsAtTheStopAnIdleTouristMakesForItToo() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Dig(0, 0);
        var group = new Tourists();
        group.Init(0, 0, 1);
        var (guide, tourist) = ((CharaGuide)group.GetListChara()[0], group.GetListChara()[1]);
        // Steps the group until everyone is off the bus, as a tourist still inside could not be
        // sent to the stop. The limit of 100 turns a tourist who never gets off into a failure
        // instead of an endless loop.
        for (int step = 0; !group.IsAllExitBus(); step++)
        {
            Assert.True(step < 100, "the tourist never got off");
            group.Update();
        }

        // What is queued has to be cleared first, then the wait queued, then SetNextState called
        // to take it up; otherwise the guide would go on with an older errand before the wait.
        guide.ClearStateList();
        guide.StartWaitInBusStop();
        guide.SetNextState();
        // Clearing the queue and moving on with nothing in it leaves the tourist idle, which is
        // the case under test.
        tourist.ClearStateList();
        tourist.SetNextState();
        group.Update();
        group.Update();

        Assert.Equal(Chara.STATE.WAIT_IN_BUS_STOP, tourist.GetState());
    });

    [Fact]
    public void EveryTouristOfALongLinePaysInAShop() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", 1);
        TestTables.Change(Dig(0, 0).Row, new { firstTouristNum = 20 });
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
        RunLotUntil(() => Town.touristManager.Groups.Count == 1, "a group");

        // A set, because the same tourist stands in the line for many steps and must count once.
        var customers = new HashSet<int>();
        RunLotUntil(
            () =>
            {
                // The condition doubles as the probe: each time it is asked it notes who is in the
                // line, since a tourist who has paid leaves no trace there by the end of the tour.
                customers.UnionWith(shop.listCharaUniqueIdsInRegister);
                return Town.touristManager.Groups.Count == 0;
            },
            "the group to go home");
        // Exactly the 20 tourists, so the guide who leads them must not have joined the line.
        Assert.Equal(20, customers.Count);
    });

    [Fact]
    public void ATouristBehindAnotherAtTheRegisterStandsWaitingAtItsSpot() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", 1);
        TestTables.Change(Dig(0, 0).Row, new { firstTouristNum = 6 });
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
        // The pattern matches only a line of two or more and takes the id in second place. With a
        // shorter line the result is null, which differs from the awaited state, so the wait below
        // simply goes on.
        Chara? Second() => shop.listCharaUniqueIdsInRegister is [_, int id, ..] ? Walkers.Find(walker => walker.uniqueId == id) : null;
        RunLotUntil(() => Second()?.GetSubState() == Chara.SUB_STATE.REGISTER_WAIT, "a second tourist waiting in line");

        Chara second = Second()!;
        float spot = second.charaX;
        // Only this one walker is stepped, so the customer in front never finishes and the second
        // has no reason to move up.
        for (int step = 0; step < 3; step++)
        {
            second.Update();
            Assert.Equal((Chara.SUB_STATE.REGISTER_WAIT, spot), (second.GetSubState(), second.charaX));
        }
    });

    [Fact]
    public void ATouristWaitingAtARegisterWhoseLineDoesNotHoldItTakesTheEndAndPays() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", 1);
        TestTables.Change(Dig(0, 0).Row, new { firstTouristNum = 6 });
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
        Chara? Second() => shop.listCharaUniqueIdsInRegister is [_, int id, ..] ? Walkers.Find(walker => walker.uniqueId == id) : null;
        RunLotUntil(() => Second()?.GetSubState() == Chara.SUB_STATE.REGISTER_WAIT, "a second tourist waiting in line");

        // The line as a save read back without it: an empty line threw here and stopped the game.
        Chara waiting = Second()!;
        shop.listCharaUniqueIdsInRegister.Clear();
        waiting.Update();

        // One update has put the tourist back into the line, and as the only one there it stands
        // at the front, so it goes on to buy instead of waiting.
        Assert.Equal([waiting.uniqueId], shop.listCharaUniqueIdsInRegister);
        Assert.Equal(Chara.SUB_STATE.REGISTER_BUY, waiting.GetSubState());
    });

    [Fact]
    public void OnAFullLotEveryTourEndsAndPeopleKeepToTheirBuildings() => Isolation.Play(game =>
    {
        game.StartNewGame();
        FillLot();
        Populate(Town.townSystem.GetBuildingInfo(0)!, 30);
        RunLot(12_000);
        // A copy of the groups present now. New buses keep coming during the wait below, so
        // waiting for an empty list might never end; only these groups have to go.
        Tourists[] groups = [.. Town.touristManager.Groups];
        Assert.NotEmpty(groups);

        bool someoneSat = false;
        RunLotUntil(
            () =>
            {
                foreach (Chara walker in Walkers.Where(walker => walker.GetState() == Chara.STATE.WALK_AROUND))
                {
                    BuildingInfo building = Town.townSystem.GetBuildingInfo(walker.BuildingNumber)!;
                    // Checked at every look for people walking about indoors: none may stray past
                    // the left or right wall of the building it counts itself in.
                    Assert.InRange(walker.charaX, building.GetLeftX(), building.GetLeftX() + building.GetWidth());
                    bool sits = walker.GetSubState() == Chara.SUB_STATE.AROUND_SIT;
                    someoneSat |= sits;

                    // On the chair, above the floor line, for as long as the walker sits.
                    Assert.True(!sits || walker.charaY < building.GetRoomBottomY(walker.RoomId));
                }

                return !Town.touristManager.Groups.Intersect(groups).Any();
            },
            "every group to go home",
            patience: 30_000);
        // Without this the chair check above would pass just as well if nobody had ever sat down.
        Assert.True(someoneSat);
        // A chair left taken by someone who has gone, or a sitter without a chair, would make the
        // two counts differ.
        Assert.Equal(SeatedWalkers(), TakenChairs());

        // Errands, balloons, icons and arrivals allocate; walking does not.
        Assert.Contains(0, Enumerable.Range(0, 50).Select(_ => BytesOfAStep()));
    });

    [Fact]
    public void ThePlayerOpensUpABuildingAndNeverBlocksItsDoor() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", 1);
        CharaPlayer player = Town.charaPlayer;

        // The first number is the x to make for and the second the building slot, with -1 for a
        // place out on the road.
        player.GotoNextBuilding(0, 1, false, true);
        RunLotUntil(() => player.BuildingNumber == 1, "the player to walk in");
        // The front of the building is fully see-through while the player is inside; at the end of
        // the test it is back to 255.
        Assert.Equal(0, shop.outsideAlpha);

        player.GotoNextBuilding(100, -1, false, true);
        // Stops at the moment when the player is on the way out but still counts as in the
        // doorway, so that the next errand interrupts it there.
        RunLotUntil(() => player.GetState() == Chara.STATE.OUT_BUILDING && player.IsIntoBuilding, "the doorway");
        player.GotoNextBuilding(120, -1, false, true);
        RunLotUntil(() => player.GetState() == Chara.STATE.STAY, "the player to arrive");
        // The later target, 120, wins over 100, and the interrupted exit still has to be finished:
        // feet on the road line, front closed, doorway flag down.
        Assert.Equal((120, Chara.OnRoadY_, 255, false), ((int)player.charaX, player.charaY, shop.outsideAlpha, player.IsIntoBuilding));
    });

    /// <summary>A line for the bus grows to the left 16 pixels a place, from 8 left of the stop, a row nearer than the pavement.</summary>
    [Fact]
    public void TheThirdInLineForTheBusWaitsFortyPixelsLeftOfTheStop() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // With no cars about, none can pull up at the stop and disturb the line.
        Town.carManager.GetListCarInfo().Clear();
        var group = new Tourists();
        CharaTourist[] line = [.. Enumerable.Range(0, 3).Select(_ => new CharaTourist(-1, group))];
        foreach (CharaTourist walker in line)
        {
            walker.StartWalkRoad();
            walker.UpdateWalkOnRoad(lowerRoad: false);
            // All three start from the same point left of the stop, so their final places come
            // from their order in the line and not from where they set out.
            walker.charaX = Chara.busStop.x - 100;
            walker.StartWaitInBusStop();
            walker.SetNextState();
        }

        // Ends early once all three are waiting. If the limit of 200 is reached first, the places
        // compared below will not match and the test fails there.
        for (int step = 0; step < 200 && line.Any(walker => walker.GetSubState() != Chara.SUB_STATE.WAIT_BUS_STOP_WAIT); step++)
        {
            Array.ForEach(line, walker => walker.Update());
        }

        Assert.Equal(
            [(Chara.busStop.x - 8, -89), (Chara.busStop.x - 24, -89), (Chara.busStop.x - 40, -89)],
            line.Select(walker => ((int)walker.charaX, walker.charaY)));
    });

    /// <summary>A crossing from the lower pavement takes 51 steps and carries the walker 14 pixels on, to the right.</summary>
    [Fact]
    public void ACrossingTakesFiftyOneStepsAndSlantsFourteenPixels() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.carManager.GetListCarInfo().Clear();
        int kerb = new Crosswalk(0, SelectForm.EXPANSION_POS_TYPE.TOWN).X;
        var group = new Tourists();
        // A group of 0 tourists still has its guide, who is the single walker used here.
        group.Init(kerb, -1, 0);
        CharaTourist walker = group.GetListChara()[0];
        Town.charaManager.AddChara(walker);
        for (int step = 0; step < 500 && !walker.IsPassingCrossWalk(); step++)
        {
            walker.Update();
        }

        Assert.True(walker.IsPassingCrossWalk(), "the walker never set off across");
        // Counting starts where the crossing itself begins; the walk to the kerb and any wait
        // there are left out.
        var (x, steps) = ((int)walker.charaX, 0);
        // The update that takes the walker out of the crossing state is counted too, which makes
        // the total 51. The limit of 100 only stops a walker who never arrives.
        for (; walker.GetState() == Chara.STATE.CROSSWALK && steps < 100; steps++)
        {
            walker.Update();
        }

        Assert.Equal((51, x + 14, Chara.OnRoadY_), (steps, (int)walker.charaX, walker.charaY));
    });

    /// <summary>The indoor pass leaves the list sorted, top of the screen first and the higher id first on one level, for the next steps too.</summary>
    [Fact]
    public void TheIndoorPassSortsTheWalkersFromTheTopAndTheHigherIdFirstOnALevel() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // A smaller y is higher on the screen, so -200 comes before the two at -150, and those two
        // can be told apart only by id.
        var (low, high, top) = (Town.charaInfos[1], Town.charaInfos[2], Town.charaInfos[3]);
        (low.charaY, high.charaY, top.charaY) = (-150, -150, -200);

        // Called for the order it leaves in the list; the picture it draws is not looked at.
        Town.charaManager.DrawBack(new Graphics(), 0, 0, 0);

        // The other people on the lot are filtered out, which keeps the order of the three that
        // remain.
        Assert.Equal<Chara>([top, high, low], Walkers.Where(walker => walker == low || walker == high || walker == top));
    });

    /// <summary>Guides do not count towards the lot's limit of tourists.</summary>
    [Theory]
    [InlineData(279, 5, false)]
    [InlineData(280, 0, true)]
    public void TheLotIsFullOfTouristsFromTwoHundredAndEighty(int tourists, int guides, bool isFull) => Isolation.Play(game =>
    {
        // The first case puts 284 people on the lot, of whom 279 are tourists, and it is not yet
        // full; the second has just 280, all tourists, and is.
        game.StartNewGame();
        var group = new Tourists();
        Repeat(tourists, () => Town.charaManager.AddChara(new CharaTourist(0, group)));
        Repeat(guides, () => Town.charaManager.AddChara(new CharaGuide(0, group)));
        Assert.Equal(isFull, Town.charaManager.IsTouristFull());
    });

    /// <summary>Out on the road the player runs a tenth of the way left each step, no faster than 12 and no slower than 1.</summary>
    [Theory]
    [InlineData(120, 12f)]
    [InlineData(400, 12f)]
    [InlineData(50, 5f)]
    [InlineData(-5, 1f)]
    public void ThePlayerRunsWhenFarAndSlowsNearTheTarget(int distance, float speed) => Isolation.Play(game =>
    {
        game.StartNewGame();
        CharaPlayer player = Town.charaPlayer;
        // The player is first brought to rest on the road, since the rule is for walking outside.
        player.GotoNextBuilding(600, -1, false, true);
        RunLotUntil(() => player.GetState() == Chara.STATE.STAY, "the player to reach the road");

        player.GotoNextBuilding((int)player.charaX + distance, -1, false, true);
        // Read before any step is taken, so the whole distance is still ahead.
        Assert.Equal(speed, player.GetWalkSpeed());
    });

    [Fact]
    public void CarsGiveWayOnACrosswalkAndWalkersWaitForAGap() => Isolation.Play(game =>
    {
        game.StartNewGame();
        CarManager traffic = Town.carManager;
        traffic.GetListCarInfo().Clear();
        traffic.AppearCar(CarManager.CarType.NORMAL, isUpper: true, null);
        CarInfo car = traffic.GetListCarInfo()[0];
        int kerb = new Crosswalk(0, SelectForm.EXPANSION_POS_TYPE.TOWN).X;
        var group = new Tourists();
        group.Init(kerb, -1, 0);
        CharaTourist walker = group.GetListChara()[0];
        Town.charaManager.AddChara(walker);

        // The car is held still 100 pixels before the crossing while only the walker is stepped,
        // so no gap ever comes and the walker must still be standing after 200 steps.
        car.X = kerb - 100;
        Repeat(200, walker.Update);
        Assert.Equal(Chara.SUB_STATE.CROSSWALK_STOP, walker.GetSubState());

        // From 300 pixels away the gap is wide enough for the walker to set out; the car then gets
        // 100 steps of its own, in which it has to stop with its front short of the walker.
        car.X = kerb - 300;
        Repeat(5, walker.Update);
        Repeat(100, () => car.Update(0));
        Assert.True(car.Speed == 0 && car.X + CarInfo.WIDTH < walker.charaX);

        // With the 5 steps before, this is more than the 51 that a crossing takes, so the way is
        // free and the car must pick up speed in its very next step.
        Repeat(50, walker.Update);
        car.Update(0);
        Assert.True(car.Speed > 0 && walker.charaY == Chara.OnRoadY_);
    });

    [Fact]
    public void ACarStillHoldsUpTheOneBehindInTheStepThatItLeavesTheRoad() => Isolation.Play(game =>
    {
        game.StartNewGame();
        CarManager traffic = Town.carManager;
        traffic.GetListCarInfo().Clear();
        traffic.AppearCar(CarManager.CarType.NORMAL, isUpper: true, null);
        traffic.AppearCar(CarManager.CarType.NORMAL, isUpper: true, null);
        var (leader, follower) = (traffic.GetListCarInfo()[0], traffic.GetListCarInfo()[1]);
        // Placed so near the end of the road that the leader drives off in the single step below,
        // with the follower close enough behind to mind it.
        leader.X = Town.maxX - 41;
        follower.X = leader.X - 100;

        traffic.Update(0);

        // Looks at the upper road alone, so a car on the lower one makes no difference.
        Assert.Equal([follower], traffic.GetListCarInfo().Where(car => car.isUpperRoad));
        // One notch below full speed shows that the follower still braked for the leader in that
        // step.
        Assert.Equal(CarInfo.MAX_SPEED - CarInfo.ADD_SPEED, follower.Speed);
    });

    /// <summary>
    /// The stopping point is 32 pixels right of the kerb. At 40 facing right and at 20 facing left
    /// the walker has passed it and is put back on it; at -200.5 facing right it has not got there
    /// yet, so it stops where it is, fraction kept.
    /// </summary>
    [Theory]
    [InlineData(40f, Direction.ID.RIGHT, 32f)]
    [InlineData(20f, Direction.ID.LEFT, 32f)]
    [InlineData(-200.5f, Direction.ID.RIGHT, -200.5f)]
    public void AWalkerPastTheMiddleOfACrosswalkStepsBackOntoItStillFacingTheSameWay(float from, Direction.ID facing, float stop) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.carManager.GetListCarInfo().Clear();
        int kerb = new Crosswalk(0, SelectForm.EXPANSION_POS_TYPE.TOWN).X;
        var group = new Tourists();
        group.Init(kerb, -1, 0);
        CharaTourist walker = group.GetListChara()[0];
        Town.charaManager.AddChara(walker);
        // Walks the guide until the crossing state is reached, as only then do the place and
        // facing set below lead to the stop.
        for (int step = 0; step < 500 && walker.GetState() != Chara.STATE.CROSSWALK; step++)
        {
            walker.Update();
        }

        (walker.charaX, walker.CharaDirection) = (kerb + from, facing);
        walker.Update();
        Assert.Equal((kerb + stop, facing, Chara.SUB_STATE.CROSSWALK_STOP), (walker.charaX, walker.CharaDirection, walker.GetSubState()));
    });

    [Fact]
    public void AWalkerInsideLeavesByItsOwnDoorWhateverBuildingItsErrandNames() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Build("Konbini", 1);
        CharaPlayer player = Town.charaPlayer;
        player.GotoNextBuilding(0, 1, false, true);
        RunLotUntil(() => player.BuildingNumber == 1 && player.GetState() == Chara.STATE.WALK_AROUND, "the player to walk in");

        // An errand that names no building, as a shoot queued while the walker was still on the road does.
        player.ClearStateList();
        player.AddStay(Direction.ID.END, RESCHARA_SEB.MAX_ID, null, -1);
        player.SetNextState();
        // The current errand names building -1 although the player stands in building 1. The way
        // out has to be worked out from where the player is.
        player.GotoNextBuilding(120, -1, false, true);
        // Still indoors, the player must first walk through the rooms to the door, so the new
        // errand opens with a room move.
        Assert.Equal(Chara.STATE.MOVE_ROOM, player.GetState());
    });

    [Theory]
    [InlineData(0, Chara.STATE.STAY)]
    [InlineData(6, Chara.STATE.MOVE_ROOM)]
    public void ARoomMoveToWhereTheWalkerAlreadyStandsEndsAtOnce(int offset, Chara.STATE after) => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo studio = Build("Studio", 1);
        CharaPlayer player = Town.charaPlayer;
        player.GotoNextBuilding(0, 1, false, true);
        // Waits until the room move made on entering is over, so that the move seen later is the
        // one queued here.
        RunLotUntil(() => player.BuildingNumber == 1 && player.GetState() != Chara.STATE.MOVE_ROOM, "the player to walk in");
        // Any room other than the player's own that the studio lets this person enter; if there
        // were none, First would throw and the test would fail.
        int room = Enumerable.Range(1, Building.MAX_ROOM - 1).First(room => room != player.RoomId && studio.IsMoveEnableRoom(room, player.Id, true));

        player.ClearStateList();
        player.AddMoveRoom(1, room, (int)player.charaX + offset);
        player.SetNextState();
        float x = player.charaX;
        // A single step: with offset 0 there is nothing to walk and the move is over at once, with
        // 6 it is still going on. The x is unchanged in both cases.
        player.Update();
        Assert.Equal((after, x), (player.GetState(), player.charaX));

        // The move's two ends are kept with the walker: where it stood, and the offset it was sent to.
        byte[] record = Bytes.Write(player.SaveOrLoad);
        // The start is read at byte 34 and the end at byte 46, both as whole numbers, so the
        // walker's x is cut to an int before comparing.
        Assert.Equal(((int)x, (int)x + offset), (ReadInt(record, MoveStartAt), ReadInt(record, MoveStartAt + 12)));
    });

    /// <summary>Where a walker's record keeps the start of its move: after its place, pose, facings, flags, layer, id and building.</summary>
    private const int MoveStartAt = 34;

    /// <summary>
    /// Reads four bytes with the highest first, the order in which the save writes them; it throws
    /// if fewer than four are left after the offset.
    /// </summary>
    private static int ReadInt(byte[] record, int at) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(record.AsSpan(at));

    /// <summary>
    /// The null case stands for a remark by someone on the road; the others are kinds of car.
    /// </summary>
    [Theory]
    [InlineData(CarManager.CarType.NORMAL)]
    [InlineData(CarManager.CarType.BUS)]
    [InlineData(CarManager.CarType.LOCA_BUS)]
    [InlineData(null)]
    public void OrdinaryCarsAndRoadRemarksDrawRowsOfTheWholeTableUntilOneFitsAndBusesDrawNothing(CarManager.CarType? car) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.carManager.GetListCarInfo().Clear();
        var stroller = new Chara();
        // Tells whether a row may be used: for a remark one meant for the road, for a car one of
        // the ordinary type.
        Func<int, bool> fits = car is null ? row => Data.fukidashiData[row].isOnRoad : row => Data.carData[row].type == (int)CarManager.CarType.NORMAL;
        int rows = car is null ? Data.fukidashiData.Length : Data.carData.Length;

        // A seed whose first draw misses, so that the second draw shows.
        int seed = Enumerable.Range(0, 1000).First(seed =>
        {
            // Seeded anew for each candidate, so the draw looked at is really the first one that
            // this seed gives.
            Randomness.SeedAll(seed);
            return !fits(Lib.Random() % rows);
        });
        Randomness.SeedAll(seed);
        // Notes the numbers that the seed will give, so that the game's own draws can be checked
        // against them after seeding again.
        int[] draws = [.. Enumerable.Range(0, 40).Select(_ => Lib.Random())];
        // How many draws the choice uses up: the place of the first fitting row plus one, so 2 if
        // the second draw fits. Buses are not chosen by chance and use none.
        int taken = car is CarManager.CarType.BUS or CarManager.CarType.LOCA_BUS ? 0 : Array.FindIndex(draws, draw => fits(draw % rows)) + 1;

        // Back to the start of the same numbers. If two draws are used for a car, the next number
        // drawn afterwards must be the third noted; for a remark it is the fourth.
        Randomness.SeedAll(seed);
        if (car is { } type)
        {
            Town.carManager.AppearCar(type, isUpper: false, null);
        }
        else
        {
            stroller.StartFukidashiOnRoad();
        }

        // A remark then draws one of its row's variants.
        Assert.Equal(draws[car is null ? taken + 1 : taken], Lib.Random());
        // The last draw used is the one that fitted, so its row must be the id of the car that
        // appeared.
        if (car is CarManager.CarType.NORMAL)
        {
            Assert.Equal(draws[taken - 1] % rows, Assert.Single(Town.carManager.GetListCarInfo()).id);
        }
    });

    [Fact]
    public void TablesWithoutCarsOrRemarksAndIdsThatNobodyHasAreSkipped() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // With no row left that fits, drawing until one does would go on forever; the remark and
        // the car must be given up instead.
        Array.ForEach(Data.fukidashiData, row => TestTables.Change(row, new { isOnRoad = false }));
        Array.ForEach(Data.carData[..2], row => TestTables.Change(row, new { type = 9 }));
        var stroller = new Chara { uniqueId = 9999 };
        stroller.StartFukidashiOnRoad();
        Town.carManager.GetListCarInfo().Clear();
        Town.carManager.AppearCar(CarManager.CarType.NORMAL, true, null);
        Assert.Null(stroller.fukidashi);
        Assert.Empty(Town.carManager.GetListCarInfo());

        BusStop stop = Chara.busStop;
        stop.ClearWaitingChara();
        // Nobody on the lot has the id 9999, neither this stroller nor the bus added next, so the
        // ids saved for the stop lead to no one when they are read back.
        stop.AddWaitingChara(stroller);
        stop.busStoping.Add(new CarInfo { uniqueId = 9999 });
        // Writes the stop and reads it back into itself; both entries must be gone afterwards
        // without the load failing.
        TestCompany.Transfer(stop.SaveOrLoad, stop.SaveOrLoad);
        Assert.True(!stop.IsWaitingChara() && stop.StandingBus is null);
    });

    [Fact]
    public void TheBusTakesACrewToItsLocationAndBack() => Isolation.Play(game =>
    {
        var (film, crew, bus) = BusWaitingAtTheStudio(game);
        BuildingInfoStudio studio = film.GetBuildingInfo()!;

        // Location 0 is the one dug by the helper; naming it is what the waiting bus needs before
        // it can go there.
        film.LocationNumber = 0;
        Town.subState.Set(SelectForm.SUB_STATE.SHOOTING_LOCATION_STAY);
        RunLotUntil(() => Town.subState.Get() == SelectForm.SUB_STATE.SHOOTING_LOCATION_ENTER_CAMERA, "the crew to go in");
        Assert.All(crew, member => Assert.Equal(Town.GetLocationX(0), (int)member.charaX));

        // The way back: the crew has returned once everyone is visible again and counted in the
        // studio's building, and only then is the bus expected to drive off.
        bus.StartExitChara();
        RunLotUntil(() => crew.TrueForAll(member => member.IsVisible && member.BuildingNumber == studio.buildingNumber), "the crew to be back");
        RunLotUntil(() => Town.carManager.GetCarInfoLocaBus(film) is null, "the bus to leave");
    });

    /// <summary>A bus asks after its crew at every step while it waits, and once built a list of them for each question.</summary>
    [Fact]
    public void A_waiting_bus_asks_after_its_crew_as_the_list_would_answer_and_without_allocating() => Isolation.Play(game =>
    {
        var (film, crew, _) = BusWaitingAtTheStudio(game);
        // Sends the last of the crew off to the bus, so that not everyone is in the same state and
        // the answers cannot all be a plain yes.
        crew[^1].GotoLocaBus(isFastMove: true);
        // Called once before measuring, so that anything set up only on the first call is not
        // counted.
        film.IsWholeCrewIn(Chara.STATE.STAY);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The three answers are kept in a value tuple, which itself takes no memory from the heap.
        var answers = (film.IsWholeCrewIn(Chara.STATE.STAY), film.IsWholeCrewIn(crew[^1].GetState()), film.LastOfCrew());
        // Worked out before the assertions, which allocate on their own account.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((crew.TrueForAll(member => member.GetState() == Chara.STATE.STAY), crew.TrueForAll(member => member.GetState() == crew[^1].GetState()), crew[^1]), answers);
        Assert.False(answers.Item1);
        Assert.Equal(0, bytes);
    });

    /// <summary>
    /// In the first case the film is still being shot, so the location alone sends the bus off; in
    /// the last, location 0 exists, so the state alone does.
    /// </summary>
    [Theory]
    [InlineData(-2, MovieDataMine.State.FILMING)]
    [InlineData(-1, MovieDataMine.State.CLANK_UP)]
    [InlineData(0, MovieDataMine.State.CLANK_UP)]
    public void A_film_shot_in_the_studio_or_no_longer_shooting_sends_its_waiting_bus_away(int location, MovieDataMine.State state) => Isolation.Play(game =>
    {
        var (film, _, bus) = BusWaitingAtTheStudio(game);

        film.LocationNumber = location;
        film.SetState(state);
        RunLot(1);
        Assert.Equal(CarInfoLocaBus.STATE.GOTO_OUTSIDE, bus.GetState());
        RunLotUntil(() => Town.carManager.GetCarInfoLocaBus(film) is null, "the bus to leave");
    });

    [Fact]
    public void A_ride_cut_short_by_traffic_still_lets_the_crew_off_at_the_location() => Isolation.Play(game =>
    {
        var (film, crew, bus) = BusWaitingAtTheStudio(game);
        film.LocationNumber = 0;
        // The bus keeps a location number of its own beside the film's, and both are set before it
        // is moved there.
        bus.SetLocationNumber(0);

        // Puts the bus straight at the end of its ride, with the crew still on board and out of
        // sight.
        bus.GotoWaitLocation();
        Assert.Equal((CarInfoLocaBus.STATE.WAIT_LOCATION, true, Town.GetLocationX(0)), (bus.GetState(), bus.IsStaffGettingOn, bus.X));
        Assert.All(crew, member => Assert.False(member.IsVisible));

        // From here on everything must go as after a full ride: the crew gets off and goes in.
        Town.subState.Set(SelectForm.SUB_STATE.SHOOTING_LOCATION_STAY);
        RunLotUntil(() => Town.subState.Get() == SelectForm.SUB_STATE.SHOOTING_LOCATION_ENTER_CAMERA, "the crew to go in");
    });

    // Someone who studies keeps to the schools and the head office, whatever else stands on the lot.
    [Fact]
    public void APersonWhoStudiesGoesOnlyToASchoolOrTheHeadOffice() => Isolation.Play(game =>
    {
        game.StartNewGame();
        FillLot();
        CharaInfo pupil = Town.charaInfos.First(person => person is { IsMember: true, type: CharaInfo.Type.STAFF } && person.Id != Town.charaPlayer.Id);
        // Changes the person's table row, so the command holds for the whole run and not for a
        // single errand.
        TestTables.Change(pupil.GetCharaData(), new { CharaCommand = EnumData.CharaCommand.STUDY });

        var visited = new HashSet<EnumData.BuildingType>();
        // Looks after each single step, as a short visit to a wrong building could fall between
        // two looks further apart. No building is found while the person is outside, and nothing
        // is noted then.
        Repeat(20_000, () =>
        {
            RunLot(1);
            if (Town.townSystem.GetBuildingInfo(pupil.BuildingNumber) is { } building)
            {
                visited.Add(Data.buildingData[building.id].BuildingType);
            }
        });

        // A set has no order, so the types are sorted before comparing. Both must have been
        // visited and nothing else.
        Assert.Equal([EnumData.BuildingType.MAIN, EnumData.BuildingType.SCHOOL], visited.Order());
    });

    // Before the studio at crank-in: the director at its x, the staff to the left by role, the cast to the right by slot.
    [Fact]
    public void AtCrankInTheCrewLinesUpBeforeTheStudioByRoleAndSlot() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine.ActorType[] slots = [MovieDataMine.ActorType.LEAD_ACTOR1, MovieDataMine.ActorType.SUPPORT_ROLE2];
        MovieDataMine film = Cast(PlannedFilm(), slots);
        BuildingInfoStudio studio = film.GetBuildingInfo()!;
        // Each actor is told its slot before the shooting starts, since the place in the line
        // depends on it.
        Array.ForEach(slots, slot => film.GetCharaInfo(slot)!.ActorType = slot);
        List<CharaInfo> crew = film.GetCharaInfos();
        crew.ForEach(member => member.StartShooting(studio.buildingNumber));

        RunLotUntil(() => crew.TrueForAll(member => member.GetState() == Chara.STATE.STAY), "the crew to line up");
        int x = Town.GetBuildingX(studio.buildingNumber, SelectForm.EXPANSION_POS_TYPE.TOWN);
        EnumData.StaffRole[] roles = [EnumData.StaffRole.DIRECTOR, EnumData.StaffRole.CAMERA];
        // Distances from the studio's x: the director at 0, the camera at -68 to the left, then
        // the two actors at 16 and 64 to the right, in the order of roles and slots.
        Assert.Equal(
            [0, -68, 16, 64],
            roles.Select(role => (int)studio.GetCharaInfo(role)!.charaX - x).Concat(slots.Select(slot => (int)film.GetCharaInfo(slot)!.charaX - x)));
    });

    /// <summary>
    /// Starts the game, casts a film, sends its crew to the studio and calls its bus, then runs the
    /// lot until the bus stands waiting there. The film is given to the studio before the crew sets
    /// off, and the bus is made for that film, which is how it is found again.
    /// </summary>
    private static (MovieDataMine Film, List<CharaInfo> Crew, CarInfoLocaBus Bus) BusWaitingAtTheStudio(GameDriver game)
    {
        game.StartNewGame();
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
        Dig(0, 0);
        MovieDataMine film = Cast(PlannedFilm(), MovieDataMine.ActorType.LEAD_ACTOR1);
        BuildingInfoStudio studio = film.GetBuildingInfo()!;
        studio.SetMovieData(film);
        List<CharaInfo> crew = film.GetCharaInfos();
        crew.ForEach(member => member.StartShooting(studio.buildingNumber));
        Town.carManager.AppearCar(CarManager.CarType.LOCA_BUS, true, film);
        CarInfoLocaBus bus = Town.carManager.GetCarInfoLocaBus(film)!;

        // Until a location is chosen the bus waits at the studio.
        RunLot(1500);
        Assert.Equal(CarInfoLocaBus.STATE.WAIT_STUDIO, bus.GetState());
        return (film, crew, bus);
    }

    private static void Repeat(int times, Action step)
    {
        for (int time = 0; time < times; time++)
        {
            step();
        }
    }

    /// <summary>
    /// Counts only what the calling thread allocates while the lot takes one step.
    /// </summary>
    private static long BytesOfAStep()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunLot(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Someone still on the way to a chair counts as well, because the chair is taken from the
    /// moment it is chosen.
    /// </summary>
    private static int SeatedWalkers() => Walkers.Count(walker =>
        walker.GetState() == Chara.STATE.WALK_AROUND && walker.GetSubState() is Chara.SUB_STATE.AROUND_WALK_TO_SIT or Chara.SUB_STATE.AROUND_SIT);

    [Fact]
    public void AtTheRoadsEndTheBusSetsDownOnlyThoseStillOnBoard() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var rider = new Walker(Chara.STATE.GETING_ON_THE_BUS);
        var hired = new Walker(Chara.STATE.GLAD);
        var bus = new CarInfoBus(Walkers);
        bus.Init(CarManager.ID.BUS, isUpperRoad: true);
        bus.AddChara(rider);
        bus.AddChara(hired);
        // Already at the end of the road, so a single update finishes the ride, and its result of
        // true says that the bus is done.
        bus.X = Town.maxX;

        Assert.True(bus.Update(0));
        // Both are on the bus's list, but only the rider is still in the boarding state and is set
        // walking; the other has been given something else to do and keeps it.
        Assert.Equal((Chara.STATE.WALK_ROAD, Chara.STATE.GLAD), (rider.GetState(), hired.GetState()));
    });

    [Fact]
    public void ACarRecordCutShortFailsTheLoadRatherThanReadTheRestOutOfStep() => Isolation.Play(game =>
    {
        game.StartNewGame();
        CarManager traffic = Town.carManager;
        traffic.GetListCarInfo().Clear();
        traffic.AppearCar(CarManager.CarType.NORMAL, isUpper: true, null);
        // A whole record with exactly one car in it, to be cut after 16 bytes below.
        byte[] record = Bytes.Write(traffic.SaveOrLoad);

        // The next id and the list of rows are whole; the car's own record stops after its row and a few bytes more.
        Assert.ThrowsAny<Exception>(() => Bytes.Read(record[..16], traffic.SaveOrLoad));
    });

    /// <summary>
    /// Asks every chair number of every building; OfType leaves out entries of the list that hold
    /// no BuildingInfo.
    /// </summary>
    private static int TakenChairs() =>
        Town.townSystem.GetBuildingList().OfType<BuildingInfo>().Sum(building => Enumerable.Range(0, Building.MAX_CHAIR).Count(building.Interior.IsSitingChair));

    /// <summary>A walker caught in the middle of an errand.</summary>
    private sealed class Walker : Chara
    {
        /// <summary>
        /// Sets the state directly instead of queueing an errand, so the walker is in it at once,
        /// without having gone through the steps that lead there.
        /// </summary>
        public Walker(STATE now) => state.Set(now);
    }
}
