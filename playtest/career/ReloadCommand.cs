/*
 * Runs Reloads.Check in a temporary folder, which carries the save from each stretch to the next,
 * then prints the differing points on the error stream and answers 1 if there are any.
 */
using System.CommandLine;

namespace Glimmerfold.Playtest;

/// <summary>Saves a career at many points, loads each save in a fresh game and checks that nothing was lost.</summary>
public static class ReloadCommand
{
    public static Command Create()
    {
        var points = new Option<int>("--points") { DefaultValueFactory = _ => 50 };
        var years = new Option<int>("--years") { DefaultValueFactory = _ => Define.ENDING_YEAR, Description = "The points are spread over so many years" };
        var command = new Command("reload", "A careful career saved, loaded in a fresh game and compared at each point; a line for each point that differs") { points, years };
        command.SetAction(result => Run(result.GetRequiredValue(points), result.GetRequiredValue(years)));
        return command;
    }

    private static int Run(int points, int years)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-reload");
        try
        {
            // The cast makes the multiplication run in long. The division drops any remainder: 10
            // years over 50 points gives a fifth of a year's ticks to each stretch.
            long stretch = (long)years * CElapsedTime.TicksPerYear / points;
            List<string> mismatches = Reloads.Check(home.FullName, points, stretch, Console.WriteLine);
            mismatches.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{points} points, {mismatches.Count} differ");
            return mismatches.Count == 0 ? 0 : 1;
        }
        finally
        {
            // Runs even when a stretch throws, so no saves stay behind.
            home.Delete(recursive: true);
        }
    }
}
