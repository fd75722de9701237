namespace Pelko.Engine;

/// <summary>The one place where the framework finds the host it runs on.</summary>
public static class Host
{
    private static IHost? current;

    /// <summary>The running host. It is installed once, before the application wakes.</summary>
    public static IHost Current
    {
        get => current ?? throw new InvalidOperationException("No host is installed.");
        set => current = value;
    }

    public static bool IsInstalled => current is not null;
}
