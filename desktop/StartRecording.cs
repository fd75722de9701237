using System.Runtime;
using System.Threading;

namespace Glimmerfold.Desktop;

/// <summary>
/// Most of what the start runs comes compiled ahead of time, but not the collections over the game's own structures
/// and the like: those some 600 methods were compiled one by one on the way to the loading screen. Each start notes
/// which ones it needed, and the next one compiles them on a spare core while this thread waits for the window.
/// </summary>
internal static class StartRecording
{
    /// <summary>Long enough to cover the loading screen and the loading behind it; what comes later is the player's own.</summary>
    public const int RecordedFrames = 90;

    private const string FileName = "start.methods";

    /// <summary>Begins to compile what the last start noted, and to note what this one needs, in the data folder.</summary>
    /// <remarks>A missing, stale or damaged note costs nothing but the head start: the runtime checks it and skips what does not match.</remarks>
    public static void Begin(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes the note. The runtime would write it only when the process ends on its own, which a start that is killed
    /// or crashes never reaches. The writing takes some 20 ms, most of a frame, so it is done on another thread.
    /// </summary>
    public static void End() => ThreadPool.QueueUserWorkItem(_ => ProfileOptimization.StartProfile(null));
}
