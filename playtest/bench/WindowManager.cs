using System.Diagnostics;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// A window manager on a virtual display, for what only a managed window can do, filling the display above all: with
/// none, a window's ask to fill it is never answered.
/// </summary>
internal sealed class WindowManager : IDisposable
{
    private const string Program = "openbox";
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(10);

    private readonly Process manager;

    public WindowManager(VirtualDisplay display)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        manager = Process.Start(start) ?? throw new PlaytestException($"{Program} did not start.");
        manager.OutputDataReceived += (_, _) => { };
        manager.ErrorDataReceived += (_, _) => { };
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();

        // The desktop's number is there once the manager has taken the display.
        for (var watch = Stopwatch.StartNew(); !Answers(display, "get_desktop"); Thread.Sleep(50))
        {
            if (watch.Elapsed > StartPatience || manager.HasExited)
            {
                Dispose();
                throw new PlaytestException($"{Program} did not take the display {display.Name}.");
            }
        }
    }

    public void Dispose()
    {
        if (!manager.HasExited)
        {
            manager.Kill();
        }

        manager.WaitForExit();
        manager.Dispose();
    }

    private static bool Answers(VirtualDisplay display, string question)
    {
        var start = new ProcessStartInfo("xdotool", [question]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }
}
