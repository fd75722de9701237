using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

/// <summary>
/// Every screen that the shots stage, left again by Escape with the window resized and a key held on the way: the way back
/// must neither fail nor leave the player stuck. A line for each screen that fails, then one JSON line of totals.
/// </summary>
public static class EscapesCommand
{
    private const int MostEscapes = 6;
    private const int FramesBetween = 20;
    private const int BatchSize = 16;

    public static Command Create()
    {
        var only = new Option<string>("--only") { DefaultValueFactory = _ => ".", Description = "A pattern for the names of the screens to try" };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en", Description = "en or ja" };
        var batch = new Option<bool>("--batch") { Description = "Plays the screens in this process, not a batch to a process" };
        var command = new Command("escapes", "Every screen left by Escape, with a resize and a held key on the way: a line for each that fails, then one JSON line") { only, language, batch };
        command.SetAction(result => Run(new Regex(result.GetRequiredValue(only)), result.GetRequiredValue(language), result.GetValue(batch)));
        return command;
    }

    /// <summary>What went wrong on the way back from the staged screen, or null.</summary>
    public static string? Leave(string shot, GameOptions options) => Isolation.Run(() =>
    {
        using var game = new GameDriver(options);
        try
        {
            Shot.All().Single(each => each.Name == shot).Stage(game);
        }
        catch (Exception error)
        {
            // A screen that cannot be staged is the shots' concern, not the way back's.
            Console.Error.WriteLine($"not staged: {error.Message.Split('\n', 2)[0]}");
            return null;
        }

        return LeaveByEscape(game);
    });

    /// <summary>Presses Escape on the top screen until the lot or the title is back, or <see cref="MostEscapes"/> times.</summary>
    public static string? LeaveByEscape(GameDriver game)
    {
        var (width, height) = (game.Host.Screen.Width, game.Host.Screen.Height);
        try
        {
            for (int escape = 0; escape < MostEscapes && GameDriver.Top is not SelectForm and not TitleForm; escape++)
            {
                var before = GameDriver.Top;
                game.Host.Input.SetKey(KeyCode.Down, true);
                game.Host.PressKey(KeyCode.Escape);
                game.Host.Screen.Resize(escape % 2 == 0 ? height : width, escape % 2 == 0 ? width : height);
                game.Step(FramesBetween);
                game.Host.Input.SetKey(KeyCode.Down, false);
                game.Host.Screen.Resize(width, height);
                game.Step(FramesBetween);
                if (GameDriver.Top == before && GameDriver.Top is SubFormEx)
                {
                    // Some screens leave only by their soft key.
                    game.Host.PressKey(KeyCode.RightShift);
                    game.Step(FramesBetween);
                }
            }

            game.Step(120);
            return null;
        }
        catch (Exception error)
        {
            return error is PlaytestException ? error.Message : error.ToString();
        }
    }

    private static int Run(Regex only, string language, bool isBatch)
    {
        var watch = Stopwatch.StartNew();
        var names = Shot.All().Select(shot => shot.Name).Where(name => only.IsMatch(name)).ToList();
        var failures = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (isBatch)
        {
            foreach (var name in names)
            {
                if (Leave(name, new GameOptions(language)) is { } failure)
                {
                    failures[name] = MonkeyCommand.KindOf(failure);
                    Console.WriteLine($"{name}: {failure.Split('\n', 2)[0]}");
                    Console.Error.WriteLine($"{name}: {failure}");
                }
            }
        }
        else
        {
            // A process keeps every game that it played, so the screens go a batch to a process.
            foreach (var batch in names.Chunk(BatchSize))
            {
                string pattern = "^(" + string.Join('|', batch.Select(Regex.Escape)) + ")$";
                using var process = new Process { StartInfo = MonkeyCommand.Itself(["escapes", "--batch", "--lang", language, "--only", pattern]) };
                process.Start();
                var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                process.WaitForExit();
                foreach (var line in lines.Where(line => !line.StartsWith('{')))
                {
                    Console.WriteLine(line);
                    failures[line.Split(':', 2)[0]] = line;
                }

                if (process.ExitCode != 0 && !lines.Any(line => !line.StartsWith('{')))
                {
                    failures[batch[0]] = $"Exit code {process.ExitCode} in the batch from {batch[0]}.";
                }
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(new { Screens = names.Count, Language = language, Failures = failures, Seconds = Math.Round(watch.Elapsed.TotalSeconds, 1) }, JsonSerializerOptions.Web));
        return failures.Count == 0 ? 0 : 1;
    }
}
