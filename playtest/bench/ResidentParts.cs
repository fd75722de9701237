using System.Globalization;

namespace Glimmerfold.Playtest;

/// <summary>
/// Where a process's resident memory lies, summed by kind from the system's own map of it, so that a bench tells
/// which part grew and not only that the whole did.
/// </summary>
public static class ResidentParts
{
    public const string DriverCompiler = "driverCompilerMb", Driver = "driverMb", WindowImage = "windowImageMb";
    public const string NativeHeap = "nativeHeapMb", Anonymous = "anonymousMb", CompiledCode = "compiledCodeMb";
    public const string Runtime = "runtimeMb", FrameworkAssemblies = "frameworkAssembliesMb", GameAssemblies = "gameAssembliesMb";
    public const string OtherLibraries = "otherLibrariesMb";

    private static readonly string[] Kinds =
        [DriverCompiler, Driver, WindowImage, NativeHeap, Anonymous, CompiledCode, Runtime, FrameworkAssemblies, GameAssemblies, OtherLibraries];

    // The runtime's own native parts, whether they come from a shared install or sit beside a self-contained game.
    private static readonly string[] RuntimeLibraries = ["libcoreclr", "libclrjit", "libhostfxr", "libhostpolicy", "libSystem."];

    /// <summary>Megabytes for each kind, every kind present, from the lines of a map in the system's smaps form.</summary>
    public static Dictionary<string, double> Sum(IEnumerable<string> smaps)
    {
        var kilobytes = Kinds.ToDictionary(kind => kind, _ => 0L);
        string kind = Anonymous;
        foreach (var line in smaps)
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                kilobytes[kind] += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
            else if (IsMappingHeader(line))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                kind = KindOf(fields.Length > 5 ? fields[5].Trim() : "");
            }
        }

        return kilobytes.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value / 1024.0, 1));
    }

    public static string KindOf(string path)
    {
        string name = Path.GetFileName(path);
        return path switch
        {
            "" or "[stack]" or "[anon]" => Anonymous,
            "[heap]" => NativeHeap,
            _ when path.StartsWith("[anon", StringComparison.Ordinal) || path.StartsWith("[stack", StringComparison.Ordinal) => Anonymous,

            // The software driver's shader compiler and the solver that it links.
            _ when name.StartsWith("libLLVM", StringComparison.Ordinal) || name.StartsWith("libz3", StringComparison.Ordinal) => DriverCompiler,
            _ when path.Contains("/dri/", StringComparison.Ordinal) || name.StartsWith("libgallium", StringComparison.Ordinal)
                || name.StartsWith("libglapi", StringComparison.Ordinal) || name.StartsWith("libGLX_mesa", StringComparison.Ordinal) => Driver,

            // The picture that the driver hands the X server, shared with it.
            _ when path.StartsWith("/SYSV", StringComparison.Ordinal) => WindowImage,
            _ when path.Contains("doublemapper", StringComparison.Ordinal) => CompiledCode,
            _ when RuntimeLibraries.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)) || name is "Glimmerfold" or "Glimmerfold.exe" => Runtime,
            _ when name.EndsWith(".dll", StringComparison.Ordinal) && IsFrameworkAssembly(name) => FrameworkAssemblies,
            _ when name.EndsWith(".dll", StringComparison.Ordinal) => GameAssemblies,
            _ => OtherLibraries,
        };
    }

    private static bool IsFrameworkAssembly(string name) =>
        name.StartsWith("System.", StringComparison.Ordinal) || name.StartsWith("Microsoft.", StringComparison.Ordinal)
        || name is "mscorlib.dll" or "netstandard.dll";

    // "7f3a...-7f3b... r-xp 00000000 08:01 1234   /path": an address range opens each mapping's block.
    private static bool IsMappingHeader(string line)
    {
        int dash = line.IndexOf('-', StringComparison.Ordinal);
        return dash > 0 && line.AsSpan(0, dash).IndexOfAnyExcept("0123456789abcdef") < 0;
    }
}
