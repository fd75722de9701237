namespace Pelko.Engine;

/// <summary>The other apps on the machine, and what this one was started with.</summary>
public interface IOtherApps
{
    string LaunchArguments { get; }

    /// <summary>Name=value pairs, joined by ampersands, that tell where the install came from.</summary>
    string? InstallReferrer { get; }

    string? InstalledList { get; }

    bool IsInstalled(string packageName);

    bool Launch(string packageName, string arguments);

    /// <summary>Opens a screen of another app; false when no app offers it.</summary>
    bool Launch(AppIntent intent);

    bool CloseHub();

    /// <summary>Begins the install-bonus exchange with another app, or gives null when there is none to talk to.</summary>
    IDeviceJob? StartBonusFlow(string data, int requestCode);
}

/// <summary>A request to open one screen of another app in a task of its own.</summary>
public sealed record AppIntent(string Action, string PackageName, string ClassName, IReadOnlyDictionary<string, object> Extras);

/// <summary>Work that the device carries on with after the call that began it.</summary>
public interface IDeviceJob
{
    bool IsRunning { get; }

    string? Result { get; }
}
