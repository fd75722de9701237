namespace Pelko.Persistence;

/// <summary>The files below one folder. No name can lead out of it, and a name that ends in "/" is a folder.</summary>
internal sealed class FolderMedium(string folder) : IMedium
{
    private readonly string root_ = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public byte[]? Read(string name, long limit) => File.Exists(PathOf(name)) ? BoundedRead.ReadAllBytes(PathOf(name), limit) : null;

    // A length past the largest int would turn negative, and read as a missing file.
    public int GetSize(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? (int)Math.Min(file.Length, int.MaxValue) : -1;

    public bool Exists(string name) => IsFolder(name) ? Directory.Exists(PathOf(name)) : File.Exists(PathOf(name));

    public void Write(string name, byte[] data)
    {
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
}
