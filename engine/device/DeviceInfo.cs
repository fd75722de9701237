namespace Pelko.Engine;

/// <summary>What the machine says of itself, in the terms of a phone, by which the framework picks its behaviour.</summary>
public sealed record DeviceInfo
{
    /// <summary>A recent system with no bars, for which the framework needs none of its workarounds.</summary>
    public static DeviceInfo Desktop { get; } = new();

    public string Model { get; init; } = "Desktop";

    public string PackageName { get; init; } = "net.hanvale.glimmerfold";

    public string EngineVersion { get; init; } = "2018.1.0";

    public int SdkLevel { get; init; } = 26;

    public string Release { get; init; } = "8.0";

    public bool IsTablet { get; init; }

    public bool SupportsDepth24 { get; init; } = true;

    /// <summary>The system's number for the current user; 0 is the machine's owner.</summary>
    public long UserSerialNumber { get; init; }

    public int SystemBarHeight { get; init; }

    public int StatusBarHeight { get; init; }

    /// <summary>Where the status bar is. 0 means above the picture, which shifts touch positions.</summary>
    public int StatusBarPosition { get; init; } = 1;
}
