using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// One choice of form for every window: the live window's picture and the game area that a check draws in a window of the same
/// size are the same, wide or tall, banded alike, and a shape that the layouts were made for fills its window as it always did.
/// </summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(700, 700, "wide 384x240", 0, 131, 700, 438)]
    [InlineData(900, 900, "wide 384x240", 0, 168, 900, 563)]
    [InlineData(1000, 900, "wide 384x240", 0, 137, 1000, 625)]
    [InlineData(1000, 1000, "wide 384x240", 0, 187, 1000, 625)]
    [InlineData(1280, 720, "wide 426x240", 0, 0, 1280, 720)]
    [InlineData(720, 1280, "tall 240x426", 0, 0, 720, 1280)]
    [InlineData(853, 480, "wide 426x240", 0, 0, 853, 480)]
    [InlineData(560, 700, "tall 240x426", 82, 0, 395, 700)]
    [InlineData(768, 1024, "tall 240x426", 95, 0, 577, 1024)]
    [InlineData(2560, 1080, "wide 436x240", 299, 0, 1962, 1080)]
    [InlineData(480, 2000, "tall 240x427", 0, 573, 480, 854)]
    public void The_live_window_and_the_check_choose_one_form(int width, int height, string form, int x, int y, int areaWidth, int areaHeight) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).Boot();
        var (checkedForm, checkedArea) = Describe(0, 0);
        Assert.Equal($"{form} {x},{y} {areaWidth}x{areaHeight}", $"{checkedForm} {checkedArea[0]},{checkedArea[1]} {checkedArea[2]}x{checkedArea[3]}");

        // The live window hands the game a picture of its whole size, margins and all, and the game finds the same form in it, covering the same area to a unit.
        game.Host.Screen.Resize(width + 1, height + 1);
        game.Step(2);
        game.Host.Screen.Resize(width, height);
        game.Step(2);
        var (liveForm, liveArea) = Describe(0, 0);
        Assert.Equal(checkedForm, liveForm);
        var unit = GameView.GetInstance().GetScaleRatio() / 100;
        Assert.All(checkedArea.Zip(liveArea), sides => Assert.InRange(Math.Abs(sides.First - sides.Second), 0, unit));
    });

    private static (string Form, int[] Area) Describe(int left, int top)
    {
        var view = GameView.GetInstance();
        var form = $"{(SubFormEx.IsScreenTate() ? "tall" : "wide")} {view.GetGameWidth()}x{view.GetGameHeight()}";
        return (form, [left + view.GetX(), top + view.GetY(), view.GetWidth(), view.GetHeight()]);
    }

    /// <summary>Asked again of the area that it chose, the choice stands: the live window's picture is never banded twice.</summary>
    [Theory]
    [InlineData(700, 700)]
    [InlineData(900, 900)]
    [InlineData(1000, 900)]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(853, 480)]
    [InlineData(560, 700)]
    [InlineData(2560, 1080)]
    public void The_chosen_area_is_its_own_choice(int width, int height)
    {
        var chosen = WindowShape.Fit(width, height);
        var again = WindowShape.Fit(chosen.Area.Width, chosen.Area.Height);
        Assert.Equal((chosen.IsWide, new PixelRect(0, 0, chosen.Area.Width, chosen.Area.Height)), (again.IsWide, again.Area));
    }

    /// <summary>The same when the player drags the window from one shape to another, and back.</summary>
    [Fact]
    public void A_resized_window_is_banded_and_unbanded() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var view = GameView.GetInstance();
        game.Host.Screen.Resize(1000, 1000);
        game.Step(2);
        Assert.Equal((384, 240, 187), (view.GetGameWidth(), view.GetGameHeight(), view.GetY()));
        Assert.False(SubFormEx.IsScreenTate());

        game.Host.Screen.Resize(1280, 720);
        game.Step(2);
        Assert.Equal((426, 240, 0), (view.GetGameWidth(), view.GetGameHeight(), view.GetY()));
    });
}
