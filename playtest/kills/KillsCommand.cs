using System.CommandLine;
using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>
/// Kills the shipped executable at random moments of a save, over and over. Each next start must reach the title and
/// continue the slot, which must hold the game from before the save or the one that it was writing.
/// </summary>
public static class KillsCommand
{
    // A run drifts towards the season's end and its pop-ups, so it goes back to the prepared game now and then.
    private const int RoundsBeforeFreshStart = 8;
    private const int RoundsPerKillAtMost = 3;

    public static Command Create()
    {
        var home = new Argument<DirectoryInfo>("home") { Description = "A data folder whose first slot holds a game saved on the lot" };
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200 };
        var display = new Option<string?>("--display") { Description = "The X display to start, such as :73; without one the first free one" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var term = new Option<bool>("--term") { Description = "End the game with the signal of a logout, after which every save must have finished" };
        var command = new Command("kills", "Kills the shipped executable during saves; a line for each kill, then one JSON line") { home, count, display, seed, term };
        command.SetAction(result => Run(result.GetRequiredValue(home), result.GetRequiredValue(count), result.GetValue(display), result.GetRequiredValue(seed), result.GetValue(term)));
        return command;
    }

    private static int Run(DirectoryInfo prepared, int count, string? displayName, int seed, bool isGraceful)
    {
        var work = Directory.CreateTempSubdirectory("glimmerfold-kills");
        var shots = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "glimmerfold-kills-shots"));
        try
        {
            using var display = new VirtualDisplay(SaveKiller.Width, SaveKiller.Height, displayName);
            var killer = new SaveKiller(display, work.FullName, new Random(seed), shots.FullName, isGraceful);
            var tally = new KillTally(isGraceful);
            Restore(prepared, work);
            var span = killer.MeasureSave() ?? throw new PlaytestException($"The prepared game could not be saved: {killer.LastTrouble}.");
            Console.WriteLine(FormattableString.Invariant($"a save takes {span.TotalMilliseconds:0.0} ms from its first write to the end of the system save"));
            SaveKill? pending = null;
            for (int round = 1, sinceFresh = 0; tally.Kills < count && round <= count * RoundsPerKillAtMost; round++)
            {
                var kill = killer.KillDuringSave(round, span * 1.25);
                if (kill is not null)
                {
                    // The start that led to this save reached the title and continued the slot that the last kill left.
                    tally.Confirm(pending, true);
                    tally.Count(kill);
                    Console.WriteLine(JsonSerializer.Serialize(kill, JsonSerializerOptions.Web));
                    pending = kill;
                    sinceFresh++;
                }
                else
                {
                    Console.WriteLine($"round {round}: {killer.LastTrouble}");
                    tally.Stalls++;
                }

                if (kill is null || sinceFresh == RoundsBeforeFreshStart)
                {
                    // A start that missed the title has failed; one that met a pop-up gets a second chance, which also checks the slot before it is replaced.
                    tally.Confirm(pending, killer.HasReachedTitle && pending is not null && Recheck(killer, round));
                    (pending, sinceFresh) = (null, 0);
                    Restore(prepared, work);
                }
            }

            tally.Confirm(pending, pending is not null && Recheck(killer, 0));
            Console.WriteLine(JsonSerializer.Serialize(tally, JsonSerializerOptions.Web));
            return tally.Failed == 0 ? 0 : 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static bool Recheck(SaveKiller killer, int round)
    {
        // A game that is on the lot has read the slot whole, even if a pop-up then kept it from saving.
        if (killer.MeasureSave() is not null || killer.HasContinued)
        {
            return true;
        }

        Console.WriteLine($"after round {round}: {killer.LastTrouble}");
        return false;
    }

    private static void Restore(DirectoryInfo prepared, DirectoryInfo work)
    {
        work.Delete(recursive: true);
        work.Create();
        foreach (var file in prepared.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(work.FullName, Path.GetRelativePath(prepared.FullName, file.FullName));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            file.CopyTo(copy);
        }
    }
}
