namespace Glimmerfold.Desktop;

/// <summary>Where the player's saves, preferences and settings live.</summary>
internal static class DataFolder
{
    private const string OverrideVariable = "GLIMMERFOLD_HOME";

    public static string Find(string name) => Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);
}
