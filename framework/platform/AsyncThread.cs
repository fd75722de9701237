namespace Pelko.Platform;

/// <summary>Sees a long job of the device through to its end.</summary>
public static class AsyncThread
{
    /// <summary>Starts the job and blocks until it ends. Without a job the result is null.</summary>
    public static string? CallStatic(Func<IDeviceJob?> start)
    {
        if (!PelkoPlugin.IsOnDevice || UiThread.Get(start) is not { } job)
        {
            return null;
        }

        // The hand-over to the UI thread paces the rounds; the round that finds the job ended takes its result.
        string? result = null;
        bool Running()
        {
            if (job.IsRunning)
            {
                return true;
            }

            result = job.Result;
            return false;
        }

        while (UiThread.Get(Running))
        {
        }

        return result;
    }
}
