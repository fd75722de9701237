using System.Globalization;
using System.Text;
using Pelko.Persistence;

namespace Glimmerfold.Content;

/// <summary>The Data folder that ships with the game, put together in memory.</summary>
public sealed class Package
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>Adds a file by its path. The game unscrambles every top-level ".dat" file, so those are scrambled here.</summary>
    public void Add(string path, byte[] content)
    {
        bool scrambled = path.EndsWith(".dat", StringComparison.Ordinal) && !path.Contains('/', StringComparison.Ordinal);
        files.Add(path, scrambled ? Scramble(content) : content);
    }

    public void Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public void Add(string path, Archive archive) => Add(path, archive.ToBytes());

    /// <summary>Takes the files of a package put together apart, as they are: they are scrambled already.</summary>
    public void AddAll(Package part)
    {
        foreach (var (path, content) in part.files)
        {
            files.Add(path, content);
        }
    }

    /// <summary>The list of every file with its size, by which the game tells at its start that its folder is whole.</summary>
    public const string ContentsName = "contents.txt";

    /// <summary>Brings a folder up to date. Unchanged files keep their timestamps, so nothing copies them again.</summary>
    public void WriteTo(string folder)
    {
        var contents = string.Concat(files.Select(file => $"{file.Value.Length.ToString(CultureInfo.InvariantCulture)} {file.Key}\n"));
        foreach (var (name, content) in files.Append(new(ContentsName, Encoding.UTF8.GetBytes(contents))))
        {
            string path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, content);
            }
        }
    }

    private static byte[] Scramble(byte[] content)
    {
        byte[] key = DefaultKeys.Record;
        return [.. content.Select((value, index) => (byte)(value ^ key[index % key.Length]))];
    }
}
