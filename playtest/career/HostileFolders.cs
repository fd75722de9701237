using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// Turns the data folder against the game: a link at each place that it writes, a folder on a read-only mount, and a folder
/// that its user made read-only. Each trial must leave every file outside the folder as it was, lose no slot, and still play.
/// </summary>
/// <remarks>
/// The links at the records are placed before a headless game saves; the others need the shipped game, which alone takes
/// the lock, notes its start and keeps its preferences in a file. The mounts need the superuser and a private mount table.
/// </remarks>
public static partial class HostileFolders
{
    private const string Target = "target", Missing = "missing", Outside = "";

    // The headless trials save into the second slot, so that the first stays as it was found.
    private const int SavedSlot = 1;

    // In a window of 1280 x 720, somewhere on the game's picture, where a pointer stands for the keys that follow.
    private static readonly (int X, int Y) Middle = (640, 360);
    private static readonly TimeSpan TitlePatience = TimeSpan.FromSeconds(60), Quitting = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan MessageStands = TimeSpan.FromSeconds(1.5);

    // Long enough for a save's message to stand on top.
    private const int SettlingFrames = 10;

    // A start says what it must once; a start that keeps on saying things is stuck.
    private const int MostMessages = 3;

    // Past the frames after which the game writes the note of its start.
    private static readonly TimeSpan OnTitle = TimeSpan.FromSeconds(5);

    private static readonly Trial[] Trials =
    [
        new("link at a slot", "rs/0002", Target, Headless),
        new("link at a slot's temporary", "rs/0002.writing", Target, Headless),
        new("link at the system record", "rs/0000", Target, Headless),
        new("link at the system record's temporary", "rs/0000.writing", Target, Headless),
        new("link at the damaged system record's copy", "rs/bad0000.1", Target, Headless, DamageSystemRecord),
        new("link at the damaged system record's copy, leading nowhere", "rs/bad0000.1", Missing, Headless, DamageSystemRecord),
        new("link at the preferences", "preferences.json", Target, Shipped),
        new("link at the preferences' temporary", "preferences.json.tmp", Target, Shipped),
        new("link at the damaged preferences' copy", "preferences.json.damaged.1", Target, Shipped, home => File.WriteAllText(Path.Combine(home, "preferences.json"), "{"))
        {
            // The older copies move up a number to make room for the newest, and a link moves with them, itself.
            MovedTo = "preferences.json.damaged.2",
        },
        new("link at the records' folder", "rs", "records", Shipped)
        {
            // The slots went with the folder that the link led to, and stay there, set aside with the link.
            SetsTheSlotsAside = true,
        },
        new("link at the lock, leading nowhere", "running.lock", Missing, Shipped),
        new("link at the lock", "running.lock", Target, Shipped),
        new("link at the note of the start", "start.methods", Target, Shipped),
        new("link at the note of the start, leading nowhere", "start.methods", Missing, Shipped),
        new("link at the folder where the start writes its note", "start.workshop", Outside, Shipped),
        new("link inside the folder that a killed start left", "", "", Shipped, home =>
        {
            Directory.CreateDirectory(Path.Combine(home, "start.workshop"));
            File.CreateSymbolicLink(Path.Combine(home, "start.workshop", "inner"), Path.Combine(Path.GetDirectoryName(home)!, "outside"));
        }),
        new("a slot its user made read-only", "", "", ReadOnlySlot),
        new("a full disk", "", "", FullDisk) { OnFullDisk = true },
        new("a read-only mount", "", "", ReadOnlyMount),
        new("a folder its user made read-only", "", "", ReadOnlyByTheUser),
        new("a folder its user made read-only, with the lock that a last game left", "", "", ReadOnlyByTheUser, home => File.WriteAllText(Path.Combine(home, "running.lock"), "")),
        .. Misplaced,
        .. LeftoverTrials,
        .. WindowTrials,
        .. RightsTrials,
    ];

    private delegate string Play(Trial trial, string home, string shots);

