namespace Pelko.JavaLib;

/// <summary>The running process and its memory.</summary>
public sealed class JRuntime
{
    private static readonly JRuntime instance = new();

    private JRuntime()
    {
    }

    public static JRuntime GetRuntime() => instance;

    public void Exit(int status) => Environment.Exit(status);

    public long FreeMemory() => JavaPlugin.FreeMemory();

    public long TotalMemory() => JavaPlugin.TotalMemory();

    /// <summary>Asks for a collection in the background, so that a change of screen does not cost a frame.</summary>
    public void Gc() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
