using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class EnduranceTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-endurance");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_game_loaded_in_a_new_run_packs_into_the_same_blocks()
    {
        string path = home.FullName;
        for (int season = 0; season < 2; season++)
        {
            string saved = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: path));
                var career = new Career(game, "careful");
                career.PlayUntil(() => Standing.IsInGame);
                long until = Standing.Tick + CElapsedTime.TicksPerSeason;
                career.PlayUntil(() => Standing.Tick >= until && LotHand.IsFree);
                Standing.Town.SaveGame();
                return Blocks();
            });

            string loaded = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
                Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
                return Blocks();
            });

            Assert.Equal(saved, loaded);
        }
    }

    // The hub counts starts and the world gains a map at each load. The lot's block holds a few flags of
    // animations that a load starts afresh, so only its length is compared.
    private static string Blocks() => string.Join('\n', Enum.GetValues<AppData.SAVEB>()
        .Where(block => block is not (AppData.SAVEB.PELKO_SERVICE or AppData.SAVEB.WORLD))
        .Select(block => (Name: block, Bytes: AppData.GetInstance().PackSave((int)block)))
        .Select(block => block.Name == AppData.SAVEB.GAME_INFO ? $"{block.Bytes.Length}" : Convert.ToHexString(block.Bytes)));
}
