namespace Pelko.Engine;

/// <summary>Assets that are the files below one folder. No name reaches outside it.</summary>
public sealed class FolderAssets(string folder) : IAssets
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    /// <summary>The Data folder beside the executable.</summary>
    public static FolderAssets Shipped => new(Path.Combine(AppContext.BaseDirectory, "Data"));

    public bool Exists(string name) => Find(name) is not null;

    public byte[]? Read(string name) => Find(name) is { } path ? File.ReadAllBytes(path) : null;

    private string? Find(string name)
    {
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }
}
