using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The menu's Save key answers a click where it is drawn after the window is dragged to another shape mid-menu.</summary>
public sealed class ResizedMenuTests
{
    /// <summary>How far above the game area's foot the middle soft key's face is clicked, in the pad's units.</summary>
    private const int KeyFaceRise = 20;

    [Theory]
    [InlineData(700, 700)]
    [InlineData(560, 700)]
    [InlineData(900, 900)]
    [InlineData(1000, 900)]
    [InlineData(720, 1280)]
    [InlineData(480, 853)]
    public void SaveAnswersAfterAResize(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub());
        game.Step(30);
        game.Host.Screen.Resize(width, height);
        game.Step(30);

        var view = GameView.GetInstance();
        var padUnit = GamePad.GetInstance().GetScaleRatio() / 100;
        game.Host.Click(view.GetX() + (view.GetWidth() / 2f), view.GetY() + view.GetHeight() - (KeyFaceRise * padUnit));
        game.Step(20);
        Assert.IsType<SubFormDialogOK>(GameDriver.Top);
    });
}
