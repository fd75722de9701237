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
        var command = new Command("hostile", "Links at every place the game writes, a read-only mount and a folder made read-only: each must leave everything outside the folder as it was, lose nothing, and play") { only, shots, keep };
        command.SetAction(result => Run(result.GetValue(only) ?? [], result.GetRequiredValue(shots), result.GetValue(keep)));
        return command;
    }

    private static int Run(string[] only, string shots, string? keep)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-hostile-saved");
        try
        {
            Directory.CreateDirectory(shots);
            string path = home.FullName;
            Isolation.Run(() => DamageCommand.SaveAGame(path));
            if (keep is not null)
            {
                foreach (var file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
                {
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
