using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>Measures a year-20 lot at high speed: the game's own work on the headless host, the rest in the real window.</summary>
public static class BenchCommand
{
    private const int SampledFrames = 900;
    private const int SampledSaves = 15;

    public static Command Create()
    {
        var command = new Command("bench", "Frame cost, allocation, draw calls, start-up and memory");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var home = Directory.CreateTempSubdirectory("glimmerfold-bench");
        try
        {
            Print(Measure(home.FullName));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static Dictionary<string, double> Measure(string home)
    {
        using var game = new GameDriver(new GameOptions(DataPath: home));
        var career = new Career(game, "careful");
        career.PlayUntil(() => Standing.IsInGame && Standing.Tick > 2 * CElapsedTime.TicksPerSeason);
        var (young, _) = SampleLot(game, career);
        career.PlayYears(Define.ENDING_YEAR - 1);
        var (frames, bytes) = SampleLot(game, career);
        var report = career.Report();
        var saves = Enumerable.Range(0, SampledSaves).Select(_ => Time(() => Standing.Town.SaveGame())).ToList();

        var window = WindowReport.Fetch(home);
        return new()
        {
            ["frameMsMedian"] = Percentile(frames, 50),
            ["frameMsP99"] = Percentile(frames, 99),
            ["firstYearFrameMsMedian"] = Percentile(young, 50),
            ["drawCalls"] = window.DrawCalls,
            ["bytesPerFrame"] = Percentile(bytes, 50),
            ["meanBytesWithSaves"] = Math.Round(bytes.Average()),
            ["saveMs"] = Percentile(saves, 50),
            ["firstPictureMs"] = window.FirstPictureMs,
            ["titleMs"] = window.TitleMs,
            ["peakMb"] = window.PeakMb,
            ["framesPerSecond"] = window.FramesPerSecond,
            ["timesRealTime"] = Math.Round(report.Frames / (double)MyConfig.FPS / report.Seconds),
        };
    }

    /// <summary>Times only frames that begin and end on the lot; the player answers whatever comes between.</summary>
    private static (List<double> Milliseconds, List<double> Bytes) SampleLot(GameDriver game, Career career)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.HIGH_SPEED, 1, isEventCheck: false);
        AppData.GetInstance().UpdateGameSpeed();

        var frames = new List<double>(SampledFrames);
        var bytes = new List<double>(SampledFrames);
        Action step = () => game.Host.Step();
        while (frames.Count < SampledFrames)
        {
            career.PlayUntil(() => GameDriver.Top is SelectForm);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var elapsed = Time(step);
            if (GameDriver.Top is SelectForm)
            {
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                frames.Add(elapsed);
            }
        }

        return (frames, bytes);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> samples, int percent) => Math.Round(samples.Order().ElementAt(samples.Count * percent / 100), 2);

    private static void Print(Dictionary<string, double> figures)
    {
        foreach (var (name, value) in figures)
        {
            Console.WriteLine(FormattableString.Invariant($"{name,-24}{value,10}"));
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
