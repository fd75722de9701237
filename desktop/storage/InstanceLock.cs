namespace Glimmerfold.Desktop;

/// <summary>
/// Held by the one game that plays on a data folder, for as long as its process lives: two games on one folder would
/// interleave their saves. The system lets go of it when the process ends in any way, so a crash leaves no stale lock.
/// The empty file stays after a quit and means nothing by itself: deleting it on the way out could let the next game lock a
/// new file while one that opened the old file a moment before holds that, and two games would play on the folder.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? held;

    private InstanceLock(FileStream? held) => this.held = held;

    /// <summary>
    /// False only when another game holds the folder. A folder that refuses even the lock file gives a lock that holds
    /// nothing: the game then starts, and says what it cannot save.
    /// </summary>
    public static bool TryTake(string folder, out InstanceLock taken)
    {
        taken = new InstanceLock(null);
        try
        {
            Directory.CreateDirectory(folder);

            // Sharing nothing is an exclusive lock across processes: a sharing lock on Windows, an advisory one elsewhere.
            taken = new InstanceLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (IOException held) when (!IsRefusal(held))
        {
            return false;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return true;
        }
    }

    public void Dispose() => held?.Dispose();

    private static bool IsRefusal(Exception error) => error is UnauthorizedAccessException or DirectoryNotFoundException or PathTooLongException;
}
