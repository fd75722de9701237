using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.InfoBarController;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

public sealed class TownShots : IShotList
{
    private const string Lot = nameof(SelectForm);

    public IEnumerable<Shot> Shots =>
    [
        new(Lot, game => SelectOffice(game.StartNewGame())),
        new Shot(Lot + "-opening", game => game.BeginOpening().Step(4)).Strip(6, 70),
        .. Members<CElapsedTime.SEASON_ID>.All.Select(season => new Shot($"{Lot}-{season}", game => Survey(game.StartNewGame(), season))),
        // The widest date the left plate shows: a season's last periods have two digits.
        new(Lot + "-late-in-season", game => Survey(game.StartNewGame(), CElapsedTime.SEASON_ID.SPRING, period: 13)),
        new(Lot + "-collect-all", CollectAll),
        // Out of focus the clock stands still, and the left plate shows a pause, at its widest date.
        new(Lot + "-out-of-focus", game =>
        {
            Survey(game.StartNewGame(), CElapsedTime.SEASON_ID.SPRING, period: 13);
            game.Host.SetFocus(false);
            game.Step(2);
        }),
        // The most research points a company can hold, parted like the money beside them.
        new(Lot + "-researched", game => SelectOffice(Researched(game.StartNewGame()))),
        new(Lot + "-west-end", game => LookAtEnd(game.StartNewGame(), Town.minX)),
        new(Lot + "-east-end", game => LookAtEnd(game.StartNewGame(), Town.maxX)),
        new(Lot + "-tunnel", game => LookAtTunnel(game.StartNewGame())),
        // The tutorial asks for a location, or a studio, and the view has been dragged to the lot's other end: an arrow points back.
        new(Lot + "-way-to-a-site", game => AskAndLookAway(game.StartNewGame(), TutorialTarget.LOCATION_SITE, Town.maxX)),
        new(Lot + "-way-to-a-plot", game => AskAndLookAway(game.StartNewGame(), TutorialTarget.BUILDING_PLOT, Town.minX)),
        new Shot(Lot + "-crank-in", game => CrankIn(game.StartNewGame())).Strip(6, 70),
        new(Lot + "-shooting", game => Shooting(game.StartNewGame())),
        new(Lot + "-shooting-notices", game => PostOverPanel(Shooting(game.StartNewGame()))),
        // A notice comes in while a film is shot: of three frames 4 steps apart, it slides in, waits and starts up to its place.
        new Shot(Lot + "-shooting-notice-coming", game => NoticeComing(Shooting(game.StartNewGame()))).Strip(3, 4),
        new(Lot + "-shooting-selected", game => SelectShootingStudio(Shooting(game.StartNewGame()))),
        new(Lot + "-office-at-buttons", game => OfficeAtButtons(game.StartNewGame())),
        new(Lot + "-clerk-speaks", game => WalkerSpeaksOverClerk(game.StartNewGame())),
        new(Lot + "-office-thinks", game => OfficeThinks(game.StartNewGame())),
        new(Lot + "-saving", game => Save(game.StartNewGame())),
        // The office holds points to collect while the game is saved, its bubble as high as the note's place.
        new(Lot + "-saving-by-bubble", game => Save(OfficeHolds(game.StartNewGame()))),
        // A request's card and four notices, or five notices, rest in the stack before a shop is finished, or a pupil gains a level, under it.
        new(Lot + "-done-under-notices", game => RiseUnderNotices(game.StartNewGame(), isLevel: false, past: -80, drop: 0)),
        new(Lot + "-level-under-notices", game => RiseUnderNotices(game.StartNewGame(), isLevel: true, past: -80, drop: 0)),
        new(Lot + "-board-at-top", game => BoardAtTop(game.StartNewGame())),
        // Every building up, the lot zoomed out over the short names and the long: the store and the commissary, the pool and the museum.
        new(Lot + "-boards", game => Boards(game.StartNewGame(), slot: 3)),
        new(Lot + "-boards-east", game => Boards(game.StartNewGame(), slot: 17)),
        // The film's NEW RECORD stamp blinks, shown 19 steps in 30: of three frames 10 steps apart, one shows it.
        new Shot(nameof(MainScreenSub), game => RunBusyCompany(game.StartNewGame())).Strip(3, 10),
        new(nameof(MainScreenSub) + "-scrolling", game => ShowManyRows(game.StartNewGame())),
        new(nameof(InfoBarSub), game => PostNotices(game.StartNewGame())),
        // Two requests come one after the other and a guide follows them: the lower strips stand short of the side buttons.
        new(nameof(InfoBarSub) + "-requests", game => PostRequests(game.StartNewGame())),
        // The two longest requests of the language, which wrap beside their askers.
        new(nameof(InfoBarSub) + "-long-requests", game => PostRequests(game.StartNewGame(), Longest(2))),
        Shot.Of(game => SelectOffice(game, () => new SubFormFacilitySub())),
    ];

