using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A data folder that the host found it cannot write is told to the player once, by its own message, and by no failed save besides.</summary>
public sealed class UnsavableFolderTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-unsavable");

    public void Dispose() => home.Delete(recursive: true);

    [Theory]
    [InlineData("a file in the folder's place")]
    [InlineData("a file in the place of the saves' folder")]
    public void The_player_is_told_once_that_nothing_can_be_saved(string place)
    {
        string taken = Path.Combine(home.FullName, "taken");
        File.WriteAllText(taken, "the user's");
        string path = taken;
        if (place == "a file in the place of the saves' folder")
        {
            path = home.FullName;
            File.Move(taken, Path.Combine(path, "rs"));
            taken = Path.Combine(path, "rs");
        }

        var shown = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path, IsUnsavable: true)).Boot();
            game.Step(60);
            return game.Host.Device.ShownDialogs.Select(dialog => dialog.Title).ToList();
        });

        Assert.Equal(["Cannot save"], shown);
        Assert.Equal("the user's", File.ReadAllText(taken));
    }
}
