namespace Pelko.App;

/// <summary>Runs work on the UI thread and waits for it. With no application, the caller's own thread serves.</summary>
public static class UiThread
{
    /// <summary>The frames that the UI thread has run: the clock of the per-frame caches.</summary>
    public static int TotalFrames => IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;

    private static bool IsCurrent => IApplication.GetCurrentApp()?.CheckUiThread() ?? true;

    public static void Run(Action work)
    {
        if (IsCurrent)
        {
            work();
        }
        else
        {
            IApplication.GetCurrentApp().RunOnUiThread(work, wait: true);
        }
    }

    /// <summary>The form for per-frame work: with a static lambda it allocates nothing on the UI thread.</summary>
    public static void Run<T>(T argument, Action<T> work)
    {
        if (IsCurrent)
        {
            work(argument);
        }
        else
        {
            Run(Bind(argument, work));
        }
    }

    public static T Get<T>(Func<T> work) => IsCurrent ? work() : HandOver(work);

    public static TResult Get<T, TResult>(T argument, Func<T, TResult> work) => IsCurrent ? work(argument) : HandOver(Bind(argument, work));

    private static Func<TResult> Bind<T, TResult>(T argument, Func<T, TResult> work) => () => work(argument);

    private static Action Bind<T>(T argument, Action<T> work) => () => work(argument);

    // A method of its own, so that the closure is allocated only when threads are really crossed.
    private static T HandOver<T>(Func<T> work) => (T)IApplication.GetCurrentApp().RunOnUiThread(() => work(), wait: true)!;
}
