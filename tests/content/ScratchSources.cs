namespace Glimmerfold.Content.Tests;

/// <summary>A content folder of a test's own making, deleted afterwards.</summary>
internal sealed class ScratchSources : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("content-");

    public Sources Sources => new(root.FullName, new BuildCache(Path.Combine(root.FullName, "cache")));

    /// <summary>Writes a source file and returns its full path.</summary>
    public string Write(string name, string text)
    {
        string path = Path.Combine(root.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => root.Delete(recursive: true);
}
