using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using System.Threading.Tasks;

namespace Glimmerfold.Playtest;

/// <summary>
/// Plays real games through the real renderer and judges the frames that the player sees with every detector of the fit check and
/// those of play: the careful player from a new game through its first film and first festival, and monkeys of new seeds.
/// </summary>
public static class WatchCommand
{
    public static readonly string[] Shapes = ["1280x720", "720x1280", "700x700"];

    /// <summary>The screens that each careful game is resized under once, live, while they are on top.</summary>
    private static readonly (string Name, Func<FormBase?, bool> IsOnTop)[] ResizedUnder =
    [
        ("talk", top => top is SubFormTalk), ("dialog", top => top is SubFormDialog), ("menu", top => top is SubFormMenu),
    ];

    /// <summary>A careful game's last frame at the latest, should its first festival not have come.</summary>
    private const int CarefulFrames = 150_000;

    private const int MonkeyFrames = 3_000;

    /// <summary>Frames that a screen is on top before the window is dragged under it, and that it stays dragged.</summary>
    private const int BeforeResize = 20;

    private const int Resized = 60;

    public static Command Create()
    {
        var languages = new Option<string[]>("--lang") { DefaultValueFactory = _ => ["en", "ja"], AllowMultipleArgumentsPerToken = true };
        languages.AcceptOnlyFromAmong("en", "ja");
        var sizes = new Option<string[]>("--size") { DefaultValueFactory = _ => Shapes, AllowMultipleArgumentsPerToken = true, Description = "Windows, as WIDTHxHEIGHT" };
        var games = new Option<string[]>("--games") { DefaultValueFactory = _ => ["careful", "monkey"], AllowMultipleArgumentsPerToken = true, Description = "careful, monkey, or both" };
        games.AcceptOnlyFromAmong("careful", "monkey");
        var seeds = new Option<string>("--seeds") { DefaultValueFactory = _ => "7001..7002", Description = "The monkeys' seeds, FIRST..LAST or one" };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 0, Description = "The most frames each game plays; 0 plays a careful game to its first festival and a monkey 3000" };
        var resizes = new Option<bool>("--resize") { DefaultValueFactory = _ => true, Description = "Drags the window to another shape under the careful player's first talk, dialog and menu" };
        var from = new Option<int>("--from") { DefaultValueFactory = _ => 0, Description = "Judges each game's frames only from this one on, to reach a late state of a game sooner" };
        var minutes = new Option<int>("--minutes") { DefaultValueFactory = _ => 0, Description = "The most minutes each game plays, for a busy machine; the last line lists the games it cut short" };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => 2, Description = "Games played at once, each in a process of its own" };
        var pictures = new Option<DirectoryInfo>("--pictures") { DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(Path.GetTempPath(), "glimmerfold-watch")), Description = "Where the picture of each finding goes" };
        var list = new Option<FileInfo?>("--list") { Description = "Also writes each finding to this file as it comes" };
        var worker = new Option<string[]>("--worker") { Hidden = true, AllowMultipleArgumentsPerToken = true };
        var command = new Command("watch", "Plays games in the real renderer and judges the frames the player sees: covers, stolen clicks, dead controls, what stands above a veil")
        {
            languages, sizes, games, seeds, frames, from, minutes, resizes, jobs, pictures, list, worker,
        };
        command.SetAction(result => result.GetValue(worker) is { Length: > 0 } plan ? Work(plan)
            : Run(new Plan(result.GetRequiredValue(languages), result.GetRequiredValue(sizes), result.GetRequiredValue(games), result.GetRequiredValue(seeds), result.GetValue(frames), result.GetValue(resizes), result.GetRequiredValue(pictures).FullName, result.GetValue(minutes), result.GetValue(from)), Math.Max(1, result.GetValue(jobs)), result.GetValue(list), Console.Out).Findings.Count > 0 ? 1 : 0);
        return command;
    }

    /// <summary>What to play: each game in each language and window.</summary>
    /// <param name="Minutes">The most minutes each game plays, on a busy machine; 0 for no bound.</param>
    /// <param name="From">The first frame of each game that is judged; the frames before it are played unseen.</param>
    public sealed record Plan(string[] Languages, string[] Sizes, string[] Games, string Seeds, int Frames, bool Resizes, string Pictures, int Minutes = 0, int From = 0)
    {
        public IEnumerable<(string Game, string Language, string Size)> Looks()
        {
            var (first, last) = Seeds.Split("..") is [var one, var other] ? (long.Parse(one, CultureInfo.InvariantCulture), long.Parse(other, CultureInfo.InvariantCulture)) : (long.Parse(Seeds, CultureInfo.InvariantCulture), long.Parse(Seeds, CultureInfo.InvariantCulture));
            var names = Games.Contains("careful") ? new List<string> { "careful" } : [];
            if (Games.Contains("monkey"))
            {
                for (var seed = first; seed <= last; seed++)
                {
                    names.Add($"monkey:{seed}");
                }
            }

            return from size in Sizes from language in Languages from game in names select (game, language, size);
        }
    }

    public sealed record Result(List<Finding> Findings, int Frames, int Failures);

    /// <summary>Plays every game of the plan, prints each finding with its picture and a last line of JSON, and answers what it found.</summary>
    public static Result Run(Plan plan, int jobs, FileInfo? list, TextWriter output)
    {
        Directory.CreateDirectory(plan.Pictures);
        var looks = plan.Looks().ToList();
        var findings = new List<Finding>();
        var failures = 0;
        var progress = new Dictionary<(string Game, string Language, string Size), (int Judged, long Played)>();
        var cut = new SortedSet<string>(StringComparer.Ordinal);
        var writing = new System.Threading.Lock();
        var resized = new SortedSet<string>(StringComparer.Ordinal);
        using var listed = list is null ? null : new StreamWriter(list.FullName, append: false) { AutoFlush = true };
        Parallel.ForEach(looks, new ParallelOptions { MaxDegreeOfParallelism = jobs }, look =>
        {
            InWorker(look.Game, look.Language, look.Size, plan, line =>
            {
                lock (writing)
                {
                    var cells = line.Split('\t');
                    if (line.StartsWith("#resized\t", StringComparison.Ordinal))
                    {
                        resized.Add($"{cells[1]} {look.Language} {cells[2]}");
                    }
                    else if (line.StartsWith("#judged\t", StringComparison.Ordinal))
                    {
                        progress[look] = (int.Parse(cells[1], CultureInfo.InvariantCulture), long.Parse(cells[2], CultureInfo.InvariantCulture));
                    }
                    else if (line.StartsWith("#cut\t", StringComparison.Ordinal))
                    {
                        cut.Add($"{look.Game} {look.Language} {look.Size} at frame {cells[1]}");
                    }
                    else if (line.StartsWith('!'))
                    {
                        failures++;
                        output.WriteLine($"{look.Game} {look.Language} {look.Size}: failed: {line[1..]}");
                    }
                    else if (cells.Length >= 9 && FitShot.Parse(cells[7], string.Join('\t', cells[..7])) is { } finding)
                    {
                        findings.Add(finding);
                        var shown = $"{finding} picture {cells[8]}";
                        output.WriteLine(shown);
                        listed?.WriteLine(shown);
                    }
                }
            });
        });

        var (frames, played) = (progress.Values.Sum(game => game.Judged), progress.Values.Sum(game => game.Played));
        var summary = new Dictionary<string, object>
        {
            ["findings"] = findings.Count,
            ["frames"] = frames,
            ["played"] = played,
            ["languages"] = plan.Languages,
            ["shapes"] = plan.Sizes,
            // The live resizes that the games came to, as the screen, the language and the shapes from and to.
            ["resized"] = resized.ToArray(),
            ["games"] = looks.Count,
            ["failed"] = failures,
            // The games that the bound of minutes stopped before their end, which saw less than the whole.
            ["stopped"] = cut.ToArray(),
            ["kinds"] = FitKinds.All.Concat(WatchKinds.All).ToDictionary(kind => kind, kind => findings.Count(finding => finding.Kind == kind)),
        };
        output.WriteLine(JsonSerializer.Serialize(summary));
        return new Result(findings, frames, failures);
    }

    /// <summary>Plays one game in a process of its own, and hands on each line that it prints as it comes.</summary>
    private static void InWorker(string game, string language, string size, Plan plan, Action<string> heard)
    {
        // The tool's own assembly under dotnet, also when a test host is what runs this.
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in (string[])[typeof(WatchCommand).Assembly.Location, "watch", "--worker", game, language, size, plan.Frames.ToString(CultureInfo.InvariantCulture), plan.Resizes ? "resize" : "", plan.Pictures, plan.Minutes.ToString(CultureInfo.InvariantCulture), plan.From.ToString(CultureInfo.InvariantCulture)])
        {
            start.ArgumentList.Add(argument);
        }

        using var process = System.Diagnostics.Process.Start(start)!;
        var failed = false;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            failed |= line.StartsWith('!');
            if (line.Length > 0)
            {
                heard(line);
            }
        }

        process.WaitForExit();
        if (process.ExitCode != 0 && !failed)
        {
            heard($"!the worker ended with {process.ExitCode}");
        }
    }

    /// <summary>Plays one game as GAME LANGUAGE SIZE FRAMES RESIZE PICTURES MINUTES FROM, and prints its findings, then how many frames it judged.</summary>
    private static int Work(string[] plan)
    {
        var output = Isolation.Run(() => Play(plan[0], plan[1], plan[2], int.Parse(plan[3], CultureInfo.InvariantCulture), plan[4] == "resize", plan[5], int.Parse(plan[6], CultureInfo.InvariantCulture), int.Parse(plan[7], CultureInfo.InvariantCulture)));
        Console.Out.Write(output);
        return 0;
    }

    private static string Play(string name, string language, string size, int frames, bool resizes, string pictures, int minutes, int from)
    {
        var (width, height) = Parse(size);
        var isMonkey = name.StartsWith("monkey:", StringComparison.Ordinal);
        var seed = isMonkey ? long.Parse(name["monkey:".Length..], CultureInfo.InvariantCulture) : 1;
        var limit = frames > 0 ? frames : isMonkey ? MonkeyFrames : CarefulFrames;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var lines = new List<string>();
        using var window = new Glimmerfold.Desktop.GlWindow(name, width, height, hidden: true);
        var shutter = new Shutter(window.Renderer);
        using var game = new GameDriver(new GameOptions(language, width, height, seed), shutter, window.Fonts) { ReactionFrames = isMonkey ? 0 : 10 };
        using var watcher = new Watcher(game, shutter, $"{name.Replace(':', '-')} {language}", pictures) { From = from };
        bool isOver() => game.Host.Frames >= limit || game.Host.HasQuit
            || (!isMonkey && game.ScreensSeen.Contains(nameof(SubFormFlowControlFestivalSub)) && GameDriver.Top is SelectForm);
        if (resizes && !isMonkey)
        {
            watcher.BeforeEachFrame = Resizer(game, width, height);
        }

        try
        {
            var career = new Career(game, isMonkey ? "monkey" : "careful");
            career.PlayUntil(() => isOver() || (minutes > 0 && watch.Elapsed.TotalMinutes >= minutes));
            watcher.Finish();
        }
        catch (PlaytestException failure)
        {
            lines.Add("!" + failure.Message.ReplaceLineEndings(" "));
        }

        if (watch.Elapsed.TotalMinutes >= minutes && minutes > 0 && !isOver())
        {
            lines.Add(FormattableString.Invariant($"#cut\t{game.Host.Frames}"));
        }

        lines.Add(watcher.Progress);
        return string.Join('\n', lines) + "\n";
    }

    /// <summary>Drags the window to the next shape once under each of the screens named, a little after it came on top, and back again.</summary>
    private static Action Resizer(GameDriver game, int width, int height)
    {
        var done = new HashSet<string>(StringComparer.Ordinal);
        var (since, at) = ((FormBase?)null, 0);
        var back = -1;
        var next = Shapes.Select(Parse).Where(shape => shape != (width, height)).First();
        return () =>
        {
            var top = GameDriver.Top;
            (since, at) = top == since ? (since, at) : (top, game.Host.Frames);
            if (back >= 0 && game.Host.Frames >= back)
            {
                game.Host.Screen.Resize(width, height);
                back = -1;
            }
            else if (back < 0 && game.Host.Frames - at == BeforeResize && ResizedUnder.FirstOrDefault(under => !done.Contains(under.Name) && under.IsOnTop(top)) is { Name: { } name })
            {
                done.Add(name);
                game.Host.Screen.Resize(next.Item1, next.Item2);
                Console.Out.WriteLine(FormattableString.Invariant($"#resized\t{name}\t{width}x{height}>{next.Item1}x{next.Item2}"));
                back = game.Host.Frames + Resized;
            }
        };
    }

    /// <summary>
    /// A finding as a list of what is yet to be mended names it: its kind, its element and the screen on top, which stay the same from
    /// one play of a game to the next where the frame it was seen in may not.
    /// </summary>
    public static string Key(Finding finding) => $"{finding.Kind}\t{finding.Element}\t{TopOf(finding.Screen)}";

    /// <summary>The screen on top in a finding's screen, which ends in the stack in brackets.</summary>
    public static string TopOf(string screen) => screen.Split('[')[^1].Split(" > ")[^1].TrimEnd(']');

    private static (int Width, int Height) Parse(string size) =>
        size.Split('x') is [var width, var height] ? (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)) : throw new ArgumentException(size);
}
