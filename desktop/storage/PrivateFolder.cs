using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// Keeps the data folder the user's alone: the saves, the preferences with the account's key, and the settings are no
/// business of the machine's other users. Windows already gives each user's application data to that user alone.
/// </summary>
internal static partial class PrivateFolder
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const UnixFileMode OthersRights = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // Masks every right of the group and of others from what the process creates from now on.
    private const uint OthersMask = 0b000_111_111;

    /// <summary>Makes the folder if need be, narrows what an older version left in it, and has every later file made owner-only.</summary>
    public static void Prepare(string path)
    {
        // A folder that cannot be made, where a file stands in its place or below a parent that refuses, is no reason
        // to stop: the lock then finds the same, and the game plays and says that nothing can be saved.
        if (OperatingSystem.IsWindows())
        {
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception e) when (e is UnauthorizedAccessException or IOException)
            {
                Console.Error.WriteLine($"The data folder {path} could not be made: {e.Message}");
            }

            return;
        }

        try
        {
            SetCreationMask(OthersMask);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's mask still has its files narrowed below at each start.
            Console.Error.WriteLine($"New files cannot be made private from the start: {e.Message}");
        }

        try
        {
            Directory.CreateDirectory(path, FolderMode);
            Narrow(new DirectoryInfo(path));
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            // Another user's folder, a read-only one, or one that cannot be made: the game can still run, and says why.
            Console.Error.WriteLine($"The data folder {path} could not be made private: {e.Message}");
        }
    }

    // Only takes rights away from the group and others: a right that the user took from themselves, such as writing
    // to a folder made read-only, stays taken.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void TakeFromOthers(FileSystemInfo entry)
    {
        if ((entry.UnixFileMode & OthersRights) != 0)
        {
            entry.UnixFileMode &= ~OthersRights;
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Narrow(DirectoryInfo folder)
    {
        TakeFromOthers(folder);
        foreach (FileSystemInfo entry in folder.EnumerateFileSystemInfos())
        {
            // A link may lead out of the folder, to something that is not ours to change.
            if (entry.LinkTarget is not null)
            {
                continue;
            }

            if (entry is DirectoryInfo inner)
            {
                Narrow(inner);
            }
            else
            {
                TakeFromOthers(entry);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial uint SetCreationMask(uint mask);
}
