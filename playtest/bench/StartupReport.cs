using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// What the shipped executable shows and takes from its start, read off the screen and the system as a player's
/// machine would see them. Times run from the moment the process is started.
/// </summary>
/// <param name="FirstPictureMs">The window's first picture, whatever it shows.</param>
/// <param name="LoadingScreenMs">The loading screen's first picture.</param>
/// <param name="TitleMs">The title's first picture.</param>
/// <param name="TitlePeakMb">The most memory that the process held up to the title.</param>
/// <param name="PeakMb">The most memory that the process held, after a while on the lot of the first slot.</param>
/// <param name="Resident">What the process holds at that moment, by kind, in megabytes.</param>
public sealed record StartupReport(long FirstPictureMs, long LoadingScreenMs, long TitleMs, long TitlePeakMb, long PeakMb, Dictionary<string, double> Resident)
{
    private const int Width = WindowPlace.DesignWidth, Height = WindowPlace.DesignHeight;
    private const int SampleStep = 40;
    private const int CursorClearance = 32;

    // The loading screen's background and its clock's wedges, which nothing after it shows.
    private const int LoadingPaper = 0xEBF0F8, LoadingWedge = 0xC3D0E3;
    private const int White = 0xFFFFFF, Black = 0x000000;

    // Where a player clicks, in a window of 1280 x 720: the title's start button, then the first slot of the list.
    internal static readonly (int X, int Y) StartButton = (640, 576), FirstSlot = (640, 334);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long a game whose entry in the system has gone may take to be seen as ended.</summary>
    private static readonly TimeSpan EndingTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan IntroLength = TimeSpan.FromSeconds(3), StepPause = TimeSpan.FromSeconds(2), TimeOnLot = TimeSpan.FromSeconds(8);

    private static readonly (int X, int Y)[] Samples = [.. SampleGrid()];

    internal enum Sight
    {
        Nothing,
        Dark,
        Loading,
        Other,
    }

    /// <summary>Starts the executable beside the playtest's own on a display of its own, with saves from the home folder.</summary>
    public static StartupReport Fetch(string home) => Fetch(home, ShippedExecutable());

    /// <summary>Starts a program that becomes the game, such as a tree's ./play, in the same way.</summary>
    public static StartupReport Fetch(string home, string program)
    {
        using var display = new VirtualDisplay(Width, Height);
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["GLIMMERFOLD_HOME"] = home;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var lastWords = new LastWords();
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, said) => lastWords.Add(said.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            long Await(Func<Sight, bool> sight) => WaitFor(display, game, clock, sight);
            long firstPicture = Await(seen => seen != Sight.Nothing);
            long loadingScreen = Await(seen => seen == Sight.Loading);
            long title = Await(seen => seen == Sight.Other);
            long titlePeak = PeakMegabytes(game, lastWords);
            EnterFirstSlot(display);
            long peak = PeakMegabytes(game, lastWords);
            return new StartupReport(firstPicture, loadingScreen, title, titlePeak, peak, ResidentParts.Sum(SystemLines(game, "smaps", lastWords)));
        }
        finally
        {
            // A script that is still building when it fails has children of its own.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>
    /// Whether the game's own first picture came in time. The black that the window shows at once does not count: the
    /// loading screen is the first picture that tells a player that the game has started.
    /// </summary>
    public bool DrawsWithin(int milliseconds) => LoadingScreenMs <= milliseconds;

    public static string ShippedExecutable()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var name = OperatingSystem.IsWindows() ? "Glimmerfold.exe" : "Glimmerfold";
        var path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Glimmerfold", configuration, name));
        return File.Exists(path) ? path : throw new PlaytestException($"The game's executable is not at {path}.");
    }

    private static long WaitFor(VirtualDisplay display, Process game, Stopwatch clock, Func<Sight, bool> wanted)
    {
        while (!wanted(Look(display)))
        {
            if (game.HasExited || clock.Elapsed > Patience)
            {
                throw new PlaytestException($"The game {(game.HasExited ? "ended" : "stalled")} during its start.");
            }

            Thread.Sleep(1);
        }

        return clock.ElapsedMilliseconds;
    }

