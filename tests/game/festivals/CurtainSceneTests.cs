using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class CurtainSceneTests
{
    [Fact]
    public void Going_back_at_any_moment_and_on_every_frame_after_still_ends_the_screen() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        for (int delay = 1; delay < 90; delay++)
        {
            var screen = game.Open(new SubFormFestivalResultSub(film), delay);
            for (int frame = 0; frame < 200 && GameDriver.Top == screen; frame++)
            {
                screen.OnSelectBack();
                game.Step();
            }

            Assert.True(GameDriver.Top != screen, $"Stranded in scene {screen.currentTimeLineFrameId_} by a press after {delay} frames.");
        }
    });
}
