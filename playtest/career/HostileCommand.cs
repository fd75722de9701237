/*
 * Builds the "hostile" command of the playtest program and runs it. The action first plays the
 * folder trials through Run, which saves one game into a temporary folder and hands that folder to
 * HostileFolders.Check, and then the server trials if the words ask for them. Both halves answer
 * with an exit code, where zero means success.
 */
using System.CommandLine;

namespace Glimmerfold.Playtest;

/// <summary>Saves a game, then turns its data folder against the game in each of the ways that a player's machine or another program could.</summary>
public static class HostileCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--trial") { Description = "Runs only the trials whose names hold one of these words", AllowMultipleArgumentsPerToken = true };
        var shots = new Option<string>("--shots") { DefaultValueFactory = _ => "artifacts/hostile" };
        var keep = new Option<string?>("--keep") { Description = "Also leaves a copy of the saved game in this folder, to play in the window" };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => 4, Description = "Server trials played at once" };
        var command = new Command("hostile", "Links, folders, files and named pipes at the places the game writes, a full disk, a read-only mount and a folder made read-only, a second game, and language packs asked of hostile loopback servers: each must leave everything outside the folder as it was, lose nothing, end its wait in time and play")
        {
            only, shots, keep, jobs,
        };
        command.SetAction(result =>
        {
            string[] words = result.GetValue(only) ?? [];
            // With no words given the array is empty, which also asks for the server trials below.
            int folders = Run(words, result.GetRequiredValue(shots), result.GetValue(keep));
            // The server trials go with the folder ones unless the words chose only folder trials; a fault's name chooses its trial alone.
            bool asksServers = words.Length == 0 || words.Any(word => word.Contains("server", StringComparison.OrdinalIgnoreCase) || Enum.TryParse<Fault>(word, out _));
            // Runs even when the folder trials failed, so one call reports on both. Zero or fewer
            // jobs count as one.
            int servers = asksServers ? HostileServers.Run(Math.Max(1, result.GetRequiredValue(jobs)), words) : 0;
            // The folder trials' code wins: 1 and 0 give 1, 0 and 1 give 1.
            return folders != 0 ? folders : servers;
        });
        return command;
    }

    /// <summary>
    /// Returns 1 only for a PlaytestException, whose message it prints; other exceptions leave
    /// through the finally.
    /// </summary>
    private static int Run(string[] only, string shots, string? keep)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-hostile-saved");
        try
        {
            Directory.CreateDirectory(shots);
            string path = home.FullName;
            Isolation.Run(() => DamageCommand.SaveAGame(path));
            // Copied before the trials start, so the copy is there even when one fails.
            if (keep is not null)
            {
                foreach (var file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
                {
                    // Keeps the layout: rs/0001 in the saved folder becomes rs/0001 under the kept
                    // one.
                    var copy = Path.Combine(keep, Path.GetRelativePath(path, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                    File.Copy(file, copy, overwrite: true);
                }
            }

            HostileFolders.Check(path, Path.GetFullPath(shots), only);
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
