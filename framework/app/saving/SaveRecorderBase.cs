namespace Pelko.App;

/// <summary>What the form pass needs of the game's save recorder: a lock that keeps saves and updates apart.</summary>
public abstract class SaveRecorderBase
{
    private static SaveRecorderBase? objectInstance_;

    protected SaveRecorderBase() => objectInstance_ = this;

    /// <summary>The recorder that was made last.</summary>
    public static SaveRecorderBase? GetInstance() => objectInstance_;

    /// <summary>Takes the lock, which its holder may do any number of times.</summary>
    public abstract void Lock();

    /// <param name="forced">Whether to free the lock at any depth, and then run the saves that were put off.</param>
    public abstract void Unlock(bool forced);
}
