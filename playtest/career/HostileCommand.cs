using System.CommandLine;

namespace Glimmerfold.Playtest;

/// <summary>Saves a game, then turns its data folder against the game in each of the ways that a player's machine or another program could.</summary>
public static class HostileCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--trial") { Description = "Runs only the trials whose names hold one of these words", AllowMultipleArgumentsPerToken = true };
        var shots = new Option<string>("--shots") { DefaultValueFactory = _ => "artifacts/hostile" };
        var command = new Command("hostile", "Links at every place the game writes, a read-only mount and a folder made read-only: each must leave everything outside the folder as it was, lose nothing, and play") { only, shots };
        command.SetAction(result => Run(result.GetValue(only) ?? [], result.GetRequiredValue(shots)));
        return command;
    }

    private static int Run(string[] only, string shots)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-hostile-saved");
        try
        {
            Directory.CreateDirectory(shots);
            string path = home.FullName;
            Isolation.Run(() => DamageCommand.SaveAGame(path));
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
