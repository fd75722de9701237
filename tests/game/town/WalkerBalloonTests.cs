using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>A passer-by's balloon, which hangs as high as the heads of the people at work on a ground floor, hides none of them.</summary>
public sealed class WalkerBalloonTests
{
    // A figure's head, over its feet, in the lot's units.
    private const int HeadTop = 16;
    private const int HeadBottom = 8;
    private const int HeadHalfWidth = 6;
    private const int BalloonHeight = 16;

    [Theory]
    [InlineData("ja", 700, 700, 10)]
    [InlineData("en", 1280, 720, -14)]
    [InlineData("ja", 1280, 720, 30)]
    public void A_walkers_balloon_hides_no_workers_head(string language, int width, int height, int besideWorker) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        Town.selectBuildingNumber = -1;
        var studio = Build("Studio", 1);
        Populate(studio, 4);
        LookAt(studio.GetLeftX() + InteriorPlan.Width / 2);
        bool AtWork(Chara person) => person.IsVisible && person.charaY < CharaManager.FRONT_Y && person.BuildingNumber == studio.buildingNumber;
        RunLotUntil(() => Town.charaManager.GetListChara().Count(AtWork) >= 3, "the crew at work in the studio");
        game.Step();
        var worker = Town.charaManager.GetListChara().Where(AtWork).MaxBy(person => person.charaY)!;
        var walker = Town.charaManager.GetListChara().First(person => person.IsVisible && person.charaY >= CharaManager.FRONT_Y && !person.IsDrawBuildingBack);
        walker.charaX = worker.charaX + besideWorker;
        walker.StartFukidashi(TownShots.WalkerLine);
        game.Step(2);

