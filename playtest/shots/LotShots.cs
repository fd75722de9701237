/*
 * Stages the building lot: its panels, work in progress, tourists and the insides of buildings.
 * Panels go through Shot.Of, while OnLot starts a new game and hands it to a stage method that
 * works on the town directly. Those stages put their building in one shared slot, let the lot run
 * where people must arrive, then aim the camera with Watch or LookAt. LookInside also walks the
 * player through the door, and two further stages add information bars after or before it.
 */
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Playtest;

public sealed class LotShots : IShotList
{
    /// <summary>
    /// The slot that the stages here build in, select and send the player to. The office is number
    /// 0, so this must differ from it.
    /// </summary>
    private const int Slot = 1;

    /// <summary>Long enough for a panel's explanation to be typed out.</summary>
    private const int Typed = 150;

    /// <summary>
    /// Interiors adds one shot for each kind, named by pattern: "Cafeteria" would give
    /// "BuildingCafeteriaSub". Hand-written names need a suffix to stay clear of these.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => new SubFormBuildingBuildSub(), after: Typed),
        Shot.Of(_ => DigList(), after: Typed),
        Shot.Of(_ => new SubFormBuildingLocationInfoSub(KnownLocation()), after: Typed),
        Shot.Of(_ => SubFormBuildingBuildingInfoSub.For(Build("Cafeteria", Slot)), after: Typed),
        Shot.Of(_ => TopLevelCard(), after: Typed),
        Shot.Of(_ => new SubFormBuildingAppearSub(BuildingId("Hotel")), after: Typed),
        Shot.Of(_ => new SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE.TOWN)),
        OnLot(nameof(SubFormBuildSub), StartBuilding).Strip(4, 60),
        // Zoomed in as far as the view goes and risen as high: the sign of the work must still be seen whole.
        OnLot(nameof(SubFormBuildSub) + "-risen", game =>
        {
            // StartBuilding aims the camera itself, so the zoom and height are set after it. The
            // largest integer asks for more height than the view can give.
            StartBuilding(game);
            Town.SetScale(SelectForm.GetScaleMax());
            Town.SetCameraY(int.MaxValue);
            game.Step();
        }),
        OnLot(nameof(SubFormBuildedSub), game => Watch(game, Build("Cafeteria", Slot), frames: 14)),
        OnLot(nameof(ExpansionWork), Expand).Strip(6, 28),
        OnLot(nameof(SubFormBuildingButtonSub), SelectShop),
        // The office half past the window's left side: a button that the side cuts waits for a scroll.
        OnLot(nameof(SubFormMainBuildingIconSub) + "-side", game =>
        {
            Town.selectBuildingNumber = 0;
            // For an office at X 300 the camera goes to 20 - 300 = -280. The height is passed back
            // unchanged.
            Town.SetCameraPosition(20 - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.camY);
            game.Step(10);
        }),
        OnLot(nameof(Tourists), FollowTour).Strip(4, 90),
        .. Interiors.Select(kind => OnLot($"Building{kind}Sub", game => LookInside(game, kind))),
        OnLot("BuildingStudioSub-tutorial", WatchStudioWithTutorial),
        OnLot("BuildingCafeteriaSub-notices", GreetUnderNotices),
    ];

    /// <summary>The kinds that have a door.</summary>
    private static IEnumerable<string> Interiors => InteriorPlans.Kinds.Select(kind => kind.Kind);

    private static Shot OnLot(string name, Action<GameDriver> stage) => new(name, game => stage(game.StartNewGame()));

    /// <summary>
    /// The camera moves first, so the frames pass with the building in view.
    /// </summary>
    private static void Watch(GameDriver game, BuildingInfo building, int frames)
    {
        LookAt(building.GetBaseX());
        game.Step(frames);
    }

    private static SubFormBuildingLocationSub DigList()
    {
        // Opens every location to digging before the form is made, so the list doesn't depend on
        // progress in the new game.
        Array.Fill(Town.IsLocationBuildenables, true);
        return new SubFormBuildingLocationSub();
    }

    private static LocationInfo KnownLocation()
    {
        var location = Dig(0, 0);
        // Two thirds of the way to the next level: a maximum of 300 gives 200. Multiplying first
        // matters, as 2 / 3 in whole numbers is 0.
        location.Exp = location.GetMaxExp() * 2 / 3;
        return location;
    }

    private static SubFormBuildingBuildingInfoMaxLevelSub TopLevelCard()
    {
        var building = Build("Gymnasium", Slot);
        // Levels count from 0, so a maximum of 5 is reached at 4. This must be set before For
        // picks the form, or the cast below fails.
        building.level = building.Row.maxLevel_ - 1;
        return (SubFormBuildingBuildingInfoMaxLevelSub)SubFormBuildingBuildingInfoSub.For(building);
    }

    private static void StartBuilding(GameDriver game)
    {
        // Registers the building first, so that GetBuildingInfo has an entry to return for the
        // slot.
        Town.townSystem.SetBuildingList(Slot, BuildingId("Cafeteria"));
        Watch(game, Town.townSystem.GetBuildingInfo(Slot)!, frames: 10);
    }

    private static void Expand(GameDriver game)
    {
        LookAt(Town.maxX);
        // StartExpansionEffect takes no argument, so the side to expand is set beforehand. The
        // strip of 6 at intervals of 28 then ends 1 + 5 * 28 = 141 frames after this stage.
        Town.selectExpansionPosId = SelectForm.EXPANSION_POS_TYPE.TOWN;
        Town.StartExpansionEffect();
        game.Step(15);
    }

    private static void SelectShop(GameDriver game)
    {
        RaiseRankTo(4);
        var shop = Build("Konbini", Slot);
        Populate(shop, 5);
        RunLot(200);
        // Money and selection come after the 200 frames of running, so they are only about 60
        // frames old in the picture.
        shop.AddMoney(shop.GetBaseX(), -30, 123_400);
        Town.selectBuildingNumber = Slot;
        Watch(game, shop, frames: 60);
    }

    private static void FollowTour(GameDriver game)
    {
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
        Dig(0, 0).Level = LocationInfo.TopLevel;
        // Waits for a condition, not a fixed time, so the strip starts once a whole group has left
        // its bus.
        RunLotUntil(() => Town.touristManager.Groups.Any(group => group.IsAllExitBus()), "a tour group");
        LookAt(Town.GetLocationX(0) - 80);
        game.Step();
    }

    /// <summary>A studio's cut-away, whose top floor reaches up to where the tutorial bar stops.</summary>
    private static void WatchStudioWithTutorial(GameDriver game)
    {
        LookInside(game, "Studio");
        // Added after LookInside, whose long run would otherwise count towards the bar's 175
        // frames.
        Town.AddInfoBar(InfoBarController.InfoBarType.Tutorial, "映画制作できます", 0);
        game.Step(175);
    }

    /// <summary>The clerk greets the player at the counter while the tutorial bars stack down to the counter's height.</summary>
    private static void GreetUnderNotices(GameDriver game)
    {
        // Bars that match no tutorial stay.
        foreach (var skill in Data.skillData.TakeLast(6))
        {
            Town.AddInfoBar(InfoBarController.InfoBarType.Tutorial, MyFormBase.LT("スキル 「<0>」を見つけた", skill.name_), 0);
        }

        // Allows 45 frames for each of the 6 bars, 270 in all; change this 6 together with the one
        // in TakeLast.
        game.Step(6 * 45);
        LookInside(game, "Cafeteria");
    }

    private static void LookInside(GameDriver game, string kind)
    {
        var building = Build(kind, Slot);
        Populate(building, 10);
        RunLot(500);
        Town.charaPlayer.GotoNextBuilding(0, Slot, isFastMove: true, isClearStateList: true);
        // Going in takes time, so the lot runs until the player's building number is the slot;
        // only then is the camera aimed.
        RunLotUntil(() => Town.charaPlayer.BuildingNumber == Slot, "the player to walk in");
        Watch(game, building, frames: 10);
    }
}
