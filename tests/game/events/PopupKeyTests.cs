using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class PopupKeyTests
{
    private static void PressReturn(GameDriver game)
    {
        game.Host.PressKey(KeyCode.Return, frames: 3);
        game.Step(20);
    }

    /// <summary>Some keyboards and X servers send the left shift down with the right one; the left soft key is blank here.</summary>
    private static void PressBothShifts(GameDriver game)
    {
        game.Host.Input.SetKey(KeyCode.LeftShift, true);
        game.Host.Input.SetKey(KeyCode.RightShift, true);
        game.Step(3);
        game.Host.Input.SetKey(KeyCode.LeftShift, false);
        game.Host.Input.SetKey(KeyCode.RightShift, false);
        game.Step(20);
    }

    /// <summary>
    /// The news of the audience draws its window at the picture's own height, and centres its picture and its box on the game area
    /// itself, from the first frame on, whatever the parity of the area's height; a tap anywhere on the window closes it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void The_cheering_picture_and_its_news_are_centred_on_the_game_area(int width, int height) => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        game.Host.Screen.Resize(width, height);
        game.Step(2);
        var screen = game.Open(new SubFormMobilizationSub("Crowds queue round the block"), frames: 3);
        var (w, h) = (SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight());
        var picture = screen.Elements.OfType<PictureElement>().Single();
        var box = screen.Elements.OfType<BoxElement>().Single();
        Assert.True(screen.IsOpenEffect(), "the window is still opening");
        Assert.Equal(new ElementBox((w - 218) / 2, ((h - 95) / 2) - 34, 218, 95), picture.Box);
        Assert.Equal(new ElementBox((w - 218) / 2, ((h - 88) / 2) + 60, 218, 88), box.Box);

        game.Step(30);
        var window = screen.Elements.OfType<WindowElement>().Single();
        Assert.Equal(new ElementBox((w - 240) / 2, (h - 216) / 2, 240, 216), window.Box);
        game.ClickAt(window.Box.X + 120, window.Box.Bottom);
        game.Step(10);
        Assert.NotSame(screen, GameDriver.Top);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Right_shift_with_the_left_one_down_and_Enter_go_on_from_the_pop_ups_after_a_film(bool byEnter) => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        (Func<LayoutScreen> Make, int Presses)[] popups =
        [
            (() => new SubFormEventGenreSub("", 2), 1),
            (() => new SubFormEventNormalSub(), 1),
            (() => new SubFormExpGetSub(film, null), 2),
            (() => new SubFormReviewScoreSub(film), 1),
        ];
        foreach (var (make, presses) in popups)
        {
            var screen = game.Open(make(), 150);
            for (int press = 0; press < presses; press++)
            {
                game.WaitUntil(() => GameDriver.Top == screen && GameDriver.Offers(press == 0 && presses > 1 ? SoftLabel.SOFT.SKIP : SoftLabel.SOFT.NEXT), "its soft key", patience: 300);
                (byEnter ? (Action<GameDriver>)PressReturn : PressBothShifts)(game);
                Assert.True(presses == 1 || press > 0 || GameDriver.Top == screen, $"{screen.GetType().Name} closed on the press that skipped its show.");
            }

            game.Step(30);
            Assert.True(GameDriver.Top != screen, $"{screen.GetType().Name} stayed after {(byEnter ? "Enter" : "both shift keys")}.");
        }
    });
}
