using System.Net.Sockets;
using System.Text;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>
/// Held by the one game that plays on a data folder, for as long as its process lives: two games on one folder would
/// interleave their saves. The system lets go of it when the process ends in any way, so a crash leaves no stale lock.
/// The empty file stays after a quit and means nothing by itself: deleting it on the way out could let the next game lock a
/// new file while one that opened the old file a moment before holds that, and two games would play on the folder.
/// A file can be deleted under the game that holds it, though, which Windows alone refuses: on Linux the game also holds a name
/// that no file stands for, made from the folder's path, which nobody can take away while it lives, so that a second game on the
/// folder is refused even then.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "running.lock";

    // What the system answers when another process holds the file: a sharing or lock violation on Windows, and
    // "try again" from the advisory lock elsewhere (11 on Linux, 35 on the BSDs and macOS).
    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
    private const int LinuxWouldBlock = 11, BsdWouldBlock = 35;

    private readonly string? path;
    private Socket? claim;
    private FileStream? held;
    private bool isLost;

    private InstanceLock(FileStream? held, string? refusal, string? path = null) => (this.held, Refusal, this.path) = (held, refusal, path);

    /// <summary>Why the folder refused even the lock, when it did: then nothing can be saved there.</summary>
    public string? Refusal { get; }

    /// <summary>
    /// False only when another game holds the folder. A folder that refuses even the lock file, being read-only or out
    /// of reach, gives a lock that holds nothing and says why: the game then starts, and says that it cannot save.
    /// </summary>
    public static bool TryTake(string folder, out InstanceLock taken)
    {
        taken = new InstanceLock(null, null);
        if (!TryClaim(folder, out var claim))
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            taken = new InstanceLock(Open(path), null, path) { claim = claim };
            return true;
        }
        catch (IOException e) when (IsHeld(e))
        {
            return false;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            taken = new InstanceLock(null, refusal.Message) { claim = claim };
            return true;
        }
    }

    /// <summary>
    /// On Linux, binds a socket to a name of the abstract kind, which lives with the process and has no file that could be deleted;
    /// false when another game holds the name of this folder. Elsewhere, and where sockets are refused, the file's lock is the lock.
    /// </summary>
    private static bool TryClaim(string folder, out Socket? claim)
    {
        claim = null;
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint("\0" + ClaimName(folder)));
            claim = socket;
            return true;
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            return false;
        }
        catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The saves' folder is held by its lock file alone: {e.Message}");
            socket.Dispose();
            return true;
        }
    }

    /// <summary>The same for every path that leads to the folder, through links too, and the same as every earlier version's.</summary>
    internal static string ClaimName(string folder) =>
        "glimmerfold." + Convert.ToHexString(Sha256.HashData(Encoding.UTF8.GetBytes(FolderLinks.Resolve(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))))))[..32];

    /// <summary>
    /// Takes the lock again when its file has gone from the folder or another stands in its place, the folder itself deleted while the game plays:
    /// the next save makes the folder again, and a second game started on it meanwhile would find no lock and play
    /// there too. Cheap enough for every second: a look at the file's name, and nothing more while it is there.
    /// </summary>
    /// <returns>False when another game took the folder first; then the saves of the two may interleave.</returns>
    public bool Keep()
    {
        if (held is null || path is null || (File.Exists(path) && !IsHeldFileDeleted(held)))
        {
            return !isLost;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var renewed = Open(path);
            held.Dispose();
            held = renewed;
            isLost = false;
            Console.Error.WriteLine($"The lock of the saves' folder had gone; it is held again at {path}.");
        }
        catch (IOException e) when (IsHeld(e))
        {
            if (!isLost)
            {
                Console.Error.WriteLine($"Another game took the saves' folder while its lock was gone: {path}.");
            }

            isLost = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder can no longer be written, and then neither can a second game's saves.
        }

        return !isLost;
    }

    public void Dispose()
    {
        held?.Dispose();
        claim?.Dispose();
    }

    /// <summary>
    /// Whether the file that the game holds was deleted, though another may stand under its name: Linux tells it of the open
    /// file's own entry. Elsewhere a file of the name is taken as the one held.
    /// </summary>
    private static bool IsHeldFileDeleted(FileStream held)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return new FileInfo($"/proc/self/fd/{held.SafeFileHandle.DangerousGetHandle()}").LinkTarget?.EndsWith(" (deleted)", StringComparison.Ordinal) == true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Sharing nothing is an exclusive lock across processes: a sharing lock on Windows, an advisory one elsewhere.
    // A link in the lock's place is moved aside, so that the lock never makes or opens a file elsewhere, and so is a
    // folder, which would otherwise refuse the lock and leave the game unable to save in a folder that can be written.
    private static FileStream Open(string path)
    {
        FolderLinks.SetAsideAllButFile(path);
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && !FolderLinks.IsLink(path))
        {
            FileStream opened;
            try
            {
                opened = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
            catch (UnauthorizedAccessException) when (CanWriteBeside(path))
            {
                // Nothing is ever written into the lock, so a lock file left read-only, in a folder that can be written,
                // holds as well; in a folder that cannot, the refusal stands and the game says that it cannot save.
                opened = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }

            // A link put in the file's place between the look and the opening is caught after it.
            if (FolderLinks.IsLink(path))
            {
                opened.Dispose();
                throw new IOException($"{path} became a link while the lock was taken.");
            }

            return opened;
        }
    }

    // A file of a temporary's name, removed at once, and at the next start if a kill left it; closed before the
    // removal, which Windows refuses for an open file.
    private static bool CanWriteBeside(string path)
    {
        try
        {
            FolderLinks.CreateNew(path + WholeFile.TemporarySuffix).Dispose();
            File.Delete(path + WholeFile.TemporarySuffix);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsHeld(IOException error) => OperatingSystem.IsWindows()
        ? error.HResult is SharingViolation or LockViolation
        : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
