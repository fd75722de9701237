/*
 * Builds the "shots" command and runs it. Create declares the options, and its action turns them
 * into GameOptions and a name filter for Run. Run picks the matching shots and calls Take for one
 * after another, which hands each to Camera inside Isolation.Run. The count of failed shots
 * decides the exit code.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

/// <summary>Takes a PNG of every screen, each in a game of its own.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go" };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ja");
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "1280x720", Description = "The window, as WIDTHxHEIGHT, or WIDTHxHEIGHT>WIDTHxHEIGHT for one resized once the screen is staged" };
        var only = new Option<string>("--only") { DefaultValueFactory = _ => "", Description = "A pattern for the names to take" };
        size.Validators.Add(result =>
        {
            // Each side has two to four digits with no leading zero, so 1280x720 passes while
            // 0x720 and 12800x720 are refused before the action parses them.
            if (!Regex.IsMatch(result.GetValueOrDefault<string>(), @"^[1-9]\d{1,3}x[1-9]\d{1,3}(>[1-9]\d{1,3}x[1-9]\d{1,3})?$"))
            {
                result.AddError("--size takes WIDTHxHEIGHT, such as 1280x720, or 1280x720>700x700 for a resize.");
            }
        });

        var continued = new Option<bool>("--continued") { Description = "Stages each screen in a game played a year in the other language, saved and continued in this one" };
        var command = new Command("shots", "A PNG of every screen with real game state, through the real renderer") { folder, language, size, only, continued };
        command.SetAction(result =>
        {
            var sides = result.GetRequiredValue(size).Split(['x', FitCommand.ResizeMark]).Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
            // A plain 1280x720 splits into two numbers only, so both resized sides come out as 0.
            var options = new GameOptions(result.GetRequiredValue(language), sides[0], sides[1], ResizedWidth: sides.ElementAtOrDefault(2), ResizedHeight: sides.ElementAtOrDefault(3));
            return Run(result.GetRequiredValue(folder), options, new Regex(result.GetRequiredValue(only)), result.GetValue(continued));
        });
        return command;
    }

    private static int Run(DirectoryInfo folder, GameOptions options, Regex only, bool isContinued)
    {
        folder.Create();
        // The pattern is unanchored: "Title" picks any name containing it, and an exact name needs
        // ^ and $.
        var names = Shot.All().Select(shot => shot.Name).Where(name => only.IsMatch(name)).ToList();
        using var slots = isContinued ? new ContinuedSlots([options.Language], Console.Out) : null;
        // Counting is what takes the pictures: Take runs once per name, and a false result adds a
        // failure without stopping the rest.
        var failures = names.Count(name => !Take(name, Path.Combine(folder.FullName, name + ".png"), options, slots?.For(options.Language)));
        Console.WriteLine($"{names.Count - failures} shots taken, {failures} failed");
        // A pattern that matches no shot also exits with 1, so a mistyped --only can't pass for
        // success.
        return failures == 0 && names.Count > 0 ? 0 : 1;
    }

    /// <summary>A continued shot plays on a copy of the slot, as the shot may save.</summary>
    private static bool Take(string name, string path, GameOptions options, string? continued)
    {
        // The copy must outlive the run that plays on it, so it is disposed only when Take
        // returns.
        using var copy = continued is null ? null : new SlotCopy(continued);
        return Isolation.Run(() => Camera.Take(name, path, copy is null ? options : options with { DataPath = copy.Path, ContinuesSlot = true }));
    }
}
