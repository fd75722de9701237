/*
 * Climbs from the program's folder, or failing that the working directory, to the nearest folder
 * holding content/tables.
 */
namespace Glimmerfold.Playtest;

/// <summary>Where the sources are, found from the running program.</summary>
public static class Repository
{
    /// <summary>
    /// Runs once; if both searches fail, callers get a TypeInitializationException wrapping this
    /// one.
    /// </summary>
    public static string Root { get; } = Find(AppContext.BaseDirectory) ?? Find(Environment.CurrentDirectory) ?? throw new DirectoryNotFoundException($"No sources above {AppContext.BaseDirectory}.");

    private static string? Find(string folder)
    {
        // The starting folder itself is tried first; Parent is null above the root, which ends the
        // climb.
        for (var at = new DirectoryInfo(folder); at is not null; at = at.Parent)
        {
            if (Directory.Exists(Path.Combine(at.FullName, "content", "tables")))
            {
                return at.FullName;
            }
        }

        return null;
    }
}
