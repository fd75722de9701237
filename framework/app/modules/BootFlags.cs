namespace Pelko.App;

/// <summary>How an application was booted.</summary>
[Flags]
public enum BootFlags
{
    Default = 1,
    AdMob = 4,
    BackToRoot = 32,
}

/// <summary>Tests the flags of a boot.</summary>
public static class BootFlagsExtension
{
    /// <summary>Whether every bit of a flag is set. A flag of another kind is a mistake of the caller's.</summary>
    public static bool HasFlag(BootFlags source, Enum flag) =>
        flag is BootFlags bits ? (source & bits) == bits : throw new ArgumentException("flag は、現在のインスタンスとは異なる型です。", nameof(flag));
}