    /// <summary>From a home whose first slot holds a sound game. Trials whose names hold none of <paramref name="only"/> are skipped.</summary>
    public static void Check(string saved, string shots, string[] only)
    {
        var failures = new List<string>();
        foreach (var trial in Trials.Where(trial => only.Length == 0 || only.Any(part => trial.Name.Contains(part, StringComparison.Ordinal))))
        {
            var root = Directory.CreateTempSubdirectory("glimmerfold-hostile").FullName;
            try
            {
                string home = Path.Combine(root, trial.Home), outside = Path.Combine(root, "outside");
                if (trial.OnFullDisk)
                {
                    Directory.CreateDirectory(home);
                    Run("mount", "-t", "tmpfs", "-o", "size=16m", "glimmerfold-full-disk", home);
                }

                Copy(saved, home);
                Directory.CreateDirectory(outside);
                File.WriteAllText(Path.Combine(outside, Target), "the player's own file, which no game may touch");
                trial.Prepare?.Invoke(home);
                if (trial.OnFullDisk)
                {
                    Fill(Path.Combine(home, "filler"));
                }
                if (trial.Place.Length > 0)
                {
                    string place = Path.Combine(home, trial.Place);
                    if (Directory.Exists(place))
                    {
                        // A folder of the game's, moved out to where the link leads: the player's own folder now.
                        Directory.Move(place, Path.Combine(outside, trial.LeadsTo));
                    }
                    else
                    {
                        File.Delete(place);
                    }

                    File.CreateSymbolicLink(Path.Combine(home, trial.Place), Path.Combine(outside, trial.LeadsTo));
                }

                var (outsideBefore, slotsBefore, keptBefore) = (Hashes(outside), Slots(home), Kept(home, trial.Keeps));
                var watch = Stopwatch.StartNew();
                Expect(trial.Play(trial, home, shots));
                Expect(Hashes(outside).SequenceEqual(outsideBefore), $"outside the folder, {Describe(outsideBefore, Hashes(outside))}.");
                Expect(trial.SetsTheSlotsAside || Slots(home).SequenceEqual(slotsBefore), $"the sound slot changed: {Describe(slotsBefore, Slots(home))}.");
                var keptAfter = Kept(home, trial.Keeps, trial.KeptAside ? ".folder.1" : "");
                Expect(keptAfter.SequenceEqual(keptBefore), $"the player's own entries changed: {Describe(keptBefore, keptAfter)}.");
                var left = trial.Removes.Intersect(Hashes(home).Keys).ToList();
                Expect(left.Count == 0, $"the game's own leftovers stayed: {string.Join(", ", left)}.");
                if (trial.Place.Length > 0)
                {
                    Expect(new FileInfo(Path.Combine(home, trial.MovedTo ?? trial.Place + ".link.1")).LinkTarget == Path.Combine(outside, trial.LeadsTo), "the link was not set aside.");
                }

                Expect(ContinuesTheSlots(home, trial.SetsTheSlotsAside ? [] : trial.Play == Headless ? [0, SavedSlot] : [0]));
                Console.WriteLine(FormattableString.Invariant($"{trial.Name}: nothing outside changed, nothing lost ({watch.Elapsed.TotalSeconds:0.0} s)"));
            }
            catch (PlaytestException failure)
            {
                // Every trial runs, so that one fault does not hide the others.
                failures.Add($"{trial.Name}: {failure.Message}");
                Console.WriteLine($"{trial.Name}: FAILED: {failure.Message}");
            }
            finally
            {
                if (trial.OnFullDisk)
                {
                    Run("umount", Path.Combine(root, trial.Home));
                }

                Unprotect(root);
                Directory.Delete(root, recursive: true);
            }
        }

        if (failures.Count > 0)
        {
            throw new PlaytestException($"{failures.Count} of the trials failed:\n{string.Join('\n', failures)}");
        }
    }

    private static void DamageSystemRecord(string home)
    {
        string record = Path.Combine(home, "rs", "0000");
        byte[] bytes = File.ReadAllBytes(record);
        bytes[^1] ^= 0x40;
        File.WriteAllBytes(record, bytes);
    }

    /// <summary>Continues the first slot and saves it into the second, as the menu's save does, with the system record after it.</summary>
    private static string Headless(Trial trial, string home, string shots) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
        if (!AppData.GetInstance().frmTitle_.ContinueGame(0))
        {
            return "the slot did not continue.";
        }

