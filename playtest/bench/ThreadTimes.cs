using System.Diagnostics;
using System.Globalization;

namespace Glimmerfold.Playtest;

/// <summary>The processor time that this process has used, in all and by the threads that matter to a frame.</summary>
internal readonly record struct ThreadTimes(double AllMs, double RasteriserMs, double MainMs)
{
    // The software driver names its drawing threads so.
    private const string RasteriserPrefix = "llvmpipe";

    // The thread's user and system time, in clock ticks, after its name and state in its stat line.
    private const int UserTimeField = 11, SystemTimeField = 12;
    private const double MsPerTick = 10;

    public static ThreadTimes Take()
    {
        using var process = Process.GetCurrentProcess();
        double all = process.TotalProcessorTime.TotalMilliseconds, rasteriser = 0, main = 0;
        foreach (var task in Directory.EnumerateDirectories($"/proc/{Environment.ProcessId}/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var ms = (double.Parse(fields[UserTimeField], CultureInfo.InvariantCulture) + double.Parse(fields[SystemTimeField], CultureInfo.InvariantCulture)) * MsPerTick;
                rasteriser += name.StartsWith(RasteriserPrefix, StringComparison.Ordinal) ? ms : 0;
                main += Path.GetFileName(task) == Environment.ProcessId.ToString(CultureInfo.InvariantCulture) ? ms : 0;
            }
            catch (IOException)
            {
                // A thread that ended meanwhile took its time with it.
            }
        }

        return new ThreadTimes(all, rasteriser, main);
    }

    public static ThreadTimes operator -(ThreadTimes later, ThreadTimes earlier) =>
        new(later.AllMs - earlier.AllMs, later.RasteriserMs - earlier.RasteriserMs, later.MainMs - earlier.MainMs);

    public static ThreadTimes operator /(ThreadTimes times, int frames) =>
        new(times.AllMs / frames, times.RasteriserMs / frames, times.MainMs / frames);
}
