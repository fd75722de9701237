using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>
/// Measures a year-20 lot at high speed: the game's own work on the headless host, drawing in the real window,
/// and start-up and memory in the shipped executable.
/// </summary>
public static class BenchCommand
{
    private const int SampledFrames = 900;
    private const int SampledSaves = 15;
    private const int SampledStarts = 3;
    private const int Shown = 12;

    /// <summary>The size of the window in which the game's frames were timed, once they have been.</summary>
    private static string? windowSize_;

    /// <summary>The most that the year-20 lot's frames may allocate on average, autosaves included: a frame should cost little more than a bare window's.</summary>
    public const int MeanBytesBound = 2000;

    public static Command Create()
    {
        var startOnly = new Option<DirectoryInfo>("--start-only") { Description = "Only times the start of the shipped executable, with the saves in this folder" };
        var run = new Option<FileInfo?>("--run") { Description = "With --start-only, times this program in place of the shipped executable, such as another tree's ./play" };
        var within = new Option<int?>("--within") { Description = "With --start-only, fails when the game's own first picture, its loading screen, comes later than this many milliseconds" };
        var lotOnly = new Option<bool>("--lot-only") { Description = "Only plays the lot and tells what its frames and saves allocate, without the window or the starts" };
        var command = new Command("bench", "Frame cost, allocation, draw calls, start-up and memory") { startOnly, run, within, lotOnly };
        command.SetAction(result =>
        {
            if (result.GetValue(startOnly) is { } home)
            {
                home.Create();
                var program = result.GetValue(run)?.FullName ?? StartupReport.ShippedExecutable();
                var report = StartupReport.Fetch(home.FullName, program);
                Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
                if (result.GetValue(within) is { } budget && !report.DrawsWithin(budget))
                {
                    Console.Error.WriteLine($"Slow start: the loading screen came after {report.LoadingScreenMs} ms, more than {budget} ms.");
                    return 1;
                }
            }
            else if (!Run(result.GetValue(lotOnly)))
            {
                return 1;
            }

            return 0;
        });
        return command;
    }

