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

    /// <summary>A full collection. The few callers ask for it between screens or before a save, where a pause is not seen.</summary>
    public void Gc() => GC.Collect();
}
