namespace Pelko.Platform;

/// <summary>Sees a long job of the device through to its end.</summary>
public static class AsyncThread
{
    /// <summary>Starts the job and blocks until it ends. Without a job the result is null.</summary>
    public static string? CallStatic(Func<IDeviceJob?> start)
    {
        if (UiThread.Get(start) is not { } job)
        {
            return null;
        }

        while (UiThread.Get(() => job.IsRunning))
        {
            JThread.Sleep(1);
        }

        return UiThread.Get(() => job.Result);
    }
}
