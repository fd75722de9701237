namespace Glimmerfold.Desktop.Tests;

public sealed class HostFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlySavedPreferencesOutliveTheProcess()
    {
        var first = new FilePreferences(PreferencesPath);
        first.SetString("name", "映画 \"一\"\n");
        first.SetFloat("volume", 0.1f);
        first.Save();
        first.SetInt("late", 1);

        var second = new FilePreferences(PreferencesPath);
        Assert.Equal(("映画 \"一\"\n", 0.1f, 7), (second.GetString("name", ""), second.GetFloat("volume", 0), second.GetInt("name", 7)));
        Assert.False(second.HasKey("late"));
    }

    [Fact]
    public void ADamagedPreferenceFileIsSetAside()
    {
        File.WriteAllText(PreferencesPath, "{\"a\": ");
        new FilePreferences(PreferencesPath).Save();

        Assert.Equal("{\"a\": ", File.ReadAllText(PreferencesPath + ".damaged"));
    }

    [Fact]
    public void TheDataFolderIsWhereTheSystemKeepsUsersDataUnlessTheHomeVariableMovesIt()
    {
        var (home, data) = (Environment.GetEnvironmentVariable("GLIMMERFOLD_HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("GLIMMERFOLD_HOME", null);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder.FullName);
            string inSystemFolder = DataFolder.Find("Game");
            Environment.SetEnvironmentVariable("GLIMMERFOLD_HOME", "saves");

            Assert.Equal((Path.Combine(folder.FullName, "Game"), Path.GetFullPath("saves")), (inSystemFolder, DataFolder.Find("Game")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("GLIMMERFOLD_HOME", home);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", data);
        }
    }

    [Fact]
    public void AssetNamesCannotLeaveTheirFolder()
    {
        WholeFile.Write(Path.Combine(folder.FullName, "Data", "inside"), [1]);
        WholeFile.Write(PreferencesPath, [2]);
        var assets = new FolderAssets(Path.Combine(folder.FullName, "Data"));

        Assert.Equal([1], assets.Read("inside"));
        Assert.All(["../preferences.json", PreferencesPath, "missing"], name => Assert.Null(assets.Read(name)));
    }
}
