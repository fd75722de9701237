using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.InfoBarController;

namespace Glimmerfold.Playtest;

/// <summary>The lot's walkers speaking where the window's edges, the side buttons and the town's plates and lists stand.</summary>
public sealed class WalkerShots : IShotList
{
    private const string Lot = nameof(SelectForm);

    public IEnumerable<Shot> Shots =>
    [
        new(Lot + "-talk-left-edge", game => SpeakAt(game.StartNewGame(), _ => 2)),
        new(Lot + "-talk-right-edge", game => SpeakAt(game.StartNewGame(), width => width - 2)),
        new(Lot + "-talk-past-left-edge", game => SpeakAt(game.StartNewGame(), _ => -6)),
        new(Lot + "-talk-past-right-edge", game => SpeakAt(game.StartNewGame(), width => width + 4, SelectForm.GetScaleMin())),
        new(Lot + "-talk-beside-buttons", game => SpeakAt(game.StartNewGame(), width => width - (MainScreen.SideButtons.Width * 100 / Town.Scale) - 6)),
        new(Lot + "-talk-under-stars", game => SpeakUnderStars(game.StartNewGame())),
        new(Lot + "-talk-stacked", game => SpeakStacked(game.StartNewGame())),
        new(Lot + "-talk-card", game => TalkOverList(game.StartNewGame())),
        new(Lot + "-talk-card-build-here", game => TalkOverPlate(game.StartNewGame())),
        new(Lot + "-talk-card-studio-buttons", game => TalkOverStudioButtons(game.StartNewGame())),
        new(Lot + "-walker-at-studio-row", game => WalkerAtStudioRow(game.StartNewGame())),
        new(Lot + "-walker-before-crew", game => SpeakBeforeCrew(game.StartNewGame())),
        new Shot(Lot + "-run-extended", game => ExtendRun(game.StartNewGame())).Strip(3, 15),
    ];

    /// <summary>The people walking the upper road in view, who may be scouted and may stop to talk.</summary>
    private static List<CharaInfo> OnRoad() =>
    [
        .. Town.charaInfos.Where(person => person.IsVisible && !person.IsMember && !person.isWalkRoadLower && !person.IsDrawBuildingBack
            && person.GetState() == Chara.STATE.WALK_ROAD),
    ];

    /// <summary>Puts a walker's feet at a point of the window's width, in the game area's units.</summary>
    private static void StandAt(Chara walker, float screenX) => walker.charaX = screenX * 100 / Town.Scale - Town.camX;

