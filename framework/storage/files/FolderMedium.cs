using Pelko.Engine;

namespace Pelko.Persistence;

/// <summary>
/// The files below one folder. No name can lead out of it, not even through a link, and a name that ends in "/" is a folder.
/// A link that leads out reads as nothing there; a write first moves any link on its way aside.
/// </summary>
internal sealed class FolderMedium(string folder) : IMedium
{
    private readonly string root_ = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public byte[]? Read(string name) => InsideOrNull(name) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public byte[]? Read(string name, long limit) => InsideOrNull(name) is { } path && File.Exists(path) ? BoundedRead.ReadAllBytes(path, limit) : null;

    // A length past the largest int would turn negative, and read as a missing file.
    public int GetSize(string name) => InsideOrNull(name) is { } path && new FileInfo(path) is { Exists: true } file ? (int)Math.Min(file.Length, int.MaxValue) : -1;

    public bool Exists(string name) => InsideOrNull(name) is { } path && (IsFolder(name) ? Directory.Exists(path) : File.Exists(path));

    public void Write(string name, byte[] data)
    {
        FolderLinks.SetAsideBelow(root_, PathOf(name));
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
        FolderLinks.SetAsideBelow(root_, PathOf(name));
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
        FolderLinks.SetAsideBelow(root_, PathOf(newName));
        if (Directory.Exists(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(newName));
        }
        else
        {
            File.Move(PathOf(name), PathOf(newName));
        }
    }

    public string[] GetFiles() => !Directory.Exists(root_) ? [] :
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

    // The folder itself may be reached through a link of the user's; only links below it are checked.
    private string? InsideOrNull(string name)
    {
        string path = PathOf(name);
        string root = Path.TrimEndingDirectorySeparator(FolderLinks.Resolve(root_));
        string resolved = Path.TrimEndingDirectorySeparator(FolderLinks.Resolve(path));
        bool isInside = resolved == root || resolved.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!isInside)
        {
            Console.Error.WriteLine($"{path} is a link that leads out of the folder, to {resolved}; it reads as nothing there.");
        }

        return isInside ? path : null;
    }
}
