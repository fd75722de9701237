using System.Threading.Tasks;
using Pelko.Headless;

namespace Pelko.Tests;

/// <summary>A running application with one surface and one form, on a headless host. It puts the singletons back afterwards.</summary>
public abstract class ShellTest : IDisposable
{
    private readonly StaticFieldSnapshot singletons = new(
    [
        typeof(Host), typeof(Config), typeof(Log), typeof(Language), typeof(IApplication), typeof(ApplicationManager), typeof(Canvas),
        typeof(FormManagerBase), typeof(SurfaceManagerBase), typeof(SaveRecorderBase), typeof(FepPanel), typeof(PelkoPlugin), typeof(Pelkolib),
    ]);

    protected ShellTest()
    {
        Machine = new HeadlessHost(assets: new MemoryAssets());
        Config.ENGINE_EDITOR = Config.DEBUG = Config.PRINT = false;
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Log.Output = Printed.Add;
        Canvas.ResetInstance();
        Speak(Language.JAPANESE);
        Root = Form("root");
        App = new TestApp { Created = Create };
        Machine.Start(App);
        Assert.Empty(Machine.Device.ShownDialogs);
        Machine.Step();
        Calls.Clear();
        Printed.Clear();
    }

    protected HeadlessHost Machine { get; }

    protected ScriptedDevice Device => Machine.Device;

    protected TestApp App { get; }

    protected FormManagerBase Manager => App.GetFormManager();

    protected TestSurface View { get; private set; } = null!;

    protected TestForm Root { get; }

    /// <summary>The hooks that the forms were called with, such as "root.Update".</summary>
    protected List<string> Calls { get; } = [];

    protected List<string> Printed { get; } = [];

    public void Dispose()
    {
        Machine.Dispose();
        singletons.Restore();
    }

    protected static void Speak(int language)
    {
        Config.LANGUAGE = language;
        Language.InitStaticFields();
    }

    protected TestForm Form(string name, bool isMainWindow = true) => new(name, isMainWindow, Calls);

    /// <summary>Steps frames and gives the calls that they made.</summary>
    protected string Step(int frames = 1)
    {
        Calls.Clear();
        Machine.Step(frames);
        return string.Join(' ', Calls);
    }

    /// <summary>Keeps the frames going, in real time, for as long as another thread needs them.</summary>
    protected void StepWhile(Func<bool> busy)
    {
        var deadline = Environment.TickCount64 + 20_000;
        while (busy())
        {
            Assert.True(Environment.TickCount64 < deadline, "The other thread never finished.");
            Machine.Step();
            System.Threading.Thread.Sleep(1);
        }
    }

    protected T OnWorker<T>(Func<T> work)
    {
        var worker = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        StepWhile(() => !worker.IsCompleted);
        return worker.GetAwaiter().GetResult();
    }

    private void Create()
    {
        View = new GameViewStandIn();
        Canvas.GetInstance().SetSurfaceManager(new TestSurfaces(View));
        new FormManagerBase().Push(Root);
    }

    protected sealed class TestApp : IApplication
    {
        public TestApp() => Init(this);

        public Action? Created { get; init; }

        public Action? Awoken { get; init; }

        /// <summary>Stands in for the server that form posts go to.</summary>
        public Func<WebAddress, KeyValuePair<string, string>[], Task<string>>? Post { get; set; }

        protected override Type? ConfigType => null;

        protected override Task<string> PostForm(WebAddress address, KeyValuePair<string, string>[] fields) =>
            Post?.Invoke(address, fields) ?? base.PostForm(address, fields);

        public override void OnAwake() => Awoken?.Invoke();

        public override void OnCreate() => Created?.Invoke();

        public override void OnUpdate() => GetFormManager().Execute();

        public override void OnDraw() => GetFormManager().OnDraw();
    }

    protected sealed class TestForm(string name, bool isMainWindow, List<string> calls) : FormBase(0)
    {
        /// <summary>What to do, once, in the next call of a hook.</summary>
        public Dictionary<string, Action> Next { get; } = [];

        public bool RunsOn { get; set; }

        public override bool RunsUnfocused => RunsOn;

        public override bool Init() => Note("Init");

        public override bool Update() => Note("Update");

        public override void Draw(Graphics g) => Note("Draw");

        public override void Suspend() => Note("Suspend");

        public override bool Finish() => Note("Finish");

        public override bool ProcessEvent(AppEvent evt) => !Note(evt.Type.ToString());

        public override bool CheckMainWindow() => isMainWindow;

        private bool Note(string hook)
        {
            calls.Add($"{name}.{hook}");
            Next.Remove(hook, out var action);
            action?.Invoke();
            return true;
        }
    }

    protected class TestSurface : SurfaceBase
    {
        public Action? Drawing { get; set; }

        /// <summary>Draws with the surface's graphics before the forms do.</summary>
        public Action<Graphics>? DrawingOn { get; set; }

        /// <summary>Hears the touches that reach the surface's own handling.</summary>
        public Action<TouchEvent>? Touched { get; set; }

        /// <summary>Takes a turn of the wheel at a point of the game, by lines; none takes it when unset.</summary>
        public Func<int, int, int, bool>? Wheel { get; set; }

        public override void Draw(Graphics g)
        {
            Drawing?.Invoke();
            DrawingOn?.Invoke(g);
            FormManagerBase.GetInstance().Draw(g);
        }

        public override bool IsGameSurface() => true;

        public override void RotateClear()
        {
        }

        protected override void OnTouchEvent(TouchEvent evt) => Touched?.Invoke(evt);

        protected override bool OnWheel(int x, int y, int lines) => Wheel?.Invoke(x, y, lines) == true;
    }

    // The library forms find the main surface by its class's name.
    private sealed class GameViewStandIn : TestSurface;

    private sealed class TestSurfaces : SurfaceManagerBase
    {
        private readonly SurfaceBase view;

        public TestSurfaces(SurfaceBase view)
        {
            this.view = view;
            surfaceList_.Add(view);
        }

        public override void AdjustSurfaceLayout()
        {
            var app = IApplication.GetCurrentApp();
            view.SetSize(app.GetWidth(), app.GetHeight());
            view.SetScaleRatio(app.GetScaleRatio(false));
        }
    }
}
