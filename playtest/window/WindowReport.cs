using System.Diagnostics;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>What a visit to the real window found.</summary>
/// <param name="FirstTick">The game's clock when its lot came up: 0 in a new game.</param>
public sealed record WindowReport(long FirstTick, long SavedTick, double FramesPerSecond, long DrawCalls)
{
    /// <summary>Makes the visit in a process of its own, on a virtual display of its own so that nothing else gets its clicks.</summary>
    public static WindowReport Fetch(string home)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Glimmerfold.Playtest.dll");
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", tool, "window", home]) { RedirectStandardOutput = true };
        using var visit = Process.Start(start)!;
        var output = visit.StandardOutput.ReadToEnd();
        visit.WaitForExit();
        return visit.ExitCode == 0
            ? JsonSerializer.Deserialize<WindowReport>(output.Split('\n').Last(line => line.StartsWith('{')), JsonSerializerOptions.Web)!
            : throw new PlaytestException($"The visit to the window failed: {output}");
    }
}
