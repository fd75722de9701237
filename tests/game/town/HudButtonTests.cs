using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public class HudButtonTests
{
    private static AppData Root => AppData.GetInstance();

    private static SelectForm Town => Root.frmSelect_;

    /// <summary>The saving note counts no dot, one, two and three every sixteen steps, and the sixty-first step takes it down.</summary>
    [Fact]
    public void TheSavingNoteCountsItsDotsAndGoesAfterSixtySteps() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var note = new SavingSub();
        var dots = typeof(Saving).GetField("strPoints_", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        note.Start();
        var shown = new List<string>();
        for (int step = 0; step <= 60; step++)
        {
            note.Update();
            shown.Add(note.IsSaving ? (string)dots.GetValue(note)! : "-");
        }

        string[] cycle = [.. Enumerable.Range(0, 16).Select(step => (step / 4) switch { 0 => " ", var count => new string('.', count) })];
        Assert.Equal([.. Enumerable.Range(0, 60).Select(step => cycle[step % 16]), "-"], shown);
    });

    /// <summary>
    /// With the goal's strip resting in the band between the status plates, the note goes up below the season's plate; the lot keeps
    /// its bubbles clear of the note's place from its first frame, before the note is drawn there, not of where it stood last time.
    /// </summary>
    [Fact]
    public void TheLotKnowsWhereTheSavingNoteGoesBeforeItIsDrawn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        BreakGround("Studio", 1);
        int gameWidth = SubFormEx.GetGameWidth();
        Town.SetCameraPosition(((gameWidth - 90) * 100 / Town.Scale) - Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        game.Step(30);
        Town.InfoBarController.AddInfo("一", InfoBarController.InfoBarType.Tutorial, 1);
        game.Step(120);
        Assert.NotNull(Assert.Single(Town.InfoBarController.Shown).BandLeft);
        Town.StartSaving();
        var asked = Town.MainScreen_.SavingNote;
        game.Step(1);
        var drawn = Town.MainScreen_.SavingNote;
        Assert.NotNull(drawn);
        Assert.True(drawn.Value.Y > StatusBarLeft.Plate.Bottom, $"the note at {drawn}, not below the season's plate");
        Assert.Equal(drawn, asked);
    });

    /// <summary>
    /// With the view low enough that the tall buildings' top floor starts in the band between the status plates, as a player drags it
    /// to see the buttons under a building, the note goes up where it lies on none of their rooms: beside the money or the season
    /// where a gap between two buildings lies there, and otherwise along its line below the season's plate, in the gap nearest.
    /// </summary>
    [Fact]
    public void TheSavingNoteGoesUpWhereItLiesOnNoRoom() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Build("Distribution", 1);
        Build("Studio", 2);
        int gameWidth = SubFormEx.GetGameWidth();
        var onRooms = new List<string>();
        foreach (int past in new[] { 0, 40, 80, 120, 160, 200, 240 })
        {
            Town.SetCameraPosition(((gameWidth / 2) + past - 100) * 100 / Town.Scale - Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 80);
            game.Step(2);
            Assert.Contains(Town.RoomsInView, room => room.Y < StatusBarLeft.Plate.Bottom);
            Town.StartSaving();
            game.Step(1);
            var note = Town.MainScreen_.SavingNote!.Value;
            onRooms.AddRange(Town.RoomsInView.Where(room => room.X < note.Right && note.X < room.Right && room.Y < note.Bottom && note.Y < room.Bottom)
                .Select(room => $"{past}: the note at {note} on the room {room}"));
            Assert.False(Meets(StatusBarLeft.Plate, note) || Meets(StatusBarRight.Plate, note), $"{past}: the note at {note} on a status plate");
            Assert.InRange(note.X, 0, gameWidth - note.Width);
            game.Step(70);
        }

        Assert.Empty(onRooms);
    });

    /// <summary>
    /// A save that starts as the view comes to a tall building, before the lot has been drawn there, as when a screen closes over a
    /// lot left frozen under it: the note goes up where the last frame showed no room, and moves off the rooms once they are drawn.
    /// </summary>
    [Fact]
    public void TheSavingNoteMovesOffARoomThatTheLastFrameDidNotShow() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Build("Distribution", 1);
        Build("Studio", 2);
        int gameWidth = SubFormEx.GetGameWidth();
        var onRooms = new List<string>();
        foreach (int past in new[] { 0, 40, 80, 120, 160, 200, 240 })
        {
            Town.SetCameraPosition(Town.GetCameraMaxX(), Town.GroundLevel - 80);
            game.Step(2);
            Assert.Empty(Town.RoomsInView);
            Town.SetCameraPosition(((gameWidth / 2) + past - 100) * 100 / Town.Scale - Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 80);
            Town.StartSaving();
            game.Step(2);
            var note = Town.MainScreen_.SavingNote!.Value;
            Assert.Contains(Town.RoomsInView, room => room.Y < StatusBarLeft.Plate.Bottom);
            onRooms.AddRange(Town.RoomsInView.Where(room => Meets(room, note)).Select(room => $"{past}: the note at {note} on the room {room}"));
            Assert.False(Meets(StatusBarLeft.Plate, note) || Meets(StatusBarRight.Plate, note), $"{past}: the note at {note} on a status plate");
            game.Step(70);
        }

        Assert.Empty(onRooms);
    });

    private static bool Meets(ElementBox one, ElementBox other) => one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom;

    /// <summary>The main buttons and the first info row's loupe click when pressed; the loupes of the rows below it do not.</summary>
    [Fact]
    public void OnlyTheFirstInfoRowsLoupeClicks() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(30);
        bool Clicks(CUSTOM_KEY_ID key)
        {
            Root.StopBGM();
            Town.MainScreen_.PlaySe(key);
            return Root.IsPlayingBgm(RES_SND.SE_BUTTON);
        }

        Assert.Equal([true, true, false, false], new[] { CUSTOM_KEY_ID.GOTO_MAKE_MOVIE, CUSTOM_KEY_ID.SCROLL_LIST_IDS, CUSTOM_KEY_ID.SCROLL_LIST_IDS + 1, CUSTOM_KEY_ID.SCROLL_LIST_IDS + 2 }.Select(Clicks));
    });

    /// <summary>The buttons keep the last one taken after its action; only the next press replaces it.</summary>
    [Fact]
    public void TheLastButtonTakenStaysAfterItsAction() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.Equal(CUSTOM_KEY_ID.MAX, Town.MainScreen_.PressedKey);

        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        game.Step(10);

        Assert.True(Town.formRanking.isVisible);
        Assert.Equal(CUSTOM_KEY_ID.SHOW_RANKING, Town.MainScreen_.PressedKey);
    });

    /// <summary>
    /// While the lot plays its expansion, whose steps answer none of its buttons, the side buttons stand aside and the office's row is
    /// greyed, so that neither offers a click; pressed then, Theaters had opened nothing and Menu waited out the scene. Once it is
    /// over Menu is offered again and opens the menu.
    /// </summary>
    [Fact]
    public void While_the_lot_plays_a_scene_its_buttons_stand_aside_and_act_again_after_it() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(30);
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.GOTO_MAIN_MENU) && GameDriver.Offers(CUSTOM_KEY_ID.MAIN_COMPANY_INFO));
        Town.selectExpansionPosId = SelectForm.EXPANSION_POS_TYPE.TOWN;
        Town.StartExpansionEffect();
        game.Step(5);
        Assert.True(Town.IsPlayingScene);
        Assert.False(GameDriver.Offers(CUSTOM_KEY_ID.GOTO_MAIN_MENU) || GameDriver.Offers(CUSTOM_KEY_ID.MAIN_COMPANY_INFO));

        game.SkipScreensUntil(() => !Town.IsPlayingScene);
        game.Step(30);
        game.Click(CUSTOM_KEY_ID.GOTO_MAIN_MENU);
        game.WaitFor<SubFormMenuSub>();
    });

    /// <summary>The menu button takes touches before the buttons have come to rest; taken then, it still opens the menu.</summary>
    [Fact]
    public void AButtonTakenWhileTheButtonsSlideInStillActs() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var hud = Town.MainScreen_;
        int rest = hud.GetTimeLineFrame((int)MainScreen.TimeLineEventId.STAY);
        hud.Reenter();
        game.WaitUntil(() => hud.currentTimeLineFrameId_ is > 6 and var frame && frame < rest, "the buttons sliding in", 20);

        hud.OnTouch(CUSTOM_KEY_ID.GOTO_MAIN_MENU);
        game.Step(30);

        Assert.IsType<SubFormMenuSub>(GameDriver.Top);
    });

    /// <summary>
    /// As the buttons slide in, one after another, none is drawn standing wholly past the window's right side while it waits for
    /// its turn, and each comes to rest inside the window.
    /// </summary>
    [Fact]
    public void NoButtonIsDrawnPastTheWindowWhileTheButtonsSlideIn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(30);
        var hud = Town.MainScreen_;
        int width = GameView.GetInstance().GetGameWidth();
        int rest = hud.GetTimeLineFrame((int)MainScreen.TimeLineEventId.STAY);
        var pictures = hud.Elements.OfType<PictureElement>().ToList();
        hud.Reenter();
        var pastTheSide = new List<string>();
        for (int step = 0; step < 20 && (step == 0 || hud.currentTimeLineFrameId_ != rest); step++)
        {
            game.Step(1);
            pastTheSide.AddRange(pictures.Where(picture => picture.IsShown && picture.Box.X >= width).Select(picture => $"frame {hud.currentTimeLineFrameId_}: {picture.Box}"));
        }

        Assert.Equal(rest, hud.currentTimeLineFrameId_);
        Assert.Empty(pastTheSide);
        var shown = pictures.Where(picture => picture.IsShown && picture.Box.Width >= 40).ToList();
        Assert.True(shown.Count >= 3, "the buttons at rest");
        Assert.All(shown, picture => Assert.True(picture.Box.Right <= width, $"{picture.Box} past {width}"));
    });

    /// <summary>
    /// Through a scene, whose steps leave the display's own update out, the buttons coming in go on to their rest rather than stand
    /// half faded, their names faint on them; buttons leaving wait for the town's own steps, where the pressed one acts.
    /// </summary>
    [Fact]
    public void TheButtonsComingInGoOnToTheirRestThroughAScene() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(30);
        var hud = Town.MainScreen_;
        int rest = hud.GetTimeLineFrame((int)MainScreen.TimeLineEventId.STAY);
        hud.Reenter();
        game.Step(2);
        int start = hud.currentTimeLineFrameId_;
        Assert.InRange(start, 1, rest - 3);

        List<int> frames = [.. Enumerable.Range(0, 15).Select(_ =>
        {
            hud.PlayOnThroughScene();
            return hud.currentTimeLineFrameId_;
        })];
        Assert.Equal([.. Enumerable.Range(start + 1, rest - start), .. Enumerable.Repeat(rest, 15 - (rest - start))], frames);

        hud.OnTouch(CUSTOM_KEY_ID.GOTO_MAIN_MENU);
        game.Step(1);
        int leaving = hud.currentTimeLineFrameId_;
        Enumerable.Range(0, 5).ToList().ForEach(_ => hud.PlayOnThroughScene());
        Assert.True(leaving > rest, $"leaving at {leaving}");
        Assert.Equal(leaving, hud.currentTimeLineFrameId_);
    });

    /// <summary>A pressed button's screen opens as the buttons leave: none of them is cut by the window's side meanwhile.</summary>
    [Fact]
    public void TheButtonsLeaveInsideTheWindow() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(30);
        var hud = Town.MainScreen_;
        int width = GameView.GetInstance().GetGameWidth();
        var pictures = hud.Elements.OfType<PictureElement>().ToList();
        hud.OnTouch(CUSTOM_KEY_ID.GOTO_MAIN_MENU);
        var past = new List<string>();
        for (int step = 0; step < 10 && GameDriver.Top is not SubFormMenuSub; step++)
        {
            game.Step(1);
            past.AddRange(pictures.Where(picture => picture.IsShown && picture.Box.Right > width).Select(picture => $"frame {hud.currentTimeLineFrameId_}: {picture.Box}"));
        }

        Assert.IsType<SubFormMenuSub>(GameDriver.Top);
        Assert.Empty(past);
    });

    /// <summary>The list of studios and films stands on the window's foot, whole, in every shape, as the buttons' column does.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(700, 700)]
    public void TheInfoPanelStandsWholeOnTheWindowsFoot(int width, int height) => Isolation.Play(game =>
    {
        TownShots.Shooting(game.StartNewGame());
        Town.movieDataManager.GetListMovieDataMine().Add(Town.townSystem.GetStudioList(false, false, false)[0].GetMakingMovieData()!);
        game.Host.Screen.Resize(width, height);
        game.Step(30);
        int foot = GameView.GetInstance().GetGameHeight();
        Assert.NotNull(Town.MainScreen_.InfoPanelTop);
        Assert.Equal(foot, Town.MainScreen_.InfoPanelTop!.Value + 42);
    });

    /// <summary>The rank-up button shows from one count of the badges to the next: taken after the company fell short again, it raises nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRankUpButtonRaisesTheRankOnlyWhileItsConditionsHold(bool stillMet) => Isolation.Play(game =>
    {
        game.StartNewGame();
        TestTables.Fill(DataTypes.Rank, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = (int)Root.GetMoney() });
        Town.MainScreen_.UpdateMenuNumber();
        game.Step(30);
        int rank = Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK);
        if (!stillMet)
        {
            Root.AddMoney(-1000);
        }

        game.Click(CUSTOM_KEY_ID.GOTO_RANK_UP);
        game.Step(30);

        Assert.Equal(stillMet ? rank + 1 : rank, Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK));
        Assert.Equal(stillMet, GameDriver.Top is not SelectForm);
    });
    /// <summary>
    /// With every menu button showing a count, the news of new requests and the rank-up button: each count stands two units right of
    /// and one above its badge's middle, the rank-up button rests on the requests button's frame line without sharing it, and the
    /// news keeps inside the requests button, which stands at the window's right edge where the news written larger would be cut,
    /// and below its top line, past which it lay on the lot.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 853, 480)]
    [InlineData("en", 720, 1280)]
    public void TheMenuButtonsShowTheirCountsNewsAndRankUpInPlace(string language, int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                TestTables.Fill(DataTypes.Rank, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = (int)Root.GetMoney() });
                Array.Fill(Town.IsDemandSelectenable, true);
                Array.Fill(Town.IsVisibleNewInDemand, true);
                Town.MainScreen_.UpdateMenuNumber();
                game.Step(30);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var hud = scene.Items.Where(item => item.Owner.StartsWith(nameof(MainScreenSub), StringComparison.Ordinal)).ToList();
            DrawnArea Unit(DrawnArea area) => new(area.Left / scene.UnitPixels, area.Top / scene.UnitPixels, area.Right / scene.UnitPixels, area.Bottom / scene.UnitPixels);
            var pictures = hud.Where(item => item.Kind == ItemKind.Picture).Select(item => Unit(item.Area)).ToList();
            List<DrawnArea> Wide(int units) => [.. pictures.Where(area => Math.Abs(area.Width - units) < 0.5f)];
            DrawnArea rankUp = Wide(50).Single();
            DrawnArea requests = Wide(40).MinBy(area => area.Top)!;
            DrawnArea badge = Wide(18).Single();
            DrawnArea count = Unit(hud.Single(item => item.Element.Contains(".Number#", StringComparison.Ordinal)).Area);
            DrawnArea news = Unit(hud.Single(item => item.Text == MyFormBase.LT("新着!")).Area);
            List<string> faults = [];
            if (Math.Abs(count.Left - badge.Left - 6) > 0.25f || Math.Abs(count.Top - badge.Top - 2) > 0.25f)
            {
                faults.Add($"the count at {count} is not set as written on its badge at {badge}");
            }

            if (Math.Abs(rankUp.Bottom - requests.Top) > 0.25f)
            {
                faults.Add($"the rank-up button ends at {rankUp.Bottom}, the requests button starts at {requests.Top}");
            }

            // Above the button's top line it lay on the lot, over the people drawn at work in a shop's window behind the column.
            if (news.Left < requests.Left || news.Right > requests.Right || news.Right > Unit(scene.Window).Right || news.Top < requests.Top)
            {
                faults.Add($"the news at {news} leaves its button at {requests}");
            }

            // The rank-up caption is the full-width word, as every text of the game.
            if (!hud.Any(item => item.Text == MyFormBase.LT("ランクアップ")))
            {
                faults.Add("the rank-up button has no caption in full-width kana");
            }

            return string.Join('\n', faults);
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>
    /// The news of new requests lies below its button's frame band, the unit of air and the three of brass at the picture's top, in
    /// every shape: at two units down its letters' tops lay on the brass line and on the lot above it, over the people behind the column.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void TheNewsOfNewRequestsLiesBelowItsButtonsFrame(string language, int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                Array.Fill(Town.IsDemandSelectenable, true);
                Array.Fill(Town.IsVisibleNewInDemand, true);
                Town.MainScreen_.UpdateMenuNumber();
                game.Step(30);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var hud = scene.Items.Where(item => item.Owner.StartsWith(nameof(MainScreenSub), StringComparison.Ordinal)).ToList();
            var news = hud.SingleOrDefault(item => item.Text == MyFormBase.LT("新着!"));
            if (news is null)
            {
                return "no news was drawn: the case shows nothing";
            }

            var button = hud.Where(item => item.Kind == ItemKind.Picture && Math.Abs((item.Area.Width / scene.UnitPixels) - 40) < 0.5f).MinBy(item => item.Area.Top)!;
            const int FrameBand = 4;
            float inside = button.Area.Top + (FrameBand * scene.UnitPixels);
            return news.Area.Top >= inside - 0.25f && news.Area.Bottom <= button.Area.Bottom ? "" : $"the news at {news.Area} starts above the frame's inside at {inside} of its button at {button.Area}";
        });
        Assert.True(fault.Length == 0, fault);
    }
}
