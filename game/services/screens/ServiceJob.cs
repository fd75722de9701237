namespace Glimmerfold.Services;

/// <summary>Blocking network work that a screen runs on a worker. What it changes in the game waits for the update pass.</summary>
public sealed class ServiceJob
{
    private volatile Stage stage_;
    private Action? apply_;

    public enum Stage
    {
        None,
        Running,
        Succeeded,
        Failed,
    }

    public Stage State => stage_;

    public bool IsIdle => stage_ == Stage.None;

    /// <summary>What to tell the player of a failure.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Starts the work, which answers the step that applies its result, if it has one. The job must be idle.</summary>
    public void Start(Func<Action?> work)
    {
        stage_ = Stage.Running;
        new JThread(() => Run(work)).Start();
    }

    /// <summary>Once the work has ended, applies its result and becomes idle. The answer is the stage that it was found in.</summary>
    public Stage Conclude()
    {
        Stage found = stage_;
        if (found is Stage.Succeeded or Stage.Failed)
        {
            stage_ = Stage.None;
            apply_?.Invoke();
        }

        return found;
    }

    // The stage is written last, because it hands the other fields to the UI thread.
    private void Run(Func<Action?> work)
    {
        try
        {
            apply_ = work();
            stage_ = Stage.Succeeded;
        }
        catch (Exception error)
        {
            Log.Info(error);
            apply_ = null;
            Error = Http.Describes(error) ? Http.PopErrorText() : MyFormBase.LT("エラーが発生しました");
            stage_ = Stage.Failed;
        }
    }
}
