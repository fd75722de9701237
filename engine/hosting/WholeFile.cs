namespace Pelko.Engine;

/// <summary>Writes files so that a crash leaves the old contents or the new, never a part.</summary>
public static class WholeFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string draft = Path.GetFullPath(path) + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
