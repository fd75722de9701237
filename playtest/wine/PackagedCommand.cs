/*
 * Unpacks a packaged build, plays it three times on virtual displays and prints the times,
 * findings and faults as one JSON object. The playtest assembly is loaded into the game as a
 * startup hook, and GuestVisit there asks over standard output for clicks and screenshots; Visit
 * carries out each request and answers it before the game goes on. Run compares the reports of the
 * three visits, so their order matters: the second continues the save of the first. A
 * PlaytestException from any step becomes a message and exit code 1, and the work folder is
 * deleted either way.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Compression;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Threading;
using SkiaSharp;

namespace Glimmerfold.Playtest;

/// <summary>
/// Plays a build from ./check package by real clicks on a display of its own: a new game and a save, a continue of it,
/// and a new game in Japanese. The Windows build runs under Wine.
/// </summary>
public static class PackagedCommand
{
    private const int Width = 1280, Height = 720;

    /// <summary>The display that the caller chose for the visits, or null for the first free one.</summary>
    private static string? displayName;
    /// <summary>
    /// The longest one visit may take. It exceeds the three minutes that the visit inside the game
    /// grants a single wait, so a visit stuck early can tell its own reason before it is killed.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    public static Command Create()
    {
        var archives = new Argument<DirectoryInfo>("archives") { Description = "The folder that ./check package filled" };
        archives.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<DirectoryInfo>() is { Exists: false } folder)
            {
                result.AddError($"There is no folder {folder.FullName}: ./check package {folder.FullName} makes one with the archives.");
            }
        });
        var system = new Option<string>("--system") { Description = "win-x64, under Wine, or linux-x64", DefaultValueFactory = _ => "win-x64" };
        system.AcceptOnlyFromAmong("win-x64", "linux-x64");
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Where to keep the screenshots of the title and the lot of each visit" };
        var display = new Option<int?>("--display") { Description = "The X display number for the visits, one after another; by default the first free one" };
        display.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < 0)
            {
                result.AddError("--display takes a display number, 0 or more.");
            }
        });
        var command = new Command("packaged", "Plays a packaged build by real clicks: new game, save, quit, continue, and Japanese. Needs Xvfb and xdotool, and Wine for Windows") { archives, system, shots, display };
        command.SetAction(result => Run(result.GetRequiredValue(archives), result.GetRequiredValue(system), result.GetValue(shots), result.GetValue(display)));
        return command;
    }

    private static int Run(DirectoryInfo archives, string system, DirectoryInfo? shots, int? displayNumber)
    {
        displayName = displayNumber is { } number ? FormattableString.Invariant($":{number}") : null;
        var total = Stopwatch.StartNew();
        var work = Directory.CreateTempSubdirectory("glimmerfold-packaged-");
        try
        {
            string game = Unpack(archives, system, work);
            // Without --shots the pictures lie in the work folder and are deleted with it.
            shots ??= work.CreateSubdirectory("shots");
            shots.Create();
            // The first two visits share this home, so that the second finds a save; the Japanese
            // one gets an empty home and begins anew.
            var english = work.CreateSubdirectory("home-en").FullName;
            var japanese = work.CreateSubdirectory("home-ja").FullName;
            var visits = new List<VisitTime>();
            LetterReport? lettersSeen = null;

            WindowReport Play(string name, string home, string language)
            {
                var watch = Stopwatch.StartNew();
                // The visit hands over its display at each screenshot request while the game
                // waits; the name given here keeps the visits apart, as in linux-x64-new-lot.png.
                var (report, letters) = Visit(game, system, home, language, (display, shot) => SaveScreen(display, Path.Combine(shots.FullName, $"{system}-{name}-{shot}.png")));
                visits.Add(new VisitTime(name, Math.Round(watch.Elapsed.TotalSeconds, 1), report));
                // Each visit overwrites this, so the result holds the letters of the last one, in
                // Japanese.
                lettersSeen = letters;
                return report;
            }

            var begun = Play("new", english, "en_US.UTF-8");
            var continued = Play("continue", english, "en_US.UTF-8");
            var inJapanese = Play("ja", japanese, "ja_JP.UTF-8");

            // After the visits: Wine's server, started here without a display, lingers a while and would refuse them windows.
            var faults = AskedFromATerminal(game, system);
            if (begun.FirstTick != 0 || inJapanese.FirstTick != 0)
            {
                faults.Add("A new game did not start at the beginning.");
            }

            // Equal ticks pass: a game saved at 400 may go on at 400, while one that starts at 0
            // after such a save is a fault.
            if (continued.FirstTick < begun.SavedTick)
            {
                faults.Add($"The continued game began at tick {continued.FirstTick}, before the save at {begun.SavedTick}.");
            }

            Console.WriteLine(JsonSerializer.Serialize(new { system, seconds = Math.Round(total.Elapsed.TotalSeconds, 1), visits, faults, letters = lettersSeen, shots = shots.FullName }, JsonSerializerOptions.Web));
            return faults.Count == 0 ? 0 : 1;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What the packaged game answers to --version and --help, with no display at all: the version that names its
    /// archive, and a usage that names both. Each fault found is a line.
    /// </summary>
    private static List<string> AskedFromATerminal(string game, string system)
    {
        string version = BuildVersion;
        var faults = new List<string>();
        // The line end after the version keeps a longer version string from passing for it; other
        // text around the match is allowed.
        foreach (var (argument, expected) in new[] { ("--version", $"Glimmerfold {version}\n"), ("--help", "--version") })
        {
            var start = system.StartsWith("win", StringComparison.Ordinal) ? new ProcessStartInfo("wine", [game, argument]) : new ProcessStartInfo(game, [argument]);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            start.Environment["DISPLAY"] = "";
            start.Environment["WINEDEBUG"] = "-all";
            start.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";
            using var process = Process.Start(start)!;
            // Read alongside standard output: a program blocked on a full error pipe would never
            // end its output, and ReadToEnd below would wait with it.
            var errors = process.StandardError.ReadToEndAsync();
            // Windows line ends would not match the expected text, which ends in a bare line feed.
            string said = process.StandardOutput.ReadToEnd().ReplaceLineEndings("\n");
            if (!process.WaitForExit(Patience))
            {
                process.Kill(entireProcessTree: true);
            }

            if (process.ExitCode != 0 || !said.Contains(expected, StringComparison.Ordinal))
            {
                faults.Add($"{argument} answered '{said.Trim()}' with exit code {process.ExitCode}, not '{expected.Trim()}' ({errors.Result.Trim()}).");
            }
        }

        return faults;
    }

    /// <summary>
    /// Names the archive to unpack and the answer expected from --version, so the package and this
    /// assembly must be built with the same version.
    /// </summary>
    private static string BuildVersion => typeof(PackagedCommand).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    private static string Unpack(DirectoryInfo archives, string system, DirectoryInfo work)
    {
        var folder = work.CreateSubdirectory("game").FullName;

        // The archives are named with the version that this build carries too.
        bool isZip = system == "win-x64";
        string archive = Path.Combine(archives.FullName, $"Glimmerfold-{BuildVersion}-{system}{(isZip ? ".zip" : ".tar.gz")}");
        if (!File.Exists(archive))
        {
            throw new PlaytestException($"There is no {system} archive to play: {archive} is missing. ./check package {archives.FullName} makes it.");
        }

        if (isZip)
        {
            // A damaged zip becomes a PlaytestException, which Run prints as a plain message
            // instead of letting it escape.
            try
            {
                ZipFile.ExtractToDirectory(archive, folder);
            }
            catch (InvalidDataException e)
            {
                throw new PlaytestException($"The {system} archive {archive} could not be unpacked: {e.Message}");
            }

            return Path.Combine(folder, "Glimmerfold", "Glimmerfold.exe");
        }

        // tar keeps the files' modes, which the executable needs. What it says is told only with the tool's own line.
        using var tar = Process.Start(new ProcessStartInfo("tar", ["-xzf", archive, "-C", folder]) { RedirectStandardError = true })!;
        // Emptied before the wait, since tar would stall on a full pipe and never exit.
        string said = tar.StandardError.ReadToEnd();
        tar.WaitForExit();
        return tar.ExitCode == 0
            ? Path.Combine(folder, "Glimmerfold", "Glimmerfold")
            : throw new PlaytestException($"The {system} archive {archive} could not be unpacked ({said.Trim().ReplaceLineEndings(" ")}).");
    }

    /// <summary>One start of the game, on a display of its own, answering what the visit inside it asks for.</summary>
    private static (WindowReport Report, LetterReport Letters) Visit(string game, string system, string home, string language, Action<VirtualDisplay, string> shoot)
    {
        using var display = new VirtualDisplay(Width, Height, displayName);
        var underWine = system.StartsWith("win", StringComparison.Ordinal);
        // The .NET runtime loads this assembly ahead of the game's own Main, which puts the visit
        // inside the package without changing it.
        var hook = Path.Combine(AppContext.BaseDirectory, "Glimmerfold.Playtest.dll");
        var start = underWine ? new ProcessStartInfo("wine", [game]) : new ProcessStartInfo(game);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        start.Environment["DISPLAY"] = display.Name;
        // A program under Wine needs a Windows path, so /tmp/home goes in as Z:\tmp\home.
        start.Environment["GLIMMERFOLD_HOME"] = underWine ? WindowsPath(home) : home;
        start.Environment["DOTNET_STARTUP_HOOKS"] = underWine ? WindowsPath(hook) : hook;
        start.Environment["LANG"] = language;
        // LC_ALL outranks LANG, so one inherited from the caller would otherwise decide the
        // language.
        start.Environment["LC_ALL"] = language;
        start.Environment["WINEDEBUG"] = "-all";

        // Wine answers a crash with its debugger, which would wait for ever; without it, the process ends.
        start.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";

        using var process = Process.Start(start)!;
        // ReadLine below waits without limit. Killing the process tree closes the game's output,
        // so the loop ends and the exit code leads to the exception.
        using var deadline = new Timer(_ => process.Kill(entireProcessTree: true), null, Patience, Timeout.InfiniteTimeSpan);
        WindowReport? report = null;
        LetterReport? letters = null;
        var said = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // The game's own lines are no requests: they get no answer, and are kept for the
            // message if the visit fails.
            if (!line.StartsWith(GuestVisit.Prefix, StringComparison.Ordinal))
            {
                said.Add(line);
                continue;
            }

            // Splits at the first space only, so JSON with spaces stays whole: visit:shot lot
            // gives shot and lot, and a request without a space gets an empty argument.
            var (request, argument) = line[GuestVisit.Prefix.Length..].Split(' ', 2) is [var first, var rest] ? (first, rest) : (line[GuestVisit.Prefix.Length..], "");
            switch (request)
            {
                case "xdotool":
                    RunTool(display.Name, argument);
                    break;
                case "shot":
                    shoot(display, argument);
                    break;
                case "report":
                    report = JsonSerializer.Deserialize<WindowReport>(argument, JsonSerializerOptions.Web);
                    break;
                case "letters":
                    letters = JsonSerializer.Deserialize<LetterReport>(argument, JsonSerializerOptions.Web);
                    break;
                // A fail request ends up here, so its error text becomes part of the exception's
                // message.
                default:
                    said.Add(line);
                    break;
            }

            // Sent only when the request is done. The game's Ask blocks until a line comes,
            // whatever it says, so a click or a picture is finished before the visit goes on.
            process.StandardInput.WriteLine("ok");
            process.StandardInput.Flush();
        }

        process.WaitForExit();
        // An exit code of 0 is not enough, because the game may quit before both reports have
        // come.
        return process.ExitCode == 0 && report is not null && letters is not null
            ? (report, letters)
            : throw new PlaytestException($"The packaged game ended with {process.ExitCode} before its visit was done:\n{string.Join('\n', said)}");
    }

    /// <summary>
    /// Does what Xdotool.Run does by default, but on the visit's display in place of the one this
    /// process may have.
    /// </summary>
    private static void RunTool(string display, string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments);
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    /// <summary>Writes what the display shows as a PNG, from its own frame buffer.</summary>
    internal static void SaveScreen(VirtualDisplay display, string path)
    {
        var pixels = new uint[display.Width * display.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // At width 1280, index 1281 is x 1, y 1. The mask makes the pixel opaque; as a
            // little-endian number it lies in memory in blue, green, red, alpha order, as Bgra8888
            // asks.
            pixels[i] = (uint)display.Pixel(i % display.Width, i / display.Width) | 0xFF000000;
        }

        using var picture = new SKBitmap(display.Width, display.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The bitmap takes four bytes for each pixel and no padding between rows, so one copy
        // fills it.
        pixels.AsSpan().CopyTo(MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()));

        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Wine shows the Linux file system as drive Z.</summary>
    private static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    private sealed record VisitTime(string Name, double Seconds, WindowReport Report);
}
