using Pelko.App;
using Pelko.Engine;
using Pelko.Persistence;

namespace Glimmerfold.Desktop;

/// <summary>
/// Removes the temporary files that a write cut short by a crash, a kill or a full disk left in the data folder. Only the
/// game that holds the folder may do this, and only to what is surely its own: the temporary of one of its files beside
/// them, and any temporary in the folders of its records and data files. A file of the player's that merely ends the same
/// way, a folder of theirs, and a folder that the game set aside with what it held, stay as they are; a link at one of
/// the game's temporaries is set aside, never followed. A temporary left for any other reason is removed by the next
/// write of its file, which makes the temporary new.
/// </summary>
internal static class Leftovers
{
    // The game's files at the top of the data folder, each written through a temporary of its own name.
    private static readonly string[] OwnFiles = [DesktopHost.PreferencesFile, StartRecording.FileName, InstanceLock.FileName];

    private static readonly string[] OwnFolders = [Storage.RecordFolderName, Storage.DataFolderName];

    public static void Clean(string home)
    {
        try
        {
            foreach (string file in OwnFiles)
            {
                Remove(new FileInfo(Path.Combine(home, file + WholeFile.TemporarySuffix)));
            }

            foreach (FileSystemInfo shot in new DirectoryInfo(home).EnumerateFileSystemInfos(FormManagerBase.TemporaryShotName + "*.png" + WholeFile.TemporarySuffix))
            {
                if (IsShot(shot.Name) && shot is not DirectoryInfo { LinkTarget: null })
                {
                    Remove(shot);
                }
            }

            foreach (string name in OwnFolders)
            {
                // A link in a folder's place is not the game's folder, and a file there is the player's.
                if (new DirectoryInfo(Path.Combine(home, name)) is { Exists: true, LinkTarget: null } folder)
                {
                    Clean(folder);
                }
            }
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
            if (!AtomicFile.IsTemporary(entry.Name))
            {
                if (entry is DirectoryInfo { LinkTarget: null } inner && !IsSetAside(inner.Name))
                {
                    Clean(inner);
                }
            }
            else if (entry is not DirectoryInfo || entry.LinkTarget is not null)
            {
                Remove(entry);
            }
        }
    }

    private static void Remove(FileSystemInfo entry)
    {
        if (entry.LinkTarget is not null)
        {
            FolderLinks.SetAside(entry.FullName);
        }
        else if (entry is FileInfo { Exists: true })
        {
            entry.Delete();
        }
    }

    // A capture's shots are numbered; "temporary_screenshot7.png.tmp" is one of them, "temporary_screenshot of mine.png.tmp" not.
    private static bool IsShot(string name) =>
        name[FormManagerBase.TemporaryShotName.Length..^(".png" + WholeFile.TemporarySuffix).Length] is { Length: > 0 } number && number.All(char.IsAsciiDigit);

    /// <summary>
    /// Whether a folder stands where the game keeps a file, or was moved aside from there ("0002.folder.1", "bad0000.1"):
    /// a record's name is digits alone, and every copy set aside ends in its number. What such a folder holds is the
    /// player's, or what was found there, and stays.
    /// </summary>
    private static bool IsSetAside(string name) => name.LastIndexOf('.') is var dot && name[(dot + 1)..] is { Length: > 0 } number && number.All(char.IsAsciiDigit);
}
