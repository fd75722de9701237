using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Pelko.Engine;

namespace Glimmerfold.Desktop.Tests;

/// <summary>A window that goes away from outside ends the game through its own close, which keeps the game, and not by the display library's exit.</summary>
public sealed class LostWindowTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glimmerfold-lost");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Destroyed as a tool or a crashed window manager destroys it: asked to close once, quit, and the run ends.</summary>
    [Fact]
    public async Task A_window_destroyed_from_outside_closes_as_its_close_button_does()
    {
        string title = $"lost-{Guid.NewGuid():N}";
        var app = new Recorder(() => Run("xdotool", "search", "--name", title, "windowclose"));

        // On a thread of its own, so that a run that never ends fails here rather than holding the tests.
        var run = Task.Run(() =>
        {
            // The host opens the sound device as the audio tests do, and on the same driver, which every machine has.
            SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
            using var window = new GlWindow(title, 320, 240);
            using var host = new DesktopHost(window, folder.FullName, new MemoryPreferences());
            return host.Run(app);
        });

        Assert.Equal(0, await run.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal(["CloseRequested", "Quit"], app.Calls.Where(call => call is "CloseRequested" or "Quit"));
    }

    /// <summary>A display that goes away still lets the game end by its own way out, whose exit code is the game's.</summary>
    [Fact]
    public void A_display_that_goes_away_ends_the_game_by_its_own_way_out()
    {
        using var display = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "800x600x24", "-nolisten", "tcp"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        try
        {
            string number = display.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display");
            string game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Glimmerfold", new DirectoryInfo(AppContext.BaseDirectory).Name, "Glimmerfold"));
            var start = new ProcessStartInfo(game)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment = { ["GLIMMERFOLD_HOME"] = folder.FullName, ["DISPLAY"] = $":{number}", ["SDL_VIDEO_DRIVER"] = "x11" },
            };
            using var running = Process.Start(start)!;
            var said = new List<string>();
            running.ErrorDataReceived += (_, e) => { lock (said) { said.Add(e.Data ?? ""); } };
            running.OutputDataReceived += (_, _) => { };
            running.BeginErrorReadLine();
            running.BeginOutputReadLine();
            try
            {
                // The system record is written once the game has started its frames.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder.FullName, "rs", "0000")) || running.HasExited, TimeSpan.FromMinutes(1)));
                Assert.False(running.HasExited);
                Thread.Sleep(500);
                display.Kill();
                Assert.True(running.WaitForExit(TimeSpan.FromSeconds(10)));
                running.WaitForExit();
                lock (said)
                {
                    Assert.True(running.ExitCode == 0, $"exit code {running.ExitCode}: {string.Join('\n', said)}");
                    Assert.Contains(said, line => line.Contains("connection to the display was lost", StringComparison.Ordinal));
                }
            }
            finally
            {
                if (!running.HasExited)
                {
                    running.Kill(entireProcessTree: true);
                    running.WaitForExit();
                }
            }
        }
        finally
        {
            if (!display.HasExited)
            {
                display.Kill();
            }

            display.WaitForExit();
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        tool.WaitForExit();
    }

    /// <summary>An application that does nothing but note what the host asks of it, and does one thing at its third frame.</summary>
    private sealed class Recorder(Action atThirdFrame) : IApplicationCallbacks
    {
        private readonly ManualResetEvent noWork = new(false);
        private int frames;

        public List<string> Calls { get; } = [];

        public int TargetFrameRate => 30;

        public int ExitCode => 0;

        public WaitHandle WorkWaiting => noWork;

        public void Awake() => Calls.Add(nameof(Awake));

        public void Start() => Calls.Add(nameof(Start));

        public void Update()
        {
            if (++frames == 3)
            {
                atThirdFrame();
            }
        }

        public void LateUpdate()
        {
        }

        public void PreRender()
        {
        }

        public void Gui(GuiEvent guiEvent)
        {
        }

        public void ServeWaitingWork()
        {
        }

        public void FocusChanged(bool focused)
        {
        }

        public void PauseChanged(bool paused)
        {
        }

        public void CloseRequested() => Calls.Add(nameof(CloseRequested));

        public void Quit() => Calls.Add(nameof(Quit));
    }
}
