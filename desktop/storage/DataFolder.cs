namespace Glimmerfold.Desktop;

/// <summary>Where the player's saves, preferences and settings live.</summary>
internal static class DataFolder
{
    private const string OverrideVariable = "GLIMMERFOLD_HOME";

    public static string Find(string name) => Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(Environment.GetFolderPath(SystemFolder, Environment.SpecialFolderOption.DoNotVerify), name);

    /// <summary>
    /// Windows keeps a user's files in %APPDATA%, which follows the user from machine to machine; its local folder is for
    /// caches. The local folder is ~/Library/Application Support on macOS and $XDG_DATA_HOME on Linux.
    /// </summary>
    private static Environment.SpecialFolder SystemFolder => OperatingSystem.IsWindows()
        ? Environment.SpecialFolder.ApplicationData
        : Environment.SpecialFolder.LocalApplicationData;
}