        var heads = Town.charaManager.GetListChara().Where(person => person != walker && person.charaY < CharaManager.FRONT_Y && person.DrawnFeet is not null)
            .Select(person => person.DrawnFeet!.Value).ToList();
        // The frame is drawn a unit left of its centre.
        float left = walker.BalloonCentre - 1 - (walker.BalloonWidth / 2);
        float right = walker.BalloonCentre - 1 + (walker.BalloonWidth / 2);
        int bottom = walker.fukidashiY;
        Assert.Contains(heads, feet => feet.Y - HeadTop < bottom && feet.Y - HeadBottom > bottom - BalloonHeight);
        var hidden = walker.IsBalloonWaiting ? [] : heads.Where(feet => feet.X - HeadHalfWidth < right && feet.X + HeadHalfWidth > left
            && feet.Y - HeadTop < bottom && feet.Y - HeadBottom > bottom - BalloonHeight).Select(feet => $"a head at {feet} under the balloon at {left}..{right}, {bottom - BalloonHeight}..{bottom}");
        Assert.Empty(hidden);
    });

    /// <summary>
    /// With the lot dragged down until the street stands at the window's top, a walker's balloon that would reach above the top waits
    /// unseen, and shows again once the lot comes back down: a frame over the top edge showed cut by it.
    /// </summary>
    [Theory]
    [InlineData("ja", 1245, 720)]
    [InlineData("en", 700, 700)]
    public void A_walkers_balloon_stays_under_the_windows_top(string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        Town.selectBuildingNumber = -1;
        var walker = Town.charaManager.GetListChara().First(person => person.IsVisible && person.charaY >= CharaManager.FRONT_Y && !person.IsDrawBuildingBack);
        List<string> cut = [];
        var (waited, shown) = (false, false);
        for (int y = -600; y <= 600; y += 6)
        {
            walker.StartFukidashi(TownShots.WalkerLine);
            Town.SetCameraPosition((Town.GetGameWidth() / 2) - (int)walker.charaX, y);
            game.Step();
            if (walker.fukidashiY < 0)
            {
                continue;
            }

            int top = (walker.fukidashiY - BalloonHeight) * Town.Scale / 100;
            waited |= walker.IsBalloonWaiting;
            shown |= !walker.IsBalloonWaiting;
            if (!walker.IsBalloonWaiting && top < Balloon.EdgeRoom)
            {
                cut.Add($"a balloon shown with its top at {top} with the camera at {y}");
            }
        }

        Assert.Empty(cut);
        Assert.True(waited && shown, $"waited {waited}, shown {shown}");
    });

    /// <summary>A walker speaking under a building just finished keeps its balloon beside the building's "done" plate, or waits, rather than hide its words.</summary>
    [Theory]
    [InlineData("ja", 700, 700, 0)]
    [InlineData("en", 1280, 720, -20)]
    [InlineData("ja", 1280, 720, 25)]
    public void A_walkers_balloon_leaves_a_done_plate_clear(string language, int width, int height, int besideMiddle) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        Town.selectBuildingNumber = -1;
        var shop = Build("Konbini", 1);
        int x = Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition((Town.GetGameWidth() / 2) - x, Town.GroundLevel - 30);
        game.Step();
        int centre = x + Town.camX + AppData.VIEW_X;
        var walker = Town.charaManager.GetListChara().First(person => person.IsVisible && person.charaY >= CharaManager.FRONT_Y && !person.IsDrawBuildingBack);
        walker.charaX = x + besideMiddle;
        walker.StartFukidashi(TownShots.WalkerLine);
        game.Step(2);

        ElementBox plate = shop.DonePlateBox(centre, Town.camY + AppData.VIEW_Y + Town.GetBuildingY())!.Value;
        float left = walker.BalloonCentre - 1 - (walker.BalloonWidth / 2);
        float right = walker.BalloonCentre - 1 + (walker.BalloonWidth / 2);
        int bottom = walker.fukidashiY;
        Assert.True(bottom > plate.Y && bottom - BalloonHeight < plate.Bottom, $"the balloon's line {bottom - BalloonHeight}..{bottom} beside the plate {plate}");
        Assert.False(!walker.IsBalloonWaiting && left < plate.Right && right > plate.X, $"the balloon at {left}..{right} over the plate {plate}");
    });

    /// <summary>
    /// Two walkers side by side say the same line: the second's balloon is lifted over the first's, both shown, the upper tail's point a
    /// unit of air above the frame below rather than on it, so neither frame nor tail meets the other's.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("ja", 1280, 720)]
    public void A_balloon_lifted_over_another_keeps_clear_of_it(string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf("SelectForm-talk-stacked", language, width, height).Single();
            var balloons = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element == "Balloon").ToList();
            var piled = Detectors.All(scene).Where(finding => finding.Element == "Balloon" || finding.Detail.Contains("balloon", StringComparison.Ordinal)).Select(finding => finding.ToString());
            return balloons.Count < 2 ? $"{balloons.Count} balloons showed" : string.Join("\n", piled);
        });
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// A walker speaking at the window's left side, in a window dragged so small that a unit of the game is under a pixel and a half:
    /// the balloon's frame keeps a gap from the side that still reads as one, rather than two pixels that read as flush.
    /// </summary>
    [Theory]
    [InlineData("SelectForm-talk-left-edge", "ja", 360, 220)]
    [InlineData("SelectForm-talk-past-left-edge", "en", 400, 250)]
    [InlineData("SelectForm-talk-left-edge", "en", 360, 220)]
    [InlineData("SelectForm-talk-left-edge", "ja", 1280, 720)]
    public void A_balloon_at_the_side_of_a_small_window_keeps_a_gap(string shot, string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(shot, language, width, height).Single();
            var balloons = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element == "Balloon").ToList();
            var flush = Detectors.Placement(scene).Where(finding => finding.Element == "Balloon").Select(finding => finding.ToString());
            return balloons.Count == 0 ? "no balloon showed" : string.Join("\n", flush);
        });
        Assert.True(faults.Length == 0, faults);
    }
}