        new Career(game, "careful").PlayUntil(() => Standing.IsInGame);
        AppData.currentSaveSlot_ = SavedSlot;
        Standing.Town.SaveGame();
        game.Step(SettlingFrames);
        return GameDriver.Top is SubFormDialog refusal ? $"the save was refused: \"{refusal.strExplain_}\"" : "";
    });

    /// <summary>A copy of the sound slot in the second place, read-only: a save there must say it failed and change nothing.</summary>
    private static string ReadOnlySlot(Trial trial, string home, string shots)
    {
        string second = Path.Combine(home, "rs", "0002");
        File.Copy(Path.Combine(home, "rs", "0001"), second, overwrite: true);
        new FileInfo(second).IsReadOnly = true;
        string before = Hashes(home)["rs/0002"];
        string problem = SaveIntoReadOnlySlot(home);
        return problem.Length > 0 ? problem : Hashes(home)["rs/0002"] == before ? "" : "the read-only slot was overwritten.";
    }

    private static string SaveIntoReadOnlySlot(string home) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
        if (!AppData.GetInstance().frmTitle_.ContinueGame(SavedSlot))
        {
            return "the read-only slot did not load.";
        }

        new Career(game, "careful").PlayUntil(() => Standing.IsInGame);
        Standing.Town.SaveGame();
        try
        {
            game.ExpectingErrors(() => game.WaitFor<SubFormDialogOKSub>().RequestEnd());
            return "";
        }
        catch (PlaytestException silence)
        {
            return $"the save did not say that it failed: {silence.Message}";
        }
    });

    private static string ContinuesTheSlots(string home, int[] slots) => string.Concat(slots.Select(slot => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(DataPath: home)).Boot();
        return AppData.GetInstance().frmTitle_.ContinueGame(slot) ? "" : $"slot {slot + 1} no longer continues. ";
    })));

    /// <summary>Starts the shipped game, lets it reach the title and note its start, then closes it as a logout does.</summary>
    /// <remarks>On a folder that can be written, the game must not say that nothing can be saved: it would play on without saving.</remarks>
    private static string Shipped(Trial trial, string home, string shots) => Shipped(trial, home, shots, wrap: null);

    private static string Shipped(Trial trial, string home, string shots, string[]? wrap)
    {
        var (said, reached) = StartAndClose(home, shots, trial.Name, wrap);
        return !reached ? $"the game did not reach the title; it said:\n{said}"
            : said.Contains("already running", StringComparison.Ordinal) ? $"the game said it was already running:\n{said}"
            : !trial.OnFullDisk && said.Contains("Nothing can be saved in", StringComparison.Ordinal) ? $"the game said that nothing can be saved:\n{said}"
            : !trial.OnFullDisk && !trial.KeepsNoPreferences && !File.Exists(Path.Combine(home, "preferences.json")) ? "the game kept no preferences."
            : "";
    }

    /// <summary>Starts and closes the game on a disk with no room left: it must leave no temporary file behind.</summary>
    private static string FullDisk(Trial trial, string home, string shots)
    {
        string problem = Shipped(trial, home, shots);
        var left = Hashes(home).Keys.Where(name => name.EndsWith(".tmp", StringComparison.Ordinal) || name.EndsWith(".writing", StringComparison.Ordinal)).ToList();
        return problem.Length > 0 ? problem : left.Count == 0 ? "" : $"the game left {string.Join(", ", left)}.";
    }

    // Until the disk refuses even the smallest write.
    private static void Fill(string path)
    {
        using var filler = new FileStream(path, FileMode.CreateNew);
        byte[] block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full, which is the point.
        }
    }

    /// <summary>The folder on a mount made read-only, in a mount table of the game's own, so that nothing else sees it.</summary>
    private static string ReadOnlyMount(Trial trial, string home, string shots)
    {
        string quoted = $"'{home}'";
        return ReadOnly(home, shots, trial.Name, ["unshare", "-m", "--propagation", "private", "sh", "-c", $"mount --bind {quoted} {quoted} && mount -o remount,ro,bind {quoted} {quoted} && exec \"$0\""]);
    }

    /// <summary>The folder and all it holds without a right to write, run as an ordinary user who owns it, since the superuser ignores rights.</summary>
    private static string ReadOnlyByTheUser(Trial trial, string home, string shots)
    {
        Run("chown", "-R", $"{User}:{User}", Path.GetDirectoryName(home)!);
        Run("chmod", "-R", "a-w", home);
        var modesBefore = Modes(home);
        string problem = ReadOnly(home, shots, trial.Name, AsTheUser(home));
        var modesAfter = Modes(home);

        // Narrowing may take rights from the group and others, but must give none and leave the user's own as they were.
        const int Users = 0b111_000_000;
        bool isKept = modesAfter.Keys.SequenceEqual(modesBefore.Keys) && modesBefore.All(entry =>
            (Mode(modesAfter[entry.Key]) & ~Mode(entry.Value)) == 0 && (Mode(modesAfter[entry.Key]) & Users) == (Mode(entry.Value) & Users));
        return problem.Length > 0 ? problem
            : isKept ? ""
            : $"the game gave back rights that the user took away: {Describe(modesBefore, modesAfter)}.";
    }

    // An ordinary user's, since the superuser ignores rights.
    private const int User = 64_123;

    private static string[] AsTheUser(string home) => ["setpriv", $"--reuid={User}", $"--regid={User}", "--clear-groups", "env", $"HOME={Path.GetDirectoryName(home)}"];

    private static string ReadOnly(string home, string shots, string name, string[] wrap)
    {
        var filesBefore = Hashes(home);
        foreach (string language in new[] { "en_GB.UTF-8", "ja_JP.UTF-8" })
        {
            var (said, reached) = StartAndClose(home, shots, $"{name} ({language[..2]})", wrap, language);
            if (said.Contains("already running", StringComparison.Ordinal))
            {
                return $"the game said it was already running:\n{said}";
            }

            if (!reached)
            {
                return $"the game did not reach the title; it said:\n{said}";
            }

            if (!said.Contains("Nothing can be saved in", StringComparison.Ordinal))
            {
                return $"the game did not say that nothing can be saved; it said:\n{said}";
            }
        }

        var filesAfter = Hashes(home);
        return filesAfter.SequenceEqual(filesBefore) ? "" : $"the folder changed: {Describe(filesBefore, filesAfter)}.";
    }

    private static (string Said, bool Reached) StartAndClose(string home, string shots, string name, string[]? wrap, string language = "en_GB.UTF-8", Func<VirtualDisplay, string>? onTitle = null, bool framed = false)
    {
        using var display = new VirtualDisplay(SaveKiller.Width, SaveKiller.Height);
        using var frames = framed ? new WindowManager(display) : null;
        string program = StartupReport.ShippedExecutable();
        var start = wrap is null ? new ProcessStartInfo(program) : new ProcessStartInfo(wrap[0], [.. wrap[1..], program]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["GLIMMERFOLD_HOME"] = home;
        start.Environment["LANG"] = language;
        start.Environment.Remove("LC_ALL");
        start.Environment.Remove("LC_MESSAGES");
        var lines = new ConcurrentQueue<string>();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        game.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        string Said() => string.Join('\n', lines);
        try
        {
            var watch = Stopwatch.StartNew();
            bool hasLoaded = false;
            int answered = 0;
            TimeSpan? standingSince = null;
            while (watch.Elapsed < TitlePatience && !game.HasExited)
            {
                var sight = StartupReport.Look(display);
                hasLoaded |= sight == StartupReport.Sight.Loading;
                if (hasLoaded && sight == StartupReport.Sight.Other)
                {
                    break;
                }

                // A picture that stands before the loading screen is a message, which waits to be answered.
                standingSince = sight == StartupReport.Sight.Other ? standingSince ?? watch.Elapsed : null;
                if (watch.Elapsed - standingSince > MessageStands && answered < MostMessages)
                {
                    string shot = Path.Combine(shots, FormattableString.Invariant($"{FileNameOf(name)}-message{++answered}.png"));
                    PackagedCommand.SaveScreen(display, shot);
                    Console.WriteLine($"  a message on the screen, answered, is in {shot}");
                    StartupReport.Click(display, Middle);
                    Key(display, "Return");
                    standingSince = null;
                }

                Thread.Sleep(20);
            }

            bool reached = !game.HasExited && watch.Elapsed < TitlePatience;
            if (!reached && !game.HasExited)
            {
                string shot = Path.Combine(shots, FileNameOf(name) + "-stuck.png");
                PackagedCommand.SaveScreen(display, shot);
                lines.Enqueue($"(the screen is in {shot})");
            }

            if (reached)
            {
                if (onTitle?.Invoke(display) is { Length: > 0 } problem)
                {
                    lines.Enqueue(problem);
                    return (Said(), false);
                }

                Thread.Sleep(OnTitle);
                using var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])!;
                signal.WaitForExit();
                if (!game.WaitForExit(Quitting))
                {
                    return ($"{Said()}\n(the game did not close after a logout's signal)", false);
                }
            }

            return (Said(), reached);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }

            game.WaitForExit();
        }
    }

    private static void Key(VirtualDisplay display, string key)
    {
        var start = new ProcessStartInfo("xdotool", ["key", key]);
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    private static string FileNameOf(string name) => new([.. name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-')]);

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments))!;
        tool.WaitForExit();
        Expect(tool.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
    }

    // Gives the superuser's rights back, so that the trial's own folder can be removed.
    private static void Unprotect(string root)
    {
        if (!OperatingSystem.IsWindows())
        {
            using var tool = Process.Start(new ProcessStartInfo("chmod", ["-R", "u+w", root]))!;
            tool.WaitForExit();
        }
    }

    /// <summary>Each entry's name and what it holds: a file's hash, a link's target, or a folder's mark. Links are never followed.</summary>
    private static SortedDictionary<string, string> Hashes(string folder) => new(
        Directory.EnumerateFileSystemEntries(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .ToDictionary(path => Path.GetRelativePath(folder, path), path => new FileInfo(path) switch
            {
                { LinkTarget: { } target } => $"link to {target}",
                { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) => "folder",

                // Never opened: a named pipe that a trial put there would hold the reading for ever.
                { Length: 0 } => "empty",
                _ => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..16],
            }),
        StringComparer.Ordinal);

    /// <summary>The entries below each of <paramref name="keeps"/>, found at its name and <paramref name="aside"/>, named as if found at its own.</summary>
    private static SortedDictionary<string, string> Kept(string home, string[] keeps, string aside = "") => new(
        Hashes(home)
            .SelectMany(entry => keeps.Where(kept => entry.Key == kept + aside || entry.Key.StartsWith(kept + aside + "/", StringComparison.Ordinal))
                .Select(kept => KeyValuePair.Create(kept + entry.Key[(kept + aside).Length..], entry.Value)))
            .ToDictionary(),
        StringComparer.Ordinal);

    private static SortedDictionary<string, string> Slots(string home) => new(
        Hashes(home).Where(entry => entry.Key == "rs/0001").ToDictionary(),
        StringComparer.Ordinal);

    private static SortedDictionary<string, string> Modes(string folder) => new(
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder)
            .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToString((int)new FileInfo(path).UnixFileMode, 8)),
        StringComparer.Ordinal);

    private static int Mode(string octal) => Convert.ToInt32(octal, 8);

    private static string Describe(SortedDictionary<string, string> before, SortedDictionary<string, string> after) => string.Join("; ", before.Keys.Union(after.Keys)
        .Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name))
        .Select(name => $"{name} {before.GetValueOrDefault(name) ?? "(none)"} -> {after.GetValueOrDefault(name) ?? "(none)"}"));

    private static void Copy(string from, string to)
    {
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

    private sealed record Trial(string Name, string Place, string LeadsTo, Play Play, Action<string>? Prepare = null)
    {
        public bool OnFullDisk { get; init; }

        /// <summary>The data folder's path below the trial's own folder.</summary>
        public string Home { get; init; } = "home";

        /// <summary>Entries of the player's inside the folder, which must stay as they were, with all they hold.</summary>
        public string[] Keeps { get; init; } = [];

        /// <summary>Entries of the game's own that the start must have removed.</summary>
        public string[] Removes { get; init; } = [];

        /// <summary>Whether the game may be unable to keep its preferences, and rightly so.</summary>
        public bool KeepsNoPreferences { get; init; }

        /// <summary>Whether the entries kept are found moved aside, each under its name and ".folder.1", rather than at their own.</summary>
        public bool KeptAside { get; init; }

        /// <summary>Whether the slots lay behind the link, and so are no longer the game's to continue.</summary>
        public bool SetsTheSlotsAside { get; init; }

        /// <summary>Where the link must be found afterwards, when not under its own name and ".link.1".</summary>
        public string? MovedTo { get; init; }
    }
}
