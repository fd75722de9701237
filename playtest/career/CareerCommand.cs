using System.CommandLine;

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

    private static int Run(GameOptions options, string player, int years, int frames)
    {
        using var game = new GameDriver(options);
        var career = new Career(game, player);
        career.YearEnded += Console.WriteLine;
        Console.WriteLine(YearRow.Heading);

        var errors = 0;
        try
        {
            career.PlayYears(years, frames);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure);
            errors++;
        }

        Console.WriteLine(career.Report(errors).ToJson());
        return errors;
    }
}
