using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// A window too nearly square for the layout that its shape picks keeps that layout's shape, scaled down between bands, and the
/// shapes that the layouts were made for fill their windows as they always did.
/// </summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(1280, 720, "426x240 at (0,0) 1280x720")]
    [InlineData(853, 480, "426x240 at (0,0) 853x480")]
    [InlineData(720, 1280, "240x426 at (0,0) 720x1280")]
    [InlineData(2560, 1080, "568x240 at (0,0) 2560x1080")]
    [InlineData(1280, 800, "384x240 at (0,0) 1280x800")]
    [InlineData(1000, 1000, "384x240 at (0,187) 1000x625")]
    [InlineData(1024, 768, "384x240 at (0,64) 1024x640")]
    [InlineData(768, 1024, "240x426 at (95,0) 577x1024")]
    public void The_game_area_keeps_the_shape_that_its_layout_needs(int width, int height, string expected) =>
        Assert.Equal(expected, Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(Width: width, Height: height)).Boot();
            var view = GameView.GetInstance();
            return $"{view.GetGameWidth()}x{view.GetGameHeight()} at ({view.GetX()},{view.GetY()}) {view.GetWidth()}x{view.GetHeight()}";
        }));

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
