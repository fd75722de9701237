using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;

namespace Glimmerfold.Desktop;

/// <summary>
/// A software OpenGL driver links a shader compiler whose code is some fifty megabytes once it has started and built
/// the game's few shaders, and it needs that code again only when it builds another. Its pages are clean copies of
/// the library's file, so they can be handed back to the system now and then; the next build reads them again from
/// the file, at the cost of a few page faults. Where there is no such library this does nothing.
/// </summary>
internal sealed partial class CompilerPages : IDisposable
{
    private const int DontNeed = 4;

    /// <summary>Seldom enough to cost nothing, often enough that a build's pages do not stay long.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Timer timer;
    private readonly Lock gate = new();
    private bool disposed;
    private (nint Start, nuint Length)[]? ranges;

    /// <summary>Looks for the compiler's code once the driver is loaded, off the calling thread, and releases it at once and then now and then.</summary>
    public CompilerPages() => timer = new Timer(_ => Release(), null, TimeSpan.Zero, Interval);

    /// <summary>
    /// The executable mappings of the compiler's library that hold only the file's own pages. A page that the process
    /// has written is not in the file, so a mapping with any such page is left alone.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> CodeRanges(IEnumerable<string> smaps)
    {
        (nint Start, nuint Length)? candidate = null;
        foreach (var line in smaps)
        {
            if (IsMappingHeader(line))
            {
                candidate = null;
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                string path = fields.Length > 5 ? fields[5].Trim() : "";
                if (fields[1] == "r-xp" && Path.GetFileName(path).StartsWith("libLLVM", StringComparison.Ordinal))
                {
                    var bounds = fields[0].Split('-');
                    long start = long.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                    long end = long.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                    candidate = ((nint)start, (nuint)(end - start));
                }
            }
            else if (candidate is { } range && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                candidate = null;
                if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] == "0")
                {
                    yield return range;
                }
            }
        }
    }

    /// <summary>Waits for a release under way: once the driver is unloaded, the addresses may belong to other memory.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            timer.Dispose();
        }
    }

    private static string MapPath => $"/proc/{Environment.ProcessId}/smaps";

    private void Release()
    {
        lock (gate)
        {
            if (!disposed)
            {
                ReleaseRanges();
            }
        }
    }

    private void ReleaseRanges()
    {
        ranges ??= OperatingSystem.IsLinux() && File.Exists(MapPath) ? [.. CodeRanges(File.ReadLines(MapPath))] : [];
        if (ranges.Length == 0)
        {
            timer.Change(Timeout.Infinite, Timeout.Infinite);
        }

        foreach (var (start, length) in ranges)
        {
            _ = Advise(start, length, DontNeed);
        }
    }

    // "7f3a...-7f3b... r-xp 00000000 08:01 1234   /path": an address range opens each mapping's block.
    private static bool IsMappingHeader(string line)
    {
        int dash = line.IndexOf('-', StringComparison.Ordinal);
        return dash > 0 && line.AsSpan(0, dash).IndexOfAnyExcept("0123456789abcdef") < 0;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
