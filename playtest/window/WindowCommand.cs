/*
 * Runs the game in its real window on the calling thread while a background thread plays it with a
 * Visitor and prints one line of JSON about what it found. The plain, timed and failing runs share
 * one order: open the window, which also sets the static size fields, attach the game to a host,
 * hook the error events, start the visiting thread, then hold in host.Run until the game ends.
 * Unexpected errors and stuck visits end the process with code 1. The internal Visit makes its
 * round from inside a game that already runs, and leaves those static fields alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Threading;
using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>Starts the game in the real window, begins or continues the first slot by real clicks, saves and quits.</summary>
public static class WindowCommand
{
    /// <summary>
    /// Visitor finds the window by this name, unquoted in an xdotool command line, so it must stay
    /// one word and match the window's caption.
    /// </summary>
    public const string Title = "Glimmerfold";

    private const int WatchedFrames = 90;
    private const int ShotDelayFrames = 45;

    /// <summary>
    /// Set by Open before the visiting thread starts. A later resize changes only the Visitor's own
    /// copy.
    /// </summary>
    private static int width_, height_;
    private static Plan plan_ = new(null, null, 0, Saves: true);
    private static GlWindow? window_;
    /// <summary>
    /// The bounds at opening, reported as they were even if the visit resizes the window.
    /// </summary>
    private static (int X, int Y, int Width, int Height) opened_;

    /// <summary>
    /// --fail goes before --bench when both are given. The failing run takes only the home, and the
    /// timed run only the home and --resize; the other options count in the plain visit alone.
    /// </summary>
    public static Command Create()
    {
        var home = new Argument<DirectoryInfo>("home") { Description = "The folder for the saves" };
        var fail = new Option<bool>("--fail") { Description = "After saving, makes a screen fail and answers the error dialog by the keyboard" };
        var language = new Option<string?>("--switch") { Description = "Chooses this language (en or ja) by the title's language button before entering the game" };
        language.AcceptOnlyFromAmong("en", "ja");
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Writes a PNG of the game at each step of the visit into this folder" };
        var play = new Option<int>("--play") { DefaultValueFactory = _ => 0, Description = "Plays on for this many seconds of the game's time before saving, going on from whatever is said" };
        var unsaved = new Option<bool>("--unsaved") { Description = "Quits without saving, where the visitor cannot reach the menu's save button" };
        var resize = WindowSize.Option("--resize", "Drags the window to this size once the menu is open, then saves by the menu's key; with --bench, once the title is up, before anything is timed", "WIDTHxHEIGHT");
        var bench = new Option<bool>("--bench") { Description = "Times frames on the live lot, under a talk and under the menu in place of saving, and reports them" };
        var command = new Command("window", "Plays a little in the real window by real clicks, and saves. Needs an X display and xdotool") { home, fail, language, shots, play, unsaved, resize, bench };
        command.SetAction(result => result.GetValue(fail)
            ? RunToFailure(result.GetRequiredValue(home))
            : result.GetValue(bench)
            ? RunBench(result.GetRequiredValue(home), result.GetValue(resize) is [var benched] ? benched : null)
            : Run(result.GetRequiredValue(home), new Plan(result.GetValue(language), result.GetValue(shots), result.GetValue(play), !result.GetValue(unsaved)) { Resize = result.GetValue(resize) is [var size] ? size : null }));
        return command;
    }

    private static int Run(DirectoryInfo home, Plan plan)
    {
        home.Create();
        plan_ = plan;
        using var window = Open();
        using var host = new DesktopHost(window, home.FullName);
        var game = Launcher.Attach(host);
        // Hooked before the loop starts, so an error in the very first frame already ends the
        // process.
        Log.Caught += Fail;
        Main.FrameFailed += Fail;
        // host.Run holds this thread until the game ends, so the visit needs its own; as a
        // background thread it cannot keep the process alive afterwards.
        new Thread(() => Attend(host)) { IsBackground = true }.Start();
        return host.Run(game);
    }

    private static int RunBench(DirectoryInfo home, (int Width, int Height)? resize)
    {
        home.Create();
        using var window = Open();
        using var host = new DesktopHost(window, home.FullName);
        var game = Launcher.Attach(host);
        Log.Caught += Fail;
        Main.FrameFailed += Fail;
        new Thread(() => AttendBench(window.Renderer, host, resize)) { IsBackground = true }.Start();
        return host.Run(game);
    }

    private static void AttendBench(GlRenderer renderer, DesktopHost host, (int Width, int Height)? resize)
    {
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(WindowBench.Measure(renderer, new Visitor(width_, height_), () => UiThread.Get(() => window_!.PixelSize), resize), JsonSerializerOptions.Web));
            host.Quit();
        }
        catch (PlaytestException stuck)
        {
            Fail(stuck);
        }
    }

    /// <summary>Answers 0 when the failure ended the game with an error and left the saves as they were.</summary>
    private static int RunToFailure(DirectoryInfo home)
    {
        home.Create();
        using var window = Open();
        using var host = new DesktopHost(window, home.FullName);
        var game = Launcher.Attach(host);
        var failure = new FailureVisit(home);
        Log.Caught += error => failure.Notice(error, Fail);
        Main.FrameFailed += error => failure.Notice(error, Fail);
        new Thread(() => Attend(failure)) { IsBackground = true }.Start();
        var exitCode = host.Run(game);
        var report = failure.Report(exitCode);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // WindowReport.Visit reads the JSON only after exit code 0, so the game's own exit code
        // travels inside the report.
        return 0;
    }

    /// <summary>The window as a player gets it, sized for the screen of the display that the visit runs on.</summary>
    private static GlWindow Open()
    {
        var window = window_ = GlWindow.FittingTheScreen(Title);
        opened_ = window.Bounds;
        (width_, height_) = (opened_.Width, opened_.Height);
        return window;
    }

    private static void Attend(FailureVisit failure)
    {
        try
        {
            Visitor.WaitForTitle();
            var visitor = new Visitor(width_, height_);
            visitor.EnterGame();
            // EnterGame stops as soon as the game has begun, when a talk may still cover the lot;
            // Dismiss runs between looks until the lot is on top.
            Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
            failure.Break();
            // The failure comes at a later frame on another thread, so the volatile flag is
            // awaited before any dialog is answered; an earlier Escape would go to the game
            // itself.
            Visitor.WaitUntil(() => failure.HasFailed);
            Visitor.AnswerDialogs();
        }
        catch (PlaytestException stuck)
        {
            Fail(stuck);
        }
    }

    private static void Fail(Exception error)
    {
        // Goes to standard output because WindowReport.Visit quotes it in its exception when the
        // exit code is not 0.
        Console.WriteLine(error);
        Environment.Exit(1);
    }

    private static void Attend(DesktopHost host)
    {
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Visit(host), JsonSerializerOptions.Web));
            // Quits only after the line is printed, because this thread dies with the process once
            // host.Run has returned.
            host.Quit();
        }
        catch (PlaytestException stuck)
        {
            Fail(stuck);
        }
    }

    private static WindowReport Visit(DesktopHost host)
    {
        Visitor.WaitForTitle();
        var visitor = new Visitor(width_, height_);
        plan_.Shoot(host, "title");
        if (plan_.Language is { } language)
        {
            visitor.SwitchLanguage(language == "ja");
            plan_.Shoot(host, "title-after-switch");
        }

        visitor.EnterGame();
        var firstTick = UiThread.Get(() => Standing.Tick);
        Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
        plan_.Shoot(host, "lot");
        var (framesPerSecond, drawCalls) = Watch(host.Renderer);
        // With 0 seconds this returns at once; 25 would give pictures at about 10 and 20 seconds.
        visitor.PlayFor(plan_.Seconds, () => plan_.Shoot(host, "play"));
        if (plan_.Saves)
        {
            // The menu step exists only with --resize, so without it no menu picture is made. Save
            // runs it once, then clicks the soft key by the visitor's new size.
            visitor.Save(plan_.Resize is var (toWidth, toHeight) ? () =>
            {
                plan_.Shoot(host, "menu");
                visitor.Resize(toWidth, toHeight);
                plan_.Shoot(host, "menu-resized");
            }
            : null);
            plan_.Shoot(host, "saved");
        }

        return new WindowReport(firstTick, UiThread.Get(() => Standing.Tick), framesPerSecond, drawCalls, [opened_.X, opened_.Y, opened_.Width, opened_.Height]);
    }

    /// <summary>Begins or continues the first slot and saves. <paramref name="look"/> is told when the title, the lot and the menu are on screen.</summary>
    internal static WindowReport Visit(IRenderer renderer, Action<string>? look = null)
    {
        Visitor.WaitForTitle();

        // The packaged game opens its window to fit whatever screen it finds, and the visitor clicks inside it.
        var (width, height) = UiThread.Get(() => (Host.Current.Screen.NativeWidth, Host.Current.Screen.NativeHeight));
        var visitor = new Visitor(width, height);
        if (look is not null)
        {
            Settle();
            look("title");
        }

        visitor.EnterGame();
        var firstTick = UiThread.Get(() => Standing.Tick);
        Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
        // Waits for WatchedFrames frames as Settle does, so the lot needs no wait of its own
        // before look is told.
        var (framesPerSecond, drawCalls) = Watch(renderer);
        look?.Invoke("lot");
        visitor.Save(look is null ? null : () =>
        {
            Settle();
            look("menu");
        });
        return new WindowReport(firstTick, UiThread.Get(() => Standing.Tick), framesPerSecond, drawCalls, [0, 0, width, height]);
    }

    /// <summary>Lets a screen finish sliding and fading in.</summary>
    private static void Settle()
    {
        // Counts rested frames too, so a still picture that stands in for the game's frames cannot
        // hold the wait up.
        var until = Visitor.FramesPassed + WatchedFrames;
        Visitor.WaitUntil(() => Visitor.FramesPassed >= until);
    }

    /// <summary>
    /// Rates the next WatchedFrames frames or a few more: 90 frames in 1.5 seconds give 60.0, and
    /// 4,545 draw calls over them give 50, as the whole-number division drops the rest.
    /// </summary>
    private static (double FramesPerSecond, long DrawCalls) Watch(IRenderer renderer)
    {
        (int Frames, long Calls) Count() => UiThread.Get(() => (UiThread.TotalFrames, renderer.DrawCalls));

        // The tuple is filled from left to right, so the clock starts after the first count has
        // come back from the UI thread.
        var (before, watch) = (Count(), Stopwatch.StartNew());
        Visitor.WaitUntil(() => UiThread.TotalFrames >= before.Frames + WatchedFrames);
        var after = Count();
        var frames = after.Frames - before.Frames;
        return (Math.Round(frames / watch.Elapsed.TotalSeconds, 1), (after.Calls - before.Calls) / frames);
    }

    /// <summary>What a visit does besides entering the game and saving.</summary>
    private sealed record Plan(string? Language, DirectoryInfo? Shots, int Seconds, bool Saves)
    {
        /// <summary>The window's size once the menu is open, before it saves.</summary>
        public (int Width, int Height)? Resize { get; init; }

        /// <summary>
        /// Raised before use, so names begin at 01, as in 01-title and 02-lot; calls without a
        /// folder do not count.
        /// </summary>
        private int taken_;

        /// <summary>Writes what the game shows now, numbered in the order of the visit.</summary>
        public void Shoot(DesktopHost host, string name)
        {
            if (Shots is null)
            {
                return;
            }

            // Past the fades of a screen that has just come up.
            Shots.Create();
            var until = UiThread.Get(() => UiThread.TotalFrames) + ShotDelayFrames;
            Visitor.WaitUntil(() => UiThread.Get(() => UiThread.TotalFrames) >= until);
            // Read on the UI thread, so that no frame is being drawn while the pixels are fetched.
            var picture = UiThread.Get(() => host.Images.EncodePng(window_!.Renderer.ReadScreen()));
            var stem = Path.Combine(Shots.FullName, $"{++taken_:00}-{name}");
            File.WriteAllBytes(stem + ".png", picture);

            // The whole display as the X server has it, to show where the window stands on it.
            using var dump = Process.Start("xwd", ["-root", "-silent", "-out", stem + "-display.xwd"]);
            // Waits for the dump, so that the next click cannot change the display while it is
            // taken.
            dump.WaitForExit();
        }
    }
}
