using System.Threading;

namespace Pelko.Persistence;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".writing";

    // The temporary name is fixed, so that leftovers cannot pile up; writers therefore take turns.
    private static readonly Lock lock_ = new();

    public static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.Ordinal);

    public static void Write(string path, ReadOnlySpan<byte> data)
    {
        string temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        lock (lock_)
        {
            try
            {
                using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
                {
                    file.Write(data);
                    file.Flush(flushToDisk: true);
                }

                File.Move(temporary, path, overwrite: true);
            }
            catch when (File.Exists(temporary))
            {
                File.Delete(temporary);
                throw;
            }
        }
    }
}
