using Pelko.Engine;

namespace Pelko.Persistence;

/// <summary>
/// The files below one folder. No name can lead out of it, not even through a link, and a name that ends in "/" is a folder.
/// A link that leads out reads as nothing there; a write first moves any link on its way aside.
/// </summary>
internal sealed class FolderMedium : IMedium
{
    private readonly string root_;

    private readonly string trusted_;

    /// <param name="within">
    /// The folder that the user may have reached through a link of their own, when the medium's folder lies below it: a
    /// link between the two is no more the user's than one at a file, and is treated as one.
    /// </param>
    public FolderMedium(string folder, string? within = null)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        root_ = full + Path.DirectorySeparatorChar;
        string? outer = InsideOf(within, full);
        trusted_ = outer ?? full;
        if (outer is not null)
        {
            SetAsideOnTheWay(outer, full);
        }
    }

    public byte[]? Read(string name) => InsideOrNull(name) is { } path && File.Exists(path) ? BoundedRead.HoldsNothing(path) ? [] : File.ReadAllBytes(path) : null;

    public byte[]? Read(string name, long limit) => InsideOrNull(name) is { } path && File.Exists(path) ? BoundedRead.ReadAllBytes(path, limit) : null;

    // A length past the largest int would turn negative, and read as a missing file.
    public int GetSize(string name) => InsideOrNull(name) is { } path && new FileInfo(path) is { Exists: true } file ? (int)Math.Min(file.Length, int.MaxValue) : -1;

    public bool Exists(string name) => InsideOrNull(name) is { } path && (IsFolder(name) ? Directory.Exists(path) : File.Exists(path));

    public void Write(string name, byte[] data)
    {
        FolderLinks.SetAsideBelow(trusted_, PathOf(name));
        if (IsFolder(name))
        {
            Directory.CreateDirectory(PathOf(name));
        }
        else
        {
            AtomicFile.Write(PathOf(name), data);
        }
    }

    public void Write(string name, ReadOnlyMemory<byte> data)
    {
        FolderLinks.SetAsideBelow(trusted_, PathOf(name));
        if (IsFolder(name))
        {
            Write(name, []);
        }
        else
        {
            AtomicFile.Write(PathOf(name), data.Span);
        }
    }

    public void Delete(string name)
    {
        if (!Exists(name))
        {
            return;
        }

        if (IsFolder(name))
        {
            Directory.Delete(PathOf(name), recursive: true);
        }
        else
        {
            File.Delete(PathOf(name));
        }
    }

    public void Move(string name, string newName)
    {
        FolderLinks.SetAsideBelow(trusted_, PathOf(newName));
        if (Directory.Exists(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(newName));
        }
        else
        {
            File.Move(PathOf(name), PathOf(newName));
        }
    }

    public string[] GetFiles() => !Directory.Exists(root_) || InsideOrNull("") is null ? [] :
    [
        .. Directory.EnumerateFiles(root_, "*", SearchOption.AllDirectories)
            .Where(path => !AtomicFile.IsTemporary(path))
            .Select(path => path[root_.Length..].Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal),
    ];

    private static bool IsFolder(string name) => Path.EndsInDirectorySeparator(name);

    // Some names come from a server's lists, so none is trusted.
    private string PathOf(string name)
    {
        string path = Path.GetFullPath(root_ + name);
        bool isInside = path.StartsWith(root_, StringComparison.Ordinal) && !name.Contains(':', StringComparison.Ordinal);
        return isInside ? path : throw new IOException($"\"{name}\" does not name a file inside the storage folder.");
    }

    // The trusted folder may be reached through a link of the user's; only links below it are checked.
    private string? InsideOrNull(string name)
    {
        string path = PathOf(name);
        string below = Path.GetRelativePath(trusted_, root_);
        string trusted = FolderLinks.Resolve(trusted_);
        string root = Path.TrimEndingDirectorySeparator(below == "." ? trusted : Path.Join(trusted, below));
        string resolved = Path.TrimEndingDirectorySeparator(FolderLinks.Resolve(path));
        bool isInside = resolved == root || resolved.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!isInside)
        {
            Console.Error.WriteLine($"{path} is a link that leads out of the folder, to {resolved}; it reads as nothing there.");
        }

        return isInside ? path : null;
    }

    /// <summary>
    /// Sets aside a link between the trusted folder and this one before anything is read, so that what is read is what
    /// will be written: a folder that only a link led to reads as no folder, not as damage. A folder that refuses the
    /// move keeps the link, through which nothing is then read or written.
    /// </summary>
    private static void SetAsideOnTheWay(string within, string folder)
    {
        try
        {
            FolderLinks.SetAsideBelow(within, folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"A link on the way to {folder} could not be set aside: {e.Message}");
        }
    }

    /// <summary>The full path of <paramref name="within"/> when <paramref name="folder"/> lies below it, else null.</summary>
    private static string? InsideOf(string? within, string folder)
    {
        if (string.IsNullOrEmpty(within))
        {
            return null;
        }

        string outer = Path.TrimEndingDirectorySeparator(Path.GetFullPath(within));
        return Path.GetFullPath(folder).StartsWith(outer + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? outer : null;
    }
}
