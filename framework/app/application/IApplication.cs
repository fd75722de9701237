using System.Reflection;
using System.Threading;

namespace Pelko.App;

/// <summary>
/// The one object that a host drives, and the class a game derives its application from. It starts the framework,
/// runs each frame, carries other threads' work to the UI thread, and ends when the form stack is empty.
/// </summary>
public abstract partial class IApplication : IApplicationCallbacks
{
    /// <summary>Whether self-running animations advance.</summary>
    public static bool commonFramesUpdate_ = true;

    private static IApplication? instance_;
    private static string? platform_;
    private static Assembly? entryAssembly_;
    private static bool readyAd_ = true;

    private readonly Handler handler_ = new();
    private CommonControl commonControl_ = new();
    private volatile bool termination_;
    private volatile bool visible_;
    private bool isFocus_;
    private int totalFrames_;

    public static int TotalFrames => GetCurrentApp().GetTotalFrames();

    public int TargetFrameRate { get; set; } = 30;

    public int ExitCode { get; set; }

    // The host keeps the application it started with, but a boot may have put another in its place.
    private IApplication Running => instance_ ?? this;

    /// <summary>The running application. Only tools that have none see null.</summary>
    public static IApplication GetCurrentApp() => instance_!;

    /// <summary>Registers the running application. A game's constructor calls it with itself.</summary>
    public static void Init(IApplication? app) => instance_ = app;

    public static Assembly GetEntryAssembly() => ApplicationManager.Current ?? entryAssembly_ ?? typeof(IApplication).Assembly;

    public static void SetReadyAd(bool ready) => readyAd_ = ready;

    public static bool GetReadyAd() => readyAd_;

    public int GetTotalFrames() => totalFrames_;

    public bool IsTermination() => termination_;

    /// <summary>True from the start on, except while the focus is lost.</summary>
    public bool Visibe() => visible_;

    public bool Focus() => visible_ && isFocus_;

    public bool HasWindowFocus() => isFocus_;

    /// <summary>The folder that the application may write to.</summary>
    public string GetDataPath() => Host.Current.DataPath;

    public Handler GetHandler() => handler_;

    public string? GetSourceURL() => Config.URL_PACKAGE;

    public string? GetProperty(string key) => key is "microedition.platform" or "Platform" ? platform_ : JSystem.GetProperty(key);

    /// <summary>The framework's own pictures, or null when they could not be loaded.</summary>
    public ResourceManager? GetResource() => Pelkolib.resource;

    public void SetCommonControl(CommonControl control) => commonControl_ = control;

    public CommonControl GetCommonControl() => commonControl_;

    public virtual FormManagerBase GetFormManager() => FormManagerBase.GetInstance();

    /// <summary>Tells the form pass that play was interrupted, so that it does not try to catch up.</summary>
    public void Deactivate() => GetFormManager()?.Deactivate();

    /// <summary>Called once the configuration is in place, before anything else is started.</summary>
    public virtual void OnAwake()
    {
    }

    /// <summary>Called once the canvas exists. It must put a form on the stack, or the application ends.</summary>
    public virtual void OnCreate()
    {
    }

    public virtual void OnStart()
    {
    }

    /// <summary>Called when the focus is gained.</summary>
    public virtual void OnRestart()
    {
    }

    /// <summary>Called when the focus is lost.</summary>
    public virtual void OnStop()
    {
    }

    public virtual void OnResume()
    {
    }

    public virtual void OnSuspend()
    {
    }

    /// <summary>Called once a frame, after the queued tasks.</summary>
    public abstract void OnUpdate();

    /// <summary>Called once a frame, inside an open GUI group.</summary>
    public abstract void OnDraw();

    /// <summary>
    /// The player closed the window, or the system asked the process to end, while the game had not ended itself.
    /// Called before the forms hear of the end; what it hands the record writer is written before the process ends.
    /// </summary>
    protected virtual void OnCloseRequested()
    {
    }

    /// <summary>Called last of all, as the process ends.</summary>
    public virtual void OnDestroy()
    {
    }

    void IApplicationCallbacks.Awake() => Running.WakeUp();

    void IApplicationCallbacks.Start() => Running.StartUp();

    void IApplicationCallbacks.Update() => Running.UpdateFrame();

    void IApplicationCallbacks.LateUpdate()
    {
        Running.LateUpdateFrame();
        Offscreen.LateUpdateAll();
    }

    void IApplicationCallbacks.PreRender()
    {
        Running.renderBeginTime_ = Uptime.Milliseconds;
        Offscreen.RenderAll();
    }

    void IApplicationCallbacks.Gui(GuiEvent guiEvent) => Running.OnGUI(guiEvent);

    WaitHandle IApplicationCallbacks.WorkWaiting => Running.uiWorkWaiting_;

    void IApplicationCallbacks.ServeWaitingWork() => Running.ExecuteUIMethods();

    bool IApplicationCallbacks.IsAtRest => Running.IsAtRest();

    void IApplicationCallbacks.FocusChanged(bool focused) => Running.ChangeFocus(focused);

    void IApplicationCallbacks.PauseChanged(bool paused) => Running.ChangePause(paused);

    void IApplicationCallbacks.CloseRequested() => Running.AnswerClose();

    void IApplicationCallbacks.Quit() => Running.ShutDown();
}
