namespace Pelko.Engine;

/// <summary>Writes files so that a crash leaves the old contents or the new, never a part, and follows no link.</summary>
public static class WholeFile
{
    public const string TemporarySuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        FolderLinks.Replace(full, full + TemporarySuffix, contents);
    }
}
