namespace Pelko.Engine;

/// <summary>The source of all time. A stepped clock makes a run repeat exactly.</summary>
public interface IClock
{
    /// <summary>The wall clock, which the user may set back.</summary>
    DateTimeOffset UtcNow { get; }

    /// <summary>The time since the host started, which never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>Blocks the calling thread. A stepped clock may only yield.</summary>
    void Sleep(int milliseconds);
}
