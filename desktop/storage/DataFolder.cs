namespace Glimmerfold.Desktop;

/// <summary>Where the player's saves, preferences and settings live.</summary>
internal static class DataFolder
{
    private const string OverrideVariable = "GLIMMERFOLD_HOME";

    /// <summary>
    /// The folder that GLIMMERFOLD_HOME names, with a leading "~" standing for the home folder as a shell would have it, or the
    /// system's folder for users' data. A path that is not a full one would move the saves with the folder that the game is
    /// started from, and is refused.
    /// </summary>
    /// <exception cref="InvalidOperationException">The variable, or the home folder that it or the system's folder needs, is no full path.</exception>
    public static string Find(string name)
    {
        if (Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen)
        {
            string expanded = chosen is "~" || chosen.StartsWith("~/", StringComparison.Ordinal) || chosen.StartsWith("~\\", StringComparison.Ordinal)
                ? Path.Join(Home($"{OverrideVariable} is \"{chosen}\", whose \"~\""), chosen[1..])
                : chosen;
            return Path.IsPathFullyQualified(expanded) ? Path.GetFullPath(expanded)
                : throw new InvalidOperationException($"{OverrideVariable} is \"{chosen}\", which is not a full path; give the whole path of the folder, such as /home/you/games.");
        }

        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);
        }

        // A relative XDG_DATA_HOME is to be ignored; the system's folder then lies in the home folder.
        return Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } data && Path.IsPathFullyQualified(data) && !OperatingSystem.IsMacOS()
            ? Path.Combine(data, name)
            : Path.Combine(Home("The folder for the saves"), OperatingSystem.IsMacOS() ? "Library/Application Support" : ".local/share", name);
    }

    /// <summary>The home folder, which only a full path can be.</summary>
    private static string Home(string needing)
    {
        string home = Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } variable ? variable : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.IsPathFullyQualified(home) ? home
            : throw new InvalidOperationException($"{needing} needs the home folder, but HOME is \"{home}\", which is not a full path; set HOME to the whole path of your home folder, or GLIMMERFOLD_HOME to that of a folder for the saves.");
    }
}
