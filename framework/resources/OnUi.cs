namespace Pelko.Resources;

/// <summary>
/// Runs engine work on the UI thread and waits for it. Without an application (tools, unit tests) there is no other
/// thread to hand over to, so the work runs at once.
/// </summary>
internal static class OnUi
{
    /// <summary>The application's frame count, the clock of the per-frame caches.</summary>
    public static int TotalFrames => IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;

    private static bool IsCurrent => IApplication.GetCurrentApp() is null || IApplication.GetCurrentApp().CheckUiThread();

    public static void Run(Action work)
    {
        if (IsCurrent)
        {
            work();
        }
        else
        {
            IApplication.GetCurrentApp().RunOnUiThread(work, true);
        }
    }

    public static T Get<T>(Func<T> work) => Get(work, static work => work());

    /// <summary>The form for per-frame paths: with a static lambda it allocates nothing on the UI thread.</summary>
    public static T Get<TState, T>(TState state, Func<TState, T> work) => IsCurrent ? work(state) : HandOver(state, work);

    private static T HandOver<TState, T>(TState state, Func<TState, T> work)
    {
        T result = default!;
        Run(() => result = work(state));
        return result;
    }
}
