using System.Reflection;

namespace Glimmerfold.Content;

/// <summary>The content folder as the builders read it, with the cache for what is slow to make from it.</summary>
public sealed class Sources(string root, BuildCache cache)
{
    public BuildCache Cache => cache;

    /// <summary>The sources that this program was compiled from. GLIMMERFOLD_CACHE lets several checkouts share a cache.</summary>
    public static Sources OfThisBuild() => new(
        Metadata("SourceFolder"),
        new BuildCache(Environment.GetEnvironmentVariable("GLIMMERFOLD_CACHE") ?? Metadata("CacheFolder")));

    /// <summary>The full paths of the matching files in and below a sub-folder, in the same order on every system.</summary>
    public string[] Files(string folder, string pattern)
    {
        string path = Path.Combine(root, folder);
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).OrderBy(file => file.Replace('\\', '/'), StringComparer.Ordinal)]
            : [];
    }

    /// <summary>A file's lines with their places, leaving out blank lines and comments (which begin with "# ").</summary>
    public static IEnumerable<(string Text, SourceLine Place)> Lines(string file) => File.ReadLines(file)
        .Select((text, index) => (Text: text, Place: new SourceLine(file, index + 1)))
        .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith("# ", StringComparison.Ordinal));

    private static string Metadata(string key) =>
        typeof(Sources).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(entry => entry.Key == key).Value!;
}