    private static List<CharaInfo> Walkers(GameDriver game, int count)
    {
        RunLot(600);
        LookAt(Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN));
        Town.selectBuildingNumber = -1;
        // The new game's first notice comes in over the side buttons, and is at rest by then.
        game.Step(120);
        var walkers = OnRoad();
        return walkers.Count >= count ? walkers : throw new PlaytestException($"{walkers.Count} people on the road, {count} wanted.");
    }

    /// <summary>A walker says a street line with its feet at a point of the window's width.</summary>
    private static void SpeakAt(GameDriver game, Func<float, float> at, int? zoom = null)
    {
        if (zoom is { } scale)
        {
            Town.SetScale(scale);
        }

        var walker = Walkers(game, 1)[0];
        StandAt(walker, at(Town.GetGameWidth()));
        walker.StartFukidashi(TownShots.WalkerLine);
        game.Step();
    }

    /// <summary>
    /// A passer-by speaks on the pavement just beside the head of one of a studio's crew at work on its ground floor, where the line
    /// hangs at the height of the heads inside.
    /// </summary>
    private static void SpeakBeforeCrew(GameDriver game)
    {
        Town.selectBuildingNumber = -1;
        var studio = Build("Studio", 1);
        Populate(studio, 4);
        LookAt(studio.GetLeftX() + (InteriorPlan.Width / 2));
        bool AtWork(Chara person) => person.IsVisible && person.charaY < CharaManager.FRONT_Y && person.BuildingNumber == studio.buildingNumber;
        RunLotUntil(() => Town.charaManager.GetListChara().Count(AtWork) >= 3, "the crew at work in the studio");
        game.Step();
        var worker = Town.charaManager.GetListChara().Where(AtWork).MaxBy(person => person.charaY)!;
        var walker = Town.charaManager.GetListChara().First(person => person.IsVisible && person.charaY >= CharaManager.FRONT_Y && !person.IsDrawBuildingBack);
        walker.charaX = worker.charaX + 10;
        walker.StartFukidashi(TownShots.WalkerLine);
        game.Step(2);
    }

    /// <summary>A walker that may be scouted speaks just left of another: both marks stand where the speaker's line hangs.</summary>
    private static void SpeakUnderStars(GameDriver game)
    {
        var scoutable = Walkers(game, 1).Where(person => person.IsScoutOK()).ToList();
        var (speaker, scouted) = scoutable.Count >= 2 ? (scoutable[0], scoutable[1]) : throw new PlaytestException($"{scoutable.Count} people to scout in view, 2 wanted.");
        float middle = Town.GetGameWidth() / 2f;
        StandAt(speaker, middle);
        StandAt(scouted, middle + 14);
        scouted.charaY = speaker.charaY;
        speaker.StartFukidashi(TownShots.WalkerLine);
        game.Step();
    }

    /// <summary>Two walkers side by side say the same street line: the second's balloon is lifted over the first's.</summary>
    private static void SpeakStacked(GameDriver game)
    {
        var walkers = Walkers(game, 2);
        var (first, second) = (walkers[0], walkers[1]);
        float middle = Town.GetGameWidth() / 2f;
        StandAt(first, middle);
        StandAt(second, middle + 4);
        second.charaY = first.charaY;
        first.StartFukidashi(TownShots.WalkerLine);
        second.StartFukidashi(TownShots.WalkerLine);
        game.Step(2);
    }

    /// <summary>A passer-by stops to talk beside a selected studio with no director, its buttons under it, as on the tutorial's first step.</summary>
    private static void TalkOverStudioButtons(GameDriver game)
    {
        var studio = EmptyStudio();
        Town.selectBuildingNumber = studio.buildingNumber;
        Town.UpdateStudioIconsInfo();
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), Town.camY);
        game.Step(60);
        var person = StrangerInView();
        person.charaX = studio.GetBaseX();
        Town.TownTalkWindow.SetCharaInfo(person);
        game.Step(30);
    }

    /// <summary>A studio with no director, chosen and then left, its row of buttons dimmed, with a walker of the lower pavement passing its director's button.</summary>
    private static void WalkerAtStudioRow(GameDriver game)
    {
        var studio = EmptyStudio();
        Town.selectBuildingNumber = studio.buildingNumber;
        Town.UpdateStudioIconsInfo();
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), Town.camY);
        // The plate that tells the studio is done has gone; then the player chooses another slot.
        game.Step(200);
        Town.selectBuildingNumber = -1;
        RunLotUntil(() => Town.charaInfos.Any(person => person.IsVisible && person.isWalkRoadLower && person.GetState() == Chara.STATE.WALK_ROAD), "a walker on the lower pavement");
        var walker = Town.charaInfos.First(person => person.IsVisible && person.isWalkRoadLower && person.GetState() == Chara.STATE.WALK_ROAD);
        // The director's button is the first of the three in the row centred under the studio.
        walker.charaX = studio.GetBaseX() - 40;
        game.Step();
    }

    /// <summary>A passer-by stops to talk while the heads-up list shows a studio ready to film and a film in production.</summary>
    private static void TalkOverList(GameDriver game)
    {
        StaffedStudio();
        EmptyStudio();
        var person = Walkers(game, 1)[0];
        StandAt(person, Town.GetGameWidth() / 2f);
        Town.TownTalkWindow.SetCharaInfo(person);
        game.Step(40);
    }

    /// <summary>A passer-by stops to talk with the plate of an empty plot to build on just where the talk stands.</summary>
    private static void TalkOverPlate(GameDriver game)
    {
        var person = Walkers(game, 1)[0];
        // The talk's middle stands 74 right of the window's in a wide window, and 98 left of it in a narrow one.
        var plot = Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraX(Town.GetGameWidth() / 2 - (plot - (Town.GetGameWidth() > 240 ? 74 : -98)));
        StandAt(person, Town.GetGameWidth() / 3f);
        Town.TownTalkWindow.SetCharaInfo(person);
        game.Step(40);
    }

    /// <summary>A prize lengthens a film's run: the news of it rises from the heads-up list, where the film and a studio stand.</summary>
    private static void ExtendRun(GameDriver game)
    {
        EmptyStudio();
        ReleasedFilm();
        game.Step(30);
        Town.AddInfoBar(InfoBarType.Period, MyFormBase.LT("ランクアップの条件を満たしました！"), 2);
        game.Step(60);
    }
}