    /// <summary>True when the late lot's frames kept within <see cref="MeanBytesBound"/>.</summary>
    private static bool Run(bool lotOnly)
    {
        var home = Directory.CreateTempSubdirectory("glimmerfold-bench");
        var firstYear = Directory.CreateTempSubdirectory("glimmerfold-bench-year1");
        try
        {
            var figures = Measure(home.FullName, firstYear.FullName, lotOnly);
            Print(figures);
            if (figures["meanBytesWithSaves"] > MeanBytesBound)
            {
                Console.Error.WriteLine($"The late lot's frames allocate {figures["meanBytesWithSaves"]} bytes on average, more than {MeanBytesBound}.");
                return false;
            }

            return true;
        }
        finally
        {
            home.Delete(recursive: true);
            firstYear.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What <c>meanBytesWithSaves</c> reports, measured alone: the bytes that the year-20 lot's sampled frames allocate on average,
    /// the autosaves among them included, after the same career and the same first-year sample as every run of the bench.
    /// </summary>
    public static double MeanLotBytes()
    {
        var home = Directory.CreateTempSubdirectory("glimmerfold-bench");
        var firstYear = Directory.CreateTempSubdirectory("glimmerfold-bench-year1");
        try
        {
            using var game = new GameDriver(new GameOptions(DataPath: home.FullName));
            var career = new Career(game, "careful");
            PlayToLastYear(game, career, home.FullName, firstYear.FullName);
            // Listening costs the frames a few bytes of their own: the figure is the one that the bench reports.
            using var tally = new AllocationTally();
            return Math.Round(SampleLot(game, career, tally).Bytes.Average());
        }
        finally
        {
            home.Delete(recursive: true);
            firstYear.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Plays the careful career into its last year, timing the first year's lot and keeping its save on the way: the first sample
    /// plays at high speed, which shapes the rest of the career, so every measure of the late lot starts from here.
    /// </summary>
    private static List<double> PlayToLastYear(GameDriver game, Career career, string home, string firstYear)
    {
        career.PlayUntil(() => Standing.IsInGame && Standing.Tick > 2 * CElapsedTime.TicksPerSeason);
        var (young, _, _) = SampleLot(game, career);
        Standing.Town.SaveGame();
        CopyFolder(home, firstYear);
        career.PlayYears(Define.ENDING_YEAR - 1);
        return young;
    }

    private static Dictionary<string, double> Measure(string home, string firstYear, bool lotOnly)
    {
        using var game = new GameDriver(new GameOptions(DataPath: home));
        var career = new Career(game, "careful");
        var young = PlayToLastYear(game, career, home, firstYear);
        // The runtime reports allocations only while the tally listens, which costs the saves timed below.
        var tally = new AllocationTally();
        List<double> frames, bytes, processor;
        using (tally)
        {
            (frames, bytes, processor) = SampleLot(game, career, tally);
        }

        var report = career.Report();
        // Listening would slow the timed saves, so only the run without the window tells what they allocate.
        AllocationTally? saveTally = lotOnly ? new() : null;
        List<double> saves, writes, flushes, saveProcessor, saveBytes;
        using (saveTally)
        {
            (saves, writes, flushes, saveProcessor, saveBytes) = TimeSaves(saveTally);
        }

        var packs = TimePacking();
        if (lotOnly)
        {
            PrintHeaviest(tally, "frames");
            PrintHeaviest(saveTally!, "saves");
            Console.Error.WriteLine($"heaviest frames, bytes: {string.Join(' ', bytes.OrderDescending().Take(Shown))}");
            return new()
            {
                ["bytesPerFrame"] = Percentile(bytes, 50),
                ["meanBytesWithSaves"] = Math.Round(bytes.Average()),
                ["saveBytes"] = Percentile(saveBytes, 50),
                ["frameMsMedian"] = Percentile(frames, 50),
                ["saveMs"] = Percentile(saves, 50),
                ["savePackMs"] = Percentile(packs, 50),
            };
        }

        var window = WindowReport.Fetch(home, WindowBench.Screen);
        // The floor is measured between the game's visits, so that a change in the machine's load between them shows.
        double loadBefore = LoadAverage();
        var floors = new List<FloorWindow> { FloorWindow.Fetch() };
        var frames20 = WindowBench.Fetch(home);
        floors.Add(FloorWindow.Fetch());
        var frames1 = WindowBench.Fetch(firstYear);
        floors.Add(FloorWindow.Fetch());
        double loadAfter = LoadAverage();
        var starts = Enumerable.Range(0, SampledStarts).Select(_ => StartupReport.Fetch(home)).ToList();
        var youngStart = StartupReport.Fetch(PreferencesAlike(home, firstYear));
        double Median(Func<StartupReport, long> figure) => Percentile([.. starts.Select(start => (double)figure(start))], 50);
        var heaviest = starts.MaxBy(start => start.PeakMb)!;
        var figures = new Dictionary<string, double>
        {
            ["frameMsMedian"] = Percentile(frames, 50),
            ["frameMsP99"] = Percentile(frames, 99),
            // The same frames' own processor time: on a busy machine the clock also counts the time given to other programs.
            ["frameProcessorMsP99"] = Percentile(processor, 99),
            ["firstYearFrameMsMedian"] = Percentile(young, 50),
            ["drawCalls"] = window.DrawCalls,
            ["bytesPerFrame"] = Percentile(bytes, 50),
            ["meanBytesWithSaves"] = Math.Round(bytes.Average()),
            ["saveMs"] = Percentile(saves, 50),
            ["saveProcessorMs"] = Percentile(saveProcessor, 50),
            ["saveBytes"] = Percentile(saveBytes, 50),
            ["saveWriteMs"] = Percentile(writes, 50),
            ["saveFlushMs"] = Percentile(flushes, 50),
            ["savePackMs"] = Percentile(packs, 50),
            ["firstPictureMs"] = Median(start => start.FirstPictureMs),
            ["loadingScreenMs"] = Median(start => start.LoadingScreenMs),
            ["titleMs"] = Median(start => start.TitleMs),
            ["titleFixedWaitsMs"] = Math.Round(BootForm.ShortestFrames * 1000.0 / MyConfig.FPS),
            ["peakMb"] = starts.Max(start => start.PeakMb),
            ["titlePeakMb"] = starts.Max(start => start.TitlePeakMb),
            ["firstYearPeakMb"] = youngStart.PeakMb,
            ["framesPerSecond"] = window.FramesPerSecond,
            ["timesRealTime"] = Math.Round(report.Frames / (double)MyConfig.FPS / report.Seconds),
        };

        // A busy machine slows the game and the floor alike but not always evenly: the load says how far to trust their ratio.
        figures["loadAverageBefore"] = loadBefore;
        figures["loadAverageAfter"] = loadAfter;
        AddFrameCosts(figures, floors, frames20, frames1);
        PrintHeaviest(tally, "frames");

        // Where the heaviest start's memory lay on the lot, so that a change in the peak can be traced to its part.
        foreach (var (kind, megabytes) in heaviest.Resident)
        {
            figures[kind] = megabytes;
        }

        return figures;
    }

    /// <summary>
    /// The real window's frames beside the floor's, measured in the same run: processor time, draw calls, and the pixels
    /// written, in all and by pass, where more than the window's own pixels is overdraw.
    /// </summary>
    private static void AddFrameCosts(Dictionary<string, double> figures, List<FloorWindow> floors, WindowBench lateYear, WindowBench firstYear)
    {
        double floor = Math.Round(floors.Average(run => run.CpuMs), 2);
        figures["floorCpuMs"] = floor;
        figures["floorCpuMsLeast"] = floors.Min(run => run.CpuMs);
        figures["floorCpuMsMost"] = floors.Max(run => run.CpuMs);
        figures["floorFragments"] = floors[0].Fragments;
        windowSize_ = lateYear.WindowSize == firstYear.WindowSize ? lateYear.WindowSize : $"{lateYear.WindowSize} and {firstYear.WindowSize}";
        var scenes = new[]
        {
            ("title", lateYear.Title), ("live", lateYear.Live), ("liveYear1", firstYear.Live),
            ("talk", lateYear.Talk), ("menu", lateYear.Menu), ("dialog", lateYear.Dialog),
        };
        foreach (var (scene, cost) in scenes)
        {
            figures[scene + "CpuMs"] = cost.CpuMs;
            figures[scene + "TimesFloor"] = Math.Round(cost.CpuMs / floor, 2);
            figures[scene + "Fragments"] = cost.Pixels;
        }

        foreach (var (scene, cost) in scenes)
        {
            figures[scene + "RasteriserMs"] = cost.RasteriserMs;
            figures[scene + "DrawCalls"] = cost.DrawCalls;
            figures[scene + "StillShare"] = cost.StillShare;
            figures[scene + "RestShare"] = cost.RestShare;
            figures[scene + "PartShare"] = cost.PartShare;
            foreach (var (why, share) in cost.WholeShares.OrderBy(why => why.Key, StringComparer.Ordinal))
            {
                figures[scene + "Whole" + why] = share;
            }

            foreach (var (pass, pixels) in cost.Passes.OrderBy(pass => pass.Key, StringComparer.Ordinal))
            {
                figures[scene + "Fragments" + Capital(pass)] = pixels;
            }

            foreach (var (pass, calls) in cost.PassCalls.OrderBy(pass => pass.Key, StringComparer.Ordinal))
            {
                figures[scene + "Calls" + Capital(pass)] = calls;
            }
        }
    }

    /// <summary>What the year-20 lot's frames or saves allocated most, on the error stream, so that the table keeps its shape.</summary>
    private static void PrintHeaviest(AllocationTally tally, string what)
    {
        foreach (var (type, bytes) in tally.Heaviest(Shown))
        {
            Console.Error.WriteLine(FormattableString.Invariant($"{what} allocated {bytes / 1024,8} KB sampled  {type}"));
        }
    }

    private static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>Times only frames that begin and end on the lot; the player answers whatever comes between.</summary>
    private static (List<double> Milliseconds, List<double> Bytes, List<double> ProcessorMs) SampleLot(GameDriver game, Career career, AllocationTally? tally = null)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.HIGH_SPEED, 1, isEventCheck: false);
        AppData.GetInstance().UpdateGameSpeed();

        var frames = new List<double>(SampledFrames);
        var bytes = new List<double>(SampledFrames);
        var processor = new List<double>(SampledFrames);
        Action step = () => game.Host.Step();
        while (frames.Count < SampledFrames)
        {
            career.PlayUntil(() => GameDriver.Top is SelectForm);
            var used = ThreadProcessorMs();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            tally?.IsCounting = true;
            var elapsed = Time(step);
            tally?.IsCounting = false;
            var spent = GC.GetAllocatedBytesForCurrentThread() - allocated;
            used = ThreadProcessorMs() - used;
            if (GameDriver.Top is SelectForm)
            {
                bytes.Add(spent);
                frames.Add(elapsed);
                processor.Add(used);
            }
        }

        return (frames, bytes, processor);
    }

    /// <summary>The processor time that the calling thread has used, to the microsecond.</summary>
    private static double ThreadProcessorMs()
    {
        const int ThreadClock = 3;
        return ClockGetTime(ThreadClock, out var time) == 0 ? (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6) : 0;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    /// <summary>
    /// Times what the lot's own saves of the slot and the system record cost the UI thread: the packing, and after
    /// the write the summary that follows it, and the bytes that the packing allocates there. Apart from that, the
    /// writer's thread and its waits for the disk.
    /// </summary>
    /// <remarks>
    /// Beside each save's time on the clock, the processor time that the process spent on it: on a busy machine the
    /// clock also counts the time that the system gave to other programs, and only the difference shows it.
    /// </remarks>
    private static (List<double> Saves, List<double> Writes, List<double> Flushes, List<double> Processor, List<double> Bytes) TimeSaves(AllocationTally? tally)
    {
        var (saves, writes, flushes, processor) = (new List<double>(SampledSaves), new List<double>(SampledSaves), new List<double>(SampledSaves), new List<double>(SampledSaves));
        var bytes = new List<double>(SampledSaves);
        var app = IApplication.GetCurrentApp();
        for (int save = 0; save < SampledSaves; save++)
        {
            var flushedBefore = AtomicFile.FlushTime;
            var usedBefore = Environment.CpuUsage.TotalTime;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            tally?.IsCounting = true;
            double packed = Time(() => Standing.Town.SaveGameInBackground());
            tally?.IsCounting = false;
            var packing = GC.GetAllocatedBytesForCurrentThread() - allocated;
            var used = Environment.CpuUsage.TotalTime - usedBefore;
            double written = Time(RecordWriter.Drain);
            usedBefore = Environment.CpuUsage.TotalTime;
            double followed = Time(() => app.ExecuteUIMethods());
            used += Environment.CpuUsage.TotalTime - usedBefore;
            written += Time(RecordWriter.Drain);
            saves.Add(packed + followed);
            writes.Add(written);
            flushes.Add((AtomicFile.FlushTime - flushedBefore).TotalMilliseconds);
            processor.Add(used.TotalMilliseconds);
            bytes.Add(packing);
        }

        return (saves, writes, flushes, processor, bytes);
    }

    /// <summary>Times the packing of every block of the slot alone, which is the game's own work and not the disk's.</summary>
    private static List<double> TimePacking()
    {
        var data = AppData.GetInstance();
        int blocks = data.save_.GetSecureProperty().bins?.Length ?? 0;
        return [.. Enumerable.Range(0, SampledSaves).Select(_ => Time(() =>
        {
            for (int id = 0; id < blocks; id++)
            {
                data.PackSave(id);
            }
        }))];
    }

    /// <summary>
    /// The year-20 home has the preferences that its starts wrote, and reading them costs memory of its own: the
    /// first year starts with the same file, so that the two peaks differ only by the lot.
    /// </summary>
    private static string PreferencesAlike(string home, string firstYear)
    {
        var preferences = Path.Combine(home, "preferences.json");
        if (File.Exists(preferences))
        {
            File.Copy(preferences, Path.Combine(firstYear, "preferences.json"), overwrite: true);
        }

        return firstYear;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The system's load over the last minute, as the number of threads that ran or waited to; 0 where the system does not tell.</summary>
    private static double LoadAverage()
    {
        const string Load = "/proc/loadavg";
        return File.Exists(Load) && double.TryParse(File.ReadAllText(Load).Split(' ')[0], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var load) ? load : 0;
    }

    private static double Percentile(List<double> samples, int percent) => Math.Round(samples.Order().ElementAt(samples.Count * percent / 100), 2);

    private static void Print(Dictionary<string, double> figures)
    {
        if (windowSize_ is { } size)
        {
            Console.WriteLine($"{"windowSize",-24}{size,10}");
        }

        foreach (var (name, value) in figures)
        {
            Console.WriteLine(FormattableString.Invariant($"{name,-24}{value,10}"));
        }

        Console.WriteLine(windowSize_ is null ? JsonSerializer.Serialize(figures)
            : JsonSerializer.Serialize(new Dictionary<string, object>([KeyValuePair.Create("windowSize", (object)windowSize_), .. figures.Select(figure => KeyValuePair.Create(figure.Key, (object)figure.Value))])));
    }
}
