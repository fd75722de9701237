using System.Security.Cryptography;

namespace Glimmerfold.Content;

/// <summary>Keeps slow outputs, such as rendered music, under a hash of the files that they were made from.</summary>
public sealed class BuildCache(string folder)
{
    /// <summary>The output for these inputs, which must include the code that makes it. Safe to call from several threads.</summary>
    public byte[] GetOrMake(string name, IEnumerable<string> inputFiles, Func<byte[]> make)
    {
        byte[] hashes = [.. inputFiles.SelectMany(file => SHA256.HashData(File.ReadAllBytes(file)))];
        string path = Path.Combine(folder, $"{name}.{Convert.ToHexStringLower(SHA256.HashData(hashes), 0, 12)}");
        if (File.Exists(path))
        {
            return File.ReadAllBytes(path);
        }

        // Written aside first: an interrupted build must not leave half an entry to be trusted later.
        byte[] output = make();
        string unfinished = $"{path}.{Path.GetRandomFileName()}";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(unfinished, output);
        File.Move(unfinished, path, overwrite: true);
        return output;
    }
}
