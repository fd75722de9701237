/*
 * Runs a table of cases, each on its own copy of the saved home. Check spoils the copy, takes a
 * snapshot of it, and hands both to the case's expectation, which starts the game or loads the one
 * file concerned and compares a second snapshot with the first. Code that boots a game goes
 * through Isolation.Run and reports back as a string, where an empty one means success; the
 * expectation turns anything else into a PlaytestException. Check adds the case's name to it and
 * lets it end the run.
 */
using System.Diagnostics;
using Glimmerfold.Desktop;
using Pelko.Headless;

namespace Glimmerfold.Playtest;

/// <summary>
/// Starts the game on copies of a saved home whose system record, slots, settings or preferences are damaged or huge.
/// Each start must go on with a message, keep every byte that it found, and still continue the sound slot.
/// </summary>
public static class DamagedStarts
{
    private const long Gigabyte = 1L << 30;

    // A start takes a few seconds; reading any of the huge files whole would take far longer, or all the memory.
    private static readonly TimeSpan LongestCheck = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Printed after a case has passed; the outcome texts take no part in the checking.
    /// </summary>
    private const string SetAside = "set aside and rebuilt with a notice, the slot continues";
    private const string Refused = "refused with a message, the slot list opens at once, the sound slot continues";

    /// <summary>
    /// The two huge slots lie on either side of what an int can hold: 1.5 GB is 1,610,612,736
    /// bytes, below the limit of 2,147,483,647, while 3 GB is 3,221,225,472 and needs a long.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("system record: a slot's record under a right checksum", SetAside, home => File.Copy(Records(home, "0001"), Records(home, "0000"), overwrite: true), SetsAsideTheSystemRecord),
        new("system record: one byte changed", SetAside, home => Flip(Records(home, "0000")), SetsAsideTheSystemRecord),
        new("system record: 3 GB", SetAside, home => Sparse(Records(home, "0000"), 3 * Gigabyte), SetsAsideTheSystemRecord),
        new("system record: a folder", SetAside, home =>
        {
            File.Delete(Records(home, "0000"));
            Directory.CreateDirectory(Records(home, "0000"));
        }, SetsAsideTheSystemRecord),
        new("settings: another record key", "the system record set aside and rebuilt with a notice in the player's language, the title plays on", home =>
            File.WriteAllText(Path.Combine(home, Settings.FileName), "{\"RecordKey\": \"YW5vdGhlciBrZXk=\"}"), SetsAsideUnderAnotherKey),
        new("slot: 1.5 GB", Refused, home => Sparse(Records(home, "0001"), 3 * Gigabyte / 2), RefusesTheHugeSlot),
        new("slot: 3 GB", Refused, home => Sparse(Records(home, "0001"), 3 * Gigabyte), RefusesTheHugeSlot),
        new("settings: 1 GB", "refused with a message that names the file", home => Sparse(Path.Combine(home, Settings.FileName), Gigabyte), RefusesTheSettings),
        new("settings: a named pipe", "refused with a message that names the pipe, at once", home => Run("mkfifo", Path.Combine(home, Settings.FileName)), RefusesTheSettingsAs("a named pipe")),
        new("settings: a device", "refused with a message that names the device, at once", home => File.CreateSymbolicLink(Path.Combine(home, Settings.FileName), "/dev/zero"), RefusesTheSettingsAs("a device")),
        new("settings: a folder", "refused with a message that names the folder", home => Directory.CreateDirectory(Path.Combine(home, Settings.FileName)), RefusesTheSettingsAs("a folder")),
        new("preferences: 1 GB", "set aside, the game starts with fresh preferences", home => Sparse(Path.Combine(home, "preferences.json"), Gigabyte), SetsAsideThePreferences),
    ];

    /// <summary>
    /// Throws a PlaytestException when the start did not go as it should. The snapshot shows the
    /// home already damaged, so it also tells whether the damaged file itself was kept.
    /// </summary>
    private delegate void Expectation(string home, Snapshot before);

    /// <summary>From a home whose first and second slots hold the same sound game. The home is left as it was.</summary>
    public static void Check(string saved)
    {
        foreach (var (name, outcome, damage, expectation) in Cases)
        {
            var home = Directory.CreateTempSubdirectory("glimmerfold-damaged-start").FullName;
            try
            {
                // Each case gets a fresh copy, so no damage carries over to the next.
                Copy(saved, home);
                damage(home);
                // Taken after the damage and before the clock starts, so that neither counts
                // towards the case's time or memory.
                var before = Snapshot.Take(home);
                long allocated = GC.GetTotalAllocatedBytes(precise: true);
                var watch = Stopwatch.StartNew();
                expectation(home, before);
                // Shifting by 20 turns bytes into units of 1,048,576: 5,242,880 bytes print as 5.
                // Time and memory include the second snapshot that the expectation takes.
                var (seconds, megabytes) = (watch.Elapsed.TotalSeconds, (GC.GetTotalAllocatedBytes(precise: true) - allocated) >> 20);
                Expect(watch.Elapsed < LongestCheck, $"{name}: took {seconds:0.0} s.");
                Console.WriteLine(FormattableString.Invariant($"{name}: {outcome}, nothing lost ({seconds:0.0} s, {megabytes} MB allocated)"));
            }
            catch (PlaytestException failure)
            {
                // Only the message goes on, under the case's name, since DamageCommand prints
                // nothing but the message.
                throw new PlaytestException($"{name}: {failure.Message}");
            }
            finally
            {
                Directory.Delete(home, recursive: true);
            }
        }
    }

    private static void SetsAsideTheSystemRecord(string home, Snapshot before)
    {
        Expect(StartAfterSystemDamage(home));
        var after = Snapshot.Take(home);
        // The record must turn up under its new name just as it was after the damage. For the
        // folder case, that means an empty folder.
        Expect(after.Holds("rs/bad0000.1", before.Of("rs/0000")), "the damaged system record was not set aside whole.");
        // Entries that begin with rs/0000 are left out, because a new system record takes that
        // place. New files are allowed here; only a lost or altered one fails.
        Expect(before.Entries.Keys.Where(entry => !entry.StartsWith("rs/0000", StringComparison.Ordinal)).All(entry => after.Holds(entry, before.Of(entry))), "a file changed.");
    }

    // Apart, because the game's copy may capture only the folder's name.
    private static string StartAfterSystemDamage(string home) => Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
            var shown = ((HeadlessHost)Host.Current).Device.ShownDialogs;
            // The list pattern wants exactly one dialog, so a second message fails as surely as
            // none. The slot is tried only when the notice was right.
            return shown is not [{ Title: "Damaged data" }] ? $"the start said {string.Join(", ", shown.Select(dialog => $"\"{dialog.Title}\""))}, not that the data was damaged."
                : !AppData.GetInstance().frmTitle_.ContinueGame(0) ? "the slot no longer continues."
                : "";
        });

    // The slots stay, unreadable under the new key until the old one is set again, so nothing is lost.
    private static void SetsAsideUnderAnotherKey(string home, Snapshot before)
    {
        Expect(StartUnderAnotherKey(home));
        var after = Snapshot.Take(home);
        Expect(after.Holds("rs/bad0000.1", before.Of("rs/0000")), "the system record was not set aside whole.");
        Expect(before.Entries.Keys.Where(entry => !entry.StartsWith("rs/0000", StringComparison.Ordinal)).All(entry => after.Holds(entry, before.Of(entry))), "a file changed.");
    }

    private static string StartUnderAnotherKey(string home) => Isolation.Run(() =>
        {
            // Comes before the driver is made, so that the boot already works with the other
            // record key.
            Settings.Load(home);
            using var game = new GameDriver(new GameOptions(DataPath: home));

            // Under another key every slot reads as damage too, which the slot list notes.
            game.ExpectingErrors(() => game.Boot());
            var shown = ((HeadlessHost)Host.Current).Device.ShownDialogs;
            // Kana and kanji lie above U+3000, so a single such letter shows that the notice came
            // in Japanese rather than English.
            return shown is [{ Title: "Damaged data", Message: var text }] && !text.Any(letter => letter > '\u3000') ? ""
                : $"the start said {string.Join(", ", shown.Select(dialog => $"\"{dialog.Title}: {dialog.Message}\""))}, not that the data was damaged, in English.";
        });

    private static void RefusesTheHugeSlot(string home, Snapshot before)
    {
        Expect(StartWithHugeSlot(home));
        var after = Snapshot.Take(home);
        // The system record is left out, so the start may rewrite it. The huge slot is compared by
        // its length alone, as it is far above LargestHashed.
        Expect(before.Entries.Keys.Where(entry => entry != "rs/0000").All(entry => after.Holds(entry, before.Of(entry))), "a file changed.");
    }

    private static string StartWithHugeSlot(string home) => Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
            var title = AppData.GetInstance().frmTitle_;
            // Declared outside because the action given to ExpectingErrors returns nothing; the
            // result is carried out through this variable.
            string problem = "";
            game.ExpectingErrors(() =>
            {
                // What the slot list does as it opens.
                var watch = Stopwatch.StartNew();
                AppData.GetInstance().RefreshUsedSummaries();
                // Asked in this order: a slow list is reported without trying the slot. Loading
                // the huge slot is the failure here, so true from ContinueGame is a problem.
                problem = watch.Elapsed > TimeSpan.FromSeconds(1) ? $"the slot list took {watch.Elapsed.TotalSeconds:0.0} s to read the slots."
                    : title.ContinueGame(0) ? "the huge slot was loaded."
                    : "";
            });
            if (problem.Length > 0)
            {
                return problem;
            }

            // The refusal's dialog must be closed and the title back before the second slot, the
            // sound one, is tried.
            game.WaitFor<SubFormDialogOKSub>().RequestEnd();
            game.WaitFor<TitleForm>();
            return title.ContinueGame(1) ? "" : "the sound slot no longer continues.";
        });

    private static void RefusesTheSettings(string home, Snapshot before)
    {
        var failure = Catch(() => Settings.Load(home));
        // The type alone is not enough: the message must name the file, so that the player knows
        // which one is meant. When nothing was thrown, the pattern fails too and the text says "no
        // failure".
        Expect(failure is TooLargeException { Message: var message } && message.Contains(Settings.FileName, StringComparison.Ordinal), $"the settings gave {failure?.Message ?? "no failure"}.");
        // Settings.Current is static and this load ran outside Isolation.Run, so fresh settings
        // are put back before the next case.
        Settings.Current = new Settings();
        // Compares the whole home both ways, so an added file fails as well as a changed one.
        Expect(Snapshot.Take(home).Equals(before), "a file changed.");
    }

    // A pipe read as empty, and a folder as no settings at all; either way the message told the player nothing true.
    private static Expectation RefusesTheSettingsAs(string kind) => (home, before) =>
    {
        var failure = Catch(() => Settings.Load(home));
        // The kind has to appear twice: in the message for the player, and under KindKey in the
        // exception's data as the very same text.
        Expect(failure is InvalidDataException { Message: var message } && message.Contains($"{Settings.FileName} is {kind}, not a file", StringComparison.Ordinal)
            && failure.Data[Settings.KindKey] as string == kind, $"the settings gave {failure?.Message ?? "no failure"}.");
        Settings.Current = new Settings();
        Expect(Snapshot.Take(home).Equals(before), "a file changed.");
    };

    private static void Run(string program, params string[] arguments)
    {
        // The arguments are passed one by one without a shell, so a path with spaces stays one
        // argument.
        using var process = Process.Start(new ProcessStartInfo(program, arguments)) ?? throw new PlaytestException($"{program} did not start.");
        process.WaitForExit();
        Expect(process.ExitCode == 0, $"{program} failed.");
    }

    private static void SetsAsideThePreferences(string home, Snapshot before)
    {
        string path = Path.Combine(home, "preferences.json");
        // No game is started here: opening the preferences on the huge file is the start that this
        // case is about.
        var preferences = new FilePreferences(path);
        preferences.SetInt("check", 1);
        preferences.Save();
        // A second instance reads the file anew, so the value must have reached the disk. The
        // default of 0 differs from the 1 that was saved and shows a loss.
        Expect(new FilePreferences(path).GetInt("check", 0) == 1, "the new preferences were not kept.");
        Expect(Snapshot.Take(home).Holds("preferences.json.damaged.1", before.Of("preferences.json")), "the huge preferences were not set aside whole.");
    }

    /// <summary>
    /// Turns a throw into a value, so that an expectation can examine the failure; null means that
    /// the action went through.
    /// </summary>
    private static Exception? Catch(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    private static string Records(string home, string name) => Path.Combine(home, "rs", name);

    private static void Sparse(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Create);
        // Sets the length without writing the content, so where the file system supports sparse
        // files, gigabytes take next to no time or space. FileMode.Create has already emptied any
        // file that was there.
        file.SetLength(length);
    }

    private static void Flip(string path)
    {
        byte[] record = File.ReadAllBytes(path);
        // Turns over one bit of the last byte, 0x00 to 0x40 for example, and leaves the length
        // alone, so the size cannot give the damage away.
        record[^1] ^= 0x40;
        File.WriteAllBytes(path, record);
    }

    private static void Copy(string from, string to)
    {
        // Goes by files and creates their folders on the way, so an empty folder in the source is
        // not carried over.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static void Expect(string problem) => Expect(problem.Length == 0, problem);

    private static void Expect(bool isTrue, string otherwise)
    {
        if (!isTrue)
        {
            throw new PlaytestException(otherwise);
        }
    }

    /// <summary>
    /// Check takes these apart by position, and the first two are both strings: swapping them would
    /// still compile.
    /// </summary>
    private sealed record Case(string Name, string Outcome, Action<string> Damage, Expectation Expectation);

    /// <summary>What a home holds: each file's length and, for files small enough, its bytes; a folder as its name.</summary>
    private sealed record Snapshot(Dictionary<string, Entry> Entries)
    {
        /// <summary>
        /// Folders that hold something are left out, as their entries stand for them. The keys are
        /// relative with forward slashes, so names such as rs/0000 match on any platform.
        /// </summary>
        public static Snapshot Take(string home) => new(Directory
            .EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories)
            .Where(path => !Directory.Exists(path) || !Directory.EnumerateFileSystemEntries(path).Any())
            .ToDictionary(path => Path.GetRelativePath(home, path).Replace('\\', '/'), Entry.Of));

        /// <summary>
        /// Null when the home holds nothing of that name.
        /// </summary>
        public Entry? Of(string name) => Entries.GetValueOrDefault(name);

        /// <summary>
        /// A null entry is never held, so asking after something that was missing from the first
        /// snapshot fails instead of passing unnoticed.
        /// </summary>
        public bool Holds(string name, Entry? entry) => entry is not null && Of(name) is { } found && found.Equals(entry);

        /// <summary>
        /// Written out because a record would compare the two dictionaries by reference. With equal
        /// counts, finding each entry of one in the other is enough.
        /// </summary>
        public bool Equals(Snapshot? other) => other is not null && other.Entries.Count == Entries.Count && Entries.All(entry => other.Holds(entry.Key, entry.Value));

        /// <summary>
        /// Equal snapshots have equal counts, so this agrees with Equals.
        /// </summary>
        public override int GetHashCode() => Entries.Count;
    }

    /// <summary>
    /// Hash holds the SHA-256 of a small file, the kind of a pipe or device, or nothing for a
    /// folder or a large file. A pipe replaced by an empty file therefore no longer compares equal,
    /// though both have length 0.
    /// </summary>
    private sealed record Entry(bool IsFolder, long Length, string Hash)
    {
        /// <summary>
        /// 67,108,864 bytes. Larger files are compared by length only, which keeps the snapshots
        /// from reading the huge ones whole.
        /// </summary>
        private const long LargestHashed = 64 << 20;

        // A pipe or a device is never read: either would hold the reading for ever.
        public static Entry Of(string path) => Directory.Exists(path)
            ? new Entry(true, 0, "")
            : FileKind.NotAFile(path) is { } kind ? new Entry(false, 0, kind)
            : new FileInfo(path).Length is var length && length <= LargestHashed
                ? new Entry(false, length, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path))))
                : new Entry(false, length, "");
    }
}
