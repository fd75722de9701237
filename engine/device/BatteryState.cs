namespace Pelko.Engine;

/// <summary>The charge of the machine's battery.</summary>
public readonly record struct BatteryState(bool IsCharging, int Percent)
{
    /// <summary>No battery, or no way to ask: it reads as full.</summary>
    public static BatteryState Unknown => new(false, 100);
}