    /// <summary>What the game's window shows; with no window on the display, whatever is left there.</summary>
    internal static Sight Look(VirtualDisplay display)
    {
        if (Samples.All(point => display.Pixel(point.X, point.Y) == White))
        {
            display.Window = null;
            return Sight.Nothing;
        }

        var place = display.Window ??= WindowPlace.Find(display.Name);
        int white = 0, black = 0, loading = 0;
        foreach (var design in Samples)
        {
            var (x, y) = place?.At(design) ?? design;
            switch (display.Pixel(x, y))
            {
                case White:
                    white++;
                    break;
                case Black:
                    black++;
                    break;
                case LoadingPaper or LoadingWedge:
                    loading++;
                    break;
            }
        }

        return white == Samples.Length ? Sight.Nothing
            : black == Samples.Length ? Sight.Dark
            : loading > Samples.Length / 10 ? Sight.Loading
            : loading == 0 ? Sight.Other
            : Sight.Dark;
    }

    /// <summary>Clicks through the title's opening, its start button and the first slot, then waits on the lot.</summary>
    private static void EnterFirstSlot(VirtualDisplay display)
    {
        Thread.Sleep(IntroLength);
        Click(display, StartButton);
        Thread.Sleep(IntroLength);
        Click(display, FirstSlot);
        Thread.Sleep(StepPause);
        Click(display, FirstSlot);
        Thread.Sleep(TimeOnLot);
    }

    /// <summary>Clicks a point given for a window of 1280 x 720 at the same place of the game's window as it stands.</summary>
    internal static void Click(VirtualDisplay display, (int X, int Y) design)
    {
        var place = display.Window ??= WindowPlace.Find(display.Name) ?? throw new PlaytestException("The game's window is not on the display.");
        var at = place.At(design);
        var move = string.Create(CultureInfo.InvariantCulture, $"mousemove {at.X} {at.Y} mousedown 1 sleep 0.1 mouseup 1");
        var start = new ProcessStartInfo("xdotool", move.Split(' '));
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    /// <summary>The resident set's high-water mark, which the system keeps for the process.</summary>
    private static long PeakMegabytes(Process game, LastWords lastWords)
    {
        // A process that has ended but is not yet reaped still has a status, with no memory in it.
        var line = SystemLines(game, "status", lastWords).FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            ?? throw Ended(game, lastWords);
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) >> 10;
    }

    /// <summary>A file of the system's about the game, read whole while it runs; a game that has gone by then is the answer.</summary>
    private static List<string> SystemLines(Process game, string file, LastWords lastWords)
    {
        try
        {
            return [.. File.ReadLines($"/proc/{game.Id}/{file}")];
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && game.WaitForExit(EndingTime))
        {
            throw Ended(game, lastWords);
        }
    }

    /// <summary>Tells that the game ended before it was measured, how, and the last it wrote of why.</summary>
    private static PlaytestException Ended(Process game, LastWords lastWords) => game.WaitForExit(EndingTime)
        ? new PlaytestException($"The game ended on the lot before its memory was read, with exit code {game.ExitCode}.{lastWords}")
        : new PlaytestException($"The system told nothing of the memory of the game, which still runs.{lastWords}");

    /// <summary>The last lines that the game wrote on its error stream, which say why it ended when it ends early.</summary>
    private sealed class LastWords
    {
        private const int Kept = 12;
        private readonly Queue<string> lines = new();

        public void Add(string? line)
        {
            if (line is null)
            {
                return;
            }

            lock (lines)
            {
                if (lines.Count == Kept)
                {
                    lines.Dequeue();
                }

                lines.Enqueue(line);
            }
        }

        public override string ToString()
        {
            lock (lines)
            {
                return lines.Count == 0 ? "" : $" Its last words:{Environment.NewLine}{string.Join(Environment.NewLine, lines)}";
            }
        }
    }

    private static IEnumerable<(int X, int Y)> SampleGrid()
    {
        for (int y = SampleStep / 2; y < Height; y += SampleStep)
        {
            for (int x = SampleStep / 2; x < Width; x += SampleStep)
            {
                // The server draws its pointer in the middle of the screen until something moves it.
                if (Math.Abs(x - Width / 2) > CursorClearance || Math.Abs(y - Height / 2) > CursorClearance)
                {
                    yield return (x, y);
                }
            }
        }
    }
}
