using System.Threading;
using Pelko.Engine;
using Pelko.Skia;

namespace Pelko.Headless;

/// <summary>
/// A host with no window, for tests and automatic players: frames run only when stepped, and all input and every
/// answer to a dialog is scripted. Making one installs it as <see cref="Host.Current"/>.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private const int DefaultFrameRate = 30;

    private static readonly Lazy<IFontEngine> SystemFonts = new(() => new SkiaFontEngine());

    private readonly IFontEngine? fonts;
    private readonly DirectoryInfo? temporaryFolder;
    private IApplicationCallbacks? app;

    /// <param name="width">The screen's width in pixels.</param>
    /// <param name="height">The screen's height in pixels.</param>
    /// <param name="dataPath">The folder for saves. Without it the host uses an empty one, and deletes it when disposed.</param>
    /// <param name="assets">The game's files; the Data folder beside the executable by default.</param>
    /// <param name="renderer">A real renderer, for a run whose pictures matter.</param>
    /// <param name="fonts">The font engine that goes with that renderer.</param>
    public HeadlessHost(
        int width = 1280,
        int height = 720,
        string? dataPath = null,
        IAssets? assets = null,
        IHostRenderer? renderer = null,
        IFontEngine? fonts = null)
    {
        temporaryFolder = dataPath is null ? Directory.CreateTempSubdirectory("pelko-") : null;
        DataPath = dataPath ?? temporaryFolder!.FullName;
        Screen = new HostScreen(width, height);
        Assets = assets ?? FolderAssets.Shipped;
        Renderer = renderer ?? new NullRenderer();
        Audio = new SilentAudio(Clock);
        Device = new ScriptedDevice(Path.Combine(DataPath, "Screenshots"));
        this.fonts = fonts;
        Host.Current = this;
    }

    public SteppedClock Clock { get; } = new();

    public HostScreen Screen { get; }

    public IHostRenderer Renderer { get; }

    public IFontEngine Fonts => fonts ?? SystemFonts.Value;

    public IImageCodec Images { get; } = new SkiaImageCodec();

    public IAudio Audio { get; }

    public InputState Input { get; } = new();

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public IAssets Assets { get; }

    public ScriptedDevice Device { get; }

    public string DataPath { get; }

    /// <summary>The number of frames stepped so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Called before each frame runs, and after it: a check that watches the frames the player sees listens and paints only then.</summary>
    public Action? BeforeFrame { get; set; }

    /// <inheritdoc cref="BeforeFrame"/>
    public Action? AfterFrame { get; set; }

    /// <summary>Whether the application has asked to end. After that, steps only move the clock.</summary>
    public bool HasQuit { get; private set; }

    IClock IHost.Clock => Clock;

    IScreen IHost.Screen => Screen;

    IRenderer IHost.Renderer => Renderer;

    IInput IHost.Input => Input;

    IDevice IHost.Device => Device;

    /// <summary>Wakes and starts an application. The calling thread becomes its UI thread.</summary>
    public void Start(IApplicationCallbacks application)
    {
        Clock.FrameThread = Thread.CurrentThread;
        app = application;
        application.Awake();
        application.Start();
    }

    /// <summary>Moves the clock on and runs whole frames, each from the input to the repaint.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            int rate = app is { TargetFrameRate: > 0 } ? app.TargetFrameRate : DefaultFrameRate;
            Clock.Advance(TimeSpan.FromSeconds(1) / rate);
            Frames++;
            RunFrame();
        }
    }

    /// <summary>Steps until the condition holds, and answers whether it came to hold within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 1000)
    {
        for (int i = 0; i < maxFrames && !HasQuit && !condition(); i++)
        {
            Step();
        }

        return condition();
    }

    public void Quit() => HasQuit = true;

    /// <summary>Closes the window under the application, as a player's close button does, and ends it.</summary>
    public void CloseWindow()
    {
        app?.CloseRequested();
        HasQuit = true;
        EndApplication();
    }

    /// <summary>Ends the application without a close: a test that is done with its game must not save over what it stored.</summary>
    public void Dispose()
    {
        EndApplication();
        temporaryFolder?.Refresh();
        if (temporaryFolder is { Exists: true })
        {
            temporaryFolder.Delete(recursive: true);
        }
    }

    private void RunFrame()
    {
        if (app is null)
        {
            Input.BeginFrame();
        }
        else if (!HasQuit)
        {
            BeforeFrame?.Invoke();
            HostFrame.Run(app, Input, Screen, Renderer, Images);
            AfterFrame?.Invoke();
        }

        if (HasQuit)
        {
            EndApplication();
        }
    }

    private void EndApplication()
    {
        IApplicationCallbacks? ending = app;
        app = null;
        ending?.Quit();
    }
}
