using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public sealed class LotViewTests
{
    /// <summary>At the plain zoom a tall view's top half is empty sky: it zooms in, and the ground stays where the wide view had it.</summary>
    [Theory]
    [InlineData(RESSELECT_SEB.BIRD, -1, 1, true)]
    [InlineData(RESSELECT_SEB.BIRD, 2, -1, false)]
    [InlineData(RESSELECT_SEB.LEAF_AUTUMN, -1, 1, false)]
    [InlineData(RESSELECT_SEB.LEAF_AUTUMN, 2, -1, true)]
    public void ABirdFacesTheWayItFliesAndALeafTurnsAsItRises(RESSELECT_SEB animation, int vx, int vy, bool isMirrored) =>
        Assert.Equal(isMirrored, SelectForm.IsDrifterMirrored(animation, [0, 0, 0, 0, vx, vy]));

    /// <summary>
    /// The plate that offers to clear the obstacle goes onto the lot's picture after the obstacle and the traffic, or they would
    /// run across the plate under its words, which are written over the picture at the window's resolution.
    /// </summary>
    [Fact]
    public void The_plate_over_the_obstacle_is_drawn_after_the_obstacle_and_the_road() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.SetCameraPosition(60 - Town.GetPosObstacleX(SelectForm.EXPANSION_POS_TYPE.TOWN, isAddOfs: false), Town.GroundLevel - 60);
        game.Step(2);
        var heard = new LotPictures();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        var plate = heard.Pictures.FindIndex(picture => picture.Owner is Element { Screen: BuildExplain });
        Assert.True(plate >= 0, "the plate was not drawn");
        var area = heard.Pictures[plate].Area;
        var under = heard.Pictures.Select((picture, order) => (picture, order))
            .Where(drawn => drawn.picture.Owner == LotPictures.Lot && drawn.picture.Area.Left < area.Right && area.Left < drawn.picture.Area.Right
                && drawn.picture.Area.Top < area.Bottom && area.Top < drawn.picture.Area.Bottom).ToList();
        Assert.NotEmpty(under);
        Assert.All(under, drawn => Assert.True(drawn.order < plate, $"a picture of the lot at {drawn.picture.Area} is drawn over the plate"));
    });

    /// <summary>
    /// A bubble of waiting points, or a site's plate that offers to cancel, that the window's top makes stand lower comes onto its
    /// building's front and the passers-by drawn after its own place: it is then drawn once the lot is done, over them. One at its
    /// own place is drawn in its own pass, before its building's front and the road.
    /// </summary>
    /// <param name="lift">How far the camera stands over the ground's usual height: the lower ones leave the thing past the window's top.</param>
    [Theory]
    [InlineData("office", 0, true)]
    [InlineData("office", 40, false)]
    [InlineData("shop", -60, true)]
    [InlineData("shop", 0, false)]
    [InlineData("location", -110, true)]
    [InlineData("location", 0, false)]
    [InlineData("site", -130, true)]
    [InlineData("site", 0, false)]
    public void A_bubble_lowered_into_view_is_drawn_over_the_lot(string subject, int lift, bool isLowered) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var (x, isSubject, points) = Stage(subject);
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - x, Town.GroundLevel + lift);
        game.Step(2);
        var heard = new LotPictures();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        int at = heard.Pictures.FindIndex(picture => isSubject(picture.Owner));
        Assert.True(at >= 0, "it was not drawn");
        var area = heard.Pictures[at].Area;
        float pixels = (float)game.Host.Screen.Height / SubFormEx.GetGameHeight();
        float ground = (Town.camY + AppData.VIEW_Y + Town.GetBuildingY()) * Town.Scale / 100f * pixels;
        var after = heard.Pictures.Skip(at + 1).Where(picture => picture.Owner == LotPictures.Lot).ToList();
        bool isBeforeRoad = after.Any(picture => picture.Area.Top >= ground);
        var over = after.Where(picture => picture.Area.Left < area.Right && area.Left < picture.Area.Right && picture.Area.Top < area.Bottom && area.Top < picture.Area.Bottom).ToList();
        if (isLowered)
        {
            Assert.InRange(area.Top, -1, ground);
            Assert.False(isBeforeRoad, "drawn before the road");
            Assert.True(over.Count == 0, $"the lot's pictures at {string.Join(", ", over.Select(picture => picture.Area))} are drawn over it at {area}");
            if (points() > 0)
            {
                // Its touch goes with it: a tap on its middle collects.
                game.ClickAt((int)((area.Left + area.Right) / 2 / pixels), (int)((area.Top + area.Bottom) / 2 / pixels));
                Assert.Equal(0, points());
            }
        }
        else
        {
            Assert.True(isBeforeRoad, "drawn after the road, though it stands at its own place");
            Assert.True(subject is "location" or "site" || over.Count > 0, "drawn after its building's front");
        }
    });

    /// <summary>Puts points in the subject's bubble, or breaks ground for a site: its slot's middle, what knows its bubble or plate, and the points that wait in it.</summary>
    private static (int X, Func<object, bool> IsSubject, Func<int> Points) Stage(string subject)
    {
        const int Width = 100;
        const int Height = 40;
        switch (subject)
        {
            case "office":
            case "shop":
                int slot = subject == "office" ? 0 : 1;
                var building = slot == 0 ? Town.townSystem.GetBuildingInfo(0)! : Build("Konbini", slot);
                building.Interior.AddResearchPoint(10, 100);
                return (Town.GetBuildingX(slot, SelectForm.EXPANSION_POS_TYPE.TOWN), owner => owner is PictureElement { Width: Width, Height: Height } bubble && bubble.Screen == building.Interior,
                    building.Interior.GetReserachPoint);
            case "location":
                var icon = new ResearchPointIcon();
                icon.Init(0, 0, 0, 0, ResearchPointIcon.FRAME_ID.RESERCH, 5, isStraightMove: false);
                var location = Dig(0, 0);
                location.Accept(icon);
                return (Town.GetLocationX(0), owner => owner is PictureElement { Width: Width, Height: Height, Screen: ResearchPoint }, location.GetResearchPoint);
            default:
                BreakGround("Konbini", 1);
                return (Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), owner => owner is PictureElement { Width: 60, Height: 20, Screen: SubFormBuild }, static () => 0);
        }
    }

    /// <summary>
    /// Hears the pictures drawn into the lot's picture, in the order drawn, as they are heard again where it reaches the window:
    /// what no element owns, as the obstacle and the cars, is the lot's own.
    /// </summary>
    private sealed class LotPictures : IDrawListener
    {
        public static readonly object Lot = new();

        private readonly Stack<object> owners_ = new();

        public List<(object Owner, DrawnArea Area)> Pictures { get; } = [];

        public object? Current => owners_.TryPeek(out var owner) ? owner : Lot;

        public void Enter(object owner) => owners_.Push(owner);

        public void Leave() => owners_.TryPop(out _);

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip)
        {
        }

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
            if (owners_.TryPeek(out var owner) && owner is HeardOnPicture again)
            {
                Pictures.Add((again.Owner, area));
            }
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    /// <summary>
    /// Behind a screen that blurs the lot, and in the lot drawn anew after a resize there, the office's board still shows the
    /// studio's name: left blank, it read as a broken sign.
    /// </summary>
    [Fact]
    public void The_office_s_board_keeps_its_name_behind_a_screen_and_through_a_resize() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.selectBuildingNumber = 0;
        // The office stands in the middle of the window, its board in view below the window's top.
        void Centre() => Town.SetCameraPosition(Town.GetGameWidth() / 2 - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel);
        string OfficeBoard(string when)
        {
            var middle = Town.GetGameWidth() / 2;
            var boards = Town.BoardsShown.Select(board => Town.WordsShown[board]).ToList();
            return boards.Any(box => box.X <= middle && middle <= box.Right) ? "" : $"{when}: no board across the middle {middle} of the window, only {string.Join(", ", boards)}";
        }

        Centre();
        game.Step(2);
        List<string> faults = [OfficeBoard("on the lot")];
        var named = Town.BoardsShown.Count;
        // Behind the screen the lot's picture stays where it was, and a resize draws it anew: the boards keep their names.
        string Named(string when) => Town.BoardsShown.Count == named ? "" : $"{when}: {Town.BoardsShown.Count} boards named of {named}";
        game.Open(new SubFormEventWindow(EnumData.EventWindow.JOY, "news"), frames: 10);
        faults.Add(OfficeBoard("behind a screen"));
        game.Host.Screen.Resize(720, 1280);
        game.Step(4);
        faults.Add(Named("after a resize behind the screen"));
        var found = string.Join('\n', faults.Where(fault => fault.Length > 0));
        Assert.True(found.Length == 0, found);
    });

    [Fact]
    public void A_tall_window_zooms_in_on_the_lot_with_the_ground_in_place_and_a_wide_one_zooms_back() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var aboveGround = Town.camY - Town.GroundLevel;
        Assert.Equal(100, Town.Scale);

        game.Host.Screen.Resize(720, 1280);
        game.Step(2);
        Assert.True(Town.Scale > 100);
        Assert.Equal(aboveGround, Town.camY - Town.GroundLevel);

        game.Host.Screen.Resize(1280, 720);
        game.Step(2);
        Assert.Equal(100, Town.Scale);
        Assert.Equal(aboveGround, Town.camY - Town.GroundLevel);
    });

    /// <summary>
    /// A tall view risen as high as it goes, or at the height a player keeps the bubbles and the buttons in view, turned wide by a drag
    /// of the window's edge: the wide view comes down to where a new one opens, so that the studio's buttons stand whole above the list
    /// at the foot rather than under it or past the window's foot.
    /// </summary>
    [Theory]
    [InlineData("en", int.MaxValue)]
    [InlineData("ja", -80)]
    public void A_tall_view_turned_wide_keeps_the_studios_buttons_above_the_list(string language, int height)
    {
        var found = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(language, 720, 1280));
            game.StartNewGame();
            var studio = Fixtures.EmptyStudio();
            Town.selectBuildingNumber = studio.buildingNumber;
            Town.UpdateStudioIconsInfo();
            game.Step(60);
            Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), height);
            game.Step(10);
            game.Host.Screen.Resize(1280, 720);
            game.Step(30);
            var scene = Reach.Record(game, "turned wide");
            var buttons = scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormStudioIconSub), StringComparison.Ordinal) && item.Kind == ItemKind.Text).ToList();
            return buttons.Count == 0 ? "the studio's buttons are not drawn"
                : string.Join('\n', Detectors.All(scene).Where(finding => finding.Element.StartsWith(nameof(SubFormStudioIconSub), StringComparison.Ordinal) || finding.Detail.Contains(nameof(SubFormStudioIconSub), StringComparison.Ordinal)).Select(finding => finding.ToString()));
        });
        Assert.True(found.Length == 0, found);
    }

    /// <summary>
    /// A narrow view keeps the talk at its left; a wide one sets it at the right, high enough that the heads-up list's rows at the
    /// bottom stay clear of it (a hundred units up, not fifty-five). A resize moves it with the view.
    /// </summary>
    [Fact]
    public void The_town_talk_stands_at_the_left_of_a_narrow_view_and_above_the_list_at_the_right_of_a_wide_one() => Isolation.Play(game =>
    {
        game.StartNewGame();
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (720, 1280), (853, 480)])
        {
            game.Host.Screen.Resize(width, height);
            game.Step(2);
            var (w, h) = (GameView.GetInstance().GetGameWidth(), GameView.GetInstance().GetGameHeight());
            var expected = w <= 240 ? (1, h - 100) : (w - 254, h - 100);
            Assert.Equal(expected, (Town.TownTalkWindow.leftX, Town.TownTalkWindow.topY));
        }
    });

    /// <summary>
    /// Where a new lot opens in a wide or square window, the office's row of buttons stands clear of the list of films that a
    /// studio and a film in the theaters bring up: the view, seldom moved up or down, would keep the row hidden behind it all game.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(700, 700)]
    [InlineData(900, 900)]
    [InlineData(1000, 900)]
    public void The_offices_buttons_stand_clear_of_the_list_of_films_where_the_lot_opens(int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame();
        EmptyStudio();
        ReleasedFilm();
        Town.selectBuildingNumber = 0;
        game.Step(30);
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.MAIN_ACTOR_INFO) && GameDriver.Offers(CUSTOM_KEY_ID.MAIN_COMPANY_INFO), $"the office's row is hidden with the camera at {Town.camY - Town.GroundLevel} over the ground");
    });

    /// <summary>A game continued in a tall window opens its lot as a new one does there, whatever zoom and shape it was saved in.</summary>
    [Theory]
    [InlineData(1280, 720, 100)]
    [InlineData(1280, 720, 60)]
    [InlineData(720, 1280, 60)]
    public void A_game_continued_in_a_tall_window_opens_its_lot_as_a_new_one_does(int savedWidth, int savedHeight, int savedZoom)
    {
        var home = Directory.CreateTempSubdirectory("glimmerfold-tall");
        try
        {
            var fresh = Isolation.Run(() => TallLot(new GameOptions(Width: 720, Height: 1280)));
            Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(Width: savedWidth, Height: savedHeight, DataPath: home.FullName)).StartNewGame();
                Town.SetScale(savedZoom);
                game.Step(2);
                Assert.True(Town.SaveGame());
            });

            var continued = Isolation.Run(() => TallLot(new GameOptions(Width: 720, Height: 1280, DataPath: home.FullName, ContinuesSlot: true)));
            Assert.Equal(fresh, continued);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A game saved in a tall window, where the view zoomed in by itself, opens in a wide one as a new game does there, not
    /// close in on the lawn with the buildings' tops under the plates. A zoom that the player chose stays, in either shape.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, true)]
    [InlineData(720, 1280, 60, false)]
    [InlineData(1280, 720, 120, false)]
    public void A_game_continued_in_a_wide_window_keeps_only_the_zoom_that_the_player_chose(int savedWidth, int savedHeight, int chosenZoom, bool opensAsNew)
    {
        var home = Directory.CreateTempSubdirectory("glimmerfold-wide");
        try
        {
            var fresh = Isolation.Run(() => TallLot(new GameOptions(Width: 1280, Height: 720)));
            Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(Width: savedWidth, Height: savedHeight, DataPath: home.FullName)).StartNewGame();
                if (chosenZoom > 0)
                {
                    Town.SetScale(chosenZoom);
                }

                game.Step(2);
                Assert.True(Town.SaveGame());
            });

            var continued = Isolation.Run(() => TallLot(new GameOptions(Width: 1280, Height: 720, DataPath: home.FullName, ContinuesSlot: true)));
            if (opensAsNew)
            {
                Assert.Equal(fresh, continued);
            }
            else
            {
                Assert.Equal(chosenZoom, continued.Zoom);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static (int Zoom, int AboveGround) TallLot(GameOptions options)
    {
        using var game = new GameDriver(options).StartNewGame();
        game.Step(2);
        return (Town.Scale, Town.camY - Town.GroundLevel);
    }

    /// <summary>A speaker near an edge of the view, or at it, keeps its whole balloon in view and clear of the side buttons and their counts.</summary>
    [Fact]
    public void A_balloon_near_an_edge_slides_to_show_whole() => Isolation.Play(game =>
    {
        game.StartNewGame();
        const float Width = 100;
        var right = Town.GetGameWidth() - MainScreen.SideButtons.Width - MainScreen.BadgeOverhang;
        foreach (var x in (int[])[-6, 2, 10, Town.GetGameWidth() / 2, right - 10, right + 6])
        {
            // The frame is drawn a unit left of its centre.
            var left = x + Town.BalloonShift(x, Town.GroundLevel, Width) - Width / 2 - 1;
            Assert.InRange(left, Balloon.EdgeRoom, right - Width);
            Assert.InRange(Math.Clamp(x, Balloon.EdgeRoom, right), left, left + Width);
        }
    });

    /// <summary>The sky is moved to stay centred on what the zoom shows: in a very wide window zoomed out, tiles from -240 alone would leave a gap at the left.</summary>
    [Theory]
    [InlineData(1280, 720, 50)]
    [InlineData(1280, 720, 150)]
    [InlineData(720, 1280, 50)]
    [InlineData(2560, 720, 50)]
    public void The_sky_covers_the_view_at_any_zoom(int width, int height, int zoom) => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Host.Screen.Resize(width, height);
        game.Step(2);
        Town.SetScale(zoom);
        var (first, end) = Town.SkyTiles();
        int shift = (Town.GetGameWidth() - GameView.GetInstance().GetGameWidth()) / 2;
        int last = first + ((end - first + 239) / 240 * 240);
        Assert.True(first + shift <= 0 && last + shift >= Town.GetGameWidth(), $"tiles {first}..{last} moved by {shift}, view {Town.GetGameWidth()}");
    });

    /// <summary>
    /// A bubble of waiting points that stands past the window's top or a side comes into view whole, and keeps clear of the
    /// status plates and of the plate of a building just finished, which is drawn over it.
    /// </summary>
    [Theory]
    [InlineData("top")]
    [InlineData("plate")]
    [InlineData("left")]
    [InlineData("right")]
    public void A_bubble_past_an_edge_comes_into_view_clear_of_the_plates(string where) => Isolation.Play(game =>
    {
        game.StartNewGame();
        const int Width = 100;
        const int Height = 43;
        BuildingInfo shop = Build("Konbini", 1);
        int x = Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - x, Town.GroundLevel - 60);
        game.Step();
        int centre = x + Town.camX + AppData.VIEW_X;
        ElementBox plate = shop.DonePlateBox(centre, Town.camY + AppData.VIEW_Y + Town.GetBuildingY())!.Value;
        int left = where switch { "left" => -30, "right" => Town.GetGameWidth() - Width + 30, _ => plate.X };
        int top = where switch { "top" => -21, "plate" => plate.Y - 20, _ => 90 };

        var (dx, dy) = Town.BubbleShift(left, top, Width, Height, drop: 120)!.Value;

        var bubble = new ElementBox(left + dx, top + dy, Width, Height);
        Assert.InRange(bubble.X, 0, Town.GetGameWidth() - Width);
        Assert.InRange(bubble.Y, 0, Town.GetGameHeight() - Height);
        foreach (ElementBox cover in (ElementBox[])[plate, InLot(StatusBarLeft.Plate), InLot(StatusBarRight.Plate)])
        {
            Assert.True(bubble.Within(cover).IsEmpty, $"{bubble} under {cover}");
        }
    });

    /// <summary>
    /// Two bubbles of neighbouring plots moved down from past the window's top find rooms of their own, where both found the same one and the
    /// upper lay over the lower's count.
    /// </summary>
    [Fact]
    public void Bubbles_moved_off_one_plate_find_rooms_of_their_own() => Isolation.Play(game =>
    {
        game.StartNewGame();
        const int Width = 100;
        const int Height = 43;
        game.Step();
        int left = (Town.GetGameWidth() / 2) - (Width / 2);
        const int top = -21;

        var first = Town.BubbleShift(left, top, Width, Height, drop: 120)!.Value;
        var second = Town.BubbleShift(left + 3, top, Width, Height, drop: 120)!.Value;

        var (one, other) = (new ElementBox(left + first.X, top + first.Y, Width, Height), new ElementBox(left + 3 + second.X, top + second.Y, Width, Height));
        Assert.NotEqual((0, 0), first);
        Assert.True(one.Within(other).IsEmpty, $"{one} under {other}");
    });

    /// <summary>A building site's plate that offers to cancel, where a notice rests over it, stands aside or lower on the scaffold, clear of the notice.</summary>
    [Fact]
    public void A_building_sites_cancel_plate_stands_clear_of_the_notices() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo site = BreakGround("Konbini", 1);
        Town.InfoBarController.AddInfo("notice", InfoBarController.InfoBarType.Popup, 0);
        game.Step(60);
        ElementBox notice = InLot(Town.InfoBarController.Shown.Single().RestingPlace!.Value);
        // The plate's home, 70 across the site and 71 above its ground, 60 by 20, put over the notice's middle.
        int x = Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN);
        int centre = notice.X + (notice.Width / 2) - 100 + (site.GetWidth() / 2);
        int ground = notice.Y + (notice.Height / 2) + 61;
        Town.SetCameraPosition(centre - x - AppData.VIEW_X, ground - AppData.VIEW_Y - Town.GetBuildingY());
        game.Step(2);

        (centre, ground) = (x + Town.camX + AppData.VIEW_X, Town.camY + AppData.VIEW_Y + Town.GetBuildingY());
        var home = new ElementBox(centre - (site.GetWidth() / 2) + 70, ground - 71, 60, 20);
        Assert.False(home.Within(notice).IsEmpty, $"the plate's home {home} is not under the notice {notice}");
        Assert.True(site.Site.StopPlate.Within(notice).IsEmpty, $"the plate at {site.Site.StopPlate} under the notice {notice}");
    });

    /// <summary>
    /// An empty slot's plate whose place lies across the foot of a status plate at the window's top, where only its first letters
    /// showed, hangs just below the status plates instead, whole and still over its slot.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    public void An_empty_slots_plate_under_a_status_plate_hangs_below_it(string side) => Isolation.Play(game =>
    {
        game.StartNewGame();
        ElementBox cover = InLot(side == "left" ? StatusBarLeft.Plate : StatusBarRight.Plate);
        int x = Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN);
        // The slot's centre under the middle of the status plate, and the plate's home, 80 above the ground and 24 tall, across its foot.
        int centre = cover.X + (cover.Width / 2);
        int ground = cover.Bottom + 80 + 6;
        Town.SetCameraPosition(centre - x - AppData.VIEW_X, ground - AppData.VIEW_Y - Town.GetBuildingY());
        game.Step(2);
        (centre, ground) = (x + Town.camX + AppData.VIEW_X, Town.camY + AppData.VIEW_Y + Town.GetBuildingY());
        var home = new ElementBox(centre - (BuildExplain.Width / 2), ground - 80 - BuildExplain.Height, BuildExplain.Width, BuildExplain.Height);
        Assert.False(home.Within(cover).IsEmpty, $"the plate's home {home} is not under the status plate {cover}");
        var heard = new LotPictures();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        var plate = heard.Pictures.Where(picture => picture.Owner is Element { Screen: BuildExplain }).Select(picture => picture.Area).ToList();
        Assert.NotEmpty(plate);
        // The window's pixels to the lot's units, from the plate's own height.
        float unit = plate[0].Height / BuildExplain.Height;
        var (left, top) = (plate[0].Left / unit, plate[0].Top / unit);
        var foot = Math.Max(InLot(StatusBarLeft.Plate).Bottom, InLot(StatusBarRight.Plate).Bottom);
        Assert.InRange(top, foot - 1, foot + 1);
        // It keeps its place across the slot, slid only as any plate slides beside the side buttons.
        Assert.InRange(left, home.X - 20, home.X + 1);
    });

    /// <summary>
    /// A balloon's frame on a line that what stays on top at the window's sides reaches across keeps beside it: the status plates
    /// at the upper corners, and the rank-up banner, wider than the side buttons under it, while a new rank is offered.
    /// </summary>
    [Theory]
    [InlineData("left plate")]
    [InlineData("right plate")]
    [InlineData("rank-up banner")]
    public void A_balloon_keeps_beside_the_status_plates_and_the_rank_up_banner(string beside) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Array.ForEach(Data.rankData, row => TestTables.Change(row, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = row.rank * 9_000_000 }));
        Town.MainScreen_.UpdateMenuNumber();
        game.Step();
        const int Width = 90;
        var banner = Town.MainScreen_.RankUpBanner!.Value;
        ElementBox cover = beside switch
        {
            "left plate" => InLot(StatusBarLeft.Plate),
            "right plate" => InLot(StatusBarRight.Plate),
            _ => InLot(new ElementBox(SubFormEx.GetGameWidth() - banner.Width, banner.Top, banner.Width, SubFormEx.GetGameHeight() - banner.Top)),
        };
        // The speaker stands under the cover, near its side towards the middle of the window, and the line hangs across it.
        int x = beside == "left plate" ? cover.Right - 10 : cover.X + 10;
        int y = beside == "rank-up banner" ? cover.Y + 40 : cover.Y + 14;

        float centre = x + Town.BalloonShift(x, y, Width);

        // The frame is drawn a unit left of its centre.
        var (left, right) = (centre - (Width / 2f) - 1, centre + (Width / 2f) - 1);
        Assert.InRange(left, -1, Town.GetGameWidth() - Width);
        Assert.True(right <= cover.X + 1 || left >= cover.Right - 1, $"{left}..{right} under {beside} {cover}");
    });

    /// <summary>
    /// A passer-by's talk stands over the road: a speaker just right of it has no room on its line between the talk and the side
    /// buttons, and its balloon waits unseen rather than be pushed over the buttons and past the window's edge. One left of the
    /// talk, with room, speaks as ever.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "beside", false)]
    [InlineData(853, 480, "beside", false)]
    [InlineData(1280, 720, "clear", true)]
    public void A_balloon_with_no_room_beside_a_talk_waits(int width, int height, string where, bool isDrawn) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame();
        RunLot(600);
        LookAt(Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN));
        Town.selectBuildingNumber = -1;
        game.Step(120);
        var road = Town.charaInfos.Where(person => person.IsVisible && !person.IsMember && !person.isWalkRoadLower && !person.IsDrawBuildingBack
            && person.GetState() == Chara.STATE.WALK_ROAD).ToList();
        Assert.True(road.Count >= 2, $"{road.Count} people on the road");
        var (talker, speaker) = (road[0], road[1]);
        talker.charaX = Town.GetGameWidth() / 2f * 100 / Town.Scale - Town.camX;
        Town.TownTalkWindow.SetCharaInfo(talker);
        game.Step(10);
        var talk = Town.TownTalkWindow.PanelOverLot!.Value;

        float at = where == "beside" ? talk.Right + 4 : 20;
        (speaker.charaX, speaker.charaY) = (at * 100 / Town.Scale - Town.camX, talker.charaY);
        speaker.StartFukidashi(TownShots.WalkerLine);
        game.Step();

        Assert.True(speaker.IsFukidashiVisible() && speaker.fukidashiY != -1, "the line was not said");
        Assert.Equal(isDrawn, !speaker.IsBalloonWaiting);
        if (isDrawn)
        {
            Assert.True(speaker.BalloonCentre + (speaker.BalloonWidth / 2) <= talk.X * 100f / Town.Scale + 1, $"a balloon at {speaker.BalloonCentre} under the talk at {talk}");
        }
    });

    private static ElementBox InLot(ElementBox box) =>
        new(box.X * 100 / Town.Scale, box.Y * 100 / Town.Scale, box.Width * 100 / Town.Scale, box.Height * 100 / Town.Scale);

    /// <summary>A building that fails to draw costs only its strip: the frame goes on, and the slots drawn after it still answer.</summary>
    [Fact]
    public void A_building_that_fails_to_draw_is_logged_and_the_rest_of_the_lot_still_answers() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BuildingInfo office = Town.townSystem.GetBuildingInfo(0)!;
        int officeX = Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(100 - officeX, -100);
        var frameFailures = new List<Exception>();
        Main.FrameFailed += frameFailures.Add;
        try
        {
            List<Exception> logged = game.ExpectingErrors(() =>
            {
                Town.townSystem.GetBuildingList()[0] = new UndrawableBuilding(office.id, office.level);
                game.Step(2);
                game.ClickLot(officeX, 40);
                Town.townSystem.GetBuildingList()[0] = office;
            });

            Assert.Contains(logged, error => error.Message == UndrawableBuilding.Failure);
            Assert.Equal((0, 0), (frameFailures.Count, Town.selectBuildingNumber));
        }
        finally
        {
            Main.FrameFailed -= frameFailures.Add;
        }
    });

    private sealed class UndrawableBuilding(int id, int level) : BuildingInfo(id, level, 0)
    {
        public const string Failure = "The picture is missing.";

        public override void Draw(Graphics g, int ofsX, int ofsY, int frame, bool isBlur) => throw new InvalidOperationException(Failure);
    }
}
