using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// The trials of things that stand where the game expects something else, of a disk that fills or a folder that turns
/// read-only while a game plays, of a second game on the same folder, and of folders with names that are unusual.
/// </summary>
public static partial class HostileFolders
{
    private const string PlayersOwn = "the player's own";

    // Properties, not fields: the list of trials in the other part of the class is made from them first.
    // A path of some 3,000 characters, below the system's limit, with room left for the game's own names in it.
    private static string LongHome => Path.Combine([.. Enumerable.Repeat("a folder with a rather long name to see that nothing cuts paths short", 44)]);

    private static TimeSpan SecondGamePatience => TimeSpan.FromSeconds(30);

    private static Trial[] Misplaced =>
    [
        // A folder of the player's in the place of a file of the game's is moved aside whole, and the game writes its file.
        new("a folder where a slot should be", "", "", Headless, home => PlayersFolder(home, "rs/0002")) { Keeps = ["rs/0002"], KeptAside = true },
        // At a temporary's name, the write is refused and says so, and what it would have replaced stays whole.
        new("a folder where a slot's temporary should be", "", "", SavingFailsIntoTheSecondSlot, home =>
        {
            CopyTheSlotIntoTheSecond(home);
            PlayersFolder(home, "rs/0002.writing");
        })
        {
            Keeps = ["rs/0002.writing", "rs/0002"],
        },
        new("a folder where the system record's temporary should be", "", "", Headless, home => PlayersFolder(home, "rs/0000.writing")) { Keeps = ["rs/0000.writing"] },
        new("a folder where the preferences should be", "", "", Shipped, home => PlayersFolder(home, "preferences.json")) { Keeps = ["preferences.json"], KeptAside = true },
        new("a folder where the preferences' temporary should be", "", "", Shipped, home => PlayersFolder(home, "preferences.json.tmp")) { Keeps = ["preferences.json.tmp"], KeepsNoPreferences = true },
        new("a folder where the lock should be", "", "", Shipped, home => PlayersFolder(home, "running.lock")) { Keeps = ["running.lock"], KeptAside = true },
        new("a folder where the note of the start should be", "", "", Shipped, home => PlayersFolder(home, "start.methods")) { Keeps = ["start.methods"], KeptAside = true },
        new("a file where the records' folder should be", "", "", Shipped, home =>
        {
            Directory.Move(Path.Combine(home, "rs"), Path.Combine(home, "rs.the player's"));
            File.WriteAllText(Path.Combine(home, "rs"), PlayersOwn);
        })
        {
            SetsTheSlotsAside = true,
            Keeps = ["rs", "rs.the player's"],
        },
        new("a file where the start's workshop should be", "", "", Shipped, home => File.WriteAllText(Path.Combine(home, "start.workshop"), PlayersOwn)) { Keeps = ["start.workshop"] },
        new("a file where the data folder should be", "", "", ShippedOnAFile, home => File.WriteAllText(Path.Combine(home, "data"), PlayersOwn)) { Keeps = ["data"] },
        new("a full disk during a slot's save", "", "", SavingFailsIntoTheSecondSlot, CopyTheSlotIntoTheSecond) { OnFullDisk = true, Keeps = ["rs/0002"] },
        // A named pipe holds whoever opens it until something writes into it.
        new("a named pipe where the preferences should be", "", "", Shipped, home => NamedPipe(Path.Combine(home, "preferences.json"))),
        new("a named pipe where the note of the start should be", "", "", Shipped, home => NamedPipe(Path.Combine(home, "start.methods"))),
        new("a lock its user made read-only", "", "", ReadOnlyLock),
        new("a folder that turns read-only during a game", "", "", TurnsReadOnly),
        new("a second game on the same folder", "", "", SecondGame),
        new("a folder named with spaces and 日本語", "", "", Headless) { Home = "ゲーム の データ" },
        new("the shipped game in a folder named with spaces and 日本語", "", "", Shipped) { Home = "ゲーム の データ" },
        new("a folder of a very long path", "", "", Headless) { Home = LongHome },
        new("the shipped game in a folder of a very long path", "", "", Shipped) { Home = LongHome },
    ];

