using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Threading;
using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>Starts the game in the real window, begins or continues the first slot by real clicks, saves and quits.</summary>
public static class WindowCommand
{
    public const string Title = "Glimmerfold";

    private const int Width = 1280, Height = 720;
    private const int WatchedFrames = 90;

    public static Command Create()
    {
        var home = new Argument<DirectoryInfo>("home") { Description = "The folder for the saves" };
        var fail = new Option<bool>("--fail") { Description = "After saving, makes a screen fail and answers the error dialog by the keyboard" };
        var command = new Command("window", "Plays a little in the real window by real clicks, and saves. Needs an X display and xdotool") { home, fail };
        command.SetAction(result => result.GetValue(fail) ? RunToFailure(result.GetRequiredValue(home)) : Run(result.GetRequiredValue(home)));
        return command;
    }

    private static int Run(DirectoryInfo home)
    {
        home.Create();
        using var window = new GlWindow(Title, Width, Height);
        using var host = new DesktopHost(window, home.FullName);
        var game = Launcher.Attach(host);
        Log.Caught += Fail;
        Main.FrameFailed += Fail;
        new Thread(() => Attend(host)) { IsBackground = true }.Start();
        return host.Run(game);
    }

    /// <summary>Answers 0 when the failure ended the game with an error and left the saves as they were.</summary>
    private static int RunToFailure(DirectoryInfo home)
    {
        home.Create();
        using var window = new GlWindow(Title, Width, Height);
        using var host = new DesktopHost(window, home.FullName);
        var game = Launcher.Attach(host);
        var failure = new FailureVisit(home);
        Log.Caught += error => failure.Notice(error, Fail);
        Main.FrameFailed += error => failure.Notice(error, Fail);
        new Thread(() => Attend(failure)) { IsBackground = true }.Start();
        var exitCode = host.Run(game);
        var report = failure.Report(exitCode);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return 0;
    }

    private static void Attend(FailureVisit failure)
    {
        try
        {
            Visitor.WaitUntil(Visitor.Sees<TitleForm>);
            var visitor = new Visitor(Width, Height);
            visitor.EnterGame();
            Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
            failure.Break();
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
        Console.WriteLine(error);
        Environment.Exit(1);
    }

    private static void Attend(DesktopHost host)
    {
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Visit(host.Renderer), JsonSerializerOptions.Web));
            host.Quit();
        }
        catch (PlaytestException stuck)
        {
            Fail(stuck);
        }
    }

    /// <summary>Begins or continues the first slot and saves. <paramref name="look"/> is told when the title, the lot and the menu are on screen.</summary>
    internal static WindowReport Visit(IRenderer renderer, Action<string>? look = null)
    {
        Visitor.WaitUntil(Visitor.Sees<TitleForm>);
        var visitor = new Visitor(Width, Height);
        if (look is not null)
        {
            Settle();
            look("title");
        }

        visitor.EnterGame();
        var firstTick = UiThread.Get(() => Standing.Tick);
        Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
        var (framesPerSecond, drawCalls) = Watch(renderer);
        look?.Invoke("lot");
        visitor.Save(look is null ? null : () =>
        {
            Settle();
            look("menu");
        });
        return new WindowReport(firstTick, UiThread.Get(() => Standing.Tick), framesPerSecond, drawCalls);
    }

    /// <summary>Lets a screen finish sliding and fading in.</summary>
    private static void Settle()
    {
        var until = UiThread.TotalFrames + WatchedFrames;
        Visitor.WaitUntil(() => UiThread.TotalFrames >= until);
    }

    private static (double FramesPerSecond, long DrawCalls) Watch(IRenderer renderer)
    {
        (int Frames, long Calls) Count() => UiThread.Get(() => (UiThread.TotalFrames, renderer.DrawCalls));

        var (before, watch) = (Count(), Stopwatch.StartNew());
        Visitor.WaitUntil(() => UiThread.TotalFrames >= before.Frames + WatchedFrames);
        var after = Count();
        var frames = after.Frames - before.Frames;
        return (Math.Round(frames / watch.Elapsed.TotalSeconds, 1), (after.Calls - before.Calls) / frames);
    }
}
