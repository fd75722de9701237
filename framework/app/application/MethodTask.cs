using System.Runtime.ExceptionServices;
using System.Threading.Tasks;

namespace Pelko.App;

/// <summary>A piece of work queued for the UI thread, whose outcome another thread can wait for.</summary>
internal sealed class MethodTask(IApplication.UIMethod method)
{
    private readonly TaskCompletionSource finished = new();
    private object? result;

    public MethodTask(Action start)
        : this(() =>
        {
            start();
            return null;
        })
    {
    }

    public ExceptionDispatchInfo? Error { get; private set; }

    /// <summary>Runs the work and tells whether it succeeded. A failure is logged and kept.</summary>
    public bool Run(string queueName)
    {
        try
        {
            result = method();
        }
        catch (Exception e)
        {
            Log.Info($"{queueName}:{method.Method.Name}:", e);
            Error = ExceptionDispatchInfo.Capture(e);
        }

        finished.SetResult();
        return Error is null;
    }

    /// <summary>Blocks until the work has run, then gives its result or throws its exception.</summary>
    public object? Join()
    {
        finished.Task.Wait();
        Error?.Throw();
        return result;
    }
}
