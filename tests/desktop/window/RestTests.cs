using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Pelko.Engine;

namespace Glimmerfold.Desktop.Tests;

/// <summary>A picture that stands still runs no frames until something can change it, and wakes at once when something does.</summary>
public sealed class RestTests : IDisposable
{
    /// <summary>The frames that the start's note of compiled methods runs whatever the picture, and a second after them.</summary>
    private static readonly TimeSpan PastTheStart = TimeSpan.FromSeconds((StartRecording.RecordedFrames / 30.0) + 1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glimmerfold-rest");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Over two seconds a moving picture runs its sixty frames whatever the game says, and so does a still one that the game
    /// does not call at rest; a still picture at rest runs a frame a second at most, and a rest ends within a frame for work
    /// that another thread waits for and for the pointer's move over the window. One window plays every case in turn.
    /// </summary>
    [Fact]
    public async Task Frames_run_only_while_something_can_change_and_a_rest_ends_at_once_when_something_does()
    {
        var app = new Picture();
        await Play(app, async host =>
        {
            await Task.Delay(PastTheStart);
            foreach (var (isAtRest, isMoving, fewest, most) in new[] { (true, true, 30, 70), (false, false, 30, 70), (true, false, 0, 3) })
            {
                (app.IsAtRest, app.IsMoving) = (isAtRest, isMoving);
                await Task.Delay(TimeSpan.FromMilliseconds(300));
                int before = app.Frames;
                await Task.Delay(TimeSpan.FromSeconds(2));
                Assert.True(app.Frames - before >= fewest && app.Frames - before <= most, $"at rest {isAtRest}, moving {isMoving}: {app.Frames - before} frames");
            }

            var watch = Stopwatch.StartNew();
            int served = app.Served;
            app.Work.Set();
            Assert.True(SpinWait.SpinUntil(() => app.Served > served, TimeSpan.FromSeconds(5)));
            Assert.InRange(watch.ElapsedMilliseconds, 0, 200);

            await Task.Delay(TimeSpan.FromMilliseconds(300));
            int frames = app.Frames;
            using (var move = Process.Start("xdotool", ["search", "--name", app.Title, "mousemove", "--window", "%1", "40", "40", "mousemove", "--window", "%1", "60", "50"])!)
            {
                move.WaitForExit();
            }

            watch.Restart();
            Assert.True(SpinWait.SpinUntil(() => app.Frames > frames, TimeSpan.FromSeconds(5)));
            Assert.InRange(watch.ElapsedMilliseconds, 0, 200);

            // Moves that come one after another end rest after rest, but the frames keep their pace.
            await Task.Delay(TimeSpan.FromMilliseconds(300));
            string[] moves = [.. Enumerable.Range(0, 200).SelectMany(step => new[] { "mousemove", "--window", "%1", $"{20 + (step % 100)}", "40", "sleep", "0.005" })];
            frames = app.Frames;
            watch.Restart();
            using (var many = Process.Start("xdotool", ["search", "--name", app.Title, .. moves])!)
            {
                many.WaitForExit();
            }

            double paced = (watch.Elapsed.TotalSeconds * 30) + 3;
            Assert.True(app.Frames - frames <= paced, $"{app.Frames - frames} frames in {watch.ElapsedMilliseconds} ms of moves");
        });
    }

    private async Task Play(Picture app, Func<DesktopHost, Task> meanwhile)
    {
        DesktopHost? started = null;
        using var ready = new ManualResetEventSlim();
        var run = Task.Run(() =>
        {
            SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
            using var window = new GlWindow(app.Title, 320, 240);
            using var host = new DesktopHost(window, folder.FullName, new MemoryPreferences());
            app.Renderer = window.Renderer;
            started = host;
            ready.Set();
            return host.Run(app);
        });

        Assert.True(ready.Wait(TimeSpan.FromSeconds(30)));
        try
        {
            await meanwhile(started!);
        }
        finally
        {
            started!.Quit();
            Assert.Equal(0, await run.WaitAsync(TimeSpan.FromSeconds(30)));
        }
    }

    /// <summary>A game whose picture is one colour, the same in every frame or a new one each frame.</summary>
    private sealed class Picture : IApplicationCallbacks
    {
        private volatile int frames;
        private volatile int served;

        public string Title { get; } = $"rest-{Guid.NewGuid():N}";

        public IRenderer? Renderer { get; set; }

        public AutoResetEvent Work { get; } = new(false);

        public int Frames => frames;

        public int Served => served;

        public int TargetFrameRate => 30;

        public int ExitCode => 0;

        public bool IsAtRest { get; set; }

        public bool IsMoving { get; set; }

        public WaitHandle WorkWaiting => Work;

        public void Awake()
        {
        }

        public void Start()
        {
        }

        public void Update() => frames++;

        public void LateUpdate()
        {
        }

        public void PreRender()
        {
        }

        public void Gui(GuiEvent guiEvent)
        {
            if (guiEvent == GuiEvent.Repaint)
            {
                float shade = IsMoving ? frames % 60 / 60f : 0.5f;
                Renderer?.Clear(ClearBuffers.Color, new ColorF(shade, shade, shade, 1));
            }
        }

        public void ServeWaitingWork() => served++;

        public void FocusChanged(bool focused)
        {
        }

        public void PauseChanged(bool paused)
        {
        }

        public void CloseRequested()
        {
        }

        public void Quit()
        {
        }
    }
}
