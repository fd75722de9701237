using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// Starts the shipped executable on a data folder, continues its first slot by clicks, saves from the menu and
/// kills the process at a chosen moment of the save. It sees the game only through the screen and the files.
/// </summary>
/// <param name="isGraceful">Ends the process with the signal of a logout instead, which must let the save finish.</param>
internal sealed class SaveKiller(VirtualDisplay display, string home, Random random, string shots, bool isGraceful = false)
{
    // Room for a window of 1280 x 720 with its frame, the size that the game opens at and that the points below are read at.
    public const int Width = 1440, Height = 900;

    // In a window of 1280 x 720: on the lot, the menu button; in the menu, the save button. Both lie where a pop-up has its own button to go on.
    private static readonly (int X, int Y) MenuButton = (1218, 670), SaveButton = (637, 662);
    private static readonly TimeSpan TitlePatience = TimeSpan.FromSeconds(60), SavePatience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan IntroLength = TimeSpan.FromSeconds(2.5), StepPause = TimeSpan.FromSeconds(1.5), LoadPause = TimeSpan.FromSeconds(2);
    private const int SaveTries = 4;

    // Longer than the game's own grace after its window closes, so that a game that overstays it is seen.
    private static readonly TimeSpan GracefulPatience = TimeSpan.FromSeconds(10);

    // Two pixels, in a window of 1280 x 720, of the coin beside the studio's money, which the lot and its pop-ups show and nothing before them does.
    private static readonly (int X, int Y, int Colour)[] Purse = [(1046, 22, 0xFFF5B8), (1049, 10, 0xFBDD6C)];

    private int troubles_;

    /// <summary>Why the last round came to nothing, and where the screen of that moment was kept.</summary>
    public string LastTrouble { get; private set; } = "";

    /// <summary>Whether the last start reached the title.</summary>
    public bool HasReachedTitle { get; private set; }

    /// <summary>Whether the last signalled game did not end by itself and had to be killed.</summary>
    public bool HasOverstayed { get; private set; }

    /// <summary>Whether the last start continued the slot, even if a pop-up then kept the menu from opening.</summary>
    public bool HasContinued { get; private set; }

    private string Records => Path.Combine(home, "rs");

    private string Slot => Path.Combine(Records, "0001");

    private string SystemSave => Path.Combine(Records, "0000");

    /// <summary>Saves without a kill, and answers how long the writing took, or null when no save came.</summary>
    public TimeSpan? MeasureSave()
    {
        using var game = StartOnLot();
        if (game is null)
        {
            return null;
        }

        var span = Save(game, killAfter: null);
        Stop(game);
        return span;
    }

    /// <summary>Saves and kills the process at a random moment up to <paramref name="latest"/> after the first file of the save appears.</summary>
    public SaveKill? KillDuringSave(int round, TimeSpan latest)
    {
        using var game = StartOnLot();
        if (game is null)
        {
            return null;
        }

        // Read only now, because every start writes the system save.
        var slotBefore = File.ReadAllBytes(Slot);
        var systemBefore = File.ReadAllBytes(SystemSave);

        var after = latest * random.NextDouble();
        HasOverstayed = false;
        var saved = Save(game, after);
        Stop(game);
        if (saved is null)
        {
            return null;
        }

        var slot = File.ReadAllBytes(Slot).AsSpan().SequenceEqual(slotBefore) ? "old" : "new";
        var systemSaved = !File.ReadAllBytes(SystemSave).AsSpan().SequenceEqual(systemBefore);
        var leftOver = Directory.EnumerateFiles(Records).Any(AtomicFile.IsTemporary);
        var systemAfterSlot = File.GetLastWriteTimeUtc(SystemSave) >= File.GetLastWriteTimeUtc(Slot);
        return new SaveKill(round, Math.Round(after.TotalMilliseconds, 2), slot, systemSaved, leftOver, systemAfterSlot, HasOverstayed);
    }

    private void Report(string trouble) => LastTrouble = $"{trouble}; the screen is in {Keep()}";

    private string Keep()
    {
        // Read from the display's own frame buffer, because a machine need not have a screenshot tool.
        var path = Path.Combine(shots, FormattableString.Invariant($"trouble{++troubles_}.png"));
        PackagedCommand.SaveScreen(display, path);
        return path;
    }

