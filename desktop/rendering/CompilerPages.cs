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
/// <remarks>
/// The assemblies' images are mapped from their files too, and read mostly once: the runtime reads their metadata as it
/// first loads a type or compiles a method, which the start and the load of a slot do for most of the game. Those pages
/// stayed for as long as the game ran and made the largest part of what grew from the title to a loaded year-20 lot
/// that can be given back without losing anything, some eleven megabytes: they are handed back in the same way, once
/// the map still shows them as they were found.
/// </remarks>
internal sealed partial class CompilerPages : IDisposable
{
    private const int DontNeed = 4;

    /// <summary>
    /// Seldom enough to cost nothing, often enough that a build's pages do not stay long: the lot's first frames build
    /// shaders as the slot's load ends, and pages kept for a whole second after that build made the start's peak.
    /// </summary>
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    /// <summary>The files' pages are released once a second: each time the map is read to see that they are still there.</summary>
    private const int FileReleases = 4;

    /// <summary>How many releases pass before the files' mappings are looked for again, as assemblies load later.</summary>
    private const int RescanReleases = 40;

    /// <summary>The assemblies, which a process that never unloads one keeps mapped at one place for as long as it runs.</summary>
    private const string ReadOnceFile = ".dll";

    private readonly Timer timer;
    private readonly Lock gate = new();
    private bool disposed;
    private (nint Start, nuint Length)[]? ranges;
    private (nint Start, nuint Length, string Mapping)[] fileRanges = [];
    private int releases;

    /// <summary>Looks for the compiler's code once the driver is loaded, off the calling thread, and releases it at once and then now and then.</summary>
    public CompilerPages() => timer = new Timer(_ => Release(), null, TimeSpan.Zero, Interval);

    /// <summary>
    /// The executable mappings of the compiler's library that hold only the file's own pages. A page that the process
    /// has written is not in the file, so a mapping with any such page is left alone.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> CodeRanges(IEnumerable<string> smaps) =>
        CleanRanges(smaps, (access, name) => access == "r-xp" && name.StartsWith("libLLVM", StringComparison.Ordinal)).Select(range => (range.Start, range.Length));

    /// <summary>
    /// The read-only mappings of the assemblies that hold only the file's own pages, each with its line in the map. Their
    /// code is left to the system: it runs in every frame and would only come straight back.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length, string Mapping)> ReadOnceRanges(IEnumerable<string> smaps) =>
        CleanRanges(smaps, (access, name) => access is "r--p" or "r--s" && name.EndsWith(ReadOnceFile, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The ranges of those that the map, in the same form without the pages' counts, still shows as they were: a range
    /// that now holds other memory would lose what was written there.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> StillMapped(IEnumerable<(nint Start, nuint Length, string Mapping)> ranges, IEnumerable<string> maps)
    {
        var mapped = maps.Where(IsMappingHeader).Select(line => line.Trim()).ToHashSet(StringComparer.Ordinal);
        return ranges.Where(range => mapped.Contains(range.Mapping)).Select(range => (range.Start, range.Length));
    }

    private static IEnumerable<(nint Start, nuint Length, string Mapping)> CleanRanges(IEnumerable<string> smaps, Func<string, string, bool> isWanted)
    {
        (nint Start, nuint Length, string Mapping)? candidate = null;
        foreach (var line in smaps)
        {
            if (IsMappingHeader(line))
            {
                candidate = null;
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                string path = fields.Length > 5 ? fields[5].Trim() : "";
                if (fields.Length > 5 && isWanted(fields[1], Path.GetFileName(path)))
                {
                    var bounds = fields[0].Split('-');
                    long start = long.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                    long end = long.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                    candidate = ((nint)start, (nuint)(end - start), line.Trim());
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

    private static string BareMapPath => $"/proc/{Environment.ProcessId}/maps";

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
        bool isMapped = OperatingSystem.IsLinux() && File.Exists(MapPath);
        ranges ??= isMapped ? [.. CodeRanges(File.ReadLines(MapPath))] : [];
        int release = releases++;
        if (isMapped && release % RescanReleases == 0)
        {
            fileRanges = [.. ReadOnceRanges(File.ReadLines(MapPath))];
        }

        if (ranges.Length == 0 && fileRanges.Length == 0)
        {
            timer.Change(Timeout.Infinite, Timeout.Infinite);
        }

        bool isFilesTurn = fileRanges.Length > 0 && release % FileReleases == 0;
        IEnumerable<(nint Start, nuint Length)> stillMapped = isFilesTurn ? StillMapped(fileRanges, File.ReadLines(BareMapPath)) : [];
        foreach (var (start, length) in ranges.Concat(stillMapped))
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
