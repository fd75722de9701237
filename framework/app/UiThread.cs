namespace Pelko.App;

/// <summary>Runs work on the UI thread and waits for it. With no application, the caller's own thread serves.</summary>
public static class UiThread
{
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

    public static T Get<T>(Func<T> work) => IsCurrent ? work() : HandOver(work);

    // A method of its own, so that the closure is allocated only when threads are really crossed.
    private static T HandOver<T>(Func<T> work) => (T)IApplication.GetCurrentApp().RunOnUiThread(() => work(), wait: true)!;
}
