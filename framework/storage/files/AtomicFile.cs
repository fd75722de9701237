using System.Diagnostics;
using System.Threading;
using Pelko.Engine;

namespace Pelko.Persistence;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".writing";

    // The temporary name is fixed, so that leftovers cannot pile up; writers therefore take turns.
    private static readonly Lock lock_ = new();

    private static long flushTicks_;

    /// <summary>The time that writers have spent waiting for the disk, so that a benchmark can tell its own work from the device's.</summary>
    public static TimeSpan FlushTime => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref flushTicks_));

    public static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.Ordinal);

    public static void Write(string path, ReadOnlySpan<byte> data)
    {
        string temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        lock (lock_)
        {
            FolderLinks.Replace(path, temporary, data, file =>
            {
                long flushStart = Stopwatch.GetTimestamp();
                file.Flush(flushToDisk: true);
                Interlocked.Add(ref flushTicks_, Stopwatch.GetTimestamp() - flushStart);
            });
        }
    }
}
