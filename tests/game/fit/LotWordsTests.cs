using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>The words that the lot gives the player to read rest neither under the side buttons nor under each other.</summary>
public sealed class LotWordsTests
{
    /// <summary>A walker who speaks where a clerk's line stands in a shop lifts their balloon clear of it.</summary>
    [Fact]
    public void A_walkers_balloon_stands_clear_of_a_clerks()
    {
        var faults = Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf("SelectForm-clerk-speaks", "en", 1280, 720).Single();
            // Balloons are drawn over the lot's picture once it is done, each its own element.
            var balloons = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("Balloon", StringComparison.Ordinal)).ToList();
            var spoken = balloons.Single(item => item.Text == TownShots.WalkerLine);
            return balloons.Count < 2 ? "the clerk is silent" : string.Join('\n', balloons.Where(item => item != spoken && item.Area.Overlaps(spoken.Area)).Select(item => $"\"{item.Text}\" under the walker's line"));
        });
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// Under a screen the lot is drawn blurred, but balloons are drawn over its picture once it is done: a clerk's line would
    /// stand sharp over the blur, beside the screen or half under it, as the walkers' lines do not.
    /// </summary>
    [Fact]
    public void A_clerks_balloon_keeps_out_of_the_blurred_lot_under_a_screen()
    {
        var lines = Isolation.Run(() =>
        {
            var shot = Shot.Of(game =>
            {
                var shop = Build("Konbini", 1);
                LookAt(shop.GetLeftX() + InteriorPlan.Width / 2);
                Town.selectBuildingNumber = -1;
                game.Step();
                shop.Interior.StartFukidashi(BuildingSub.FukidashiId.OnEnter);
                return new SubFormSeasonReceiptSub(12_345_678, 51_440, 240_000);
            });
            var scene = FitShot.Scenes(shot, "en", 1280, 720).Single();
            return string.Join('\n', scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("Balloon", StringComparison.Ordinal)).Select(item => item.Text));
        });
        Assert.True(lines.Length == 0, lines);
    }

    /// <summary>
    /// A walker's line keeps clear of its balloon's outline at either end, at two pixels a unit as at three: the frame is built
    /// around the width that the letters draw, not that width cut down to whole units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(853, 480, "en")]
    [InlineData(853, 480, "ja")]
    public void A_balloons_line_keeps_off_its_outline(int width, int height, string language)
    {
        // The frame's outline and a unit of paper inside it, less half a pixel for the placing.
        const float Room = 2;
        const float Slack = 0.5f;
        var faults = Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf("SelectForm-clerk-speaks", language, width, height).Single();
            var balloons = scene.Items.Where(item => item.Owner.StartsWith("Balloon", StringComparison.Ordinal)).GroupBy(item => item.Owner).ToList();
            var tight = balloons.Select(balloon => (Frame: balloon.Single(item => item.Kind == ItemKind.Picture).Area, Line: balloon.Single(item => item.Kind == ItemKind.Text)))
                .Where(said => Math.Min(said.Line.Area.Left - said.Frame.Left, said.Frame.Right - said.Line.Area.Right) < (Room * scene.UnitPixels) - Slack)
                .Select(said => $"\"{said.Line.Text}\" at {said.Line.Area.Left}..{said.Line.Area.Right} in a frame at {said.Frame.Left}..{said.Frame.Right}");
            return balloons.Count < 2 ? "fewer than two balloons" : string.Join('\n', tight);
        });
        Assert.True(faults.Length == 0, faults);
    }


    /// <summary>
    /// A slot's centre this far past the edge of the side buttons, left of it below zero: its row of counts, or its plate,
    /// slides to show whole beside them or stands aside. The office's counts stay while nearly half of the office is in view.
    /// </summary>
    private static readonly int[] Past = [-90, -60, -30, -10, 0, 10, 25, 45, 70];

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1280, 720, false)]
    [InlineData(853, 480, true)]
    [InlineData(720, 1280, true)]
    [InlineData(720, 1280, false)]
    public void The_lots_words_rest_beside_the_side_buttons_and_never_under_them(int width, int height, bool isOffice)
    {
        var faults = Isolation.Run(() => string.Join('\n', Past.Select(past => Look(width, height, isOffice, past)).Where(fault => fault.Length > 0)));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>With a count on a side button, a shop's row of buttons slides clear of the count, which hangs out of the column.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void A_shops_row_rests_clear_of_a_count_on_the_side_buttons(int width, int height)
    {
        // The lot seen from a little higher, where the row of the shop's buttons comes level with the count on the film button.
        var faults = Isolation.Run(() => string.Join('\n', Past.Select(past => Look(width, height, isOffice: false, past, counted: true, drop: -15)).Where(fault => fault.Length > 0)));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>A shop finishing beside the side buttons shows its "done" plate clear of them, inside the window.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void A_shops_done_plate_rests_beside_the_side_buttons(int width, int height)
    {
        var faults = Isolation.Run(() => string.Join('\n', Past.Select(past => Look(width, height, isOffice: false, past, justDone: true)).Where(fault => fault.Length > 0)));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// Notices already resting in the stack at the top right stay where they are; what rises over the lot below them afterwards,
    /// as the plate of a shop just finished or the badge of somebody who has gained a level, keeps clear of them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "done")]
    [InlineData(853, 480, "done")]
    [InlineData(1280, 720, "level")]
    [InlineData(853, 480, "level")]
    public void What_rises_over_the_lot_keeps_clear_of_the_notices_at_rest(int width, int height, string what)
    {
        // A person on the school's upper floor with the lot seen from higher up still finds no clear place within reach.
        int[] drops = what == "done" ? [0, -30, -60] : [0];
        var faults = Isolation.Run(() => string.Join('\n', ((int[])[-120, -80, -40]).SelectMany(past => drops.Select(drop => UnderNotices(width, height, what, past, drop))).Where(fault => fault.Length > 0)));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>A shop near the right edge of a lot zoomed out: its name board slides clear of the side buttons or is not drawn under them.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void A_shops_board_rests_beside_the_side_buttons_of_a_lot_zoomed_out(int width, int height)
    {
        var faults = Isolation.Run(() => string.Join('\n', Past.Select(past => Look(width, height, isOffice: false, past, shop: "Konbini")).Where(fault => fault.Length > 0)));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// The town's panels stand where they do while the lot scrolls under them: the list of studios at the bottom left, the
    /// collect-all plate, the notices at the top right and a passer-by's talk. With the office's centre this far into the view
    /// and the camera this far below its usual height, the counts, boards and balloons that would lie under one slide clear of it
    /// or stand aside; in a wide window the office's counts slide out from under the list once its centre is far enough in.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 60, 40)]
    [InlineData(1280, 720, 120, 0)]
    [InlineData(1280, 720, 200, 40)]
    [InlineData(1280, 720, 240, 50)]
    [InlineData(853, 480, 90, -30)]
    [InlineData(853, 480, 200, 20)]
    [InlineData(720, 1280, 60, 0)]
    [InlineData(720, 1280, 120, -80)]
    [InlineData(720, 1280, 160, 60)]
    public void The_lots_words_stand_clear_of_the_towns_panels(int width, int height, int officeAt, int drop)
    {
        var faults = Isolation.Run(() => StandsClear(width, height, officeAt, drop));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>With the lot zoomed out over the empty locations and plots, each plate hangs over its slot, off the road, and no two meet.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    public void The_plates_of_empty_slots_hang_over_them_and_apart(int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            float ground = 0;
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                Town.SetScale(SelectForm.GetScaleMin());
                Town.selectBuildingNumber = -1;
                LookAt(Town.GetLocationX(0));
                game.Step(10);
                ground = (Town.camY + AppData.VIEW_Y + Town.GetBuildingY()) * Town.Scale / 100f;
            });
            var scene = FitShot.Scenes(shot, "en", width, height).Single();
            float road = scene.Window.Top + (ground * scene.UnitPixels);
            var plates = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Owner.StartsWith(nameof(BuildExplainSub), StringComparison.Ordinal)).SelectMany(item => item.Pieces.Count > 0 ? item.Pieces : [item.Area]).ToList();
            var onRoad = plates.Where(plate => plate.Bottom > road + 1).Select(plate => $"a plate at {plate} lies on the road below {road}");
            var meeting = plates.SelectMany(a => plates.Where(b => b.Left > a.Left && b.Left - a.Right < 2 && a.Top < b.Bottom && b.Top < a.Bottom).Select(b => $"plates at {a} and {b} meet"));
            return plates.Count < 2 ? $"{plates.Count} plates in view" : string.Join('\n', onRoad.Concat(meeting));
        });
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// A location holding points beside an empty site, with the view jumping to it from far off, as it does when a button takes
    /// the player there: in the first frame after the jump the location's bubble, pushed in off the window's side, stands clear
    /// of the site's plate, which it had kept clear of only as the frame before placed the plates.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void A_bubble_brought_in_by_a_jump_of_the_view_stands_clear_of_a_sites_plate(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        int met = 0;
        // The view this far above its usual height too, so that the bubble and the plate come up under the status plates and both move down clear of them.
        foreach (var (side, drop) in ((int, int)[])[(-1, -45), (-1, -55), (1, -45), (1, -55)])
        {
            foreach (int past in (int[])[-30, -15, 0, 15, 30, 45])
            {
                var shot = new Shot(nameof(SelectForm), game =>
                {
                    game.StartNewGame();
                    var location = Dig(Data.locationData[1].id, 1);
                    var icon = new ResearchPointIcon();
                    icon.Init(0, 0, 0, 0, ResearchPointIcon.FRAME_ID.RESERCH, 25, isStraightMove: false);
                    location.Accept(icon);
                    Town.selectBuildingNumber = -1;
                    LookAt(Town.GetBuildingX(3, SelectForm.EXPANSION_POS_TYPE.TOWN));
                    game.Step(10);
                    // The location's centre this far past the window's side, so that its bubble comes in off the side.
                    Town.SetCameraPosition((Town.GetGameWidth() / 2) - Town.GetLocationX(1) + (side * (past + (Town.GetGameWidth() / 2))), Town.GroundLevel - 30 + drop);
                });
                // From the very first frame drawn after the jump.
                faults.AddRange(Still.Watch(shot, language, width, height, frames: 2, scene =>
                {
                    met += scene.Items.Any(item => item.Owner.StartsWith(nameof(BuildExplainSub), StringComparison.Ordinal))
                        && scene.Items.Any(item => item.Owner.StartsWith(nameof(ResearchPointSub), StringComparison.Ordinal)) ? 1 : 0;
                    return Detectors.All(scene).Where(finding => $"{finding.Element} {finding.Detail}" is var said
                        && said.Contains(nameof(BuildExplainSub), StringComparison.Ordinal) && said.Contains(nameof(ResearchPointSub), StringComparison.Ordinal));
                }).Select(finding => $"side {side}, {past} past, {-drop} up: {finding}"));
            }
        }

        return met == 0 ? "the plate and the bubble never showed together" : string.Join('\n', faults.Distinct());
    }));

    /// <summary>
    /// A visitor's point of less than one puts a location's bubble up with none counted yet: the location's board stands above the
    /// bubble as over one with points, not at its lower place across the bubble's count.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void A_locations_board_stands_above_its_bubble_while_the_bubble_is_up(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var shot = new Shot(nameof(SelectForm), game =>
        {
            game.StartNewGame();
            var location = Dig(Data.locationData[1].id, 1);
            var icon = new ResearchPointIcon();
            icon.Init(0, 0, 0, 0, ResearchPointIcon.FRAME_ID.RESERCH, 0, isStraightMove: false);
            location.Accept(icon);
            Town.selectBuildingNumber = -1;
            LookAt(Town.GetLocationX(1));
            game.Step(10);
        });
        var scene = FitShot.Scenes(shot, language, width, height).Single();
        var found = Detectors.All(scene).Select(finding => finding.ToString()).Where(line => line.Contains(nameof(ResearchPointSub), StringComparison.Ordinal));
        return scene.Items.Any(item => item.Owner.StartsWith(nameof(ResearchPointSub), StringComparison.Ordinal)) ? string.Join('\n', found) : "no bubble up";
    }));

    /// <summary>While the note that the game is being saved is up, the office's name board beside it slides clear of it or waits.</summary>
    [Theory]
    [InlineData(720, 1280, "ja")]
    [InlineData(720, 1280, "en")]
    [InlineData(1280, 720, "ja")]
    public void The_saving_note_is_not_written_over_the_offices_board(int width, int height, string language)
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf("SelectForm-saving", language, width, height).Single();
            var note = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(nameof(SavingSub), StringComparison.Ordinal)).Area;
            string company = AppData.GetInstance().save_.GetValue(AppData.SAVES.COMPANY_NAME);
            if (scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Text == company) is not { } name)
            {
                return "";
            }

            var board = Res.GetSeb(RESSELECT_SEB.BOARD).GetBRect(1);
            float pixels = Town.Scale / 100f * scene.UnitPixels;
            var (x, y) = ((name.Area.Left + name.Area.Right) / 2, (name.Area.Top + name.Area.Bottom) / 2);
            var plate = new DrawnArea(x - (board.Width * pixels / 2), y - (board.Height * pixels / 2), x + (board.Width * pixels / 2), y + (board.Height * pixels / 2));
            return note.Overlaps(plate) ? $"the note at {note} is written over the board at {plate}" : "";
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>
    /// A shop or studio holding points raises its name board over its bubble, as high as the status plates at the window's
    /// top, and a tall window's notices stand over it: the board slides clear of them along its slot, inside the window, or
    /// waits for a scroll, for under a plate or past the window's side only a stray part of its name shows.
    /// </summary>
    [Theory]
    [InlineData("SelectForm-done-under-notices", "en", 1280, 720)]
    [InlineData("SelectForm-done-under-notices", "ja", 1280, 720)]
    [InlineData("SelectForm-done-under-notices", "ja", 853, 480)]
    [InlineData("SelectForm-done-under-notices", "en", 720, 1280)]
    [InlineData("SelectForm-done-under-notices", "ja", 720, 1280)]
    [InlineData("SelectForm-level-under-notices", "en", 720, 1280)]
    [InlineData("SelectForm-talk-card", "en", 1280, 720)]
    [InlineData("SubFormMainBuildingIconSub-side", "en", 720, 1280)]
    [InlineData("SubFormMainBuildingIconSub-side", "ja", 720, 1280)]
    public void A_slots_board_stands_whole_in_the_window_and_clear_of_the_status_plates(string shotName, string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(shotName, language, width, height).Single();
            var names = Data.buildingData.Select(row => MyFormBase.LT(row.name_)).Concat(Data.locationData.Select(row => MyFormBase.LT(row.name_)))
                .Append(AppData.GetInstance().save_.GetValue(AppData.SAVES.COMPANY_NAME)).ToHashSet();
            float unit = scene.UnitPixels;
            var plates = ((ElementBox[])[StatusBarLeft.Plate, StatusBarRight.Plate])
                .Select(plate => new DrawnArea(scene.Window.Left + (plate.X * unit), scene.Window.Top + (plate.Y * unit), scene.Window.Left + (plate.Right * unit), scene.Window.Top + (plate.Bottom * unit))).ToList();
            var board = Res.GetSeb(RESSELECT_SEB.BOARD).GetBRect(1);
            float pixels = Town.Scale / 100f * unit;
            var boards = scene.Items.Where(item => item.Kind == ItemKind.Text && item.IsWorld && names.Contains(item.Text)).Select(name =>
            {
                var (x, y) = ((name.Area.Left + name.Area.Right) / 2, (name.Area.Top + name.Area.Bottom) / 2);
                return (name.Text, Area: new DrawnArea(x - (board.Width * pixels / 2), y - (board.Height * pixels / 2), x + (board.Width * pixels / 2), y + (board.Height * pixels / 2)));
            });
            var under = boards.Where(shown => plates.Any(plate => plate.Overlaps(shown.Area))).Select(shown => $"the board of \"{shown.Text}\" at {shown.Area} lies under a status plate");
            // The board is found from its name's middle, true to a unit of the lot: one slid to the window's very edge lies within that.
            var past = boards.Where(shown => shown.Area.Left < scene.Window.Left - pixels || shown.Area.Right > scene.Window.Right + pixels).Select(shown => $"the board of \"{shown.Text}\" at {shown.Area} reaches past the window's side");
            return string.Join('\n', under.Concat(past));
        });
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// The box-office chart stands over the live lot: a passer-by's balloon, a slot's name board and a row of buttons that it
    /// would cut stand clear of it, wait or hide wholly under it, for half under it only a stray part of their words shows.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "ja")]
    [InlineData(853, 480, "en")]
    [InlineData(853, 480, "ja")]
    [InlineData(720, 1280, "en")]
    [InlineData(720, 1280, "ja")]
    public void No_lot_word_is_cut_by_the_box_office_chart(int width, int height, string language)
    {
        var faults = Isolation.Run(() => string.Join('\n', ((string[])["", "-compact", "-over-notices"]).SelectMany(variant =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormRankingSub) + variant), language, width, height).Single();
            float unit = scene.UnitPixels;
            var area = SubFormRanking.ChartArea;
            var chart = new DrawnArea(scene.Window.Left + (area.X * unit), scene.Window.Top + (area.Y * unit), scene.Window.Left + (area.Right * unit), scene.Window.Top + (area.Bottom * unit));
            return scene.Items.Where(item => item.Kind == ItemKind.Text && !item.IsChrome && !item.Owner.StartsWith(nameof(SubFormRanking), StringComparison.Ordinal)
                    && item.Text.Trim().Length > 0 && item.Area.Overlaps(chart) && !Inside(item.Area, chart))
                .Select(item => $"{variant}: \"{item.Text}\" of {item.Owner} at {item.Area} is cut by the chart at {chart}");
        })));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// A passer-by who speaks while the chart hides them keeps the line until it goes: slid out beside the chart, the balloon
    /// would point into it at nobody. One clear of it speaks as ever.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 12, false)]
    [InlineData(1280, 720, -30, true)]
    [InlineData(853, 480, 40, false)]
    public void A_speaker_hidden_by_the_chart_keeps_the_line(int width, int height, int intoChart, bool isSeen)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                Town.formRanking.SetVisible(true);
                game.WaitPastTalksFor<SelectForm>();
                game.Step(30);
                var speaker = StrangerInView();
                speaker.charaX = ((SubFormRanking.ChartArea.X + intoChart) * 100 / Town.Scale) - Town.camX;
                speaker.StartFukidashi(TownShots.WalkerLine);
                game.Step();
            });
            var scene = FitShot.Scenes(shot, "en", width, height).Single();
            bool seen = scene.Items.Any(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("Balloon", StringComparison.Ordinal) && item.Text == TownShots.WalkerLine);
            return seen == isSeen ? "" : seen ? "the hidden speaker's line shows beside the chart" : "the speaker clear of the chart is silent";
        });
        Assert.True(fault.Length == 0, fault);
    }

    private static bool Inside(DrawnArea inner, DrawnArea outer) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// A shop, or a picked studio, with its middle this far into the view from the window's left side, its row of buttons starting
    /// past it: the buttons that the side would cut wait for a scroll, so that no stray half of a name shows there, and those whole
    /// in view stay.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "ja", "Konbini")]
    [InlineData(853, 480, "en", "Konbini")]
    [InlineData(720, 1280, "ja", "Konbini")]
    [InlineData(1280, 720, "ja", "Studio")]
    [InlineData(853, 480, "en", "Studio")]
    [InlineData(1280, 720, "en", "Office")]
    [InlineData(720, 1280, "ja", "Office")]
    public void A_buildings_row_at_the_windows_side_shows_only_whole_buttons(int width, int height, string language, string building)
    {
        var row = building switch
        {
            "Studio" => nameof(SubFormStudioIconSub),
            "Office" => nameof(SubFormMainBuildingIconSub),
            _ => nameof(SubFormBuildingButtonSub),
        };
        var faults = Isolation.Run(() =>
        {
            var (shown, cut) = (0, new List<string>());
            foreach (int at in (int[])[20, 40, 60, 75])
            {
                var shot = new Shot(nameof(SelectForm), game =>
                {
                    game.StartNewGame();
                    // The main office stands from the start in the first slot.
                    int slot = building == "Office" ? 0 : Enumerable.Range(0, 20).First(slot => Town.townSystem.GetBuildingInfo(slot) is null);
                    if (building != "Office")
                    {
                        Build(building, slot);
                    }

                    Town.selectBuildingNumber = building == "Studio" ? slot : -1;
                    Town.UpdateStudioIconsInfo();
                    Town.SetCameraPosition(at - Town.GetBuildingX(slot, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
                    game.Step();
                });
                var scene = FitShot.Scenes(shot, language, width, height).Single();
                shown += scene.Items.Count(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(row, StringComparison.Ordinal));
                cut.AddRange(Detectors.Placement(scene).Where(finding => finding.Element.StartsWith(row, StringComparison.Ordinal)).Select(finding => $"{at}: {finding}"));
            }

            return string.Join('\n', shown == 0 ? [$"the {building}'s row never showed"] : cut);
        });
        Assert.True(faults.Length == 0, faults);
    }

    private static string UnderNotices(int width, int height, string what, int past, int drop)
    {
        string owner = what == "done" ? nameof(SubFormBuilded) : nameof(LevelUpIcon);
        var shot = new Shot(nameof(SelectForm), game => TownShots.RiseUnderNotices(game.StartNewGame(), isLevel: what == "level", past, drop));
        var scene = FitShot.Scenes(shot, "en", width, height).Single();
        bool isShown = scene.Items.Any(item => item.Owner.StartsWith(owner, StringComparison.Ordinal));
        var faults = Detectors.All(scene).Where(finding => $"{finding.Element} {finding.Detail}".Contains(owner, StringComparison.Ordinal)).Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}");
        return string.Join('\n', (isShown ? faults : [$"no {owner} shows"]).Select(fault => $"{past} past the buttons, {drop} down: {fault}"));
    }

    private static string StandsClear(int width, int height, int officeAt, int drop)
    {
        var shot = new Shot(nameof(SelectForm), game =>
        {
            game.StartNewGame();
            RaiseRankTo(4);
            Build("Konbini", 1).Interior.AddResearchPoint(1_234, 5_678);
            EmptyStudio();
            Town.MainScreen_.UpdateGetPoint();
            Town.AddInfoBar(InfoBarController.InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^1].name_), 0);
            Town.AddInfoBar(InfoBarController.InfoBarType.Tutorial, "映画制作できます", 0);
            Town.selectBuildingNumber = -1;
            Town.SetCameraPosition(officeAt * 100 / Town.Scale - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60 + drop);
            game.Step(90);
            Town.TownTalkWindow.SetCharaInfo(StrangerInView());
            game.Step(2);
        });
        var scene = FitShot.Scenes(shot, "en", width, height).Single();
        var covered = Detectors.Covered(scene).Where(finding => finding.Detail.Contains("over SelectForm", StringComparison.Ordinal) || finding.Detail.Contains("over Balloon", StringComparison.Ordinal));
        var slid = width > height && officeAt >= 200 && !scene.Items.Any(item => item.Kind == ItemKind.Text && item.Text == "Actors") ? ["the office's counts stay under the list"] : Array.Empty<string>();
        return string.Join('\n', covered.Select(finding => $"{finding.Element} {finding.Detail}").Concat(slid));
    }

    /// <param name="shop">A building put up in the first free slot, on a lot zoomed out as far as it goes.</param>
    /// <param name="counted">A studio ready to film, so that the side buttons show a count, and a shop in the slot looked at.</param>
    /// <param name="drop">How far the camera looks below its usual height.</param>
    /// <param name="justDone">A shop just finished in the slot looked at, its plate up; what is found about the plate is the fault.</param>
    private static string Look(int width, int height, bool isOffice, int past, string? shop = null, bool counted = false, int drop = 0, bool justDone = false)
    {
        var shot = new Shot(nameof(SelectForm), game =>
        {
            game.StartNewGame();
            if (counted)
            {
                StaffedStudio();
                Town.MainScreen_.UpdateMenuNumber();
            }

            int slot = isOffice ? 0 : Enumerable.Range(0, 20).First(slot => Town.townSystem.GetBuildingInfo(slot) is null);
            if (shop is not null)
            {
                Build(shop, slot);
                Town.SetScale(SelectForm.GetScaleMin());
            }
            else if (counted || justDone)
            {
                Build("Konbini", slot);
            }

            int freeRight = Town.GetGameWidth() - MainScreen.SideButtons.Width * 100 / Town.Scale;
            Town.selectBuildingNumber = -1;
            Town.SetCameraPosition(freeRight + past - Town.GetBuildingX(slot, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60 + drop);
            // The plate of the work just ended is gone before the look.
            game.Step(counted && !justDone ? 80 : 1);
            Assert.True(!counted || Town.MainScreen_.ShowsACount, "no count shows on the side buttons");
        });
        var scene = FitShot.Scenes(shot, "en", width, height).Single();
        var covered = Detectors.Covered(scene).Where(finding => finding.Detail.Contains("over SelectForm", StringComparison.Ordinal)).Select(finding => finding.Detail);
        if (counted)
        {
            covered = covered.Concat(Detectors.Covered(scene).Concat(Detectors.Overprint(scene))
                .Where(finding => $"{finding.Element} {finding.Detail}".Contains(nameof(MainScreenSub), StringComparison.Ordinal)).Select(finding => $"{finding.Element} {finding.Detail}"));
        }

        if (justDone)
        {
            covered = Detectors.All(scene).Where(finding => $"{finding.Element} {finding.Detail}".Contains(nameof(SubFormBuilded), StringComparison.Ordinal)).Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}");
        }

        var missing = isOffice && past <= 10 && !scene.Items.Any(item => item.Kind == ItemKind.Text && item.Text == "Actors") ? ["the office's counts are gone"] : Array.Empty<string>();
        return string.Join('\n', covered.Concat(missing).Select(fault => $"{past} past the buttons, {drop} down: {fault}"));
    }

    /// <summary>
    /// A view risen over the locations sets their street at the window's foot, where the foot cut the name under a location's
    /// button to its top half: from the lowest view to the highest, the name shows whole or the row waits for a scroll.
    /// </summary>
    [Theory]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void A_locations_button_shows_its_name_whole_or_not_at_all(string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var found = new List<string>();
            int shown = 0;
            for (int step = 0; step <= 16; step++)
            {
                var shot = new Shot(nameof(SelectForm), game =>
                {
                    game.StartNewGame();
                    Dig(Data.locationData[1].id, 1);
                    Town.selectBuildingNumber = -1;
                    var (low, high) = (Town.GroundLevel - 200, Town.GetCameraMaxY());
                    Town.SetCameraPosition((Town.GetGameWidth() / 2) - Town.GetLocationX(1), low + ((high - low) * step / 16));
                    game.Step(10);
                });
                var scene = FitShot.Scenes(shot, language, width, height).Single();
                var names = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(nameof(SubFormBuildingButtonSub) + ".Text", StringComparison.Ordinal)).ToList();
                shown += names.Count;
                found.AddRange(names.Where(name => name.Area.Bottom > scene.Window.Bottom + 0.5f || name.Area.Top < scene.Window.Top - 0.5f)
                    .Select(name => FormattableString.Invariant($"view {step}: \"{name.Text}\" at {name.Area.Top:0}-{name.Area.Bottom:0}, the window {scene.Window.Top:0}-{scene.Window.Bottom:0}")));
            }

            return shown == 0 ? "no location's button showed" : string.Join('\n', found);
        });
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// A location's bubble stood aside from the window's side, or lowered under the status plates, and then tapped: its gems fly to
    /// their counter from the bubble where it was seen, not from its own place past the window's edge, where nothing showed.
    /// </summary>
    [Theory]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("en", 720, 1280)]
    public void Gems_fly_from_the_bubble_where_it_stands(string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var found = new List<string>();
            int seen = 0;
            foreach (var (side, drop) in ((int, int)[])[(-1, -45), (1, -45), (-1, -55), (1, -55)])
            {
                var shot = new Shot(nameof(SelectForm), game =>
                {
                    game.StartNewGame();
                    var location = Dig(Data.locationData[1].id, 1);
                    var icon = new ResearchPointIcon();
                    icon.Init(0, 0, 0, 0, ResearchPointIcon.FRAME_ID.RESERCH, 25, isStraightMove: false);
                    location.Accept(icon);
                    Town.selectBuildingNumber = -1;
                    LookAt(Town.GetBuildingX(3, SelectForm.EXPANSION_POS_TYPE.TOWN));
                    game.Step(10);
                    // The location's centre a little past the window's side, so that its bubble stands aside from it.
                    Town.SetCameraPosition((Town.GetGameWidth() / 2) - Town.GetLocationX(1) + (side * (15 + (Town.GetGameWidth() / 2))), Town.GroundLevel - 30 + drop);
                    game.Step(3);
                    Town.RequestGetReserchPointLocation(1);
                });
                found.AddRange(Still.Watch(shot, language, width, height, frames: 40, scene =>
                {
                    var gems = scene.Items.Where(item => item.Element == Detectors.FlyingPointName).ToList();
                    seen += gems.Count;
                    return gems.Where(gem => !(gem.Area.Left >= scene.Window.Left - 0.5f && gem.Area.Right <= scene.Window.Right + 0.5f && gem.Area.Top >= scene.Window.Top - 0.5f && gem.Area.Bottom <= scene.Window.Bottom + 0.5f))
                        .Select(gem => new Finding(FitKinds.OutsideWindow, scene.Screen, gem.Element, gem.Area, FormattableString.Invariant($"the window {scene.Window}")));
                }).Select(finding => $"side {side}, {-drop} up, {finding}"));
            }

            return seen == 0 ? "no gem flew" : string.Join('\n', found.Distinct());
        });
        Assert.True(faults.Length == 0, faults);
    }
}