    private Process? StartOnLot()
    {
        WaitForEmptyScreen();
        var start = new ProcessStartInfo(StartupReport.ShippedExecutable()) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["GLIMMERFOLD_HOME"] = home;
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        HasContinued = false;
        HasReachedTitle = WaitForTitle(game);
        if (!HasReachedTitle)
        {
            Report(game.HasExited ? $"the game ended with {game.ExitCode} before the title" : "the title did not come");
            Stop(game);
            game.Dispose();
            return null;
        }

        Thread.Sleep(IntroLength);
        StartupReport.Click(display, StartupReport.StartButton);
        Thread.Sleep(IntroLength);
        StartupReport.Click(display, StartupReport.FirstSlot);
        Thread.Sleep(StepPause);
        StartupReport.Click(display, StartupReport.FirstSlot);
        Thread.Sleep(LoadPause);
        return game;
    }

    // The window of a killed process can linger on the screen for a moment, and would pass for the next one's.
    private void WaitForEmptyScreen()
    {
        var watch = Stopwatch.StartNew();
        while (StartupReport.Look(display) != StartupReport.Sight.Nothing && watch.Elapsed < SavePatience)
        {
            Thread.Sleep(10);
        }
    }

    private bool WaitForTitle(Process game)
    {
        var watch = Stopwatch.StartNew();
        var hasLoaded = false;
        while (watch.Elapsed < TitlePatience && !game.HasExited)
        {
            var sight = StartupReport.Look(display);
            hasLoaded |= sight == StartupReport.Sight.Loading;
            if (hasLoaded && sight == StartupReport.Sight.Other)
            {
                return true;
            }

            Thread.Sleep(5);
        }

        return false;
    }

    /// <summary>Opens the menu and presses save until the slot's file is being written, then waits or kills.</summary>
    /// <returns>How long the save took from its first file, or how long before the kill; null when no save began.</returns>
    private TimeSpan? Save(Process game, TimeSpan? killAfter)
    {
        var slotTime = File.GetLastWriteTimeUtc(Slot);
        var systemTime = File.GetLastWriteTimeUtc(SystemSave);
        for (var attempt = 0; attempt < SaveTries && !game.HasExited; attempt++)
        {
            StartupReport.Click(display, MenuButton);
            Thread.Sleep(StepPause / 2);
            StartupReport.Click(display, SaveButton);
            if (WatchSave(game, slotTime, systemTime, killAfter) is { } span)
            {
                HasContinued = true;
                return span;
            }
        }

        HasContinued = display.Window is { } place && Purse.All(pixel => place.At((pixel.X, pixel.Y)) is var (x, y) && display.Pixel(x, y) == pixel.Colour);
        Report(game.HasExited ? $"the game ended with {game.ExitCode} on the lot" : HasContinued ? "a pop-up held up the save" : "no save began");
        return null;
    }

    // Polled without pause: a save's files live for a few milliseconds.
    private TimeSpan? WatchSave(Process game, DateTime slotTime, DateTime systemTime, TimeSpan? killAfter)
    {
        var temporary = Slot + ".writing";
        var patience = Stopwatch.StartNew();
        while (!File.Exists(temporary) && File.GetLastWriteTimeUtc(Slot) == slotTime)
        {
            if (patience.Elapsed > SavePatience || game.HasExited)
            {
                return null;
            }

            Thread.SpinWait(20);
        }

        var since = Stopwatch.StartNew();
        if (killAfter is { } wait)
        {
            while (since.Elapsed < wait)
            {
                Thread.SpinWait(20);
            }

            var spent = since.Elapsed;
            HasOverstayed = !End(game);
            return spent;
        }

        while (File.GetLastWriteTimeUtc(SystemSave) == systemTime || File.Exists(SystemSave + ".writing"))
        {
            if (since.Elapsed > SavePatience)
            {
                return null;
            }

            Thread.SpinWait(20);
        }

        return since.Elapsed;
    }

    /// <summary>Kills the game, or signals it as a logout does; false when a signalled game had to be killed after all.</summary>
    private bool End(Process game)
    {
        var hasLeft = true;
        if (!isGraceful)
        {
            game.Kill();
        }
        else
        {
            using var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])!;
            signal.WaitForExit();
            hasLeft = game.WaitForExit(GracefulPatience);
            if (!hasLeft)
            {
                game.Kill();
            }
        }

        game.WaitForExit();
        return hasLeft;
    }

    private static void Stop(Process game)
    {
        if (!game.HasExited)
        {
            game.Kill();
        }

        game.WaitForExit();
    }
}