    private static void SelectOffice(GameDriver game)
    {
        Town.selectBuildingNumber = 0;
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        game.Step();
    }

    /// <summary>
    /// The view lowered until the window's top leaves a third of the office's name board in view, as a continued game's tall view
    /// can open under a tall office: a strip of the board with its name above the window reads as nothing.
    /// </summary>
    private static void BoardAtTop(GameDriver game)
    {
        Town.selectBuildingNumber = -1;
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        game.Step();
        var board = Town.WordsShown.MinBy(box => box.Y);
        Town.SetCameraY(Town.camY - ((board.Bottom - (board.Height / 3)) * 100 / Town.Scale));
        game.Step();
    }

    /// <summary>Every building in the slot of its row, seen zoomed out around one slot with no slot chosen.</summary>
    private static void Boards(GameDriver game, int slot)
    {
        FillLot();
        Town.selectBuildingNumber = -1;
        Town.SetScale(SelectForm.GetScaleMin());
        LookAt(Town.GetBuildingX(slot, SelectForm.EXPANSION_POS_TYPE.TOWN));
        // The plates that tell each building is done have gone.
        game.Step(200);
    }

    /// <summary>
    /// A request's card and four notices, or five over a pupil, come to rest in the stack; then a shop is finished, or a pupil in a school gains a level, with the slot's centre
    /// or the pupil this far right of the side buttons' edge and the camera this far below its usual height.
    /// </summary>
    public static void RiseUnderNotices(GameDriver game, bool isLevel, int past, int drop)
    {
        // Over the shop, a request's card first, the tallest of the notices, then passing ones.
        if (!isLevel)
        {
            (Town.IsDemandSelectenable[0], Town.IsVisibleNewInDemand[0]) = (true, true);
            Town.AddInfoBar(InfoBarType.Demand, "", 0);
        }

        foreach (int notice in Enumerable.Range(1, isLevel ? 5 : 4))
        {
            Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^notice].name_), 0);
        }

        Town.selectBuildingNumber = -1;
        int freeRight = Town.GetGameWidth() - MainScreen.SideButtons.Width * 100 / Town.Scale;
        int slot = Enumerable.Range(0, 20).First(slot => Town.townSystem.GetBuildingInfo(slot) is null);
        var pupil = Town.charaInfos.Skip(1).First(person => !person.IsMember);
        if (isLevel)
        {
            Populate(Build("Engineer", slot), 1);
            RunLotUntil(() => pupil.GetState() == Chara.STATE.WALK_AROUND && pupil.GetSubState() == Chara.SUB_STATE.AROUND_WALK, "the pupil in the school");
        }

        Town.SetCameraPosition(freeRight + past - Town.GetBuildingX(slot, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60 + drop);
        game.Step(150);
        if (isLevel)
        {
            while (!pupil.AddExp())
            {
            }

            // The badge has risen to its place.
            game.Step(14);
        }
        else
        {
            Build("Konbini", slot);
            game.Step(30);
        }
    }

    private static void Save(GameDriver game)
    {
        const int OfficeAt = 90;
        Town.selectBuildingNumber = 0;
        Town.SetCameraPosition((OfficeAt * 100 / Town.Scale) - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        game.Step();
        Town.MainScreen_.StartSaving();
        game.Step(8);
    }

    private static GameDriver OfficeHolds(GameDriver game)
    {
        Town.townSystem.GetBuildingInfo(0)!.Interior.AddResearchPoint(1_234, 99_999);
        return game;
    }

    private static GameDriver Researched(GameDriver game)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.RESEARCH_POINT, 99_999, false);
        return game;
    }

    private static T SelectOffice<T>(GameDriver game, Func<T> make)
    {
        SelectOffice(game);
        return make();
    }

    private static void Survey(GameDriver game, CElapsedTime.SEASON_ID season, int period = 0)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.ELAPSED_TIME, (int)season * CElapsedTime.TicksPerSeason + period * CElapsedTime.TicksPerPeriod + 1, false);
        Town.UpdateSeason();
        Town.SetScale(SelectForm.GetScaleMin());
        Town.SetCameraX(Town.GetGameWidth() / 3);
        game.Step(10);
    }

    private static void LookAtEnd(GameDriver game, int end)
    {
        RunLot(300);
        LookAt(end);
        game.Step();
    }

    private static void AskAndLookAway(GameDriver game, TutorialTarget target, int end)
    {
        Data.tutorialData.First(hint => hint.TutorialTarget0 == target).tutorialState_ = TutorialData.TUTORIAL_STATE.EXCUTING;
        game.Step(2);
        game.WaitUntil(() => Town.GuideGlideTarget is null, "the glide to the slot");
        LookAtEnd(game, end);
        game.Step(2);
    }

    private static void LookAtTunnel(GameDriver game)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.LOCATION_CAPACITY, Define.MAX_ROKETI_NUM, false);
        Town.SetActiveX();
        LookAtEnd(game, Town.minX);
    }

    private static void CrankIn(GameDriver game)
    {
        Town.AddMovieData(FilmAtCrankIn());
        game.Step(30);
    }

    /// <summary>The lot as it stands while a film is shot, with the studio's progress panel over the studio.</summary>
    public static GameDriver Shooting(GameDriver game)
    {
        var film = FilmBefore(WorkingProcess.SOUND);
        film.SetState(MovieDataMine.State.FILMING);
        var studio = Town.townSystem.GetStudioList(false, false, false)[0];
        studio.SetMovieData(film);
        Town.selectBuildingNumber = -1;
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), Town.GroundLevel - 60);
        game.Step(30);
        return game;
    }

    /// <summary>
    /// The filming studio picked, so that its director, team and film buttons come up under its progress panel, while a tutorial
    /// bar holds the panel lower down.
    /// </summary>
    private static void SelectShootingStudio(GameDriver game)
    {
        Town.selectBuildingNumber = Town.townSystem.GetStudioList(false, false, false)[0].buildingNumber;
        Town.UpdateStudioIconsInfo();
        Town.AddInfoBar(InfoBarType.Tutorial, "映画制作できます", 0);
        game.Step(60);
    }

    /// <summary>A tutorial bar and a notice come in while the studio's panel is up.</summary>
    private static void PostOverPanel(GameDriver game)
    {
        Town.AddInfoBar(InfoBarType.Tutorial, "映画制作できます", 0);
        Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^1].name_), 0);
        game.Step(175);
    }

    private static void NoticeComing(GameDriver game)
    {
        Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^1].name_), 0);
        game.Step(3);
    }

    /// <summary>The lot scrolled so that the office's buttons and their counts reach the menu buttons at the right.</summary>
    private static void OfficeAtButtons(GameDriver game)
    {
        Town.selectBuildingNumber = -1;
        Town.SetCameraPosition(Town.GetGameWidth() - 30 - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        game.Step();
    }

    /// <summary>The line a walker says in <see cref="WalkerSpeaksOverClerk"/>: one of the street's own, in the game's language.</summary>
    public static string WalkerLine => KeptText.Variants(Data.fukidashiData[(int)FukidashiData.ID.ON_ROAD1].text)[0];

    /// <summary>A walker in front of a shop speaks just where the shop's clerk is speaking.</summary>
    private static void WalkerSpeaksOverClerk(GameDriver game)
    {
        var shop = Build("Konbini", 1);
        LookAt(shop.GetLeftX() + InteriorPlan.Width / 2);
        Town.selectBuildingNumber = -1;
        game.Step();
        shop.Interior.StartFukidashi(BuildingSub.FukidashiId.OnEnter);
        var walker = Town.charaManager.GetListChara().First(walker => walker.IsVisible && !walker.IsDrawBuildingBack);
        var clerk = InteriorPlans.Konbini.ClerkBalloon!.Value;
        // A walker's balloon hangs a line above its feet; the clerk's hangs from the shop's picture.
        walker.charaX = shop.GetLeftX() + clerk.x;
        walker.charaY = Town.GetBuildingY() - InteriorPlan.Height + clerk.y + 16 - Town.GetGameHeight();
        walker.StartFukidashi(WalkerLine);
    }

    /// <summary>The office holds points to collect while the two at work highest in it mutter a thought under the bubble: the second speaker's balloon is lifted over the first's.</summary>
    private static void OfficeThinks(GameDriver game)
    {
        var office = Town.townSystem.GetBuildingInfo(0)!;
        office.Interior.AddResearchPoint(1_234, 99_999);
        Town.selectBuildingNumber = -1;
        LookAt(office.GetLeftX() + InteriorPlan.Width / 2);
        RunLotUntil(() => Town.charaManager.GetListChara().Any(person => person.IsVisible && person.charaY < CharaManager.FRONT_Y && person.BuildingNumber == 0), "someone at work in the office");
        game.Step();
        foreach (var person in Town.charaManager.GetListChara().Where(person => person.IsVisible && person.charaY < CharaManager.FRONT_Y && person.BuildingNumber == 0).OrderBy(person => person.charaY).Take(2))
        {
            person.StartFukidashi(KeptText.Variants(Data.fukidashiData[(int)FukidashiData.ID.WAIT_IN_BUILDING_OTHER1].text)[0]);
        }

        game.Step(2);
    }

    private static void RunBusyCompany(GameDriver game)
    {
        EmptyStudio();
        StaffedStudio();
        var film = ReleasedFilm();
        for (var period = 0; period < 6; period++)
        {
            film.ListAudienceNumEveryPeriod.Add(9000 - 900 * period);
        }

        (film.PassagePeriod, film.AudienceNum, film.DispAudienceNum) = (6, 40_500, 40_500);

        // The assistant comes to tell of the film's place in the chart. In a continued game a film of its own may ask
        // for its location first: that choice is put away, so that the talk can come.
        for (var asked = 0; asked < 3; asked++)
        {
            game.WaitUntil(() => GameDriver.Top is SubFormTalkSub or SubFormSelectLocationSub, nameof(SubFormTalkSub));
            if (GameDriver.Top is SubFormTalkSub)
            {
                break;
            }

            AppData.GetInstance().RemoveAllSubForms();
        }

        game.WaitFor<SubFormTalkSub>();
        AppData.GetInstance().RemoveAllSubForms();
        Town.MainScreen_.AddShowPublicityInfo(Data.publicityData.First(row => row.targetParam != EnumData.MovieParam.MAX_ID).id, film.TitleName, film);
        Town.MainScreen_.UpdateMenuNumber();
        Town.StartSaving();
        game.Step(42);
    }

    /// <summary>More films on release than the list shows at once, so that its scroll bar stands beside it.</summary>
    private static void ShowManyRows(GameDriver game)
    {
        for (var film = 0; film < 5; film++)
        {
            AddFilm(LongTitle, MovieDataMine.State.NOW_SHOWING, audience: 1_000 * film);
        }

        game.Step(2);
    }

    /// <summary>A well-known company with tens of millions waiting on the lot.</summary>
    private static void CollectAll(GameDriver game)
    {
        game.StartNewGame();
        BuildingInfo shop = Build("Konbini", 1);
        RaiseRankTo(4);
        shop.Interior.AddResearchPoint(12_345_678, 99_999_999);
        Town.MainScreen_.UpdateGetPoint();
        game.Step(60);
    }

    private static void PostRequests(GameDriver game, int[]? requests = null)
    {
        foreach (int request in requests ?? [0, 1])
        {
            (Town.IsDemandSelectenable[request], Town.IsVisibleNewInDemand[request]) = (true, true);
            Town.AddInfoBar(InfoBarType.Demand, "", request);
        }

        Town.AddInfoBar(InfoBarType.Tutorial, "映画制作できます", 0);
        Town.MainScreen_.UpdateMenuNumber();
        game.Step(83);
    }

    /// <summary>The requests whose words run longest in the game's language.</summary>
    private static int[] Longest(int count) =>
        [.. Enumerable.Range(0, Data.demandData.Length).OrderByDescending(id => MyFormBase.LT(Data.demandData[id].popupText_, Data.demandData[id].content).Length).Take(count)];

    private static void PostNotices(GameDriver game)
    {
        Town.AddInfoBar(InfoBarType.Tutorial, "映画制作できます", 0);
        Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^1].name_), 0);
        Town.AddInfoBar(InfoBarType.Demand, "", 0);
        Town.AddInfoBar(InfoBarType.Period, "ランクアップの条件を満たしました！", 2);
        game.Step(175);
    }
}
