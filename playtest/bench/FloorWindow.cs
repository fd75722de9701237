using System.Diagnostics;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>
/// What the least window on the game's own packages costs a frame, as the program beside this tool measures it: a
/// program of its own, which shares nothing with the game's renderer, so that the game is measured against a true floor.
/// </summary>
/// <param name="CpuMs">Processor time of the whole process a frame.</param>
/// <param name="Fragments">Pixels that it writes a frame: its clear and its two pictures.</param>
public sealed record FloorWindow(string WindowSize, long Frames, double CpuMs, long Fragments, long PeakMb)
{
    private const string Program = "Glimmerfold.Floor";
    // As long a run as the independent floor's own, so that the two read the same stretch of a busy machine's noise.
    private const double Seconds = 10, Warmup = 3;

    /// <summary>Runs the floor in a window of the given size, alone on a display of that size.</summary>
    public static FloorWindow Fetch(int width = 1280, int height = 720)
    {
        var size = FormattableString.Invariant($"{width}x{height}");
        // The build puts each project's output in a folder of its own beside this tool's.
        var tool = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", Program, Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), Program + ".dll"));
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", $"-screen 0 {size}x24", "dotnet", tool, size, Invariant(Seconds), Invariant(Warmup)]) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 && output.Split('\n').LastOrDefault(line => line.StartsWith('{')) is { } line
            ? JsonSerializer.Deserialize<FloorWindow>(line, JsonSerializerOptions.Web)!
            : throw new PlaytestException($"The floor's window failed: {output}");
    }

    private static string Invariant(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
