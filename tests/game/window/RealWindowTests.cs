using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-window");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_game_begun_and_saved_by_real_clicks_continues_after_a_restart_and_after_a_failed_screen()
    {
        WindowReport first = WindowReport.Fetch(home.FullName);
        FailureReport failure = FailureReport.Fetch(home.FullName);
        WindowReport second = WindowReport.Fetch(home.FullName);

        Assert.Equal(0, first.FirstTick);
        Assert.Equal(new FailureReport(Failed: true, ExitCode: 1, SavesKept: true), failure);
        Assert.InRange(first.SavedTick, 1, second.FirstTick);
    }
}
