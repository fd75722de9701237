/*
 * Runs the damage checks on one temporary home, where each step uses the files that the one before
 * left. A career plays and saves a game, its slot is copied to a second one, DamagedSlots spoils
 * the first slot in place, and DamagedStarts then works on copies of the home. A failed check
 * gives exit code 1, and the home is deleted either way.
 */
using System.CommandLine;

namespace Glimmerfold.Playtest;

/// <summary>Saves a game, then offers the title damaged and cut copies of its slot until each has been refused, then starts on damaged files.</summary>
public static class DamageCommand
{
    public static Command Create()
    {
        var attempts = new Option<int>("--attempts") { DefaultValueFactory = _ => 2000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("damage", "Damaged and cut slots offered to the title, then starts on damaged and huge system records, slots, settings and preferences: each must go on with a message, and nothing be lost") { attempts, seed };
        command.SetAction(result => Run(result.GetRequiredValue(attempts), result.GetRequiredValue(seed)));
        return command;
    }

    private static int Run(int attempts, int seed)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-damage");
        try
        {
            string path = home.FullName;
            Isolation.Run(() => SaveAGame(path));

            // A second slot that holds the same game must load after all the damage done to the first.
            File.Copy(Path.Combine(path, "rs", "0001"), Path.Combine(path, "rs", "0002"), overwrite: true);
            Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: path)).Boot();
                DamagedSlots.Refuse(game, attempts, seed);
                // ContinueGame counts from 0, so 1 is the file 0002.
                if (!AppData.GetInstance().frmTitle_.ContinueGame(1))
                {
                    throw new PlaytestException("The second slot no longer loads.");
                }
            });
            Console.WriteLine($"{attempts} damaged slots refused, no file changed");
            // Relies on the first slot being sound again, which Refuse sees to before it returns.
            DamagedStarts.Check(path);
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

    internal static void SaveAGame(string path)
    {
        // Not booted here, because the Career constructor boots the driver that it is given.
        using var game = new GameDriver(new GameOptions(DataPath: path));
        var career = new Career(game, "careful");
        career.PlayUntil(() => Standing.IsInGame);
        // Read only after the first PlayUntil has brought a game on; the goal lies one season past
        // that tick.
        long until = Standing.Tick + CElapsedTime.TicksPerSeason;
        career.PlayUntil(() => Standing.Tick >= until && LotHand.IsFree);
        Standing.Town.SaveGame();
    }
}
