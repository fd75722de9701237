using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// Keeps what the game makes in the data folder the user's alone: the saves, the preferences with the account's key, and the
/// files beside them are no business of the machine's other users. Only what the game makes is narrowed, as it is made: a folder
/// that was there already (a home folder, a parent named by mistake, a shared one) and everything in it keeps the rights that
/// its owner gave it, and no tree is walked. Windows already gives each user's application data to that user alone.
/// </summary>
internal static partial class PrivateFolder
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // Masks every right of the group and of others from what the process creates from now on.
    private const uint OthersMask = 0b000_111_111;

    /// <summary>Makes the folder, owner-only, if it is not there, and has every later file and folder made owner-only.</summary>
    public static void Prepare(string path)
    {
        // A folder that cannot be made, where a file stands in its place or below a parent that refuses, is no reason
        // to stop: the lock then finds the same, and the game plays and says that nothing can be saved.
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(path);
                return;
            }

            SetCreationMask(OthersMask);

            // The mode is given only to the folders that this makes; one that stands already is left as it is.
            Directory.CreateDirectory(path, FolderMode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"New files cannot be made private: {e.Message}");
            TryMake(path);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            // Another user's folder, a read-only one, or one that cannot be made: the game can still run, and says why.
            Console.Error.WriteLine($"The data folder {path} could not be made: {e.Message}");
        }
    }

    private static void TryMake(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            Console.Error.WriteLine($"The data folder {path} could not be made: {e.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial uint SetCreationMask(uint mask);
}
