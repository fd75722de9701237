using System.Reflection;
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.InfoBarController;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public sealed class StudioPanelTests
{
    /// <summary>In a wide window the panel's place above the studio lies above the window's top: it comes down below the status plates.</summary>
    [Fact]
    public void A_wide_window_shows_the_whole_progress_panel_below_the_status_plates() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.SOUND);
        film.SetState(MovieDataMine.State.FILMING);
        var studio = Town.townSystem.GetStudioList(false, false, false)[0];
        studio.SetMovieData(film);
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), -60);
        game.Step(30);

        var frame = PanelOf(studio).Elements[0];
        Assert.True(frame.IsShown);
        Assert.InRange(frame.Box.Y, (StatusBarRight.Bottom + 1) * 100 / Town.Scale, Town.GetGameHeight() - frame.Box.Height);
    });

    /// <summary>
    /// A tall window zooms the lot until the panel would be wider than the window: there it is drawn smaller, and all its words lie
    /// inside the window. A wide one draws it whole, centred over the studio, as it always stood.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    public void The_progress_panel_lies_inside_the_window_over_its_studio(int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var place = "";
            var shot = new Shot(nameof(SelectForm), game =>
            {
                TownShots.Shooting(game.StartNewGame());
                var box = PanelOf(Town.townSystem.GetStudioList(false, false, false)[0]).Elements[0].Box;
                var centred = box.X == Town.GetGameWidth() / 2 - (int)(120 * BuildingInfoStudio.PanelShare) && box.Width == 240;
                place = centred && (width < height) == (BuildingInfoStudio.PanelShare < 1) ? "" : $"the panel at {box.X} of {Town.GetGameWidth()}, drawn at {BuildingInfoStudio.PanelShare}";
            });
            var scene = FitShot.Scenes(shot, "en", width, height)[0];
            var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(nameof(SubFormShootingInfoSub), StringComparison.Ordinal)).ToList();
            var outside = words.Where(word => word.Area.Left < scene.Window.Left || word.Area.Right > scene.Window.Right).Select(word => $"\"{word.Text}\" outside");
            return string.Join('\n', outside.Append(words.Count == 0 ? "no words of the panel heard" : "").Append(place).Where(fault => fault.Length > 0));
        });
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>A stamp that pops up over the studio while its panel is lowered over it shows none of its words through the panel.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void The_lowered_panel_hides_the_stamp_under_it(int width, int height)
    {
        var findings = FitCheck.Look("SelectForm-shooting", "en", width, height);
        Assert.DoesNotContain(findings.Split('\n'), line => line.StartsWith(FitKinds.Overprint + "\t" + nameof(SubFormBuildedSub), StringComparison.Ordinal));
    }

    /// <summary>Notices that stack at the top while the panel is lowered there push the panel down below them rather than cover its words.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    public void No_notice_covers_the_lowered_panel(int width, int height)
    {
        var findings = FitCheck.Look("SelectForm-shooting-notices", "en", width, height);
        Assert.DoesNotContain(findings.Split('\n'), line => line.Contains("over " + nameof(SubFormShootingInfoSub), StringComparison.Ordinal));
    }

    /// <summary>
    /// The camera's prompt stands where the town's buttons were, at the foot of the window: a panel lowered under notices ends above
    /// it, as above the town's own panels, rather than run its last rows under the prompt's words.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3)]
    [InlineData(853, 480, 2)]
    public void A_lowered_panel_ends_above_the_cameras_prompt(int width, int height, int notices)
    {
        var findings = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SubFormScreenShotSub), game =>
            {
                TownShots.Shooting(game.StartNewGame());
                for (var notice = 0; notice < notices; notice++)
                {
                    Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^(notice + 1)].name_), 0);
                }

                game.Step(60 + (notices * 60));
                game.Open(new SubFormMenuSub());
                game.ChooseRow((int)SubFormSystemMenu.MENU_ID.SCREEN_SHOT);
                game.Step(10);
            });
            var scenes = FitShot.Scenes(shot, "en", width, height);
            return string.Join('\n', scenes.SelectMany(Detectors.All).Select(finding => finding.ToString()).Where(line => line.Contains(nameof(SubFormShootingInfoSub), StringComparison.Ordinal)));
        });
        Assert.True(findings.Length == 0, findings);
    }

    /// <summary>
    /// A filming studio at the right side of the view, with notices stacked over its panel or none: the panel slides along to stand
    /// whole inside the window beside the side buttons, lowered under the notices and above the buttons below, and neither covers
    /// nor lies under anything else's words, a talk that comes up beside it included.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, false)]
    [InlineData(1280, 720, 4, false)]
    [InlineData(1280, 720, 0, true)]
    [InlineData(853, 480, 2, false)]
    [InlineData(853, 480, 0, true)]
    [InlineData(720, 1280, 0, false)]
    [InlineData(720, 1280, 4, false)]
    public void A_studio_at_the_right_side_keeps_its_whole_panel_clear_of_the_side_buttons(int width, int height, int notices, bool talking)
    {
        var findings = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                TownShots.Shooting(game.StartNewGame());
                var studio = Town.townSystem.GetStudioList(false, false, false)[0];
                Town.SetCameraPosition(Town.GetGameWidth() - 30 - studio.GetBaseX(), Town.GroundLevel - 60);
                for (var notice = 0; notice < notices; notice++)
                {
                    Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^(notice + 1)].name_), 0);
                }

                game.Step(60 + (notices * 60));
                if (talking)
                {
                    Town.TownTalkWindow.SetCharaInfo(StrangerInView());
                    game.Step(30);
                }
            });
            var scenes = FitShot.Scenes(shot, "en", width, height);
            return string.Join('\n', scenes.SelectMany(Detectors.All).Select(finding => finding.ToString()).Where(line => line.Contains(nameof(SubFormShootingInfoSub), StringComparison.Ordinal)));
        });
        Assert.True(findings.Length == 0, findings);
    }

    /// <summary>
    /// A member whom the president meets stops with a label to open their details: where the label would stand on a filming
    /// studio's progress panel it is neither drawn nor pressed, as the panel's log and its own Details are there, and beside the
    /// panel it is both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_members_label_waits_under_a_progress_panel(bool underPanel) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(1280, 720);
        var film = FilmBefore(WorkingProcess.SOUND);
        film.SetState(MovieDataMine.State.FILMING);
        var studio = Town.townSystem.GetStudioList(false, false, false)[0];
        studio.SetMovieData(film);
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), -60);
        game.Step(30);
        var panel = Assert.Single(Town.ProgressPanels);

        // The label hangs 48 above the member's feet, 15 left of them: set in the panel's middle, or well below it, at the same column.
        var member = Town.charaInfos.First(person => person.IsMember);
        member.charaX = panel.X + (panel.Width / 2) - Town.camX - AppData.VIEW_X;
        int labelTop = underPanel ? panel.Y + (panel.Height / 2) : panel.Bottom + 20;
        member.charaY = labelTop - Town.camY - AppData.VIEW_Y - SubFormEx.GetGameHeight() + 48;
        typeof(SelectForm).GetField("selectingMemberCharaId_", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Town, member.Id);
        typeof(SelectForm).GetField("selectingMemberFrame_", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Town, 60);
        game.Step(2);

        Assert.Equal(member.Id, Town.SelectingMemberCharaId);
        Assert.Equal(!underPanel, GameDriver.Offers(CUSTOM_KEY_ID.MEMBER_CHARA_INFO));
    });

    /// <summary>
    /// While a new rank is offered its banner stands above the side buttons, wider than they are: a filming studio at the right side
    /// of the view slides its panel clear of the banner as of the buttons, so that the banner hides none of its log.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void A_studios_panel_at_the_right_side_stands_clear_of_the_rank_up_banner(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(width, height);
        TownShots.Shooting(game);
        Array.ForEach(Data.rankData, row => TestTables.Change(row, new { rankUpCondition = RankingCondition.MONEY, value = row.rank * 9_000_000 }));
        Town.MainScreen_.UpdateMenuNumber();
        var studio = Town.townSystem.GetStudioList(false, false, false)[0];
        Town.SetCameraPosition(Town.GetGameWidth() - 30 - studio.GetBaseX(), Town.GroundLevel - 60);
        game.Step(90);

        var (top, bannerWidth) = Assert.NotNull(Town.MainScreen_.RankUpBanner);
        var banner = new ElementBox(SubFormEx.GetGameWidth() - bannerWidth, top, bannerWidth, SubFormEx.GetGameHeight() - top);
        var panel = Assert.Single(Town.ProgressPanels);
        Assert.True(panel.Within(banner).IsEmpty, $"the panel at {panel} under the banner at {banner}");
    });

    /// <summary>
    /// A new studio with no director, at several places in a wide or a tall view with the office beside it, as when the tutorial asks
    /// for the first director: a passer-by's talk comes up, and the studio's buttons stay shown, clear of it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 200)]
    [InlineData(1280, 720, 270)]
    [InlineData(1280, 720, 320)]
    [InlineData(853, 480, 270)]
    [InlineData(480, 853, 60)]
    [InlineData(480, 853, 120)]
    [InlineData(720, 1280, 120)]
    public void A_talk_leaves_a_studios_buttons_in_view(int width, int height, int studioAt)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                var studio = EmptyStudio();
                Town.selectBuildingNumber = studio.buildingNumber;
                Town.UpdateStudioIconsInfo();
                Town.SetCameraPosition(studioAt - studio.GetBaseX(), Town.camY);
                game.Step(60);
                // Beside the studio, where a narrow view still shows the talker.
                var stranger = StrangerInView();
                stranger.charaX = studio.GetBaseX();
                Town.TownTalkWindow.SetCharaInfo(stranger);
                game.Step(30);
            });
            var scene = FitShot.Scenes(shot, "en", width, height).Single();
            var talk = scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormTownTalkSub), StringComparison.Ordinal)).ToList();
            var captions = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text is "Director" or "Team" or "Film").ToList();
            return captions.Count < 3 ? $"the studio shows {captions.Count} of its three buttons"
                : talk.Count == 0 ? "no talk came up "
                : string.Join('\n', Detectors.Covered(scene).Select(finding => finding.ToString()));
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>
    /// A studio's buttons stand under it at the office's height; they step down only under a progress panel that is shown, so a
    /// studio with no film keeps them there whatever stacks at the top or talks beside it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, false, false)]
    [InlineData(1280, 720, 4, false, false)]
    [InlineData(1280, 720, 0, true, false)]
    [InlineData(720, 1280, 4, false, false)]
    [InlineData(1280, 720, 0, false, true)]
    public void A_studios_buttons_step_down_only_under_its_shown_panel(int width, int height, int notices, bool talking, bool filming) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(width, height);
        var studio = EmptyStudio();
        if (filming)
        {
            var film = FilmBefore(WorkingProcess.SOUND);
            film.SetState(MovieDataMine.State.FILMING);
            studio.SetMovieData(film);
        }

        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), Town.camY);
        for (var notice = 0; notice < notices; notice++)
        {
            Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^(notice + 1)].name_), 0);
        }

        game.Step(60 + (notices * 60));
        Town.selectBuildingNumber = 0;
        game.Step(2);
        int office = ((SubFormEx)typeof(SelectForm).GetField("mainOfficeIcon_", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Town)!).topY;
        Town.selectBuildingNumber = studio.buildingNumber;
        Town.UpdateStudioIconsInfo();
        if (talking)
        {
            Town.TownTalkWindow.SetCharaInfo(StrangerInView());
        }

        game.Step(30);
        Assert.Equal(filming, Town.StudioIcons.topY > office);
        Assert.True(filming || Town.StudioIcons.topY == office, $"the studio's buttons at {Town.StudioIcons.topY}, the office's at {office}");
    });

    /// <summary>
    /// A tall window's zoomed lot can set the street at the window's foot, which cut the names under a building's buttons, as the
    /// studio's were while the first one went up: as the lot scrolls, the row rises just enough to show them whole, or, wholly past
    /// the foot, is not drawn, as in a wide window whose view has risen as high as it goes. A new game has no studio yet, so no list
    /// stands at the foot.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, "en", -159, true)]
    [InlineData(720, 1280, "en", -100, true)]
    [InlineData(720, 1280, "ja", -90, true)]
    [InlineData(720, 1280, "en", -75, true)]
    [InlineData(720, 1280, "en", -60, false)]
    [InlineData(720, 1280, "en", -49, false)]
    [InlineData(540, 960, "en", -80, true)]
    [InlineData(1280, 720, "en", -60, true)]
    [InlineData(1280, 720, "en", 50, false)]
    [InlineData(700, 700, "ja", -60, true)]
    public void A_buildings_buttons_show_their_names_whole_or_not_at_all(int width, int height, string language, int camera, bool isShown)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                var office = Town.townSystem.GetBuildingInfo(0)!;
                Town.selectBuildingNumber = office.buildingNumber;
                Town.SetCameraPosition(Town.GetGameWidth() / 2 - office.GetBaseX(), camera);
                game.Step(60);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var names = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(nameof(SubFormMainBuildingIconSub) + ".Text", StringComparison.Ordinal)).ToList();
            var cut = names.Where(name => name.Area.Bottom > height + 0.5f).Select(name => $"\"{name.Text}\" reaches {name.Area.Top}-{name.Area.Bottom} of {height}");
            return (names.Count > 0) != isShown ? $"{names.Count} names shown" : string.Join('\n', cut);
        });
        Assert.True(fault.Length == 0, fault);
    }

    private static SubFormShootingInfoSub PanelOf(BuildingInfoStudio studio) =>
        (SubFormShootingInfoSub)typeof(BuildingInfoStudio).GetField("shootingInfo_", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(studio)!;
}
