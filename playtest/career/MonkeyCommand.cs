/*
 * Builds a command whose action packs the options into a Plan, from which Run plays one game per
 * seed. Each index goes to Play, which starts this same program as a child with "career" arguments
 * and turns its last output line, exit code and error text into a Game. A Game whose Failure is
 * null counts as passed; for the others KindOf shortens the failure text to a label, and Run
 * groups the seeds by it. Run answers 0 only when no game failed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Threading;
using System.Threading.Tasks;

namespace Glimmerfold.Playtest;

/// <summary>
/// Lets the monkey loose on many seeds, window shapes and both languages, each game in a process of its own and a few at a time.
/// A row for each game as it ends, the whole failure of each that failed on the error stream, then one JSON line of totals.
/// </summary>
public static partial class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = new Option<string>("--seeds") { DefaultValueFactory = _ => "1001..1008", Description = "FIRST..LAST, or one seed" };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 100_000, Description = "Frames for each game" };
        var careers = new Option<bool>("--careers") { Description = "Whole careers instead, however many frames they take" };
        var sizes = WindowSize.Option("--sizes", "The windows that the games open in, taken in turn [default: every shape that the screens are laid out for]");
        var languages = new Option<string>("--langs") { DefaultValueFactory = _ => "en,ja", Description = "Languages taken in turn after each round of the sizes" };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => 4, Description = "Games played at once" };
        var minutes = new Option<int>("--minutes") { DefaultValueFactory = _ => 0, Description = "A game still running after so many minutes fails; 0 for a bound that suits the frames" };
        var command = new Command("monkey", "Many monkey games in parallel processes: a row for each, then one JSON line of totals") { seeds, frames, careers, sizes, languages, jobs, minutes };
        // This check comes before the action, which unwraps the result of SeedRange without
        // testing for null.
        seeds.Validators.Add(result =>
        {
            if (SeedRange(result.GetValueOrDefault<string>()) is null)
            {
                result.AddError("--seeds takes FIRST..LAST, such as 1001..1200, or one seed.");
            }
        });

        command.SetAction(result =>
        {
            // Whole careers are marked by a frame count of int.MaxValue, which Run, Play and
            // Patience test for. Jobs are raised to at least 1 because ParallelOptions throws on a
            // limit of 0.
            var plan = new Plan(
                SeedRange(result.GetRequiredValue(seeds))!.Value,
                result.GetRequiredValue(careers) ? int.MaxValue : result.GetRequiredValue(frames),
                result.GetValue(sizes) is { Length: > 0 } given ? given : WindowSize.Shapes,
                result.GetRequiredValue(languages).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                Math.Max(result.GetRequiredValue(jobs), 1),
                result.GetRequiredValue(minutes));
            return Run(plan);
        });
        return command;
    }

    /// <summary>What went wrong, told apart by the kind of failure and where it was thrown rather than by its frame.</summary>
    public static string KindOf(string failure)
    {
        // The stall is looked for first, so a text that fits both patterns counts as a stall. The
        // tick is left out of the label, so stalls under one form at different ticks share a kind.
        if (StandsStill().Match(failure) is { Success: true } stall)
        {
            return $"stall under {stall.Groups[1].Value}";
        }

        if (Thrown().Match(failure) is { Success: true } thrown)
        {
            // Stack frames run from the innermost call outwards, so this takes the deepest method
            // outside the Playtest namespace. Frames of the test driver are passed over, and "?"
            // stands in when no other is left.
            var place = Frames().Matches(failure).Select(frame => frame.Groups[1].Value).FirstOrDefault(method => !method.Contains(".Playtest.", StringComparison.Ordinal));
            return $"{thrown.Groups[1].Value} at {place ?? "?"}";
        }

        // Texts that fit neither pattern, such as the timeout message from Play, are grouped by
        // their first line alone.
        return failure.Split('\n', 2)[0].Trim();
    }

    /// <summary>
    /// Answers null for anything but one number or two in rising order. "1001..1008" gives (1001,
    /// 1008) and "7" gives (7, 7), while "8..7" and "1..2..3" give null. NumberStyles.None admits
    /// digits only, so a sign or a space makes the part -1, which the patterns below refuse.
    /// </summary>
    private static (long First, long Last)? SeedRange(string text)
    {
        var parts = text.Split("..");
        var numbers = parts.Select(part => long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var seed) ? seed : -1).ToArray();
        return numbers switch
        {
            [var only] when only >= 0 => (only, only),
            [var first, var last] when first >= 0 && last >= first => (first, last),
            _ => null,
        };
    }

    private static int Run(Plan plan)
    {
        var watch = Stopwatch.StartNew();
        var games = new List<Game>();
        var console = new Lock();
        Console.WriteLine(Game.Heading);
        Parallel.For(0, plan.Count, new ParallelOptions { MaxDegreeOfParallelism = plan.Jobs }, index =>
        {
            var game = Play(plan, index);
            // Games end on several threads, and List is not safe for concurrent adding. The lock
            // also keeps a game's row and its failure text together.
            lock (console)
            {
                games.Add(game);
                Console.WriteLine(game.Row);
                if (game.Failure is { } failure)
                {
                    Console.Error.WriteLine($"seed {game.Seed} {game.Size} {game.Language}: {failure}");
                }
            }
        });

        var faults = games.Where(game => game.Kind is not null).ToList();
        // Frames are summed as long because many games together can pass the range of int. Games
        // without a report add 0 to the sums but still count as runs and faults.
        var totals = new
        {
            Runs = games.Count,
            Seeds = $"{plan.Seeds.First}..{plan.Seeds.Last}",
            FramesEach = plan.Frames == int.MaxValue ? (int?)null : plan.Frames,
            Frames = games.Sum(game => (long)game.Frames),
            Careers = plan.Frames == int.MaxValue ? games.Count(game => game.Report is { Years: >= Define.ENDING_YEAR }) : 0,
            Years = games.Sum(game => game.Report?.Years ?? 0),
            Quits = games.Sum(game => game.Report?.Quits ?? 0),
            Faults = faults.Count,
            Kinds = faults.GroupBy(game => game.Kind!, StringComparer.Ordinal).ToDictionary(kind => kind.Key, kind => kind.Select(game => game.Seed).Order().ToArray()),
            Sizes = plan.Sizes.Select(WindowSize.Name).ToArray(),
            Languages = plan.Languages,
            Seconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
        };
        Console.WriteLine(JsonSerializer.Serialize(totals, JsonSerializerOptions.Web));
        return faults.Count == 0 ? 0 : 1;
    }

    private static Game Play(Plan plan, int index)
    {
        var seed = plan.Seeds.First + index;
        var size = plan.Sizes[index % plan.Sizes.Length];
        // The language changes after each full round of sizes, so every size meets every language
        // if there are enough seeds. With 3 sizes and "en,ja", indexes 0 to 2 play in en, 3 to 5
        // in ja, and 6 starts again with en.
        var language = plan.Languages[index / plan.Sizes.Length % plan.Languages.Length];
        var years = plan.Frames == int.MaxValue ? Define.ENDING_YEAR : 1000;
        string[] arguments =
        [
            "career", "--player", "monkey", "--seed", $"{seed}", "--frames", $"{plan.Frames}", "--years", $"{years}",
            "--size", WindowSize.Name(size), "--lang", language,
        ];

        var watch = Stopwatch.StartNew();
        using var process = new Process { StartInfo = Itself(arguments) };
        process.Start();
        // Both streams are read while the child runs; if one were left unread, its pipe could
        // fill, block the child and keep it from ever exiting.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // With --minutes at 0, 100,000 frames are given 5 + 100,000 / 10,000 = 15 minutes, and
        // whole careers 90.
        if (!process.WaitForExit(plan.Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new Game(seed, WindowSize.Name(size), language, null, watch.Elapsed, $"Still running after {plan.Patience.TotalMinutes:0} minutes.");
        }

        // The report is expected as the last line that is not blank; a last line that does not
        // open with a brace leaves the report null, which counts as a failure below.
        var lastLine = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        var report = lastLine.StartsWith('{') ? JsonSerializer.Deserialize<CareerReport>(lastLine, JsonSerializerOptions.Web) : null;
        // A pass needs a report without errors and exit code 0 together. Otherwise the error
        // stream explains the failure, or the exit code if that stream is blank.
        var failure = report is { Errors: 0 } && process.ExitCode == 0 ? null : errors.Result.Trim() is [_, ..] text ? text : $"Exit code {process.ExitCode} and no report.";
        return new Game(seed, WindowSize.Name(size), language, report, watch.Elapsed, failure);
    }

    /// <summary>This very tool, started again with other arguments, as <c>dotnet</c> or as its own executable.</summary>
    internal static ProcessStartInfo Itself(string[] arguments)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            // Under the dotnet host the process path names the host, so the assembly must come
            // first among the arguments.
            start.ArgumentList.Add(typeof(MonkeyCommand).Assembly.Location);
        }

        arguments.ToList().ForEach(start.ArgumentList.Add);
        return start;
    }

    /// <summary>
    /// This pattern and the next depend on the wording of the failure messages; if that changes,
    /// KindOf falls back to first lines.
    /// </summary>
    [GeneratedRegex(@"stands still at tick -?\d+ under (\w+)")]
    private static partial Regex StandsStill();

    [GeneratedRegex(@"The game failed in frame \d+ under \w*: ([\w.]+?)(?::|\r?\n)")]
    private static partial Regex Thrown();

    [GeneratedRegex(@"^\s*at ([\w.`<>|]+)[(\[]", RegexOptions.Multiline)]
    private static partial Regex Frames();

    private sealed record Plan((long First, long Last) Seeds, int Frames, (int Width, int Height)[] Sizes, string[] Languages, int Jobs, int Minutes)
    {
        /// <summary>
        /// Both ends are included: 1001..1008 makes 8 games.
        /// </summary>
        public int Count => (int)(Seeds.Last - Seeds.First + 1);

        /// <summary>About a minute for every 30,000 frames, with room for a machine that others share.</summary>
        public TimeSpan Patience => TimeSpan.FromMinutes(Minutes > 0 ? Minutes : Frames == int.MaxValue ? 90 : 5 + Frames / 10_000);
    }

    private sealed record Game(long Seed, string Size, string Language, CareerReport? Report, TimeSpan Took, string? Failure)
    {
        /// <summary>
        /// The column widths here match those in Row, so change them together.
        /// </summary>
        public const string Heading = "seed      size lang    frames years quits seconds result";

        public int Frames => Report?.Frames ?? 0;

        public string? Kind => Failure is null ? null : KindOf(Failure);

        public string Row => string.Create(
            CultureInfo.InvariantCulture,
            $"{Seed,4} {Size,9} {Language,4} {Frames,9} {Report?.Years ?? 0,5} {Report?.Quits ?? 0,5} {Took.TotalSeconds,7:0} {(Kind is null ? "ok" : Kind)}");
    }
}