    private static void PlayersFolder(string home, string place)
    {
        string folder = Path.Combine(home, place);
        if (File.Exists(folder))
        {
            File.Delete(folder);
        }

        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "kept"), PlayersOwn);
    }

    private static void NamedPipe(string path)
    {
        File.Delete(path);
        Run("mkfifo", path);
    }

    // The second slot holds a game too, which a failed save over it must leave whole.
    private static void CopyTheSlotIntoTheSecond(string home) =>
        File.Copy(Path.Combine(home, "rs", "0001"), Path.Combine(home, "rs", "0002"), overwrite: true);

    /// <summary>Continues the first slot and saves it into the second, which must say that it failed.</summary>
    private static string SavingFailsIntoTheSecondSlot(Trial trial, string home, string shots) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
        if (!AppData.GetInstance().frmTitle_.ContinueGame(0))
        {
            return "the slot did not continue.";
        }

        new Career(game, "careful").PlayUntil(() => Standing.IsInGame);
        AppData.currentSaveSlot_ = SavedSlot;
        return SaysTheSaveFailed(game);
    });

    private static string SaysTheSaveFailed(GameDriver game)
    {
        try
        {
            game.ExpectingErrors(() =>
            {
                Standing.Town.SaveGame();
                game.WaitFor<SubFormDialogOKSub>().RequestEnd();
            });
            return "";
        }
        catch (PlaytestException silence)
        {
            return $"the save did not say that it failed: {silence.Message}";
        }
    }

    /// <summary>
    /// Continues the first slot, then makes the folder read-only under the game, as a disk that the system remounts after
    /// an error does: a save must say that it failed, and once the folder can be written again, a save must work.
    /// </summary>
    private static string TurnsReadOnly(Trial trial, string home, string shots) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
        if (!AppData.GetInstance().frmTitle_.ContinueGame(0))
        {
            return "the slot did not continue.";
        }

        new Career(game, "careful").PlayUntil(() => Standing.IsInGame);
        AppData.currentSaveSlot_ = SavedSlot;
        Run("mount", "--bind", home, home);
        string refused;
        try
        {
            Run("mount", "-o", "remount,ro,bind", home, home);
            refused = SaysTheSaveFailed(game);
        }
        finally
        {
            // Lazily, since the game may still hold a file open under it.
            Run("umount", "--lazy", home);
        }

        if (refused.Length > 0)
        {
            return refused;
        }

        string before = Hashes(home).GetValueOrDefault("rs/0002", "");
        Standing.Town.SaveGame();
        game.Step(30);
        return Hashes(home).GetValueOrDefault("rs/0002", "") is { Length: > 0 } after && after != before ? "" : "the save after the folder came back wrote nothing.";
    });

    /// <summary>
    /// The lock left read-only in a folder that can be written, as a restored backup may leave it, played as its ordinary
    /// user: the lock holds without a right to write, so the game must save as usual and say nothing of it.
    /// </summary>
    private static string ReadOnlyLock(Trial trial, string home, string shots)
    {
        string held = Path.Combine(home, "running.lock");
        File.WriteAllText(held, "");
        Run("chown", "-R", $"{User}:{User}", Path.GetDirectoryName(home)!);
        Run("chmod", "a-w", held);
        return Shipped(trial, home, shots, AsTheUser(home));
    }

    /// <summary>The data folder's name leads to a file of the player's: the game plays, says that it cannot save, and leaves the file.</summary>
    private static string ShippedOnAFile(Trial trial, string home, string shots)
    {
        var (said, reached) = StartAndClose(Path.Combine(home, "data"), shots, trial.Name, wrap: null);
        return !reached ? $"the game did not reach the title; it said:\n{said}"
            : said.Contains("Nothing can be saved in", StringComparison.Ordinal) ? ""
            : $"the game did not say that nothing can be saved; it said:\n{said}";
    }

    /// <summary>A second game started on the folder while the first stands at its title must say so and end, leaving the first to play.</summary>
    private static string SecondGame(Trial trial, string home, string shots) => SecondGame(trial, home, shots, before: null);

    /// <param name="before">What is done to the folder just before the second game starts.</param>
    private static string SecondGame(Trial trial, string home, string shots, Action? before)
    {
        var (said, reached) = StartAndClose(home, shots, trial.Name, wrap: null, onTitle: display =>
        {
            before?.Invoke();
            var start = new ProcessStartInfo(StartupReport.ShippedExecutable()) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["GLIMMERFOLD_HOME"] = home;
            var lines = new ConcurrentQueue<string>();
            using var second = Process.Start(start)!;
            second.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
            second.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
            second.BeginOutputReadLine();
            second.BeginErrorReadLine();
            var watch = Stopwatch.StartNew();
            while (!lines.Any(line => line.Contains("already running", StringComparison.Ordinal)) && !second.HasExited && watch.Elapsed < SecondGamePatience)
            {
                Thread.Sleep(50);
            }

            // The refusal waits for its button.
            Thread.Sleep(MessageStands);
            Key(display, "Return");
            bool ended = second.WaitForExit(Quitting);
            if (!ended)
            {
                second.Kill(entireProcessTree: true);
                second.WaitForExit();
            }

            string saidSecond = string.Join('\n', lines);
            return !saidSecond.Contains("already running", StringComparison.Ordinal) ? $"the second game did not say that the first was running; it said:\n{saidSecond}"
                : !ended ? "the second game did not end after its refusal."
                : second.ExitCode == 0 ? "the second game ended as if it had played."
                : "";
        });
        return reached ? "" : $"the first game did not play on; it said:\n{said}";
    }
}
