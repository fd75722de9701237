/*
 * Checks that a fade which has come to rest still covers the whole game after the window is
 * resized beneath it.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class FadeTests
{
    [Fact]
    public void TheFadeCoversAWindowResizedWhileItIsDark() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var fade = game.Open(new SubFormFadeSub(), frames: 20);
        Assert.True(fade.IsStoping);

        game.Host.Screen.Resize(720, 1280);
        game.Step(2);
        var veil = fade.Elements[0];
        var view = GameView.GetInstance();
        // Proves the resize made the game tall; otherwise the old veil might pass unchanged.
        Assert.True(view.GetGameHeight() > 400);
        Assert.True(veil.Box.Width >= view.GetGameWidth() && veil.Box.Height >= view.GetGameHeight(), $"{veil.Box} under {view.GetGameWidth()}x{view.GetGameHeight()}");
        Assert.False(fade.IsEnd);
    });
}
