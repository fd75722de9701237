using Pelko.Engine;
using Pelko.Persistence;

namespace Glimmerfold.Desktop;

/// <summary>
/// Removes the temporary files that a write cut short by a crash, a kill or a full disk left in the data folder. Only the
/// game that holds the folder may do this; a link among them is set aside, never followed.
/// </summary>
internal static class Leftovers
{
    public static void Clean(string home)
    {
        try
        {
            Clean(new DirectoryInfo(home));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The temporary files in {home} stay: {e.Message}");
        }
    }

    private static void Clean(DirectoryInfo folder)
    {
        foreach (FileSystemInfo entry in folder.EnumerateFileSystemInfos())
        {
            if (entry.LinkTarget is not null)
            {
                if (IsTemporary(entry.Name))
                {
                    FolderLinks.SetAside(entry.FullName);
                }
            }
            else if (entry is DirectoryInfo inner)
            {
                Clean(inner);
            }
            else if (IsTemporary(entry.Name))
            {
                entry.Delete();
            }
        }
    }

    private static bool IsTemporary(string name) => AtomicFile.IsTemporary(name) || name.EndsWith(WholeFile.TemporarySuffix, StringComparison.Ordinal);
}
