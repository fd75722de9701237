using Pelko.Headless;

namespace Glimmerfold.Playtest;

/// <summary>
/// Runs the real game on the headless host and plays it as a player does. Any error that the game throws or
/// swallows fails the step that it happened in. The game is made of singletons: see <see cref="Isolation"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const int DefaultPatience = 1500;

    private readonly List<Exception> errors_ = [];
    private readonly SortedSet<string> screensSeen_ = new(StringComparer.Ordinal);
    private readonly List<IDisposable> kept_ = [];
    private List<Exception>? expected_;

    public GameDriver(GameOptions? options = null, IHostRenderer? renderer = null, IFontEngine? fonts = null)
    {
        Options = options ?? new GameOptions();
        Host = new HeadlessHost(Options.Width, Options.Height, Options.DataPath, renderer: renderer, fonts: fonts);
        (Host.Device.Language, Host.Device.Country) = Options.Language == "ja" ? ("ja", "JP") : ("en", "US");
        Log.Caught += Note;
        Main.FrameFailed += Note;
        Randomness.SeedAll(Options.Seed);
        Host.Start(Launcher.Attach(Host, Options.IsUnsavable ? Options.DataPath : null));
    }

    public static FormBase? Top => FormManager.GetInstance().GetTopForm();

    public GameOptions Options { get; }

    public HeadlessHost Host { get; }

    /// <summary>The class names of the forms that have been on top, and of the lot's overlays that have been shown.</summary>
    public IReadOnlyCollection<string> ScreensSeen => screensSeen_;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            screensSeen_.Add(Top?.GetType().Name ?? "");
            NoteOverlays();
            FailOnErrors();
        }
    }

    /// <summary>Steps until the condition holds, and fails when it does not come to.</summary>
    public void WaitUntil(Func<bool> condition, string what = "the condition", int patience = DefaultPatience)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == patience || Host.HasQuit)
            {
                throw new PlaytestException($"Waited {frame} frames for {what}; on top is {Top?.GetType().Name}.");
            }

            Step();
        }
    }

    /// <summary>Waits until a screen is on top and its window and buttons have settled.</summary>
    public T WaitFor<T>(int patience = DefaultPatience)
        where T : FormBase
    {
        WaitUntil(() => Top is T top && top.IsAlive() && (top as SubFormEx)?.IsOpenEffect() != true, typeof(T).Name, patience);
        return (T)Top!;
    }

    /// <summary>Pushes a screen on top of everything and lets it open.</summary>
    public T Open<T>(T screen, int frames = 30)
        where T : FormBase
    {
        FormManager.GetInstance().Push(screen);
        Step(frames);
        return screen;
    }

    /// <summary>Runs something that is meant to make the game log an error, and answers the errors instead of failing on them.</summary>
    public List<Exception> ExpectingErrors(Action action)
    {
        expected_ = [];
        try
        {
            action();
            return expected_;
        }
        finally
        {
            expected_ = null;
        }
    }

    /// <summary>Keeps something that the game needs while it runs, as a server, and disposes of it with the game.</summary>
    public void Keep(IDisposable companion) => kept_.Add(companion);

    public void Dispose()
    {
        Log.Caught -= Note;
        Main.FrameFailed -= Note;
        Host.Dispose();
        kept_.ForEach(companion => companion.Dispose());
    }

    /// <summary>The chart and a passer-by's balloon lie over the lot without being screens of their own.</summary>
    private void NoteOverlays()
    {
        if (Top is not SelectForm town)
        {
            return;
        }

        if (town.formRanking.isVisible)
        {
            screensSeen_.Add(nameof(SubFormRankingSub));
        }

        if (town.TownTalkWindow.IsVisible)
        {
            screensSeen_.Add(nameof(SubFormTownTalkSub));
        }
    }

    private void Note(Exception error)
    {
        lock (errors_)
        {
            (expected_ ?? errors_).Add(error);
        }
    }

    private void FailOnErrors()
    {
        lock (errors_)
        {
            if (errors_ is [var first, ..])
            {
                errors_.Clear();
                throw new PlaytestException($"The game failed in frame {Host.Frames} under {Top?.GetType().Name}: {first}");
            }
        }
    }
}
