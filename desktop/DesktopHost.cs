using System.Runtime.InteropServices;
using System.Threading;
using Pelko.Engine;
using Pelko.Skia;

namespace Glimmerfold.Desktop;

/// <summary>The host that players run: a window, the machine's devices, and a loop that paces the frames.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>How long the game may take to wind down once its window is closed.</summary>
    private static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(5);

    /// <summary>How often the data folder's lock is looked at.</summary>
    private static readonly TimeSpan LockLookEvery = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a still picture waits at most before a frame is run all the same: a change due that the game could not
    /// foretell then comes late by that much at worst, rather than never.
    /// </summary>
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1);

    /// <summary>How often a rest looks for what ends it beside the window's events: less than a frame.</summary>
    private const int RestLookMs = 10;

    private static long restedFrames;

    private readonly GlWindow window;
    private readonly WindowScreen screen;
    private readonly InputState input = new();
    private readonly Overlay overlay;
    private readonly EventPump events;
    private readonly SdlAudio? audioDevice = SdlAudio.TryOpen();
    private readonly Timer closingDeadline = new(_ => Environment.Exit(0));
    private readonly PosixSignalRegistration[] endSignals;
    private readonly InstanceLock? folderLock;
    private volatile bool quit;
    private int endSignalled;
    private bool wasFocused = true;
    private bool wasMinimized;

    /// <summary>The game being run, and whether it is inside a frame, for an end that comes from outside the loop.</summary>
    private IApplicationCallbacks? running;
    private volatile bool inFrame;
    private volatile bool isWindowLost;

    /// <summary>
    /// Where the window stood after its last move while it was whole. A window destroyed from outside reports a size and a
    /// state that it never had (the size of its display, but no longer filling it), which must not be kept for the next start.
    /// </summary>
    private WindowPlacement lastPlacement;

    /// <param name="preferences">Where the preferences are kept; by default the data folder's file, which is read at once.</param>
    /// <param name="folderLock">The data folder's lock, which is kept while the game runs.</param>
    internal DesktopHost(GlWindow window, string dataPath, IPreferences? preferences = null, InstanceLock? folderLock = null)
    {
        this.window = window;
        this.folderLock = folderLock;
        DataPath = dataPath;
        Preferences = preferences ?? new FilePreferences(Path.Combine(dataPath, PreferencesFile));
        Audio = (IAudio?)audioDevice ?? new SilentAudio(Clock);
        screen = new WindowScreen(window);
        overlay = new Overlay(window, screen, input, Clock);
        events = new EventPump(screen, input, overlay);
        events.Closed += () => closingDeadline.Change(ClosingGrace, Timeout.InfiniteTimeSpan);
        events.FullscreenAsked += window.ToggleFullscreen;

        // A window destroyed from outside ends as a closed one does, and a display that goes away still lets the
        // game write its slot, rather than the X library's ending the process at once.
        if (SDL.SDL3.SDL_GetCurrentVideoDriver() == "x11")
        {
            XErrors.Watch(LoseWindow, EndWithoutDisplay);
        }

        // A logout, a shutdown or an interrupt from a terminal ends the game as its close button does, so that a save
        // being written is finished rather than cut off. The grace holds even if the frames have stopped; a second
        // signal ends the game at once.
        endSignals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = Interlocked.Exchange(ref endSignalled, 1) == 0;
            events.AskToClose();
            closingDeadline.Change(ClosingGrace, Timeout.InfiniteTimeSpan);
        }))];
        Device = new DesktopDevice(overlay, new ModalLoop(window.Renderer, screen, overlay, events), Path.Combine(dataPath, "Screenshots"));
    }

    /// <summary>The preferences' file in the data folder.</summary>
    public const string PreferencesFile = "preferences.json";

    public IClock Clock { get; } = new SystemClock();

    public IScreen Screen => screen.Picture;

    public IRenderer Renderer => window.Renderer;

    public IFontEngine Fonts => window.Fonts;

    public IImageCodec Images { get; } = new SkiaImageCodec();

    public IAudio Audio { get; }

    public IInput Input => input;

    public IPreferences Preferences { get; }

    public IAssets Assets { get; } = FolderAssets.Shipped;

    public IDevice Device { get; }

    public string DataPath { get; }

    /// <summary>The frames that were not run because the picture stood still, counted at the rate that the game asked for.</summary>
    internal static long RestedFrames => Interlocked.Read(ref restedFrames);

    /// <summary>Drives the application until it quits or the window is closed, and answers its exit code.</summary>
    public int Run(IApplicationCallbacks app)
    {
        var pacer = new FramePacer();
        var lockLook = System.Diagnostics.Stopwatch.StartNew();
        int frames = 0;
        Action serveWaitingWork = app.ServeWaitingWork;
        Action showAgainIfResized = window.ShowAgainIfResized;
        running = app;
        lastPlacement = window.Placement;
        app.Awake();
        app.Start();
        bool isClosed = false;
        while (!quit)
        {
            if (!events.Pump())
            {
                isClosed = true;
                break;
            }

            ReportWindowState(app);
            if (events.HasWindowMoved && !isWindowLost)
            {
                events.HasWindowMoved = false;
                lastPlacement = window.Placement;
            }

            long stillBefore = window.Renderer.KeptFrames.Still;
            inFrame = true;
            HostFrame.Run(app, input, screen.Picture, window.Renderer, Images);
            inFrame = false;
            overlay.Draw();
            screen.Present();
            if (++frames == StartRecording.RecordedFrames)
            {
                StartRecording.End();
            }

            if (lockLook.Elapsed >= LockLookEvery)
            {
                lockLook.Restart();
                folderLock?.Keep();
            }

            // A frame that drew nothing new, with nothing due in the game, is followed by a wait for whatever can change it.
            // What ends the wait within the frame, as the pointer's moves do one after another, still waits for the frame's end.
            bool isStill = window.Renderer.KeptFrames.Still != stillBefore && frames > StartRecording.RecordedFrames;
            int rate = Math.Max(1, app.TargetFrameRate);
            if (isStill && IsAtRest(app) && Rest(app, serveWaitingWork) is var rested && rested.TotalSeconds * rate >= 1)
            {
                Interlocked.Add(ref restedFrames, (long)(rested.TotalSeconds * rate));
                pacer.Restart();
            }
            else
            {
                pacer.WaitForNextFrame(app.TargetFrameRate, app.WorkWaiting, serveWaitingWork, showAgainIfResized);
            }
        }

        KeepPlacement();
        if (isClosed)
        {
            // Gone at once for the player, whatever the game still has to write; the grace bounds that. A window that
            // is already gone would be waited on for ever.
            if (!isWindowLost)
            {
                window.Hide();
            }

            app.CloseRequested();
        }

        app.Quit();
        running = null;
        return app.ExitCode;
    }

    private bool IsAtRest(IApplicationCallbacks app) => !quit && !events.IsCloseAsked && input.IsIdle && overlay.IsEmpty && app.IsAtRest;

    /// <summary>
    /// Waits while the picture stands: until the window has an event, another thread hands the game work, the game has
    /// something due, or <see cref="LongestRest"/> has passed. Answers how long it waited.
    /// </summary>
    private unsafe TimeSpan Rest(IApplicationCallbacks app, Action serve)
    {
        var rest = System.Diagnostics.Stopwatch.StartNew();
        while (rest.Elapsed < LongestRest && IsAtRest(app))
        {
            if (app.WorkWaiting.WaitOne(0))
            {
                serve();
                break;
            }

            // Leaves the event where it is, for the next frame's pump.
            if (SDL.SDL3.SDL_WaitEventTimeout(null, RestLookMs))
            {
                break;
            }
        }

        return rest.Elapsed;
    }

    private void LoseWindow()
    {
        isWindowLost = true;
        events.AskToClose();
    }

    /// <summary>
    /// The display is gone, and the process with it once this returns: nothing can be drawn any more, but the slot can
    /// still be written. Between frames the game saves as a close would; inside one, its objects are half way through a
    /// step and are not saved.
    /// </summary>
    private void EndWithoutDisplay()
    {
        if (running is not { } app)
        {
            return;
        }

        closingDeadline.Change(ClosingGrace, Timeout.InfiniteTimeSpan);
        if (!inFrame)
        {
            app.CloseRequested();
        }

        app.Quit();
        Environment.Exit(app.ExitCode);
    }

    /// <summary>Keeps where the window stands for the next start, before the game's own last save of the preferences.</summary>
    private void KeepPlacement()
    {
        (isWindowLost ? lastPlacement : window.Placement).Write(Preferences);
        try
        {
            Preferences.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The window's place was not kept: {e.Message}");
        }
    }

    public void Quit() => quit = true;

    public void Dispose()
    {
        audioDevice?.Dispose();
        closingDeadline.Dispose();
        foreach (var registration in endSignals)
        {
            registration.Dispose();
        }
    }

    /// <summary>Changes wait for the start of a frame, because a dialog pumps events in the middle of one.</summary>
    private void ReportWindowState(IApplicationCallbacks app)
    {
        if (events.IsFocused != wasFocused)
        {
            wasFocused = events.IsFocused;
            Audio.Paused = !wasFocused;
            app.FocusChanged(wasFocused);
        }

        if (events.IsMinimized != wasMinimized)
        {
            wasMinimized = events.IsMinimized;
            app.PauseChanged(wasMinimized);
        }
    }
}
