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
