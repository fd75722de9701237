namespace Glimmerfold;

/// <summary>The one call with which a host starts the game.</summary>
public static class Launcher
{
    /// <summary>Installs the host and makes the application that it is to drive, from <c>Awake</c> on.</summary>
    public static IApplicationCallbacks Attach(IHost host)
    {
        Host.Current = host;
        return new Main();
    }
}
