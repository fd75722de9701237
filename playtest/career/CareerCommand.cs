using System.CommandLine;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>Plays a whole game without a window and prints how it went.</summary>
public static class CareerCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { DefaultValueFactory = _ => 1 };
        var player = new Option<string>("--player") { DefaultValueFactory = _ => "careful" }.AcceptOnlyFromAmong([.. Career.Players.Keys]);
        var years = new Option<int>("--years") { DefaultValueFactory = _ => Define.ENDING_YEAR, Description = "A career that reaches the ending goes on for a year more" };
        var home = new Option<string?>("--home") { Description = "A folder to keep the saves in; a game that is there is continued" };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ja");
        var size = WindowSize.Option("--size", "The window [default: 1280x720]", "WIDTHxHEIGHT");

        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => int.MaxValue, Description = "Stops after so many frames at the latest" };
        var command = new Command("career", "A game played by clicks and keys: a row for each year, then one JSON line") { seed, player, years, frames, home, language, size };
        command.SetAction(result => Run(
            Options(result.GetRequiredValue(language), result.GetValue(size), result.GetRequiredValue(seed), result.GetValue(home)),
            result.GetRequiredValue(player),
            result.GetRequiredValue(years),
            result.GetRequiredValue(frames)));
        return command;
    }

    private static GameOptions Options(string language, (int Width, int Height)[]? sizes, long seed, string? home) =>
        sizes is [var size, ..] ? new GameOptions(language, size.Width, size.Height, seed, home) : new GameOptions(language, Seed: seed, DataPath: home);

    /// <summary>
    /// Plays until the years or the frames are played. A player who quits is let back in, as one who starts the game
    /// again would be: in a fresh game on the same data folder, where the title offers the saves it left.
    /// </summary>
    private static int Run(GameOptions options, string player, int years, int frames)
    {
        var home = options.DataPath ?? Directory.CreateTempSubdirectory("glimmerfold-career-").FullName;
        Console.WriteLine(YearRow.Heading);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var sessions = new List<CareerReport>();
        try
        {
            while (sessions.Count == 0 || sessions[^1] is { Errors: 0, Quits: > 0 } && sessions.Sum(played => (long)played.Frames) < frames)
            {
                var plan = JsonSerializer.Serialize(new Session(options with { DataPath = home }, player, years, frames - sessions.Sum(played => played.Frames), sessions.Count));
                sessions.Add(JsonSerializer.Deserialize<CareerReport>(Isolation.Run(() => PlaySession(plan)), JsonSerializerOptions.Web)!);
            }
        }
        finally
        {
            if (options.DataPath is null)
            {
                Directory.Delete(home, recursive: true);
            }
        }

        var last = sessions[^1];
        var report = last with
        {
            Frames = sessions.Sum(played => played.Frames),
            Errors = sessions.Sum(played => played.Errors),
            Quits = sessions.Count(played => played.Quits > 0),
            Seconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            ScreensSeen = sessions.SelectMany(played => played.ScreensSeen).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal).ToArray(),
        };
        Console.WriteLine(report.ToJson());
        return report.Errors;
    }

    /// <summary>One game from its start to its quit, the end of its frames or years, or a failure; run in a fresh copy of the game.</summary>
    private static string PlaySession(string planJson)
    {
        var plan = JsonSerializer.Deserialize<Session>(planJson)!;

        // Each start of the game after a quit plays on from a chance of its own rather than repeating the last.
        using var game = new GameDriver(plan.Options with { Seed = plan.Options.Seed + plan.Index * 7919L });
        var career = new Career(game, plan.Player);
        career.YearEnded += Console.WriteLine;

        var errors = 0;
        try
        {
            career.PlayYears(plan.Years, plan.Frames);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure);
            errors++;
        }

        return (career.Report(errors) with { Seed = plan.Options.Seed, Quits = game.Host.HasQuit ? 1 : 0 }).ToJson();
    }

    private sealed record Session(GameOptions Options, string Player, int Years, int Frames, int Index);
}
