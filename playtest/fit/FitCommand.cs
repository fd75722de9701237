using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

/// <summary>Looks at every screen in each language and window shape, and reports what does not fit.</summary>
public static class FitCommand
{
    public static readonly string[] Shapes = ["1280x720", "853x480", "720x1280"];

    public static Command Create()
    {
        var languages = new Option<string[]>("--lang") { DefaultValueFactory = _ => ["en", "ja"], AllowMultipleArgumentsPerToken = true };
        languages.AcceptOnlyFromAmong("en", "ja");
        var sizes = new Option<string[]>("--size") { DefaultValueFactory = _ => Shapes, AllowMultipleArgumentsPerToken = true, Description = "Windows, as WIDTHxHEIGHT" };
        var only = new Option<string>("--only") { DefaultValueFactory = _ => "", Description = "A pattern for the names of the screens to look at" };
        sizes.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string[]>().Any(size => !Regex.IsMatch(size, @"^[1-9]\d{1,3}x[1-9]\d{1,3}$")))
            {
                result.AddError("--size takes WIDTHxHEIGHT, such as 1280x720.");
            }
        });

        var command = new Command("fit", "Text that does not fit its box, what leaves the window, overprints, the wrong language and shared touch regions")
        {
            languages, sizes, only,
        };
        command.SetAction(result => Run(result.GetRequiredValue(languages), result.GetRequiredValue(sizes), new Regex(result.GetRequiredValue(only))));
        return command;
    }

    /// <summary>Prints each finding and a last line of JSON; answers the findings and the screens that failed to stage.</summary>
    public static (List<Finding> Findings, int Failures) Look(IReadOnlyList<string> languages, IReadOnlyList<string> sizes, Regex only, TextWriter output)
    {
        var names = Shot.All().Select(shot => shot.Name).Where(name => only.IsMatch(name)).ToList();
        var findings = new List<Finding>();
        var failures = 0;
        foreach (var size in sizes)
        {
            var (width, height) = Parse(size);
            foreach (var language in languages)
            {
                foreach (var name in names)
                {
                    var screen = $"{name} {language} {size}";
                    var lines = Isolation.Run(() => FitShot.Look(name, language, width, height));
                    foreach (var line in lines.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                    {
                        if (line.StartsWith('#'))
                        {
                            output.WriteLine(line);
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
            }
        }

        var summary = new Dictionary<string, object>
        {
            ["screens"] = names.Count,
            ["shapes"] = sizes,
            ["languages"] = languages,
            ["findings"] = findings.Count,
            ["kinds"] = FitKinds.All.ToDictionary(kind => kind, kind => findings.Count(finding => finding.Kind == kind)),
            ["failed"] = failures,
        };
        output.WriteLine(JsonSerializer.Serialize(summary));
        return (findings, failures);
    }

    private static int Run(string[] languages, string[] sizes, Regex only)
    {
        var (findings, failures) = Look(languages, sizes, only, Console.Out);
        return findings.Count == 0 && failures == 0 ? 0 : 1;
    }

    private static (int Width, int Height) Parse(string size)
    {
        var sides = size.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
        return (sides[0], sides[1]);
    }
}
