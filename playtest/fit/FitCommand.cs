using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Threading.Tasks;

namespace Glimmerfold.Playtest;

/// <summary>Looks at every screen in each language and window shape, and reports what does not fit.</summary>
public static class FitCommand
{
    public static readonly string[] Shapes = ["1280x720", "853x480", "720x1280", "700x700", "900x900", "1000x900"];

    /// <summary>
    /// Windows whose margins stand beside the area rather than above and below it: one taller than the tall layout and one
    /// wider than the wide. The check looks at them by default beside the others; the resizes keep to <see cref="Shapes"/>.
    /// </summary>
    public static readonly string[] SideShapes = ["700x950", "2520x1080"];

    /// <summary>Every shape that <c>./check fit</c> looks at unless told otherwise.</summary>
    public static readonly string[] AllShapes = [.. Shapes, .. SideShapes];

    /// <summary>Written between two shapes, a window resized from the first to the second once the screen is staged.</summary>
    public const char ResizeMark = '>';

    /// <summary>
    /// Each screen resized once, from one shape to another, the pair and the language picked by the screen's name: over the screens
    /// every ordered pair of the shapes comes up, the cost stays one look a screen, and a screen added elsewhere moves no other's pair.
    /// </summary>
    public static IEnumerable<(string Name, string Language, string Size)> Resizes(IReadOnlyList<string> names, IReadOnlyList<string> languages, IReadOnlyList<string> shapes)
    {
        var pairs = shapes.Count * (shapes.Count - 1);
        foreach (var name in pairs > 0 ? names : [])
        {
            var turn = Turn(name);
            var pair = (int)(turn % (uint)pairs);
            var from = pair / (shapes.Count - 1);
            var to = (from + 1 + (pair % (shapes.Count - 1))) % shapes.Count;
            yield return (name, languages[(int)(turn / (uint)pairs % (uint)languages.Count)], $"{shapes[from]}{ResizeMark}{shapes[to]}");
        }
    }

    /// <summary>A number that a name always gives, on every machine and run.</summary>
    private static uint Turn(string name)
    {
        var turn = 2166136261u;
        foreach (var letter in name)
        {
            turn = (turn ^ letter) * 16777619u;
        }

        return turn;
    }

    /// <summary>Screens looked at together unless told: each stages a game of its own, and the machine is shared.</summary>
    private static int DefaultJobs => Math.Clamp(Environment.ProcessorCount / 3, 1, 2);

    /// <summary>The screens that one process looks at.</summary>
    private const int BatchSize = 12;

    private const string Separator = "\n\u241E\n";

