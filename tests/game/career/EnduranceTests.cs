using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class EnduranceTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-endurance");

    public void Dispose() => home.Delete(recursive: true);

    // Two points of a season each; `./check reload` takes fifty over a whole career.
    [Fact]
    public void A_game_loaded_in_a_new_run_packs_into_the_same_save() =>
        Assert.Empty(Reloads.Check(home.FullName, points: 2, stretch: CElapsedTime.TicksPerSeason));
}
