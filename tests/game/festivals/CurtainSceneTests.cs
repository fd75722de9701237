using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class CurtainSceneTests
{
    [Fact]
    public void Going_back_at_any_moment_and_again_and_again_still_ends_the_screen() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        for (int delay = 1; delay < 90; delay += 3)
        {
            var screen = game.Open(new SubFormFestivalResultSub(film), delay);
            for (int press = 0; press < 100 && GameDriver.Top == screen; press++)
            {
                game.Press(KeyCode.Escape);
            }

            Assert.True(GameDriver.Top != screen, $"Stranded in scene {screen.currentTimeLineFrameId_} by a press after {delay} frames.");
        }
    });
}
