using System.Diagnostics;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>What a visit to the real window found.</summary>
/// <param name="FirstTick">The game's clock when its lot came up: 0 in a new game.</param>
/// <param name="Window">Where the window first opened, and its size: x, y, width and height in the desktop's units.</param>
public sealed record WindowReport(long FirstTick, long SavedTick, double FramesPerSecond, long DrawCalls, int[] Window)
{
    /// <summary>Makes the visit in a process of its own, on a virtual display of its own so that nothing else gets its clicks.</summary>
    /// <param name="screen">The size of that display, such as "1280x720".</param>
    public static WindowReport Fetch(string home, string screen = "1280x720") => Visit<WindowReport>(home, screen);

    /// <summary>Like <see cref="Fetch"/>, with the extra words of the command line.</summary>
    internal static T Visit<T>(string home, string screen, params string[] options)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Glimmerfold.Playtest.dll");
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", $"-screen 0 {screen}x24", "dotnet", tool, "window", home, .. options]) { RedirectStandardOutput = true };
        using var visit = Process.Start(start)!;
        var output = visit.StandardOutput.ReadToEnd();
        visit.WaitForExit();
        return visit.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(output.Split('\n').Last(line => line.StartsWith('{')), JsonSerializerOptions.Web)!
            : throw new PlaytestException($"The visit to the window failed: {output}");
    }
}
