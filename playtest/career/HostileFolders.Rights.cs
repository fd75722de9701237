namespace Glimmerfold.Playtest;

/// <summary>
/// The trials of a data folder that holds what the game did not put there: the rights of the folder and of each thing in it,
/// and of a file outside that a hard link in it shares, stay as they were; and a lock deleted under a game lets no second one in.
/// </summary>
public static partial class HostileFolders
{
    // A property, as the list of trials in the other part of the class is made before this part's fields.
    private static string[] PlayersEntries => ["notes.txt", "settings.json", "linked"];

    private static Trial[] RightsTrials =>
    [
        new("a shared folder with the player's files and a hard link from outside", "", "", KeepsTheRights, SharedFolder) { Keeps = PlayersEntries },
        new("a second game on the folder once its lock was deleted", "", "", SecondGameWithoutTheLock),
    ];

    // Sticky and writable by all, as a folder that several users share; the player's files readable by all.
    private static void SharedFolder(string home)
    {
        File.WriteAllText(Path.Combine(home, "notes.txt"), PlayersOwn);
        File.WriteAllText(Path.Combine(home, "settings.json"), "{}\n");
        Run("ln", Path.Combine(Path.GetDirectoryName(home)!, "outside", Target), Path.Combine(home, "linked"));
        Run("chmod", "1777", home);
        Run("chmod", ["644", .. PlayersEntries.Select(entry => Path.Combine(home, entry))]);
    }

    /// <summary>A start, a save and a quit of the shipped game, then a save of a headless one: every mode found must stand.</summary>
    private static string KeepsTheRights(Trial trial, string home, string shots)
    {
        string[] watched = [home, .. PlayersEntries.Select(entry => Path.Combine(home, entry)), Path.Combine(Path.GetDirectoryName(home)!, "outside", Target)];
        var before = watched.Select(ModeOf).ToList();
        string problem = Shipped(trial, home, shots);
        if (problem.Length == 0)
        {
            problem = Headless(trial, home, shots);
        }

        var changed = watched.Zip(before, (path, mode) => (path, mode, now: ModeOf(path))).Where(each => each.mode != each.now)
            .Select(each => $"{Path.GetFileName(each.path)} went from {each.mode} to {each.now}").ToList();
        return problem.Length > 0 ? problem : changed.Count == 0 ? "" : $"the game changed rights that are not its own: {string.Join(", ", changed)}.";
    }

    private static string ModeOf(string path) => Convert.ToString((int)new FileInfo(path).UnixFileMode, 8);

    /// <summary>
    /// The first game's lock deleted while it stands at its title, and a second game started at once: the second must refuse,
    /// and the first must hold a lock file in the folder again.
    /// </summary>
    private static string SecondGameWithoutTheLock(Trial trial, string home, string shots)
    {
        string problem = SecondGame(trial, home, shots, () => File.Delete(Path.Combine(home, "running.lock")));
        return problem.Length > 0 ? problem : File.Exists(Path.Combine(home, "running.lock")) ? "" : "the first game did not take its lock back.";
    }
}
