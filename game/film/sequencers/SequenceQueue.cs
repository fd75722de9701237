namespace Glimmerfold.Film;

/// <summary>
/// The sequences that the town view has yet to show. Two runs can end in one period, and a release can end another
/// film's run, so each waits for its turn.
/// </summary>
public sealed class SequenceQueue
{
    private readonly Queue<SubFormFlowControl> waiting_ = new();
    private SubFormFlowControl? current_;

    public bool IsEmpty => current_ is null && waiting_.Count == 0;

    public void Add(SubFormFlowControl sequence) => waiting_.Enqueue(sequence);

    /// <summary>Steps the oldest sequence, and tells whether all of them are over.</summary>
    public bool Update()
    {
        if (current_ is null && waiting_.TryDequeue(out current_))
        {
            // The sequence before it gave the controls back as it ended.
            Running.Town.SetMainButtonVisible(false);
            current_.Init();
        }

        if (current_?.Update() == true)
        {
            current_ = null;
        }

        return IsEmpty;
    }
}
