namespace Glimmerfold.Screens;

/// <summary>A run of requests to the support script, made on a worker thread. A failed run keeps its place for the next.</summary>
internal abstract class SupportTransfer : JRunnable
{
    protected const int ChunkSize = 5_120_000;

    private const int StartDelayMillis = 100;

    private Queue<Action>? task_;
    private int taskMax_;
    private volatile int percent_;
    private volatile bool isRunning_;

    /// <summary>Nothing but <see cref="Percent"/> may be read while this is true.</summary>
    public bool IsRunning => isRunning_;

    public bool Succeeded { get; private set; }

    public int Percent => percent_;

    protected static string Address => $"{Config.URL_SP}&ver={AppData.APPLI_VERSION}";

    public void Start()
    {
        isRunning_ = true;
        new JThread(this).Start();
    }

    public void Run()
    {
        try
        {
            JThread.Sleep(StartDelayMillis);
            WorkThroughPlan();
            Succeeded = true;
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
        finally
        {
            isRunning_ = false;
        }
    }

    /// <summary>The requests to make, in order.</summary>
    protected abstract IEnumerable<Action> Plan();

    private void WorkThroughPlan()
    {
        if (task_ is null)
        {
            task_ = new Queue<Action>(Plan());
            taskMax_ = task_.Count;
        }

        while (task_.TryPeek(out var request))
        {
            request();
            task_.Dequeue();
            percent_ = (taskMax_ - task_.Count) * 100 / taskMax_;
        }
    }
}