    public static Command Create()
    {
        var languages = new Option<string[]>("--lang") { DefaultValueFactory = _ => ["en", "ja"], AllowMultipleArgumentsPerToken = true };
        languages.AcceptOnlyFromAmong("en", "ja");
        var sizes = new Option<string[]>("--size") { DefaultValueFactory = _ => AllShapes, AllowMultipleArgumentsPerToken = true, Description = "Windows, as WIDTHxHEIGHT" };
        var known = new Option<FileInfo?>("--known") { Description = "Writes the findings to this file, as the list that CI accepts" };
        var only = new Option<string>("--only") { DefaultValueFactory = _ => "", Description = "A pattern for the names of the screens to look at" };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => DefaultJobs, Description = "Worker processes at once, each of a few gigabytes" };
        jobs.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--jobs takes a number from 1 up.");
            }
        });
        sizes.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string[]>().Any(size => !Regex.IsMatch(size, @"^[1-9]\d{1,3}x[1-9]\d{1,3}(>[1-9]\d{1,3}x[1-9]\d{1,3})?$")))
            {
                result.AddError("--size takes WIDTHxHEIGHT, such as 1280x720, or a resize from one to another, such as 1280x720>700x700.");
            }
        });

        var shortened = new Option<bool>("--shortened") { Description = "Also lists each text that a screen shows ending in dots, cut by the fitter or written so, and counts them in the last line" };
        var resized = new Option<bool>("--resize") { DefaultValueFactory = _ => true, Description = "Also resizes each screen once mid-screen from one of the shapes to another, in turn; --resize false leaves it out" };
        var resizesOnly = new Option<bool>("--resizes-only") { Description = "Looks only at the screens resized from one of the shapes to another" };
        var continued = new Option<bool>("--continued") { Description = "Stages each screen in a game played a year in the other language, saved and continued in this one" };
        var worker = new Option<string[]>("--worker") { Hidden = true, AllowMultipleArgumentsPerToken = true };
        var maker = new Option<string[]>("--make-slot") { Hidden = true, AllowMultipleArgumentsPerToken = true };
        var command = new Command("fit", "Text that does not fit its box, what leaves the window, overprints, the wrong language and shared touch regions")
        {
            languages, sizes, only, jobs, known, continued, shortened, resized, resizesOnly, worker, maker,
        };
        command.SetAction(result => result.GetValue(maker) is [var language, var folder] ? MakeSlot(language, folder)
            : result.GetValue(worker) is { Length: > 0 } looks ? Work(looks)
            : Run(result.GetRequiredValue(languages), result.GetRequiredValue(sizes), new Regex(result.GetRequiredValue(only)), result.GetValue(jobs), result.GetValue(known), result.GetValue(continued), result.GetValue(shortened), result.GetValue(resized), result.GetValue(resizesOnly)));
        return command;
    }

    /// <summary>Prints each finding and a last line of JSON; answers the findings and the screens that failed to stage.</summary>
    /// <param name="isContinued">Each screen is staged in a game made in the other language, and named so.</param>
    /// <param name="listsShortened">Prints each text shown ending in dots, and counts them by language in the last line; a word that the fitter cut where it had room is a finding whether or not they are listed.</param>
    /// <param name="resizes">Also stages each screen once at one shape and judges it resized to another, as <see cref="Resizes"/> pairs them: among the sizes given, or among <see cref="Shapes"/> for one, none or all the shapes.</param>
    /// <param name="inOneLanguageEach">Looks at each screen in one of the languages, picked by its name, at half the cost: over the screens both come up.</param>
    public static (List<Finding> Findings, int Failures) Look(IReadOnlyList<string> languages, IReadOnlyList<string> sizes, Regex only, TextWriter output, int? jobs = null, bool isContinued = false, bool listsShortened = false, bool resizes = false, bool inOneLanguageEach = false)
    {
        var names = Shot.All().Select(shot => shot.Name).Where(name => only.IsMatch(name)).ToList();
        using var slots = isContinued ? new ContinuedSlots(languages, output) : null;
        var looks = (from size in sizes from language in languages from name in names where !inOneLanguageEach || languages[(int)(Turn(name) % (uint)languages.Count)] == language select (Name: name, Language: language, Size: size, From: slots?.For(language) ?? "")).ToList();
        if (resizes)
        {
            var plain = sizes.Where(size => !size.Contains(ResizeMark, StringComparison.Ordinal)).ToList();
            looks.AddRange(Resizes(names, languages, plain.Count > 1 && !plain.SequenceEqual(AllShapes) ? plain : Shapes).Select(look => (look.Name, look.Language, look.Size, From: slots?.For(look.Language) ?? "")));
        }

        var results = new string[looks.Count];
        var batches = looks.Select((look, index) => (Look: look, Index: index)).Chunk(BatchSize).ToList();
        Parallel.ForEach(batches, new ParallelOptions { MaxDegreeOfParallelism = jobs ?? DefaultJobs }, batch =>
        {
            var answers = InWorker(batch.Select(item => $"{item.Look.Name}|{item.Look.Language}|{item.Look.Size}|{item.Look.From}|{(listsShortened ? "shortened" : "")}"));
            for (var at = 0; at < batch.Length; at++)
            {
                results[batch[at].Index] = at < answers.Count ? answers[at] : "!the worker ended early";
            }
        });

        // A game that failed to boot on a busy machine has one more try.
        var retried = Enumerable.Range(0, looks.Count).Where(index => results[index].StartsWith('!')).ToList();
        var again = retried.Count == 0 ? [] : InWorker(retried.Select(index => $"{looks[index].Name}|{looks[index].Language}|{looks[index].Size}|{looks[index].From}|{(listsShortened ? "shortened" : "")}"));
        for (var at = 0; at < Math.Min(retried.Count, again.Count); at++)
        {
            results[retried[at]] = again[at];
        }

        var findings = new List<Finding>();
        var failures = 0;
        var shortened = new List<(string Language, string Kind)>();
        var figures = new List<(string Window, Detectors.ShownFigure Figure)>();
        for (var index = 0; index < looks.Count; index++)
        {
            var screen = $"{looks[index].Name} {looks[index].Language} {looks[index].Size}" + (isContinued ? $" from-{Other(looks[index].Language)}" : "");
            foreach (var line in results[index].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.StartsWith('#'))
                {
                    output.WriteLine(line);
                }
                else if (line.StartsWith(FitShot.ShortenedMark))
                {
                    var cells = line[1..].Split('\t', 3);
                    shortened.Add((looks[index].Language, cells[0]));
                    if (listsShortened)
                    {
                        output.WriteLine($"# {cells[0]}: {screen}: {cells[1]}: \"{cells[2]}\"");
                    }
                }
                else if (line.StartsWith(FitShot.FigureMark))
                {
                    figures.Add(($"{looks[index].Language} {looks[index].Size}", FitShot.ParseFigure(screen, line)));
                }
                else if (line.StartsWith('!'))
                {
                    failures++;
                    output.WriteLine($"{screen}: failed: {line[1..]}");
                }
                else if (FitShot.Parse(screen, line) is { } finding)
                {
                    findings.Add(finding);
                    output.WriteLine(finding);
                }
            }
        }

        // A figure is weighed against itself on the other screens of its language and window, each resize a window of its own.
        foreach (var finding in figures.GroupBy(shown => shown.Window).SelectMany(window => Detectors.ShrunkFigures(window.Select(shown => shown.Figure))))
        {
            findings.Add(finding);
            output.WriteLine(finding);
        }

        var summary = new Dictionary<string, object>
        {
            ["screens"] = names.Count,
            ["shapes"] = sizes,
            ["resized"] = resizes,
            ["languages"] = languages,
            ["findings"] = findings.Count,
            ["kinds"] = FitKinds.All.ToDictionary(kind => kind, kind => findings.Count(finding => finding.Kind == kind)),
            ["failed"] = failures,
        };
        if (isContinued)
        {
            summary["continued"] = true;
        }

        if (listsShortened)
        {
            summary["shortened"] = languages.ToDictionary(language => language, language => new Dictionary<string, int>
            {
                ["cut"] = shortened.Count(text => text.Language == language && text.Kind == "cut"),
                ["own"] = shortened.Count(text => text.Language == language && text.Kind == "own"),
            });
        }

        output.WriteLine(JsonSerializer.Serialize(summary));
        return (findings, failures);
    }

    /// <summary>
    /// Every screen is looked at in a game of its own, whose copy of the game's code stays loaded until its process
    /// ends: a few at a time in a process of their own keep the memory small.
    /// </summary>
    private static List<string> InWorker(IEnumerable<string> looks)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in (string[])[typeof(FitCommand).Assembly.Location, "fit", "--worker", .. looks])
        {
            start.ArgumentList.Add(argument);
        }

        using var process = System.Diagnostics.Process.Start(start)!;
        var answers = process.StandardOutput.ReadToEnd().Split(Separator, StringSplitOptions.None).SkipLast(1).ToList();
        process.WaitForExit();
        return answers;
    }

    public static string Other(string language) => language == "ja" ? "en" : "ja";

    /// <summary>Plays the game that screens in another language continue, in a process of its own.</summary>
    public static string InMaker(string language, string folder)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in (string[])[typeof(FitCommand).Assembly.Location, "fit", "--make-slot", language, folder])
        {
            start.ArgumentList.Add(argument);
        }

        using var process = System.Diagnostics.Process.Start(start)!;
        var answer = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? answer : throw new PlaytestException($"The game to continue in another language was not made: {answer}");
    }

    private static int MakeSlot(string language, string folder)
    {
        try
        {
            Console.Out.WriteLine(Isolation.Run(() => ContinuedGame.Make(language, folder)));
            return 0;
        }
        catch (Exception error)
        {
            Console.Out.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary>Looks at the screens given as NAME|LANGUAGE|SIZE|CONTINUED|SHORTENED, and prints each answer followed by the separator.</summary>
    private static int Work(string[] looks)
    {
        foreach (var look in looks)
        {
            var (cells, answer) = (look.Split('|'), "");
            try
            {
                var shapes = cells[2].Split(ResizeMark);
                var (width, height) = Parse(shapes[0]);
                var (toWidth, toHeight) = shapes.Length > 1 ? Parse(shapes[1]) : (0, 0);
                var (name, language, from) = (cells[0], cells[1], cells.ElementAtOrDefault(3) is { Length: > 0 } folder ? folder : null);
                var listsShortened = cells.ElementAtOrDefault(4) == "shortened";
                answer = Isolation.Run(() => FitShot.Look(name, language, width, height, from, listsShortened, toWidth > 0 ? (toWidth, toHeight) : null, listsFigures: true));
            }
            catch (Exception error)
            {
                answer = "!" + error.Message.ReplaceLineEndings(" ");
            }

            Console.Out.Write(answer + Separator);
            Console.Out.Flush();
        }

        return 0;
    }

    private static int Run(string[] languages, string[] sizes, Regex only, int jobs, FileInfo? known, bool isContinued, bool listsShortened, bool resizes, bool resizesOnly)
    {
        var (findings, failures) = Look(languages, resizesOnly ? [] : sizes, only, Console.Out, jobs, isContinued, listsShortened, resizesOnly || (resizes && sizes.Length > 1));
        if (known is not null)
        {
            File.WriteAllLines(known.FullName, ["# Findings of ./check fit still to be mended: screen, kind and element.", .. findings.Select(Key).Distinct().Order(StringComparer.Ordinal)]);
        }

        return findings.Count == 0 && failures == 0 ? 0 : 1;
    }

    /// <summary>What names a finding from one run to the next: its rectangle may move a pixel.</summary>
    public static string Key(Finding finding) => $"{finding.Screen}\t{finding.Kind}\t{finding.Element}";

    private static (int Width, int Height) Parse(string size)
    {
        var sides = size.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
        return (sides[0], sides[1]);
    }
}

/// <summary>For each language, a folder whose slot holds a game made in the other one; made side by side, and deleted when done with.</summary>
public sealed class ContinuedSlots : IDisposable
{
    private readonly DirectoryInfo root_ = Directory.CreateTempSubdirectory("glimmerfold-made-");
    private readonly Dictionary<string, string> folders_ = new(StringComparer.Ordinal);

    public ContinuedSlots(IReadOnlyList<string> languages, TextWriter output)
    {
        foreach (var language in languages)
        {
            folders_[language] = Path.Combine(root_.FullName, FitCommand.Other(language));
        }

        System.Threading.Tasks.Parallel.ForEach(folders_, pair =>
        {
            Directory.CreateDirectory(pair.Value);
            var made = FitCommand.InMaker(FitCommand.Other(pair.Key), pair.Value);
            lock (output)
            {
                output.WriteLine($"# made in {FitCommand.Other(pair.Key)} to continue in {pair.Key}: {made}");
            }
        });
    }

    public string For(string language) => folders_[language];

    public void Dispose() => root_.Delete(recursive: true);
}
